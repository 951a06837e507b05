/*
 * Paints the reward and prompt icons from tinted shapes in the unit square of an IconBox. Every
 * method works from back to front and hides joins by overlapping shapes, so both the order and the
 * shared edge coordinates matter. Nothing is stored, and the result follows from the rectangle and
 * tint.
 */
using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Hud;

/// <summary>Treats and prompts: the gift, the daily calendar, the rating bubble and the sleep potion.</summary>
public static class RewardIcons
{
    public static void Gift(IPainter p, Rect r, Color tint)
    {
        var b = new IconBox(r, tint);
        var ribbon = b.C(HudPalette.Gold);
        // The loops go before the lid, which covers their lower edges from 0.33 down; the knot is
        // added later, on top of both.
        p.FillEllipse(b.P(0.36f, 0.27f), new Vector2(b.S(0.14f), b.S(0.09f)), ribbon);
        p.FillEllipse(b.P(0.64f, 0.27f), new Vector2(b.S(0.14f), b.S(0.09f)), ribbon);
        p.FillRoundedRect(b.R(0.16f, 0.44f, 0.68f, 0.44f), b.S(0.05f), b.C(Palette.ButtonBottom));
        p.FillRoundedRect(b.R(0.11f, 0.33f, 0.78f, 0.16f), b.S(0.05f), b.C(Palette.ButtonTop));
        p.FillRect(b.R(0.43f, 0.33f, 0.14f, 0.55f), ribbon);
        p.FillCircle(b.P(0.5f, 0.3f), b.S(0.07f), b.C(HudPalette.GoldDark));
        // Starts at the lid's lower edge (0.33 + 0.16 = 0.49) and comes after the ribbon, so the
        // lid's shadow falls across the ribbon too.
        p.FillRect(b.R(0.16f, 0.49f, 0.68f, 0.04f), b.C(Palette.Ink.WithAlpha(0.15f)));
    }

    /// <summary>The daily reward: a calendar page with a star on today.</summary>
    public static void Calendar(IPainter p, Rect r, Color tint)
    {
        var b = new IconBox(r, tint);
        // Ends at 0.9 where the white page ends at 0.86, leaving a strip of 0.04 as the page's
        // thickness.
        p.FillRoundedRect(b.R(0.14f, 0.22f, 0.72f, 0.68f), b.S(0.1f), b.C(HudPalette.PaperShade));
        p.FillRoundedRect(b.R(0.14f, 0.2f, 0.72f, 0.66f), b.S(0.1f), b.C(Color.White));
        p.FillRoundedRect(b.R(0.14f, 0.2f, 0.72f, 0.2f), b.S(0.1f), b.C(Palette.ButtonBottom));
        // Squares off the header's lower corners: the rounded shape before it spans 0.2 to 0.4 and
        // this covers its lower half, so only the top corners stay round.
        p.FillRect(b.R(0.14f, 0.3f, 0.72f, 0.1f), b.C(Palette.ButtonBottom));
        p.FillRoundedRect(b.R(0.3f, 0.12f, 0.08f, 0.18f), b.S(0.04f), b.C(Palette.Ink));
        p.FillRoundedRect(b.R(0.62f, 0.12f, 0.08f, 0.18f), b.S(0.04f), b.C(Palette.Ink));
        Shapes.Star(p, b.P(0.5f, 0.64f), b.S(0.2f), b.S(0.09f), b.C(HudPalette.Gold));
    }

    /// <summary>Rating: a speech bubble holding a star.</summary>
    public static void Rate(IPainter p, Rect r, Color tint)
    {
        var b = new IconBox(r, tint);
        var white = b.C(Color.White);
        p.FillRoundedRect(b.R(0.1f, 0.14f, 0.8f, 0.58f), b.S(0.16f), white);
        // The tail's upper edge at 0.66 lies inside the bubble, which ends at 0.72, so the two
        // white shapes join without a seam.
        p.FillTriangle(b.P(0.26f, 0.66f), b.P(0.46f, 0.66f), b.P(0.22f, 0.88f), white);
        Shapes.Star(p, b.P(0.5f, 0.45f), b.S(0.23f), b.S(0.1f), b.C(HudPalette.Gold));
    }

    /// <summary>The sleep potion: a round flask of lilac drink with a cork.</summary>
    public static void Potion(IPainter p, Rect r, Color tint)
    {
        var b = new IconBox(r, tint);
        var c = b.P(0.5f, 0.62f);
        // The neck reaches down to 0.42, past the flask's top at 0.32, and the cork overlaps the
        // neck's upper end.
        p.FillRoundedRect(b.R(0.4f, 0.16f, 0.2f, 0.26f), b.S(0.04f), b.C(HudPalette.Glass));
        p.FillRoundedRect(b.R(0.37f, 0.08f, 0.26f, 0.12f), b.S(0.04f), b.C(HudPalette.Wood));
        p.FillCircle(c, b.S(0.3f), b.C(HudPalette.Glass));
        // Angles from 0 to 180 cover the lower half, so the flask is half full with the drink's
        // level at its centre.
        p.FillArc(c, 0f, b.S(0.25f), 0f, 180f, b.C(HudPalette.Sleep));
        // As wide as the drink, this turns the straight cut into a surface seen slightly from
        // above.
        p.FillEllipse(c, new Vector2(b.S(0.25f), b.S(0.05f)), b.C(HudPalette.Sleep.Lighter(0.3f)));
        // Both bubbles lie below the centre and within the drink's radius: this one reaches about
        // 0.19 out of 0.25.
        p.FillCircle(c + new Vector2(b.S(0.08f), b.S(0.13f)), b.S(0.035f), b.C(Color.White.WithAlpha(0.7f)));
        p.FillCircle(c + new Vector2(-b.S(0.05f), b.S(0.18f)), b.S(0.022f), b.C(Color.White.WithAlpha(0.7f)));
        p.FillEllipse(c + new Vector2(-b.S(0.14f), -b.S(0.1f)), new Vector2(b.S(0.05f), b.S(0.09f)), b.C(Color.White.WithAlpha(0.8f)));
    }
}
