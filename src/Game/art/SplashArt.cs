/*
 * Paints the splash screen's pictures from simple shapes, each sprite pairing a name and a size
 * with a callback that draws into whatever rectangle it is given. Both backdrops go through
 * Picture, which lays down sky, stars, hills and house from back to front, so reordering its calls
 * changes what is hidden. Nearly all measures are fractions of the rectangle, and colours are
 * multiplied by the tint before they are drawn.
 */
using System.Numerics;
using Engine.Rendering;

namespace Game.Art;

/// <summary>The splash screen's pictures (a standard and a tall one) and its continue button.</summary>
public static class SplashArt
{
    public static readonly Sprite Standard = new("splash", new Vector2(540, 960), (p, r, t) => Picture(p, r, t, tall: false));
    public static readonly Sprite Tall = new("splash-tall", new Vector2(540, 1080), (p, r, t) => Picture(p, r, t, tall: true));
    public static readonly Sprite ContinueButton = new("continue", new Vector2(300, 96), PillButton);
    /// <summary>
    /// The lambda is needed because a method with an optional fourth parameter does not convert to
    /// a three-argument delegate; it leaves the eyes fully open.
    /// </summary>
    public static readonly Sprite Pet = new("splash-pet", new Vector2(300, 300), (p, r, t) => PetPortrait.Draw(p, r, t));

    private static void Picture(IPainter p, Rect r, Color tint, bool tall)
    {
        // Only the sky's top colour depends on the tall flag; the other shapes stretch with the
        // rectangle's height.
        p.FillGradient(r, (tall ? Palette.TallSkyTop : Palette.SkyTop).Multiply(tint), Palette.SkyBottom.Multiply(tint));
        Stars(p, r, tint);
        // Two soft hills, the far one paler, and the little house on the near one.
        p.FillEllipse(new Vector2(r.x + r.width * 0.15f, r.y + r.height * 0.86f), new Vector2(r.width * 0.6f, r.height * 0.16f),
            Palette.HillDark.Lighter(0.25f).Multiply(tint));
        House(p, new Vector2(r.x + r.width * 0.78f, r.y + r.height * 0.72f), r.width * 0.2f, tint);
        p.FillEllipse(new Vector2(r.x + r.width * 0.7f, r.y + r.height * 0.93f), new Vector2(r.width * 0.75f, r.height * 0.17f),
            Palette.Hill.Multiply(tint));
        // Centred on the bottom edge, this ellipse rises no higher than 0.86 of the height.
        p.FillEllipse(new Vector2(r.x + r.width * 0.3f, r.y + r.height * 1.0f), new Vector2(r.width * 0.7f, r.height * 0.14f),
            Palette.HillDark.Multiply(tint));
    }

    private static void Stars(IPainter p, Rect r, Color tint)
    {
        // Fixed positions: the sky must look the same every launch.
        ReadOnlySpan<float> xs = [0.12f, 0.3f, 0.52f, 0.7f, 0.88f, 0.2f, 0.8f, 0.42f, 0.63f, 0.06f];
        // Pairs with xs by index, so both lists must keep the same length; a shorter ys would
        // throw in the loop.
        ReadOnlySpan<float> ys = [0.08f, 0.16f, 0.06f, 0.13f, 0.09f, 0.28f, 0.3f, 0.24f, 0.34f, 0.4f];
        for (var i = 0; i < xs.Length; i++)
        {
            var c = new Vector2(r.x + xs[i] * r.width, r.y + ys[i] * r.height);
            // Indexes 0, 3, 6 and 9 get the larger size; at a width of 540 that is 9.72, with
            // points reaching twice as far from the centre.
            var size = r.width * (i % 3 == 0 ? 0.018f : 0.011f);
            Sparkle(p, c, size, Palette.Star.WithAlpha(0.9f).Multiply(tint));
        }
        p.FillCircle(new Vector2(r.x + r.width * 0.84f, r.y + r.height * 0.1f), r.width * 0.06f, Palette.Star.Multiply(tint));
        // Covers the upper right of the disc before it with a sky-like colour, leaving a crescent
        // at the lower left.
        p.FillCircle(new Vector2(r.x + r.width * 0.865f, r.y + r.height * 0.088f), r.width * 0.05f, Palette.SkyTop.Lighter(0.1f).Multiply(tint));
    }

