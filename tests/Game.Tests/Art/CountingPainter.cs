using System.Numerics;
using Engine.Rendering;

namespace Game.Tests.Art;

/// <summary>A painter that draws nothing and counts the shapes it was asked for.</summary>
public sealed class CountingPainter : IPainter
{
    public int Shapes { get; private set; }
    public int Polygons { get; private set; }
    public int Texts { get; private set; }

    public void Push() { }
    public void Pop() { }
    public void Translate(float x, float y) { }
    public void Rotate(float degrees) { }
    public void Scale(float x, float y) { }
    public void FillRect(Rect rect, Color color) => Shapes++;
    public void FillGradient(Rect rect, Color top, Color bottom) => Shapes++;
    public void FillRoundedRect(Rect rect, float radius, Color color) => Shapes++;
    public void StrokeRoundedRect(Rect rect, float radius, float thickness, Color color) => Shapes++;
    public void FillCircle(Vector2 center, float radius, Color color) => Shapes++;
    public void FillEllipse(Vector2 center, Vector2 radii, Color color) => Shapes++;
    public void StrokeCircle(Vector2 center, float radius, float thickness, Color color) => Shapes++;
    public void FillArc(Vector2 center, float innerRadius, float outerRadius, float startDegrees, float endDegrees, Color color) => Shapes++;
    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) => Shapes++;

    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color)
    {
        Shapes++;
        Polygons++;
    }

    public void Line(Vector2 from, Vector2 to, float thickness, Color color) => Shapes++;
    public void Curve(ReadOnlySpan<Vector2> points, float thickness, Color color) => Shapes++;
    public void Text(string text, Vector2 position, float size, Color color, TextAlign align = TextAlign.Left) => Texts++;
    public Vector2 MeasureText(string text, float size) => new(text.Length * size * 0.55f, size);
    public void BeginClip(Rect screenRect) { }
    public void EndClip() { }
    public void Begin3D(CameraView view) { }
    public void DrawMesh(PrimitiveMesh mesh, Matrix4x4 transform, Color color) => Shapes++;
    public void End3D() { }
}
