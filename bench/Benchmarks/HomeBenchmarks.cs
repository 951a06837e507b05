using Game.Art.Food;
using Game.Care;
using Game.State;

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
        ArrangBenchmarks.Run(bench);
        PetBenchmarks.Run(bench);
        Kitchen(bench);
    }

    /// <summary>The kitchen with every food owned: the strip holds all 54 slots, three on the table.</summary>
    private static void Kitchen(Bench bench)
    {
        using var h = HouseScene.Open(Rooms.Kitchen, store =>
        {
            for (var k = 0; k < FoodArt.Count; k++)
            {
                store.SetInt(FoodManager.CountKeyPrefix + FoodArt.Name(k), 3);
            }
        });
        h.Step(60);
        var logic = bench.Measure("home: logic of one frame in the kitchen, all 54 foods owned", () => h.Step(), rounds: 1000, warmup: 3000);
        bench.Goal("kitchen frame logic", logic / 1000.0, 0.3, "ms");
    }
}
