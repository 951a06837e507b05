using Engine.Audio;

namespace Game.Audio.Voice;

/// <summary>The pet's lines while it is cared for or hurt: eating, drinking a potion, a punch, the bath.</summary>
internal static class CareLines
{
    /// <summary>0 "nom-nom", 1 "yum!", 2 a delighted "mmm!", 3 munching and a happy "ah!".</summary>
    public static AudioClip[] Eat() =>
    [
        new SynthBuffer(0.7f, seed: 301)
            .Chomp(0.02f)
            .Say(new(0.03f, 0.2f, 560f, 600f, Vowel.M, Vowel.O))
            .Chomp(0.32f)
            .Say(new(0.33f, 0.3f, 540f, 500f, Vowel.M, Vowel.O))
            .ToClip("voice-nom-nom", VoiceLevel.Peak),
        new SynthBuffer(0.55f, seed: 302)
            .Say(new(0.02f, 0.12f, 620f, 680f, Vowel.I, Vowel.A))
            .Say(new(0.13f, 0.36f, 680f, 720f, Vowel.A, Vowel.M) { Bend = 1.5f })
            .ToClip("voice-yum", VoiceLevel.Peak),
        new SynthBuffer(0.8f, seed: 303)
            .Say(new(0.02f, 0.65f, 540f, 720f, Vowel.M, Vowel.M) { Bend = 2f, Vibrato = 0.015f })
            .ToClip("voice-mmm", VoiceLevel.Peak),
        new SynthBuffer(1f, seed: 304)
            .Chomp(0.02f)
            .Chomp(0.17f, 0.45f)
            .Chomp(0.32f, 0.4f)
            .Say(new(0.5f, 0.42f, 600f, 760f, Vowel.A, Vowel.A) { Bend = 1f, Release = 0.12f })
            .ToClip("voice-munch", VoiceLevel.Peak),
    ];

    /// <summary>0 a fizzy gulp and "ahh!", 1 "glug-glug" and fizz, 2 fizz and a hiccup.</summary>
    public static AudioClip[] Potion() =>
    [
        new SynthBuffer(1f, seed: 311)
            .Gulp(0.02f)
            .Fizz(0.12f, 0.6f)
            .Say(new(0.55f, 0.4f, 620f, 760f, Vowel.A, Vowel.A) { Bend = 1f, Breath = 0.15f, Release = 0.12f })
            .ToClip("voice-gulp-ahh", VoiceLevel.Peak),
        new SynthBuffer(0.9f, seed: 312)
            .Gulp(0.02f)
            .Gulp(0.2f, 0.7f)
            .Gulp(0.38f, 0.6f)
            .Fizz(0.45f, 0.42f)
            .ToClip("voice-glug", VoiceLevel.Peak),
        new SynthBuffer(0.6f, seed: 313)
            .Fizz(0.02f, 0.38f, 0.18f)
            .Say(new(0.3f, 0.1f, 900f, 1100f, Vowel.I, Vowel.I) { Attack = 0.006f, Release = 0.03f, Gain = 2f })
            .Say(new(0.42f, 0.12f, 700f, 640f, Vowel.I, Vowel.E))
            .ToClip("voice-hic", VoiceLevel.Peak),
    ];

