using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Pet;

/// <summary>The outlined shapes the pet is built of, in the current drawing space.</summary>
public static class PetShapes
{
    /// <summary>Outline width in pet units.</summary>
    public const float Line = 0.016f;

    public static void Blob(IPainter p, Vector2 c, Vector2 r, Color fill, Color line, float o = Line)
    {
        p.FillEllipse(c, r + new Vector2(o), line);
        p.FillEllipse(c, r, fill);
    }

    /// <summary>
    /// A soft limb through two or three points, with its outline: each bone a rounded stick, the outlines under
    /// all the fills, so the joints stay round and no outline crosses the limb.
    /// </summary>
    public static void Limb(IPainter p, ReadOnlySpan<Vector2> points, float width, Color fill, Color line, float o = Line)
    {
        for (var i = 0; i + 1 < points.Length; i++)
        {
            Bone(p, points[i], points[i + 1], width + 2 * o, line);
        }
        for (var i = 0; i + 1 < points.Length; i++)
        {
            Bone(p, points[i], points[i + 1], width, fill);
        }
    }

    /// <summary>Lengths are kept to this step, so a bone that only turns stays the same picture.</summary>
    private const float BoneStep = 0.002f;

    /// <summary>A rounded stick from <paramref name="a"/> to <paramref name="b"/>: a picture of its length, turned.</summary>
    private static void Bone(IPainter p, Vector2 a, Vector2 b, float width, Color color)
    {
        var d = b - a;
        var length = MathF.Round(d.Length() / BoneStep) * BoneStep;
        var r = width / 2f;
        p.Push();
        p.Translate(a.X, a.Y);
        p.Rotate(MathF.Atan2(d.Y, d.X) * 180f / MathF.PI);
        var bone = (length, width, color);
        p.Cached("pet bone", bone, new Rect(-r * 1.2f, -r * 1.2f, length + r * 2.4f, r * 2.4f), Bones.For(bone));
        p.Pop();
    }

    private static readonly CachedDrawings<(float Length, float Width, Color Color)> Bones =
        new((q, s) => q.Curve([Vector2.Zero, new Vector2(s.Length, 0f)], s.Width, s.Color));

    /// <summary>A convex polygon with an outline made by pushing its corners out from the middle.</summary>
    public static void Poly(IPainter p, ReadOnlySpan<Vector2> points, Color fill, Color line, float o = Line)
    {
        var mid = Vector2.Zero;
        foreach (var q in points)
        {
            mid += q;
        }
        mid /= points.Length;
        Span<Vector2> grown = stackalloc Vector2[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            var d = points[i] - mid;
            grown[i] = points[i] + (d.Length() > 1e-5f ? Vector2.Normalize(d) * o * 1.6f : Vector2.Zero);
        }
        p.FillPolygon(grown, line);
        p.FillPolygon(points, fill);
    }

    public static void Star(IPainter p, Vector2 c, float r, float turn, Color color)
    {
        Span<Vector2> inner = stackalloc Vector2[5];
        for (var i = 0; i < 5; i++)
        {
            var a = (turn + i * 72f - 90f) * MathF.PI / 180f;
            var b = a + MathF.PI / 5f;
            inner[i] = c + new Vector2(MathF.Cos(b), MathF.Sin(b)) * r * 0.45f;
            var tip = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
            var prev = c + new Vector2(MathF.Cos(a - MathF.PI / 5f), MathF.Sin(a - MathF.PI / 5f)) * r * 0.45f;
            p.FillTriangle(prev, tip, inner[i], color);
        }
        p.FillPolygon(inner, color);
    }

    public static void Heart(IPainter p, Vector2 c, float r, Color color)
    {
        p.FillCircle(c + new Vector2(-r * 0.5f, -r * 0.25f), r * 0.55f, color);
        p.FillCircle(c + new Vector2(r * 0.5f, -r * 0.25f), r * 0.55f, color);
        p.FillTriangle(c + new Vector2(-r * 1.02f, -r * 0.05f), c + new Vector2(r * 1.02f, -r * 0.05f), c + new Vector2(0, r), color);
    }

    /// <summary>
    /// A falling drop, its point up: one still picture scaled to its size (a wet pet sheds eight at once, which as
    /// shapes were sixty small triangles each), its fading colour taken in steps.
    /// </summary>
    public static void Drop(IPainter p, Vector2 c, float r, Color color)
    {
        var stepped = color.Stepped();
        p.Push();
        p.Translate(c.X, c.Y);
        p.Scale(r, r);
        p.Cached("pet drop", stepped, DropBounds, Drops.For(stepped));
        p.Pop();
    }

    /// <summary>A drop of radius 1 and room round it for its smoothed edge.</summary>
    private static readonly Rect DropBounds = new(-1.1f, -2.2f, 2.2f, 3.4f);

    private static readonly CachedDrawings<Color> Drops = new((q, color) => DropShapes(q, color));

    private static void DropShapes(IPainter p, Color color)
    {
        p.FillCircle(Vector2.Zero, 1f, color);
        p.FillTriangle(new Vector2(-0.92f, -0.4f), new Vector2(0.92f, -0.4f), new Vector2(0, -2.1f), color);
        p.FillCircle(new Vector2(-0.35f, -0.2f), 0.28f, Color.White.WithAlpha(0.7f * color.a / 255f));
    }

    /// <summary>A four-point twinkle.</summary>
    public static void Twinkle(IPainter p, Vector2 c, float r, Color color)
    {
        p.FillPolygon([c + new Vector2(0, -r), c + new Vector2(r * 0.22f, 0), c + new Vector2(0, r), c + new Vector2(-r * 0.22f, 0)], color);
        p.FillPolygon([c + new Vector2(-r, 0), c + new Vector2(0, -r * 0.22f), c + new Vector2(r, 0), c + new Vector2(0, r * 0.22f)], color);
    }

    /// <summary>A smooth stroke from <paramref name="a"/> to <paramref name="b"/> passing through <paramref name="mid"/> (smiles, closed eyes).</summary>
    public static void Bend(IPainter p, Vector2 a, Vector2 mid, Vector2 b, float thickness, Color color)
    {
        var control = 2f * mid - (a + b) * 0.5f;
        Span<Vector2> points = stackalloc Vector2[9];
        for (var i = 0; i < points.Length; i++)
        {
            var t = i / (points.Length - 1f);
            points[i] = (1 - t) * (1 - t) * a + 2 * (1 - t) * t * control + t * t * b;
        }
        p.Curve(points, thickness, color);
    }

    /// <summary>A point on a unit circle, angle in degrees (0 right, clockwise on screen).</summary>
    public static Vector2 Dir(float degrees) => new(MathF.Cos(degrees * MathF.PI / 180f), MathF.Sin(degrees * MathF.PI / 180f));
}
