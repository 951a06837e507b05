using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Input;
using Engine.Rendering;

namespace Game.Care.Bath;

/// <summary>
/// The soap: the player rubs it over the pet to raise foam, and let go it slides back to its dish. While it is held
/// it leans towards the point it faces and stays above the tub's rim.
/// </summary>
public sealed class DragSoap : Component
{
    /// <summary>How fast a released soap slides home, in units a second.</summary>
    public const float BackSpeed = 10f;

    private sealed class ClassState
    {
        public DragSoap? instance;
        public bool Drag;
    }

    private static ClassState State => World.Current.Shared<ClassState>();

    [Required] private readonly BathRoomManager bath = null!;

    public static DragSoap? instance => InstanceSlot.Live(State.instance);

    /// <summary>The soap is held.</summary>
    public static ref bool Drag => ref State.Drag;

    public Vector3 startPos;
    public bool canback;

    /// <summary>The lowest the soap goes (world y grows downward): the tub's rim.</summary>
    public float LimitPos;

    /// <summary>The point the soap faces; foam washed off slides towards below it.</summary>
    public Transform? Watch;
    public Animator? SoapShadow;
    public ParticleSystem? Bubbles;
    public Transform? SoapIt;
    public Camera? cam;

    /// <summary>The soap's reach for the foam spots, in units.</summary>
    public float radius = 0.35f;

    /// <summary>Where the soap's models are put when a soap is chosen.</summary>
    public Transform? SoapCase;

    protected override void Awake()
    {
        InstanceSlot.Claim(ref State.instance, this);
        Drag = false;
    }

    protected override void Start() => startPos = transform.position;

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!BathSteps.Allows(BathRoomManager.SoapStep))
        {
            return;
        }
        SoapIt = Model();
        Drag = true;
        canback = false;
        startPos = transform.position;
        SoapShadow?.CrossFade("Hide", 0.2f, 0);
    }

    protected override void OnPointerDrag(PointerEvent e)
    {
        if (!Drag || cam is null)
        {
            return;
        }
        var target = cam.ScreenToWorldPoint(e.position);
        if (SoapIt is not null && Watch is not null)
        {
            // Leaning into the rub: the further from the point it faces, the more it tilts.
            SoapIt.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Math.Clamp(target.X - Watch.position.X, -2f, 2f) * 0.2f);
        }
        transform.position = new Vector3(target.X, MathF.Min(target.Y, LimitPos), transform.position.Z);
    }

    protected override void OnPointerUp(PointerEvent e) => Let();

    /// <summary>Ends a hold (the engine ends a press whose pointer is lost as a release, so the soap never stays stuck).</summary>
    public void Let()
    {
        if (!Drag)
        {
            return;
        }
        Drag = false;
        canback = true;
        SoapShadow?.CrossFade("Unhide", 0.4f, 0);
        if (Bubble.AnyVisible(world))
        {
            BathSteps.Done(bath, BathRoomManager.SoapStep);
        }
    }

    protected override void Update()
    {
        if (!canback)
        {
            return;
        }
        var model = Model();
        if (model != SoapIt)
        {
            SoapIt = model;
        }
        transform.position = BathTouch.MoveTowards(transform.position, startPos, BackSpeed * Time.deltaTime);
        if (SoapIt is not null)
        {
            SoapIt.localRotation = Quaternion.Slerp(SoapIt.localRotation, Quaternion.Identity, MathF.Min(1f, 10f * Time.deltaTime));
        }
        if (transform.position == startPos)
        {
            canback = false;
        }
    }

    /// <summary>A foam spot met the soap: its foam particles start.</summary>
    public void Foaming() => Bubbles?.Play();

    private Transform? Model() => SoapCase is { childCount: > 0 } holder ? holder.GetChild(0) : null;
}
