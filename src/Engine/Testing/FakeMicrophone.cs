using Engine.Audio;

namespace Engine.Testing;

/// <summary>
/// A microphone for tests: one device that hears what the test tells it to <see cref="Say"/>, at the pace frames pass,
/// and silence otherwise.
/// </summary>
/// <remarks>
/// Each poll captures the frame's unscaled time worth of frames (fractions carry over), so after 0.5 s of frames at
/// 16 kHz the position is 8000. Said samples are taken in order, one per captured frame.
/// </remarks>
public sealed class FakeMicrophone : IMicrophone
{
    private readonly Queue<float> speech = new();
    private readonly int minFrequency;
    private readonly int maxFrequency;
    private readonly string device;
    private bool connected = true;
    private AudioClip? clip;
    private bool looping;
    private int position;
    private double due;

    public FakeMicrophone(string device = "Fake Microphone", int minFrequency = 16000, int maxFrequency = 48000)
    {
        this.device = device;
        this.minFrequency = minFrequency;
        this.maxFrequency = maxFrequency;
    }

    public IReadOnlyList<string> Devices => connected ? [device] : [];

    /// <summary>False unplugs the device: it leaves the list and a running capture ends; true plugs it back in.</summary>
    public bool Connected
    {
        get => connected;
        set
        {
            connected = value;
            if (!value)
            {
                clip = null;
            }
        }
    }

    /// <summary>Said samples not captured yet.</summary>
    public int Pending => speech.Count;

    /// <summary>Queues mono samples (at the capture rate) to be heard after whatever is still pending.</summary>
    public void Say(float[] samples)
    {
        foreach (var s in samples)
        {
            speech.Enqueue(s);
        }
    }

    public bool GetDeviceCaps(string? device, out int minFrequency, out int maxFrequency)
    {
        var known = Knows(device);
        minFrequency = known ? this.minFrequency : 0;
        maxFrequency = known ? this.maxFrequency : 0;
        return known;
    }

    public AudioClip? Start(string? device, bool loop, int lengthSeconds, int frequency)
    {
        if (!Knows(device))
        {
            return null;
        }
        clip = AudioClip.Create("Microphone", lengthSeconds * frequency, 1, frequency);
        looping = loop;
        position = 0;
        due = 0;
        return clip;
    }

    public int GetPosition(string? device) => IsRecording(device) ? position : 0;

    public void End(string? device)
    {
        if (Knows(device))
        {
            clip = null;
        }
    }

    public bool IsRecording(string? device) => Knows(device) && clip is not null;

    public void Poll(float frameSeconds)
    {
        if (clip is null)
        {
            return;
        }
        due += frameSeconds * (double)clip.frequency;
        var frames = (int)due;
        due -= frames;
        var data = clip.Data;
        for (var i = 0; i < frames; i++)
        {
            data[position++] = AudioClip.Stored(speech.Count > 0 ? speech.Dequeue() : 0f);
            if (position == clip.samples)
            {
                if (!looping)
                {
                    clip = null;
                    return;
                }
                position = 0;
            }
        }
    }

    private bool Knows(string? name) => connected && (name is null || name == device);
}
