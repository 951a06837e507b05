using System.Numerics;

namespace Engine.Physics2D;

/// <summary>One point where two 2D colliders touch, with the normal pointing from the other collider towards the receiver.</summary>
public readonly record struct ContactPoint2D(Vector2 point, Vector2 normal);
