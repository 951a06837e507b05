using System.Numerics;

namespace Engine.Physics2D;

/// <summary>
/// A contact between two non-trigger 2D colliders, as seen by one of them (the receiver).
/// </summary>
/// <remarks>
/// <see cref="collider"/> is the other object's collider and <see cref="otherCollider"/> the receiver's own.
/// Normals point from the other collider towards the receiver. <see cref="relativeVelocity"/> is the other body's
/// velocity minus the receiver's, taken just before the step in which they met. An exit carries the last contact seen.
/// </remarks>
public sealed class Collision2D
{
    internal Collision2D(Collider2D collider, Collider2D otherCollider, IReadOnlyList<ContactPoint2D> contacts, Vector2 relativeVelocity)
    {
        this.collider = collider;
        this.otherCollider = otherCollider;
        this.contacts = contacts;
        this.relativeVelocity = relativeVelocity;
    }

    public Collider2D collider { get; }
    public Collider2D otherCollider { get; }
    public IReadOnlyList<ContactPoint2D> contacts { get; }
    public Vector2 relativeVelocity { get; }
    public GameObject gameObject => collider.gameObject;
    public Transform transform => collider.transform;
    public Rigidbody2D? rigidbody => collider.attachedRigidbody;
}
