/*
 * Paints one of eight boxes below a fixed lid height, in the same frame as the game console, so
 * that the two line up when given the same rectangle. Draw resolves the item to an index and a
 * hue, enters the frame, paints the shadow, mixes the shared colours and runs one switch branch,
 * which layers its shapes from back to front. Most branches start from the same front rectangle
 * and add bands, straps or a face. Nothing is remembered between calls.
 */
using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Rooms;

/// <summary>
/// The living room's box catalogue: the toy box in the corner that the game console stands on. Every box is drawn in
/// the console's frame (<see cref="GameConsole.Size"/>) with its lid at the same height, so any console sits on any box.
/// </summary>
public static class ToyBox
{
    /// <summary>Every item's name, item 0 first; the count is the catalogue's length (indices wrap).</summary>
    public static IReadOnlyList<string> Names { get; } =
        ["Star Toy Chest", "Treasure Chest", "Wicker Basket", "Striped Toy Box", "Cardboard Box", "Dotty Crate", "Bunny Box", "Rainbow Drawers"];

    /// <summary>The items that take the hue slider's tint; the others keep their own colours.</summary>
    public static IReadOnlySet<int> HueItems { get; } = new HashSet<int> { 0, 3, 5 };

    /// <summary>Where a box's lid is, in the console's frame: the console stands on it.</summary>
    public const float Lid = 84f;

    /// <summary>
    /// Base colours matched to Names by position; a name without an entry here would make Draw fail
    /// on the index.
    /// </summary>
    private static readonly Color[] Colours =
    [
        Color.Hex("#8fc9f0"), Color.Hex("#b9825a"), Color.Hex("#e8c38f"), Color.Hex("#ff9d8c"),
        Color.Hex("#d9a877"), Color.Hex("#8fd6b8"), Color.Hex("#ffb3cc"), Color.Hex("#fff6e9"),
    ];

