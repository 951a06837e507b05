/*
 * Keeps a list of coroutines and a list of deferred calls, and advances them from two entry
 * points. RunFrame fires the due deferred calls, then steps each coroutine whose wait is over;
 * RunEndOfFrame steps only those waiting for the end of the frame. Advance does the stepping: it
 * runs the iterator on top of the coroutine's stack and turns what it yields into the wait state
 * that IsReady later tests. Stopping only clears IsRunning, and the sweep that closes either entry
 * point removes the entry.
 */
using System.Collections;

namespace Engine.Timing;

/// <summary>
/// Runs timed sequences and deferred calls on the frame loop.
/// </summary>
/// <remarks>
/// A sequence's first step runs inside StartCoroutine. After that it resumes in the frame phase after Update
/// (or at the end of the frame for <see cref="WaitForEndOfFrame"/>). Yielding an iterator runs it as a nested
/// sequence; yielding a <see cref="Coroutine"/> waits for it to finish. A sequence stops when stopped, when its
/// owner is disabled, deactivated or destroyed, or when it throws (the error is logged; other sequences go on).
/// Deferred calls run in the same phase, in game time, and belong to their component until they fire or are cancelled.
/// </remarks>
public sealed class Scheduler
{
    private readonly World world;
    private readonly List<Coroutine> running = new();
    private readonly List<Deferred> deferred = new();

    internal Scheduler(World world) => this.world = world;

    public int RunningCount => running.Count;

    internal Coroutine Start(Component owner, IEnumerator routine)
    {
        if (!owner.isActiveAndEnabled)
        {
            throw new InvalidOperationException($"{owner} cannot start a timed sequence while it is inactive or disabled.");
        }
        var co = new Coroutine(owner, routine);
        running.Add(co);
        Advance(co);
        return co;
    }

    internal void Stop(Coroutine co)
    {
        // Only flagged, because a step may call this while RunFrame walks the list by index;
        // removing the entry there would shift the others and could skip one.
        co.IsRunning = false;
    }

    internal void StopAll(Component owner)
    {
        foreach (var co in running)
        {
            if (co.Owner == owner)
            {
                co.IsRunning = false;
            }
        }
    }

    internal void Defer(Component owner, Action action, float seconds, float repeat) =>
        deferred.Add(new Deferred(owner, action, world.Time.time + seconds, repeat));

    internal void CancelDeferred(Component owner) => deferred.RemoveAll(d => d.Owner == owner);

    internal bool HasDeferred(Component owner) => deferred.Exists(d => d.Owner == owner);

