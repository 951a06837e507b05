/*
 * Binds the native functions, event numbers and struct layouts that XWindowWatch uses to find its
 * window and hear events on it. The class keeps no state: the display pointer from XOpenDisplay is
 * passed in until XCloseDisplay ends it. Events are copied into Event, whose Type decides which of
 * the overlapping fields hold meaning. Return values differ: XQueryTree gives 0 on failure, while
 * XGetWindowProperty, XIQueryVersion and XISelectEvents give 0 on success.
 */
using System.Runtime.InteropServices;

namespace Desktop.Shell.X11;

/// <summary>The few Xlib and XInput2 calls the shell makes on its own connection to the X server (64-bit layouts).</summary>
internal static unsafe partial class Xlib
{
    private const string X11 = "libX11.so.6";
    /// <summary>
    /// Loaded at the first XInput2 call, so where it is missing SelectRawButtons catches the
    /// exception and only raw buttons are lost.
    /// </summary>
    private const string Xi = "libXi.so.6";

    public const int Expose = 12;
    public const int VisibilityNotify = 15;
    public const int DestroyNotify = 17;
    public const int UnmapNotify = 18;
    public const int MapNotify = 19;
    public const int MappingNotify = 34;
    public const int GenericEvent = 35;

    public const long ExposureMask = 1L << 15;
    public const long VisibilityChangeMask = 1L << 16;
    public const long StructureNotifyMask = 1L << 17;

    public const int VisibilityFullyObscured = 2;

    public const int XiAllMasterDevices = 1;
    /// <summary>
    /// Compared with EventType, not Type, and also used as bit numbers in EventMask: 15 is bit 7 of
    /// byte 1 and 16 is bit 0 of byte 2, hence a three-byte mask.
    /// </summary>
    public const int XiRawButtonPress = 15;
    public const int XiRawButtonRelease = 16;

    /// <summary>An XEvent: a union 24 longs long. Only the fields the shell reads are named.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    public struct Event
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(32)] public IntPtr Window;

        /// <summary>VisibilityNotify's state; for DestroyNotify, UnmapNotify and MapNotify the window the event is about.</summary>
        [FieldOffset(40)] public int State;
        [FieldOffset(40)] public IntPtr Subject;

        /// <summary>For a GenericEvent, read as an XGenericEventCookie.</summary>
        [FieldOffset(32)] public int Extension;
        [FieldOffset(36)] public int EventType;
        /// <summary>
        /// Points to the event's body only between XGetEventData and XFreeEventData.
        /// </summary>
        [FieldOffset(48)] public IntPtr Data;
    }

    /// <summary>The start of an XIRawEvent, up to the button it is about.</summary>
    [StructLayout(LayoutKind.Explicit)]
    public struct RawEvent
    {
        [FieldOffset(56)] public int Detail;
    }

    [StructLayout(LayoutKind.Sequential)]
    public struct EventMask
    {
        public int DeviceId;
        public int MaskLength;
        /// <summary>
        /// Borrowed from the caller, so the bytes must stay in place until XISelectEvents returns.
        /// </summary>
        public byte* Mask;
    }

    [LibraryImport(X11)]
    public static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport(X11)]
    public static partial int XCloseDisplay(IntPtr display);

    [LibraryImport(X11)]
    public static partial IntPtr XDefaultRootWindow(IntPtr display);

    [LibraryImport(X11)]
    public static partial int XPending(IntPtr display);

    /// <summary>
    /// Blocks while the queue is empty, so Drain asks XPending first. Xlib writes a whole XEvent,
    /// which is why Event must keep its full 192 bytes.
    /// </summary>
    [LibraryImport(X11)]
    public static partial int XNextEvent(IntPtr display, out Event e);

    [LibraryImport(X11)]
    public static partial int XSelectInput(IntPtr display, IntPtr window, IntPtr mask);

    [LibraryImport(X11)]
    public static partial int XFlush(IntPtr display);

    [LibraryImport(X11)]
    [return: MarshalAs(UnmanagedType.Bool)]
    public static partial bool XQueryPointer(IntPtr display, IntPtr window, out IntPtr root, out IntPtr child,
        out int rootX, out int rootY, out int windowX, out int windowY, out uint buttons);

    /// <summary>
    /// Children come bottom to top, so the last match in OwnWindow is the topmost; the caller
    /// releases a non-zero list with XFree.
    /// </summary>
    [LibraryImport(X11)]
    public static partial int XQueryTree(IntPtr display, IntPtr window, out IntPtr root, out IntPtr parent, out IntPtr children, out uint count);

    [LibraryImport(X11)]
    public static partial int XFree(IntPtr data);

    /// <summary>
    /// Entry i holds the logical number of physical button i + 1.
    /// </summary>
    [LibraryImport(X11)]
    public static partial int XGetPointerMapping(IntPtr display, byte* map, int count);

    [LibraryImport(X11)]
    [return: MarshalAs(UnmanagedType.Bool)]
    public static partial bool XQueryExtension(IntPtr display, [MarshalAs(UnmanagedType.LPUTF8Str)] string name,
        out int opcode, out int firstEvent, out int firstError);

    [LibraryImport(X11)]
    [return: MarshalAs(UnmanagedType.Bool)]
    public static partial bool XGetEventData(IntPtr display, ref Event cookie);

    [LibraryImport(X11)]
    public static partial void XFreeEventData(IntPtr display, ref Event cookie);

    [LibraryImport(X11)]
    public static partial IntPtr XSetErrorHandler(delegate* unmanaged<IntPtr, IntPtr, int> handler);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    public static partial IntPtr XInternAtom(IntPtr display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    /// <summary>
    /// Offset and length count 32-bit units, yet format 32 data arrives as 8-byte longs: a length
    /// of 4 yields up to 32 bytes, released with XFree.
    /// </summary>
    [LibraryImport(X11)]
    public static partial int XGetWindowProperty(IntPtr display, IntPtr window, IntPtr property, IntPtr offset, IntPtr length,
        [MarshalAs(UnmanagedType.Bool)] bool delete, IntPtr type, out IntPtr actualType, out int actualFormat,
        out IntPtr items, out IntPtr bytesAfter, out IntPtr data);

    /// <summary>
    /// Takes the version the client wants and overwrites it with the one the server supports.
    /// </summary>
    [LibraryImport(Xi)]
    public static partial int XIQueryVersion(IntPtr display, ref int major, ref int minor);

    [LibraryImport(Xi)]
    public static partial int XISelectEvents(IntPtr display, IntPtr window, ref EventMask mask, int count);
}
