namespace Engine.Audio;

/// <summary>
/// A tree of <see cref="AudioMixerGroup"/>s under one master group, with float parameters exposed by name so game
/// code can drive volumes and effect settings without holding the objects.
/// </summary>
/// <remarks>
/// Volume parameters are in decibels: 0 is unchanged, -80 is silent. Setting a parameter applies it at once and
/// holds until it is set again.
/// </remarks>
public sealed class AudioMixer
{
    public const float SilentDecibels = -80f;

    private readonly Dictionary<string, Parameter> parameters = new();

    public AudioMixer(string name)
    {
        this.name = name;
        master = new AudioMixerGroup(this, "Master", null);
    }

    public string name { get; }

    /// <summary>The group every other group of this mixer ends in.</summary>
    public AudioMixerGroup master { get; }

    /// <summary>Adds a group that routes into <paramref name="parent"/> (the master group when null).</summary>
    public AudioMixerGroup CreateGroup(string groupName, AudioMixerGroup? parent = null)
    {
        if (parent is not null && parent.audioMixer != this)
        {
            throw new ArgumentException($"Group '{parent}' belongs to another mixer.", nameof(parent));
        }
        return new AudioMixerGroup(this, groupName, parent ?? master);
    }

    /// <summary>Exposes <paramref name="group"/>'s volume in decibels as <paramref name="parameter"/>.</summary>
    public void ExposeVolume(string parameter, AudioMixerGroup group) =>
        Expose(parameter, group.volumeDecibels, value => group.volumeDecibels = value);

    /// <summary>Exposes any setting (an effect's, say) as <paramref name="parameter"/>; <paramref name="apply"/> runs on every set.</summary>
    public void Expose(string parameter, float initial, Action<float> apply)
    {
        parameters[parameter] = new Parameter(initial, apply);
        apply(initial);
    }

    /// <summary>Sets an exposed parameter; false (and nothing changes) for a name that is not exposed.</summary>
    public bool SetFloat(string parameter, float value)
    {
        if (!parameters.TryGetValue(parameter, out var p))
        {
            return false;
        }
        p.Value = value;
        p.Apply(value);
        return true;
    }

    /// <summary>Reads an exposed parameter as last set; false for a name that is not exposed.</summary>
    public bool GetFloat(string parameter, out float value)
    {
        var known = parameters.TryGetValue(parameter, out var p);
        value = known ? p!.Value : 0f;
        return known;
    }

    private sealed class Parameter(float value, Action<float> apply)
    {
        public float Value { get; set; } = value;

        public Action<float> Apply { get; } = apply;
    }
}
