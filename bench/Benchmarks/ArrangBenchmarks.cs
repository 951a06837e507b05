using Game.Custom;
using Game.Home;

namespace Benchmarks;

/// <summary>Arrangement mode: browsing a catalogue, each step showing its item in the room.</summary>
public static class ArrangBenchmarks
{
    public static void Run(Bench bench)
    {
        using var h = Arranging();
        var chair = ArrangManager.instance!.LivingAssets.Single(c => c.NameSwitch == Catalogues.Chair);
        // A step's old item goes at the end of its frame, so each step is timed with the frame that follows it.
        var frame = bench.Measure("arrange: logic of one frame, sofas open", () => h.Step(), rounds: 1000, warmup: 100);
        var browse = bench.Measure("arrange: one step along the sofas with its preview, and its frame", () =>
        {
            chair.NextItem();
            h.Step();
        }, rounds: 1000, warmup: 100);
        bench.Goal("arrange: a browsing step with its preview and frame", browse / 1000.0, 1, "ms", $"the frame alone {frame / 1000.0:0.###} ms");
    }

    /// <summary>The house in the living room with arrangement mode open on its sofas.</summary>
    public static Engine.Testing.Harness Arranging()
    {
        var h = HouseScene.Open();
        h.Step(10);
        h.Tap("ArrangEnterButton");
        h.Step(2);
        h.Tap("Category0-chair");
        h.Step(60);
        h.World.Enter();
        return h;
    }
}
