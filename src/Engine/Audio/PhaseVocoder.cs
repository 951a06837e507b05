using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine.Audio;

/// <summary>
/// Moves the pitch of a sound and keeps its length: a phase vocoder with identity phase locking stretches it in
/// time by the pitch ratio, and the stretched sound is read back that many samples a step.
/// </summary>
/// <remarks>
/// Hann-windowed frames a quarter window apart in the input are laid down further apart (or closer together) in
/// the output, and each partial's phase is advanced by its own frequency over the new hop, so the partials run on
/// unbroken where frames overlap. Only the peaks of the spectrum get their phase worked out; every bin around a
/// peak is turned by the same angle as the peak. That keeps the phase relations inside each partial, which a
/// vocoder that advances every bin on its own loses, and a voice then sounds phasey, as if from across a room.
/// Turning a bin is one complex multiply, so the arctangents and sines are paid for the peaks alone.
/// <para>
/// The transform takes frames as even and odd samples, so the signals are kept split that way too (see
/// <see cref="Halves"/>): the hop is even, so an input frame's even samples are a run of the input's, and an
/// output frame falls on either parity. Both signals are padded by <see cref="Margin"/> so that no frame needs
/// cutting at an edge.
/// </para>
/// <para>
/// The work done per frame (here, in <see cref="Fft"/>, <see cref="Halves"/> and <see cref="VectorTrig"/>) is
/// compiled fully optimised from its first call: phrases come seconds apart, too rarely for tiered compilation,
/// and the first answers would otherwise run on unoptimised code.
/// </para>
/// </remarks>
internal sealed class PhaseVocoder
{
    private const float Tau = 2 * MathF.PI;

    private readonly Fft fft;
    private readonly int size;
    private readonly int hop;
    private readonly Halves window;
    private readonly Halves synthesis;
    private readonly Halves overlap;
    private readonly Halves frame;
    // Power per bin with two empty bins either side, so the edges need no cases of their own.
    private readonly float[] power;
    // -1 where a bin is a peak, 0 elsewhere, as vector comparisons give it.
    private readonly int[] isPeak;
    // Per peak, in the order found: its bin, the two products its turn is worked out from, and the turn.
    private readonly int[] peaks;
    private readonly float[] movedRe;
    private readonly float[] movedIm;
    private readonly float[] offsetRe;
    private readonly float[] offsetIm;
    private readonly float[] turnRe;
    private readonly float[] turnIm;
    private Spectrum heard;
    private Spectrum lastHeard;
    private Spectrum made;
    private Spectrum lastMade;

    /// <param name="size">Window length, a power of two of at least <see cref="Fft.MinSize"/>.</param>
    public PhaseVocoder(int size)
    {
        fft = new Fft(size);
        this.size = size;
        hop = size / 4;
        window = new Halves(size);
        synthesis = new Halves(size);
        overlap = new Halves(size);
        for (var n = 0; n < size; n++)
        {
            var w = 0.5f - 0.5f * MathF.Cos(Tau * n / size);
            window[n] = w;
            // The inverse transform comes back scaled by the window length.
            synthesis[n] = w / size;
            overlap[n] = w * w;
        }
        frame = new Halves(size);
        // Spectra run a vector past the last bin, always zero, so that whole vectors cover them.
        var room = fft.Bins + Vector<float>.Count;
        power = new float[room + 4];
        isPeak = new int[room];
        peaks = new int[room];
        movedRe = new float[room];
        movedIm = new float[room];
        offsetRe = new float[room];
        offsetIm = new float[room];
        turnRe = new float[room];
        turnIm = new float[room];
        heard = new Spectrum(room);
        lastHeard = new Spectrum(room);
        made = new Spectrum(room);
        lastMade = new Spectrum(room);
    }

    public int Size => size;

    // Padding before and after both signals: the first frames start up to a window before the output does.
    private int Margin => 2 * size;

