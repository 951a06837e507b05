using Engine;

namespace Game.Care.Bath;

/// <summary>The tub's water: a shower drop that reaches it is gone.</summary>
public sealed class DestroyWaterDrops : Component
{
    /// <summary>The water's surface, in world units (y grows downward).</summary>
    public float SurfaceY;

    /// <summary>Where the drops fall.</summary>
    public Transform? Drops;

    protected override void Update()
    {
        if (Drops is null)
        {
            return;
        }
        foreach (var drop in Drops.Children.ToArray())
        {
            if (drop.gameObject.CompareTag(WaterDrop.Tag) && drop.position.Y >= SurfaceY)
            {
                Destroy(drop.gameObject);
            }
        }
    }
}
