using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Intro;

/// <summary>
/// The still parts of a shot (sky, hills, the house) are each drawn once into a picture and then shown as one image,
/// moved by a small offset so near and far layers drift at their own speeds. Only moving things are drawn live.
/// </summary>
public static class Still
{
    /// <summary>Shows the picture <paramref name="key"/> of <paramref name="bounds"/>, moved by <paramref name="offset"/>.</summary>
    public static void Layer(IPainter p, string key, Rect bounds, Vector2 offset, Action<IPainter> draw)
    {
        p.Push();
        p.Translate(offset.X, offset.Y);
        p.Cached(key, 1, bounds, draw);
        p.Pop();
    }
}
