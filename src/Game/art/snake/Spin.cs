using System.Numerics;
using Engine;

namespace Game.Art.Snake;

/// <summary>Turns its object round the vertical and bobs it a little: a pickup catches the eye.</summary>
public sealed class Spin : Component
{
    public float degreesPerSecond = 120f;
    public float bob = 0.15f;
    private float baseHeight;
    private float phase;

    protected override void Start()
    {
        baseHeight = transform.localPosition.Y;
        phase = transform.position.X * 0.37f + transform.position.Z * 0.21f;
    }

    protected override void Update()
    {
        var t = Time.time + phase;
        transform.localRotation = Meshes.Turn(t * degreesPerSecond, 0f, 0f);
        var at = transform.localPosition;
        transform.localPosition = new Vector3(at.X, baseHeight + bob * MathF.Sin(t * 3f), at.Z);
    }
}
