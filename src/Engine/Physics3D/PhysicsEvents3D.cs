using Engine.Physics;

namespace Engine.Physics3D;

/// <summary>
/// Hands the events of one 3D step to both objects of each pair: triggers first, then collisions; within each,
/// in pair order, enters and stays before exits. Collisions have no stay event.
/// </summary>
internal static class PhysicsEvents3D
{
    public static void Deliver(
        List<PairTracker<Collider, ContactInfo3D?>.PairEvent> triggerEvents,
        List<PairTracker<Collider, ContactInfo3D?>.PairEvent> collisionEvents)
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
                SendCollision(e.Phase, e.A, info.For(e.A, e.B));
                SendCollision(e.Phase, e.B, info.For(e.B, e.A));
            }
        }
    }

    private static void SendTrigger(PairPhase phase, Collider receiver, Collider other) =>
        EventDelivery.Send(receiver.gameObject, c =>
        {
            switch (phase)
            {
                case PairPhase.Enter:
                    c.OnTriggerEnter(other);
                    break;
                case PairPhase.Stay:
                    c.OnTriggerStay(other);
                    break;
                default:
                    c.OnTriggerExit(other);
                    break;
            }
        });

    private static void SendCollision(PairPhase phase, Collider receiver, Collision collision) =>
        EventDelivery.Send(receiver.gameObject, c =>
        {
            if (phase == PairPhase.Enter)
            {
                c.OnCollisionEnter(collision);
            }
            else
            {
                c.OnCollisionExit(collision);
            }
        });
}
