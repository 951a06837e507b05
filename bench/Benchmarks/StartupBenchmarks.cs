using System.Diagnostics;
using Desktop.Platform;
using Desktop.Storage;
using Engine.Platform;

namespace Benchmarks;

/// <summary>
/// Start-up and memory beside a bare raylib window (run with --startup under Xvfb with a black root): from process
/// start to the first frame on the screen, the bare window's against the splash screen's for a new player; and,
/// once settled, the processor time over a few seconds and the resident memory, the bare window's (paced at 60 fps
/// by raylib) against the game's in the house (paced at 60 by its shell). The programs take turns, round after
/// round, so a busy moment of the machine falls on both; the figures are the medians.
/// </summary>
public static class StartupBenchmarks
{
    private const int Rounds = 5;
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(12);
    /// <summary>The last part of the settling, over which the processor time is read.</summary>
    private static readonly TimeSpan Busy = TimeSpan.FromSeconds(5);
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
        var bareCores = new List<double>();
        var houseCores = new List<double>();
        for (var round = 0; round < Rounds; round++)
        {
            var (frame, memory, cores) = Launch(probe, bare, [], Settle);
            bareFrame.Add(frame);
            bareMemory.Add(memory);
            bareCores.Add(cores);
            using (var newPlayer = new TempFolder())
            {
                splashFrame.Add(Launch(probe, game, ["--data-dir", newPlayer.Path], TimeSpan.Zero).FirstFrameMs);
            }
            using (var player = new TempFolder())
            {
                SeedHouse(player.Path);
                var (_, inHouse, houseBusy) = Launch(probe, game, ["--data-dir", player.Path, "--scene", Game.State.SceneNames.Main], Settle);
                houseMemory.Add(inHouse);
                houseCores.Add(houseBusy);
            }
        }
        Console.WriteLine($"start-up: {game}, median of {Rounds} rounds");
        bench.Versus("first frame: splash screen", Median(splashFrame), "bare raylib window", Median(bareFrame), 1.3, "ms");
        bench.Versus($"resident memory {Settle.TotalSeconds:0} s in: house", Median(houseMemory), "bare raylib window", Median(bareMemory), 1.3, "MB");
        bench.Versus("cores at 60 fps, real programs: house", Median(houseCores), "bare raylib window at 60 fps", Median(bareCores), 1, "cores");
    }

    /// <summary>
    /// Starts a program, waits for its first frame, lets it run on for <paramref name="settle"/>, reads the processor
    /// time it took over the last <see cref="Busy"/> of that (none when not settling) and its resident memory, and ends it.
    /// </summary>
    private static (double FirstFrameMs, double ResidentMb, double Cores) Launch(X11Probe probe, string program, string[] args, TimeSpan settle)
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
            if (settle == TimeSpan.Zero)
            {
                return (firstFrame, ResidentMegabytes(process.Id), 0);
            }
            Thread.Sleep(settle - Busy);
            var (cpu, from) = (ProcessorSeconds(process.Id), clock.Elapsed);
            Thread.Sleep(Busy);
            var cores = (ProcessorSeconds(process.Id) - cpu) / (clock.Elapsed - from).TotalSeconds;
            return (firstFrame, ResidentMegabytes(process.Id), cores);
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

    /// <summary>User and system time of all the process's threads so far, from /proc (in clock ticks of 1/100 s).</summary>
    private static double ProcessorSeconds(int pid)
    {
        // The command name, in brackets, may hold spaces: the fields are counted after it.
        var stat = File.ReadAllText($"/proc/{pid}/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return (long.Parse(fields[11]) + long.Parse(fields[12])) / 100.0;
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
