/*
 * Checks the coroutines and deferred calls a Component runs, with a Harness whose time moves only
 * when a test steps it. Steps logs "begin", yields the wait it was given and logs "end", so the
 * log shows whether that wait is over. Setup hands out a harness and an empty Host component to
 * own the coroutines, and each test disposes the harness through its using declaration.
 */
using System.Collections;
using Engine.Testing;
using Engine.Timing;

namespace Engine.Tests.Timing;

public sealed class SequenceTests
{
    private sealed class Host : Component
    {
    }

    private static IEnumerator Steps(List<string> log, YieldInstruction wait)
    {
        log.Add("begin");
        yield return wait;
        log.Add("end");
    }

    private static (Harness H, Host C) Setup()
    {
        var h = new Harness();
        return (h, h.World.CreateObject("host").AddComponent<Host>());
    }

    [Fact]
    public void Game_time_waits_stop_at_time_scale_zero_and_real_time_waits_do_not()
    {
        var (h, host) = Setup();
        using var _ = h;
        var game = new List<string>();
        var real = new List<string>();
        host.StartCoroutine(Steps(game, new WaitForSeconds(1f)));
        host.StartCoroutine(Steps(real, new WaitForSecondsRealtime(1f)));
        // Both coroutines have already logged "begin" and are waiting when game time stops, so the
        // 3 s that follow can only end the real-time wait.
        h.World.Time.timeScale = 0f;

        h.RunFor(3f);

        Assert.Equal(["begin"], game);
        Assert.Equal(["begin", "end"], real);
        h.World.Time.timeScale = 1f;
        // Slightly more than the 1 s wait, so the game-time coroutine finishes once time runs
        // again.
        h.RunFor(1.05f);
        Assert.Equal(["begin", "end"], game);
    }

    [Fact]
    public void A_sequence_starts_at_once_and_nested_sequences_run_in_order()
    {
        var (h, host) = Setup();
        using var _ = h;
        var log = new List<string>();
        IEnumerator Outer()
        {
            log.Add("outer");
            // Yielding an enumerator runs it as a nested sequence, and "after" may come only once
            // its "end" is logged.
            yield return Steps(log, new WaitForSeconds(0.5f));
            log.Add("after");
        }
        host.StartCoroutine(Outer());
        // No frame has run yet: StartCoroutine itself must carry the outer and the nested sequence
        // up to the first wait.
        Assert.Equal(["outer", "begin"], log);
        h.RunFor(0.6f);
        Assert.Equal(["outer", "begin", "end", "after"], log);
    }

    [Fact]
    public void End_of_frame_waits_resume_after_late_update_of_the_same_frame()
    {
        var (h, host) = Setup();
        using var _ = h;
        var log = new List<string>();
        host.StartCoroutine(Steps(log, new WaitForEndOfFrame()));
        h.Step();
        Assert.Equal(["begin", "end"], log);
    }

    [Fact]
    public void Stopping_one_or_all_sequences_and_deactivating_the_owner_end_them()
    {
        var (h, host) = Setup();
        using var _ = h;
        var a = new List<string>();
        var b = new List<string>();
        var c = new List<string>();
        var first = host.StartCoroutine(Steps(a, new WaitForSeconds(0.1f)));
        // "begin" was logged during StartCoroutine, so a stopped sequence leaves exactly that one
        // entry.
        host.StopCoroutine(first);
        host.StartCoroutine(Steps(b, new WaitForSeconds(0.1f)));
        host.StopAllCoroutines();
        host.StartCoroutine(Steps(c, new WaitForSeconds(0.1f)));
        host.gameObject.SetActive(false);
        // Reactivating the owner must not revive the sequence, and the 0.5 s below is far longer
        // than its 0.1 s wait.
        host.gameObject.SetActive(true);
        h.RunFor(0.5f);
        Assert.Equal(["begin"], a);
        Assert.Equal(["begin"], b);
        Assert.Equal(["begin"], c);
    }

    [Fact]
    public void Deferred_calls_fire_once_after_their_delay_and_can_be_cancelled()
    {
        var (h, host) = Setup();
        using var _ = h;
        var fired = 0;
        var cancelled = 0;
        host.Invoke(() => fired++, 0.25f);
        // The delay of 0.25 s falls between the two checks, at 0.2 s and 0.3 s; the extra second
        // after them shows that the call does not repeat.
        h.RunFor(0.2f);
        Assert.Equal(0, fired);
        h.RunFor(0.1f);
        Assert.Equal(1, fired);
        h.RunFor(1f);
        Assert.Equal(1, fired);

        host.Invoke(() => cancelled++, 0.1f);
        Assert.True(host.IsInvoking());
        host.CancelInvoke();
        h.RunFor(0.5f);
        Assert.Equal(0, cancelled);
    }

    [Fact]
    public void A_failing_sequence_is_logged_and_others_go_on()
    {
        var (h, host) = Setup();
        using var _ = h;
        var log = new List<string>();
        IEnumerator Broken()
        {
            // Waiting first moves the throw out of StartCoroutine and into a later frame, where
            // the other sequence is also running.
            yield return null;
            throw new InvalidOperationException("boom");
        }
        host.StartCoroutine(Broken());
        host.StartCoroutine(Steps(log, new WaitForSeconds(0.1f)));
        h.RunFor(0.2f);
        Assert.Equal(["begin", "end"], log);
        Assert.Contains(h.Log.Lines, l => l.Contains("boom"));
    }
}
