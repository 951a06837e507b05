namespace Desktop.Tests.EndToEnd;

/// <summary>Where a recording at <see cref="VirtualSound.Rate"/> holds a voice: 20 ms stretches louder than -40 dBFS.</summary>
internal static class Speech
{
    private const int StretchSamples = VirtualSound.Rate / 50;
    private const float VoicedRms = 0.01f;

    /// <summary>First and last voiced stretch, in seconds from the recording's start.</summary>
    public static (double Start, double End) Voiced(float[] samples)
    {
        var spans = Spans(samples, double.MaxValue);
        Assert.NotEmpty(spans);
        return (spans[0].Start, spans[^1].End);
    }

    /// <summary>
    /// The voiced parts, in seconds from the recording's start: stretches closer than <paramref name="gapSeconds"/>
    /// are one part, so the pauses between a phrase's words do not split it.
    /// </summary>
    public static List<(double Start, double End)> Spans(float[] samples, double gapSeconds)
    {
        var spans = new List<(double Start, double End)>();
        for (var i = 0; i < samples.Length / StretchSamples; i++)
        {
            if (Rms(samples, i * StretchSamples, StretchSamples) <= VoicedRms)
            {
                continue;
            }
            var (start, end) = (i * StretchSamples / (double)VirtualSound.Rate, (i + 1) * StretchSamples / (double)VirtualSound.Rate);
            if (spans.Count > 0 && start - spans[^1].End < gapSeconds)
            {
                spans[^1] = (spans[^1].Start, end);
            }
            else
            {
                spans.Add((start, end));
            }
        }
        return spans;
    }

    /// <summary>The first sample after <paramref name="fromSeconds"/> above the silence of a sink nobody plays to.</summary>
    public static double FirstSound(float[] samples, double fromSeconds)
    {
        var from = (int)(fromSeconds * VirtualSound.Rate);
        var at = Array.FindIndex(samples, Math.Clamp(from, 0, samples.Length), v => Math.Abs(v) > 0.0005f);
        return at < 0 ? double.NaN : at / (double)VirtualSound.Rate;
    }

    private static float Rms(float[] s, int at, int n)
    {
        var sum = 0.0;
        for (var i = at; i < at + n; i++)
        {
            sum += s[i] * s[i];
        }
        return (float)Math.Sqrt(sum / n);
    }
}
