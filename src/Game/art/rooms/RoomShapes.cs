using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Rooms;

/// <summary>The shapes every room is built from: floors, skirting, windows, shadows, wood grain and light.</summary>
public static class RoomShapes
{
    private static readonly Color LampLight = Color.Hex("#ffd98a");
    private static readonly Color HintLight = Color.Hex("#fff3a6");

    /// <summary>A wooden floor seen from the front: rows of planks, lighter towards the wall, with staggered joints.</summary>
    public static void Planks(IPainter p, Rect r, Color wood, RoomLook look)
    {
        p.FillGradient(r, look.Paint(wood.Lighter(0.12f)), look.Paint(wood.Darker(0.08f)));
        var seam = look.Paint(wood.Darker(0.22f));
        var y = r.y;
        for (var row = 0; y < r.yMax; row++)
        {
            var h = 22f + row * 9f;
            p.Line(new Vector2(r.x, y), new Vector2(r.xMax, y), 2f, seam);
            var step = 150f + row * 30f;
            for (var x = r.x + (row % 2 == 0 ? step * 0.4f : step * 0.85f); x < r.xMax; x += step)
            {
                p.Line(new Vector2(x, y), new Vector2(x, MathF.Min(y + h, r.yMax)), 2f, seam);
            }
            WoodGrain(p, new Rect(r.x, y, r.width, MathF.Min(h, r.yMax - y)), look.Paint(wood.Darker(0.1f)), row);
            y += h;
        }
    }

    /// <summary>A checker of two colours: floor or wall tiles, rows deepening towards the viewer when <paramref name="grow"/> is set.</summary>
    public static void Checker(IPainter p, Rect r, Color a, Color b, float size, bool grow, RoomLook look)
    {
        p.FillRect(r, look.Paint(a));
        var dark = look.Paint(b);
        var y = r.y;
        for (var row = 0; y < r.yMax; row++)
        {
            var h = grow ? size * (0.55f + row * 0.2f) : size;
            for (var col = row % 2; col * size < r.width; col += 2)
            {
                p.FillRect(new Rect(r.x + col * size, y, MathF.Min(size, r.xMax - r.x - col * size), MathF.Min(h, r.yMax - y)), dark);
            }
            y += h;
        }
    }

    /// <summary>Square wall tiles: a ground colour crossed by grout lines every <paramref name="size"/> units.</summary>
    public static void TileGrid(IPainter p, Rect r, Color tile, Color grout, float size, RoomLook look)
    {
        p.FillRect(r, look.Paint(tile));
        var g = look.Paint(grout);
        for (var x = r.x; x < r.xMax; x += size)
        {
            p.Line(new Vector2(x, r.y), new Vector2(x, r.yMax), 2, g);
        }
        for (var y = r.y; y < r.yMax; y += size)
        {
            p.Line(new Vector2(r.x, y), new Vector2(r.xMax, y), 2, g);
        }
    }

    /// <summary>Thin grain lines inside one band of wood, placed from a fixed seed so they never flicker.</summary>
    public static void WoodGrain(IPainter p, Rect band, Color grain, int seed)
    {
        for (var i = 0; i < 3; i++)
        {
            var len = band.width * (0.12f + 0.15f * Scatter(seed, i * 3));
            var x = band.x + Scatter(seed, i * 3 + 1) * (band.width - len);
            var yy = band.y + band.height * (0.3f + 0.4f * Scatter(seed, i * 3 + 2));
            Span<Vector2> line = [new(x, yy), new(x + len * 0.5f, yy - band.height * 0.12f), new(x + len, yy)];
            p.Curve(line, 1.5f, grain.WithAlpha(0.6f));
        }
    }

    /// <summary>
    /// <paramref name="value"/> to the nearest multiple of <paramref name="step"/>. What moves in a room moves in
    /// steps just too small to see: every change repaints its pixels, so it changes only as often as it shows.
    /// </summary>
    public static float Stepped(float value, float step) => MathF.Round(value / step) * step;

