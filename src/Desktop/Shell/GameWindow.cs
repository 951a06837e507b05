using System.Diagnostics;
using Desktop.Drawing;
using Desktop.Input;
using Engine;
using Raylib_cs;

namespace Desktop.Shell;

/// <summary>
/// The native window and the frame loop: step the World, draw it letterboxed, then wait for the next frame
/// while polling input about every millisecond (see <see cref="RaylibInput"/> for why).
/// </summary>
/// <remarks>
/// Frames are paced by the shell at 60 per second rather than by raylib, which would sleep without polling.
/// Uncapped, the software renderer would take every core. A long frame (the window was dragged, the machine
/// slept) counts as at most 0.1 s of game time; the offline catch-up covers real absences.
/// </remarks>
public sealed class GameWindow : IDisposable
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;
    public const double FrameSeconds = 1.0 / 60.0;

    /// <summary>The WM class of the window, which the launcher's desktop entry names.</summary>
    public const string WmClass = "pethouse";
    private const int IconSize = 128;
    private const float LongestFrame = 0.1f;

    private readonly RaylibInput input;
    private readonly FontText text;
    private readonly RaylibPainter painter;
    private bool focused = true;
    private bool closeRequested;

    public GameWindow(string title, RaylibInput input)
    {
        this.input = input;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        WindowSetup.Apply();
        // The letters are drawn on a worker thread while the window is being made.
        var letters = FontText.Rasterise();
        // The window is made under the program's plain name, which becomes its WM class, then given its title.
        Raylib.InitWindow(DefaultWidth, DefaultHeight, WmClass);
        Raylib.SetWindowTitle(title);
        Raylib.SetWindowMinSize(270, 480);
        // Escape is the game's back key, never a way out of the window.
        Raylib.SetExitKey(KeyboardKey.Null);
        text = new FontText(letters);
        painter = new RaylibPainter(text);
        var icon = painter.Picture(IconSize, Game.Art.GameIcon.Draw);
        Raylib.SetWindowIcon(icon);
        Raylib.UnloadImage(icon);
    }

    /// <summary>Drawn over the game each frame, in design-screen coordinates (the host's bonus clip).</summary>
    public Action<Engine.Rendering.IPainter>? Overlay { get; set; }

    /// <summary>Runs frames until the window is closed or the game quits.</summary>
    public void Run(World world)
    {
        var clock = Stopwatch.StartNew();
        var last = clock.Elapsed.TotalSeconds;
        var next = last;
        while (!world.QuitRequested)
        {
            if (closeRequested)
            {
                world.Quit();
                break;
            }
            TrackFocus(world);
            var now = clock.Elapsed.TotalSeconds;
            var frame = (float)Math.Min(now - last, LongestFrame);
            last = now;
            input.Box = Letterbox.For(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            input.Sample();
            world.Step(frame);
            Draw(world);
            next = Math.Max(next + FrameSeconds, now);
            WaitPolling(clock, next);
        }
    }

    private void Draw(World world)
    {
        Raylib.BeginDrawing();
        painter.BeginFrame(Letterbox.For(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        world.Render(painter);
        if (Overlay is { } overlay)
        {
            painter.DrawnBy(overlay);
            overlay(painter);
        }
        painter.EndFrame();
    }

    private void WaitPolling(Stopwatch clock, double until)
    {
        // The end of the frame polled once already.
        input.Sample();
        closeRequested |= Raylib.WindowShouldClose();
        while (clock.Elapsed.TotalSeconds < until)
        {
            Thread.Sleep(1);
            Raylib.PollInputEvents();
            input.Sample();
            // raylib re-reads the close flag at every poll and clears it, so a close request seen by one
            // of our extra polls would be gone by the next: latch it.
            closeRequested |= Raylib.WindowShouldClose();
        }
    }

    private void TrackFocus(World world)
    {
        var now = Raylib.IsWindowFocused();
        if (now != focused)
        {
            focused = now;
            world.SetFocus(now);
        }
    }

    /// <summary>The design screen of the last frame as PNG bytes.</summary>
    public byte[]? CapturePng() => painter.CapturePng();

    public void Dispose()
    {
        painter.Dispose();
        text.Dispose();
        Raylib.CloseWindow();
    }
}
