using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Rooms;

/// <summary>What the windows show: a day sky with drifting clouds, or a night sky with a moon and twinkling stars.</summary>
public static class Skies
{
    private static readonly Color NightTop = Color.Hex("#2a2458");
    private static readonly Color NightBottom = Color.Hex("#5b4a8f");
    private static readonly Color Moon = Color.Hex("#fff1c4");
    private static readonly Color Cloud = Color.Hex("#fffaf4");

    /// <summary>Fills <paramref name="glass"/> with the sky of the hour, clipped to it.</summary>
    public static void Draw(IPainter p, Rect glass, bool night, float time)
    {
        p.BeginClip(glass);
        if (night)
        {
            Night(p, glass, time);
        }
        else
        {
            Day(p, glass, time);
        }
        p.EndClip();
    }

    /// <summary>A pastel day sky: purple to peach, a far hill line and three slow clouds.</summary>
    public static void Day(IPainter p, Rect r, float time)
    {
        p.FillGradient(r, Palette.SkyTop.Lighter(0.25f), Palette.SkyBottom.Lighter(0.2f));
        p.FillCircle(new Vector2(r.x + r.width * 0.78f, r.y + r.height * 0.3f), r.width * 0.11f, Palette.Star.WithAlpha(0.5f));
        p.FillCircle(new Vector2(r.x + r.width * 0.78f, r.y + r.height * 0.3f), r.width * 0.075f, Palette.Star);
        ReadOnlySpan<float> heights = [0.22f, 0.48f, 0.7f];
        ReadOnlySpan<float> speeds = [7f, 4.5f, 10f];
        for (var i = 0; i < heights.Length; i++)
        {
            var span = r.width * 1.6f;
            // Whole units: a room unit is about a pixel.
            var x = RoomShapes.Stepped(r.x - r.width * 0.3f + (i * span / 3f + time * speeds[i]) % span, 1f);
            Puff(p, new Vector2(x, r.y + r.height * heights[i]), r.width * (0.09f + 0.02f * i));
        }
        p.FillEllipse(new Vector2(r.x + r.width * 0.3f, r.yMax + r.height * 0.05f), new Vector2(r.width * 0.6f, r.height * 0.18f), Palette.Hill.Lighter(0.2f));
        p.FillEllipse(new Vector2(r.x + r.width * 0.9f, r.yMax + r.height * 0.08f), new Vector2(r.width * 0.5f, r.height * 0.2f), Palette.Hill);
    }

    /// <summary>A deep night sky with a glowing moon and stars that twinkle out of step.</summary>
    public static void Night(IPainter p, Rect r, float time)
    {
        p.FillGradient(r, NightTop, NightBottom);
        ReadOnlySpan<float> xs = [0.12f, 0.32f, 0.5f, 0.18f, 0.62f, 0.85f, 0.42f, 0.08f, 0.72f, 0.9f];
        ReadOnlySpan<float> ys = [0.15f, 0.08f, 0.3f, 0.55f, 0.12f, 0.62f, 0.7f, 0.85f, 0.5f, 0.9f];
        for (var i = 0; i < xs.Length; i++)
        {
            var twinkle = RoomShapes.Stepped(0.55f + 0.45f * MathF.Sin(time * (1.3f + i * 0.37f) + i), 0.1f);
            RoomShapes.Star(p, new Vector2(r.x + xs[i] * r.width, r.y + ys[i] * r.height), r.width * (i % 3 == 0 ? 0.022f : 0.013f),
                Palette.Star.WithAlpha(twinkle));
        }
        var moon = new Vector2(r.x + r.width * 0.72f, r.y + r.height * 0.3f);
        var radius = r.width * 0.12f;
        p.FillCircle(moon, radius * 1.9f, Moon.WithAlpha(0.08f));
        p.FillCircle(moon, radius * 1.4f, Moon.WithAlpha(0.14f));
        p.FillCircle(moon, radius, Moon);
        p.FillCircle(moon + new Vector2(-radius * 0.3f, -radius * 0.2f), radius * 0.22f, Moon.Darker(0.08f));
        p.FillCircle(moon + new Vector2(radius * 0.35f, radius * 0.3f), radius * 0.15f, Moon.Darker(0.08f));
    }

    private static void Puff(IPainter p, Vector2 c, float size)
    {
        p.FillEllipse(c + new Vector2(0, size * 0.35f), new Vector2(size * 1.9f, size * 0.55f), Cloud);
        p.FillCircle(c + new Vector2(-size * 0.8f, size * 0.1f), size * 0.6f, Cloud);
        p.FillCircle(c + new Vector2(size * 0.1f, -size * 0.2f), size * 0.85f, Cloud);
        p.FillCircle(c + new Vector2(size * 0.95f, size * 0.15f), size * 0.55f, Cloud);
    }
}
