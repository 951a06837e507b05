using System.Numerics;
using Engine;

namespace Game.Minigames.Snake;

/// <summary>Keeps the camera at its starting offset from the runner across the ground, easing after it; its height never changes.</summary>
public sealed class FollowCam : Component
{
    public Transform? target;
    public float smoothing = 5f;
    private Vector3 offset;

    protected override void Start()
    {
        if (target is not null)
        {
            offset = transform.position - target.position;
        }
    }

    protected override void FixedUpdate()
    {
        if (target is null)
        {
            return;
        }
        var k = Math.Clamp(smoothing * Time.deltaTime, 0f, 1f);
        var at = transform.position;
        var goal = target.position + offset;
        transform.position = new Vector3(at.X + (goal.X - at.X) * k, at.Y, at.Z + (goal.Z - at.Z) * k);
    }
}
