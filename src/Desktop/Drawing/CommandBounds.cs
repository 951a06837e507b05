using System.Numerics;
using Engine.Rendering;

namespace Desktop.Drawing;

/// <summary>
/// The window pixels a command can touch, worked out while it is recorded: a little too many is a little work
/// wasted, too few would leave old pixels on screen, so boxes are generous (line widths, text overhang, the fringe).
/// </summary>
internal static class CommandBounds
{
    /// <summary>The window pixels a command can touch, with room for the fringe.</summary>
    public static PixelRect Of(in DrawCommand c, ReadOnlySpan<Vector2> points, FontText text) => Pixels(c.Transform, Local(c, points, text));

    /// <summary>What a command can cover in its own units: its box, grown by half a line and by text overhang.</summary>
    private static Vector4 Local(in DrawCommand c, ReadOnlySpan<Vector2> points, FontText text)
    {
        var a = c.A;
        var lineHalf = MathF.Max(c.B.X / 2f, 1f / CommandRenderer.PixelsPerUnit(c.Transform));
        switch (c.Kind)
        {
            case DrawKind.Rect or DrawKind.Gradient or DrawKind.RoundedRect or DrawKind.Picture:
                return new Vector4(a.X, a.Y, a.X + a.Z, a.Y + a.W);
            case DrawKind.RoundedOutline:
                return new Vector4(a.X - c.B.Y, a.Y - c.B.Y, a.X + a.Z + c.B.Y, a.Y + a.W + c.B.Y);
            case DrawKind.Ellipse:
                return new Vector4(a.X - a.Z, a.Y - a.W, a.X + a.Z, a.Y + a.W);
            case DrawKind.Ring:
                return new Vector4(a.X - a.W, a.Y - a.W, a.X + a.W, a.Y + a.W);
            case DrawKind.Line:
                return Grow(new Vector4(MathF.Min(a.X, a.Z), MathF.Min(a.Y, a.W), MathF.Max(a.X, a.Z), MathF.Max(a.Y, a.W)), lineHalf);
            case DrawKind.Curve:
                return Grow(Extent(points), lineHalf);
            case DrawKind.Text:
                var size = text.Measure((string)c.Item!, a.Z);
                var left = c.Align switch { TextAlign.Center => a.X - size.X / 2f, TextAlign.Right => a.X - size.X, _ => a.X };
                return Grow(new Vector4(left, a.Y, left + size.X, a.Y + size.Y), a.Z * 0.3f);
            default:
                return Extent(points);
        }
    }

    private static Vector4 Extent(ReadOnlySpan<Vector2> points)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var p in points)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return new Vector4(min, max.X, max.Y);
    }

    private static Vector4 Grow(Vector4 r, float d) => new(r.X - d, r.Y - d, r.Z + d, r.W + d);

    /// <summary>The window pixels a local box can touch under <paramref name="m"/>, with room for the fringe.</summary>
    private static PixelRect Pixels(Matrix3x2 m, Vector4 r)
    {
        var a = Vector2.Transform(new Vector2(r.X, r.Y), m);
        var b = Vector2.Transform(new Vector2(r.Z, r.Y), m);
        var c = Vector2.Transform(new Vector2(r.Z, r.W), m);
        var d = Vector2.Transform(new Vector2(r.X, r.W), m);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return PixelRect.Around(min.X, min.Y, max.X, max.Y, margin: 2f);
    }
}
