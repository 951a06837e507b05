using System.Numerics;
using Engine.Physics;
using Engine.Rendering;
using nkast.Aether.Physics2D.Collision;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Engine.Physics2D;

/// <summary>
/// The World's 2D physics on Aether.Physics2D: world units, y down, gravity +y by default.
/// </summary>
/// <remarks>
/// Each fixed step: bodies take the transform poses game code changed, Aether steps, moving bodies write their poses
/// back, then trigger and collision events go to the components of both objects (triggers first; enters, stays,
/// exits). Nothing runs inside Aether's callbacks, so handlers may add, remove and move bodies freely; a change that
/// does arrive while Aether is stepping is queued until the step is over. Aether's <c>Settings</c> are a static shared
/// by every world and left at their defaults (which include the 2-units-per-step move cap).
/// Queries see triggers too, and see transforms as they are now (poses are synced before a query).
/// </remarks>
public sealed class PhysicsWorld2D
{
    private readonly AetherWorld aether = new(new nkast.Aether.Physics2D.Common.Vector2(0f, 9.81f));
    private readonly Dictionary<GameObject, BodyLink2D> links = new();
    private readonly List<BodyLink2D> order = new();
    private readonly Queue<Action> pending = new();
    private readonly PairTracker<Collider2D, ContactInfo2D?> triggers = new();
    private readonly PairTracker<Collider2D, ContactInfo2D?> collisions = new();
    private readonly ContactScan2D scan;
    private long serials;

    internal PhysicsWorld2D(World world)
    {
        World = world;
        scan = new ContactScan2D(aether);
    }

    internal World World { get; }

    /// <summary>Units per second squared; +y pulls down the screen.</summary>
    public Vector2 gravity
    {
        get => aether.Gravity.ToNumerics();
        set => aether.Gravity = value.ToAether();
    }

    internal long NextSerial() => ++serials;

    /// <summary>Runs a body change now, or after the step when Aether is in the middle of one.</summary>
    private void Apply(Action change)
    {
        if (aether.IsLocked)
        {
            pending.Enqueue(change);
            return;
        }
        change();
    }

    internal void AddCollider(Collider2D collider) => Apply(() =>
    {
        var link = LinkOf(collider.gameObject);
        link.Colliders.Add(collider);
        collider.link = link;
        BuildFixture(collider);
    });

    internal void RemoveCollider(Collider2D collider) => Apply(() =>
    {
        if (collider.link is not { } link)
        {
            return;
        }
        if (collider.fixture is { } fixture)
        {
            link.Body.Remove(fixture);
        }
        collider.fixture = null;
        collider.link = null;
        link.Colliders.Remove(collider);
        link.RefreshMass();
        DropIfEmpty(link);
    });

    internal void RebuildCollider(Collider2D collider) => Apply(() =>
    {
        if (collider.link is not { } link)
        {
            return;
        }
        if (collider.fixture is { } old)
        {
            link.Body.Remove(old);
        }
        BuildFixture(collider);
    });

    internal void AddRigidbody(Rigidbody2D rigidbody) => Apply(() =>
    {
        var link = LinkOf(rigidbody.gameObject);
        link.Rigidbody = rigidbody;
        rigidbody.Join(link);
    });

    internal void RemoveRigidbody(Rigidbody2D rigidbody) => Apply(() =>
    {
        if (rigidbody.link is not { } link)
        {
            return;
        }
        rigidbody.Leave();
        link.Rigidbody = null;
        link.Body.BodyType = nkast.Aether.Physics2D.Dynamics.BodyType.Static;
        link.Body.Enabled = true;
        DropIfEmpty(link);
    });

    private BodyLink2D LinkOf(GameObject go)
    {
        if (links.TryGetValue(go, out var link))
        {
            return link;
        }
        var position = BodyLink2D.PositionOf(go.transform);
        var angle = BodyLink2D.AngleOf(go.transform);
        var body = aether.CreateBody(position.ToAether(), angle, nkast.Aether.Physics2D.Dynamics.BodyType.Static);
        link = new BodyLink2D(go, body) { SyncedPosition = position, SyncedAngle = angle };
        body.Tag = link;
        links.Add(go, link);
        order.Add(link);
        return link;
    }

    private void DropIfEmpty(BodyLink2D link)
    {
        if (!link.IsEmpty)
        {
            return;
        }
        aether.Remove(link.Body);
        links.Remove(link.Owner);
        order.Remove(link);
    }

    private static void BuildFixture(Collider2D collider)
    {
        var link = collider.link!;
        var scale = link.Owner.transform.lossyScale;
        var fixture = collider.CreateFixture(link.Body, new Vector2(scale.X, scale.Y));
        fixture.IsSensor = collider.isTrigger;
        fixture.Friction = collider.friction;
        fixture.Restitution = collider.bounciness;
        fixture.Tag = collider;
        collider.fixture = fixture;
        link.RefreshMass();
    }

