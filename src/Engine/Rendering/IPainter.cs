using System.Numerics;

namespace Engine.Rendering;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>
/// Immediate-mode drawing, implemented by the desktop with raylib and by tests with a recorder.
/// </summary>
/// <remarks>
/// 2D drawing happens in the current space: screen pixels (y down) transformed by the Push/Translate/Rotate/Scale
/// stack. Procedural art draws itself in its own local units and lets the stack place it. Shapes are
/// anti-aliased by the device. 3D drawing happens between <see cref="Begin3D"/> and <see cref="End3D"/>.
/// </remarks>
public interface IPainter
{
    void Push();
    void Pop();
    void Translate(float x, float y);

    /// <summary>Rotation in degrees, clockwise on screen.</summary>
    void Rotate(float degrees);
    void Scale(float x, float y);

    void FillRect(Rect rect, Color color);
    void FillGradient(Rect rect, Color top, Color bottom);
    void FillRoundedRect(Rect rect, float radius, Color color);
    void StrokeRoundedRect(Rect rect, float radius, float thickness, Color color);
    void FillCircle(Vector2 center, float radius, Color color);
    void FillEllipse(Vector2 center, Vector2 radii, Color color);
    void StrokeCircle(Vector2 center, float radius, float thickness, Color color);

    /// <summary>A ring sector between two angles in degrees (0 = right, clockwise on screen).</summary>
    void FillArc(Vector2 center, float innerRadius, float outerRadius, float startDegrees, float endDegrees, Color color);
    void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color);

    /// <summary>A convex polygon as a triangle fan from its first point.</summary>
    void FillPolygon(ReadOnlySpan<Vector2> points, Color color);
    void Line(Vector2 from, Vector2 to, float thickness, Color color);

    /// <summary>A smooth thick curve through the points (a polyline with round joints).</summary>
    void Curve(ReadOnlySpan<Vector2> points, float thickness, Color color);

    void Text(string text, Vector2 position, float size, Color color, TextAlign align = TextAlign.Left);
    Vector2 MeasureText(string text, float size);

    /// <summary>
    /// Draws what <paramref name="draw"/> draws inside <paramref name="bounds"/> (current space). A painter may keep
    /// the picture under <paramref name="key"/> and show it again while <paramref name="version"/> stays equal, so a
    /// still background of hundreds of shapes costs one picture a frame; this default just draws it.
    /// </summary>
    /// <remarks>
    /// The version is the values the picture is drawn from (a record, a tuple), compared whole: a hash of them
    /// could collide and show another picture.
    /// </remarks>
    void Cached<TVersion>(string key, TVersion version, Rect bounds, Action<IPainter> draw)
        where TVersion : IEquatable<TVersion> => draw(this);

    /// <summary>
    /// Says who draws what follows, up to the next call: one renderer, UI graphic or camera. A painter may keep each
    /// one's drawing from the frame before and repaint only where a drawing changed; this default ignores it.
    /// </summary>
    void DrawnBy(object owner)
    {
    }

    /// <summary>Clips later drawing to a screen rectangle until <see cref="EndClip"/>.</summary>
    void BeginClip(Rect screenRect);
    void EndClip();

    void Begin3D(CameraView view);
    void DrawMesh(PrimitiveMesh mesh, Matrix4x4 transform, Color color);
    void End3D();
}

/// <summary>What a 3D camera sees: eye, target, up and vertical field of view in degrees.</summary>
public readonly record struct CameraView(Vector3 Position, Vector3 Target, Vector3 Up, float FieldOfView, Rect Viewport);

/// <summary>The 3D shapes the mini-games are built from (unit sized, centred).</summary>
public enum PrimitiveMesh
{
    Cube,
    Sphere,
    Cylinder,
    Cone,
    Plane,
    Capsule,
    Torus,
}
