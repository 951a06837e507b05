using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Engine.Physics3D;

/// <summary>A flat-ended cylinder standing along local y; the radius scales with the larger of x and z, the height with y.</summary>
public sealed class CylinderCollider : Collider
{
    private float radiusValue = 0.5f;
    private float heightValue = 1f;

    public float radius
    {
        get => radiusValue;
        set => Change(ref radiusValue, value);
    }

    public float height
    {
        get => heightValue;
        set => Change(ref heightValue, value);
    }

    internal override RigidBodyShape CreateShape(Vector3 scale) =>
        new CylinderShape(height * MathF.Abs(scale.Y), radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Z)));
}
