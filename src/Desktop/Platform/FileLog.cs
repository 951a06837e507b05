using System.Globalization;
using System.Text;
using Engine.Platform;

namespace Desktop.Platform;

/// <summary>How much a line matters: the file keeps them all, standard error only warnings and errors.</summary>
public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}

/// <summary>
/// The log a player can attach to a bug report: <c>logs/pethouse.log</c> in the data folder, one line each with the
/// time and level, written through at once so a crash keeps the lines before it. When the file passes
/// <see cref="MostBytes"/> it becomes <c>pethouse.1.log</c> (the one before that <c>pethouse.2.log</c>, and so on)
/// and a new one starts; at most <see cref="Kept"/> files are kept. A log that cannot be written loses its lines,
/// never the game.
/// </summary>
public sealed class FileLog : ILog, IDisposable
{
    public const string Folder = "logs";
    public const string Name = "pethouse";
    public const long MostBytes = 512 * 1024;
    public const int Kept = 3;

    private readonly object gate = new();
    private readonly string folder;
    private readonly TextWriter console;
    private readonly Func<DateTime> now;
    private StreamWriter? file;
    private long bytes;

    /// <param name="dataFolder">Where the logs folder is made.</param>
    /// <param name="console">Where warnings and errors also go (standard error).</param>
    /// <param name="now">The local time stamped on each line.</param>
    public FileLog(string dataFolder, TextWriter console, Func<DateTime> now)
    {
        folder = Path.Combine(dataFolder, Folder);
        this.console = console;
        this.now = now;
        Open(rotateFirst: false);
    }

    /// <summary>The file being written.</summary>
    public string Current => FilePath(0);

    public void Debug(string line) => Write(LogLevel.Debug, line);

    public void Info(string line) => Write(LogLevel.Info, line);

    public void Warning(string line) => Write(LogLevel.Warning, line);

    public void Error(string line) => Write(LogLevel.Error, line);

    public void Write(LogLevel level, string line)
    {
        if (level >= LogLevel.Warning)
        {
            console.WriteLine($"pethouse: {(level == LogLevel.Error ? "error: " : "")}{line}");
        }
        lock (gate)
        {
            if (file is null)
            {
                return;
            }
            var text = string.Create(CultureInfo.InvariantCulture, $"{now():yyyy-MM-dd HH:mm:ss.fff} {Tag(level)} {line}\n");
            try
            {
                file.Write(text);
                file.Flush();
                bytes += Encoding.UTF8.GetByteCount(text);
                if (bytes > MostBytes)
                {
                    Open(rotateFirst: true);
                }
            }
            catch (IOException)
            {
                // A full disk: the game goes on without its log.
            }
        }
    }

    private static string Tag(LogLevel level) => level switch
    {
        LogLevel.Debug => "debug",
        LogLevel.Info => "info ",
        LogLevel.Warning => "warn ",
        _ => "error",
    };

    private string FilePath(int age) => Path.Combine(folder, age == 0 ? $"{Name}.log" : $"{Name}.{age}.log");

    /// <summary>Opens the current file for appending, first moving the old files one age on when it is full.</summary>
    private void Open(bool rotateFirst)
    {
        file?.Dispose();
        file = null;
        try
        {
            Directory.CreateDirectory(folder);
            if (rotateFirst || (File.Exists(Current) && new FileInfo(Current).Length > MostBytes))
            {
                for (var age = Kept - 1; age > 0; age--)
                {
                    if (File.Exists(FilePath(age - 1)))
                    {
                        File.Move(FilePath(age - 1), FilePath(age), overwrite: true);
                    }
                }
            }
            var stream = new FileStream(Current, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
            file = new StreamWriter(stream, new UTF8Encoding(false));
            bytes = stream.Length;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            console.WriteLine($"pethouse: the log cannot be written in {folder} ({e.Message})");
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }
}
