using Engine;
using Engine.Audio;
using Engine.UI;
using Game.State;

namespace Game.Pet;

/// <summary>
/// Listen and repeat: connects the recorder to the player, owns the phrase between the two, and is switched on and
/// off by the pet (on by an idle, off by anything else).
/// </summary>
/// <remarks>
/// The phrase clip is held from the moment the recorder emits it until its playback ends or is stopped. Stopping
/// removes the listeners before it stops the recorder, so a phrase the stop itself emits is dropped. The microphone is
/// opened only while the permission is held and the stored switch is on.
/// </remarks>
public sealed class ScenexManager : Component
{
    /// <summary>Mixer parameter of the pitch factor of the pet's voice.</summary>
    public const string PitchParameter = "PitchShifter";

    /// <summary>Mixer parameter of the analysis window of the pitch shift, in samples.</summary>
    public const string WindowParameter = "FFTShifter";

    private sealed class ClassState
    {
        public ScenexManager? Instance;
        public bool isRecorderStarted;
    }

    private static ClassState State => World.Current.Shared<ClassState>();

    public static ScenexManager? Instance => InstanceSlot.Live(State.Instance);

    /// <summary>The recorder is listening or playing a phrase back.</summary>
    public static ref bool isRecorderStarted => ref State.isRecorderStarted;

    public AudioRecorder? recorder;
    public AudioPlayer? player;

    /// <summary>The mixer of the playback, whose pitch shift raises the phrase.</summary>
    public AudioMixer? mixerPlayer;

    private AudioClip? _currentClip;

    /// <summary>The phrase being played, if any.</summary>
    public AudioClip? currentClip => _currentClip;

    protected override void Awake()
    {
        State.Instance = this;
        // A new home scene has a new recorder that is not running; a flag left over from the last load would keep the
        // pet from ever listening in this one.
        isRecorderStarted = false;
    }

    protected override void OnDestroy() => Disconnect();

    /// <summary>
    /// Starts listening unless it already runs. Without the player's leave it does not count as started, so the idle
    /// that asked arms it again once the permission arrives.
    /// </summary>
    public void ClickButtonStartAnimator()
    {
        if (!isRecorderStarted && MayListen())
        {
            StartRecording();
            isRecorderStarted = true;
        }
    }

    /// <summary>Starts listening without looking whether it already runs.</summary>
    public void _ClickButtonStart()
    {
        StartRecording();
        isRecorderStarted = true;
    }

    /// <summary>Stops listening and any playback, if it runs.</summary>
    public void ClickButtonStop()
    {
        if (isRecorderStarted)
        {
            StopRecording();
            isRecorderStarted = false;
        }
    }

    public void StartRecording()
    {
        Connect();
        if (recorder is not null && MayListen())
        {
            recorder.StartRecording();
        }
    }

    public void StopRecording()
    {
        Disconnect();
        recorder?.StopRecording();
        player?.StopPlaying();
        _currentClip = null;
    }

    /// <summary>A finished phrase: hold it and play it back.</summary>
    public void OnRecordingEnd(AudioClip clip)
    {
        if (player is null)
        {
            _currentClip = clip;
            OnPlayingEnd(false);
            return;
        }
        // The stop that starting performs reports the end of the previous phrase and so releases that one.
        player.StartPlaying(clip);
        _currentClip = clip;
    }

    /// <summary>Playback is over: release the phrase, and listen for the next one if it played to its end.</summary>
    public void OnPlayingEnd(bool b)
    {
        _currentClip = null;
        if (b && recorder is not null && MayListen())
        {
            recorder.StartRecording();
        }
    }

    /// <summary>The player speaks again over the quiet end of the answer: the pet stops to listen.</summary>
    private void OnVoiceStart()
    {
        if (player is { isPlaying: true })
        {
            player.StopPlaying();
        }
    }

    /// <summary>Pitch factor from a scroll bar: 0.5 to 2.</summary>
    public void UpdateScrollBarPitch(Scrollbar? s)
    {
        if (mixerPlayer is not null && s is not null)
        {
            mixerPlayer.SetFloat(PitchParameter, 0.5f + 1.5f * s.value);
        }
    }

    /// <summary>Analysis window of the pitch shift from a scroll bar: 256 to 4096 samples.</summary>
    public void UpdateScrollBarFFT(Scrollbar? s)
    {
        if (mixerPlayer is not null && s is not null)
        {
            mixerPlayer.SetFloat(WindowParameter, 256f + 3840f * s.value);
        }
    }

    // The player allowed it and has not switched it off since: the only case the microphone is opened in.
    private bool MayListen() => PremisijeZaTalkinga.hasRecPremission && world.Store.GetInt(PrefKeys.MicOnOff) == 0;

    private void Connect()
    {
        // Removing first keeps one listener each, however often listening is started.
        Disconnect();
        recorder?.OnRecordingEnd.AddListener(OnRecordingEnd);
        recorder?.OnVoiceStart.AddListener(OnVoiceStart);
        player?.OnPlaybackEnd.AddListener(OnPlayingEnd);
    }

    private void Disconnect()
    {
        recorder?.OnRecordingEnd.RemoveListener(OnRecordingEnd);
        recorder?.OnVoiceStart.RemoveListener(OnVoiceStart);
        player?.OnPlaybackEnd.RemoveListener(OnPlayingEnd);
    }
}
