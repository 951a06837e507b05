using Engine.Platform;

namespace Engine.Testing;

/// <summary>A host that records every call and answers with the callbacks a test queues.</summary>
public sealed class FakeHost : IHost
{
    private readonly CallbackQueue queued = new();

    public bool IsPresent { get; set; } = true;
    public List<(string Method, string[] Args)> Calls { get; } = new();

    /// <summary>Answers given automatically to a method when it is called (for example a permission question).</summary>
    public Dictionary<string, Func<string[], HostCallback?>> Answers { get; } = new();

    public void Call(string method, params string[] args)
    {
        Calls.Add((method, args));
        if (Answers.TryGetValue(method, out var answer) && answer(args) is { } cb)
        {
            queued.Add(cb);
        }
    }


    /// <summary>Queues a callback to the "Ads" object for the next frame.</summary>
    public void Answer(string method, string argument = "") => queued.Add(new HostCallback(method, argument));

    public IReadOnlyList<HostCallback> TakeCallbacks() => queued.TakeAll();

    public int CountOf(string method) => Calls.Count(c => c.Method == method);
}
