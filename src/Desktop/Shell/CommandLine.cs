using System.Reflection;
using Desktop.Drawing;
using Desktop.Storage;

namespace Desktop.Shell;

/// <summary>What the program was asked to do: the options it starts with.</summary>
public sealed record Launch(string? DataFolder, string? Scene, bool PlainDrawing = false);

/// <summary>
/// The program's options: <c>--help</c> and <c>--version</c> answer and end; an unknown option, a stray argument or
/// an option without its value is an error with exit code 2, so that a test or a script that mistypes one never
/// starts the game on the player's own save. A value follows its option as the next argument or after <c>=</c>.
/// </summary>
/// <remarks>
/// Read by hand rather than with System.CommandLine: that library cost 16 to 20 ms of the start-up in the published
/// (ReadyToRun) folder and 35 ms in the build output, loading and compiling its code, for two options.
/// </remarks>
public static class CommandLine
{
    public const int UsageError = 2;

    private const string SceneOption = "--scene";

    private static readonly (string Name, string Value, string Text)[] Options =
    [
        (DataFolder.Option, "DIR", "Keep the save, photos and logs in DIR instead of $XDG_DATA_HOME/pethouse."),
        (SceneOption, "NAME", "Open the scene NAME instead of the splash screen (for looking at art and panels)."),
        (DrawingOptions.PlainFlag, "", "Draw every frame whole, without the kept frame or pictures (also PETHOUSE_PLAIN_DRAWING=1)."),
        ("-h, --help", "", "Show this help and end."),
        ("--version", "", "Show the version and end."),
    ];

    /// <summary>The version shown by <c>--version</c> and written into logs and crash reports.</summary>
    public static string Version { get; } =
        typeof(CommandLine).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "unknown";

    /// <summary>
    /// Reads <paramref name="args"/>: the options to start with, or none with the exit code when the program has
    /// answered (help, version: 0) or refused (2, the reason on <paramref name="error"/>).
    /// </summary>
    public static (Launch? Launch, int ExitCode) Read(IReadOnlyList<string> args, TextWriter output, TextWriter error)
    {
        string? folder = null;
        string? scene = null;
        var plain = false;
        for (var i = 0; i < args.Count; i++)
        {
            var (name, inline) = Split(args[i]);
            switch (name)
            {
                case "-h" or "--help" when inline is null:
                    output.Write(Help());
                    return (null, 0);
                case "--version" when inline is null:
                    output.WriteLine(Version);
                    return (null, 0);
                case DrawingOptions.PlainFlag when inline is null:
                    plain = true;
                    break;
                case DataFolder.Option or SceneOption:
                    var value = inline ?? (i + 1 < args.Count && !args[i + 1].StartsWith('-') ? args[++i] : null);
                    if (string.IsNullOrEmpty(value))
                    {
                        return Refuse(error, $"{name} needs a value after it.");
                    }
                    if (name == SceneOption)
                    {
                        scene = value;
                    }
                    else
                    {
                        folder = value;
                    }
                    break;
                default:
                    return Refuse(error, $"unknown option or argument '{args[i]}'.");
            }
        }
        return (new Launch(folder, scene, plain), 0);
    }

    /// <summary>An option and the value given after its <c>=</c>, if any.</summary>
    private static (string Name, string? Value) Split(string arg)
    {
        var equals = arg.IndexOf('=', StringComparison.Ordinal);
        return arg.StartsWith("--", StringComparison.Ordinal) && equals > 2 ? (arg[..equals], arg[(equals + 1)..]) : (arg, null);
    }

    private static (Launch?, int) Refuse(TextWriter error, string why)
    {
        error.WriteLine($"pethouse: {why}");
        error.WriteLine("Try 'pethouse --help' for the options.");
        return (null, UsageError);
    }

    private static string Help()
    {
        var lines = Options.Select(o => (Left: o.Value.Length > 0 ? $"{o.Name} {o.Value}" : o.Name, o.Text)).ToArray();
        var width = lines.Max(l => l.Left.Length) + 2;
        return $"{Game.GameSetup.Title}: a virtual pet that lives on your desktop.\n\nUsage: pethouse [options]\n\nOptions:\n"
               + string.Concat(lines.Select(l => $"  {l.Left.PadRight(width)}{l.Text}\n"));
    }
}
