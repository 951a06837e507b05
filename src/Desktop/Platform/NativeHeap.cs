using System.Runtime.InteropServices;

namespace Desktop.Platform;

/// <summary>The C library's heap, which the native libraries (Mesa, raylib, SQLite, OpenAL) allocate from.</summary>
internal static class NativeHeap
{
    /// <summary>
    /// Hands the free pages of glibc's heaps back to the system. Start-up frees much of what it allocated (the
    /// window's and the shaders' making, the letters' images) in pieces that glibc keeps mapped, since they do not lie
    /// at the top of the heap: given back once, the house holds 5 MB less. A C library without it has nothing to do.
    /// </summary>
    public static void GiveBackFreePages()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        try
        {
            Trim(0);
        }
        catch (EntryPointNotFoundException)
        {
            // Not glibc.
        }
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int Trim(nuint pad);
}
