/*
 * Paints one of twelve pieces of seating as layered flat shapes, where a later shape covers an
 * earlier one. Draw turns the item into an index and a hue, enters a 300 by 170 design frame, lays
 * down the floor shadow, mixes the colours through the look and then runs the switch branch for
 * that index. The branches share Legs, Arms, Cushions and BeanBag, which paint in the same design
 * units and so only work between ArtFrame.Enter and the closing Pop. Nothing is kept between
 * calls, and the static tables are only read.
 */
using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Rooms;

/// <summary>The living room's chair catalogue: sofas, bean bags and couches of their own build and colour.</summary>
public static class Sofa
{
    /// <summary>Every item's name, item 0 first; the count is the catalogue's length (indices wrap).</summary>
    public static IReadOnlyList<string> Names { get; } =
    [
        "Comfy Coral Sofa", "Mint Block Sofa", "Buttoned Lilac Sofa", "Sunny Egg Sofa",
        "Cloud Sofa", "Wooden Bench", "Bean Bags", "Kitty Sofa",
        "Strawberry Sofa", "Royal Sofa", "Striped Couch", "Rainbow Sofa",
    ];

    /// <summary>The items that take the hue slider's tint; the others keep their own colours.</summary>
    public static IReadOnlySet<int> HueItems { get; } = new HashSet<int> { 0, 2, 4, 7 };

    /// <summary>The size a sofa is designed at; it is scaled into the rectangle it is given.</summary>
    public static readonly Vector2 Size = new(300, 170);

    /// <summary>
    /// Base colours matched to Names by position. Draw indexes this table with the index it got
    /// from Names, so a name added without a colour here would throw when that item is drawn.
    /// </summary>
    private static readonly Color[] Bodies =
    [
        Color.Hex("#ff8f7a"), Color.Hex("#7fcfb0"), Color.Hex("#a895e8"), Color.Hex("#f5c451"),
        Color.Hex("#ffa8c5"), Color.Hex("#6fa8dc"), Color.Hex("#ffb26b"), Color.Hex("#cfd8e0"),
        Color.Hex("#ff6f7d"), Color.Hex("#9b7fe0"), Color.Hex("#7fb8e8"), Color.Hex("#fff0f6"),
    ];

    private static readonly Color Wood = Color.Hex("#b9825a");

