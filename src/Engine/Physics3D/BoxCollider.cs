using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Engine.Physics3D;

/// <summary>A box of <see cref="size"/> (full lengths along local x, y, z, before the object's scale).</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 sizeValue = Vector3.One;

    public Vector3 size
    {
        get => sizeValue;
        set => Change(ref sizeValue, value);
    }

    internal override RigidBodyShape CreateShape(Vector3 scale) => new BoxShape(Vector3.Abs(size * scale).ToJitter());
}
