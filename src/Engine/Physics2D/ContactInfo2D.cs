using System.Numerics;

namespace Engine.Physics2D;

/// <summary>
/// A touching pair as Aether reported it: the normal points from <paramref name="From"/> to the other collider;
/// velocities are the ones both bodies had before the step.
/// </summary>
internal sealed record ContactInfo2D(Collider2D From, Vector2 Normal, Vector2[] Points, Vector2 VelocityFrom, Vector2 VelocityOther)
{
    /// <summary>The collision as <paramref name="receiver"/> sees it, touched by <paramref name="other"/>.</summary>
    public Collision2D For(Collider2D receiver, Collider2D other)
    {
        var fromReceiver = receiver == From;
        var normal = fromReceiver ? -Normal : Normal;
        var relative = fromReceiver ? VelocityOther - VelocityFrom : VelocityFrom - VelocityOther;
        var contacts = Points.Select(p => new ContactPoint2D(p, normal)).ToArray();
        return new Collision2D(other, receiver, contacts, relative);
    }
}
