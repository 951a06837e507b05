namespace Desktop.Drawing;

/// <summary>Where pictures get their slots: the atlas in the window, a plain list in the cache's tests.</summary>
internal interface IPictureSpace
{
    PictureAtlas.Slot Allocate(int width, int height);

    void Free(PictureAtlas.Slot slot);
}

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
internal sealed class PictureAtlas : IPictureSpace, IDisposable
{
    public const int PageSize = 2048;
    private const int Gutter = 2;
    /// <summary>Shelf heights come in steps of this, so pictures of nearly one height share shelves.</summary>
    internal const int ShelfStep = 16;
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

    /// <summary>Makes the first page: a window must be open, and no frame under way (making a page binds its framebuffer).</summary>
    public PictureAtlas() => AddPage();

    /// <summary>The first page, whose white block shapes use until a picture brings another page in; it is kept.</summary>
    public AtlasPage First => pages[0];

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
