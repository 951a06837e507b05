namespace Game.Audio;

/// <summary>
/// One sample of a waveform at a phase in cycles (0..1). The square and the saw are corrected around their jumps
/// (polyBLEP) so high notes do not fold back into harsh tones below them.
/// </summary>
internal static class Oscillator
{
    // A sine table read with straight-line steps is within 1e-6 of the real curve (far below hearing) and several
    // times cheaper than a sine per sample, which is most of what the start-up synthesis spends.
    private const int TableSize = 4096;
    private static readonly float[] SineTable = MakeSineTable();

    /// <param name="phase">Position in the cycle, 0 inclusive to 1 exclusive.</param>
    /// <param name="step">Cycles advanced per sample (frequency / rate), for the band limiting.</param>
    public static float Sample(Wave wave, double phase, double step) => wave switch
    {
        Wave.Sine => Sine(phase),
        Wave.Triangle => (float)(phase < 0.5 ? 4 * phase - 1 : 3 - 4 * phase),
        Wave.Square => (float)((phase < 0.5 ? 1 : -1) + Blep(phase, step) - Blep((phase + 0.5) % 1, step)),
        Wave.Saw => (float)(2 * phase - 1 - Blep(phase, step)),
        _ => throw new ArgumentOutOfRangeException(nameof(wave)),
    };

    private static float Sine(double phase)
    {
        var at = phase * TableSize;
        var i = (int)at;
        var frac = (float)(at - i);
        return SineTable[i] + (SineTable[i + 1] - SineTable[i]) * frac;
    }

    private static float[] MakeSineTable()
    {
        var table = new float[TableSize + 1];
        for (var i = 0; i <= TableSize; i++)
        {
            table[i] = (float)Math.Sin(2 * Math.PI * i / TableSize);
        }
        return table;
    }

    // The polynomial step that rounds off a jump of 2 at phase 0 over one sample on each side.
    private static double Blep(double phase, double step)
    {
        if (phase < step)
        {
            var t = phase / step;
            return t + t - t * t - 1;
        }
        if (phase > 1 - step)
        {
            var t = (phase - 1) / step;
            return t * t + t + t + 1;
        }
        return 0;
    }
}
