/*
 * Checks how command-line arguments become a Launch, an answer or a refusal. Three theories call
 * CommandLine.Read in process through the Read helper, which captures both writers; there a null
 * Launch with an exit code means the game is not to start. The last theory runs the built program
 * under dotnet, to check its real exit code and streams and that it leaves the data folder
 * uncreated.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Desktop.Shell;
using Desktop.Tests.EndToEnd;
using Desktop.Tests.Storage;

namespace Desktop.Tests.Shell;

public sealed class CommandLineTests
{
    /// <summary>
    /// A value may be the next argument or follow '='. The '=' form also carries a value that
    /// begins with a dash: --data-dir=-odd gives the folder "-odd". An option not given stays null
    /// in the Launch.
    /// </summary>
    [Theory]
    [InlineData("", null, null)]
    [InlineData("--data-dir /tmp/a", "/tmp/a", null)]
    [InlineData("--scene Main --data-dir /tmp/b", "/tmp/b", "Main")]
    [InlineData("--data-dir=/tmp/c", "/tmp/c", null)]
    [InlineData("--data-dir=-odd --scene=Main", "-odd", "Main")]
    public void The_options_given_are_the_options_started_with(string args, string? folder, string? scene)
    {
        var (launch, code) = Read(args, out _, out var error);

        Assert.Equal(0, code);
        Assert.Equal(new Launch(folder, scene), launch);
        Assert.Equal("", error);
    }

    [Theory]
    [InlineData("--help", "--data-dir DIR")]
    [InlineData("-h", "--scene NAME")]
    [InlineData("--scene Main --help", "Usage: pethouse [options]")]
    public void Help_and_version_answer_and_do_not_start_the_game(string args, string said)
    {
        var (launch, code) = Read(args, out var output, out _);

        Assert.Null(launch);
        Assert.Equal(0, code);
        Assert.Contains(said, output, StringComparison.Ordinal);
    }

    /// <summary>
    /// A following option is not swallowed as a value: "--data-dir --scene Main" is refused naming
    /// --data-dir. Nothing after '=' counts as a missing value too.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--data-dir", "--data-dir")]
    [InlineData("--scene Main --data-dir", "--data-dir")]
    [InlineData("--scene", "--scene")]
    [InlineData("--data-dir --scene Main", "--data-dir")]
    [InlineData("--data-dir=", "--data-dir")]
    [InlineData("--version=2", "--version=2")]
    [InlineData("extra", "extra")]
    [InlineData("@options.txt", "@options.txt")]
    public void An_unknown_option_or_one_without_its_value_is_refused_with_code_2(string args, string named)
    {
        var (launch, code) = Read(args, out var output, out var error);

        Assert.Null(launch);
        Assert.Equal(CommandLine.UsageError, code);
        Assert.Contains(named, error, StringComparison.Ordinal);
        Assert.Contains("--help", error, StringComparison.Ordinal);
        Assert.Equal("", output);
    }

    [Theory]
    [InlineData("--data-dir FOLDER --fulscreen", 2, "", "pethouse: unknown option or argument '--fulscreen'.\nTry 'pethouse --help' for the options.\n")]
    [InlineData("--version", 0, "VERSION\n", "")]
    public async Task The_program_answers_or_refuses_before_it_touches_the_data_folder(string args, int exitCode, string output, string error)
    {
        using var root = new TempFolder();
        // Only the path is built here; nothing creates it, so the check at the end can tell
        // whether the program did.
        var folder = Path.Combine(root.Path, "save");
        var info = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        info.ArgumentList.Add(WindowedGame.ProgramPath());
        foreach (var a in args.Split(' '))
        {
            // The swap comes after the split, so a temporary path with a space in it still travels
            // as one argument.
            info.ArgumentList.Add(a == "FOLDER" ? folder : a);
        }
        using var program = Process.Start(info)!;
        // Both pipes are drained at the same time: reading one to its end first could block the
        // program once the other pipe is full.
        var said = program.StandardOutput.ReadToEndAsync();
        var complained = await program.StandardError.ReadToEndAsync().WaitAsync(TimeSpan.FromSeconds(30));
        Assert.True(program.WaitForExit(30_000), "the program did not end");

        Assert.Equal(exitCode, program.ExitCode);
        // The build's commit follows the version after a '+', and the program may have been built apart from this test.
        var printed = await said;
        if (output == "VERSION\n")
        {
            Assert.Matches($@"^{Regex.Escape(CommandLine.Version.Split('+')[0])}(\+\w+)?\n$", printed);
        }
        else
        {
            Assert.Equal(output, printed);
        }
        Assert.Equal(error, complained);
        Assert.False(Directory.Exists(folder));
    }

    private static (Launch? Launch, int Code) Read(string args, out string output, out string error)
    {
        using var o = new StringWriter();
        using var e = new StringWriter();
        // Empty entries are dropped, so an empty string means no arguments rather than one empty
        // argument.
        var result = CommandLine.Read(args.Split(' ', StringSplitOptions.RemoveEmptyEntries), o, e);
        (output, error) = (o.ToString(), e.ToString());
        return result;
    }
}
