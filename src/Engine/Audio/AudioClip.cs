namespace Engine.Audio;

/// <summary>
/// A sound held in memory as interleaved PCM: <see cref="samples"/> frames of <see cref="channels"/> values, read and
/// written as floats (-1..1).
/// </summary>
/// <remarks>
/// Offsets given to <see cref="SetData"/> and <see cref="GetData"/> are in frames and wrap around the end of the clip,
/// so a looping capture buffer can be read and written across its seam. Values are kept as 16-bit samples, as a sound
/// card plays them and a microphone hears them: the game's synthesised sounds and voice lines held 11 MB as floats.
/// A value outside -1..1 is clipped when it is stored.
/// </remarks>
public sealed class AudioClip
{
    /// <summary>The stored value of full scale (one more than the loudest positive step, as sound cards count).</summary>
    internal const float FullScale = 32768f;

    /// <summary>What a stored value is multiplied by to read it as a float.</summary>
    internal const float PerStep = 1f / FullScale;

    private readonly short[] data;

    private AudioClip(string name, int frames, int channels, int frequency)
    {
        this.name = name;
        samples = frames;
        this.channels = channels;
        this.frequency = frequency;
        data = new short[frames * channels];
    }

    public string name { get; set; }

    /// <summary>Length in frames (one value per channel each).</summary>
    public int samples { get; }

    public int channels { get; }

    /// <summary>Frames per second.</summary>
    public int frequency { get; }

    /// <summary>Length in seconds.</summary>
    public float length => samples / (float)frequency;

    internal short[] Data => data;

    /// <summary>A silent clip; every argument but the name must be positive.</summary>
    public static AudioClip Create(string name, int frames, int channels, int frequency)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(frames, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(frequency, 1);
        return new AudioClip(name, frames, channels, frequency);
    }

    /// <summary>Copies interleaved values into the clip from frame <paramref name="offsetFrames"/> on; false when the offset is outside the clip.</summary>
    public bool SetData(float[] values, int offsetFrames)
    {
        if (offsetFrames < 0 || offsetFrames >= samples)
        {
            return false;
        }
        var count = Math.Min(values.Length, data.Length);
        var at = offsetFrames * channels;
        var first = Math.Min(count, data.Length - at);
        Store(values.AsSpan(0, first), data.AsSpan(at));
        Store(values.AsSpan(first, count - first), data);
        return true;
    }

    /// <summary>Fills <paramref name="into"/> with interleaved values from frame <paramref name="offsetFrames"/> on; false when the offset is outside the clip.</summary>
    public bool GetData(float[] into, int offsetFrames)
    {
        if (offsetFrames < 0 || offsetFrames >= samples)
        {
            return false;
        }
        var count = Math.Min(into.Length, data.Length);
        var at = offsetFrames * channels;
        var first = Math.Min(count, data.Length - at);
        Read(data.AsSpan(at, first), into);
        Read(data.AsSpan(0, count - first), into.AsSpan(first));
        return true;
    }

    /// <summary>A float value as it is stored: clipped to -1..1 and rounded to the nearest step.</summary>
    internal static short Stored(float value) => (short)Math.Clamp(MathF.Round(value * FullScale), short.MinValue, short.MaxValue);

    private static void Store(ReadOnlySpan<float> values, Span<short> into)
    {
        for (var i = 0; i < values.Length; i++)
        {
            into[i] = Stored(values[i]);
        }
    }

    private static void Read(ReadOnlySpan<short> stored, Span<float> into)
    {
        for (var i = 0; i < stored.Length; i++)
        {
            into[i] = stored[i] * PerStep;
        }
    }

    /// <summary>The value of <paramref name="channel"/> (clamped to the clip's channels) at a fractional frame, interpolated linearly.</summary>
    internal float Sample(double frame, int channel, bool wrap)
    {
        var i0 = (int)frame;
        var frac = (float)(frame - i0);
        var next = i0 + 1;
        if (next >= samples)
        {
            next = wrap ? 0 : samples - 1;
        }
        var c = Math.Min(channel, channels - 1);
        float a = data[i0 * channels + c];
        float b = data[next * channels + c];
        return (a + (b - a) * frac) * PerStep;
    }
}
