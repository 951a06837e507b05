using System.Numerics;
using Engine.Rendering;
using Game.Art.Hud;

namespace Game.Art.Snake;

/// <summary>The snake game's flat pictures for its screen: the gem, the pause glyph, the runner's face and the countdown ring.</summary>
public static class SnakeIcons
{
    public static readonly Sprite ScorePill = new("snake-score-pill", new Vector2(170, 70), Pill);

    private static void Pill(IPainter p, Rect r, Color tint)
    {
        var radius = r.height / 2f;
        p.FillRoundedRect(r with { y = r.y + 3f }, radius, HudPalette.Shadow.Multiply(tint));
        p.FillRoundedRect(r, radius, Palette.Cream.Multiply(tint));
    }

    /// <summary>A cut gem: a pale crown over a pink point, with a glint.</summary>
    public static void Gem(IPainter p, Rect r, Color tint)
    {
        var c = r.center;
        var w = r.width * 0.46f;
        var top = r.y + r.height * 0.22f;
        var girdle = r.y + r.height * 0.42f;
        p.FillPolygon([new(c.X - w * 0.6f, top), new(c.X + w * 0.6f, top), new(c.X + w, girdle), new(c.X - w, girdle)], SnakePalette.GemLight.Multiply(tint));
        p.FillTriangle(new(c.X - w, girdle), new(c.X + w, girdle), new(c.X, r.yMax - r.height * 0.1f), SnakePalette.Gem.Multiply(tint));
        p.FillTriangle(new(c.X - w * 0.3f, girdle), new(c.X + w * 0.3f, girdle), new(c.X, r.yMax - r.height * 0.1f), SnakePalette.Gem.Lighter(0.25f).Multiply(tint));
        p.FillCircle(new(c.X - w * 0.3f, top + r.height * 0.07f), r.width * 0.05f, Palette.Cream.Multiply(tint));
    }

    /// <summary>Two rounded bars in the control glyphs' cream with a plum drop.</summary>
    public static void Pause(IPainter p, Rect r, Color tint)
    {
        var bar = new Vector2(r.width * 0.13f, r.height * 0.42f);
        foreach (var dx in new[] { -0.12f, 0.12f })
        {
            var box = new Rect(r.center.X + dx * r.width - bar.X / 2f, r.center.Y - bar.Y / 2f, bar.X, bar.Y);
            p.FillRoundedRect(box with { y = box.y + r.height * 0.04f }, bar.X / 2f, Palette.Ink.WithAlpha(0.35f).Multiply(tint));
            p.FillRoundedRect(box, bar.X / 2f, Palette.Cream.Multiply(tint));
        }
    }

    /// <summary>The runner's round face for the start card.</summary>
    public static void Runner(IPainter p, Rect r, Color tint)
    {
        var c = r.center;
        var radius = r.width * 0.42f;
        p.FillEllipse(c with { Y = r.yMax - r.height * 0.06f }, new Vector2(radius * 0.9f, radius * 0.16f), Palette.Ink.WithAlpha(0.2f).Multiply(tint));
        p.FillTriangle(new(c.X - radius * 0.2f, c.Y - radius * 0.85f), new(c.X + radius * 0.2f, c.Y - radius * 0.85f), new(c.X, c.Y - radius * 1.25f), Palette.FurShade.Multiply(tint));
        p.FillCircle(c, radius, Palette.Fur.Multiply(tint));
        p.FillEllipse(c with { Y = c.Y + radius * 0.3f }, new Vector2(radius * 0.62f, radius * 0.5f), Palette.Belly.Multiply(tint));
        foreach (var side in new[] { -1f, 1f })
        {
            var eye = new Vector2(c.X + side * radius * 0.36f, c.Y - radius * 0.18f);
            p.FillEllipse(eye, new Vector2(radius * 0.2f, radius * 0.25f), Palette.Cream.Multiply(tint));
            p.FillEllipse(eye + new Vector2(0f, radius * 0.03f), new Vector2(radius * 0.11f, radius * 0.15f), Palette.Ink.Multiply(tint));
            p.FillEllipse(new Vector2(c.X + side * radius * 0.62f, c.Y + radius * 0.12f), new Vector2(radius * 0.13f, radius * 0.08f), Palette.Blush.Multiply(tint));
        }
    }

    /// <summary>The countdown's ring: the part still to run in gold on a pale track.</summary>
    public static void Ring(IPainter p, Rect r, float left, Color tint)
    {
        var radius = r.width / 2f;
        p.FillCircle(r.center, radius, Palette.Cream.Multiply(tint));
        p.FillArc(r.center, radius * 0.78f, radius, -90f, -90f + 360f * Math.Clamp(left, 0f, 1f), Palette.Star.Darker(0.1f).Multiply(tint));
    }
}
