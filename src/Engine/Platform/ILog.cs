namespace Engine.Platform;

/// <summary>The game's few debug lines go here. There is no log file and no level beyond info and error.</summary>
public interface ILog
{
    void Info(string line);

    void Error(string line);
}

/// <summary>Writes to standard error, where a player never sees it but a tester can.</summary>
public sealed class ConsoleLog : ILog
{
    public void Info(string line) => Console.Error.WriteLine(line);

    public void Error(string line) => Console.Error.WriteLine("error: " + line);
}
