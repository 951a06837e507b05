using System.Numerics;
using Engine;
using Engine.Animation;
using Game.Home;
using Game.State;

namespace Game.Pet;

/// <summary>
/// The pet on the home scene: builds its model (small or grown-up), places it in each room, chooses its idle
/// from the needs, and is the one entry through which every part of the game changes the pet's animation.
/// </summary>
public sealed partial class CharacterManager : Component
{
    [Required] private readonly ArrangManager hud = null!;
    [Required] private readonly CharacterControllSound petSound = null!;
    [Required] private readonly LevelManager level = null!;
    [Required] private readonly ScenexManager listening = null!;

    /// <summary>Codes of the idle last chosen (<see cref="alreadyselected"/>); -1 when none was.</summary>
    public const int NoIdle = -1;

    private sealed class ClassState
    {
        public CharacterManager? instance;
        public CharControll? CharControl;
        public bool canLookat;
        public bool FREEZE;
        public bool BigChar;
        public int alreadyselected = NoIdle;
    }

    private static ClassState State => World.Current.Shared<ClassState>();

    public static CharacterManager? instance => InstanceSlot.Live(State.instance);

    /// <summary>The current model's own parts.</summary>
    public static ref CharControll? CharControl => ref State.CharControl;

    /// <summary>The pet may follow the finger with its eyes.</summary>
    public static ref bool canLookat => ref State.canLookat;

    /// <summary>The pet sleeps (the bedroom light is off): sleep recovers and the other meters pause.</summary>
    public static ref bool Issleeping => ref HouseFacts.Issleeping;

    /// <summary>The pet is frozen after a cold shower and ignores the player.</summary>
    public static ref bool FREEZE => ref State.FREEZE;

    /// <summary>The grown-up model is in use (mirrors the stored flag).</summary>
    public static ref bool BigChar => ref State.BigChar;

    /// <summary>Code of the idle last chosen, so the same idle is not restarted.</summary>
    public static ref int alreadyselected => ref State.alreadyselected;

    public GameObject? Character;
    public GameObject[] colliderschar = [];
    public Prefab[] Characters = [];
    public Transform? CaseForRat;
    public Vector3[] startScale = [Vector3.One, Vector3.One];
    public float[] offsetLittleCharYasix = [0f, 0f];
    public Animator? CharAnim;
    public List<ValueSet> PrefsForChar = new();
    public GameObject? TableSign;
    public GameObject? PotionEffect;
    public GameObject? BuyEffect;
    public GameObject[] EffectsBox = [];
    public GameObject? item;
    public int randomx;

    protected override void Awake()
    {
        InstanceSlot.Claim(ref State.instance, this);
        Issleeping = world.Store.GetInt(PrefKeys.IsSleep, 0) != 0;
        BigChar = world.Store.GetInt(PrefKeys.BigChar, 0) != 0;
        ChangeChar(BigChar ? 1 : 0);
    }

    protected override void Start()
    {
        alreadyselected = NoIdle;
        hud.TurnLight(Issleeping);
        Invoke(RefreshOnStart, 0.1f);
    }

    private void RefreshOnStart()
    {
        if (!Issleeping)
        {
            CheckIddleState();
        }
    }

    /// <summary>The idle-choice code of a state name (see the idle table); -1 for any other state.</summary>
    public static int IdleCode(string state) => state switch
    {
        PetStateNames.WcIddle or "WcIddle1" or "WcIddle2" or "WcIddle3" => 0,
        PetStateNames.KithenIddle or "KithenIddle1" or "KithenIddle2" or "KithenIddle3" => 1,
        PetStateNames.SleepIddle or "SleepIddle1" => 3,
        PetStateNames.SadIddle or "SadIddle1" or "SadIddle2" or "SadIddle3" => 4,
        PetStateNames.NormalIddle or "NormalIddle1" or "NormalIddle2" or "NormalIddle3" or "NormalIddle4" or "NormalIddle5"
            or "SlideEnter" or "SlideEnter1" => 5,
        PetStateNames.DirtyIddle or "DirtyIddle2" => 6,
        _ => NoIdle,
    };

    /// <summary>Idles on the base layer that let the pet listen for the player's voice.</summary>
    private static bool ArmsListening(string state) => state is PetStateNames.NormalIddle or "NormalIddle1" or "NormalIddle2" or "NormalIddle3"
        or "NormalIddle4" or "NormalIddle5" or PetStateNames.KithenIddle or PetStateNames.SleepIddle or PetStateNames.SadIddle or "SadIddle1" or "SadIddle2"
        or "SadIddle3" or PetStateNames.DirtyIddle;

    /// <summary>
    /// Changes the pet's animation: <paramref name="value"/> is the cross-fade as a fraction of the current state's
    /// length. Overlay layers are cleared through "JustState", listening is armed by the calm idles and stopped by
    /// everything else, and <paramref name="layer"/> becomes the only weighted overlay.
    /// </summary>
    public void PlayAnim(string Animationn, float value, int layer)
    {
        TableSign?.SetActive(false);
        var anim = CharAnim;
        if (anim is null)
        {
            return;
        }
        if (anim.GetLayerWeight(1) > 0f || anim.GetLayerWeight(2) > 0f || anim.GetLayerWeight(3) > 0f || layer != 0
            || anim.GetLayerWeight(PetAnimation.PlacementLayer) > 0f)
        {
            anim.Play(PetStateNames.JustState, -1);
        }
        VoiceHook(Animationn, layer);
        if (anim.GetLayerWeight(layer) != 1f)
        {
            for (var k = 1; k < anim.layerCount; k++)
            {
                anim.SetLayerWeight(k, 0f);
            }
            anim.SetLayerWeight(layer, 1f);
        }
        anim.CrossFade(Animationn, value, layer);
        anim.SetLayerWeight(PetAnimation.PlayLayer, 1f);
        alreadyselected = IdleCode(Animationn);
    }

