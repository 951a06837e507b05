using System.Collections;
using Engine;
using Engine.Audio;
using Engine.Timing;
using Engine.UI;

namespace Game.Pet;

/// <summary>
/// Plays one phrase through its source (routed through the pet's voice mixer) and reports its start and end; it also
/// turns the loudness of what it plays into how far the pet's mouth is open.
/// </summary>
public sealed class AudioPlayer : Component
{
    [Required] private readonly CharacterControllSound petSound = null!;

    private const float PlayingPollSeconds = 0.15f;

    // Output samples looked at for the mouth (about 20 ms at 48 kHz), and the loudness that opens it fully.
    private const int MouthWindow = 1024;
    private const float FullyOpenRms = 0.12f;

    // Quieter than this (-40 dBFS) the phrase holds no voice: the room before and after it.
    private const float SpeakingRms = 0.01f;

    private readonly float[] mouthSamples = new float[MouthWindow];
    private AudioSource? _sourcePlayback;
    private Coroutine? playback;

    /// <summary>Raised when a clip starts playing.</summary>
    public UIEvent OnPlaybackStart { get; } = new();

    /// <summary>Raised when playback ends: true when the clip played to its end, false when it was stopped.</summary>
    public UIEvent<bool> OnPlaybackEnd { get; } = new();

    /// <summary>The source exists and is playing.</summary>
    public bool isPlaying => _sourcePlayback is not null && _sourcePlayback.isPlaying;

    /// <summary>How far the pet's mouth is open, 0 (closed) to 1, from the loudness of the phrase being played.</summary>
    public float mouthOpen { get; private set; }

    /// <summary>The part of the phrase heard now holds the player's voice (not the quiet before or after it).</summary>
    public bool isSpeaking { get; private set; }

    protected override void Awake() => _sourcePlayback = GetComponent<AudioSource>();

    /// <summary>Plays <paramref name="clip"/> from its start; false for no clip.</summary>
    public bool StartPlaying(AudioClip? clip)
    {
        if (clip is null)
        {
            return false;
        }
        StopPlaying();
        playback = StartCoroutine(Play(clip));
        OnPlaybackStart.Invoke();
        return true;
    }

    /// <summary>Stops the source and the playback, and reports the end as not finished.</summary>
    public void StopPlaying()
    {
        if (_sourcePlayback is not null)
        {
            _sourcePlayback.Stop();
            _sourcePlayback.clip = null;
        }
        if (playback is not null)
        {
            StopCoroutine(playback);
            playback = null;
        }
        Hush();
        OnPlaybackEnd.Invoke(false);
    }

    protected override void Update()
    {
        if (!isPlaying)
        {
            Hush();
            return;
        }
        _sourcePlayback!.GetOutputData(mouthSamples, 0);
        var sum = 0f;
        foreach (var s in mouthSamples)
        {
            sum += s * s;
        }
        var rms = MathF.Sqrt(sum / MouthWindow);
        mouthOpen = Math.Clamp(rms / FullyOpenRms, 0f, 1f);
        isSpeaking = rms > SpeakingRms;
    }

    private void Hush()
    {
        mouthOpen = 0f;
        isSpeaking = false;
    }

    // Phrases are made from samples in memory, so there is no loading to wait for before playing.
    private IEnumerator Play(AudioClip clip)
    {
        if (_sourcePlayback is null)
        {
            yield break;
        }
        _sourcePlayback.clip = clip;
        _sourcePlayback.Play();
        while (_sourcePlayback.isPlaying)
        {
            yield return new WaitForSeconds(PlayingPollSeconds);
        }
        _sourcePlayback.Stop();
        _sourcePlayback.clip = null;
        playback = null;
        Hush();
        petSound.OnPlayingEndMic(2);
        OnPlaybackEnd.Invoke(true);
    }
}
