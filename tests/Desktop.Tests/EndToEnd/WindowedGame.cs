using System.Diagnostics;
using Desktop.Platform;
using Desktop.Shell;

namespace Desktop.Tests.EndToEnd;

/// <summary>
/// The real program in its window on a virtual screen, played as a person would: looked at through screenshots,
/// tapped with the mouse and given keys.
/// </summary>
/// <remarks>
/// Every wait has a deadline. One that runs out fails with what was awaited, the last screenshot (kept on disk) and
/// what the game printed.
/// </remarks>
internal sealed class WindowedGame : IDisposable
{
    private const string Title = "Brumsik";
    private const int PollMilliseconds = 200;

    private readonly VirtualScreen screen;
    private readonly Process game;
    private readonly Task<string> errors;
    private readonly Task<string> output;
    private readonly DirectoryInfo shots;
    private readonly string dataFolder;
    private bool failed;

    private WindowedGame(VirtualScreen screen, string dataFolder, IReadOnlyDictionary<string, string> environment, string[] options)
    {
        this.screen = screen;
        this.dataFolder = dataFolder;
        shots = Directory.CreateTempSubdirectory("pethouse-screen-");
        // The screen's coordinates in the tests are the window's: it opens where it was left, at the top left.
        var place = Path.Combine(dataFolder, WindowMemory.FileName);
        if (!File.Exists(place))
        {
            new WindowMemory(dataFolder).Save(new WindowRect(0, 0, 540, 960));
        }
        // PETHOUSE_PROGRAM plays another build of the game instead: a published folder's executable.
        game = Environment.GetEnvironmentVariable("PETHOUSE_PROGRAM") is { Length: > 0 } program
            ? screen.Start(environment, program, ["--data-dir", dataFolder, .. options])
            : screen.Start(environment, "dotnet", [ProgramPath(), "--data-dir", dataFolder, .. options]);
        // Read all along: a game writing to a full pipe would stop.
        errors = game.StandardError.ReadToEndAsync();
        output = game.StandardOutput.ReadToEndAsync();
    }

    /// <summary>The last screenshot taken.</summary>
    public string Shot => Path.Combine(shots.FullName, "screen.png");

    public long Window { get; private set; }

    /// <summary>
    /// Starts the program with its save in <paramref name="dataFolder"/> (and <paramref name="environment"/> added to
    /// its own, such as a sound server's address; <paramref name="options"/> after its data folder) and waits for its window.
    /// </summary>
    public static WindowedGame Start(VirtualScreen screen, string dataFolder, IReadOnlyDictionary<string, string>? environment = null,
        string[]? options = null)
    {
        var started = new WindowedGame(screen, dataFolder, environment ?? new Dictionary<string, string>(), options ?? []);
        long? window = null;
        started.Until("game window", 30, () => (window = screen.FindWindow(Title)) is not null);
        started.Window = window!.Value;
        return started;
    }

    /// <summary>Waits until every one of <paramref name="looks"/> is on the screen at once.</summary>
    public void WaitFor(string what, double seconds, params Look[] looks)
    {
        Look[] missing = [];
        Until(what, seconds, () =>
        {
            screen.Capture(Shot);
            missing = looks.Where(l => !l.In(screen, Shot)).ToArray();
            return missing.Length == 0;
        }, () => "missing: " + string.Join(", ", missing.Select(l => l.Name)));
    }

    /// <summary>Waits until the game's log file has a line containing <paramref name="text"/>.</summary>
    public void WaitForLog(string what, double seconds, string text)
    {
        var log = Path.Combine(dataFolder, FileLog.Folder, $"{FileLog.Name}.log");
        Until(what, seconds, () => File.Exists(log) && ReadShared(log).Contains(text, StringComparison.Ordinal));
    }

