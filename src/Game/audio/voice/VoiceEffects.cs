namespace Game.Audio.Voice;

/// <summary>
/// The unvoiced parts of the pet's lines: consonants and breaths made of shaped noise, and the body and water
/// noises some situations need (a rumbling tummy, a gulp, fizz, splashes, soap bubbles, a bump on the floor).
/// </summary>
internal static class VoiceEffects
{
    /// <summary>A breath ("h", a sigh's air) around <paramref name="hertz"/>.</summary>
    public static SynthBuffer Puff(this SynthBuffer pad, float at, float length, float hertz, float gain = 0.5f) =>
        pad.Noise(at, length, new Adsr(length * 0.3f, length * 0.7f, 0f, 0f), gain, FilterKind.BandPass, hertz, hertz * 0.8f, q: 1f);

    /// <summary>A stop consonant ("t", "k", "p"): a crisp puff a hundredth of a second long.</summary>
    /// <remarks>A band rather than everything above <paramref name="hertz"/>: the very top of white noise jumps from sample to sample and crackles.</remarks>
    public static SynthBuffer Tick(this SynthBuffer pad, float at, float gain = 0.3f, float hertz = 3800f) =>
        pad.Noise(at, 0.02f, Adsr.Pluck(0.003f, 0.017f), gain, FilterKind.BandPass, hertz, q: 1.2f);

    /// <summary>A hiss ("f", "sh") that fades out.</summary>
    public static SynthBuffer Hiss(this SynthBuffer pad, float at, float length, float gain = 0.2f) =>
        pad.Noise(at, length, new Adsr(0.02f, length, 0.3f, length * 0.4f), gain, FilterKind.BandPass, 4200f, 3200f, q: 1.4f);

    /// <summary>A tummy rumble: low, wobbling gurgles over a murmur.</summary>
    public static SynthBuffer Rumble(this SynthBuffer pad, float at, float length, float gain = 0.9f)
    {
        pad.Noise(at, length, new Adsr(0.06f, length, 0.5f, length * 0.3f), gain * 0.9f, FilterKind.LowPass, 220f, 140f);
        for (var t = 0f; t < length - 0.12f; t += 0.07f + (float)pad.Random.NextDouble() * 0.05f)
        {
            var hertz = 70f + (float)pad.Random.NextDouble() * 40f;
            pad.Tone(at + t, 0.13f, new Adsr(0.02f, 0.11f, 0f, 0f), gain * 0.6f, hertz, hertz * 0.7f, Wave.Triangle, 9f, 0.12f);
        }
        return pad;
    }

    /// <summary>A gulp: a wet drop in pitch and a soft knock in the throat.</summary>
    public static SynthBuffer Gulp(this SynthBuffer pad, float at, float gain = 0.8f) => pad
        .Tone(at, 0.09f, Adsr.Pluck(0.004f, 0.085f), gain, 620f, 210f)
        .Noise(at, 0.05f, Adsr.Pluck(0.003f, 0.045f), gain * 0.5f, FilterKind.LowPass, 700f);

    /// <summary>Fizz: a bright hiss full of tiny popping bubbles.</summary>
    public static SynthBuffer Fizz(this SynthBuffer pad, float at, float length, float gain = 0.3f)
    {
        pad.Noise(at, length, new Adsr(0.03f, length, 0.4f, length * 0.4f), gain, FilterKind.BandPass, 6000f, q: 0.9f);
        for (var t = 0f; t < length - 0.02f; t += 0.015f + (float)pad.Random.NextDouble() * 0.03f)
        {
            var hertz = 2000f + (float)pad.Random.NextDouble() * 2500f;
            pad.Tone(at + t, 0.014f, Adsr.Pluck(0.002f, 0.012f), gain * 0.6f, hertz, hertz * 1.4f);
        }
        return pad;
    }

    /// <summary>A splash of bath water: falling noise with droplets ringing after it.</summary>
    public static SynthBuffer Splash(this SynthBuffer pad, float at, float length, float gain = 0.7f)
    {
        pad.Noise(at, length, Adsr.Pluck(0.008f, length - 0.008f), gain, FilterKind.LowPass, 3200f, 700f)
            .Noise(at, length * 0.4f, Adsr.Pluck(0.006f, length * 0.4f - 0.006f), gain * 0.4f, FilterKind.BandPass, 2400f, 1300f, q: 0.9f);
        for (var i = 0; i < 6; i++)
        {
            var hertz = 900f + (float)pad.Random.NextDouble() * 1200f;
            pad.Tone(at + 0.04f + (float)pad.Random.NextDouble() * length * 0.8f, 0.05f, Adsr.Pluck(0.003f, 0.047f), gain * 0.3f, hertz, hertz * 1.7f);
        }
        return pad;
    }

    /// <summary>Soap bubbles: soft rising bloops, one after another.</summary>
    public static SynthBuffer Bubbles(this SynthBuffer pad, float at, float length, float gain = 0.35f)
    {
        for (var t = 0f; t < length - 0.06f; t += 0.05f + (float)pad.Random.NextDouble() * 0.07f)
        {
            var hertz = 500f + (float)pad.Random.NextDouble() * 700f;
            pad.Tone(at + t, 0.06f, Adsr.Pluck(0.005f, 0.055f), gain, hertz, hertz * 2.2f);
        }
        return pad;
    }

    /// <summary>A soft body landing on the floor: a low knock that drops in pitch, with a puff of dust.</summary>
    public static SynthBuffer Thud(this SynthBuffer pad, float at, float gain = 0.9f) => pad
        .Tone(at, 0.14f, Adsr.Pluck(0.003f, 0.137f), gain, 150f, 55f)
        .Noise(at, 0.1f, Adsr.Pluck(0.004f, 0.096f), gain * 0.45f, FilterKind.LowPass, 500f, 200f);

    /// <summary>A chomp: a short crunchy bite with a low knock under it.</summary>
    public static SynthBuffer Chomp(this SynthBuffer pad, float at, float gain = 0.5f) => pad
        .Noise(at, 0.06f, Adsr.Pluck(0.003f, 0.057f), gain, FilterKind.BandPass, 1800f, 900f, q: 1.2f)
        .Tone(at, 0.06f, Adsr.Pluck(0.003f, 0.057f), gain * 0.6f, 190f, 120f);
}
