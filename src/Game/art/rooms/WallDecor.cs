/*
 * Draws one of twelve wall decorations, chosen by a room item, into the caller's rectangle. Draw
 * runs Still for the picture and then Hands for the part that follows the time, which only the
 * clock has. Both resolve the item with the same Names and HueItems, enter a 160 by 130 design
 * space through ArtFrame.Enter and leave it with Pop, so the coordinates are design units with y
 * growing downwards. Names, HueItems and the switch in Still are tied together by position alone.
 */
using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Rooms;

/// <summary>
/// The living room's wall-decoration catalogue, also the bedroom's (see <see cref="BedroomDecor"/>): paintings, a clock,
/// bunting, shelves, frames, a mirror and a wreath.
/// </summary>
public static class WallDecor
{
    /// <summary>Every item's name, item 0 first; the count is the catalogue's length (indices wrap).</summary>
    public static IReadOnlyList<string> Names { get; } =
    [
        "Hill Painting", "Round Clock", "Party Bunting", "Plant Shelf",
        "Heart Frame", "Star Poster", "Rainbow", "Sleepy Moon",
        "Little Aquarium", "Butterfly Frame", "Sun Mirror", "Flower Wreath",
    ];

    /// <summary>The items that take the hue slider's tint; the others keep their own colours.</summary>
    public static IReadOnlySet<int> HueItems { get; } = new HashSet<int> { 0, 4, 9, 11 };

    /// <summary>The size a decoration is designed at.</summary>
    public static readonly Vector2 Size = new(160, 130);

    /// <summary>
    /// Shared by the picture frames, the clock's rim, the plant shelf and the aquarium's base;
    /// Still passes it through look.Item with the hue before use.
    /// </summary>
    private static readonly Color Frame = Color.Hex("#c98f63");
    /// <summary>
    /// Used for the sun mirror, through look.Paint, so the item's hue plays no part in it.
    /// </summary>
    private static readonly Color Gold = Color.Hex("#f5c451");

    /// <summary>Draws decoration <paramref name="item"/> hanging in <paramref name="r"/>.</summary>
    public static void Draw(IPainter p, Rect r, RoomItem item, RoomLook look, float time)
    {
        // Still has to come first: its clock face is a filled disc and would cover hands drawn
        // before it.
        Still(p, r, item, look);
        Hands(p, r, item, look, time);
    }

