/*
 * Builds the cheerful voice clips in code instead of loading recordings. Each public method
 * returns a new array, and each clip in it starts as a SynthBuffer with its own length in seconds
 * and fixed seed, gains syllables, breaths and ticks at set start times, and is turned into a
 * named clip at the shared peak level. VoiceBank calls these methods once in its constructor and
 * keeps the arrays, because another call would synthesise everything again. Array order is part of
 * the contract, since lines are picked by index. The giggle repeats one step with falling pitch,
 * so a private helper makes it in a loop.
 */
using Engine.Audio;

namespace Game.Audio.Voice;

/// <summary>
/// The pet's bright lines: contentment, greetings, tickles, birthday cheers, a new outfit and the surprise box.
/// Happy lines rise at their ends and sit high (600 to 1100 Hz).
/// </summary>
internal static class HappyLines
{
    /// <summary>
    /// 0 content chirp, 1 hello, 2 happy trill, 3 pleased coo (stroked), 4 giggle (tickled), 5 a squeal as the
    /// feather first touches, 6 a breathless laugh and "phew" when the tickling stops, 7 a blissful "mm-hah!" after
    /// a cuddle.
    /// </summary>
    public static AudioClip[] Sounds() =>
    [
        new SynthBuffer(0.5f, seed: 101)
            .Say(new(0.02f, 0.14f, 620f, 760f, Vowel.I, Vowel.E))
            .Say(new(0.17f, 0.3f, 700f, 900f, Vowel.E, Vowel.A) { Bend = 2f })
            .ToClip("voice-chirp", VoiceLevel.Peak),
        new SynthBuffer(0.55f, seed: 102)
            .Puff(0.01f, 0.06f, 2400f)
            .Say(new(0.05f, 0.42f, 600f, 950f, Vowel.A, Vowel.I) { Bend = 2f, Vibrato = 0.012f })
            .ToClip("voice-hello", VoiceLevel.Peak),
        new SynthBuffer(0.75f, seed: 103)
            .Say(new(0.02f, 0.15f, 650f, 700f, Vowel.M, Vowel.A))
            .Say(new(0.2f, 0.15f, 760f, 820f, Vowel.M, Vowel.A))
            .Say(new(0.38f, 0.32f, 880f, 980f, Vowel.M, Vowel.I) { Vibrato = 0.015f })
            .ToClip("voice-trill", VoiceLevel.Peak),
        new SynthBuffer(0.8f, seed: 104)
            .Say(new(0.02f, 0.45f, 560f, 520f, Vowel.M, Vowel.O) { Bend = 2f, Tremolo = 0.3f, TremoloHz = 24f })
            .Say(new(0.5f, 0.26f, 600f, 690f, Vowel.M, Vowel.M))
            .ToClip("voice-coo", VoiceLevel.Peak),
        Giggle(0.75f, 105, 900f, "voice-giggle"),
        new SynthBuffer(0.45f, seed: 106)
            .Say(new(0.01f, 0.3f, 950f, 1250f, Vowel.I, Vowel.I) { Bend = 2f, Attack = 0.006f, Vibrato = 0.02f, VibratoHz = 9f })
            .Puff(0.3f, 0.08f, 2400f, 0.3f)
            .ToClip("voice-eek", VoiceLevel.Peak),
        new SynthBuffer(0.95f, seed: 107)
            .Say(new(0.02f, 0.08f, 860f, 820f, Vowel.I, Vowel.E) { Breath = 0.25f, Release = 0.03f })
            .Say(new(0.14f, 0.08f, 800f, 760f, Vowel.I, Vowel.E) { Breath = 0.25f, Release = 0.03f })
            .Puff(0.32f, 0.12f, 1500f, 0.4f)
            .Say(new(0.42f, 0.45f, 640f, 480f, Vowel.E, Vowel.U) { Breath = 0.45f, Release = 0.15f })
            .ToClip("voice-phew-giggle", VoiceLevel.Peak),
        new SynthBuffer(0.75f, seed: 108)
            .Say(new(0.02f, 0.3f, 520f, 600f, Vowel.M, Vowel.M) { Bend = 1f })
            .Puff(0.33f, 0.05f, 1800f, 0.35f)
            .Say(new(0.36f, 0.34f, 700f, 820f, Vowel.A, Vowel.A) { Bend = 1.5f, Release = 0.1f })
            .ToClip("voice-mm-hah", VoiceLevel.Peak),
    ];

    /// <summary>0 "yay!", 1 "hooray!", 2 "yippee!".</summary>
    public static AudioClip[] Birthday() =>
    [
        new SynthBuffer(0.8f, seed: 111)
            .Say(new(0.02f, 0.6f, 700f, 1000f, Vowel.I, Vowel.A) { Bend = 2.5f, Vibrato = 0.015f })
            .Puff(0.62f, 0.12f, 2000f, 0.3f)
            .ToClip("voice-yay", VoiceLevel.Peak),
        new SynthBuffer(0.85f, seed: 112)
            .Puff(0.01f, 0.05f, 1400f)
            .Say(new(0.04f, 0.22f, 600f, 640f, Vowel.U, Vowel.O))
            .Say(new(0.3f, 0.5f, 720f, 980f, Vowel.E, Vowel.I) { Bend = 2f, Vibrato = 0.02f })
            .ToClip("voice-hooray", VoiceLevel.Peak),
        new SynthBuffer(0.7f, seed: 113)
            .Say(new(0.02f, 0.15f, 760f, 800f, Vowel.I, Vowel.I))
            .Tick(0.18f, 0.25f, 2500f)
            .Say(new(0.2f, 0.45f, 860f, 1150f, Vowel.I, Vowel.E) { Vibrato = 0.02f, VibratoHz = 7f })
            .ToClip("voice-yippee", VoiceLevel.Peak),
    ];

