using Engine.Physics;

namespace Engine.Physics2D;

/// <summary>
/// Hands the events of one 2D step to both objects of each pair: triggers first, then collisions; within each,
/// in pair order, enters and stays before exits. Collisions have no stay event.
/// </summary>
internal static class PhysicsEvents2D
{
    public static void Deliver(
        List<PairTracker<Collider2D, ContactInfo2D?>.PairEvent> triggerEvents,
        List<PairTracker<Collider2D, ContactInfo2D?>.PairEvent> collisionEvents)
    {
        foreach (var e in triggerEvents)
        {
            SendTrigger(e.Phase, e.A, e.B);
            SendTrigger(e.Phase, e.B, e.A);
        }
        foreach (var e in collisionEvents)
        {
            if (e.Phase != PairPhase.Stay && e.Info is { } info)
            {
                SendCollision(e.Phase, info.For(e.A, e.B));
                SendCollision(e.Phase, info.For(e.B, e.A));
            }
        }
    }

    private static void SendTrigger(PairPhase phase, Collider2D receiver, Collider2D other) =>
        EventDelivery.Send(receiver.gameObject, c =>
        {
            switch (phase)
            {
                case PairPhase.Enter:
                    c.OnTriggerEnter2D(other);
                    break;
                case PairPhase.Stay:
                    c.OnTriggerStay2D(other);
                    break;
                default:
                    c.OnTriggerExit2D(other);
                    break;
            }
        });

    private static void SendCollision(PairPhase phase, Collision2D collision) =>
        EventDelivery.Send(collision.otherCollider.gameObject, c =>
        {
            if (phase == PairPhase.Enter)
            {
                c.OnCollisionEnter2D(collision);
            }
            else
            {
                c.OnCollisionExit2D(collision);
            }
        });
}
