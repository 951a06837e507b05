using System.Numerics;
using Engine.Rendering;
using Game.Art.Rooms;

namespace Game.Art.Bath;

/// <summary>
/// The bathroom close-up in screen pixels (540 x 960): tiled wall with a steamy window, a towel rail and a shelf of
/// bottles behind a big tub the pet stands in. The tub is drawn in two halves so the pet can stand between them.
/// </summary>
public static class BathroomArt
{
    /// <summary>The tub's front rim: the pet's legs are hidden below it, as if it stood in the water.</summary>
    public const float RimY = 740f;

    private static readonly Color Tile = Color.Hex("#bfe6f2");
    private static readonly Color TileDeep = Color.Hex("#a4d6e8");
    private static readonly Color Grout = Color.Hex("#e9f7fb");
    private static readonly Color Floor = Color.Hex("#f7d6de");
    private static readonly Color FloorDark = Color.Hex("#efbfcc");
    private static readonly Color TubOut = Color.Hex("#ff9fb7");
    private static readonly Color Enamel = Color.Hex("#ffffff");
    private static readonly Color WaterTop = Color.Hex("#8fd3ef");
    private static readonly Color Towel = Color.Hex("#ffd36e");
    private static readonly Color Chrome = Color.Hex("#cdd7e6");

    private static readonly Rect Screen = new(0, 0, 540, 960);
    private static readonly Rect WindowGlass = new(46, 70, 150, 170);
    private static readonly Rect TowelSpot = new(370, 380, 130, 150);

    /// <summary>
    /// Everything behind the pet: the wall, the window, the shelf, the floor and the back of the tub, one still
    /// picture, with the window's steam and the towel's sway drawn over it in whole-pixel steps.
    /// </summary>
    public static void Back(IPainter p, float time)
    {
        p.Cached("bathroom back", 0, Screen, StillBack);
        Steam(p, WindowGlass, time);
        TowelRail(p, TowelSpot, time);
    }

    private static void StillBack(IPainter p)
    {
        var look = new RoomLook(Night: false);
        p.FillGradient(new Rect(0, 0, 540, 720), Tile.Lighter(0.15f), TileDeep);
        RoomShapes.TileGrid(p, new Rect(0, 330, 540, 390), Tile, Grout, 54f, look);
        p.FillRect(new Rect(0, 322, 540, 10), Grout);
        RoomShapes.Checker(p, new Rect(0, 720, 540, 240), Floor, FloorDark, 60f, grow: true, look);
        Window(p, WindowGlass);
        Shelf(p, new Vector2(330, 190));
        p.FillEllipse(new Vector2(270, RimY - 52), new Vector2(250, 40), TubOut.Darker(0.25f));
        p.FillEllipse(new Vector2(270, RimY - 48), new Vector2(232, 30), WaterTop.Darker(0.1f));
    }

    /// <summary>
    /// The tub's front in front of the pet: rim, body and feet as one still picture, the foam and duck bobbing on it,
    /// each of those a still picture too, moved in whole pixels.
    /// </summary>
    public static void Front(IPainter p, float time)
    {
        p.Cached("bathroom front", 0, new Rect(0, RimY - 40, 540, 960 - RimY + 40), StillFront);
        for (var k = 0; k < 11; k++)
        {
            var bob = RoomShapes.Stepped(MathF.Sin(time * 1.7f + k * 0.9f) * 3f, 1f);
            var radius = 20 + (k % 2) * 7;
            p.Push();
            p.Translate(40 + k * 46, RimY - 34 + bob - (k % 3) * 5);
            p.Cached("rim foam", radius, new Rect(-radius - 1, -radius - 1, 2 * radius + 2, 2 * radius + 2), RimFoam.For(radius));
            p.Pop();
        }
        var duck = new Vector2(440, RimY - 52 + RoomShapes.Stepped(MathF.Sin(time * 2.1f) * 3f, 1f));
        p.Push();
        p.Translate(duck.X, duck.Y);
        p.Cached("duck", 0, DuckBounds, DuckAt);
        p.Pop();
    }

    /// <summary>A foam ball on the rim, one still picture a size: drawn as shapes, the eleven were a fifth of the bath's triangles.</summary>
    private static readonly CachedDrawings<int> RimFoam = new((q, radius) => q.FillCircle(Vector2.Zero, radius, Enamel.WithAlpha(0.96f)));

    private static readonly Rect DuckBounds = new(-30, -36, 72, 56);

