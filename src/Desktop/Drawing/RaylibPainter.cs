using System.Numerics;
using System.Runtime.InteropServices;
using Desktop.Shell;
using Engine.Rendering;
using Raylib_cs;
using Color = Engine.Rendering.Color;
using Rect = Engine.Rendering.Rect;
using RlColor = Raylib_cs.Color;

namespace Desktop.Drawing;

/// <summary>
/// Draws the game with raylib: 2D shapes are built in window pixels from the transform this painter keeps (so art
/// is drawn in its own units) and anti-aliased by <see cref="SmoothShapes"/>, clipped by a stack of scissor
/// rectangles; 3D primitives draw in a viewport of their own.
/// </summary>
/// <remarks>
/// Back-face culling is off for 2D because flipped art reverses the winding of its triangles.
/// </remarks>
public sealed class RaylibPainter : IPainter, IDisposable
{
    /// <summary>Cached pictures are drawn at twice their size on screen: shown at half size they are anti-aliased.</summary>
    private const float Supersample = 2f;
    private const int LargestPicture = 2048;
    private const int GlOne = 1;
    private const int GlSrcAlpha = 0x0302;
    private const int GlOneMinusSrcAlpha = 0x0303;
    private const int GlFuncAdd = 0x8006;

    private readonly Stack<Matrix3x2> transforms = new();
    private readonly Stack<(int X, int Y, int Width, int Height)> clips = new();
    private readonly PictureCache cache = new();
    private readonly Dictionary<string, PendingPicture> pending = new();
    private readonly SmoothShapes shapes = new();
    private readonly CommandRenderer renderer;
    private readonly FontText text;
    private readonly List<Vector2> points = new();
    private Matrix3x2 current = Matrix3x2.Identity;
    private Letterbox box;

    public RaylibPainter(FontText text)
    {
        this.text = text;
        renderer = new CommandRenderer(text, shapes);
    }

    /// <summary>Starts a frame in design-screen coordinates for the given letterbox.</summary>
    public void BeginFrame(Letterbox letterbox)
    {
        RenderPending();
        box = letterbox;
        transforms.Clear();
        clips.Clear();
        Rlgl.DisableBackfaceCulling();
        current = Matrix3x2.CreateScale(letterbox.Scale) * Matrix3x2.CreateTranslation(letterbox.Offset);
        var whole = letterbox.ToWindow(new Rect(0, 0, Screen.DesignWidth, Screen.DesignHeight));
        clips.Push(whole);
        Raylib.BeginScissorMode(whole.X, whole.Y, whole.Width, whole.Height);
    }

    public void EndFrame() => Raylib.EndScissorMode();

    public void Push() => transforms.Push(current);

    public void Pop() => current = transforms.Pop();

    public void Translate(float x, float y) => current = Matrix3x2.CreateTranslation(x, y) * current;

    public void Rotate(float degrees) => current = Matrix3x2.CreateRotation(degrees * MathF.PI / 180f) * current;

    public void Scale(float x, float y) => current = Matrix3x2.CreateScale(x, y) * current;

    private float PixelsPerUnit => CommandRenderer.PixelsPerUnit(current);

    public void FillRect(Rect rect, Color color) => Shape(DrawKind.Rect, color, Box(rect));

    public void FillGradient(Rect rect, Color top, Color bottom) => Shape(DrawKind.Gradient, top, Box(rect), second: bottom);

    public void FillRoundedRect(Rect rect, float radius, Color color)
    {
        if (MathF.Min(rect.width, rect.height) > 0f)
        {
            Shape(DrawKind.RoundedRect, color, Box(rect), new Vector2(radius, 0f));
        }
    }

    public void StrokeRoundedRect(Rect rect, float radius, float thickness, Color color)
    {
        if (MathF.Min(rect.width, rect.height) > 0f)
        {
            Shape(DrawKind.RoundedOutline, color, Box(rect), new Vector2(radius, thickness));
        }
    }

    public void FillCircle(Vector2 center, float radius, Color color) => FillEllipse(center, new Vector2(radius), color);

    public void FillEllipse(Vector2 center, Vector2 radii, Color color)
    {
        if (radii.X > 0f && radii.Y > 0f)
        {
            Shape(DrawKind.Ellipse, color, new Vector4(center, radii.X, radii.Y));
        }
    }

    public void StrokeCircle(Vector2 center, float radius, float thickness, Color color) =>
        FillArc(center, radius - thickness / 2f, radius + thickness / 2f, 0f, 360f, color);

