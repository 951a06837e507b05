using System.Numerics;
using Engine.Rendering;
using Game.Art.Hud;

namespace Game.Art.Intro;

/// <summary>A title banner: the HUD's glossy pill with folded ribbon tails behind both ends.</summary>
public static class Banner
{
    public static void Paint(IPainter p, Rect face, ButtonTone tone, Color tint)
    {
        var tail = face.height * 0.7f;
        var drop = face.height * 0.28f;
        RibbonTails.Paint(p, face.x + tail * 0.35f, face.xMax - tail * 0.35f, face.y + drop, face.yMax + drop, tail * 1.2f, tail * 0.4f,
            face.yMax - 2f, tail * 0.5f, tone.Body.Darker(0.18f).Multiply(tint), tone.Body.Darker(0.42f).Multiply(tint));
        Glossy.Paint(p, face, tone, tint);
    }

    /// <summary>A banner carrying a word in cream with a plum shadow, popping in as <paramref name="show"/> goes 0 to 1.</summary>
    public static void Caption(IPainter p, Vector2 centre, string text, float size, ButtonTone tone, float show, Color tint)
    {
        if (show <= 0f)
        {
            return;
        }
        var pop = show < 1f ? 1f + 0.15f * MathF.Sin(show * MathF.PI) : 1f;
        var width = p.MeasureText(text, size).X + size * 1.6f;
        p.Push();
        p.Translate(centre.X, centre.Y);
        p.Scale(pop * MathF.Min(1f, show * 1.6f), pop * MathF.Min(1f, show * 1.6f));
        Paint(p, new Rect(-width / 2f, -size * 0.85f, width, size * 1.7f), tone, tint);
        p.Text(text, new Vector2(1.5f, -size * 0.58f + 2.5f), size, HudPalette.Shadow.Multiply(tint), TextAlign.Center);
        p.Text(text, new Vector2(0, -size * 0.58f), size, Palette.Cream.Multiply(tint), TextAlign.Center);
        p.Pop();
    }
}
