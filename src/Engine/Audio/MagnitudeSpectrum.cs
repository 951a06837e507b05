namespace Engine.Audio;

/// <summary>
/// The magnitude spectrum of real frames of one power-of-two length, through the engine's own <see cref="Fft"/>:
/// bin k of a frame of n samples is |X[k]|, or 2 |X[k]| / n when normalised, so a sine of amplitude a that sits on
/// a bin shows as a there.
/// </summary>
/// <remarks>
/// A frame shorter than the transform's shortest length is padded with silence to that length; the padded
/// transform holds the short one's bins at a fixed stride, so the result is exactly the short frame's spectrum.
/// </remarks>
public sealed class MagnitudeSpectrum
{
    private readonly Fft fft;
    private readonly Halves frame;
    private readonly float[] re;
    private readonly float[] im;
    private readonly int stride;

    /// <param name="size">Samples per frame: a power of two of at least 2.</param>
    public MagnitudeSpectrum(int size)
    {
        if (size < 2 || !int.IsPow2(size))
        {
            throw new ArgumentOutOfRangeException(nameof(size), size, "The frame length must be a power of two.");
        }
        Size = size;
        fft = new Fft(Math.Max(size, Fft.MinSize));
        stride = fft.Size / size;
        frame = new Halves(fft.Size);
        re = new float[fft.Bins];
        im = new float[fft.Bins];
    }

    /// <summary>Samples per frame.</summary>
    public int Size { get; }

    /// <summary>Bins of a spectrum, from 0 to the Nyquist frequency.</summary>
    public int Bins => Size / 2 + 1;

    /// <summary>Fills the first <see cref="Bins"/> of <paramref name="magnitudes"/> with the spectrum of <paramref name="samples"/> (<see cref="Size"/> long).</summary>
    public void Of(ReadOnlySpan<float> samples, Span<float> magnitudes, bool normalize = false)
    {
        if (samples.Length != Size || magnitudes.Length < Bins)
        {
            throw new ArgumentException($"A frame of {Size} samples makes {Bins} bins.", nameof(samples));
        }
        frame.Set(0, samples);
        fft.Forward(frame.Even, frame.Odd, re, im);
        var scale = normalize ? 2f / Size : 1f;
        for (var k = 0; k < Bins; k++)
        {
            var at = k * stride;
            magnitudes[k] = MathF.Sqrt(re[at] * re[at] + im[at] * im[at]) * scale;
        }
    }
}
