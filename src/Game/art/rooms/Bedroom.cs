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

    /// <summary>Where the pet stands, in room units: the box its drawing fills, feet on the bottom edge.</summary>
    public static readonly Rect PetSpot = new(170, 570, 220, 230);

    /// <summary>The wardrobe's spot (the way into the clothes room), in room units.</summary>
    public static readonly Rect WardrobeSpot = new(6, 246, 150, 400);

    /// <summary>The bed's spot.</summary>
    public static readonly Rect BedSpot = new(136, 396, 330, 250);

    /// <summary>The bedside lamp's spot, on the nightstand.</summary>
    public static readonly Rect LampSpot = new(452, 420, 84, 122);

    /// <summary>The gift's spot, on the floor below the nightstand: it shows at lights-out when a bonus clip is ready.</summary>
    public static readonly Rect GiftSpot = new(410, 690, 90, 100);

    /// <summary>The bedroom's own rug, which is not for choosing: the mint ripples.</summary>
    private const int RugItem = 1;

    /// <summary>The bedside lamp's shade.</summary>
    public const int LampShade = 0;

    private static readonly Color Floor = Color.Hex("#c99b82");
    private static readonly Color Trim = Color.Hex("#f1eaff");
    private static readonly Color Curtain = Color.Hex("#7f74e0");
    private static readonly Color Stand = Color.Hex("#e8c9a8");

    private static readonly Rect Glass = new(250, 176, 130, 150);
    private static readonly Rect DecorSpot = new(420, 210, 116, 94);

    /// <summary>Draws the bedroom into <paramref name="area"/>.</summary>
    public static void Draw(IPainter p, Rect area, RoomLook look, float time)
    {
        Still(p, area, look);
        Moving(p, area, look, time);
    }

    /// <summary>The bedroom without what moves with the time (the view and the clock's hands).</summary>
    public static void Still(IPainter p, Rect area, RoomLook look)
    {
        ArtFrame.EnterRoom(p, area);
        Shell(p, FloorLine, Glass, look);
        WallDecor.Still(p, DecorSpot, BedroomDecor.Source(look.BedroomDecor), look);
        Rug.Draw(p, new Rect(60, 700, 420, 118), RugItem, look);
        RoomWindow.Light(p, Glass, 860, look);
        Nightstand(p, new Rect(446, 532, 94, 112), look);
        ArtFrame.LeaveRoom(p);
    }

    /// <summary>What moves with the time, drawn over <see cref="Still"/>.</summary>
    public static void Moving(IPainter p, Rect area, RoomLook look, float time)
    {
        ArtFrame.EnterRoom(p, area);
        RoomWindow.View(p, Glass, Trim, look, time, Curtains);
        WallDecor.Hands(p, DecorSpot, BedroomDecor.Source(look.BedroomDecor), look, time);
        ArtFrame.LeaveRoom(p);
    }

    private static void Curtains(IPainter p, RoomLook look) => RoomWindow.Curtains(p, Glass, Curtain, look);

    private static void Shell(IPainter p, float floorLine, Rect glass, RoomLook look)
    {
        Wallpaper.Draw(p, new Rect(0, 0, 540, floorLine), BedroomWallpaper.Source(look.BedroomWallpaper), look);
        p.FillRect(new Rect(0, 0, 540, 14), look.Paint(Trim.Darker(0.05f)));
        RoomShapes.Planks(p, new Rect(0, floorLine, 540, 960 - floorLine), Floor, look);
        RoomShapes.Skirting(p, floorLine, 540, Trim, look);
        RoomWindow.Frame(p, glass, Trim, look);
        RoomWindow.Curtains(p, glass, Curtain, look);
    }

    private static void Nightstand(IPainter p, Rect top, RoomLook look)
    {
        var stand = look.Paint(Stand);
        var k = top.width / 94f;
        p.FillRoundedRect(new Rect(top.x + 6 * k, top.y + 8 * k, top.width - 12 * k, top.height - 8 * k), 8, stand.Darker(0.12f));
        p.FillRoundedRect(top with { height = 16 * k }, 6, stand);
        p.StrokeRoundedRect(new Rect(top.x + 16 * k, top.y + 28 * k, 62 * k, 34 * k), 6, 3, stand.Lighter(0.2f));
        p.FillCircle(new Vector2(top.x + 47 * k, top.y + 45 * k), 4 * k, look.Paint(Palette.Star.Darker(0.2f)));
    }

    /// <summary>The bedroom with its wardrobe shut, the bed and the lamp lit by day and out at night.</summary>
    public static void Dressed(IPainter p, Rect area, RoomLook look, float time)
    {
        Draw(p, area, look, time);
        Wardrobe.Draw(p, ArtFrame.Map(area, ArtFrame.Screen, WardrobeSpot), 0f, look, time);
        Bed.Draw(p, ArtFrame.Map(area, ArtFrame.Screen, BedSpot), look.Bed, look);
        Lamp.Draw(p, ArtFrame.Map(area, ArtFrame.Screen, LampSpot), LampShade, !look.Night, false, look, time);
    }
}
