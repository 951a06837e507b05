/*
 * Encodes a captured window image in memory through raylib's native buffers, handing back a
 * managed array, or null when there is no image or the export fails.
 */
using Desktop.Shell;
using Engine.Rendering;
using Raylib_cs;

namespace Desktop.Drawing;

/// <summary>Cuts the game's part of a window image (without letterbox bars) into a PNG; the image is unloaded.</summary>
public static class ScreenGrab
{
    public static unsafe byte[]? Png(Image image, Letterbox box)
    {
        if (image.Data == null)
        {
            return null;
        }
        try
        {
            var area = box.ToWindow(new Engine.Rendering.Rect(0, 0, Screen.DesignWidth, Screen.DesignHeight));
            // Width and height stop at the image's edge: an 800 wide area at X 100 in an 850 wide
            // image is cut to 750.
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
            // Copied first, because the native buffer is gone after MemFree.
            var bytes = new ReadOnlySpan<byte>(data, size).ToArray();
            Raylib.MemFree(data);
            return bytes;
        }
        finally
        {
            // The crop updated image through ref, so this frees the cropped pixels, on failure
            // too.
            Raylib.UnloadImage(image);
        }
    }
}