    private static void DuckAt(IPainter p) => Duck(p, Vector2.Zero);

    private static void StillFront(IPainter p)
    {
        p.FillEllipse(new Vector2(270, RimY + 200), new Vector2(230, 18), Color.Black.WithAlpha(0.12f));
        foreach (var x in (ReadOnlySpan<float>)[92f, 448f])
        {
            p.FillEllipse(new Vector2(x, RimY + 180), new Vector2(24, 20), Towel.Darker(0.1f));
        }
        p.FillRoundedRect(new Rect(24, RimY - 18, 492, 200), 60, TubOut);
        p.FillRoundedRect(new Rect(40, RimY + 20, 460, 40), 20, TubOut.Lighter(0.18f));
        p.FillRoundedRect(new Rect(14, RimY - 30, 512, 34), 17, Enamel);
        p.FillRoundedRect(new Rect(70, RimY + 60, 120, 16), 8, Color.White.WithAlpha(0.3f));
    }

    private static void Window(IPainter p, Rect r)
    {
        p.FillRoundedRect(r.Inset(-10), 22, Enamel);
        p.FillGradient(r, Palette.SkyTop.Lighter(0.3f), Palette.SkyBottom.Lighter(0.2f));
        p.FillRect(new Rect(r.center.X - 4, r.y, 8, r.height), Enamel);
        p.FillRect(new Rect(r.x, r.center.Y - 4, r.width, 8), Enamel);
    }

    /// <summary>Steam on the glass drifts up slowly and never quite clears.</summary>
    private static void Steam(IPainter p, Rect r, float time)
    {
        for (var k = 0; k < 5; k++)
        {
            var y = r.yMax - RoomShapes.Stepped((time * 9f + k * 37f) % r.height, 1f);
            p.FillEllipse(new Vector2(r.x + 25 + k * 26, y), new Vector2(24, 12), Color.White.WithAlpha(0.35f));
        }
    }

    private static void Shelf(IPainter p, Vector2 at)
    {
        p.FillRoundedRect(new Rect(at.X, at.Y, 170, 14), 7, Enamel.Darker(0.05f));
        Color[] bottles = [Color.Hex("#b7a6f2"), Color.Hex("#8fd6b8"), Color.Hex("#ff9a62")];
        for (var k = 0; k < bottles.Length; k++)
        {
            var x = at.X + 22 + k * 50;
            var h = 50 + k % 2 * 18;
            p.FillRoundedRect(new Rect(x, at.Y - h, 34, h), 10, bottles[k]);
            p.FillRect(new Rect(x + 11, at.Y - h - 12, 12, 14), bottles[k].Darker(0.2f));
            p.FillRoundedRect(new Rect(x + 6, at.Y - h + 16, 22, 16), 5, Color.White.WithAlpha(0.7f));
        }
    }

    /// <summary>The rail, and the towel on it as one still picture that sways in whole pixels.</summary>
    private static void TowelRail(IPainter p, Rect r, float time)
    {
        p.FillRoundedRect(new Rect(r.x - 8, r.y - 6, r.width + 16, 12), 6, Chrome);
        var sway = RoomShapes.Stepped(MathF.Sin(time * 0.8f) * 2f, 1f);
        p.Push();
        p.Translate(r.x + sway, r.y);
        var size = new Vector2(r.width, r.height);
        p.Cached("towel", size, new Rect(-1, -1, r.width + 2, r.height + 2), Towels.For(size));
        p.Pop();
    }

    private static readonly CachedDrawings<Vector2> Towels = new(TowelAt);

    /// <summary>The towel with its corner at the origin.</summary>
    private static void TowelAt(IPainter p, Vector2 size)
    {
        var r = new Rect(0, 0, size.X, size.Y);
        p.FillRoundedRect(r, 14, Towel);
        for (var y = r.y + 100; y < r.yMax - 10; y += 16)
        {
            p.FillRect(new Rect(r.x, y, r.width, 6), Towel.Darker(0.12f));
        }
    }

    private static void Duck(IPainter p, Vector2 c)
    {
        var yellow = Palette.Star.Darker(0.1f);
        p.FillEllipse(c, new Vector2(28, 17), yellow);
        p.FillCircle(c + new Vector2(14, -20), 14, yellow);
        p.FillTriangle(c + new Vector2(25, -22), c + new Vector2(40, -17), c + new Vector2(25, -12), Palette.ButtonBottom);
        p.FillCircle(c + new Vector2(17, -23), 3, Palette.Ink);
    }
}
