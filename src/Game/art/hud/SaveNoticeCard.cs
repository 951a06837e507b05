using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Hud;

/// <summary>
/// The card of the notice that progress cannot be saved: a small cream card on the panels' soft shadow with a coral
/// edge down its left side and a round coral badge holding a cream exclamation mark, so it reads as a warning without
/// looking like one of the game's own panels.
/// </summary>
public static class SaveNoticeCard
{
    public static readonly Sprite Sprite = new("hud-save-notice", new Vector2(500, 150), Paint);

    public static void Paint(IPainter p, Rect r, Color tint)
    {
        var radius = MathF.Min(r.height * 0.22f, 28f);
        p.FillRoundedRect(new Rect(r.x + 4f, r.y + 8f, r.width - 8f, r.height - 2f), radius, Palette.Ink.WithAlpha(0.3f).Multiply(tint));
        p.FillRoundedRect(r, radius, ButtonTone.Coral.Body.Multiply(tint));
        var card = new Rect(r.x + 12f, r.y + 4f, r.width - 16f, r.height - 8f);
        p.FillRoundedRect(card, radius * 0.85f, Palette.Cream.Multiply(tint));
        p.FillRoundedRect(card with { height = MathF.Min(card.height, 10f) }, 5f, Palette.Ink.WithAlpha(0.05f).Multiply(tint));
        Badge(p, BadgeSlot(r), tint);
    }

    /// <summary>Where the texts go: right of the badge, inside the card.</summary>
    public static Rect TextSlot(Rect r)
    {
        var badge = BadgeSlot(r);
        return new Rect(badge.xMax + 18f, r.y + 14f, r.xMax - badge.xMax - 34f, r.height - 28f);
    }

    private static Rect BadgeSlot(Rect r)
    {
        var size = MathF.Min(r.height * 0.5f, 64f);
        return new Rect(r.x + 30f, r.center.Y - size / 2f, size, size);
    }

    private static void Badge(IPainter p, Rect b, Color tint)
    {
        var glyph = Glossy.Paint(p, b, ButtonTone.Coral, tint);
        var stroke = glyph.width * 0.16f;
        var top = new Vector2(glyph.center.X, glyph.y + glyph.height * 0.18f);
        var bottom = new Vector2(glyph.center.X, glyph.y + glyph.height * 0.58f);
        var drop = new Vector2(1.5f, 2f);
        p.Line(top + drop, bottom + drop, stroke, HudPalette.Shadow.Multiply(tint));
        p.FillCircle(new Vector2(glyph.center.X, glyph.y + glyph.height * 0.8f) + drop, stroke * 0.6f, HudPalette.Shadow.Multiply(tint));
        p.Line(top, bottom, stroke, Palette.Cream.Multiply(tint));
        p.FillCircle(new Vector2(glyph.center.X, glyph.y + glyph.height * 0.8f), stroke * 0.6f, Palette.Cream.Multiply(tint));
    }
}
