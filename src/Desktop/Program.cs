using System.Globalization;
using Desktop.Audio;
using Desktop.Bonus;
using Desktop.Input;
using Desktop.Platform;
using Desktop.Shell;
using Desktop.Storage;
using Engine;
using Engine.Platform;

namespace Desktop;

/// <summary>Starts the game in a desktop window: <c>pethouse [--data-dir DIR] [--scene NAME]</c>.</summary>
public static class Program
{
    /// <summary><c>--scene NAME</c> opens that scene instead of the splash screen (for looking at art and panels).</summary>
    private static string? StartScene(string[] args)
    {
        var at = Array.IndexOf(args, "--scene");
        return at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
    }

    public static int Main(string[] args)
    {
        var log = new ConsoleLog();
        if (!DisplayCheck.HasDisplay(out var why))
        {
            Console.Error.WriteLine($"pethouse: {why}");
            return 2;
        }
        string dataFolder;
        try
        {
            dataFolder = DataFolder.Resolve(args, Environment.GetEnvironmentVariable);
        }
        catch (Exception e) when (e is ArgumentException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"pethouse: {e.Message}");
            return 2;
        }
        // The save opens and the game's sounds are synthesised on worker threads while the window is being made.
        var opening = Task.Run(() => new SqliteStore(dataFolder, log));
        var synthesising = Task.Run(() => new Game.Audio.SoundBank());
        var clock = new SystemClock();
        var platform = new DesktopPlatform(dataFolder, log);
        var host = new DesktopHost(clock, platform, new HostSettings(), new AnalyticsLog(dataFolder, clock, log),
            SystemLanguage.Offered(Environment.GetEnvironmentVariable, CultureInfo.CurrentUICulture));
        var input = new RaylibInput();
        var bonusClip = new BonusClipOverlay(host, input, clock);
        using var window = new GameWindow(Game.GameSetup.Title, input) { Overlay = bonusClip.Draw };
        using var store = opening.GetAwaiter().GetResult();
        using var audio = RaylibAudioOutput.TryOpen(log);
        using var microphone = OpenAlMicrophone.Open(log);
        platform.Capture = window.CapturePng;
        using var world = new World(new WorldServices
        {
            Clock = clock,
            Store = store,
            Platform = platform,
            Host = new MicrophonePermissionHost(host, store, microphone),
            InputSource = bonusClip,
            AudioOutput = audio,
            Microphone = microphone,
            Log = log,
            Seed = Environment.TickCount,
        });
        world.Share(synthesising.GetAwaiter().GetResult());
        Game.GameSetup.Install(world);
        if (!SceneCheck.Known(world, StartScene(args)))
        {
            return 2;
        }
        Game.GameSetup.Start(world, StartScene(args));
        window.Run(world);
        return 0;
    }
}