    internal void RunFrame()
    {
        RunDeferred();
        // The count is fixed up front and the list indexed, since a step can start another
        // sequence and append to it. The newcomer has already taken its first step in Start.
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var co = running[i];
            if (co.IsRunning && co.wait != Coroutine.WaitKind.EndOfFrame && IsReady(co))
            {
                Advance(co);
            }
        }
        running.RemoveAll(static c => !c.IsRunning);
    }

    internal void RunEndOfFrame()
    {
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var co = running[i];
            // No frame check here, so a sequence can resume in the frame it yielded in. If it
            // yields WaitForEndOfFrame again it waits for the next call, as each index is visited
            // once.
            if (co.IsRunning && co.wait == Coroutine.WaitKind.EndOfFrame)
            {
                Advance(co);
            }
        }
        running.RemoveAll(static c => !c.IsRunning);
    }

    private void RunDeferred()
    {
        if (deferred.Count == 0)
        {
            return;
        }
        var now = world.Time.time;
        // Works on a copy because an action may defer or cancel calls. Contains skips an entry
        // that an earlier action in this pass cancelled; a call added now waits for the next pass,
        // even with zero delay.
        foreach (var d in deferred.ToArray())
        {
            if (d.Due > now || !deferred.Contains(d))
            {
                continue;
            }
            if (d.Repeat > 0f)
            {
                // Counts from the due time, not from now, so late frames cause no drift: due at
                // 1.0 with repeat 0.5 and run at 1.2, the next is due at 1.5.
                d.Due += d.Repeat;
            }
            else
            {
                deferred.Remove(d);
            }
            if (!d.Owner.IsDestroyed)
            {
                Guard(d.Owner, d.Action);
            }
        }
    }

    // Whatever a sequence waits on, it resumes on a later frame than the one it yielded in.
    private bool IsReady(Coroutine co) => world.Time.frameCount > co.yieldFrame && co.wait switch
    {
        Coroutine.WaitKind.NextFrame => true,
        Coroutine.WaitKind.GameTime => world.Time.time + 1e-6 >= co.waitUntilTime,
        Coroutine.WaitKind.RealTime => world.Time.realtimeSinceStartup + 1e-6 >= co.waitUntilTime,
        Coroutine.WaitKind.Condition => co.waitCondition!(),
        Coroutine.WaitKind.Sequence => !co.waitFor!.IsRunning,
        _ => false,
    };

    private void Advance(Coroutine co)
    {
        while (co.IsRunning)
        {
            if (!co.Owner.isActiveAndEnabled)
            {
                co.IsRunning = false;
                return;
            }
            var top = co.stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                world.Log.Error($"Timed sequence of {co.Owner} failed: {e}");
                co.IsRunning = false;
                return;
            }
            if (!moved)
            {
                // A finished nested iterator hands back to the one that yielded it, which goes on
                // in the same frame.
                co.stack.Pop();
                if (co.stack.Count == 0)
                {
                    co.IsRunning = false;
                    return;
                }
                continue;
            }
            // IsReady wants a later frame than this: WaitForSeconds(0) yielded in frame 10 resumes
            // in frame 11. It also keeps a sequence started by a deferred call from being stepped
            // again in the same RunFrame.
            co.yieldFrame = world.Time.frameCount;
            switch (top.Current)
            {
                case IEnumerator nested:
                    co.stack.Push(nested);
                    continue;
                case WaitForSeconds w:
                    co.wait = Coroutine.WaitKind.GameTime;
                    co.waitUntilTime = world.Time.time + w.Seconds;
                    return;
                case WaitForSecondsRealtime w:
                    co.wait = Coroutine.WaitKind.RealTime;
                    co.waitUntilTime = world.Time.realtimeSinceStartup + w.Seconds;
                    return;
                case WaitForEndOfFrame:
                    co.wait = Coroutine.WaitKind.EndOfFrame;
                    return;
                case WaitUntil w:
                    co.wait = Coroutine.WaitKind.Condition;
                    co.waitCondition = w.Condition;
                    // A condition that already holds costs no frame; the loop steps on at once.
                    if (w.Condition())
                    {
                        continue;
                    }
                    return;
                case Coroutine other:
                    co.wait = Coroutine.WaitKind.Sequence;
                    co.waitFor = other;
                    // Only IsRunning is read, so a sequence that was stopped or failed releases
                    // its waiter like one that finished.
                    if (!other.IsRunning)
                    {
                        continue;
                    }
                    return;
                case SceneLoad load:
                    co.wait = Coroutine.WaitKind.Condition;
                    co.waitCondition = () => load.isDone;
                    return;
                default:
                    co.wait = Coroutine.WaitKind.NextFrame;
                    return;
            }
        }
    }

    private void Guard(Component owner, Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            world.Log.Error($"Deferred call of {owner} failed: {e}");
        }
    }

    /// <summary>
    /// A class, so the copy in RunDeferred shares its entries with the list and moving Due there
    /// sticks. Contains and Remove compare by reference, which keeps identical registrations apart.
    /// </summary>
    private sealed class Deferred(Component owner, Action action, float due, float repeat)
    {
        public Component Owner { get; } = owner;
        public Action Action { get; } = action;
        public float Due { get; set; } = due;
        public float Repeat { get; } = repeat;
    }
}
