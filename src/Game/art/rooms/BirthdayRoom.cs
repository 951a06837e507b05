/*
 * Paints the whole party scene from back to front in room units: wall, floor, garlands, confetti,
 * balloons, then the table with its cake and the gifts. The class keeps no state between frames.
 * Each moving thing is worked out afresh from the time, so the same look and time give the same
 * picture. The private helpers draw in the frame that Draw enters and leaves, so they must be
 * called between those two steps. Later calls cover earlier ones, which makes the call order the
 * depth order.
 */
using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Rooms;

/// <summary>
/// The birthday room: a party in lilac and peach with a bunting garland, bobbing balloons, confetti, a table
/// with a tiered cake whose candles flicker, and a pile of gifts.
/// </summary>
public static class BirthdayRoom
{
    /// <summary>Where the floor meets the wall, in room units.</summary>
    public const float FloorLine = 650f;

    /// <summary>Where the pet stands, next to the cake, in room units: the box its drawing fills, feet on the bottom edge.</summary>
    public static readonly Rect PetSpot = new(40, 550, 240, 250);

    /// <summary>
    /// These are daytime colours. They go through look.Paint when drawn here, or are handed raw to
    /// a RoomShapes helper together with the look.
    /// </summary>
    private static readonly Color Wall = Color.Hex("#e6dcff");
    private static readonly Color Floor = Color.Hex("#f0b98e");
    private static readonly Color Table = Color.Hex("#fff6e9");
    private static readonly Color Sponge = Color.Hex("#ffb3cc");
    private static readonly Color Icing = Color.Hex("#fffaf4");

    /// <summary>Draws the birthday room into <paramref name="area"/>.</summary>
    public static void Draw(IPainter p, Rect area, RoomLook look, float time)
    {
        ArtFrame.EnterRoom(p, area);
        p.FillGradient(new Rect(0, 0, 540, FloorLine), look.Paint(Wall.Lighter(0.3f)), look.Paint(Wall));
        // Rows fall at y 150, 260, 370, 480 and 590. Modulo 220 these give 150, 40, 150, 40, 150,
        // so the second and fourth rows shift by 45, half a column. The exact float comparison
        // holds because the values are whole numbers; a fractional start or step could break the
        // stagger.
        for (var x = 30f; x < 540f; x += 90f)
        {
            for (var y = 150f; y < FloorLine - 20; y += 110f)
            {
                RoomShapes.Star(p, new Vector2(x + (y % 220f == 150f ? 0 : 45), y), 6, look.Paint(Color.White).WithAlpha(0.7f));
            }
        }
        // The floor height is a literal: 650 + 310 reaches 960, so it has to change along with
        // FloorLine.
        RoomShapes.Planks(p, new Rect(0, FloorLine, 540, 310), Floor, look);
        RoomShapes.Skirting(p, FloorLine, 540, Table, look);
        Garland(p, 130, 0, 540, 60, look, time);
        Garland(p, 214, 0, 270, 36, look, time);
        Confetti(p, look, time);
        // The third argument offsets both the party colours and the bobbing phase, so the two
        // bunches neither match nor move in step.
        Balloons(p, new Vector2(80, 430), 0, look, time);
        Balloons(p, new Vector2(250, 420), 3, look, time);
        Cake(p, look, time);
        GiftBox.Draw(p, new Rect(420, 700, 100, 110), look, time, 0f);
        GiftBox.Draw(p, new Rect(330, 740, 80, 88), look, time + 0.7f, 200f);
        ArtFrame.LeaveRoom(p);
    }

    private static void Garland(IPainter p, float y, float x0, float x1, float sag, RoomLook look, float time)
    {
        var wave = MathF.Sin(time * 1.2f) * 3f;
        Span<Vector2> cord = [new(x0, y), new((x0 + x1) / 2f, y + sag + wave), new(x1, y)];
        p.Curve(cord, 3, look.Paint(Palette.Ink.Lighter(0.3f)));
        var k = 0;
        for (var x = x0 + 24f; x < x1 - 10f; x += 42f, k++)
        {
            // The flags follow a parabola computed here, not read back from the drawn cord. The
            // factor 4t(1 - t) is 0 at both ends and 1 halfway, so with y 130, sag 60 and no wave
            // a flag at the middle hangs at 190. Sag and wave must stay the same in both places or
            // the flags drift off the cord.
            var t = (x - x0) / (x1 - x0);
            var yy = y + (sag + wave) * 4f * t * (1f - t);
            p.FillTriangle(new Vector2(x - 16, yy), new Vector2(x + 16, yy), new Vector2(x, yy + 40), look.Paint(RoomPalette.Party[k % RoomPalette.Party.Length]));
        }
    }

