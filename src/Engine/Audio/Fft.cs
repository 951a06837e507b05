using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine.Audio;

/// <summary>
/// Fourier transform of real frames of one power-of-two length, built once and reused for every frame.
/// </summary>
/// <remarks>
/// A real frame of n samples is transformed as n / 2 complex points, its even samples the real parts and its odd
/// ones the imaginary parts, and one pass of twiddles then separates the two half spectra: half the work of a
/// complex transform of the frame. Frames are therefore handed over as their even and odd samples. Real and
/// imaginary parts live in separate arrays so that every butterfly runs on whole vectors: the first three stages
/// are done at once as eight-point transforms, one per vector lane, which also puts the points in the bit-reversed
/// order the later stages want; those join ever larger blocks with contiguous twiddles. The inverse runs the same
/// passes on the conjugate.
/// </remarks>
internal sealed class Fft
{
    private static readonly float SqrtHalf = MathF.Sqrt(0.5f);

    private readonly int half;
    private readonly int rows;
    // Where each row's eight-point transform goes: the bit reversal of the row index.
    private readonly int[] reversedRows;
    // Twiddles of the stage that joins blocks of h points sit at [h, 2h): e^(-i pi j / h).
    private readonly float[] stageCos;
    private readonly float[] stageSin;
    // e^(-2 pi i k / n) up to k = n / 4, to separate the two half spectra.
    private readonly float[] splitCos;
    private readonly float[] splitSin;
    private readonly float[] re;
    private readonly float[] im;
    private readonly float[] loadRe;
    private readonly float[] loadIm;
    private readonly float[] lanes;

    public Fft(int size)
    {
        if (size < MinSize || !int.IsPow2(size))
        {
            throw new ArgumentOutOfRangeException(nameof(size), size, $"The length must be a power of two, at least {MinSize}.");
        }
        Size = size;
        half = size / 2;
        rows = half / 8;
        reversedRows = new int[rows];
        for (var r = 1; r < rows; r++)
        {
            reversedRows[r] = reversedRows[r >> 1] >> 1 | (r & 1) * (rows >> 1);
        }
        stageCos = new float[half];
        stageSin = new float[half];
        for (var h = 8; h < half; h *= 2)
        {
            for (var j = 0; j < h; j++)
            {
                var angle = -Math.PI * j / h;
                stageCos[h + j] = (float)Math.Cos(angle);
                stageSin[h + j] = (float)Math.Sin(angle);
            }
        }
        splitCos = new float[half / 2 + 1];
        splitSin = new float[half / 2 + 1];
        for (var k = 0; k <= half / 2; k++)
        {
            var angle = -2 * Math.PI * k / size;
            splitCos[k] = (float)Math.Cos(angle);
            splitSin[k] = (float)Math.Sin(angle);
        }
        re = new float[half];
        im = new float[half];
        loadRe = new float[half];
        loadIm = new float[half];
        lanes = new float[16 * Vector<float>.Count];
    }

    /// <summary>The shortest frame: one vector lane for each of the eight-point transforms.</summary>
    public static int MinSize => 16 * Vector<float>.Count;

    /// <summary>Samples per frame.</summary>
    public int Size { get; }

    /// <summary>Bins of a spectrum, from 0 to the Nyquist frequency.</summary>
    public int Bins => half + 1;

    /// <summary>
    /// The spectrum (<see cref="Bins"/> bins, unscaled) of the frame whose even and odd samples are given,
    /// <see cref="Size"/> / 2 of each.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Forward(ReadOnlySpan<float> even, ReadOnlySpan<float> odd, Span<float> spectrumRe, Span<float> spectrumIm)
    {
        Transform(even, odd);
        var (re, im, cos, sin) = (this.re, this.im, splitCos, splitSin);
        // With m = n / 2 points, the even and odd samples' spectra are E = (Z[k] + Z*[m - k]) / 2 and
        // O = (Z[k] - Z*[m - k]) / 2i, and X[k] = E + W^k O, X[m - k] = (E - W^k O)*: one pass fills both ends.
        // Z[m] is Z[0].
        spectrumRe[0] = re[0] + im[0];
        spectrumIm[0] = 0;
        spectrumRe[half] = re[0] - im[0];
        spectrumIm[half] = 0;
        for (var k = 1; k <= half / 2; k++)
        {
            var m = half - k;
            var er = 0.5f * (re[k] + re[m]);
            var ei = 0.5f * (im[k] - im[m]);
            var or = 0.5f * (im[k] + im[m]);
            var oi = 0.5f * (re[m] - re[k]);
            var tr = cos[k] * or - sin[k] * oi;
            var ti = cos[k] * oi + sin[k] * or;
            spectrumRe[k] = er + tr;
            spectrumIm[k] = ei + ti;
            spectrumRe[m] = er - tr;
            spectrumIm[m] = ti - ei;
        }
    }

