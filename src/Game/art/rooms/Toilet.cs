/*
 * Paints one of twelve toilets in a 140 by 200 design frame, from back to front. Draw resolves the
 * item to an index and a hue, lays down the halo and shadow, and picks one of three tank shapes
 * from the index modulo 3. Extras then adds the decoration for items 6 to 11, and Draw finishes
 * with the foot, the bowl and the open or closed lid, which may cover parts of that decoration. No
 * state is kept between calls; the lid, glow and time come in as arguments.
 */
using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Rooms;

/// <summary>
/// The toilet catalogue: toilets with their own china, seat colour and tank (rounded, tall and round-topped, wide and
/// low), some dressed up as a throne, a frog, a rocket or a cat; the lid up or down, and the "tap me" glow when it is needed.
/// </summary>
public static class Toilet
{
    /// <summary>Every item's name, item 0 first; the count is the catalogue's length (indices wrap).</summary>
    public static IReadOnlyList<string> Names { get; } =
    [
        "Sky Seat Toilet", "Pink Tall Toilet", "Sunny Low Toilet", "Mint Toilet",
        "Lilac Tall Toilet", "Wooden Seat Toilet", "Golden Throne", "Frog Toilet",
        "Flower Toilet", "Starry Toilet", "Rocket Toilet", "Kitty Toilet",
    ];

    /// <summary>The items that take the hue slider's tint; the others keep their own colours.</summary>
    public static IReadOnlySet<int> HueItems { get; } = new HashSet<int> { 0, 1, 3 };

    /// <summary>The size the toilet is designed at; it stands on the bottom edge.</summary>
    public static readonly Vector2 Size = new(140, 200);

    /// <summary>
    /// Colours of tank, bowl and foot, matched to Names by position. This table and Seats both need
    /// an entry for each name, or Draw fails on the missing index.
    /// </summary>
    private static readonly Color[] Chinas =
    [
        Color.Hex("#fbfbff"), Color.Hex("#fff6e9"), Color.Hex("#fbfbff"), Color.Hex("#fff6e9"),
        Color.Hex("#fbfbff"), Color.Hex("#fff6e9"), Color.Hex("#fff6e9"), Color.Hex("#9fe07f"),
        Color.Hex("#fbfbff"), Color.Hex("#2f3a7a"), Color.Hex("#fbfbff"), Color.Hex("#fff6e9"),
    ];

    /// <summary>
    /// Colours of the seat and lid, also used for the flush button and much of the decoration, so a
    /// change here shows in several places.
    /// </summary>
    private static readonly Color[] Seats =
    [
        Color.Hex("#a9d8f5"), Color.Hex("#ffb3cc"), Color.Hex("#f7cf6b"), Color.Hex("#8fd6b8"),
        Color.Hex("#b7a6f2"), Color.Hex("#c98f63"), Color.Hex("#f2c261"), Color.Hex("#6fcf5a"),
        Color.Hex("#ff9fc0"), Color.Hex("#f7cf6b"), Color.Hex("#ff7d6b"), Color.Hex("#ffb3cc"),
    ];

