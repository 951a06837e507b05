namespace Game.Audio;

/// <summary>
/// Walks an envelope sample by sample, working it out exactly every 16 samples (a third of a millisecond) and
/// drawing straight lines in between: inaudibly different, and it spares an exponential per sample.
/// </summary>
internal struct EnvelopeCursor(Adsr envelope, float length)
{
    private const int Span = 16;
    private int index;
    private float from;
    private float slope;

    /// <summary>The level of the next sample.</summary>
    public float Next()
    {
        var within = index & (Span - 1);
        if (within == 0)
        {
            from = envelope.Level(index / (float)SynthBuffer.Rate, length);
            slope = (envelope.Level((index + Span) / (float)SynthBuffer.Rate, length) - from) / Span;
        }
        index++;
        return from + slope * within;
    }
}
