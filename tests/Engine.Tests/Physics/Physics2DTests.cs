/*
 * Exercises the 2D physics world through game objects: trigger and collision events, resting and
 * teleported bodies, objects destroyed or deactivated during contact, taps on colliders, and point
 * and ray queries. Box builds most of the objects and gives each a PhysicsEventLog, whose entries
 * such as "enter Zone" name the other object. The tests step the harness and compare those logs,
 * along with positions and query results. The y axis points down, so a falling body gains y.
 */
using System.Numerics;
using Engine.Physics2D;
using Engine.Rendering;
using Engine.Testing;

namespace Engine.Tests.Physics;

public sealed class Physics2DTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each gets its own world, and
    /// Dispose ends it.
    /// </summary>
    private readonly Harness harness = new();

    private World World => harness.World;

    public void Dispose() => harness.Dispose();

    /// <summary>
    /// Public because it is a parameter type of a public theory method.
    /// </summary>
    public enum Drive
    {
        Velocity,
        MovePosition,
        Transform,
    }

    /// <summary>
    /// Without a Rigidbody2D the box stays a static collider; tests that need a moving one add the
    /// body themselves.
    /// </summary>
    private GameObject Box(string name, Vector2 at, Vector2 size, bool trigger = false)
    {
        var go = World.CreateObject(name);
        go.transform.position = new Vector3(at, 0f);
        var box = go.AddComponent<BoxCollider2D>();
        box.size = size;
        box.isTrigger = trigger;
        go.AddComponent<PhysicsEventLog>();
        return go;
    }

    /// <summary>Game code that moves a body at 5 units/s along x the way the case says.</summary>
    private sealed class Mover : Component
    {
        public Drive drive;

        /// <summary>
        /// Velocity has no case here: the test sets it once on the body, and the simulation does
        /// the moving.
        /// </summary>
        protected override void FixedUpdate()
        {
            var rb = GetComponent<Rigidbody2D>()!;
            switch (drive)
            {
                case Drive.MovePosition:
                    // MovePosition takes a target, not an offset, so the step is added to the
                    // current position. Scaling by fixedDeltaTime gives 5 units per second
                    // whatever the fixed rate.
                    rb.MovePosition(rb.position + new Vector2(5f * Time.fixedDeltaTime, 0f));
                    break;
                case Drive.Transform:
                    transform.position += new Vector3(5f * Time.fixedDeltaTime, 0f, 0f);
                    break;
            }
        }
    }

    [Theory]
    [InlineData(RigidbodyType2D.Dynamic, Drive.Velocity)]
    [InlineData(RigidbodyType2D.Kinematic, Drive.Velocity)]
    [InlineData(RigidbodyType2D.Kinematic, Drive.MovePosition)]
    [InlineData(RigidbodyType2D.Kinematic, Drive.Transform)]
    public void A_body_passing_through_a_static_trigger_enters_once_stays_and_exits_once(RigidbodyType2D type, Drive drive)
    {
        var zone = Box("Zone", new Vector2(0f, 0f), new Vector2(1f, 1f), trigger: true);
        // The zone reaches from -0.5 to 0.5 and the mover is 0.25 to each side, so they overlap
        // while its x is between -0.75 and 0.75. It starts and ends well clear of that.
        var mover = Box("Mover", new Vector2(-3f, 0f), new Vector2(0.5f, 0.5f));
        var rb = mover.AddComponent<Rigidbody2D>();
        rb.bodyType = type;
        rb.gravityScale = 0f;
        if (drive == Drive.Velocity)
        {
            rb.velocity = new Vector2(5f, 0f);
        }
        mover.AddComponent<Mover>().drive = drive;

        // Going from -3 to 3 at 5 units per second takes 1.2 s, about 72 frames at 60 a second, so
        // 200 is only reached if the mover gets stuck.
        harness.StepUntil(() => mover.transform.position.X > 3f, maxFrames: 200, "the mover to cross the zone");

        var zoneLog = zone.GetComponent<PhysicsEventLog>()!;
        // How many "stay" entries there are depends on the number of fixed steps during the
        // overlap, so they are filtered out here and only their presence is checked below.
        Assert.Equal(["enter Mover", "exit Mover"], zoneLog.Without("stay"));
        Assert.Contains("stay Mover", zoneLog.Events);
        Assert.Equal(["enter Zone", "exit Zone"], mover.GetComponent<PhysicsEventLog>()!.Without("stay"));
    }

    [Fact]
    public void A_dynamic_body_falls_onto_a_static_floor_hits_it_once_and_rests()
    {
        var floor = Box("Floor", new Vector2(0f, 2f), new Vector2(10f, 1f));
        var ball = World.CreateObject("Ball");
        // With radius 0.25 above a top edge at 1.5, the centre comes to rest at y 1.25, which the
        // range further down brackets closely.
        ball.AddComponent<CircleCollider2D>().radius = 0.25f;
        ball.AddComponent<Rigidbody2D>();
        var log = ball.AddComponent<PhysicsEventLog>();

        harness.RunFor(3f);

        // One entry for the whole 3 s: neither lying on the floor nor a small bounce may report a
        // second hit.
        Assert.Equal(["hit Floor"], log.Events);
        Assert.Equal(["hit Ball"], floor.GetComponent<PhysicsEventLog>()!.Events);
        // Resting on the floor's top edge (y down: the top is at 1.5), not sinking through or bouncing away.
        Assert.InRange(ball.transform.position.Y, 1.2f, 1.26f);
        var hit = Assert.IsType<Collision2D>(log.LastCollision);
        // The normal in the ball's collision points from the floor towards the ball, which is up
        // and so negative y. The dot product allows a slight tilt.
        Assert.True(Vector2.Dot(hit.contacts[0].normal, -Vector2.UnitY) > 0.99f, $"normal {hit.contacts[0].normal}");
        // The ball falls with positive y, yet the value is negative: it is the other object's
        // velocity minus the ball's own, 0 - v.
        Assert.True(hit.relativeVelocity.Y < -1f, $"relative velocity {hit.relativeVelocity}");
        Assert.True(ball.GetComponent<Rigidbody2D>()!.velocity.Length() < 0.05f);
    }

    [Fact]
    public void Moving_a_dynamic_body_s_transform_teleports_it_and_it_keeps_flying_from_there()
    {
        var ball = World.CreateObject("Ball");
        ball.AddComponent<CircleCollider2D>();
        var rb = ball.AddComponent<Rigidbody2D>();
        rb.gravityScale = 0f;
        rb.velocity = new Vector2(1f, 0f);
        // Gets the body moving first, so the later write has to override a position the simulation
        // already holds.
        harness.Step(10);

        ball.transform.position = new Vector3(-5f, 1f, 0f);
        // Six frames at 1/60 s and 1 unit per second add 0.1, so x ends near -4.9. A velocity lost
        // in the move would leave it at -5.
        harness.Step(6);

        Assert.InRange(ball.transform.position.X, -4.95f, -4.85f);
        Assert.Equal(1f, ball.transform.position.Y, 4);
        Assert.Equal(1f, rb.velocity.X, 4);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Destroying_the_other_object_inside_a_trigger_enter_is_safe(bool immediately)
    {
        var zone = Box("Zone", Vector2.Zero, new Vector2(1f, 1f), trigger: true);
        var coin = Box("Coin", new Vector2(-2f, 0f), new Vector2(0.5f, 0.5f));
        var rb = coin.AddComponent<Rigidbody2D>();
        rb.gravityScale = 0f;
        rb.velocity = new Vector2(5f, 0f);
        // Runs while the physics world is still delivering the enter event, so the coin disappears
        // in the middle of that delivery.
        zone.GetComponent<PhysicsEventLog>()!.OnEvent = (kind, other) =>
        {
            if (kind == "enter" && immediately)
            {
                // Destroyed before this call returns, whereas Destroy below waits until later in
                // the frame. Both routes must give the same log.
                World.DestroyImmediate(other);
            }
            else if (kind == "enter")
            {
                World.Destroy(other);
            }
        };

        harness.StepUntil(() => coin.IsDestroyed, maxFrames: 60, "the coin to be destroyed");
        harness.Step(5);

        // The zone still gets its exit although the coin is gone, and gets it only once.
        Assert.Equal(["enter Coin", "exit Coin"], zone.GetComponent<PhysicsEventLog>()!.Without("stay"));
        Assert.Equal("Zone", World.Physics2D.OverlapPoint(Vector2.Zero)?.name);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_collider_leaves_the_world_when_its_object_goes_and_comes_back_when_reactivated(bool destroy)
    {
        var zone = Box("Zone", Vector2.Zero, new Vector2(2f, 2f), trigger: true);
        var pet = Box("Pet", Vector2.Zero, new Vector2(0.5f, 0.5f));
        pet.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        harness.Step(2);
        // Both boxes cover the origin and the query answers with Pet. Getting Zone from the same
        // query later therefore shows that Pet's collider has left.
        Assert.Equal("Pet", World.Physics2D.OverlapPoint(Vector2.Zero)?.name);

        if (destroy)
        {
            World.Destroy(pet);
        }
        else
        {
            pet.SetActive(false);
        }
        harness.Step(2);

        Assert.Equal("Zone", World.Physics2D.OverlapPoint(Vector2.Zero)?.name);
        // Disappearing counts as leaving: the exit arrives although Pet never moved out of the
        // zone.
        Assert.Equal(["enter Pet", "exit Pet"], zone.GetComponent<PhysicsEventLog>()!.Without("stay"));
        if (!destroy)
        {
            pet.SetActive(true);
            harness.Step(2);
            Assert.Equal("Pet", World.Physics2D.OverlapPoint(Vector2.Zero)?.name);
            // Coming back in the same place is a new contact, so a second enter follows the exit.
            Assert.Equal(["enter Pet", "exit Pet", "enter Pet"], zone.GetComponent<PhysicsEventLog>()!.Without("stay"));
        }
    }

    [Fact]
    public void A_tap_reaches_the_topmost_collider_under_the_pointer()
    {
        var camera = World.CreateObject("Camera").AddComponent<Camera>();
        camera.projection = Projection.Orthographic;
        var back = Box("Back", Vector2.Zero, new Vector2(1.5f, 1.5f));
        // Back has the higher sorting order, 5 against 1, so it is the topmost one despite its
        // name and although Front was created later.
        back.AddComponent<ShapeRenderer>().sortingOrder = 5;
        var front = Box("Front", Vector2.Zero, new Vector2(1f, 1f));
        front.AddComponent<ShapeRenderer>().sortingOrder = 1;
        var plain = Box("Plain", new Vector2(2f, 0f), new Vector2(1f, 1f));
        harness.Step();

        // Aims at Front's position, the origin, which Back covers too; the click goes to Back
        // alone.
        harness.Tap("Front");
        harness.Tap("Plain");

        Assert.Equal(["click"], back.GetComponent<PhysicsEventLog>()!.Events);
        Assert.Empty(front.GetComponent<PhysicsEventLog>()!.Events);
        // Plain has no renderer and so no sorting order, but its collider can still be tapped.
        Assert.Equal(["click"], plain.GetComponent<PhysicsEventLog>()!.Events);
    }

    [Fact]
    public void A_ray_hits_the_nearest_collider_and_skips_triggers_when_asked()
    {
        Box("Mist", new Vector2(2f, 0f), new Vector2(1f, 1f), trigger: true);
        var wall = Box("Wall", new Vector2(5f, 0f), new Vector2(1f, 4f));
        harness.Step();
        // Moved after the last step, with no step before the casts, so the query has to pick up
        // the new position itself. The near face is now at 4 - 0.5 = 3.5; at the old place it
        // would be 4.5.
        wall.transform.position = new Vector3(4f, 0f, 0f);

        // The direction has length 2, but the distance is still 3.5: it is measured in world
        // units, not in multiples of the direction.
        var hit = World.Physics2D.Raycast(Vector2.Zero, new Vector2(2f, 0f), 10f, hitTriggers: false);
        // Leaving hitTriggers out includes triggers, so the ray stops at Mist, whose near face is
        // at 1.5.
        var withTriggers = World.Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, 10f);

        Assert.Equal("Wall", hit?.collider.name);
        Assert.Equal(3.5f, hit!.Value.distance, 3);
        Assert.Equal(new Vector2(3.5f, 0f), hit.Value.point);
        Assert.Equal(-Vector2.UnitX, hit.Value.normal);
        Assert.Equal("Mist", withTriggers?.collider.name);
        Assert.Null(World.Physics2D.Raycast(Vector2.Zero, -Vector2.UnitX, 10f));
    }
}
