using Engine.Audio;
using Engine.Platform;
using Raylib_cs;

namespace Desktop.Audio;

/// <summary>
/// The sound card, fed through one raylib audio stream (48 kHz, 32-bit float, stereo) from the frame loop.
/// </summary>
/// <remarks>
/// raylib double-buffers a stream: two blocks of <see cref="BlockFrames"/> frames, about 85 ms queued in all, so a
/// 60 fps loop refills a block long before the other one runs dry even with a late frame or two. Every write fills
/// exactly one whole block, which is why <see cref="FramesWanted"/> answers in whole blocks. With no audio server
/// raylib may open a silent device and report it ready; it still takes frames at the real pace, so the game keeps time.
/// </remarks>
public sealed unsafe class RaylibAudioOutput : IAudioOutput, IDisposable
{
    public const int Rate = 48000;
    public const int BlockFrames = 2048;

    private readonly AudioStream stream;
    private bool playing;
    private bool open = true;

    private RaylibAudioOutput(AudioStream stream) => this.stream = stream;

    public int SampleRate => Rate;

    public int FramesWanted => open && Raylib.IsAudioStreamProcessed(stream) ? BlockFrames : 0;

    /// <summary>Opens the default device; null (with a log line) when there is none, and the game then runs headless.</summary>
    public static RaylibAudioOutput? TryOpen(ILog log)
    {
        try
        {
            Raylib.InitAudioDevice();
            if (!Raylib.IsAudioDeviceReady())
            {
                log.Warning("no sound card found: the game plays silently");
                return null;
            }
            Raylib.SetAudioStreamBufferSizeDefault(BlockFrames);
            var stream = Raylib.LoadAudioStream(Rate, 32, 2);
            if (!Raylib.IsAudioStreamValid(stream))
            {
                Raylib.CloseAudioDevice();
                log.Info("audio: the device refused a float stereo stream, playing silently");
                return null;
            }
            return new RaylibAudioOutput(stream);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            log.Error($"audio: raylib's audio could not be loaded ({e.Message}), playing silently");
            return null;
        }
    }

    public void Write(ReadOnlySpan<float> stereo)
    {
        if (!open)
        {
            return;
        }
        fixed (float* frames = stereo)
        {
            Raylib.UpdateAudioStream(stream, frames, stereo.Length / 2);
        }
        // Start only once a block is queued, so the device never begins on an empty buffer.
        if (!playing)
        {
            Raylib.PlayAudioStream(stream);
            playing = true;
        }
    }

    public void Dispose()
    {
        if (!open)
        {
            return;
        }
        open = false;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }
}
