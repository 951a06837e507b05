using Engine.Audio;

namespace Game.Audio;

/// <summary>
/// A mono sketch pad for one sound: notes and noise are added onto it, then <see cref="ToClip"/> or
/// <see cref="ToLoop"/> cleans it up (no DC, no edge clicks, a set peak) and hands it over as a clip.
/// Times are seconds from the start of the sound; pitch sweeps are exponential, so they sound even.
/// </summary>
public sealed class SynthBuffer
{
    /// <summary>The output device's rate, so clips play without being resampled.</summary>
    public const int Rate = 48000;

    private const float FadeInSeconds = 0.002f;
    private const float FadeOutSeconds = 0.01f;
    private readonly int seed;
    private readonly float[] samples;

    /// <param name="seed">Seeds the noise and <see cref="Random"/>, so a sound is the same on every start.</param>
    public SynthBuffer(float seconds, int seed = 1)
    {
        this.seed = seed;
        samples = new float[(int)(seconds * Rate)];
        Random = new Random(seed);
    }

    /// <summary>Seeded randomness for recipes that scatter notes (droplets, sparkles).</summary>
    public Random Random { get; }

    /// <summary>Adds a note sliding from <paramref name="fromHz"/> to <paramref name="toHz"/> (a steady note when 0), with optional vibrato.</summary>
    public SynthBuffer Tone(float at, float length, Adsr envelope, float gain, float fromHz, float toHz = 0f,
        Wave wave = Wave.Sine, float vibratoHz = 0f, float vibratoDepth = 0f)
    {
        var first = First(at);
        var end = End(first, length);
        // The sweep is a constant factor per sample; multiplying by it is much cheaper than a power per sample.
        var perSample = Math.Pow(toHz > 0f ? toHz / fromHz : 1f, 1d / (length * Rate));
        var step = fromHz / (double)Rate;
        var phase = 0d;
        var level = new EnvelopeCursor(envelope, length);
        for (var i = first; i < end; i++)
        {
            var wobbled = vibratoDepth == 0f ? step : step * (1f + vibratoDepth * MathF.Sin(2f * MathF.PI * vibratoHz * (i - first) / Rate));
            samples[i] += gain * level.Next() * Oscillator.Sample(wave, phase, wobbled);
            phase += wobbled;
            if (phase >= 1d)
            {
                phase -= 1d;
            }
            step *= perSample;
        }
        return this;
    }

    /// <summary>Adds a struck bell: a few inharmonic partials, the higher ones dying sooner.</summary>
    public SynthBuffer Bell(float at, float hertz, float decay, float gain)
    {
        ReadOnlySpan<(float Ratio, float Level)> partials = [(1f, 1f), (2f, 0.45f), (2.76f, 0.3f), (5.4f, 0.12f)];
        foreach (var (ratio, level) in partials)
        {
            var ring = decay / ratio;
            Tone(at, ring + 0.003f, Adsr.Pluck(0.003f, ring), gain * level, hertz * ratio);
        }
        return this;
    }

    /// <summary>Adds white noise through a filter that moves from <paramref name="fromHz"/> to <paramref name="toHz"/> (fixed when 0).</summary>
    public SynthBuffer Noise(float at, float length, Adsr envelope, float gain, FilterKind kind, float fromHz,
        float toHz = 0f, float q = 0.707f)
    {
        var ratio = toHz > 0f ? toHz / fromHz : 1f;
        var filter = new Biquad(kind, fromHz, q, Rate);
        var noise = new Random(seed * 7919 + (int)(at * Rate));
        var first = First(at);
        var end = End(first, length);
        var level = new EnvelopeCursor(envelope, length);
        for (var i = first; i < end; i++)
        {
            // Retuning every 32 samples is smooth to the ear and keeps the sweep cheap.
            if (ratio != 1f && ((i - first) & 31) == 0)
            {
                filter.Tune(fromHz * MathF.Pow(ratio, (i - first) / (float)Rate / length));
            }
            var white = (float)(noise.NextDouble() * 2 - 1);
            samples[i] += gain * level.Next() * filter.Process(white);
        }
        return this;
    }

    /// <summary>Draws <paramref name="layer"/> on a pad of its own, filters it as a whole and adds it here.</summary>
    public SynthBuffer Filtered(FilterKind kind, float hertz, float q, float gain, Action<SynthBuffer> layer)
    {
        var pad = new SynthBuffer(samples.Length / (float)Rate, seed + 1);
        layer(pad);
        var filter = new Biquad(kind, hertz, q, Rate);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] += gain * filter.Process(pad.samples[i]);
        }
        return this;
    }

    /// <summary>
    /// The pad's samples from <paramref name="at"/> for <paramref name="length"/> seconds (cut at its end), for sounds
    /// that shape every sample themselves, such as the pet's voice.
    /// </summary>
    internal Span<float> Region(float at, float length)
    {
        var first = First(at);
        return samples.AsSpan(first, Math.Max(0, End(first, length) - first));
    }

    /// <summary>A one-shot clip: DC removed, edges faded so it starts and stops without a click, peak at <paramref name="peakDecibels"/>.</summary>
    public AudioClip ToClip(string name, float peakDecibels)
    {
        RemoveDc(samples);
        var fadeIn = (int)(FadeInSeconds * Rate);
        var fadeOut = (int)(FadeOutSeconds * Rate);
        for (var i = 0; i < fadeIn; i++)
        {
            samples[i] *= Rise(i / (float)fadeIn);
        }
        for (var i = 0; i < fadeOut; i++)
        {
            samples[samples.Length - 1 - i] *= Rise(i / (float)fadeOut);
        }
        return Clip(name, samples, peakDecibels);
    }

    /// <summary>
    /// A seamless loop: the last <paramref name="crossfadeSeconds"/> of the pad are blended into its start (equal power,
    /// right for noisy sounds), so the clip is that much shorter and its end runs straight on into its beginning.
    /// </summary>
    public AudioClip ToLoop(string name, float peakDecibels, float crossfadeSeconds)
    {
        var fade = (int)(crossfadeSeconds * Rate);
        var loop = samples[..^fade];
        for (var i = 0; i < fade; i++)
        {
            var x = i / (float)fade;
            loop[i] = loop[i] * MathF.Sin(0.5f * MathF.PI * x) + samples[loop.Length + i] * MathF.Cos(0.5f * MathF.PI * x);
        }
        RemoveDc(loop);
        return Clip(name, loop, peakDecibels);
    }

    private static int First(float at) => Math.Max(0, (int)(at * Rate));

    private int End(int first, float length) => Math.Min(samples.Length, first + (int)(length * Rate));

    private static float Rise(float x) => 0.5f - 0.5f * MathF.Cos(MathF.PI * x);

    private static void RemoveDc(float[] values)
    {
        var sum = 0d;
        foreach (var v in values)
        {
            sum += v;
        }
        var mean = (float)(sum / values.Length);
        for (var i = 0; i < values.Length; i++)
        {
            values[i] -= mean;
        }
    }

    private static AudioClip Clip(string name, float[] values, float peakDecibels)
    {
        var peak = 0f;
        foreach (var v in values)
        {
            peak = Math.Max(peak, Math.Abs(v));
        }
        var scale = peak > 0f ? MathF.Pow(10f, peakDecibels / 20f) / peak : 0f;
        for (var i = 0; i < values.Length; i++)
        {
            values[i] *= scale;
        }
        var clip = AudioClip.Create(name, values.Length, 1, Rate);
        clip.SetData(values, 0);
        return clip;
    }
}
