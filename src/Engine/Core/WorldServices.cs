using Engine.Input;
using Engine.Platform;
using Engine.Store;

namespace Engine;

/// <summary>What a World needs from the outside: the desktop shell and the test harness each fill it in.</summary>
public sealed record WorldServices
{
    public required IClock Clock { get; init; }
    public required IStore Store { get; init; }
    public required IPlatform Platform { get; init; }
    public required IHost Host { get; init; }
    public IInputSource InputSource { get; init; } = new NoInput();
    public Audio.IAudioOutput? AudioOutput { get; init; }
    public Audio.IMicrophone Microphone { get; init; } = new Audio.NoMicrophone();
    public ILog Log { get; init; } = new ConsoleLog();
    public int Seed { get; init; } = 1;

    /// <summary>A component whose required collaborator is missing is logged and left disabled unless this says throw.</summary>
    public MissingCollaboratorPolicy MissingCollaborators { get; init; } = MissingCollaboratorPolicy.LogAndDisable;
}
