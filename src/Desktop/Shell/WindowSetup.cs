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

    /// <summary>Call before the window opens; the game's window adds that it opens hidden until it is placed.</summary>
    public static void Apply(ConfigFlags opening = 0) => Raylib.SetConfigFlags(Flags | opening);
}
