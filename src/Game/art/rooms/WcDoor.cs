using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Rooms;

/// <summary>The WC door in its frame: closed it shows a round window and a sign; opening, it swings towards us on its hinge.</summary>
public static class WcDoor
{
    /// <summary>The size the door is designed at, frame included; it stands on the bottom edge.</summary>
    public static readonly Vector2 Size = new(160, 400);

    private static readonly Color Panel = Color.Hex("#8fc9e8");
    private static readonly Color Frame = Color.Hex("#fff6e9");
    private static readonly Color Hall = Color.Hex("#5b4a8f");

    /// <summary>Draws the door in <paramref name="r"/>; <paramref name="open"/> 0 is shut, 1 wide open.</summary>
    public static void Draw(IPainter p, Rect r, float open, RoomLook look)
    {
        ArtFrame.Enter(p, r, Size);
        var frame = look.Paint(Frame);
        p.FillRoundedRect(new Rect(0, 0, 160, 400), 14, frame.Darker(0.1f));
        p.FillRoundedRect(new Rect(4, 4, 152, 396), 12, frame);
        var hole = new Rect(16, 16, 128, 384);
        p.FillGradient(hole, look.Paint(Hall), look.Paint(Hall.Lighter(0.25f)));
        p.FillEllipse(new Vector2(80, 396), new Vector2(70, 10), look.Paint(Palette.Star).WithAlpha(0.25f));
        var o = Math.Clamp(open, 0f, 1f);
        var width = hole.width * (1f - 0.82f * o);
        var bulge = 24f * o;
        var panel = look.Paint(o > 0.5f ? Panel.Darker(0.12f) : Panel);
        Span<Vector2> leaf = [new(hole.x, hole.y), new(hole.x + width, hole.y - bulge), new(hole.x + width, hole.yMax + bulge), new(hole.x, hole.yMax)];
        p.FillPolygon(leaf, panel);
        p.FillRect(new Rect(hole.x + width - 6, hole.y - bulge, 6 + 8 * o, hole.height + bulge * 2), look.Paint(Panel.Darker(0.25f)));
        if (o < 0.6f)
        {
            var k = width / hole.width;
            var light = look.Paint(Panel.Lighter(0.25f));
            p.StrokeRoundedRect(new Rect(hole.x + 14 * k, 200, 100 * k, 170), 10, 4, light);
            p.FillEllipse(new Vector2(hole.x + 64 * k, 100), new Vector2(34 * k, 34), frame);
            p.FillEllipse(new Vector2(hole.x + 64 * k, 100), new Vector2(26 * k, 26), look.Paint(RoomPalette.Glass));
            p.FillEllipse(new Vector2(hole.x + 64 * k, 160), new Vector2(18 * k, 14), look.Paint(Palette.ButtonBottom));
            p.FillEllipse(new Vector2(hole.x + 64 * k, 160), new Vector2(7 * k, 8), look.Paint(Palette.Cream));
            p.FillEllipse(new Vector2(hole.x + width - 18 * k, 230), new Vector2(9 * k, 9), look.Paint(Palette.Star.Darker(0.2f)));
        }
        p.Pop();
    }
}
