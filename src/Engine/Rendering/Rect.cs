/*
 * Stores a corner and a size and computes the far edges and centre from them on every read, so
 * they cannot disagree.
 */
using System.Numerics;

namespace Engine.Rendering;

/// <summary>An axis-aligned rectangle; in screen and 2D world space y grows downwards.</summary>
public readonly record struct Rect(float x, float y, float width, float height)
{
    public float xMax => x + width;
    public float yMax => y + height;
    public Vector2 center => new(x + width / 2f, y + height / 2f);
    public Vector2 position => new(x, y);
    public Vector2 size => new(width, height);

    public static Rect FromCenter(Vector2 center, Vector2 size) =>
        new(center.X - size.X / 2f, center.Y - size.Y / 2f, size.X, size.Y);

    /// <summary>
    /// All four edges count as inside.
    /// </summary>
    public bool Contains(Vector2 p) => p.X >= x && p.X <= xMax && p.Y >= y && p.Y <= yMax;

    /// <summary>
    /// Width 10 inset by 2 leaves 6; a negative value grows the rectangle.
    /// </summary>
    public Rect Inset(float d) => new(x + d, y + d, width - 2 * d, height - 2 * d);

    /// <summary>
    /// Strict comparisons: rectangles that only share an edge do not overlap.
    /// </summary>
    public bool Overlaps(Rect o) => x < o.xMax && o.x < xMax && y < o.yMax && o.y < yMax;
}
