using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Rooms;

/// <summary>
/// The bed close-up, where the lamp is within reach: the bed near, with its pillow, a turned-down quilt and a plush on
/// top, a tall window over it, a string of paper stars, and the nightstand with its books under the bedside lamp. The
/// wardrobe and the lamp are props of their own that stand where they stand in the room, so the view leaves them room.
/// </summary>
public static class BedCloseUp
{
    /// <summary>Where the floor meets the wall, in room units: lower than in the room, the view is nearer.</summary>
    public const float FloorLine = 720f;

    /// <summary>The bedside lamp's spot, the same as in the room: the lamp stays where the player saw it.</summary>
    public static Rect LampSpot => Bedroom.LampSpot;

    private static readonly Color Trim = Color.Hex("#f4ecff");
    private static readonly Color Curtain = Color.Hex("#9384ea");
    private static readonly Color Floor = Color.Hex("#c4957c");
    private static readonly Color Wood = Color.Hex("#b98563");
    private static readonly Color Stand = Color.Hex("#eccfae");
    private static readonly Color Sheet = Color.Hex("#fffaf2");
    private static readonly Color Quilt = Color.Hex("#8f7ff0");
    private static readonly Color Plush = Color.Hex("#ffb7c8");
    private static readonly Color Garland = Color.Hex("#ffd86b");
    private static readonly Color[] Books = [Color.Hex("#ff8f7a"), Color.Hex("#6cc3a0"), Color.Hex("#6fa8ef")];

    private static readonly Rect Glass = new(190, 140, 220, 220);

    /// <summary>Draws the close-up into <paramref name="area"/>.</summary>
    public static void Draw(IPainter p, Rect area, RoomLook look, float time)
    {
        Still(p, area, look);
        Moving(p, area, look, time);
    }

    /// <summary>The close-up without what moves with the time (the view through the window).</summary>
    public static void Still(IPainter p, Rect area, RoomLook look)
    {
        ArtFrame.EnterRoom(p, area);
        // Papered like the bedroom it is a near view of.
        Wallpaper.Draw(p, new Rect(0, 0, 540, FloorLine), BedroomWallpaper.Source(look.BedroomWallpaper), look);
        RoomShapes.Planks(p, new Rect(0, FloorLine, 540, 960 - FloorLine), Floor, look);
        RoomShapes.Skirting(p, FloorLine, 540, Trim, look);
        RoomWindow.Frame(p, Glass, Trim, look);
        InFront(p, look);
        RoomWindow.Light(p, Glass, 960, look);
        Nightstand(p, new Rect(424, 540, 116, 190), look);
        TheBed(p, look);
        ArtFrame.LeaveRoom(p);
    }

    /// <summary>What moves with the time, drawn over <see cref="Still"/>.</summary>
    public static void Moving(IPainter p, Rect area, RoomLook look, float time)
    {
        ArtFrame.EnterRoom(p, area);
        RoomWindow.View(p, Glass, Trim, look, time, InFront);
        ArtFrame.LeaveRoom(p);
    }

    /// <summary>What hangs in front of the window: the curtains and the paper stars.</summary>
    private static void InFront(IPainter p, RoomLook look)
    {
        RoomWindow.Curtains(p, Glass, Curtain, look);
        Stars(p, look);
    }

    /// <summary>The close-up with its lamp, lit by day and out at night (the review sheets).</summary>
    public static void Dressed(IPainter p, Rect area, RoomLook look, float time)
    {
        Draw(p, area, look, time);
        Lamp.Draw(p, ArtFrame.Map(area, ArtFrame.Screen, LampSpot), Bedroom.LampShade, !look.Night, false, look, time);
    }

