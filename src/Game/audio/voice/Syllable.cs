namespace Game.Audio.Voice;

/// <summary>
/// One voiced sound of the pet: a pitch contour (a glide from <see cref="FromHz"/> to <see cref="ToHz"/>, bent up or
/// down in the middle by <see cref="Bend"/> semitones) sung through a mouth that moves from <see cref="From"/> to
/// <see cref="To"/>. Times are seconds from the start of the line.
/// </summary>
public sealed record Syllable(float At, float Length, float FromHz, float ToHz, Vowel From, Vowel To)
{
    public float Gain { get; init; } = 1f;

    /// <summary>Semitones added at the middle of the glide and none at its ends: up for an arch, down for a dip.</summary>
    public float Bend { get; init; }

    /// <summary>Vibrato depth as a fraction of the pitch (0.03 is a wobbly whimper).</summary>
    public float Vibrato { get; init; }

    public float VibratoHz { get; init; } = 6f;

    /// <summary>How much of the sound is breath instead of tone, 0..1.</summary>
    public float Breath { get; init; } = 0.06f;

    /// <summary>Loudness flutter depth 0..1 (a shiver, a snore's rattle) at <see cref="TremoloHz"/>.</summary>
    public float Tremolo { get; init; }

    public float TremoloHz { get; init; } = 20f;

    /// <summary>Rise time: 10 ms or more never clicks, a few ms makes a yelp.</summary>
    public float Attack { get; init; } = 0.015f;

    public float Release { get; init; } = 0.06f;
}
