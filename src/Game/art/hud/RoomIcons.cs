/*
 * Draws five room pictures as stacks of flat shapes, each placed by fractions of the given
 * rectangle through an IconBox, with y growing downwards. Each public method takes a painter, a
 * rectangle and a tint, which lets RoomButton.Paint receive it as its icon action;
 * RoomButtonGraphic starts with Living. Nothing is kept between calls. Paint order is the only
 * depth, so a later shape covers an earlier one, and moving a call can uncover a seam that an
 * overlap was hiding.
 */
using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Hud;

/// <summary>The rooms' icons: sofa, cooking pot, toilet, bed and the clothes hanger.</summary>
public static class RoomIcons
{
    public static void Living(IPainter p, Rect r, Color tint)
    {
        var b = new IconBox(r, tint);
        var legs = b.C(HudPalette.Wood.Darker(0.2f));
        // The legs reach down from 0.74 to 0.84 and are painted first, so the seat, which ends at
        // 0.76, and the arms, which end at 0.78, cover their tops.
        p.FillRect(b.R(0.16f, 0.74f, 0.07f, 0.1f), legs);
        p.FillRect(b.R(0.77f, 0.74f, 0.07f, 0.1f), legs);
        p.FillRoundedRect(b.R(0.17f, 0.26f, 0.66f, 0.36f), b.S(0.1f), b.C(Palette.ButtonBottom));
        p.FillRoundedRect(b.R(0.22f, 0.32f, 0.26f, 0.24f), b.S(0.07f), b.C(Palette.ButtonTop));
        p.FillRoundedRect(b.R(0.52f, 0.32f, 0.26f, 0.24f), b.S(0.07f), b.C(Palette.ButtonTop));
        // The seat starts at 0.54 while the back cushions end at 0.56, so painting it after them
        // tucks their lower edges behind it.
        p.FillRoundedRect(b.R(0.14f, 0.54f, 0.72f, 0.22f), b.S(0.07f), b.C(Palette.ButtonBottom.Darker(0.1f)));
        // The arms come after the seat because they overlap its ends: the left arm spans 0.06 to
        // 0.22 and the seat begins at 0.14.
        p.FillRoundedRect(b.R(0.06f, 0.42f, 0.16f, 0.36f), b.S(0.08f), b.C(Palette.ButtonBottom.Darker(0.2f)));
        p.FillRoundedRect(b.R(0.78f, 0.42f, 0.16f, 0.36f), b.S(0.08f), b.C(Palette.ButtonBottom.Darker(0.2f)));
        p.FillEllipse(b.P(0.13f, 0.47f), new Vector2(b.S(0.04f), b.S(0.025f)), b.C(Color.White.WithAlpha(0.5f)));
    }

    public static void Kitchen(IPainter p, Rect r, Color tint)
    {
        var b = new IconBox(r, tint);
        var steam = b.C(Color.White.WithAlpha(0.85f));
        ReadOnlySpan<Vector2> s1 = [b.P(0.38f, 0.28f), b.P(0.34f, 0.2f), b.P(0.39f, 0.12f), b.P(0.35f, 0.05f)];
        ReadOnlySpan<Vector2> s2 = [b.P(0.6f, 0.28f), b.P(0.56f, 0.2f), b.P(0.61f, 0.12f), b.P(0.57f, 0.05f)];
        p.Curve(s1, b.S(0.05f), steam);
        p.Curve(s2, b.S(0.05f), steam);
        var body = b.C(HudPalette.Red);
        // Each handle runs 0.04 into the pot's side (0.16 to 0.20 on the left), and the body
        // painted next hides that inner end.
        p.FillRoundedRect(b.R(0.04f, 0.46f, 0.16f, 0.08f), b.S(0.04f), b.C(Palette.Ink));
        p.FillRoundedRect(b.R(0.8f, 0.46f, 0.16f, 0.08f), b.S(0.04f), b.C(Palette.Ink));
        p.FillRoundedRect(b.R(0.16f, 0.4f, 0.68f, 0.46f), b.S(0.12f), body);
        // This plain strip is as tall as the body's corner radius, 0.12, so it squares off the top
        // corners and leaves only the bottom ones round.
        p.FillRect(b.R(0.16f, 0.4f, 0.68f, 0.12f), body);
        p.FillRect(b.R(0.16f, 0.52f, 0.68f, 0.06f), b.C(Color.White.WithAlpha(0.35f)));
        // The lid ends at 0.43, below the pot's top at 0.4, and sticks out 0.05 on each side, so
        // it must follow the body to cover its rim.
        p.FillRoundedRect(b.R(0.11f, 0.33f, 0.78f, 0.1f), b.S(0.05f), b.C(HudPalette.Red.Darker(0.2f)));
        p.FillRoundedRect(b.R(0.42f, 0.26f, 0.16f, 0.09f), b.S(0.04f), b.C(Palette.Ink));
        p.FillEllipse(b.P(0.3f, 0.66f), new Vector2(b.S(0.05f), b.S(0.09f)), b.C(Color.White.WithAlpha(0.4f)));
    }