    /// <summary>
    /// The even and odd samples of the frame whose spectrum is given (<see cref="Bins"/> bins; the imaginary parts
    /// at 0 and at the Nyquist frequency are ignored), scaled by <see cref="Size"/>.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Inverse(ReadOnlySpan<float> spectrumRe, ReadOnlySpan<float> spectrumIm, Span<float> even, Span<float> odd)
    {
        // Undoes the separation: E = X[k] + X*[m - k], W^k O = X[k] - X*[m - k] and Z[k] = E + i O, each twice
        // its size, which with the m of the complex transform makes the whole scale n. The conjugate goes in,
        // so the forward passes transform backwards.
        var (loadRe, loadIm, cos, sin) = (this.loadRe, this.loadIm, splitCos, splitSin);
        loadRe[0] = spectrumRe[0] + spectrumRe[half];
        loadIm[0] = spectrumRe[half] - spectrumRe[0];
        for (var k = 1; k <= half / 2; k++)
        {
            var m = half - k;
            var er = spectrumRe[k] + spectrumRe[m];
            var ei = spectrumIm[k] - spectrumIm[m];
            var dr = spectrumRe[k] - spectrumRe[m];
            var di = spectrumIm[k] + spectrumIm[m];
            var or = cos[k] * dr + sin[k] * di;
            var oi = cos[k] * di - sin[k] * dr;
            loadRe[k] = er - oi;
            loadIm[k] = -(ei + or);
            loadRe[m] = er + oi;
            loadIm[m] = ei - or;
        }
        Transform(loadRe, loadIm);
        re.CopyTo(even);
        var from = MemoryMarshal.Cast<float, Vector<float>>(im);
        var into = MemoryMarshal.Cast<float, Vector<float>>(odd);
        for (var v = 0; v < from.Length; v++)
        {
            into[v] = -from[v];
        }
    }

    // The complex transform of the points given, into re and im in natural order.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Transform(ReadOnlySpan<float> pointRe, ReadOnlySpan<float> pointIm)
    {
        EightPoint(pointRe, pointIm);
        var width = Vector<float>.Count;
        for (var h = 8; h < half; h *= 2)
        {
            var wr = MemoryMarshal.Cast<float, Vector<float>>(stageCos.AsSpan(h, h));
            var wi = MemoryMarshal.Cast<float, Vector<float>>(stageSin.AsSpan(h, h));
            for (var g = 0; g < half; g += 2 * h)
            {
                var ar = MemoryMarshal.Cast<float, Vector<float>>(re.AsSpan(g, h));
                var ai = MemoryMarshal.Cast<float, Vector<float>>(im.AsSpan(g, h));
                var br = MemoryMarshal.Cast<float, Vector<float>>(re.AsSpan(g + h, h));
                var bi = MemoryMarshal.Cast<float, Vector<float>>(im.AsSpan(g + h, h));
                for (var v = 0; v < wr.Length; v++)
                {
                    var tr = br[v] * wr[v] - bi[v] * wi[v];
                    var ti = br[v] * wi[v] + bi[v] * wr[v];
                    br[v] = ar[v] - tr;
                    bi[v] = ai[v] - ti;
                    ar[v] += tr;
                    ai[v] += ti;
                }
                // Vectors wider than eight lanes leave blocks of eight to be joined a point at a time.
                for (var j = wr.Length * width; j < h; j++)
                {
                    var a = g + j;
                    var b = a + h;
                    var tr = re[b] * stageCos[h + j] - im[b] * stageSin[h + j];
                    var ti = re[b] * stageSin[h + j] + im[b] * stageCos[h + j];
                    re[b] = re[a] - tr;
                    im[b] = im[a] - ti;
                    re[a] += tr;
                    im[a] += ti;
                }
            }
        }
    }

