using System.Numerics;
using Engine.Rendering;
using Game.Art.Pet;

namespace Game.Art.Intro;

/// <summary>The little live things of a shot: birds, butterflies, fireflies and chimney smoke, each a function of time.</summary>
public static class Critters
{
    private static readonly Color Bird = Color.Hex("#6a5a9a");
    private static readonly Color Firefly = Color.Hex("#fff3a6");
    private static readonly Color Smoke = Color.Hex("#e9e2f4");

    /// <summary>A bird seen far off: two wings that beat.</summary>
    public static void Birdie(IPainter p, Vector2 at, float size, float time)
    {
        var beat = MathF.Sin(time * 9f) * size * 0.45f;
        var ink = Bird;
        PetShapes.Bend(p, at + new Vector2(-size, -beat), at + new Vector2(-size * 0.45f, -size * 0.35f - beat * 0.3f), at, size * 0.22f, ink);
        PetShapes.Bend(p, at, at + new Vector2(size * 0.45f, -size * 0.35f - beat * 0.3f), at + new Vector2(size, -beat), size * 0.22f, ink);
    }

    /// <summary>A butterfly fluttering about <paramref name="home"/>, its wings folding as they beat.</summary>
    public static void Butterfly(IPainter p, Vector2 home, float size, float time, Color wing)
    {
        var at = home + new Vector2(MathF.Sin(time * 0.9f) * size * 3f, MathF.Sin(time * 1.7f) * size * 1.2f);
        var open = 0.35f + 0.65f * MathF.Abs(MathF.Sin(time * 11f));
        var w = wing;
        var w2 = wing.Lighter(0.3f);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            p.FillEllipse(at + new Vector2(side * size * 0.5f * open, -size * 0.25f), new Vector2(size * 0.5f * open, size * 0.42f), w);
            p.FillEllipse(at + new Vector2(side * size * 0.35f * open, size * 0.25f), new Vector2(size * 0.34f * open, size * 0.28f), w2);
        }
        p.FillEllipse(at, new Vector2(size * 0.1f, size * 0.42f), Palette.Ink);
    }

    /// <summary>Fireflies drifting in a band, glowing on and off.</summary>
    public static void Fireflies(IPainter p, Rect band, int count, float time)
    {
        for (var i = 0; i < count; i++)
        {
            var k = i / (float)count;
            var at = new Vector2(band.x + band.width * ((k + MathF.Sin(time * 0.3f + i * 2.1f) * 0.06f + 1f) % 1f),
                band.y + band.height * (0.5f + 0.45f * MathF.Sin(time * 0.7f + i * 1.3f)));
            var glow = MathF.Max(0f, MathF.Sin(time * 2.2f + i * 2.7f));
            p.FillCircle(at, 9f * glow, Firefly.WithAlpha(0.18f));
            p.FillCircle(at, 2.6f, Firefly.WithAlpha(0.3f + 0.7f * glow));
        }
    }

    /// <summary>Puffs of smoke rising from <paramref name="from"/>, growing and fading as they drift with the wind.</summary>
    public static void ChimneySmoke(IPainter p, Vector2 from, float size, float time)
    {
        for (var i = 0; i < 4; i++)
        {
            var k = (time * 0.35f + i * 0.25f) % 1f;
            var at = from + new Vector2(size * 1.6f * k + MathF.Sin(k * 6f + i) * size * 0.2f, -size * 4f * k);
            p.FillCircle(at, size * (0.35f + 0.6f * k), Smoke.WithAlpha(0.9f * (1f - k * k)));
        }
    }
}
