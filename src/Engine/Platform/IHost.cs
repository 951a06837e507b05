namespace Engine.Platform;

/// <summary>
/// The host application the game is embedded in, reached by method name with string arguments.
/// Its answers come back later as callbacks by name on the object named "Ads" (see <see cref="HostBridge"/>).
/// </summary>
public interface IHost
{
    /// <summary>False when the game runs without a host: the bridge then skips its calls.</summary>
    bool IsPresent { get; }

    void Call(string method, params string[] args);


    /// <summary>Callbacks the host has answered since the last frame; the World delivers them in order.</summary>
    IReadOnlyList<HostCallback> TakeCallbacks();
}

/// <summary>One answer of the host: the method to call on the "Ads" object, with its text argument.</summary>
public readonly record struct HostCallback(string Method, string Argument);
