using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Rooms;

/// <summary>
/// The clothes room, a dressing room: rose striped walls, a tall gold mirror behind the pet, an open wardrobe,
/// a rail of outfits, a hat stand, spotlights and a round stage the pet poses on.
/// </summary>
public static class ClothesRoom
{
    /// <summary>Where the floor meets the wall, in room units.</summary>
    public const float FloorLine = 650f;

    /// <summary>Where the pet stands, in room units: the box its drawing fills, feet on the bottom edge.</summary>
    public static readonly Rect PetSpot = new(160, 490, 220, 250);

    private static readonly Rect StageArea = new(130, 690, 280, 90);

    private static readonly Color Wall = Color.Hex("#ffd6de");
    private static readonly Color Stripe = Color.Hex("#ffc4d0");
    private static readonly Color Gold = Color.Hex("#f2c261");
    private static readonly Color Floor = Color.Hex("#f7e3cf");
    private static readonly Color Stage = Color.Hex("#c7b3f5");

    /// <summary>Draws the clothes room into <paramref name="area"/>.</summary>
    public static void Draw(IPainter p, Rect area, RoomLook look, float time)
    {
        Still(p, area, look);
        Moving(p, area, look, time);
    }

    /// <summary>
    /// The clothes room without what moves with the time (the outfits on their rail); the spotlights glow at rest
    /// here, since everything in the room lies over them.
    /// </summary>
    public static void Still(IPainter p, Rect area, RoomLook look)
    {
        ArtFrame.EnterRoom(p, area);
        p.FillRect(new Rect(0, 0, 540, FloorLine), look.Paint(Wall));
        for (var x = 0f; x < 540f; x += 54f)
        {
            p.FillRect(new Rect(x, 0, 27, FloorLine), look.Paint(Stripe));
        }
        RoomShapes.Checker(p, new Rect(0, FloorLine, 540, 310), Floor, Floor.Darker(0.06f), 68, true, look);
        RoomShapes.Skirting(p, FloorLine, 540, Gold.Lighter(0.3f), look);
        Spotlights(p, look, 0f);
        var gold = look.Paint(Gold);
        p.FillRoundedRect(new Rect(170, 170, 200, 430), 100, gold.Darker(0.1f));
        p.FillRoundedRect(new Rect(180, 180, 180, 410), 90, gold);
        p.FillRoundedRect(new Rect(194, 194, 152, 382), 76, look.Paint(RoomPalette.Glass));
        p.FillRoundedRect(new Rect(202, 202, 136, 230), 68, look.Paint(RoomPalette.GlassSheen));
        Span<Vector2> glint = [new(214, 330), new(260, 240), new(280, 240), new(234, 330)];
        p.FillPolygon(glint, Color.White.WithAlpha(0.5f));
        RoomShapes.Star(p, new Vector2(270, 172), 9, look.Paint(Palette.Star));
        Wardrobe.Draw(p, new Rect(4, 250, 150, 404), 1f, look, 0f);
        p.FillEllipse(StageArea.center + new Vector2(0, 10), new Vector2(140, 40), look.Paint(Stage.Darker(0.25f)));
        p.FillEllipse(StageArea.center, new Vector2(140, 38), look.Paint(Stage));
        p.FillEllipse(StageArea.center, new Vector2(112, 26), look.Paint(Stage.Lighter(0.3f)));
        ArtFrame.LeaveRoom(p);
    }

    /// <summary>What moves with the time, drawn over <see cref="Still"/>.</summary>
    public static void Moving(IPainter p, Rect area, RoomLook look, float time)
    {
        ArtFrame.EnterRoom(p, area);
        Rail(p, look, time);
        ArtFrame.LeaveRoom(p);
    }

    private static void Spotlights(IPainter p, RoomLook look, float time)
    {
        for (var k = 0; k < 3; k++)
        {
            var x = 130f + k * 140f;
            var alpha = (look.Night ? 0.12f : 0.07f) * (0.85f + 0.15f * MathF.Sin(time * 1.5f + k * 2f));
            Span<Vector2> beam = [new(x - 14, 40), new(x + 14, 40), new(270 + (x - 270) * 0.4f + 90, 760), new(270 + (x - 270) * 0.4f - 90, 760)];
            p.FillPolygon(beam, Palette.Star.WithAlpha(alpha));
            p.FillRoundedRect(new Rect(x - 18, 18, 36, 26), 8, look.Paint(Palette.Ink.Lighter(0.3f)));
            p.FillEllipse(new Vector2(x, 44), new Vector2(14, 5), look.Paint(Palette.Star));
        }
    }

    private static void Rail(IPainter p, RoomLook look, float time)
    {
        var metal = look.Paint(Gold.Darker(0.1f));
        p.FillRect(new Rect(392, 300, 140, 6), metal);
        p.FillRect(new Rect(396, 300, 6, 346), metal);
        p.FillRect(new Rect(522, 300, 6, 346), metal);
        p.FillEllipse(new Vector2(462, 646), new Vector2(76, 8), look.Paint(Palette.Ink.WithAlpha(0.15f)));
        for (var k = 0; k < 4; k++)
        {
            var x = 416f + k * 28f;
            var sway = RoomShapes.Stepped(MathF.Sin(time * 1.7f + k * 1.3f) * 2f, 0.5f);
            p.Line(new Vector2(x, 304), new Vector2(x + sway, 318), 2, look.Paint(Palette.Ink.Lighter(0.4f)));
            var c = look.Paint(RoomPalette.Party[3 - k]);
            Span<Vector2> dress = [new(x - 12 + sway, 318), new(x + 12 + sway, 318), new(x + 24 + sway, 430 + (k % 2) * 40), new(x - 24 + sway, 430 + (k % 2) * 40)];
            p.FillPolygon(dress, c);
            p.FillRect(new Rect(x - 12 + sway, 350, 24, 6), c.Darker(0.15f));
        }
        p.FillRect(new Rect(458, 520, 8, 124), metal);
        p.FillEllipse(new Vector2(462, 644), new Vector2(30, 7), metal);
        p.FillEllipse(new Vector2(462, 520), new Vector2(34, 10), look.Paint(Palette.ButtonBottom));
        p.FillRoundedRect(new Rect(444, 490, 36, 32), 12, look.Paint(Palette.ButtonBottom));
        p.FillRect(new Rect(444, 508, 36, 6), look.Paint(Palette.Star));
    }
}
