namespace Engine.Physics3D;

/// <summary>A 3D contact between two colliders (filled in by the physics module).</summary>
public sealed class Collision
{
}
