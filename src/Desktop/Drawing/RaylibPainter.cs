using System.Numerics;
using Desktop.Shell;
using Engine.Rendering;
using Raylib_cs;
using Color = Engine.Rendering.Color;
using Rect = Engine.Rendering.Rect;
using RlColor = Raylib_cs.Color;

namespace Desktop.Drawing;

/// <summary>
/// Draws the game with raylib. During the frame it only records what it is asked (each shape with its transform,
/// its clip and the pixels it can touch); at the end of the frame <see cref="RetainedFrame"/> finds what changed
/// and the painter repaints just that into the kept frame, then shows it.
/// </summary>
/// <remarks>
/// <para>
/// A frame is drawn immediately instead, each shape as it is asked for, when the options say plain drawing and
/// when the frame before drew 3D: a 3D scene changes all over every frame, so keeping it would only cost the record.
/// </para>
/// Shapes are built in window pixels from the transform this painter keeps (so art is drawn in its own units) and
/// anti-aliased by <see cref="SmoothShapes"/>. Back-face culling is off for 2D because flipped art reverses the
/// winding of its triangles.
/// </remarks>
public sealed partial class RaylibPainter : IPainter, IDisposable
{
    /// <summary>Cached pictures are drawn at twice their size on screen: shown at half size they are anti-aliased.</summary>
    private const float Supersample = 2f;

    /// <summary>The window around the letterboxed design screen.</summary>
    private static readonly RlColor WindowColor = new(24, 18, 36, 255);

    /// <summary>Owns what is drawn before anyone says who draws.</summary>
    private static readonly object FrameStart = new();

    private readonly Stack<Matrix3x2> transforms = new();
    private readonly Stack<PixelRect> clips = new();
    private readonly PictureAtlas atlas = new();
    private readonly PictureCache cache;
    private readonly PictureVersions versions = new();
    private readonly SmoothShapes shapes = new();
    private readonly DrawingOptions options;
    private readonly KeptBackBuffer? kept;
    private readonly bool hearsExposures;
    private bool showWhole;
    private readonly RetainedFrame frame;
    private readonly CommandRenderer renderer;
    private readonly FontText text;
    private readonly Meshes3D meshes = new();
    private Matrix3x2 current = Matrix3x2.Identity;
    private int frameNumber;
    private Letterbox box;
    private PixelRect viewport3D;
    private PixelRect scissor;

    /// <summary>Drawing into a picture: commands run at once instead of being recorded.</summary>
    private bool baking;

    /// <summary>The texels the picture being drawn has touched so far.</summary>
    private PixelRect drawn;

    /// <summary>Texels the picture being drawn has covered with opaque colour so far (one rectangle of them).</summary>
    private PixelRect opaque;

    /// <summary>This frame is drawn as it is asked for, straight into the window, and not kept.</summary>
    private bool immediate;

    /// <summary>This frame drew 3D, so the next one is drawn immediately.</summary>
    private bool drew3D;

    /// <summary>The window's size at the last immediate frame: a frame at a new size is swapped, not copied.</summary>
    private (int Width, int Height) immediateSize;

    public RaylibPainter(FontText text, DrawingOptions? options = null)
    {
        this.text = text;
        this.options = options ?? new DrawingOptions();
        renderer = new CommandRenderer(text, shapes);
        cache = new PictureCache(atlas);
        kept = this.options.Retained ? KeptBackBuffer.TryOpen() : null;
        frame = new RetainedFrame(inTexture: kept is null, atlas);
        UseFirstPage();
    }

    /// <summary>Whether the last frame was drawn immediately (plain drawing, or 3D) rather than repainted where it changed.</summary>
    internal bool DrewImmediately => immediate;

    /// <summary>Commands run as they are asked for: into a picture, or into an immediate frame.</summary>
    private bool DrawingNow => baking || immediate;

    /// <summary>Shapes take their white from this page from now on.</summary>
    private void UsePage(AtlasPage page) => shapes.White = (page.TextureId, page.WhiteUv);

    /// <summary>Shapes take their white from the atlas's first page, or raylib's own before there is one.</summary>
    private void UseFirstPage()
    {
        if (atlas.First is { } page)
        {
            UsePage(page);
        }
        else
        {
            UseDefaultWhite();
        }
    }

    /// <summary>Shapes take their white from raylib's own white texture (while a page is drawn into).</summary>
    private void UseDefaultWhite() => shapes.White = (Rlgl.GetTextureIdDefault(), new Vector2(0.5f));

    /// <summary>Starts a frame in design-screen coordinates for the given letterbox.</summary>
    public void BeginFrame(Letterbox letterbox)
    {
        box = letterbox;
        transforms.Clear();
        clips.Clear();
        current = Matrix3x2.CreateScale(letterbox.Scale) * Matrix3x2.CreateTranslation(letterbox.Offset);
        clips.Push(Pixels(letterbox.ToWindow(new Rect(0, 0, Screen.DesignWidth, Screen.DesignHeight))));
        frameNumber++;
        if (frameNumber % PictureVersions.KeptFrames == 0)
        {
            versions.Forget(frameNumber - PictureVersions.KeptFrames);
        }
        immediate = !options.Retained || drew3D;
        drew3D = false;
        // The page shapes last took their white from may have been let go at the end of the last frame, once it held
        // no picture: a frame of immediate drawing shows none that would move them on, and its shapes came out black.
        UseFirstPage();
        if (immediate)
        {
            BeginImmediate();
            return;
        }
        frame.Begin(FrameStart);
    }

    public void DrawnBy(object owner)
    {
        if (!DrawingNow)
        {
            frame.Record.Begin(owner);
        }
    }

    public void Push() => transforms.Push(current);

