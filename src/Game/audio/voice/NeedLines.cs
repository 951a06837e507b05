using Engine.Audio;

namespace Game.Audio.Voice;

/// <summary>
/// The pet's lines about a need: sad, hungry, sleepy, needing the toilet and dirty. They fall in pitch, sit lower
/// than the happy lines and carry more breath.
/// </summary>
internal static class NeedLines
{
    /// <summary>0 a falling whimper, 1 a sigh, 2 "aww".</summary>
    public static AudioClip[] Bored() =>
    [
        new SynthBuffer(1f, seed: 201)
            .Say(new(0.02f, 0.55f, 640f, 470f, Vowel.U, Vowel.O) { Vibrato = 0.03f, VibratoHz = 7f, Breath = 0.12f })
            .Say(new(0.62f, 0.3f, 480f, 400f, Vowel.M, Vowel.M) { Vibrato = 0.02f, Release = 0.12f })
            .ToClip("voice-whimper", VoiceLevel.Peak),
        new SynthBuffer(0.85f, seed: 202)
            .Puff(0f, 0.3f, 1200f, 0.6f)
            .Say(new(0.1f, 0.55f, 560f, 420f, Vowel.A, Vowel.O) { Breath = 0.3f, Release = 0.2f })
            .Say(new(0.68f, 0.15f, 420f, 390f, Vowel.M, Vowel.M))
            .ToClip("voice-sad-sigh", VoiceLevel.Peak),
        new SynthBuffer(1f, seed: 203)
            .Say(new(0.02f, 0.6f, 700f, 450f, Vowel.A, Vowel.U) { Bend = 1.5f, Vibrato = 0.02f })
            .Say(new(0.7f, 0.12f, 520f, 470f, Vowel.U, Vowel.U) { Breath = 0.2f })
            .Say(new(0.84f, 0.13f, 500f, 440f, Vowel.U, Vowel.U) { Breath = 0.2f })
            .ToClip("voice-aww", VoiceLevel.Peak),
    ];

    /// <summary>0 "mm-mm" and a tummy rumble, 1 a rumble and a pleading "nnn?", 2 a craving "yum-yum?".</summary>
    public static AudioClip[] Hungry() =>
    [
        new SynthBuffer(1.1f, seed: 211)
            .Say(new(0.02f, 0.2f, 560f, 620f, Vowel.M, Vowel.M))
            .Say(new(0.26f, 0.28f, 620f, 500f, Vowel.M, Vowel.M))
            .Rumble(0.55f, 0.52f)
            .ToClip("voice-mm-mm", VoiceLevel.Peak),
        new SynthBuffer(1f, seed: 212)
            .Rumble(0f, 0.5f)
            .Say(new(0.52f, 0.4f, 520f, 700f, Vowel.M, Vowel.E) { Bend = -1f, Vibrato = 0.015f })
            .ToClip("voice-rumble-please", VoiceLevel.Peak),
        new SynthBuffer(0.85f, seed: 213)
            .Say(new(0.02f, 0.15f, 640f, 700f, Vowel.I, Vowel.A))
            .Say(new(0.17f, 0.18f, 700f, 660f, Vowel.M, Vowel.M))
            .Say(new(0.38f, 0.15f, 660f, 720f, Vowel.I, Vowel.A))
            .Say(new(0.53f, 0.28f, 720f, 820f, Vowel.M, Vowel.M) { Bend = -1f })
            .ToClip("voice-yum-yum", VoiceLevel.Peak),
    ];

