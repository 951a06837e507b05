using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Rooms;

/// <summary>
/// The kitchen: mint walls over a white tiled splashback, a counter with cupboards, a window, a shelf of jars
/// and a checked floor. The fridge and the plate strip are props placed at their spots.
/// </summary>
public static class Kitchen
{
    /// <summary>Where the floor meets the wall, in room units.</summary>
    public const float FloorLine = 620f;

    /// <summary>Where the pet stands, in room units: behind the plate strip, high enough that the foods on it leave its face free.</summary>
    public static readonly Rect PetSpot = new(160, 390, 220, 260);

    /// <summary>The fridge's spot, in room units.</summary>
    public static readonly Rect FridgeSpot = new(8, 236, 156, 394);

    /// <summary>The plate strip's spot.</summary>
    public static readonly Rect PlateStripSpot = new(10, 680, 520, 130);

    /// <summary>The shopping basket on the counter that opens the supermarket.</summary>
    public static readonly Rect BasketSpot = new(326, 396, 110, 96);

    private static readonly Color Wall = Color.Hex("#cdeedd");
    private static readonly Color Tile = Color.Hex("#fbfdfb");
    private static readonly Color Cupboard = Color.Hex("#fff1d6");
    private static readonly Color Counter = Color.Hex("#f29b7f");
    private static readonly Color FloorA = Color.Hex("#fbe3c8");
    private static readonly Color FloorB = Color.Hex("#f2c29d");

    /// <summary>Draws the kitchen into <paramref name="area"/>.</summary>
    public static void Draw(IPainter p, Rect area, RoomLook look, float time)
    {
        ArtFrame.EnterRoom(p, area);
        p.FillGradient(new Rect(0, 0, 540, FloorLine), look.Paint(Wall.Lighter(0.2f)), look.Paint(Wall));
        RoomShapes.TileGrid(p, new Rect(160, 380, 380, 130), Tile, Wall.Darker(0.05f), 38, look);
        RoomShapes.Checker(p, new Rect(0, FloorLine, 540, 340), FloorA, FloorB, 60, true, look);
        RoomShapes.Skirting(p, FloorLine, 540, Cupboard.Darker(0.1f), look);
        RoomWindow.Draw(p, new Rect(214, 190, 150, 130), Color.White, look, time);
        RoomShapes.Sconce(p, new Vector2(188, 300), look);
        Shelf(p, look);
        WallDecor.Draw(p, new Rect(410, 190, 120, 96), 1, look, time);
        Cupboards(p, look);
        ArtFrame.LeaveRoom(p);
    }

    /// <summary>The kitchen with its fridge, behind the pet: the plate strip stands in front of it.</summary>
    public static void Backdrop(IPainter p, Rect area, RoomLook look, float time)
    {
        Draw(p, area, look, time);
        Fridge.Draw(p, ArtFrame.Map(area, ArtFrame.Screen, FridgeSpot), look.Fridge, look, time);
    }

    /// <summary>The kitchen with its fridge and plate strip.</summary>
    public static void Dressed(IPainter p, Rect area, RoomLook look, float time)
    {
        Backdrop(p, area, look, time);
        PlateStrip.Draw(p, ArtFrame.Map(area, ArtFrame.Screen, PlateStripSpot), look.Table, look);
    }

    private static void Shelf(IPainter p, RoomLook look)
    {
        p.FillRoundedRect(new Rect(392, 350, 140, 10), 4, look.Paint(Counter.Darker(0.15f)));
        for (var k = 0; k < 4; k++)
        {
            var x = 400f + k * 33f;
            var h = 30f + (k % 2) * 10f;
            p.FillRoundedRect(new Rect(x, 350 - h, 26, h), 7, look.Paint(Color.White.WithAlpha(0.85f)));
            p.FillRoundedRect(new Rect(x + 3, 350 - h * 0.55f, 20, h * 0.5f), 5, look.Paint(RoomPalette.Party[k].Lighter(0.3f)));
            p.FillRoundedRect(new Rect(x - 2, 344 - h, 30, 9), 4, look.Paint(RoomPalette.Party[k]));
        }
    }

    private static void Cupboards(IPainter p, RoomLook look)
    {
        var c = look.Paint(Cupboard);
        p.FillRect(new Rect(160, 500, 380, 120), c);
        for (var x = 172f; x < 530f; x += 122f)
        {
            p.StrokeRoundedRect(new Rect(x, 516, 110, 96), 8, 3, look.Paint(Cupboard.Darker(0.12f)));
            p.FillRoundedRect(new Rect(x + 45, 532, 20, 8), 4, look.Paint(Counter));
        }
        p.FillRoundedRect(new Rect(150, 488, 390, 20), 6, look.Paint(Counter));
        p.FillRect(new Rect(150, 504, 390, 6), look.Paint(Counter.Darker(0.2f)));
        p.FillEllipse(new Vector2(470, 468), new Vector2(34, 22), look.Paint(Palette.ButtonBottom));
        p.FillRoundedRect(new Rect(446, 438, 48, 12), 6, look.Paint(Palette.ButtonBottom.Darker(0.15f)));
        p.Line(new Vector2(500, 464), new Vector2(518, 446), 6, look.Paint(Palette.ButtonBottom));
        p.FillRoundedRect(new Rect(250, 462, 70, 28), 8, look.Paint(RoomPalette.Sky));
        p.FillRoundedRect(new Rect(262, 454, 46, 12), 6, look.Paint(RoomPalette.Sky.Darker(0.15f)));
    }
}
