/*
 * Paints the costlier foods as stacks of flat shapes, laid back to front in fractions of a unit
 * square whose y grows downward. FoodArt's table holds these methods as delegates, and
 * FoodArt.Paint lays the drop shadow before calling one, so they must keep the painter-and-box
 * signature and leave the shadow out. Leaf and Shine come from FoodArt and several colours from
 * Meals, both through static imports. Nothing is remembered between calls. Within a method the
 * order of the statements is the layering, so moving a line changes what covers what.
 */
using System.Numerics;
using Engine.Rendering;
using Game.Art.Hud;
using static Game.Art.Food.FoodArt;
using static Game.Art.Food.Meals;

namespace Game.Art.Food;

/// <summary>The dear pages: roasts, bowls, cakes and cheeses, each a treat worth its price.</summary>
internal static class Feasts
{
    private static readonly Color Roast = Color.Hex("#d9822b");
    private static readonly Color RoastDark = Color.Hex("#a85a1c");
    /// <summary>
    /// Serves as more than rice: the chicken's dish and leg ends, the spaghetti plate and the salad
    /// bowl use it too, so a new shade shows in all of them.
    /// </summary>
    private static readonly Color Rice = Color.Hex("#fffaf0");
    private static readonly Color Nori = Color.Hex("#2f3b35");
    private static readonly Color Salmon = Color.Hex("#ff8c69");
    private static readonly Color Cream = Color.Hex("#fff3e6");
    private static readonly Color Pink = Color.Hex("#ff9ec4");
    private static readonly Color Candle = Color.Hex("#7fc8f8");
    /// <summary>
    /// Also colours the yolk in the ramen.
    /// </summary>
    private static readonly Color Flame = Color.Hex("#ffb321");
    private static readonly Color Noodle = Color.Hex("#ffe08a");
    private static readonly Color Bowl = Color.Hex("#4f8fd9");
    private static readonly Color BowlDark = Color.Hex("#3a6fb0");
    private static readonly Color Broth = Color.Hex("#f2b35e");
    private static readonly Color Egg = Color.Hex("#fffdf6");
    /// <summary>
    /// The underscore keeps the field apart from the Steak method, since a class cannot hold a
    /// field and a method of one name.
    /// </summary>
    private static readonly Color Steak_ = Color.Hex("#a8483a");
    private static readonly Color Fat = Color.Hex("#ffd8c8");
    private static readonly Color FishBlue = Color.Hex("#6fb7e8");
    private static readonly Color FishDark = Color.Hex("#4a8fc2");
    private static readonly Color CherryRed = Color.Hex("#d92b3a");
    private static readonly Color Sponge = Color.Hex("#ffe7b0");
    /// <summary>
    /// Doubles as the wood of the chopsticks in Ramen and RiceBowl.
    /// </summary>
    private static readonly Color Choc = Color.Hex("#7a4a2e");
    private static readonly Color Tomato = Color.Hex("#f2413b");
    private static readonly Color HamPink = Color.Hex("#f7a1a8");
    private static readonly Color Wrap = Color.Hex("#f0d2a0");

