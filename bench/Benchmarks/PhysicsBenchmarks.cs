/*
 * Builds a 2D and then a 3D world, each with a floor, 100 balls and 10 trigger zones, and times
 * one frame of each. Every world is first run for 50 frames of 0.02 s, one simulated second, so
 * the balls are already falling or piling up when measuring starts. The timed frames carry on in
 * that same world, so its state keeps changing from round to round. The two halves share only the
 * constants and have equal 2 ms goals.
 */
using System.Numerics;
using Engine;
using Engine.Physics2D;
using Engine.Physics3D;
using Engine.Testing;

namespace Benchmarks;

/// <summary>
/// Cost of a frame with one physics step in a busy mini-game: a pile of dynamic bodies on a floor, with triggers
/// to walk through. A frame at 60 fps has 16.7 ms; physics should keep to an eighth of it.
/// </summary>
public static class PhysicsBenchmarks
{
    private const int Bodies = 100;
    private const float Step = 0.02f;

    public static void Run(Bench bench)
    {
        using (var harness = new Harness())
        {
            Build2D(harness.World);
            harness.Step(50, Step);
            var median = bench.Measure($"frame with a 2D step, {Bodies} bodies and 10 triggers", () => harness.Step(1, Step));
            bench.Goal("2D physics frame", median / 1000, 2, "ms");
        }
        using (var harness = new Harness())
        {
            Build3D(harness.World);
            harness.Step(50, Step);
            var median = bench.Measure($"frame with a 3D step, {Bodies} bodies and 10 triggers", () => harness.Step(1, Step));
            bench.Goal("3D physics frame", median / 1000, 2, "ms");
        }
    }

    private static void Build2D(World world)
    {
        var floor = world.CreateObject("Floor");
        // Y grows downwards in this scene: the floor at 5 has its top at 4.5, below the balls,
        // which start at 0 and go up to -4.
        floor.transform.position = new Vector3(0f, 5f, 0f);
        floor.AddComponent<BoxCollider2D>().size = new Vector2(40f, 1f);
        for (var i = 0; i < Bodies; i++)
        {
            var ball = world.CreateObject("Ball");
            // Five rows of 20, one unit apart, so balls 0.8 wide start without touching. Ball 25
            // gets x = -5, y = -1.
            ball.transform.position = new Vector3(i % 20 - 10f, -i / 20, 0f);
            ball.AddComponent<CircleCollider2D>().radius = 0.4f;
            ball.AddComponent<Rigidbody2D>();
        }
        for (var i = 0; i < 10; i++)
        {
            var zone = world.CreateObject("Zone");
            // The zones reach from 1.5 down to the floor's top at 4.5, in the way of the falling
            // balls.
            zone.transform.position = new Vector3(i * 4f - 18f, 3f, 0f);
            var box = zone.AddComponent<BoxCollider2D>();
            box.size = new Vector2(2f, 3f);
            box.isTrigger = true;
        }
    }

    private static void Build3D(World world)
    {
        var floor = world.CreateObject("Floor");
        floor.transform.position = new Vector3(0f, -0.5f, 0f);
        floor.AddComponent<BoxCollider>().size = new Vector3(40f, 1f, 40f);
        for (var i = 0; i < Bodies; i++)
        {
            var ball = world.CreateObject("Ball");
            // Y grows upwards here, with the floor's top at 0. There are ten layers of ten, and i
            // / 10 is a whole-number division, so ball 25 gets (0, 3, 0.6). The 0.3 shift in z per
            // layer keeps balls from standing exactly on top of each other.
            ball.transform.position = new Vector3(i % 10 * 1.2f - 6f, 1f + i / 10, i / 10 * 0.3f);
            ball.AddComponent<SphereCollider>().radius = 0.4f;
            ball.AddComponent<Rigidbody>();
        }
        for (var i = 0; i < 10; i++)
        {
            var zone = world.CreateObject("Zone");
            // Zones stand on the floor from 0 to 2, with centres from -9 to 9 and gaps of 0.5
            // between them.
            zone.transform.position = new Vector3(i * 2f - 9f, 1f, 0f);
            var box = zone.AddComponent<BoxCollider>();
            box.size = new Vector3(1.5f, 2f, 1.5f);
            box.isTrigger = true;
        }
    }
}
