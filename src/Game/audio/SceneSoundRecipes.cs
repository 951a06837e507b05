using Engine.Audio;

namespace Game.Audio;

/// <summary>
/// The house's own sounds, one recipe each: heavier and lower than the UI sounds, since they belong to the room and
/// not to the screen.
/// </summary>
public static class SceneSoundRecipes
{
    /// <summary>The WC door opening: a slow creak (a buzzy tone with an uneven pitch through two narrow resonances).</summary>
    public static AudioClip DoorCreak()
    {
        static void Creak(SynthBuffer pad) =>
            pad.Tone(0f, 0.8f, new Adsr(0.06f, 0.2f, 0.7f, 0.3f), 1f, 55f, 95f, Wave.Saw, vibratoHz: 7f, vibratoDepth: 0.3f);
        return new SynthBuffer(0.9f, seed: 20)
            .Filtered(FilterKind.BandPass, 850f, 5f, 1f, Creak)
            .Filtered(FilterKind.BandPass, 1700f, 6f, 0.6f, Creak)
            .Tone(0.78f, 0.1f, Adsr.Pluck(0.003f, 0.09f), 0.15f, 110f, 70f)
            .ToClip("door-creak", -5f);
    }

    /// <summary>The bathroom opening: a splash of water (falling noise) with droplets ringing after it.</summary>
    public static AudioClip Splash()
    {
        var pad = new SynthBuffer(0.85f, seed: 22)
            .Noise(0f, 0.5f, Adsr.Pluck(0.005f, 0.49f), 1f, FilterKind.LowPass, 3500f, 700f)
            .Noise(0f, 0.2f, Adsr.Pluck(0.003f, 0.19f), 0.5f, FilterKind.BandPass, 2500f, 1200f, q: 0.8f);
        for (var i = 0; i < 9; i++)
        {
            var at = 0.06f + (float)pad.Random.NextDouble() * 0.6f;
            var hertz = 900f + (float)pad.Random.NextDouble() * 1300f;
            pad.Tone(at, 0.05f, Adsr.Pluck(0.002f, 0.048f), 0.25f, hertz, hertz * 1.7f);
        }
        return pad.ToClip("splash", -5f);
    }

    /// <summary>A gift box opening: a cork-like pop, a puff of air, and a few sparkles.</summary>
    public static AudioClip GiftPop()
    {
        var pad = new SynthBuffer(0.6f, seed: 23)
            .Tone(0f, 0.09f, Adsr.Pluck(0.002f, 0.085f), 1f, 900f, 160f)
            .Noise(0f, 0.05f, Adsr.Pluck(0.002f, 0.045f), 0.5f, FilterKind.BandPass, 1500f, q: 1.2f);
        float[] sparkles = [2637f, 3136f, 3951f];
        for (var i = 0; i < sparkles.Length; i++)
        {
            pad.Bell(0.07f + i * 0.06f, sparkles[i], 0.3f, 0.25f);
        }
        return pad.ToClip("gift-pop", -5f);
    }

    /// <summary>
    /// The toilet visit's loop: running water with gurgling bubbles. It loops seamlessly, so it has no fades.
    /// </summary>
    public static AudioClip ToiletLoop()
    {
        const float crossfade = 0.3f;
        var pad = new SynthBuffer(2f + crossfade, seed: 24)
            .Noise(0f, 2f + crossfade, new Adsr(0f, 1f, 1f, 0f), 1f, FilterKind.LowPass, 900f)
            .Noise(0f, 2f + crossfade, new Adsr(0f, 1f, 1f, 0f), 0.3f, FilterKind.BandPass, 2400f, q: 1.5f);
        for (var i = 0; i < 12; i++)
        {
            var at = (float)pad.Random.NextDouble() * 2.2f;
            var hertz = 250f + (float)pad.Random.NextDouble() * 350f;
            pad.Tone(at, 0.07f, Adsr.Pluck(0.004f, 0.066f), 0.3f, hertz, hertz * 1.6f);
        }
        return pad.ToLoop("toilet-loop", -6f, crossfade);
    }
}
