using System.Numerics;
using Engine.Store;
using Engine.Testing;
using Game.Minigames.Snake;
using Game.State;

namespace Game.Tests.Minigames;

/// <summary>The snake game opened on its own, as the menu opens it, with helpers to read the run and drive it.</summary>
internal static class SnakeRig
{
    public static Harness Open(Action<MemoryStore>? setup = null, int seed = 1)
    {
        var store = new MemoryStore();
        setup?.Invoke(store);
        var h = new Harness(GameSetup.Install, store, seed: seed);
        h.LoadScene(SceneNames.SnakeGame);
        h.Step(2);
        return h;
    }

    /// <summary>Starts a run and waits out the hop until the runner is under control.</summary>
    public static void StartRun(Harness h)
    {
        h.Tap("PlayButton");
        h.StepUntil(() => Read(h, () => SnakeManager.StartGameClick), 120, "the run to start");
    }

    public static T Read<T>(Harness h, Func<T> read)
    {
        h.World.Enter();
        return read();
    }

    public static SnakeManager Manager(Harness h) => Read(h, () => SnakeManager.instance!);

    public static SnakeMove Runner(Harness h) => Read(h, () => SnakeMove.instance!);

    public static Vector3 RunnerAt(Harness h) => Read(h, () => SnakeMove.instance!.transform.position);

    public static bool GoingRight(Harness h) => Read(h, () => SnakeMove.goingRight);

    public static int Score(Harness h) => Read(h, () => SnakeManager.HowMuchGot);

    public static string RunnerState(Harness h) => Read(h, () => SnakeManager.instance!.MainAnim!.GetCurrentStateName(0));

    /// <summary>A press on the tap area away from every control.</summary>
    public static void TapScreen(Harness h) => h.TapAt(new Vector2(270, 600));
}
