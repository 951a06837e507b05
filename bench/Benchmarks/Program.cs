namespace Benchmarks;

/// <summary>Runs every benchmark and prints medians with their goals. Run with -c Release.</summary>
public static class Program
{
    public static int Main()
    {
        var bench = new Bench();
        EngineBenchmarks.Run(bench);
        StoreBenchmarks.Run(bench);
        StateBenchmarks.Run(bench);
        SoundBenchmarks.Run(bench);
        AudioBenchmarks.Run(bench);
        PhysicsBenchmarks.Run(bench);
        return 0;
    }
}
