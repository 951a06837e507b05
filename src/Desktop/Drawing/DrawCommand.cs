using System.Numerics;
using Engine.Rendering;
using Color = Engine.Rendering.Color;

namespace Desktop.Drawing;

internal enum DrawKind : byte
{
    /// <summary>A = x, y, width, height.</summary>
    Rect,

    /// <summary>A = the rectangle; <see cref="DrawCommand.Color"/> at the top, <see cref="DrawCommand.Second"/> at the bottom.</summary>
    Gradient,

    /// <summary>A = the rectangle, B.X = corner radius.</summary>
    RoundedRect,

    /// <summary>A = the rectangle, B.X = corner radius, B.Y = thickness of the line around it (outside).</summary>
    RoundedOutline,

    /// <summary>A = centre x, y, radius x, y.</summary>
    Ellipse,

    /// <summary>A = centre x, y, inner and outer radius; B.X, B.Y = start and end in degrees.</summary>
    Ring,

    /// <summary>Points: a convex polygon (or a triangle).</summary>
    Polygon,

    /// <summary>A = from x, y, to x, y; B.X = thickness.</summary>
    Line,

    /// <summary>Points: the curve; B.X = thickness.</summary>
    Curve,

    /// <summary>A = position x, y, size; <see cref="DrawCommand.Item"/> = the string.</summary>
    Text,

    /// <summary>A = the bounds; <see cref="DrawCommand.Item"/> = the picture, with <see cref="DrawCommand.Version"/>.</summary>
    Picture,
}

/// <summary>
/// One shape, text or picture as the painter was asked for it: its numbers in local units and the transform to
/// window pixels. Points of polygons and curves live in a list beside the commands.
/// </summary>
internal struct DrawCommand
{
    public DrawKind Kind;
    public TextAlign Align;
    public Matrix3x2 Transform;
    public Vector4 A;
    public Vector2 B;
    public Color Color;
    public Color Second;
    public int First;
    public int Count;
    public int Version;
    public object? Item;
}
