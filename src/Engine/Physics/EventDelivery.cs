namespace Engine.Physics;

/// <summary>Hands a physics event to the components of one object.</summary>
internal static class EventDelivery
{
    /// <summary>
    /// Calls every awake, live component of an active object, in component order. Disabled components get the
    /// event too, so a handler can switch its own behaviour back on when something touches it.
    /// </summary>
    public static void Send(GameObject target, Action<Component> call)
    {
        if (target.IsDestroyed || !target.activeInHierarchy)
        {
            return;
        }
        foreach (var c in target.components.ToArray())
        {
            if (c.awoken && !c.IsDestroyed && target.activeInHierarchy)
            {
                call(c);
            }
        }
    }
}
