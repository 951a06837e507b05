using System.Numerics;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Desktop.Drawing;

/// <summary>
/// Large render textures that pictures share: each picture is drawn into a slot of a page, so a frame shows its
/// pictures, and fills its shapes, from a page or two instead of from a texture a picture.
/// </summary>
/// <remarks>
/// A software renderer pays for every texture a frame samples from: with a texture a picture, the house spent
/// about a millisecond a frame on it, far more than on the pixels. Slots sit on shelves (rows of one height, in
/// steps of <see cref="ShelfStep"/>) with a clear gutter round them, so smooth sampling at a picture's edge reads
/// clear texels, never a neighbour. Each page keeps a white block for shapes, so they batch with its pictures.
/// </remarks>
internal sealed class PictureAtlas : IDisposable
{
    public const int PageSize = 2048;
    private const int Gutter = 2;
    private const int ShelfStep = 16;
    private const int WhiteSize = 4;

    /// <summary>The widest or tallest picture a slot holds (the page less its white block's shelf and gutters).</summary>
    public const int Largest = PageSize - ShelfStep - 2 * Gutter;

    private readonly List<AtlasPage> pages = new();

    /// <summary>A picture's place: its page and its texels there, gutter not included.</summary>
    public readonly record struct Slot(AtlasPage Page, PixelRect Rect)
    {
        /// <summary>The slot with its gutter: what to clear before drawing into it.</summary>
        public PixelRect Outer => new(Rect.X - Gutter, Rect.Y - Gutter, Rect.Width + 2 * Gutter, Rect.Height + 2 * Gutter);
    }

    /// <summary>The first page, whose white block shapes use until a picture brings another page in.</summary>
    public AtlasPage First => pages.Count > 0 ? pages[0] : AddPage();

    /// <summary>A slot of at least that size (up to <see cref="Largest"/>) on the page that has room, or a new page.</summary>
    public Slot Allocate(int width, int height)
    {
        var (w, h) = (Math.Clamp(width, 1, Largest) + 2 * Gutter, Math.Clamp(height, 1, Largest) + 2 * Gutter);
        foreach (var page in pages)
        {
            if (page.TryPlace(w, h) is { } placed)
            {
                return Inner(page, placed, width, height);
            }
        }
        var fresh = AddPage();
        return Inner(fresh, fresh.TryPlace(w, h)!.Value, width, height);
    }

    /// <summary>Gives a slot back; a page left with nothing on it but its white block is let go (not the first).</summary>
    public void Free(Slot slot)
    {
        slot.Page.Release(slot.Outer);
        if (slot.Page.IsEmpty && pages.Count > 1 && pages[0] != slot.Page)
        {
            pages.Remove(slot.Page);
            slot.Page.Dispose();
        }
    }

    private static Slot Inner(AtlasPage page, PixelRect outer, int width, int height) =>
        new(page, new PixelRect(outer.X + Gutter, outer.Y + Gutter, Math.Clamp(width, 1, Largest), Math.Clamp(height, 1, Largest)));

    private AtlasPage AddPage()
    {
        var page = new AtlasPage();
        var white = page.TryPlace(WhiteSize + 2 * Gutter, WhiteSize + 2 * Gutter)!.Value;
        page.PaintWhite(new PixelRect(white.X + Gutter, white.Y + Gutter, WhiteSize, WhiteSize));
        pages.Add(page);
        return page;
    }

    public void Dispose()
    {
        foreach (var page in pages)
        {
            page.Dispose();
        }
        pages.Clear();
    }
}

/// <summary>One page of the atlas: a render texture (no depth buffer) and its shelves.</summary>
internal sealed class AtlasPage : IDisposable
{
    private const int ShelfStep = 16;

    private readonly List<Shelf> shelves = new();
    private int top;
    private int live;

    private sealed class Shelf(int y, int height)
    {
        public readonly int Y = y;
        public readonly int Height = height;

        /// <summary>Free runs along the shelf, in order.</summary>
        public readonly List<(int X, int Width)> Free = [(0, PictureAtlas.PageSize)];

        public bool IsEmpty => Free.Count == 1 && Free[0].Width == PictureAtlas.PageSize;
    }

