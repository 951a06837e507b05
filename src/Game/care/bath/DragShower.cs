using System.Collections;
using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Audio;
using Engine.Input;
using Engine.Rendering;
using Engine.Timing;
using Engine.UI;
using Game.Home;
using Game.Pet;
using Game.State;

namespace Game.Care.Bath;

/// <summary>
/// The hand shower: held over the pet it runs warm, hot or cold by the slider, washes the foam off and clears the
/// pet's dirt. Cold water freezes the pet in a block of ice that a tap breaks at once and letting go breaks later.
/// </summary>
public sealed partial class DragShower : Component
{
    /// <summary>The soap's object name, which the foam spots know it by.</summary>
    public const string SoapName = "Soap";

    public const int Warm = 0;
    public const int Hot = 1;
    public const int Cold = 2;

    /// <summary>A tap on the frozen pet breaks the ice at once; letting go of cold water, after this long.</summary>
    public const float TapBreak = 0.01f;
    public const float ReleaseBreak = 4f;

    private const float DropEvery = 0.2f;
    private const float HomeSpeed = 2.5f;
    private const float MaxVolume = 0.6f;

    private sealed class ClassState
    {
        public DragShower? instance;
        public bool click;
    }

    private static ClassState State => World.Current.Shared<ClassState>();

    [Required] private readonly CharacterManager pet = null!;
    [Required] private readonly WcValueManager wc = null!;
    [Required] private readonly BathRoomManager bath = null!;

    public static DragShower? instance => InstanceSlot.Live(State.instance);

    /// <summary>Water is running.</summary>
    public static ref bool click => ref State.click;

    public Vector3 StartPos;
    public Camera? cam;
    public bool moveback;
    public Slider? SliderTemp;
    public Animator? FrozenImg;
    public GameObject? IceBrokeEffect;
    public GameObject? IceShower;
    public Animator? ShowerAnim;
    public GameObject? WaterScreenEffect;
    public ParticleSystem[] WaterEffects = [];
    public ParticleSystem? Water;
    public ParticleSystem? Bubbles;
    public ParticleSystem? HotWater;
    public Prefab? WaterDropPrefab;
    public Transform? WDropCase;
    public GameObject[] BubblesMesh = [];
    public AudioSource? ShowerSound;
    public AudioSource? IceCrack;

    /// <summary>The water's temperature: <see cref="Warm"/>, <see cref="Hot"/> or <see cref="Cold"/>.</summary>
    public int valueofslider;

    /// <summary>When the water on the screen last appeared, in game time; it dries in five seconds.</summary>
    public float waterShownAt = float.NegativeInfinity;

    private Coroutine? drops;
    private Coroutine? waterScreen;

    protected override void Awake()
    {
        InstanceSlot.Claim(ref State.instance, this);
        click = false;
    }

    protected override void Start()
    {
        StopWater();
        HotWater?.Stop();
        IceShower?.SetActive(false);
        StartPos = transform.position;
        ShowerAnim?.Play("Enter", 0);
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        if (CharacterManager.FREEZE || !BathSteps.Allows(BathRoomManager.ShowerStep))
        {
            return;
        }
        HouseFacts.isinbathorsink = true;
        click = true;
        Water?.Play();
        foreach (var effect in WaterEffects)
        {
            effect.Play();
        }
        ClearDirt();
        if (!SoundManager.SoundBool && ShowerSound is not null)
        {
            ShowerSound.volume = 0f;
            ShowerSound.Play();
        }
        moveback = false;
        drops = StartCoroutine(CreateDropWater());
        CheckTemperature();
        var toilet = PetAnimation.ToiletLayer;
        if (valueofslider == Cold)
        {
            pet.PlayAnim("Bath_Start_Cold", 0f, toilet);
            FrozenImg?.Play(Frost.Frozen, 0);
            return;
        }
        var breaking = BathPose() == "IceBrake";
        pet.PlayAnim(valueofslider == Hot ? "Bath_Start_Hot" : "Bath_Start", breaking ? 0.05f : 0f, toilet);
        FrozenImg?.Play(FrozenImg.GetCurrentStateName(0) == Frost.Frozen ? Frost.UnFrozen : Frost.FreezeNon, 0);
    }

    protected override void OnPointerDrag(PointerEvent e)
    {
        if (!click && !CharacterManager.FREEZE)
        {
            return;
        }
        if (CharacterManager.FREEZE)
        {
            StopWater();
            click = false;
            IceShower?.SetActive(true);
            return;
        }
        if (cam is not null)
        {
            transform.position = transform.position with { X = cam.ScreenToWorldPoint(e.position).X };
        }
    }

    protected override void OnPointerUp(PointerEvent e) => Release();

    /// <summary>Letting go of the shower (a lost pointer or focus ends the press as a release too).</summary>
    public void Release()
    {
        if (!click && !CharacterManager.FREEZE)
        {
            return;
        }
        click = false;
        moveback = true;
        HouseFacts.isinbathorsink = false;
        if (!CharacterManager.FREEZE)
        {
            ShowerAnim?.CrossFade("Back", 0.25f, 0);
            if (FrozenImg?.GetCurrentStateName(0) == Frost.Frozen)
            {
                FrozenImg.CrossFade(Frost.UnFrozen, 0.1f, 0);
            }
        }
        StopWater();
        HotWater?.Stop();
        StopCoroutine(drops);
        drops = null;
        ShowWaterOnScreen();
        CheckBubbles();
        EndBath();
        if (!Checkisactive())
        {
            ClearDirt();
            BathSteps.Done(bath, BathRoomManager.ShowerStep);
        }
    }

