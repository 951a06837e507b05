using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Engine.Physics3D;

/// <summary>
/// A capsule standing along local y: <see cref="height"/> is the full height including both round ends, so it is
/// never less than twice the radius. The radius scales with the larger of x and z, the height with y.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    private float radiusValue = 0.5f;
    private float heightValue = 2f;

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

    internal override RigidBodyShape CreateShape(Vector3 scale)
    {
        var r = radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Z));
        var h = height * MathF.Abs(scale.Y);
        return new CapsuleShape(r, MathF.Max(h - 2f * r, 0f));
    }
}
