using System.Numerics;
using Desktop.Drawing;
using Desktop.Shell;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Benchmarks;

/// <summary>
/// Frames per second of the snake game at its busiest in a real window (the snake-window group, under a display),
/// drawn by the game with its 3D edges softened, against a bare raylib 3D loop in the same window: raylib's own camera
/// mode drawing a sea and a path of a hundred blocks with its plain cubes, no smoothing. They take turns, round
/// after round, and the figures are the medians.
/// </summary>
public static class SnakeWindowBenchmarks
{
    private const int Rounds = 7;

    public static void Run(Bench bench)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        WindowSetup.Apply();
        Raylib.InitWindow(540, 960, "benchmark");
        var camera = new Camera3D(new Vector3(-7.5f, 15f, -7.5f), new Vector3(0f, 2.5f, 0f), Vector3.UnitY, 46f, CameraProjection.Perspective);
        void Bare3D()
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Color(185, 168, 242, 255));
            Raylib.BeginMode3D(camera);
            Raylib.DrawPlane(new Vector3(0f, 0.6f, 0f), new Vector2(400f, 400f), new Color(111, 208, 216, 255));
            for (var i = 0; i < 100; i++)
            {
                var at = new Vector3(i / 2 * 3f + (i % 2) * 3f - 20f, 1.3f, i / 2 * 3f - 20f);
                Raylib.DrawCube(at, 3f, 1.6f, 3f, new Color(159, 224, 176, 255));
            }
            Raylib.EndMode3D();
            Raylib.EndDrawing();
        }
        using var h = SnakeBenchmarks.Busy();
        var text = new FontText();
        var painter = new RaylibPainter(text);
        var box = Letterbox.For(540, 960);
        var step = SnakeBenchmarks.Frame(h);
        void Snake()
        {
            step();
            Raylib.BeginDrawing();
            painter.BeginFrame(box);
            h.World.Render(painter);
            painter.EndFrame();
        }
        WindowBenchmarks.Settle(Snake);
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Bare: WindowBenchmarks.TimeOnce(Bare3D), Snake: WindowBenchmarks.TimeOnce(Snake))).ToList();
        var (bare, snake) = (WindowBenchmarks.Median(rounds.Select(r => r.Bare.Fps)), WindowBenchmarks.Median(rounds.Select(r => r.Snake.Fps)));
        Console.WriteLine($"window: bare raylib 3D loop {bare:0} fps, snake at its busiest {snake:0} fps uncapped, its 3D "
                          + $"edges softened (medians of {Rounds} interleaved rounds)");
        Breakdown(h, step, Snake);
        painter.Dispose();
        text.Dispose();
        Raylib.CloseWindow();
        bench.GoalAtLeast("snake fps / bare 3D loop fps, uncapped", snake / bare, 0.5, "x", $"{snake:0} fps against bare raylib 3D loop {bare:0} fps");
    }

    /// <summary>
    /// Where the frame goes: its logic alone, the logic and the scene walked into a painter that draws nothing, the
    /// frame without its 3D camera, without its screen, and all of it.
    /// </summary>
    private static void Breakdown(Engine.Testing.Harness h, Action step, Action whole)
    {
        var nothing = new NullPainter();
        var cameras = h.World.FindObjectsOfType<Engine.Rendering.Camera>().ToList();
        var canvases = h.World.FindObjectsOfType<Engine.UI.Canvas>().ToList();
        var parts = new (string What, Action Frame, bool Camera, bool Screen)[]
        {
            ("logic", step, true, true),
            ("logic + walk", () =>
            {
                step();
                h.World.Render(nothing);
            }, true, true),
            ("no 3D", whole, false, true),
            ("no screen", whole, true, false),
            ("everything", whole, true, true),
        };
        foreach (var (what, frame, camera, screen) in parts)
        {
            cameras.ForEach(c => c.enabled = camera);
            canvases.ForEach(c => c.enabled = screen);
            var fps = WindowBenchmarks.Median(Enumerable.Range(0, Rounds).Select(_ => WindowBenchmarks.TimeOnce(frame).Fps));
            Console.WriteLine($"  {what,-14} {1000 / fps,6:0.00} ms a frame uncapped");
        }
        cameras.ForEach(c => c.enabled = true);
        canvases.ForEach(c => c.enabled = true);
    }
}
