namespace Desktop.Drawing;

/// <summary>
/// Slots of cached pictures in the <see cref="PictureAtlas"/> by key, version and size step, each given back once
/// it has not been shown for a while (a room left, a pose of the pet not seen again).
/// </summary>
/// <remarks>
/// Sizes come in steps of a quarter (see <see cref="Step"/>): a picture that squashes and stretches a little, as
/// the breathing pet does, stays on one texture, which is never smaller than asked for.
/// </remarks>
internal sealed class PictureCache(PictureAtlas atlas) : IDisposable
{
    private const float StepRatio = 1.25f;
    private const int KeptFrames = 300;

    private readonly Dictionary<(object Key, int Version, int Step), Entry> pictures = new();
    private readonly Dictionary<(object Key, int Version), int> steps = new();
    private readonly List<(object, int, int)> stale = new();
    private int frameNumber;

    private sealed class Entry
    {
        public PictureAtlas.Slot Slot;
        public int Used;
    }

    /// <summary>The size step for drawing at <paramref name="scale"/> texels per unit, and the scale of that step.</summary>
    public static (int Step, float Scale) Step(float scale)
    {
        var step = (int)MathF.Ceiling(MathF.Log(MathF.Max(scale, 1e-3f)) / MathF.Log(StepRatio));
        return (step, MathF.Pow(StepRatio, step));
    }

    /// <summary>The slot holding that version of the key at that size step, if it has been drawn.</summary>
    public bool TryReady(object key, int version, int step, out PictureAtlas.Slot slot)
    {
        if (pictures.TryGetValue((key, version, step), out var entry))
        {
            entry.Used = frameNumber;
            slot = entry.Slot;
            return true;
        }
        slot = default;
        return false;
    }

    /// <summary>Whether that version of the key has been drawn at some size.</summary>
    public bool Holds(object key, int version) => steps.ContainsKey((key, version));

    /// <summary>A new slot for that version of the key at that size step (the caller draws it).</summary>
    public PictureAtlas.Slot Prepare(object key, int version, int step, (int Width, int Height) size)
    {
        var slot = atlas.Allocate(size.Width, size.Height);
        pictures[(key, version, step)] = new Entry { Slot = slot, Used = frameNumber };
        steps[(key, version)] = steps.GetValueOrDefault((key, version)) + 1;
        return slot;
    }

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
        foreach (var (key, version, step) in stale)
        {
            pictures.Remove((key, version, step));
            var left = steps[(key, version)] - 1;
            if (left == 0)
            {
                steps.Remove((key, version));
            }
            else
            {
                steps[(key, version)] = left;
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