    /// <summary>Draws sofa <paramref name="item"/> standing on the bottom edge of <paramref name="r"/>.</summary>
    public static void Draw(IPainter p, Rect r, RoomItem item, RoomLook look)
    {
        // The index picks both the colour and the switch branch, so the order of Names, Bodies,
        // HueItems and the cases has to change together.
        var (i, hue) = item.In(Names, HueItems);
        // From here on coordinates are design units with y growing downwards, whatever the size of
        // r. The Pop after the switch undoes this, so a branch must break and not return.
        ArtFrame.Enter(p, r, Size);
        RoomShapes.Shadow(p, new Vector2(150, 164), new Vector2(150, 10), look);
        // The three tones are derived from the raw colour first and passed through the look
        // afterwards, so they get the same hue and stay in step. Wood goes through Paint, which is
        // given no hue, so the slider leaves it alone.
        var body = look.Item(Bodies[i], hue);
        var shade = look.Item(Bodies[i].Darker(0.18f), hue);
        var light = look.Item(Bodies[i].Lighter(0.25f), hue);
        var wood = look.Paint(Wood);
        switch (i)
        {
            case 0:
                Legs(p, wood, 14, 6);
                p.FillRoundedRect(new Rect(26, 20, 248, 100), 40, shade);
                p.FillRoundedRect(new Rect(14, 92, 272, 64), 22, body);
                Cushions(p, 2, 40, 74, 220, 44, light);
                Arms(p, 46, 62, 26, body, shade);
                break;
            case 1:
                Legs(p, wood, 4, 18);
                p.FillRect(new Rect(20, 40, 260, 84), shade);
                p.FillRect(new Rect(10, 104, 280, 44), body);
                // Three slots of 80 units put the outer cushions at 33 and up to 267. The arms
                // painted next cover 6 to 36 and 264 to 294, hiding 3 units of cushion at either
                // end.
                Cushions(p, 3, 30, 82, 240, 34, light);
                p.FillRect(new Rect(6, 66, 30, 82), body);
                p.FillRect(new Rect(264, 66, 30, 82), body);
                break;
            case 2:
                Legs(p, wood, 10, 8);
                p.FillRoundedRect(new Rect(24, 30, 252, 96), 14, shade);
                // Two staggered rows of six buttons: the upper at x 56, 94 and so on to 246, the
                // lower shifted left by 19, half the 38 step. Both rows lie above the seat, which
                // starts at y 106.
                for (var x = 56f; x < 260f; x += 38f)
                {
                    p.FillCircle(new Vector2(x, 58), 4, body.Darker(0.3f));
                    p.FillCircle(new Vector2(x - 19, 88), 4, body.Darker(0.3f));
                }
                p.FillRoundedRect(new Rect(20, 106, 260, 46), 12, body);
                Arms(p, 40, 70, 30, body, shade);
                break;
            case 3:
                Legs(p, wood, 12, 8);
                p.FillEllipse(new Vector2(150, 80), new Vector2(132, 74), shade);
                p.FillEllipse(new Vector2(150, 84), new Vector2(112, 56), body.Lighter(0.08f));
                p.FillRoundedRect(new Rect(24, 104, 252, 50), 24, body);
                p.FillRoundedRect(new Rect(80, 92, 140, 22), 11, light);
                break;
            case 4:
                // Five puffs, 52 apart with radius 46, run from x 0 to x 300, the full design
                // width. Odd ones sit 10 lower, which makes the top edge uneven.
                for (var k = 0; k < 5; k++)
                {
                    p.FillCircle(new Vector2(46 + k * 52, 70 + (k % 2) * 10), 46, shade);
                }
                p.FillRoundedRect(new Rect(10, 96, 280, 64), 32, body);
                // These smaller puffs come after the seat so that they lie on its upper edge, at y
                // 104 against the seat's top at 96.
                for (var k = 0; k < 4; k++)
                {
                    p.FillCircle(new Vector2(66 + k * 56, 104), 26, light);
                }
                break;
            case 5:
                p.FillRect(new Rect(16, 40, 12, 118), wood);
                p.FillRect(new Rect(272, 40, 12, 118), wood);
                p.FillRect(new Rect(16, 118, 268, 12), wood);
                // Nine slats from x 40 to 264. The last one ends at 272, where the right post
                // begins, so moving the posts means changing the step or the limit too.
                for (var x = 40f; x < 270f; x += 28f)
                {
                    p.FillRect(new Rect(x, 44, 8, 74), wood.Darker(0.1f));
                }
                p.FillRect(new Rect(16, 36, 268, 10), wood.Lighter(0.1f));
                p.FillRoundedRect(new Rect(28, 96, 244, 28), 10, body);
                Cushions(p, 2, 44, 62, 212, 40, light);
                break;
            case 6:
                BeanBag(p, new Vector2(88, 118), body, shade, light);
                // The second bag's hue is shifted by -40 on the raw colour, before the look is
                // applied, and its shade is darkened from that shifted colour. The highlight is
                // shared by both bags.
                BeanBag(p, new Vector2(212, 122), look.Item(Bodies[i].ShiftHue(-40f), hue), look.Item(Bodies[i].ShiftHue(-40f).Darker(0.18f), hue), light);
                break;
            case 7:
                Legs(p, wood, 12, 8);
                // The ears are painted before the back so that it covers their lower part. Their
                // tips reach y -4, just above the top of the design frame.
                foreach (var x in (ReadOnlySpan<float>)[48f, 212f])
                {
                    p.FillTriangle(new Vector2(x, 44), new Vector2(x + 40, 30), new Vector2(x + 14, -4), shade);
                    p.FillTriangle(new Vector2(x + 10, 40), new Vector2(x + 32, 32), new Vector2(x + 16, 10), look.Paint(Palette.Blush));
                }
                p.FillRoundedRect(new Rect(26, 26, 248, 100), 44, shade);
                p.FillCircle(new Vector2(122, 62), 6, look.Paint(Palette.Ink));
                p.FillCircle(new Vector2(178, 62), 6, look.Paint(Palette.Ink));
                p.FillTriangle(new Vector2(143, 74), new Vector2(157, 74), new Vector2(150, 82), look.Paint(Palette.Blush));
                p.FillRoundedRect(new Rect(14, 94, 272, 62), 24, body);
                Arms(p, 46, 70, 23, body, shade);
                // Three toes on the front of each arm, painted after Arms or they would be hidden.
                // 27 and 273 are the centres of arms 46 wide (4 + 23 and 296 - 23), so they must
                // follow that width.
                foreach (var x in (ReadOnlySpan<float>)[27f, 273f])
                {
                    for (var k = -1; k <= 1; k++)
                    {
                        p.FillCircle(new Vector2(x + k * 10, 146), 5, light);
                    }
                }
                break;
            case 8:
                Legs(p, wood, 14, 8);
                // A switch block is a single scope in C#, so locals declared straight in a case,
                // such as leaf, seed and gold, need names no other case uses.
                var leaf = look.Paint(Palette.HillDark);
                for (var k = 0; k < 5; k++)
                {
                    p.FillEllipse(new Vector2(94 + k * 28, 26 - (k % 2) * 6), new Vector2(22, 12), leaf);
                }
                p.FillRoundedRect(new Rect(140, 0, 20, 24), 6, leaf.Darker(0.15f));
                p.FillEllipse(new Vector2(150, 90), new Vector2(140, 70), shade);
                p.FillRoundedRect(new Rect(14, 100, 272, 56), 26, body);
                var seed = look.Paint(Palette.Star);
                for (var k = 0; k < 14; k++)
                {
                    var x = 40f + k * 17f;
                    // Even seeds land on the back at y 48 or 64, odd ones on the seat at 124, 132
                    // or 140. For example k = 2 gives (74, 64) and k = 3 gives (91, 124).
                    var y = k % 2 == 0 ? 48f + (k % 4) * 8f : 124f + (k % 3) * 8f;
                    p.FillEllipse(new Vector2(x, y), new Vector2(3, 5), seed);
                }
                break;
            case 9:
                var gold = look.Paint(Palette.Star.Darker(0.25f));
                Legs(p, gold, 12, 10);
                // The gold shapes go down first and smaller ones in the shade tone cover their
                // middle, leaving a gold rim 8 units wide at the sides and top of the panel.
                p.FillRoundedRect(new Rect(30, 24, 240, 104), 20, gold);
                p.FillArc(new Vector2(150, 40), 0, 62, 180, 360, gold);
                p.FillRoundedRect(new Rect(38, 32, 224, 92), 16, shade);
                p.FillArc(new Vector2(150, 44), 0, 52, 180, 360, shade);
                RoomShapes.Star(p, new Vector2(150, 20), 12, gold.Lighter(0.3f));
                for (var x = 70f; x < 240f; x += 40f)
                {
                    p.FillCircle(new Vector2(x, 70), 4, gold);
                }
                p.FillRoundedRect(new Rect(16, 102, 268, 48), 14, body);
                p.FillRoundedRect(new Rect(16, 144, 268, 8), 4, gold);
                Arms(p, 36, 76, 16, body, gold);
                break;
            case 10:
                Legs(p, wood, 8, 16);
                p.FillRect(new Rect(18, 48, 264, 76), shade);
                // Eight stripes, since 264 / 33 = 8. Each is half a step wide, so the shade
                // beneath shows through as the other stripe. The dark rail painted next covers
                // their top ends.
                for (var x = 18f; x < 282f; x += 33f)
                {
                    p.FillRect(new Rect(x, 48, 16.5f, 76), light);
                }
                p.FillRect(new Rect(18, 44, 264, 8), body.Darker(0.3f));
                p.FillRect(new Rect(8, 108, 284, 42), body);
                p.FillRect(new Rect(4, 72, 26, 78), body.Darker(0.1f));
                p.FillRect(new Rect(270, 72, 26, 78), body.Darker(0.1f));
                Cushions(p, 3, 30, 88, 240, 28, light);
                break;
            default:
                Legs(p, wood, 12, 8);
                // Bands are painted from the largest radius inwards, so each leaves a ring 16
                // units wide showing. The cream centre has radius 40, so a seventh colour, at 132
                // - 96 = 36, would be hidden under it.
                for (var k = 0; k < RoomPalette.Party.Length; k++)
                {
                    p.FillArc(new Vector2(150, 130), 0, 132 - k * 16, 180, 360, look.Paint(RoomPalette.Party[k]));
                }
                p.FillArc(new Vector2(150, 130), 0, 40, 180, 360, look.Paint(Palette.Cream));
                for (var k = 0; k < 5; k++)
                {
                    p.FillCircle(new Vector2(40 + k * 55, 112), 30, look.Paint(Color.White));
                }
                p.FillRoundedRect(new Rect(10, 110, 280, 44), 22, look.Paint(Color.White));
                p.FillRoundedRect(new Rect(30, 140, 240, 8), 4, look.Paint(RoomPalette.Glass));
                break;
        }
        // Ends the frame entered at the top, so the caller's next drawing isn't placed in sofa
        // units.
        p.Pop();
    }

