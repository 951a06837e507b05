using System.Runtime.InteropServices;

namespace Desktop.Shell;

/// <summary>
/// Mesa's software renderer (llvmpipe) starts a rasterising thread for every core and wakes them all for every
/// frame. The game repaints only the few small regions that changed, so most of those threads' time went to
/// waking and waiting: on a 15-core machine the house at 60 frames a second took 0.43 cores with a thread a core
/// and 0.33 with three, against 0.32 for a bare raylib loop (medians of three rounds). Three threads repaint a
/// whole window as fast as fifteen (the frames of a room change: a median of 21 ms against 25), where drawing on
/// the calling thread alone took twice as long. A player's own LP_NUM_THREADS is left as it is; other drivers
/// never read it.
/// </summary>
internal static partial class SoftwareRendering
{
    private const string Variable = "LP_NUM_THREADS";
    private const string Threads = "3";

    /// <summary>Call before the window opens, when the renderer reads its settings.</summary>
    public static void UseFewThreads()
    {
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable(Variable) is null)
        {
            // The native side reads the C environment, which Environment.SetEnvironmentVariable does not change.
            _ = SetEnvironment(Variable, Threads, 0);
        }
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
