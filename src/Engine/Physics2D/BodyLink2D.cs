using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;

namespace Engine.Physics2D;

/// <summary>
/// The Aether body behind one object: its colliders' fixtures, its rigidbody if it has one, and the transform pose
/// the body last agreed with, so a change made by game code between steps is seen and copied onto the body.
/// </summary>
internal sealed class BodyLink2D(GameObject owner, Body body)
{
    public GameObject Owner { get; } = owner;
    public Body Body { get; } = body;
    public Rigidbody2D? Rigidbody { get; set; }
    public List<Collider2D> Colliders { get; } = new();
    public Vector2 SyncedPosition { get; set; }
    public float SyncedAngle { get; set; }
    public Vector2 VelocityBeforeStep { get; set; }

    public bool IsEmpty => Rigidbody is null && Colliders.Count == 0;

    /// <summary>Moves by game code: a body without a rigidbody counts as static.</summary>
    public RigidbodyType2D BodyType => Rigidbody?.bodyType ?? RigidbodyType2D.Static;

    public static Vector2 PositionOf(Transform t) => new(t.position.X, t.position.Y);

    public static float AngleOf(Transform t) => AetherMath.AngleOf(t.rotation);

    /// <summary>Copies the transform onto the body when game code moved it since the last agreement.</summary>
    public void PullTransform()
    {
        var position = PositionOf(Owner.transform);
        var angle = AngleOf(Owner.transform);
        if (position == SyncedPosition && angle == SyncedAngle)
        {
            return;
        }
        Body.SetTransform(position.ToAether(), angle);
        Body.Awake = true;
        SyncedPosition = position;
        SyncedAngle = angle;
    }

    /// <summary>Copies a moving body's pose onto its transform, keeping the transform's depth.</summary>
    public void PushTransform()
    {
        var t = Owner.transform;
        var position = Body.Position.ToNumerics();
        if (position != SyncedPosition)
        {
            t.position = new Vector3(position, t.position.Z);
        }
        if (Body.Rotation != SyncedAngle)
        {
            t.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Body.Rotation);
        }
        // Keep what the transform reads back, not what was written: a parent's matrix may round it.
        SyncedPosition = PositionOf(t);
        SyncedAngle = AngleOf(t);
    }

    /// <summary>Fixtures reset the mass to their area; a rigidbody's own mass wins.</summary>
    public void RefreshMass()
    {
        if (Rigidbody is { bodyType: RigidbodyType2D.Dynamic } rb)
        {
            Body.Mass = rb.mass;
        }
    }
}
