using Engine;

namespace Game.Pet;

/// <summary>The listen-and-repeat recorder of the home scene.</summary>
public sealed class ScenexManager : Component
{
    private sealed class ClassState
    {
        public ScenexManager? Instance;
        public bool isRecorderStarted;
    }

    private static ClassState State => World.Current.Shared<ClassState>();

    public static ScenexManager? Instance => InstanceSlot.Live(State.Instance);

    /// <summary>The recorder is listening or playing a phrase back.</summary>
    public static bool isRecorderStarted
    {
        get => State.isRecorderStarted;
        set => State.isRecorderStarted = value;
    }

    protected override void Awake() => InstanceSlot.Claim(ref State.Instance, this);

    /// <summary>Ends listening and any playback of a phrase.</summary>
    public void StopRecording() => isRecorderStarted = false;
}
