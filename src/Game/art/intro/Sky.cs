using System.Numerics;
using Engine.Rendering;
using Game.Art.Hud;
using Game.Art.Rooms;

namespace Game.Art.Intro;

/// <summary>The films' skies: a pastel morning, a deep night, the sun with its turning rays, the moon and the stars.</summary>
public static class Sky
{
    private static readonly Color DayTop = Color.Hex("#8d9cf4");
    private static readonly Color DayMiddle = Color.Hex("#bdb8f7");
    private static readonly Color DayBottom = Color.Hex("#ffd1bd");
    private static readonly Color NightTop = Color.Hex("#1f1b4d");
    private static readonly Color NightMiddle = Color.Hex("#3a3178");
    private static readonly Color NightBottom = Color.Hex("#6d5a9e");
    private static readonly Color SunCore = Color.Hex("#fff0a0");
    private static readonly Color SunGlow = Color.Hex("#ffd36e");
    private static readonly Color MoonFace = Color.Hex("#fff1c4");
    private static readonly Color MoonShade = Color.Hex("#ead9a6");

    /// <summary>Lilac at the top melting into peach at the horizon (<paramref name="horizon"/>, a share of the height).</summary>
    public static void Day(IPainter p, Rect r, float horizon = 0.62f) => Bands(p, r, horizon, DayTop, DayMiddle, DayBottom);

    public static void Night(IPainter p, Rect r, float horizon = 0.62f) => Bands(p, r, horizon, NightTop, NightMiddle, NightBottom);

    private static void Bands(IPainter p, Rect r, float horizon, Color top, Color middle, Color bottom)
    {
        var split = r.height * horizon * 0.55f;
        // The bands overlap by a pixel so no seam shows between them.
        p.FillGradient(r with { height = split + 1f }, top, middle);
        p.FillGradient(new Rect(r.x, r.y + split, r.width, r.height - split), middle, bottom);
    }

    /// <summary>The sun: soft rings of glow, slowly turning rays and a bright disc with a rosy cheek of light.</summary>
    public static void Sun(IPainter p, Vector2 c, float radius, float time)
    {
        for (var i = 0; i < 3; i++)
        {
            p.FillCircle(c, radius * (2.6f - i * 0.5f), SunGlow.WithAlpha(0.1f + i * 0.05f));
        }
        Shapes.Rays(p, c, radius * 2.3f, time * 0.4f, SunCore.WithAlpha(0.22f), 12);
        p.FillCircle(c, radius * 1.08f, SunGlow);
        p.FillCircle(c, radius, SunCore);
        p.FillCircle(c + new Vector2(-radius * 0.32f, -radius * 0.34f), radius * 0.3f, Color.White.WithAlpha(0.55f));
    }

    /// <summary>A full moon with a wide halo and a few soft craters.</summary>
    public static void Moon(IPainter p, Vector2 c, float radius)
    {
        for (var i = 0; i < 8; i++)
        {
            p.FillCircle(c, radius * (2.8f - i * 0.22f), MoonFace.WithAlpha(0.035f));
        }
        p.FillCircle(c, radius, MoonFace);
        p.FillCircle(c + new Vector2(radius * 0.12f, radius * 0.1f), radius * 0.9f, MoonShade.WithAlpha(0.35f));
        p.FillCircle(c + new Vector2(-radius * 0.06f, -radius * 0.06f), radius * 0.86f, MoonFace);
        p.FillCircle(c + new Vector2(-radius * 0.35f, -radius * 0.15f), radius * 0.2f, MoonShade);
        p.FillCircle(c + new Vector2(radius * 0.3f, radius * 0.32f), radius * 0.14f, MoonShade);
        p.FillCircle(c + new Vector2(radius * 0.28f, -radius * 0.38f), radius * 0.09f, MoonShade);
    }

    /// <summary>Stars scattered over the top of <paramref name="r"/> from a fixed seed, each twinkling at its own pace.</summary>
    public static void Stars(IPainter p, Rect r, int count, int seed, float time)
    {
        for (var i = 0; i < count; i++)
        {
            var at = new Vector2(r.x + r.width * RoomShapes.Scatter(seed, i * 3), r.y + r.height * RoomShapes.Scatter(seed, i * 3 + 1));
            var big = RoomShapes.Scatter(seed, i * 3 + 2);
            var twinkle = 0.55f + 0.45f * MathF.Sin(time * (1.2f + big * 2.5f) + i * 1.9f);
            if (big > 0.8f)
            {
                RoomShapes.Star(p, at, 3.2f + 1.6f * twinkle, Palette.Star.WithAlpha(twinkle));
            }
            else
            {
                p.FillCircle(at, 1.4f + big * 1.6f, Palette.Star.WithAlpha(0.35f + 0.6f * twinkle));
            }
        }
    }
}