    /// <summary>
    /// Fills <paramref name="shifted"/> (as long as <paramref name="sound"/>, and it may be the same span) with the
    /// sound at <paramref name="ratio"/> times its pitch.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Shift(ReadOnlySpan<float> sound, float ratio, Span<float> shifted)
    {
        // Read back at ratio samples a step, the last sample falls between the final two stretched ones.
        var length = (int)((sound.Length - 1) * (double)ratio) + 2;
        // Frames start half a window before the output does, so that every output sample has all its overlaps,
        // and run on until one starts past its end.
        var first = -(int)Math.Ceiling(size / (2.0 * hop * ratio));
        var last = first;
        while (Place(last, ratio) - size / 2 < length)
        {
            last++;
        }
        var input = new Halves(Math.Max(sound.Length, last * hop) + 2 * Margin);
        input.Set(Margin, sound);
        var output = new Halves(length + 2 * Margin);
        var weight = new Halves(length + 2 * Margin);
        lastHeard.Clear();
        lastMade.Clear();
        var previous = Place(first - 1, ratio);
        for (var k = first; k < last; k++)
        {
            var placed = Place(k, ratio);
            Analyse(input, Margin + k * hop - size / 2);
            Lock(placed - previous);
            Synthesise(output, weight, Margin + placed - size / 2);
            previous = placed;
            (heard, lastHeard) = (lastHeard, heard);
            (made, lastMade) = (lastMade, made);
        }
        output.Divide(weight);
        for (var i = 0; i < shifted.Length; i++)
        {
            var at = i * (double)ratio;
            var j = (int)at;
            var a = output[Margin + j];
            shifted[i] = a + (float)(at - j) * (output[Margin + j + 1] - a);
        }
    }

    // Where the centre of frame k lands in the stretched sound.
    private int Place(int k, float ratio) => (int)Math.Round(k * (double)hop * ratio);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Analyse(Halves input, int start)
    {
        var from = start / 2;
        Multiply(input.Even.Slice(from, size / 2), window.Even, frame.Even);
        Multiply(input.Odd.Slice(from, size / 2), window.Odd, frame.Odd);
        fft.Forward(frame.Even, frame.Odd, heard.Re, heard.Im);
    }

    // Turns each peak's region of the heard spectrum so the peak's phase runs on from the last frame made, over advance samples.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Lock(int advance)
    {
        var bins = fft.Bins;
        var loud = power.AsSpan();
        var p = MemoryMarshal.Cast<float, Vector<float>>(loud[2..]);
        var hr = MemoryMarshal.Cast<float, Vector<float>>(heard.Re);
        var hi = MemoryMarshal.Cast<float, Vector<float>>(heard.Im);
        for (var v = 0; v < hr.Length; v++)
        {
            p[v] = hr[v] * hr[v] + hi[v] * hi[v];
        }
        // A peak is louder than the two bins below it and at least as loud as the two above.
        var peak = MemoryMarshal.Cast<int, Vector<int>>(isPeak.AsSpan());
        for (var v = 0; v < peak.Length; v++)
        {
            var at = v * Vector<float>.Count;
            var here = new Vector<float>(loud[(at + 2)..]);
            peak[v] = Vector.GreaterThan(here, new Vector<float>(loud[(at + 1)..]))
                & Vector.GreaterThan(here, new Vector<float>(loud[at..]))
                & Vector.GreaterThanOrEqual(here, new Vector<float>(loud[(at + 3)..]))
                & Vector.GreaterThanOrEqual(here, new Vector<float>(loud[(at + 4)..]));
        }
        var found = peaks.AsSpan();
        var marks = isPeak.AsSpan(0, bins);
        var count = 0;
        for (var b = 0; b < marks.Length; b++)
        {
            found[count] = b;
            count -= marks[b];
        }
        Turns(count, advance);
        var from = 0;
        for (var i = 0; i < count; i++)
        {
            // A region ends at the quietest bin before the next peak; the last runs to the end.
            var to = bins;
            if (i + 1 < count)
            {
                to = found[i] + 1;
                var least = loud[to + 2];
                for (var b = to + 1; b < found[i + 1]; b++)
                {
                    if (loud[b + 2] < least)
                    {
                        least = loud[b + 2];
                        to = b;
                    }
                }
            }
            Rotate(from, to, turnRe[i], turnIm[i]);
            from = to;
        }
        // Without a peak the frame is silent, and goes out as it came in.
        Rotate(from, bins, 1f, 0f);
    }

