namespace Engine.Audio;

/// <summary>
/// The World's software mixer. It runs on the frame loop only, once per frame after LateUpdate: game code never
/// meets another thread and needs no locks.
/// </summary>
/// <remarks>
/// With a device it mixes as many stereo frames as the device asks for: every playing source, resampled to the
/// output rate, through its group chain (inner groups first), summed, scaled by <see cref="volume"/> and soft-limited
/// so the sum never passes full scale. The device's consumption is the audio clock. Headless, or while a device has
/// taken nothing for a quarter of a second, nothing is mixed and every play head moves on by the frame's unscaled time,
/// so playback still starts and ends on time.
/// </remarks>
public sealed class AudioSystem : IDisposable
{
    /// <summary>The rate play heads and output windows are measured against when there is no device.</summary>
    public const int HeadlessSampleRate = 48000;

    // Enough for a long hitch to be refilled in one frame without mixing unbounded amounts.
    private const int MaxBlocksPerFrame = 8;
    private const float StallSeconds = 0.25f;
    private const double MaxLeadSeconds = 0.25;

    private readonly IAudioOutput? output;
    private readonly List<AudioSource> sources = new();
    private readonly List<AudioMixerGroup> groups = new();
    private float[] bus = [];
    private float stalledSeconds;
    private double leadSeconds;
    private int blockFrames;
    private float volumeField = 1f;
    private MagnitudeSpectrum? spectra;
    private float[] window = [];
    private float[] magnitudes = [];

    internal AudioSystem(World world) => output = world.Services.AudioOutput;

    /// <summary>Frames per second of the output (of <see cref="HeadlessSampleRate"/> without a device).</summary>
    public int sampleRate => output?.SampleRate ?? HeadlessSampleRate;

    /// <summary>Overall loudness 0..1, applied before the limiter.</summary>
    public float volume
    {
        get => volumeField;
        set => volumeField = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>While true every source holds its place and the output is silent.</summary>
    public bool pause { get; set; }

    /// <summary>
    /// How far, in output frames, the play heads run ahead of what the device plays now. Mixed audio waits in the
    /// device's queue, so a source's output window must end this far back, or a source playing a live capture would
    /// look past what has been captured. Estimated as frames mixed minus frame time passed, which stays near the
    /// queue's depth because the device takes frames at the real pace.
    /// </summary>
    internal double LeadFrames => leadSeconds * sampleRate;

    /// <summary><see cref="LeadFrames"/> in seconds: how far a source's play head runs ahead of what is heard of it.</summary>
    public float outputLead => (float)leadSeconds;

    /// <summary>
    /// Seconds from starting a sound to hearing it (0 headless): the lead, plus the block the device takes at a time,
    /// which the lead leaves out because it is counted from the emptiest the queue gets (one block left).
    /// </summary>
    public float outputLatency => output is null ? 0f : (float)(leadSeconds + blockFrames / (double)sampleRate);

    internal void Add(AudioSource source) => sources.Add(source);

    internal void Remove(AudioSource source) => sources.Remove(source);

    /// <summary>The clip a source routed to <paramref name="group"/> plays for <paramref name="clip"/>, after the chain's effects.</summary>
    internal static AudioClip Prepare(AudioClip clip, AudioMixerGroup? group)
    {
        for (var g = group; g is not null; g = g.parent)
        {
            if (g.effect is { } effect)
            {
                clip = effect.Prepare(clip);
            }
        }
        return clip;
    }

    internal void Advance(float seconds)
    {
        if (output is null)
        {
            Skip(seconds);
            return;
        }
        var blocks = 0;
        var mixed = 0;
        for (int frames; blocks < MaxBlocksPerFrame && (frames = output.FramesWanted) > 0; blocks++)
        {
            Mix(frames);
            output.Write(bus.AsSpan(0, frames * 2));
            mixed += frames;
            blockFrames = frames;
        }
        leadSeconds = Math.Clamp(leadSeconds + mixed / (double)sampleRate - seconds, 0, MaxLeadSeconds);
        stalledSeconds = blocks > 0 ? 0f : stalledSeconds + seconds;
        if (stalledSeconds > StallSeconds)
        {
            Skip(seconds);
        }
    }

    private void Skip(float seconds)
    {
        if (pause)
        {
            return;
        }
        foreach (var source in sources)
        {
            source.Skip(seconds);
        }
    }

    private void Mix(int frames)
    {
        var length = frames * 2;
        if (bus.Length < length)
        {
            bus = new float[length];
            foreach (var g in groups)
            {
                g.Buffer = new float[length];
            }
        }
        Array.Clear(bus, 0, length);
        foreach (var g in groups)
        {
            Array.Clear(g.Buffer, 0, length);
            g.HasSignal = false;
        }
        if (!pause)
        {
            var rate = sampleRate;
            foreach (var source in sources)
            {
                if (source.isPlaying)
                {
                    source.Render(TargetOf(source.outputAudioMixerGroup).AsSpan(0, length), frames, rate);
                }
            }
        }
        RunGroups(length);
        var mix = bus.AsSpan(0, length);
        if (volumeField < 1f)
        {
            foreach (ref var sample in mix)
            {
                sample *= volumeField;
            }
        }
        SoftLimiter.Apply(mix);
    }

    private float[] TargetOf(AudioMixerGroup? group)
    {
        if (group is null)
        {
            return bus;
        }
        Track(group);
        group.HasSignal = true;
        return group.Buffer;
    }

    // Groups are kept deepest first, so one pass hands every group's sum to its parent before the parent runs.
    private void Track(AudioMixerGroup group)
    {
        for (var g = group; g is not null && !groups.Contains(g); g = g.parent)
        {
            g.Buffer = new float[bus.Length];
            var at = groups.FindIndex(other => other.Depth < g.Depth);
            groups.Insert(at < 0 ? groups.Count : at, g);
        }
    }

    private void RunGroups(int length)
    {
        var rate = sampleRate;
        foreach (var g in groups)
        {
            if (!g.HasSignal && g.effect is null)
            {
                continue;
            }
            var block = g.Buffer.AsSpan(0, length);
            g.effect?.Process(block, rate);
            var target = g.parent is { } parent ? parent.Buffer : bus;
            if (g.parent is not null)
            {
                g.parent.HasSignal = true;
            }
            var gain = g.Gain;
            for (var i = 0; i < length; i++)
            {
                target[i] += block[i] * gain;
            }
        }
    }

    internal void Spectrum(AudioSource source, float[] spectrum, int channel)
    {
        var bins = spectrum.Length;
        if (bins < 64 || bins > 8192 || !int.IsPow2(bins))
        {
            throw new ArgumentException("The spectrum length must be a power of two from 64 to 8192.", nameof(spectrum));
        }
        if (spectra is null || spectra.Size != bins * 2)
        {
            spectra = new MagnitudeSpectrum(bins * 2);
            window = new float[bins * 2];
            magnitudes = new float[bins + 1];
        }
        source.GetOutputData(window, channel);
        spectra.Of(window, magnitudes, normalize: true);
        Array.Copy(magnitudes, spectrum, bins);
    }

    /// <summary>Forgets every source; the device is the shell's to close.</summary>
    public void Dispose() => sources.Clear();
}
