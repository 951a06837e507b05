namespace Engine;

/// <summary>
/// The rule for a manager's class-wide <c>instance</c> slot: a candidate claims it only when it is empty
/// or its holder has been destroyed, so each load of a scene installs its own managers while a manager that
/// survives loads keeps its slot.
/// </summary>
public static class InstanceSlot
{
    /// <returns>True when <paramref name="candidate"/> now holds the slot.</returns>
    public static bool Claim<T>(ref T? slot, T candidate) where T : Component
    {
        if (slot is null || slot.IsDestroyed || slot.gameObject.IsDestroyed)
        {
            slot = candidate;
            return true;
        }
        return slot == candidate;
    }

    /// <summary>The holder, or null when the slot is empty or its holder is gone.</summary>
    public static T? Live<T>(T? slot) where T : Component =>
        slot is null || slot.IsDestroyed || slot.gameObject.IsDestroyed ? null : slot;
}
