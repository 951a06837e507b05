/*
 * Draws the settings panel's glyphs by handing a private shape method to Shapes.Glyph, which calls
 * it twice: first on a slightly lowered box in the shadow colour, then on the real box in cream. A
 * shape method therefore takes its main colour from b.Tint; a fixed colour there would look the
 * same in both passes. Details meant to stand out from the glyph's body use HudPalette.Shadow
 * instead and must come after that body. Chosen is the exception: it paints its own ring and disc
 * before using the same route for its tick.
 */
using Engine.Rendering;

namespace Game.Art.Hud;

/// <summary>
/// Cream glyphs of the settings panel's buttons: the language globe, the info mark, the maker's games, the privacy
/// shield, the four social pages and the tick of the language chosen.
/// </summary>
public static class SettingsIcons
{
    public static void Globe(IPainter p, Rect r, Color tint) => Shapes.Glyph(p, r, tint, Earth);

    public static void Info(IPainter p, Rect r, Color tint) => Shapes.Glyph(p, r, tint, InfoMark);

    public static void Games(IPainter p, Rect r, Color tint) => Shapes.Glyph(p, r, tint, Pad);

    public static void Privacy(IPainter p, Rect r, Color tint) => Shapes.Glyph(p, r, tint, Shield);

    public static void Community(IPainter p, Rect r, Color tint) => Shapes.Glyph(p, r, tint, Hearts);

    public static void Facebook(IPainter p, Rect r, Color tint) => Shapes.Glyph(p, r, tint, LetterF);

    public static void Instagram(IPainter p, Rect r, Color tint) => Shapes.Glyph(p, r, tint, Lens);

    public static void Pinterest(IPainter p, Rect r, Color tint) => Shapes.Glyph(p, r, tint, Pin);

    public static void Youtube(IPainter p, Rect r, Color tint) => Shapes.Glyph(p, r, tint, Play);

    /// <summary>The mark over the language chosen: a gold ring round its button and a tick at its right end.</summary>
    public static void Chosen(IPainter p, Rect r, Color tint)
    {
        // The negative inset puts the ring 3 units outside the button, and a radius of half the
        // height gives it round ends.
        p.StrokeRoundedRect(r.Inset(-3f), r.height * 0.5f, 5f, HudPalette.GoldDeep.Multiply(tint));
        // The tick's box is a square sized from the height alone, so a wide button does not
        // stretch it. At height 100 it is 76 across, 12 from top and bottom, and ends 19 short of
        // the right edge.
        var tick = new Rect(r.xMax - r.height * 0.95f, r.y + r.height * 0.12f, r.height * 0.76f, r.height * 0.76f);
        // The disc goes under the tick to give the cream glyph a gold ground.
        p.FillCircle(tick.center, tick.width * 0.5f, HudPalette.GoldDeep.Multiply(tint));
        Shapes.Glyph(p, tick, tint, Tick);
    }

    private static void Earth(IPainter p, IconBox b)
    {
        var c = b.P(0.5f, 0.5f);
        var w = b.S(0.07f);
        p.StrokeCircle(c, b.S(0.36f), w, b.Tint);
        p.Line(b.P(0.16f, 0.5f), b.P(0.84f, 0.5f), w, b.Tint);
        p.Line(b.P(0.5f, 0.14f), b.P(0.5f, 0.86f), w, b.Tint);
        // The two meridians share the poles with the straight axis and bow to x = 0.3 and 0.7, so
        // all three meet at top and bottom.
        p.Curve([b.P(0.5f, 0.14f), b.P(0.3f, 0.5f), b.P(0.5f, 0.86f)], w, b.Tint);
        p.Curve([b.P(0.5f, 0.14f), b.P(0.7f, 0.5f), b.P(0.5f, 0.86f)], w, b.Tint);
    }

    private static void InfoMark(IPainter p, IconBox b)
    {
        p.FillCircle(b.P(0.5f, 0.24f), b.S(0.1f), b.Tint);
        p.FillRoundedRect(b.R(0.41f, 0.4f, 0.18f, 0.44f), b.S(0.06f), b.Tint);
    }

    private static void Pad(IPainter p, IconBox b)
    {
        p.FillRoundedRect(b.R(0.1f, 0.3f, 0.8f, 0.44f), b.S(0.2f), b.Tint);
        // The two bars form a cross because both are centred on (0.32, 0.515); move them together.
        p.FillRect(b.R(0.22f, 0.48f, 0.2f, 0.07f), HudPalette.Shadow);
        p.FillRect(b.R(0.285f, 0.415f, 0.07f, 0.2f), HudPalette.Shadow);
        p.FillCircle(b.P(0.66f, 0.45f), b.S(0.045f), HudPalette.Shadow);
        p.FillCircle(b.P(0.74f, 0.56f), b.S(0.045f), HudPalette.Shadow);
    }

