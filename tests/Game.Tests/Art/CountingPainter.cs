/*
 * Lets tests run drawing code without a screen and see how much it drew. Shapes pass through
 * Shape, which checks two of their numbers and counts them, while transforms only have their
 * numbers checked and are not applied. Depth and Clips rise and fall with the paired calls. The
 * painter itself fails only when one would drop below zero, so a test that wants to catch a
 * missing Pop or EndClip must check that they end at zero.
 */
using System.Numerics;
using Engine.Rendering;

namespace Game.Tests.Art;

/// <summary>A painter that draws nothing, counts shapes and checks that pushes, pops and clips pair up.</summary>
public sealed class CountingPainter : IPainter
{
    public int Shapes { get; private set; }
    public int Depth { get; private set; }
    public int Clips { get; private set; }

    /// <summary>Convex polygons drawn (a meter's liquid is one).</summary>
    public int Polygons { get; private set; }

    public void Push() => Depth++;

    public void Pop()
    {
        Assert.True(Depth > 0, "Pop without Push");
        Depth--;
    }

    public void Translate(float x, float y) => Finite(x, y);
    public void Rotate(float degrees) => Finite(degrees, 0);
    public void Scale(float x, float y) => Finite(x, y);
    public void FillRect(Rect rect, Color color) => Shape(rect.x, rect.y);
    public void FillGradient(Rect rect, Color top, Color bottom) => Shape(rect.x, rect.y);
    public void FillRoundedRect(Rect rect, float radius, Color color) => Shape(rect.width, rect.height);
    public void StrokeRoundedRect(Rect rect, float radius, float thickness, Color color) => Shape(rect.width, rect.height);
    /// <summary>
    /// Two numbers stand for each shape in the check, here the centre's X and the radius.
    /// </summary>
    public void FillCircle(Vector2 center, float radius, Color color) => Shape(center.X, radius);
    public void FillEllipse(Vector2 center, Vector2 radii, Color color) => Shape(center.X, radii.Y);
    public void StrokeCircle(Vector2 center, float radius, float thickness, Color color) => Shape(center.X, radius);
    public void FillArc(Vector2 center, float innerRadius, float outerRadius, float startDegrees, float endDegrees, Color color) => Shape(center.X, outerRadius);
    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) => Shape(a.X, c.Y);
    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color)
    {
        // A polygon counts twice, here and in Shapes. It needs at least one point, as reading
        // points[0] of an empty span throws.
        Polygons++;
        Shape(points[0].X, points.Length);
    }
    public void Line(Vector2 from, Vector2 to, float thickness, Color color) => Shape(from.X, to.Y);
    public void Curve(ReadOnlySpan<Vector2> points, float thickness, Color color) => Shape(points[0].X, points.Length);
    public void Text(string text, Vector2 position, float size, Color color, TextAlign align = TextAlign.Left) => Shape(position.X, size);
    /// <summary>
    /// Half the size per character, independent of any font: four characters at size 10 measure 20
    /// by 10.
    /// </summary>
    public Vector2 MeasureText(string text, float size) => new(text.Length * size * 0.5f, size);
    public void BeginClip(Rect screenRect) => Clips++;

    public void EndClip()
    {
        Assert.True(Clips > 0, "EndClip without BeginClip");
        Clips--;
    }

    public void Begin3D(CameraView view) { }
    /// <summary>
    /// A mesh counts as one shape, and its transform is not checked.
    /// </summary>
    public void DrawMesh(PrimitiveMesh mesh, Matrix4x4 transform, Color color) => Shapes++;
    public void End3D() { }

    private void Shape(float a, float b)
    {
        // Checked before counting, so a shape that fails is not included in Shapes.
        Finite(a, b);
        Shapes++;
    }

    private static void Finite(float a, float b) => Assert.True(float.IsFinite(a) && float.IsFinite(b), "a non-finite number was drawn");
}
