using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Rooms;

/// <summary>
/// The bedroom: a quiet lilac room with a curtained window, a nightstand, a rug and a wall decoration; at night
/// the moon lays a pale beam on the floor. The bed, the bedside lamp and the wardrobe are props at their spots.
/// </summary>
public static class Bedroom
{
    /// <summary>Where the floor meets the wall, in room units.</summary>
    public const float FloorLine = 640f;

    /// <summary>The wardrobe's spot (the way into the clothes room), in room units.</summary>
    public static readonly Rect WardrobeSpot = new(6, 246, 150, 400);

    /// <summary>The bed's spot.</summary>
    public static readonly Rect BedSpot = new(136, 396, 330, 250);

    /// <summary>The bedside lamp's spot, on the nightstand.</summary>
    public static readonly Rect LampSpot = new(452, 420, 84, 122);

    private static readonly int[] Papers = [2, 5, 1, 4, 3, 0];
    private static readonly Color Floor = Color.Hex("#c99b82");
    private static readonly Color Trim = Color.Hex("#f1eaff");
    private static readonly Color Curtain = Color.Hex("#7f74e0");
    private static readonly Color Stand = Color.Hex("#e8c9a8");

    /// <summary>Draws the bedroom into <paramref name="area"/>.</summary>
    public static void Draw(IPainter p, Rect area, RoomLook look, float time)
    {
        ArtFrame.EnterRoom(p, area);
        Wallpaper.Draw(p, new Rect(0, 0, 540, FloorLine), Papers[RoomLook.Pick(look.Wallpaper)], look);
        p.FillRect(new Rect(0, 0, 540, 14), look.Paint(Trim.Darker(0.05f)));
        RoomShapes.Planks(p, new Rect(0, FloorLine, 540, 320), Floor, look);
        RoomShapes.Skirting(p, FloorLine, 540, Trim, look);
        var glass = new Rect(250, 176, 130, 150);
        RoomShapes.Window(p, glass, Trim, look, time);
        RoomShapes.Curtains(p, glass, Curtain, look);
        WallDecor.Draw(p, new Rect(420, 210, 116, 94), look.Decor, look, time);
        Rug.Draw(p, new Rect(60, 700, 420, 118), look.Rug + 1, look);
        if (look.Night)
        {
            Span<Vector2> beam = [new(glass.x, glass.yMax), new(glass.xMax, glass.yMax), new(glass.xMax + 90, 860), new(glass.x - 20, 860)];
            p.FillPolygon(beam, Palette.Star.WithAlpha(0.07f));
        }
        var stand = look.Paint(Stand);
        p.FillRoundedRect(new Rect(452, 540, 84, 104), 8, stand.Darker(0.12f));
        p.FillRoundedRect(new Rect(446, 532, 94, 16), 6, stand);
        p.StrokeRoundedRect(new Rect(462, 560, 64, 34), 6, 3, stand.Lighter(0.2f));
        p.FillCircle(new Vector2(494, 577), 4, look.Paint(Palette.Star.Darker(0.2f)));
        ArtFrame.LeaveRoom(p);
    }

    /// <summary>The bedroom with its wardrobe shut, the bed and the lamp lit by day and out at night.</summary>
    public static void Dressed(IPainter p, Rect area, RoomLook look, float time)
    {
        Draw(p, area, look, time);
        Wardrobe.Draw(p, ArtFrame.Map(area, ArtFrame.Screen, WardrobeSpot), 0f, look, time);
        Bed.Draw(p, ArtFrame.Map(area, ArtFrame.Screen, BedSpot), look.Bed, look);
        Lamp.Draw(p, ArtFrame.Map(area, ArtFrame.Screen, LampSpot), look.Lamp, !look.Night, false, look, time);
    }
}
