using Engine.Audio;

namespace Game.Audio;

/// <summary>
/// The UI sounds, one recipe each. They are short and mostly high, so they sit above the pet's voice and the
/// scene sounds, and peak at -5 or -6 dBFS; the level-up peaks at -4 because it is meant to stand out.
/// </summary>
public static class UiSoundRecipes
{
    /// <summary>The ordinary button click: a soft wooden tick, pitched down as it dies so it feels pressed.</summary>
    public static AudioClip Click() => new SynthBuffer(0.07f, seed: 1)
        .Tone(0f, 0.05f, Adsr.Pluck(0.002f, 0.045f), 1f, 1500f, 900f)
        .Noise(0f, 0.02f, Adsr.Pluck(0.001f, 0.018f), 0.5f, FilterKind.BandPass, 3200f, q: 1.5f)
        .ToClip("click", -6f);

    /// <summary>Buying: a coin chink and two rising bells (E6, B6).</summary>
    public static AudioClip Purchase() => new SynthBuffer(0.7f, seed: 2)
        .Noise(0f, 0.03f, Adsr.Pluck(0.001f, 0.028f), 0.4f, FilterKind.BandPass, 5000f, q: 2f)
        .Bell(0.005f, 1318.5f, 0.35f, 0.6f)
        .Bell(0.09f, 1975.5f, 0.55f, 0.7f)
        .ToClip("purchase", -5f);

    /// <summary>A toggle or a payment: a two-step triangle blip, the second step higher.</summary>
    public static AudioClip Toggle() => new SynthBuffer(0.14f, seed: 3)
        .Tone(0f, 0.06f, Adsr.Pluck(0.003f, 0.055f), 0.8f, 660f, 880f, Wave.Triangle)
        .Tone(0.055f, 0.08f, Adsr.Pluck(0.003f, 0.075f), 0.8f, 990f, 1040f, Wave.Triangle)
        .ToClip("toggle", -6f);

    /// <summary>Level-up: a C major arpeggio that lands on a held, vibrato C6 over a soft chord.</summary>
    public static AudioClip LevelUp()
    {
        var pad = new SynthBuffer(1.15f, seed: 4);
        float[] run = [523.25f, 659.25f, 783.99f];
        for (var i = 0; i < run.Length; i++)
        {
            Brass(pad, i * 0.1f, 0.14f, run[i], 0.5f);
        }
        pad.Tone(0.3f, 0.8f, new Adsr(0.01f, 0.2f, 0.6f, 0.35f), 0.55f, 1046.5f, wave: Wave.Triangle, vibratoHz: 5.5f, vibratoDepth: 0.006f)
            .Tone(0.3f, 0.8f, new Adsr(0.01f, 0.2f, 0.5f, 0.35f), 0.12f, 1046.5f, wave: Wave.Square, vibratoHz: 5.5f, vibratoDepth: 0.006f);
        foreach (var hertz in (float[])[261.63f, 329.63f, 392f])
        {
            pad.Tone(0.3f, 0.8f, new Adsr(0.03f, 0.3f, 0.5f, 0.35f), 0.12f, hertz, wave: Wave.Triangle);
        }
        return pad.Bell(0.3f, 2093f, 0.5f, 0.15f).ToClip("level-up", -4f);
    }

    /// <summary>A panel opening: a breath of noise whose band sweeps up, swelling then fading.</summary>
    public static AudioClip Whoosh() => new SynthBuffer(0.36f, seed: 5)
        .Noise(0f, 0.34f, new Adsr(0.14f, 0.2f, 0f, 0f), 1f, FilterKind.BandPass, 450f, 2600f, q: 1.2f)
        .ToClip("whoosh", -6f);

    /// <summary>A mini pet obtained: a quick pick-up note, then a bright C major chord of bells.</summary>
    public static AudioClip NewPet()
    {
        var pad = new SynthBuffer(0.9f, seed: 6);
        Brass(pad, 0f, 0.12f, 783.99f, 0.5f);
        foreach (var hertz in (float[])[1046.5f, 1318.5f, 1568f])
        {
            pad.Bell(0.12f, hertz, 0.7f, 0.35f);
        }
        return pad.ToClip("new-pet", -5f);
    }

