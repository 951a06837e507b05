/*
 * Paints the fruit of the catalogue's second page from circles, ellipses, curves and polygons,
 * placed in fractions of a unit square with y growing downward. FoodArt.Paint reaches these
 * methods through its table, after it has drawn the shadow, and they call back to FoodArt for the
 * shared Leaf and Shine. Volume comes from a dark shape with a slightly smaller, often slightly
 * higher, light one over it. Whether the dark shapes go down together or one by one decides if
 * neighbouring parts merge or stay apart. The only shared state is the read-only colours.
 */
using System.Numerics;
using Engine.Rendering;
using Game.Art.Hud;
using static Game.Art.Food.FoodArt;

namespace Game.Art.Food;

/// <summary>The fruit page: whole fruit with their stalks and leaves, the watermelon as a slice.</summary>
internal static class Fruit
{
    private static readonly Color Red = Color.Hex("#ef4b4b");
    private static readonly Color RedDark = Color.Hex("#b92f3a");
    private static readonly Color Stalk = Color.Hex("#7a4b2a");
    private static readonly Color Leafy = Color.Hex("#5cbf4f");
    private static readonly Color Yellow = Color.Hex("#ffd54a");
    private static readonly Color YellowDark = Color.Hex("#d9a520");
    /// <summary>
    /// Called a skin because Orange is already the name of a method in this class; PearSkin is
    /// named so for the same reason.
    /// </summary>
    private static readonly Color OrangeSkin = Color.Hex("#ff9a2e");
    private static readonly Color OrangeDark = Color.Hex("#e07412");
    private static readonly Color Berry = Color.Hex("#ff3d5a");
    private static readonly Color Seed = Color.Hex("#ffe9a6");
    private static readonly Color Grape = Color.Hex("#8e5bd1");
    private static readonly Color GrapeDark = Color.Hex("#6a3fa8");
    private static readonly Color PearSkin = Color.Hex("#b8d94a");
    private static readonly Color PearDark = Color.Hex("#8fb33a");
    /// <summary>
    /// Colours the cherry stems as well as the melon's rind.
    /// </summary>
    private static readonly Color Rind = Color.Hex("#3f9b4a");
    private static readonly Color RindLight = Color.Hex("#c9f0a8");
    private static readonly Color Flesh = Color.Hex("#ff5a6e");
    private static readonly Color Pip = Color.Hex("#3b2a2a");

    /// <summary>
    /// Both dark discs go down before both red ones. Drawn lobe by lobe, the second dark disc would
    /// cut a line across the first red lobe.
    /// </summary>
    public static void Apple(IPainter p, IconBox b)
    {
        p.FillCircle(b.P(0.38f, 0.55f), b.S(0.27f), b.C(RedDark));
        p.FillCircle(b.P(0.62f, 0.55f), b.S(0.27f), b.C(RedDark));
        p.FillCircle(b.P(0.38f, 0.53f), b.S(0.25f), b.C(Red));
        p.FillCircle(b.P(0.62f, 0.53f), b.S(0.25f), b.C(Red));
        // The two discs meet at about y 0.31 in the middle, so a stalk starting at 0.32 grows out
        // of the notch.
        p.Line(b.P(0.5f, 0.32f), b.P(0.54f, 0.16f), b.S(0.05f), b.C(Stalk));
        Leaf(p, b, 0.54f, 0.22f, 0.24f, -25f, Leafy);
        Shine(p, b, 0.33f, 0.44f, 0.07f, 0.1f);
    }

    /// <summary>
    /// One set of points is stroked twice, 0.2 wide and then 0.16, which leaves a dark edge of 0.02
    /// on either side. Keep both strokes on the same span or the edge becomes uneven.
    /// </summary>
    public static void Banana(IPainter p, IconBox b)
    {
        ReadOnlySpan<Vector2> body = [b.P(0.1f, 0.38f), b.P(0.24f, 0.58f), b.P(0.5f, 0.67f), b.P(0.76f, 0.58f), b.P(0.9f, 0.38f)];
        p.Curve(body, b.S(0.2f), b.C(YellowDark));
        p.Curve(body, b.S(0.16f), b.C(Yellow));
        ReadOnlySpan<Vector2> gleam = [b.P(0.28f, 0.55f), b.P(0.5f, 0.62f), b.P(0.72f, 0.55f)];
        p.Curve(gleam, b.S(0.03f), b.C(Color.White.WithAlpha(0.6f)));
        p.FillCircle(b.P(0.9f, 0.36f), b.S(0.05f), b.C(Stalk));
        p.FillCircle(b.P(0.1f, 0.38f), b.S(0.035f), b.C(Stalk));
    }

