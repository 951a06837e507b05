using Engine;
using Engine.Audio;
using Game.State;

namespace Game.Home;

/// <summary>
/// The game's two sound players (UI clicks and scene sounds), the mute switch and the loudness of the pet's voice.
/// The first one made lives for the whole run, so a sound that starts as a scene closes is not cut off; the copy
/// that every later scene brings destroys itself.
/// </summary>
public sealed class SoundManager : Component
{
    /// <summary>The pet voice mixer's volume, in dB.</summary>
    public const string MasterVolume = "MasterVolume";

    private const float VoiceCheckDelay = 0.1f;

    // The overlays in which the pet is on show and talks although a panel is open.
    private static readonly string[] VoiceScenes = ["SinkRoom", "PetTemp", "BathRoom"];

    private sealed class ClassState
    {
        public SoundManager? Instance;
        public bool SoundBool;
    }

    private static ClassState State => World.Current.Shared<ClassState>();

    public static SoundManager? Instance => InstanceSlot.Live(State.Instance);

    /// <summary>All sound is muted; mirrors the stored "SoundOnOff".</summary>
    public static ref bool SoundBool => ref State.SoundBool;

    /// <summary>The pet voice's mixer, exposing <see cref="MasterVolume"/>.</summary>
    public AudioMixer? CharMixer;

    public AudioSource? UISource;

    public AudioSource? SceneSound;

    /// <summary>The running water of a toilet visit; the same clip as the pet's toilet effect.</summary>
    public AudioClip? ToiletLoop;

    protected override void Awake()
    {
        if (!InstanceSlot.Claim(ref State.Instance, this))
        {
            Destroy(gameObject);
            return;
        }
        world.Scenes.DontDestroyOnLoad(gameObject);
        // Known from creation on: a scene's other components may ask it before any of them has started.
        CheckSoundState();
    }

    /// <summary>Reads the mute switch from the store.</summary>
    public void CheckSoundState() => SoundBool = world.Store.GetInt(PrefKeys.SoundOnOff, 0) != 0;

    /// <summary>Plays a UI sound after <paramref name="timeto"/> seconds, unless muted or during a toilet visit; then re-checks the pet's voice.</summary>
    public void PlayUI(AudioClip clip, float timeto)
    {
        if (SoundBool || RoomManager.isintoilet || UISource is null)
        {
            return;
        }
        UISource.clip = clip;
        UISource.PlayDelayed(timeto);
        Invoke(CheckCharSound, VoiceCheckDelay);
    }

    /// <summary>Starts (true) or stops (false) the toilet loop on the scene player.</summary>
    /// <remarks>Stopping works while muted too: a loop started before the player muted would otherwise never end.</remarks>
    public void PLaySceneMusicLoop(bool on)
    {
        if (SceneSound is null)
        {
            return;
        }
        if (!on)
        {
            SceneSound.Stop();
            SceneSound.loop = false;
            return;
        }
        if (SoundBool || ToiletLoop is null)
        {
            return;
        }
        SceneSound.clip = ToiletLoop;
        SceneSound.loop = true;
        SceneSound.Play();
    }

    /// <summary>Plays a clip once on the scene player, unless muted.</summary>
    public void PLaySceneMusic(AudioClip clip)
    {
        if (!SoundBool)
        {
            SceneSound?.PlayOneShot(clip);
        }
    }

    /// <summary>
    /// Silences the pet's voice while a panel covers the house, except in the birthday room and in the overlays where
    /// the pet is on show (the bathroom, the sink room, the temporary pet). Without a HUD to ask, the volume stays as it is.
    /// </summary>
    public void CheckCharSound()
    {
        var hud = ArrangManager.instance;
        if (CharMixer is null || hud is null)
        {
            return;
        }
        var birthday = LevelManager.instance?.BirthDayRoom;
        var hushed = hud.CheckPanels() && birthday is not { activeSelf: true } && !PetOnShow();
        CharMixer.SetFloat(MasterVolume, hushed ? AudioMixer.SilentDecibels : 0f);
    }

    private bool PetOnShow()
    {
        var scenes = world.Scenes;
        return scenes.sceneCount > 1 && scenes.LoadedScenes.Any(s => VoiceScenes.Contains(s.name));
    }
}
