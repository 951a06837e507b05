using System.Numerics;
using Engine.Physics;
using Jitter2.Collision.Shapes;

namespace Engine.Physics3D;

/// <summary>
/// A 3D shape on an object (y up), placed at the object's world position and rotation plus <see cref="center"/>,
/// and scaled by the object's scale when it joins the world.
/// </summary>
/// <remarks>
/// The collider is in the physics world while it is enabled and its object active: it joins in OnEnable and leaves
/// in OnDisable (deactivation, disabling, destruction), ending its touching pairs with exit events on the next step.
/// It belongs to the <see cref="Rigidbody"/> on the same object; without one it is static and stays where its
/// transform puts it. A trigger (<see cref="isTrigger"/>) has no contact response and reports OnTriggerEnter/Stay/Exit
/// instead of collisions, with static, kinematic and dynamic bodies alike. Triggers and collisions need a rigidbody
/// on at least one side. Changing a shape property rebuilds it. Name and tag are read live from the object.
/// </remarks>
public abstract class Collider : Component, IPhysicsSerial
{
    private bool trigger;
    private Vector3 centerValue;

    internal BodyLink3D? link;
    internal RigidBodyShape? shape;
    internal long serial;

    long IPhysicsSerial.Serial => serial;

    public bool isTrigger
    {
        get => trigger;
        set => Change(ref trigger, value);
    }

    /// <summary>Where the shape sits in the object's local space.</summary>
    public Vector3 center
    {
        get => centerValue;
        set => Change(ref centerValue, value);
    }

    /// <summary>The rigidbody this collider moves with, or null for a static collider.</summary>
    public Rigidbody? attachedRigidbody => link is null ? GetComponent<Rigidbody>() : link.Rigidbody;

    public bool CompareTag(string other) => gameObject.CompareTag(other);

    protected internal override void Awake() => serial = world.Physics3D.NextSerial();

    protected internal override void OnEnable() => world.Physics3D.AddCollider(this);

    protected internal override void OnDisable() => world.Physics3D.RemoveCollider(this);

    /// <summary>The shape around the body's origin, sized by <paramref name="scale"/> (the object's scale).</summary>
    internal abstract RigidBodyShape CreateShape(Vector3 scale);

    /// <summary>The shape placed at <see cref="center"/>.</summary>
    internal RigidBodyShape CreatePlacedShape(Vector3 scale)
    {
        var made = CreateShape(scale);
        return center == Vector3.Zero ? made : new TransformedShape(made, (center * scale).ToJitter());
    }

    /// <summary>Sets a shape property and rebuilds the shape when the collider is in the world.</summary>
    protected void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return;
        }
        field = value;
        if (link is not null)
        {
            world.Physics3D.RebuildCollider(this);
        }
    }

    /// <summary>The largest of the scale's components, for round shapes.</summary>
    protected static float Widest(Vector3 scale) => MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z)));
}
