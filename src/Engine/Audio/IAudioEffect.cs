namespace Engine.Audio;

/// <summary>
/// Processing a mixer group applies to what flows through it. Implement either hook (or both); the other does nothing.
/// </summary>
public interface IAudioEffect
{
    /// <summary>
    /// Changes the group's mixed block in place: interleaved stereo frames at <paramref name="sampleRate"/>. Runs once per
    /// mixed block on the frame loop, before the group's volume, and also on blocks of silence so a tail can ring out.
    /// Never runs headless.
    /// </summary>
    void Process(Span<float> stereo, int sampleRate)
    {
    }

    /// <summary>
    /// Returns the clip a source should play in place of <paramref name="clip"/> (or the clip itself). Runs when a source
    /// routed through the group starts a clip, headless too; effects of inner groups run first.
    /// </summary>
    AudioClip Prepare(AudioClip clip) => clip;
}
