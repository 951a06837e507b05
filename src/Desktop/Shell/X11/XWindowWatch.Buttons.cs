namespace Desktop.Shell.X11;

/// <summary>
/// The left button's presses and releases, heard as the X input extension's raw events: they come for every press
/// and release however the server batches them, but name neither a window nor a place.
/// </summary>
internal sealed unsafe partial class XWindowWatch
{
    /// <summary>The X input extension's opcode once raw button events are asked for, 0 where it is missing.</summary>
    private static int SelectRawButtons(IntPtr display)
    {
        if (!Xlib.XQueryExtension(display, "XInputExtension", out var opcode, out _, out _))
        {
            return 0;
        }
        try
        {
            var (major, minor) = (2, 2);
            if (Xlib.XIQueryVersion(display, ref major, ref minor) != 0 || major < 2)
            {
                return 0;
            }
            var bits = stackalloc byte[3];
            bits[0] = bits[1] = bits[2] = 0;
            Set(bits, Xlib.XiRawButtonPress);
            Set(bits, Xlib.XiRawButtonRelease);
            var mask = new Xlib.EventMask { DeviceId = Xlib.XiAllMasterDevices, MaskLength = 3, Mask = bits };
            // Raw events are only ever selected on the root window; they say nothing of windows or places.
            return Xlib.XISelectEvents(display, Xlib.XDefaultRootWindow(display), ref mask, 1) == 0 ? opcode : 0;
        }
        catch (DllNotFoundException)
        {
            return 0;
        }

        static void Set(byte* bits, int type) => bits[type >> 3] |= (byte)(1 << (type & 7));
    }

    /// <summary>The next change of the left button heard, oldest first.</summary>
    public bool TakeButton(out RawButton button) => buttons.TryDequeue(out button);

    private void RawEvent(ref Xlib.Event e)
    {
        if (!Xlib.XGetEventData(display, ref e))
        {
            return;
        }
        try
        {
            var raw = (Xlib.RawEvent*)e.Data;
            var physical = raw->Detail;
            // Raw events carry the physical button: the player's button map (left-handed, say) decides which is the left one.
            var logical = physical is > 0 and <= 32 ? buttonMap[physical - 1] : physical;
            if (logical == 1)
            {
                Pointer(e.EventType == Xlib.XiRawButtonPress);
            }
        }
        finally
        {
            Xlib.XFreeEventData(display, ref e);
        }
    }

    /// <summary>
    /// A raw event tells no place and no window: the pointer is asked where it is now, and a press counts only
    /// over this window with no other window above it there. A release always ends a press that counted.
    /// </summary>
    private void Pointer(bool press)
    {
        if (press == down)
        {
            return;
        }
        if (!Xlib.XQueryPointer(display, window, out _, out _, out _, out _, out var x, out var y, out _))
        {
            return;
        }
        if (press && !Topmost())
        {
            return;
        }
        down = press;
        buttons.Enqueue(new RawButton(press, x, y));
    }

    /// <summary>Whether the window under the pointer at the top level is this one's (or the frame a window manager put round it).</summary>
    private bool Topmost()
    {
        if (!Xlib.XQueryPointer(display, root, out _, out var under, out _, out _, out _, out _, out _) || under == IntPtr.Zero)
        {
            return false;
        }
        var top = window;
        while (true)
        {
            if (Xlib.XQueryTree(display, top, out _, out var parent, out var children, out _) == 0)
            {
                return false;
            }
            if (children != IntPtr.Zero)
            {
                Xlib.XFree(children);
            }
            if (parent == root || parent == IntPtr.Zero)
            {
                return top == under;
            }
            top = parent;
        }
    }

    private void ReadButtonMap()
    {
        Array.Fill(buttonMap, (byte)0);
        fixed (byte* map = buttonMap)
        {
            var count = Xlib.XGetPointerMapping(display, map, buttonMap.Length);
            for (var i = count; i < buttonMap.Length; i++)
            {
                map[i] = (byte)(i + 1);
            }
        }
    }
}
