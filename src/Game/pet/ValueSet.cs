using System.Numerics;

namespace Game.Pet;

/// <summary>One placement of the pet: where it stands, how it is turned (Euler degrees) and how large it is.</summary>
public sealed record ValueSet(string Name, Vector3 PositionChar, Vector3 RotationChar, Vector3 ScaleChar);
