using System.Numerics;

namespace Engine.Physics2D;

/// <summary>The World's 2D physics (filled in by the physics module).</summary>
public sealed class PhysicsWorld2D
{
    internal PhysicsWorld2D(World world) => World = world;

    internal World World { get; }

    internal void Step(float seconds)
    {
    }

    /// <summary>The object whose collider contains the world point, topmost first; null when none.</summary>
    public GameObject? PickObject(Vector2 worldPoint) => null;
}
