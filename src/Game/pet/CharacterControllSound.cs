using Engine;
using Engine.Audio;
using Game.Home;
using Game.State;

namespace Game.Pet;

/// <summary>
/// The pet's voice and the small hooks its animation clips call: voice lines, effects, the food thought bubble,
/// freezing, touch zones during a fall, the birthday's end, and arming listen-and-repeat.
/// </summary>
/// <remarks>
/// The clips reach these through <see cref="PetClipHooks"/> on the model, because a model is replaced when the pet
/// grows while this component, its voice source and its lines stay on the pet's root.
/// </remarks>
public sealed class CharacterControllSound : Component
{
    [Required] private readonly CharacterManager pet = null!;
    [Required] private readonly LevelManager level = null!;
    [Required] private readonly RoomManager rooms = null!;
    [Required] private readonly ScenexManager listening = null!;
    [Required] private readonly SoundManager soundManager = null!;
    [Required] private readonly UISounds sounds = null!;

    // The pet's poses while it listens to the player or repeats a phrase.
    private static readonly string[] ListenStates = [PetStateNames.Listen_Start, PetStateNames.Listen_Iddle, PetStateNames.Speak_Start, PetStateNames.Speak_Iddle];

    private sealed class ClassState
    {
        public CharacterControllSound? instance;
        public bool isRecord;
    }

    private static ClassState State => World.Current.Shared<ClassState>();

    public static CharacterControllSound? instance => InstanceSlot.Live(State.instance);

    /// <summary>Listening has been asked for (by an idle) and not cancelled since.</summary>
    public static ref bool isRecord => ref State.isRecord;

    /// <summary>[0] is the food thought bubble over the pet.</summary>
    public GameObject[] FoodThinkImage = [];

    /// <summary>Playback rate of the voice lines (1 plays them as they were made).</summary>
    public float pitchh = 1f;

    /// <summary>The pet's voice; the source on this object when the scene sets none.</summary>
    public AudioSource? CharAudio;

    /// <summary>A moment of silence that cuts off the line being said.</summary>
    public AudioClip? empty;

    /// <summary>Effects, played at their own pitch; [4] is the toilet's running water.</summary>
    public AudioClip[] FXs = [];

    public AudioClip[] Sounds = [];
    public AudioClip[] Bathroom = [];
    public AudioClip[] Birthday = [];
    public AudioClip[] Bored = [];
    public AudioClip[] Box = [];
    public AudioClip[] Cloth = [];
    public AudioClip[] Dirty = [];
    public AudioClip[] Eat = [];
    public AudioClip[] Hungry = [];
    public AudioClip[] Potion = [];
    public AudioClip[] Punch = [];
    public AudioClip[] Sleep = [];
    public AudioClip[] Toilet = [];

    protected override void Awake() => InstanceSlot.Claim(ref State.instance, this);

    /// <summary>
    /// Finds the voice source and sends it through the voice mixer, so a panel over the house hushes the pet. The
    /// mixer belongs to the sound manager that outlives the scenes, so it is looked up here rather than set in the scene.
    /// </summary>
    protected override void Start()
    {
        CharAudio ??= GetComponent<AudioSource>();
        if (CharAudio is { outputAudioMixerGroup: null } && soundManager.CharMixer is { } mixer)
        {
            CharAudio.outputAudioMixerGroup = mixer.master;
        }
    }

    /// <summary>
    /// An idle arms listening as it begins; one that could not (the player allowed listening only after it began, or a
    /// panel was open then) arms it as soon as nothing stands in the way, so the pet never idles deaf.
    /// </summary>
    protected override void LateUpdate()
    {
        if (!ScenexManager.isRecorderStarted && pet.IdlesCalmly())
        {
            StartRecording();
        }
    }

    /// <summary>True while the pet holds a listening or speaking pose.</summary>
    public static bool PetListens() =>
        CharacterManager.instance?.CharAnim is { } anim && ListenStates.Contains(anim.GetCurrentStateName(0));

    public void PlaySound(int i) => Say(Sounds, i, pitchh);

    public void PlayBathroom(int i) => Say(Bathroom, i, pitchh);

    public void PlayBirthday(int i) => Say(Birthday, i, pitchh);

    public void PlayBored(int i) => Say(Bored, i, pitchh);

    public void PlayBox(int i) => Say(Box, i, pitchh);

    public void PlayCloth(int i) => Say(Cloth, i, pitchh);

    public void PlayDirty(int i) => Say(Dirty, i, pitchh);

    public void PlayEat(int i) => Say(Eat, i, pitchh);

    public void PlayHungry(int i) => Say(Hungry, i, pitchh);

    public void PlayPotion(int i) => Say(Potion, i, pitchh);

    public void PlayPunch(int i) => Say(Punch, i, pitchh);

    public void PlaySleep(int i) => Say(Sleep, i, pitchh);

    public void PlayToilet(int i) => Say(Toilet, i, pitchh);

    /// <summary>An effect: like a voice line, but at the pitch it was made at.</summary>
    public void PlayFX(int i) => Say(FXs, i, 1f);

