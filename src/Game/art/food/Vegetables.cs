/*
 * Paints the vegetable icons, one method for each, by stacking flat shapes on the painter. Later
 * shapes cover earlier ones, so a method usually lays down a dark silhouette, then a slightly
 * smaller, shifted light one that leaves a rim, then the details. Eggplant and Cucumber draw in a
 * moved and turned coordinate system between Push and Pop, and the two calls must stay paired or
 * later drawing would be turned as well. Nothing is kept between calls; only the read-only colours
 * are shared.
 */
using System.Numerics;
using Engine.Rendering;
using Game.Art.Hud;
using static Game.Art.Food.FoodArt;

namespace Game.Art.Food;

/// <summary>The vegetable page: garden shapes with their tops, in the plain bright colours a child would pick.</summary>
internal static class Vegetables
{
    /// <summary>
    /// The underscore keeps the field apart from the Carrot method, since a C# class cannot use one
    /// name for both; Tomato_ has it for the same reason.
    /// </summary>
    private static readonly Color Carrot_ = Color.Hex("#ff8a2a");
    private static readonly Color CarrotDark = Color.Hex("#d9661a");
    private static readonly Color Green = Color.Hex("#4fb548");
    private static readonly Color GreenDark = Color.Hex("#2f8a3a");
    private static readonly Color GreenLight = Color.Hex("#8ad66b");
    private static readonly Color Tomato_ = Color.Hex("#f2413b");
    /// <summary>
    /// Serves as the rim of both the tomato and the pepper.
    /// </summary>
    private static readonly Color TomatoDark = Color.Hex("#c22b2e");
    /// <summary>
    /// Also the pepper's face colour, with KernelDark for its folds, so recolouring the corn
    /// recolours the pepper.
    /// </summary>
    private static readonly Color Kernel = Color.Hex("#ffd23f");
    private static readonly Color KernelDark = Color.Hex("#e0a91f");
    private static readonly Color Husk = Color.Hex("#9ccc5a");
    private static readonly Color Aubergine = Color.Hex("#7b3fa0");
    private static readonly Color AubergineDark = Color.Hex("#5a2a7a");
    private static readonly Color Cap = Color.Hex("#e8473e");
    private static readonly Color Stem = Color.Hex("#fbeed8");
    private static readonly Color StemShade = Color.Hex("#e3cfae");
    private static readonly Color Skin = Color.Hex("#c99a5e");
    private static readonly Color SkinDark = Color.Hex("#a8793f");

    public static void Carrot(IPainter p, IconBox b)
    {
        p.FillTriangle(b.P(0.32f, 0.3f), b.P(0.68f, 0.3f), b.P(0.5f, 0.9f), b.C(CarrotDark));
        // Narrower on the right than the dark root, this leaves a shaded strip of 0.02 on the left
        // and 0.04 on the right at the top.
        p.FillTriangle(b.P(0.34f, 0.3f), b.P(0.64f, 0.3f), b.P(0.5f, 0.86f), b.C(Carrot_));
        // Rounds off the flat top of the triangles; its half-width of 0.18 matches the dark root's
        // span from 0.32 to 0.68.
        p.FillEllipse(b.P(0.5f, 0.3f), new Vector2(b.S(0.18f), b.S(0.05f)), b.C(Carrot_));
        for (var i = 0; i < 3; i++)
        {
            // Each crease sits 0.12 lower, begins further right and is 0.01 shorter, following the
            // narrowing root: 0.08, 0.07, then 0.06 long.
            p.Line(b.P(0.4f + 0.03f * i, 0.42f + 0.12f * i), b.P(0.48f + 0.02f * i, 0.43f + 0.12f * i), b.S(0.02f), b.C(CarrotDark));
        }
        Leaf(p, b, 0.5f, 0.28f, 0.26f, -120f, Green);
        Leaf(p, b, 0.5f, 0.28f, 0.28f, -90f, GreenDark);
        Leaf(p, b, 0.5f, 0.28f, 0.26f, -60f, Green);
    }

    public static void Broccoli(IPainter p, IconBox b)
    {
        p.FillTriangle(b.P(0.4f, 0.84f), b.P(0.6f, 0.84f), b.P(0.5f, 0.44f), b.C(GreenLight));
        // The straight stalk hides the upper part of the triangle, which shows only below about
        // 0.72, where it is wider, and so flares the foot.
        p.FillRect(b.R(0.43f, 0.5f, 0.14f, 0.34f), b.C(GreenLight));
        ReadOnlySpan<(float X, float Y, float R)> florets = [(0.3f, 0.42f, 0.14f), (0.5f, 0.3f, 0.17f), (0.7f, 0.42f, 0.14f), (0.5f, 0.48f, 0.13f)];
        // The dark discs need a pass of their own. In a single loop, the dark disc of a later
        // floret would cover the light one of its neighbour.
        foreach (var (x, y, r) in florets)
        {
            p.FillCircle(b.P(x, y), b.S(r), b.C(GreenDark));
        }
        foreach (var (x, y, r) in florets)
        {
            // Shifted up and left, the light disc leaves its shade at the lower right. Even for
            // the smallest floret it stays inside: 0.101 plus a shift of 0.028 against a radius of
            // 0.13.
            p.FillCircle(b.P(x - 0.02f, y - 0.02f), b.S(r * 0.78f), b.C(Green));
        }
    }

