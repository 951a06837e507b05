using System.Numerics;
using Engine.Physics;
using Jitter2.Dynamics;

namespace Engine.Physics3D;

/// <summary>
/// Puts an object's 3D colliders under physics: dynamic by default, kinematic when <see cref="isKinematic"/>.
/// Units: metres, seconds, kilograms, radians per second.
/// </summary>
/// <remarks>
/// Before each step a body takes its transform's pose if game code changed it (a teleport); after the step it writes
/// its pose back to the transform. A kinematic body moves only by its velocity, <see cref="MovePosition"/> or its
/// transform, and ignores forces and gravity. Values set while the object is inactive are kept and applied when it
/// joins the world again.
/// </remarks>
public sealed class Rigidbody : BodySettings
{
    private bool kinematic;
    private bool gravity = true;
    private Vector3 storedVelocity;
    private Vector3 storedAngularVelocity;

    internal BodyLink3D? link;
    internal Vector3 pendingForce;
    internal Vector3? pendingMove;
    internal Vector3 velocityBeforeMove;

    private RigidBody? Body => link?.Body;

    public bool isKinematic
    {
        get => kinematic;
        set
        {
            kinematic = value;
            Configure();
        }
    }

    public bool useGravity
    {
        get => gravity;
        set
        {
            gravity = value;
            Configure();
        }
    }

    public Vector3 velocity
    {
        get => Body?.Velocity.ToNumerics() ?? storedVelocity;
        set
        {
            storedVelocity = value;
            if (Body is { } b)
            {
                b.Velocity = value.ToJitter();
                b.SetActivationState(true);
            }
        }
    }

    public Vector3 angularVelocity
    {
        get => Body?.AngularVelocity.ToNumerics() ?? storedAngularVelocity;
        set
        {
            storedAngularVelocity = value;
            if (Body is { } b)
            {
                b.AngularVelocity = value.ToJitter();
                b.SetActivationState(true);
            }
        }
    }

    /// <summary>The body's position (the transform's, between steps).</summary>
    public Vector3 position => Body?.Position.ToNumerics() ?? transform.position;

    /// <summary>
    /// Pushes a dynamic body. Forces and accelerations add up and act over the next step; impulses and velocity
    /// changes act at once. Kinematic bodies ignore it.
    /// </summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (Body is not { } b || kinematic)
        {
            return;
        }
        switch (mode)
        {
            case ForceMode.Force:
                pendingForce += force;
                break;
            case ForceMode.Acceleration:
                pendingForce += force * mass;
                break;
            case ForceMode.Impulse:
                var impulse = force.ToJitter();
                b.ApplyImpulse(impulse, true);
                break;
            default:
                b.Velocity = (b.Velocity.ToNumerics() + force).ToJitter();
                b.SetActivationState(true);
                break;
        }
    }

    /// <summary>
    /// Moves to <paramref name="target"/> during the next step. A kinematic body gets there by velocity, so it pushes
    /// dynamic bodies on its way and keeps its own velocity afterwards; a dynamic body is placed there.
    /// </summary>
    public void MovePosition(Vector3 target) => pendingMove = target;

    protected internal override void OnEnable() => world.Physics3D.AddRigidbody(this);

    protected internal override void OnDisable() => world.Physics3D.RemoveRigidbody(this);

    /// <summary>Takes over <paramref name="joined"/>'s body: copies every setting and the kept velocities onto it.</summary>
    internal void Join(BodyLink3D joined)
    {
        link = joined;
        Configure();
        joined.Body.Velocity = storedVelocity.ToJitter();
        joined.Body.AngularVelocity = storedAngularVelocity.ToJitter();
    }

    /// <summary>Lets go of the body, keeping its velocities for when the object comes back.</summary>
    internal void Leave()
    {
        if (Body is { } b)
        {
            storedVelocity = b.Velocity.ToNumerics();
            storedAngularVelocity = b.AngularVelocity.ToNumerics();
        }
        link = null;
        pendingMove = null;
        pendingForce = Vector3.Zero;
    }

    private protected override void MassChanged() => link?.RefreshMass();

    private protected override void Configure()
    {
        if (Body is not { } b)
        {
            return;
        }
        b.MotionType = kinematic ? MotionType.Kinematic : MotionType.Dynamic;
        b.AffectedByGravity = gravity;
        b.AllowedMotion = freezeRotation ? MotionAxes.Linear : MotionAxes.All;
        // Jitter2 damps by a share of the velocity per step, and a little by default: ours is per second and 0 unless asked.
        var step = Time.fixedDeltaTime;
        b.Damping = (Math.Clamp(drag * step, 0f, 1f), Math.Clamp(angularDrag * step, 0f, 1f));
        link!.RefreshMass();
    }
}
