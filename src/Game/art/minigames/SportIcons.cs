/*
 * Paints three sport pictures inside a given rectangle. Each public method wraps the rectangle and
 * tint in an IconBox, places its shapes in fractions of that box and colours them through it.
 * Shapes are layered back to front, so the order of calls decides what is hidden. Basketball
 * leaves its ball to the Ball helper, while Football draws its own patched one.
 */
using System.Numerics;
using Engine.Rendering;
using Game.Art.Hud;

namespace Game.Art.Minigames;

/// <summary>The three sports' pictures on the sport menu's tiles: a paper plane's loop, a hoop with its ball, a goal with its ball.</summary>
public static class SportIcons
{
    private static readonly Color Paper = Color.Hex("#fffbf3");
    private static readonly Color Fold = Color.Hex("#d5def2");
    private static readonly Color Orange = Color.Hex("#ff9f43");
    private static readonly Color Seam = Color.Hex("#8a4a1c");

    public static void Airplane(IPainter p, Rect r, Color tint)
    {
        var b = new IconBox(r, tint);
        Span<Vector2> trail = [b.P(0.06f, 0.8f), b.P(0.22f, 0.62f), b.P(0.18f, 0.48f), b.P(0.3f, 0.44f), b.P(0.44f, 0.52f)];
        // Stepping by two joins points 0 to 1 and 2 to 3, which leaves separate dashes instead of
        // one unbroken line.
        for (var i = 0; i < trail.Length - 1; i += 2)
        {
            Shapes.Stroke(p, trail[i], trail[i + 1], b.S(0.025f), b.C(Color.White.WithAlpha(0.8f)));
        }
        p.FillTriangle(b.P(0.4f, 0.5f), b.P(0.94f, 0.2f), b.P(0.56f, 0.62f), b.C(Paper));
        p.FillTriangle(b.P(0.56f, 0.62f), b.P(0.94f, 0.2f), b.P(0.62f, 0.78f), b.C(Fold));
        // This sliver lies inside the fold triangle before it, so it has to be painted afterwards
        // to be seen.
        p.FillTriangle(b.P(0.56f, 0.62f), b.P(0.94f, 0.2f), b.P(0.6f, 0.66f), b.C(HudPalette.Steel));
    }

    public static void Basketball(IPainter p, Rect r, Color tint)
    {
        var b = new IconBox(r, tint);
        p.FillRoundedRect(b.R(0.2f, 0.06f, 0.6f, 0.38f), b.S(0.04f), b.C(Paper));
        p.StrokeRoundedRect(b.R(0.38f, 0.18f, 0.24f, 0.18f), b.S(0.02f), b.S(0.025f), b.C(Palette.ButtonBottom));
        p.FillRoundedRect(b.R(0.3f, 0.4f, 0.4f, 0.05f), b.S(0.02f), b.C(Palette.ButtonBottom));
        for (var i = 0; i < 5; i++)
        {
            // Net strings start 0.09 apart under the rim but end only 0.05 apart, from 0.32–0.68
            // down to 0.40–0.60, so the net narrows.
            var x = 0.32f + i * 0.09f;
            Shapes.Stroke(p, b.P(x, 0.45f), b.P(0.4f + i * 0.05f, 0.6f), b.S(0.012f), b.C(Color.White));
        }
        // Comes last because the ball's top, at about 0.56, overlaps the net's lower end at 0.6.
        Ball(p, b.P(0.62f, 0.74f), b.S(0.18f), b, Orange, Seam);
    }

    public static void Football(IPainter p, Rect r, Color tint)
    {
        var b = new IconBox(r, tint);
        var post = b.C(Color.White);
        p.FillRect(b.R(0.1f, 0.18f, 0.05f, 0.5f), post);
        p.FillRect(b.R(0.85f, 0.18f, 0.05f, 0.5f), post);
        p.FillRect(b.R(0.1f, 0.14f, 0.8f, 0.05f), post);
        for (var i = 1; i < 6; i++)
        {
            // Five cords cut the 0.7 opening between the posts into six gaps of about 0.117.
            p.FillRect(b.R(0.15f + i * 0.117f, 0.19f, 0.008f, 0.49f), b.C(Color.White.WithAlpha(0.5f)));
        }
        for (var i = 1; i < 4; i++)
        {
            p.FillRect(b.R(0.15f, 0.19f + i * 0.12f, 0.7f, 0.008f), b.C(Color.White.WithAlpha(0.5f)));
        }
        var c = b.P(0.5f, 0.76f);
        var radius = b.S(0.16f);
        p.FillCircle(c + new Vector2(0f, radius * 0.2f), radius, b.C(HudPalette.Shadow));
        p.FillCircle(c, radius, b.C(Color.White));
        p.FillCircle(c, radius * 0.34f, b.C(Palette.Ink));
        for (var i = 0; i < 5; i++)
        {
            // Five patches sit 72 degrees apart. Since y grows downward, starting at -90 puts the
            // first one at the top.
            var a = (i * 72f - 90f) * MathF.PI / 180f;
            p.FillCircle(c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius * 0.82f, radius * 0.2f, b.C(Palette.Ink));
        }
    }

    /// <summary>
    /// Takes the centre and radius already converted to the painter's coordinates; the box is used
    /// here only to colour. Shadow, skin, seams and highlight must keep this order, each lying over
    /// the one before.
    /// </summary>
    private static void Ball(IPainter p, Vector2 c, float radius, IconBox b, Color skin, Color seam)
    {
        p.FillCircle(c + new Vector2(0f, radius * 0.2f), radius, b.C(HudPalette.Shadow));
        p.FillCircle(c, radius, b.C(skin));
        Shapes.Stroke(p, c - new Vector2(radius, 0f), c + new Vector2(radius, 0f), radius * 0.1f, b.C(seam));
        Shapes.Stroke(p, c - new Vector2(0f, radius), c + new Vector2(0f, radius), radius * 0.1f, b.C(seam));
        p.FillEllipse(c + new Vector2(-radius * 0.35f, -radius * 0.4f), new Vector2(radius * 0.22f, radius * 0.12f), b.C(Color.White.WithAlpha(0.5f)));
    }
}
