namespace Engine.Physics;

/// <summary>A collider's creation number: orders events between runs and breaks ties between overlapping colliders (later wins).</summary>
internal interface IPhysicsSerial
{
    long Serial { get; }
}
