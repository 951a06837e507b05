using Engine;
using Engine.Audio;
using Engine.UI;

namespace Game.Pet;

/// <summary>
/// Voice-activated recorder: listens to the microphone, starts a phrase when the loudness rises above
/// <see cref="noiseMin"/> and emits it as a new clip after two seconds of silence.
/// </summary>
/// <remarks>
/// The loudness is read from the spectrum of the recorder's own source, which plays the live capture buffer into a
/// silent mixer group. A phrase keeps 0.2 s from before the voice was heard and drops the last second of the silence
/// that ended it. The phrase ends early by the output's latency, so its answer is heard two seconds after the voice.
/// The capture stays open after a phrase: a player who speaks again while the pet still plays the quiet end of its
/// answer is heard from the first word, where reopening the device would lose it. If the capture stops on its own (the
/// device went away, or the buffer filled up), a phrase in progress is emitted with what was heard, and listening
/// starts again as soon as a device is there.
/// </remarks>
public sealed class AudioRecorder : Component
{
    [Required] private readonly CharacterControllSound petSound = null!;

    // The player of the pet's answers, which come back through the speaker like its lines.
    [Required] private readonly AudioPlayer answers = null!;

    /// <summary>Seconds of silence that end a phrase.</summary>
    public const float SilenceSeconds = 2f;

    /// <summary>Seconds kept from before the voice was detected.</summary>
    public const float PreRollSeconds = 0.2f;

    // A microphone that delivers nothing for this long is closed and tried again, like a lost one.
    private const float FirstSampleSeconds = 2f;
    private const float RetrySeconds = 1f;

    // The pet's own lines and answers come back through a speaker into the microphone; a voice heard while the pet
    // talks, or this soon after (the output's latency and the room's echo), is the pet itself and starts no phrase.
    private const float OwnVoiceSeconds = 0.3f;
    private const int SpectrumSize = 1024;

    /// <summary>Loudness threshold; speech is loudness strictly above it.</summary>
    public float noiseMin = 0.1f;

    /// <summary>Wanted sample rate in Hz, clamped to what the device can do.</summary>
    public int frequency = 44100;

    /// <summary>Length of the capture buffer in seconds (it does not loop).</summary>
    public int timeForRecording = 600;

    /// <summary>The capture must hold more than this many seconds before a phrase may end.</summary>
    public float timeForSilence = 2f;

    /// <summary>Loudness of this frame; 0 while stopped.</summary>
    public float currentFrameAverage;

    private readonly float[] _clipSampleData = new float[SpectrumSize];
    private AudioSource? _sourceRecording;
    private RecordingState _state;
    private float _time;
    private int _frequency = 16000;
    private int _startSample;
    private string? _micName;
    private AudioClip? capture;
    private int lastPosition;
    private float waited;
    private float sinceOwnVoice = OwnVoiceSeconds;

    // A capture ended on its own (the device went away): listening comes back as soon as a device does.
    private bool lost;

    /// <summary>Raised when the microphone has delivered its first samples.</summary>
    public UIEvent OnRecordingStart { get; } = new();

    /// <summary>Raised with each finished phrase, a new clip named "audio".</summary>
    public UIEvent<AudioClip> OnRecordingEnd { get; } = new();

    /// <summary>Raised when a voice is heard and a phrase begins.</summary>
    public UIEvent OnVoiceStart { get; } = new();

    public RecordingState State => _state;

    /// <summary>The rate the capture runs at.</summary>
    public int CaptureFrequency => _frequency;

    private IMicrophone Microphone => world.Services.Microphone;

    protected override void Awake()
    {
        _sourceRecording = GetComponent<AudioSource>();
        FindMicrophone();
        _state = RecordingState.Prepare;
    }

    /// <summary>
    /// Opens the microphone and listens; false (with a log line) when there is none or it cannot be opened, and the
    /// recorder then stays in <see cref="RecordingState.Prepare"/>. After a device was lost, it keeps looking for one.
    /// A recorder already listening goes on, so a phrase it is hearing is not cut.
    /// </summary>
    public bool StartRecording() => IsCapturing() || Open(logMissing: true);

    private bool IsCapturing() =>
        capture is not null && _state is RecordingState.Sleep or RecordingState.Record && Microphone.IsRecording(_micName);

    private bool Open(bool logMissing)
    {
        capture = FindMicrophone() ? Microphone.Start(_micName, false, timeForRecording, _frequency) : null;
        if (capture is null)
        {
            if (logMissing)
            {
                world.Log.Info("Microphone was not find");
            }
            CloseCapture();
            _state = RecordingState.Prepare;
            waited = 0f;
            return false;
        }
        lost = false;
        if (_sourceRecording is not null)
        {
            _sourceRecording.clip = capture;
        }
        _state = RecordingState.Prepare;
        waited = 0f;
        lastPosition = 0;
        return true;
    }

    /// <summary>Ends listening; a phrase being recorded is emitted without its last second.</summary>
    public void StopRecording()
    {
        lost = false;
        EndPhrase();
    }

    /// <summary>Stops, emitting the phrase being recorded without its last second; false when that left nothing to emit.</summary>
    private bool EndPhrase()
    {
        if (_micName is null)
        {
            return false;
        }
        var position = Microphone.IsRecording(_micName) ? Microphone.GetPosition(_micName) : lastPosition;
        var phrase = _state == RecordingState.Record ? Cut(position) : null;
        _time = 0f;
        _state = RecordingState.Stop;
        CloseCapture();
        if (phrase is not null)
        {
            OnRecordingEnd.Invoke(phrase);
        }
        return phrase is not null;
    }

