namespace Engine.Rendering;

/// <summary>The game's screen: a fixed portrait design size, letterboxed by the desktop into its window.</summary>
public static class Screen
{
    public const int DesignWidth = 540;
    public const int DesignHeight = 960;

    public static int width => World.Current.Platform.ScreenSize.Width;
    public static int height => World.Current.Platform.ScreenSize.Height;
}