    internal void Step(float seconds)
    {
        foreach (var link in order.ToArray())
        {
            BeforeStep(link, seconds);
        }
        aether.Step(seconds);
        while (pending.Count > 0)
        {
            pending.Dequeue()();
        }
        foreach (var link in order.ToArray())
        {
            AfterStep(link);
        }
        scan.FindTriggers(order, triggers);
        ContactScan2D.FindCollisions(order, collisions);
        PhysicsEvents2D.Deliver(triggers.Commit(), collisions.Commit());
    }

    private void BeforeStep(BodyLink2D link, float seconds)
    {
        link.PullTransform();
        var body = link.Body;
        if (link.Rigidbody is { } rb)
        {
            if (rb.pendingMove is { } target && rb.bodyType != RigidbodyType2D.Kinematic)
            {
                rb.pendingMove = null;
                body.SetTransform(target.ToAether(), body.Rotation);
                body.Awake = true;
            }
            else if (rb.pendingMove is { } goal)
            {
                rb.velocityBeforeMove = body.LinearVelocity.ToNumerics();
                body.LinearVelocity = ((goal - body.Position.ToNumerics()) / seconds).ToAether();
                body.Awake = true;
            }
            if (rb.bodyType == RigidbodyType2D.Dynamic && rb.gravityScale is not (1f or 0f) && rb.simulated)
            {
                var force = (gravity * rb.gravityScale * body.Mass).ToAether();
                body.ApplyForce(ref force);
            }
        }
        link.VelocityBeforeStep = body.LinearVelocity.ToNumerics();
    }

    private static void AfterStep(BodyLink2D link)
    {
        if (link.Rigidbody is not { } rb || rb.bodyType == RigidbodyType2D.Static || link.Owner.IsDestroyed)
        {
            return;
        }
        if (rb.pendingMove is { } target)
        {
            // Land exactly on the target and give the kinematic body back the velocity game code gave it.
            rb.pendingMove = null;
            link.Body.SetTransform(target.ToAether(), link.Body.Rotation);
            link.Body.LinearVelocity = rb.velocityBeforeMove.ToAether();
        }
        link.PushTransform();
    }

    /// <summary>Copies every transform game code moved onto its body, so queries see the scene as it is now.</summary>
    internal void SyncTransforms()
    {
        if (aether.IsLocked)
        {
            return;
        }
        foreach (var link in order)
        {
            link.PullTransform();
        }
    }

    /// <summary>
    /// The topmost collider containing the world point, or null: the one whose object has the highest renderer
    /// sorting order (0 without a renderer), the latest created among equals. Only objects whose layer is in
    /// <paramref name="layerMask"/> count.
    /// </summary>
    public Collider2D? OverlapPoint(Vector2 point, int layerMask = ~0)
    {
        SyncTransforms();
        var p = point.ToAether();
        var box = new AABB(new nkast.Aether.Physics2D.Common.Vector2(p.X - 1e-3f, p.Y - 1e-3f),
            new nkast.Aether.Physics2D.Common.Vector2(p.X + 1e-3f, p.Y + 1e-3f));
        Collider2D? best = null;
        var bestOrder = 0;
        aether.QueryAABB(fixture =>
        {
            if (fixture.Tag is Collider2D c && (layerMask & (1 << c.gameObject.layer)) != 0 && fixture.TestPoint(ref p))
            {
                var sorting = SortingOrderOf(c.gameObject);
                if (best is null || sorting > bestOrder || (sorting == bestOrder && c.serial > best.serial))
                {
                    best = c;
                    bestOrder = sorting;
                }
            }
            return true;
        }, ref box);
        return best;
    }

    private static int SortingOrderOf(GameObject go)
    {
        var renderers = go.GetComponents<Renderer>().ToArray();
        return renderers.Length == 0 ? 0 : renderers.Max(r => r.sortingOrder);
    }

    /// <summary>
    /// The nearest collider along the ray from <paramref name="origin"/> within <paramref name="distance"/> units,
    /// or null. A collider the ray starts inside is not hit. Triggers count unless <paramref name="hitTriggers"/> is false.
    /// </summary>
    public RaycastHit2D? Raycast(Vector2 origin, Vector2 direction, float distance = 1000f, bool hitTriggers = true)
    {
        if (distance <= 0f || direction == Vector2.Zero)
        {
            return null;
        }
        SyncTransforms();
        var end = origin + Vector2.Normalize(direction) * distance;
        RaycastHit2D? hit = null;
        aether.RayCast((fixture, point, normal, fraction) =>
        {
            if (fixture.Tag is not Collider2D c || (c.isTrigger && !hitTriggers))
            {
                return -1f;
            }
            hit = new RaycastHit2D(c, point.ToNumerics(), normal.ToNumerics(), fraction * distance);
            return fraction;
        }, origin.ToAether(), end.ToAether());
        return hit;
    }

    /// <summary>The object of the topmost collider containing the world point (see <see cref="OverlapPoint"/>); null when none.</summary>
    public GameObject? PickObject(Vector2 worldPoint, int layerMask = ~0) => OverlapPoint(worldPoint, layerMask)?.gameObject;
}