    /// <summary>Draws toilet <paramref name="item"/> in <paramref name="r"/>; <paramref name="glow"/> 0..1 fades the hint halo in.</summary>
    public static void Draw(IPainter p, Rect r, RoomItem item, bool lidUp, float glow, RoomLook look, float time)
    {
        var (i, hue) = item.In(Names, HueItems);
        ArtFrame.Enter(p, r, Size);
        // The halo and then the shadow come first so that the toilet covers their middle and only
        // the outer parts show around it.
        RoomShapes.Glow(p, new Vector2(70, 110), new Vector2(80, 100), glow, time);
        RoomShapes.Shadow(p, new Vector2(70, 194), new Vector2(48, 7), look);
        // China is painted without the hue, while the seat is given it. The slider therefore
        // recolours the seat, lid and button and leaves the china as it is.
        var china = look.Paint(Chinas[i]);
        var shade = look.Paint(Chinas[i].Darker(0.12f));
        var seat = look.Item(Seats[i], hue);
        // The tank follows from the item's place in the catalogue: 0, 3, 6 and 9 are rounded, 1,
        // 4, 7 and 10 tall, the rest low. The decoration in Extras is placed to suit these shapes,
        // so reordering items can put it on the wrong tank.
        switch (i % 3)
        {
            case 0:
                p.FillRoundedRect(new Rect(22, 10, 96, 84), 16, shade);
                p.FillRoundedRect(new Rect(22, 6, 96, 80), 16, china);
                p.FillRoundedRect(new Rect(16, 0, 108, 16), 8, shade);
                p.FillCircle(new Vector2(98, 34), 8, seat);
                break;
            case 1:
                // A radius of 34 is half the width of 68, which makes the ends fully round. The
                // china copy is 6 units shorter, so a shaded lip shows below it.
                p.FillRoundedRect(new Rect(36, 0, 68, 100), 34, shade);
                p.FillRoundedRect(new Rect(36, 0, 68, 94), 34, china);
                p.FillCircle(new Vector2(70, 26), 9, seat);
                break;
            default:
                p.FillRoundedRect(new Rect(4, 40, 132, 56), 12, shade);
                p.FillRoundedRect(new Rect(4, 36, 132, 52), 12, china);
                p.FillRoundedRect(new Rect(96, 44, 26, 8), 4, seat);
                break;
        }
        // Has to come after the tank, or the tank would paint over it, and before the foot and
        // bowl, which overlap the rocket's fins.
        Extras(p, i, look, seat);
        p.FillRoundedRect(new Rect(48, 150, 44, 44), 10, shade);
        // The neck starts at y 84, above the bottom of all three tanks (94, 100 and 96), so no gap
        // shows between tank and bowl.
        p.FillRoundedRect(new Rect(46, 84, 48, 50), 8, shade);
        p.FillEllipse(new Vector2(70, 146), new Vector2(48, 34), china);
        if (lidUp)
        {
            // The raised lid covers x 28 to 112 and y 34 to 124, in front of the tank. Decoration
            // within that area is hidden, while the frog's eyes, which end at y 27, stay in view.
            p.FillRoundedRect(new Rect(28, 34, 84, 90), 36, seat);
            p.FillRoundedRect(new Rect(38, 44, 64, 70), 28, seat.Lighter(0.2f));
            // The seat ring is a full ellipse with a smaller one in the glass colour on top, so
            // the difference in their sizes sets the ring's width.
            p.FillEllipse(new Vector2(70, 128), new Vector2(52, 18), seat);
            p.FillEllipse(new Vector2(70, 129), new Vector2(38, 11), look.Paint(RoomPalette.Glass));
        }
        else
        {
            // A darker ellipse set 4 units lower shows below the lid as its edge and gives it
            // thickness.
            p.FillEllipse(new Vector2(70, 130), new Vector2(52, 20), seat.Darker(0.1f));
            p.FillEllipse(new Vector2(70, 126), new Vector2(52, 18), seat);
            p.FillEllipse(new Vector2(56, 122), new Vector2(16, 5), Color.White.WithAlpha(0.4f));
        }
        p.Pop();
    }