    public static void Orange(IPainter p, IconBox b)
    {
        p.FillCircle(b.P(0.5f, 0.55f), b.S(0.32f), b.C(OrangeDark));
        p.FillCircle(b.P(0.5f, 0.54f), b.S(0.3f), b.C(OrangeSkin));
        // The pores step 0.07 to the right and alternate between y 0.62 and 0.66, as i % 2 is 0 or
        // 1.
        for (var i = 0; i < 5; i++)
        {
            p.FillCircle(b.P(0.36f + 0.07f * i, 0.62f + 0.04f * (i % 2)), b.S(0.012f), b.C(OrangeDark));
        }
        Leaf(p, b, 0.5f, 0.26f, 0.22f, -30f, Leafy);
        Shine(p, b, 0.4f, 0.42f, 0.08f, 0.06f);
    }

    /// <summary>
    /// The polygon alone has a flat top and sharp shoulders. Two discs in the same colour round
    /// them off, rising to 0.28 above the polygon's 0.36.
    /// </summary>
    public static void Strawberry(IPainter p, IconBox b)
    {
        ReadOnlySpan<Vector2> body = [b.P(0.2f, 0.36f), b.P(0.8f, 0.36f), b.P(0.72f, 0.64f), b.P(0.5f, 0.86f), b.P(0.28f, 0.64f)];
        p.FillPolygon(body, b.C(Berry));
        p.FillCircle(b.P(0.32f, 0.42f), b.S(0.14f), b.C(Berry));
        p.FillCircle(b.P(0.68f, 0.42f), b.S(0.14f), b.C(Berry));
        ReadOnlySpan<(float X, float Y)> seeds = [(0.36f, 0.46f), (0.5f, 0.44f), (0.64f, 0.46f), (0.42f, 0.58f), (0.58f, 0.58f), (0.5f, 0.7f)];
        foreach (var (x, y) in seeds)
        {
            p.FillEllipse(b.P(x, y), new Vector2(b.S(0.014f), b.S(0.024f)), b.C(Seed));
        }
        // Leaf turns about its base, so the four leaves spread from one point at 200, 127, 54 and
        // -19 degrees. The outer two point sideways and slightly up, the inner two droop over the
        // berry.
        for (var i = 0; i < 4; i++)
        {
            Leaf(p, b, 0.5f, 0.3f, 0.2f, 200f - i * 73f, Leafy);
        }
    }

    /// <summary>
    /// Both stems end at (0.6, 0.16), where the leaf is attached. Their lower ends lie 0.04 above
    /// the cherry centres, well inside the 0.16 radius, and are hidden because the cherries come
    /// later.
    /// </summary>
    public static void Cherries(IPainter p, IconBox b)
    {
        ReadOnlySpan<Vector2> left = [b.P(0.3f, 0.62f), b.P(0.42f, 0.36f), b.P(0.6f, 0.16f)];
        ReadOnlySpan<Vector2> right = [b.P(0.68f, 0.58f), b.P(0.64f, 0.34f), b.P(0.6f, 0.16f)];
        p.Curve(left, b.S(0.035f), b.C(Rind));
        p.Curve(right, b.S(0.035f), b.C(Rind));
        Leaf(p, b, 0.6f, 0.17f, 0.24f, -10f, Leafy);
        foreach (var c in (ReadOnlySpan<Vector2>)[b.P(0.3f, 0.66f), b.P(0.68f, 0.62f)])
        {
            p.FillCircle(c, b.S(0.16f), b.C(RedDark));
            // The centre is already in the painter's coordinates, so an offset has to be scaled
            // before it is subtracted.
            p.FillCircle(c - new Vector2(0f, b.S(0.01f)), b.S(0.145f), b.C(Red));
            p.FillCircle(c - new Vector2(b.S(0.05f), b.S(0.05f)), b.S(0.035f), b.C(Color.White.WithAlpha(0.6f)));
        }
    }

