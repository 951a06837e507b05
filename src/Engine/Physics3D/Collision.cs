using System.Numerics;

namespace Engine.Physics3D;

/// <summary>
/// A contact between two non-trigger 3D colliders, as seen by one of them (the receiver).
/// </summary>
/// <remarks>
/// <see cref="collider"/> is the other object's collider. Normals point from the other collider towards the receiver.
/// <see cref="relativeVelocity"/> is the other body's velocity minus the receiver's, taken just before the step in
/// which they met. An exit carries the last contact seen.
/// </remarks>
public sealed class Collision
{
    internal Collision(Collider collider, IReadOnlyList<ContactPoint> contacts, Vector3 relativeVelocity)
    {
        this.collider = collider;
        this.contacts = contacts;
        this.relativeVelocity = relativeVelocity;
    }

    public Collider collider { get; }
    public IReadOnlyList<ContactPoint> contacts { get; }
    public Vector3 relativeVelocity { get; }
    public GameObject gameObject => collider.gameObject;
    public Transform transform => collider.transform;
    public Rigidbody? rigidbody => collider.attachedRigidbody;
}
