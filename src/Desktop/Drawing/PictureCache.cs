namespace Desktop.Drawing;

/// <summary>
/// Slots of cached pictures in the <see cref="PictureAtlas"/> by picture (the number <see cref="PictureVersions"/>
/// gave its key and version) and size step, each given back once it has not been shown for a while (a room left, a
/// pose of the pet not seen again).
/// </summary>
/// <remarks>
/// Sizes come in steps of a quarter (see <see cref="Step"/>): a picture that squashes and stretches a little, as
/// the breathing pet does, stays on one texture, which is never smaller than asked for.
/// </remarks>
internal sealed class PictureCache(IPictureSpace atlas) : IDisposable
{
    private const float StepRatio = 1.25f;
    private const int KeptFrames = PictureVersions.KeptFrames;

    private readonly Dictionary<(long Picture, int Step), Entry> pictures = new();
    private readonly Dictionary<long, int> steps = new();
    private readonly List<(long, int)> stale = new();
    private int frameNumber;

    private sealed class Entry
    {
        public PictureAtlas.Slot Slot;
        public int Used;

        /// <summary>The texels of the slot its drawing touched, counted from the slot's corner.</summary>
        public PixelRect Drawn;

        /// <summary>Texels of the slot that its drawing left opaque, counted from the slot's corner.</summary>
        public PixelRect Opaque;
    }

    /// <summary>The size step for drawing at <paramref name="scale"/> texels per unit, and the scale of that step.</summary>
    public static (int Step, float Scale) Step(float scale)
    {
        var step = (int)MathF.Ceiling(MathF.Log(MathF.Max(scale, 1e-3f)) / MathF.Log(StepRatio));
        return (step, MathF.Pow(StepRatio, step));
    }

    /// <summary>The slot holding that picture at that size step, if it has been drawn.</summary>
    public bool TryReady(long picture, int step, out PictureAtlas.Slot slot) => TryReady(picture, step, out slot, out _);

    /// <summary>
    /// The slot holding that picture at that size step, if it has been drawn, and the texels of it that its
    /// drawing touched (counted from the slot's corner): the rest is clear and need not be shown.
    /// </summary>
    public bool TryReady(long picture, int step, out PictureAtlas.Slot slot, out PixelRect drawn)
    {
        if (pictures.TryGetValue((picture, step), out var entry))
        {
            entry.Used = frameNumber;
            (slot, drawn) = (entry.Slot, entry.Drawn);
            return true;
        }
        (slot, drawn) = (default, default);
        return false;
    }

    /// <summary>Whether that picture has been drawn at some size.</summary>
    public bool Holds(long picture) => steps.ContainsKey(picture);

    /// <summary>A new slot for that picture at that size step (the caller draws it).</summary>
    public PictureAtlas.Slot Prepare(long picture, int step, (int Width, int Height) size)
    {
        var slot = atlas.Allocate(size.Width, size.Height);
        pictures[(picture, step)] = new Entry { Slot = slot, Used = frameNumber, Drawn = new PixelRect(0, 0, slot.Rect.Width, slot.Rect.Height) };
        steps[picture] = steps.GetValueOrDefault(picture) + 1;
        return slot;
    }

    /// <summary>
    /// Says which texels of a picture's slot its drawing touched and which it left opaque (counted from the slot's
    /// corner).
    /// </summary>
    public void Trim(long picture, int step, PixelRect drawn, PixelRect opaque)
    {
        var entry = pictures[(picture, step)];
        var all = new PixelRect(0, 0, entry.Slot.Rect.Width, entry.Slot.Rect.Height);
        entry.Drawn = drawn.Intersect(all);
        entry.Opaque = opaque.Intersect(all);
    }

    /// <summary>The texels of a picture drawn at that size step that are opaque (counted from the slot's corner), if any.</summary>
    public PixelRect Opaque(long picture, int step) => pictures.TryGetValue((picture, step), out var entry) ? entry.Opaque : default;

    /// <summary>Counts a frame and lets go of pictures that have not been shown for a while.</summary>
    public void EndFrame()
    {
        frameNumber++;
        if (frameNumber % 60 != 0)
        {
            return;
        }
        foreach (var (id, entry) in pictures)
        {
            if (frameNumber - entry.Used > KeptFrames)
            {
                stale.Add(id);
                atlas.Free(entry.Slot);
            }
        }
        foreach (var (picture, step) in stale)
        {
            pictures.Remove((picture, step));
            var left = steps[picture] - 1;
            if (left == 0)
            {
                steps.Remove(picture);
            }
            else
            {
                steps[picture] = left;
            }
        }
        stale.Clear();
    }

    public void Dispose()
    {
        foreach (var entry in pictures.Values)
        {
            atlas.Free(entry.Slot);
        }
        pictures.Clear();
        steps.Clear();
    }
}
