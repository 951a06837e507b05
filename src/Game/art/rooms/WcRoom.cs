using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Rooms;

/// <summary>
/// The WC: periwinkle walls over aqua tiles, a small window, a mirror and towel, a tiled floor with a bath mat.
/// The door, the toilet, the sink and the bath are props placed at their spots.
/// </summary>
public static class WcRoom
{
    /// <summary>Where the floor meets the wall, in room units.</summary>
    public const float FloorLine = 640f;

    /// <summary>Where the pet stands, in room units: the box its drawing fills, feet on the bottom edge.</summary>
    public static readonly Rect PetSpot = new(20, 560, 220, 240);

    /// <summary>The door's spot, in room units.</summary>
    public static readonly Rect DoorSpot = new(8, 250, 150, 396);

    /// <summary>The toilet's spot.</summary>
    public static readonly Rect ToiletSpot = new(190, 456, 136, 194);

    /// <summary>The sink's spot.</summary>
    public static readonly Rect SinkSpot = new(392, 430, 128, 216);

    /// <summary>The bath's spot.</summary>
    public static readonly Rect BathSpot = new(250, 630, 280, 196);

    private static readonly Color Wall = Color.Hex("#dcdcff");
    private static readonly Color TileA = Color.Hex("#c5ecf0");
    private static readonly Color Band = Color.Hex("#9ad3e0");
    private static readonly Color Towel = Color.Hex("#ffb3a1");

    private static readonly Rect Glass = new(212, 176, 90, 100);

    /// <summary>Draws the WC into <paramref name="area"/>.</summary>
    public static void Draw(IPainter p, Rect area, RoomLook look, float time)
    {
        Still(p, area, look);
        Moving(p, area, look, time);
    }

    /// <summary>The WC without what moves with the time (the view and the plant).</summary>
    public static void Still(IPainter p, Rect area, RoomLook look)
    {
        ArtFrame.EnterRoom(p, area);
        p.FillGradient(new Rect(0, 0, 540, 380), look.Paint(Wall.Lighter(0.3f)), look.Paint(Wall));
        RoomShapes.TileGrid(p, new Rect(0, 380, 540, FloorLine - 380), TileA, Color.White, 45, look);
        p.FillRect(new Rect(0, 372, 540, 14), look.Paint(Band));
        RoomShapes.Checker(p, new Rect(0, FloorLine, 540, 320), Color.White, TileA.Darker(0.05f), 54, true, look);
        RoomShapes.Skirting(p, FloorLine, 540, Band, look);
        RoomWindow.Frame(p, Glass, Color.White, look);
        RoomShapes.Sconce(p, new Vector2(376, 250), look);
        p.FillRoundedRect(new Rect(396, 230, 120, 150), 56, look.Paint(Palette.Cream));
        p.FillRoundedRect(new Rect(406, 240, 100, 130), 48, look.Paint(RoomPalette.Glass));
        p.FillTriangle(new Vector2(420, 300), new Vector2(460, 250), new Vector2(430, 260), Color.White.WithAlpha(0.5f));
        p.FillRoundedRect(new Rect(168, 300, 10, 10), 4, look.Paint(Band.Darker(0.2f)));
        p.FillRoundedRect(new Rect(336, 300, 10, 10), 4, look.Paint(Band.Darker(0.2f)));
        p.FillRect(new Rect(168, 302, 178, 5), look.Paint(Band.Darker(0.2f)));
        p.FillRoundedRect(new Rect(320, 300, 36, 110), 8, look.Paint(Towel));
        p.FillRect(new Rect(320, 390, 36, 6), look.Paint(Towel.Lighter(0.4f)));
        p.FillRoundedRect(new Rect(40, 740, 170, 60), 28, look.Paint(Palette.Hill.Lighter(0.2f)));
        p.StrokeRoundedRect(new Rect(50, 748, 150, 44), 22, 3, look.Paint(Color.White).WithAlpha(0.7f));
        ArtFrame.LeaveRoom(p);
    }

    /// <summary>What moves with the time, drawn over <see cref="Still"/>.</summary>
    public static void Moving(IPainter p, Rect area, RoomLook look, float time)
    {
        ArtFrame.EnterRoom(p, area);
        RoomWindow.View(p, Glass, Color.White, look, time);
        HousePlant.Draw(p, new Vector2(370, 646), 34, look, time);
        ArtFrame.LeaveRoom(p);
    }

    /// <summary>The WC with its door shut, the toilet lid down, the sink and the bath.</summary>
    public static void Dressed(IPainter p, Rect area, RoomLook look, float time)
    {
        Draw(p, area, look, time);
        WcDoor.Draw(p, ArtFrame.Map(area, ArtFrame.Screen, DoorSpot), 0f, look);
        Toilet.Draw(p, ArtFrame.Map(area, ArtFrame.Screen, ToiletSpot), look.Toilet, false, 0f, look, time);
        Sink.Draw(p, ArtFrame.Map(area, ArtFrame.Screen, SinkSpot), look, time);
        BathTub.Draw(p, ArtFrame.Map(area, ArtFrame.Screen, BathSpot), look.Tub, 0f, look, time);
    }
}