    private static string ReadShared(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>Waits until one of the screens shows (every look of it) and tells which, by its place in the list.</summary>
    public int WaitForEither(string what, double seconds, params Look[][] screens)
    {
        var shown = -1;
        Until(what, seconds, () =>
        {
            screen.Capture(Shot);
            shown = Array.FindIndex(screens, looks => looks.All(l => l.In(screen, Shot)));
            return shown >= 0;
        });
        return shown;
    }

    /// <summary>A tap: press, a short hold, release. A press and release in one call would reach the game in one poll and be lost.</summary>
    public void Tap((int X, int Y) at)
    {
        var (x, y) = at;
        screen.Run("xdotool", "mousemove", $"{x}", $"{y}", "mousedown", "1");
        VirtualScreen.Pause(80);
        screen.Run("xdotool", "mouseup", "1");
    }

    /// <summary>A click in one call: the X server delivers its press and release together.</summary>
    public void Click((int X, int Y) at)
    {
        var (x, y) = at;
        screen.Run("xdotool", "mousemove", $"{x}", $"{y}", "click", "1");
    }

    /// <summary>A key pressed and let go, held as briefly as a tap.</summary>
    public void Key(string name)
    {
        screen.Run("xdotool", "keydown", name);
        VirtualScreen.Pause(80);
        screen.Run("xdotool", "keyup", name);
    }

    /// <summary>Closes the window as a window manager's close button does.</summary>
    public void Close() => X11.RequestClose(screen.Display, Window);

    /// <summary>Destroys the window outright, as a crashed window manager or a killed session would.</summary>
    public void Destroy() => screen.Run("xdotool", "windowclose", $"{Window}");

    /// <summary>Sends the program a signal, as a session ending or a terminal's Ctrl+C does.</summary>
    public void Signal(string name) => screen.Run("kill", $"-{name}", $"{game.Id}");

    /// <summary>What the program has written to standard error so far, once it has ended.</summary>
    public string Errors => Text(errors);

    /// <summary>Waits for the program to end by itself and checks it ended well.</summary>
    public void WaitForExit(string why, double seconds)
    {
        if (!game.WaitForExit(TimeSpan.FromSeconds(seconds)))
        {
            Fail($"the game did not end {why} within {seconds} s");
        }
        Assert.True(game.ExitCode == 0, $"the game ended {why} with code {game.ExitCode}: {Said()}");
    }

    public void Dispose()
    {
        if (!game.HasExited)
        {
            game.Kill();
            game.WaitForExit(5000);
        }
        game.Dispose();
        if (!failed)
        {
            shots.Delete(recursive: true);
        }
    }

    /// <summary>Waits until <paramref name="seen"/> holds, looking every 200 ms; fails after <paramref name="seconds"/>.</summary>
    public void Until(string what, double seconds, Func<bool> seen, Func<string>? detail = null)
    {
        if (!Within(seconds, seen, what))
        {
            Fail($"no {what} after {seconds} s ({detail?.Invoke()})");
        }
    }

    /// <summary>Whether <paramref name="seen"/> comes to hold within <paramref name="seconds"/>, looking every 200 ms.</summary>
    public bool Within(double seconds, Func<bool> seen, string what = "something to show")
    {
        var deadline = Stopwatch.StartNew();
        while (!seen())
        {
            if (game.HasExited)
            {
                Fail($"the game ended (code {game.ExitCode}) while waiting for {what}");
            }
            if (deadline.Elapsed.TotalSeconds > seconds)
            {
                return false;
            }
            VirtualScreen.Pause(PollMilliseconds);
        }
        return true;
    }

    private void Fail(string why)
    {
        failed = true;
        if (!game.HasExited)
        {
            game.Kill();
            game.WaitForExit(5000);
        }
        var shot = File.Exists(Shot) ? Shot : "none taken";
        Assert.Fail($"{why}; last screenshot: {shot}; {Said()}");
    }

    private string Said()
    {
        // Asked once the program has ended, when its streams close.
        Task.WaitAll([errors, output], TimeSpan.FromSeconds(5));
        return $"the game's stderr: {Text(errors)} stdout: {Text(output)}";
    }

    private static string Text(Task<string> stream) => stream.IsCompletedSuccessfully ? stream.Result : "(still open)";

    internal static string ProgramPath()
    {
        // tests/Desktop.Tests/bin/<configuration>/net10.0 -> src/Desktop/bin/<configuration>/net10.0
        var here = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd('/'));
        var configuration = here.Parent!.Name;
        var root = here.Parent!.Parent!.Parent!.Parent!.Parent!.FullName;
        return Path.Combine(root, "src", "Desktop", "bin", configuration, "net10.0", "pethouse.dll");
    }
}
