using Engine.Audio;
using Engine.Platform;

namespace Desktop.Audio;

/// <summary>
/// The desktop's microphone through OpenAL Soft's capture. Frames are pulled from OpenAL's ring once per frame in
/// <see cref="Poll"/>, on the game loop: no callback ever runs on an audio thread.
/// </summary>
/// <remarks>
/// OpenAL is loaded on a worker thread from <see cref="Load"/> on, which the shell calls once the first frame is on
/// the screen (binding it takes 35 to 60 ms of a core that the window and the first scene were sharing); the first
/// call that needs it starts the load if nobody has and waits for it to end. One capture at
/// a time. OpenAL Soft converts any rate, so every device reports 8 to 48 kHz. Without the library,
/// a sound server or a device, the device list is empty and <see cref="Start"/> answers null. A device that goes away
/// ends its capture; the clip keeps what was captured. PulseAudio would rather move a capture whose source went to
/// another one (often the speaker's monitor, where the pet would hear itself); the program's alsoft.conf asks it not
/// to, and for a server that moves it all the same the list of devices is looked at twice a second: a capture whose
/// device left it ends. A capture of the default device also ends when another device becomes the default (a headset
/// plugged in again), so that the next start follows it.
/// </remarks>
public sealed class OpenAlMicrophone : IMicrophone, IDisposable
{
    public const int MinRate = 8000;
    public const int MaxRate = 48000;

    // OpenAL's own ring: a second, so a long hitch of the game loop loses nothing.
    private const int RingSeconds = 1;

    private const float DeviceCheckSeconds = 0.5f;

    private Task<(OpenAlCapture? Capture, string? Why)>? loading;
    private readonly ILog log;
    private OpenAlCapture? capture;
    private bool loaded;
    private short[] block = [];
    private nint device;
    private string? deviceName;
    private AudioClip? clip;
    private bool looping;
    private bool wasDefault;
    private float sinceDeviceCheck;
    private int position;

    private OpenAlMicrophone(ILog log) => this.log = log;

    /// <summary>The microphone of this machine; one without devices (and a log line) when OpenAL cannot be loaded.</summary>
    public static OpenAlMicrophone Open(ILog log) => new(log);

    /// <summary>Starts loading OpenAL on a worker thread, unless it has been started; call it on the game loop.</summary>
    public void Load() => loading ??= Task.Run(() => (OpenAlCapture.TryLoad(out var why), why));

    public IReadOnlyList<string> Devices => Capture?.DeviceNames() ?? [];

    // OpenAL once its load has ended; the line saying it failed is written here, on the game loop.
    private OpenAlCapture? Capture
    {
        get
        {
            if (!loaded)
            {
                Load();
                (capture, var why) = loading!.Result;
                loaded = true;
                if (capture is null)
                {
                    log.Info($"microphone: OpenAL could not be loaded ({why}), the pet will not listen");
                }
            }
            return capture;
        }
    }

    public bool GetDeviceCaps(string? device, out int minFrequency, out int maxFrequency)
    {
        var known = Resolve(device) is not null;
        minFrequency = known ? MinRate : 0;
        maxFrequency = known ? MaxRate : 0;
        return known;
    }

    public AudioClip? Start(string? device, bool loop, int lengthSeconds, int frequency)
    {
        var name = Resolve(device);
        if (name is null || Capture is not { } openAl || lengthSeconds < 1)
        {
            return null;
        }
        Close();
        frequency = Math.Clamp(frequency, MinRate, MaxRate);
        var opened = openAl.Open(name, frequency, frequency * RingSeconds);
        if (opened == 0)
        {
            return null;
        }
        this.device = opened;
        deviceName = name;
        wasDefault = Devices is [var first, ..] && first == name;
        sinceDeviceCheck = 0f;
        clip = AudioClip.Create("Microphone", lengthSeconds * frequency, 1, frequency);
        looping = loop;
        position = 0;
        return clip;
    }

    public int GetPosition(string? device) => IsRecording(device) ? position : 0;

    public void End(string? device)
    {
        if (IsRecording(device))
        {
            Close();
        }
    }

    public bool IsRecording(string? device) => this.device != 0 && (device is null || device == deviceName);

    public void Poll(float frameSeconds)
    {
        // Nothing is recording before OpenAL has loaded: a device is opened only through it.
        if (device == 0 || capture is null || clip is null)
        {
            return;
        }
        if (capture.Integer(device, OpenAlCapture.Connected) == 0 || DeviceMoved(frameSeconds))
        {
            Close();
            return;
        }
        var available = capture.Integer(device, OpenAlCapture.CaptureSamples);
        while (available > 0 && clip is not null)
        {
            var room = looping ? clip.samples - position : Math.Min(clip.samples - position, available);
            var n = Math.Min(available, room);
            Take(n);
            available -= n;
        }
    }

    public void Dispose() => Close();

    // Moves n captured frames into the clip at the position, wrapping or ending the capture at its end.
    private void Take(int n)
    {
        if (block.Length < n)
        {
            block = new short[n];
        }
        capture!.Read(device, block.AsSpan(0, n));
        // A frame's worth (a few hundred values): the clip copies whole arrays, so this one is exactly n long.
        var values = new float[n];
        for (var i = 0; i < n; i++)
        {
            values[i] = block[i] / 32768f;
        }
        clip!.SetData(values, position);
        position += n;
        if (position < clip.samples)
        {
            return;
        }
        if (looping)
        {
            position = 0;
            return;
        }
        Close();
    }

    // True, at most twice a second, when the device left the list or the default device it was is no longer the default.
    private bool DeviceMoved(float frameSeconds)
    {
        sinceDeviceCheck += frameSeconds;
        if (sinceDeviceCheck < DeviceCheckSeconds)
        {
            return false;
        }
        sinceDeviceCheck = 0f;
        var names = Devices;
        return !names.Contains(deviceName!) || (wasDefault && names[0] != deviceName);
    }

    private string? Resolve(string? device)
    {
        var names = Devices;
        if (device is null)
        {
            return names.Count > 0 ? names[0] : null;
        }
        return names.Contains(device) ? device : null;
    }

    private void Close()
    {
        if (device != 0)
        {
            capture!.Close(device);
        }
        device = 0;
        deviceName = null;
        clip = null;
    }
}
