using System.Numerics;
using Engine.Physics;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Engine.Physics3D;

/// <summary>
/// The World's 3D physics on Jitter2: metres, y up, gravity -9.81 along y by default.
/// </summary>
/// <remarks>
/// Each fixed step: bodies take the transform poses game code changed, pending forces become impulses (so a force
/// acts in the very next step, not one later as Jitter2's own AddForce would), Jitter2 steps on this thread in its
/// deterministic solve mode (two runs of a scene move the same), moving bodies write their poses back, then trigger
/// and collision events go to the components of both objects (triggers first; enters, stays, exits). Nothing runs
/// inside Jitter2's step, so handlers may add, remove and move bodies freely; a change that arrives while it steps
/// is queued until the step is over. Queries see triggers too, and see transforms as they are now.
/// </remarks>
public sealed class PhysicsWorld3D
{
    private readonly Jitter2.World jitter = new();
    private readonly Dictionary<GameObject, BodyLink3D> links = new();
    private readonly List<BodyLink3D> order = new();
    private readonly Dictionary<Shape, Collider> colliders = new();
    private readonly Queue<Action> pending = new();
    private readonly PairTracker<Collider, ContactInfo3D?> triggers = new();
    private readonly PairTracker<Collider, ContactInfo3D?> collisions = new();
    private readonly ContactScan3D scan;
    private long serials;
    private bool stepping;

    internal PhysicsWorld3D(World world)
    {
        World = world;
        jitter.SolveMode = SolveMode.Deterministic;
        jitter.NarrowPhaseFilter = new TriggerFilter(shape => colliders.TryGetValue(shape, out var c) && c.isTrigger);
        scan = new ContactScan3D(jitter, ColliderOf);
    }

    internal World World { get; }

    /// <summary>Frees Jitter2's native buffers when the World ends.</summary>
    internal void Dispose() => jitter.Dispose();

    /// <summary>Metres per second squared.</summary>
    public Vector3 gravity
    {
        get => jitter.Gravity.ToNumerics();
        set => jitter.Gravity = value.ToJitter();
    }

    internal long NextSerial() => ++serials;

    private Collider? ColliderOf(Shape shape) => colliders.GetValueOrDefault(shape);

    /// <summary>Runs a body change now, or after the step when Jitter2 is in the middle of one.</summary>
    private void Apply(Action change)
    {
        if (stepping)
        {
            pending.Enqueue(change);
            return;
        }
        change();
    }

    internal void AddCollider(Collider collider) => Apply(() =>
    {
        var link = LinkOf(collider.gameObject);
        link.Colliders.Add(collider);
        collider.link = link;
        BuildShape(collider);
    });

    internal void RemoveCollider(Collider collider) => Apply(() =>
    {
        if (collider.link is not { } link)
        {
            return;
        }
        DropShape(collider);
        collider.link = null;
        link.Colliders.Remove(collider);
        link.RefreshMass();
        DropIfEmpty(link);
    });

    internal void RebuildCollider(Collider collider) => Apply(() =>
    {
        if (collider.link is not null)
        {
            DropShape(collider);
            BuildShape(collider);
        }
    });

    internal void AddRigidbody(Rigidbody rigidbody) => Apply(() =>
    {
        var link = LinkOf(rigidbody.gameObject);
        link.Rigidbody = rigidbody;
        rigidbody.Join(link);
    });

    internal void RemoveRigidbody(Rigidbody rigidbody) => Apply(() =>
    {
        if (rigidbody.link is not { } link)
        {
            return;
        }
        rigidbody.Leave();
        link.Rigidbody = null;
        link.Body.MotionType = MotionType.Static;
        DropIfEmpty(link);
    });

    private BodyLink3D LinkOf(GameObject go)
    {
        if (links.TryGetValue(go, out var link))
        {
            return link;
        }
        var body = jitter.CreateRigidBody();
        body.MotionType = MotionType.Static;
        link = new BodyLink3D(go, body);
        body.Tag = link;
        link.PullTransform();
        links.Add(go, link);
        order.Add(link);
        return link;
    }

    private void DropIfEmpty(BodyLink3D link)
    {
        if (!link.IsEmpty)
        {
            return;
        }
        jitter.Remove(link.Body);
        links.Remove(link.Owner);
        order.Remove(link);
    }

