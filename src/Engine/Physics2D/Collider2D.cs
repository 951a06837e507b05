namespace Engine.Physics2D;

/// <summary>A 2D collider (filled in by the physics module).</summary>
public abstract class Collider2D : Component
{
}
