namespace Game.Art.Pet;

/// <summary>Little motion curves the gestures are written with; t is a state's normalised time.</summary>
public static class Moves
{
    /// <summary>A sine that makes whole cycles within the loop, so loops join up.</summary>
    public static float Wave(float t, float cycles, float shift = 0f) => MathF.Sin((t * cycles + shift) * MathF.Tau);

    /// <summary>0..1 bounces (the top of a hop is 1).</summary>
    public static float Hop(float t, float cycles, float shift = 0f) => MathF.Abs(MathF.Sin((t * cycles + shift) * MathF.PI));

    /// <summary>Smooth 0..1 between two times.</summary>
    public static float Ease(float t, float from, float to)
    {
        var x = Math.Clamp((t - from) / (to - from), 0f, 1f);
        return x * x * (3f - 2f * x);
    }

    /// <summary>Goes up between the first two times and down between the last two.</summary>
    public static float Hold(float t, float upFrom, float upTo, float downFrom, float downTo) =>
        Ease(t, upFrom, upTo) * (1f - Ease(t, downFrom, downTo));

    public static float Lerp(float a, float b, float w) => a + (b - a) * w;

    /// <summary>The calm rise and fall every living pose has, whole breaths per loop.</summary>
    public static PetGesture Breathe(PetGesture g, float t, float breaths = 2f, float depth = 0.018f) =>
        g with { Squash = g.Squash + depth * Wave(t, breaths), Phase = t };
}
