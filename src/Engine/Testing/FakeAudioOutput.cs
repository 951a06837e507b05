using Engine.Audio;

namespace Engine.Testing;

/// <summary>
/// A sound device for tests that takes one block a frame and keeps everything it was given.
/// </summary>
/// <remarks>
/// It wants <see cref="BlockFrames"/> frames on the first ask of a frame and nothing on the ask after a write, which is
/// how the mixer's ask-until-0 loop ends. The default block is a 60 fps frame at 48 kHz, so the device clock and the
/// harness frames agree. A block of 0 is a device that has stalled.
/// </remarks>
public sealed class FakeAudioOutput : IAudioOutput
{
    private readonly List<float> mixed = new();
    private bool wroteThisFrame;

    public FakeAudioOutput(int sampleRate = 48000, int blockFrames = 800)
    {
        SampleRate = sampleRate;
        BlockFrames = blockFrames;
    }

    public int SampleRate { get; }

    public int BlockFrames { get; set; }

    /// <summary>Every interleaved stereo value written so far, in order.</summary>
    public IReadOnlyList<float> Mixed => mixed;

    public int FramesWanted
    {
        get
        {
            if (wroteThisFrame)
            {
                wroteThisFrame = false;
                return 0;
            }
            return BlockFrames;
        }
    }

    public void Write(ReadOnlySpan<float> stereo)
    {
        foreach (var s in stereo)
        {
            mixed.Add(s);
        }
        wroteThisFrame = true;
    }

    /// <summary>Forgets what was mixed so far.</summary>
    public void Clear() => mixed.Clear();
}
