/*
 * Emits particles from the object's position and carries each through its life. Play fires the
 * burst and opens continuous emission; Update then spends elapsed time on new particles and ages,
 * moves and removes the living ones, and Draw paints whatever the shared list holds. Emission and
 * movement are separate, so particles already out finish their life after emission ends. Lifetime,
 * gravity, sizes and colours are read from the system each frame, so changing them also affects
 * living particles.
 */
using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// A simple emitter of round particles (sparkles, bubbles, dust, hearts drawn by <see cref="shape"/>).
/// Particles live in world space; they move with their velocity and <see cref="gravity"/>, shrink and fade.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    private readonly List<Particle> particles = new();
    /// <summary>
    /// Fraction of a particle owed from earlier frames, which keeps the rate independent of frame
    /// length.
    /// </summary>
    private float emitAccumulator;
    private float playedFor;

    public bool isPlaying { get; private set; }
    public bool playOnAwake { get; set; }
    public bool loop { get; set; } = true;
    public float duration { get; set; } = 1f;
    public float rate { get; set; } = 20f;
    public int burst { get; set; }
    public float lifetime { get; set; } = 1f;
    public float speed { get; set; } = 1f;
    public float spreadDegrees { get; set; } = 360f;
    public float directionDegrees { get; set; } = -90f;
    public Vector2 gravity { get; set; }
    public float startSize { get; set; } = 0.2f;
    public Color startColor { get; set; } = Color.White;
    public Color endColor { get; set; } = Color.White with { a = 0 };
    public int maxParticles { get; set; } = 200;

    /// <summary>Draws one particle at the origin with the given size; null draws a dot.</summary>
    public Action<IPainter, float, Color>? shape { get; set; }

    public int particleCount => particles.Count;

    protected internal override void Awake()
    {
        if (playOnAwake)
        {
            Play();
        }
    }

    public void Play()
    {
        isPlaying = true;
        playedFor = 0f;
        for (var i = 0; i < burst; i++)
        {
            Emit();
        }
    }

    /// <summary>
    /// Without clear, living particles keep moving and fading until their lifetime runs out.
    /// </summary>
    public void Stop(bool clear = false)
    {
        isPlaying = false;
        if (clear)
        {
            particles.Clear();
        }
    }

    protected internal override void Update()
    {
        var dt = Time.deltaTime;
        if (isPlaying)
        {
            playedFor += dt;
            // The frame that reaches the duration still emits its share below; emission ceases
            // from the next frame.
            if (!loop && playedFor >= duration)
            {
                isPlaying = false;
            }
            // At rate 20 and 1/60 s frames this adds about 0.33, so a particle comes out roughly
            // every third frame.
            emitAccumulator += rate * dt;
            while (emitAccumulator >= 1f)
            {
                emitAccumulator -= 1f;
                Emit();
            }
        }
        // Runs backwards so that RemoveAt shifts only entries already visited.
        for (var i = particles.Count - 1; i >= 0; i--)
        {
            var p = particles[i];
            p.Age += dt;
            if (p.Age >= lifetime)
            {
                particles.RemoveAt(i);
                continue;
            }
            p.Velocity += gravity * dt;
            p.Position += p.Velocity * dt;
            // Particle is a struct, so the changed copy must be written back.
            particles[i] = p;
        }
    }

    private void Emit()
    {
        // At the cap the particle is dropped, not postponed: the caller has already spent its
        // share, so no backlog bursts out later.
        if (particles.Count >= maxParticles)
        {
            return;
        }
        // Spread is centred on the direction: -90 with a spread of 60 gives -120 to -60 degrees,
        // upwards since y grows down.
        var angle = (directionDegrees + Random.Range(-spreadDegrees / 2f, spreadDegrees / 2f)) * MathF.PI / 180f;
        var origin = transform.position;
        particles.Add(new Particle
        {
            Position = new Vector2(origin.X, origin.Y),
            Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed * Random.Range(0.6f, 1f),
        });
    }

    /// <summary>Particles are in world space, so the frame renderer calls this without the object transform.</summary>
    public override void Draw(IPainter p)
    {
        foreach (var particle in particles)
        {
            var t = particle.Age / lifetime;
            var c = Color.Lerp(startColor, endColor, t);
            // Shrinks to half the start size, not to nothing: 0.2 ends near 0.1.
            var size = startSize * (1f - 0.5f * t);
            p.Push();
            p.Translate(particle.Position.X, particle.Position.Y);
            if (shape is null)
            {
                p.FillCircle(Vector2.Zero, size / 2f, c);
            }
            else
            {
                shape(p, size, c);
            }
            p.Pop();
        }
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
    }
}
