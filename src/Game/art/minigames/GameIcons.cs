/*
 * Draws one still picture per mini-game into a rectangle, multiplying nothing itself but handing
 * the tint on to the helpers it uses. Most pictures build an IconBox from the rectangle and tint
 * and give their places and sizes as small numbers relative to it, so they scale together. Shapes
 * are painted back to front and each call stands alone. Jump borrows the pet's portrait for part
 * of its picture, and Sport passes the whole job to PlaceIcons.
 */
using System.Numerics;
using Engine.Rendering;
using Game.Art.Hud;

namespace Game.Art.Minigames;

/// <summary>
/// The pictures of the mini-games on the menus, one per game, in full colour in a square: a zig-zag snake, a surf
/// board on a wave, the pet's spring, a rabbit, a sprinkled donut, a basket catching fruit, a scooter, the sport ball,
/// and the maker's other game as a gift-wrapped star. Each is still; the tiles make them bob.
/// </summary>
public static class GameIcons
{
    private static readonly Color Leaf = Color.Hex("#5fd3a0");
    private static readonly Color LeafDark = Color.Hex("#2f9e6e");
    private static readonly Color Sea = Color.Hex("#4fb8ee");
    private static readonly Color SeaDark = Color.Hex("#2f7fc4");
    private static readonly Color Foam = Color.Hex("#eaf7ff");
    private static readonly Color Pink = Color.Hex("#ff8fc0");
    private static readonly Color Dough = Color.Hex("#f4b66a");
    private static readonly Color Apple = Color.Hex("#ff5d5d");
    private static readonly Color Bunny = Color.Hex("#f4eefa");
    private static readonly Color Ink = Palette.Ink;

    public static void Snake(IPainter p, Rect r, Color tint)
    {
        var b = new IconBox(r, tint);
        Span<Vector2> body = [b.P(0.14f, 0.8f), b.P(0.34f, 0.6f), b.P(0.52f, 0.74f), b.P(0.7f, 0.52f), b.P(0.56f, 0.36f), b.P(0.74f, 0.22f)];
        // The same points are drawn twice, wide and dark, then narrower and light, which leaves an
        // outline of 0.025 on each side.
        p.Curve(body, b.S(0.17f), b.C(LeafDark));
        p.Curve(body, b.S(0.12f), b.C(Leaf));
        // The first and last points get no spot: one is the tip of the tail and the other lies
        // under the head.
        for (var i = 1; i < body.Length - 1; i++)
        {
            p.FillCircle(body[i], b.S(0.028f), b.C(Color.Hex("#c7f5de")));
        }
        var head = b.P(0.76f, 0.2f);
        p.FillEllipse(head, new Vector2(b.S(0.12f), b.S(0.1f)), b.C(Leaf));
        p.FillCircle(head + new Vector2(b.S(-0.03f), b.S(-0.03f)), b.S(0.03f), b.C(Color.White));
        p.FillCircle(head + new Vector2(b.S(-0.025f), b.S(-0.03f)), b.S(0.016f), b.C(Ink));
        // Starts inside the head, whose half width is 0.12, so no gap shows, and ends 0.05 beyond
        // it.
        Shapes.Stroke(p, head + new Vector2(b.S(0.1f), 0f), head + new Vector2(b.S(0.17f), b.S(0.02f)), b.S(0.025f), b.C(Apple));
    }

    public static void Surf(IPainter p, Rect r, Color tint)
    {
        var b = new IconBox(r, tint);
        p.FillRoundedRect(b.R(0.06f, 0.56f, 0.88f, 0.34f), b.S(0.12f), b.C(SeaDark));
        Span<Vector2> wave = [b.P(0.06f, 0.62f), b.P(0.24f, 0.5f), b.P(0.42f, 0.58f), b.P(0.6f, 0.46f), b.P(0.78f, 0.56f), b.P(0.94f, 0.48f)];
        p.Curve(wave, b.S(0.1f), b.C(Sea));
        p.Curve(wave, b.S(0.03f), b.C(Foam));
        p.Push();
        var c = b.P(0.5f, 0.36f);
        // The board is drawn about the origin after the move, so the turn tilts it round its own
        // middle. Pop then puts the painter back for whatever is drawn next.
        p.Translate(c.X, c.Y);
        p.Rotate(-28f);
        p.FillEllipse(Vector2.Zero, new Vector2(b.S(0.36f), b.S(0.1f)), b.C(HudPalette.Gold));
        p.FillRoundedRect(new Rect(-b.S(0.3f), -b.S(0.02f), b.S(0.6f), b.S(0.04f)), b.S(0.02f), b.C(Palette.ButtonBottom));
        p.Pop();
    }

