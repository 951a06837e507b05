using System.Runtime.InteropServices;

namespace Desktop.Tests.EndToEnd;

/// <summary>
/// Closes a window the way a window manager's close button does: a WM_DELETE_WINDOW client message.
/// The virtual screen runs no window manager and xdotool of this era has no command for it. Also puts another
/// program's window over the game's, as a player's other windows would.
/// </summary>
internal static partial class X11
{
    private const string Library = "libX11.so.6";
    private const int ClientMessage = 33;

    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct ClientMessageEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(16)] public int SendEvent;
        [FieldOffset(24)] public IntPtr Display;
        [FieldOffset(32)] public IntPtr Window;
        [FieldOffset(40)] public IntPtr MessageType;
        [FieldOffset(48)] public int Format;
        [FieldOffset(56)] public IntPtr Data0;
        [FieldOffset(64)] public IntPtr Data1;
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XInternAtom(IntPtr display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [LibraryImport(Library)]
    private static partial int XSendEvent(IntPtr display, IntPtr window, [MarshalAs(UnmanagedType.Bool)] bool propagate, IntPtr mask, ref ClientMessageEvent e);

    [LibraryImport(Library)]
    private static partial int XFlush(IntPtr display);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport(Library)]
    private static partial IntPtr XDefaultRootWindow(IntPtr display);

    [LibraryImport(Library)]
    private static partial IntPtr XCreateSimpleWindow(IntPtr display, IntPtr parent, int x, int y, uint width, uint height,
        uint borderWidth, UIntPtr border, UIntPtr background);

    [LibraryImport(Library)]
    private static partial int XMapRaised(IntPtr display, IntPtr window);

    /// <summary>A black window over the given part of the screen, there until disposed.</summary>
    public static IDisposable Cover(string display, int x, int y, int width, int height)
    {
        var d = Open(display);
        var window = XCreateSimpleWindow(d, XDefaultRootWindow(d), x, y, (uint)width, (uint)height, 0, UIntPtr.Zero, UIntPtr.Zero);
        XMapRaised(d, window);
        XFlush(d);
        return new Connection(d);
    }

    /// <summary>Closing the connection takes its windows with it.</summary>
    private sealed class Connection(IntPtr display) : IDisposable
    {
        public void Dispose() => XCloseDisplay(display);
    }

    private static IntPtr Open(string display)
    {
        var d = XOpenDisplay(display);
        return d != IntPtr.Zero ? d : throw new InvalidOperationException($"Cannot open X display {display}.");
    }

    public static void RequestClose(string display, long window)
    {
        var d = Open(display);
        try
        {
            var message = new ClientMessageEvent
            {
                Type = ClientMessage,
                SendEvent = 1,
                Display = d,
                Window = (IntPtr)window,
                MessageType = XInternAtom(d, "WM_PROTOCOLS", false),
                Format = 32,
                Data0 = XInternAtom(d, "WM_DELETE_WINDOW", false),
            };
            XSendEvent(d, (IntPtr)window, false, IntPtr.Zero, ref message);
            XFlush(d);
        }
        finally
        {
            XCloseDisplay(d);
        }
    }
}
