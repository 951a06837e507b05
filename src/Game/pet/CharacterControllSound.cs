using Engine;
using Game.Home;
using Game.State;

namespace Game.Pet;

/// <summary>
/// The pet's voice and the small hooks its animation clips call: voice lines, effects, the food thought bubble,
/// freezing, touch zones during a fall, the birthday's end, and arming listen-and-repeat.
/// </summary>
public sealed class CharacterControllSound : Component
{
    private sealed class ClassState
    {
        public CharacterControllSound? instance;
        public bool isRecord;
    }

    private static ClassState State => World.Current.Shared<ClassState>();

    public static CharacterControllSound? instance => InstanceSlot.Live(State.instance);

    /// <summary>Listening has been asked for (by an idle) and not cancelled since.</summary>
    public static bool isRecord
    {
        get => State.isRecord;
        set => State.isRecord = value;
    }

    protected override void Awake() => InstanceSlot.Claim(ref State.instance, this);

    /// <summary>
    /// Arms listen-and-repeat, unless something makes listening wrong now: a panel or a toilet visit, sleep,
    /// sound or the microphone switched off, the tutorial, or no room.
    /// </summary>
    public void StartRecording()
    {
        if (ArrangManager.instance?.CheckPanels() == true || RoomManager.isintoilet || CharacterManager.Issleeping
            || world.Store.GetInt(PrefKeys.SoundOnOff, 0) == 1 || world.Store.GetInt(PrefKeys.MicOnOff, 0) != 0
            || ArrangManager.ISTUTORIAL || RoomManager.RoomCount == 4)
        {
            return;
        }
        isRecord = true;
        ScenexManager.Instance?.ClickButtonStartAnimator();
    }

    /// <summary>Listening is no longer wanted (an animation event): the request is cleared and the recorder stopped.</summary>
    public void StopRecording() => CancelListening();

    /// <summary>
    /// Clears the listening request and stops the recorder and any playback. It works without a pet in the scene
    /// (a sound in a mini-game), so a recorder left running there cannot block listening in the next home scene.
    /// </summary>
    public static void CancelListening()
    {
        isRecord = false;
        if (ScenexManager.Instance is { } recorder)
        {
            recorder.ClickButtonStop();
        }
        else
        {
            ScenexManager.isRecorderStarted = false;
        }
    }

    /// <summary>The recorder's news for the pet: 0 a voice was heard, 1 playback began, 2 playback finished.</summary>
    public void OnPlayingEndMic(int i)
    {
    }
}
