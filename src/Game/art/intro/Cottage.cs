using System.Numerics;
using Engine.Rendering;
using Game.Art.Pet;
using Game.Art.Rooms;

namespace Game.Art.Intro;

/// <summary>
/// The pet's house seen from outside, drawn in its own units (200 wide, the ground at y = 0, up negative): cream
/// walls, a tiled roof with a chimney, two shuttered windows with the room's light behind them, an arched door on
/// a stone step with a lantern beside it.
/// </summary>
public static class Cottage
{
    public const float Width = 200f;

    /// <summary>The glass of the left and right windows, in house units.</summary>
    public static readonly Rect LeftGlass = new(-80, -104, 44, 46);
    public static readonly Rect RightGlass = new(36, -104, 44, 46);

    /// <summary>The door, in house units: where the path and the step lead.</summary>
    public static readonly Rect Door = new(-19, -80, 38, 80);

    /// <summary>The lantern's flame beside the door and the top of the chimney, in house units.</summary>
    public static readonly Vector2 Lantern = new(33, -66);
    public static readonly Vector2 ChimneyTop = new(52, -214);

    private static readonly Color Wall = Color.Hex("#fff1dc");
    private static readonly Color Roof = Color.Hex("#ff7a6b");
    private static readonly Color Brick = Color.Hex("#d9785f");
    private static readonly Color DoorWood = Color.Hex("#c98a5a");
    private static readonly Color Shutter = Color.Hex("#7fcfc0");
    private static readonly Color Room = Color.Hex("#ffe0bf");
    private static readonly Color Curtain = Color.Hex("#ff9d8c");
    private static readonly Color Lit = Color.Hex("#ffd98a");
    private static readonly Color Box = Color.Hex("#b7794f");
    private static readonly Color[] Blooms = [Color.Hex("#ff8fab"), Color.Hex("#ffd166"), Color.Hex("#c3a6ff")];

    /// <summary>Enters house units with the house's ground centre at <paramref name="foot"/>, <paramref name="width"/> wide; pair with Pop.</summary>
    public static void Enter(IPainter p, Vector2 foot, float width)
    {
        p.Push();
        p.Translate(foot.X, foot.Y);
        p.Scale(width / Width, width / Width);
    }

    /// <summary>Where a rectangle in house units lands on screen for a house at <paramref name="foot"/>, <paramref name="width"/> wide.</summary>
    public static Rect OnScreen(Rect local, Vector2 foot, float width)
    {
        var s = width / Width;
        return new Rect(foot.X + local.x * s, foot.Y + local.y * s, local.width * s, local.height * s);
    }

    /// <summary>Where a point in house units lands on screen.</summary>
    public static Vector2 OnScreen(Vector2 local, Vector2 foot, float width) => foot + local * (width / Width);

    /// <summary>The whole house in house units; at night the walls dim and the windows and lantern glow.</summary>
    public static void Draw(IPainter p, RoomLook look)
    {
        p.FillEllipse(new Vector2(0, 2), new Vector2(118, 9), Palette.Ink.WithAlpha(0.16f));
        Chimney(p, look);
        var wall = new Rect(-92, -132, 184, 132);
        p.FillRoundedRect(wall.Inset(-3), 8, look.Paint(Wall.Darker(0.32f)));
        p.FillRoundedRect(wall, 6, look.Paint(Wall));
        for (var y = wall.y + 24; y < wall.yMax - 6; y += 22)
        {
            p.Line(new Vector2(wall.x + 4, y), new Vector2(wall.xMax - 4, y), 1.2f, look.Paint(Wall.Darker(0.06f)));
        }
        p.FillGradient(new Rect(wall.x, wall.yMax - 34, wall.width, 34), Palette.Ink.WithAlpha(0f), Palette.Ink.WithAlpha(0.1f));
        RoofTiles(p, look);
        foreach (var glass in (ReadOnlySpan<Rect>)[LeftGlass, RightGlass])
        {
            WindowBack(p, glass, look);
            WindowFront(p, glass, look);
        }
        FrontDoor(p, look);
    }

