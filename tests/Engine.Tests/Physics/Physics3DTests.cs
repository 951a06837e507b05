/*
 * Runs the 3D physics of a World inside a Harness and checks what game code sees of it: trigger
 * and collision events, ray hits, taps and the positions of bodies. A test builds its objects in
 * World, advances time with Step, RunFor or StepUntil, and then compares transforms, ray results
 * and the PhysicsEventLog on its objects. xUnit makes a new instance of the class for each case,
 * so no case sees another's harness, and Dispose ends it.
 */
using System.Numerics;
using Engine.Physics3D;
using Engine.Rendering;
using Engine.Testing;

namespace Engine.Tests.Physics;

public sealed class Physics3DTests : IDisposable
{
    private readonly Harness harness = new();

    private World World => harness.World;

    public void Dispose() => harness.Dispose();

    public enum Drive
    {
        Velocity,
        MovePosition,
        Transform,
    }

    /// <summary>
    /// Adds no Rigidbody, so a box is static unless the caller adds one, as the Pet test does. The
    /// size is in full edge lengths: Vector3.One at the origin spans -0.5 to 0.5 on each axis. The
    /// log added here is what lets tests write GetComponent&lt;PhysicsEventLog&gt;()! on a box.
    /// </summary>
    private GameObject Box(string name, Vector3 at, Vector3 size, bool trigger = false)
    {
        var go = World.CreateObject(name);
        go.transform.position = at;
        var box = go.AddComponent<BoxCollider>();
        box.size = size;
        box.isTrigger = trigger;
        go.AddComponent<PhysicsEventLog>();
        return go;
    }

    /// <summary>Game code that moves a body at 5 m/s along x the way the case says.</summary>
    private sealed class Mover : Component
    {
        public Drive drive;

        /// <summary>
        /// Drive.Velocity has no case because the test sets that velocity once and the body then
        /// moves by itself. The other two add 5 * fixedDeltaTime in each fixed step, which makes 5
        /// m/s whatever the length of a step.
        /// </summary>
        protected override void FixedUpdate()
        {
            var rb = GetComponent<Rigidbody>()!;
            switch (drive)
            {
                case Drive.MovePosition:
                    rb.MovePosition(rb.position + new Vector3(5f * Time.fixedDeltaTime, 0f, 0f));
                    break;
                case Drive.Transform:
                    transform.position += new Vector3(5f * Time.fixedDeltaTime, 0f, 0f);
                    break;
            }
        }
    }

    [Theory]
    [InlineData(false, Drive.Velocity)]
    [InlineData(true, Drive.Velocity)]
    [InlineData(true, Drive.MovePosition)]
    [InlineData(true, Drive.Transform)]
    public void A_body_passing_through_a_static_trigger_enters_once_stays_and_exits_once(bool kinematic, Drive drive)
    {
        // The zone spans x from -0.5 to 0.5 and the mover's radius is 0.25, so they overlap while
        // the mover's centre is between -0.75 and 0.75. At 5 m/s that lasts 0.3 s, long enough for
        // stay events, and both the start at -3 and the end past 3 lie well clear of it.
        var zone = Box("Zone", Vector3.Zero, Vector3.One, trigger: true);
        var mover = World.CreateObject("Mover");
        mover.transform.position = new Vector3(-3f, 0f, 0f);
        mover.AddComponent<SphereCollider>().radius = 0.25f;
        var rb = mover.AddComponent<Rigidbody>();
        rb.isKinematic = kinematic;
        // With gravity on, the non-kinematic case would fall off its line and fail the check on Y.
        rb.useGravity = false;
        if (drive == Drive.Velocity)
        {
            rb.velocity = new Vector3(5f, 0f, 0f);
        }
        mover.AddComponent<Mover>().drive = drive;
        var moverLog = mover.AddComponent<PhysicsEventLog>();

        harness.StepUntil(() => mover.transform.position.X > 3f, maxFrames: 200, "the mover to cross the zone");

        var zoneLog = zone.GetComponent<PhysicsEventLog>()!;
        // The number of stay events depends on how many steps the crossing takes, so they are
        // filtered out here and only their presence is checked below. Comparing the whole
        // remaining list fixes both the order and the count.
        Assert.Equal(["enter Mover", "exit Mover"], zoneLog.Without("stay"));
        Assert.Contains("stay Mover", zoneLog.Events);
        Assert.Equal(["enter Zone", "exit Zone"], moverLog.Without("stay"));
        // Nothing bounced off the trigger: the mover kept its line.
        Assert.Equal(0f, mover.transform.position.Y, 3);
    }

