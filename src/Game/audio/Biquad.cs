namespace Game.Audio;

/// <summary>A two-pole filter (the usual cookbook low-, high- and band-pass) whose frequency may move as it runs.</summary>
internal sealed class Biquad
{
    private readonly FilterKind kind;
    private readonly float q;
    private readonly int rate;
    private double b0, b1, b2, a1, a2;
    private double x1, x2, y1, y2;

    public Biquad(FilterKind kind, float hertz, float q, int rate)
    {
        this.kind = kind;
        this.q = q;
        this.rate = rate;
        Tune(hertz);
    }

    /// <summary>Moves the filter to <paramref name="hertz"/> (kept below the top of the band) without losing its state.</summary>
    public void Tune(float hertz)
    {
        var w = 2 * Math.PI * Math.Min(hertz, rate * 0.45) / rate;
        var alpha = Math.Sin(w) / (2 * q);
        var cos = Math.Cos(w);
        (b0, b1, b2) = kind switch
        {
            FilterKind.LowPass => ((1 - cos) / 2, 1 - cos, (1 - cos) / 2),
            FilterKind.HighPass => ((1 + cos) / 2, -(1 + cos), (1 + cos) / 2),
            FilterKind.BandPass => (alpha, 0d, -alpha),
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };
        var a0 = 1 + alpha;
        b0 /= a0;
        b1 /= a0;
        b2 /= a0;
        a1 = -2 * cos / a0;
        a2 = (1 - alpha) / a0;
    }

    public float Process(float x)
    {
        var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        x2 = x1;
        x1 = x;
        y2 = y1;
        y1 = y;
        return (float)y;
    }
}
