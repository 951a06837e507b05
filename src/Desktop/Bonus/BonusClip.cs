namespace Desktop.Bonus;

/// <summary>
/// The desktop's rewarded "video": a short show of stars and coins with a countdown, timed in real time from
/// when it began. Its reward is due only once it ran its whole <see cref="Length"/>.
/// </summary>
public sealed class BonusClip(string video, double startedAt)
{
    /// <summary>Seconds the show lasts.</summary>
    public const double Length = 5.0;

    /// <summary>The video name the game asked for, sent back with the reward.</summary>
    public string Video => video;

    /// <summary>Seconds shown so far, at most <see cref="Length"/>.</summary>
    public double Elapsed(double now) => Math.Clamp(now - startedAt, 0.0, Length);

    /// <summary>The countdown's whole seconds: 5 at the start, 1 in the last second.</summary>
    public int SecondsLeft(double now) => (int)Math.Ceiling(Length - Elapsed(now));

    public bool IsFinished(double now) => now - startedAt >= Length;
}
