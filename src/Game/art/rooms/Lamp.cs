using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Rooms;

/// <summary>
/// The lamp catalogue: six shades of their own shape and colour, on a tall pole (a floor lamp) or a short base
/// (a bedside lamp). A lit lamp glows and, at night, throws a warm pool of light.
/// </summary>
public static class Lamp
{
    /// <summary>The size of a floor lamp's drawing.</summary>
    public static readonly Vector2 FloorSize = new(120, 330);

    /// <summary>The size of a bedside lamp's drawing.</summary>
    public static readonly Vector2 TableSize = new(120, 150);

    private static readonly Color[] Shades =
        [Color.Hex("#ff9a7a"), Color.Hex("#9be0c2"), Color.Hex("#c3b2ff"), Color.Hex("#ffd36e"), Color.Hex("#ffb0c8"), Color.Hex("#9cc7f0")];

    /// <summary>How many shades there are; a shade index wraps.</summary>
    public static int ShadeCount => Shades.Length;

    private static readonly Color Bulb = Color.Hex("#fff3b8");

    /// <summary>Draws lamp <paramref name="index"/> in <paramref name="r"/>, standing on its bottom edge.</summary>
    public static void Draw(IPainter p, Rect r, int index, bool on, bool standing, RoomLook look, float time)
    {
        var i = RoomLook.Wrap(index, Shades.Length);
        var size = standing ? FloorSize : TableSize;
        ArtFrame.Enter(p, r, size);
        var foot = size.Y;
        var metal = look.Paint(Palette.Ink.Lighter(0.35f));
        if (on && look.Night)
        {
            RoomShapes.LampPool(p, new Vector2(60, foot - 4), new Vector2(150, 34), 1.4f);
        }
        RoomShapes.Shadow(p, new Vector2(60, foot - 4), new Vector2(36, 6), look);
        p.FillEllipse(new Vector2(60, foot - 8), new Vector2(30, 8), metal);
        p.FillRect(new Rect(56, 70, 8, foot - 78), metal);
        if (!standing)
        {
            p.FillEllipse(new Vector2(60, foot - 30), new Vector2(26, 24), look.Paint(Shades[i].Darker(0.25f)));
        }
        // A lit shade glows with its own light, so the night does not dim it.
        var s = on ? (look with { Night = false }).Paint(Shades[i].Lighter(0.2f)) : look.Paint(Shades[i]);
        var lip = look.Paint(Shades[i].Darker(0.2f));
        if (on)
        {
            var flicker = 1f + RoomShapes.Stepped(0.03f * MathF.Sin(time * 3f), 0.01f);
            p.FillCircle(new Vector2(60, 60), 58 * flicker, Bulb.WithAlpha(look.Night ? 0.22f : 0.12f));
            p.FillCircle(new Vector2(60, 64), 40 * flicker, Bulb.WithAlpha(look.Night ? 0.3f : 0.16f));
            p.FillCircle(new Vector2(60, 74), 12, Bulb);
        }
        switch (i)
        {
            case 0:
                Span<Vector2> cone = [new(34, 14), new(86, 14), new(108, 76), new(12, 76)];
                p.FillPolygon(cone, s);
                p.FillRect(new Rect(12, 72, 96, 6), lip);
                break;
            case 1:
                p.FillCircle(new Vector2(60, 48), 38, s);
                p.FillCircle(new Vector2(48, 36), 10, Color.White.WithAlpha(0.4f));
                break;
            case 2:
                p.FillArc(new Vector2(60, 76), 0, 52, 180, 360, s);
                p.FillRect(new Rect(8, 72, 104, 6), lip);
                p.FillCircle(new Vector2(60, 22), 6, lip);
                break;
            case 3:
                p.FillRoundedRect(new Rect(18, 18, 84, 58), 6, s);
                p.FillRect(new Rect(18, 28, 84, 5), lip);
                p.FillRect(new Rect(18, 62, 84, 5), lip);
                break;
            case 4:
                p.FillEllipse(new Vector2(60, 56), new Vector2(54, 30), s);
                for (var k = 0; k < 4; k++)
                {
                    p.FillCircle(new Vector2(30 + k * 20, 44 - (k % 2) * 8), 6, look.Paint(Palette.Cream));
                }
                break;
            default:
                p.FillRoundedRect(new Rect(30, 8, 60, 70), 14, s);
                for (var x = 42f; x < 90f; x += 12f)
                {
                    p.Line(new Vector2(x, 12), new Vector2(x, 74), 3, lip);
                }
                p.FillRoundedRect(new Rect(24, 2, 72, 10), 5, lip);
                break;
        }
        p.Pop();
    }
}