    public static void Jump(IPainter p, Rect r, Color tint)
    {
        var b = new IconBox(r, tint);
        p.FillRoundedRect(b.R(0.18f, 0.8f, 0.64f, 0.1f), b.S(0.05f), b.C(HudPalette.Wood));
        // The zig-zag starts on the plank's top at 0.8 and swings between 0.36 and 0.64, with both
        // ends centred at 0.5.
        Span<Vector2> spring = [b.P(0.5f, 0.8f), b.P(0.36f, 0.74f), b.P(0.64f, 0.68f), b.P(0.36f, 0.62f), b.P(0.64f, 0.56f), b.P(0.5f, 0.52f)];
        p.Curve(spring, b.S(0.045f), b.C(HudPalette.Steel));
        // The portrait's box ends at 0.54, just below the spring's top at 0.52, and is drawn last
        // so that the pet sits on the spring.
        PetPortrait.Draw(p, b.R(0.26f, 0.02f, 0.48f, 0.52f), tint);
    }

    public static void Rabbit(IPainter p, Rect r, Color tint)
    {
        var b = new IconBox(r, tint);
        // Ears come before the face, which hides their lower ends: an ear reaches down to 0.54
        // while the face starts at 0.39.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var ear = b.P(0.5f + side * 0.13f, 0.3f);
            p.FillEllipse(ear, new Vector2(b.S(0.09f), b.S(0.24f)), b.C(Bunny));
            p.FillEllipse(ear + new Vector2(0f, b.S(0.02f)), new Vector2(b.S(0.045f), b.S(0.17f)), b.C(Pink));
        }
        var face = b.P(0.5f, 0.64f);
        p.FillEllipse(face + new Vector2(0f, b.S(0.03f)), new Vector2(b.S(0.3f), b.S(0.25f)), b.C(HudPalette.Shadow));
        p.FillEllipse(face, new Vector2(b.S(0.3f), b.S(0.25f)), b.C(Bunny));
        p.FillCircle(face + new Vector2(b.S(-0.11f), b.S(-0.04f)), b.S(0.04f), b.C(Ink));
        p.FillCircle(face + new Vector2(b.S(0.11f), b.S(-0.04f)), b.S(0.04f), b.C(Ink));
        p.FillEllipse(face + new Vector2(0f, b.S(0.05f)), new Vector2(b.S(0.04f), b.S(0.03f)), b.C(Pink));
        p.FillEllipse(face + new Vector2(b.S(-0.19f), b.S(0.06f)), new Vector2(b.S(0.05f), b.S(0.03f)), b.C(Palette.Blush.WithAlpha(0.7f)));
        p.FillEllipse(face + new Vector2(b.S(0.19f), b.S(0.06f)), new Vector2(b.S(0.05f), b.S(0.03f)), b.C(Palette.Blush.WithAlpha(0.7f)));
    }

    public static void Donut(IPainter p, Rect r, Color tint)
    {
        var b = new IconBox(r, tint);
        var c = b.P(0.5f, 0.52f);
        // Full rings rather than discs, so the hole stays open to the background. The icing, from
        // 0.15 to 0.35, leaves dough showing along both edges of the 0.13 to 0.4 ring.
        p.FillArc(c + new Vector2(0f, b.S(0.04f)), b.S(0.13f), b.S(0.4f), 0f, 360f, b.C(HudPalette.Shadow));
        p.FillArc(c, b.S(0.13f), b.S(0.4f), 0f, 360f, b.C(Dough));
        p.FillArc(c, b.S(0.15f), b.S(0.35f), 0f, 360f, b.C(Pink));
        ReadOnlySpan<Color> sprinkles = [Color.White, HudPalette.Gold, HudPalette.Sky, HudPalette.Mint];
        for (var i = 0; i < 10; i++)
        {
            var a = i * 36f * MathF.PI / 180f;
            // Sprinkles sit 36 degrees apart, on an inner and an outer circle by turns. With a
            // half length of 0.03, the outer ones reach at most 0.32 and the inner ones no nearer
            // than 0.19, so they stay on the icing.
            var radius = b.S(i % 2 == 0 ? 0.22f : 0.29f);
            var at = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
            // Adding i in radians turns each sprinkle further from its spoke than the one before,
            // so they look scattered yet are the same on each draw. Number 3 sits at 108 degrees
            // and points about 172 degrees further round.
            var along = new Vector2(MathF.Cos(a + i), MathF.Sin(a + i)) * b.S(0.03f);
            Shapes.Stroke(p, at - along, at + along, b.S(0.025f), b.C(sprinkles[i % sprinkles.Length]));
        }
    }

    public static void FoodCatch(IPainter p, Rect r, Color tint)
    {
        var b = new IconBox(r, tint);
        p.FillCircle(b.P(0.36f, 0.2f), b.S(0.11f), b.C(Apple));
        Shapes.Stroke(p, b.P(0.36f, 0.1f), b.P(0.39f, 0.04f), b.S(0.025f), b.C(HudPalette.Wood));
        p.FillEllipse(b.P(0.44f, 0.07f), new Vector2(b.S(0.05f), b.S(0.025f)), b.C(Leaf));
        p.FillEllipse(b.P(0.68f, 0.34f), new Vector2(b.S(0.07f), b.S(0.13f)), b.C(HudPalette.Gold));
        // Two triangles sharing a diagonal make the basket, 0.8 wide at the top and 0.56 at the
        // bottom.
        p.FillTriangle(b.P(0.1f, 0.5f), b.P(0.9f, 0.5f), b.P(0.78f, 0.9f), b.C(HudPalette.Wood));
        p.FillTriangle(b.P(0.1f, 0.5f), b.P(0.78f, 0.9f), b.P(0.22f, 0.9f), b.C(HudPalette.Wood));
        for (var i = 0; i < 3; i++)
        {
            var y = 0.6f + i * 0.1f;
            // Each slat moves in by 0.03 per 0.1 of height, the slope of the basket's sides, so
            // all three keep the same 0.01 gap from the edge. A change to the basket's corners
            // needs a matching change here.
            Shapes.Stroke(p, b.P(0.14f + i * 0.03f, y), b.P(0.86f - i * 0.03f, y), b.S(0.02f), b.C(HudPalette.Roast));
        }
        // Drawn last to cover the basket's top edge at 0.5, and wider than it on both sides.
        p.FillRoundedRect(b.R(0.06f, 0.46f, 0.88f, 0.08f), b.S(0.04f), b.C(HudPalette.Roast));
    }

    public static void Ride(IPainter p, Rect r, Color tint)
    {
        var b = new IconBox(r, tint);
        foreach (var x in (ReadOnlySpan<float>)[0.24f, 0.76f])
        {
            p.FillCircle(b.P(x, 0.72f), b.S(0.15f), b.C(Ink));
            p.FillCircle(b.P(x, 0.72f), b.S(0.07f), b.C(HudPalette.Steel));
        }
        // The deck runs from one wheel's centre to the other's and is drawn over their tops, which
        // begin at 0.57. The seat's lower edge, at 0.52, rests on it.
        p.FillRoundedRect(b.R(0.24f, 0.52f, 0.52f, 0.14f), b.S(0.07f), b.C(Palette.ButtonBottom));
        p.FillTriangle(b.P(0.6f, 0.52f), b.P(0.72f, 0.22f), b.P(0.8f, 0.56f), b.C(Palette.ButtonBottom));
        Shapes.Stroke(p, b.P(0.66f, 0.22f), b.P(0.84f, 0.2f), b.S(0.05f), b.C(Ink));
        p.FillRoundedRect(b.R(0.3f, 0.44f, 0.24f, 0.08f), b.S(0.04f), b.C(Ink));
    }

    public static void Sport(IPainter p, Rect r, Color tint) => PlaceIcons.Sport(p, r, tint);

    public static void OtherGame(IPainter p, Rect r, Color tint)
    {
        var b = new IconBox(r, tint);
        p.FillRoundedRect(b.R(0.14f, 0.14f, 0.72f, 0.72f), b.S(0.16f), b.C(HudPalette.Lilac));
        p.FillRoundedRect(b.R(0.44f, 0.14f, 0.12f, 0.72f), 0f, b.C(HudPalette.Gold));
        p.FillRoundedRect(b.R(0.14f, 0.44f, 0.72f, 0.12f), 0f, b.C(HudPalette.Gold));
        // Both ribbons are centred on 0.5, so the star covers their crossing, and it has to come
        // after them.
        Shapes.Star(p, b.P(0.5f, 0.5f), b.S(0.2f), b.S(0.09f), b.C(Palette.Star));
    }
}
