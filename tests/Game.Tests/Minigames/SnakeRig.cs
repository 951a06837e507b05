using System.Numerics;
using Engine;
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

    /// <summary>A press low on the screen, on the tap area (or a panel's backdrop) away from every control.</summary>
    public static void TapScreen(Harness h) => h.TapAt(new Vector2(270, 900));

    /// <summary>The gate of the newest tile: the next pickup the path offers.</summary>
    public static GameObject NewestGate(Harness h) => Read(h, () =>
        (SnakeManager.instance!.Tile ?? h.World.FindIncludingInactive("TileStart")!).transform.Find("Gate")!.gameObject);

    /// <summary>Puts the runner on the path <paramref name="before"/> short of a trigger, heading along +x.</summary>
    public static void PlaceBefore(Harness h, GameObject trigger, float before = 1.2f) => Read(h, () =>
    {
        var at = trigger.transform.position;
        var runner = SnakeMove.instance!;
        runner.transform.position = new Vector3(at.X - before, Game.Art.Snake.IslandArt.Top + 0.5f, at.Z);
        SnakeMove.goingRight = false;
        return 0;
    });

    /// <summary>
    /// Plays like a careful player: a tap when the path ahead ends (or a rock or crate stands there) and the way
    /// across is clear. Returns the frames it tapped on; stops at the run's end or after <paramref name="maxFrames"/>.
    /// </summary>
    public static List<int> Autopilot(Harness h, int maxFrames)
    {
        var taps = new List<int>();
        for (var frame = 0; frame < maxFrames && !Read(h, () => SnakeManager.Gameover); frame++)
        {
            if (ShouldTurn(h))
            {
                taps.Add(frame);
                TapScreen(h);
            }
            else
            {
                h.Step();
            }
        }
        return taps;
    }

    /// <summary>Taps on the given frames of a run (a tap's frame counts as one) and steps the rest.</summary>
    public static void Replay(Harness h, IReadOnlyCollection<int> taps, int maxFrames)
    {
        for (var frame = 0; frame < maxFrames && !Read(h, () => SnakeManager.Gameover); frame++)
        {
            if (taps.Contains(frame))
            {
                TapScreen(h);
            }
            else
            {
                h.Step();
            }
        }
    }

    private static bool ShouldTurn(Harness h) => Read(h, () =>
    {
        var p = SnakeMove.instance!.transform.position;
        var ahead = SnakeMove.goingRight ? Vector3.UnitZ : Vector3.UnitX;
        var across = SnakeMove.goingRight ? Vector3.UnitX : Vector3.UnitZ;
        return !Safe(h, p + ahead * 1.9f) && Safe(h, p + across * 1.9f) && Safe(h, p + across * 0.9f);
    });

    private static bool Safe(Harness h, Vector3 at)
    {
        var from = new Vector3(at.X, 8f, at.Z);
        var ground = h.World.Physics3D.Raycast(from, -Vector3.UnitY, 20f, hitTriggers: false);
        var first = h.World.Physics3D.Raycast(from, -Vector3.UnitY, 20f);
        return ground is not null && first?.collider.GetComponent<KillChar>() is null;
    }
}
