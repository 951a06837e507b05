using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Rooms;

/// <summary>
/// The living room: the chosen wallpaper, a honey wooden floor, a curtained window, the chosen chair, carpet, toy
/// box and wall decoration, a floor lamp. The ceiling light, the game console, the gift and the feather are props placed at their spots.
/// </summary>
public static class LivingRoom
{
    /// <summary>Where the floor meets the wall, in room units.</summary>
    public const float FloorLine = 640f;

    /// <summary>Where the pet stands, in room units: the box its drawing fills, feet on the bottom edge.</summary>
    public static readonly Rect PetSpot = new(150, 560, 240, 240);

    /// <summary>The hanging light's spot, in room units (map it with <see cref="ArtFrame.Map"/>).</summary>
    public static readonly Rect CeilingLightSpot = new(230, 0, 120, 315);

    /// <summary>The game console's spot.</summary>
    public static readonly Rect ConsoleSpot = new(18, 676, 130, 130);

    /// <summary>The gift's spot.</summary>
    public static readonly Rect GiftSpot = new(420, 730, 90, 100);

    /// <summary>The feather's spot, upright; it lies across the sofa's right cushion turned by its rest angle.</summary>
    public static readonly Rect FeatherSpot = new(385, 480, 44, 150);

    /// <summary>How far the feather at rest is turned, clockwise, its tip up and to the right.</summary>
    public const float FeatherRestAngle = 65f;

    private static readonly Color Floor = Color.Hex("#e3ad7e");
    private static readonly Color Trim = Color.Hex("#fff1e0");
    private static readonly Color Curtain = Color.Hex("#ff9d8c");
    private static readonly Rect Glass = new(62, 196, 160, 196);
    private static readonly Rect DecorSpot = new(318, 170, 150, 122);
    private static readonly Rect LampSpot = new(462, 330, 76, 320);
    private const int FloorLampShade = 0;

    /// <summary>Draws the room's background and chosen furniture into <paramref name="area"/>.</summary>
    public static void Draw(IPainter p, Rect area, RoomLook look, float time)
    {
        Still(p, area, look);
        Moving(p, area, look, time);
    }

    /// <summary>The room without what moves with the time (the view, the clock's hands, the plant, a lit lamp).</summary>
    public static void Still(IPainter p, Rect area, RoomLook look)
    {
        ArtFrame.EnterRoom(p, area);
        Wallpaper.Draw(p, new Rect(0, 0, 540, FloorLine), look.Wallpaper, look);
        p.FillRect(new Rect(0, 0, 540, 14), look.Paint(Trim.Darker(0.05f)));
        RoomShapes.Planks(p, new Rect(0, FloorLine, 540, 320), Floor, look);
        RoomShapes.Skirting(p, FloorLine, 540, Trim, look);
        RoomWindow.Frame(p, Glass, Trim, look);
        RoomWindow.Light(p, Glass, 860, look);
        Curtains(p, look);
        WallDecor.Still(p, DecorSpot, look.Decor, look);
        Rug.Draw(p, new Rect(70, 712, 400, 112), look.Rug, look);
        Sofa.Draw(p, new Rect(170, 482, 300, 170), look.Seat, look);
        ToyBox.Draw(p, ConsoleSpot, look.Box, look);
        // The floor lamp is lit at night, and then it flickers.
        if (!look.Night)
        {
            Lamp.Draw(p, LampSpot, FloorLampShade, false, true, look, 0f);
        }
        ArtFrame.LeaveRoom(p);
    }

    /// <summary>What moves with the time, drawn over <see cref="Still"/>.</summary>
    public static void Moving(IPainter p, Rect area, RoomLook look, float time)
    {
        ArtFrame.EnterRoom(p, area);
        RoomWindow.View(p, Glass, Trim, look, time, Curtains);
        WallDecor.Hands(p, DecorSpot, look.Decor, look, time);
        HousePlant.Draw(p, new Vector2(86, 655), 56, look, time);
        if (look.Night)
        {
            Lamp.Draw(p, LampSpot, FloorLampShade, true, true, look, time);
        }
        ArtFrame.LeaveRoom(p);
    }

    private static void Curtains(IPainter p, RoomLook look) => RoomWindow.Curtains(p, Glass, Curtain, look);

    /// <summary>The room with its props in their resting state, as the game first shows it.</summary>
    public static void Dressed(IPainter p, Rect area, RoomLook look, float time)
    {
        Draw(p, area, look, time);
        GameConsole.Draw(p, ArtFrame.Map(area, ArtFrame.Screen, ConsoleSpot), look.Console, look, time);
        GiftBox.Draw(p, ArtFrame.Map(area, ArtFrame.Screen, GiftSpot), look, time);
        var feather = ArtFrame.Map(area, ArtFrame.Screen, FeatherSpot);
        p.Push();
        p.Translate(feather.center.X, feather.center.Y);
        p.Rotate(FeatherRestAngle);
        Feather.Draw(p, new Rect(-feather.width / 2f, -feather.height / 2f, feather.width, feather.height), look);
        p.Pop();
        CeilingLight.Draw(p, ArtFrame.Map(area, ArtFrame.Screen, CeilingLightSpot), look.Night, look, time);
    }
}
