using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Rooms;

/// <summary>Windows of every room: the framed glass with its sky, curtains, and the light it lays on the room.</summary>
public static class RoomWindow
{
    /// <summary>
    /// A window's painted frame and sill, still; the glass is left to <see cref="View"/>, which moves with the sky.
    /// </summary>
    public static void Frame(IPainter p, Rect glass, Color frame, RoomLook look)
    {
        var f = look.Paint(frame);
        p.FillRoundedRect(glass.Inset(-14), 16, f.Darker(0.12f));
        p.FillRoundedRect(glass.Inset(-10), 12, f);
        p.FillRoundedRect(new Rect(glass.x - 24, glass.yMax + 8, glass.width + 48, 16), 6, f.Darker(0.05f));
        p.FillRect(new Rect(glass.x - 18, glass.yMax + 22, glass.width + 36, 5), f.Darker(0.3f));
    }

    /// <summary>
    /// What the glass shows: the sky of the hour, the mullions and a glint, then <paramref name="over"/> (what
    /// the room hangs in front of the window, a curtain), all clipped to the glass, so the view can be drawn
    /// anew over a still picture of the room.
    /// </summary>
    public static void View(IPainter p, Rect glass, Color frame, RoomLook look, float time, Action<IPainter, RoomLook>? over = null)
    {
        var f = look.Paint(frame);
        Skies.Draw(p, glass, look.Night, time);
        p.BeginClip(glass);
        p.FillRect(new Rect(glass.center.X - 4, glass.y, 8, glass.height), f);
        p.FillRect(new Rect(glass.x, glass.center.Y - 4, glass.width, 8), f);
        var glint = Color.White.WithAlpha(look.Night ? 0.08f : 0.22f);
        p.FillTriangle(new Vector2(glass.x + 8, glass.y + 40), new Vector2(glass.x + 40, glass.y + 8), new Vector2(glass.x + 8, glass.y + 8), glint);
        over?.Invoke(p, look);
        p.EndClip();
    }

    /// <summary>Two tied-back curtains framing a window, with a rod on top.</summary>
    public static void Curtains(IPainter p, Rect glass, Color cloth, RoomLook look)
    {
        var c = look.Paint(cloth);
        var fold = look.Paint(cloth.Darker(0.15f));
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var edge = side < 0 ? glass.x - 34 : glass.xMax + 34;
            var inner = side < 0 ? glass.x + 20 : glass.xMax - 20;
            Span<Vector2> drape =
            [
                new(edge, glass.y - 26), new(inner, glass.y - 26), new(inner - side * 30, glass.center.Y + 20),
                new(edge + side * 4, glass.yMax + 40), new(edge, glass.yMax + 40),
            ];
            p.FillPolygon(drape, c);
            p.Line(new Vector2((edge + inner) / 2, glass.y - 20), new Vector2(edge + side * 4, glass.yMax + 34), 4, fold);
            p.FillRoundedRect(new Rect(MathF.Min(edge, inner - side * 30) - 4, glass.center.Y + 14, MathF.Abs(inner - side * 30 - edge) + 8, 10), 5,
                look.Paint(Palette.ButtonTop));
        }
        p.FillRoundedRect(new Rect(glass.x - 50, glass.y - 34, glass.width + 100, 8), 4, look.Paint(Palette.Ink.Lighter(0.3f)));
    }

    /// <summary>The patch of light a window lays across the room down to <paramref name="floor"/>: sunshine by day, moonlight by night.</summary>
    public static void Light(IPainter p, Rect glass, float floor, RoomLook look)
    {
        Span<Vector2> beam = [new(glass.x, glass.yMax), new(glass.xMax, glass.yMax), new(glass.xMax + 90, floor), new(glass.x - 20, floor)];
        p.FillPolygon(beam, look.Night ? Palette.Star.WithAlpha(0.07f) : Color.White.WithAlpha(0.16f));
    }
}
