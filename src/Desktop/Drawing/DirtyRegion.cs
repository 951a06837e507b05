namespace Desktop.Drawing;

/// <summary>
/// The parts of the window to repaint: a few rectangles, overlapping ones merged; past the limit the two whose
/// union wastes least are merged, so a busy frame costs a few passes rather than one per change.
/// </summary>
internal sealed class DirtyRegion
{
    private const int MostRects = 6;

    private readonly List<PixelRect> rects = new();

    public IReadOnlyList<PixelRect> Rects => rects;

    public bool IsEmpty => rects.Count == 0;

    public void Clear() => rects.Clear();

    public void Add(PixelRect r)
    {
        if (r.IsEmpty)
        {
            return;
        }
        for (var i = rects.Count - 1; i >= 0; i--)
        {
            if (rects[i].Overlaps(r))
            {
                r = r.Union(rects[i]);
                rects.RemoveAt(i);
                // The grown rectangle may now overlap one already passed.
                i = rects.Count;
            }
        }
        rects.Add(r);
        if (rects.Count > MostRects)
        {
            MergeCheapest();
        }
    }

    private void MergeCheapest()
    {
        var (best, a, b) = (long.MaxValue, 0, 1);
        for (var i = 0; i < rects.Count; i++)
        {
            for (var j = i + 1; j < rects.Count; j++)
            {
                var waste = rects[i].Union(rects[j]).Area - rects[i].Area - rects[j].Area;
                if (waste < best)
                {
                    (best, a, b) = (waste, i, j);
                }
            }
        }
        var merged = rects[a].Union(rects[b]);
        rects.RemoveAt(b);
        rects.RemoveAt(a);
        Add(merged);
    }
}
