using System.Numerics;
using Desktop.Shell;
using Engine.Rendering;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Desktop.Drawing;

/// <summary>The end of the frame: what changed is repainted, pictures drawn into their textures, the frame shown.</summary>
public sealed partial class RaylibPainter
{
    /// <summary>
    /// Repaints what changed since the last frame and shows the frame (in place of raylib's EndDrawing, which
    /// would swap buffers): from the kept back buffer on a software renderer, else from the frame's texture.
    /// </summary>
    public void EndFrame()
    {
        if (immediate)
        {
            EndImmediate();
            return;
        }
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
            // Nothing changed: the window still shows the last frame, unless it was uncovered and nobody would say.
            if (frame.Dirty.IsEmpty && HearsExposures && !showWhole)
            {
                Raylib.PollInputEvents();
                return;
            }
            showWhole = false;
            frame.Show();
            Raylib.EndDrawing();
            return;
        }
        if (!frame.Settled)
        {
            // Just resized: swap as usual, which leaves the back buffer to be painted whole again.
            Raylib.EndDrawing();
            kept.Swapped();
            frame.RepaintAll();
            return;
        }
        kept.Show(width, height, frame.Dirty.Rects);
        Raylib.PollInputEvents();
    }

    /// <summary>
    /// Whether the shell hears when the window is uncovered and then calls <see cref="ShowWhole"/>: a frame in
    /// which nothing changed is then not shown at all.
    /// </summary>
    public bool HearsExposures
    {
        get => hearsExposures;
        init
        {
            hearsExposures = value;
            kept?.HearsExposures = value;
        }
    }

    /// <summary>Shows the whole frame at the next frame's end: the window was uncovered or shown again.</summary>
    public void ShowWhole()
    {
        showWhole = true;
        kept?.ShowWhole();
    }

    /// <summary>An immediate frame starts from a window cleared whole; its shapes are drawn as they come.</summary>
    private void BeginImmediate()
    {
        Rlgl.DisableBackfaceCulling();
        Raylib.ClearBackground(WindowColor);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        scissor = default;
        Scissor(clips.Peek());
    }

    /// <summary>
    /// Shows an immediate frame; the next kept frame is painted whole. With a kept back buffer the frame is copied
    /// to the window whole, which costs what a swap does and leaves the back buffer holding it to read back; else,
    /// or when the window has just changed size, it is swapped, with a copy kept to read back.
    /// </summary>
    private void EndImmediate()
    {
        Raylib.EndBlendMode();
        Raylib.EndScissorMode();
        scissor = default;
        cache.EndFrame();
        var size = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        var (width, height) = size;
        var resized = size != immediateSize;
        immediateSize = size;
        if (width <= 0 || height <= 0)
        {
            Raylib.EndDrawing();
            kept?.Swapped();
            return;
        }
        if (kept is not null && !resized)
        {
            kept.ShowWhole();
            kept.Show(width, height, []);
            frame.KeptInWindow(width, height);
            Raylib.PollInputEvents();
            return;
        }
        frame.CopyWindow(width, height);
        Raylib.EndDrawing();
        kept?.Swapped();
    }

    /// <summary>
    /// In an immediate frame, clears the clip to a rectangle's colour instead of filling it when it covers the clip
    /// opaquely (a camera's background): the pixels come out the same, and a clear costs a software renderer a
    /// fraction of a fill. Says whether it did.
    /// </summary>
    private bool ClearedInstead(DrawCommand c)
    {
        var clip = clips.Peek();
        c.Clip = clip;
        if (clip.IsEmpty || !Covers(c, clip))
        {
            return false;
        }
        // A clear is not batched: what was drawn before it must be drawn first.
        Rlgl.DrawRenderBatchActive();
        Scissor(clip);
        Raylib.ClearBackground(CommandRenderer.ToRl(c.Color));
        return true;
    }

    /// <summary>In an immediate frame, shows a picture drawn in an earlier frame; says whether it had one.</summary>
    private bool ShowReady(long picture, Rect bounds)
    {
        var c = new DrawCommand { Kind = DrawKind.Picture, Transform = current, A = Box(bounds), Version = picture };
        if (!cache.TryReady(picture, PictureSize(c).Step, out _))
        {
            return false;
        }
        ShowPicture(c);
        return true;
    }

    /// <summary>The design screen of the last frame as PNG bytes.</summary>
    public byte[]? CapturePng() => Grab() is { } image ? ScreenGrab.Png(image, box) : null;

    /// <summary>The last frame shown, the right way up (the caller unloads it).</summary>
    internal Image? Grab() => frame.Grab();

    /// <summary>
    /// Walks the commands that touch the region to repaint: first to put missing pictures into their textures
    /// (which cannot happen while the frame's texture is being drawn), then to draw them, region by region, each
    /// clipped to it and cleared to the window's colour, or to that of the last opaque rectangle covering it all
    /// (a camera's background), drawing from there, or from the last opaque gradient covering it (a window's sky):
    /// nothing before either shows there.
    /// </summary>
    private void Repaint(bool bakeOnly)
    {
        var record = frame.Record;
        foreach (var region in frame.Dirty.Rects)
        {
            var (coverPart, coverFirst, clear) = bakeOnly ? (-1, -1, WindowColor) : Cover(record, region);
            if (!bakeOnly && clear is { } color)
            {
                Scissor(region);
                Raylib.ClearBackground(color);
            }
            var partIndex = -1;
            foreach (ref readonly var part in record.Parts)
            {
                partIndex++;
                if (partIndex < coverPart || !part.Bounds.Overlaps(region))
                {
                    continue;
                }
                if (bakeOnly && options.Pictures && frame.Pictures.Wants(part, record))
                {
                    BakePart(part, record);
                }
                if (!bakeOnly && frame.Pictures.TryShow(part, out var still))
                {
                    Scissor(region);
                    ShowPart(still, part.Bounds);
                    continue;
                }
                var commands = record.Commands(part);
                for (var k = partIndex == coverPart ? coverFirst : 0; k < commands.Length; k++)
                {
                    ref readonly var c = ref commands[k];
                    if (!c.Bounds.Overlaps(region))
                    {
                        continue;
                    }
                    if (bakeOnly)
                    {
                        if (c.Kind == DrawKind.Picture && !cache.TryReady(c.Version, PictureSize(c).Step, out _))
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

    /// <summary>
    /// The last opaque rectangle, gradient or picture drawn over all of the region, as its part, the first command
    /// to draw from there and the colour to clear to, if any: a plain rectangle is the clear colour and is skipped,
    /// a gradient (a window's sky, under the clouds that move) or an opaque picture (a room's wall) is drawn over
    /// whatever was there, and nothing before any of them shows.
    /// </summary>
    private (int Part, int First, RlColor? Clear) Cover(FrameRecord record, PixelRect region)
    {
        (int, int, RlColor?) found = (-1, -1, WindowColor);
        var parts = record.Parts;
        for (var p = 0; p < parts.Length; p++)
        {
            if (!parts[p].Bounds.Contains(region) || frame.Pictures.TryShow(parts[p], out _))
            {
                continue;
            }
            var commands = record.Commands(parts[p]);
            for (var k = 0; k < commands.Length; k++)
            {
                if (Covers(commands[k], region) || PictureCovers(commands[k], region))
                {
                    found = commands[k].Kind == DrawKind.Rect ? (p, k + 1, CommandRenderer.ToRl(commands[k].Color)) : (p, k, null);
                }
            }
        }
        return found;
    }

    /// <summary>
    /// Whether an opaque, unturned rectangle or gradient fills the region: its pixels there take exactly its colours,
    /// since a rectangle's fading edge lies wholly outside it.
    /// </summary>
    private static bool Covers(in DrawCommand c, PixelRect region)
    {
        var m = c.Transform;
        if (!Opaque.Solid(c) || m.M12 != 0f || m.M21 != 0f || !c.Clip.Contains(region))
        {
            return false;
        }
        var a = Vector2.Transform(new Vector2(c.A.X, c.A.Y), m);
        var b = Vector2.Transform(new Vector2(c.A.X + c.A.Z, c.A.Y + c.A.W), m);
        return MathF.Min(a.X, b.X) <= region.X && MathF.Max(a.X, b.X) >= region.Right
            && MathF.Min(a.Y, b.Y) <= region.Y && MathF.Max(a.Y, b.Y) >= region.Bottom;
    }

    /// <summary>
    /// Whether an unturned picture shows opaque texels over all of the region: smooth sampling there reads none of
    /// its see-through ones (its opaque texels are counted a texel in from their edge).
    /// </summary>
    private bool PictureCovers(in DrawCommand c, PixelRect region)
    {
        var m = c.Transform;
        if (c.Kind != DrawKind.Picture || m.M12 != 0f || m.M21 != 0f || !c.Clip.Contains(region))
        {
            return false;
        }
        var step = PictureSize(c).Step;
        if (!cache.TryReady(c.Version, step, out var slot))
        {
            return false;
        }
        var opaque = cache.Opaque(c.Version, step);
        if (opaque.IsEmpty)
        {
            return false;
        }
        // Window pixels back to the picture's units, then to texels of its slot.
        var (perX, perY) = (slot.Rect.Width / c.A.Z, slot.Rect.Height / c.A.W);
        var x0 = ((region.X - m.M31) / m.M11 - c.A.X) * perX;
        var x1 = ((region.Right - m.M31) / m.M11 - c.A.X) * perX;
        var y0 = ((region.Y - m.M32) / m.M22 - c.A.Y) * perY;
        var y1 = ((region.Bottom - m.M32) / m.M22 - c.A.Y) * perY;
        return MathF.Min(x0, x1) >= opaque.X + 1 && MathF.Max(x0, x1) <= opaque.Right - 1
            && MathF.Min(y0, y1) >= opaque.Y + 1 && MathF.Max(y0, y1) <= opaque.Bottom - 1;
    }

    private void Execute(in DrawCommand c, FrameRecord record)
    {
        switch (c.Kind)
        {
            case DrawKind.Picture:
                ShowPicture(c);
                break;
            case DrawKind.Begin3D:
                meshes.Begin((CameraView)c.Item!, c.Bounds);
                break;
            case DrawKind.Mesh:
                meshes.Draw((PrimitiveMesh)c.Version, record.Mesh(c), CommandRenderer.ToRl(c.Color));
                break;
            case DrawKind.End3D:
                meshes.End(scissor);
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
        return (step, Math.Clamp((int)MathF.Ceiling(c.A.Z * scale), 1, PictureAtlas.Largest), Math.Clamp((int)MathF.Ceiling(c.A.W * scale), 1, PictureAtlas.Largest));
    }

    /// <summary>
    /// The part of a picture's bounds (in its own units) that its drawing touched, and those texels of its slot,
    /// once it has been drawn at the size it is shown at; until then all of its bounds.
    /// </summary>
    private Vector4 Shown(in DrawCommand c, out PictureAtlas.Slot slot, out PixelRect texels)
    {
        if (!cache.TryReady(c.Version, PictureSize(c).Step, out slot, out var drawn))
        {
            texels = default;
            return c.A;
        }
        var (perX, perY) = (c.A.Z / slot.Rect.Width, c.A.W / slot.Rect.Height);
        texels = drawn with { X = slot.Rect.X + drawn.X, Y = slot.Rect.Y + drawn.Y };
        return new Vector4(c.A.X + drawn.X * perX, c.A.Y + drawn.Y * perY, drawn.Width * perX, drawn.Height * perY);
    }

    private void ShowPicture(in DrawCommand c)
    {
        var shown = Shown(c, out var slot, out var texels);
        if (texels.IsEmpty)
        {
            return;
        }
        Rlgl.PushMatrix();
        Rlgl.MultMatrixf(Matrix4x4.Transpose(new Matrix4x4(c.Transform)));
        Show(slot.Page, texels, new Rectangle(shown.X, shown.Y, shown.Z, shown.W));
        Rlgl.PopMatrix();
    }

    /// <summary>Draws texels of an atlas page into <paramref name="to"/>; shapes after it take their white from the page.</summary>
    private void Show(AtlasPage page, PixelRect texels, Rectangle to)
    {
        Raylib.DrawTexturePro(page.Target.Texture, page.Source(texels), to, Vector2.Zero, 0f, new RlColor(255, 255, 255, 255));
        UsePage(page);
    }

    /// <summary>Starts drawing into a slot: its page as the target, the slot and its gutter cleared, no shape
    /// taking its white from the page being drawn.</summary>
    private void BeginSlot(PictureAtlas.Slot slot)
    {
        Raylib.BeginTextureMode(slot.Page.Target);
        scissor = default;
        Scissor(slot.Outer);
        Raylib.ClearBackground(new RlColor(0, 0, 0, 0));
        UseDefaultWhite();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
    }

    private void EndSlot()
    {
        Raylib.EndBlendMode();
        Raylib.EndScissorMode();
        scissor = default;
        Raylib.EndTextureMode();
        UseFirstPage();
    }

    /// <summary>Draws a still part's commands into its picture, moved so that window pixels are texels of its slot.</summary>
    private void BakePart(in Part part, FrameRecord record)
    {
        var slot = frame.Pictures.Prepare(part);
        var at = part.Bounds;
        var (dx, dy) = (slot.Rect.X - at.X, slot.Rect.Y - at.Y);
        BeginSlot(slot);
        var shift = Matrix3x2.CreateTranslation(dx, dy);
        foreach (ref readonly var c in record.Commands(part))
        {
            var clip = c.Clip.Intersect(at);
            Scissor(clip with { X = clip.X + dx, Y = clip.Y + dy });
            var moved = c;
            moved.Transform = c.Transform * shift;
            renderer.Draw(moved, record.Points(c));
        }
        EndSlot();
    }

    /// <summary>Shows a still part's picture over its pixels, one texel to a pixel.</summary>
    private void ShowPart(PictureAtlas.Slot slot, PixelRect at) => Show(slot.Page, slot.Rect, new Rectangle(at.X, at.Y, at.Width, at.Height));

    /// <summary>Draws a picture into its slot, with the drawing's own commands run at once.</summary>
    private void Bake(in DrawCommand c)
    {
        var (step, width, height) = PictureSize(c);
        var slot = cache.Prepare(c.Version, step, (width, height));
        BeginSlot(slot);
        var bounds = c.A;
        var frameBox = box;
        // Inside the page, "window" pixels are texels.
        box = new Letterbox(1f, Vector2.Zero);
        var into = slot.Rect;
        current = Matrix3x2.CreateTranslation(-bounds.X, -bounds.Y) * Matrix3x2.CreateScale(into.Width / bounds.Z, into.Height / bounds.W)
                  * Matrix3x2.CreateTranslation(into.X, into.Y);
        clips.Clear();
        clips.Push(into);
        Scissor(into);
        // Supersampled: edges shared by two shapes must leave no seam.
        shapes.Fringe = 0f;
        baking = true;
        drawn = default;
        opaque = default;
        ((Action<IPainter>)c.Item!)(this);
        baking = false;
        cache.Trim(c.Version, step, drawn with { X = drawn.X - into.X, Y = drawn.Y - into.Y }, opaque with { X = opaque.X - into.X, Y = opaque.Y - into.Y });
        shapes.Fringe = 1f;
        box = frameBox;
        EndSlot();
    }
}
