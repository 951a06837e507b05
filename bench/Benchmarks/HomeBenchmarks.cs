namespace Benchmarks;

/// <summary>
/// The home scene: the logic of one frame (every manager, the pet's animation, the HUD) and the game's own cost of
/// walking its drawings for one frame, both headless.
/// </summary>
public static class HomeBenchmarks
{
    public static void Run(Bench bench)
    {
        using var h = HouseScene.Open();
        h.Step(60);
        var logic = bench.Measure("home: logic of one frame", () => h.Step(), rounds: 1000, warmup: 100);
        bench.Goal("home frame logic", logic / 1000.0, 0.3, "ms");
        var painter = new NullPainter();
        bench.Measure("home: walking the drawings of one frame (no device)", () => h.World.Render(painter), rounds: 500, warmup: 50);
        BathBenchmarks.Run(bench);
    }
}
