using Engine.Audio;

namespace Game.Audio;

/// <summary>The kitchen's own sounds: the pet munching a food and its closed-mouth "mm-mm" when it turns one away.</summary>
public static class KitchenSoundRecipes
{
    /// <summary>
    /// Munching: three bites, each a crunch of band noise over a soft low thump, the later ones quieter and a touch
    /// lower, as a mouthful gets smaller.
    /// </summary>
    public static AudioClip Munch()
    {
        var pad = new SynthBuffer(0.9f, seed: 40);
        for (var bite = 0; bite < 3; bite++)
        {
            var at = bite * 0.26f;
            var level = 1f - 0.22f * bite;
            pad.Tone(at, 0.09f, Adsr.Pluck(0.004f, 0.085f), 0.7f * level, 150f - 15f * bite, 80f)
                .Noise(at + 0.005f, 0.11f, Adsr.Pluck(0.003f, 0.1f), 0.9f * level, FilterKind.BandPass, 2600f - 250f * bite, 1500f, q: 1.1f)
                .Noise(at + 0.04f, 0.06f, Adsr.Pluck(0.002f, 0.055f), 0.45f * level, FilterKind.BandPass, 4200f, q: 2f);
        }
        return pad.ToClip("munch", -5f);
    }

    /// <summary>A refusal: two hummed notes through the nose, the second falling, as in "mm-mm".</summary>
    public static AudioClip Refusal()
    {
        static void Hum(SynthBuffer pad) => pad
            .Tone(0f, 0.2f, new Adsr(0.02f, 0.05f, 0.8f, 0.06f), 1f, 392f, 400f, Wave.Triangle, vibratoHz: 6f, vibratoDepth: 0.01f)
            .Tone(0.24f, 0.3f, new Adsr(0.02f, 0.05f, 0.8f, 0.12f), 1f, 392f, 262f, Wave.Triangle, vibratoHz: 6f, vibratoDepth: 0.012f);
        return new SynthBuffer(0.6f, seed: 41)
            .Filtered(FilterKind.LowPass, 900f, 0.9f, 1f, Hum)
            .Filtered(FilterKind.BandPass, 1250f, 4f, 0.35f, Hum)
            .ToClip("refusal", -6f);
    }
}
