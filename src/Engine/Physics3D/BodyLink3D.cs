using System.Numerics;
using Jitter2.Dynamics;

namespace Engine.Physics3D;

/// <summary>
/// The Jitter2 body behind one object: its colliders' shapes, its rigidbody if it has one, and the transform pose
/// the body last agreed with, so a change made by game code between steps is seen and copied onto the body.
/// </summary>
internal sealed class BodyLink3D(GameObject owner, RigidBody body)
{
    public GameObject Owner { get; } = owner;
    public RigidBody Body { get; } = body;
    public Rigidbody? Rigidbody { get; set; }
    public List<Collider> Colliders { get; } = new();
    public Vector3 SyncedPosition { get; set; }
    public Quaternion SyncedRotation { get; set; }
    public Vector3 VelocityBeforeStep { get; set; }

    public bool IsEmpty => Rigidbody is null && Colliders.Count == 0;

    /// <summary>Copies the transform onto the body when game code moved or turned it since the last agreement.</summary>
    public void PullTransform()
    {
        var t = Owner.transform;
        var position = t.position;
        var rotation = t.rotation;
        if (position == SyncedPosition && rotation == SyncedRotation)
        {
            return;
        }
        Body.Position = position.ToJitter();
        Body.Orientation = rotation.ToJitter();
        SyncedPosition = position;
        SyncedRotation = rotation;
    }

    /// <summary>Copies a moving body's pose onto its transform.</summary>
    public void PushTransform()
    {
        var t = Owner.transform;
        var position = Body.Position.ToNumerics();
        var rotation = Body.Orientation.ToNumerics();
        if (position != SyncedPosition)
        {
            t.position = position;
        }
        if (rotation != SyncedRotation)
        {
            t.rotation = rotation;
        }
        // Keep what the transform reads back, not what was written: a parent's matrix may round it.
        SyncedPosition = t.position;
        SyncedRotation = t.rotation;
    }

    /// <summary>Shapes give the body a mass from their volume; a rigidbody's own mass wins.</summary>
    public void RefreshMass()
    {
        if (Rigidbody is { isKinematic: false } rb)
        {
            Body.SetMassInertia(rb.mass);
        }
    }
}
