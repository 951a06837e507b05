namespace Benchmarks;

/// <summary>
/// Runs the benchmarks and prints medians, then every goal beside its limit and its anchor. Run with -c Release;
/// with no arguments it runs every group, and under a display (Xvfb with a black root) the start-up and window
/// figures too. Name groups (engine, store, state, sound, audio, listen, physics, home, snake, startup, window, bath, snake-window) to run only
/// those; <c>--game PATH</c> times another build of the game (a published folder's) in the start-up group.
/// </summary>
public static class Program
{
    private static readonly (string Name, Action<Bench> Run)[] Groups =
    [
        ("engine", EngineBenchmarks.Run),
        ("store", StoreBenchmarks.Run),
        ("state", StateBenchmarks.Run),
        ("sound", SoundBenchmarks.Run),
        ("audio", AudioBenchmarks.Run),
        ("listen", ListenBenchmarks.Run),
        ("physics", PhysicsBenchmarks.Run),
        ("home", HomeBenchmarks.Run),
        ("snake", SnakeBenchmarks.Run),
    ];

    private static readonly string[] DisplayGroups = ["startup", "window", "bath", "snake-window"];

    public static int Main(string[] args)
    {
        var at = Array.IndexOf(args, "--game");
        var game = at >= 0 && at + 1 < args.Length ? Path.GetFullPath(args[at + 1]) : null;
        var named = at >= 0 ? args.Where((_, i) => i != at && i != at + 1).ToArray() : args;
        var unknown = named.Where(a => !Groups.Any(g => g.Name == a) && !DisplayGroups.Contains(a)).ToArray();
        if (unknown.Length > 0 || (at >= 0 && game is null))
        {
            Console.Error.WriteLine($"unknown benchmark group {string.Join(", ", unknown)}; groups: "
                                    + string.Join(", ", Groups.Select(g => g.Name).Concat(DisplayGroups)) + "; --game PATH");
            return 1;
        }
        bool Wanted(string name) => named.Length == 0 || named.Contains(name);
        var bench = new Bench();
        foreach (var (name, run) in Groups.Where(g => Wanted(g.Name)))
        {
            run(bench);
        }
        var display = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        if (DisplayGroups.Any(Wanted) && !display)
        {
            Console.WriteLine("no display: start-up and window figures left out (run under xvfb-run -s '-screen 0 540x960x24 -br')");
        }
        if (display && Wanted("startup"))
        {
            StartupBenchmarks.Run(bench, game);
        }
        if (display && Wanted("window"))
        {
            WindowBenchmarks.Run(bench);
        }
        if (display && Wanted("bath") && !Wanted("window"))
        {
            WindowBenchmarks.RunBath(bench);
        }
        if (display && Wanted("snake-window"))
        {
            SnakeWindowBenchmarks.Run(bench);
        }
        bench.PrintGoals();
        return 0;
    }
}
