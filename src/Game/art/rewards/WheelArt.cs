using System.Numerics;
using Engine.Rendering;
using Game.Art.Hud;

namespace Game.Art.Rewards;

/// <summary>The roulette wheel toy: the wheel of coloured segments, its ring of lights, the pointer and the plunger.</summary>
public static class WheelArt
{
    private static readonly Color[] Segments =
        [HudPalette.Happy, HudPalette.Gold, HudPalette.Sky, HudPalette.Mint, HudPalette.Lilac, HudPalette.Hunger, HudPalette.Wc, HudPalette.Sleep];

    private static readonly Color Rim = Color.Hex("#c9741a");
    private static readonly Color Hub = Color.Hex("#fff6e9");
    private static readonly Color Spring = Color.Hex("#aab4cc");
    private static readonly Color Ball = Color.Hex("#ff5d5d");

    /// <summary>Segments on the wheel; each carries a little icon.</summary>
    public static int SegmentCount => Segments.Length;

    /// <summary>The wheel turned by <paramref name="degrees"/>, its segments clockwise from the top.</summary>
    public static void Wheel(IPainter p, Rect r, float degrees, Color tint)
    {
        var c = r.center;
        var radius = MathF.Min(r.width, r.height) / 2f;
        p.FillCircle(c + new Vector2(0f, 6f), radius, HudPalette.Shadow.Multiply(tint));
        p.FillCircle(c, radius, Rim.Multiply(tint));
        var step = 360f / Segments.Length;
        for (var k = 0; k < Segments.Length; k++)
        {
            var from = degrees + k * step - 90f;
            p.FillArc(c, radius * 0.18f, radius * 0.9f, from, from + step, Segments[k].Multiply(tint));
            var middle = (from + step / 2f) * MathF.PI / 180f;
            var at = c + new Vector2(MathF.Cos(middle), MathF.Sin(middle)) * radius * 0.62f;
            var icon = Rect.FromCenter(at, new Vector2(radius * 0.26f, radius * 0.26f));
            if (k % 2 == 0)
            {
                MoneyIcons.Coin(p, icon, tint);
            }
            else
            {
                Shapes.Star(p, at, radius * 0.12f, radius * 0.055f, Palette.Cream.Multiply(tint));
            }
        }
        p.FillCircle(c, radius * 0.2f, Hub.Multiply(tint));
        p.FillCircle(c, radius * 0.09f, Rim.Multiply(tint));
    }

    /// <summary>The ring of bulbs: <paramref name="chase"/> runs them round; at rest every other one glows.</summary>
    public static void Lights(IPainter p, Rect r, float chase, bool settled, Color tint)
    {
        var c = r.center;
        var radius = MathF.Min(r.width, r.height) / 2f * 0.95f;
        const int bulbs = 16;
        var lit = (int)MathF.Floor(chase * bulbs);
        for (var k = 0; k < bulbs; k++)
        {
            var a = k * MathF.PI * 2f / bulbs;
            var on = settled ? k % 2 == 0 : (k + lit) % 4 == 0;
            var colour = on ? HudPalette.Moon : HudPalette.Gold.Darker(0.4f);
            p.FillCircle(c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius, radius * 0.045f, colour.Multiply(tint));
        }
    }

    /// <summary>The pointer at the top of the wheel, pointing down at the segment it names.</summary>
    public static void Pointer(IPainter p, Rect r, Color tint)
    {
        p.FillTriangle(new Vector2(r.x, r.y), new Vector2(r.xMax, r.y), new Vector2(r.center.X, r.yMax), Palette.Cream.Multiply(tint));
        p.FillCircle(new Vector2(r.center.X, r.y + r.height * 0.25f), r.width * 0.18f, HudPalette.Red.Multiply(tint));
    }

    /// <summary>The plunger: a spring from the base at the bottom of <paramref name="r"/> up to the ball's place.</summary>
    public static void Plunger(IPainter p, Rect r, float ballY, Color tint)
    {
        var x = r.center.X;
        p.FillRoundedRect(new Rect(x - r.width * 0.4f, r.yMax - 16f, r.width * 0.8f, 16f), 6f, Rim.Multiply(tint));
        const int coils = 7;
        var top = ballY;
        var bottom = r.yMax - 16f;
        for (var k = 0; k < coils; k++)
        {
            var y0 = top + (bottom - top) * k / coils;
            var y1 = top + (bottom - top) * (k + 0.5f) / coils;
            p.Line(new Vector2(x - r.width * 0.25f, y0), new Vector2(x + r.width * 0.25f, y1), 4f, Spring.Multiply(tint));
        }
    }

    /// <summary>The plunger's red ball.</summary>
    public static void PlungerBall(IPainter p, Rect r, Color tint)
    {
        var radius = MathF.Min(r.width, r.height) / 2f;
        p.FillCircle(r.center + new Vector2(0f, 3f), radius, HudPalette.Shadow.Multiply(tint));
        p.FillCircle(r.center, radius, Ball.Multiply(tint));
        p.FillCircle(r.center - new Vector2(radius * 0.3f, radius * 0.3f), radius * 0.3f, Color.White.WithAlpha(0.6f).Multiply(tint));
    }
}
