using System.Runtime.InteropServices;

namespace Desktop.Shell.X11;

/// <summary>
/// A connection of the shell's own to the X server, beside GLFW's: it hears what raylib does not pass on (the
/// window destroyed outright, unmapped or fully covered, parts of it exposed) and every press and release of the
/// pointer's buttons as the X input extension's raw events, which arrive even when a press and its release come
/// in one batch.
/// </summary>
/// <remarks>
/// Xlib's default error handler ends the process, and a window destroyed under a software renderer makes its next
/// copy to the window fail, so the watch installs a handler that counts errors instead (for every connection of the
/// process: Xlib has one handler). The shell notices the destroyed window by its event and ends cleanly.
/// </remarks>
internal sealed unsafe partial class XWindowWatch : IDisposable
{
    private readonly IntPtr display;
    private readonly IntPtr window;
    private readonly IntPtr root;
    private readonly int inputOpcode;
    private readonly byte[] buttonMap = new byte[32];
    private static readonly IntPtr CardinalType = 6;
    private static int errors;
    private static int lastError;
    private readonly Queue<RawButton> buttons = new();
    private bool down;
    private bool unmapped;
    private bool obscured;
    private bool exposed;

    private XWindowWatch(IntPtr display, IntPtr window, int inputOpcode)
    {
        this.display = display;
        this.window = window;
        this.inputOpcode = inputOpcode;
        root = Xlib.XDefaultRootWindow(display);
        ReadButtonMap();
    }

    /// <summary>A change of the left button, with where the pointer was then, in window pixels.</summary>
    public readonly record struct RawButton(bool Down, int X, int Y);

    /// <summary>The window is gone: destroyed by someone else, or the server closed it.</summary>
    public bool Destroyed { get; private set; }

    /// <summary>Unmapped (most window managers unmap a minimised window) or wholly covered by other windows.</summary>
    public bool Hidden => unmapped || obscured;

    /// <summary>Whether raw button events are heard; without them the shell polls raylib's button state often.</summary>
    public bool HearsButtons => inputOpcode != 0;

    /// <summary>
    /// Watches this process's window, found among the top-level windows by the process id that GLFW puts on it
    /// (raylib hands out GLFW's handle, not the X window); null where there is no X server, no Xlib or no window.
    /// Call while the window is still hidden, before a window manager puts a frame round it.
    /// </summary>
    public static XWindowWatch? TryOpen()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return null;
        }
        try
        {
            var display = Xlib.XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero)
            {
                return null;
            }
            var window = OwnWindow(display);
            if (window == IntPtr.Zero)
            {
                Xlib.XCloseDisplay(display);
                return null;
            }
            Xlib.XSetErrorHandler(&CountError);
            Xlib.XSelectInput(display, window, (IntPtr)(Xlib.StructureNotifyMask | Xlib.VisibilityChangeMask | Xlib.ExposureMask));
            var watch = new XWindowWatch(display, window, SelectRawButtons(display));
            Xlib.XFlush(display);
            return watch;
        }
        catch (DllNotFoundException)
        {
            return null;
        }
    }

    /// <summary>The topmost child of the root window whose _NET_WM_PID is this process, or none.</summary>
    private static IntPtr OwnWindow(IntPtr display)
    {
        var root = Xlib.XDefaultRootWindow(display);
        var pid = Xlib.XInternAtom(display, "_NET_WM_PID", true);
        if (pid == IntPtr.Zero || Xlib.XQueryTree(display, root, out _, out _, out var children, out var count) == 0 || children == IntPtr.Zero)
        {
            return IntPtr.Zero;
        }
        try
        {
            var found = IntPtr.Zero;
            for (var i = 0; i < count; i++)
            {
                var child = ((IntPtr*)children)[i];
                if (Cardinal(display, child, pid) == Environment.ProcessId)
                {
                    found = child;
                }
            }
            return found;
        }
        finally
        {
            Xlib.XFree(children);
        }
    }

    /// <summary>The first number of a CARDINAL property, or -1.</summary>
    private static long Cardinal(IntPtr display, IntPtr window, IntPtr property) =>
        Cardinals(display, window, property, 1) is { } values ? values[0] : -1;

    private static long[]? Cardinals(IntPtr display, IntPtr window, IntPtr property, int count)
    {
        if (Xlib.XGetWindowProperty(display, window, property, 0, count, false, CardinalType, out _, out var format,
                out var items, out _, out var data) != 0 || data == IntPtr.Zero)
        {
            return null;
        }
        try
        {
            // Format 32 properties come as longs on a 64-bit client.
            return format == 32 && items >= count ? new ReadOnlySpan<long>((long*)data, count).ToArray() : null;
        }
        finally
        {
            Xlib.XFree(data);
        }
    }

    /// <summary>Reads every event that has arrived; button changes wait in <see cref="TakeButton"/>.</summary>
    public void Drain()
    {
        while (Xlib.XPending(display) > 0)
        {
            Xlib.XNextEvent(display, out var e);
            switch (e.Type)
            {
                case Xlib.GenericEvent when e.Extension == inputOpcode && inputOpcode != 0:
                    RawEvent(ref e);
                    break;
                case Xlib.DestroyNotify when e.Subject == window:
                    Destroyed = true;
                    break;
                case Xlib.UnmapNotify when e.Subject == window:
                    unmapped = true;
                    break;
                case Xlib.MapNotify when e.Subject == window:
                    unmapped = false;
                    exposed = true;
                    break;
                case Xlib.VisibilityNotify:
                    obscured = e.State == Xlib.VisibilityFullyObscured;
                    break;
                case Xlib.Expose:
                    exposed = true;
                    break;
                case Xlib.MappingNotify:
                    ReadButtonMap();
                    break;
            }
        }
    }

    /// <summary>Whether some of the window was uncovered since the last ask, so the whole frame must be shown again.</summary>
    public bool TakeExposed()
    {
        var was = exposed;
        exposed = false;
        return was;
    }

    /// <summary>X errors ignored since the last ask, and the code of the last one.</summary>
    public static (int Count, int LastCode) TakeErrors()
    {
        var count = Interlocked.Exchange(ref errors, 0);
        return (count, lastError);
    }

    /// <summary>The desktop's work area (without panels and docks) as the window manager publishes it, if it does.</summary>
    public (int X, int Y, int Width, int Height)? WorkArea()
    {
        var property = Xlib.XInternAtom(display, "_NET_WORKAREA", true);
        return property != IntPtr.Zero && Cardinals(display, root, property, 4) is { } v ? ((int)v[0], (int)v[1], (int)v[2], (int)v[3]) : null;
    }

    [UnmanagedCallersOnly]
    private static int CountError(IntPtr display, IntPtr error)
    {
        // XErrorEvent: the error code is the byte after the serial.
        lastError = Marshal.ReadByte(error, 32);
        Interlocked.Increment(ref errors);
        return 0;
    }

    public void Dispose() => Xlib.XCloseDisplay(display);
}
