namespace Game.Audio;

/// <summary>
/// One sample of a waveform at a phase in cycles (0..1). The square and the saw are corrected around their jumps
/// (polyBLEP) so high notes do not fold back into harsh tones below them.
/// </summary>
public static class Oscillator
{
    /// <param name="phase">Position in the cycle, 0 inclusive to 1 exclusive.</param>
    /// <param name="step">Cycles advanced per sample (frequency / rate), for the band limiting.</param>
    public static float Sample(Wave wave, double phase, double step) => wave switch
    {
        Wave.Sine => (float)Math.Sin(2 * Math.PI * phase),
        Wave.Triangle => (float)(phase < 0.5 ? 4 * phase - 1 : 3 - 4 * phase),
        Wave.Square => (float)((phase < 0.5 ? 1 : -1) + Blep(phase, step) - Blep((phase + 0.5) % 1, step)),
        Wave.Saw => (float)(2 * phase - 1 - Blep(phase, step)),
        _ => throw new ArgumentOutOfRangeException(nameof(wave)),
    };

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
