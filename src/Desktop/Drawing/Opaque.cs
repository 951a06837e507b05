using System.Numerics;

namespace Desktop.Drawing;

/// <summary>
/// The texels a picture's drawing has covered with opaque colour, kept as one rectangle: what lies under it on the
/// screen never shows through there, so a region it covers need not be cleared or drawn from below it.
/// </summary>
internal static class Opaque
{
    /// <summary>Whether a command is an opaque rectangle or gradient: it hides everything under it.</summary>
    public static bool Solid(in DrawCommand c) => c.Kind switch
    {
        DrawKind.Rect => c.Color.a == 255,
        DrawKind.Gradient => c.Color.a == 255 && c.Second.a == 255,
        _ => false,
    };

    /// <summary>
    /// The opaque rectangle after <paramref name="c"/> is drawn inside <paramref name="clip"/>: an opaque, unturned
    /// rectangle or gradient adds the whole pixels it fills, joined to what is there when the two make one rectangle
    /// (a wall above a floor), else the larger of the two is kept. Anything else drawn over opaque texels leaves them
    /// opaque.
    /// </summary>
    public static PixelRect Grow(PixelRect opaque, in DrawCommand c, PixelRect clip)
    {
        var m = c.Transform;
        if (!Solid(c) || m.M12 != 0f || m.M21 != 0f)
        {
            return opaque;
        }
        var a = Vector2.Transform(new Vector2(c.A.X, c.A.Y), m);
        var b = Vector2.Transform(new Vector2(c.A.X + c.A.Z, c.A.Y + c.A.W), m);
        var (left, top) = ((int)MathF.Ceiling(MathF.Min(a.X, b.X)), (int)MathF.Ceiling(MathF.Min(a.Y, b.Y)));
        var (right, bottom) = ((int)MathF.Floor(MathF.Max(a.X, b.X)), (int)MathF.Floor(MathF.Max(a.Y, b.Y)));
        var filled = new PixelRect(left, top, right - left, bottom - top).Intersect(clip);
        if (filled.IsEmpty || opaque.Contains(filled))
        {
            return opaque;
        }
        if (opaque.IsEmpty || filled.Contains(opaque))
        {
            return filled;
        }
        var joined = opaque.Union(filled);
        var sideBySide = opaque.Y == filled.Y && opaque.Height == filled.Height && opaque.X <= filled.Right && filled.X <= opaque.Right;
        var stacked = opaque.X == filled.X && opaque.Width == filled.Width && opaque.Y <= filled.Bottom && filled.Y <= opaque.Bottom;
        return sideBySide || stacked ? joined : filled.Area > opaque.Area ? filled : opaque;
    }
}
