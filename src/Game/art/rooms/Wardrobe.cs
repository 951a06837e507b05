/*
 * Draws a two-door wardrobe in a 160 by 400 design space. Draw paints from back to front: shadow,
 * case, then the inside if the doors are at all open, and last both doors through DoorLeaf.
 * Opening is shown by narrowing each door towards its outer side, which uncovers the clothes.
 */
using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Rooms;

/// <summary>The wardrobe, the way into the clothes room: two doors with heart windows; opened it shows hanging clothes.</summary>
public static class Wardrobe
{
    /// <summary>The size the wardrobe is designed at; it stands on the bottom edge.</summary>
    public static readonly Vector2 Size = new(160, 400);

    private static readonly Color Wood = Color.Hex("#ffe2c4");
    private static readonly Color Inside = Color.Hex("#8a5e6e");

    /// <summary>Draws the wardrobe in <paramref name="r"/>; <paramref name="open"/> 0..1 swings both doors open.</summary>
    public static void Draw(IPainter p, Rect r, float open, RoomLook look, float time)
    {
        ArtFrame.Enter(p, r, Size);
        var wood = look.Paint(Wood);
        var edge = look.Paint(Wood.Darker(0.2f));
        RoomShapes.Shadow(p, new Vector2(80, 394), new Vector2(80, 8), look);
        p.FillRoundedRect(new Rect(4, 30, 152, 356), 12, edge);
        Span<Vector2> crown = [new(0, 40), new(30, 8), new(130, 8), new(160, 40)];
        p.FillPolygon(crown, wood);
        p.FillRect(new Rect(18, 380, 18, 14), edge);
        p.FillRect(new Rect(124, 380, 18, 14), edge);
        var body = new Rect(12, 44, 136, 332);
        var o = Math.Clamp(open, 0f, 1f);
        // Shut doors are 68 wide each and together cover the whole body width of 136, so the
        // inside is skipped at 0.
        if (o > 0f)
        {
            p.FillRect(body, look.Paint(Inside));
            p.FillRect(new Rect(body.x, 80, body.width, 5), look.Paint(Palette.Star.Darker(0.3f)));
            for (var k = 0; k < 5; k++)
            {
                var x = 30f + k * 25f;
                var sway = MathF.Sin(time * 2f + k) * 2f;
                p.Line(new Vector2(x, 80), new Vector2(x + sway, 96), 2, look.Paint(Palette.Cream));
                Span<Vector2> shirt = [new(x - 14 + sway, 96), new(x + 14 + sway, 96), new(x + 12 + sway, 176 + (k % 2) * 30), new(x - 12 + sway, 176 + (k % 2) * 30)];
                // The shirts take party colours 0, 1, 2, 3 and 5, skipping 4, so the palette needs
                // at least six entries.
                p.FillPolygon(shirt, look.Paint(RoomPalette.Party[k == 4 ? 5 : k]));
            }
            p.FillRect(new Rect(body.x, 270, body.width, 6), edge);
            p.FillEllipse(new Vector2(50, 300), new Vector2(24, 16), look.Paint(Palette.ButtonBottom));
            p.FillEllipse(new Vector2(110, 304), new Vector2(22, 12), look.Paint(Palette.Hill));
        }
        // Runs from 68 when shut through 39.1 at half to 10.2 when fully open, so a sliver of door
        // remains.
        var door = body.width / 2f * (1f - 0.85f * o);
        DoorLeaf(p, new Rect(body.x, body.y, door, body.height), wood, edge, look, o, false);
        DoorLeaf(p, new Rect(body.xMax - door, body.y, door, body.height), wood, edge, look, o, true);
        p.Pop();
    }

    private static void DoorLeaf(IPainter p, Rect d, Color wood, Color edge, RoomLook look, float open, bool right)
    {
        p.FillRect(d, open > 0f ? wood.Darker(0.08f) : wood);
        p.FillRect(new Rect(right ? d.x : d.xMax - 3, d.y, 3, d.height), edge);
        // Width relative to a shut door, from 1 down to 0.15. It squeezes the horizontal measures
        // only, which gives the look of turning.
        var k = d.width / 68f;
        p.StrokeRoundedRect(new Rect(d.x + 8 * k, d.y + 110, 52 * k, 200), 8, 3, look.Paint(Wood.Lighter(0.3f)));
        // The floor of 0.3 keeps the heart at size 3.9 on a nearly open door, still narrower than
        // the 10.2 sliver.
        Wallpaper.Heart(p, new Vector2(d.x + d.width / 2f, d.y + 56), 13 * MathF.Max(k, 0.3f), look.Paint(Palette.Blush));
        p.FillCircle(new Vector2(right ? d.x + 10 * k : d.xMax - 10 * k, d.y + 176), 6, look.Paint(Palette.Star.Darker(0.2f)));
    }
}
