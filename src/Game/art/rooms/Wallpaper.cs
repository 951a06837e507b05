/*
 * Fills a wall with one of eight repeating patterns, and lends its heart shape to other room art.
 * Draw resolves the item to an index and a hue, lays a gradient of the ground colour and repeats
 * the mark over it. It works in the wall's own coordinates with fixed spacing, so a larger wall
 * gets more repeats, not bigger ones. Everything is painted between BeginClip and EndClip, which
 * lets a pattern run over the edges.
 */
using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Rooms;

/// <summary>The living room's wall catalogue, also the bedroom's (see <see cref="BedroomWallpaper"/>): wallpapers, each with its own pattern and colours.</summary>
public static class Wallpaper
{
    /// <summary>Every item's name, item 0 first; the count is the catalogue's length (indices wrap).</summary>
    public static IReadOnlyList<string> Names { get; } =
        ["Cream Stripes", "Little Leaves", "Lilac Diamonds", "Butter Panels", "Pink Hearts", "Starry Bands", "Polka Dots", "Fluffy Clouds"];

    /// <summary>The items that take the hue slider's tint; the others keep their own colours.</summary>
    public static IReadOnlySet<int> HueItems { get; } = new HashSet<int> { 0, 2, 6 };

    /// <summary>
    /// Grounds and Marks are read with the index found from Names, so the three lists must keep the
    /// same length and order.
    /// </summary>
    private static readonly Color[] Grounds =
    [
        Color.Hex("#fff0dc"), Color.Hex("#d9ecd2"), Color.Hex("#e3dbff"), Color.Hex("#fff0c9"),
        Color.Hex("#ffdbe6"), Color.Hex("#cfe6f2"), Color.Hex("#ffe3d6"), Color.Hex("#d6ecff"),
    ];

    private static readonly Color[] Marks =
    [
        Color.Hex("#f3dcc4"), Color.Hex("#b9dcae"), Color.Hex("#cbbdf7"), Color.Hex("#f4c98a"),
        Color.Hex("#ffb5ca"), Color.Hex("#a9cfe3"), Color.Hex("#ffffff"), Color.Hex("#ffffff"),
    ];

