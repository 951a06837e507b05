using System.Diagnostics;
using System.Runtime;

namespace Benchmarks;

/// <summary>
/// A small benchmark runner: warms a body up until the JIT has optimised it, times it in rounds and prints the
/// median and the 90th percentile; keeps every goal and its anchor for the closing table.
/// </summary>
/// <remarks>
/// .NET first runs code unoptimised and recompiles it, in the background, once it has been called often enough
/// (and again after profiling it): a warm-up of a few calls times that first code, several times slower than what
/// a player runs. So a warm-up lasts at least <see cref="LeastWarmup"/> and as many calls as asked (never fewer
/// than <see cref="LeastCalls"/>, past both of the JIT's call counts), and goes on until the JIT has compiled
/// nothing for <see cref="Quiet"/>. A JIT still compiling while the rounds are timed is said beside the figure.
/// </remarks>
public sealed class Bench
{
    private const int LeastCalls = 100;
    private static readonly TimeSpan LeastWarmup = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan Quiet = TimeSpan.FromSeconds(0.5);
    private static readonly TimeSpan LongestWarmup = TimeSpan.FromSeconds(30);

    private readonly List<Figure> figures = new();

    /// <summary>
    /// Times <paramref name="body"/> <paramref name="rounds"/> times after warming it up with at least
    /// <paramref name="warmup"/> calls; a warm-up of 0 times the code as it first runs (what a launch pays).
    /// </summary>
    public double Measure(string name, Action body, int rounds = 200, int warmup = 20)
    {
        if (warmup > 0)
        {
            WarmUp(body, Math.Max(warmup, LeastCalls));
        }
        var compiled = JitInfo.GetCompiledMethodCount();
        var samples = new double[rounds];
        for (var i = 0; i < rounds; i++)
        {
            samples[i] = Time(body);
        }
        var recompiled = JitInfo.GetCompiledMethodCount() - compiled;
        Array.Sort(samples);
        var median = samples[rounds / 2];
        var p90 = samples[(int)(rounds * 0.9)];
        var unsettled = warmup > 0 && recompiled > 0 ? $"   (the JIT compiled {recompiled} methods while it was timed)" : "";
        Console.WriteLine($"{name,-58} median {Format(median),10}   p90 {Format(p90),10}{unsettled}");
        return median;
    }

    /// <summary>A figure that must stay under its limit.</summary>
    public void Goal(string what, double value, double limit, string unit, string anchor = "") =>
        Add(new Figure(what, $"{value:0.###} {unit}", $"at most {limit:0.###} {unit}", anchor, value <= limit));

    /// <summary>A figure that must reach its limit (a rate, a ratio of speeds).</summary>
    public void GoalAtLeast(string what, double value, double limit, string unit, string anchor = "") =>
        Add(new Figure(what, $"{value:0.###} {unit}", $"at least {limit:0.###} {unit}", anchor, value >= limit));

    /// <summary>A figure against its anchor measured in the same run; the goal is on their ratio.</summary>
    public void Versus(string what, double value, string anchor, double anchorValue, double limit, string unit) =>
        Goal(what + " / anchor", value / anchorValue, limit, "x", $"{value:0.##} {unit} against {anchor} {anchorValue:0.##} {unit}");

    /// <summary>Every goal of the run, one line each, with its anchor where it has one.</summary>
    public void PrintGoals()
    {
        Console.WriteLine();
        Console.WriteLine($"{"goal",-52} {"measured",-12} {"limit",-18} {"",-6} anchor in the same run");
        foreach (var f in figures)
        {
            Console.WriteLine($"{f.What,-52} {f.Value,-12} {f.Limit,-18} {(f.Meets ? "meets" : "MISSES"),-6} {f.Anchor}");
        }
    }

    private void Add(Figure figure)
    {
        figures.Add(figure);
        Console.WriteLine($"  goal: {figure.What} = {figure.Value} ({figure.Limit}): {(figure.Meets ? "meets" : "MISSES")}"
                          + (figure.Anchor.Length > 0 ? $"; {figure.Anchor}" : ""));
    }

    private static void WarmUp(Action body, int calls)
    {
        var clock = Stopwatch.StartNew();
        var compiled = JitInfo.GetCompiledMethodCount();
        var lastCompile = TimeSpan.Zero;
        for (var call = 0; call < calls || clock.Elapsed < LeastWarmup || clock.Elapsed - lastCompile < Quiet; call++)
        {
            if (clock.Elapsed > LongestWarmup)
            {
                Console.WriteLine($"  (the JIT was still compiling after {LongestWarmup.TotalSeconds:0} s of warm-up)");
                return;
            }
            // Timed as the rounds are, so the timing's own code is optimised before the rounds too.
            Time(body);
            var now = JitInfo.GetCompiledMethodCount();
            if (now != compiled)
            {
                compiled = now;
                lastCompile = clock.Elapsed;
            }
        }
    }

    private static double Time(Action body)
    {
        var start = Stopwatch.GetTimestamp();
        body();
        return Stopwatch.GetElapsedTime(start).TotalMicroseconds;
    }

    private static string Format(double us) => us >= 1000 ? $"{us / 1000:0.###} ms" : $"{us:0.##} µs";

    private sealed record Figure(string What, string Value, string Limit, string Anchor, bool Meets);
}
