using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Bath;

/// <summary>A foam spot: a cluster of soap bubbles in the soap's tint, each a little different and with its own shine.</summary>
public static class FoamArt
{
    private static readonly Vector3[] Bubbles =
    [
        new(0f, 0f, 1f), new(-0.55f, 0.2f, 0.72f), new(0.55f, 0.15f, 0.75f), new(-0.25f, -0.5f, 0.65f),
        new(0.3f, -0.45f, 0.6f), new(0.05f, 0.55f, 0.55f), new(-0.8f, -0.25f, 0.42f), new(0.85f, -0.2f, 0.4f),
    ];

    private static readonly CachedDrawings<(Color Tint, int Seed)> Spots = new((q, spot) => Cluster(q, spot.Tint, spot.Seed));

    /// <summary>
    /// A spot of <paramref name="radius"/> units at <paramref name="c"/>: one still picture of its bubbles (the spot
    /// grows and shrinks by its object's scale), so a pet covered in foam costs a dozen quads, not hundreds of circles.
    /// </summary>
    public static void Draw(IPainter p, Vector2 c, float radius, Color tint, int seed)
    {
        if (radius <= 0.001f)
        {
            return;
        }
        p.Push();
        p.Translate(c.X, c.Y);
        p.Scale(radius, radius);
        p.Cached("foam spot", (tint, seed), new Rect(-1.5f, -1.4f, 3f, 2.8f), Spots.For((tint, seed)));
        p.Pop();
    }

    /// <summary>The spot's bubbles at unit size, each a little different by <paramref name="seed"/>.</summary>
    private static void Cluster(IPainter p, Color tint, int seed)
    {
        var rim = tint.Darker(0.12f);
        foreach (var b in Bubbles)
        {
            var size = 1f + 0.06f * MathF.Sin(seed * 2.1f + b.X * 5f);
            var at = new Vector2(b.X, b.Y);
            var r = b.Z * 0.6f * size;
            p.FillCircle(at, r, rim);
            p.FillCircle(at - new Vector2(r * 0.06f, r * 0.06f), r * 0.9f, tint);
            p.FillCircle(at + new Vector2(-r * 0.35f, -r * 0.35f), r * 0.22f, Color.White.WithAlpha(0.9f));
        }
    }

    /// <summary>One small bubble for the soap's particles.</summary>
    public static void Bubble(IPainter p, float size, Color color)
    {
        p.StrokeCircle(Vector2.Zero, size, size * 0.18f, color.Darker(0.1f));
        p.FillCircle(Vector2.Zero, size * 0.85f, color.WithAlpha(0.35f));
        p.FillCircle(new Vector2(-size * 0.35f, -size * 0.35f), size * 0.25f, Color.White.WithAlpha(0.9f));
    }
}
