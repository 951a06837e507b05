using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Audio;
using Engine.Input;
using Engine.UI;
using Game.Home;

namespace Game.Rewards;

/// <summary>
/// The plunger ball of the roulette wheel toy. Pulled down and let go, it sets the wheel spinning as fast as it was
/// pulled; after a second the wheel slows to a stop, the lights settle and the rolling sound fades. The toy names a
/// segment as it slows but pays nothing.
/// </summary>
public sealed class DragBall : Component
{
    public const string StartState = "Start";
    public const string Enter = "Enter";
    public const string Loop = "Loop";
    public const string End = "End";

    /// <summary>Pixels of pull per unit of the ball's travel, so the 0.07 units of travel are 70 pixels on the screen.</summary>
    public const float PixelsPerUnit = 1000f;

    private const int ReleaseSound = 15;
    private const float SlowAfter = 1f;
    private const float SlowPerSecond = 0.25f;
    private const float RollVolume = 0.2f;
    private const float RollPitch = 1.6f;
    private const float FadePerSecond = 5f;

    [Required] private readonly UISounds sounds = null!;

    /// <summary>The wheel's and its lights' animation.</summary>
    public Animator? Anim;
    public Animator? Lights;

    public float Speedofball;

    /// <summary>Seconds since the ball was let go.</summary>
    public float TimeToGetDegrease;

    public bool startrotate;

    /// <summary>The ball's rest place, remembered at the press.</summary>
    public Vector2 startPos;

    /// <summary>How far the ball travels, in units: pulled down from <see cref="MaxY"/> to <see cref="MinY"/>.</summary>
    public float MinY = 0.63f;
    public float MaxY = 0.7f;

    /// <summary>The plunger's spring, drawn 0.1 units below the ball.</summary>
    public RectTransform? Bump;

    /// <summary>The wheel's pointer, turned to a random angle each time the toy is shown.</summary>
    public RectTransform? SelectWhat;

    public AudioSource? audioball;
    public Vector2 bumpstart;

    /// <summary>The segment named last, as the wheel slowed down.</summary>
    public int RoomSelect;
    public int AssetRoom;
    public int value;

    public bool islivingroullete;

    /// <summary>The wheel's segments, clockwise from the top.</summary>
    public Roulette[] roull = [];

    // Where the finger held the ball, so it moves by the drag rather than jumping to the finger.
    private float grabY;
    private bool stopping;

    private RectTransform Ball => gameObject.GetComponent<RectTransform>()!;

    protected override void OnEnable()
    {
        if (SelectWhat is not null)
        {
            SelectWhat.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Random.IntInclusive(0, 358) * MathF.PI / 180f);
        }
        Anim?.Play(StartState, 0);
        Lights?.Play(StartState, 0);
        TimeToGetDegrease = 0f;
        startrotate = false;
        stopping = false;
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        startPos = Ball.anchoredPosition;
        bumpstart = Bump?.anchoredPosition ?? Vector2.Zero;
        grabY = e.position.Y;
        TimeToGetDegrease = 0f;
    }

    protected override void OnPointerDrag(PointerEvent e)
    {
        var y = Math.Clamp(MaxY - (e.position.Y - grabY) / PixelsPerUnit, MinY, MaxY);
        var pull = (MaxY - y) * PixelsPerUnit;
        Ball.anchoredPosition = startPos + new Vector2(0f, pull);
        if (Bump is not null)
        {
            Bump.anchoredPosition = bumpstart + new Vector2(0f, pull);
        }
        Speedofball = 0.7f + (MaxY - y) * 5f;
        if (Anim is not null)
        {
            Anim.speed = Speedofball;
        }
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        Anim?.CrossFadeInFixedTime(Enter, 0.1f, 0);
        Lights?.CrossFadeInFixedTime(Loop, 0.1f, 0);
        sounds.ClickPlay(ReleaseSound);
        Ball.anchoredPosition = startPos;
        if (Bump is not null)
        {
            Bump.anchoredPosition = bumpstart;
        }
        startrotate = true;
        stopping = false;
        TimeToGetDegrease = 0f;
        if (!SoundManager.SoundBool && audioball is not null)
        {
            audioball.volume = RollVolume;
            audioball.Play();
        }
    }

    protected override void Update()
    {
        if (!startrotate)
        {
            return;
        }
        TimeToGetDegrease += Time.deltaTime;
        if (audioball is not null)
        {
            audioball.pitch = Speedofball * RollPitch;
        }
        if (TimeToGetDegrease > SlowAfter)
        {
            Speedofball = MathF.Max(0f, Speedofball - SlowPerSecond * Time.deltaTime);
            if (Anim is not null)
            {
                Anim.speed = Speedofball;
            }
        }
        if (Speedofball < 1f)
        {
            NameSegment();
        }
        if (Anim is { speed: 0f } && !stopping)
        {
            stopping = true;
            Lights?.CrossFadeInFixedTime(End, 0.05f, 0);
            Invoke(() => startrotate = false, 0.15f);
        }
        if (stopping && audioball is { isPlaying: true })
        {
            audioball.volume = MathF.Max(0f, audioball.volume - FadePerSecond * Time.deltaTime);
            if (audioball.volume == 0f)
            {
                audioball.Stop();
            }
        }
    }

    /// <summary>The wheel's turn in degrees, from its spin's place in the loop.</summary>
    public float WheelAngle() => Anim is null ? 0f : Anim.GetCurrentAnimatorStateInfo(0).normalizedTime % 1f * 360f;

    // The segment under the ball at the top of the wheel writes its values.
    private void NameSegment()
    {
        if (roull.Length == 0)
        {
            return;
        }
        var pointer = SelectWhat is null ? 0f : PointerDegrees(SelectWhat);
        var under = (int)MathF.Floor(((pointer - WheelAngle()) % 360f + 360f) % 360f / (360f / roull.Length)) % roull.Length;
        var segment = roull[under];
        (RoomSelect, AssetRoom, value) = (segment.Room, segment.Class, segment.value);
    }

    /// <summary>The pointer's turn in degrees about the screen's axis.</summary>
    public static float PointerDegrees(RectTransform pointer)
    {
        var q = pointer.transform.localRotation;
        return 2f * MathF.Atan2(q.Z, q.W) * 180f / MathF.PI;
    }
}
