namespace Engine.Audio;

/// <summary>The sound device the mixer feeds, from the frame loop only.</summary>
/// <remarks>
/// Each frame the mixer asks <see cref="FramesWanted"/>, mixes that many frames, hands them to <see cref="Write"/>,
/// and asks again until the answer is 0 (or it has mixed a few blocks). The pace at which the device takes frames
/// is the audio clock: play heads move only as frames are mixed.
/// </remarks>
public interface IAudioOutput
{
    /// <summary>Output frames per second.</summary>
    int SampleRate { get; }

    /// <summary>How many stereo frames the device can take now; 0 when its queue is full.</summary>
    int FramesWanted { get; }

    /// <summary>Queues interleaved stereo frames (left, right), as many as <see cref="FramesWanted"/> last said.</summary>
    void Write(ReadOnlySpan<float> stereo);
}
