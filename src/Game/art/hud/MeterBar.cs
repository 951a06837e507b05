/*
 * Paints an upright gauge in layers, back to front: capsule shadow, capsule, track, two waves of
 * liquid, bubbles, a strip of gloss and the round badge. Draw passes the stored level and style
 * with the current time to the static Paint, which keeps nothing between frames, so all movement
 * comes from the time argument. Liquid asks Column for the upper and lower limit at each strip
 * edge and fills the strips between them. Larger y is further down, so a fuller meter has a
 * smaller surface y.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.UI;

namespace Game.Art.Hud;

/// <summary>
/// A need meter on the HUD: the need's icon on a round badge above a capsule that fills from the bottom with a
/// coloured liquid whose surface waves. The percentage is a <see cref="Text"/> laid over it by the HUD.
/// </summary>
public sealed class MeterBar : Graphic
{
    /// <summary>
    /// Strips per layer of liquid. Each strip is a straight-edged polygon, so fewer would make the
    /// wave and the round ends angular, while more cost extra polygons twice a frame.
    /// </summary>
    private const int Columns = 12;
    /// <summary>
    /// Set only through fill, whose clamp matters because Paint uses the value as it comes.
    /// </summary>
    private float level;

    public MeterBar() => raycastTarget = false;

    public MeterStyle style { get; set; } = MeterStyle.Happy;

    /// <summary>How full the meter is, 0..1.</summary>
    public float fill
    {
        get => level;
        set => level = Math.Clamp(value, 0f, 1f);
    }

    public override void Draw(IPainter p, Rect rect, float alpha) => Paint(p, rect, style, level, Time.time, color.WithAlpha(alpha));

    /// <summary>Draws a meter into <paramref name="r"/> (about 1 wide to 3 tall) at <paramref name="time"/> seconds.</summary>
    public static void Paint(IPainter p, Rect r, MeterStyle style, float fill, float time, Color tint)
    {
        // In a rectangle 100 by 300 the badge is 100 square and the track 62 wide, running from 70
        // to 300, so the badge overlaps the track's top by 30.
        var badge = r.width;
        var trackWidth = r.width * 0.62f;
        var track = new Rect(r.center.X - trackWidth / 2f, r.y + badge * 0.7f, trackWidth, r.height - badge * 0.7f);
        p.FillRoundedRect(track with { y = track.y + 3f }, trackWidth / 2f, HudPalette.Shadow.Multiply(tint));
        p.FillRoundedRect(track, trackWidth / 2f, Palette.Cream.Multiply(tint));
        var inner = track.Inset(trackWidth * 0.14f);
        p.FillRoundedRect(inner, inner.width / 2f, HudPalette.Track.Multiply(tint));
        var surface = inner.yMax - fill * inner.height;
        // The wave is at most 5 pixels high and flattens below a twelfth full: at 0.06 it has 0.72
        // of its height, and at 0 the surface is level with the bottom.
        var swell = MathF.Min(inner.width * 0.13f, 5f) * MathF.Min(1f, fill * 12f);
        // The paler layer goes first, a little higher and at another speed, so its crests show
        // behind the front layer.
        Liquid(p, inner, surface - swell * 0.6f, swell, time * 2.1f + 1.7f, style.Liquid.Lighter(0.35f).Multiply(tint));
        Liquid(p, inner, surface, swell, time * 3f, style.Liquid.Multiply(tint));
        Bubbles(p, inner, surface, time, tint);
        p.FillRoundedRect(new Rect(inner.x + inner.width * 0.18f, inner.y + inner.width * 0.5f, inner.width * 0.16f, inner.height - inner.width),
            inner.width * 0.08f, Color.White.WithAlpha(0.35f).Multiply(tint));
        Badge(p, new Rect(r.x, r.y, badge, badge), style, fill, time, tint);
    }

    /// <summary>The liquid up to a waving surface, cut to the capsule column by column.</summary>
    private static void Liquid(IPainter p, Rect inner, float surface, float swell, float phase, Color color)
    {
        var radius = inner.width / 2f;
        var cx = inner.center.X;
        Span<Vector2> quad = stackalloc Vector2[4];
        // Each strip's right edge is kept as the next one's left edge, so neighbours meet without
        // a gap.
        var (top0, bottom0) = Column(inner, radius, cx, inner.x, surface, swell, phase);
        for (var i = 1; i <= Columns; i++)
        {
            var x = inner.x + inner.width * i / Columns;
            var (top1, bottom1) = Column(inner, radius, cx, x, surface, swell, phase);
            // An edge whose top is not above its bottom is dry. A strip with one dry edge is still
            // drawn, with that edge shrunk to a point by the Min below; only two dry edges skip
            // it.
            if (top0 < bottom0 || top1 < bottom1)
            {
                var x0 = inner.x + inner.width * (i - 1) / Columns;
                quad[0] = new Vector2(x0, MathF.Min(top0, bottom0));
                quad[1] = new Vector2(x, MathF.Min(top1, bottom1));
                quad[2] = new Vector2(x, bottom1);
                quad[3] = new Vector2(x0, bottom0);
                p.FillPolygon(quad, color);
            }
            (top0, bottom0) = (top1, bottom1);
        }
    }

    /// <summary>
    /// Gives the liquid's limits at x. The capsule's round ends come from the circle equation: with
    /// radius 10 and x 6 from the centre, half is 8, so the liquid stays 2 inside both the top and
    /// the bottom. The inner Max keeps rounding at the outer edges from giving the root a negative
    /// number.
    /// </summary>
    private static (float Top, float Bottom) Column(Rect inner, float radius, float cx, float x, float surface, float swell, float phase)
    {
        var dx = x - cx;
        var half = MathF.Sqrt(MathF.Max(radius * radius - dx * dx, 0f));
        var wave = surface + swell * MathF.Sin(phase + dx / radius * 2.4f);
        return (MathF.Max(wave, inner.y + radius - half), inner.yMax - radius + half);
    }

    private static void Bubbles(IPainter p, Rect inner, float surface, float time, Color tint)
    {
        var bubble = Color.White.WithAlpha(0.5f).Multiply(tint);
        for (var i = 0; i < 2; i++)
        {
            // Runs from 0 to 1 and starts again. The second bubble begins half a cycle ahead and
            // rises faster, so the two drift apart.
            var rise = (time * (0.35f + i * 0.12f) + i * 0.5f) % 1f;
            var y = inner.yMax - inner.width * 0.5f - rise * inner.height;
            // The margin of 0.3 widths exceeds the largest bubble radius (0.14) plus the highest
            // wave (0.13), so a bubble vanishes before it could break the surface.
            if (y > surface + inner.width * 0.3f)
            {
                var x = inner.center.X + MathF.Sin(time * 2f + i * 2f) * inner.width * 0.18f;
                p.FillCircle(new Vector2(x, y), inner.width * (0.1f + 0.04f * i), bubble);
            }
        }
    }

    /// <summary>The icon's badge; it wobbles when the need runs low.</summary>
    private static void Badge(IPainter p, Rect r, MeterStyle style, float fill, float time, Color tint)
    {
        var c = r.center;
        var radius = r.width / 2f;
        p.FillCircle(c + new Vector2(0f, 3f), radius, HudPalette.Shadow.Multiply(tint));
        p.FillCircle(c, radius, style.Liquid.Multiply(tint));
        p.FillCircle(c, radius * 0.84f, Palette.Cream.Multiply(tint));
        p.Push();
        // Moves the origin to the badge's centre, so that the rotation turns the icon on the spot;
        // the icon's rectangle is therefore centred on zero.
        p.Translate(c.X, c.Y);
        if (fill < 0.2f)
        {
            // The fast sine shakes by up to 10 degrees and the slow one scales it. Cutting the
            // slow one's negative half to 0 leaves a rest between bursts.
            p.Rotate(MathF.Sin(time * 14f) * 10f * MathF.Max(0f, MathF.Sin(time * 2.5f)));
        }
        style.Icon(p, new Rect(-radius * 0.6f, -radius * 0.6f, radius * 1.2f, radius * 1.2f), tint);
        p.Pop();
    }
}
