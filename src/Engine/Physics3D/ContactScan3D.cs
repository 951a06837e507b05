/*
 * Runs once per fixed step, after moving bodies have written their poses back. FindTriggers tests
 * each trigger's shape against nearby shapes, while FindCollisions reads the contacts Jitter2
 * already holds. Both walk the world's links in order and only add pairs to a tracker, whose
 * Commit then yields the events to deliver. Shapes are turned into colliders through the world's
 * own map, so a shape missing from it is skipped.
 */
using System.Numerics;
using Engine.Physics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine.Physics3D;

/// <summary>
/// Finds the pairs touching after a step. Triggers get our own overlap test (tree box query, then the exact
/// support-map test) because Jitter2 never narrow-phases a kinematic body against a static one, and a kinematic
/// character walking into a static trigger must still be seen. Collisions come from Jitter2's contact arbiters.
/// </summary>
internal sealed class ContactScan3D(Jitter2.World jitter, Func<Shape, Collider?> colliderOf)
{
    /// <summary>
    /// Scratch list shared by all trigger queries, so FindOverlaps must not be re-entered while it
    /// loops over it.
    /// </summary>
    private readonly List<IDynamicTreeProxy> candidates = new();

    public void FindTriggers(List<BodyLink3D> links, PairTracker<Collider, ContactInfo3D?> into)
    {
        foreach (var link in links)
        {
            foreach (var trigger in link.Colliders)
            {
                if (trigger.isTrigger && trigger.shape is { } shape)
                {
                    FindOverlaps(link, trigger, shape, into);
                }
            }
        }
    }

    private void FindOverlaps(BodyLink3D link, Collider trigger, RigidBodyShape shape, PairTracker<Collider, ContactInfo3D?> into)
    {
        candidates.Clear();
        var box = shape.WorldBoundingBox;
        jitter.DynamicTree.Query(candidates, box);
        foreach (var candidate in candidates)
        {
            // Skips shapes on the trigger's own object and pairs where neither side has a
            // rigidbody. The other side may be a trigger too, so two overlapping triggers can
            // reach Add from both sides, with the roles swapped.
            if (candidate is RigidBodyShape otherShape && colliderOf(otherShape) is { link: { } otherLink } other
                && otherLink != link && (link.Rigidbody is not null || otherLink.Rigidbody is not null)
                && Overlaps(shape, otherShape))
            {
                into.Add(trigger, other, null);
            }
        }
    }

    private static bool Overlaps(RigidBodyShape a, RigidBodyShape b)
    {
        if (JBoundingBox.Disjoint(a.WorldBoundingBox, b.WorldBoundingBox))
        {
            return false;
        }
        return NarrowPhase.Overlap(a, b, a.RigidBody.Orientation, b.RigidBody.Orientation, a.RigidBody.Position, b.RigidBody.Position);
    }

    public void FindCollisions(List<BodyLink3D> links, PairTracker<Collider, ContactInfo3D?> into)
    {
        foreach (var link in links)
        {
            foreach (var arbiter in link.Body.Contacts)
            {
                ref var data = ref arbiter.Handle.Data;
                // An arbiter can exist with no contact point in use; that is not a touch.
                if (data.UsageMask == 0)
                {
                    continue;
                }
                // Sides follow Body1 and Body2, not the link being visited, so an arbiter met
                // through either body gives the same pair and normal direction.
                var a = ColliderOf(arbiter.Body1, data.Key.Key1, data.Key.Key2);
                var b = ColliderOf(arbiter.Body2, data.Key.Key1, data.Key.Key2);
                if (a is null || b is null || a.isTrigger || b.isTrigger)
                {
                    continue;
                }
                into.Add(a, b, Describe(arbiter, ref data, a, b));
            }
        }
    }

    /// <summary>The collider on <paramref name="body"/> whose shape is one of the arbiter's two.</summary>
    private Collider? ColliderOf(RigidBody body, ulong key1, ulong key2)
    {
        foreach (var shape in body.Shapes)
        {
            if (shape.ShapeId == key1 || shape.ShapeId == key2)
            {
                return colliderOf(shape);
            }
        }
        return null;
    }

    /// <summary>
    /// Needs both colliders linked, which holds while their shapes are in the world's map: a shape
    /// is dropped before its link is cleared.
    /// </summary>
    private static ContactInfo3D Describe(Arbiter arbiter, ref ContactData data, Collider a, Collider b)
    {
        var points = new List<Vector3>(4);
        var normal = Vector3.Zero;
        var body1 = arbiter.Body1.Position.ToNumerics();
        AddContact(data.UsageMask, ContactData.MaskContact0, data.Contact0, body1, points, ref normal);
        AddContact(data.UsageMask, ContactData.MaskContact1, data.Contact1, body1, points, ref normal);
        AddContact(data.UsageMask, ContactData.MaskContact2, data.Contact2, body1, points, ref normal);
        AddContact(data.UsageMask, ContactData.MaskContact3, data.Contact3, body1, points, ref normal);
        // Jitter2's contact normal points from the first body to the second, as ContactInfo3D wants it.
        return new ContactInfo3D(a, normal, points.ToArray(), a.link!.VelocityBeforeStep, b.link!.VelocityBeforeStep);
    }

    /// <summary>
    /// Ignores a slot whose bit is unset. The last used slot sets the one normal shared by all
    /// points: with slots 0 and 2 in use, two points carry slot 2's normal.
    /// </summary>
    private static void AddContact(uint usage, uint mask, in ContactData.Contact contact, Vector3 body1, List<Vector3> points, ref Vector3 normal)
    {
        if ((usage & mask) == 0)
        {
            return;
        }
        // The offset is relative to the first body's position: a body at (0, 2, 0) with offset (0,
        // -0.5, 0) gives (0, 1.5, 0).
        points.Add(body1 + contact.RelativePosition1.ToNumerics());
        normal = contact.Normal.ToNumerics();
    }
}
