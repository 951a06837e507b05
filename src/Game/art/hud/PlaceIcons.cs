/*
 * Paints the icons for the places, each in the unit square of an IconBox and from back to front,
 * so moving a call changes what is hidden. Shop borrows the heart from NeedIcons, and Cloud draws
 * the same Puff twice. None of the methods keeps state or changes the painter's transform.
 */
using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Hud;

/// <summary>Places to go from the house: the shop's bag, the supermarket's cart, the play room's ball, the dream cloud.</summary>
public static class PlaceIcons
{
    public static void Shop(IPainter p, Rect r, Color tint)
    {
        var b = new IconBox(r, tint);
        ReadOnlySpan<Vector2> handle = [b.P(0.34f, 0.42f), b.P(0.35f, 0.24f), b.P(0.5f, 0.15f), b.P(0.65f, 0.24f), b.P(0.66f, 0.42f)];
        // The handle goes first: its ends at 0.42 lie below the bag's top edge at 0.34, so the bag
        // hides them.
        p.Curve(handle, b.S(0.06f), b.C(Palette.Ink));
        ReadOnlySpan<Vector2> bag = [b.P(0.2f, 0.34f), b.P(0.8f, 0.34f), b.P(0.86f, 0.88f), b.P(0.14f, 0.88f)];
        p.FillPolygon(bag, b.C(HudPalette.Lilac));
        p.FillRect(b.R(0.2f, 0.34f, 0.6f, 0.08f), b.C(HudPalette.Lilac.Darker(0.15f)));
        // Passing white under the tint lets the heart keep its own colours and still follow the
        // icon's tint.
        NeedIcons.Happy(p, b.R(0.32f, 0.46f, 0.36f, 0.36f), b.C(Color.White));
    }

    public static void Supermarket(IPainter p, Rect r, Color tint)
    {
        var b = new IconBox(r, tint);
        var frame = b.C(Palette.Ink);
        Shapes.Stroke(p, b.P(0.06f, 0.2f), b.P(0.18f, 0.22f), b.S(0.06f), frame);
        ReadOnlySpan<Vector2> basket = [b.P(0.18f, 0.28f), b.P(0.9f, 0.28f), b.P(0.8f, 0.62f), b.P(0.26f, 0.62f)];
        p.FillPolygon(basket, b.C(HudPalette.Mint));
        var grid = b.C(HudPalette.Mint.Darker(0.25f));
        // At 0.45, halfway down the basket, the sloping sides are at about 0.22 and 0.85, so the
        // wire ends close to them.
        p.Line(b.P(0.21f, 0.45f), b.P(0.85f, 0.45f), b.S(0.03f), grid);
        p.Line(b.P(0.43f, 0.28f), b.P(0.46f, 0.62f), b.S(0.03f), grid);
        p.Line(b.P(0.65f, 0.28f), b.P(0.62f, 0.62f), b.S(0.03f), grid);
        Shapes.Stroke(p, b.P(0.18f, 0.22f), b.P(0.3f, 0.72f), b.S(0.06f), frame);
        Shapes.Stroke(p, b.P(0.3f, 0.72f), b.P(0.8f, 0.72f), b.S(0.06f), frame);
        p.FillCircle(b.P(0.36f, 0.84f), b.S(0.075f), frame);
        p.FillCircle(b.P(0.74f, 0.84f), b.S(0.075f), frame);
    }

    /// <summary>The play room: a beach ball.</summary>
    public static void Sport(IPainter p, Rect r, Color tint)
    {
        var b = new IconBox(r, tint);
        var c = b.P(0.5f, 0.5f);
        var radius = b.S(0.4f);
        ReadOnlySpan<Color> stripes = [Palette.ButtonBottom, HudPalette.Gold, HudPalette.Sky];
        for (var i = 0; i < 6; i++)
        {
            // Even wedges take colours 0, 1 and 2 through i / 2 and odd ones are white. Wedge 0
            // spans -90 to -30 degrees, and six wedges of 60 close the circle, so the loop's
            // count, the angles and the three stripes must change together.
            p.FillArc(c, 0f, radius, i * 60f - 90f, i * 60f - 30f, b.C(i % 2 == 0 ? stripes[i / 2] : Color.White));
        }
        p.StrokeCircle(c, radius, b.S(0.03f), b.C(HudPalette.Steel.Lighter(0.3f)));
        // Covers the point where the wedges meet.
        p.FillCircle(c, b.S(0.08f), b.C(Color.White));
        p.FillEllipse(b.P(0.34f, 0.3f), new Vector2(b.S(0.08f), b.S(0.05f)), b.C(Color.White.WithAlpha(0.6f)));
    }

    /// <summary>The dream cloud that starts the bedroom game.</summary>
    public static void Cloud(IPainter p, Rect r, Color tint)
    {
        var b = new IconBox(r, tint);
        // The blue copy sits 0.05 lower, so the white one leaves just its underside showing as
        // shade.
        Puff(p, b, 0.05f, b.C(HudPalette.Sky.Lighter(0.35f)));
        Puff(p, b, 0f, b.C(Color.White));
    }

    private static void Puff(IPainter p, IconBox b, float dy, Color color)
    {
        p.FillCircle(b.P(0.32f, 0.54f + dy), b.S(0.18f), color);
        p.FillCircle(b.P(0.54f, 0.42f + dy), b.S(0.24f), color);
        p.FillCircle(b.P(0.74f, 0.56f + dy), b.S(0.16f), color);
        // Reaches down to 0.74, past the lowest circle at 0.72, which gives the cloud a flat base;
        // a radius of half its height rounds the ends.
        p.FillRoundedRect(b.R(0.12f, 0.52f + dy, 0.78f, 0.22f), b.S(0.11f), color);
    }
}