    private void BuildShape(Collider collider)
    {
        var link = collider.link!;
        var shape = collider.CreatePlacedShape(link.Owner.transform.lossyScale);
        colliders.Add(shape, collider);
        collider.shape = shape;
        link.Body.AddShape(shape);
        link.RefreshMass();
    }

    private void DropShape(Collider collider)
    {
        if (collider.shape is not { } shape)
        {
            return;
        }
        collider.link!.Body.RemoveShape(shape);
        colliders.Remove(shape);
        collider.shape = null;
    }

    internal void Step(float seconds)
    {
        foreach (var link in order.ToArray())
        {
            BeforeStep(link, seconds);
        }
        stepping = true;
        try
        {
            jitter.Step(seconds, multiThread: false);
        }
        finally
        {
            stepping = false;
        }
        while (pending.Count > 0)
        {
            pending.Dequeue()();
        }
        foreach (var link in order.ToArray())
        {
            AfterStep(link);
        }
        scan.FindTriggers(order, triggers);
        scan.FindCollisions(order, collisions);
        PhysicsEvents3D.Deliver(triggers.Commit(), collisions.Commit());
    }

    private static void BeforeStep(BodyLink3D link, float seconds)
    {
        link.PullTransform();
        var body = link.Body;
        if (link.Rigidbody is { } rb)
        {
            if (rb.pendingMove is { } target && !rb.isKinematic)
            {
                rb.pendingMove = null;
                body.Position = target.ToJitter();
            }
            else if (rb.pendingMove is { } goal)
            {
                rb.velocityBeforeMove = body.Velocity.ToNumerics();
                body.Velocity = ((goal - body.Position.ToNumerics()) / seconds).ToJitter();
            }
            if (rb.pendingForce != Vector3.Zero)
            {
                var impulse = (rb.pendingForce * seconds).ToJitter();
                body.ApplyImpulse(impulse, true);
                rb.pendingForce = Vector3.Zero;
            }
        }
        link.VelocityBeforeStep = body.MotionType == MotionType.Static ? Vector3.Zero : body.Velocity.ToNumerics();
    }

    private static void AfterStep(BodyLink3D link)
    {
        if (link.Rigidbody is not { } rb || link.Owner.IsDestroyed)
        {
            return;
        }
        if (rb.pendingMove is { } target)
        {
            // Land exactly on the target and give the kinematic body back the velocity game code gave it.
            rb.pendingMove = null;
            link.Body.Position = target.ToJitter();
            link.Body.Velocity = rb.velocityBeforeMove.ToJitter();
        }
        link.PushTransform();
    }

    /// <summary>Copies every transform game code moved onto its body, so queries see the scene as it is now.</summary>
    internal void SyncTransforms()
    {
        if (stepping)
        {
            return;
        }
        foreach (var link in order)
        {
            link.PullTransform();
        }
    }

    /// <summary>
    /// The nearest collider along the ray within <paramref name="maxDistance"/> metres, or null. Triggers count unless
    /// <paramref name="hitTriggers"/> is false.
    /// </summary>
    public RaycastHit? Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, bool hitTriggers = true)
    {
        if (maxDistance <= 0f || direction == Vector3.Zero)
        {
            return null;
        }
        SyncTransforms();
        var unit = Vector3.Normalize(direction);
        var found = jitter.DynamicTree.RayCast(origin.ToJitter(), unit.ToJitter(), maxDistance,
            proxy => proxy is Shape s && colliders.TryGetValue(s, out var c) && (hitTriggers || !c.isTrigger), null,
            out var proxy, out var normal, out var lambda);
        if (!found || proxy is not Shape shape || !colliders.TryGetValue(shape, out var collider))
        {
            return null;
        }
        return new RaycastHit(collider, origin + unit * lambda, normal.ToNumerics(), lambda);
    }

    /// <summary>The object of the nearest collider hit by the ray, with the hit point; null when none.</summary>
    public GameObject? PickObject(Vector3 origin, Vector3 direction, out Vector3 point)
    {
        var hit = Raycast(origin, direction);
        point = hit?.point ?? default;
        return hit?.gameObject;
    }
}
