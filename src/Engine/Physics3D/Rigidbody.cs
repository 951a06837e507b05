namespace Engine.Physics3D;

public sealed class Rigidbody : Component
{
}