    public unsafe AtlasPage()
    {
        var size = PictureAtlas.PageSize;
        var texture = Rlgl.LoadTexture(null, size, size, PixelFormat.UncompressedR8G8B8A8, 1);
        var framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(framebuffer, texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Target = new RenderTexture2D
        {
            Id = framebuffer,
            Texture = new Texture2D { Id = texture, Width = size, Height = size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
        };
        Raylib.SetTextureFilter(Target.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(Target.Texture, TextureWrap.Clamp);
        Raylib.BeginTextureMode(Target);
        Raylib.ClearBackground(new RlColor(0, 0, 0, 0));
        Raylib.EndTextureMode();
    }

    public RenderTexture2D Target { get; }

    public uint TextureId => Target.Texture.Id;

    /// <summary>Texture coordinates of the middle of the white block.</summary>
    public Vector2 WhiteUv { get; private set; }

    /// <summary>Nothing on the page but its white block.</summary>
    public bool IsEmpty => live == 0;

    /// <summary>
    /// The source rectangle that shows <paramref name="r"/> of this page the right way up: render textures are
    /// stored upside down, so it is counted from the bottom with a negative height.
    /// </summary>
    public Rectangle Source(PixelRect r) => new(r.X, PictureAtlas.PageSize - r.Y - r.Height, r.Width, -r.Height);

    /// <summary>A place of that outer size: on the lowest shelf tall enough with room, else on a new shelf.</summary>
    public PixelRect? TryPlace(int width, int height)
    {
        Shelf? best = null;
        var at = 0;
        foreach (var shelf in shelves)
        {
            if (shelf.Height < height || (best is not null && shelf.Height >= best.Height))
            {
                continue;
            }
            var run = shelf.Free.FindIndex(f => f.Width >= width);
            if (run >= 0)
            {
                (best, at) = (shelf, run);
            }
        }
        if (best is null)
        {
            var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
            if (top + shelfHeight > PictureAtlas.PageSize || width > PictureAtlas.PageSize)
            {
                return null;
            }
            best = new Shelf(top, shelfHeight);
            shelves.Add(best);
            top += shelfHeight;
        }
        live++;
        var (x, free) = best.Free[at];
        best.Free[at] = (x + width, free - width);
        if (free == width)
        {
            best.Free.RemoveAt(at);
        }
        return new PixelRect(x, best.Y, width, height);
    }

    /// <summary>Gives a place back to its shelf, joining free neighbours; empty shelves at the top are dropped.</summary>
    public void Release(PixelRect outer)
    {
        live--;
        var shelf = shelves.Find(s => s.Y == outer.Y)!;
        var i = shelf.Free.FindIndex(f => f.X > outer.X);
        i = i < 0 ? shelf.Free.Count : i;
        shelf.Free.Insert(i, (outer.X, outer.Width));
        if (i + 1 < shelf.Free.Count && shelf.Free[i].X + shelf.Free[i].Width == shelf.Free[i + 1].X)
        {
            shelf.Free[i] = (shelf.Free[i].X, shelf.Free[i].Width + shelf.Free[i + 1].Width);
            shelf.Free.RemoveAt(i + 1);
        }
        if (i > 0 && shelf.Free[i - 1].X + shelf.Free[i - 1].Width == shelf.Free[i].X)
        {
            shelf.Free[i - 1] = (shelf.Free[i - 1].X, shelf.Free[i - 1].Width + shelf.Free[i].Width);
            shelf.Free.RemoveAt(i);
        }
        // The first shelf holds the white block for good.
        while (shelves.Count > 1 && shelves[^1].IsEmpty)
        {
            top = shelves[^1].Y;
            shelves.RemoveAt(shelves.Count - 1);
        }
    }

    /// <summary>Paints the white block that shapes take their colour from (placed first, it is not counted).</summary>
    public void PaintWhite(PixelRect block)
    {
        live--;
        Raylib.BeginTextureMode(Target);
        Raylib.BeginScissorMode(block.X, block.Y, block.Width, block.Height);
        Raylib.ClearBackground(new RlColor(255, 255, 255, 255));
        Raylib.EndScissorMode();
        Raylib.EndTextureMode();
        var middle = Source(block);
        WhiteUv = new Vector2(middle.X + block.Width / 2f, middle.Y + block.Height / 2f) / PictureAtlas.PageSize;
    }

    public void Dispose() => Raylib.UnloadRenderTexture(Target);
}
