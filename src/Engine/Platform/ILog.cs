namespace Engine.Platform;

/// <summary>
/// The game's few lines about itself: info for what a bug report wants to know, warnings for what the player
/// misses (no sound card), errors for what went wrong. The desktop keeps them in a log file and shows warnings and
/// errors on standard error.
/// </summary>
public interface ILog
{
    void Info(string line);

    void Warning(string line);

    void Error(string line);
}

/// <summary>Writes to standard error, where a player never sees it but a tester can.</summary>
public sealed class ConsoleLog : ILog
{
    public void Info(string line) => Console.Error.WriteLine(line);

    public void Warning(string line) => Console.Error.WriteLine("warning: " + line);

    public void Error(string line) => Console.Error.WriteLine("error: " + line);
}
