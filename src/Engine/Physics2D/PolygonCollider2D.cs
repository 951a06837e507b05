using System.Numerics;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;
using nkast.Aether.Physics2D.Dynamics;

namespace Engine.Physics2D;

/// <summary>
/// A convex polygon of up to 8 <see cref="points"/> in the object's local units (shifted by the offset).
/// Aether takes the convex hull of the points, so a concave outline fills in.
/// </summary>
public sealed class PolygonCollider2D : Collider2D
{
    private IReadOnlyList<Vector2> pointsValue = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0f, 0.5f)];

    public IReadOnlyList<Vector2> points
    {
        get => pointsValue;
        set
        {
            if (value.Count is < 3 or > 8)
            {
                throw new ArgumentException($"A polygon collider takes 3 to 8 points, not {value.Count}.", nameof(value));
            }
            Change(ref pointsValue, value.ToArray());
        }
    }

    internal override Fixture CreateFixture(Body body, Vector2 scale)
    {
        var vertices = new Vertices(points.Select(p => ((p + offset) * scale).ToAether()));
        return body.CreatePolygon(vertices, 1f);
    }
}
