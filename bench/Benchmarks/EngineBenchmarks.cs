/*
 * Times whole headless frames, first with 1,000 components whose Update is empty, then with 1,000
 * endless coroutines on a single owner. Each part builds its own Harness and disposes it before
 * the next, so neither load shows up in the other's figure. Only the first part has a goal.
 */
using System.Collections;
using Engine;
using Engine.Testing;
using Engine.Timing;

namespace Benchmarks;

/// <summary>The frame loop's own cost: updates of many objects and many running timed sequences.</summary>
public static class EngineBenchmarks
{
    private sealed class Idle : Component
    {
        protected override void Update()
        {
        }
    }

    private sealed class Waiter : Component
    {
        public static IEnumerator Loop()
        {
            while (true)
            {
                // Each pass goes through a timed wait and then a plain one-frame wait, and the
                // loop never ends, so the load stays at 1,000 however many frames the warm-up
                // takes.
                yield return new WaitForSeconds(0.5f);
                yield return null;
            }
        }
    }

    public static void Run(Bench bench)
    {
        using (var h = new Harness())
        {
            for (var i = 0; i < 1000; i++)
            {
                h.World.CreateObject("idle" + i).AddComponent<Idle>();
            }
            h.Step();
            var frame = bench.Measure("frame with 1,000 objects (empty Update)", () => h.Step(), rounds: 2000, warmup: 200);
            // Measure returns microseconds: the 0.3 ms limit is 300 µs, or 0.3 µs per object.
            bench.Goal("frame cost, 1,000 objects", frame / 1000.0, 0.3, "ms");
        }
        using (var h = new Harness())
        {
            var owner = h.World.CreateObject("sequences").AddComponent<Waiter>();
            for (var i = 0; i < 1000; i++)
            {
                owner.StartCoroutine(Waiter.Loop());
            }
            h.Step();
            bench.Measure("frame with 1,000 running timed sequences", () => h.Step(), rounds: 2000, warmup: 200);
        }
    }
}
