/*
 * Integer rectangle arithmetic in which Right and Bottom lie one past the last pixel, so
 * rectangles that only share an edge do not overlap.
 */
namespace Desktop.Drawing;

/// <summary>A rectangle of whole window pixels.</summary>
internal readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;
    public int Bottom => Y + Height;
    public bool IsEmpty => Width <= 0 || Height <= 0;
    /// <summary>
    /// Widened to long before multiplying, so large sides do not overflow an int.
    /// </summary>
    public long Area => IsEmpty ? 0 : (long)Width * Height;

    /// <summary>The pixels an area of window coordinates touches, grown by <paramref name="margin"/>.</summary>
    public static PixelRect Around(float x0, float y0, float x1, float y1, float margin)
    {
        // Rounds outward so partly touched pixels count: 1.2 to 3.5 with margin 1 gives 0 to 5.
        var left = (int)MathF.Floor(x0 - margin);
        var top = (int)MathF.Floor(y0 - margin);
        var right = (int)MathF.Ceiling(x1 + margin);
        var bottom = (int)MathF.Ceiling(y1 + margin);
        return new PixelRect(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }

    public PixelRect Intersect(PixelRect o)
    {
        var left = Math.Max(X, o.X);
        var top = Math.Max(Y, o.Y);
        var right = Math.Min(Right, o.Right);
        var bottom = Math.Min(Bottom, o.Bottom);
        // Spans 0 to 4 and 6 to 9 give left 6, right 4, so the width is held at 0.
        return new PixelRect(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }

    public PixelRect Union(PixelRect o)
    {
        // An empty rectangle's position must not stretch the result.
        if (IsEmpty)
        {
            return o;
        }
        if (o.IsEmpty)
        {
            return this;
        }
        var left = Math.Min(X, o.X);
        var top = Math.Min(Y, o.Y);
        return new PixelRect(left, top, Math.Max(Right, o.Right) - left, Math.Max(Bottom, o.Bottom) - top);
    }

    /// <summary>
    /// Edges may coincide, so a rectangle contains itself.
    /// </summary>
    public bool Contains(PixelRect o) => X <= o.X && Y <= o.Y && o.Right <= Right && o.Bottom <= Bottom;

    public bool Overlaps(PixelRect o) => X < o.Right && o.X < Right && Y < o.Bottom && o.Y < Bottom;
}
