using System.Numerics;
using Engine;
using Engine.Input;
using Engine.Physics2D;
using Engine.Rendering;
using Game.Home;
using Game.Pet;
using Game.State;

namespace Game.Care;

/// <summary>
/// A food picture the player drags from its plate to the pet's mouth. On the press the pet opens its mouth for a
/// food it would take and turns away from one it would not; while the food is held the pet watches it; dropped on
/// the mouth it is eaten or, refused, goes back to its plate (see <see cref="OnPointerUp"/>).
/// </summary>
public sealed partial class DragFood : Component
{
    /// <summary>The tag of the mouth zone.</summary>
    public const string MouthTag = "Food";

    private const float RaisePixels = 30f;
    private const float ReturnSpeed = 2f;
    private const float ScaleSpeed = 2f;
    private const float LookRise = 5f;
    private const int PickUpSound = 9;
    private const float PickUpDelay = 0.1f;
    private const int LookLayer = 5;
    private const string BlinkEffect = "BlinkEffect";

    private sealed class ClassState
    {
        public DragFood? instance;
        public bool click;
    }

    private static ClassState State => World.Current.Shared<ClassState>();

    public static DragFood? instance => InstanceSlot.Live(State.instance);

    /// <summary>A food is held.</summary>
    public static ref bool click => ref State.click;

    [Required] private readonly ArrangManager hud = null!;
    [Required] private readonly BedroomSleepManager sleep = null!;
    [Required] private readonly CharacterManager pet = null!;
    [Required] private readonly FoodManager food = null!;
    [Required] private readonly HappinesManager happiness = null!;
    [Required] private readonly KitchenHangryManager hunger = null!;
    [Required] private readonly LevelManager level = null!;
    [Required] private readonly UISounds sounds = null!;
    [Required] private readonly WcValueManager wc = null!;
    [Required] private readonly Home.Tutorial.TutorialManager tutorial = null!;

    /// <summary>The camera the food is dragged under (the house camera).</summary>
    public Camera? CamMain;

    public float camDistance;
    public Vector3 startPos;
    public Vector3 customscale = new(1.3f, 1.3f, 1f);
    public bool Foodback;
    public bool FoodSelect;
    public Transform? EatColl;
    public bool EatIt;
    public FoodPrefab? foodpref;
    public float newtime;

    /// <summary>This food's press is being followed; a second release (after a lost focus) finds nothing to end.</summary>
    private bool held;

    private int Number => foodpref?.numberinlist ?? 0;

    protected override void Awake() => InstanceSlot.Claim(ref State.instance, this);

    protected override void OnEnable()
    {
        foodpref = gameObject.GetComponentInParent<FoodPrefab>();
        EatColl = food.EatColl;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag(MouthTag))
        {
            EatIt = true;
        }
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (other.CompareTag(MouthTag))
        {
            EatIt = false;
        }
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        if (hud.CheckPanels())
        {
            world.Log.Info("Panels");
            return;
        }
        startPos = transform.position;
        camDistance = CamMain is null ? 0f : MathF.Abs(CamMain.transform.position.Z - startPos.Z);
        if (CharacterManager.Issleeping)
        {
            return;
        }
        held = true;
        var w = WcValueManager.value;
        if (Accepts(Number))
        {
            Hold(true);
            pet.PlayAnim("BlendNormal", 0f, PetAnimation.KitchenLayer);
            sounds.ClickPlay(PickUpSound, PickUpDelay);
        }
        else if (w > LevelManager.UrgentNeed)
        {
            Hold(true);
            pet.PlayAnim("BlendNoEat", 0f, PetAnimation.KitchenLayer);
            food.PlayRefusal();
        }
        if (w > LevelManager.UrgentNeed || ArrangManager.ISTUTORIAL)
        {
            Look(1f);
        }
    }

    protected override void OnPointerDrag(PointerEvent e)
    {
        if (!held || hud.CheckPanels() || CamMain is null)
        {
            return;
        }
        var world2D = CamMain.ScreenToWorldPoint(e.position - new Vector2(0f, RaisePixels));
        transform.position = new Vector3(world2D, transform.position.Z);
    }

    protected override void Update()
    {
        var dt = Time.deltaTime;
        if (Foodback)
        {
            transform.position = MoveTowards(transform.position, startPos, ReturnSpeed * dt);
            if (transform.position == startPos)
            {
                Foodback = false;
            }
        }
        var scale = FoodSelect ? customscale : Vector3.One;
        if (transform.localScale != scale)
        {
            transform.localScale = MoveTowards(transform.localScale, scale, ScaleSpeed * dt);
        }
        if (click && held && pet.CharAnim is { } anim)
        {
            newtime = MathF.Min(newtime + LookRise * dt, 1f);
            Look(1f);
            anim.SetLayerWeight(PetAnimation.KitchenLayer, newtime);
            var viewport = CamMain?.ScreenToViewportPoint(Input.mousePosition) ?? Vector2.One / 2f;
            anim.SetFloat("LookAtKitchenX", viewport.X);
            anim.SetFloat("LookAtKitchenY", viewport.Y);
        }
    }

    /// <summary>A window that loses focus mid-drag ends the drag as a drop off the mouth: the food goes back to its plate.</summary>
    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus && held)
        {
            Release(overMouth: false);
        }
    }

    /// <summary>
    /// Whether the pet opens its mouth for food <paramref name="n"/>: an ordinary hunger with the toilet not urgent,
    /// or the need a potion serves; the all-in-one potion also when the toilet is urgent; anything in the tutorial.
    /// </summary>
    public static bool Accepts(int n)
    {
        float h = KitchenHangryManager.value, w = WcValueManager.value, s = BedroomSleepManager.value, p = HappinesManager.value;
        var urgent = w <= LevelManager.UrgentNeed;
        return (h < 99f && !urgent)
            || (s < 50f && n == FoodCatalogue.SleepPotion && !urgent)
            || (p < 50f && n == FoodCatalogue.JoyPotion && !urgent)
            || (h < 50f && n == FoodCatalogue.HungerPotion && !urgent)
            || (n == FoodCatalogue.MagicPotion && (w < 50f || (!urgent && (s < 50f || p < 50f))))
            || ArrangManager.ISTUTORIAL;
    }

    private void Hold(bool on)
    {
        click = on;
        FoodSelect = on;
        food.MouthZone?.SetActive(on);
    }

    private void Look(float weight)
    {
        if (pet.CharAnim is { } anim)
        {
            anim.SetLayerWeight(LookLayer, weight);
            anim.SetFloat(BlinkEffect, weight);
        }
    }

    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var gap = to - from;
        var length = gap.Length();
        return length <= step ? to : from + gap / length * step;
    }
}
