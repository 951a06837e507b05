using System.Numerics;
using Engine.Rendering;
using Game.Art.Hud;

namespace Game.Art.Minigames;

/// <summary>The score's pill at the top of a running game: cream, with a gold star at its left.</summary>
public static class ScoreBoard
{
    public static void Paint(IPainter p, Rect r, Color tint)
    {
        var radius = r.height / 2f;
        p.FillRoundedRect(r with { y = r.y + 4f }, radius, HudPalette.Shadow.Multiply(tint));
        p.FillRoundedRect(r, radius, Palette.Cream.Multiply(tint));
        p.StrokeRoundedRect(r.Inset(2f), radius - 2f, 3f, HudPalette.Gold.Multiply(tint));
        var star = new Vector2(r.x + radius, r.center.Y);
        Shapes.Star(p, star + new Vector2(0f, 2f), radius * 0.7f, radius * 0.32f, HudPalette.GoldDark.Multiply(tint));
        Shapes.Star(p, star, radius * 0.7f, radius * 0.32f, HudPalette.Gold.Multiply(tint));
    }

    /// <summary>Where the number goes, right of the star.</summary>
    public static Rect TextSlot(Rect r) => new(r.x + r.height, r.y, r.width - r.height * 1.3f, r.height);
}
