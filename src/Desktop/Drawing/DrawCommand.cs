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

    /// <summary>
    /// A = the bounds; <see cref="DrawCommand.Version"/> is the picture's number (see <see cref="PictureVersions"/>),
    /// <see cref="DrawCommand.Item"/> draws it.
    /// </summary>
    Picture,

    /// <summary><see cref="DrawCommand.Item"/> = the camera view.</summary>
    Begin3D,

    /// <summary><see cref="DrawCommand.Version"/> = the mesh, <see cref="DrawCommand.First"/> = its transform in the record.</summary>
    Mesh,

    End3D,
}

/// <summary>
/// One shape, text or picture as the painter was asked for it: its numbers in local units, the transform to
/// window pixels, the clip in force and the pixels it can touch. Points of polygons and curves live in the
/// record beside the commands.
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
    public long Version;
    public object? Item;
    public PixelRect Clip;
    public PixelRect Bounds;

    /// <summary>Whether two commands draw the same pixels (a picture's drawing function does not count: its number does).</summary>
    public static bool Same(in DrawCommand a, in DrawCommand b) =>
        a.Kind == b.Kind && a.Align == b.Align && a.Transform == b.Transform && a.A == b.A && a.B == b.B
        && a.Color == b.Color && a.Second == b.Second && a.Count == b.Count && a.Version == b.Version
        && a.Clip == b.Clip && a.Bounds == b.Bounds && (a.Kind == DrawKind.Picture || Equals(a.Item, b.Item));
}
