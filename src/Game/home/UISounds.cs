using Engine;
using Game.State;
using Engine.Audio;
using Game.Pet;

namespace Game.Home;

/// <summary>
/// The game's UI and scene sounds, played by number (the numbers are listed on <see cref="Audio.SoundBank"/>).
/// Every sound also interrupts the pet's listen-and-repeat: a click would otherwise be recorded and parroted back.
/// </summary>
public sealed class UISounds : Component, IUiSounds
{
    [Required] private readonly SoundManager soundManager = null!;

    private sealed class ClassState
    {
        public UISounds? instance;
    }

    private static ClassState State => World.Current.Shared<ClassState>();

    public static UISounds? instance => InstanceSlot.Live(State.instance);

    /// <summary>UI sounds by number.</summary>
    public AudioClip[] soundUI = [];

    /// <summary>Scene sounds by number.</summary>
    public AudioClip[] SceneUI = [];

    protected override void Awake()
    {
        if (!InstanceSlot.Claim(ref State.instance, this))
        {
            Destroy(gameObject);
        }
    }

    /// <summary>Plays UI sound <paramref name="index"/> now.</summary>
    public void ClickPlay(int index) => ClickPlay(index, 0f);

    /// <summary>
    /// Plays UI sound <paramref name="index"/> after <paramref name="timeto"/> seconds. A number without a sound does
    /// nothing at all, not even the interrupt.
    /// </summary>
    public void ClickPlay(int index, float timeto)
    {
        if (index < 0 || index >= soundUI.Length)
        {
            return;
        }
        if (ScenexManager.isRecorderStarted)
        {
            if (InMainAlone())
            {
                if (CharacterControllSound.PetListens())
                {
                    StopListening(PetStateNames.CheckIddleState, 0);
                }
            }
            else
            {
                StopListening(PetStateNames.JustState, -1);
            }
        }
        soundManager.PlayUI(soundUI[index], timeto);
    }

    /// <summary>Plays scene sound <paramref name="index"/> now, unless muted; a number without a sound does nothing.</summary>
    public void PlaySceneSound(int index)
    {
        if (index < 0 || index >= SceneUI.Length)
        {
            return;
        }
        if (InMainAlone() && CharacterControllSound.PetListens())
        {
            StopListening(PetStateNames.CheckIddleState, 0);
        }
        soundManager.PLaySceneMusic(SceneUI[index]);
    }

    private bool InMainAlone() => world.Scenes.sceneCount == 1 && world.Scenes.ActiveSceneName == SceneNames.Main;

    private static void StopListening(string petState, int layer)
    {
        CharacterControllSound.CancelListening();
        CharacterManager.instance?.CharAnim?.Play(petState, layer);
    }
}
