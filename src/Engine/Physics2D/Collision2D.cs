namespace Engine.Physics2D;

/// <summary>A 2D contact between two colliders (filled in by the physics module).</summary>
public sealed class Collision2D
{
}
