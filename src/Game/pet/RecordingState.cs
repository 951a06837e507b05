namespace Game.Pet;

/// <summary>What the voice recorder is doing.</summary>
public enum RecordingState
{
    /// <summary>Not listening; the microphone is closed.</summary>
    Stop = 0,

    /// <summary>Created, or waiting for the microphone to deliver its first samples (or to come back).</summary>
    Prepare = 1,

    /// <summary>Listening for a voice.</summary>
    Sleep = 2,

    /// <summary>A voice was heard: the phrase is being recorded.</summary>
    Record = 3,
}
