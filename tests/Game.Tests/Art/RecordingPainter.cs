/*
 * Builds a comparable text of a drawing, one line per call with the call's name followed by its
 * values. Calls that paint go through Shape, which counts them and then hands them to Add;
 * transforms, clips and the 3D brackets go to Add directly. MeasureText only answers and leaves no
 * line. Calls and Shapes grow for the painter's whole life, so a test needs a new painter for each
 * drawing it compares.
 */
using System.Globalization;
using System.Numerics;
using Engine.Rendering;

namespace Game.Tests.Art;

/// <summary>A painter that writes every call down as a line of text, so two drawings can be compared.</summary>
public sealed class RecordingPainter : IPainter
{
    public List<string> Calls { get; } = [];

    /// <summary>Calls that put paint on the screen (not transforms or clips).</summary>
    public int Shapes { get; private set; }

    /// <summary>
    /// Floats and vectors are rounded to three decimals, so Translate(1.5, 2.00004) is written as
    /// "translate 1.5 2" and tiny arithmetic differences do not make two drawings unequal. The
    /// invariant culture keeps the decimal point the same on every machine.
    /// </summary>
    private void Add(string name, params object[] values)
    {
        Calls.Add(name + " " + string.Join(" ", values.Select(v => v switch
        {
            float f => f.ToString("0.###", CultureInfo.InvariantCulture),
            Vector2 p => string.Create(CultureInfo.InvariantCulture, $"{p.X:0.###},{p.Y:0.###}"),
            _ => Convert.ToString(v, CultureInfo.InvariantCulture) ?? "",
        })));
    }

    /// <summary>
    /// Each call counts as one shape, whatever its size or number of points.
    /// </summary>
    private void Shape(string name, params object[] values)
    {
        Shapes++;
        Add(name, values);
    }

    public void Push() => Add("push");
    public void Pop() => Add("pop");
    public void Translate(float x, float y) => Add("translate", x, y);
    public void Rotate(float degrees) => Add("rotate", degrees);
    public void Scale(float x, float y) => Add("scale", x, y);
    public void FillRect(Rect rect, Color color) => Shape("rect", rect, color);
    public void FillGradient(Rect rect, Color top, Color bottom) => Shape("gradient", rect, top, bottom);
    public void FillRoundedRect(Rect rect, float radius, Color color) => Shape("rounded", rect, radius, color);
    public void StrokeRoundedRect(Rect rect, float radius, float thickness, Color color) => Shape("stroke-rounded", rect, radius, thickness, color);
    public void FillCircle(Vector2 center, float radius, Color color) => Shape("circle", center, radius, color);
    public void FillEllipse(Vector2 center, Vector2 radii, Color color) => Shape("ellipse", center, radii, color);
    public void StrokeCircle(Vector2 center, float radius, float thickness, Color color) => Shape("stroke-circle", center, radius, thickness, color);
    public void FillArc(Vector2 center, float innerRadius, float outerRadius, float startDegrees, float endDegrees, Color color) =>
        Shape("arc", center, innerRadius, outerRadius, startDegrees, endDegrees, color);
    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) => Shape("triangle", a, b, c, color);
    /// <summary>
    /// A span cannot be passed as an object, so the points are copied to an array and joined into
    /// one string. They use their own ToString there and so skip the rounding done in Add.
    /// </summary>
    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color) => Shape("polygon", string.Join(";", points.ToArray()), color);
    public void Line(Vector2 from, Vector2 to, float thickness, Color color) => Shape("line", from, to, thickness, color);
    public void Curve(ReadOnlySpan<Vector2> points, float thickness, Color color) => Shape("curve", string.Join(";", points.ToArray()), thickness, color);
    public void Text(string text, Vector2 position, float size, Color color, TextAlign align = TextAlign.Left) => Shape("text", text, position, size, color, align);
    /// <summary>
    /// Takes half the size as the width of each character, so "abcd" at size 20 measures 40 by 20.
    /// Layouts that depend on text width therefore need no font and come out the same each time.
    /// </summary>
    public Vector2 MeasureText(string text, float size) => new(text.Length * size * 0.5f, size);
    public void BeginClip(Rect screenRect) => Add("clip", screenRect);
    public void EndClip() => Add("unclip");
    public void Begin3D(CameraView view) => Add("begin3d");
    /// <summary>
    /// A mesh is one shape however many triangles it has.
    /// </summary>
    public void DrawMesh(PrimitiveMesh mesh, Matrix4x4 transform, Color color) => Shape("mesh", mesh, color);
    public void End3D() => Add("end3d");
}
