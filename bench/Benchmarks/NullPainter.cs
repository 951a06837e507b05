/*
 * Accepts every drawing call and discards it, leaving the caller's own traversal and arithmetic as
 * the time measured. HomeBenchmarks hands it to World.Render and PetBenchmarks to PetPainter.Draw.
 * It holds no state, so one instance can serve several measurements without one affecting the
 * next.
 */
using System.Numerics;
using Engine.Rendering;

namespace Benchmarks;

/// <summary>A painter that draws nothing, so a benchmark times only the game's own walk over its drawings.</summary>
public sealed class NullPainter : IPainter
{
    public void Push() { }
    public void Pop() { }
    public void Translate(float x, float y) { }
    public void Rotate(float degrees) { }
    public void Scale(float x, float y) { }
    public void FillRect(Rect rect, Color color) { }
    public void FillGradient(Rect rect, Color top, Color bottom) { }
    public void FillRoundedRect(Rect rect, float radius, Color color) { }
    public void StrokeRoundedRect(Rect rect, float radius, float thickness, Color color) { }
    public void FillCircle(Vector2 center, float radius, Color color) { }
    public void FillEllipse(Vector2 center, Vector2 radii, Color color) { }
    public void StrokeCircle(Vector2 center, float radius, float thickness, Color color) { }
    public void FillArc(Vector2 center, float innerRadius, float outerRadius, float startDegrees, float endDegrees, Color color) { }
    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) { }
    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color) { }
    public void Line(Vector2 from, Vector2 to, float thickness, Color color) { }
    public void Curve(ReadOnlySpan<Vector2> points, float thickness, Color color) { }
    public void Text(string text, Vector2 position, float size, Color color, TextAlign align = TextAlign.Left) { }
    /// <summary>
    /// The one call that must answer, since callers may lay out by the result. It takes 0.55 of the
    /// size as each character's width and always a single line's height: "abcd" at size 20 gives 44
    /// by 20, and an empty text has zero width.
    /// </summary>
    public Vector2 MeasureText(string text, float size) => new(text.Length * size * 0.55f, size);
    public void BeginClip(Rect screenRect) { }
    public void EndClip() { }
    public void Begin3D(CameraView view) { }
    public void DrawMesh(PrimitiveMesh mesh, Matrix4x4 transform, Color color) { }
    public void End3D() { }
}
