/*
 * Paints the coin, star and gem from plain shapes placed in the unit square of an IconBox, so each
 * icon scales with its rectangle and takes the tint on every colour. Later shapes cover earlier
 * ones, which makes the order of calls part of the picture. No method depends on time, and
 * LevelDisplay relies on that when it caches the star.
 */
using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Hud;

/// <summary>Money and progress: the coin, the level star and the experience gem.</summary>
public static class MoneyIcons
{
    public static void Coin(IPainter p, Rect r, Color tint)
    {
        var b = new IconBox(r, tint);
        var c = b.P(0.5f, 0.5f);
        // The same disc as the next one but 0.04 lower, so only a crescent of it stays visible as
        // the coin's thickness.
        p.FillCircle(c + new Vector2(0f, b.S(0.04f)), b.S(0.42f), b.C(HudPalette.GoldDeep));
        p.FillCircle(c, b.S(0.42f), b.C(HudPalette.GoldDark));
        p.FillCircle(c, b.S(0.35f), b.C(HudPalette.Gold));
        p.StrokeCircle(c, b.S(0.27f), b.S(0.035f), b.C(HudPalette.GoldDark.Lighter(0.2f)));
        Shapes.Star(p, c + new Vector2(0f, b.S(0.015f)), b.S(0.17f), b.S(0.075f), b.C(HudPalette.GoldDark));
        // A glint on the upper left of the face, filling the ring between radii 0.3 and 0.35.
        p.FillArc(c, b.S(0.3f), b.S(0.35f), 200f, 250f, b.C(Color.White.WithAlpha(0.75f)));
    }

    /// <summary>The level badge: a plump gold star; the level number is a text laid on it.</summary>
    public static void LevelStar(IPainter p, Rect r, Color tint)
    {
        var b = new IconBox(r, tint);
        var c = b.P(0.5f, 0.54f);
        Shapes.Star(p, c + new Vector2(0f, b.S(0.04f)), b.S(0.5f), b.S(0.28f), b.C(HudPalette.GoldDeep));
        Shapes.Star(p, c, b.S(0.5f), b.S(0.28f), b.C(HudPalette.GoldDark));
        Shapes.Star(p, c, b.S(0.42f), b.S(0.23f), b.C(HudPalette.Gold));
        p.FillEllipse(b.P(0.38f, 0.36f), new Vector2(b.S(0.07f), b.S(0.04f)), b.C(Color.White.WithAlpha(0.7f)));
    }

    /// <summary>Experience: a faceted mint gem.</summary>
    public static void Xp(IPainter p, Rect r, Color tint)
    {
        var b = new IconBox(r, tint);
        ReadOnlySpan<Vector2> crown = [b.P(0.28f, 0.22f), b.P(0.72f, 0.22f), b.P(0.9f, 0.4f), b.P(0.1f, 0.4f)];
        p.FillPolygon(crown, b.C(HudPalette.Mint.Lighter(0.35f)));
        // The lower facets share the crown's edge at 0.4 and meet at (0.5, 0.86); the darker one
        // lies wholly inside this one, so it must follow it.
        p.FillTriangle(b.P(0.1f, 0.4f), b.P(0.9f, 0.4f), b.P(0.5f, 0.86f), b.C(HudPalette.Mint));
        p.FillTriangle(b.P(0.36f, 0.4f), b.P(0.64f, 0.4f), b.P(0.5f, 0.86f), b.C(HudPalette.Mint.Darker(0.18f)));
        p.FillTriangle(b.P(0.36f, 0.4f), b.P(0.64f, 0.4f), b.P(0.5f, 0.22f), b.C(Color.White.WithAlpha(0.6f)));
        SplashArt.Sparkle(p, b.P(0.82f, 0.18f), b.S(0.05f), b.C(Color.White));
    }
}