    /// <summary>
    /// Builds one bag around foot, its centre low on the floor, so moving foot moves the whole bag.
    /// The shade ellipse is slightly larger and 4 lower than the body's, which leaves a dark rim
    /// below; the crease comes last to lie on top.
    /// </summary>
    private static void BeanBag(IPainter p, Vector2 foot, Color body, Color shade, Color light)
    {
        p.FillEllipse(foot + new Vector2(0, 4), new Vector2(82, 38), shade);
        p.FillEllipse(foot + new Vector2(-4, -30), new Vector2(56, 58), body);
        p.FillEllipse(foot, new Vector2(80, 34), body);
        p.FillEllipse(foot + new Vector2(-22, -54), new Vector2(16, 10), light);
        Span<Vector2> crease = [foot + new Vector2(-40, -6), foot + new Vector2(0, 6), foot + new Vector2(40, -8)];
        p.Curve(crease, 3, shade);
    }

    /// <summary>
    /// Paints two legs mirrored about x 150: the left starts at 34, the right ends at 266. They
    /// start at y 150 and run to 156 + height, so a height of 6 ends at 162. Callers paint them
    /// before the seat, which then overlaps their tops where it reaches below 150.
    /// </summary>
    private static void Legs(IPainter p, Color wood, float width, float height)
    {
        p.FillRoundedRect(new Rect(34, 150, width, height + 6), 3, wood);
        p.FillRoundedRect(new Rect(266 - width, 150, width, height + 6), 3, wood);
    }