    public void FillArc(Vector2 center, float innerRadius, float outerRadius, float startDegrees, float endDegrees, Color color)
    {
        if (outerRadius > 0f && outerRadius > innerRadius)
        {
            Shape(DrawKind.Ring, color, new Vector4(center, Math.Max(innerRadius, 0f), outerRadius), new Vector2(startDegrees, endDegrees));
        }
    }

    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) => FillPolygon([a, b, c], color);

    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color)
    {
        if (points.Length >= 3)
        {
            Shape(DrawKind.Polygon, color, default, points: points);
        }
    }

    public void Line(Vector2 from, Vector2 to, float thickness, Color color) =>
        Shape(DrawKind.Line, color, new Vector4(from.X, from.Y, to.X, to.Y), new Vector2(thickness, 0f));

    public void Curve(ReadOnlySpan<Vector2> points, float thickness, Color color)
    {
        if (points.Length > 0)
        {
            Shape(DrawKind.Curve, color, default, new Vector2(thickness, 0f), points: points);
        }
    }

    public void Text(string value, Vector2 position, float size, Color color, TextAlign align = TextAlign.Left)
    {
        if (value.Length > 0)
        {
            Shape(DrawKind.Text, color, new Vector4(position, size, 0f), align: align, item: value);
        }
    }

    public Vector2 MeasureText(string value, float size) => text.Measure(value, size);

    private static Vector4 Box(Rect r) => new(r.x, r.y, r.width, r.height);

    private void Shape(DrawKind kind, Color color, Vector4 a, Vector2 b = default, Color second = default,
        ReadOnlySpan<Vector2> points = default, TextAlign align = TextAlign.Left, object? item = null)
    {
        var first = this.points.Count;
        foreach (var p in points)
        {
            this.points.Add(p);
        }
        var command = new DrawCommand
        {
            Kind = kind, Align = align, Transform = current, A = a, B = b, Color = color, Second = second,
            First = first, Count = points.Length, Item = item,
        };
        renderer.Draw(command, CollectionsMarshal.AsSpan(this.points).Slice(first, points.Length));
        this.points.Clear();
    }

    /// <summary>
    /// Shows a still picture from a render texture. The software renderer fills every layer of every shape each
    /// frame; a room of hundreds of shapes becomes one textured quad. A picture not yet in its texture (new, a new
    /// version, or a new size on screen) is drawn directly this once and put into its texture at the start of the
    /// next frame, where raylib's matrix stack is empty: drawing into a texture inside pushed transforms would mix
    /// the two views.
    /// </summary>
    public void Cached(string key, int version, Rect bounds, Action<IPainter> draw)
    {
        var scale = PixelsPerUnit * Supersample;
        var width = Math.Clamp((int)MathF.Ceiling(bounds.width * scale), 1, LargestPicture);
        var height = Math.Clamp((int)MathF.Ceiling(bounds.height * scale), 1, LargestPicture);
        if (!cache.TryReady(key, version, width, height, out var picture))
        {
            draw(this);
            pending[key] = new PendingPicture(version, bounds, width, height, draw);
            return;
        }
        // Render textures are stored upside down: the source rectangle's negative height flips them back.
        Rlgl.PushMatrix();
        Rlgl.MultMatrixf(Matrix4x4.Transpose(new Matrix4x4(current)));
        Raylib.DrawTexturePro(picture.Texture, new Rectangle(0, 0, width, -height), ToRl(bounds), Vector2.Zero, 0f, ToRl(Color.White));
        Rlgl.PopMatrix();
    }

    private void RenderPending()
    {
        foreach (var (key, job) in pending)
        {
            var picture = cache.Prepare(key, job.Version, job.Width, job.Height);
            Raylib.BeginTextureMode(picture);
            Raylib.ClearBackground(new RlColor(0, 0, 0, 0));
            var sx = job.Width / job.Bounds.width;
            var sy = job.Height / job.Bounds.height;
            // Inside the texture, "window" pixels are texture pixels.
            box = new Letterbox(1f, Vector2.Zero);
            current = Matrix3x2.CreateTranslation(-job.Bounds.x, -job.Bounds.y) * Matrix3x2.CreateScale(sx, sy);
            // Supersampled: edges shared by two shapes must leave no seam.
            shapes.Fringe = 0f;
            clips.Clear();
            clips.Push((0, 0, job.Width, job.Height));
            Raylib.BeginScissorMode(0, 0, job.Width, job.Height);
            // Translucent shapes must not make the picture itself translucent: colours blend as usual, coverage adds up.
            Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
            Raylib.BeginBlendMode(BlendMode.CustomSeparate);
            job.Draw(this);
            Raylib.EndBlendMode();
            Raylib.EndScissorMode();
            shapes.Fringe = 1f;
            Raylib.EndTextureMode();
        }
        pending.Clear();
    }

    private readonly record struct PendingPicture(int Version, Rect Bounds, int Width, int Height, Action<IPainter> Draw);

    public void Dispose() => cache.Dispose();

    public void BeginClip(Rect screenRect)
    {
        var wanted = box.ToWindow(Transform(screenRect));
        var outer = clips.Peek();
        var x0 = Math.Max(wanted.X, outer.X);
        var y0 = Math.Max(wanted.Y, outer.Y);
        var x1 = Math.Min(wanted.X + wanted.Width, outer.X + outer.Width);
        var y1 = Math.Min(wanted.Y + wanted.Height, outer.Y + outer.Height);
        var clip = (x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
        clips.Push(clip);
        Raylib.BeginScissorMode(clip.x0, clip.y0, clip.Item3, clip.Item4);
    }

    public void EndClip()
    {
        clips.Pop();
        var outer = clips.Peek();
        Raylib.BeginScissorMode(outer.X, outer.Y, outer.Width, outer.Height);
    }

    /// <summary>A rectangle in the current space back in design-screen coordinates (for clipping).</summary>
    private Rect Transform(Rect r)
    {
        var toScreen = current * Matrix3x2.CreateTranslation(-box.Offset) * Matrix3x2.CreateScale(1f / box.Scale);
        var a = Vector2.Transform(r.position, toScreen);
        var b = Vector2.Transform(new Vector2(r.xMax, r.yMax), toScreen);
        return new Rect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
    }

    public void Begin3D(CameraView view)
    {
        Rlgl.DrawRenderBatchActive();
        var port = box.ToWindow(view.Viewport);
        var windowHeight = Raylib.GetRenderHeight();
        Rlgl.Viewport(port.X, windowHeight - port.Y - port.Height, port.Width, port.Height);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        var aspect = port.Width / (float)Math.Max(1, port.Height);
        var top = 0.05f * MathF.Tan(view.FieldOfView * MathF.PI / 360f);
        Rlgl.Frustum(-top * aspect, top * aspect, -top, top, 0.05, 500.0);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(Matrix4x4.Transpose(Matrix4x4.CreateLookAt(view.Position, view.Target, view.Up)));
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
    }

    public void DrawMesh(PrimitiveMesh mesh, Matrix4x4 transform, Color color)
    {
        var rl = ToRl(color);
        Rlgl.PushMatrix();
        Rlgl.MultMatrixf(Matrix4x4.Transpose(transform));
        switch (mesh)
        {
            case PrimitiveMesh.Cube:
                Raylib.DrawCube(Vector3.Zero, 1f, 1f, 1f, rl);
                break;
            case PrimitiveMesh.Sphere:
                Raylib.DrawSphereEx(Vector3.Zero, 0.5f, 16, 20, rl);
                break;
            case PrimitiveMesh.Cylinder:
                Raylib.DrawCylinderEx(new Vector3(0, -0.5f, 0), new Vector3(0, 0.5f, 0), 0.5f, 0.5f, 20, rl);
                break;
            case PrimitiveMesh.Cone:
                Raylib.DrawCylinderEx(new Vector3(0, -0.5f, 0), new Vector3(0, 0.5f, 0), 0.5f, 0f, 20, rl);
                break;
            case PrimitiveMesh.Plane:
                Raylib.DrawPlane(Vector3.Zero, Vector2.One, rl);
                break;
            case PrimitiveMesh.Capsule:
                Raylib.DrawCapsule(new Vector3(0, -0.25f, 0), new Vector3(0, 0.25f, 0), 0.25f, 12, 8, rl);
                break;
            case PrimitiveMesh.Torus:
                DrawTorus(rl);
                break;
        }
        Rlgl.PopMatrix();
    }

    /// <summary>raylib draws no torus without a model, so a ring of short cylinders stands in.</summary>
    private static void DrawTorus(RlColor color)
    {
        const int Parts = 20;
        for (var i = 0; i < Parts; i++)
        {
            var a0 = i * MathF.Tau / Parts;
            var a1 = (i + 1) * MathF.Tau / Parts;
            var p0 = new Vector3(MathF.Cos(a0) * 0.4f, 0f, MathF.Sin(a0) * 0.4f);
            var p1 = new Vector3(MathF.Cos(a1) * 0.4f, 0f, MathF.Sin(a1) * 0.4f);
            Raylib.DrawCylinderEx(p0, p1, 0.1f, 0.1f, 10, color);
        }
    }

    public void End3D()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.PopMatrix();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    private static Rectangle ToRl(Rect r) => new(r.x, r.y, r.width, r.height);

    internal static RlColor ToRl(Color c) => CommandRenderer.ToRl(c);
}
