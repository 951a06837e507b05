using System.Numerics;
using Engine;

namespace Game.Art;

/// <summary>Makes a drawing breathe: a slow squash and stretch about its pivot, so a still picture feels alive.</summary>
public sealed class Breathing : Component
{
    public float period = 2.4f;
    public float amount = 0.035f;

    protected override void Update()
    {
        var phase = MathF.Sin(Time.time * MathF.Tau / period);
        transform.localScale = new Vector3(1f + amount * phase, 1f - amount * phase, 1f);
    }
}