    [Fact]
    public void A_dynamic_body_falls_onto_a_static_floor_hits_it_once_and_rests()
    {
        // A height of 1 centred at -0.5 puts the top of the floor at y = 0, so the ball of radius
        // 0.25 should rest with its centre near 0.25.
        var floor = Box("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(10f, 1f, 10f));
        var ball = World.CreateObject("Ball");
        ball.transform.position = new Vector3(0f, 2f, 0f);
        ball.AddComponent<SphereCollider>().radius = 0.25f;
        ball.AddComponent<Rigidbody>();
        var log = ball.AddComponent<PhysicsEventLog>();

        harness.RunFor(3f);

        // The whole list is compared, so a second hit or a "leave" after a bounce would fail the
        // test.
        Assert.Equal(["hit Floor"], log.Events);
        Assert.Equal(["hit Ball"], floor.GetComponent<PhysicsEventLog>()!.Events);
        var hit = Assert.IsType<Collision>(log.LastCollision);
        Assert.True(Vector3.Dot(hit.contacts[0].normal, Vector3.UnitY) > 0.99f, $"normal {hit.contacts[0].normal}");
        // The ball falls, yet Y is expected to be positive: the velocity in the ball's event is
        // that of the floor relative to the ball.
        Assert.True(hit.relativeVelocity.Y > 1f, $"relative velocity {hit.relativeVelocity}");
        Assert.InRange(ball.transform.position.Y, 0.2f, 0.27f);
        Assert.True(ball.GetComponent<Rigidbody>()!.velocity.Length() < 0.05f);
    }

    [Fact]
    public void Moving_a_dynamic_body_s_transform_teleports_it_and_it_keeps_flying_from_there()
    {
        var ball = World.CreateObject("Ball");
        ball.AddComponent<SphereCollider>();
        var rb = ball.AddComponent<Rigidbody>();
        rb.useGravity = false;
        rb.velocity = new Vector3(1f, 0f, 0f);
        harness.Step(10);

        ball.transform.position = new Vector3(-5f, 1f, 2f);
        harness.Step(6);

        // At 1 m/s the six steps may carry the ball 0.05 to 0.15 m on from -5. A body that ignored
        // the new position would still be at a positive x.
        Assert.InRange(ball.transform.position.X, -4.95f, -4.85f);
        Assert.Equal(1f, ball.transform.position.Y, 4);
        Assert.Equal(2f, ball.transform.position.Z, 4);
        Assert.Equal(1f, rb.velocity.X, 3);
    }

    [Fact]
    public void A_tap_through_a_perspective_camera_reaches_the_nearest_box_under_the_pointer()
    {
        var eye = World.CreateObject("Eye");
        eye.transform.position = new Vector3(0f, 0f, -10f);
        eye.AddComponent<Camera>().projection = Projection.Perspective;
        var near = Box("Near", Vector3.Zero, Vector3.One);
        // Far lies behind Near on the camera's line and is wider, so the ray would go on into it.
        // Only the nearest box may get the click.
        var far = Box("Far", new Vector3(0f, 0f, 3f), new Vector3(4f, 4f, 1f));
        harness.Step();

        harness.Tap("Near");
        var (origin, direction) = eye.GetComponent<Camera>()!.ScreenPointToRay(harness.ScreenPointOf(near));
        var picked = World.Physics3D.PickObject(origin, direction, out var point);

        Assert.Equal(["click"], near.GetComponent<PhysicsEventLog>()!.Events);
        Assert.Empty(far.GetComponent<PhysicsEventLog>()!.Events);
        Assert.Same(near, picked);
        // Near's face towards the camera is at z = -0.5, so the point lies on the surface that was
        // hit, not at the box's centre.
        Assert.Equal(-0.5f, point.Z, 3);
    }

    [Fact]
    public void A_ray_hits_the_nearest_collider_and_skips_triggers_when_asked()
    {
        Box("Mist", new Vector3(2f, 0f, 0f), Vector3.One, trigger: true);
        var wall = Box("Wall", new Vector3(5f, 0f, 0f), new Vector3(1f, 4f, 4f));
        harness.Step();
        // No step follows this move, so the ray below has to see the new transform at once: the
        // near face is at 4 - 0.5 = 3.5, where the old position would give 4.5.
        wall.transform.position = new Vector3(4f, 0f, 0f);

        // The direction has length 2 on purpose: the distance must still come back in world units,
        // as 3.5 and not 1.75.
        var hit = World.Physics3D.Raycast(Vector3.Zero, new Vector3(2f, 0f, 0f), 10f, hitTriggers: false);
        var withTriggers = World.Physics3D.Raycast(Vector3.Zero, Vector3.UnitX, 10f);

        Assert.Equal("Wall", hit?.collider.name);
        Assert.Equal(3.5f, hit!.Value.distance, 3);
        Assert.Equal(-1f, hit.Value.normal.X, 3);
        Assert.Equal("Mist", withTriggers?.collider.name);
        Assert.Null(World.Physics3D.Raycast(Vector3.Zero, Vector3.UnitX, 1f, hitTriggers: false));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_collider_leaves_the_world_when_its_object_goes_and_comes_back_when_reactivated(bool destroy)
    {
        var zone = Box("Zone", Vector3.Zero, new Vector3(2f, 2f, 2f), trigger: true);
        // The pet spans z from -0.75 to -0.25, inside the zone's -1 to 1. A ray from z = -5 meets
        // the zone first, which is why the rays here skip triggers.
        var pet = Box("Pet", new Vector3(0f, 0f, -0.5f), new Vector3(0.5f, 0.5f, 0.5f));
        pet.AddComponent<Rigidbody>().isKinematic = true;
        harness.Step(2);
        Assert.Equal("Pet", World.Physics3D.Raycast(new Vector3(0f, 0f, -5f), Vector3.UnitZ, hitTriggers: false)?.collider.name);

        if (destroy)
        {
            World.Destroy(pet);
        }
        else
        {
            pet.SetActive(false);
        }
        harness.Step(2);

        Assert.Null(World.Physics3D.Raycast(new Vector3(0f, 0f, -5f), Vector3.UnitZ, hitTriggers: false));
        // Destroying and deactivating must both give the zone its exit event, although the pet
        // never moved out of it.
        Assert.Equal(["enter Pet", "exit Pet"], zone.GetComponent<PhysicsEventLog>()!.Without("stay"));
        if (!destroy)
        {
            pet.SetActive(true);
            harness.Step(2);
            Assert.Equal("Pet", World.Physics3D.Raycast(new Vector3(0f, 0f, -5f), Vector3.UnitZ, hitTriggers: false)?.collider.name);
            Assert.Equal(["enter Pet", "exit Pet", "enter Pet"], zone.GetComponent<PhysicsEventLog>()!.Without("stay"));
        }
    }
}
