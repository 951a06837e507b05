using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Intro;

/// <summary>
/// The still parts of a shot (sky, hills, the house) are each drawn once into a picture and then shown as one image,
/// moved by a small offset so near and far layers drift at their own speeds. Only moving things are drawn live.
/// </summary>
public static class Still
{
    /// <summary>
    /// Shows the picture <paramref name="key"/> of <paramref name="bounds"/>, moved by <paramref name="offset"/>. The
    /// picture keeps a clear border a unit wide: shown smoothed, a picture's edge is blended with its opposite edge, so
    /// ground reaching the bottom would draw a faint line along a top edge that stands in the sky. A layer's bounds
    /// therefore reach past the screen wherever it is solid to the edge.
    /// </summary>
    public static void Layer(IPainter p, string key, Rect bounds, Vector2 offset, Action<IPainter> draw)
    {
        p.Push();
        p.Translate(offset.X, offset.Y);
        p.Cached(key, 1, bounds, q =>
        {
            q.BeginClip(bounds.Inset(1f));
            draw(q);
            q.EndClip();
        });
        p.Pop();
    }
}
