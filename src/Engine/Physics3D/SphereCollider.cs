using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Engine.Physics3D;

/// <summary>A sphere of <see cref="radius"/>, scaled by the largest component of the object's scale.</summary>
public sealed class SphereCollider : Collider
{
    private float radiusValue = 0.5f;

    public float radius
    {
        get => radiusValue;
        set => Change(ref radiusValue, value);
    }

    internal override RigidBodyShape CreateShape(Vector3 scale) => new SphereShape(radius * Widest(scale));
}
