/*
 * Finds shapes that spill out of cached pictures, without drawing anything. Translate, Rotate,
 * Scale, Push and Pop maintain the current matrix m, and Cached keeps its picture on a list while
 * the callback draws. Shapes are reduced to points, which Points carries through m and back into
 * the space of each open picture to compare with its bounds. A shape adds at most one line to
 * Overflows, and one drawn outside any picture is not checked.
 */
using System.Numerics;
using Engine.Rendering;

namespace Game.Tests.Art;

/// <summary>
/// A painter that follows the transforms and notes every shape that reaches outside a picture it is drawn into
/// (<see cref="IPainter.Cached{TVersion}"/>), where a real painter would cut it off.
/// </summary>
public sealed class BoundsPainter : IPainter
{
    private readonly Stack<Matrix3x2> saved = new();
    /// <summary>
    /// The pictures being drawn right now, outermost first. Inverse leads from the painter's outer
    /// space back to the space in which Bounds is given.
    /// </summary>
    private readonly List<(string Key, Matrix3x2 Inverse, Rect Bounds)> pictures = [];
    private Matrix3x2 m = Matrix3x2.Identity;

    /// <summary>The picture and the shape of each overflow, as text.</summary>
    public List<string> Overflows { get; } = [];

    /// <summary>
    /// Runs the callback on each call whatever the version, so the shapes are checked every time
    /// and nothing is reused.
    /// </summary>
    public void Cached<TVersion>(string key, TVersion version, Rect bounds, Action<IPainter> draw)
        where TVersion : IEquatable<TVersion>
    {
        Matrix3x2.Invert(m, out var inverse);
        pictures.Add((key, inverse, bounds));
        var depth = saved.Count;
        draw(this);
        // The callback has to pop as often as it pushes, or what is drawn after the picture would
        // be measured with the wrong matrix.
        Assert.Equal(depth, saved.Count);
        pictures.RemoveAt(pictures.Count - 1);
    }

    public void Push() => saved.Push(m);
    public void Pop() => m = saved.Pop();
    /// <summary>
    /// System.Numerics transforms row vectors, so the new step goes on the left and applies to a
    /// point before the earlier ones. Translate(10, 0) followed by Scale(2, 2) takes (1, 0) to (12,
    /// 0).
    /// </summary>
    public void Translate(float x, float y) => m = Matrix3x2.CreateTranslation(x, y) * m;
    public void Rotate(float degrees) => m = Matrix3x2.CreateRotation(degrees * MathF.PI / 180f) * m;
    public void Scale(float x, float y) => m = Matrix3x2.CreateScale(x, y) * m;

    public void FillRect(Rect rect, Color color) => Box("rect", rect, 0f);
    public void FillGradient(Rect rect, Color top, Color bottom) => Box("gradient", rect, 0f);
    public void FillRoundedRect(Rect rect, float radius, Color color) => Box("rounded", rect, 0f);
    /// <summary>
    /// A stroke lies half on each side of its edge, so a thickness of 4 widens the box by 2.
    /// </summary>
    public void StrokeRoundedRect(Rect rect, float radius, float thickness, Color color) => Box("stroke-rounded", rect, thickness / 2f);
    public void FillCircle(Vector2 center, float radius, Color color) => Round("circle", center, new Vector2(radius), 0f, 360f);
    public void FillEllipse(Vector2 center, Vector2 radii, Color color) => Round("ellipse", center, radii, 0f, 360f);
    public void StrokeCircle(Vector2 center, float radius, float thickness, Color color) => Round("stroke-circle", center, new Vector2(radius + thickness / 2f), 0f, 360f);
    public void FillArc(Vector2 center, float innerRadius, float outerRadius, float startDegrees, float endDegrees, Color color) =>
        Round("arc", center, new Vector2(outerRadius), startDegrees, endDegrees);
    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) => Points("triangle", [a, b, c], 0f);
    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color) => Points("polygon", points, 0f);
    public void Line(Vector2 from, Vector2 to, float thickness, Color color) => Points("line", [from, to], thickness / 2f);
    public void Curve(ReadOnlySpan<Vector2> points, float thickness, Color color) => Points("curve", points, thickness / 2f);
    /// <summary>
    /// Text counts as its position alone; its length, size and alignment do not enter the check.
    /// </summary>
    public void Text(string text, Vector2 position, float size, Color color, TextAlign align = TextAlign.Left) => Points("text", [position], 0f);
    public Vector2 MeasureText(string text, float size) => new(text.Length * size * 0.5f, size);
    public void BeginClip(Rect screenRect)
    {
    }

    public void EndClip()
    {
    }

    public void Begin3D(CameraView view)
    {
    }

    public void DrawMesh(PrimitiveMesh mesh, Matrix4x4 transform, Color color)
    {
    }

    public void End3D()
    {
    }

    private void Box(string name, Rect r, float grow) =>
        Points(name, [new(r.x, r.y), new(r.xMax, r.y), new(r.xMax, r.yMax), new(r.x, r.yMax)], grow);

    private void Round(string name, Vector2 c, Vector2 r, float from, float to)
    {
        // Seventeen points make sixteen equal steps with both ends included. A full circle gets
        // one every 22.5 degrees, among them 0, 90, 180 and 270, where it reaches furthest along
        // the axes.
        Span<Vector2> points = stackalloc Vector2[17];
        for (var i = 0; i < points.Length; i++)
        {
            var a = (from + (to - from) * i / (points.Length - 1f)) * MathF.PI / 180f;
            points[i] = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        Points(name, points, 0f);
    }

    /// <summary>Checks the points, each widened by <paramref name="grow"/> in its own space, against every picture drawn into.</summary>
    private void Points(string name, ReadOnlySpan<Vector2> points, float grow)
    {
        foreach (var (key, inverse, bounds) in pictures)
        {
            // A hair over the edge is lost in the picture's own smoothing; a pixel or more is a cut.
            var slack = MathF.Max(bounds.width, bounds.height) * 0.01f;
            foreach (var local in points)
            {
                // The widening happens before m is applied, so it scales and turns with the shape.
                // With a grow of 0 all four corners are the point itself.
                foreach (var d in (ReadOnlySpan<Vector2>)[new(-grow, -grow), new(grow, -grow), new(grow, grow), new(-grow, grow)])
                {
                    // If the picture was opened after Translate(100, 0), a point at (5, 0) goes to
                    // (105, 0) through m and back to (5, 0) through the inverse.
                    var at = Vector2.Transform(Vector2.Transform(local + d, m), inverse);
                    if (at.X < bounds.x - slack || at.X > bounds.xMax + slack || at.Y < bounds.y - slack || at.Y > bounds.yMax + slack)
                    {
                        Overflows.Add($"{key}: {name} at {at.X:0.###},{at.Y:0.###} outside {bounds.x:0.###},{bounds.y:0.###} to {bounds.xMax:0.###},{bounds.yMax:0.###}");
                        // Ends the check of the whole shape, so a shape is reported once, for the
                        // outermost picture it leaves.
                        return;
                    }
                }
            }
        }
    }
}