    private static void Shield(IPainter p, IconBox b)
    {
        p.FillPolygon([b.P(0.5f, 0.12f), b.P(0.82f, 0.24f), b.P(0.78f, 0.58f), b.P(0.5f, 0.88f), b.P(0.22f, 0.58f), b.P(0.18f, 0.24f)], b.Tint);
        p.FillRoundedRect(b.R(0.38f, 0.46f, 0.24f, 0.2f), b.S(0.03f), HudPalette.Shadow);
        // The shackle is a full ring centred at 0.44, just above the lock body's top at 0.46, so
        // its lower part runs into the body and its upper part reads as an arch.
        p.StrokeCircle(b.P(0.5f, 0.44f), b.S(0.07f), b.S(0.04f), HudPalette.Shadow);
    }

    private static void Hearts(IPainter p, IconBox b)
    {
        // The hearts overlap and share one tint, so they merge into a single outline with the
        // smaller one lower right.
        Heart(p, b, 0.36f, 0.42f, 0.5f);
        Heart(p, b, 0.64f, 0.56f, 0.42f);
    }

    /// <summary>
    /// The point (x, y) is midway between the two lobes, not the heart's middle. With size 0.5 the
    /// lobes sit 0.1 to either side with radius 0.135, overlapping in the centre, and the tip lies
    /// 0.31 below; the triangle is nearly as wide as both lobes together, so the sides run on
    /// smoothly.
    /// </summary>
    private static void Heart(IPainter p, IconBox b, float x, float y, float size)
    {
        var r = b.S(size * 0.27f);
        p.FillCircle(b.P(x - size * 0.2f, y), r, b.Tint);
        p.FillCircle(b.P(x + size * 0.2f, y), r, b.Tint);
        p.FillTriangle(b.P(x - size * 0.46f, y + size * 0.08f), b.P(x + size * 0.46f, y + size * 0.08f), b.P(x, y + size * 0.62f), b.Tint);
    }

    private static void LetterF(IPainter p, IconBox b)
    {
        p.FillRoundedRect(b.R(0.4f, 0.2f, 0.15f, 0.66f), b.S(0.04f), b.Tint);
        // The arc is the quarter from left to top. Its radii put its left end between x = 0.40 and
        // 0.55, exactly the stem's width, so changing either one means changing the other.
        p.FillArc(b.P(0.62f, 0.36f), b.S(0.07f), b.S(0.22f), 180f, 270f, b.Tint);
        p.FillRoundedRect(b.R(0.3f, 0.42f, 0.38f, 0.13f), b.S(0.04f), b.Tint);
    }

    private static void Lens(IPainter p, IconBox b)
    {
        p.StrokeRoundedRect(b.R(0.16f, 0.16f, 0.68f, 0.68f), b.S(0.2f), b.S(0.08f), b.Tint);
        p.StrokeCircle(b.P(0.5f, 0.5f), b.S(0.15f), b.S(0.08f), b.Tint);
        p.FillCircle(b.P(0.7f, 0.3f), b.S(0.05f), b.Tint);
    }

    private static void Pin(IPainter p, IconBox b)
    {
        // The ring's left side, at x = 0.32, falls inside the stem's 0.30 to 0.41, which joins the
        // two into one letter shape.
        p.StrokeCircle(b.P(0.52f, 0.4f), b.S(0.2f), b.S(0.1f), b.Tint);
        p.FillRoundedRect(b.R(0.3f, 0.28f, 0.11f, 0.58f), b.S(0.05f), b.Tint);
    }

    private static void Play(IPainter p, IconBox b)
    {
        p.FillRoundedRect(b.R(0.1f, 0.24f, 0.8f, 0.52f), b.S(0.14f), b.Tint);
        p.FillTriangle(b.P(0.43f, 0.37f), b.P(0.43f, 0.63f), b.P(0.64f, 0.5f), HudPalette.Shadow);
    }

    private static void Tick(IPainter p, IconBox b)
    {
        // Both strokes meet at (0.43, 0.69), where their round ends make a smooth corner.
        Shapes.Stroke(p, b.P(0.26f, 0.52f), b.P(0.43f, 0.69f), b.S(0.14f), b.Tint);
        Shapes.Stroke(p, b.P(0.43f, 0.69f), b.P(0.76f, 0.32f), b.S(0.14f), b.Tint);
    }
}