    /// <summary>What makes the fancier toilets what they are, on the tank and at the foot.</summary>
    private static void Extras(IPainter p, int i, RoomLook look, Color seat)
    {
        // Works in the frame Draw has entered and must be called inside it. The switch has no
        // default, so items 0 to 5 get nothing extra.
        var ink = look.Paint(Palette.Ink);
        switch (i)
        {
            case 6:
                // Runs from the lower left over three points, the middle one highest at y 28, to
                // the lower right. The dips at y 48 make the outline concave.
                Span<Vector2> crown = [new(46, 62), new(46, 34), new(58, 48), new(70, 28), new(82, 48), new(94, 34), new(94, 62)];
                p.FillPolygon(crown, seat);
                p.FillCircle(new Vector2(70, 50), 5, look.Paint(Palette.ButtonBottom));
                break;
            case 7:
                foreach (var x in (ReadOnlySpan<float>)[50f, 90f])
                {
                    p.FillCircle(new Vector2(x, 14), 13, seat);
                    p.FillCircle(new Vector2(x, 14), 9, look.Paint(Color.White));
                    // Both pupils are moved the same way, 2 right and 1 down, so the eyes look in
                    // one direction and are not mirrored.
                    p.FillCircle(new Vector2(x + 2, 15), 5, ink);
                }
                Span<Vector2> smile = [new(52, 60), new(70, 72), new(88, 60)];
                p.Curve(smile, 3, seat.Darker(0.2f));
                p.FillCircle(new Vector2(48, 74), 5, look.Paint(Palette.Blush).WithAlpha(0.7f));
                p.FillCircle(new Vector2(92, 74), 5, look.Paint(Palette.Blush).WithAlpha(0.7f));
                break;
            case 8:
                for (var k = 0; k < 3; k++)
                {
                    var c = new Vector2(26 + k * 32, 66);
                    for (var t = 0; t < 5; t++)
                    {
                        // Five petals, a fifth of a turn apart, 6 units from the centre: t = 0
                        // lies at (6, 0), t = 1 at about (1.9, 5.7). The heart is painted after
                        // them to cover where they meet.
                        var a = t * MathF.Tau / 5f;
                        p.FillCircle(c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 6f, 5, k == 1 ? look.Paint(RoomPalette.Lilac) : seat);
                    }
                    p.FillCircle(c, 4, look.Paint(Palette.Star.Darker(0.1f)));
                }
                break;
            case 9:
                RoomShapes.Star(p, new Vector2(48, 42), 6, seat);
                RoomShapes.Star(p, new Vector2(76, 60), 4, seat);
                RoomShapes.Star(p, new Vector2(60, 24), 3, seat);
                break;
            case 10:
                // The band spans x 36 to 104, exactly the tall tank's width, so it must change
                // with that tank.
                p.FillRect(new Rect(36, 70, 68, 10), seat);
                p.FillCircle(new Vector2(70, 44), 15, look.Paint(Palette.Ink.Lighter(0.3f)));
                p.FillCircle(new Vector2(70, 44), 11, look.Paint(RoomPalette.Glass));
                p.FillCircle(new Vector2(66, 40), 3, look.Paint(Color.White));
                // The fins' upright sides lie at x 48 and 92, the two edges of the foot, so they
                // join it without a gap.
                p.FillTriangle(new Vector2(48, 158), new Vector2(48, 194), new Vector2(28, 194), seat);
                p.FillTriangle(new Vector2(92, 158), new Vector2(92, 194), new Vector2(112, 194), seat);
                break;
            case 11:
                // Base start, base end and tip for each ear, mirrored about x 70: 8 and 132, 42
                // and 98, 14 and 126 each add up to 140.
                foreach (var (a, b, tip) in (ReadOnlySpan<(float, float, float)>)[(8f, 42f, 14f), (98f, 132f, 126f)])
                {
                    p.FillTriangle(new Vector2(a, 40), new Vector2(b, 40), new Vector2(tip, 12), look.Paint(Chinas[i].Darker(0.12f)));
                    p.FillTriangle(new Vector2(a + 8, 38), new Vector2(b - 8, 38), new Vector2(tip, 22), seat);
                }
                p.FillTriangle(new Vector2(64, 62), new Vector2(76, 62), new Vector2(70, 69), look.Paint(Palette.Blush));
                p.FillCircle(new Vector2(50, 56), 4, ink);
                p.FillCircle(new Vector2(90, 56), 4, ink);
                // The side's sign mirrors the whiskers about x 70: -1 runs from 56 to 36, 1 from
                // 84 to 104. The upper pair rises outwards and the lower pair drops.
                foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                {
                    p.Line(new Vector2(70 + side * 14, 66), new Vector2(70 + side * 34, 62), 2, ink);
                    p.Line(new Vector2(70 + side * 14, 70), new Vector2(70 + side * 34, 72), 2, ink);
                }
                break;
        }
    }
}
