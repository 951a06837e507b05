using Engine.Audio;

namespace Game.Audio;

/// <summary>The bathroom's sounds: the shower's running water, the soap squeaking on wet fur, and ice cracking.</summary>
public static class BathSoundRecipes
{
    /// <summary>Shower water: a soft hiss of drops with a patter of tiny splashes on top. It loops seamlessly.</summary>
    public static AudioClip ShowerLoop()
    {
        const float crossfade = 0.25f;
        var pad = new SynthBuffer(1.6f + crossfade, seed: 40)
            .Noise(0f, 1.6f + crossfade, new Adsr(0f, 1f, 1f, 0f), 0.8f, FilterKind.BandPass, 3800f, q: 0.6f)
            .Noise(0f, 1.6f + crossfade, new Adsr(0f, 1f, 1f, 0f), 0.35f, FilterKind.LowPass, 1200f);
        for (var i = 0; i < 40; i++)
        {
            var at = (float)pad.Random.NextDouble() * 1.8f;
            var hertz = 1800f + (float)pad.Random.NextDouble() * 2600f;
            pad.Tone(at, 0.02f, Adsr.Pluck(0.001f, 0.019f), 0.12f, hertz, hertz * 0.7f);
        }
        return pad.ToLoop("shower-loop", -6f, crossfade);
    }

    /// <summary>A squeak of soap on wet fur: a quick rubbery chirp through a narrow resonance.</summary>
    public static AudioClip SoapSqueak()
    {
        static void Chirp(SynthBuffer pad) =>
            pad.Tone(0f, 0.14f, new Adsr(0.01f, 0.05f, 0.6f, 0.06f), 1f, 700f, 1300f, Wave.Saw, vibratoHz: 28f, vibratoDepth: 0.6f);
        return new SynthBuffer(0.2f, seed: 41)
            .Filtered(FilterKind.BandPass, 1600f, 4f, 1f, Chirp)
            .Noise(0f, 0.05f, Adsr.Pluck(0.002f, 0.045f), 0.2f, FilterKind.BandPass, 5000f, q: 1.5f)
            .ToClip("soap-squeak", -6f);
    }

    /// <summary>Ice breaking: a sharp crack, a low thump, and shards tinkling down after it.</summary>
    public static AudioClip IceCrack()
    {
        var pad = new SynthBuffer(1.1f, seed: 42)
            // Band noise, not high-passed: the very top of white noise jumps from sample to sample and clicks.
            .Noise(0f, 0.08f, Adsr.Pluck(0.002f, 0.078f), 1f, FilterKind.BandPass, 3200f, q: 0.9f)
            .Noise(0.03f, 0.06f, Adsr.Pluck(0.001f, 0.059f), 0.7f, FilterKind.BandPass, 1400f, q: 2f)
            .Tone(0f, 0.18f, Adsr.Pluck(0.003f, 0.17f), 0.6f, 160f, 60f);
        for (var i = 0; i < 14; i++)
        {
            var at = 0.12f + (float)pad.Random.NextDouble() * 0.8f;
            pad.Bell(at, 2800f + (float)pad.Random.NextDouble() * 2400f, 0.15f, 0.18f);
        }
        return pad.ToClip("ice-crack", -5f);
    }
}
