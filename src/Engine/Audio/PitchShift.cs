namespace Engine.Audio;

/// <summary>
/// Raises or lowers the pitch of each clip a group's source starts, keeping its length: a phase vocoder with phase
/// locking stretches the clip in time and resamples it back.
/// </summary>
/// <remarks>
/// The whole clip is processed when it starts, in the frame the source starts it, so this suits short phrases rather
/// than music. Shorter analysis windows than 1024 samples at 22 kHz smear a low voice into noise, so the window is
/// never smaller than that, and it grows with the clip's rate so that it always spans the same time. Windows overlap
/// by three quarters: an eighth-window hop sounds no different on speech and costs twice as much, and the cost is
/// paid in the frame the answer starts. Output samples are clamped to full scale.
/// </remarks>
public sealed class PitchShift : IAudioEffect
{
    /// <summary>The rate <see cref="window"/> is given at.</summary>
    public const int WindowRate = 22050;

    /// <summary>The smallest window, in samples at <see cref="WindowRate"/>.</summary>
    public const int MinWindow = 1024;

    private float factorField = 1.5f;
    private int windowField = MinWindow;
    private PhaseVocoder? vocoder;

    /// <summary>
    /// Runs the vocoder once on a second of a tone, so that all of its code is compiled before the first real clip:
    /// otherwise the first phrase waits for the JIT.
    /// </summary>
    public void WarmUp()
    {
        var tone = AudioClip.Create("warm-up", WindowRate, 1, WindowRate);
        for (var i = 0; i < tone.samples; i++)
        {
            tone.Data[i] = AudioClip.Stored(0.5f * MathF.Sin(2 * MathF.PI * 220 * i / WindowRate));
        }
        Prepare(tone);
    }

    /// <summary>Pitch ratio, 0.5 (an octave down) to 2 (an octave up); 1 leaves clips untouched.</summary>
    public float factor
    {
        get => factorField;
        set => factorField = Math.Clamp(value, 0.5f, 2f);
    }

    /// <summary>Analysis window in samples at <see cref="WindowRate"/>, 1024 to 8192.</summary>
    public int window
    {
        get => windowField;
        set => windowField = Math.Clamp(value, MinWindow, 8192);
    }

    /// <summary>
    /// The window used at <paramref name="rate"/>: <see cref="window"/> scaled to it, a power of two, and no shorter
    /// than the transform takes.
    /// </summary>
    public int WindowAt(int rate) => (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)Math.Max(Fft.MinSize, (long)window * rate / WindowRate));

    public AudioClip Prepare(AudioClip clip)
    {
        if (MathF.Abs(factorField - 1f) < 1e-3f)
        {
            return clip;
        }
        var frames = clip.samples;
        var channels = clip.channels;
        var all = clip.Data;
        var shifted = AudioClip.Create(clip.name, frames, channels, clip.frequency);
        var into = shifted.Data;
        var size = WindowAt(clip.frequency);
        if (vocoder?.Size != size)
        {
            vocoder = new PhaseVocoder(size);
        }
        var mono = new float[frames];
        for (var c = 0; c < channels; c++)
        {
            for (var i = 0; i < frames; i++)
            {
                mono[i] = all[i * channels + c] * AudioClip.PerStep;
            }
            vocoder.Shift(mono, factorField, mono);
            for (var i = 0; i < frames; i++)
            {
                into[i * channels + c] = AudioClip.Stored(mono[i]);
            }
        }
        return shifted;
    }
}
