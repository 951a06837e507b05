using System.Numerics;

namespace Engine.Physics3D;

/// <summary>The World's 3D physics (filled in by the physics module).</summary>
public sealed class PhysicsWorld3D
{
    internal PhysicsWorld3D(World world) => World = world;

    internal World World { get; }

    internal void Step(float seconds)
    {
    }

    /// <summary>The object of the nearest collider hit by the ray, with the hit point; null when none.</summary>
    public GameObject? PickObject(Vector3 origin, Vector3 direction, out Vector3 point)
    {
        point = default;
        return null;
    }
}
