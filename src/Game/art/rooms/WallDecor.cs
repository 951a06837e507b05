using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Rooms;

/// <summary>The wall-decoration catalogue: a painting, a clock, bunting, a plant shelf, a heart frame, a star poster.</summary>
public static class WallDecor
{
    /// <summary>Every item's name, item 0 first; the count is the catalogue's length (indices wrap).</summary>
    public static IReadOnlyList<string> Names { get; } =
        ["Hill Painting", "Round Clock", "Party Bunting", "Plant Shelf", "Heart Frame", "Star Poster", "Rainbow", "Sleepy Moon", "Little Aquarium", "Butterfly Frame", "Sun Mirror", "Flower Wreath"];

    /// <summary>The items that take the hue slider's tint; the others keep their own colours.</summary>
    public static IReadOnlySet<int> HueItems { get; } = new HashSet<int> { 0, 4, 9, 11 };

    /// <summary>The size a decoration is designed at.</summary>
    public static readonly Vector2 Size = new(160, 130);

    private static readonly Color Frame = Color.Hex("#c98f63");

    /// <summary>Draws decoration <paramref name="item"/> hanging in <paramref name="r"/>.</summary>
    public static void Draw(IPainter p, Rect r, RoomItem item, RoomLook look, float time)
    {
        Still(p, r, item, look);
        Hands(p, r, item, look, time);
    }

    /// <summary>The decoration without what moves with the time: the clock has no hands.</summary>
    public static void Still(IPainter p, Rect r, RoomItem item, RoomLook look)
    {
        var (i, hue) = item.In(Names, HueItems);
        ArtFrame.Enter(p, r, Size);
        var frame = look.Item(Frame, hue);
        var ink = look.Paint(Palette.Ink);
        switch (i)
        {
            case 0:
                p.FillRoundedRect(new Rect(14, 14, 132, 102), 8, frame);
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
                    var y = 20f + 28f * (1f - MathF.Pow((x - 80f) / 76f, 2f));
                    p.FillTriangle(new Vector2(x, y), new Vector2(x + 22, y + 2), new Vector2(x + 10, y + 38), look.Item(RoomPalette.Party[k], hue));
                }
                break;
            case 3:
                p.FillRoundedRect(new Rect(6, 96, 148, 12), 4, frame);
                p.FillRoundedRect(new Rect(20, 46, 14, 50), 3, look.Item(RoomPalette.Coral, hue));
                p.FillRoundedRect(new Rect(36, 52, 12, 44), 3, look.Item(RoomPalette.Sky, hue));
                p.FillRoundedRect(new Rect(50, 40, 16, 56), 3, look.Item(RoomPalette.Butter, hue));
                p.FillRoundedRect(new Rect(100, 70, 38, 26), 6, look.Paint(Palette.ButtonBottom));
                for (var k = 0; k < 5; k++)
                {
                    var a = (-150f + k * 30f) * MathF.PI / 180f;
                    p.FillEllipse(new Vector2(119 + MathF.Cos(a) * 22, 64 + MathF.Sin(a) * 26), new Vector2(9, 15), look.Paint(Palette.HillDark));
                }
                break;
            case 4:
                p.FillRoundedRect(new Rect(30, 8, 100, 114), 12, frame);
                p.FillRoundedRect(new Rect(40, 18, 80, 94), 8, look.Paint(Palette.Cream));
                Wallpaper.Heart(p, new Vector2(80, 58), 22, look.Item(Palette.Blush, hue));
                break;
            default:
                p.FillRect(new Rect(26, 6, 108, 118), look.Paint(RoomPalette.DeepBlue));
                RoomShapes.Star(p, new Vector2(80, 56), 20, look.Paint(Palette.Star));
                RoomShapes.Star(p, new Vector2(48, 30), 7, look.Paint(Palette.Star));
                RoomShapes.Star(p, new Vector2(112, 92), 8, look.Paint(Palette.Star));
                p.FillCircle(new Vector2(34, 10), 4, look.Paint(Palette.ButtonBottom));
                p.FillCircle(new Vector2(126, 10), 4, look.Paint(Palette.ButtonBottom));
                break;
        }
        p.Pop();
    }

    /// <summary>What moves on decoration <paramref name="item"/>: the clock's hands (the others have nothing).</summary>
    public static void Hands(IPainter p, Rect r, RoomItem item, RoomLook look, float time)
    {
        if (item.In(Names, HueItems).Index != 1)
        {
            return;
        }
        ArtFrame.Enter(p, r, Size);
        var ink = look.Paint(Palette.Ink);
        // The minute hand jumps a minute's mark at a time, as a clock's does.
        var minute = RoomShapes.Stepped(time * 0.6f, MathF.Tau / 60f);
        p.Line(new Vector2(80, 65), new Vector2(80 + MathF.Sin(minute) * 30, 65 - MathF.Cos(minute) * 30), 3, ink);
        p.Line(new Vector2(80, 65), new Vector2(80 + MathF.Sin(minute / 12f + 2f) * 20, 65 - MathF.Cos(minute / 12f + 2f) * 20), 5, ink);
        p.FillCircle(new Vector2(80, 65), 5, look.Paint(Palette.ButtonBottom));
        p.Pop();
    }
}
