/*
 * Fills the two pair trackers that PhysicsWorld2D.Step commits right afterwards, so both scans
 * must run after the Aether step and before Commit. FindTriggers queries the broadphase around
 * each trigger and confirms candidates with Overlaps, while FindCollisions reads the contact lists
 * of the bodies. Both may report a pair twice and rely on the tracker keeping the first report.
 */
using System.Numerics;
using Engine.Physics;
using nkast.Aether.Physics2D.Dynamics;
using AetherCollision = nkast.Aether.Physics2D.Collision.Collision;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Engine.Physics2D;

/// <summary>
/// Finds the pairs touching after a step. Triggers get our own overlap test (broadphase box query, then the exact
/// shape test) because Aether only makes contacts when a dynamic body is involved, and a kinematic character walking
/// into a static trigger must still be seen. Collisions come from Aether's touching contacts.
/// </summary>
internal sealed class ContactScan2D(AetherWorld aether)
{
    public void FindTriggers(List<BodyLink2D> links, PairTracker<Collider2D, ContactInfo2D?> into)
    {
        foreach (var link in links)
        {
            if (!link.Body.Enabled)
            {
                continue;
            }
            foreach (var trigger in link.Colliders)
            {
                if (trigger.isTrigger && trigger.fixture is { } fixture)
                {
                    FindOverlaps(link, trigger, fixture, into);
                }
            }
        }
    }

    private void FindOverlaps(BodyLink2D link, Collider2D trigger, Fixture fixture, PairTracker<Collider2D, ContactInfo2D?> into)
    {
        fixture.GetAABB(out var box, 0);
        aether.QueryAABB(candidate =>
        {
            // Colliders on the same object share a link and never pair up, and one side must have
            // a rigidbody. The exact shape test comes last because it costs the most.
            if (candidate.Tag is Collider2D other && other.link is { } otherLink && otherLink != link
                && (link.Rigidbody is not null || otherLink.Rigidbody is not null) && Overlaps(fixture, candidate))
            {
                // Trigger events carry only the two colliders, so there is no contact info to
                // store.
                into.Add(trigger, other, null);
            }
            // True keeps the query going; false would stop it at the first candidate.
            return true;
        }, ref box);
    }

    private static bool Overlaps(Fixture a, Fixture b)
    {
        a.Body.GetTransform(out var xa);
        b.Body.GetTransform(out var xb);
        return AetherCollision.TestOverlap(a.Shape, 0, b.Shape, 0, ref xa, ref xb);
    }

    public static void FindCollisions(List<BodyLink2D> links, PairTracker<Collider2D, ContactInfo2D?> into)
    {
        foreach (var link in links)
        {
            // Aether lists a contact on both of its bodies, so this loop can meet it twice.
            for (var edge = link.Body.ContactList; edge is not null; edge = edge.Next)
            {
                var contact = edge.Contact;
                if (!contact.IsTouching || !contact.Enabled
                    || contact.FixtureA.Tag is not Collider2D a || contact.FixtureB.Tag is not Collider2D b
                    || a.isTrigger || b.isTrigger)
                {
                    continue;
                }
                contact.GetWorldManifold(out var normal, out var points);
                // The manifold has room for two points but only PointCount are valid: a circle
                // contact fills one, a box resting flat on another fills two.
                var count = contact.Manifold.PointCount;
                var at = new Vector2[count];
                for (var i = 0; i < count; i++)
                {
                    at[i] = points[i].ToNumerics();
                }
                // The normal runs from A to B, so a is stored as From and ContactInfo2D.For can
                // flip it for each receiver. The saved velocities are used because the solver has
                // already changed the bodies' current ones.
                into.Add(a, b, new ContactInfo2D(a, normal.ToNumerics(), at, a.link!.VelocityBeforeStep, b.link!.VelocityBeforeStep));
            }
        }
    }
}
