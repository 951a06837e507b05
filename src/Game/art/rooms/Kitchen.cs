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
    private static readonly Rect Glass = new(214, 190, 150, 130);
    private static readonly Rect ClockSpot = new(410, 190, 120, 96);
    private static readonly Vector2 SconceAt = new(188, 300);

    /// <summary>The kitchen's wall decoration is always the clock.</summary>
    private const int Clock = 1;

    /// <summary>Draws the kitchen into <paramref name="area"/>.</summary>
    public static void Draw(IPainter p, Rect area, RoomLook look, float time)
    {
        Still(p, area, look);
        Moving(p, area, look, time);
    }

    /// <summary>The kitchen without what moves with the time (the view and the clock's hands).</summary>
    public static void Still(IPainter p, Rect area, RoomLook look)
    {
        ArtFrame.EnterRoom(p, area);
        p.FillGradient(new Rect(0, 0, 540, FloorLine), look.Paint(Wall.Lighter(0.2f)), look.Paint(Wall));
        RoomShapes.TileGrid(p, new Rect(160, 380, 380, 130), Tile, Wall.Darker(0.05f), 38, look);
        RoomShapes.Checker(p, new Rect(0, FloorLine, 540, 340), FloorA, FloorB, 60, true, look);
        RoomShapes.Skirting(p, FloorLine, 540, Cupboard.Darker(0.1f), look);
        RoomWindow.Frame(p, Glass, Color.White, look);
        Sconce(p, look);
        Shelf(p, look);
        WallDecor.Still(p, ClockSpot, Clock, look);
        Cupboards(p, look);
        ArtFrame.LeaveRoom(p);
    }

    /// <summary>What moves with the time, drawn over <see cref="Still"/>; the sconce's glow at night lies over the window.</summary>
    public static void Moving(IPainter p, Rect area, RoomLook look, float time)
    {
        ArtFrame.EnterRoom(p, area);
        RoomWindow.View(p, Glass, Color.White, look, time, Sconce);
        WallDecor.Hands(p, ClockSpot, Clock, look, time);
        ArtFrame.LeaveRoom(p);
    }

    /// <summary>
    /// The still part of the kitchen behind the pet, with its fridge (its note hanging at rest); the plate strip
    /// stands in front of the pet.
    /// </summary>
    public static void BackdropStill(IPainter p, Rect area, RoomLook look)
    {
        Still(p, area, look);
        Fridge.Draw(p, ArtFrame.Map(area, ArtFrame.Screen, FridgeSpot), look.Fridge, look, 0f);
    }

    /// <summary>The kitchen with its fridge and plate strip.</summary>
    public static void Dressed(IPainter p, Rect area, RoomLook look, float time)
    {
        BackdropStill(p, area, look);
        Moving(p, area, look, time);
        PlateStrip.Draw(p, ArtFrame.Map(area, ArtFrame.Screen, PlateStripSpot), look.Table, look);
    }

    private static void Sconce(IPainter p, RoomLook look) => RoomShapes.Sconce(p, SconceAt, look);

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
