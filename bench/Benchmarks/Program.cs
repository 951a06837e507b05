namespace Benchmarks;

/// <summary>
/// Runs every benchmark and prints medians with their goals. Run with -c Release; add --window under a display
/// to measure frames per second in a real window.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Contains("--window"))
        {
            WindowBenchmarks.Run();
            return 0;
        }
        var bench = new Bench();
        EngineBenchmarks.Run(bench);
        StoreBenchmarks.Run(bench);
        StateBenchmarks.Run(bench);
        SoundBenchmarks.Run(bench);
        AudioBenchmarks.Run(bench);
        PhysicsBenchmarks.Run(bench);
        HomeBenchmarks.Run(bench);
        return 0;
    }
}