    /// <summary>0 "ta-da!", 1 "ooh-la-la", 2 a proud "hm-hm!".</summary>
    public static AudioClip[] Cloth() =>
    [
        new SynthBuffer(0.8f, seed: 121)
            .Tick(0.01f)
            .Say(new(0.02f, 0.14f, 600f, 620f, Vowel.A, Vowel.A) { Attack = 0.008f })
            .Tick(0.19f, 0.2f, 2500f)
            .Say(new(0.2f, 0.55f, 800f, 820f, Vowel.A, Vowel.A) { Vibrato = 0.02f, Bend = 0.5f })
            .ToClip("voice-tada", VoiceLevel.Peak),
        new SynthBuffer(0.85f, seed: 122)
            .Say(new(0.02f, 0.22f, 560f, 680f, Vowel.U, Vowel.O))
            .Say(new(0.27f, 0.13f, 740f, 760f, Vowel.M, Vowel.A))
            .Say(new(0.42f, 0.38f, 820f, 900f, Vowel.M, Vowel.A) { Vibrato = 0.02f })
            .ToClip("voice-oohlala", VoiceLevel.Peak),
        new SynthBuffer(0.65f, seed: 123)
            .Say(new(0.02f, 0.18f, 560f, 640f, Vowel.M, Vowel.M))
            .Say(new(0.23f, 0.18f, 640f, 720f, Vowel.M, Vowel.M))
            .Tick(0.43f)
            .Say(new(0.44f, 0.18f, 780f, 760f, Vowel.A, Vowel.A) { Attack = 0.008f })
            .ToClip("voice-proud", VoiceLevel.Peak),
    ];

    /// <summary>0 a curious "ooh?", 1 "hm?", 2 "wow!", 3 a startled "ah!", 4 "ooh-yay!".</summary>
    public static AudioClip[] Box() =>
    [
        new SynthBuffer(0.65f, seed: 131)
            .Say(new(0.02f, 0.55f, 520f, 820f, Vowel.U, Vowel.O) { Bend = -1.5f })
            .ToClip("voice-ooh", VoiceLevel.Peak),
        new SynthBuffer(0.5f, seed: 132)
            .Say(new(0.02f, 0.4f, 500f, 740f, Vowel.M, Vowel.M) { Bend = -1f })
            .ToClip("voice-hm", VoiceLevel.Peak),
        new SynthBuffer(0.65f, seed: 133)
            .Say(new(0.02f, 0.24f, 600f, 760f, Vowel.U, Vowel.A))
            .Say(new(0.25f, 0.35f, 760f, 560f, Vowel.A, Vowel.U) { Bend = 2f })
            .ToClip("voice-wow", VoiceLevel.Peak),
        new SynthBuffer(0.45f, seed: 134)
            .Say(new(0.01f, 0.34f, 800f, 950f, Vowel.A, Vowel.A) { Bend = 2f, Attack = 0.008f })
            .ToClip("voice-ah", VoiceLevel.Peak),
        new SynthBuffer(0.8f, seed: 135)
            .Say(new(0.02f, 0.25f, 560f, 640f, Vowel.U, Vowel.U))
            .Say(new(0.32f, 0.42f, 700f, 950f, Vowel.I, Vowel.A) { Bend = 2f, Vibrato = 0.015f })
            .ToClip("voice-oohyay", VoiceLevel.Peak),
    ];

    /// <summary>Quick breathy "hi-hi-hi" steps falling from <paramref name="topHz"/>, the last one held a little.</summary>
    private static AudioClip Giggle(float seconds, int seed, float topHz, string name)
    {
        // The length only sizes the buffer; the steps below keep their own timing and don't
        // stretch to fill it. The last voiced step starts at 0.515 s and lasts 0.11 s, ending near
        // 0.625 s, so a caller needs to pass more than that; 0.75 leaves a short tail.
        var pad = new SynthBuffer(seconds, seed);
        // The count is tied to the check for k == 4 below: change one without the other and the
        // longer step is lost or lands in the middle.
        for (var k = 0; k < 5; k++)
        {
            // Steps start 0.12 s apart, at 0.02, 0.14, 0.26, 0.38 and 0.50 s. The spacing must
            // stay above 0.095 s, the 0.015 s lead-in plus a 0.08 s syllable, or neighbouring
            // steps run together.
            var at = 0.02f + k * 0.12f;
            // Each step is 5% lower than the one before, by ratio and not by a fixed number of
            // hertz. From 900 Hz that gives 900, 855, about 812, 772 and 733.
            var hertz = topHz * MathF.Pow(0.95f, k);
            var length = k == 4 ? 0.11f : 0.08f;
            // The puff is the "h": it peaks 0.009 s in, and the voice enters at 0.015 s while the
            // breath is still fading, so the two join into one "hi". The pitch slides from 5%
            // above the step's note down to it, 945 to 900 Hz at first, and the next step begins
            // near 898, almost where this one ended. The attack and release are shorter than a
            // syllable's defaults to keep such brief sounds distinct.
            pad.Puff(at, 0.03f, 2200f, 0.35f)
                .Say(new(at + 0.015f, length, hertz * 1.05f, hertz, Vowel.I, Vowel.E) { Attack = 0.008f, Release = 0.03f, Breath = 0.15f });
        }
        // The loop drops what the chained calls return, so this relies on them adding their sound
        // to the same pad. Converting comes last, once all five steps are in it.
        return pad.ToClip(name, VoiceLevel.Peak);
    }
}
