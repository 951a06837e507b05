using Engine.Testing;
using Game.Care.Bath;
using Game.State;

namespace Benchmarks;

/// <summary>The bathroom at its busiest: every foam spot growing on the pet while the shower runs and drops fall.</summary>
public static class BathBenchmarks
{
    public static void Run(Bench bench)
    {
        using var h = Busy();
        var logic = bench.Measure("bath: logic of one frame, all foam growing, water running", () => h.Step(), rounds: 1000, warmup: 100);
        bench.Goal("bath frame logic", logic / 1000.0, 0.3, "ms");
    }

    /// <summary>The house opened in the WC, the bath tapped, every foam spot growing and the shower held.</summary>
    public static Harness Busy()
    {
        var h = HouseScene.Open(room: Rooms.Wc);
        h.Step(10);
        h.Tap("BathTub");
        h.Step(10);
        h.World.Enter();
        foreach (var spot in h.World.FindObjectsOfType<Bubble>().ToList())
        {
            spot.CurrectMesh!.SetActive(true);
            spot.ISSoap = true;
            spot.ScaleIt = true;
        }
        h.Press("Shower");
        h.Step(60);
        return h;
    }
}
