namespace Game.Audio.Voice;

/// <summary>
/// The pet's mouth: sings a <see cref="Syllable"/> onto a pad. A band-limited saw (the voice box) with a little
/// breath goes through three resonances that move with the vowel; pitch, mouth and loudness flutter are worked
/// out every 32 samples (under a millisecond) and held in between, which keeps a line to a few milliseconds.
/// </summary>
internal static class Babble
{
    private const int Span = 32;

    // How sharp the three resonances are: wide enough at the bottom that a high voice with few harmonics still
    // fills the vowel, narrower above so it does not hiss.
    private const float Q1 = 3.5f;
    private const float Q2 = 6f;
    private const float Q3 = 8f;

    // The held part of a syllable sinks to this share of its first loudness, as a spoken sound does.
    private const float Sustain = 0.65f;

    // A gentle roll-off above about 5 kHz (one pole) keeps the saw's top and the breath from sounding hissy.
    private static readonly float Warmth = 1f - MathF.Exp(-2f * MathF.PI * 5000f / SynthBuffer.Rate);

    // Pitch wanders by up to this fraction, slowly, so no two syllables are machine-identical.
    private const float Drift = 0.012f;

    public static SynthBuffer Say(this SynthBuffer pad, Syllable s)
    {
        var samples = pad.Region(s.At, s.Length);
        var rate = SynthBuffer.Rate;
        var random = pad.Random;
        var level = new EnvelopeCursor(new Adsr(s.Attack, s.Length, Sustain, s.Release), s.Length);
        var f1 = new Biquad(FilterKind.BandPass, s.From.F1, Q1, rate);
        var f2 = new Biquad(FilterKind.BandPass, s.From.F2, Q2, rate);
        var f3 = new Biquad(FilterKind.BandPass, s.From.F3, Q3, rate);
        var mouth = s.From;
        var ratio = s.ToHz / s.FromHz;
        var phase = 0d;
        var step = 0d;
        var flutter = 1f;
        var drift = 0f;
        var warm = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            if ((i & (Span - 1)) == 0)
            {
                var x = i / (float)samples.Length;
                var t = i / (float)rate;
                mouth = s.From.Toward(s.To, Ease(x));
                f1.Tune(mouth.F1);
                f2.Tune(mouth.F2);
                f3.Tune(mouth.F3);
                drift = Math.Clamp(drift + ((float)random.NextDouble() - 0.5f) * 0.004f, -Drift, Drift);
                var bend = MathF.Pow(2f, s.Bend * MathF.Sin(MathF.PI * x) / 12f);
                var vibrato = 1f + s.Vibrato * MathF.Sin(2f * MathF.PI * s.VibratoHz * t);
                step = s.FromHz * MathF.Pow(ratio, x) * bend * vibrato * (1f + drift) / rate;
                flutter = 1f - s.Tremolo * 0.5f * (1f + MathF.Sin(2f * MathF.PI * s.TremoloHz * t));
            }
            var breath = (float)(random.NextDouble() * 2 - 1);
            var source = (1f - s.Breath) * Oscillator.Sample(Wave.Saw, phase, step) + s.Breath * 1.5f * breath;
            var voiced = f1.Process(source) + mouth.Level2 * f2.Process(source) + mouth.Level3 * f3.Process(source);
            warm += (voiced - warm) * Warmth;
            samples[i] += s.Gain * flutter * level.Next() * warm;
            phase += step;
            if (phase >= 1d)
            {
                phase -= 1d;
            }
        }
        return pad;
    }

    // Mouths move mostly in the middle of a syllable, resting at both ends.
    private static float Ease(float x) => x * x * (3f - 2f * x);
}
