using System.Numerics;
using Engine;

namespace Game.Care.Bath;

/// <summary>A drop of shower water falling under gravity until the drain takes it.</summary>
public sealed class WaterDrop : Component
{
    public const string Tag = "Water";

    /// <summary>A drop's reach for the foam spots, in units.</summary>
    public const float Radius = 0.12f;

    private const float Gravity = 9f;

    public Vector2 velocity = new(0f, 2f);

    protected override void Update()
    {
        velocity.Y += Gravity * Time.deltaTime;
        transform.position += new Vector3(velocity * Time.deltaTime, 0f);
    }
}
