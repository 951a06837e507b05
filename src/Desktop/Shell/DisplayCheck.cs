using System.Runtime.InteropServices;

namespace Desktop.Shell;

/// <summary>
/// raylib crashes when it opens a window without a display, or with a DISPLAY that names no running X server, so
/// the shell asks first: it opens a connection to the server and closes it again, before anything else is made.
/// </summary>
public static class DisplayCheck
{
    private const string VirtualScreen = "Start the game from a desktop session, or under a virtual screen: "
        + "xvfb-run -s '-screen 0 540x960x24' dotnet run --project src/Desktop";

    public static bool HasDisplay(out string why)
    {
        why = "";
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
        {
            return true;
        }
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            {
                return true;
            }
            why = $"no display found (neither DISPLAY nor WAYLAND_DISPLAY is set). {VirtualScreen}";
            return false;
        }
        why = Answers(display);
        if (why.Length > 0)
        {
            why += $". {VirtualScreen}";
        }
        return why.Length == 0;
    }

    /// <summary>"" when an X server answers at <paramref name="display"/>, else why not.</summary>
    private static string Answers(string display)
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11))
        {
            return "the X11 library (libX11.so.6) is missing, so no window can open (apt-get install libx11-6)";
        }
        try
        {
            unsafe
            {
                var open = (delegate* unmanaged[Cdecl]<byte*, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay");
                var close = (delegate* unmanaged[Cdecl]<nint, int>)NativeLibrary.GetExport(x11, "XCloseDisplay");
                var name = System.Text.Encoding.UTF8.GetBytes(display + "\0");
                nint connection;
                fixed (byte* p = name)
                {
                    connection = open(p);
                }
                if (connection == 0)
                {
                    return $"cannot open the display \"{display}\" (DISPLAY names no X server that answers)";
                }
                close(connection);
                return "";
            }
        }
        finally
        {
            NativeLibrary.Free(x11);
        }
    }
}
