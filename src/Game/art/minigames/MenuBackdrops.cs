/*
 * Fills a rectangle with one of two animated scenes, painted back to front so that later shapes
 * cover earlier ones. Hall lays soft discs and twinkling stars over a gradient. Ground splits the
 * area at a horizon, paints sky and clouds above it and a marked lawn below, and ends with
 * Bunting, which hangs from that same horizon. Both work from the time passed in and keep no
 * state, so equal arguments give an equal picture.
 */
using System.Numerics;
using Engine.Rendering;
using Game.Art.Hud;

namespace Game.Art.Minigames;

/// <summary>
/// The two menus' backgrounds, filling the screen: the games' hall (a plum evening with soft lights and drifting
/// stars) and the sports ground (a sky over a striped lawn with its lines and bunting).
/// </summary>
public static class MenuBackdrops
{
    private static readonly Color HallTop = Color.Hex("#6b4fc9");
    private static readonly Color HallBottom = Color.Hex("#ff9fb8");
    private static readonly Color Glow = Color.Hex("#fff3a6");
    private static readonly Color LawnLight = Color.Hex("#8fd6a4");
    private static readonly Color LawnDark = Color.Hex("#74c48e");
    private static readonly Color Sky = Color.Hex("#9fdcff");
    private static readonly Color SkyLow = Color.Hex("#e6f6ff");

    public static void Hall(IPainter p, Rect r, Color tint, float time)
    {
        p.FillGradient(r, HallTop.Multiply(tint), HallBottom.Multiply(tint));
        // Big soft lights, like lamps in a games hall seen out of focus.
        ReadOnlySpan<Vector3> lights = [new(0.12f, 0.2f, 0.22f), new(0.86f, 0.32f, 0.18f), new(0.3f, 0.86f, 0.26f), new(0.8f, 0.78f, 0.2f)];
        // X and Y are the centre as fractions of the rectangle, and Z is the radius as a fraction
        // of its width.
        foreach (var l in lights)
        {
            var c = new Vector2(r.x + l.X * r.width, r.y + l.Y * r.height);
            p.FillCircle(c, l.Z * r.width, Glow.WithAlpha(0.08f).Multiply(tint));
            // A second, smaller disc over the first makes the middle brighter than the rim, which
            // softens the light.
            p.FillCircle(c, l.Z * r.width * 0.6f, Glow.WithAlpha(0.07f).Multiply(tint));
        }
        for (var i = 0; i < 18; i++)
        {
            // Multiplying the index and keeping the fraction scatters the stars without a random
            // source, so each stays in place from frame to frame. Star 3 gets 1.193, which becomes
            // 0.193 of the width.
            var x = (i * 0.381f + 0.05f) % 1f;
            var y = (i * 0.617f + 0.13f) % 1f;
            // Runs from 0 to 1, which gives the star an alpha between 0.3 and 0.8 below.
            var twinkle = 0.5f + 0.5f * MathF.Sin(time * 1.5f + i * 1.7f);
            var at = new Vector2(r.x + x * r.width, r.y + y * r.height + MathF.Sin(time * 0.4f + i) * 6f);
            Shapes.Star(p, at, 5f + i % 3 * 2f, 2f + i % 3, Palette.Star.WithAlpha(0.3f + 0.5f * twinkle).Multiply(tint), 4);
        }
    }

    public static void Ground(IPainter p, Rect r, Color tint, float time)
    {
        // Sky and lawn share this edge, so together they cover the full height with no gap.
        var horizon = r.y + r.height * 0.34f;
        p.FillGradient(r with { height = horizon - r.y }, Sky.Multiply(tint), SkyLow.Multiply(tint));
        for (var i = 0; i < 3; i++)
        {
            // The wrapped value runs from 0 to 1.2 and is shifted by 0.1, so a cloud jumps back
            // from a tenth of the width past the right edge to a tenth before the left one.
            var x = r.x + ((i * 0.37f + time * 0.01f) % 1.2f - 0.1f) * r.width;
            var y = r.y + r.height * (0.1f + i * 0.07f);
            p.FillEllipse(new Vector2(x, y), new Vector2(46f, 16f), Color.White.WithAlpha(0.9f).Multiply(tint));
            p.FillEllipse(new Vector2(x + 24f, y - 10f), new Vector2(28f, 16f), Color.White.WithAlpha(0.9f).Multiply(tint));
        }
        var lawn = new Rect(r.x, horizon, r.width, r.yMax - horizon);
        p.FillRect(lawn, LawnLight.Multiply(tint));
        const int stripes = 8;
        for (var i = 0; i < stripes; i += 2)
        {
            // The height is multiplied by i before dividing, which keeps the sum in floating
            // point; i / stripes alone would be an integer division giving 0.
            p.FillRect(new Rect(lawn.x, lawn.y + lawn.height * i / stripes, lawn.width, lawn.height / stripes), LawnDark.Multiply(tint));
        }
        var line = Color.White.WithAlpha(0.75f).Multiply(tint);
        p.FillRect(new Rect(lawn.x, lawn.y + lawn.height * 0.5f - 3f, lawn.width, 6f), line);
        p.StrokeCircle(new Vector2(lawn.center.X, lawn.y + lawn.height * 0.5f), lawn.width * 0.18f, 6f, line);
        Bunting(p, r, horizon, tint, time);
    }

    private static void Bunting(IPainter p, Rect r, float horizon, Color tint, float time)
    {
        ReadOnlySpan<Color> flags = [Palette.ButtonBottom, HudPalette.Gold, HudPalette.Sky, HudPalette.Mint, HudPalette.Lilac];
        // Flags are 26 tall, so their tips end exactly on the horizon.
        var y = horizon - 26f;
        p.Line(new Vector2(r.x, y), new Vector2(r.xMax, y), 2f, Palette.Ink.WithAlpha(0.4f).Multiply(tint));
        const int count = 12;
        for (var i = 0; i < count; i++)
        {
            var x = r.x + (i + 0.5f) * r.width / count;
            var sway = MathF.Sin(time * 2f + i) * 3f;
            // Sway moves only the tip, leaving the upper corners fixed to the string. The modulo
            // lets five colours serve twelve flags.
            p.FillTriangle(new Vector2(x - 14f, y), new Vector2(x + 14f, y), new Vector2(x + sway, y + 26f), flags[i % flags.Length].Multiply(tint));
        }
    }
}
