using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine.Audio;

/// <summary>
/// A run of samples kept as its even and its odd samples, the way <see cref="Fft"/> takes and gives frames, so
/// that frames go in and out of a signal as plain runs of vector arithmetic. Both halves are whole vectors long
/// and share one array, the odd after the even, so a sample is found without a branch.
/// </summary>
internal sealed class Halves
{
    private readonly float[] data;
    private readonly int half;

    /// <summary>Room for at least <paramref name="length"/> samples, all silent.</summary>
    public Halves(int length)
    {
        var width = Vector<float>.Count;
        half = ((length + 1) / 2 + width - 1) / width * width;
        data = new float[2 * half];
    }

    public Span<float> Even => data.AsSpan(0, half);

    public Span<float> Odd => data.AsSpan(half);

    public float this[int t]
    {
        get => data[(t >> 1) + (t & 1) * half];
        set => data[(t >> 1) + (t & 1) * half] = value;
    }

    /// <summary>Copies <paramref name="samples"/> in from the even sample <paramref name="start"/> on.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Set(int start, ReadOnlySpan<float> samples)
    {
        var even = Even[(start / 2)..];
        var odd = Odd[(start / 2)..];
        for (var i = 0; i + 1 < samples.Length; i += 2)
        {
            even[i / 2] = samples[i];
            odd[i / 2] = samples[i + 1];
        }
        if (samples.Length % 2 == 1)
        {
            even[samples.Length / 2] = samples[^1];
        }
    }

    /// <summary>Adds <paramref name="frame"/> in, from sample <paramref name="start"/> on.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(int start, Halves frame)
    {
        var at = start >> 1;
        if ((start & 1) == 0)
        {
            Accumulate(Even[at..], frame.Even);
            Accumulate(Odd[at..], frame.Odd);
        }
        else
        {
            Accumulate(Odd[at..], frame.Even);
            Accumulate(Even[(at + 1)..], frame.Odd);
        }
    }

    /// <summary>Divides every sample by the one at the same place in <paramref name="by"/> (as long), where that is not 0.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Divide(Halves by)
    {
        var into = MemoryMarshal.Cast<float, Vector<float>>(data.AsSpan());
        var divisor = MemoryMarshal.Cast<float, Vector<float>>(by.data.AsSpan());
        for (var v = 0; v < into.Length; v++)
        {
            var d = divisor[v];
            into[v] = Vector.ConditionalSelect(Vector.Equals(d, Vector<float>.Zero), Vector<float>.Zero, into[v] / d);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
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
