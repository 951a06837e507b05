using System.Numerics;
using Engine.Physics;
using nkast.Aether.Physics2D.Dynamics;

namespace Engine.Physics2D;

/// <summary>
/// Puts an object's 2D colliders under physics. Units: world units (metres-ish, y down, so gravity pulls +y),
/// seconds, degrees for angles.
/// </summary>
/// <remarks>
/// Before each step a body takes its transform's pose if game code changed it (teleporting, for every body type);
/// after the step a dynamic or kinematic body writes its pose back to the transform. Aether caps a move at 2 units
/// per step (100 units/s at the 0.02 s step), so faster bodies lag behind their velocity.
/// Values set while the object is inactive are kept and applied when it joins the world again.
/// </remarks>
public sealed class Rigidbody2D : BodySettings
{
    private RigidbodyType2D type = RigidbodyType2D.Dynamic;
    private Vector2 storedVelocity;
    private float storedAngularVelocity;
    private float gravity = 1f;
    private bool simulatedFlag = true;

    internal BodyLink2D? link;
    internal Vector2? pendingMove;
    internal Vector2 velocityBeforeMove;

    private Body? Body => link?.Body;

    public RigidbodyType2D bodyType
    {
        get => type;
        set
        {
            type = value;
            Configure();
        }
    }

    public bool isKinematic
    {
        get => type == RigidbodyType2D.Kinematic;
        set => bodyType = value ? RigidbodyType2D.Kinematic : RigidbodyType2D.Dynamic;
    }

    /// <summary>Units per second.</summary>
    public Vector2 velocity
    {
        get => Body?.LinearVelocity.ToNumerics() ?? storedVelocity;
        set
        {
            storedVelocity = value;
            if (Body is { } b && type != RigidbodyType2D.Static)
            {
                b.LinearVelocity = value.ToAether();
            }
        }
    }

    /// <summary>Degrees per second; positive turns clockwise on screen (y is down).</summary>
    public float angularVelocity
    {
        get => Body is { } b ? AetherMath.ToDegrees(b.AngularVelocity) : storedAngularVelocity;
        set
        {
            storedAngularVelocity = value;
            if (Body is { } b && type != RigidbodyType2D.Static)
            {
                b.AngularVelocity = AetherMath.ToRadians(value);
            }
        }
    }

    /// <summary>Multiplies the world's gravity for this body; 0 floats.</summary>
    public float gravityScale
    {
        get => gravity;
        set
        {
            gravity = value;
            Configure();
        }
    }

    /// <summary>False takes the body out of the simulation: no moves, contacts, triggers or queries.</summary>
    public bool simulated
    {
        get => simulatedFlag;
        set
        {
            simulatedFlag = value;
            Configure();
        }
    }

    /// <summary>The body's position (the transform's, between steps).</summary>
    public Vector2 position => Body?.Position.ToNumerics() ?? BodyLink2D.PositionOf(transform);

    /// <summary>Pushes a dynamic body: a force acts over the next step, an impulse at once. Others ignore it.</summary>
    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (Body is not { } b || type != RigidbodyType2D.Dynamic)
        {
            return;
        }
        var f = force.ToAether();
        if (mode == ForceMode2D.Impulse)
        {
            b.ApplyLinearImpulse(ref f);
        }
        else
        {
            b.ApplyForce(ref f);
        }
    }

    /// <summary>
    /// Moves to <paramref name="target"/> during the next step. A kinematic body gets there by velocity, so it pushes
    /// dynamic bodies on its way and keeps its own velocity afterwards; other bodies are placed there.
    /// </summary>
    public void MovePosition(Vector2 target) => pendingMove = target;

    protected internal override void OnEnable() => world.Physics2D.AddRigidbody(this);

    protected internal override void OnDisable() => world.Physics2D.RemoveRigidbody(this);

    /// <summary>Takes over <paramref name="joined"/>'s body: copies every setting and the kept velocities onto it.</summary>
    internal void Join(BodyLink2D joined)
    {
        link = joined;
        Configure();
        if (type != RigidbodyType2D.Static)
        {
            joined.Body.LinearVelocity = storedVelocity.ToAether();
            joined.Body.AngularVelocity = AetherMath.ToRadians(storedAngularVelocity);
        }
    }

    /// <summary>Lets go of the body, keeping its velocities for when the object comes back.</summary>
    internal void Leave()
    {
        if (Body is { } b)
        {
            storedVelocity = b.LinearVelocity.ToNumerics();
            storedAngularVelocity = AetherMath.ToDegrees(b.AngularVelocity);
        }
        link = null;
        pendingMove = null;
    }

    private protected override void MassChanged() => link?.RefreshMass();

    private protected override void Configure()
    {
        if (Body is not { } b)
        {
            return;
        }
        b.BodyType = type switch
        {
            RigidbodyType2D.Kinematic => BodyType.Kinematic,
            RigidbodyType2D.Static => BodyType.Static,
            _ => BodyType.Dynamic,
        };
        b.FixedRotation = freezeRotation;
        b.LinearDamping = drag;
        b.AngularDamping = angularDrag;
        b.Enabled = simulatedFlag;
        // Aether has no per-body gravity scale: a scaled body ignores the world's gravity and gets its own as a force each step.
        b.IgnoreGravity = gravity != 1f;
        link!.RefreshMass();
    }
}