    /// <summary>The spinner's prize: a sparkle of small high bells rising like coins catching the light.</summary>
    public static AudioClip CoinSparkle()
    {
        var pad = new SynthBuffer(0.65f, seed: 7);
        for (var i = 0; i < 7; i++)
        {
            var hertz = 2000f + 300f * i + (float)pad.Random.NextDouble() * 250f;
            pad.Bell(i * 0.045f, hertz, 0.22f, 0.35f);
        }
        return pad.ToClip("coin-sparkle", -5f);
    }

    /// <summary>The light switch: a sharp tick and the lower clack of the rocker landing.</summary>
    public static AudioClip Switch() => new SynthBuffer(0.1f, seed: 8)
        .Noise(0f, 0.012f, Adsr.Pluck(0.0008f, 0.011f), 0.6f, FilterKind.BandPass, 4000f, q: 2f)
        .Tone(0f, 0.015f, Adsr.Pluck(0.001f, 0.014f), 0.4f, 2600f, 1800f)
        .Tone(0.03f, 0.05f, Adsr.Pluck(0.001f, 0.045f), 0.9f, 420f, 220f)
        .Noise(0.03f, 0.03f, Adsr.Pluck(0.001f, 0.028f), 0.4f, FilterKind.LowPass, 1500f)
        .ToClip("switch", -6f);

    /// <summary>Picking up a food: a rising bloop with a faint octave above.</summary>
    public static AudioClip PickUp() => new SynthBuffer(0.15f, seed: 9)
        .Tone(0f, 0.13f, Adsr.Pluck(0.004f, 0.12f), 1f, 280f, 820f)
        .Tone(0f, 0.1f, Adsr.Pluck(0.004f, 0.09f), 0.2f, 560f, 1640f)
        .ToClip("pick-up", -5f);

    /// <summary>A food landing in the shopping bag: a soft low thud and a rustle of paper.</summary>
    public static AudioClip IntoBag() => new SynthBuffer(0.22f, seed: 10)
        .Tone(0f, 0.18f, Adsr.Pluck(0.003f, 0.17f), 1f, 170f, 70f)
        .Noise(0.005f, 0.16f, Adsr.Pluck(0.004f, 0.15f), 0.9f, FilterKind.BandPass, 2200f, 900f, q: 0.9f)
        .ToClip("into-bag", -5f);

    /// <summary>Level-up in the food catch game: a fast G major run, brighter and shorter than the home level-up.</summary>
    public static AudioClip GameLevelUp()
    {
        var pad = new SynthBuffer(0.6f, seed: 12);
        float[] run = [783.99f, 987.77f, 1174.66f, 1568f];
        for (var i = 0; i < run.Length; i++)
        {
            var last = i == run.Length - 1;
            var length = last ? 0.35f : 0.08f;
            var envelope = Adsr.Pluck(0.003f, length - 0.003f);
            pad.Tone(i * 0.06f, length, envelope, 0.45f, run[i], wave: Wave.Triangle)
                .Tone(i * 0.06f, length, envelope, 0.15f, run[i], wave: Wave.Square);
        }
        return pad.ToClip("game-level-up", -5f);
    }

    /// <summary>The gift-roulette ball let go: a springy boing that rises and wobbles.</summary>
    public static AudioClip Boing() => new SynthBuffer(0.48f, seed: 15)
        .Tone(0f, 0.46f, Adsr.Pluck(0.004f, 0.45f), 1f, 170f, 420f, vibratoHz: 13f, vibratoDepth: 0.09f)
        .Tone(0f, 0.3f, Adsr.Pluck(0.004f, 0.29f), 0.25f, 340f, 840f, Wave.Triangle, 13f, 0.09f)
        .ToClip("boing", -5f);

    // A short brassy note: triangle body with a little square for edge.
    private static void Brass(SynthBuffer pad, float at, float length, float hertz, float gain) => pad
        .Tone(at, length, Adsr.Pluck(0.006f, length - 0.006f), gain, hertz, wave: Wave.Triangle)
        .Tone(at, length, Adsr.Pluck(0.006f, length - 0.006f), gain * 0.25f, hertz, wave: Wave.Square);
}
