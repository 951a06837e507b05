using System.Numerics;
using Engine.Rendering;
using Game.Art;

namespace Game.Scenes;

/// <summary>Words drawn straight into review cells, standing in for the UI texts the game lays over its art.</summary>
public static class GalleryText
{
    /// <summary>Text centred in <paramref name="r"/>, in <paramref name="color"/> over a soft plum drop when <paramref name="shadow"/>.</summary>
    public static void Centred(IPainter p, string text, Rect r, float size, Color color, bool shadow = true)
    {
        var measured = p.MeasureText(text, size);
        var at = new Vector2(r.center.X, r.center.Y - measured.Y / 2f);
        if (shadow)
        {
            p.Text(text, at + new Vector2(0f, size * 0.08f), size, Palette.Ink.WithAlpha(0.45f), TextAlign.Center);
        }
        p.Text(text, at, size, color, TextAlign.Center);
    }
}
