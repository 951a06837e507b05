using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Bath;

/// <summary>A foam spot: a cluster of soap bubbles in the soap's tint, each with its own shine, gently wobbling.</summary>
public static class FoamArt
{
    private static readonly Vector3[] Cluster =
    [
        new(0f, 0f, 1f), new(-0.55f, 0.2f, 0.72f), new(0.55f, 0.15f, 0.75f), new(-0.25f, -0.5f, 0.65f),
        new(0.3f, -0.45f, 0.6f), new(0.05f, 0.55f, 0.55f), new(-0.8f, -0.25f, 0.42f), new(0.85f, -0.2f, 0.4f),
    ];

    /// <summary>A spot of <paramref name="radius"/> units at <paramref name="c"/>; <paramref name="seed"/> varies its wobble.</summary>
    public static void Draw(IPainter p, Vector2 c, float radius, Color tint, float time, int seed)
    {
        if (radius <= 0.001f)
        {
            return;
        }
        var rim = tint.Darker(0.12f);
        foreach (var b in Cluster)
        {
            var wobble = 1f + 0.05f * MathF.Sin(time * 3f + seed + b.X * 5f);
            var at = c + new Vector2(b.X, b.Y) * radius;
            var r = b.Z * radius * 0.6f * wobble;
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
