using System.Numerics;
using Engine.Testing;
using Game;
using Game.Art.Snake;
using Game.Minigames.Snake;
using Game.State;

namespace Benchmarks;

/// <summary>
/// The snake game at its busiest: a run going, a dozen tiles built ahead of the runner, and every pickup's burst,
/// every checkpoint's and the splash flying at once. The runner is put back on its first straight every three
/// seconds, before the start tile's gate, so the run never ends and the path stays as it is.
/// </summary>
public static class SnakeBenchmarks
{
    public const int TilesAhead = 12;

    public static void Run(Bench bench)
    {
        using var h = Busy();
        var frame = Frame(h);
        var logic = bench.Measure("snake: logic of one frame, 13 tiles, every burst flying", frame, rounds: 1000, warmup: 100);
        bench.Goal("snake frame logic", logic / 1000.0, 1.0, "ms");
    }

    /// <summary>The game opened, a run started and the path built ahead, with every burst shown and kept flying.</summary>
    public static Harness Busy()
    {
        var h = new Harness(GameSetup.Install);
        h.Store.SetInt(PrefKeys.SnakeGame, 1);
        h.LoadScene(SceneNames.SnakeGame);
        h.Step(5);
        h.Tap("PlayButton");
        h.RunFor(1.2f);
        h.World.Enter();
        var manager = SnakeManager.instance!;
        for (var i = 0; i < TilesAhead; i++)
        {
            manager.CreateNewTile();
        }
        h.Step();
        foreach (var burst in h.World.Scenes.ActiveScene.RootObjects.SelectMany(o => o.transform.SelfAndDescendants()).SelectMany(o => o.GetComponents<Burst3D>()).ToList())
        {
            // A burst that never ends keeps its pieces in the air for as long as the benchmark runs.
            burst.lifetime = float.MaxValue;
            burst.gameObject.SetActive(true);
        }
        h.Step(10);
        return h;
    }

    /// <summary>One frame of the busy run, the runner put back on its straight when it nears the gate.</summary>
    public static Action Frame(Harness h) => () =>
    {
        h.World.Enter();
        var runner = SnakeMove.instance!.transform;
        if (runner.position.X > 8f)
        {
            runner.position = new Vector3(-8f, runner.position.Y, 0f);
        }
        h.Step();
    };
}
