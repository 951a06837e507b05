using System.Numerics;
using Engine;

namespace Game.Care.Bath;

/// <summary>
/// The bathroom's triggers: round areas that notice when something round enters them. The soap, the foam spots
/// and the water drops are only ever dragged or moved by hand, so plain distance tests are all they need.
/// </summary>
public static class BathTouch
{
    public static bool Overlaps(Transform a, float radiusA, Transform b, float radiusB)
    {
        var d = new Vector2(a.position.X - b.position.X, a.position.Y - b.position.Y);
        var reach = radiusA * MathF.Abs(a.lossyScale.X) + radiusB * MathF.Abs(b.lossyScale.X);
        return d.LengthSquared() <= reach * reach;
    }

    /// <summary>Moves <paramref name="from"/> towards <paramref name="to"/> by at most <paramref name="step"/>.</summary>
    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var d = to - from;
        var length = d.Length();
        return length <= step || length == 0f ? to : from + d / length * step;
    }
}
