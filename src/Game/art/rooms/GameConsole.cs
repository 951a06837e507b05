using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Rooms;

/// <summary>The mini-game prop: a toy chest with a chunky game console on it whose little screen plays by itself.</summary>
public static class GameConsole
{
    /// <summary>The size the prop is designed at; it stands on the bottom edge.</summary>
    public static readonly Vector2 Size = new(150, 150);

    private static readonly Color Chest = Color.Hex("#8fc9f0");
    private static readonly Color Body = Color.Hex("#b49cf2");
    private static readonly Color ScreenColor = Color.Hex("#2f6b5e");

    /// <summary>Draws the console in <paramref name="r"/>.</summary>
    public static void Draw(IPainter p, Rect r, RoomLook look, float time)
    {
        ArtFrame.Enter(p, r, Size);
        // Only the ball on the screen moves: the rest is one picture, and the ball and the ground it bounces
        // over are drawn on it each frame.
        p.Cached("console", look, new Rect(0, 0, Size.X, Size.Y + 6), StillDrawings.For(look));
        var screen = Screen;
        var bx = screen.x + 8 + MathF.Abs((time * 30f) % 84f - 42f);
        var by = screen.y + 8 + MathF.Abs((time * 22f) % 48f - 24f);
        p.FillCircle(new Vector2(bx, by), 4, look.Paint(Palette.Star));
        p.FillRect(new Rect(screen.x + 4, screen.yMax - 6, 16, 3), look.Paint(Palette.Hill));
        p.Pop();
    }

    private static readonly Rect Screen = new(46, 24, 58, 40);

    private static readonly CachedDrawings<RoomLook> StillDrawings = new(Still);

    private static void Still(IPainter p, RoomLook look)
    {
        RoomShapes.Shadow(p, new Vector2(75, 146), new Vector2(70, 7), look);
        var chest = look.Item(Chest);
        p.FillRoundedRect(new Rect(8, 84, 134, 62), 10, chest.Darker(0.12f));
        p.FillRoundedRect(new Rect(8, 84, 134, 20), 8, chest);
        RoomShapes.Star(p, new Vector2(40, 124), 6, look.Paint(Palette.Star));
        Wallpaper.Heart(p, new Vector2(108, 122), 8, look.Paint(Palette.Blush));
        p.FillRoundedRect(new Rect(66, 98, 18, 14), 4, look.Paint(Palette.Star.Darker(0.2f)));

        var body = look.Item(Body);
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
    }
}