    public void Pop() => current = transforms.Pop();

    public void Translate(float x, float y) => current = Matrix3x2.CreateTranslation(x, y) * current;

    public void Rotate(float degrees) => current = Matrix3x2.CreateRotation(degrees * MathF.PI / 180f) * current;

    public void Scale(float x, float y) => current = Matrix3x2.CreateScale(x, y) * current;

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
            text.Need(value);
            Shape(DrawKind.Text, color, new Vector4(position, size, 0f), align: align, item: value);
        }
    }

    public Vector2 MeasureText(string value, float size) => text.Measure(value, size);

    /// <summary>
    /// Shows a picture from a render texture, drawn once at twice its size on screen: a room of hundreds of shapes
    /// becomes one textured quad, and a part of the pet one quad that moves with it. A picture not in its texture
    /// yet (new, a new version, or a size step it has not been drawn at) is drawn into it at the end of the frame,
    /// before the frame is repainted. An immediate frame draws no pictures (that would stop it halfway), only shows
    /// those drawn already.
    /// </summary>
    public void Cached<TVersion>(string key, TVersion version, Rect bounds, Action<IPainter> draw)
        where TVersion : IEquatable<TVersion>
    {
        if (baking || !options.Pictures)
        {
            draw(this);
            return;
        }
        // A version asked for in the frame before too, or drawn already, is worth its picture; one that changes
        // every frame (a limb in motion, a gaze wandering) would cost a picture a frame, so it is drawn as shapes.
        var (picture, steady) = versions.Ask(key, version, frameNumber);
        if (immediate)
        {
            if (!ShowReady(picture, bounds))
            {
                draw(this);
            }
            return;
        }
        if (!(steady || cache.Holds(picture)))
        {
            draw(this);
            return;
        }
        var command = new DrawCommand { Kind = DrawKind.Picture, Transform = current, A = Box(bounds), Color = Color.White, Version = picture, Item = draw };
        // Only the part its drawing touched can change a pixel: a picture's clear margins are neither shown nor repainted.
        Record(command, CommandBounds.Of(command with { A = Shown(command, out _, out _) }, [], text), []);
    }

    public void BeginClip(Rect screenRect)
    {
        var clip = Pixels(box.ToWindow(Transform(screenRect))).Intersect(clips.Peek());
        clips.Push(clip);
        if (DrawingNow)
        {
            Scissor(clip);
        }
    }

    public void EndClip()
    {
        clips.Pop();
        if (DrawingNow)
        {
            Scissor(clips.Peek());
        }
    }

    public void Begin3D(CameraView view)
    {
        viewport3D = Pixels(box.ToWindow(view.Viewport));
        drew3D |= !baking;
        if (DrawingNow)
        {
            meshes.Begin(view, viewport3D);
            return;
        }
        Record(new DrawCommand { Kind = DrawKind.Begin3D, Item = view }, viewport3D, []);
    }

    public void DrawMesh(PrimitiveMesh mesh, Matrix4x4 transform, Color color)
    {
        if (DrawingNow)
        {
            meshes.Draw(mesh, transform, CommandRenderer.ToRl(color));
            return;
        }
        var command = new DrawCommand { Kind = DrawKind.Mesh, Version = (int)mesh, Color = color, Clip = clips.Peek() };
        command.Bounds = viewport3D.Intersect(command.Clip);
        if (!command.Bounds.IsEmpty)
        {
            frame.Record.AddMesh(command, transform);
        }
    }

    public void End3D()
    {
        if (DrawingNow)
        {
            meshes.End(scissor);
            return;
        }
        Record(new DrawCommand { Kind = DrawKind.End3D }, viewport3D, []);
    }

    private void Shape(DrawKind kind, Color color, Vector4 a, Vector2 b = default, Color second = default,
        ReadOnlySpan<Vector2> points = default, TextAlign align = TextAlign.Left, long version = 0, object? item = null)
    {
        var command = new DrawCommand
        {
            Kind = kind, Align = align, Transform = current, A = a, B = b, Color = color, Second = second,
            Version = version, Item = item,
        };
        if (DrawingNow)
        {
            if (baking)
            {
                drawn = drawn.Union(CommandBounds.Of(command, points, text));
                opaque = Opaque.Grow(opaque, command, clips.Peek());
            }
            else if (kind == DrawKind.Rect && ClearedInstead(command))
            {
                return;
            }
            renderer.Draw(command, points);
            return;
        }
        Record(command, CommandBounds.Of(command, points, text), points);
    }

    /// <summary>Keeps a command that touches pixels inside the clip; one that touches none costs nothing later.</summary>
    private void Record(DrawCommand command, PixelRect bounds, ReadOnlySpan<Vector2> points)
    {
        command.Clip = clips.Peek();
        command.Bounds = bounds.Intersect(command.Clip);
        if (!command.Bounds.IsEmpty)
        {
            frame.Record.Add(command, points);
        }
    }

    private static PixelRect Pixels((int X, int Y, int Width, int Height) r) => new(r.X, r.Y, r.Width, r.Height);

    private static Vector4 Box(Rect r) => new(r.x, r.y, r.width, r.height);

    /// <summary>A rectangle in the current space back in design-screen coordinates (for clipping).</summary>
    private Rect Transform(Rect r)
    {
        var toScreen = current * Matrix3x2.CreateTranslation(-box.Offset) * Matrix3x2.CreateScale(1f / box.Scale);
        var a = Vector2.Transform(r.position, toScreen);
        var b = Vector2.Transform(new Vector2(r.xMax, r.yMax), toScreen);
        return new Rect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
    }

    public void Dispose()
    {
        cache.Dispose();
        frame.Dispose();
        atlas.Dispose();
    }
}
