using System.Numerics;
using Engine.Rendering;

namespace Desktop.Shell;

/// <summary>
/// Fits the fixed portrait design screen into the window: the largest uniform scale that fits, centred,
/// with bars on the sides that are left over.
/// </summary>
public readonly record struct Letterbox(float Scale, Vector2 Offset)
{
    public static Letterbox For(int windowWidth, int windowHeight)
    {
        var scale = Math.Min(windowWidth / (float)Screen.DesignWidth, windowHeight / (float)Screen.DesignHeight);
        if (scale <= 0f)
        {
            scale = 1f;
        }
        var offset = new Vector2((windowWidth - Screen.DesignWidth * scale) / 2f, (windowHeight - Screen.DesignHeight * scale) / 2f);
        return new Letterbox(scale, offset);
    }

    /// <summary>Window pixels to design-screen coordinates.</summary>
    public Vector2 ToScreen(Vector2 window) => (window - Offset) / Scale;

    /// <summary>A design-screen rectangle in window pixels, rounded outwards.</summary>
    public (int X, int Y, int Width, int Height) ToWindow(Rect r)
    {
        var x0 = (int)MathF.Floor(Offset.X + r.x * Scale);
        var y0 = (int)MathF.Floor(Offset.Y + r.y * Scale);
        var x1 = (int)MathF.Ceiling(Offset.X + r.xMax * Scale);
        var y1 = (int)MathF.Ceiling(Offset.Y + r.yMax * Scale);
        return (x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }
}
