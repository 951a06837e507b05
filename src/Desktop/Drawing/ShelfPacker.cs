namespace Desktop.Drawing;

/// <summary>
/// Places rectangles on a page in shelves: rows of one height (in steps of <c>step</c>), each with its free
/// runs; a rectangle goes on the lowest shelf tall enough that has room, else on a new shelf at the top, and a
/// place given back joins its free neighbours, emptied shelves at the top being taken down.
/// </summary>
/// <remarks>
/// Pictures come and go in a few sizes (a room, the parts of the pet, HUD pieces), so shelves fill again with
/// their own kind; the first shelf is never taken down.
/// </remarks>
internal sealed class ShelfPacker(int pageWidth, int pageHeight, int step)
{
    private readonly List<Shelf> shelves = new();
    private int top;

    private sealed class Shelf(int y, int height, int size)
    {
        public readonly int Y = y;
        public readonly int Height = height;

        /// <summary>Free runs along the shelf, in order.</summary>
        public readonly List<(int X, int Width)> Free = [(0, size)];

        public bool IsEmpty(int size) => Free.Count == 1 && Free[0].Width == size;
    }

    /// <summary>How many places are taken.</summary>
    public int Placed { get; private set; }

    /// <summary>A place of that size: on the lowest shelf tall enough with room, else on a new shelf; none when full.</summary>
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
            var shelfHeight = (height + step - 1) / step * step;
            if (top + shelfHeight > pageHeight || width > pageWidth)
            {
                return null;
            }
            best = new Shelf(top, shelfHeight, pageWidth);
            shelves.Add(best);
            top += shelfHeight;
        }
        Placed++;
        var (x, free) = best.Free[at];
        best.Free[at] = (x + width, free - width);
        if (free == width)
        {
            best.Free.RemoveAt(at);
        }
        return new PixelRect(x, best.Y, width, height);
    }

    /// <summary>Gives a place back to its shelf, joining free neighbours; empty shelves at the top are dropped.</summary>
    public void Release(PixelRect place)
    {
        Placed--;
        var shelf = shelves.Find(s => s.Y == place.Y)!;
        var i = shelf.Free.FindIndex(f => f.X > place.X);
        i = i < 0 ? shelf.Free.Count : i;
        shelf.Free.Insert(i, (place.X, place.Width));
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
        // The first shelf stays: the atlas keeps its white block there.
        while (shelves.Count > 1 && shelves[^1].IsEmpty(pageWidth))
        {
            top = shelves[^1].Y;
            shelves.RemoveAt(shelves.Count - 1);
        }
    }
}