    /// <summary>Papers <paramref name="wall"/> with wallpaper <paramref name="item"/>.</summary>
    public static void Draw(IPainter p, Rect wall, RoomItem item, RoomLook look)
    {
        var (i, hue) = item.In(Names, HueItems);
        var mark = look.Item(Marks[i], hue);
        p.BeginClip(wall);
        p.FillGradient(wall, look.Item(Grounds[i].Lighter(0.15f), hue), look.Item(Grounds[i], hue));
        switch (i)
        {
            case 0:
                // Stripes 24 wide repeat every 60, leaving 36 of ground between them; the clip
                // trims a last stripe that crosses the right edge.
                for (var x = wall.x + 20f; x < wall.xMax; x += 60f)
                {
                    p.FillRect(new Rect(x, wall.y, 24, wall.height), mark);
                }
                break;
            case 1:
                for (var row = 0; row * 72f < wall.height; row++)
                {
                    // Odd rows start 40 further right, half the spacing of 80, so leaves stagger
                    // instead of forming columns.
                    for (var x = wall.x + (row % 2) * 40f + 20f; x < wall.xMax; x += 80f)
                    {
                        Leaf(p, new Vector2(x, wall.y + 34 + row * 72f), mark);
                    }
                }
                break;
            case 2:
                for (var row = 0; row * 70f < wall.height; row++)
                {
                    // Centres start on the left edge and may pass the right one by up to 45, so
                    // cut diamonds appear at both sides. On a wall from 0 to 540, even rows run 0,
                    // 90 and so on to 540, with half a diamond at each end.
                    for (var x = wall.x + (row % 2) * 45f; x < wall.xMax + 45f; x += 90f)
                    {
                        var c = new Vector2(x, wall.y + 35 + row * 70f);
                        Span<Vector2> diamond = [c + new Vector2(0, -30), c + new Vector2(22, 0), c + new Vector2(0, 30), c + new Vector2(-22, 0)];
                        p.FillPolygon(diamond, mark);
                    }
                }
                break;
            case 3:
                var panel = new Rect(wall.x, wall.y + wall.height * 0.62f, wall.width, wall.height * 0.38f);
                p.FillRect(panel, mark);
                p.FillRect(panel with { height = 10 }, look.Item(Marks[i].Darker(0.15f), hue));
                // Draws whole frames only: on a wall from 0 to 540 they start at 18, 148, 278 and
                // 408, and a fifth at 538 would not fit. Their height leaves 28 above and below,
                // so the wall must be taller than about 148 for it to be positive.
                for (var x = wall.x + 18f; x + 100f < wall.xMax; x += 130f)
                {
                    p.StrokeRoundedRect(new Rect(x, panel.y + 28, 100, panel.height - 56), 8, 3, look.Item(Marks[i].Darker(0.12f), hue));
                }
                break;
            case 4:
                for (var row = 0; row * 64f < wall.height; row++)
                {
                    for (var x = wall.x + (row % 2) * 40f + 20f; x < wall.xMax; x += 80f)
                    {
                        Heart(p, new Vector2(x, wall.y + 32 + row * 64f), 9f, mark);
                    }
                }
                break;
            case 5:
                for (var y = wall.y + 40f; y < wall.yMax; y += 110f)
                {
                    p.FillRect(new Rect(wall.x, y, wall.width, 34), mark.WithAlpha(0.7f));
                    for (var x = wall.x + 30f; x < wall.xMax; x += 90f)
                    {
                        RoomShapes.Star(p, new Vector2(x, y + 17), 7f, look.Item(Grounds[i].Lighter(0.5f), hue));
                    }
                }
                break;
            case 6:
                // Row 0 is centred on the top edge, so its dots show as halves; running past the
                // bottom and right edges keeps dots that straddle them.
                for (var row = 0; row * 46f < wall.height + 46f; row++)
                {
                    for (var x = wall.x + (row % 2) * 30f; x < wall.xMax + 30f; x += 60f)
                    {
                        p.FillCircle(new Vector2(x, wall.y + row * 46f), 9f, mark);
                    }
                }
                break;
            default:
                for (var row = 0; row * 96f < wall.height + 60f; row++)
                {
                    // Even rows begin 30 left of the wall and odd rows 50 inside it, so clouds
                    // drift in over the edge; the extra 60 does the same on the right.
                    for (var x = wall.x + (row % 2) * 80f - 30f; x < wall.xMax + 60f; x += 160f)
                    {
                        Cloud(p, new Vector2(x, wall.y + 44 + row * 96f), mark.WithAlpha(0.9f));
                    }
                }
                break;
        }
        p.EndClip();
    }

    /// <summary>A little heart, used on wallpaper, gifts and the birthday garland.</summary>
    public static void Heart(IPainter p, Vector2 c, float size, Color color)
    {
        // The two lobes overlap slightly, as each radius of 0.58 exceeds the offset of 0.5. The
        // point c is the lobes' centre line, not the heart's middle: size 22 reaches about 13
        // above c and 29 below.
        p.FillCircle(c + new Vector2(-size * 0.5f, 0), size * 0.58f, color);
        p.FillCircle(c + new Vector2(size * 0.5f, 0), size * 0.58f, color);
        // The upper corners sit almost on the lobes' outer edges at that height (1.05 against
        // about 1.04 sizes), so the outline runs on without a step.
        p.FillTriangle(c + new Vector2(-size * 1.05f, size * 0.2f), c + new Vector2(size * 1.05f, size * 0.2f), c + new Vector2(0, size * 1.3f), color);
    }

    private static void Cloud(IPainter p, Vector2 c, Color color)
    {
        p.FillEllipse(c + new Vector2(0, 8), new Vector2(40, 13), color);
        p.FillCircle(c + new Vector2(-16, 2), 14, color);
        p.FillCircle(c + new Vector2(6, -4), 18, color);
        p.FillCircle(c + new Vector2(24, 4), 11, color);
    }

    private static void Leaf(IPainter p, Vector2 c, Color color)
    {
        p.FillEllipse(c + new Vector2(-6, 0), new Vector2(9, 4.5f), color);
        p.FillEllipse(c + new Vector2(6, -5), new Vector2(9, 4.5f), color.Darker(0.06f));
    }
}
