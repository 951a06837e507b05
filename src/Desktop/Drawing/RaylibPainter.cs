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
/// Shapes are built in window pixels from the transform this painter keeps (so art is drawn in its own units) and
/// anti-aliased by <see cref="SmoothShapes"/>. Back-face culling is off for 2D because flipped art reverses the
/// winding of its triangles.
/// </remarks>
public sealed class RaylibPainter : IPainter, IDisposable
{
    /// <summary>Cached pictures are drawn at twice their size on screen: shown at half size they are anti-aliased.</summary>
    private const float Supersample = 2f;
    private const int LargestPicture = 2048;

    /// <summary>The window around the letterboxed design screen.</summary>
    private static readonly RlColor WindowColor = new(24, 18, 36, 255);

    /// <summary>Owns what is drawn before anyone says who draws.</summary>
    private static readonly object FrameStart = new();

    private readonly Stack<Matrix3x2> transforms = new();
    private readonly Stack<PixelRect> clips = new();
    private readonly PictureCache cache = new();
    private readonly SmoothShapes shapes = new();
    private readonly KeptBackBuffer? kept = KeptBackBuffer.TryOpen();
    private readonly RetainedFrame frame;
    private readonly CommandRenderer renderer;
    private readonly FontText text;
    private readonly Dictionary<(string Key, int Version), int> asked = new();
    private readonly List<(string, int)> forgotten = new();
    private Matrix3x2 current = Matrix3x2.Identity;
    private int frameNumber;
    private Letterbox box;
    private PixelRect viewport3D;
    private PixelRect scissor;

    /// <summary>Drawing into a picture: commands run at once instead of being recorded.</summary>
    private bool baking;

    public RaylibPainter(FontText text)
    {
        this.text = text;
        renderer = new CommandRenderer(text, shapes);
        frame = new RetainedFrame(inTexture: kept is null);
    }

    /// <summary>Starts a frame in design-screen coordinates for the given letterbox.</summary>
    public void BeginFrame(Letterbox letterbox)
    {
        box = letterbox;
        transforms.Clear();
        clips.Clear();
        current = Matrix3x2.CreateScale(letterbox.Scale) * Matrix3x2.CreateTranslation(letterbox.Offset);
        clips.Push(Pixels(letterbox.ToWindow(new Rect(0, 0, Screen.DesignWidth, Screen.DesignHeight))));
        frame.Begin(FrameStart);
        frameNumber++;
        ForgetOldAsks();
    }

    /// <summary>Now and then lets go of the versions not asked for since the frame before.</summary>
    private void ForgetOldAsks()
    {
        if (frameNumber % 300 != 0)
        {
            return;
        }
        foreach (var (id, frameAsked) in asked)
        {
            if (frameAsked < frameNumber - 1)
            {
                forgotten.Add(id);
            }
        }
        foreach (var id in forgotten)
        {
            asked.Remove(id);
        }
        forgotten.Clear();
    }

    /// <summary>
    /// Repaints what changed since the last frame and shows the frame (in place of raylib's EndDrawing, which
    /// would swap buffers): from the kept back buffer on a software renderer, else from the frame's texture.
    /// </summary>
    public void EndFrame()
    {
        var (width, height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        if (width <= 0 || height <= 0)
        {
            // A minimised window has nothing to show; it is drawn whole when it comes back.
            frame.Forget();
            Raylib.PollInputEvents();
            return;
        }
        frame.FindChanges(width, height, box);
        if (!frame.Dirty.IsEmpty)
        {
            // Pictures and the frame alike: flipped art turns its triangles round.
            Rlgl.DisableBackfaceCulling();
            Repaint(bakeOnly: true);
            if (kept is null)
            {
                Raylib.BeginTextureMode(frame.Texture);
            }
            Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
            Repaint(bakeOnly: false);
            Raylib.EndBlendMode();
            Raylib.EndScissorMode();
            scissor = default;
            if (kept is null)
            {
                Raylib.EndTextureMode();
            }
        }
        cache.EndFrame();
        if (kept is null)
        {
            frame.Show();
            Raylib.EndDrawing();
            return;
        }
        if (!frame.Settled)
        {
            // Just resized: swap as usual, which leaves the back buffer to be painted whole again.
            Raylib.EndDrawing();
            frame.RepaintAll();
            return;
        }
        kept.Show(width, height);
        Raylib.PollInputEvents();
    }

    /// <summary>The design screen of the last frame as PNG bytes.</summary>
    public byte[]? CapturePng() => frame.Grab() is { } image ? ScreenGrab.Png(image, box) : null;

    public void DrawnBy(object owner)
    {
        if (!baking)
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
            Shape(DrawKind.Text, color, new Vector4(position, size, 0f), align: align, item: value);
        }
    }

