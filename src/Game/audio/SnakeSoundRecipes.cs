using Engine;
using Engine.Audio;

namespace Game.Audio;

/// <summary>
/// The snake game's own sounds and its music: quick, bright and light, since they play over and over while the
/// runner slides. Made once a run of the program, the first time the game opens.
/// </summary>
public sealed class SnakeSoundRecipes
{
    public SnakeSoundRecipes()
    {
        var turn = Turn();
        // The runner's sounds by number: 0 turn, 1 splash, 2 hop, 3 hit, 6 pickup; the gaps click like a turn.
        Runner = [turn, SceneSoundRecipes.Splash(), Hop(), Hit(), turn, turn, Pickup()];
        Music = Tune();
    }

    /// <summary>The recipes of the running World, made on first use.</summary>
    public static SnakeSoundRecipes Current => World.Current.Shared<SnakeSoundRecipes>();

    public AudioClip[] Runner { get; }

    /// <summary>The game's music, made to loop.</summary>
    public AudioClip Music { get; }

    /// <summary>A turn: a short rising flick.</summary>
    private static AudioClip Turn() => new SynthBuffer(0.09f, seed: 40)
        .Tone(0f, 0.07f, Adsr.Pluck(0.002f, 0.065f), 0.9f, 700f, 1250f, Wave.Triangle)
        .Noise(0f, 0.03f, Adsr.Pluck(0.001f, 0.028f), 0.3f, FilterKind.HighPass, 4000f)
        .ToClip("snake-turn", -8f);

    /// <summary>The hop into a run: a springy sweep up.</summary>
    private static AudioClip Hop() => new SynthBuffer(0.3f, seed: 41)
        .Tone(0f, 0.25f, Adsr.Pluck(0.004f, 0.24f), 1f, 220f, 880f, Wave.Triangle, vibratoHz: 18f, vibratoDepth: 0.05f)
        .ToClip("snake-hop", -7f);

    /// <summary>Running into something: a dull thump with a wobble after it.</summary>
    private static AudioClip Hit() => new SynthBuffer(0.5f, seed: 42)
        .Tone(0f, 0.2f, Adsr.Pluck(0.002f, 0.19f), 1f, 160f, 55f)
        .Noise(0f, 0.08f, Adsr.Pluck(0.001f, 0.078f), 0.6f, FilterKind.LowPass, 1200f, 300f)
        .Tone(0.12f, 0.35f, Adsr.Pluck(0.01f, 0.33f), 0.35f, 330f, 220f, Wave.Square, vibratoHz: 9f, vibratoDepth: 0.04f)
        .ToClip("snake-hit", -5f);

    /// <summary>A pickup: two quick bells a fifth apart with a sparkle.</summary>
    private static AudioClip Pickup() => new SynthBuffer(0.45f, seed: 43)
        .Bell(0f, 1567.98f, 0.25f, 0.6f)
        .Bell(0.06f, 2349.32f, 0.35f, 0.7f)
        .Noise(0f, 0.05f, Adsr.Pluck(0.001f, 0.048f), 0.2f, FilterKind.HighPass, 6000f)
        .ToClip("snake-pickup", -6f);

    /// <summary>
    /// Eight bars of a bouncy tune in C at 128 beats a minute: a plucked bass on the beat, a chord stab off it and a
    /// triangle melody over both.
    /// </summary>
    private static AudioClip Tune()
    {
        const float beat = 60f / 128f;
        const int bars = 8;
        var pad = new SynthBuffer(bars * 4 * beat + 0.2f, seed: 44);
        float[] roots = [130.81f, 110f, 87.31f, 98f, 130.81f, 110f, 87.31f, 98f];
        float[][] chords = [[261.63f, 329.63f, 392f], [220f, 261.63f, 329.63f], [174.61f, 220f, 261.63f], [196f, 246.94f, 293.66f]];
        float[] melody = [659.25f, 783.99f, 880f, 783.99f, 659.25f, 587.33f, 523.25f, 587.33f];
        for (var bar = 0; bar < bars; bar++)
        {
            for (var b = 0; b < 4; b++)
            {
                var at = (bar * 4 + b) * beat;
                pad.Tone(at, beat * 0.8f, Adsr.Pluck(0.005f, beat * 0.75f), 0.55f, roots[bar], wave: Wave.Triangle);
                foreach (var note in chords[bar % 4])
                {
                    pad.Tone(at + beat / 2f, beat * 0.3f, Adsr.Pluck(0.003f, beat * 0.28f), 0.12f, note, wave: Wave.Square);
                }
                var tune = melody[(bar * 4 + b) % melody.Length] * (bar >= 4 && b % 2 == 1 ? 1.122f : 1f);
                pad.Tone(at, beat * 0.45f, Adsr.Pluck(0.01f, beat * 0.43f), 0.3f, tune, wave: Wave.Triangle, vibratoHz: 5f, vibratoDepth: 0.004f);
            }
        }
        return pad.ToLoop("snake-music", -10f, 0.2f);
    }
}