    /// <summary>Cuts the voice off with silence; it neither retunes the voice nor stops listening.</summary>
    public void PlayEmpty()
    {
        FoodThinkDE(0);
        if (SoundManager.SoundBool || CharAudio is null || empty is null)
        {
            return;
        }
        CharAudio.clip = empty;
        CharAudio.Play();
    }

    /// <summary>
    /// Says line <paramref name="i"/> of <paramref name="lines"/>, replacing the line before. The pet stops thinking of
    /// food, and if it was listening to the player or repeating a phrase it gives that up first, so the microphone
    /// does not take the pet's own line for the player's voice.
    /// </summary>
    private void Say(AudioClip[] lines, int i, float pitch)
    {
        FoodThinkDE(0);
        if (SoundManager.SoundBool)
        {
            return;
        }
        if (ScenexManager.isRecorderStarted && PetListens())
        {
            CancelListening();
            pet.CharAnim?.Play(PetStateNames.CheckIddleState, PetAnimation.BaseLayer);
        }
        if (CharAudio is null || i < 0 || i >= lines.Length)
        {
            return;
        }
        CharAudio.pitch = pitch;
        CharAudio.clip = lines[i];
        CharAudio.Play();
    }

    /// <summary>A clip hands back to the idle choice; only the house has one.</summary>
    public void CheckIddleState()
    {
        if (world.Scenes.ActiveSceneName == SceneNames.Main)
        {
            pet.CheckIddleState();
        }
    }

    /// <summary>
    /// Arms listen-and-repeat, unless something makes listening wrong now: a panel or a toilet visit, sleep,
    /// sound or the microphone switched off, the tutorial, or no room.
    /// </summary>
    public void StartRecording()
    {
        if (world.Store.GetInt(PrefKeys.MicOnOff, 0) != 0 || world.Store.GetInt(PrefKeys.SoundOnOff, 0) == 1
            || ArrangManager.ISTUTORIAL || CharacterManager.Issleeping || RoomManager.isintoilet || RoomManager.RoomCount == 4
            || HouseFacts.PanelOpen(world))
        {
            return;
        }
        isRecord = true;
        listening.ClickButtonStartAnimator();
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
        if (pet.CharAnim is not { } anim)
        {
            return;
        }
        switch (i)
        {
            case 0 when ScenexManager.isRecorderStarted:
                anim.SetBool("NotListen", false);
                anim.Play(PetStateNames.Listen_Start, PetAnimation.BaseLayer);
                break;
            case 1:
                anim.CrossFade(PetStateNames.Speak_Start, 0.03f, PetAnimation.BaseLayer);
                break;
            case 2:
                anim.SetBool("NotListen", true);
                break;
        }
    }

    /// <summary>0 lets the pet follow the finger with its eyes; anything else holds its gaze.</summary>
    public void CanLook(int i) => CharacterManager.canLookat = i == 0;

    /// <summary>
    /// Shows (non-zero) or hides (0) the food thought bubble. The clothes room has no place for it; an open panel
    /// keeps it as it is, so it neither pops up over the panel nor vanishes under it.
    /// </summary>
    public void FoodThinkDE(int i)
    {
        if (FoodThinkImage.Length == 0)
        {
            return;
        }
        if (i != 0 && RoomManager.RoomCount is not (4 or RoomManager.ClothesRoom))
        {
            if (!HouseFacts.PanelOpen(world))
            {
                FoodThinkImage[0].SetActive(true);
            }
            return;
        }
        FoodThinkImage[0].SetActive(false);
    }

    /// <summary>Non-zero freezes the pet (cold water); 0 thaws it.</summary>
    public void FreezyChar(int i) => CharacterManager.FREEZE = i != 0;

    /// <summary>Non-zero: the pet lies fallen and no touch zone answers; 0: it is up and every zone answers again.</summary>
    public void EDColliders(int i)
    {
        pet.EnableDisableColliders(i != 0 ? "disable" : "all");
        HeadTouch.isFalled = i != 0;
    }

    /// <summary>A fall starts (non-zero) or ends (0).</summary>
    public void FallBool(int i) => EDColliders(i != 0 ? 1 : 0);

    /// <summary>The first meeting with a new mini pet is over.</summary>
    public void DisablePetReaction()
    {
        world.Store.SetInt(PrefKeys.FirstTimeToSetPet, 0);
        world.Store.Flush();
    }

    /// <summary>
    /// Ends a birthday as a level gift: back to the living room and one level up. The pet's own birthday clip does
    /// not call it (the birthday room closes on its timer), so a celebrated level is never counted twice.
    /// </summary>
    public void CloseBirthDay()
    {
        rooms.GoToLiving();
        level.BirthDayRoom?.SetActive(false);
        level.LevelUp();
        pet.PlayAnim(PetStateNames.CheckIddleState, 0f, PetAnimation.BaseLayer);
        sounds.ClickPlay(0, 0.2f);
    }

    /// <summary>The toilet's running water: 0 starts it, anything else stops it.</summary>
    public void PlayInToilet(int i) => soundManager.PLaySceneMusicLoop(i == 0);

    /// <summary>A mini pet's thought; clips still call it, and it has nothing left to do.</summary>
    public void PetMiniCharThink(int i)
    {
    }

    /// <summary>Clips still call it at the toilet; it has nothing left to do.</summary>
    public void CheckToilet()
    {
    }
}