    private void VoiceHook(string state, int layer)
    {
        if (ArmsListening(state))
        {
            if (layer != 0)
            {
                return;
            }
            if (!ScenexManager.isRecorderStarted)
            {
                canLookat = true;
            }
            petSound.StartRecording();
            return;
        }
        canLookat = false;
        if (state is PetStateNames.Listen_Start or PetStateNames.Speak_Start)
        {
            return;
        }
        CharacterControllSound.isRecord = false;
        listening.ClickButtonStop();
    }

    /// <summary>Chooses and plays the idle that fits the needs; the most urgent need wins.</summary>
    public void CheckIddleState()
    {
        if (ArrangManager.ISTUTORIAL)
        {
            CheckTutorialAnims();
            return;
        }
        HeadTouch.isFalled = false;
        if (HouseFacts.PanelOpen(world) || CharAnim is null)
        {
            return;
        }
        if (Issleeping && BedroomSleepManager.value < 99f)
        {
            PlayAnim(PetStateNames.Sleep_Iddle, 0.01f, PetAnimation.BaseLayer);
            return;
        }
        if (CharAnim.GetCurrentStateName(0) == PetStateNames.CheckIddleState)
        {
            alreadyselected = NoIdle;
        }
        for (var k = 1; k <= PetAnimation.PlacementLayer; k++)
        {
            if (CharAnim.GetLayerWeight(k) > 0f)
            {
                CharAnim.Play(PetStateNames.JustState, -1);
                return;
            }
        }
        ChooseIdle();
    }

    /// <summary>The pet plays a calm idle on its base layer alone, the pose it listens in.</summary>
    public bool IdlesCalmly()
    {
        if (CharAnim is null || !ArmsListening(CharAnim.GetCurrentStateName(0)))
        {
            return false;
        }
        for (var k = 1; k <= PetAnimation.PlacementLayer; k++)
        {
            if (CharAnim.GetLayerWeight(k) > 0f)
            {
                return false;
            }
        }
        return true;
    }

    private void ChooseIdle()
    {
        if (WcValueManager.value < 20f)
        {
            if (alreadyselected != 0)
            {
                PlayAnim(PetStateNames.WcIddle, alreadyselected == NoIdle ? 0.2f : 0.05f, PetAnimation.BaseLayer);
                alreadyselected = 0;
            }
        }
        else if (KitchenHangryManager.value < 20f)
        {
            PlayAnim(PetStateNames.KithenIddle, 0.02f, PetAnimation.BaseLayer);
        }
        else if (world.Store.GetInt(PrefKeys.IsDirty, 0) == 1)
        {
            PlayUnless(6, "DirtyIddle2", 0.05f);
        }
        else if (BedroomSleepManager.value < 20f)
        {
            PlayUnless(3, PetStateNames.SleepIddle, 0.5f);
        }
        else if (HappinesManager.value < 20f)
        {
            PlayUnless(4, PetStateNames.SadIddle, 0.5f);
        }
        else
        {
            PlayUnless(5, PetStateNames.NormalIddle, 0.1f);
        }
    }

    private void PlayUnless(int code, string state, float fade)
    {
        if (alreadyselected != code)
        {
            PlayAnim(state, fade, PetAnimation.BaseLayer);
            alreadyselected = code;
        }
    }

    /// <summary>The tutorial's idle choice: each room shows the need the tutorial is teaching there.</summary>
    public void CheckTutorialAnims()
    {
        switch (RoomManager.RoomCount)
        {
            case RoomManager.LivingRoom:
                if (HappinesManager.value > 99f)
                {
                    PlayAnim(PetStateNames.KithenIddle, 0.02f, PetAnimation.BaseLayer);
                }
                else
                {
                    PlayAnim(PetStateNames.SadIddle, 0.1f, PetAnimation.BaseLayer);
                }
                break;
            case RoomManager.Kitchen:
                if (KitchenHangryManager.value > 20f)
                {
                    PlayAnim(PetStateNames.WcIddle, 0.15f, PetAnimation.BaseLayer);
                }
                else
                {
                    PlayAnim(PetStateNames.KithenIddle, 0.02f, PetAnimation.BaseLayer);
                }
                break;
            case RoomManager.Wc:
                if (WcValueManager.value < 20f)
                {
                    PlayAnim(PetStateNames.WcIddle, 0.15f, PetAnimation.BaseLayer);
                }
                else if (world.Store.GetInt(PrefKeys.IsDirty, 0) == 1)
                {
                    PlayAnim("DirtyIddle2", 0.05f, PetAnimation.BaseLayer);
                }
                break;
            case RoomManager.Bedroom:
                if (!Issleeping)
                {
                    PlayAnim(PetStateNames.SleepIddle, 0.02f, PetAnimation.BaseLayer);
                }
                break;
        }
    }
}
