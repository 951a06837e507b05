using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Hud;

/// <summary>The level: the gold star that carries the level number, and the experience bar running out of it.</summary>
public static class LevelDisplay
{
    /// <summary>Draws the display with the bar <paramref name="xp"/> full (0..1); a gleam runs along the bar.</summary>
    public static void Paint(IPainter p, Rect r, float xp, float time, Color tint)
    {
        var star = r.height;
        var bar = new Rect(r.x + star * 0.55f, r.center.Y - r.height * 0.24f, r.width - star * 0.55f, r.height * 0.48f);
        var inner = bar.Inset(bar.height * 0.16f);
        var start = star * 0.35f;
        var filled = inner with { width = start + (inner.width - start) * Math.Clamp(xp, 0f, 1f) };
        // Only the gleam moves: the bar under it and the star over it are pictures.
        var bars = (bar, inner, filled, tint);
        p.Cached("xp bar", bars, bar with { height = bar.height + 4f }, BarDrawings.For(bars));
        Gleam(p, filled, time, tint);
        var starBox = new Rect(r.x - star * 0.05f, r.center.Y - star * 0.55f, star * 1.1f, star * 1.1f);
        p.Cached("xp star", (starBox, tint), starBox, StarDrawings.For((starBox, tint)));
    }

    private static readonly CachedDrawings<(Rect Bar, Rect Inner, Rect Filled, Color Tint)> BarDrawings =
        new((q, s) => Bar(q, s.Bar, s.Inner, s.Filled, s.Tint));

    private static readonly CachedDrawings<(Rect Box, Color Tint)> StarDrawings = new((q, s) => MoneyIcons.LevelStar(q, s.Box, s.Tint));

    private static void Bar(IPainter p, Rect bar, Rect inner, Rect filled, Color tint)
    {
        var radius = bar.height / 2f;
        p.FillRoundedRect(bar with { y = bar.y + 3f }, radius, HudPalette.Shadow.Multiply(tint));
        p.FillRoundedRect(bar, radius, Palette.Cream.Multiply(tint));
        p.FillRoundedRect(inner, inner.height / 2f, HudPalette.Track.Multiply(tint));
        p.FillRoundedRect(filled, inner.height / 2f, HudPalette.Mint.Multiply(tint));
        p.FillRoundedRect(filled with { x = filled.x + inner.height * 0.3f, y = filled.y + inner.height * 0.14f, height = inner.height * 0.3f,
            width = MathF.Max(0f, filled.width - inner.height * 0.6f) }, inner.height * 0.15f, Color.White.WithAlpha(0.4f).Multiply(tint));
    }

    /// <summary>Where the level number goes inside a display drawn into <paramref name="r"/>.</summary>
    public static Rect NumberSlot(Rect r) => new(r.x, r.y + r.height * 0.06f, r.height, r.height);

    private static void Gleam(IPainter p, Rect filled, float time, Color tint)
    {
        var t = time % 3f / 1.2f;
        if (t >= 1f || filled.width <= filled.height)
        {
            return;
        }
        var x = filled.x + (filled.width + filled.height * 2f) * t - filled.height;
        var w = filled.height * 0.5f;
        p.BeginClip(filled);
        ReadOnlySpan<Vector2> band = [new(x + w, filled.y), new(x + w * 2f, filled.y), new(x + w, filled.yMax), new(x, filled.yMax)];
        p.FillPolygon(band, Color.White.WithAlpha(0.5f).Multiply(tint));
        p.EndClip();
    }
}
