using System.Numerics;
using Engine;
using Game.Art.Snake;
using Engine.Animation;
using Engine.Audio;
using Engine.Physics3D;
using Game.Home;
using Game.State;

namespace Game.Minigames.Snake;

/// <summary>
/// The runner: it slides along +x or +z by <see cref="Speed"/> every physics step while a run is on, turns on a tap,
/// and drops out of the run's control once it is below the path (gravity takes it to the water).
/// </summary>
public sealed class SnakeMove : Component
{
    /// <summary>Below this height the runner has left the path.</summary>
    public const float PathHeight = 2.5f;

    /// <summary>The top speed pickups raise <see cref="Speed"/> to.</summary>
    public const float TopSpeed = 0.25f;

    public const string PlayerTag = "Player";

    // The runner's sounds by number; the others are the animations' own.
    public const int TurnSound = 0;
    public const int SplashSound = 1;
    public const int HitSound = 3;
    public const int PickupSound = 6;

    [Required] private readonly SnakeManager manager = null!;

    private sealed class ClassState
    {
        public SnakeMove? instance;
        public bool goingRight;
        public bool Fall;
    }

    private static ClassState State => World.Current.Shared<ClassState>();

    public static SnakeMove? instance => InstanceSlot.Live(State.instance);

    /// <summary>True: moving along +z; false: moving along +x.</summary>
    public static ref bool goingRight => ref State.goingRight;

    /// <summary>The runner has dropped below the path and no longer moves by itself.</summary>
    public static ref bool Fall => ref State.Fall;

    /// <summary>Distance moved per physics step (not per second).</summary>
    public float Speed = 0.12f;

    public AudioSource? CharacterAudio;
    public AudioClip[] Sounds = [];

    /// <summary>The heading for +x travel.</summary>
    private Quaternion rotatey;

    private Animator? anim;

    protected override void Awake()
    {
        InstanceSlot.Claim(ref State.instance, this);
        goingRight = false;
        Fall = false;
    }

    protected override void Start()
    {
        rotatey = Heading(false);
        anim = manager.MainAnim;
    }

    /// <summary>The rotation that faces the runner along +z (<paramref name="alongZ"/>) or +x.</summary>
    public static Quaternion Heading(bool alongZ) => alongZ ? Quaternion.Identity : Quaternion.CreateFromYawPitchRoll(MathF.PI / 2f, 0f, 0f);

    protected override void FixedUpdate()
    {
        if (!SnakeManager.StartGameClick || SnakeManager.Gameover || SnakeManager.IsPaused || Fall)
        {
            return;
        }
        var turn = 20f * Time.deltaTime;
        var position = transform.position;
        if (goingRight)
        {
            position += Vector3.UnitZ * Speed;
            transform.rotation = Quaternion.Slerp(transform.rotation, Quaternion.Identity, turn);
        }
        else
        {
            position += Vector3.UnitX * Speed;
            transform.rotation = Quaternion.Slerp(transform.rotation, rotatey, turn);
        }
        transform.position = position;
        if (position.Y < PathHeight)
        {
            anim?.CrossFade(RunnerStates.Fall, 0.2f);
            Fall = true;
        }
    }

    /// <summary>The tap: switches the heading while a run is on. The first tap ever also puts the hint away for good.</summary>
    public void Click()
    {
        if (!SnakeManager.StartGameClick || SnakeManager.Gameover || SnakeManager.IsPaused)
        {
            return;
        }
        goingRight = !goingRight;
        PlaySound(TurnSound);
        if (world.Store.GetInt(PrefKeys.SnakeGame, 0) != 1)
        {
            world.Store.SetInt(PrefKeys.SnakeGame, 1);
            world.Store.Flush();
            manager.Tutorial?.SetActive(false);
        }
    }

    /// <summary>Plays the runner's sound <paramref name="i"/> unless sound is off.</summary>
    public void PlaySound(int i)
    {
        if (SoundManager.SoundBool || CharacterAudio is null || i < 0 || i >= Sounds.Length)
        {
            return;
        }
        CharacterAudio.clip = Sounds[i];
        CharacterAudio.Play();
    }

    /// <summary>Holds the runner still (a death) or hands it back to physics, and stops whatever it was doing.</summary>
    public void Hold(bool still)
    {
        if (GetComponent<Rigidbody>() is { } body)
        {
            body.isKinematic = still;
            // A kinematic body keeps moving by its velocity: stopping where it is means no velocity at all.
            body.velocity = Vector3.Zero;
        }
    }
}