    // A string of paper stars sagging across the wall under the ceiling.
    private static void Stars(IPainter p, RoomLook look)
    {
        Span<Vector2> cord = stackalloc Vector2[17];
        for (var i = 0; i < cord.Length; i++)
        {
            cord[i] = Sag(i / (cord.Length - 1f));
        }
        p.Curve(cord, 2f, look.Paint(Trim.Darker(0.25f)));
        for (var i = 1; i < 8; i++)
        {
            RoomShapes.Star(p, Sag(i / 8f) + new Vector2(0, 14f), 13f, look.Paint(i % 2 == 0 ? Garland : Plush));
        }
    }

    private static Vector2 Sag(float t) => new(540f * t, 70f + 45f * 4f * t * (1f - t));

    // A tall nightstand seen close: top, two drawers, and a pile of books beside the lamp.
    private static void Nightstand(IPainter p, Rect r, RoomLook look)
    {
        var stand = look.Paint(Stand);
        p.FillRoundedRect(new Rect(r.x + 8, r.y + 14, r.width - 16, r.height - 14), 10, stand.Darker(0.12f));
        p.FillRoundedRect(r with { height = 20 }, 8, stand);
        for (var d = 0; d < 2; d++)
        {
            var drawer = new Rect(r.x + 18, r.y + 34 + d * 74, r.width - 36, 60);
            p.StrokeRoundedRect(drawer, 8, 3, stand.Lighter(0.2f));
            p.FillCircle(drawer.center, 5, look.Paint(Palette.Star.Darker(0.25f)));
        }
        var y = r.y;
        for (var b = 0; b < Books.Length; b++)
        {
            var h = 12f - b * 2f;
            y -= h;
            p.FillRoundedRect(new Rect(r.x - 4 + b * 3, y, 40 - b * 4, h), 3, look.Paint(Books[b]));
        }
    }

    // The bed between the wardrobe and the nightstand: headboard, mattress, pillow, the quilt turned down, a plush.
    private static void TheBed(IPainter p, RoomLook look)
    {
        var wood = look.Paint(Wood);
        RoomShapes.Shadow(p, new Vector2(300, 872), new Vector2(150, 20), look);
        p.FillRoundedRect(new Rect(166, 470, 58, 400), 24, wood);
        p.FillRoundedRect(new Rect(178, 484, 34, 372), 16, wood.Lighter(0.12f));
        p.FillRoundedRect(new Rect(180, 680, 250, 186), 22, wood.Darker(0.1f));
        p.FillRoundedRect(new Rect(176, 640, 258, 110), 28, look.Paint(Sheet));
        p.FillRoundedRect(new Rect(214, 584, 118, 76), 34, look.Paint(Sheet.Darker(0.04f)));
        p.FillRoundedRect(new Rect(226, 596, 92, 16), 8, look.Paint(Sheet.Lighter(0.5f)));
        var quilt = look.Paint(Quilt);
        p.FillRoundedRect(new Rect(300, 652, 134, 196), 24, quilt);
        p.FillRoundedRect(new Rect(300, 652, 134, 30), 14, look.Paint(Sheet.Darker(0.06f)));
        for (var i = 0; i < 3; i++)
        {
            RoomShapes.Star(p, new Vector2(326 + i * 40, 730 + (i % 2) * 50), 10f, quilt.Lighter(0.3f));
        }
        Bunny(p, new Vector2(372, 632), look);
    }

    // A small pink plush bunny sitting by the pillow.
    private static void Bunny(IPainter p, Vector2 at, RoomLook look)
    {
        var fur = look.Paint(Plush);
        p.FillEllipse(at + new Vector2(-10, -34), new Vector2(7, 18), fur);
        p.FillEllipse(at + new Vector2(10, -34), new Vector2(7, 18), fur);
        p.FillCircle(at, 22, fur);
        p.FillCircle(at + new Vector2(0, -10), 16, fur.Lighter(0.08f));
        var ink = look.Paint(Palette.Ink);
        p.FillCircle(at + new Vector2(-6, -13), 2.5f, ink);
        p.FillCircle(at + new Vector2(6, -13), 2.5f, ink);
        p.FillCircle(at + new Vector2(0, -7), 2.5f, look.Paint(Palette.Blush.Darker(0.2f)));
    }
}
