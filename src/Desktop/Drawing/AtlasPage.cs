using System.Numerics;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Desktop.Drawing;

/// <summary>One page of the atlas: a render texture (no depth buffer), its shelves and its white block.</summary>
internal sealed class AtlasPage : IDisposable
{
    private readonly ShelfPacker shelves;

    public unsafe AtlasPage(int width, int height)
    {
        shelves = new ShelfPacker(width, height, PictureAtlas.ShelfStep);
        var texture = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        var framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(framebuffer, texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Target = new RenderTexture2D
        {
            Id = framebuffer,
            Texture = new Texture2D { Id = texture, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
        };
        Raylib.SetTextureFilter(Target.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(Target.Texture, TextureWrap.Clamp);
        Raylib.BeginTextureMode(Target);
        Raylib.ClearBackground(new RlColor(0, 0, 0, 0));
        Raylib.EndTextureMode();
    }

    public RenderTexture2D Target { get; }

    public int Width => Target.Texture.Width;

    public int Height => Target.Texture.Height;

    public uint TextureId => Target.Texture.Id;

    /// <summary>Texture coordinates of the middle of the white block.</summary>
    public Vector2 WhiteUv { get; private set; }

    /// <summary>Nothing on the page but its white block.</summary>
    public bool IsEmpty => shelves.Placed == 1;

    /// <summary>
    /// The source rectangle that shows <paramref name="r"/> of this page the right way up: render textures are
    /// stored upside down, so it is counted from the bottom with a negative height.
    /// </summary>
    public Rectangle Source(PixelRect r) => new(r.X, Height - r.Y - r.Height, r.Width, -r.Height);

    /// <summary>A place of that outer size on the page, or none when it is full.</summary>
    public PixelRect? TryPlace(int width, int height) => shelves.TryPlace(width, height);

    /// <summary>Gives a place back.</summary>
    public void Release(PixelRect outer) => shelves.Release(outer);

    /// <summary>Paints the white block that shapes take their colour from (placed first, and kept).</summary>
    public void PaintWhite(PixelRect block)
    {
        Raylib.BeginTextureMode(Target);
        Raylib.BeginScissorMode(block.X, block.Y, block.Width, block.Height);
        Raylib.ClearBackground(new RlColor(255, 255, 255, 255));
        Raylib.EndScissorMode();
        Raylib.EndTextureMode();
        var middle = Source(block);
        WhiteUv = new Vector2(middle.X + block.Width / 2f, middle.Y + block.Height / 2f) / new Vector2(Width, Height);
    }

    public void Dispose() => Raylib.UnloadRenderTexture(Target);
}
