using System.Runtime.InteropServices;
using Desktop.Shell;
using Engine.Rendering;
using Raylib_cs;

namespace Desktop.Drawing;

/// <summary>Cuts the game's part of a window image (without letterbox bars) into a PNG; the image is unloaded.</summary>
public static class ScreenGrab
{
    private const int GlFront = 0x0404;
    private const int GlBack = 0x0405;

    /// <summary>
    /// The window's front buffer, what a swap last showed (after a swap the back buffer holds nothing defined).
    /// Where GL is not reached through libGL the back buffer is read instead.
    /// </summary>
    internal static Image Front()
    {
        if (!OperatingSystem.IsLinux())
        {
            return Raylib.LoadImageFromScreen();
        }
        ReadBuffer(GlFront);
        var image = Raylib.LoadImageFromScreen();
        ReadBuffer(GlBack);
        return image;
    }

    [DllImport("libGL.so.1", EntryPoint = "glReadBuffer")]
    private static extern void ReadBuffer(int mode);

    public static unsafe byte[]? Png(Image image, Letterbox box)
    {
        if (image.Data == null)
        {
            return null;
        }
        try
        {
            var area = box.ToWindow(new Engine.Rendering.Rect(0, 0, Screen.DesignWidth, Screen.DesignHeight));
            Raylib.ImageCrop(ref image, new Rectangle(area.X, area.Y, Math.Min(area.Width, image.Width - area.X), Math.Min(area.Height, image.Height - area.Y)));
            var size = 0;
            var ext = ".png\0"u8.ToArray();
            byte* data;
            fixed (byte* e = ext)
            {
                data = Raylib.ExportImageToMemory(image, (sbyte*)e, &size);
            }
            if (data == null || size <= 0)
            {
                return null;
            }
            var bytes = new ReadOnlySpan<byte>(data, size).ToArray();
            Raylib.MemFree(data);
            return bytes;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
