using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Rooms;

/// <summary>
/// The console catalogue, the mini-game prop: a game console standing on the toy box (<see cref="ToyBox"/>); one with
/// a screen plays a ball game on it by itself.
/// </summary>
public static class GameConsole
{
    /// <summary>Every item's name, item 0 first; the count is the catalogue's length (indices wrap).</summary>
    public static IReadOnlyList<string> Names { get; } =
        ["Bubble Console", "Retro TV", "Pocket Player", "Mini Arcade", "Robot Console", "Kitty Console", "Joystick Box", "Racing Wheel",
            "Star Console", "Cube Console", "Music Keys", "Golden Console"];

    /// <summary>The items that take the hue slider's tint; the others keep their own colours.</summary>
    public static IReadOnlySet<int> HueItems { get; } = new HashSet<int> { 0, 5, 9 };

    /// <summary>The size the prop is designed at; it stands on the bottom edge.</summary>
    public static readonly Vector2 Size = new(150, 150);

    private static readonly Color Body = Color.Hex("#b49cf2");
    private static readonly Color ScreenColor = Color.Hex("#2f6b5e");

    /// <summary>Draws the console in <paramref name="r"/>.</summary>
    public static void Draw(IPainter p, Rect r, RoomItem item, RoomLook look, float time)
    {
        ArtFrame.Enter(p, r, Size);
        // Only the ball on the screen moves: the rest is one picture, and the ball and the ground it bounces
        // over are drawn on it each frame.
        var chosen = item.In(Names, HueItems);
        p.Cached("console", (look.Night, chosen), new Rect(0, 0, Size.X, Size.Y), StillDrawings.For((look, chosen)));
        var screen = Screen;
        var bx = screen.x + 8 + MathF.Abs((time * 30f) % 84f - 42f);
        var by = screen.y + 8 + MathF.Abs((time * 22f) % 48f - 24f);
        p.FillCircle(new Vector2(bx, by), 4, look.Paint(Palette.Star));
        p.FillRect(new Rect(screen.x + 4, screen.yMax - 6, 16, 3), look.Paint(Palette.Hill));
        p.Pop();
    }

    private static readonly Rect Screen = new(46, 24, 58, 40);

    private static readonly CachedDrawings<(RoomLook Look, RoomItem Item)> StillDrawings = new((q, x) => Still(q, x.Look, x.Item));

    private static void Still(IPainter p, RoomLook look, RoomItem item)
    {
        var (i, hue) = item;
        switch (i)
        {
            default:
                var body = look.Item(Body, hue);
                p.FillRoundedRect(new Rect(22, 18, 106, 70), 18, body.Darker(0.15f));
                p.FillRoundedRect(new Rect(22, 14, 106, 68), 18, body);
                p.FillRoundedRect(Screen.Inset(-3), 6, look.Paint(Palette.Ink));
                p.FillRect(Screen, look.Paint(ScreenColor));
                p.FillRect(new Rect(34, 42, 6, 18), look.Paint(Palette.Ink));
                p.FillRect(new Rect(28, 48, 18, 6), look.Paint(Palette.Ink));
                p.FillCircle(new Vector2(114, 42), 5, look.Paint(Palette.ButtonBottom));
                p.FillCircle(new Vector2(114, 58), 5, look.Paint(Palette.Star.Darker(0.15f)));
                p.Line(new Vector2(128, 40), new Vector2(140, 16), 3, look.Paint(Palette.Ink.Lighter(0.3f)));
                p.FillCircle(new Vector2(140, 14), 5, look.Paint(Palette.ButtonBottom));
                break;
        }
    }
}