    /// <summary>What is seen through a window: the warm room and its curtains by day, lamplight by night.</summary>
    public static void WindowBack(IPainter p, Rect glass, RoomLook look)
    {
        if (look.Night)
        {
            Glow(p, glass.center, glass.size, 1.2f);
            p.FillGradient(glass, Lit.Lighter(0.3f), Lit);
            return;
        }
        p.FillGradient(glass, Room.Lighter(0.2f), Room);
        // The living room's striped paper on the far wall, and its picture.
        for (var k = 1; k < 6; k++)
        {
            var x = glass.x + glass.width * k / 6f;
            p.Line(new Vector2(x, glass.y), new Vector2(x, glass.yMax), glass.width * 0.05f, Room.Darker(0.05f));
        }
        var picture = new Rect(glass.x + glass.width * 0.56f, glass.y + glass.height * 0.22f, glass.width * 0.26f, glass.height * 0.2f);
        p.FillRect(picture.Inset(-glass.width * 0.02f), Land.Wood);
        p.FillGradient(picture, Palette.SkyTop.Lighter(0.3f), Land.Grass);
        p.FillRect(new Rect(glass.x, glass.yMax - glass.height * 0.18f, glass.width, glass.height * 0.18f), Room.Darker(0.08f));
    }

    /// <summary>
    /// What stands in front of the glass: curtains, the frame, a glint, the shutters, the sill and its flower box (so
    /// something can stand in the window between <see cref="WindowBack"/> and this).
    /// </summary>
    public static void WindowFront(IPainter p, Rect glass, RoomLook look)
    {
        var u = glass.width / 44f;
        var curtain = look.Night ? Curtain.Lighter(0.2f) : Curtain;
        Span<Vector2> left = [new(glass.x, glass.y), new(glass.x + glass.width * 0.28f, glass.y), new(glass.x + glass.width * 0.1f, glass.y + glass.height * 0.62f), new(glass.x, glass.y + glass.height * 0.7f)];
        Span<Vector2> right = [new(glass.xMax, glass.y), new(glass.xMax, glass.y + glass.height * 0.7f), new(glass.xMax - glass.width * 0.1f, glass.y + glass.height * 0.62f), new(glass.xMax - glass.width * 0.28f, glass.y)];
        p.FillPolygon(left, curtain);
        p.FillPolygon(right, curtain);
        var frame = look.Paint(Color.White);
        var line = look.Paint(Wall.Darker(0.35f));
        p.StrokeRoundedRect(glass.Inset(-3.5f * u), 5f * u, 3f * u, line);
        p.StrokeRoundedRect(glass.Inset(-2f * u), 4f * u, 4f * u, frame);
        p.FillTriangle(new Vector2(glass.x + 4 * u, glass.y + 16 * u), new Vector2(glass.x + 16 * u, glass.y + 4 * u), new Vector2(glass.x + 4 * u, glass.y + 4 * u),
            Color.White.WithAlpha(look.Night ? 0.25f : 0.45f));
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var x = side < 0 ? glass.x - 17 * u : glass.xMax + 5 * u;
            var shutter = new Rect(x, glass.y - 2 * u, 12 * u, glass.height + 4 * u);
            p.FillRoundedRect(shutter.Inset(-1.5f * u), 3 * u, look.Paint(Shutter.Darker(0.35f)));
            p.FillRoundedRect(shutter, 2.5f * u, look.Paint(Shutter));
            for (var k = 1; k < 5; k++)
            {
                var y = shutter.y + shutter.height * k / 5f;
                p.Line(new Vector2(shutter.x + 2 * u, y), new Vector2(shutter.xMax - 2 * u, y), 1.2f * u, look.Paint(Shutter.Darker(0.15f)));
            }
        }
        FlowerBox(p, new Rect(glass.x - 6 * u, glass.yMax + 3 * u, glass.width + 12 * u, 10 * u), u, look);
    }

    /// <summary>
    /// Lamplight around <paramref name="c"/>: two pools of interleaved rings at half strength each, so the rings do not
    /// show even when the house is seen close.
    /// </summary>
    public static void Glow(IPainter p, Vector2 c, Vector2 radii, float strength)
    {
        RoomShapes.LampPool(p, c, radii, strength / 2f);
        RoomShapes.LampPool(p, c, radii * 0.92f, strength / 2f);
    }

    private static void FlowerBox(IPainter p, Rect box, float u, RoomLook look)
    {
        for (var i = 0; i < 5; i++)
        {
            var at = new Vector2(box.x + box.width * (0.12f + i * 0.19f), box.y + u);
            p.FillCircle(at + new Vector2(0, -2 * u), 4.2f * u, look.Paint(Land.GrassDark));
            p.FillCircle(at + new Vector2(u, -5 * u), 3f * u, look.Paint(Blooms[i % Blooms.Length]));
        }
        p.FillRoundedRect(box.Inset(-1.5f * u), 3 * u, look.Paint(Box.Darker(0.35f)));
        p.FillRoundedRect(box, 2.5f * u, look.Paint(Box));
        p.FillRect(new Rect(box.x + 2 * u, box.y + 2 * u, box.width - 4 * u, 2 * u), look.Paint(Box.Lighter(0.2f)));
    }

    private static void Chimney(IPainter p, RoomLook look)
    {
        var stack = new Rect(ChimneyTop.X - 12, ChimneyTop.Y + 8, 24, 60);
        p.FillRoundedRect(stack.Inset(-3), 4, look.Paint(Brick.Darker(0.35f)));
        p.FillRect(stack, look.Paint(Brick));
        for (var y = stack.y + 10; y < stack.yMax; y += 10)
        {
            p.Line(new Vector2(stack.x, y), new Vector2(stack.xMax, y), 1.2f, look.Paint(Brick.Darker(0.15f)));
        }
        p.FillRoundedRect(new Rect(stack.x - 5, stack.y - 8, stack.width + 10, 10), 3, look.Paint(Brick.Darker(0.2f)));
    }

    private static void RoofTiles(IPainter p, RoomLook look)
    {
        const float Eave = -124f, Apex = -222f, Half = 112f;
        Span<Vector2> roof = [new(-Half, Eave), new(0, Apex), new(Half, Eave)];
        PetShapes.Poly(p, roof, look.Paint(Roof), look.Paint(Roof.Darker(0.4f)), 3f);
        var scallop = look.Paint(Roof.Darker(0.14f));
        for (var y = Eave - 6f; y > Apex + 26f; y -= 15f)
        {
            var reach = Half * (y - Apex) / (Eave - Apex) - 12f;
            var row = (int)MathF.Round((Eave - y) / 15f);
            for (var x = -reach + (row % 2) * 7f; x <= reach; x += 14f)
            {
                p.FillArc(new Vector2(x, y), 5f, 7.5f, 0f, 180f, scallop);
            }
        }
        p.FillRoundedRect(new Rect(-Half - 6, Eave - 4, Half * 2 + 12, 9), 4, look.Paint(Roof.Darker(0.3f)));
        var gable = new Vector2(0, -170);
        p.FillCircle(gable, 17, look.Paint(Wall.Darker(0.32f)));
        p.FillCircle(gable, 15, look.Paint(Color.White));
        p.FillCircle(gable, 11, look.Night ? Lit : look.Paint(Room));
        p.Line(gable - new Vector2(11, 0), gable + new Vector2(11, 0), 2.5f, look.Paint(Color.White));
        p.Line(gable - new Vector2(0, 11), gable + new Vector2(0, 11), 2.5f, look.Paint(Color.White));
    }

    private static void FrontDoor(IPainter p, RoomLook look)
    {
        var d = Door;
        var line = look.Paint(DoorWood.Darker(0.4f));
        p.FillRoundedRect(new Rect(d.x - 5, d.y - 5, d.width + 10, d.height + 5), d.width / 2f + 5, look.Paint(Wall.Darker(0.2f)));
        p.FillRoundedRect(new Rect(d.x - 2, d.y - 2, d.width + 4, d.height + 2), d.width / 2f + 2, line);
        p.FillRoundedRect(d, d.width / 2f, look.Paint(DoorWood));
        p.FillRect(new Rect(d.x, d.yMax - 10, d.width, 10), look.Paint(DoorWood));
        for (var k = 1; k < 3; k++)
        {
            var x = d.x + d.width * k / 3f;
            p.Line(new Vector2(x, d.y + 12), new Vector2(x, d.yMax - 3), 1.5f, look.Paint(DoorWood.Darker(0.18f)));
        }
        p.FillCircle(new Vector2(d.center.X, d.y + 17), 7, line);
        p.FillCircle(new Vector2(d.center.X, d.y + 17), 5.5f, look.Night ? Lit : look.Paint(Room));
        p.FillCircle(new Vector2(d.xMax - 8, d.center.Y + 6), 3, look.Paint(Palette.Star.Darker(0.2f)));
        p.FillRoundedRect(new Rect(d.x - 12, -5, d.width + 24, 9), 4, look.Paint(Land.Stone.Darker(0.3f)));
        p.FillRoundedRect(new Rect(d.x - 10, -5, d.width + 20, 6), 3, look.Paint(Land.Stone));
        if (look.Night)
        {
            Glow(p, Lantern, new Vector2(34, 38), 1.6f);
        }
        var frame = look.Paint(Palette.Ink.Lighter(0.2f));
        p.Line(Lantern + new Vector2(-6, -10), Lantern + new Vector2(0, -10), 2f, frame);
        p.FillRoundedRect(new Rect(Lantern.X - 5, Lantern.Y - 9, 10, 16), 3, frame);
        p.FillRoundedRect(new Rect(Lantern.X - 3.5f, Lantern.Y - 6, 7, 11), 2, look.Night ? Lit : look.Paint(Palette.Star.Darker(0.1f)));
    }
}
