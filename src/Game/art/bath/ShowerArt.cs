using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Bath;

/// <summary>The hand shower: a chrome head with a ring of nozzles on a curly hose that hangs from the wall.</summary>
public static class ShowerArt
{
    private static readonly Color Chrome = Color.Hex("#dfe7f2");
    private static readonly Color ChromeDark = Color.Hex("#9fb0c8");
    private static readonly Color Hose = Color.Hex("#b8c4d6");
    private static readonly Color Warm = Color.Hex("#8fd3ef");
    private static readonly Color Hot = Color.Hex("#ff8a70");
    private static readonly Color Cold = Color.Hex("#6fa8ff");

    /// <summary>The water's colour for a slider setting (0 warm, 1 hot, 2 cold).</summary>
    public static Color WaterColor(int heat) => heat switch
    {
        1 => Hot,
        2 => Cold,
        _ => Warm,
    };

    /// <summary>The hose from its wall hook at <paramref name="hook"/> to the shower's handle at <paramref name="handle"/> (world units).</summary>
    public static void HoseTo(IPainter p, Vector2 hook, Vector2 handle)
    {
        Span<Vector2> points = stackalloc Vector2[16];
        for (var k = 0; k < points.Length; k++)
        {
            var t = k / (points.Length - 1f);
            var sag = MathF.Sin(t * MathF.PI) * 0.9f;
            points[k] = Vector2.Lerp(hook, handle, t) + new Vector2(0f, sag);
        }
        p.Curve(points, 0.09f, Hose.Darker(0.2f));
        p.Curve(points, 0.06f, Hose);
        p.FillCircle(hook, 0.09f, ChromeDark);
    }

    /// <summary>The head at the origin, nozzles facing down; <paramref name="heat"/> tints the glowing ring while water runs.</summary>
    public static void Head(IPainter p, bool running, int heat, float time)
    {
        // The chrome under the ring and the nozzles over it are still pictures; only the ring pulses every frame.
        var ring = running ? WaterColor(heat).WithAlpha(0.6f + 0.3f * MathF.Sin(time * 12f)) : ChromeDark;
        p.Cached("shower head", 0, HeadBounds, HeadBody);
        p.FillEllipse(new Vector2(0f, -0.02f), new Vector2(0.34f, 0.07f), ring);
        p.Cached("shower nozzles", 0, NozzleBounds, Nozzles);
    }

    private static readonly Rect HeadBounds = new(-0.44f, -0.97f, 0.88f, 1.07f);
    private static readonly Rect NozzleBounds = new(-0.3f, -0.26f, 0.6f, 0.27f);

    private static void HeadBody(IPainter p)
    {
        p.FillRoundedRect(new Rect(0.12f, -0.95f, 0.18f, 0.75f), 0.09f, ChromeDark);
        p.FillRoundedRect(new Rect(0.14f, -0.93f, 0.12f, 0.7f), 0.06f, Chrome);
        p.FillEllipse(new Vector2(0f, -0.12f), new Vector2(0.42f, 0.2f), ChromeDark);
        p.FillEllipse(new Vector2(0f, -0.16f), new Vector2(0.4f, 0.16f), Chrome);
    }

    private static void Nozzles(IPainter p)
    {
        for (var k = -3; k <= 3; k++)
        {
            p.FillCircle(new Vector2(k * 0.09f, -0.03f), 0.018f, ChromeDark.Darker(0.3f));
        }
        p.FillEllipse(new Vector2(-0.15f, -0.2f), new Vector2(0.12f, 0.04f), Color.White.WithAlpha(0.8f));
    }

    /// <summary>A drop of size 1 and room round it for its smoothed edge.</summary>
    private static readonly Rect DropBounds = new(-1.1f, -1.6f, 2.2f, 3.1f);

    private static readonly CachedDrawings<Color> Drops = new((q, color) => DropShapes(q, 1f, color));

    /// <summary>
    /// A falling water drop (one particle), shown as one still picture scaled to its size: the shower keeps some
    /// fifty drops in the air, and drawn as shapes each cost sixty small triangles. A fading drop's colour changes
    /// a little every frame, so it is taken in steps of a sixteenth, which the eye does not see on a drop in flight.
    /// </summary>
    public static void Drop(IPainter p, float size, Color color)
    {
        var stepped = color.Stepped();
        p.Push();
        p.Scale(size, size);
        p.Cached("water drop", stepped, DropBounds, Drops.For(stepped));
        p.Pop();
    }

    private static void DropShapes(IPainter p, float size, Color color)
    {
        p.FillCircle(new Vector2(0f, size * 0.3f), size, color);
        p.FillTriangle(new Vector2(-size * 0.8f, size * 0.1f), new Vector2(size * 0.8f, size * 0.1f), new Vector2(0f, -size * 1.5f), color);
        p.FillCircle(new Vector2(-size * 0.35f, size * 0.1f), size * 0.3f, Color.White.WithAlpha(0.8f));
    }

    /// <summary>A wisp of steam over hot water (one particle).</summary>
    public static void Steam(IPainter p, float size, Color color)
    {
        p.FillCircle(Vector2.Zero, size, color);
        p.FillCircle(new Vector2(size * 0.7f, -size * 0.4f), size * 0.7f, color);
    }
}
