using System.Collections;

namespace Engine.Timing;

/// <summary>A running timed sequence: an iterator stepped by the frame loop, owned by a component.</summary>
public sealed class Coroutine
{
    internal readonly Stack<IEnumerator> stack = new();

    internal Coroutine(Component owner, IEnumerator routine)
    {
        Owner = owner;
        stack.Push(routine);
    }

    public Component Owner { get; }
    public bool IsRunning { get; internal set; } = true;

    internal WaitKind wait;
    internal int yieldFrame;
    internal double waitUntilTime;
    internal Func<bool>? waitCondition;
    internal Coroutine? waitFor;

    internal enum WaitKind
    {
        NextFrame,
        GameTime,
        RealTime,
        EndOfFrame,
        Condition,
        Sequence,
    }
}
