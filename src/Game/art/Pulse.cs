using System.Numerics;
using Engine;

namespace Game.Art;

/// <summary>A gentle grow-and-shrink that draws the eye to a button waiting to be pressed.</summary>
public sealed class Pulse : Component
{
    public float period = 1.2f;
    public float amount = 0.05f;

    protected override void Update()
    {
        var s = 1f + amount * (0.5f + 0.5f * MathF.Sin(Time.time * MathF.Tau / period));
        transform.localScale = new Vector3(s, s, 1f);
    }
}
