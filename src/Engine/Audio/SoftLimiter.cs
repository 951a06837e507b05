namespace Engine.Audio;

/// <summary>
/// Keeps the final mix inside -1..1 without the crackle of hard clipping: values up to the knee pass untouched,
/// louder ones bend smoothly (tanh) towards full scale, so quiet sounds keep their level and a loud pile-up
/// only gets denser.
/// </summary>
internal static class SoftLimiter
{
    public const float Knee = 0.8f;
    private const float Headroom = 1f - Knee;

    public static void Apply(Span<float> samples)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            var x = samples[i];
            var magnitude = MathF.Abs(x);
            if (magnitude > Knee)
            {
                // Same slope as the straight part at the knee, so the bend is inaudible where it starts.
                var bent = Knee + Headroom * MathF.Tanh((magnitude - Knee) / Headroom);
                samples[i] = MathF.CopySign(bent, x);
            }
            else if (float.IsNaN(x))
            {
                samples[i] = 0f;
            }
        }
    }
}