    /// <summary>The decoration without what moves with the time: the clock has no hands.</summary>
    public static void Still(IPainter p, Rect r, RoomItem item, RoomLook look)
    {
        var (i, hue) = item.In(Names, HueItems);
        // Each case breaks to the Pop at the end, which undoes this; a return from inside a case
        // would leave the frame pushed on the painter.
        ArtFrame.Enter(p, r, Size);
        var frame = look.Item(Frame, hue);
        var ink = look.Paint(Palette.Ink);
        // The case numbers are positions in Names, so reordering the names means moving the cases,
        // the entries of HueItems and the 1 tested in Hands with them. Later shapes cover earlier
        // ones, which makes the order inside a case part of the picture.
        switch (i)
        {
            case 0:
                p.FillRoundedRect(new Rect(14, 14, 132, 102), 8, frame);
                // The clip ends at y 104, the line on which both hills are centred, so just their
                // upper halves show and nothing spills onto the frame.
                p.BeginClip(new Rect(26, 26, 108, 78));
                p.FillGradient(new Rect(26, 26, 108, 78), look.Paint(Palette.SkyTop.Lighter(0.3f)), look.Paint(Palette.SkyBottom));
                p.FillEllipse(new Vector2(60, 104), new Vector2(60, 26), look.Paint(Palette.HillDark));
                p.FillEllipse(new Vector2(116, 104), new Vector2(44, 20), look.Paint(Palette.Hill));
                p.FillCircle(new Vector2(108, 48), 10, look.Paint(Palette.Star));
                p.EndClip();
                break;
            case 1:
                p.FillCircle(new Vector2(80, 65), 54, frame);
                p.FillCircle(new Vector2(80, 65), 45, look.Paint(Palette.Cream));
                // The marks start at the right-hand side and go round in steps of 30 degrees.
                // Every third one is larger: k 0, 3, 6 and 9 fall at 3, 6, 9 and 12 o'clock.
                for (var k = 0; k < 12; k++)
                {
                    var a = k * MathF.PI / 6f;
                    p.FillCircle(new Vector2(80 + MathF.Cos(a) * 37, 65 + MathF.Sin(a) * 37), k % 3 == 0 ? 4 : 2, ink);
                }
                break;
            case 2:
                Span<Vector2> cord = [new(4, 20), new(80, 48), new(156, 20)];
                p.Curve(cord, 3, ink);
                for (var k = 0; k < RoomPalette.Party.Length; k++)
                {
                    var x = 14f + k * 26f;
                    // Hangs each flag from the cord: the parabola passes through the cord's three
                    // points, giving 20 at x 4 and 156, and 48 at x 80. The first flag, at x 14,
                    // gets 20 + 28 * (1 - 0.754), about 26.9. If the cord moves, the 80, 76, 20
                    // and 28 here must follow.
                    var y = 20f + 28f * (1f - MathF.Pow((x - 80f) / 76f, 2f));
                    p.FillTriangle(new Vector2(x, y), new Vector2(x + 22, y + 2), new Vector2(x + 10, y + 38), look.Item(RoomPalette.Party[k], hue));
                }
                break;
            case 3:
                // The plank's top is at y 96, and whatever stands on it must end there: 46 + 50,
                // 52 + 44, 40 + 56 and, for the pot, 70 + 26.
                p.FillRoundedRect(new Rect(6, 96, 148, 12), 4, frame);
                p.FillRoundedRect(new Rect(20, 46, 14, 50), 3, look.Item(RoomPalette.Coral, hue));
                p.FillRoundedRect(new Rect(36, 52, 12, 44), 3, look.Item(RoomPalette.Sky, hue));
                p.FillRoundedRect(new Rect(50, 40, 16, 56), 3, look.Item(RoomPalette.Butter, hue));
                p.FillRoundedRect(new Rect(100, 70, 38, 26), 6, look.Paint(Palette.ButtonBottom));
                for (var k = 0; k < 5; k++)
                {
                    // Fans the leaves over the pot from -150 to -30 degrees. With y growing
                    // downwards negative angles point up, so k 2, at -90, stands straight above.
                    var a = (-150f + k * 30f) * MathF.PI / 180f;
                    p.FillEllipse(new Vector2(119 + MathF.Cos(a) * 22, 64 + MathF.Sin(a) * 26), new Vector2(9, 15), look.Paint(Palette.HillDark));
                }
                break;
            case 4:
                p.FillRoundedRect(new Rect(30, 8, 100, 114), 12, frame);
                p.FillRoundedRect(new Rect(40, 18, 80, 94), 8, look.Paint(Palette.Cream));
                Wallpaper.Heart(p, new Vector2(80, 58), 22, look.Item(Palette.Blush, hue));
                break;
            case 5:
                p.FillRect(new Rect(26, 6, 108, 118), look.Paint(RoomPalette.DeepBlue));
                RoomShapes.Star(p, new Vector2(80, 56), 20, look.Paint(Palette.Star));
                RoomShapes.Star(p, new Vector2(48, 30), 7, look.Paint(Palette.Star));
                RoomShapes.Star(p, new Vector2(112, 92), 8, look.Paint(Palette.Star));
                p.FillCircle(new Vector2(34, 10), 4, look.Paint(Palette.ButtonBottom));
                p.FillCircle(new Vector2(126, 10), 4, look.Paint(Palette.ButtonBottom));
                break;
            case 6:
                for (var k = 0; k < RoomPalette.Party.Length; k++)
                {
                    // Each band is 7 wide and starts where its outer neighbour stops: k 0 covers
                    // radius 51 to 58, k 1 covers 44 to 51. This has room for eight colours; a
                    // ninth would get an inner radius of -5.
                    p.FillArc(new Vector2(80, 104), 58 - k * 7 - 7, 58 - k * 7, 180, 360, look.Paint(RoomPalette.Party[k]));
                }
                // The clouds follow the bands so that they hide the cut ends at y 104.
                Puff(p, new Vector2(34, 104), look.Paint(Color.White));
                Puff(p, new Vector2(126, 104), look.Paint(Color.White));
                break;
            case 7:
                p.Line(new Vector2(80, 0), new Vector2(80, 14), 2, ink);
                p.FillCircle(new Vector2(80, 68), 54, look.Paint(RoomPalette.DeepBlue));
                p.FillCircle(new Vector2(72, 70), 38, look.Paint(Palette.Star));
                // Cuts the moon to a crescent by covering its upper right with the background's
                // own colour, so the two colours must stay equal. The cut reaches about 15.6 + 34
                // = 49.6 from the background's centre, inside its radius of 54.
                p.FillCircle(new Vector2(92, 58), 34, look.Paint(RoomPalette.DeepBlue));
                Span<Vector2> lid = [new(52, 78), new(58, 83), new(64, 78)];
                p.Curve(lid, 3, ink);
                p.FillCircle(new Vector2(54, 90), 5, look.Paint(Palette.Blush).WithAlpha(0.7f));
                // The three stars sit within the area of the cutting disc and would vanish if
                // drawn before it.
                RoomShapes.Star(p, new Vector2(108, 86), 5, look.Paint(Palette.Star));
                RoomShapes.Star(p, new Vector2(118, 48), 3, look.Paint(Palette.Star));
                RoomShapes.Star(p, new Vector2(100, 28), 4, look.Paint(Palette.Star));
                break;
            case 8:
                p.FillRoundedRect(new Rect(16, 112, 128, 12), 4, frame);
                p.FillCircle(new Vector2(80, 68), 46, look.Paint(RoomPalette.GlassSheen).WithAlpha(0.8f));
                p.FillArc(new Vector2(80, 68), 0, 44, 10, 170, look.Paint(RoomPalette.Water));
                // Raises the water line to y 60, since the arc fills only the lower bowl, from 10
                // to 170 degrees around y 68.
                p.FillRect(new Rect(37, 60, 86, 10), look.Paint(RoomPalette.Water));
                for (var k = 0; k < 6; k++)
                {
                    // Reads party colours 0 to 5, so that palette must hold at least six. The
                    // pebbles alternate between y 106 and 103 for an uneven bed.
                    p.FillCircle(new Vector2(54 + k * 10, 106 - (k % 2) * 3), 5, look.Paint(RoomPalette.Party[k]));
                }
                var fish = look.Paint(Palette.ButtonTop);
                p.FillEllipse(new Vector2(76, 84), new Vector2(14, 9), fish);
                p.FillTriangle(new Vector2(88, 84), new Vector2(100, 76), new Vector2(100, 92), fish);
                p.FillCircle(new Vector2(70, 82), 2, ink);
                p.FillCircle(new Vector2(60, 70), 3, Color.White.WithAlpha(0.8f));
                p.FillCircle(new Vector2(64, 60), 2, Color.White.WithAlpha(0.8f));
                p.FillEllipse(new Vector2(80, 24), new Vector2(30, 6), look.Paint(RoomPalette.GlassSheen));
                p.FillEllipse(new Vector2(56, 46), new Vector2(6, 12), Color.White.WithAlpha(0.5f));
                break;
            case 9:
                p.FillRoundedRect(new Rect(22, 10, 116, 110), 10, frame);
                p.FillRoundedRect(new Rect(32, 20, 96, 90), 6, look.Paint(Palette.Cream));
                var wing = look.Item(RoomPalette.Sky, hue);
                var low = look.Item(RoomPalette.Lilac, hue);
                p.FillEllipse(new Vector2(62, 52), new Vector2(18, 20), wing);
                p.FillEllipse(new Vector2(98, 52), new Vector2(18, 20), wing);
                p.FillEllipse(new Vector2(66, 80), new Vector2(13, 14), low);
                p.FillEllipse(new Vector2(94, 80), new Vector2(13, 14), low);
                p.FillCircle(new Vector2(62, 50), 6, look.Paint(Palette.Star));
                p.FillCircle(new Vector2(98, 50), 6, look.Paint(Palette.Star));
                p.FillRoundedRect(new Rect(77, 40, 6, 50), 3, ink);
                p.Line(new Vector2(79, 42), new Vector2(70, 28), 2, ink);
                p.Line(new Vector2(81, 42), new Vector2(90, 28), 2, ink);
                break;
            case 10:
                var sun = look.Paint(Gold);
                for (var k = 0; k < 12; k++)
                {
                    var a = k * MathF.PI / 6f;
                    // Half of the ray's base, at right angles to its direction. The base corners
                    // lie about 41 from the centre (40 out, 9 aside), so the disc of radius 44
                    // drawn afterwards hides them and the rays seem to grow from its rim. The tips
                    // alternate between 62 and 54.
                    var side = new Vector2(MathF.Cos(a + MathF.PI / 2f), MathF.Sin(a + MathF.PI / 2f)) * 9f;
                    var root = new Vector2(80, 65) + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 40f;
                    p.FillTriangle(root + side, root - side, new Vector2(80, 65) + new Vector2(MathF.Cos(a), MathF.Sin(a)) * (k % 2 == 0 ? 62f : 54f), sun);
                }
                p.FillCircle(new Vector2(80, 65), 44, sun.Darker(0.1f));
                p.FillCircle(new Vector2(80, 65), 36, look.Paint(RoomPalette.Glass));
                p.FillTriangle(new Vector2(60, 78), new Vector2(84, 40), new Vector2(70, 44), Color.White.WithAlpha(0.6f));
                break;
            // Position 11, the wreath, is the one name without a numbered case.
            default:
                var green = look.Paint(Palette.HillDark);
                for (var k = 0; k < 16; k++)
                {
                    var a = k * MathF.Tau / 16f;
                    p.FillEllipse(new Vector2(80 + MathF.Cos(a) * 44, 64 + MathF.Sin(a) * 44), new Vector2(11, 7), k % 2 == 0 ? green : green.Lighter(0.15f));
                }
                for (var k = 0; k < 6; k++)
                {
                    // Spaces the flowers 60 degrees apart on the same circle of radius 44 as the
                    // leaves, turned back by 0.3 radians, about 17 degrees.
                    var a = k * MathF.Tau / 6f - 0.3f;
                    var at = new Vector2(80 + MathF.Cos(a) * 44, 64 + MathF.Sin(a) * 44);
                    var petal = look.Item(k % 2 == 0 ? Palette.Blush : RoomPalette.Butter, hue);
                    for (var t = 0; t < 5; t++)
                    {
                        var b = t * MathF.Tau / 5f;
                        p.FillCircle(at + new Vector2(MathF.Cos(b), MathF.Sin(b)) * 6f, 5, petal);
                    }
                    // Fills the hole at the flower's middle: the petals sit 6 out with a radius of
                    // 5, so they stop 1 short of it.
                    p.FillCircle(at, 4, look.Paint(Palette.Cream));
                }
                var bow = look.Item(Palette.ButtonBottom, hue);
                p.FillTriangle(new Vector2(80, 110), new Vector2(60, 100), new Vector2(62, 122), bow);
                p.FillTriangle(new Vector2(80, 110), new Vector2(100, 100), new Vector2(98, 122), bow);
                p.FillCircle(new Vector2(80, 110), 5, bow.Darker(0.15f));
                break;
        }
        p.Pop();
    }

