using System.Diagnostics;

namespace Benchmarks;

/// <summary>
/// A small benchmark runner: warms a body up, times it in rounds and prints the median and the 90th percentile.
/// Medians over rounds are steady enough to compare against the goals without a statistics package.
/// </summary>
public sealed class Bench
{
    public List<(string Name, double MedianMicroseconds)> Results { get; } = new();

    /// <summary>Times <paramref name="body"/> <paramref name="rounds"/> times after <paramref name="warmup"/> untimed runs.</summary>
    public double Measure(string name, Action body, int rounds = 200, int warmup = 20)
    {
        for (var i = 0; i < warmup; i++)
        {
            body();
        }
        var samples = new double[rounds];
        for (var i = 0; i < rounds; i++)
        {
            var start = Stopwatch.GetTimestamp();
            body();
            samples[i] = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
        }
        Array.Sort(samples);
        var median = samples[rounds / 2];
        var p90 = samples[(int)(rounds * 0.9)];
        Results.Add((name, median));
        Console.WriteLine($"{name,-58} median {Format(median),10}   p90 {Format(p90),10}");
        return median;
    }

    /// <summary>Prints a goal line: the measured value against its limit.</summary>
    public void Goal(string what, double value, double limit, string unit)
    {
        var verdict = value <= limit ? "meets" : "MISSES";
        Console.WriteLine($"  goal: {what} = {value:0.###} {unit} (limit {limit:0.###} {unit}): {verdict}");
    }

    /// <summary>Prints a goal line for a value that must reach its limit (a rate, a ratio of speeds).</summary>
    public void GoalAtLeast(string what, double value, double limit, string unit)
    {
        var verdict = value >= limit ? "meets" : "MISSES";
        Console.WriteLine($"  goal: {what} = {value:0.###} {unit} (at least {limit:0.###} {unit}): {verdict}");
    }

    private static string Format(double us) => us >= 1000 ? $"{us / 1000:0.###} ms" : $"{us:0.##} µs";
}
