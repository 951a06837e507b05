namespace Game.Audio;

/// <summary>Responses of <see cref="Biquad"/>.</summary>
public enum FilterKind
{
    LowPass,
    HighPass,

    /// <summary>Passes a band around the frequency at full level; a higher Q makes the band narrower.</summary>
    BandPass,
}
