/*
 * Paints the sweet and drink icons, one method for each, out of flat shapes sent to the painter.
 * The methods share only read-only colours and never call one another, so they can run in any
 * order. Inside a method the order of calls is the layering: a later shape covers an earlier one,
 * so darker rims and hidden joints come first and gleams come last. Chocolate alone moves the
 * painter's coordinates, and it puts them back before it returns.
 */
using System.Numerics;
using Engine.Rendering;
using Game.Art.Hud;
using static Game.Art.Food.FoodArt;

namespace Game.Art.Food;

/// <summary>The last page: cheap sweets and drinks.</summary>
internal static class Sweets
{
    private static readonly Color Dough = Color.Hex("#e0a45e");
    private static readonly Color Chip = Color.Hex("#6b3f24");
    private static readonly Color Icing = Color.Hex("#ff7fb0");
    private static readonly Color Sprinkle1 = Color.Hex("#7fc8f8");
    /// <summary>
    /// Also the stripe on the chocolate's foil and the disc on the juice, so a new shade here
    /// changes three icons.
    /// </summary>
    private static readonly Color Sprinkle2 = Color.Hex("#fff06b");
    private static readonly Color Sprinkle3 = Color.Hex("#8ad66b");
    private static readonly Color Wrapper = Color.Hex("#7fc8f8");
    private static readonly Color Frosting = Color.Hex("#fff3f8");
    private static readonly Color Cone = Color.Hex("#e8a65a");
    private static readonly Color Mint = Color.Hex("#9be8c8");
    private static readonly Color Berry = Color.Hex("#ff7fb0");
    private static readonly Color Stick = Color.Hex("#fffaf0");
    private static readonly Color Swirl1 = Color.Hex("#ff5f7a");
    private static readonly Color Swirl2 = Color.Hex("#fff3e6");
    private static readonly Color Choc = Color.Hex("#6b3f24");
    private static readonly Color ChocLight = Color.Hex("#8a5433");
    /// <summary>
    /// Shared by the chocolate's wrapper and the round topping on the cupcake and the ice cream.
    /// </summary>
    private static readonly Color Foil = Color.Hex("#e8473e");
    private static readonly Color Sweet = Color.Hex("#b48cf2");
    private static readonly Color MilkBlue = Color.Hex("#7fb2f0");
    private static readonly Color Carton = Color.Hex("#fffdf6");
    /// <summary>
    /// The underscore is needed because a C# class cannot hold a field and a method that are both
    /// called Juice.
    /// </summary>
    private static readonly Color Juice_ = Color.Hex("#ff9a2e");
    private static readonly Color Straw = Color.Hex("#ff5f7a");

    public static void Cookie(IPainter p, IconBox b)
    {
        // The darker disc is 0.02 larger and sits 0.01 lower than the face, so its rim shows 0.03
        // at the bottom and 0.01 at the top.
        p.FillCircle(b.P(0.5f, 0.56f), b.S(0.32f), b.C(Dough.Darker(0.15f)));
        p.FillCircle(b.P(0.5f, 0.55f), b.S(0.3f), b.C(Dough));
        ReadOnlySpan<(float X, float Y)> chips = [(0.38f, 0.44f), (0.58f, 0.4f), (0.66f, 0.58f), (0.44f, 0.64f), (0.52f, 0.52f), (0.32f, 0.58f)];
        foreach (var (x, y) in chips)
        {
            p.FillCircle(b.P(x, y), b.S(0.035f), b.C(Chip));
        }
    }

