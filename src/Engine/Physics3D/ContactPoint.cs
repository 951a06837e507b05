using System.Numerics;

namespace Engine.Physics3D;

/// <summary>One point where two 3D colliders touch, with the normal pointing from the other collider towards the receiver.</summary>
public readonly record struct ContactPoint(Vector3 point, Vector3 normal);
