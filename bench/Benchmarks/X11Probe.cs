using System.Runtime.InteropServices;

namespace Benchmarks;

/// <summary>
/// Watches the X server for a process's first frame: its top-level window (found by <c>_NET_WM_PID</c>), mapped,
/// with a pixel of its middle row no longer black. On a screen with a black root (Xvfb's <c>-br</c>) a window shows
/// black until its first buffer swap, so the first non-black pixel is the first frame the player sees.
/// </summary>
internal sealed partial class X11Probe : IDisposable
{
    private const string Lib = "libX11.so.6";
    private const int IsViewable = 2;
    private const int ZPixmap = 2;
    private const long XaCardinal = 6;

    private readonly IntPtr display;
    private readonly IntPtr root;
    private readonly IntPtr pidAtom;
    // Kept alive for as long as Xlib holds it: a window that goes away between two requests must not end the probe.
    private static readonly ErrorHandler IgnoreErrors = (_, _) => 0;

    private delegate int ErrorHandler(IntPtr display, IntPtr error);

    public X11Probe()
    {
        display = XOpenDisplay(IntPtr.Zero);
        if (display == IntPtr.Zero)
        {
            throw new InvalidOperationException("no X display: run under Xvfb (xvfb-run -s '-screen 0 540x960x24 -br')");
        }
        XSetErrorHandler(Marshal.GetFunctionPointerForDelegate(IgnoreErrors));
        root = XDefaultRootWindow(display);
        pidAtom = XInternAtom(display, "_NET_WM_PID", false);
    }

    /// <summary>True once the window of process <paramref name="pid"/> shows something other than black.</summary>
    public bool HasDrawn(int pid) => WindowOf(pid) is { } window && MiddleRowLit(window);

    private IntPtr? WindowOf(int pid)
    {
        if (XQueryTree(display, root, out _, out _, out var children, out var count) == 0)
        {
            return null;
        }
        try
        {
            for (var i = 0; i < count; i++)
            {
                var window = Marshal.ReadIntPtr(children, i * IntPtr.Size);
                if (PidOf(window) == pid)
                {
                    return window;
                }
            }
            return null;
        }
        finally
        {
            XFree(children);
        }
    }

    private long PidOf(IntPtr window)
    {
        if (XGetWindowProperty(display, window, pidAtom, 0, 1, false, (IntPtr)XaCardinal, out _, out var format,
                out var items, out _, out var value) != 0 || value == IntPtr.Zero)
        {
            return -1;
        }
        // Xlib hands 32-bit properties over as C longs.
        var pid = format == 32 && items == 1 ? Marshal.ReadInt64(value) : -1;
        XFree(value);
        return pid;
    }

    private bool MiddleRowLit(IntPtr window)
    {
        var attributes = new byte[256];
        if (XGetWindowAttributes(display, window, attributes) == 0)
        {
            return false;
        }
        var width = BitConverter.ToInt32(attributes, 8);
        var height = BitConverter.ToInt32(attributes, 12);
        if (BitConverter.ToInt32(attributes, 92) != IsViewable || width <= 0)
        {
            return false;
        }
        var image = XGetImage(display, window, 0, height / 2, (uint)width, 1, ulong.MaxValue, ZPixmap);
        if (image == IntPtr.Zero)
        {
            return false;
        }
        // XImage: data at 16, bytes_per_line at 44, bits_per_pixel at 48; a 24-bit screen keeps 32 bits a pixel.
        var data = Marshal.ReadIntPtr(image, 16);
        var bits = Marshal.ReadInt32(image, 48);
        var lit = false;
        for (var x = 0; x < width && !lit && bits == 32; x++)
        {
            lit = (Marshal.ReadInt32(data, x * 4) & 0xFFFFFF) != 0;
        }
        // XDestroyImage is a macro; for an image from XGetImage it frees the pixels and the record.
        XFree(data);
        XFree(image);
        return lit;
    }

    public void Dispose() => XCloseDisplay(display);

    [LibraryImport(Lib)]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport(Lib)]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport(Lib)]
    private static partial IntPtr XSetErrorHandler(IntPtr handler);

    [LibraryImport(Lib)]
    private static partial IntPtr XDefaultRootWindow(IntPtr display);

    [LibraryImport(Lib, StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XInternAtom(IntPtr display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [LibraryImport(Lib)]
    private static partial int XQueryTree(IntPtr display, IntPtr window, out IntPtr root, out IntPtr parent, out IntPtr children, out uint count);

    [LibraryImport(Lib)]
    private static partial int XGetWindowProperty(IntPtr display, IntPtr window, IntPtr property, long offset, long length,
        [MarshalAs(UnmanagedType.Bool)] bool delete, IntPtr type, out IntPtr actualType, out int format, out ulong items,
        out ulong bytesAfter, out IntPtr value);

    [LibraryImport(Lib)]
    private static partial int XGetWindowAttributes(IntPtr display, IntPtr window, [Out] byte[] attributes);

    [LibraryImport(Lib)]
    private static partial IntPtr XGetImage(IntPtr display, IntPtr drawable, int x, int y, uint width, uint height, ulong planes, int format);

    [LibraryImport(Lib)]
    private static partial int XFree(IntPtr data);
}
