using System.Numerics;
using System.Runtime.InteropServices;

namespace Engine.Audio;

/// <summary>
/// A run of samples kept as its even and its odd samples, the way <see cref="Fft"/> takes and gives frames, so
/// that frames go in and out of a signal as plain runs of vector arithmetic.
/// </summary>
internal sealed class Halves(int length)
{
    public float[] Even { get; } = new float[(length + 1) / 2];

    public float[] Odd { get; } = new float[length / 2];

    public float this[int t]
    {
        get => (t & 1) == 0 ? Even[t >> 1] : Odd[t >> 1];
        set => ((t & 1) == 0 ? Even : Odd)[t >> 1] = value;
    }

    /// <summary>Adds <paramref name="frame"/> (of an even length) in, from sample <paramref name="start"/> on.</summary>
    public void Add(int start, Halves frame)
    {
        var at = start >> 1;
        if ((start & 1) == 0)
        {
            Accumulate(Even.AsSpan(at), frame.Even);
            Accumulate(Odd.AsSpan(at), frame.Odd);
        }
        else
        {
            Accumulate(Odd.AsSpan(at), frame.Even);
            Accumulate(Even.AsSpan(at + 1), frame.Odd);
        }
    }

    private static void Accumulate(Span<float> into, ReadOnlySpan<float> from)
    {
        var vi = MemoryMarshal.Cast<float, Vector<float>>(into[..from.Length]);
        var vf = MemoryMarshal.Cast<float, Vector<float>>(from);
        for (var v = 0; v < vf.Length; v++)
        {
            vi[v] += vf[v];
        }
    }
}
