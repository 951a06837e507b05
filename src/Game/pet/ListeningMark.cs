using Engine;
using Engine.UI;

namespace Game.Pet;

/// <summary>The small microphone on the HUD, shown while the microphone is open, so the player knows the pet listens.</summary>
public sealed class ListeningMark : Component
{
    [Required] private readonly ScenexManager listening = null!;

    public Graphic? mark;

    /// <summary>The microphone is open: the recorder waits for a voice or records one.</summary>
    public static bool IsListening(AudioRecorder? recorder) =>
        recorder is not null && recorder.State is RecordingState.Sleep or RecordingState.Record;

    protected override void LateUpdate()
    {
        if (mark is not null)
        {
            mark.enabled = IsListening(listening.recorder);
        }
    }
}