    /// <summary>Draws box <paramref name="item"/> in <paramref name="r"/>, the same rectangle the console is given.</summary>
    public static void Draw(IPainter p, Rect r, RoomItem item, RoomLook look)
    {
        var (i, hue) = item.In(Names, HueItems);
        // Uses the console's size and not one of its own. The numbers below are laid out for that
        // frame, with x 75 as the middle of the box, so a change to GameConsole.Size affects the
        // boxes too.
        ArtFrame.Enter(p, r, GameConsole.Size);
        RoomShapes.Shadow(p, new Vector2(75, 146), new Vector2(70, 7), look);
        var body = look.Item(Colours[i], hue);
        var shade = look.Item(Colours[i].Darker(0.12f), hue);
        var gold = look.Paint(Palette.Star.Darker(0.2f));
        var ink = look.Paint(Palette.Ink);
        // The front spans x 8 to 142 and y 84 to 146. Many details below use plain y values and
        // not Lid, so changing Lid alone would pull them apart from the box.
        var front = new Rect(8, Lid, 134, 62);
        switch (i)
        {
            case 0:
                p.FillRoundedRect(front, 10, shade);
                // The with expression copies the rectangle and changes only the copy's height, so
                // front stays whole for later use. The band ends at y 104, and the latch, from 98
                // to 112, straddles that edge.
                p.FillRoundedRect(front with { height = 20 }, 8, body);
                RoomShapes.Star(p, new Vector2(40, 124), 6, look.Paint(Palette.Star));
                Wallpaper.Heart(p, new Vector2(108, 122), 8, look.Paint(Palette.Blush));
                p.FillRoundedRect(new Rect(66, 98, 18, 14), 4, gold);
                break;
            case 1:
                p.FillRoundedRect(front, 6, shade);
                p.FillRoundedRect(front with { height = 22 }, 6, body);
                // Three plank lines, at y 112, 124 and 136, all below the lid band. The straps and
                // lock come later so that they lie over the lines.
                for (var y = 112f; y < 144f; y += 12f)
                {
                    p.FillRect(new Rect(10, y, 130, 2), shade.Darker(0.15f));
                }
                foreach (var x in (ReadOnlySpan<float>)[22f, 120f])
                {
                    p.FillRect(new Rect(x, Lid, 8, 62), gold);
                }
                // Covers the seam between lid and chest, which lies at y 106 (84 + 22), inside
                // this strip's 104 to 109.
                p.FillRect(new Rect(8, 104, 134, 5), gold);
                p.FillRoundedRect(new Rect(64, 100, 22, 24), 5, gold);
                p.FillCircle(new Vector2(75, 110), 4, ink);
                p.FillRect(new Rect(73, 110, 4, 8), ink);
                break;
            case 2:
                p.FillRoundedRect(new Rect(10, Lid + 4, 130, 58), 18, shade);
                for (var row = 0; row < 4; row++)
                {
                    // Odd rows start 9 units further in, half the step of 18, which gives the
                    // woven look. The condition tests the right edge of a strand: even rows stop
                    // after x 106, because 124 + 12 = 136 fails, and odd rows after 115, so both
                    // hold six.
                    for (var x = 16f + (row % 2) * 9f; x + 12f < 136f; x += 18f)
                    {
                        p.FillRoundedRect(new Rect(x, 96 + row * 12f, 12, 7), 3, body);
                    }
                }
                // The rim fills y 84 to 96, exactly down to where the first row of strands begins.
                p.FillRoundedRect(new Rect(6, Lid, 138, 12), 6, body.Lighter(0.1f));
                p.StrokeRoundedRect(new Rect(8, Lid + 1, 134, 10), 5, 2, shade);
                break;
            case 3:
                p.FillRoundedRect(front, 10, look.Paint(Color.White));
                // The last stripe starts at 134 and would run to 146, past the front's edge at
                // 142; the clip cuts it at 140. EndClip has to come before the lid band and badge,
                // and before the frame is popped.
                p.BeginClip(new Rect(10, Lid, 130, 62));
                for (var x = 14f; x < 142f; x += 24f)
                {
                    p.FillRect(new Rect(x, Lid, 12, 62), body);
                }
                p.EndClip();
                p.FillRoundedRect(front with { height = 16 }, 8, body.Darker(0.1f));
                p.FillCircle(new Vector2(75, 120), 12, look.Paint(Palette.Star));
                RoomShapes.Star(p, new Vector2(75, 120), 4, body.Darker(0.2f));
                break;
            case 4:
                // The open flaps mirror each other about x 75 and rise up to 10 units above the
                // lid. They also reach 12 units beyond the box on either side, to x -4 and 154.
                Span<Vector2> left = [new(8, Lid), new(-4, Lid - 10), new(20, Lid - 6)];
                Span<Vector2> right = [new(142, Lid), new(154, Lid - 10), new(130, Lid - 6)];
                p.FillPolygon(left, body.Lighter(0.1f));
                p.FillPolygon(right, body.Lighter(0.1f));
                p.FillRect(front, body);
                p.FillRect(new Rect(8, Lid, 134, 6), shade);
                p.FillRect(new Rect(64, Lid, 22, 26), look.Paint(Palette.Cream).WithAlpha(0.6f));
                p.Line(new Vector2(26, 124), new Vector2(26, 136), 3, shade.Darker(0.2f));
                p.FillTriangle(new Vector2(20, 126), new Vector2(32, 126), new Vector2(26, 118), shade.Darker(0.2f));
                p.Line(new Vector2(40, 124), new Vector2(40, 136), 3, shade.Darker(0.2f));
                p.FillTriangle(new Vector2(34, 126), new Vector2(46, 126), new Vector2(40, 118), shade.Darker(0.2f));
                break;
            case 5:
                p.FillRect(front, shade);
                // Four boards, at y 86, 102, 118 and 134. They are 13 tall with a step of 16, so 3
                // units of the shade show between them as gaps.
                for (var y = Lid + 2f; y < 144f; y += 16f)
                {
                    p.FillRoundedRect(new Rect(10, y, 130, 13), 3, body);
                }
                foreach (var x in (ReadOnlySpan<float>)[10f, 128f])
                {
                    p.FillRect(new Rect(x, Lid, 12, 62), shade.Darker(0.1f));
                }
                for (var k = 0; k < 8; k++)
                {
                    // Two rows of four dots, with odd columns 6 lower. The integer division k / 4
                    // gives the row: k = 5 is column 1, row 1, so it lands at (62, 132).
                    p.FillCircle(new Vector2(34 + (k % 4) * 28, 100 + (k / 4) * 26 + (k % 2) * 6), 4, look.Paint(Color.White));
                }
                break;
            case 6:
                // The ears are painted before the front so that it hides their lower ends and they
                // seem to stand behind the box.
                foreach (var x in (ReadOnlySpan<float>)[22f, 118f])
                {
                    p.FillEllipse(new Vector2(x, Lid - 14), new Vector2(10, 26), body);
                    p.FillEllipse(new Vector2(x, Lid - 12), new Vector2(5, 18), look.Paint(Palette.Blush));
                }
                p.FillRoundedRect(front, 18, body);
                p.FillRoundedRect(front with { height = 14 }, 7, shade);
                p.FillCircle(new Vector2(54, 114), 5, ink);
                p.FillCircle(new Vector2(96, 114), 5, ink);
                p.FillEllipse(new Vector2(75, 124), new Vector2(6, 4), look.Paint(Palette.Blush));
                p.FillCircle(new Vector2(40, 128), 7, look.Paint(Palette.Blush).WithAlpha(0.5f));
                p.FillCircle(new Vector2(110, 128), 7, look.Paint(Palette.Blush).WithAlpha(0.5f));
                break;
            default:
                p.FillRoundedRect(front, 6, body.Darker(0.08f));
                for (var k = 0; k < 3; k++)
                {
                    // Drawers start at y 88, 107 and 126, with 3 units between them, and the last
                    // ends at 142, inside the front. Their colours are entries 0, 2 and 4 of the
                    // palette, which therefore needs at least five.
                    var drawer = new Rect(14, Lid + 4 + k * 19f, 122, 16);
                    p.FillRoundedRect(drawer, 4, look.Paint(RoomPalette.Party[k * 2]));
                    p.FillCircle(drawer.center, 3.5f, look.Paint(Palette.Cream));
                }
                // The feet run from y 144 to 148, so they start on the front and stick out 2 units
                // below its bottom edge.
                p.FillRect(new Rect(14, 144, 10, 4), body.Darker(0.2f));
                p.FillRect(new Rect(126, 144, 10, 4), body.Darker(0.2f));
                break;
        }
        // Leaves the console's frame again; each branch has to reach this line, so none may return
        // early.
        p.Pop();
    }
}