    /// <summary>
    /// A fixed pseudo-random number in 0..1 for item <paramref name="k"/> of layout <paramref name="seed"/>: scattered
    /// details land in the same place every frame and every launch, without allocating a generator per frame.
    /// </summary>
    public static float Scatter(int seed, int k)
    {
        var h = (uint)(seed * 73856093) ^ (uint)(k * 19349663) ^ 0x9e3779b9u;
        h ^= h >> 16;
        h *= 0x7feb352du;
        h ^= h >> 15;
        h *= 0x846ca68bu;
        h ^= h >> 16;
        return (h & 0xffffff) / (float)0x1000000;
    }

    /// <summary>The skirting board along the foot of a wall, with its top lip.</summary>
    public static void Skirting(IPainter p, float y, float width, Color color, RoomLook look)
    {
        p.FillRect(new Rect(0, y - 22, width, 24), look.Paint(color));
        p.FillRect(new Rect(0, y - 22, width, 5), look.Paint(color.Lighter(0.35f)));
        p.FillRect(new Rect(0, y, width, 6), look.Paint(color.Darker(0.3f)));
        p.FillGradient(new Rect(0, y + 6, width, 26), Palette.Ink.WithAlpha(0.14f), Palette.Ink.WithAlpha(0f));
    }

    /// <summary>A soft contact shadow under furniture.</summary>
    public static void Shadow(IPainter p, Vector2 centre, Vector2 radii, RoomLook look)
    {
        var ink = look.Night ? Palette.Ink.WithAlpha(0.32f) : Palette.Ink.WithAlpha(0.16f);
        p.FillEllipse(centre, radii * 1.15f, ink.WithAlpha(0.5f));
        p.FillEllipse(centre, radii, ink);
    }

    /// <summary>A small wall light; after dark it glows and warms the wall around it.</summary>
    public static void Sconce(IPainter p, Vector2 at, RoomLook look)
    {
        if (look.Night)
        {
            LampPool(p, at + new Vector2(0, 10), new Vector2(90, 110), 1.3f);
        }
        p.FillRoundedRect(new Rect(at.X - 6, at.Y + 6, 12, 22), 4, look.Paint(Palette.Star.Darker(0.35f)));
        p.FillArc(at + new Vector2(0, 8), 0, 18, 180, 360, look.Night ? LampLight : look.Paint(Palette.Cream));
    }

    /// <summary>A warm pool of lamp light, drawn over a night room around a lamp.</summary>
    public static void LampPool(IPainter p, Vector2 centre, Vector2 radii, float strength)
    {
        for (var i = 0; i < 6; i++)
        {
            var k = 1f - i * 0.15f;
            p.FillEllipse(centre, radii * k, LampLight.WithAlpha(0.05f * strength));
        }
    }

    /// <summary>A four-pointed twinkle drawn as one fan from its centre (cheap enough to scatter over wallpaper).</summary>
    public static void Star(IPainter p, Vector2 c, float size, Color color)
    {
        float a = size * 2f, b = size * 0.45f;
        Span<Vector2> star =
        [
            c, new(c.X, c.Y - a), new(c.X + b, c.Y - b), new(c.X + a, c.Y), new(c.X + b, c.Y + b),
            new(c.X, c.Y + a), new(c.X - b, c.Y + b), new(c.X - a, c.Y), new(c.X - b, c.Y - b), new(c.X, c.Y - a),
        ];
        p.FillPolygon(star, color);
    }

    /// <summary>The breathing halo that says "tap me" around a prop; <paramref name="amount"/> 0 draws nothing.</summary>
    public static void Glow(IPainter p, Vector2 centre, Vector2 radii, float amount, float time)
    {
        if (amount <= 0f)
        {
            return;
        }
        var pulse = 0.7f + 0.3f * MathF.Sin(time * 4f);
        for (var i = 0; i < 4; i++)
        {
            p.FillEllipse(centre, radii * (1.2f - i * 0.1f) * (0.96f + 0.04f * pulse), HintLight.WithAlpha(0.12f * amount * pulse));
        }
        var twinkle = 5f + 2f * MathF.Sin(time * 6f);
        Star(p, centre + new Vector2(radii.X * 0.75f, -radii.Y * 0.7f), twinkle * amount, HintLight.WithAlpha(amount));
        Star(p, centre + new Vector2(-radii.X * 0.8f, -radii.Y * 0.2f), twinkle * 0.6f * amount, HintLight.WithAlpha(amount));
    }
}
