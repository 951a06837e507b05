using System.Runtime.InteropServices;
using Desktop.Drawing;
using Desktop.Shell;
using Desktop.Tests.EndToEnd;
using Engine;
using Raylib_cs;

namespace Desktop.Tests.Drawing;

/// <summary>
/// A raylib window of the game's size opened in the test's own process on a private virtual screen, so a test can
/// draw a World of its own, on its fake clock, with a painter of its choosing and read back every frame.
/// </summary>
/// <remarks>
/// raylib keeps one window a process and its GL context belongs to the thread that opened it: a test opens and
/// closes its window on its own thread, and the tests that do are kept from running side by side
/// (<see cref="WindowCollection"/>).
/// </remarks>
internal sealed class PaintedWindow : IDisposable
{
    public const int Width = GameWindow.DefaultWidth;
    public const int Height = GameWindow.DefaultHeight;

    private readonly VirtualScreen screen = new(Width, Height);

    public PaintedWindow()
    {
        // The window library reads the display from the process's own environment, which .NET does not write.
        SetEnv("DISPLAY", screen.Display, 1);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        WindowSetup.Apply();
        Raylib.InitWindow(Width, Height, "painter test");
        Text = new FontText();
    }

    public FontText Text { get; }

    /// <summary>Draws one frame of <paramref name="world"/> and returns its pixels (RGBA, rows top down).</summary>
    public static byte[] Draw(RaylibPainter painter, World world)
    {
        Raylib.BeginDrawing();
        painter.BeginFrame(Letterbox.For(Width, Height));
        world.Render(painter);
        painter.EndFrame();
        return Pixels(painter);
    }

    private static unsafe byte[] Pixels(RaylibPainter painter)
    {
        var image = painter.Grab() ?? throw new InvalidOperationException("the painter kept no frame");
        try
        {
            Assert.Equal((Width, Height, PixelFormat.UncompressedR8G8B8A8), (image.Width, image.Height, image.Format));
            return new ReadOnlySpan<byte>(image.Data, Width * Height * 4).ToArray();
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>Writes RGBA pixels of the window's size as a PNG.</summary>
    public static unsafe void Save(byte[] pixels, string path)
    {
        fixed (byte* data = pixels)
        {
            var image = new Image { Data = data, Width = Width, Height = Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            Raylib.ExportImage(image, path);
        }
    }

    public void Dispose()
    {
        Text.Dispose();
        Raylib.CloseWindow();
        screen.Dispose();
    }

    [DllImport("libc", EntryPoint = "setenv", CharSet = CharSet.Ansi, BestFitMapping = false, ThrowOnUnmappableChar = true)]
    private static extern int SetEnv(string name, string value, int overwrite);
}

/// <summary>Tests that open a <see cref="PaintedWindow"/>: one at a time, after the others.</summary>
[CollectionDefinition(nameof(WindowCollection), DisableParallelization = true)]
public sealed class WindowCollection;
