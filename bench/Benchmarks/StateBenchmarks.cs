using Engine;
using Engine.Testing;
using Game.Home;
using Game.Pet;
using Game.Scenes;
using Game.State;

namespace Benchmarks;

/// <summary>
/// One frame of the needs: the four meters with their bars and the time manager driving them, in a scene that
/// holds only the HUD. Timed awake (everything drains) and asleep on a running toilet visit with the temporary
/// pet's countdown (every recovery path and the counter text).
/// </summary>
public static class StateBenchmarks
{
    private const string Main = "Main";

    public static void Run(Bench bench)
    {
        var awake = MeasureFrame(bench, "state: frame of the meters and time manager, pet awake", busy: false);
        var busy = MeasureFrame(bench, "state: same, asleep, toilet running, trial pet counting", busy: true);
        bench.Goal("meters + time manager frame", Math.Max(awake, busy) / 1000.0, 0.05, "ms");
    }

    private static double MeasureFrame(Bench bench, string name, bool busy)
    {
        using var h = new Harness(world => world.Scenes.Register(Main, Build));
        var store = h.Store;
        store.SetInt(PrefKeys.FirstTimeEnter, 1);
        store.SetInt(PrefKeys.FirstLaunch, 1);
        store.SetString(PrefKeys.SysString, StoredInstant.ToText(h.Clock.LocalNow));
        store.SetInt(PrefKeys.AlreadyTempChar, busy ? 1 : 0);
        store.Flush();
        h.LoadScene(Main);
        h.Step();
        RoomManager.isintoilet = busy;
        CharacterManager.Issleeping = busy;
        var frame = 0;
        return bench.Measure(name, () =>
        {
            // The values jump every frame, so all four bars are always on the move (the costly case).
            var percent = ++frame % 2 == 0 ? 20f : 80f;
            HappinesManager.value = percent;
            KitchenHangryManager.value = percent;
            WcValueManager.value = percent;
            BedroomSleepManager.value = percent;
            h.Step();
        }, rounds: 2000, warmup: 200);
    }

    private static void Build(Scene scene)
    {
        var canvas = Ui.Canvas(scene, "HudCanvas").transform;
        scene.Create<LevelManager>("Level");
        MeterHud.Build(scene, canvas);
        // The managers this stand-in house leaves out, so what it builds wakes as in the real one.
        StandIns.Complete(scene);
    }
}
