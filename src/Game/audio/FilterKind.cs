namespace Game.Audio;

/// <summary>Filter responses of <see cref="SynthBuffer.Noise"/> and <see cref="SynthBuffer.Filtered"/>.</summary>
public enum FilterKind
{
    LowPass,
    HighPass,

    /// <summary>Passes a band around the frequency at full level; a higher Q makes the band narrower.</summary>
    BandPass,
}
