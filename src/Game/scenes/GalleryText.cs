using System.Numerics;
using Engine.Rendering;
using Game.Art;

namespace Game.Scenes;

/// <summary>Words drawn straight into review cells, standing in for the UI texts the game lays over its art.</summary>
public static class GalleryText
{
    /// <summary>Text centred in <paramref name="r"/>, in <paramref name="color"/> over a soft plum rim and drop when <paramref name="shadow"/>.</summary>
    public static void Centred(IPainter p, string text, Rect r, float size, Color color, bool shadow = true)
    {
        var measured = p.MeasureText(text, size);
        var at = new Vector2(r.center.X, r.center.Y - measured.Y / 2f);
        if (shadow)
        {
            var rim = Palette.Ink.WithAlpha(0.5f);
            var d = MathF.Max(1f, size * 0.05f);
            p.Text(text, at + new Vector2(0f, d * 2f), size, rim, TextAlign.Center);
            p.Text(text, at + new Vector2(-d, 0f), size, rim, TextAlign.Center);
            p.Text(text, at + new Vector2(d, 0f), size, rim, TextAlign.Center);
            p.Text(text, at + new Vector2(0f, -d), size, rim, TextAlign.Center);
        }
        p.Text(text, at, size, color, TextAlign.Center);
    }
}