    /// <summary>
    /// 0 "ow!", 1 "ai!", 2 "oof-ouch!", 3 a grumpy "hmph!" (woken by a tap), 4 a hopping "ow-ow-ow!" (a sore foot),
    /// 5 a squashed "oof!" (a poke in the tummy), 6 "whoa!" and a bump (knocked over), 7 an effortful "hup!" (getting
    /// up). Yelps start fast and jump up before they fall.
    /// </summary>
    public static AudioClip[] Punch() =>
    [
        new SynthBuffer(0.45f, seed: 321)
            .Say(new(0.01f, 0.34f, 760f, 560f, Vowel.A, Vowel.U) { Bend = 4f, Attack = 0.006f })
            .ToClip("voice-ow", VoiceLevel.Peak),
        new SynthBuffer(0.4f, seed: 322)
            .Say(new(0.01f, 0.3f, 850f, 700f, Vowel.A, Vowel.I) { Bend = 4f, Attack = 0.006f })
            .ToClip("voice-ai", VoiceLevel.Peak),
        new SynthBuffer(0.55f, seed: 323)
            .Say(new(0.01f, 0.12f, 500f, 420f, Vowel.U, Vowel.U) { Breath = 0.3f, Attack = 0.008f })
            .Say(new(0.16f, 0.32f, 800f, 600f, Vowel.A, Vowel.U) { Bend = 3f, Attack = 0.006f })
            .ToClip("voice-oof", VoiceLevel.Peak),
        new SynthBuffer(0.6f, seed: 324)
            .Puff(0.01f, 0.08f, 1600f, 0.4f)
            .Say(new(0.06f, 0.3f, 470f, 380f, Vowel.M, Vowel.M) { Bend = -1f, Breath = 0.2f, Attack = 0.01f })
            .Puff(0.34f, 0.14f, 900f, 0.35f)
            .ToClip("voice-hmph", VoiceLevel.Peak),
        new SynthBuffer(0.7f, seed: 325)
            .Say(new(0.01f, 0.15f, 820f, 640f, Vowel.A, Vowel.U) { Bend = 3f, Attack = 0.006f })
            .Say(new(0.2f, 0.15f, 880f, 680f, Vowel.A, Vowel.U) { Bend = 3f, Attack = 0.006f })
            .Say(new(0.4f, 0.24f, 940f, 660f, Vowel.A, Vowel.U) { Bend = 3f, Attack = 0.006f })
            .ToClip("voice-ow-ow", VoiceLevel.Peak),
        new SynthBuffer(0.4f, seed: 326)
            .Puff(0.01f, 0.05f, 700f, 0.5f)
            .Say(new(0.03f, 0.22f, 430f, 330f, Vowel.U, Vowel.O) { Breath = 0.35f, Attack = 0.005f, Gain = 1.2f })
            .ToClip("voice-oof-poke", VoiceLevel.Peak),
        new SynthBuffer(0.9f, seed: 327)
            .Say(new(0.01f, 0.42f, 620f, 900f, Vowel.U, Vowel.A) { Bend = 2f, Vibrato = 0.02f })
            .Thud(0.5f)
            .Say(new(0.62f, 0.2f, 520f, 420f, Vowel.U, Vowel.U) { Breath = 0.3f })
            .ToClip("voice-whoa", VoiceLevel.Peak),
        new SynthBuffer(0.45f, seed: 328)
            .Puff(0.01f, 0.06f, 1400f, 0.45f)
            .Say(new(0.05f, 0.16f, 560f, 700f, Vowel.U, Vowel.A) { Attack = 0.008f, Breath = 0.2f })
            .Tick(0.22f, 0.25f, 2200f)
            .ToClip("voice-hup", VoiceLevel.Peak),
    ];

    /// <summary>0 a splashy "wheee!", 1 a soapy giggle, 2 "ooh" and a splash, 3 a cold "brrr", 4 thawing out with "phew".</summary>
    public static AudioClip[] Bathroom() =>
    [
        new SynthBuffer(0.8f, seed: 331)
            .Splash(0f, 0.5f)
            .Say(new(0.05f, 0.55f, 700f, 1000f, Vowel.I, Vowel.I) { Bend = 1f, Vibrato = 0.02f })
            .ToClip("voice-wheee", VoiceLevel.Peak),
        new SynthBuffer(0.75f, seed: 332)
            .Bubbles(0.02f, 0.68f)
            .Say(new(0.05f, 0.08f, 880f, 840f, Vowel.I, Vowel.E) { Breath = 0.15f })
            .Say(new(0.18f, 0.08f, 840f, 800f, Vowel.I, Vowel.E) { Breath = 0.15f })
            .Say(new(0.31f, 0.14f, 800f, 760f, Vowel.I, Vowel.E) { Breath = 0.15f })
            .ToClip("voice-soapy", VoiceLevel.Peak),
        new SynthBuffer(0.8f, seed: 333)
            .Say(new(0.02f, 0.42f, 560f, 700f, Vowel.U, Vowel.O) { Bend = 1f })
            .Splash(0.3f, 0.45f, 0.6f)
            .ToClip("voice-ooh-splash", VoiceLevel.Peak),
        new SynthBuffer(0.85f, seed: 334)
            .Puff(0f, 0.08f, 900f, 0.3f)
            .Say(new(0.03f, 0.75f, 500f, 460f, Vowel.U, Vowel.U) { Tremolo = 0.7f, TremoloHz = 22f, Vibrato = 0.04f, VibratoHz = 22f })
            .ToClip("voice-brrr", VoiceLevel.Peak),
        new SynthBuffer(0.75f, seed: 335)
            .Tick(0.01f, 0.5f, 2000f)
            .Hiss(0.05f, 0.12f, 0.25f)
            .Say(new(0.15f, 0.52f, 680f, 500f, Vowel.I, Vowel.U) { Breath = 0.25f, Release = 0.15f })
            .ToClip("voice-thaw", VoiceLevel.Peak),
    ];
}
