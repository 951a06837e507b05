/*
 * Paints a washbasin in a 130 by 220 design frame, back to front: shadow, pedestal, tap, basin,
 * then any running water and the things standing on the rim. Only the water depends on time, so
 * with the tap off the picture changes only with the look and the rectangle.
 */
using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Rooms;

/// <summary>The washbasin on its pedestal, with a tap, a soap bottle and a tooth mug.</summary>
public static class Sink
{
    /// <summary>The size the sink is designed at; it stands on the bottom edge.</summary>
    public static readonly Vector2 Size = new(130, 220);

    private static readonly Color China = Color.Hex("#fbfbff");
    private static readonly Color Chrome = Color.Hex("#c7d3e6");

    /// <summary>Draws the sink in <paramref name="r"/>; <paramref name="running"/> shows water from the tap.</summary>
    public static void Draw(IPainter p, Rect r, RoomLook look, float time, bool running = false)
    {
        ArtFrame.Enter(p, r, Size);
        RoomShapes.Shadow(p, new Vector2(65, 214), new Vector2(40, 6), look);
        var china = look.Paint(China);
        var shade = look.Paint(China.Darker(0.12f));
        var chrome = look.Paint(Chrome);
        Span<Vector2> pedestal = [new(50, 90), new(80, 90), new(90, 214), new(40, 214)];
        p.FillPolygon(pedestal, shade);
        p.FillRoundedRect(new Rect(62, 34, 8, 30), 3, chrome);
        p.FillRoundedRect(new Rect(62, 30, 30, 10), 5, chrome);
        p.FillCircle(new Vector2(52, 54), 6, chrome);
        // The bowl's underside comes before the rim, which covers its upper part and leaves the
        // shaded belly showing.
        p.FillEllipse(new Vector2(65, 96), new Vector2(62, 30), shade);
        p.FillRoundedRect(new Rect(2, 64, 126, 30), 14, china);
        p.FillEllipse(new Vector2(65, 72), new Vector2(48, 8), look.Paint(RoomPalette.Glass));
        if (running)
        {
            var water = look.Paint(RoomPalette.Water);
            // Swings between -0.8 and 0.8, moving the jet sideways and changing the splash's half
            // width from 8.4 to 11.6.
            var wobble = MathF.Sin(time * 20f) * 0.8f;
            p.FillRoundedRect(new Rect(85 + wobble, 38, 5, 34), 2.5f, water.WithAlpha(0.85f));
            p.FillEllipse(new Vector2(87, 72), new Vector2(10 + wobble * 2f, 3), water.WithAlpha(0.6f));
        }
        // Bottle and mug end at y 66, 2 units below the rim's top edge, so they must follow the
        // basin to look set on it.
        p.FillRoundedRect(new Rect(10, 36, 20, 30), 6, look.Paint(Palette.Blush));
        p.FillRoundedRect(new Rect(16, 26, 8, 12), 3, look.Paint(Palette.Ink.Lighter(0.4f)));
        p.FillRoundedRect(new Rect(102, 42, 20, 24), 5, look.Paint(Palette.Hill));
        p.Line(new Vector2(108, 44), new Vector2(104, 20), 4, look.Paint(Palette.SkyTop));
        p.Line(new Vector2(116, 44), new Vector2(120, 22), 4, look.Paint(Palette.ButtonTop));
        p.Pop();
    }
}