    private static void Balloons(IPainter p, Vector2 anchor, int first, RoomLook look, float time)
    {
        for (var k = 0; k < 3; k++)
        {
            var bob = MathF.Sin(time * 1.4f + k * 1.9f + first) * 6f;
            // The side balloons sit 40 units out and the middle one 40 higher. The bob is part of
            // the centre, so body, knot, highlight and the cord's top end move together while the
            // cord's foot stays put.
            var c = anchor + new Vector2((k - 1) * 40f, -110f - (k % 2) * 40f + bob);
            Span<Vector2> cord = [anchor + new Vector2(0, 160), anchor + new Vector2((k - 1) * 10f, 60), c + new Vector2(0, 46)];
            p.Curve(cord, 2, look.Paint(Palette.Ink.Lighter(0.4f)));
            var colour = look.Paint(RoomPalette.Party[(first + k) % RoomPalette.Party.Length]);
            p.FillEllipse(c, new Vector2(34, 42), colour);
            p.FillTriangle(c + new Vector2(-6, 46), c + new Vector2(6, 46), c + new Vector2(0, 38), colour);
            p.FillEllipse(c + new Vector2(-12, -16), new Vector2(7, 11), Color.White.WithAlpha(0.45f));
        }
        // Drawn after the balloons so the heart covers the point where the three cords meet.
        Wallpaper.Heart(p, anchor + new Vector2(0, 160), 9, look.Paint(Palette.ButtonBottom));
    }

    private static void Confetti(IPainter p, RoomLook look, float time)
    {
        for (var k = 0; k < 26; k++)
        {
            // Even and odd indices give each piece separate draws for x and y.
            var x = RoomShapes.Scatter(4242, k * 2) * 540f;
            // The fall wraps inside a band from 120 to 640, just above the floor line. A piece
            // starting 500 down the band has moved 36 by time 2, and 536 % 520 puts it back at y
            // 136.
            var y = 120f + (RoomShapes.Scatter(4242, k * 2 + 1) * 520f + time * 18f) % 520f;
            p.Push();
            // Moving before rotating makes the piece spin about its own centre, which the
            // rectangle below is built around.
            p.Translate(x, y);
            p.Rotate(time * 90f + k * 40f);
            p.FillRect(new Rect(-4, -2, 8, 4), look.Paint(RoomPalette.Party[k % RoomPalette.Party.Length]));
            p.Pop();
        }
    }

    private static void Cake(IPainter p, RoomLook look, float time)
    {
        // Drawn in its own units, then made a little grander about the foot of the table.
        p.Push();
        // Together these map x to 384 + 1.22 * (x - 400) and scale y about 690, so the foot stays
        // on its line. The table top's corner at (290, 540) lands near (250, 507).
        p.Translate(384, 690);
        p.Scale(1.22f, 1.22f);
        p.Translate(-400, -690);
        if (look.Night)
        {
            RoomShapes.LampPool(p, new Vector2(400, 420), new Vector2(200, 170), 1.2f);
        }
        var table = look.Paint(Table);
        RoomShapes.Shadow(p, new Vector2(400, 690), new Vector2(120, 10), look);
        p.FillRect(new Rect(320, 560, 14, 130), table.Darker(0.15f));
        p.FillRect(new Rect(466, 560, 14, 130), table.Darker(0.15f));
        p.FillRoundedRect(new Rect(290, 540, 220, 26), 10, table);
        for (var x = 296f; x < 506f; x += 28f)
        {
            // The radius of 14 is half the step of 28, so neighbouring scallops just touch.
            p.FillEllipse(new Vector2(x + 12, 566), new Vector2(14, 10), look.Paint(Sponge.Lighter(0.2f)));
        }
        var sponge = look.Paint(Sponge);
        var icing = look.Paint(Icing);
        p.FillRoundedRect(new Rect(330, 476, 140, 66), 12, sponge);
        p.FillRoundedRect(new Rect(326, 470, 148, 18), 9, icing);
        p.FillRoundedRect(new Rect(358, 420, 84, 54), 10, sponge.Lighter(0.12f));
        p.FillRoundedRect(new Rect(354, 414, 92, 16), 8, icing);
        for (var k = 0; k < 5; k++)
        {
            // This index is not wrapped, unlike the garland's, so the party palette needs at least
            // five colours. The candles below also reach index 4.
            p.FillCircle(new Vector2(346 + k * 27, 508), 5, look.Paint(RoomPalette.Party[k]));
        }
        for (var k = 0; k < 3; k++)
        {
            var x = 376f + k * 24f;
            p.FillRoundedRect(new Rect(x - 4, 384, 8, 32), 3, look.Paint(RoomPalette.Party[k + 2]));
            // Swings between 0.85 and 1.15, with each candle 2 radians ahead of the one before. It
            // scales the halo's radius and the flame's height but not the inner core. The flame
            // colours skip look.Paint.
            var flicker = 1f + 0.15f * MathF.Sin(time * 13f + k * 2f);
            p.FillCircle(new Vector2(x, 374), 12 * flicker, Palette.Star.WithAlpha(0.3f));
            p.FillEllipse(new Vector2(x, 376), new Vector2(5, 9 * flicker), Palette.ButtonTop);
            p.FillEllipse(new Vector2(x, 378), new Vector2(2.5f, 5), Palette.Star);
        }
        p.Pop();
    }
}