    /// <summary>
    /// The dark body sits 0.02 lower and is 0.02 larger than the light one, so their tops meet at
    /// 0.32 while 0.04 of shade shows underneath.
    /// </summary>
    public static void RoastChicken(IPainter p, IconBox b)
    {
        p.FillEllipse(b.P(0.5f, 0.78f), new Vector2(b.S(0.42f), b.S(0.08f)), b.C(Rice));
        p.FillEllipse(b.P(0.5f, 0.56f), new Vector2(b.S(0.33f), b.S(0.24f)), b.C(RoastDark));
        p.FillEllipse(b.P(0.5f, 0.54f), new Vector2(b.S(0.31f), b.S(0.22f)), b.C(Roast));
        // Mirrors one leg about the middle: side -1 runs from x 0.28 out to 0.16 and side 1 from
        // 0.72 to 0.84. The cast gives the bracketed list the type that foreach needs.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            p.Line(b.P(0.5f + side * 0.22f, 0.46f), b.P(0.5f + side * 0.34f, 0.3f), b.S(0.08f), b.C(Roast));
            p.FillCircle(b.P(0.5f + side * 0.36f, 0.27f), b.S(0.045f), b.C(Rice));
        }
        Shine(p, b, 0.42f, 0.46f, 0.12f, 0.05f);
    }

    /// <summary>
    /// Two pieces centred on x 0.3 and 0.7. The salmon is 0.38 wide, so the slices span 0.11 to
    /// 0.49 and 0.51 to 0.89; widening them by more than 0.02 makes them touch.
    /// </summary>
    public static void Sushi(IPainter p, IconBox b)
    {
        foreach (var x in (ReadOnlySpan<float>)[0.3f, 0.7f])
        {
            p.FillRoundedRect(b.R(x - 0.17f, 0.48f, 0.34f, 0.26f), b.S(0.08f), b.C(Rice));
            p.FillRoundedRect(b.R(x - 0.19f, 0.38f, 0.38f, 0.16f), b.S(0.08f), b.C(Salmon));
            for (var i = 0; i < 3; i++)
            {
                p.Line(b.P(x - 0.1f + 0.08f * i, 0.4f), b.P(x - 0.06f + 0.08f * i, 0.52f), b.S(0.02f), b.C(Color.White.WithAlpha(0.6f)));
            }
            // Comes last to wrap the whole piece, from the salmon's top at 0.38 to the rice's foot
            // at 0.74. It hides the middle of the three stripes, leaving one on either side.
            p.FillRect(b.R(x - 0.05f, 0.38f, 0.1f, 0.36f), b.C(Nori));
        }
    }

    public static void BirthdayCake(IPainter p, IconBox b)
    {
        p.FillRoundedRect(b.R(0.16f, 0.5f, 0.68f, 0.32f), b.S(0.05f), b.C(Pink));
        p.FillRoundedRect(b.R(0.16f, 0.44f, 0.68f, 0.12f), b.S(0.06f), b.C(Cream));
        // The drips are centred on the icing's lower edge at 0.56, so their upper halves melt into
        // it and their lower halves hang over the pink.
        for (var i = 0; i < 4; i++)
        {
            p.FillCircle(b.P(0.24f + 0.17f * i, 0.56f), b.S(0.05f), b.C(Cream));
        }
        p.FillRect(b.R(0.16f, 0.68f, 0.68f, 0.04f), b.C(Cream));
        // Candles stand at x 0.32, 0.5 and 0.68. Each ends at 0.44, exactly where the icing
        // starts, and its flame floats 0.01 above the wick end; move the icing and these heights
        // must follow.
        for (var i = 0; i < 3; i++)
        {
            var x = 0.32f + 0.18f * i;
            p.FillRoundedRect(b.R(x - 0.025f, 0.26f, 0.05f, 0.18f), b.S(0.02f), b.C(Candle));
            p.FillEllipse(b.P(x, 0.2f), new Vector2(b.S(0.03f), b.S(0.05f)), b.C(Flame));
        }
    }

    /// <summary>
    /// Five overlapping rings make the tangle, i % 2 nudging every other one down by 0.02 so they
    /// don't line up. Sauce, meatballs and leaf go over them.
    /// </summary>
    public static void Spaghetti(IPainter p, IconBox b)
    {
        p.FillEllipse(b.P(0.5f, 0.6f), new Vector2(b.S(0.42f), b.S(0.2f)), b.C(Rice));
        for (var i = 0; i < 5; i++)
        {
            p.StrokeCircle(b.P(0.34f + 0.08f * i, 0.56f + 0.02f * (i % 2)), b.S(0.1f), b.S(0.025f), b.C(Noodle));
        }
        p.FillEllipse(b.P(0.5f, 0.5f), new Vector2(b.S(0.18f), b.S(0.09f)), b.C(Tomato));
        p.FillCircle(b.P(0.44f, 0.48f), b.S(0.06f), b.C(Meat));
        p.FillCircle(b.P(0.58f, 0.5f), b.S(0.06f), b.C(Meat));
        Leaf(p, b, 0.5f, 0.42f, 0.12f, -60f, Lettuce);
    }

    /// <summary>
    /// An arc from 0 to 180 degrees with inner radius 0 is a lower half disc, which gives the bowl.
    /// The broth ellipse, as wide as the darker half disc, then covers the flat cut edge and turns
    /// it into an opening seen at a slant.
    /// </summary>
    public static void Ramen(IPainter p, IconBox b)
    {
        p.FillArc(b.P(0.5f, 0.48f), 0f, b.S(0.38f), 0f, 180f, b.C(BowlDark));
        p.FillArc(b.P(0.5f, 0.47f), 0f, b.S(0.36f), 0f, 180f, b.C(Bowl));
        p.FillEllipse(b.P(0.5f, 0.47f), new Vector2(b.S(0.38f), b.S(0.09f)), b.C(Broth));
        p.FillEllipse(b.P(0.36f, 0.46f), new Vector2(b.S(0.08f), b.S(0.04f)), b.C(Egg));
        p.FillCircle(b.P(0.36f, 0.46f), b.S(0.03f), b.C(Flame));
        p.FillEllipse(b.P(0.6f, 0.46f), new Vector2(b.S(0.08f), b.S(0.035f)), b.C(HamPink));
        // The chopsticks start inside the broth at y 0.44 and are drawn after it, so they seem to
        // rest in the soup.
        p.Line(b.P(0.56f, 0.44f), b.P(0.86f, 0.12f), b.S(0.025f), b.C(Choc));
        p.Line(b.P(0.64f, 0.44f), b.P(0.92f, 0.18f), b.S(0.025f), b.C(Choc));
        for (var i = 0; i < 3; i++)
        {
            p.Line(b.P(0.3f + 0.15f * i, 0.66f), b.P(0.34f + 0.15f * i, 0.66f), b.S(0.03f), b.C(Color.White.WithAlpha(0.6f)));
        }
    }

    /// <summary>
    /// The meat is set 0.03 left of the fat's centre, so the fat shows 0.03 wide on the left but
    /// 0.09 on the right.
    /// </summary>
    public static void Steak(IPainter p, IconBox b)
    {
        p.FillEllipse(b.P(0.5f, 0.58f), new Vector2(b.S(0.38f), b.S(0.24f)), b.C(Fat));
        p.FillEllipse(b.P(0.47f, 0.56f), new Vector2(b.S(0.32f), b.S(0.2f)), b.C(Steak_));
        for (var i = 0; i < 3; i++)
        {
            p.Line(b.P(0.28f + 0.14f * i, 0.66f), b.P(0.4f + 0.14f * i, 0.46f), b.S(0.03f), b.C(Steak_.Darker(0.35f)));
        }
        p.FillCircle(b.P(0.72f, 0.52f), b.S(0.06f), b.C(Egg));
    }

    /// <summary>
    /// The fish faces left. The tail goes first because its tip at x 0.7 lies under the body, which
    /// reaches 0.76, and so no gap opens between them.
    /// </summary>
    public static void Fish(IPainter p, IconBox b)
    {
        p.FillTriangle(b.P(0.7f, 0.54f), b.P(0.92f, 0.36f), b.P(0.92f, 0.72f), b.C(FishDark));
        p.FillEllipse(b.P(0.44f, 0.54f), new Vector2(b.S(0.32f), b.S(0.2f)), b.C(FishDark));
        p.FillEllipse(b.P(0.44f, 0.53f), new Vector2(b.S(0.3f), b.S(0.18f)), b.C(FishBlue));
        // A thin ring from radius 0.12 to 0.15, cut to 60 degrees either side of rightward, makes
        // the gill bulge towards the tail.
        p.FillArc(b.P(0.3f, 0.53f), b.S(0.12f), b.S(0.15f), -60f, 60f, b.C(FishDark));
        p.FillCircle(b.P(0.24f, 0.48f), b.S(0.04f), b.C(Color.White));
        p.FillCircle(b.P(0.235f, 0.48f), b.S(0.02f), b.C(Nori));
        Shine(p, b, 0.48f, 0.45f, 0.12f, 0.03f);
    }

    public static void Cheese(IPainter p, IconBox b)
    {
        ReadOnlySpan<Vector2> wedge = [b.P(0.14f, 0.72f), b.P(0.86f, 0.72f), b.P(0.86f, 0.44f), b.P(0.2f, 0.44f)];
        p.FillPolygon(wedge, b.C(Crust));
        // Needs the class name, because a bare Cheese here means this class's own method, which
        // hides the statically imported colour.
        p.FillTriangle(b.P(0.2f, 0.44f), b.P(0.86f, 0.44f), b.P(0.86f, 0.26f), b.C(Meals.Cheese));
        p.FillRect(b.R(0.14f, 0.44f, 0.72f, 0.28f), b.C(Meals.Cheese));
        // Three holes lie on the front face and the fourth on the sloping top: at x 0.74 the slope
        // is at about 0.29, and that hole reaches up only to 0.32. They must follow the yellow
        // shapes or be painted over.
        ReadOnlySpan<(float X, float Y, float R)> holes = [(0.32f, 0.56f, 0.05f), (0.52f, 0.62f, 0.07f), (0.72f, 0.52f, 0.04f), (0.74f, 0.35f, 0.03f)];
        foreach (var (x, y, r) in holes)
        {
            p.FillCircle(b.P(x, y), b.S(r), b.C(Crust));
        }
    }

    public static void Pie(IPainter p, IconBox b)
    {
        p.FillEllipse(b.P(0.5f, 0.62f), new Vector2(b.S(0.4f), b.S(0.2f)), b.C(CrustDark));
        p.FillEllipse(b.P(0.5f, 0.56f), new Vector2(b.S(0.38f), b.S(0.18f)), b.C(CherryRed));
        // With i from -1 to 1 the slanted strips centre on x 0.36, 0.5 and 0.64 and the level ones
        // on y 0.49, 0.56 and 0.63. Their end points stay just inside the cherry ellipse, so a
        // wider step would run them over the rim.
        for (var i = -1; i <= 1; i++)
        {
            p.Line(b.P(0.5f + 0.14f * i - 0.08f, 0.42f), b.P(0.5f + 0.14f * i + 0.08f, 0.7f), b.S(0.05f), b.C(Crust));
            p.Line(b.P(0.18f, 0.56f + 0.07f * i), b.P(0.82f, 0.56f + 0.07f * i), b.S(0.05f), b.C(Crust));
        }
    }

    public static void CakeSlice(IPainter p, IconBox b)
    {
        // The corners go round the outline in order. The top edge, from (0.16, 0.5) to (0.84,
        // 0.38), is shared with the chocolate triangle below, so change both together.
        ReadOnlySpan<Vector2> side = [b.P(0.16f, 0.5f), b.P(0.84f, 0.38f), b.P(0.84f, 0.76f), b.P(0.16f, 0.82f)];
        p.FillPolygon(side, b.C(Sponge));
        p.FillPolygon([b.P(0.16f, 0.6f), b.P(0.84f, 0.52f), b.P(0.84f, 0.58f), b.P(0.16f, 0.66f)], b.C(Choc));
        p.FillTriangle(b.P(0.16f, 0.5f), b.P(0.84f, 0.38f), b.P(0.72f, 0.3f), b.C(Choc));
        p.FillCircle(b.P(0.66f, 0.28f), b.S(0.07f), b.C(CherryRed));
        // The stem starts at y 0.22, just inside the cherry's top at 0.21, so the two join.
        p.Line(b.P(0.66f, 0.22f), b.P(0.7f, 0.12f), b.S(0.02f), b.C(Lettuce));
    }

    /// <summary>
    /// Leaves and tomatoes come before the bowl, whose half disc hides their lower parts. The
    /// angles run from -150 to -20, negative turning upward, so the leaves fan from left to right.
    /// </summary>
    public static void Salad(IPainter p, IconBox b)
    {
        ReadOnlySpan<(float X, float Y, float D)> leaves = [(0.3f, 0.44f, -150f), (0.46f, 0.38f, -100f), (0.6f, 0.4f, -60f), (0.7f, 0.46f, -20f)];
        foreach (var (x, y, d) in leaves)
        {
            Leaf(p, b, x, y + 0.04f, 0.24f, d, Lettuce);
        }
        p.FillCircle(b.P(0.4f, 0.44f), b.S(0.06f), b.C(Tomato));
        p.FillCircle(b.P(0.6f, 0.42f), b.S(0.05f), b.C(Tomato));
        p.FillArc(b.P(0.5f, 0.48f), 0f, b.S(0.38f), 0f, 180f, b.C(Rice.Darker(0.08f)));
        // A ring cut short at 20 and 160 degrees, leaving the darker bowl visible at its sides and
        // foot.
        p.FillArc(b.P(0.5f, 0.47f), b.S(0.2f), b.S(0.36f), 20f, 160f, b.C(Rice));
        p.FillRect(b.R(0.12f, 0.46f, 0.76f, 0.03f), b.C(Rice.Darker(0.12f)));
    }

    public static void RiceBowl(IPainter p, IconBox b)
    {
        p.FillArc(b.P(0.5f, 0.44f), 0f, b.S(0.3f), 180f, 360f, b.C(Rice));
        for (var i = 0; i < 5; i++)
        {
            p.FillEllipse(b.P(0.34f + 0.08f * i, 0.32f + 0.04f * (i % 2)), new Vector2(b.S(0.025f), b.S(0.012f)), b.C(Rice.Darker(0.1f)));
        }
        p.FillArc(b.P(0.5f, 0.46f), 0f, b.S(0.36f), 0f, 180f, b.C(Tomato.Darker(0.1f)));
        p.FillArc(b.P(0.5f, 0.45f), b.S(0.24f), b.S(0.34f), 30f, 150f, b.C(Tomato));
        // The rim, from 0.44 to 0.48, covers the seam between the rice's base at 0.44 and the
        // bowl's top at 0.46.
        p.FillRect(b.R(0.14f, 0.44f, 0.72f, 0.04f), b.C(Tomato.Darker(0.2f)));
        p.Line(b.P(0.62f, 0.3f), b.P(0.9f, 0.1f), b.S(0.03f), b.C(Choc));
    }

    /// <summary>
    /// The bone begins at (0.68, 0.46), inside the meat's ellipse, and is drawn first so that the
    /// meat hides the joint.
    /// </summary>
    public static void Ham(IPainter p, IconBox b)
    {
        p.Line(b.P(0.68f, 0.46f), b.P(0.86f, 0.3f), b.S(0.08f), b.C(Egg));
        p.FillCircle(b.P(0.88f, 0.26f), b.S(0.055f), b.C(Egg));
        p.FillCircle(b.P(0.84f, 0.22f), b.S(0.055f), b.C(Egg));
        p.FillEllipse(b.P(0.44f, 0.58f), new Vector2(b.S(0.34f), b.S(0.24f)), b.C(RoastDark));
        p.FillEllipse(b.P(0.44f, 0.57f), new Vector2(b.S(0.32f), b.S(0.22f)), b.C(HamPink));
        p.FillEllipse(b.P(0.4f, 0.6f), new Vector2(b.S(0.18f), b.S(0.12f)), b.C(Fat));
        p.FillCircle(b.P(0.4f, 0.6f), b.S(0.04f), b.C(Egg));
    }

    public static void Burrito(IPainter p, IconBox b)
    {
        // Push and Pop must stay paired, or whatever is drawn next inherits the shift and turn.
        // Moving before turning makes the wrap spin about its own centre, and the shapes below are
        // given as offsets from that centre, negative being left or up.
        p.Push();
        var c = b.P(0.5f, 0.56f);
        p.Translate(c.X, c.Y);
        p.Rotate(-25f);
        p.FillRoundedRect(new Rect(b.S(-0.38f), b.S(-0.16f), b.S(0.76f), b.S(0.32f)), b.S(0.16f), b.C(Wrap.Darker(0.12f)));
        p.FillRoundedRect(new Rect(b.S(-0.36f), b.S(-0.15f), b.S(0.7f), b.S(0.28f)), b.S(0.14f), b.C(Wrap));
        // The filling sits at the right end, which the turn of -25 degrees lifts, and so looks
        // like the open end of the wrap.
        p.FillEllipse(new Vector2(b.S(0.3f), 0f), new Vector2(b.S(0.06f), b.S(0.13f)), b.C(Lettuce));
        p.FillCircle(new Vector2(b.S(0.31f), b.S(-0.04f)), b.S(0.04f), b.C(Tomato));
        p.FillCircle(new Vector2(b.S(0.3f), b.S(0.05f)), b.S(0.04f), b.C(Meat));
        for (var i = 0; i < 3; i++)
        {
            p.Line(new Vector2(b.S(-0.24f + 0.14f * i), b.S(-0.13f)), new Vector2(b.S(-0.18f + 0.14f * i), b.S(0.12f)), b.S(0.015f), b.C(Wrap.Darker(0.2f)));
        }
        p.Pop();
    }
}
