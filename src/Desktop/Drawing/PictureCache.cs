using Raylib_cs;

namespace Desktop.Drawing;

/// <summary>
/// Render textures of cached pictures by key, version and size step, each dropped once it has not been shown for
/// a while (a room left, a pose of the pet not seen again).
/// </summary>
/// <remarks>
/// Sizes come in steps of a quarter (see <see cref="Step"/>): a picture that squashes and stretches a little, as
/// the breathing pet does, stays on one texture, which is never smaller than asked for.
/// </remarks>
public sealed class PictureCache : IDisposable
{
    private const float StepRatio = 1.25f;
    private const int KeptFrames = 300;

    private readonly Dictionary<(object Key, int Version, int Step), Entry> pictures = new();
    private readonly Dictionary<(object Key, int Version), int> steps = new();
    private readonly List<(object, int, int)> stale = new();
    private int frameNumber;

    private sealed class Entry
    {
        public RenderTexture2D Texture;
        public int Used;
    }

    /// <summary>The size step for drawing at <paramref name="scale"/> texels per unit, and the scale of that step.</summary>
    public static (int Step, float Scale) Step(float scale)
    {
        var step = (int)MathF.Ceiling(MathF.Log(MathF.Max(scale, 1e-3f)) / MathF.Log(StepRatio));
        return (step, MathF.Pow(StepRatio, step));
    }

    /// <summary>The texture holding that version of the key at that size step, if it has been drawn.</summary>
    public bool TryReady(object key, int version, int step, out RenderTexture2D texture)
    {
        if (pictures.TryGetValue((key, version, step), out var entry))
        {
            entry.Used = frameNumber;
            texture = entry.Texture;
            return true;
        }
        texture = default;
        return false;
    }

    /// <summary>Whether that version of the key has been drawn at some size.</summary>
    public bool Holds(object key, int version) => steps.ContainsKey((key, version));

    /// <summary>A new texture for that version of the key at that size step (the caller draws it).</summary>
    public RenderTexture2D Prepare(object key, int version, int step, (int Width, int Height) size)
    {
        var texture = Raylib.LoadRenderTexture(size.Width, size.Height);
        Raylib.SetTextureFilter(texture.Texture, TextureFilter.Bilinear);
        pictures[(key, version, step)] = new Entry { Texture = texture, Used = frameNumber };
        steps[(key, version)] = steps.GetValueOrDefault((key, version)) + 1;
        return texture;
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
                Raylib.UnloadRenderTexture(entry.Texture);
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
            Raylib.UnloadRenderTexture(entry.Texture);
        }
        pictures.Clear();
        steps.Clear();
    }
}
