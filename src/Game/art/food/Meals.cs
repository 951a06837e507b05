/*
 * Paints the nine foods that open the catalogue, layering flat shapes back to front in fractions
 * of a unit square with y growing downward. FoodArt.Paint picks a method from its table by food
 * number and calls it once the shadow is down. Foods that lie at an angle are drawn in a moved and
 * turned frame between Push and Pop, the rest straight in the box. The class also lends its
 * internal colours to Feasts, so changing one can alter foods in both classes.
 */
using System.Numerics;
using Engine.Rendering;
using Game.Art.Hud;
using static Game.Art.Food.FoodArt;

namespace Game.Art.Food;

/// <summary>The first page: the quick meals a pet begs for.</summary>
internal static class Meals
{
    internal static readonly Color Crust = Color.Hex("#f2b35e");
    internal static readonly Color CrustDark = Color.Hex("#c98532");
    internal static readonly Color Bun = Color.Hex("#f5a94a");
    internal static readonly Color Cheese = Color.Hex("#ffd23f");
    internal static readonly Color Sauce = Color.Hex("#e8473e");
    internal static readonly Color Meat = Color.Hex("#8a4a2a");
    internal static readonly Color MeatLight = Color.Hex("#b56a3a");
    internal static readonly Color Lettuce = Color.Hex("#6cc24a");
    internal static readonly Color Bread = Color.Hex("#ffe2a8");
    internal static readonly Color Mustard = Color.Hex("#ffcc1a");
    /// <summary>
    /// Has the same value as Sauce but a field of its own, so the carton can change without
    /// touching pepperoni or ketchup.
    /// </summary>
    private static readonly Color Box = Color.Hex("#e8473e");
    private static readonly Color Shell = Color.Hex("#f7c65a");
    /// <summary>
    /// The egg's slightly creamy white, distinct from the Color.White used for gleams.
    /// </summary>
    private static readonly Color White = Color.Hex("#fffdf6");
    private static readonly Color Yolk = Color.Hex("#ffb321");
    private static readonly Color Syrup = Color.Hex("#b8621c");
    private static readonly Color Butter = Color.Hex("#fff0a0");

    /// <summary>
    /// The crust bar, from y 0.14 to 0.28, is drawn over the cheese's straight top edge at 0.22 and
    /// hides it.
    /// </summary>
    public static void Pizza(IPainter p, IconBox b)
    {
        p.FillTriangle(b.P(0.18f, 0.22f), b.P(0.82f, 0.22f), b.P(0.5f, 0.86f), b.C(Cheese));
        p.FillRoundedRect(b.R(0.14f, 0.14f, 0.72f, 0.14f), b.S(0.07f), b.C(Crust));
        p.FillRoundedRect(b.R(0.14f, 0.2f, 0.72f, 0.06f), b.S(0.03f), b.C(CrustDark));
        ReadOnlySpan<(float X, float Y)> pepperoni = [(0.38f, 0.38f), (0.6f, 0.4f), (0.5f, 0.58f)];
        foreach (var (x, y) in pepperoni)
        {
            p.FillCircle(b.P(x, y), b.S(0.07f), b.C(Sauce));
            p.FillCircle(b.P(x - 0.02f, y - 0.02f), b.S(0.02f), b.C(Color.White.WithAlpha(0.4f)));
        }
    }

    /// <summary>
    /// Built from the bottom bun upwards, each layer overlapping the one before so no background
    /// shows between them. The cheese's uneven lower corners hang over the meat, while its straight
    /// top edge at 0.52 disappears under the lettuce.
    /// </summary>
    public static void Burger(IPainter p, IconBox b)
    {
        p.FillRoundedRect(b.R(0.16f, 0.64f, 0.68f, 0.16f), b.S(0.07f), b.C(CrustDark));
        p.FillRoundedRect(b.R(0.14f, 0.56f, 0.72f, 0.11f), b.S(0.05f), b.C(Meat));
        ReadOnlySpan<Vector2> slice = [b.P(0.16f, 0.52f), b.P(0.84f, 0.52f), b.P(0.74f, 0.62f), b.P(0.5f, 0.58f), b.P(0.3f, 0.63f)];
        p.FillPolygon(slice, b.C(Cheese));
        p.FillRoundedRect(b.R(0.12f, 0.47f, 0.76f, 0.08f), b.S(0.04f), b.C(Lettuce));
        // From 180 to 360 degrees is the upper half disc, the domed bun; bowls elsewhere use 0 to
        // 180.
        p.FillArc(b.P(0.5f, 0.48f), 0f, b.S(0.36f), 180f, 360f, b.C(Bun));
        for (var i = 0; i < 5; i++)
        {
            p.FillEllipse(b.P(0.3f + 0.1f * i, 0.32f + 0.04f * (i % 2)), new Vector2(b.S(0.02f), b.S(0.012f)), b.C(Bread));
        }
    }

