namespace Engine.Rendering;

/// <summary>Takes the picture of the game's screen as PNG bytes; null when there is no screen (headless).</summary>
public static class ScreenCapture
{
    public static byte[]? CapturePng(World world) => world.Platform.CaptureScreenPng();
}