    public Vector2 MeasureText(string value, float size) => text.Measure(value, size);

    /// <summary>
    /// Shows a picture from a render texture, drawn once at twice its size on screen: a room of hundreds of shapes
    /// becomes one textured quad, and a part of the pet one quad that moves with it. A picture not in its texture
    /// yet (new, a new version, or a size step it has not been drawn at) is drawn into it at the end of the frame,
    /// before the frame is repainted.
    /// </summary>
    public void Cached(string key, int version, Rect bounds, Action<IPainter> draw)
    {
        // A version asked for in the frame before too, or drawn already, is worth its picture; one that changes
        // every frame (a limb in motion, a gaze wandering) would cost a picture a frame, so it is drawn as shapes.
        var steady = asked.TryGetValue((key, version), out var last) && last >= frameNumber - 1;
        asked[(key, version)] = frameNumber;
        if (baking || !(steady || cache.Holds(key, version)))
        {
            draw(this);
            return;
        }
        Shape(DrawKind.Picture, Color.White, Box(bounds), key: key, version: version, item: draw);
    }

    public void BeginClip(Rect screenRect)
    {
        var clip = Pixels(box.ToWindow(Transform(screenRect))).Intersect(clips.Peek());
        clips.Push(clip);
        if (baking)
        {
            Scissor(clip);
        }
    }

    public void EndClip()
    {
        clips.Pop();
        if (baking)
        {
            Scissor(clips.Peek());
        }
    }

    public void Begin3D(CameraView view)
    {
        viewport3D = Pixels(box.ToWindow(view.Viewport));
        if (baking)
        {
            Meshes3D.Begin(view, viewport3D);
            return;
        }
        Record(new DrawCommand { Kind = DrawKind.Begin3D, Item = view }, viewport3D, []);
    }

    public void DrawMesh(PrimitiveMesh mesh, Matrix4x4 transform, Color color)
    {
        if (baking)
        {
            Meshes3D.Draw(mesh, transform, CommandRenderer.ToRl(color));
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
        if (baking)
        {
            Meshes3D.End();
            return;
        }
        Record(new DrawCommand { Kind = DrawKind.End3D }, viewport3D, []);
    }

    private void Shape(DrawKind kind, Color color, Vector4 a, Vector2 b = default, Color second = default,
        ReadOnlySpan<Vector2> points = default, TextAlign align = TextAlign.Left, object? key = null, int version = 0, object? item = null)
    {
        var command = new DrawCommand
        {
            Kind = kind, Align = align, Transform = current, A = a, B = b, Color = color, Second = second,
            Key = key, Version = version, Item = item,
        };
        if (baking)
        {
            renderer.Draw(command, points);
            return;
        }
        var local = LocalBounds(command, points);
        Record(command, Pixels(current, local), points);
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

    /// <summary>What a command can cover in its own units: its box, grown by half a line and by text overhang.</summary>
    private Vector4 LocalBounds(in DrawCommand c, ReadOnlySpan<Vector2> points)
    {
        var a = c.A;
        var lineHalf = MathF.Max(c.B.X / 2f, 1f / CommandRenderer.PixelsPerUnit(current));
        switch (c.Kind)
        {
            case DrawKind.Rect or DrawKind.Gradient or DrawKind.RoundedRect or DrawKind.Picture:
                return new Vector4(a.X, a.Y, a.X + a.Z, a.Y + a.W);
            case DrawKind.RoundedOutline:
                return new Vector4(a.X - c.B.Y, a.Y - c.B.Y, a.X + a.Z + c.B.Y, a.Y + a.W + c.B.Y);
            case DrawKind.Ellipse:
                return new Vector4(a.X - a.Z, a.Y - a.W, a.X + a.Z, a.Y + a.W);
            case DrawKind.Ring:
                return new Vector4(a.X - a.W, a.Y - a.W, a.X + a.W, a.Y + a.W);
            case DrawKind.Line:
                return Grow(new Vector4(MathF.Min(a.X, a.Z), MathF.Min(a.Y, a.W), MathF.Max(a.X, a.Z), MathF.Max(a.Y, a.W)), lineHalf);
            case DrawKind.Curve:
                return Grow(Extent(points), lineHalf);
            case DrawKind.Text:
                var size = text.Measure((string)c.Item!, a.Z);
                var left = c.Align switch { TextAlign.Center => a.X - size.X / 2f, TextAlign.Right => a.X - size.X, _ => a.X };
                return Grow(new Vector4(left, a.Y, left + size.X, a.Y + size.Y), a.Z * 0.3f);
            default:
                return Extent(points);
        }
    }

    private static Vector4 Extent(ReadOnlySpan<Vector2> points)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var p in points)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return new Vector4(min, max.X, max.Y);
    }

