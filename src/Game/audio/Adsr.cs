namespace Game.Audio;

/// <summary>
/// A loudness envelope: a raised-cosine attack (no click however short), a decay toward the sustain level, and a
/// release at the end of the note. Decay and release are exponential curves bent to reach their target exactly.
/// Times are in seconds.
/// </summary>
public readonly record struct Adsr(float Attack, float Decay, float Sustain, float Release)
{
    private const float Curve = 4f;
    private static readonly float Floor = MathF.Exp(-Curve);

    /// <summary>A struck or plucked note: it rises in <paramref name="attack"/> and dies away over <paramref name="decay"/>.</summary>
    public static Adsr Pluck(float attack, float decay) => new(attack, decay, 0f, 0f);

    /// <summary>The level (0..1) at <paramref name="t"/> seconds into a note <paramref name="length"/> seconds long, release included.</summary>
    public float Level(float t, float length)
    {
        if (t < 0f || t >= length)
        {
            return 0f;
        }
        var releaseAt = length - Release;
        return t <= releaseAt ? Held(t) : Held(releaseAt) * Fall((t - releaseAt) / Release);
    }

    private float Held(float t) => t < Attack
        ? 0.5f - 0.5f * MathF.Cos(MathF.PI * t / Attack)
        : Sustain + (1f - Sustain) * Fall((t - Attack) / Decay);

    private static float Fall(float x) =>
        x >= 1f ? 0f : (MathF.Exp(-Curve * x) - Floor) / (1f - Floor);
}
