using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Rooms;

/// <summary>The living room's hanging light: a dome on a cord; switched on it glows and throws a soft cone.</summary>
public static class CeilingLight
{
    /// <summary>The size the light is designed at; the cord starts at the top edge.</summary>
    public static readonly Vector2 Size = new(160, 420);

    private static readonly Color Dome = Color.Hex("#ffb38a");
    private static readonly Color Bulb = Color.Hex("#fff3b8");

    /// <summary>Draws the light in <paramref name="r"/>; <paramref name="sway"/> swings it gently when tapped.</summary>
    public static void Draw(IPainter p, Rect r, bool on, RoomLook look, float time, float sway = 0f)
    {
        ArtFrame.Enter(p, r, Size);
        p.Translate(80, 0);
        p.Rotate(sway * 6f * MathF.Sin(time * 5f));
        var ink = look.Paint(Palette.Ink.Lighter(0.25f));
        p.FillRoundedRect(new Rect(-22, 0, 44, 10), 4, ink);
        p.FillRect(new Rect(-2, 8, 4, 116), ink);
        if (on)
        {
            Span<Vector2> cone = [new(-30, 160), new(30, 160), new(78, 420), new(-78, 420)];
            p.FillPolygon(cone, Bulb.WithAlpha(look.Night ? 0.16f : 0.08f));
            p.FillCircle(new Vector2(0, 160), 70, Bulb.WithAlpha(look.Night ? 0.22f : 0.12f));
        }
        p.FillRoundedRect(new Rect(-10, 118, 20, 16), 4, ink);
        p.FillCircle(new Vector2(0, 162), 13, on ? Bulb : look.Paint(Palette.Cream.Darker(0.1f)));
        var dome = on ? Dome.Lighter(0.15f) : look.Paint(Dome);
        p.FillArc(new Vector2(0, 164), 0, 58, 180, 360, dome);
        p.FillRect(new Rect(-60, 158, 120, 8), look.Paint(Dome.Darker(0.2f)));
        p.FillEllipse(new Vector2(-24, 138), new Vector2(12, 6), Color.White.WithAlpha(0.35f));
        p.Pop();
    }
}
