namespace Engine.Audio;

/// <summary>The capture device.</summary>
public interface IMicrophone
{
    IReadOnlyList<string> Devices { get; }
}

/// <summary>A machine without a microphone.</summary>
public sealed class NoMicrophone : IMicrophone
{
    public IReadOnlyList<string> Devices => [];
}
