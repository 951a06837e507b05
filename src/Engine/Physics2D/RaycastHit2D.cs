using System.Numerics;

namespace Engine.Physics2D;

/// <summary>Where a 2D ray first met a collider: the point, the surface normal there, and the distance from the origin.</summary>
public readonly record struct RaycastHit2D(Collider2D collider, Vector2 point, Vector2 normal, float distance)
{
    public GameObject gameObject => collider.gameObject;

    public Transform transform => collider.transform;
}
