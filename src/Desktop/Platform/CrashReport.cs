using System.Globalization;
using Engine.Platform;
using Engine.Store;

namespace Desktop.Platform;

/// <summary>
/// What the program does when something it did not expect stops it: a report with the time, the version and the
/// stack goes into the data folder, the save is flushed, and the player reads one line saying where the report is.
/// </summary>
public static class CrashReport
{
    /// <summary>The exit code of a crash (the usual one for an internal software error).</summary>
    public const int ExitCode = 70;

    /// <summary>
    /// Writes the report, flushes <paramref name="store"/> (when there is one yet) and returns the exit code. The
    /// log file gets the whole exception; the error line, which standard error shows too, is one line.
    /// </summary>
    public static int Handle(Exception crash, string dataFolder, IStore? store, ILog log, DateTime now)
    {
        var path = Write(crash, dataFolder, now);
        log.Info($"crash: {crash}");
        try
        {
            store?.Flush();
        }
        catch (Exception e)
        {
            log.Error($"the save could not be flushed after the crash: {e.Message}");
        }
        var where = path is null ? "no report could be written" : $"the report is in {path}";
        log.Error($"stopped by an unexpected error ({crash.GetType().Name}: {Flat(crash.Message)}); {where}");
        return ExitCode;
    }

    private static string Flat(string message) => message.ReplaceLineEndings(" ");

    /// <summary>The report's path, or null when it could not be written.</summary>
    public static string? Write(Exception crash, string dataFolder, DateTime now)
    {
        var path = Path.Combine(dataFolder, string.Create(CultureInfo.InvariantCulture, $"crash-{now:yyyyMMdd-HHmmss}.txt"));
        var text = string.Create(CultureInfo.InvariantCulture, $"""
            pethouse {Shell.CommandLine.Version} crashed at {now:yyyy-MM-dd HH:mm:ss zzz}
            on {Environment.OSVersion}, .NET {Environment.Version}

            {crash}

            """);
        try
        {
            File.AppendAllText(path, text);
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