    /// <summary>
    /// Builds a cloud from three overlapping discs and a wide ellipse that evens out the underside.
    /// The point c is not its exact middle: the shape reaches 21 to the left and 27 to the right.
    /// </summary>
    private static void Puff(IPainter p, Vector2 c, Color color)
    {
        p.FillCircle(c + new Vector2(-10, 2), 11, color);
        p.FillCircle(c + new Vector2(4, -4), 13, color);
        p.FillCircle(c + new Vector2(16, 3), 9, color);
        p.FillEllipse(c + new Vector2(3, 8), new Vector2(24, 7), color);
    }

    /// <summary>What moves on decoration <paramref name="item"/>: the clock's hands (the others have nothing).</summary>
    public static void Hands(IPainter p, Rect r, RoomItem item, RoomLook look, float time)
    {
        // The clock is position 1 in Names. Returning before ArtFrame.Enter means there is nothing
        // to pop.
        if (item.In(Names, HueItems).Index != 1)
        {
            return;
        }
        ArtFrame.Enter(p, r, Size);
        var ink = look.Paint(Palette.Ink);
        // The minute hand jumps a minute's mark at a time, as a clock's does.
        var minute = RoomShapes.Stepped(time * 0.6f, MathF.Tau / 60f);
        // Sine for x and minus cosine for y make angle 0 point straight up and growing angles turn
        // clockwise. At 0.6 radians per unit of time a full turn takes about 10.5 units. The
        // length of 30 keeps the tip inside the marks, which begin at radius 33.
        p.Line(new Vector2(80, 65), new Vector2(80 + MathF.Sin(minute) * 30, 65 - MathF.Cos(minute) * 30), 3, ink);
        // The hour hand turns at a twelfth of the minute hand's stepped angle, so it moves in the
        // same jumps. The added 2 radians, about 115 degrees, start it just short of 4 o'clock
        // while the minute hand starts at 12.
        p.Line(new Vector2(80, 65), new Vector2(80 + MathF.Sin(minute / 12f + 2f) * 20, 65 - MathF.Cos(minute / 12f + 2f) * 20), 5, ink);
        p.FillCircle(new Vector2(80, 65), 5, look.Paint(Palette.ButtonBottom));
        p.Pop();
    }
}
