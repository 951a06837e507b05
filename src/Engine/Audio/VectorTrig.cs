using System.Numerics;
using System.Runtime.CompilerServices;

namespace Engine.Audio;

/// <summary>The arctangent a vector at a time, which the runtime has no vector form of.</summary>
internal static class VectorTrig
{
    // Abramowitz and Stegun 4.4.49: arctan a for 0 <= a <= 1 as a times a polynomial in a^2, within 2e-8.
    private static readonly float[] Series =
    [
        0.0028662257f, -0.0161657367f, 0.0429096138f, -0.0752896400f, 0.1065626393f, -0.1420889944f,
        0.1999355085f, -0.3333314528f, 1f,
    ];

    /// <summary>The angle of (x, y) in each lane, from -pi to pi, within 3e-7 of <see cref="MathF.Atan2"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Vector<float> Atan2(Vector<float> y, Vector<float> x)
    {
        var ax = Vector.Abs(x);
        var ay = Vector.Abs(y);
        var steep = Vector.GreaterThan(ay, ax);
        var wide = Vector.Max(ax, ay);
        // Folded to the first eighth of a turn; (0, 0) reads 0.
        var a = Vector.ConditionalSelect(Vector.Equals(wide, Vector<float>.Zero), Vector<float>.Zero, Vector.Min(ax, ay) / wide);
        var s = a * a;
        var sum = new Vector<float>(Series[0]);
        for (var i = 1; i < Series.Length; i++)
        {
            sum = sum * s + new Vector<float>(Series[i]);
        }
        var angle = sum * a;
        angle = Vector.ConditionalSelect(steep, new Vector<float>(MathF.PI / 2) - angle, angle);
        angle = Vector.ConditionalSelect(Vector.LessThan(x, Vector<float>.Zero), new Vector<float>(MathF.PI) - angle, angle);
        return Vector.ConditionalSelect(Vector.LessThan(y, Vector<float>.Zero), -angle, angle);
    }
}