    public static void Tomato(IPainter p, IconBox b)
    {
        p.FillEllipse(b.P(0.5f, 0.56f), new Vector2(b.S(0.34f), b.S(0.29f)), b.C(TomatoDark));
        p.FillEllipse(b.P(0.5f, 0.55f), new Vector2(b.S(0.32f), b.S(0.27f)), b.C(Tomato_));
        Shapes.Star(p, b.P(0.5f, 0.3f), b.S(0.14f), b.S(0.05f), b.C(Green));
        p.Line(b.P(0.5f, 0.3f), b.P(0.52f, 0.18f), b.S(0.04f), b.C(GreenDark));
        Shine(p, b, 0.37f, 0.45f, 0.07f, 0.05f);
    }

    public static void Corn(IPainter p, IconBox b)
    {
        p.FillEllipse(b.P(0.5f, 0.46f), new Vector2(b.S(0.16f), b.S(0.34f)), b.C(KernelDark));
        p.FillEllipse(b.P(0.5f, 0.45f), new Vector2(b.S(0.145f), b.S(0.32f)), b.C(Kernel));
        for (var row = 0; row < 6; row++)
        {
            // Counting from -1 to 1 centres the three columns on the cob, at x 0.43, 0.5 and 0.57;
            // the six rows run from y 0.24 to 0.615.
            for (var col = -1; col <= 1; col++)
            {
                p.FillCircle(b.P(0.5f + col * 0.07f, 0.24f + row * 0.075f), b.S(0.022f), b.C(Color.White.WithAlpha(0.35f)));
            }
        }
        // The two husk leaves mirror each other about x 0.5 and meet at 0.86, below the cob's end
        // at 0.8. They come last so that they wrap over its sides.
        ReadOnlySpan<Vector2> left = [b.P(0.5f, 0.86f), b.P(0.26f, 0.7f), b.P(0.3f, 0.4f)];
        ReadOnlySpan<Vector2> right = [b.P(0.5f, 0.86f), b.P(0.74f, 0.7f), b.P(0.7f, 0.4f)];
        p.FillPolygon(left, b.C(Husk));
        p.FillPolygon(right, b.C(Husk.Darker(0.15f)));
    }

    public static void Eggplant(IPainter p, IconBox b)
    {
        p.Push();
        var c = b.P(0.52f, 0.56f);
        // Until Pop, positions are offsets from this centre, so the body, neck and gleam turn
        // together.
        p.Translate(c.X, c.Y);
        p.Rotate(-35f);
        p.FillEllipse(new Vector2(b.S(0.06f), 0f), new Vector2(b.S(0.3f), b.S(0.2f)), b.C(AubergineDark));
        p.FillEllipse(new Vector2(b.S(0.05f), b.S(-0.01f)), new Vector2(b.S(0.28f), b.S(0.18f)), b.C(Aubergine));
        p.FillCircle(new Vector2(b.S(-0.16f), 0f), b.S(0.15f), b.C(Aubergine));
        p.FillEllipse(new Vector2(b.S(0.1f), b.S(-0.09f)), new Vector2(b.S(0.12f), b.S(0.035f)), b.C(Color.White.WithAlpha(0.4f)));
        p.Pop();
        // Drawn after Pop, the star and stalk use the icon's own coordinates. They do not follow
        // the body, so a new angle or centre above means placing them again by hand.
        Shapes.Star(p, b.P(0.32f, 0.36f), b.S(0.13f), b.S(0.05f), b.C(Green));
        p.Line(b.P(0.32f, 0.36f), b.P(0.24f, 0.24f), b.S(0.045f), b.C(GreenDark));
    }