    public static void Donut(IPainter p, IconBox b)
    {
        p.FillArc(b.P(0.5f, 0.56f), b.S(0.1f), b.S(0.32f), 0f, 360f, b.C(Dough));
        // A ring with its own hole keeps the middle open. Set 0.02 higher than the dough, it
        // leaves 0.02 of dough above and 0.06 below.
        p.FillArc(b.P(0.5f, 0.54f), b.S(0.12f), b.S(0.28f), 0f, 360f, b.C(Icing));
        ReadOnlySpan<(float X, float Y, float D)> bits = [(0.32f, 0.48f, 30f), (0.44f, 0.34f, -20f), (0.64f, 0.38f, 60f), (0.7f, 0.56f, -40f), (0.58f, 0.72f, 10f), (0.36f, 0.66f, 80f)];
        for (var i = 0; i < bits.Length; i++)
        {
            var (x, y, d) = bits[i];
            // The colours repeat every three sprinkles: 0 and 3 take the first, 1 and 4 the
            // second, 2 and 5 the third.
            var colour = i % 3 == 0 ? Sprinkle1 : i % 3 == 1 ? Sprinkle2 : Sprinkle3;
            // D is a tilt in degrees, turned into radians for a half-length vector. Drawn both
            // ways from the centre, each sprinkle is 0.06 long.
            var dir = new Vector2(MathF.Cos(d * MathF.PI / 180f), MathF.Sin(d * MathF.PI / 180f)) * b.S(0.03f);
            p.Line(b.P(x, y) - dir, b.P(x, y) + dir, b.S(0.022f), b.C(colour));
        }
    }

    public static void Cupcake(IPainter p, IconBox b)
    {
        ReadOnlySpan<Vector2> cup = [b.P(0.24f, 0.52f), b.P(0.76f, 0.52f), b.P(0.68f, 0.84f), b.P(0.32f, 0.84f)];
        p.FillPolygon(cup, b.C(Wrapper));
        for (var i = 0; i < 4; i++)
        {
            // The pleats start 0.12 apart and end 0.093 apart, so they lean inwards with the
            // tapering cup: the first runs from x 0.32 to 0.36, the last from 0.68 to 0.639.
            p.Line(b.P(0.32f + 0.12f * i, 0.54f), b.P(0.36f + 0.093f * i, 0.82f), b.S(0.02f), b.C(Wrapper.Darker(0.15f)));
        }
        // The side puffs reach down to 0.6, which hides the pleat tops at 0.54.
        p.FillCircle(b.P(0.36f, 0.46f), b.S(0.14f), b.C(Frosting));
        p.FillCircle(b.P(0.64f, 0.46f), b.S(0.14f), b.C(Frosting));
        p.FillCircle(b.P(0.5f, 0.36f), b.S(0.16f), b.C(Frosting));
        p.FillCircle(b.P(0.5f, 0.18f), b.S(0.06f), b.C(Foil));
    }

    public static void IceCream(IPainter p, IconBox b)
    {
        p.FillTriangle(b.P(0.32f, 0.46f), b.P(0.68f, 0.46f), b.P(0.5f, 0.9f), b.C(Cone));
        p.Line(b.P(0.38f, 0.52f), b.P(0.56f, 0.78f), b.S(0.02f), b.C(Cone.Darker(0.2f)));
        p.Line(b.P(0.62f, 0.52f), b.P(0.44f, 0.78f), b.S(0.02f), b.C(Cone.Darker(0.2f)));
        // Drawn after the cone to hide its flat top edge at 0.46. The next scoop ends at 0.41,
        // well inside this one, so no gap opens between them.
        p.FillCircle(b.P(0.5f, 0.42f), b.S(0.19f), b.C(Mint));
        p.FillCircle(b.P(0.5f, 0.26f), b.S(0.15f), b.C(Berry));
        p.FillCircle(b.P(0.5f, 0.12f), b.S(0.045f), b.C(Foil));
        Shine(p, b, 0.44f, 0.22f, 0.04f, 0.03f);
    }

    public static void Lollipop(IPainter p, IconBox b)
    {
        // The stick starts inside the ball, whose lower edge is at 0.63, and the ball then covers
        // the joint.
        p.Line(b.P(0.5f, 0.5f), b.P(0.5f, 0.9f), b.S(0.05f), b.C(Stick));
        p.FillCircle(b.P(0.5f, 0.36f), b.S(0.27f), b.C(Swirl1));
        for (var i = 0; i < 3; i++)
        {
            p.StrokeCircle(b.P(0.5f, 0.36f), b.S(0.06f + 0.07f * i), b.S(0.03f), b.C(Swirl2));
        }
        Shine(p, b, 0.4f, 0.26f, 0.05f, 0.035f);
    }

