namespace Engine.Audio;

/// <summary>
/// The capture devices. Capture writes mono frames into a clip that game code reads on the frame loop; nothing of it
/// runs on another thread as far as game code can tell.
/// </summary>
/// <remarks>
/// A device name of null means the first device. The frame loop calls <see cref="Poll"/> once per frame, before
/// Update, and captured frames appear in the clip only then.
/// </remarks>
public interface IMicrophone
{
    /// <summary>Names of the capture devices, the default one first; empty without a microphone.</summary>
    IReadOnlyList<string> Devices { get; }

    /// <summary>The rates the device can capture at; false (and 0, 0) for an unknown device.</summary>
    bool GetDeviceCaps(string? device, out int minFrequency, out int maxFrequency);

    /// <summary>
    /// Starts capturing into a new mono clip of <paramref name="lengthSeconds"/> at <paramref name="frequency"/>;
    /// a looping capture wraps to the clip's start, another stops when the clip is full. Null when the device is
    /// unknown or cannot be opened. Starting a device that is capturing starts it over with a new clip.
    /// </summary>
    AudioClip? Start(string? device, bool loop, int lengthSeconds, int frequency);

    /// <summary>The frame of the clip the next captured frame goes to; 0 when the device is not capturing.</summary>
    int GetPosition(string? device);

    /// <summary>Stops capturing; the clip keeps what was captured.</summary>
    void End(string? device);

    bool IsRecording(string? device);

    /// <summary>Moves captured frames into the clips; <paramref name="frameSeconds"/> is the frame's unscaled time.</summary>
    void Poll(float frameSeconds);
}
