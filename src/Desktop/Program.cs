using System.Globalization;
using System.Runtime.InteropServices;
using Desktop.Audio;
using Desktop.Bonus;
using Desktop.Drawing;
using Desktop.Input;
using Desktop.Platform;
using Desktop.Shell;
using Desktop.Storage;
using Engine;
using Engine.Platform;

namespace Desktop;

/// <summary>Starts the game in a desktop window: <c>pethouse [--data-dir DIR] [--scene NAME] [--plain-drawing]</c> (see <see cref="CommandLine"/>).</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var (launch, exitCode) = CommandLine.Read(args, Console.Out, Console.Error);
        if (launch is null)
        {
            return exitCode;
        }
        if (!DisplayCheck.HasDisplay(out var why))
        {
            Console.Error.WriteLine($"pethouse: {why}");
            return CommandLine.UsageError;
        }
        string dataFolder;
        try
        {
            dataFolder = DataFolder.Resolve(launch.DataFolder, Environment.GetEnvironmentVariable);
        }
        catch (Exception e) when (e is ArgumentException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"pethouse: {e.Message}");
            return CommandLine.UsageError;
        }
        using var log = new FileLog(dataFolder, Console.Error, () => DateTime.Now);
        log.Info($"pethouse {CommandLine.Version} starting, data in {dataFolder}");
        NativeMessages.SendTo(log, () =>
        {
            // Nothing is saved before the window is made, so nothing is lost by ending here (the log says it on stderr too).
            log.Error("the display stopped answering while the window was being made; start the game again");
            Environment.Exit(CommandLine.UsageError);
        });
        // The save opens and the game's sounds are synthesised on worker threads while the window is being made.
        var opening = Task.Run(() => new SqliteStore(dataFolder, log));
        var synthesising = Task.Run(() => new Game.Audio.SoundBank());
        // raylib's audio device has nothing to do with its window: it opens beside it (10 ms, more on ALSA's search).
        var sounding = Task.Run(() => RaylibAudioOutput.TryOpen(log));
        // A crash on another thread ends as one on this one does. Left to the runtime, it would print the whole
        // exception and abort with a core dump once the handlers return: exiting here ends the process first.
        AppDomain.CurrentDomain.UnhandledException += (_, e) =>
        {
            var crash = e.ExceptionObject as Exception ?? new InvalidOperationException($"thrown: {e.ExceptionObject}");
            Environment.Exit(CrashReport.Handle(crash, dataFolder, Opened(opening), log, DateTime.Now));
        };
        try
        {
            var played = Play(launch, dataFolder, opening, synthesising, sounding, log);
            log.Info("pethouse ended");
            return played;
        }
        catch (Exception crash)
        {
            return CrashReport.Handle(crash, dataFolder, Opened(opening), log, DateTime.Now);
        }
        finally
        {
            Opened(opening)?.Dispose();
        }
    }

    /// <summary>The store once it has opened; none while it is still opening or if opening it failed.</summary>
    private static SqliteStore? Opened(Task<SqliteStore> opening) => opening.IsCompletedSuccessfully ? opening.Result : null;

    private static int Play(Launch launch, string dataFolder, Task<SqliteStore> opening, Task<Game.Audio.SoundBank> synthesising,
        Task<RaylibAudioOutput?> sounding, ILog log)
    {
        var clock = new SystemClock();
        var platform = new DesktopPlatform(dataFolder, log);
        var input = new RaylibInput();
        using var microphone = OpenAlMicrophone.Open(log);
        // The World is made and its first scene asked for on a thread of its own while the window is being made:
        // none of that touches the window, and it took the first frame 40 ms on the main thread.
        var building = Task.Factory.StartNew(
            () => Build(launch, dataFolder, clock, platform, input, microphone, opening, synthesising, sounding, log),
            TaskCreationOptions.LongRunning);
        var drawing = DrawingOptions.From(launch.PlainDrawing, Environment.GetEnvironmentVariable);
        using var window = new GameWindow(Game.GameSetup.Title, input, new WindowMemory(dataFolder), log, drawing);
        // Stopped from outside, the game ends as when its window is closed: the World quits and saves.
        void Close(PosixSignalContext signal)
        {
            signal.Cancel = true;
            log.Info($"{signal.Signal} received, closing");
            window.RequestClose();
        }
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
        using var audio = sounding.GetAwaiter().GetResult();
        var (world, host, bonusClip, known) = building.GetAwaiter().GetResult();
        using var played = world;
        world.Enter();
        if (!known)
        {
            return CommandLine.UsageError;
        }
        platform.Capture = window.CapturePng;
        host.Clipboard = window.CopyToClipboard;
        window.Overlay = bonusClip.Draw;
        window.AfterFirstFrame = microphone.Load;
        window.Run(world);
        return 0;
    }

    /// <summary>The World with the game installed and, when <paramref name="launch"/>'s scene is one it has, its first scene asked for.</summary>
    private static (World World, DesktopHost Host, BonusClipOverlay BonusClip, bool Known) Build(Launch launch, string dataFolder, SystemClock clock,
        DesktopPlatform platform, RaylibInput input, OpenAlMicrophone microphone, Task<SqliteStore> opening,
        Task<Game.Audio.SoundBank> synthesising, Task<RaylibAudioOutput?> sounding, ILog log)
    {
        var host = new DesktopHost(clock, platform, HostSettings.Shipped, new AnalyticsLog(dataFolder, clock, log),
            SystemLanguage.Offered(Environment.GetEnvironmentVariable, CultureInfo.CurrentUICulture));
        var bonusClip = new BonusClipOverlay(host, input, clock);
        var store = opening.GetAwaiter().GetResult();
        var world = new World(new WorldServices
        {
            Clock = clock,
            Store = store,
            Platform = platform,
            Host = new MicrophonePermissionHost(host, store, microphone),
            InputSource = bonusClip,
            AudioOutput = sounding.GetAwaiter().GetResult(),
            Microphone = microphone,
            Log = log,
            Seed = Environment.TickCount,
        });
        world.Share(synthesising.GetAwaiter().GetResult());
        Game.GameSetup.Install(world);
        var known = SceneCheck.Known(world, launch.Scene);
        if (known)
        {
            Game.GameSetup.Start(world, launch.Scene);
        }
        return (world, host, bonusClip, known);
    }
}
