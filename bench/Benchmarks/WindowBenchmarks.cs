using System.Diagnostics;
using Desktop.Drawing;
using Desktop.Shell;
using Engine.Testing;
using Engine.UI;
using Game.Pet;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Benchmarks;

/// <summary>
/// Frames per second in a real window (the window group, under a display): a bare raylib loop against the home
/// scene drawn by the game, both uncapped and with the game window's own configuration (<see cref="WindowSetup"/>;
/// the home scene timed after five seconds of settling), then both paced at 60 fps as the game runs, with the
/// processor time they really take. The two take turns round after round and the figures are the medians.
/// </summary>
/// <remarks>
/// Processor time per uncapped frame overstates the capped cost: a software renderer's worker threads spin
/// between frames that follow each other at once. The capped run is what a player's machine pays.
/// </remarks>
public static class WindowBenchmarks
{
    private const int Frames = 300;
    private const int Rounds = 7;
    private const int SettleFrames = 300;
    private const int CappedRounds = 5;
    private const double CappedSeconds = 2.0;

    public static void Run(Bench bench) => InWindow((frameOf, bare) =>
    {
        using var h = HouseScene.Open();
        h.Step(30);
        var frame = frameOf(h);
        Settle(frame);
        // The bare loop and the house take turns, round after round, so a busy moment of the machine falls on both.
        var uncapped = Enumerable.Range(0, Rounds).Select(_ => (Bare: TimeOnce(bare), Home: TimeOnce(frame))).ToList();
        var (bareFps, home) = (Median(uncapped.Select(r => r.Bare.Fps)), Median(uncapped.Select(r => r.Home.Fps)));
        var homeCpu = Median(uncapped.Select(r => r.Home.CpuSecondsPerFrame));
        var capped = Enumerable.Range(0, CappedRounds).Select(_ => (Bare: Capped(bare), Home: Capped(frame))).ToList();
        var (bareCores, homeCores) = (Median(capped.Select(r => r.Bare.Cores)), Median(capped.Select(r => r.Home.Cores)));
        Console.WriteLine($"window: bare raylib loop {bareFps:0} fps, home scene {home:0} fps uncapped "
                          + $"({homeCpu * 60:0.00} cores at 60 fps estimated from it); capped at 60: bare loop "
                          + $"{bareCores:0.00} cores, home scene {homeCores:0.00} cores at {Median(capped.Select(r => r.Home.Fps)):0} fps "
                          + $"(medians of {Rounds} and {CappedRounds} interleaved rounds)");
        Breakdown(h, frame);
        var bath = Against(BathBenchmarks.Busy, "bathroom", h, frameOf, bare);
        var arranging = Against(ArrangBenchmarks.Arranging, "arranging the living room", h, frameOf, bare);
        bench.GoalAtLeast("home fps / bare loop fps, uncapped", home / bareFps, 0.5, "x", $"{home:0} fps against bare raylib loop {bareFps:0} fps");
        bench.Versus("cores at 60 fps: home scene", homeCores, "bare raylib loop at 60 fps", bareCores, 1, "cores");
        BathGoal(bench, bath);
        bench.GoalAtLeast("arranging fps / bare loop fps, uncapped", arranging.Fps / arranging.Bare, 0.5, "x",
            $"{arranging.Fps:0} fps against bare raylib loop {arranging.Bare:0} fps");
    });

    /// <summary>The bathroom against the bare loop alone (the bath group): the same figure as the window group's.</summary>
    public static void RunBath(Bench bench) => InWindow((frameOf, bare) => BathGoal(bench, Against(BathBenchmarks.Busy, "bathroom", null, frameOf, bare)));

    private static void BathGoal(Bench bench, (double Fps, double Bare) bath) =>
        bench.GoalAtLeast("bath fps / bare loop fps, uncapped", bath.Fps / bath.Bare, 0.5, "x",
            $"{bath.Fps:0} fps against bare raylib loop {bath.Bare:0} fps");

