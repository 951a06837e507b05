using System.Numerics;

namespace Engine.Physics3D;

/// <summary>
/// A touching pair as Jitter2 reported it: the normal points from <paramref name="From"/> to the other collider;
/// velocities are the ones both bodies had before the step.
/// </summary>
internal sealed record ContactInfo3D(Collider From, Vector3 Normal, Vector3[] Points, Vector3 VelocityFrom, Vector3 VelocityOther)
{
    /// <summary>The collision as <paramref name="receiver"/> sees it, touched by <paramref name="other"/>.</summary>
    public Collision For(Collider receiver, Collider other)
    {
        var fromReceiver = receiver == From;
        var normal = fromReceiver ? -Normal : Normal;
        var relative = fromReceiver ? VelocityOther - VelocityFrom : VelocityFrom - VelocityOther;
        return new Collision(other, Points.Select(p => new ContactPoint(p, normal)).ToArray(), relative);
    }
}
