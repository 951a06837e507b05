using System.Numerics;
using Engine.Physics;
using nkast.Aether.Physics2D.Dynamics;

namespace Engine.Physics2D;

/// <summary>
/// A 2D shape on an object, in world units (y down), placed at the object's world position and rotation plus
/// <see cref="offset"/>, and scaled by the object's scale when it joins the world.
/// </summary>
/// <remarks>
/// The collider is in the physics world while it is enabled and its object active: it joins in OnEnable and leaves
/// in OnDisable (deactivation, disabling, destruction), ending its touching pairs with exit events on the next step.
/// It belongs to the <see cref="Rigidbody2D"/> on the same object; without one it is static. A trigger
/// (<see cref="isTrigger"/>) has no contact response and reports OnTriggerEnter2D/Stay2D/Exit2D instead of collisions.
/// Triggers and collisions need a rigidbody (of any type) on at least one side. Changing a shape property rebuilds it.
/// Name and tag are read live from the object, so game code filters with <see cref="CompareTag"/> and <see cref="Component.name"/>.
/// </remarks>
public abstract class Collider2D : Component, IPhysicsSerial
{
    private bool trigger;
    private Vector2 offsetValue;
    private float frictionValue = 0.4f;
    private float bouncinessValue;

    internal BodyLink2D? link;
    internal Fixture? fixture;
    internal long serial;

    long IPhysicsSerial.Serial => serial;

    public bool isTrigger
    {
        get => trigger;
        set => Change(ref trigger, value);
    }

    public Vector2 offset
    {
        get => offsetValue;
        set => Change(ref offsetValue, value);
    }

    /// <summary>Sliding friction, 0 (ice) and up; two touching colliders mix theirs as the square root of the product.</summary>
    public float friction
    {
        get => frictionValue;
        set => Change(ref frictionValue, value);
    }

    /// <summary>Restitution, 0 (no bounce) to 1 (full bounce).</summary>
    public float bounciness
    {
        get => bouncinessValue;
        set => Change(ref bouncinessValue, value);
    }

    /// <summary>The rigidbody this collider moves with, or null for a static collider.</summary>
    public Rigidbody2D? attachedRigidbody => link is null ? GetComponent<Rigidbody2D>() : link.Rigidbody;

    public bool CompareTag(string other) => gameObject.CompareTag(other);

    /// <summary>True when the world point is inside this collider (false while it is out of the world).</summary>
    public bool OverlapPoint(Vector2 point)
    {
        if (fixture is null)
        {
            return false;
        }
        world.Physics2D.SyncTransforms();
        var p = point.ToAether();
        return fixture.TestPoint(ref p);
    }

    protected internal override void Awake() => serial = world.Physics2D.NextSerial();

    protected internal override void OnEnable() => world.Physics2D.AddCollider(this);

    protected internal override void OnDisable() => world.Physics2D.RemoveCollider(this);

    /// <summary>Adds this shape to <paramref name="body"/>, sized by <paramref name="scale"/> (the object's scale).</summary>
    internal abstract Fixture CreateFixture(Body body, Vector2 scale);

    /// <summary>Sets a shape property and rebuilds the fixture when the collider is in the world.</summary>
    protected void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return;
        }
        field = value;
        if (link is not null)
        {
            world.Physics2D.RebuildCollider(this);
        }
    }
}
