using Desktop.Input;
using Desktop.Platform;
using Desktop.Shell;
using Engine;
using Engine.Platform;
using Engine.Store;

namespace Desktop;

/// <summary>Starts the game in a desktop window.</summary>
public static class Program
{
    public const string Title = Game.GameSetup.Title;

    public static int Main(string[] args)
    {
        var log = new ConsoleLog();
        if (!DisplayCheck.HasDisplay(out var why))
        {
            Console.Error.WriteLine($"pethouse: {why}");
            return 2;
        }
        var dataFolder = Path.Combine(Path.GetTempPath(), "pethouse");
        var platform = new DesktopPlatform(dataFolder, log);
        var input = new RaylibInput();
        using var window = new GameWindow(Title, input);
        platform.Capture = window.CapturePng;
        using var world = new World(new WorldServices
        {
            Clock = new SystemClock(),
            Store = new MemoryStore(),
            Platform = platform,
            Host = new DesktopHost(),
            InputSource = input,
            Log = log,
            Seed = Environment.TickCount,
        });
        Game.GameSetup.Install(world);
        Game.GameSetup.Start(world);
        window.Run(world);
        return 0;
    }
}