    // Point r + m * rows, for m from 0 to 7, makes row r; its eight-point transform lands as the block the first
    // three stages of a bit-reversed transform would have made there. Each lane does one row; the lanes are then
    // turned into rows through a small buffer.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void EightPoint(ReadOnlySpan<float> pointRe, ReadOnlySpan<float> pointIm)
    {
        var width = Vector<float>.Count;
        var outRe = MemoryMarshal.Cast<float, Vector<float>>(lanes.AsSpan(0, 8 * width));
        var outIm = MemoryMarshal.Cast<float, Vector<float>>(lanes.AsSpan(8 * width));
        for (var r = 0; r < rows; r += width)
        {
            var a0 = Point(pointRe, pointIm, r);
            var a1 = Point(pointRe, pointIm, r + rows);
            var a2 = Point(pointRe, pointIm, r + 2 * rows);
            var a3 = Point(pointRe, pointIm, r + 3 * rows);
            var a4 = Point(pointRe, pointIm, r + 4 * rows);
            var a5 = Point(pointRe, pointIm, r + 5 * rows);
            var a6 = Point(pointRe, pointIm, r + 6 * rows);
            var a7 = Point(pointRe, pointIm, r + 7 * rows);
            // Even outputs: the four-point transform of the sums. Odd ones: of the differences, turned by e^(-i pi m / 4).
            var s0 = a0 + a4;
            var s1 = a1 + a5;
            var s2 = a2 + a6;
            var s3 = a3 + a7;
            var d0 = a0 - a4;
            var d1 = a1 - a5;
            var d2 = a2 - a6;
            var d3 = a3 - a7;
            var e1 = new Lanes((d1.Re + d1.Im) * SqrtHalf, (d1.Im - d1.Re) * SqrtHalf);
            var e2 = d2.TimesMinusI();
            var e3 = new Lanes((d3.Im - d3.Re) * SqrtHalf, -(d3.Re + d3.Im) * SqrtHalf);
            var t0 = s0 + s2;
            var t1 = s0 - s2;
            var t2 = s1 + s3;
            var t3 = (s1 - s3).TimesMinusI();
            var u0 = d0 + e2;
            var u1 = d0 - e2;
            var u2 = e1 + e3;
            var u3 = (e1 - e3).TimesMinusI();
            Store(outRe, outIm, 0, t0 + t2);
            Store(outRe, outIm, 1, u0 + u2);
            Store(outRe, outIm, 2, t1 + t3);
            Store(outRe, outIm, 3, u1 + u3);
            Store(outRe, outIm, 4, t0 - t2);
            Store(outRe, outIm, 5, u0 - u2);
            Store(outRe, outIm, 6, t1 - t3);
            Store(outRe, outIm, 7, u1 - u3);
            for (var lane = 0; lane < width; lane++)
            {
                var block = 8 * reversedRows[r + lane];
                Column(lanes.AsSpan(lane), re.AsSpan(block, 8));
                Column(lanes.AsSpan(8 * width + lane), im.AsSpan(block, 8));
            }
        }
    }

    // The first lane of eight vectors laid one after another, as eight points.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Column(ReadOnlySpan<float> from, Span<float> into)
    {
        var width = Vector<float>.Count;
        into[7] = from[7 * width];
        into[6] = from[6 * width];
        into[5] = from[5 * width];
        into[4] = from[4 * width];
        into[3] = from[3 * width];
        into[2] = from[2 * width];
        into[1] = from[width];
        into[0] = from[0];
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Lanes Point(ReadOnlySpan<float> pointRe, ReadOnlySpan<float> pointIm, int at) =>
        new(new Vector<float>(pointRe[at..]), new Vector<float>(pointIm[at..]));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Store(Span<Vector<float>> outRe, Span<Vector<float>> outIm, int k, Lanes value)
    {
        outRe[k] = value.Re;
        outIm[k] = value.Im;
    }

    // One complex number per vector lane. Its operations are forced inline: the eight-point pass is one long method,
    // past the size where the compiler stops inlining by itself.
    private readonly struct Lanes
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Lanes(Vector<float> re, Vector<float> im)
        {
            Re = re;
            Im = im;
        }

        public Vector<float> Re { get; }

        public Vector<float> Im { get; }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public static Lanes operator +(Lanes a, Lanes b) => new(a.Re + b.Re, a.Im + b.Im);

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public static Lanes operator -(Lanes a, Lanes b) => new(a.Re - b.Re, a.Im - b.Im);

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Lanes TimesMinusI() => new(Im, -Re);
    }
}