    public static void HotDog(IPainter p, IconBox b)
    {
        // The sausage is drawn before the bun yet stays visible: it reaches 0.04 further at both
        // ends and 0.06 higher. Coordinates up to Pop are offsets from the centre, and the turn of
        // -15 degrees lifts the right end.
        p.Push();
        var c = b.P(0.5f, 0.56f);
        p.Translate(c.X, c.Y);
        p.Rotate(-15f);
        p.FillRoundedRect(new Rect(b.S(-0.4f), b.S(-0.08f), b.S(0.8f), b.S(0.16f)), b.S(0.08f), b.C(Sauce.Darker(0.2f)));
        p.FillRoundedRect(new Rect(b.S(-0.36f), b.S(-0.02f), b.S(0.72f), b.S(0.18f)), b.S(0.09f), b.C(Bun));
        ReadOnlySpan<Vector2> zigzag = [new(b.S(-0.3f), b.S(-0.02f)), new(b.S(-0.18f), b.S(-0.06f)), new(b.S(-0.06f), b.S(0f)), new(b.S(0.06f), b.S(-0.06f)), new(b.S(0.18f), b.S(0f)), new(b.S(0.3f), b.S(-0.05f))];
        p.Curve(zigzag, b.S(0.03f), b.C(Mustard));
        p.Pop();
    }

    /// <summary>
    /// A smaller light triangle inside a dark one leaves the crust as a border. The strips at the
    /// base overlap by 0.01 or 0.02, lettuce to 0.72 and sauce from 0.70, so that no seam opens.
    /// </summary>
    public static void Sandwich(IPainter p, IconBox b)
    {
        p.FillTriangle(b.P(0.14f, 0.76f), b.P(0.86f, 0.76f), b.P(0.5f, 0.22f), b.C(CrustDark));
        p.FillTriangle(b.P(0.2f, 0.72f), b.P(0.8f, 0.72f), b.P(0.5f, 0.28f), b.C(Bread));
        p.FillRect(b.R(0.18f, 0.66f, 0.64f, 0.06f), b.C(Lettuce));
        p.FillRect(b.R(0.2f, 0.7f, 0.6f, 0.05f), b.C(Sauce));
        p.FillRect(b.R(0.16f, 0.74f, 0.68f, 0.08f), b.C(Bread));
        p.FillRect(b.R(0.16f, 0.8f, 0.68f, 0.03f), b.C(CrustDark));
    }

    public static void Fries(IPainter p, IconBox b)
    {
        // Tops repeat at 0.16, 0.21 and 0.26 through i % 3, which makes the row uneven. Fries are
        // 0.06 wide at steps of 0.08, leaving gaps of 0.02, and the carton comes after them so
        // they seem to stand in it.
        for (var i = 0; i < 6; i++)
        {
            var x = 0.3f + 0.08f * i;
            p.FillRect(b.R(x, 0.16f + 0.05f * (i % 3), 0.06f, 0.5f), b.C(Cheese));
            p.FillRect(b.R(x + 0.04f, 0.16f + 0.05f * (i % 3), 0.02f, 0.5f), b.C(Mustard.Darker(0.1f)));
        }
        ReadOnlySpan<Vector2> box = [b.P(0.22f, 0.46f), b.P(0.78f, 0.46f), b.P(0.7f, 0.86f), b.P(0.3f, 0.86f)];
        p.FillPolygon(box, b.C(Box));
        p.FillEllipse(b.P(0.5f, 0.46f), new Vector2(b.S(0.28f), b.S(0.06f)), b.C(Box.Darker(0.15f)));
        NeedIcons.Happy(p, b.R(0.41f, 0.56f, 0.18f, 0.18f), b.C(Color.White));
    }

