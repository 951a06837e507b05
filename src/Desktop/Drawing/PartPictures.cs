namespace Desktop.Drawing;

/// <summary>
/// Pictures of parts that have stood still for a while (a HUD button, a prop), in window pixels: when a moving
/// neighbour makes the region around them dirty, they are repainted as one quad instead of all their shapes.
/// </summary>
/// <remarks>
/// A picture is the part's own commands drawn into a slot of the <see cref="PictureAtlas"/> whose texels are window
/// pixels, with the same edges, so showing it changes no pixel. A part that changes is drawn as shapes again until it has been still for
/// <see cref="StillFrames"/> frames; a part that is gone takes its picture with it.
/// </remarks>
internal sealed class PartPictures(PictureAtlas atlas) : IDisposable
{
    private const int StillFrames = 30;

    /// <summary>A part of fewer commands costs about as much as its picture.</summary>
    private const int FewestCommands = 3;

    private readonly Dictionary<object, Entry> entries = new(ReferenceEqualityComparer.Instance);
    private readonly List<object> gone = new();
    private int frameNumber;

    private sealed class Entry
    {
        public int Still;
        public int Seen;
        public bool Ready;
        public PictureAtlas.Slot? Slot;
    }

    /// <summary>Notes, for every part of the new frame, whether it drew the same as in the last one.</summary>
    public void Track(FrameRecord record, ReadOnlySpan<bool> unchanged)
    {
        frameNumber++;
        var parts = record.Parts;
        for (var j = 0; j < parts.Length; j++)
        {
            if (!entries.TryGetValue(parts[j].Owner, out var entry))
            {
                entry = new Entry();
                entries[parts[j].Owner] = entry;
            }
            entry.Seen = frameNumber;
            if (unchanged[j])
            {
                entry.Still++;
            }
            else
            {
                entry.Still = 0;
                entry.Ready = false;
            }
        }
        foreach (var (owner, entry) in entries)
        {
            if (entry.Seen != frameNumber)
            {
                gone.Add(owner);
                Unload(entry);
            }
        }
        foreach (var owner in gone)
        {
            entries.Remove(owner);
        }
        gone.Clear();
    }

    /// <summary>The picture to show for a part, when it has one.</summary>
    public bool TryShow(in Part part, out PictureAtlas.Slot slot)
    {
        if (entries.TryGetValue(part.Owner, out var entry) && entry.Ready)
        {
            slot = entry.Slot!.Value;
            return true;
        }
        slot = default;
        return false;
    }

    /// <summary>Whether a part has stood still long enough, and is plain enough, to be drawn into a picture now.</summary>
    public bool Wants(in Part part, FrameRecord record)
    {
        if (part.Count < FewestCommands || !entries.TryGetValue(part.Owner, out var entry) || entry.Ready || entry.Still < StillFrames
            || part.Bounds.Width > PictureAtlas.Largest || part.Bounds.Height > PictureAtlas.Largest)
        {
            return false;
        }
        foreach (ref readonly var c in record.Commands(part))
        {
            // Pictures and 3D draw with blending and state of their own.
            if (c.Kind is DrawKind.Picture or DrawKind.Begin3D or DrawKind.Mesh or DrawKind.End3D)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>A slot the size of the part's pixels, marked ready (the caller draws the part into it).</summary>
    public PictureAtlas.Slot Prepare(in Part part)
    {
        var entry = entries[part.Owner];
        if (entry.Slot is not { } slot || slot.Rect.Width != part.Bounds.Width || slot.Rect.Height != part.Bounds.Height)
        {
            Unload(entry);
            slot = atlas.Allocate(part.Bounds.Width, part.Bounds.Height);
            entry.Slot = slot;
        }
        entry.Ready = true;
        return slot;
    }

    /// <summary>Forgets every picture (the window changed size: every part is drawn anew).</summary>
    public void Clear()
    {
        foreach (var entry in entries.Values)
        {
            Unload(entry);
        }
        entries.Clear();
    }

    private void Unload(Entry entry)
    {
        if (entry.Slot is { } slot)
        {
            atlas.Free(slot);
            entry.Slot = null;
        }
        entry.Ready = false;
    }

    public void Dispose() => Clear();
}
