using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;

namespace Engine.Physics2D;

/// <summary>A rectangle of <see cref="size"/> world units (before the object's scale), centred on the offset.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2 sizeValue = Vector2.One;

    public Vector2 size
    {
        get => sizeValue;
        set => Change(ref sizeValue, value);
    }

    internal override Fixture CreateFixture(Body body, Vector2 scale)
    {
        var s = Vector2.Abs(size * scale);
        return body.CreateRectangle(s.X, s.Y, 1f, (offset * scale).ToAether());
    }
}
