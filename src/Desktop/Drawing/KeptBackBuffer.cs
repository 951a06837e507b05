using System.Runtime.InteropServices;
using Raylib_cs;

namespace Desktop.Drawing;

/// <summary>
/// Shows frames on Mesa's software renderer without swapping buffers: the back buffer is never given away, so it
/// still holds the last frame and only what changed is painted into it, and GLX_MESA_copy_sub_buffer copies it to
/// the window.
/// </summary>
/// <remarks>
/// A software renderer's swap is itself a copy to the window, but it leaves the back buffer undefined, which would
/// make every frame start from nothing. Copying the whole buffer every frame costs a tenth of a millisecond and
/// repairs anything that covered the window. On a graphics card the swap is kept: it waits for the screen's
/// refresh, which a copy would not, so frames could tear.
/// </remarks>
internal sealed unsafe class KeptBackBuffer
{
    private const string Library = "libGL.so.1";
    private const uint GlRenderer = 0x1F01;

    private readonly delegate* unmanaged<IntPtr, IntPtr, int, int, int, int, void> copy;

    private KeptBackBuffer(IntPtr copy) => this.copy = (delegate* unmanaged<IntPtr, IntPtr, int, int, int, int, void>)copy;

    /// <summary>The kept back buffer when the window is drawn by a software renderer that can copy it, else none.</summary>
    public static KeptBackBuffer? TryOpen()
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }
        try
        {
            var renderer = Marshal.PtrToStringAnsi(GetString(GlRenderer)) ?? "";
            var display = GetCurrentDisplay();
            var extensions = display == IntPtr.Zero ? "" : Marshal.PtrToStringAnsi(QueryExtensionsString(display, 0)) ?? "";
            var copy = GetProcAddress("glXCopySubBufferMESA");
            var software = renderer.Contains("llvmpipe", StringComparison.Ordinal) || renderer.Contains("softpipe", StringComparison.Ordinal);
            return software && extensions.Contains("GLX_MESA_copy_sub_buffer", StringComparison.Ordinal) && copy != IntPtr.Zero
                ? new KeptBackBuffer(copy)
                : null;
        }
        catch (DllNotFoundException)
        {
            // Not GLX: the window swaps as usual.
            return null;
        }
    }

    /// <summary>Copies the whole back buffer to the window.</summary>
    public void Show(int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        copy(GetCurrentDisplay(), GetCurrentDrawable(), 0, 0, width, height);
    }

    [DllImport(Library, EntryPoint = "glGetString")]
    private static extern IntPtr GetString(uint name);

    [DllImport(Library, EntryPoint = "glXGetCurrentDisplay")]
    private static extern IntPtr GetCurrentDisplay();

    [DllImport(Library, EntryPoint = "glXGetCurrentDrawable")]
    private static extern IntPtr GetCurrentDrawable();

    [DllImport(Library, EntryPoint = "glXQueryExtensionsString")]
    private static extern IntPtr QueryExtensionsString(IntPtr display, int screen);

    [DllImport(Library, EntryPoint = "glXGetProcAddressARB", CharSet = CharSet.Ansi, BestFitMapping = false, ThrowOnUnmappableChar = true)]
    private static extern IntPtr GetProcAddress(string name);
}
