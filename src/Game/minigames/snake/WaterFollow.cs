using System.Numerics;
using Engine;

namespace Game.Minigames.Snake;

/// <summary>
/// The sea moves with the runner across the ground, so there is water under every tile however far the path goes,
/// and one water trigger serves the whole run.
/// </summary>
public sealed class WaterFollow : Component
{
    public Transform? target;

    protected override void FixedUpdate()
    {
        if (target is null)
        {
            return;
        }
        var at = target.position;
        transform.position = new Vector3(at.X, transform.position.Y, at.Z);
    }
}