    /// <summary>
    /// Opens the window and the game's painter and hands <paramref name="run"/> a frame of a scene drawn by it and
    /// a frame of the bare raylib loop.
    /// </summary>
    private static void InWindow(Action<Func<Harness, Action>, Action> run)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        WindowSetup.Apply();
        Raylib.InitWindow(540, 960, "benchmark");
        static void Bare()
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.RayWhite);
            Raylib.EndDrawing();
        }
        var text = new FontText();
        var painter = new RaylibPainter(text);
        var box = Letterbox.For(540, 960);
        Action FrameOf(Harness scene) => () =>
        {
            scene.Step();
            Raylib.BeginDrawing();
            painter.BeginFrame(box);
            scene.World.Render(painter);
            painter.EndFrame();
        };
        run(FrameOf, Bare);
        painter.Dispose();
        // The font's texture belongs to the window's context: unloading it after the window closed crashed at exit.
        text.Dispose();
        Raylib.CloseWindow();
    }

    // The first seconds after a scene loads (pictures drawn for the first time, the code compiled) are not what a
    // player's frames cost afterwards: a scene is timed once it has settled.
    internal static void Settle(Action frame)
    {
        for (var i = 0; i < SettleFrames; i++)
        {
            frame();
        }
    }

    /// <summary>
    /// Another scene against the bare loop, taking turns: the bathroom at its busiest (all foam growing, the shower
    /// running), arrangement mode open in the living room.
    /// </summary>
    private static (double Fps, double Bare) Against(Func<Harness> open, string what, Harness? house, Func<Harness, Action> frameOf, Action bare)
    {
        using var h = open();
        var frame = frameOf(h);
        Settle(frame);
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Bare: TimeOnce(bare), Scene: TimeOnce(frame))).ToList();
        var (bareFps, fps) = (Median(rounds.Select(r => r.Bare.Fps)), Median(rounds.Select(r => r.Scene.Fps)));
        // On a machine shared with other work the frame rate swings from run to run; the processor time a frame
        // takes swings much less, and says as well where a change helps.
        var (bareCpu, cpu) = (Median(rounds.Select(r => r.Bare.CpuSecondsPerFrame)), Median(rounds.Select(r => r.Scene.CpuSecondsPerFrame)));
        Console.WriteLine($"window: bare raylib loop {bareFps:0} fps, {what} {fps:0} fps uncapped (medians of {Rounds} interleaved rounds); "
                          + $"processor time a frame: bare loop {bareCpu * 1000:0.00} ms, {what} {cpu * 1000:0.00} ms");
        house?.World.Enter();
        return (fps, bareFps);
    }

    internal static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    /// <summary>Where the frame goes: uncapped frame time with the pet, the HUD, or both left out.</summary>
    private static void Breakdown(Harness h, Action frame)
    {
        var pets = h.World.FindObjectsOfType<PetView>().ToList();
        var canvases = h.World.FindObjectsOfType<Canvas>().ToList();
        foreach (var (what, pet, hud) in new[] { ("everything", true, true), ("no pet", false, true), ("no HUD", true, false), ("rooms only", false, false) })
        {
            pets.ForEach(r => r.visible = pet);
            canvases.ForEach(c => c.enabled = hud);
            Console.WriteLine($"  {what,-12} {1000 / Fps(frame),6:0.00} ms a frame uncapped");
        }
        pets.ForEach(r => r.visible = true);
        canvases.ForEach(c => c.enabled = true);
    }

    /// <summary>
    /// The median of <see cref="Rounds"/> timed runs: a software renderer's threads share the machine with
    /// everything else on it, and one run can land on a busy moment.
    /// </summary>
    private static double Fps(Action frame) => Median(Enumerable.Range(0, Rounds).Select(_ => TimeOnce(frame).Fps));

    internal static (double Fps, double CpuSecondsPerFrame) TimeOnce(Action frame)
    {
        for (var i = 0; i < 30; i++)
        {
            frame();
        }
        var process = Process.GetCurrentProcess();
        var cpu = process.TotalProcessorTime;
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < Frames; i++)
        {
            frame();
        }
        process.Refresh();
        var seconds = clock.Elapsed.TotalSeconds;
        return (Frames / seconds, (process.TotalProcessorTime - cpu).TotalSeconds / Frames);
    }

    /// <summary>Frames paced at 60 a second as the game window paces them, and the processor seconds per second.</summary>
    private static (double Fps, double Cores) Capped(Action frame)
    {
        var process = Process.GetCurrentProcess();
        var cpu = process.TotalProcessorTime;
        var clock = Stopwatch.StartNew();
        var next = 0.0;
        var frames = 0;
        while (clock.Elapsed.TotalSeconds < CappedSeconds)
        {
            var now = clock.Elapsed.TotalSeconds;
            frame();
            frames++;
            next = Math.Max(next + GameWindow.FrameSeconds, now);
            while (clock.Elapsed.TotalSeconds < next)
            {
                Thread.Sleep(1);
            }
        }
        process.Refresh();
        var seconds = clock.Elapsed.TotalSeconds;
        return (frames / seconds, (process.TotalProcessorTime - cpu).TotalSeconds / seconds);
    }
}
