using System.Diagnostics;
using Desktop.Drawing;
using Desktop.Shell;
using Engine.Testing;
using Game;
using Game.Home;
using Game.State;
using Raylib_cs;

namespace Benchmarks;

/// <summary>
/// Frames per second in a real window (run with --window under a display): a bare raylib loop against the home
/// scene drawn by the game, both uncapped in the same run, and the processor share the game would take at 60 fps.
/// </summary>
public static class WindowBenchmarks
{
    private const int Frames = 300;

    public static void Run()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(540, 960, "benchmark");
        var bare = Time(() =>
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.RayWhite);
            Raylib.EndDrawing();
        });
        using var h = new Harness(GameSetup.Install);
        h.Store.SetInt(PrefKeys.FirstLaunch, 1);
        h.Store.SetInt(PrefKeys.FirstTimeEnter, 1);
        h.LoadScene(SceneNames.Main);
        h.Step(30);
        using var text = new FontText();
        var painter = new RaylibPainter(text);
        var box = Letterbox.For(540, 960);
        var home = Time(() =>
        {
            h.Step();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            painter.BeginFrame(box);
            h.World.Render(painter);
            painter.EndFrame();
            Raylib.EndDrawing();
        });
        painter.Dispose();
        Raylib.CloseWindow();
        Console.WriteLine($"window: bare raylib loop {bare.Fps:0} fps ({bare.CpuSecondsPerFrame * 60:0.00} cores at 60 fps), "
                          + $"home scene {home.Fps:0} fps ({home.CpuSecondsPerFrame * 60:0.00} cores at 60 fps)");
        var bench = new Bench();
        bench.GoalAtLeast("home fps / bare loop fps", home.Fps / bare.Fps, 0.5, "x");
        var coresAt60 = home.CpuSecondsPerFrame * 60;
        bench.Goal("cores used at 60 fps", coresAt60, 1, "cores");
    }

    private static (double Fps, double CpuSecondsPerFrame) Time(Action frame)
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
}
