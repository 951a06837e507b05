namespace Engine.Audio;

/// <summary>One clip being played by a source: its play head, start delay and loudness.</summary>
internal sealed class Voice
{
    // Remembered so the output window of a looping clip reads across the seam instead of showing silence.
    private bool hasWrapped;

    public Voice(AudioClip clip, float volumeScale, double delaySeconds)
    {
        Clip = clip;
        VolumeScale = volumeScale;
        DelaySeconds = delaySeconds;
    }

    public AudioClip Clip { get; }

    public float VolumeScale { get; }

    /// <summary>Fractional frame into the clip where the next frame is read.</summary>
    public double Position { get; set; }

    /// <summary>Seconds left before the clip starts.</summary>
    public double DelaySeconds { get; private set; }

    public bool Started => DelaySeconds <= 0;

    /// <summary>Adds <paramref name="frames"/> stereo frames at <paramref name="rate"/> into the buffer; false once a clip that does not loop ran out.</summary>
    public bool Render(Span<float> stereo, int frames, int rate, float pitch, float gain, bool loop)
    {
        var first = 0;
        if (DelaySeconds > 0)
        {
            first = (int)Math.Min(frames, Math.Ceiling(DelaySeconds * rate));
            DelaySeconds = Math.Max(0, DelaySeconds - frames / (double)rate);
        }
        if (gain == 0f)
        {
            return Skip((frames - first) / (double)rate, pitch, loop);
        }
        var step = pitch * Clip.frequency / (double)rate;
        var samples = Clip.samples;
        var data = Clip.Data;
        // The clip's stored steps scaled once, with the gain.
        gain *= AudioClip.PerStep;
        var channels = Clip.channels;
        // A mono clip feeds both sides; of a clip with more channels only the first two are heard.
        var right = Math.Min(1, channels - 1);
        var position = Position;
        for (var i = first; i < frames; i++)
        {
            var i0 = (int)position;
            var frac = (float)(position - i0);
            var next = i0 + 1 < samples ? i0 + 1 : loop ? 0 : samples - 1;
            var a = i0 * channels;
            var b = next * channels;
            float left = data[a], leftNext = data[b], rightNow = data[a + right], rightNext = data[b + right];
            stereo[2 * i] += gain * (left + (leftNext - left) * frac);
            stereo[2 * i + 1] += gain * (rightNow + (rightNext - rightNow) * frac);
            position += step;
            if (position >= samples)
            {
                if (!loop)
                {
                    return false;
                }
                position %= samples;
                hasWrapped = true;
            }
        }
        Position = position;
        return true;
    }

    /// <summary>Moves the play head on by <paramref name="seconds"/> of playback without producing sound.</summary>
    public bool Skip(double seconds, float pitch, bool loop)
    {
        if (DelaySeconds > 0)
        {
            var waited = Math.Min(DelaySeconds, seconds);
            DelaySeconds -= waited;
            seconds -= waited;
        }
        Position += seconds * pitch * Clip.frequency;
        if (Position < Clip.samples)
        {
            return true;
        }
        if (!loop)
        {
            return false;
        }
        Position %= Clip.samples;
        hasWrapped = true;
        return true;
    }

    /// <summary>
    /// Adds <c>into.Length</c> frames this voice produced on one channel, ending <paramref name="leadFrames"/> output
    /// frames before the play head.
    /// </summary>
    public void AddRecent(Span<float> into, double leadFrames, int channel, int rate, float pitch, float gain, bool loop)
    {
        if (!Started || gain == 0f)
        {
            return;
        }
        var step = pitch * Clip.frequency / (double)rate;
        var samples = Clip.samples;
        var n = into.Length;
        for (var i = 0; i < n; i++)
        {
            var at = Position - (n - i + leadFrames) * step;
            if (at < 0)
            {
                if (!(loop && hasWrapped))
                {
                    continue;
                }
                at = (at % samples + samples) % samples;
            }
            into[i] += gain * Clip.Sample(at, channel, loop);
        }
    }
}
