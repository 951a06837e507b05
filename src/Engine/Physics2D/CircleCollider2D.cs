using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;

namespace Engine.Physics2D;

/// <summary>A circle of <see cref="radius"/> world units around the offset, scaled by the larger of the object's x and y scale.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float radiusValue = 0.5f;

    public float radius
    {
        get => radiusValue;
        set => Change(ref radiusValue, value);
    }

    internal override Fixture CreateFixture(Body body, Vector2 scale)
    {
        var s = MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        return body.CreateCircle(radius * s, 1f, (offset * scale).ToAether());
    }
}
