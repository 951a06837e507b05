using Engine.Audio;

namespace Game.Audio;

/// <summary>
/// The games' music, played from a <see cref="Tune"/> into a seamless loop: a lead voice, a bass walking the
/// chords' roots and fifths, soft chord stabs, and a light kit (kick, snare, hats). It sits a few decibels under the
/// effects so a point or a crash always reads over it.
/// </summary>
public static class MusicRecipes
{
    // Major pentatonic steps in semitones, over two octaves.
    private static readonly int[] Pentatonic = [0, 2, 4, 7, 9, 12, 14, 16, 19, 21];

    // Major scale degrees (0-based) as semitones, for chord roots: I ii iii IV V vi.
    private static readonly int[] Degrees = [0, 2, 4, 5, 7, 9, 11];

    private const float MusicPeak = -9f;
    private const float Tail = 0.4f;

    public static AudioClip Loop(Tune tune)
    {
        var step = 60f / tune.Bpm / 2f;
        var steps = tune.Lead.Length;
        var pad = new SynthBuffer(steps * step + Tail, tune.Seed);
        Lead(pad, tune, step);
        for (var bar = 0; bar < steps / Tune.StepsPerBar; bar++)
        {
            var at = bar * Tune.StepsPerBar * step;
            var chord = tune.Chords[bar % tune.Chords.Length];
            Bass(pad, tune, chord, at, step);
            Stabs(pad, tune, chord, at, step);
            Kit(pad, at, step);
        }
        return pad.ToLoop(tune.Name, MusicPeak, Tail);
    }

    private static float Semitones(float hz, int semitones) => hz * MathF.Pow(2f, semitones / 12f);

    private static void Lead(SynthBuffer pad, Tune tune, float step)
    {
        for (var i = 0; i < tune.Lead.Length; i++)
        {
            var note = tune.Lead[i];
            if (note < 0)
            {
                continue;
            }
            var length = 1;
            while (i + length < tune.Lead.Length && tune.Lead[i + length] == Tune.Hold)
            {
                length++;
            }
            var hz = Semitones(tune.RootHz * 2f, Pentatonic[note % Pentatonic.Length]);
            var seconds = length * step * 0.92f;
            var envelope = new Adsr(0.005f, 0.08f, 0.55f, 0.06f);
            pad.Tone(i * step, seconds, envelope, 0.32f, hz, wave: tune.LeadWave, vibratoHz: length > 1 ? 5.5f : 0f, vibratoDepth: length > 1 ? 0.004f : 0f)
                .Tone(i * step, seconds, envelope, 0.18f, hz * 2f, wave: Wave.Triangle);
        }
    }

    private static void Bass(SynthBuffer pad, Tune tune, int chord, float at, float step)
    {
        var root = Semitones(tune.RootHz / 2f, Degrees[chord % Degrees.Length]);
        ReadOnlySpan<float> pattern = [1f, 1.5f, 1f, 1.5f];
        for (var beat = 0; beat < pattern.Length; beat++)
        {
            pad.Tone(at + beat * 2 * step, step * 1.6f, new Adsr(0.004f, 0.12f, 0.5f, 0.08f), 0.5f, root * pattern[beat], wave: Wave.Triangle);
        }
    }

    private static void Stabs(SynthBuffer pad, Tune tune, int chord, float at, float step)
    {
        var root = Degrees[chord % Degrees.Length];
        // A triad of the scale built on the root: its third and fifth, two and four scale steps up.
        ReadOnlySpan<int> triad = [root, Scale(chord + 2), Scale(chord + 4)];
        foreach (var offbeat in (ReadOnlySpan<int>)[1, 3, 5, 7])
        {
            foreach (var semitones in triad)
            {
                pad.Tone(at + offbeat * step, step * 0.5f, Adsr.Pluck(0.004f, step * 0.45f), 0.07f, Semitones(tune.RootHz, semitones), wave: Wave.Triangle);
            }
        }
    }

    private static int Scale(int degree) => Degrees[degree % Degrees.Length] + 12 * (degree / Degrees.Length);

    private static void Kit(SynthBuffer pad, float at, float step)
    {
        for (var i = 0; i < Tune.StepsPerBar; i++)
        {
            var t = at + i * step;
            if (i % 4 == 0)
            {
                pad.Tone(t, 0.16f, Adsr.Pluck(0.002f, 0.15f), 0.75f, 130f, 45f);
            }
            if (i % 4 == 2)
            {
                pad.Noise(t, 0.12f, Adsr.Pluck(0.001f, 0.11f), 0.35f, FilterKind.BandPass, 1800f, q: 0.8f)
                    .Tone(t, 0.08f, Adsr.Pluck(0.001f, 0.07f), 0.2f, 220f, 160f);
            }
            pad.Noise(t, 0.04f, Adsr.Pluck(0.001f, 0.035f), i % 2 == 0 ? 0.12f : 0.08f, FilterKind.HighPass, 7000f);
        }
    }
}