    public static void Pepper(IPainter p, IconBox b)
    {
        // Three overlapping shapes make the lobed outline. The whole dark outline comes first,
        // then the same three 0.02 smaller and 0.01 higher, so no rim shows where the lobes meet.
        p.FillCircle(b.P(0.38f, 0.55f), b.S(0.2f), b.C(TomatoDark));
        p.FillCircle(b.P(0.62f, 0.55f), b.S(0.2f), b.C(TomatoDark));
        p.FillEllipse(b.P(0.5f, 0.62f), new Vector2(b.S(0.26f), b.S(0.22f)), b.C(TomatoDark));
        p.FillCircle(b.P(0.38f, 0.54f), b.S(0.18f), b.C(Kernel));
        p.FillCircle(b.P(0.62f, 0.54f), b.S(0.18f), b.C(Kernel));
        p.FillEllipse(b.P(0.5f, 0.61f), new Vector2(b.S(0.24f), b.S(0.2f)), b.C(Kernel));
        p.Line(b.P(0.44f, 0.5f), b.P(0.44f, 0.74f), b.S(0.025f), b.C(KernelDark));
        p.Line(b.P(0.56f, 0.5f), b.P(0.56f, 0.74f), b.S(0.025f), b.C(KernelDark));
        p.FillEllipse(b.P(0.5f, 0.36f), new Vector2(b.S(0.1f), b.S(0.04f)), b.C(GreenDark));
        ReadOnlySpan<Vector2> stalk = [b.P(0.5f, 0.36f), b.P(0.5f, 0.24f), b.P(0.58f, 0.18f)];
        p.Curve(stalk, b.S(0.05f), b.C(Green));
    }

    public static void Mushroom(IPainter p, IconBox b)
    {
        p.FillRoundedRect(b.R(0.38f, 0.46f, 0.24f, 0.38f), b.S(0.1f), b.C(StemShade));
        p.FillRoundedRect(b.R(0.4f, 0.46f, 0.2f, 0.36f), b.S(0.09f), b.C(Stem));
        // Degrees 180 to 360 are the upper half, and an inner radius of 0 makes it solid. The cap
        // covers the stem's top at 0.46, so the two join without a gap.
        p.FillArc(b.P(0.5f, 0.5f), 0f, b.S(0.36f), 180f, 360f, b.C(Cap.Darker(0.15f)));
        p.FillArc(b.P(0.5f, 0.49f), 0f, b.S(0.34f), 180f, 360f, b.C(Cap));
        // Hides the flat lower edges of both half discs and gives the cap a curved underside.
        p.FillEllipse(b.P(0.5f, 0.5f), new Vector2(b.S(0.35f), b.S(0.05f)), b.C(Cap.Darker(0.2f)));
        ReadOnlySpan<(float X, float Y, float R)> spots = [(0.36f, 0.36f, 0.05f), (0.55f, 0.26f, 0.06f), (0.68f, 0.4f, 0.04f)];
        foreach (var (x, y, r) in spots)
        {
            p.FillCircle(b.P(x, y), b.S(r), b.C(Color.White));
        }
    }

    public static void Cucumber(IPainter p, IconBox b)
    {
        p.Push();
        var c = b.P(0.5f, 0.55f);
        p.Translate(c.X, c.Y);
        p.Rotate(-30f);
        // A corner radius of half the height, 0.13 of 0.26, makes the ends full half circles; the
        // lighter body keeps the same ratio with 0.11 of 0.22.
        p.FillRoundedRect(new Rect(b.S(-0.36f), b.S(-0.13f), b.S(0.72f), b.S(0.26f)), b.S(0.13f), b.C(GreenDark));
        p.FillRoundedRect(new Rect(b.S(-0.34f), b.S(-0.12f), b.S(0.68f), b.S(0.22f)), b.S(0.11f), b.C(Green));
        for (var i = 0; i < 4; i++)
        {
            // The remainder of i by 2 staggers the dots between two heights, -0.03 and 0.01.
            p.FillCircle(new Vector2(b.S(-0.22f + 0.14f * i), b.S(-0.03f + 0.04f * (i % 2))), b.S(0.015f), b.C(GreenLight));
        }
        p.FillEllipse(new Vector2(0f, b.S(-0.06f)), new Vector2(b.S(0.22f), b.S(0.025f)), b.C(Color.White.WithAlpha(0.35f)));
        p.Pop();
    }

    public static void Potato(IPainter p, IconBox b)
    {
        p.FillEllipse(b.P(0.5f, 0.58f), new Vector2(b.S(0.34f), b.S(0.24f)), b.C(SkinDark));
        p.FillEllipse(b.P(0.48f, 0.57f), new Vector2(b.S(0.32f), b.S(0.22f)), b.C(Skin));
        // An extra disc off to the right pushes past the oval at the upper right, giving the
        // potato a lopsided outline.
        p.FillCircle(b.P(0.68f, 0.52f), b.S(0.14f), b.C(Skin));
        ReadOnlySpan<(float X, float Y)> eyes = [(0.34f, 0.52f), (0.5f, 0.64f), (0.62f, 0.5f), (0.72f, 0.6f)];
        foreach (var (x, y) in eyes)
        {
            p.FillCircle(b.P(x, y), b.S(0.018f), b.C(SkinDark));
        }
        Shine(p, b, 0.4f, 0.48f, 0.08f, 0.035f);
    }
}