    /// <summary>
    /// Paints both arms 4 units in from the frame's sides, from top down to y 156. A width of 46
    /// gives 4 to 50 and 250 to 296. The highlight is inset by 6 on both sides, so width must be
    /// more than 12.
    /// </summary>
    private static void Arms(IPainter p, float width, float top, float radius, Color body, Color shade)
    {
        foreach (var x in (ReadOnlySpan<float>)[4f, 296f - width])
        {
            p.FillRoundedRect(new Rect(x, top, width, 156 - top), radius, body);
            p.FillRoundedRect(new Rect(x + 6, top + 6, width - 12, 16), 8, body.Lighter(0.18f));
            p.FillRect(new Rect(x + 4, 146, width - 8, 6), shade);
        }
    }

    /// <summary>
    /// Splits width into count equal slots and insets each cushion by 3 on both sides, leaving 6
    /// units between neighbours. With x 40, width 220 and count 2, the cushions span 43 to 147 and
    /// 153 to 257. A count of zero or less draws nothing.
    /// </summary>
    private static void Cushions(IPainter p, int count, float x, float y, float width, float height, Color color)
    {
        var w = width / count;
        for (var k = 0; k < count; k++)
        {
            p.FillRoundedRect(new Rect(x + k * w + 3, y, w - 6, height), 14, color);
            p.FillRoundedRect(new Rect(x + k * w + 12, y + 6, w * 0.35f, 8), 4, Color.White.WithAlpha(0.25f));
        }
    }
}
