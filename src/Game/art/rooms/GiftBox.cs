using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Rooms;

/// <summary>A wrapped gift that hops now and then to be noticed; <c>hue</c> gives each room's gift its own paper.</summary>
public static class GiftBox
{
    /// <summary>The size the gift is designed at.</summary>
    public static readonly Vector2 Size = new(110, 120);

    private static readonly Color Paper = Color.Hex("#ff8fa3");
    private static readonly Color Ribbon = Color.Hex("#fff3a6");

    /// <summary>Draws the gift in <paramref name="r"/>, standing on its bottom edge.</summary>
    public static void Draw(IPainter p, Rect r, RoomLook look, float time, float hue = 0f)
    {
        ArtFrame.Enter(p, r, Size);
        var phase = time % 2.2f;
        var hop = phase < 0.4f ? MathF.Sin(phase / 0.4f * MathF.PI) * 12f : 0f;
        RoomShapes.Shadow(p, new Vector2(55, 116), new Vector2(44 - hop, 6), look);
        p.Translate(0, -hop);
        var paper = look.Paint(Paper.ShiftHue(hue));
        var ribbon = look.Paint(Ribbon);
        p.FillRoundedRect(new Rect(12, 54, 86, 62), 8, paper.Darker(0.08f));
        p.FillRect(new Rect(47, 54, 16, 62), ribbon);
        p.FillRoundedRect(new Rect(6, 40, 98, 20), 6, paper);
        p.FillRect(new Rect(47, 40, 16, 20), ribbon.Darker(0.05f));
        p.FillEllipse(new Vector2(38, 32), new Vector2(18, 11), ribbon);
        p.FillEllipse(new Vector2(72, 32), new Vector2(18, 11), ribbon);
        p.FillCircle(new Vector2(55, 36), 8, ribbon.Darker(0.12f));
        p.FillCircle(new Vector2(26, 84), 5, Color.White.WithAlpha(0.5f));
        p.FillCircle(new Vector2(82, 98), 4, Color.White.WithAlpha(0.5f));
        RoomShapes.Star(p, new Vector2(96, 18), 4f + 2f * MathF.Sin(time * 5f), look.Paint(Palette.Star));
        p.Pop();
    }
}
