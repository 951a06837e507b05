using Engine.Platform;

namespace Desktop.Platform;

/// <summary>
/// The desktop stands in for the phone host. Nothing leaves the machine: calls the desktop has no service for
/// are dropped here, and answers are queued for the "Ads" object like a phone host's would be.
/// </summary>
public sealed class DesktopHost : IHost
{
    private readonly CallbackQueue queued = new();

    public bool IsPresent => true;

    public void Call(string method, params string[] args)
    {
    }

    public bool CallBoolean(string method, params string[] args) => false;

    public IReadOnlyList<HostCallback> TakeCallbacks() => queued.TakeAll();
}
