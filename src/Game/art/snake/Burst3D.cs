using System.Numerics;
using Engine;
using Engine.Rendering;

namespace Game.Art.Snake;

/// <summary>
/// A burst of small pieces flying out from its object and shrinking away, played each time the object is shown; it
/// hides itself when done. The pieces are made once, so a burst costs no allocations.
/// </summary>
public sealed class Burst3D : Component
{
    private readonly List<(Transform Piece, Vector3 Velocity, float Size)> pieces = new();
    private float age;

    public float lifetime = 0.7f;
    public float gravity = 9f;

    /// <summary>Makes <paramref name="count"/> pieces of <paramref name="mesh"/>, thrown at up to <paramref name="speed"/>.</summary>
    public void Make(int count, PrimitiveMesh mesh, Color[] colors, float size, float speed, float upward, GameRandom random)
    {
        for (var i = 0; i < count; i++)
        {
            var angle = MathF.Tau * (i + random.Value * 0.5f) / count;
            var velocity = new Vector3(MathF.Cos(angle) * speed, upward * (0.6f + 0.4f * random.Value), MathF.Sin(angle) * speed);
            var part = Meshes.Part(transform, "Piece" + i, mesh, Vector3.Zero, Vector3.One, colors[i % colors.Length], Meshes.Turn(random.Range(0f, 90f), random.Range(0f, 90f), 0f));
            pieces.Add((part.transform, velocity, size * random.Range(0.7f, 1.2f)));
        }
    }

    protected override void OnEnable()
    {
        age = 0f;
        Place();
    }

    protected override void Update()
    {
        age += Time.deltaTime;
        if (age >= lifetime)
        {
            gameObject.SetActive(false);
            return;
        }
        Place();
    }

    private void Place()
    {
        var t = age / lifetime;
        foreach (var (piece, velocity, size) in pieces)
        {
            piece.localPosition = velocity * age + new Vector3(0f, -0.5f * gravity * age * age, 0f);
            piece.localScale = new Vector3(size * (1f - t * t));
        }
    }
}