    /// <summary>0 a yawn, 1 a soft snore, 2 waking with a stretch.</summary>
    public static AudioClip[] Sleep() =>
    [
        new SynthBuffer(1.3f, seed: 221)
            .Say(new(0.02f, 0.9f, 520f, 420f, Vowel.A, Vowel.O) { Bend = 4f, Breath = 0.25f, Attack = 0.08f, Release = 0.25f })
            .Say(new(0.9f, 0.35f, 430f, 380f, Vowel.M, Vowel.M) { Release = 0.15f })
            .ToClip("voice-yawn", VoiceLevel.Peak),
        new SynthBuffer(1.3f, seed: 222)
            .Noise(0.02f, 0.55f, new Adsr(0.2f, 0.35f, 0.4f, 0.15f), 0.4f, FilterKind.BandPass, 600f, 1000f, q: 1.5f)
            .Say(new(0.05f, 0.5f, 105f, 115f, Vowel.O, Vowel.O) { Tremolo = 0.8f, TremoloHz = 28f, Breath = 0.4f, Attack = 0.15f, Release = 0.15f, Gain = 0.9f })
            .Noise(0.65f, 0.55f, new Adsr(0.08f, 0.45f, 0.2f, 0.15f), 0.35f, FilterKind.BandPass, 1800f, 1100f, q: 1.2f)
            .ToClip("voice-snore", VoiceLevel.Peak),
        new SynthBuffer(0.95f, seed: 223)
            .Say(new(0.02f, 0.3f, 450f, 520f, Vowel.M, Vowel.M) { Attack = 0.04f })
            .Say(new(0.3f, 0.55f, 520f, 700f, Vowel.A, Vowel.A) { Bend = 2f, Breath = 0.15f, Release = 0.15f })
            .ToClip("voice-wake", VoiceLevel.Peak),
    ];

    /// <summary>0 an urgent "nn-nn-nn!", 1 a relieved sigh, 2 "phew!".</summary>
    public static AudioClip[] Toilet() =>
    [
        new SynthBuffer(0.75f, seed: 231)
            .Say(new(0.02f, 0.17f, 600f, 640f, Vowel.M, Vowel.E) { Attack = 0.01f })
            .Say(new(0.22f, 0.17f, 680f, 720f, Vowel.M, Vowel.E) { Attack = 0.01f })
            .Say(new(0.42f, 0.28f, 760f, 840f, Vowel.M, Vowel.E) { Vibrato = 0.03f, VibratoHz = 9f })
            .ToClip("voice-need-to-go", VoiceLevel.Peak),
        new SynthBuffer(1.05f, seed: 232)
            .Puff(0f, 0.4f, 1500f, 0.7f)
            .Say(new(0.15f, 0.75f, 640f, 430f, Vowel.A, Vowel.O) { Breath = 0.35f, Release = 0.3f })
            .ToClip("voice-relief", VoiceLevel.Peak),
        new SynthBuffer(0.6f, seed: 233)
            .Hiss(0f, 0.13f)
            .Say(new(0.1f, 0.4f, 700f, 520f, Vowel.I, Vowel.U) { Breath = 0.2f, Release = 0.12f })
            .ToClip("voice-phew", VoiceLevel.Peak),
    ];

    /// <summary>0 a disgusted "eeww", 1 "yuck!", 2 "bleh!".</summary>
    public static AudioClip[] Dirty() =>
    [
        new SynthBuffer(0.75f, seed: 241)
            .Say(new(0.02f, 0.62f, 680f, 450f, Vowel.I, Vowel.U) { Vibrato = 0.02f, VibratoHz = 30f, Breath = 0.1f })
            .ToClip("voice-eww", VoiceLevel.Peak),
        new SynthBuffer(0.45f, seed: 242)
            .Say(new(0.02f, 0.24f, 620f, 560f, Vowel.I, Vowel.A))
            .Tick(0.27f, 0.45f, 2200f)
            .ToClip("voice-yuck", VoiceLevel.Peak),
        new SynthBuffer(0.5f, seed: 243)
            .Say(new(0.02f, 0.06f, 500f, 540f, Vowel.M, Vowel.M))
            .Say(new(0.07f, 0.36f, 560f, 470f, Vowel.E, Vowel.E) { Tremolo = 0.5f, TremoloHz = 34f })
            .ToClip("voice-bleh", VoiceLevel.Peak),
    ];
}
