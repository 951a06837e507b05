using System.Numerics;
using Desktop.Shell;
using Engine.Rendering;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Desktop.Drawing;

public sealed partial class RaylibPainter
{
    /// <summary>
    /// A square image of <paramref name="size"/> pixels of what <paramref name="draw"/> draws in a unit square,
    /// in straight (not premultiplied) colour: the window's icon. Call outside a frame.
    /// </summary>
    public unsafe Image Picture(int size, Action<IPainter> draw)
    {
        var target = Raylib.LoadRenderTexture(size, size);
        var all = new PixelRect(0, 0, size, size);
        Raylib.BeginTextureMode(target);
        // As in a frame: flipped art turns its triangles round.
        Rlgl.DisableBackfaceCulling();
        scissor = default;
        Scissor(all);
        Raylib.ClearBackground(new RlColor(0, 0, 0, 0));
        UseDefaultWhite();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        box = new Letterbox(1f, Vector2.Zero);
        current = Matrix3x2.CreateScale(size);
        clips.Clear();
        clips.Push(all);
        baking = true;
        draw(this);
        baking = false;
        Raylib.EndBlendMode();
        Raylib.EndScissorMode();
        scissor = default;
        Raylib.EndTextureMode();
        UseFirstPage();
        var image = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.UnloadRenderTexture(target);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        // Render textures are stored bottom row first.
        Raylib.ImageFlipVertical(ref image);
        var pixels = new Span<RlColor>(image.Data, size * size);
        foreach (ref var c in pixels)
        {
            if (c.A is > 0 and < 255)
            {
                c = new RlColor(Straight(c.R, c.A), Straight(c.G, c.A), Straight(c.B, c.A), c.A);
            }
        }
        return image;
    }

    private static byte Straight(byte premultiplied, byte alpha) => (byte)Math.Min(255, (premultiplied * 255 + alpha / 2) / alpha);
}
