using System.CommandLine;
using System.Reflection;
using Desktop.Storage;

namespace Desktop.Shell;

/// <summary>What the program was asked to do: the options it starts with.</summary>
public sealed record Launch(string? DataFolder, string? Scene);

/// <summary>
/// The program's options, read with System.CommandLine: <c>--help</c> and <c>--version</c> answer and end; an
/// unknown option or one without its value is an error with exit code 2, so that a test or a script that mistypes
/// one never starts the game on the player's own save.
/// </summary>
public static class CommandLine
{
    public const int UsageError = 2;

    private static readonly Option<string> DataFolderOption = new(DataFolder.Option)
    {
        Description = "Keep the save, photos and logs in DIR instead of $XDG_DATA_HOME/pethouse.",
        HelpName = "DIR",
    };

    private static readonly Option<string> SceneOption = new("--scene")
    {
        Description = "Open the scene NAME instead of the splash screen (for looking at art and panels).",
        HelpName = "NAME",
    };

    /// <summary>The version shown by <c>--version</c> and written into logs and crash reports.</summary>
    public static string Version { get; } =
        typeof(CommandLine).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "unknown";

    /// <summary>
    /// Reads <paramref name="args"/>: the options to start with, or none with the exit code when the program has
    /// answered (help, version: 0) or refused (2, the reason on <paramref name="error"/>).
    /// </summary>
    public static (Launch? Launch, int ExitCode) Read(IReadOnlyList<string> args, TextWriter output, TextWriter error)
    {
        var root = new RootCommand($"{Game.GameSetup.Title}: a virtual pet that lives on your desktop.")
        {
            DataFolderOption,
            SceneOption,
        };
        // No [directives] and no @response files: the arguments mean only what they say.
        root.Directives.Clear();
        var result = root.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (result.Errors.Count > 0)
        {
            foreach (var problem in result.Errors)
            {
                error.WriteLine($"pethouse: {problem.Message}");
            }
            error.WriteLine("Try 'pethouse --help' for the options.");
            return (null, UsageError);
        }
        if (result.Action is not null)
        {
            return (null, result.Invoke(new InvocationConfiguration { Output = output, Error = error }));
        }
        return (new Launch(result.GetValue(DataFolderOption), result.GetValue(SceneOption)), 0);
    }
}
