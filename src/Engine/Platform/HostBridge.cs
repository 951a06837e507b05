namespace Engine.Platform;

/// <summary>Delivers host callbacks by name to the object named "Ads", as the host expects.</summary>
public static class HostBridge
{
    public const string ReceiverName = "Ads";

    internal static void Deliver(World world)
    {
        var callbacks = world.Host.TakeCallbacks();
        if (callbacks.Count == 0)
        {
            return;
        }
        foreach (var cb in callbacks)
        {
            var receiver = world.Find(ReceiverName);
            if (receiver is null)
            {
                world.Log.Info($"Host callback {cb.Method} arrived with no \"{ReceiverName}\" object; dropped.");
                continue;
            }
            receiver.SendMessage(cb.Method, cb.Argument);
        }
    }
}