    private static Vector4 Grow(Vector4 r, float d) => new(r.X - d, r.Y - d, r.Z + d, r.W + d);

    /// <summary>The window pixels a local box can touch under <paramref name="m"/>, with room for the fringe.</summary>
    private static PixelRect Pixels(Matrix3x2 m, Vector4 r)
    {
        var a = Vector2.Transform(new Vector2(r.X, r.Y), m);
        var b = Vector2.Transform(new Vector2(r.Z, r.Y), m);
        var c = Vector2.Transform(new Vector2(r.Z, r.W), m);
        var d = Vector2.Transform(new Vector2(r.X, r.W), m);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return PixelRect.Around(min.X, min.Y, max.X, max.Y, margin: 2f);
    }

    private static PixelRect Pixels((int X, int Y, int Width, int Height) r) => new(r.X, r.Y, r.Width, r.Height);

    private static Vector4 Box(Rect r) => new(r.x, r.y, r.width, r.height);

    /// <summary>
    /// Walks the commands that touch the region to repaint: first to put missing pictures into their textures
    /// (which cannot happen while the frame's texture is being drawn), then to draw them, region by region, each
    /// cleared to the window's colour and clipped to it.
    /// </summary>
    private void Repaint(bool bakeOnly)
    {
        var record = frame.Record;
        foreach (var region in frame.Dirty.Rects)
        {
            if (!bakeOnly)
            {
                Scissor(region);
                Raylib.ClearBackground(WindowColor);
            }
            foreach (ref readonly var part in record.Parts)
            {
                if (!part.Bounds.Overlaps(region))
                {
                    continue;
                }
                if (bakeOnly && frame.Pictures.Wants(part, record))
                {
                    BakePart(part, record);
                }
                if (!bakeOnly && frame.Pictures.TryShow(part, out var still))
                {
                    Scissor(region);
                    ShowPart(still, part.Bounds);
                    continue;
                }
                foreach (ref readonly var c in record.Commands(part))
                {
                    if (!c.Bounds.Overlaps(region))
                    {
                        continue;
                    }
                    if (bakeOnly)
                    {
                        if (c.Kind == DrawKind.Picture && !cache.TryReady(c.Key!, c.Version, PictureSize(c).Step, out _))
                        {
                            Bake(c);
                        }
                        continue;
                    }
                    Scissor(c.Clip.Intersect(region));
                    Execute(c, record);
                }
            }
        }
    }

    private void Execute(in DrawCommand c, FrameRecord record)
    {
        switch (c.Kind)
        {
            case DrawKind.Picture:
                ShowPicture(c);
                break;
            case DrawKind.Begin3D:
                Meshes3D.Begin((CameraView)c.Item!, c.Bounds);
                break;
            case DrawKind.Mesh:
                Meshes3D.Draw((PrimitiveMesh)c.Version, record.Mesh(c), CommandRenderer.ToRl(c.Color));
                break;
            case DrawKind.End3D:
                Meshes3D.End();
                break;
            default:
                renderer.Draw(c, record.Points(c));
                break;
        }
    }