    public static void Wc(IPainter p, Rect r, Color tint)
    {
        var b = new IconBox(r, tint);
        var white = b.C(Color.White);
        var shade = b.C(HudPalette.Porcelain);
        p.FillRoundedRect(b.R(0.3f, 0.08f, 0.4f, 0.3f), b.S(0.06f), white);
        p.FillRect(b.R(0.3f, 0.3f, 0.4f, 0.06f), shade);
        p.FillCircle(b.P(0.6f, 0.17f), b.S(0.04f), b.C(HudPalette.Wc));
        ReadOnlySpan<Vector2> bowl = [b.P(0.16f, 0.5f), b.P(0.84f, 0.5f), b.P(0.7f, 0.78f), b.P(0.3f, 0.78f)];
        p.FillPolygon(bowl, white);
        p.FillRoundedRect(b.R(0.32f, 0.74f, 0.36f, 0.16f), b.S(0.04f), shade);
        // The rim ellipse is centred just above the bowl's flat top edge at 0.5 and hides it; the
        // smaller, darker ellipse that follows leaves a ring of this colour showing.
        p.FillEllipse(b.P(0.5f, 0.48f), new Vector2(b.S(0.35f), b.S(0.1f)), b.C(HudPalette.Wc));
        p.FillEllipse(b.P(0.5f, 0.48f), new Vector2(b.S(0.24f), b.S(0.055f)), b.C(HudPalette.Wc.Darker(0.25f)));
        // Painted last so that this bar, from 0.36 to 0.44, lies over the back of the rim and the
        // foot of the tank.
        p.FillRoundedRect(b.R(0.24f, 0.36f, 0.52f, 0.08f), b.S(0.04f), shade);
    }

    public static void Bedroom(IPainter p, Rect r, Color tint)
    {
        var b = new IconBox(r, tint);
        var wood = b.C(HudPalette.Wood);
        p.FillRoundedRect(b.R(0.08f, 0.24f, 0.14f, 0.62f), b.S(0.06f), wood);
        p.FillRoundedRect(b.R(0.84f, 0.5f, 0.1f, 0.36f), b.S(0.05f), wood);
        // The mattress runs from 0.14 to 0.90, overlapping both end boards (0.08 to 0.22 and 0.84
        // to 0.94), so no gap shows between them.
        p.FillRoundedRect(b.R(0.14f, 0.52f, 0.76f, 0.18f), b.S(0.05f), b.C(Color.White));
        p.FillEllipse(b.P(0.33f, 0.49f), new Vector2(b.S(0.12f), b.S(0.07f)), b.C(Palette.Cream.Darker(0.05f)));
        // The blanket starts at 0.44 and the pillow ends at 0.45, so it must come after the pillow
        // to overlap its edge.
        p.FillRoundedRect(b.R(0.44f, 0.44f, 0.46f, 0.28f), b.S(0.08f), b.C(HudPalette.Sleep));
        p.FillRect(b.R(0.44f, 0.52f, 0.46f, 0.04f), b.C(HudPalette.Sleep.Lighter(0.35f)));
        // The rail starts at 0.7 and the blanket ends at 0.72, so the rail goes on last to cut the
        // blanket's lower edge straight.
        p.FillRect(b.R(0.14f, 0.7f, 0.76f, 0.06f), b.C(HudPalette.Wood.Darker(0.2f)));
    }

    public static void Clothes(IPainter p, Rect r, Color tint)
    {
        var b = new IconBox(r, tint);
        var steel = b.C(HudPalette.Wood.Darker(0.15f));
        // The hook's first point is the frame's apex (0.5, 0.38), so the two sloping strokes
        // painted later cover its lower end.
        ReadOnlySpan<Vector2> hook = [b.P(0.5f, 0.38f), b.P(0.5f, 0.3f), b.P(0.6f, 0.24f), b.P(0.6f, 0.14f), b.P(0.5f, 0.09f), b.P(0.41f, 0.14f)];
        p.Curve(hook, b.S(0.055f), b.C(HudPalette.Steel.Darker(0.2f)));
        var w = b.S(0.085f);
        // The three bars share their end points, and the round ends of Shapes.Stroke fill the
        // corners; plain lines would leave notches there.
        Shapes.Stroke(p, b.P(0.5f, 0.38f), b.P(0.1f, 0.66f), w, steel);
        Shapes.Stroke(p, b.P(0.5f, 0.38f), b.P(0.9f, 0.66f), w, steel);
        Shapes.Stroke(p, b.P(0.1f, 0.66f), b.P(0.9f, 0.66f), w, steel);
        // The two wings mirror each other about x = 0.5 and touch only at (0.5, 0.72), where the
        // circle painted after them covers the joint.
        p.FillTriangle(b.P(0.5f, 0.72f), b.P(0.36f, 0.64f), b.P(0.36f, 0.82f), b.C(HudPalette.Happy));
        p.FillTriangle(b.P(0.5f, 0.72f), b.P(0.64f, 0.64f), b.P(0.64f, 0.82f), b.C(HudPalette.Happy));
        p.FillCircle(b.P(0.5f, 0.72f), b.S(0.05f), b.C(HudPalette.Happy.Darker(0.2f)));
    }
}
