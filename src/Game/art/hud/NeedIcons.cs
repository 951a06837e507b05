/*
 * Paints the icons shown on the meters' badges. The four public methods share the signature that
 * MeterStyle stores as its Icon, so a change to their parameters has to be made there too. Each
 * builds an IconBox and layers tinted shapes in its units; Hunger and Sleep also turn the painter
 * for a while and restore it with Pop. Bone and Zed hold the parts that are drawn more than once.
 */
using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Hud;

/// <summary>The four needs' icons: a smiling heart, a drumstick, a roll of toilet paper and a sleepy moon.</summary>
public static class NeedIcons
{
    /// <summary>
    /// PlaceIcons.Shop paints this heart on its bag as well.
    /// </summary>
    public static void Happy(IPainter p, Rect r, Color tint)
    {
        var b = new IconBox(r, tint);
        var red = b.C(HudPalette.Happy);
        // Two circles and a triangle in one colour merge into the heart. The circles overlap
        // between 0.47 and 0.53, which leaves no gap in the middle.
        p.FillCircle(b.P(0.33f, 0.38f), b.S(0.2f), red);
        p.FillCircle(b.P(0.67f, 0.38f), b.S(0.2f), red);
        p.FillTriangle(b.P(0.14f, 0.45f), b.P(0.86f, 0.45f), b.P(0.5f, 0.88f), red);
        p.FillEllipse(b.P(0.27f, 0.31f), new Vector2(b.S(0.07f), b.S(0.045f)), b.C(Color.White.WithAlpha(0.7f)));
        var ink = b.C(Palette.Ink);
        p.FillCircle(b.P(0.4f, 0.45f), b.S(0.045f), ink);
        p.FillCircle(b.P(0.6f, 0.45f), b.S(0.045f), ink);
        ReadOnlySpan<Vector2> smile = [b.P(0.38f, 0.56f), b.P(0.44f, 0.62f), b.P(0.5f, 0.635f), b.P(0.56f, 0.62f), b.P(0.62f, 0.56f)];
        p.Curve(smile, b.S(0.045f), ink);
    }

    public static void Hunger(IPainter p, Rect r, Color tint)
    {
        var b = new IconBox(r, tint);
        // The shaded copy lies 0.03 lower and goes first, so it shows only as a rim under the
        // bone. The meat comes last and hides the shaft's inner end, which is 0.17 from the meat's
        // centre, inside its shorter half-axis of 0.27.
        Bone(p, b, 0.03f, b.C(HudPalette.BoneShade));
        Bone(p, b, 0f, b.C(HudPalette.Bone));
        var meat = b.P(0.4f, 0.4f);
        p.Push();
        p.Translate(meat.X, meat.Y);
        p.Rotate(-45f);
        // The origin is now the meat's centre, so offsets use S alone; P would add the box's
        // position a second time.
        p.FillEllipse(Vector2.Zero, new Vector2(b.S(0.36f), b.S(0.27f)), b.C(HudPalette.Roast));
        p.FillEllipse(new Vector2(0f, -b.S(0.035f)), new Vector2(b.S(0.33f), b.S(0.22f)), b.C(HudPalette.Hunger));
        p.FillEllipse(new Vector2(-b.S(0.07f), -b.S(0.12f)), new Vector2(b.S(0.14f), b.S(0.05f)), b.C(Color.White.WithAlpha(0.55f)));
        p.Pop();
    }

    public static void Wc(IPainter p, Rect r, Color tint)
    {
        var b = new IconBox(r, tint);
        var paper = b.C(Color.White);
        var shade = b.C(HudPalette.Porcelain);
        // This ellipse is centred on the roll's lower edge (0.24 + 0.56 = 0.8) and is as wide as
        // the roll, so the part below the body rounds its foot. The one at 0.24 does the same for
        // the top.
        p.FillEllipse(b.P(0.5f, 0.8f), new Vector2(b.S(0.3f), b.S(0.1f)), shade);
        p.FillRect(b.R(0.2f, 0.24f, 0.6f, 0.56f), paper);
        p.FillRect(b.R(0.2f, 0.5f, 0.6f, 0.07f), b.C(HudPalette.Wc.Lighter(0.45f)));
        p.FillRect(b.R(0.62f, 0.24f, 0.18f, 0.56f), b.C(Palette.Ink.WithAlpha(0.06f)));
        p.FillEllipse(b.P(0.5f, 0.24f), new Vector2(b.S(0.3f), b.S(0.1f)), shade);
        p.FillEllipse(b.P(0.5f, 0.24f), new Vector2(b.S(0.11f), b.S(0.04f)), b.C(HudPalette.Wc.Darker(0.15f)));
        p.FillRoundedRect(b.R(0.24f, 0.6f, 0.24f, 0.34f), b.S(0.03f), paper);
        p.Line(b.P(0.26f, 0.8f), b.P(0.46f, 0.8f), b.S(0.025f), shade);
    }

    public static void Sleep(IPainter p, Rect r, Color tint)
    {
        var b = new IconBox(r, tint);
        p.Push();
        var c = b.P(0.46f, 0.55f);
        p.Translate(c.X, c.Y);
        p.Rotate(-20f);
        Shapes.Crescent(p, Vector2.Zero, b.S(0.34f), 0.36f, b.C(HudPalette.Moon));
        Shapes.Crescent(p, new Vector2(b.S(0.03f), b.S(0.02f)), b.S(0.27f), 0.2f, b.C(Palette.Star));
        // Restored before the letters, which are placed in box units and stand upright.
        p.Pop();
        Zed(p, b, 0.58f, 0.18f, 0.2f);
        Zed(p, b, 0.8f, 0.36f, 0.13f);
    }

    /// <summary>
    /// Moves the whole bone down by dy, in icon units.
    /// </summary>
    private static void Bone(IPainter p, IconBox b, float dy, Color color)
    {
        Shapes.Stroke(p, b.P(0.52f, 0.52f + dy), b.P(0.76f, 0.76f + dy), b.S(0.13f), color);
        p.FillCircle(b.P(0.86f, 0.74f + dy), b.S(0.09f), color);
        p.FillCircle(b.P(0.74f, 0.86f + dy), b.S(0.09f), color);
    }

    /// <summary>A letter z drawn with strokes, its top left corner at (x, y) in icon units.</summary>
    private static void Zed(IPainter p, IconBox b, float x, float y, float size)
    {
        var ink = b.C(HudPalette.Sleep.Darker(0.2f));
        // The stroke grows with the letter: size 0.2 gives a width of 0.044 and size 0.13 about
        // 0.029.
        var w = b.S(size * 0.22f);
        Shapes.Stroke(p, b.P(x, y), b.P(x + size, y), w, ink);
        Shapes.Stroke(p, b.P(x + size, y), b.P(x, y + size), w, ink);
        Shapes.Stroke(p, b.P(x, y + size), b.P(x + size, y + size), w, ink);
    }
}
