/*
 * Offers four button glyphs, each a public method that hands its private shape to Shapes.Glyph
 * together with the rectangle and tint. The shapes place their parts through the IconBox they
 * receive, in fractions of the box, so they carry no pixel sizes.
 */
using Engine.Rendering;
using Game.Art.Hud;

namespace Game.Art.Minigames;

/// <summary>Cream glyphs of the mini-games' own buttons: play, pause, the bonus clip and home.</summary>
public static class PlayIcons
{
    public static void Play(IPainter p, Rect r, Color tint) => Shapes.Glyph(p, r, tint, Triangle);

    public static void Pause(IPainter p, Rect r, Color tint) => Shapes.Glyph(p, r, tint, Bars);

    public static void Clip(IPainter p, Rect r, Color tint) => Shapes.Glyph(p, r, tint, Film);

    public static void Home(IPainter p, Rect r, Color tint) => Shapes.Glyph(p, r, tint, House);

    /// <summary>
    /// Reaches from 0.32 to 0.82, right of the middle, because a triangle's weight lies near its
    /// base; its centroid is at about 0.49.
    /// </summary>
    private static void Triangle(IPainter p, IconBox b) => p.FillTriangle(b.P(0.32f, 0.2f), b.P(0.32f, 0.8f), b.P(0.82f, 0.5f), b.Tint);

    private static void Bars(IPainter p, IconBox b)
    {
        p.FillRoundedRect(b.R(0.26f, 0.2f, 0.17f, 0.6f), b.S(0.06f), b.Tint);
        p.FillRoundedRect(b.R(0.57f, 0.2f, 0.17f, 0.6f), b.S(0.06f), b.Tint);
    }

    private static void Film(IPainter p, IconBox b)
    {
        p.FillRoundedRect(b.R(0.12f, 0.26f, 0.58f, 0.48f), b.S(0.1f), b.Tint);
        // The tip at 0.68 tucks under the body's right edge at 0.70, so the two shapes join
        // without a gap.
        p.FillTriangle(b.P(0.68f, 0.5f), b.P(0.9f, 0.3f), b.P(0.9f, 0.7f), b.Tint);
        p.FillTriangle(b.P(0.32f, 0.38f), b.P(0.32f, 0.62f), b.P(0.5f, 0.5f), HudPalette.Shadow);
    }

    private static void House(IPainter p, IconBox b)
    {
        p.FillTriangle(b.P(0.5f, 0.14f), b.P(0.1f, 0.5f), b.P(0.9f, 0.5f), b.Tint);
        // Walls start at 0.44, above the roof's base at 0.5, so that no seam shows between them.
        p.FillRoundedRect(b.R(0.22f, 0.44f, 0.56f, 0.42f), b.S(0.06f), b.Tint);
        p.FillRoundedRect(b.R(0.42f, 0.6f, 0.16f, 0.26f), b.S(0.05f), HudPalette.Shadow);
    }
}