    public static void Chocolate(IPainter p, IconBox b)
    {
        p.Push();
        var c = b.P(0.5f, 0.55f);
        // From here to Pop, positions are offsets from the bar's centre, which is why they can be
        // negative and the whole bar tilts as one.
        p.Translate(c.X, c.Y);
        p.Rotate(-12f);
        p.FillRoundedRect(new Rect(b.S(-0.3f), b.S(-0.34f), b.S(0.6f), b.S(0.68f)), b.S(0.04f), b.C(Choc));
        for (var row = 0; row < 2; row++)
        {
            for (var col = 0; col < 2; col++)
            {
                // Tiles are 0.23 wide at a step of 0.27, leaving grooves of 0.04. Two rows are
                // enough: the second ends at 0.06 and the foil starts at 0.08.
                p.FillRoundedRect(new Rect(b.S(-0.26f + 0.27f * col), b.S(-0.3f + 0.2f * row), b.S(0.23f), b.S(0.16f)), b.S(0.03f), b.C(ChocLight));
            }
        }
        p.FillRect(new Rect(b.S(-0.32f), b.S(0.08f), b.S(0.64f), b.S(0.28f)), b.C(Foil));
        p.FillRect(new Rect(b.S(-0.32f), b.S(0.16f), b.S(0.64f), b.S(0.06f)), b.C(Sprinkle2));
        p.Pop();
    }

    public static void Candy(IPainter p, IconBox b)
    {
        p.FillTriangle(b.P(0.3f, 0.55f), b.P(0.1f, 0.38f), b.P(0.1f, 0.72f), b.C(Sweet.Darker(0.1f)));
        p.FillTriangle(b.P(0.7f, 0.55f), b.P(0.9f, 0.38f), b.P(0.9f, 0.72f), b.C(Sweet.Darker(0.1f)));
        // The body spans x 0.26 to 0.74 and covers the inner tips of both wrapper ends at 0.3 and
        // 0.7.
        p.FillEllipse(b.P(0.5f, 0.55f), new Vector2(b.S(0.24f), b.S(0.18f)), b.C(Sweet));
        p.Line(b.P(0.4f, 0.42f), b.P(0.48f, 0.68f), b.S(0.04f), b.C(Color.White.WithAlpha(0.7f)));
        p.Line(b.P(0.54f, 0.42f), b.P(0.62f, 0.68f), b.S(0.04f), b.C(Color.White.WithAlpha(0.7f)));
    }

    public static void Milk(IPainter p, IconBox b)
    {
        p.FillRect(b.R(0.3f, 0.34f, 0.4f, 0.52f), b.C(Carton));
        p.FillTriangle(b.P(0.3f, 0.34f), b.P(0.7f, 0.34f), b.P(0.5f, 0.18f), b.C(MilkBlue));
        p.FillRect(b.R(0.44f, 0.1f, 0.12f, 0.1f), b.C(MilkBlue.Darker(0.2f)));
        p.FillRect(b.R(0.3f, 0.52f, 0.4f, 0.18f), b.C(MilkBlue));
        // The face is 0.16 high in a band of 0.18, so moving or shrinking the band means moving
        // the face too.
        NeedIcons.Happy(p, b.R(0.42f, 0.53f, 0.16f, 0.16f), b.C(Color.White));
    }

    public static void Juice(IPainter p, IconBox b)
    {
        p.Line(b.P(0.56f, 0.3f), b.P(0.66f, 0.08f), b.S(0.04f), b.C(Straw));
        p.FillRoundedRect(b.R(0.28f, 0.3f, 0.44f, 0.56f), b.S(0.05f), b.C(Juice_));
        p.FillRoundedRect(b.R(0.28f, 0.3f, 0.44f, 0.08f), b.S(0.03f), b.C(Juice_.Darker(0.2f)));
        p.FillCircle(b.P(0.5f, 0.6f), b.S(0.13f), b.C(Sprinkle2));
        Leaf(p, b, 0.5f, 0.47f, 0.12f, -50f, Sprinkle3);
        Shine(p, b, 0.36f, 0.5f, 0.03f, 0.12f);
    }
}
