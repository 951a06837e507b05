using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Rooms;

/// <summary>The toilet: a rounded tank and bowl, the lid up or down, and the "tap me" glow when it is needed.</summary>
public static class Toilet
{
    /// <summary>The size the toilet is designed at; it stands on the bottom edge.</summary>
    public static readonly Vector2 Size = new(140, 200);

    private static readonly Color China = Color.Hex("#fbfbff");
    private static readonly Color Seat = Color.Hex("#a9d8f5");

    /// <summary>Draws the toilet in <paramref name="r"/>; <paramref name="glow"/> 0..1 fades the hint halo in.</summary>
    public static void Draw(IPainter p, Rect r, bool lidUp, float glow, RoomLook look, float time)
    {
        ArtFrame.Enter(p, r, Size);
        RoomShapes.Glow(p, new Vector2(70, 110), new Vector2(80, 100), glow, time);
        RoomShapes.Shadow(p, new Vector2(70, 194), new Vector2(48, 7), look);
        var china = look.Paint(China);
        var shade = look.Paint(China.Darker(0.12f));
        var seat = look.Item(Seat);
        p.FillRoundedRect(new Rect(22, 10, 96, 84), 16, shade);
        p.FillRoundedRect(new Rect(22, 6, 96, 80), 16, china);
        p.FillRoundedRect(new Rect(16, 0, 108, 16), 8, shade);
        p.FillCircle(new Vector2(98, 34), 8, seat);
        p.FillRoundedRect(new Rect(48, 150, 44, 44), 10, shade);
        p.FillEllipse(new Vector2(70, 146), new Vector2(48, 34), china);
        if (lidUp)
        {
            p.FillRoundedRect(new Rect(28, 34, 84, 90), 36, seat);
            p.FillRoundedRect(new Rect(38, 44, 64, 70), 28, seat.Lighter(0.2f));
            p.FillEllipse(new Vector2(70, 128), new Vector2(52, 18), seat);
            p.FillEllipse(new Vector2(70, 129), new Vector2(38, 11), look.Paint(Color.Hex("#cfe9fb")));
        }
        else
        {
            p.FillEllipse(new Vector2(70, 130), new Vector2(52, 20), seat.Darker(0.1f));
            p.FillEllipse(new Vector2(70, 126), new Vector2(52, 18), seat);
            p.FillEllipse(new Vector2(56, 122), new Vector2(16, 5), Color.White.WithAlpha(0.4f));
        }
        p.Pop();
    }
}
