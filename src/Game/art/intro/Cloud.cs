using System.Numerics;
using Engine.Rendering;
using Game.Art.Rooms;

namespace Game.Art.Intro;

/// <summary>Soft clouds: a single puff with a shaded belly, a long bank of them (a sea of clouds) and a band (the edge of a wipe).</summary>
public static class Cloud
{
    public static readonly Color Day = Color.Hex("#fffaf4");
    public static readonly Color DayShade = Color.Hex("#e5dcf5");
    public static readonly Color Far = Color.Hex("#ece4fb");
    public static readonly Color FarShade = Color.Hex("#d3c6f0");
    public static readonly Color Night = Color.Hex("#8e80c4");
    public static readonly Color NightShade = Color.Hex("#6b5ea8");

    /// <summary>One cloud about 2 x <paramref name="size"/> wide, its flat belly at <paramref name="c"/>.Y + size / 2.</summary>
    public static void Puff(IPainter p, Vector2 c, float size, Color body, Color shade)
    {
        p.FillEllipse(c + new Vector2(0, size * 0.42f), new Vector2(size * 1.05f, size * 0.2f), shade);
        p.FillEllipse(c + new Vector2(0, size * 0.3f), new Vector2(size, size * 0.24f), body);
        p.FillCircle(c + new Vector2(-size * 0.5f, size * 0.12f), size * 0.34f, body);
        p.FillCircle(c + new Vector2(size * 0.05f, -size * 0.08f), size * 0.48f, body);
        p.FillCircle(c + new Vector2(size * 0.55f, size * 0.14f), size * 0.3f, body);
        p.FillCircle(c + new Vector2(-size * 0.1f, -size * 0.22f), size * 0.2f, Color.White.WithAlpha(0.55f * body.a / 255f));
    }

    /// <summary>
    /// A bank of bumps across <paramref name="width"/> whose tops reach about <paramref name="top"/>, filled solid down to
    /// <paramref name="bottom"/>; <paramref name="seed"/> fixes the bumps, so the same bank looks the same every frame.
    /// </summary>
    public static void Bank(IPainter p, float x, float width, float top, float bottom, float size, int seed, Color body, Color shade)
    {
        Bumps(p, x, width, top, size, 1f, seed, body, shade);
        var fill = top + size * 1.2f;
        if (bottom > fill)
        {
            p.FillRect(new Rect(x - size, fill, width + size * 2f, bottom - fill), body);
        }
    }

    /// <summary>A band of cloud along <paramref name="middle"/>, puffy on both edges, about 3 x <paramref name="size"/> thick.</summary>
    public static void Band(IPainter p, float x, float width, float middle, float size, int seed, Color body, Color shade)
    {
        Bumps(p, x, width, middle + size * 1.6f, size, -1f, seed + 1, body, shade);
        Bumps(p, x, width, middle - size * 1.6f, size, 1f, seed, body, shade);
        p.FillRect(new Rect(x - size, middle - size * 0.5f, width + size * 2f, size), body);
    }

    /// <summary>A row of round bumps whose outer edge runs along <paramref name="edge"/>, bulging up (1) or down (-1).</summary>
    private static void Bumps(IPainter p, float x, float width, float edge, float size, float up, int seed, Color body, Color shade)
    {
        var count = (int)MathF.Ceiling(width / (size * 1.1f)) + 1;
        (Vector2 At, float Radius) Bump(int i)
        {
            var radius = size * (0.75f + 0.5f * RoomShapes.Scatter(seed, i));
            var y = edge + up * (radius + size * 0.2f * RoomShapes.Scatter(seed, i + 50));
            return (new Vector2(x + i * size * 1.1f, y), radius);
        }
        // The shade goes under every bump first, so it shows only below and to the right of the outline.
        for (var i = 0; i < count; i++)
        {
            var (at, radius) = Bump(i);
            p.FillCircle(at + new Vector2(size * 0.1f, size * 0.2f), radius, shade);
        }
        for (var i = 0; i < count; i++)
        {
            var (at, radius) = Bump(i);
            p.FillCircle(at, radius, body);
        }
    }
}
