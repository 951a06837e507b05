using Engine.Platform;

namespace Desktop.Platform;

/// <summary>
/// The desktop stands in for the phone host. Nothing leaves the machine: calls the desktop has no service for
/// are dropped here, and answers are queued for the "Ads" object like a phone host's would be.
/// </summary>
public sealed class DesktopHost : IHost
{
    private readonly List<HostCallback> queued = new();

    public bool IsPresent => true;

    public void Call(string method, params string[] args)
    {
    }

    public IReadOnlyList<HostCallback> TakeCallbacks()
    {
        if (queued.Count == 0)
        {
            return [];
        }
        var taken = queued.ToArray();
        queued.Clear();
        return taken;
    }
}