    // For each peak, the unit rotation from its heard phase to the phase it must have: its phase in the last frame
    // made, advanced by the frequency the last two heard frames show. A peak that rose out of silence keeps its
    // heard phase. Worked out a vector of peaks at a time, since the arctangents and sines are most of the cost.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Turns(int count, int advance)
    {
        var found = peaks.AsSpan(0, count);
        var xr = heard.Re;
        var xi = heard.Im;
        var pr = lastHeard.Re;
        var pi = lastHeard.Im;
        var yr = lastMade.Re;
        var yi = lastMade.Im;
        for (var i = 0; i < found.Length; i++)
        {
            var b = found[i];
            // How far the peak turned since the last heard frame, and how far the last frame made is from it.
            movedRe[i] = xr[b] * pr[b] + xi[b] * pi[b];
            movedIm[i] = xi[b] * pr[b] - xr[b] * pi[b];
            offsetRe[i] = yr[b] * xr[b] + yi[b] * xi[b];
            offsetIm[i] = yi[b] * xr[b] - yr[b] * xi[b];
        }
        var mask = new Vector<int>(size - 1);
        var perBin = new Vector<float>(Tau / size);
        var tau = new Vector<float>(Tau);
        var stretch = new Vector<float>((float)advance / hop);
        for (var i = 0; i < count; i += Vector<float>.Count)
        {
            var bin = new Vector<int>(peaks, i);
            var moved = VectorTrig.Atan2(new Vector<float>(movedIm, i), new Vector<float>(movedRe, i));
            // The bin's own frequency over one hop, and the part of the move it leaves unexplained, within half a turn.
            var deviation = moved - perBin * Vector.ConvertToSingle(bin * new Vector<int>(hop) & mask);
            deviation -= tau * Vector.Round(deviation / tau);
            var angle = perBin * Vector.ConvertToSingle(bin * new Vector<int>(advance) & mask) + deviation * stretch;
            var (sin, cos) = Vector.SinCos(angle);
            var qr = new Vector<float>(offsetRe, i);
            var qi = new Vector<float>(offsetIm, i);
            var both = qr * qr + qi * qi;
            var scale = Vector<float>.One / Vector.SquareRoot(both);
            var silent = Vector.LessThan(both, new Vector<float>(1e-30f));
            Vector.ConditionalSelect(silent, Vector<float>.One, (qr * cos - qi * sin) * scale).CopyTo(turnRe, i);
            Vector.ConditionalSelect(silent, Vector<float>.Zero, (qr * sin + qi * cos) * scale).CopyTo(turnIm, i);
        }
    }

    // Whole vectors from the first bin on: what runs past the last is the next region's to overwrite, and the
    // spectra have a vector of room after their last bin.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Rotate(int from, int to, float re, float im)
    {
        var (turnR, turnI) = (new Vector<float>(re), new Vector<float>(im));
        for (var b = from; b < to; b += Vector<float>.Count)
        {
            var xr = new Vector<float>(heard.Re, b);
            var xi = new Vector<float>(heard.Im, b);
            (xr * turnR - xi * turnI).CopyTo(made.Re, b);
            (xr * turnI + xi * turnR).CopyTo(made.Im, b);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Synthesise(Halves output, Halves weight, int start)
    {
        fft.Inverse(made.Re, made.Im, frame.Even, frame.Odd);
        Multiply(frame.Even, synthesis.Even, frame.Even);
        Multiply(frame.Odd, synthesis.Odd, frame.Odd);
        output.Add(start, frame);
        weight.Add(start, overlap);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Multiply(ReadOnlySpan<float> a, ReadOnlySpan<float> b, Span<float> into)
    {
        var va = MemoryMarshal.Cast<float, Vector<float>>(a);
        var vb = MemoryMarshal.Cast<float, Vector<float>>(b);
        var vi = MemoryMarshal.Cast<float, Vector<float>>(into);
        for (var v = 0; v < va.Length; v++)
        {
            vi[v] = va[v] * vb[v];
        }
    }

    private sealed class Spectrum(int bins)
    {
        public float[] Re { get; } = new float[bins];

        public float[] Im { get; } = new float[bins];

        public void Clear()
        {
            Array.Clear(Re);
            Array.Clear(Im);
        }
    }
}
