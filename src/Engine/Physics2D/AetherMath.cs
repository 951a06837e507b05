using System.Numerics;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Engine.Physics2D;

/// <summary>Conversions between the engine's numerics types and Aether's own vector type.</summary>
internal static class AetherMath
{
    public static AetherVector ToAether(this Vector2 v) => new(v.X, v.Y);

    public static Vector2 ToNumerics(this AetherVector v) => new(v.X, v.Y);

    /// <summary>The rotation about z of a world rotation, in radians (the only rotation 2D bodies have).</summary>
    public static float AngleOf(Quaternion q) =>
        MathF.Atan2(2f * (q.W * q.Z + q.X * q.Y), 1f - 2f * (q.Y * q.Y + q.Z * q.Z));

    public static float ToDegrees(float radians) => radians * 180f / MathF.PI;

    public static float ToRadians(float degrees) => degrees * MathF.PI / 180f;
}