    protected override void Update()
    {
        if (moveback)
        {
            transform.position = BathTouch.MoveTowards(transform.position, StartPos, HomeSpeed * Time.deltaTime);
            moveback = transform.position != StartPos;
        }
        if (ShowerSound is not { isPlaying: true } sound)
        {
            return;
        }
        if (click)
        {
            sound.volume = MathF.Min(MaxVolume, sound.volume + Time.deltaTime);
        }
        else
        {
            sound.volume = MathF.Max(0f, sound.volume - Time.deltaTime);
            if (sound.volume <= 0f)
            {
                sound.Stop();
            }
        }
    }

    /// <summary>The slider's water: above 0.7 hot, below 0.2 cold, warm between (0.7 itself is warm).</summary>
    public void CheckTemperature()
    {
        var value = SliderTemp?.value ?? 0.5f;
        valueofslider = value > Art.Bath.ThermometerArt.HotAbove ? Hot : value < Art.Bath.ThermometerArt.ColdBelow ? Cold : Warm;
        if (valueofslider == Hot)
        {
            HotWater?.Play();
        }
    }

    /// <summary>Any foam spot shows foam.</summary>
    public bool Checkisactive() => BubblesMesh.Any(m => m.activeSelf);

    /// <summary>The soap's foam particles play while any spot has foam.</summary>
    public void CheckBubbles() => BubbblesED(Checkisactive());

    public void BubbblesED(bool i)
    {
        if (i)
        {
            Bubbles?.Play();
        }
        else
        {
            Bubbles?.Stop();
        }
    }

    /// <summary>A tap on foam: every spot washes off, and the pet is clean.</summary>
    public void ClickOnBubbles()
    {
        foreach (var spot in world.FindObjectsOfType<Bubble>().Where(b => b.Visible))
        {
            spot.ScaleIt = false;
            spot.IsWater = true;
        }
        if (world.Store.GetInt(PrefKeys.IsDirty, 0) == 1)
        {
            wc.IsDirtyBool(false);
        }
        Bubbles?.Stop();
    }

    /// <summary>The drops of water falling from the shower now (every child of the drops' holder is one).</summary>
    public IReadOnlyList<Transform> Drops() => WDropCase?.Children ?? [];

    /// <summary>Water on the screen for five seconds, starting again if it is already there.</summary>
    public void ShowWaterOnScreen()
    {
        StopCoroutine(waterScreen);
        waterScreen = StartCoroutine(WaterOnScreen());
    }

    private IEnumerator WaterOnScreen()
    {
        waterShownAt = Time.time;
        WaterScreenEffect?.SetActive(true);
        yield return new WaitForSeconds(Art.Bath.WaterScreenArt.Seconds);
        WaterScreenEffect?.SetActive(false);
    }

    private IEnumerator CreateDropWater()
    {
        while (WaterDropPrefab is not null)
        {
            var drop = Instantiate(WaterDropPrefab, WDropCase);
            drop.transform.position = transform.position;
            yield return new WaitForSeconds(DropEvery);
        }
    }

    private void ClearDirt()
    {
        if (world.Store.GetInt(PrefKeys.IsDirty, 0) == 1)
        {
            wc.IsDirtyBool(false);
            world.Store.SetInt(PrefKeys.IsDirty, 0);
            world.Store.Flush();
        }
    }

    /// <summary>The pet's bath pose, or the one it is fading into: a pet turning to ice counts as frozen at once.</summary>
    private string? BathPose()
    {
        var anim = pet.CharAnim;
        var toilet = PetAnimation.ToiletLayer;
        return anim is null ? null : anim.IsInTransition(toilet) ? anim.GetNextAnimatorStateInfo(toilet).name : anim.GetCurrentStateName(toilet);
    }

    private void StopWater()
    {
        Water?.Stop();
        foreach (var effect in WaterEffects)
        {
            effect.Stop();
        }
    }

    /// <summary>The pet after the water stops: warm and hot baths end, cold water that froze it breaks in a while.</summary>
    private void EndBath()
    {
        var toilet = PetAnimation.ToiletLayer;
        var state = BathPose();
        var breaking = state == "IceBrake";
        if (valueofslider != Cold)
        {
            if (!breaking && !CharacterManager.FREEZE)
            {
                pet.PlayAnim(valueofslider == Hot ? "Bath_End_Hot" : "Bath_End", 0.05f, toilet);
            }
            return;
        }
        if (state is "IceIddle" or "Ice_Start")
        {
            if (CharacterManager.FREEZE && !breaking)
            {
                StartUnfreeze(ReleaseBreak);
            }
        }
        else if (!breaking && !CharacterManager.FREEZE)
        {
            pet.PlayAnim("Bath_End_Cold", 0.05f, toilet);
        }
    }
}
