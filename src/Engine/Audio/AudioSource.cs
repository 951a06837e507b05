namespace Engine.Audio;

/// <summary>
/// Plays clips into the World's mixer: one main clip (<see cref="Play"/>) plus any number of one-shots.
/// </summary>
/// <remarks>
/// Delays and play heads run on the audio clock, which is real time: the device's pace when the World has one,
/// otherwise the frame's unscaled time (a time scale of 0 holds neither). A 1 s clip started in a frame is still
/// playing 0.5 s later and done 1.1 s later either way.
/// <see cref="pitch"/> is the playback rate (2 plays twice as fast, one octave up). A source plays only while
/// its object is active and it is enabled: disabling or destroying stops it, and enabling plays
/// <see cref="clip"/> again when <see cref="playOnAwake"/> is set. Changing <see cref="clip"/> stops the main clip.
/// </remarks>
public sealed class AudioSource : Component
{
    private readonly List<Voice> oneShots = new();
    private AudioClip? clipField;
    private Voice? main;
    private float volumeField = 1f;
    private float pitchField = 1f;
    private bool paused;
    private AudioSystem? system;

    public AudioClip? clip
    {
        get => clipField;
        set
        {
            if (clipField != value)
            {
                clipField = value;
                main = null;
            }
        }
    }

    /// <summary>Loudness 0..1.</summary>
    public float volume
    {
        get => volumeField;
        set => volumeField = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Playback rate 0..3, resampled linearly.</summary>
    public float pitch
    {
        get => pitchField;
        set => pitchField = Math.Clamp(value, 0f, 3f);
    }

    public bool loop { get; set; }

    /// <summary>Keeps playing (and keeps time) but produces silence.</summary>
    public bool mute { get; set; }

    /// <summary>Plays <see cref="clip"/> each time the source becomes enabled.</summary>
    public bool playOnAwake { get; set; } = true;

    /// <summary>The mixer group the sound goes through; null sends it straight to the output.</summary>
    public AudioMixerGroup? outputAudioMixerGroup { get; set; }

    /// <summary>True while the main clip or a one-shot is playing or waiting on its delay; false while paused.</summary>
    public bool isPlaying => !paused && (main is not null || oneShots.Count > 0);

    /// <summary>Play head of the main clip in seconds; 0 when it is not playing, and setting it then does nothing.</summary>
    public float time
    {
        get => main is null ? 0f : (float)(main.Position / main.Clip.frequency);
        set
        {
            if (main is not null)
            {
                main.Position = Math.Clamp(value * (double)main.Clip.frequency, 0, main.Clip.samples - 1);
            }
        }
    }

    /// <summary>Play head of the main clip in frames.</summary>
    public int timeSamples
    {
        get => main is null ? 0 : (int)main.Position;
        set
        {
            if (main is not null)
            {
                main.Position = Math.Clamp(value, 0, main.Clip.samples - 1);
            }
        }
    }

    private AudioSystem System => system ??= world.Audio;

    /// <summary>Plays <see cref="clip"/> from its start now, replacing the main clip (one-shots keep playing).</summary>
    public void Play() => PlayDelayed(0f);

    /// <summary>Plays <see cref="clip"/> from its start after <paramref name="seconds"/> on the audio clock; <see cref="isPlaying"/> is true while it waits.</summary>
    public void PlayDelayed(float seconds)
    {
        if (clipField is null || !CanPlay())
        {
            return;
        }
        paused = false;
        main = new Voice(AudioSystem.Prepare(clipField, outputAudioMixerGroup), 1f, Math.Max(0f, seconds));
    }

    /// <summary>Plays a clip once on top of whatever this source plays, scaled by <paramref name="volumeScale"/>; it ignores <see cref="loop"/>.</summary>
    public void PlayOneShot(AudioClip oneShot, float volumeScale = 1f)
    {
        if (!CanPlay())
        {
            return;
        }
        paused = false;
        oneShots.Add(new Voice(AudioSystem.Prepare(oneShot, outputAudioMixerGroup), Math.Max(0f, volumeScale), 0));
    }

    /// <summary>Stops the main clip and every one-shot.</summary>
    public void Stop()
    {
        main = null;
        oneShots.Clear();
        paused = false;
    }

    /// <summary>Holds every clip of this source where it is until <see cref="UnPause"/> or <see cref="Play"/>.</summary>
    public void Pause() => paused = main is not null || oneShots.Count > 0;

    public void UnPause() => paused = false;

    /// <summary>
    /// Fills <paramref name="samples"/> with what this source is heard playing now on one output channel (0 left, 1 right):
    /// the samples up to the part the device has queued but not played, oldest first, at the output rate, after volume
    /// and mute and before the mixer group. Silent when not playing.
    /// </summary>
    public void GetOutputData(float[] samples, int channel)
    {
        Array.Clear(samples);
        if (!isPlaying)
        {
            return;
        }
        var rate = System.sampleRate;
        var lead = System.LeadFrames;
        main?.AddRecent(samples, lead, channel, rate, pitchField, Gain(main), loop);
        foreach (var shot in oneShots)
        {
            shot.AddRecent(samples, lead, channel, rate, pitchField, Gain(shot), false);
        }
    }

    /// <summary>
    /// Fills <paramref name="spectrum"/> (a power of two, 64 to 8192 long) with the magnitude spectrum of the last
    /// 2 × length output samples, rectangular window, bins evenly from 0 Hz to half the output rate. A sine of
    /// amplitude A on a bin shows there as A.
    /// </summary>
    public void GetSpectrumData(float[] spectrum, int channel) => System.Spectrum(this, spectrum, channel);

    protected internal override void Awake() => System.Add(this);

    protected internal override void OnEnable()
    {
        if (playOnAwake && clipField is not null)
        {
            Play();
        }
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnDestroy() => System.Remove(this);

    /// <summary>Mixes one block into <paramref name="stereo"/> and moves every play head on; the mixer calls it only while <see cref="isPlaying"/>.</summary>
    internal void Render(Span<float> stereo, int frames, int rate)
    {
        if (main is not null && !main.Render(stereo, frames, rate, pitchField, Gain(main), loop))
        {
            main = null;
        }
        for (var i = oneShots.Count - 1; i >= 0; i--)
        {
            if (!oneShots[i].Render(stereo, frames, rate, pitchField, Gain(oneShots[i]), false))
            {
                oneShots.RemoveAt(i);
            }
        }
    }

    /// <summary>Moves every play head on by <paramref name="seconds"/> without mixing.</summary>
    internal void Skip(double seconds)
    {
        if (paused)
        {
            return;
        }
        if (main is not null && !main.Skip(seconds, pitchField, loop))
        {
            main = null;
        }
        for (var i = oneShots.Count - 1; i >= 0; i--)
        {
            if (!oneShots[i].Skip(seconds, pitchField, false))
            {
                oneShots.RemoveAt(i);
            }
        }
    }

    private float Gain(Voice voice) => mute ? 0f : volumeField * voice.VolumeScale;

    private bool CanPlay()
    {
        if (isActiveAndEnabled)
        {
            return true;
        }
        world.Log.Info($"{this}: cannot play while disabled.");
        return false;
    }
}
