using System.Numerics;
using Engine.Rendering;

namespace Game.Tests.Art;

/// <summary>
/// A <see cref="CountingPainter"/> that keeps cached pictures as the desktop does: a picture is drawn the first time
/// its key and version are seen and only shown after that, so a second frame counts what a frame really costs.
/// </summary>
public sealed class WarmCachePainter(CountingPainter counted) : IPainter
{
    private readonly Dictionary<string, object> kept = [];

    /// <summary>Pictures of the scene's own (the pet's parts aside) shown since the last <see cref="NextFrame"/>.</summary>
    public int Pictures { get; private set; }

    /// <summary>Shapes drawn live since the last <see cref="NextFrame"/>.</summary>
    public int Shapes => counted.Shapes - shapesBefore;

    private int shapesBefore;

    public void NextFrame()
    {
        Pictures = 0;
        shapesBefore = counted.Shapes;
    }

    public void Cached<TVersion>(string key, TVersion version, Rect bounds, Action<IPainter> draw)
        where TVersion : IEquatable<TVersion>
    {
        // The pet keeps its own parts as pictures wherever it stands; what a scene costs is counted without them.
        if (!key.StartsWith("pet ", StringComparison.Ordinal))
        {
            Pictures++;
        }
        if (!kept.TryGetValue(key, out var held) || !version.Equals(held))
        {
            kept[key] = version;
            draw(this);
        }
    }

    public void Push() => counted.Push();
    public void Pop() => counted.Pop();
    public void Translate(float x, float y) => counted.Translate(x, y);
    public void Rotate(float degrees) => counted.Rotate(degrees);
    public void Scale(float x, float y) => counted.Scale(x, y);
    public void FillRect(Rect rect, Color color) => counted.FillRect(rect, color);
    public void FillGradient(Rect rect, Color top, Color bottom) => counted.FillGradient(rect, top, bottom);
    public void FillRoundedRect(Rect rect, float radius, Color color) => counted.FillRoundedRect(rect, radius, color);
    public void StrokeRoundedRect(Rect rect, float radius, float thickness, Color color) => counted.StrokeRoundedRect(rect, radius, thickness, color);
    public void FillCircle(Vector2 center, float radius, Color color) => counted.FillCircle(center, radius, color);
    public void FillEllipse(Vector2 center, Vector2 radii, Color color) => counted.FillEllipse(center, radii, color);
    public void StrokeCircle(Vector2 center, float radius, float thickness, Color color) => counted.StrokeCircle(center, radius, thickness, color);
    public void FillArc(Vector2 center, float innerRadius, float outerRadius, float startDegrees, float endDegrees, Color color) =>
        counted.FillArc(center, innerRadius, outerRadius, startDegrees, endDegrees, color);
    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) => counted.FillTriangle(a, b, c, color);
    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color) => counted.FillPolygon(points, color);
    public void Line(Vector2 from, Vector2 to, float thickness, Color color) => counted.Line(from, to, thickness, color);
    public void Curve(ReadOnlySpan<Vector2> points, float thickness, Color color) => counted.Curve(points, thickness, color);
    public void Text(string text, Vector2 position, float size, Color color, TextAlign align = TextAlign.Left) => counted.Text(text, position, size, color, align);
    public Vector2 MeasureText(string text, float size) => counted.MeasureText(text, size);
    public void BeginClip(Rect screenRect) => counted.BeginClip(screenRect);
    public void EndClip() => counted.EndClip();
    public void Begin3D(CameraView view) => counted.Begin3D(view);
    public void DrawMesh(PrimitiveMesh mesh, Matrix4x4 transform, Color color) => counted.DrawMesh(mesh, transform, color);
    public void End3D() => counted.End3D();
}
