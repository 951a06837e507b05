using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine.Physics3D;

/// <summary>
/// Jitter2 has no triggers: a pair with a trigger shape in it is dropped before it becomes a contact, so nothing
/// bounces off a trigger. Which triggers overlap what is found by our own test after the step.
/// </summary>
internal sealed class TriggerFilter(Func<Shape, bool> isTrigger) : INarrowPhaseFilter
{
    public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB,
        ref JVector normal, ref float penetration) => !isTrigger(shapeA) && !isTrigger(shapeB);
}
