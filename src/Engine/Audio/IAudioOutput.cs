namespace Engine.Audio;

/// <summary>The sound device the mixer feeds.</summary>
public interface IAudioOutput
{
    int SampleRate { get; }
}
