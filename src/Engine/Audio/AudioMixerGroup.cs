namespace Engine.Audio;

/// <summary>
/// A bus of an <see cref="AudioMixer"/>: what sources send to it goes through its <see cref="effect"/>, then its volume,
/// then into its parent group, ending at the mixer's master group.
/// </summary>
public sealed class AudioMixerGroup
{
    internal AudioMixerGroup(AudioMixer mixer, string name, AudioMixerGroup? parent)
    {
        audioMixer = mixer;
        this.name = name;
        this.parent = parent;
        Depth = parent is null ? 0 : parent.Depth + 1;
    }

    public string name { get; }

    public AudioMixer audioMixer { get; }

    /// <summary>Where this group's sound goes; null for the master group, which feeds the output.</summary>
    public AudioMixerGroup? parent { get; }

    /// <summary>Volume in decibels, -80 (silent) to +20; 0 leaves the sound as it is.</summary>
    public float volumeDecibels
    {
        get => decibels;
        set
        {
            decibels = Math.Clamp(value, AudioMixer.SilentDecibels, 20f);
            Gain = decibels <= AudioMixer.SilentDecibels ? 0f : MathF.Pow(10f, decibels / 20f);
        }
    }

    /// <summary>Optional processing of everything routed through this group.</summary>
    public IAudioEffect? effect { get; set; }

    internal int Depth { get; }

    internal float Gain { get; private set; } = 1f;

    /// <summary>The group's share of the block being mixed.</summary>
    internal float[] Buffer { get; set; } = [];

    /// <summary>True when something was mixed into <see cref="Buffer"/> this block.</summary>
    internal bool HasSignal { get; set; }

    private float decibels;

    public override string ToString() => $"{audioMixer.name}/{name}";
}
