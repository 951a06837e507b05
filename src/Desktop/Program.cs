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
        // Another thread's crash ends the process after this: the report is all that can be done for it.
        AppDomain.CurrentDomain.UnhandledException += (_, e) =>
        {
            if (e.ExceptionObject is Exception crash)
            {
                CrashReport.Handle(crash, dataFolder, null, log, DateTime.Now);
            }
        };
        NativeMessages.SendTo(log);
        // The save opens and the game's sounds are synthesised on worker threads while the window is being made.
        var opening = Task.Run(() => new SqliteStore(dataFolder, log));
        var synthesising = Task.Run(() => new Game.Audio.SoundBank());
        try
        {
            var played = Play(launch, dataFolder, opening, synthesising, log);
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

    private static int Play(Launch launch, string dataFolder, Task<SqliteStore> opening, Task<Game.Audio.SoundBank> synthesising, ILog log)
    {
        var clock = new SystemClock();
        var platform = new DesktopPlatform(dataFolder, log);
        var host = new DesktopHost(clock, platform, HostSettings.Shipped, new AnalyticsLog(dataFolder, clock, log),
            SystemLanguage.Offered(Environment.GetEnvironmentVariable, CultureInfo.CurrentUICulture));
        var input = new RaylibInput();
        var bonusClip = new BonusClipOverlay(host, input, clock);
        var drawing = DrawingOptions.From(launch.PlainDrawing, Environment.GetEnvironmentVariable);
        using var window = new GameWindow(Game.GameSetup.Title, input, new WindowMemory(dataFolder), log, drawing) { Overlay = bonusClip.Draw };
        // Stopped from outside, the game ends as when its window is closed: the World quits and saves.
        void Close(PosixSignalContext signal)
        {
            signal.Cancel = true;
            log.Info($"{signal.Signal} received, closing");
            window.RequestClose();
        }
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
        var store = opening.GetAwaiter().GetResult();
        using var audio = RaylibAudioOutput.TryOpen(log);
        using var microphone = OpenAlMicrophone.Open(log);
        platform.Capture = window.CapturePng;
        host.Clipboard = window.CopyToClipboard;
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
        if (!SceneCheck.Known(world, launch.Scene))
        {
            return CommandLine.UsageError;
        }
        Game.GameSetup.Start(world, launch.Scene);
        window.Run(world);
        return 0;
    }
}
