namespace Engine.Audio;

/// <summary>
/// A sound held in memory as interleaved float PCM (-1..1): <see cref="samples"/> frames of <see cref="channels"/> values.
/// </summary>
/// <remarks>
/// Offsets given to <see cref="SetData"/> and <see cref="GetData"/> are in frames and wrap around the end of the clip,
/// so a looping capture buffer can be read and written across its seam.
/// </remarks>
public sealed class AudioClip
{
    private readonly float[] data;

    private AudioClip(string name, int frames, int channels, int frequency)
    {
        this.name = name;
        samples = frames;
        this.channels = channels;
        this.frequency = frequency;
        data = new float[frames * channels];
    }

    public string name { get; set; }

    /// <summary>Length in frames (one value per channel each).</summary>
    public int samples { get; }

    public int channels { get; }

    /// <summary>Frames per second.</summary>
    public int frequency { get; }

    /// <summary>Length in seconds.</summary>
    public float length => samples / (float)frequency;

    internal float[] Data => data;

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
        Array.Copy(values, 0, data, at, first);
        Array.Copy(values, first, data, 0, count - first);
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
        Array.Copy(data, at, into, 0, first);
        Array.Copy(data, 0, into, first, count - first);
        return true;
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
        var a = data[i0 * channels + c];
        var b = data[next * channels + c];
        return a + (b - a) * frac;
    }
}
