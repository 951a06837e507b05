/*
 * Answers every capture call with the interface's result for an unknown or idle device and keeps
 * no state, so calls may come in any order.
 */
namespace Engine.Audio;

/// <summary>A machine without a microphone: no devices, and capture never starts.</summary>
public sealed class NoMicrophone : IMicrophone
{
    public IReadOnlyList<string> Devices => [];

    public bool GetDeviceCaps(string? device, out int minFrequency, out int maxFrequency)
    {
        minFrequency = 0;
        maxFrequency = 0;
        return false;
    }

    /// <summary>
    /// Null even for a null device name, which otherwise picks the first device, so callers must
    /// check before reading the clip.
    /// </summary>
    public AudioClip? Start(string? device, bool loop, int lengthSeconds, int frequency) => null;

    public int GetPosition(string? device) => 0;

    public void End(string? device)
    {
    }

    public bool IsRecording(string? device) => false;

    public void Poll(float frameSeconds)
    {
    }
}