    // The silence has lasted: the phrase goes out and the recorder listens on the same capture for the next one.
    private void FinishPhrase()
    {
        var phrase = Cut(lastPosition);
        _time = 0f;
        _state = RecordingState.Sleep;
        if (phrase is not null)
        {
            OnRecordingEnd.Invoke(phrase);
        }
    }

    // The phrase from its start to a second before the capture position, as a new clip; null when nothing is left.
    private AudioClip? Cut(int position)
    {
        var n = position - _frequency - _startSample;
        if (n < 1 || capture is null)
        {
            return null;
        }
        var samples = new float[n * capture.channels];
        capture.GetData(samples, _startSample);
        var phrase = AudioClip.Create("audio", n, capture.channels, _frequency);
        phrase.SetData(samples, 0);
        return phrase;
    }

    /// <summary>Loudness of what the recorder's source plays now: the mean spectrum magnitude × 1000.</summary>
    public float GetCurrentFrameAverage()
    {
        if (_sourceRecording is null)
        {
            return 0f;
        }
        _sourceRecording.GetSpectrumData(_clipSampleData, 0);
        var sum = 0f;
        foreach (var v in _clipSampleData)
        {
            sum += Math.Abs(v);
        }
        return sum / SpectrumSize * 1000f;
    }

    protected override void Update()
    {
        currentFrameAverage = 0f;
        if (_state == RecordingState.Stop)
        {
            return;
        }
        if (_state == RecordingState.Prepare)
        {
            Prepare();
            return;
        }
        if (!Microphone.IsRecording(_micName))
        {
            CaptureEnded();
            return;
        }
        lastPosition = Microphone.GetPosition(_micName);
        FollowCapture();
        var loudness = GetCurrentFrameAverage();
        currentFrameAverage = loudness;
        sinceOwnVoice = PetTalks() ? 0f : sinceOwnVoice + Time.unscaledDeltaTime;
        if (_state == RecordingState.Sleep && loudness > noiseMin && sinceOwnVoice >= OwnVoiceSeconds)
        {
            _state = RecordingState.Record;
            _startSample = Math.Max(0, lastPosition - (int)(_frequency * PreRollSeconds));
            petSound.OnPlayingEndMic(0);
            OnVoiceStart.Invoke();
        }
        if (_state == RecordingState.Record)
        {
            if (loudness > noiseMin)
            {
                _time = 0f;
            }
            else
            {
                _time += Time.unscaledDeltaTime;
                if (_time + Lag() > SilenceSeconds && timeForSilence * _frequency < lastPosition)
                {
                    FinishPhrase();
                }
            }
        }
    }

    protected override void OnDestroy() => CloseCapture();

    // The monitor's play head, set so that what it is heard playing now ends at the newest captured sample: the
    // loudness follows the voice without the output's lead or the first delivery's delay, and never reads a sample
    // that has not been captured. Set every frame, so the device's clock and the microphone's cannot drift apart.
    private void FollowCapture()
    {
        if (_sourceRecording is { isPlaying: true })
        {
            _sourceRecording.timeSamples = lastPosition + (int)(world.Audio.outputLead * _frequency);
        }
    }

    // How long after the voice fell silent the answer would be heard if it started now, beyond the silence counted:
    // the meter notices the silence only once the voice has left its window, and the answer waits in the output's
    // queue. The phrase ends that much sooner, so the answer is heard two seconds after the voice.
    private float Lag() => 2f * SpectrumSize / world.Audio.sampleRate + world.Audio.outputLatency;

    private bool PetTalks() => petSound.CharAudio is { isPlaying: true } || answers.isSpeaking;

    // Waiting for the first samples of a capture just started, or for a lost device to come back.
    private void Prepare()
    {
        waited += Time.unscaledDeltaTime;
        if (capture is null)
        {
            if (lost && waited >= RetrySeconds)
            {
                waited = 0f;
                if (Microphone.Devices.Count > 0)
                {
                    Open(logMissing: false);
                }
            }
            return;
        }
        var position = Microphone.GetPosition(_micName);
        if (position >= 1)
        {
            _state = RecordingState.Sleep;
            _sourceRecording?.Play();
            lastPosition = position;
            FollowCapture();
            OnRecordingStart.Invoke();
        }
        else if (waited >= FirstSampleSeconds || !Microphone.IsRecording(_micName))
        {
            Lose();
        }
    }

    // The capture stopped by itself: the buffer is full or the device is gone. A phrase ends with what was heard;
    // while waiting for one, a fresh capture starts at once (or as soon as a device is there).
    private void CaptureEnded()
    {
        lost = true;
        // A phrase too short to keep leaves the pet nothing to answer, and then nothing would start listening again
        // but the recorder itself.
        if (_state == RecordingState.Record && EndPhrase())
        {
            return;
        }
        Open(logMissing: false);
    }

    private void Lose()
    {
        CloseCapture();
        _state = RecordingState.Prepare;
        lost = true;
        waited = 0f;
    }

    private void CloseCapture()
    {
        if (_micName is not null && Microphone.IsRecording(_micName))
        {
            Microphone.End(_micName);
        }
        if (_sourceRecording is not null)
        {
            _sourceRecording.Stop();
            _sourceRecording.clip = null;
        }
        capture = null;
    }

    // The first device, and the rate to use on it.
    private bool FindMicrophone()
    {
        var devices = Microphone.Devices;
        if (devices.Count == 0)
        {
            return false;
        }
        _micName = devices[0];
        Microphone.GetDeviceCaps(_micName, out var min, out var max);
        min = Math.Max(min, 100);
        max = Math.Max(max, 100);
        _frequency = Math.Clamp(frequency, min, Math.Max(min, max));
        return true;
    }
}
