using System.Runtime.InteropServices;
using Raylib_cs;

namespace Desktop.Shell;

/// <summary>How the window is asked for, by the game and by the window benchmark alike, so both run the same way.</summary>
public static class WindowSetup
{
    /// <summary>
    /// No multisampling: the painter anti-aliases its own edges, and a software renderer pays for four samples a
    /// pixel even on an empty frame.
    /// </summary>
    public const ConfigFlags Flags = ConfigFlags.ResizableWindow;

    /// <summary>
    /// Mesa's software renderer starts a rasterizer thread per core. A frame of the game repaints a few small
    /// rectangles, so most of those threads only wake up and go back to sleep: four do the same work and leave the
    /// player's processor more idle.
    /// </summary>
    private const string RasterizerThreads = "4";

    /// <summary>Call before the window opens. A thread count the player set is kept.</summary>
    public static void Apply()
    {
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("LP_NUM_THREADS") is null)
        {
            // .NET keeps its own copy of the environment; Mesa reads the C library's.
            _ = SetEnv("LP_NUM_THREADS", RasterizerThreads, 0);
        }
        Raylib.SetConfigFlags(Flags);
    }

    [DllImport("libc", EntryPoint = "setenv", CharSet = CharSet.Ansi, BestFitMapping = false, ThrowOnUnmappableChar = true)]
    private static extern int SetEnv(string name, string value, int overwrite);
}
