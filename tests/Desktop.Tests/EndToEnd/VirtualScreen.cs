using System.Diagnostics;
using System.Globalization;

namespace Desktop.Tests.EndToEnd;

/// <summary>
/// A private Xvfb screen for one test, with helpers to find windows, read pixels and capture it.
/// Every wait is bounded; a missing tool fails with the package to install.
/// </summary>
internal sealed class VirtualScreen : IDisposable
{
    private readonly Process server;

    public VirtualScreen(int width, int height)
    {
        // Xvfb picks a free display itself and tells its number on the descriptor given: no race between tests
        // running side by side, and no trouble with sockets or locks a killed server left behind.
        server = Start("Xvfb", "-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp");
        var told = server.StandardOutput.ReadLineAsync();
        if (!told.Wait(TimeSpan.FromSeconds(10)) || !int.TryParse(told.Result, CultureInfo.InvariantCulture, out var number))
        {
            if (!server.HasExited)
            {
                server.Kill();
            }
            throw new InvalidOperationException("Xvfb did not start (apt-get install xvfb xauth).");
        }
        Display = $":{number}";
    }

    public string Display { get; } = "";

    /// <summary>
    /// The real program runs in real time, so an end-to-end test has to wait between looks at it. This is the
    /// only place such a test pauses, and every caller loops under a deadline.
    /// </summary>
    public static void Pause(int milliseconds)
    {
#pragma warning disable RS0030 // the ban keeps sleeps out of behaviour tests; a real window needs real waits
        Thread.Sleep(milliseconds);
#pragma warning restore RS0030
    }

    public Process Start(string program, params string[] args) => Start(new Dictionary<string, string>(), program, args);

    /// <summary>Starts a program on this screen with <paramref name="environment"/> added to its own.</summary>
    public Process Start(IReadOnlyDictionary<string, string> environment, string program, params string[] args)
    {
        var info = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args)
        {
            info.ArgumentList.Add(a);
        }
        foreach (var (name, value) in environment)
        {
            info.Environment[name] = value;
        }
        info.Environment["DISPLAY"] = Display;
        try
        {
            return Process.Start(info)!;
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            throw new InvalidOperationException($"'{program}' is missing (apt-get install xvfb xauth xdotool imagemagick): {e.Message}");
        }
    }

    /// <summary>Runs a tool to the end (at most 20 s) and returns what it printed.</summary>
    public string Run(string program, params string[] args)
    {
        using var p = Start(program, args);
        var output = p.StandardOutput.ReadToEndAsync();
        if (!p.WaitForExit(20_000))
        {
            p.Kill();
            throw new TimeoutException($"{program} did not finish.");
        }
        return output.Result.Trim();
    }

    /// <summary>The id of a window whose title contains <paramref name="title"/>, or null.</summary>
    public long? FindWindow(string title)
    {
        var found = Run("xdotool", "search", "--name", title);
        var first = found.Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
        return first is null ? null : long.Parse(first, CultureInfo.InvariantCulture);
    }

    /// <summary>Saves the whole screen as a PNG and returns its path.</summary>
    public string Capture(string path)
    {
        Run("import", "-display", Display, "-window", "root", path);
        return path;
    }

    /// <summary>The mean colour of a rectangle of the capture.</summary>
    public static (int R, int G, int B) Average(VirtualScreen screen, string png, int x, int y, int width, int height)
    {
        var text = screen.Run("convert", png, "-crop", $"{width}x{height}+{x}+{y}", "+repage", "-scale", "1x1!",
            "-format", "%[fx:int(255*r)],%[fx:int(255*g)],%[fx:int(255*b)]", "info:");
        var parts = text.Split(',').Select(s => int.Parse(s, CultureInfo.InvariantCulture)).ToArray();
        return (parts[0], parts[1], parts[2]);
    }

    public static int UniqueColours(VirtualScreen screen, string png) =>
        int.Parse(screen.Run("identify", "-format", "%k", png), CultureInfo.InvariantCulture);

    public void Dispose()
    {
        if (!server.HasExited)
        {
            server.Kill();
            server.WaitForExit(5000);
        }
        server.Dispose();
    }
}
