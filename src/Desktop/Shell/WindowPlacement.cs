namespace Desktop.Shell;

/// <summary>A window's place on the desktop, in pixels: the top left of its inside and its inside's size.</summary>
public readonly record struct WindowRect(int X, int Y, int Width, int Height)
{
    public WindowRect Intersect(WindowRect other)
    {
        var x0 = Math.Max(X, other.X);
        var y0 = Math.Max(Y, other.Y);
        var x1 = Math.Min(X + Width, other.X + other.Width);
        var y1 = Math.Min(Y + Height, other.Y + other.Height);
        return new WindowRect(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }
}

/// <summary>Where the window opens: where the player left it, else portrait in the middle of the screen it fits.</summary>
public static class WindowPlacement
{
    /// <summary>The first window leaves room above and below it, for a panel or a title bar that the work area may not count.</summary>
    public const float MostOfTheWorkArea = 0.9f;

    /// <summary>Of a remembered window at least this much must be on the screen, so it can still be grabbed and moved.</summary>
    private const int StillReachable = 64;

    /// <summary>
    /// The design screen's size times the screen's scale (so a high-DPI screen gets as many pixels as the art
    /// deserves), shrunk to <see cref="MostOfTheWorkArea"/> of the work area with its shape kept, centred there.
    /// </summary>
    public static WindowRect First(WindowRect work, float scale)
    {
        var wanted = GameWindow.DefaultHeight * Math.Max(1f, scale);
        var aspect = GameWindow.DefaultWidth / (float)GameWindow.DefaultHeight;
        var height = Math.Min(wanted, Math.Min(work.Height, work.Width / aspect) * MostOfTheWorkArea);
        var (w, h) = ((int)MathF.Round(height * aspect), (int)MathF.Round(height));
        return new WindowRect(work.X + (work.Width - w) / 2, work.Y + (work.Height - h) / 2, w, h);
    }

    /// <summary>
    /// The window as the player left it, no larger than the work area, when enough of it would be on the screen
    /// (a monitor since unplugged leaves it nowhere); else the first window.
    /// </summary>
    public static WindowRect Choose(WindowRect? remembered, WindowRect work, float scale)
    {
        if (remembered is { Width: > 0, Height: > 0 } r)
        {
            var fitted = r with { Width = Math.Min(r.Width, work.Width), Height = Math.Min(r.Height, work.Height) };
            var seen = fitted.Intersect(work);
            if (seen.Width >= StillReachable && seen.Height >= StillReachable)
            {
                return fitted;
            }
        }
        return First(work, scale);
    }
}
