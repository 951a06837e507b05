using System.Diagnostics;
using Desktop.Drawing;
using Desktop.Input;
using Desktop.Platform;
using Desktop.Shell.X11;
using Engine;
using Engine.Platform;
using Raylib_cs;

namespace Desktop.Shell;

/// <summary>
/// The native window and the frame loop: step the World, draw it letterboxed, then wait for the next frame.
/// </summary>
/// <remarks>
/// Frames are paced by the shell at 60 per second rather than by raylib, whose wait ends in a busy loop.
/// Uncapped, the software renderer would take every core. A long frame (the window was dragged, the machine
/// slept) counts as at most 0.1 s of game time; the offline catch-up covers real absences. A window that is
/// minimised or wholly covered is not drawn and the World steps 30 times a second: often enough to keep the
/// sound card's queue (about 85 ms) fed, and the needs keep draining.
/// </remarks>
public sealed class GameWindow : IDisposable
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;
    public const double FrameSeconds = 1.0 / 60.0;
    public const double HiddenFrameSeconds = 1.0 / 30.0;

    /// <summary>The WM class of the window, which the launcher's desktop entry names.</summary>
    public const string WmClass = "pethouse";
    private const int IconSize = 128;
    private const float LongestFrame = 0.1f;
    private static readonly TimeSpan CollectAfter = TimeSpan.FromSeconds(2);

    /// <summary>Frames between looks at where the window is, to remember it (each look asks the X server).</summary>
    private const int PlaceEvery = 30;

    private readonly RaylibInput input;
    private readonly ILog log;
    private readonly WindowMemory memory;
    private readonly FontText text;
    private readonly RaylibPainter painter;
    private readonly XWindowWatch? watch;
    private WindowRect? windowed;
    private bool focused = true;
    private bool hidden;
    private volatile bool closeRequested;
    private int frames;
    private bool iconSet;
    private bool collected;

    public GameWindow(string title, RaylibInput input, WindowMemory memory, ILog log, DrawingOptions drawing)
    {
        this.input = input;
        this.memory = memory;
        this.log = log;
        SoftwareRendering.UseFewThreads();
        // Opened hidden and shown once it has its size and place, so it never flashes up at the default ones.
        WindowSetup.Apply(ConfigFlags.HiddenWindow);
        // The letters are drawn on a worker thread while the window is being made.
        var letters = FontText.Rasterise();
        // The window is made under the program's plain name, which becomes its WM class, then given its title.
        Raylib.InitWindow(DefaultWidth, DefaultHeight, WmClass);
        Raylib.SetWindowTitle(title);
        Raylib.SetWindowMinSize(270, 480);
        // Escape is the game's back key, never a way out of the window.
        Raylib.SetExitKey(KeyboardKey.Null);
        watch = XWindowWatch.TryOpen();
        input.Buttons = watch;
        log.Info(watch is null ? "window: not on X, or not found there" : $"window: watched on X, raw button events {(watch.HearsButtons ? "heard" : "missing")}");
        Place();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        text = new FontText(letters);
        painter = new RaylibPainter(text, drawing) { HearsExposures = watch is not null };
    }

    /// <summary>Drawn over the game each frame, in design-screen coordinates (the host's bonus clip).</summary>
    public Action<Engine.Rendering.IPainter>? Overlay { get; set; }

    /// <summary>Run once the first frame is on the screen, for what it need not wait for (the microphone's library).</summary>
    public Action? AfterFirstFrame { get; set; }

    /// <summary>Asks the loop to end as closing the window does; safe from any thread (a signal's handler).</summary>
    public void RequestClose() => closeRequested = true;

    /// <summary>Runs frames until the window is closed or destroyed, the game quits or a close is requested.</summary>
    public void Run(World world)
    {
        var clock = Stopwatch.StartNew();
        var last = clock.Elapsed.TotalSeconds;
        var next = last;
        while (!world.QuitRequested)
        {
            if (closeRequested || watch is { Destroyed: true })
            {
                world.Quit();
                break;
            }
            TrackFocus(world);
            TrackPlace();
            if (input.TakeFullScreenAsked())
            {
                Raylib.ToggleBorderlessWindowed();
            }
            var now = clock.Elapsed.TotalSeconds;
            var frame = (float)Math.Min(now - last, LongestFrame);
            last = now;
            input.Box = Letterbox.For(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            input.Sample();
            world.Step(frame);
            TrackHidden();
            if (!hidden)
            {
                Draw(world);
            }
            AfterStartUp(clock);
            next = Math.Max(next + (hidden ? HiddenFrameSeconds : FrameSeconds), now);
            Wait(clock, next);
        }
    }

    /// <summary>
    /// What can wait until the player sees the first frame: the window's icon (drawing it took 12 to 15 ms),
    /// <see cref="AfterFirstFrame"/>, and, once the first scene has run for a while, one thorough collection and the
    /// C library's free pages given back. Start-up leaves garbage (the letters' rasterising buffers, the
    /// synthesiser's scratch, the first scene's building) whose memory the collector would otherwise keep
    /// committed: about 10 MB of the resident memory in the house.
    /// </summary>
    private void AfterStartUp(Stopwatch clock)
    {
        if (!iconSet)
        {
            var icon = painter.Picture(IconSize, Game.Art.GameIcon.Draw);
            Raylib.SetWindowIcon(icon);
            Raylib.UnloadImage(icon);
            iconSet = true;
            AfterFirstFrame?.Invoke();
        }
        if (!collected && clock.Elapsed >= CollectAfter)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            NativeHeap.GiveBackFreePages();
            collected = true;
        }
    }

    private void Draw(World world)
    {
        if (watch?.TakeExposed() == true)
        {
            painter.ShowWhole();
        }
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

    /// <summary>
    /// Waits for the next frame. With the button's edges heard on the shell's own connection one poll at the end
    /// serves; without, raylib is polled about every millisecond so that a quick tap is still seen.
    /// </summary>
    private void Wait(Stopwatch clock, double until)
    {
        // Drawing polled once already (or, hidden, nothing has since the last wait).
        Heard();
        var pollOften = watch is not { HearsButtons: true };
        for (var left = until - clock.Elapsed.TotalSeconds; left > 0; left = until - clock.Elapsed.TotalSeconds)
        {
            Thread.Sleep(pollOften ? 1 : Math.Max(1, (int)(left * 1000)));
            if (pollOften)
            {
                Raylib.PollInputEvents();
                Heard();
            }
        }
        if (!pollOften)
        {
            Raylib.PollInputEvents();
            Heard();
        }
    }

    /// <summary>Takes in what the last poll brought.</summary>
    private void Heard()
    {
        watch?.Drain();
        input.Sample();
        // raylib re-reads the close flag at every poll and clears it, so a close request seen by one poll
        // would be gone by the next: latch it.
        if (Raylib.WindowShouldClose())
        {
            closeRequested = true;
        }
        if (XWindowWatch.TakeErrors() is { Count: > 0 } errors && watch is not { Destroyed: true })
        {
            log.Info($"window: {errors.Count} X error(s) ignored, the last of code {errors.LastCode}");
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

    private void TrackHidden()
    {
        var now = Raylib.IsWindowMinimized() || watch is { Hidden: true };
        if (now != hidden)
        {
            hidden = now;
            log.Info(hidden ? "window: hidden, drawing stops" : "window: shown again");
            if (!hidden)
            {
                painter.ShowWhole();
            }
        }
    }

    /// <summary>Notes now and then where the window is while it is an ordinary window, to open it there next time.</summary>
    private void TrackPlace()
    {
        if (frames++ % PlaceEvery != 0 || hidden || Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode)
            || Raylib.IsWindowState(ConfigFlags.FullscreenMode))
        {
            return;
        }
        var at = Raylib.GetWindowPosition();
        windowed = new WindowRect((int)at.X, (int)at.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    /// <summary>Gives the window its remembered place, or the first one on the monitor it opened on.</summary>
    private void Place()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var origin = Raylib.GetMonitorPosition(monitor);
        var screen = new WindowRect((int)origin.X, (int)origin.Y, Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var work = watch?.WorkArea() is { } published ? new WindowRect(published.X, published.Y, published.Width, published.Height).Intersect(screen) : screen;
        if (work.Width <= 0 || work.Height <= 0)
        {
            work = screen;
        }
        if (work.Width <= 0 || work.Height <= 0)
        {
            return;
        }
        var place = WindowPlacement.Choose(memory.Load(), work, Raylib.GetWindowScaleDPI().Y);
        Raylib.SetWindowSize(place.Width, place.Height);
        Raylib.SetWindowPosition(place.X, place.Y);
        windowed = place;
        log.Info($"window: {place.Width}x{place.Height} at {place.X},{place.Y} in a work area of {work.Width}x{work.Height}");
    }

    /// <summary>The design screen of the last frame as PNG bytes.</summary>
    public byte[]? CapturePng() => painter.CapturePng();

    /// <summary>Puts <paramref name="text"/> on the desktop's clipboard; true when the clipboard reads it back.</summary>
    public bool CopyToClipboard(string text)
    {
        Raylib.SetClipboardText(text);
        return Raylib.GetClipboardText_() == text;
    }

    public void Dispose()
    {
        if (windowed is { } place)
        {
            try
            {
                memory.Save(place);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                log.Info($"window: its place could not be kept ({e.Message})");
            }
        }
        painter.Dispose();
        text.Dispose();
        Raylib.CloseWindow();
        watch?.Dispose();
    }
}