    /// <summary>A four-pointed twinkle.</summary>
    public static void Sparkle(IPainter p, Vector2 c, float size, Color color)
    {
        // The centre comes first, then the outline clockwise from the top, long points alternating
        // with inner corners; the top is repeated at the end to close the shape.
        Span<Vector2> star =
        [
            c, new(c.X, c.Y - size * 2f), new(c.X + size * 0.45f, c.Y - size * 0.45f), new(c.X + size * 2f, c.Y),
            new(c.X + size * 0.45f, c.Y + size * 0.45f), new(c.X, c.Y + size * 2f), new(c.X - size * 0.45f, c.Y + size * 0.45f),
            new(c.X - size * 2f, c.Y), new(c.X - size * 0.45f, c.Y - size * 0.45f), new(c.X, c.Y - size * 2f),
        ];
        // Ten entries give i from 1 to 8, so eight triangles fan out from the centre. The outline
        // is not convex, but each slice of it is a plain triangle.
        for (var i = 1; i + 1 < star.Length; i++)
        {
            p.FillTriangle(c, star[i], star[i + 1], color);
        }
    }

    /// <summary>
    /// The given point is the middle of the wall's foot and everything scales with the width: a 540
    /// wide picture gets a house 108 wide and, with its roof, about 124 tall.
    /// </summary>
    private static void House(IPainter p, Vector2 baseCentre, float width, Color tint)
    {
        var wall = new Rect(baseCentre.X - width / 2f, baseCentre.Y - width * 0.7f, width, width * 0.7f);
        p.FillRoundedRect(wall, width * 0.06f, Palette.Cream.Multiply(tint));
        // The roof's foot lies slightly below the wall's top and sticks out on both sides, so the
        // two overlap without a gap.
        p.FillTriangle(new Vector2(wall.x - width * 0.12f, wall.y + width * 0.05f), new Vector2(baseCentre.X, wall.y - width * 0.45f),
            new Vector2(wall.xMax + width * 0.12f, wall.y + width * 0.05f), Palette.ButtonBottom.Multiply(tint));
        p.FillRoundedRect(new Rect(baseCentre.X - width * 0.1f, wall.yMax - width * 0.34f, width * 0.2f, width * 0.34f), width * 0.05f,
            Palette.FurShade.Darker(0.2f).Multiply(tint));
        p.FillRoundedRect(new Rect(wall.x + width * 0.1f, wall.y + width * 0.15f, width * 0.2f, width * 0.18f), width * 0.03f,
            Palette.Star.Multiply(tint));
        p.FillRoundedRect(new Rect(wall.xMax - width * 0.3f, wall.y + width * 0.15f, width * 0.2f, width * 0.18f), width * 0.03f,
            Palette.Star.Multiply(tint));
    }

    private static void PillButton(IPainter p, Rect r, Color tint)
    {
        var radius = r.height / 2f;
        // The darker copy sits 0.08 of the height lower, 7.68 on a 96 high button, and so shows as
        // a lip below the rectangle's own edge.
        p.FillRoundedRect(r with { y = r.y + r.height * 0.08f }, radius, Palette.ButtonBottom.Darker(0.3f).Multiply(tint));
        p.FillRoundedRect(r, radius, Palette.ButtonBottom.Multiply(tint));
        // These insets are fixed amounts, not fractions, so the border around the lighter face
        // does not scale with the button.
        p.FillRoundedRect(new Rect(r.x + 6, r.y + 4, r.width - 12, r.height * 0.55f), radius * 0.8f, Palette.ButtonTop.Multiply(tint));
        p.FillRoundedRect(new Rect(r.x + r.width * 0.12f, r.y + r.height * 0.12f, r.width * 0.3f, r.height * 0.14f), r.height * 0.07f,
            Color.White.WithAlpha(0.45f).Multiply(tint));
    }
}
