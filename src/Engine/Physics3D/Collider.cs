namespace Engine.Physics3D;

/// <summary>A 3D collider (filled in by the physics module).</summary>
public abstract class Collider : Component
{
    public Rigidbody? attachedRigidbody => GetComponent<Rigidbody>();
}
