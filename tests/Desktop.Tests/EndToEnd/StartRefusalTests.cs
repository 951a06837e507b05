/*
 * Launches the program as a child process with something it cannot use, a dead display or an
 * unknown scene name, then checks its exit code and what it wrote to standard error. Both tests go
 * through Run, which returns only once the child has ended. The scene test brings up a live
 * virtual screen first, so that the display is not the reason for the refusal.
 */
using System.Diagnostics;

namespace Desktop.Tests.EndToEnd;

/// <summary>What the program cannot start with, it says, and stops with exit code 2, having made nothing.</summary>
public sealed class StartRefusalTests
{
    public static TheoryData<string> DeadDisplays => [":59", "nonsense:xx", ""];

    [Theory]
    [MemberData(nameof(DeadDisplays))]
    public void A_display_with_no_server_behind_it_is_refused_before_any_folder_is_made(string display)
    {
        var parent = Directory.CreateTempSubdirectory("pethouse-nodisplay-");
        try
        {
            // Only the parent exists at this point; the program is handed a path not yet made, so
            // finding it afterwards would show that the program created it.
            var data = Path.Combine(parent.FullName, "data");
            var (code, errors) = Run(new Dictionary<string, string> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = "" }, "--data-dir", data);
            Assert.Equal(2, code);
            Assert.Contains("display", errors, StringComparison.Ordinal);
            Assert.Contains("xvfb-run", errors, StringComparison.Ordinal);
            Assert.False(Path.Exists(data), "the data folder was made");
        }
        finally
        {
            parent.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_scene_the_game_does_not_have_is_refused_with_the_list_of_scenes()
    {
        using var screen = new VirtualScreen(540, 960);
        var data = Directory.CreateTempSubdirectory("pethouse-scene-");
        try
        {
            var (code, errors) = Run(new Dictionary<string, string> { ["DISPLAY"] = screen.Display }, "--data-dir", data.FullName, "--scene", "NoSuchScene");
            Assert.Equal(2, code);
            Assert.Contains("\"NoSuchScene\"", errors, StringComparison.Ordinal);
            // Takes what follows the last ": " and splits it, so "...: Main, Splash" gives "Main"
            // and "Splash"; Trim drops the line end that would otherwise stick to the last name.
            var scenes = errors.Trim()[(errors.LastIndexOf(": ", StringComparison.Ordinal) + 2)..].Split(", ");
            Assert.Contains("Splash", scenes);
            Assert.Contains("Main", scenes);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static (int Code, string Errors) Run(Dictionary<string, string> environment, params string[] args)
    {
        var info = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        info.ArgumentList.Add(WindowedGame.ProgramPath());
        foreach (var a in args)
        {
            info.ArgumentList.Add(a);
        }
        // Laid over the inherited environment, so variables not named here reach the child
        // unchanged.
        foreach (var (name, value) in environment)
        {
            info.Environment[name] = value;
        }
        using var game = Process.Start(info)!;
        var errors = game.StandardError.ReadToEndAsync();
        // Read and discarded, because a full output pipe would block the child until the timeout.
        _ = game.StandardOutput.ReadToEndAsync();
        if (!game.WaitForExit(30_000))
        {
            game.Kill();
            throw new TimeoutException("the program did not stop within 30 s");
        }
        game.WaitForExit();
        return (game.ExitCode, errors.Result);
    }
}