    /// <summary>
    /// Back shell, filling, then front shell, all hung on one fold point. The front radius is 0.34
    /// against 0.4 behind, so the filling shows above it: the disc at (0.24, 0.52) reaches about
    /// 0.42 from the fold.
    /// </summary>
    public static void Taco(IPainter p, IconBox b)
    {
        var fold = b.P(0.5f, 0.74f);
        p.FillArc(fold, 0f, b.S(0.4f), 180f, 360f, b.C(Shell.Darker(0.12f)));
        ReadOnlySpan<(float X, float Y, float R)> filling = [(0.24f, 0.52f, 0.08f), (0.4f, 0.42f, 0.09f), (0.58f, 0.4f, 0.09f), (0.74f, 0.5f, 0.08f)];
        foreach (var (x, y, r) in filling)
        {
            p.FillCircle(b.P(x, y), b.S(r), b.C(Lettuce));
        }
        p.FillCircle(b.P(0.34f, 0.46f), b.S(0.05f), b.C(Sauce));
        p.FillCircle(b.P(0.66f, 0.44f), b.S(0.05f), b.C(Cheese));
        p.FillCircle(b.P(0.5f, 0.42f), b.S(0.05f), b.C(Meat));
        p.FillArc(fold, 0f, b.S(0.34f), 180f, 360f, b.C(Shell));
        for (var i = 0; i < 4; i++)
        {
            p.FillCircle(b.P(0.32f + 0.12f * i, 0.62f - 0.06f * (i % 2)), b.S(0.018f), b.C(Shell.Darker(0.2f)));
        }
    }

    /// <summary>
    /// The bone is drawn in plain box coordinates before Push, running down and right at 45
    /// degrees. The meat is then turned by the same 45 degrees, so its long axis follows the bone
    /// and covers its upper end.
    /// </summary>
    public static void Drumstick(IPainter p, IconBox b)
    {
        p.Line(b.P(0.52f, 0.5f), b.P(0.78f, 0.76f), b.S(0.09f), b.C(Bread));
        p.FillCircle(b.P(0.78f, 0.8f), b.S(0.06f), b.C(Bread));
        p.FillCircle(b.P(0.83f, 0.74f), b.S(0.06f), b.C(Bread));
        p.Push();
        var c = b.P(0.42f, 0.4f);
        p.Translate(c.X, c.Y);
        p.Rotate(45f);
        p.FillEllipse(Vector2.Zero, new Vector2(b.S(0.3f), b.S(0.22f)), b.C(MeatLight.Darker(0.15f)));
        p.FillEllipse(new Vector2(0f, b.S(-0.01f)), new Vector2(b.S(0.28f), b.S(0.2f)), b.C(MeatLight));
        // This offset turns with the meat: (-0.06, -0.08) ends up about 0.1 straight above the
        // centre, so the gleam lies on the upper side.
        p.FillEllipse(new Vector2(b.S(-0.06f), b.S(-0.08f)), new Vector2(b.S(0.12f), b.S(0.05f)), b.C(Crust));
        p.Pop();
    }

    /// <summary>
    /// Three discs of one colour run together into an irregular white. None has a dark edge, as
    /// that would show where they overlap.
    /// </summary>
    public static void FriedEgg(IPainter p, IconBox b)
    {
        p.FillCircle(b.P(0.38f, 0.56f), b.S(0.22f), b.C(White));
        p.FillCircle(b.P(0.6f, 0.5f), b.S(0.24f), b.C(White));
        p.FillCircle(b.P(0.56f, 0.66f), b.S(0.18f), b.C(White));
        p.FillCircle(b.P(0.5f, 0.56f), b.S(0.14f), b.C(Yolk.Darker(0.1f)));
        p.FillCircle(b.P(0.5f, 0.55f), b.S(0.125f), b.C(Yolk));
        Shine(p, b, 0.46f, 0.51f, 0.04f, 0.03f);
    }

    public static void Pancakes(IPainter p, IconBox b)
    {
        // Stacks from the bottom, y 0.74, 0.64, 0.54, 0.44, so each pancake covers the back of the
        // one below. The dark copy 0.02 lower shows as its edge.
        for (var i = 0; i < 4; i++)
        {
            var y = 0.74f - 0.1f * i;
            p.FillEllipse(b.P(0.5f, y + 0.02f), new Vector2(b.S(0.36f), b.S(0.08f)), b.C(CrustDark));
            p.FillEllipse(b.P(0.5f, y), new Vector2(b.S(0.36f), b.S(0.08f)), b.C(Crust));
        }
        p.FillEllipse(b.P(0.5f, 0.42f), new Vector2(b.S(0.28f), b.S(0.06f)), b.C(Syrup));
        // The drips begin at 0.44, inside the syrup pool, and run to 0.58 and 0.64; the differing
        // lengths keep them from looking like a pair.
        p.FillRoundedRect(b.R(0.28f, 0.44f, 0.06f, 0.14f), b.S(0.03f), b.C(Syrup));
        p.FillRoundedRect(b.R(0.62f, 0.44f, 0.06f, 0.2f), b.S(0.03f), b.C(Syrup));
        p.FillRoundedRect(b.R(0.43f, 0.32f, 0.14f, 0.09f), b.S(0.02f), b.C(Butter));
    }
}
