using System.Runtime.InteropServices;
using Raylib_cs;

namespace Desktop.Drawing;

/// <summary>
/// Shows frames on Mesa's software renderer without swapping buffers: the back buffer is never given away, so it
/// still holds the last frame and only what changed is painted into it, and GLX_MESA_copy_sub_buffer copies the
/// part round what changed to the window.
/// </summary>
/// <remarks>
/// A software renderer's swap is itself a copy to the window, but it leaves the back buffer undefined, which would
/// make every frame start from nothing. Copying only the part that changed saves most of a copy of the whole
/// window each frame, which costs about as much as a bare frame. On a graphics card the swap is kept: it waits for the screen's
/// refresh, which a copy would not, so frames could tear.
/// </remarks>
internal sealed unsafe class KeptBackBuffer
{
    private const string Library = "libGL.so.1";
    private const uint GlRenderer = 0x1F01;
    private const int GlxWidth = 0x801D;
    private const int GlxHeight = 0x801E;

    /// <summary>Frames between copies of the whole frame, unless exposures are heard: half a second at 60 frames a second.</summary>
    private const int WholeEvery = 30;

    private readonly delegate* unmanaged<IntPtr, IntPtr, int, int, int, int, void> copy;
    private int framesSinceWhole;

    /// <summary>The back buffer's size as last asked of the server, or none since the last swap.</summary>
    private (int Width, int Height)? buffer;

    private KeptBackBuffer(IntPtr copy) => this.copy = (delegate* unmanaged<IntPtr, IntPtr, int, int, int, int, void>)copy;

    /// <summary>
    /// Whether the shell hears when the window is uncovered (and then calls <see cref="ShowWhole"/>), so that
    /// nothing is copied while nothing changes.
    /// </summary>
    public bool HearsExposures { get; set; }

    /// <summary>Copies the whole frame at the next show: the window was uncovered or shown again.</summary>
    public void ShowWhole() => framesSinceWhole = WholeEvery;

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

    /// <summary>
    /// Shows the frame, <paramref name="width"/> by <paramref name="height"/>: the part round the rectangles that
    /// changed is copied from the back buffer to the window, and now and then the whole frame, which repairs whatever covered
    /// the window on a desktop that does not keep windows' pixels itself. A window resized while the frame was
    /// drawn may already have a back buffer of its new size: the copy keeps to the smaller of the two, since
    /// copying past the end of the buffer is an error the X library exits on.
    /// </summary>
    public void Show(int width, int height, IReadOnlyList<PixelRect> changed)
    {
        if (!HearsExposures)
        {
            framesSinceWhole++;
        }
        var whole = framesSinceWhole >= WholeEvery;
        if (!whole && changed.Count == 0)
        {
            return;
        }
        Rlgl.DrawRenderBatchActive();
        var (display, drawable) = (GetCurrentDisplay(), GetCurrentDrawable());
        if (buffer is not { } known)
        {
            QueryDrawable(display, drawable, GlxWidth, out var windowWidth);
            QueryDrawable(display, drawable, GlxHeight, out var windowHeight);
            known = ((int)windowWidth, (int)windowHeight);
            buffer = known;
        }
        var inside = new PixelRect(0, 0, Math.Min(width, known.Width), Math.Min(height, known.Height));
        if (whole)
        {
            framesSinceWhole = 0;
            Copy(display, drawable, inside, height);
            return;
        }
        // One copy of the rectangle round them all: each copy waits for the server to answer, which costs more than
        // copying the unchanged pixels between the rectangles.
        var around = changed[0];
        foreach (var r in changed)
        {
            around = around.Union(r);
        }
        Copy(display, drawable, around.Intersect(inside), height);
    }

    /// <summary>
    /// Says that the buffers were swapped: the driver gives the back buffer the window's size again at the next
    /// frame, so it is asked anew. Between swaps it keeps its size, which spares two round trips to the server a
    /// frame.
    /// </summary>
    public void Swapped() => buffer = null;

    /// <summary>Copies one rectangle of window pixels; the copy counts rows from the bottom.</summary>
    private void Copy(IntPtr display, IntPtr drawable, PixelRect r, int height)
    {
        if (!r.IsEmpty)
        {
            copy(display, drawable, r.X, height - r.Y - r.Height, r.Width, r.Height);
        }
    }

    [DllImport(Library, EntryPoint = "glXQueryDrawable")]
    private static extern void QueryDrawable(IntPtr display, IntPtr drawable, int attribute, out uint value);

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
