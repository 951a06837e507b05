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
/// Pages are made as pictures need them, the first with the first picture (the splash screen's first frame has
/// none). Each holds all its texels in memory, used or not: a shared page of 2048 by 1536 holds the house's HUD and
/// pet pictures (with the pet's recent faces, kept a while), and a picture taller than that, a room's background,
/// gets a page of its own size, let go with it. Two square pages of 2048 held the same in 32 MB instead of 20. The
/// house fills the first page nearly to the top, and in some runs the pet's faces overflowed it by a few: a page
/// after the first is a third as tall (4 MB, a shelf of the pet's faces and more besides) unless the picture needs
/// the full height.
/// </remarks>
internal sealed class PictureAtlas : IPictureSpace, IDisposable
{
    public const int PageWidth = 2048;
    public const int PageHeight = 1536;
    /// <summary>The height of a shared page made once the first is full.</summary>
    public const int OverflowHeight = PageHeight / 3;
    private const int Gutter = 2;
    /// <summary>Shelf heights come in steps of this, so pictures of nearly one height share shelves.</summary>
    internal const int ShelfStep = 16;
    private const int WhiteSize = 4;

    /// <summary>The widest or tallest picture a slot holds (a page's width less its white block's shelf and gutters).</summary>
    public const int Largest = PageWidth - ShelfStep - 2 * Gutter;

    private readonly List<AtlasPage> pages = new();

    /// <summary>A picture's place: its page and its texels there, gutter not included.</summary>
    public readonly record struct Slot(AtlasPage Page, PixelRect Rect)
    {
        /// <summary>The slot with its gutter: what to clear before drawing into it.</summary>
        public PixelRect Outer => new(Rect.X - Gutter, Rect.Y - Gutter, Rect.Width + 2 * Gutter, Rect.Height + 2 * Gutter);
    }

    /// <summary>
    /// The first page of the shared size, whose white block shapes use until a picture brings another page in; it
    /// is kept once made. None before the first picture.
    /// </summary>
    public AtlasPage? First { get; private set; }

    /// <summary>
    /// A slot of at least that size (up to <see cref="Largest"/>) on the page that has room, or a new page. A new page
    /// binds its framebuffer: call it when no target but the window's is being drawn into.
    /// </summary>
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
        AtlasPage fresh;
        if (h > PageHeight - ShelfStep)
        {
            // The picture's own size, below the white block's shelf.
            fresh = AddPage(Math.Max(w, WhiteSize + 2 * Gutter), ShelfStep + (h + ShelfStep - 1) / ShelfStep * ShelfStep);
        }
        else
        {
            fresh = AddPage(PageWidth, First is null || h > OverflowHeight - ShelfStep ? PageHeight : OverflowHeight);
            First ??= fresh;
        }
        return Inner(fresh, fresh.TryPlace(w, h)!.Value, width, height);
    }

    /// <summary>Gives a slot back; a page left with nothing on it but its white block is let go (not the first).</summary>
    public void Free(Slot slot)
    {
        slot.Page.Release(slot.Outer);
        if (slot.Page.IsEmpty && slot.Page != First)
        {
            pages.Remove(slot.Page);
            slot.Page.Dispose();
        }
    }

    private static Slot Inner(AtlasPage page, PixelRect outer, int width, int height) =>
        new(page, new PixelRect(outer.X + Gutter, outer.Y + Gutter, Math.Clamp(width, 1, Largest), Math.Clamp(height, 1, Largest)));

    private AtlasPage AddPage(int width, int height)
    {
        var page = new AtlasPage(width, height);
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
        First = null;
    }
}
