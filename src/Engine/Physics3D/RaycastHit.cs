using System.Numerics;

namespace Engine.Physics3D;

/// <summary>Where a 3D ray first met a collider: the point, the surface normal there, and the distance from the origin.</summary>
public readonly record struct RaycastHit(Collider collider, Vector3 point, Vector3 normal, float distance)
{
    public GameObject gameObject => collider.gameObject;

    public Transform transform => collider.transform;
}
