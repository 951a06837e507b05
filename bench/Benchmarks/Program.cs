namespace Benchmarks;

/// <summary>
/// Runs the benchmarks and prints medians with their goals. Run with -c Release; name groups (engine, store, state,
/// sound, audio, listen, physics, home) to run only those, or add --window under a display to measure frames per
/// second in a real window.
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
    ];

    public static int Main(string[] args)
    {
        if (args.Contains("--window"))
        {
            WindowBenchmarks.Run();
            return 0;
        }
        var unknown = args.Where(a => !Groups.Any(g => g.Name == a)).ToArray();
        if (unknown.Length > 0)
        {
            Console.Error.WriteLine($"unknown benchmark group {string.Join(", ", unknown)}; groups: {string.Join(", ", Groups.Select(g => g.Name))}");
            return 1;
        }
        var bench = new Bench();
        foreach (var (name, run) in Groups.Where(g => args.Length == 0 || args.Contains(g.Name)))
        {
            run(bench);
        }
        return 0;
    }
}
