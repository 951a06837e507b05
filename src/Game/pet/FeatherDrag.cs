using System.Numerics;
using Engine;
using Engine.Input;
using Engine.Physics2D;
using Engine.Rendering;
using Game.Home;
using Game.State;

namespace Game.Pet;

/// <summary>
/// The feather in the living room: the player picks it up, it follows the pointer with its tip turned to the
/// pet, tickles the pet while it brushes its stomach, and springs back to its rest when let go.
/// </summary>
/// <remarks>
/// The house is a 2D world with y down, so the feather's "height" is its y and its lowest point is the largest y:
/// while held it does not sink below <see cref="LimitPos"/> unless the pointer is above the HUD's bottom strip.
/// </remarks>
public sealed class FeatherDrag : Component
{
    [Required] private readonly CharacterManager pet = null!;

    /// <summary>The name of the stomach zone the feather tickles.</summary>
    public const string StomachZone = "Stomach-Collider";

    /// <summary>The bottom strip of the screen, in pixels, where the feather keeps to its floor while held.</summary>
    public const float FloorStrip = 101f;

    /// <summary>How fast it goes back to its rest, in house units a second.</summary>
    public const float ReturnSpeed = 10f;

    /// <summary>How far the tip is from the feather's middle, in house units.</summary>
    public float TipReach = 0.6f;

    /// <summary>The drawing order while held: in front of the pet.</summary>
    public const int HeldOrder = 60;

    public Vector3 startPos;
    public bool canback;

    /// <summary>The lowest the feather goes while held (the largest y, the house being y down).</summary>
    public float LimitPos;

    /// <summary>Where the feather's tip points while held; at rest the feather takes its rotation.</summary>
    public Transform? Watch;

    public Renderer? ImgOFFeather;

    /// <summary>The camera the pointer is seen through.</summary>
    public Camera? cam;

    private int restOrder;

    /// <summary>It starts at rest, which is where it always returns to.</summary>
    protected override void Awake()
    {
        restOrder = ImgOFFeather?.sortingOrder ?? 0;
        startPos = transform.position;
        canback = true;
    }

    /// <summary>A room change while the feather is held puts it straight back, so it never waits in mid-air.</summary>
    protected override void OnDisable()
    {
        if (canback)
        {
            return;
        }
        canback = true;
        transform.position = startPos;
        if (Watch is not null)
        {
            transform.rotation = Watch.rotation;
        }
        DrawAtRest();
    }

    private void DrawAtRest()
    {
        if (ImgOFFeather is not null)
        {
            ImgOFFeather.sortingOrder = restOrder;
        }
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        if (ArrangManager.ISTUTORIAL)
        {
            return;
        }
        if (ImgOFFeather is not null)
        {
            ImgOFFeather.sortingOrder = HeldOrder;
        }
        if (HouseFacts.PanelOpen(world))
        {
            return;
        }
        // The rest is where the feather was laid, not where a grab catches it on its way back there.
        canback = false;
    }

    protected override void OnPointerDrag(PointerEvent e)
    {
        if (ArrangManager.ISTUTORIAL || HouseFacts.PanelOpen(world) || cam is null)
        {
            return;
        }
        if (Watch is not null)
        {
            var towards = Watch.position - transform.position;
            // The drawing's tip is up (-y): turn that up onto the way to the target.
            transform.localAngle = MathF.Atan2(towards.Y, towards.X) * 180f / MathF.PI + 90f;
        }
        var t = cam.ScreenToWorldPoint(e.position);
        var at = new Vector3(t, transform.position.Z);
        if (transform.position.Y >= LimitPos && e.position.Y > Screen.height - FloorStrip)
        {
            at.Y = LimitPos;
        }
        transform.position = at;
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (ArrangManager.ISTUTORIAL)
        {
            return;
        }
        canback = true;
        if (!CharacterManager.Issleeping && pet.CharAnim?.GetCurrentStateName(0) == PetStateNames.Tickling_Iddle)
        {
            pet.PlayAnim(PetStateNames.Tickling_End, 0.05f, PetAnimation.BaseLayer);
        }
        DrawAtRest();
    }

    protected override void Update()
    {
        if (!canback)
        {
            return;
        }
        var p = transform.position;
        var step = ReturnSpeed * Time.deltaTime;
        var left = startPos - p;
        transform.position = left.Length() <= step ? startPos : p + Vector3.Normalize(left) * step;
        if (Watch is not null)
        {
            transform.rotation = Quaternion.Slerp(transform.rotation, Watch.rotation, Math.Min(1f, 10f * Time.deltaTime));
        }
    }

    /// <summary>
    /// Each physics step the held feather's tip or middle in the stomach zone tickles. The zone is asked directly
    /// whether it holds those points: the pet's zones, made with the model, miss the trigger overlap of a body
    /// moved by hand, while a point test sees them as taps do.
    /// </summary>
    protected override void FixedUpdate()
    {
        if (canback || pet.colliderschar.Length <= 3 || pet.colliderschar[3] is not { activeInHierarchy: true } zone
            || zone.name != StomachZone || zone.GetComponent<Collider2D>() is not { } stomach)
        {
            return;
        }
        var at = new Vector2(transform.position.X, transform.position.Y);
        var tip = at + Vector2.Transform(new Vector2(0f, -TipReach), transform.rotation);
        if (stomach.OverlapPoint(at) || stomach.OverlapPoint(tip))
        {
            Tickle();
        }
    }

    private void Tickle()
    {
        if (ArrangManager.ISTUTORIAL || HouseFacts.PanelOpen(world) || CharacterManager.Issleeping || pet.CharAnim is not { } anim)
        {
            return;
        }
        if (anim.GetCurrentStateName(0) is not (PetStateNames.Tickling_Iddle or PetStateNames.Tickling_Start))
        {
            pet.PlayAnim(PetStateNames.Tickling_Start, 0f, PetAnimation.BaseLayer);
        }
    }
}
