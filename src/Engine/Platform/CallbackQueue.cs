namespace Engine.Platform;

/// <summary>Host answers waiting for the next frame, handed over in the order they came.</summary>
public sealed class CallbackQueue
{
    private readonly List<HostCallback> queued = new();

    public void Add(HostCallback callback) => queued.Add(callback);

    public IReadOnlyList<HostCallback> TakeAll()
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
