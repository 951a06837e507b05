namespace Game.Audio;

/// <summary>Waveforms of <see cref="SynthBuffer.Tone"/>.</summary>
public enum Wave
{
    Sine,

    /// <summary>Soft and hollow; its few harmonics fall off fast, so it needs no band limiting.</summary>
    Triangle,

    /// <summary>Bright and reedy, band-limited.</summary>
    Square,

    /// <summary>Buzzy, every harmonic, band-limited: the raw material for filtered sounds such as the door creak.</summary>
    Saw,
}