    private void Scissor(PixelRect r)
    {
        if (r != scissor)
        {
            scissor = r;
            Raylib.BeginScissorMode(r.X, r.Y, r.Width, r.Height);
        }
    }

    /// <summary>The size step of a picture as it is shown now, and its texture's size.</summary>
    private static (int Step, int Width, int Height) PictureSize(in DrawCommand c)
    {
        var (step, scale) = PictureCache.Step(CommandRenderer.PixelsPerUnit(c.Transform) * Supersample);
        return (step, Math.Clamp((int)MathF.Ceiling(c.A.Z * scale), 1, LargestPicture), Math.Clamp((int)MathF.Ceiling(c.A.W * scale), 1, LargestPicture));
    }

    private void ShowPicture(in DrawCommand c)
    {
        if (!cache.TryReady(c.Key!, c.Version, PictureSize(c).Step, out var picture))
        {
            return;
        }
        var (width, height) = (picture.Texture.Width, picture.Texture.Height);
        Rlgl.PushMatrix();
        Rlgl.MultMatrixf(Matrix4x4.Transpose(new Matrix4x4(c.Transform)));
        // Render textures are stored upside down: the source rectangle's negative height flips them back.
        Raylib.DrawTexturePro(picture.Texture, new Rectangle(0, 0, width, -height), new Rectangle(c.A.X, c.A.Y, c.A.Z, c.A.W),
            Vector2.Zero, 0f, new RlColor(255, 255, 255, 255));
        Rlgl.PopMatrix();
    }

    /// <summary>Draws a still part's commands into its picture, moved so that window pixels are texture pixels.</summary>
    private void BakePart(in Part part, FrameRecord record)
    {
        var texture = frame.Pictures.Prepare(part);
        var at = part.Bounds;
        Raylib.BeginTextureMode(texture);
        Raylib.ClearBackground(new RlColor(0, 0, 0, 0));
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        var shift = Matrix3x2.CreateTranslation(-at.X, -at.Y);
        foreach (ref readonly var c in record.Commands(part))
        {
            var clip = c.Clip.Intersect(at);
            Scissor(clip with { X = clip.X - at.X, Y = clip.Y - at.Y });
            var moved = c;
            moved.Transform = c.Transform * shift;
            renderer.Draw(moved, record.Points(c));
        }
        Raylib.EndBlendMode();
        Raylib.EndScissorMode();
        scissor = default;
        Raylib.EndTextureMode();
    }

    /// <summary>Shows a still part's picture over its pixels, one texel to a pixel.</summary>
    private static void ShowPart(RenderTexture2D texture, PixelRect at) =>
        Raylib.DrawTexturePro(texture.Texture, new Rectangle(0, 0, at.Width, -at.Height), new Rectangle(at.X, at.Y, at.Width, at.Height),
            Vector2.Zero, 0f, new RlColor(255, 255, 255, 255));

    /// <summary>Draws a picture into its texture, with the drawing's own commands run at once.</summary>
    private void Bake(in DrawCommand c)
    {
        var (step, width, height) = PictureSize(c);
        var texture = cache.Prepare(c.Key!, c.Version, step, (width, height));
        Raylib.BeginTextureMode(texture);
        Raylib.ClearBackground(new RlColor(0, 0, 0, 0));
        var bounds = c.A;
        var frameBox = box;
        // Inside the texture, "window" pixels are texture pixels.
        box = new Letterbox(1f, Vector2.Zero);
        current = Matrix3x2.CreateTranslation(-bounds.X, -bounds.Y) * Matrix3x2.CreateScale(width / bounds.Z, height / bounds.W);
        clips.Clear();
        clips.Push(new PixelRect(0, 0, width, height));
        scissor = default;
        Scissor(clips.Peek());
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        // Supersampled: edges shared by two shapes must leave no seam.
        shapes.Fringe = 0f;
        baking = true;
        ((Action<IPainter>)c.Item!)(this);
        baking = false;
        shapes.Fringe = 1f;
        Raylib.EndBlendMode();
        Raylib.EndScissorMode();
        scissor = default;
        box = frameBox;
        Raylib.EndTextureMode();
    }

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
    }
}
