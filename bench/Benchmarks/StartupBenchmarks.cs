using System.Diagnostics;
using Desktop.Platform;
using Desktop.Storage;
using Engine.Platform;

namespace Benchmarks;

/// <summary>
/// Start-up and memory beside a bare raylib window (run with --startup under Xvfb with a black root): from process
/// start to the first frame on the screen, the bare window's against the splash screen's for a new player; and the
/// resident memory once settled, the bare window's against the game's in the house. The programs take turns, round
/// after round, so a busy moment of the machine falls on both; the figures are the medians.
/// </summary>
public static class StartupBenchmarks
{
    private const int Rounds = 5;
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(6);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <param name="game">The game's executable; the one built beside the benchmarks when not given.</param>
    public static void Run(Bench bench, string? game)
    {
        var folder = AppContext.BaseDirectory;
        game ??= Path.Combine(folder, "pethouse");
        var bare = Path.Combine(folder, "barewindow");
        using var probe = new X11Probe();
        var bareFrame = new List<double>();
        var splashFrame = new List<double>();
        var bareMemory = new List<double>();
        var houseMemory = new List<double>();
        for (var round = 0; round < Rounds; round++)
        {
            var (frame, memory) = Launch(probe, bare, [], Settle);
            bareFrame.Add(frame);
            bareMemory.Add(memory);
            using (var newPlayer = new TempFolder())
            {
                splashFrame.Add(Launch(probe, game, ["--data-dir", newPlayer.Path], TimeSpan.Zero).FirstFrameMs);
            }
            using (var player = new TempFolder())
            {
                SeedHouse(player.Path);
                houseMemory.Add(Launch(probe, game, ["--data-dir", player.Path, "--scene", Game.State.SceneNames.Main], Settle).ResidentMb);
            }
        }
        Console.WriteLine($"start-up: {game}, median of {Rounds} rounds");
        bench.Versus("first frame: splash screen", Median(splashFrame), "bare raylib window", Median(bareFrame), 1.3, "ms");
        bench.Versus($"resident memory {Settle.TotalSeconds:0} s in: house", Median(houseMemory), "bare raylib window", Median(bareMemory), 1.3, "MB");
    }

    /// <summary>Starts a program, waits for its first frame, lets it run on for <paramref name="settle"/>, reads its resident memory and ends it.</summary>
    private static (double FirstFrameMs, double ResidentMb) Launch(X11Probe probe, string program, string[] args, TimeSpan settle)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        args.ToList().ForEach(start.ArgumentList.Add);
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start");
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        try
        {
            while (!probe.HasDrawn(process.Id))
            {
                if (process.HasExited || clock.Elapsed > Patience)
                {
                    throw new InvalidOperationException($"{program} showed no frame within {Patience.TotalSeconds} s");
                }
                Thread.Sleep(2);
            }
            var firstFrame = clock.Elapsed.TotalMilliseconds;
            Thread.Sleep(settle);
            return (firstFrame, ResidentMegabytes(process.Id));
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
        }
    }

    private static double ResidentMegabytes(int pid)
    {
        var line = File.ReadLines($"/proc/{pid}/status").First(l => l.StartsWith("VmRSS:", StringComparison.Ordinal));
        return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024.0;
    }

    /// <summary>A save of a player past the tutorial, as <see cref="HouseScene"/> makes it, so the house opens without a panel.</summary>
    private static void SeedHouse(string folder)
    {
        using var store = new SqliteStore(folder, new ConsoleLog());
        HouseScene.Seed(store, new SystemClock());
    }

    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

    private sealed class TempFolder : IDisposable
    {
        public string Path { get; } = Directory.CreateTempSubdirectory("pethouse-startup-").FullName;

        public void Dispose() => Directory.Delete(Path, recursive: true);
    }
}