    public static void Grapes(IPainter p, IconBox b)
    {
        p.Line(b.P(0.5f, 0.26f), b.P(0.54f, 0.12f), b.S(0.04f), b.C(Stalk));
        Leaf(p, b, 0.54f, 0.2f, 0.22f, -20f, Leafy);
        ReadOnlySpan<(float X, float Y)> berries =
            [(0.36f, 0.34f), (0.5f, 0.32f), (0.64f, 0.34f), (0.43f, 0.47f), (0.57f, 0.47f), (0.36f, 0.58f) , (0.5f, 0.6f), (0.64f, 0.58f), (0.5f, 0.73f)];
        // Each berry is finished before the next begins, unlike the apple's lobes. Neighbours
        // overlap, for instance by about 0.03 in the top row, and the later berry's dark ring then
        // separates it from the earlier one.
        foreach (var (x, y) in berries)
        {
            p.FillCircle(b.P(x, y), b.S(0.085f), b.C(GrapeDark));
            p.FillCircle(b.P(x, y - 0.006f), b.S(0.075f), b.C(Grape));
            p.FillCircle(b.P(x - 0.025f, y - 0.03f), b.S(0.02f), b.C(Color.White.WithAlpha(0.6f)));
        }
    }

    /// <summary>
    /// Belly and neck are two discs, both dark ones first, so that the light pair merges into one
    /// body with the shade only round the outside.
    /// </summary>
    public static void Pear(IPainter p, IconBox b)
    {
        p.FillCircle(b.P(0.5f, 0.64f), b.S(0.25f), b.C(PearDark));
        p.FillCircle(b.P(0.5f, 0.38f), b.S(0.15f), b.C(PearDark));
        p.FillCircle(b.P(0.5f, 0.63f), b.S(0.235f), b.C(PearSkin));
        p.FillCircle(b.P(0.5f, 0.38f), b.S(0.135f), b.C(PearSkin));
        p.FillRect(b.R(0.38f, 0.38f, 0.24f, 0.2f), b.C(PearSkin));
        p.Line(b.P(0.5f, 0.26f), b.P(0.46f, 0.12f), b.S(0.04f), b.C(Stalk));
        Leaf(p, b, 0.48f, 0.18f, 0.2f, -35f, Leafy);
        Shine(p, b, 0.42f, 0.56f, 0.06f, 0.1f);
    }

    /// <summary>
    /// Three sectors share one centre and the angles 30 to 150, so the slice hangs point up. Only
    /// the radius shrinks, 0.46, 0.41, 0.37, leaving bands of 0.05 for the rind and 0.04 for the
    /// pale layer; the largest must come first.
    /// </summary>
    public static void Watermelon(IPainter p, IconBox b)
    {
        var c = b.P(0.5f, 0.3f);
        p.FillArc(c, 0f, b.S(0.46f), 30f, 150f, b.C(Rind));
        p.FillArc(c, 0f, b.S(0.41f), 30f, 150f, b.C(RindLight));
        p.FillArc(c, 0f, b.S(0.37f), 30f, 150f, b.C(Flesh));
        ReadOnlySpan<(float X, float Y)> pips = [(0.4f, 0.52f), (0.5f, 0.58f), (0.6f, 0.52f), (0.45f, 0.42f), (0.55f, 0.42f)];
        foreach (var (x, y) in pips)
        {
            p.FillEllipse(b.P(x, y), new Vector2(b.S(0.016f), b.S(0.028f)), b.C(Pip));
        }
    }

    public static void Lemon(IPainter p, IconBox b)
    {
        p.FillEllipse(b.P(0.5f, 0.56f), new Vector2(b.S(0.34f), b.S(0.25f)), b.C(YellowDark));
        p.FillEllipse(b.P(0.5f, 0.55f), new Vector2(b.S(0.32f), b.S(0.23f)), b.C(Yellow));
        // The end nubs are centred almost on the tips of the yellow ellipse, at 0.18 and 0.82, so
        // about half of each sticks out. The left one sits 0.02 lower, which tilts the fruit a
        // little.
        p.FillCircle(b.P(0.17f, 0.56f), b.S(0.05f), b.C(Yellow));
        p.FillCircle(b.P(0.83f, 0.54f), b.S(0.05f), b.C(Yellow));
        Leaf(p, b, 0.56f, 0.34f, 0.2f, -40f, Leafy);
        Shine(p, b, 0.42f, 0.46f, 0.1f, 0.05f);
    }
}
