/*
 * Paints cold water's effects straight through the painter and keeps nothing between calls:
 * strength, clock and elapsed time come in as arguments, so the caller sets the pace. FrostOver
 * works inward from a rectangle's edges and sets Flake along its top and bottom. Block and Shards
 * share one space, with y growing downwards and the block's bottom centre at the origin, so they
 * need the same width and height for the burst to start where the block stood.
 */
using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Bath;

/// <summary>Cold water's effects: frost creeping in from the screen's edges, the ice block round the pet, its shards.</summary>
public static class IceArt
{
    private static readonly Color Ice = Color.Hex("#d8f3ff");
    private static readonly Color IceEdge = Color.Hex("#9fd8f2");
    private static readonly Color Frost = Color.Hex("#eefbff");

    /// <summary>Frost over the screen rectangle, <paramref name="amount"/> 0 (none) to 1 (thick at every edge).</summary>
    public static void FrostOver(IPainter p, Rect r, float amount)
    {
        if (amount <= 0.01f)
        {
            return;
        }
        // Strength drives both depth and opacity: at 0.5 the bands reach 75 units in and start at
        // alpha 0.425.
        var reach = 150f * amount;
        p.FillGradient(new Rect(r.x, r.y, r.width, reach), Frost.WithAlpha(0.85f * amount), Frost.WithAlpha(0f));
        p.FillGradient(new Rect(r.x, r.yMax - reach, r.width, reach), Frost.WithAlpha(0f), Frost.WithAlpha(0.85f * amount));
        for (var k = 0; k < 14; k++)
        {
            // Dividing by 13, not 14, puts the first and last of the fourteen flakes exactly on
            // the side edges.
            var x = r.x + k * r.width / 13f;
            var top = k % 2 == 0;
            Flake(p, new Vector2(x, top ? r.y + reach * 0.35f : r.yMax - reach * 0.35f), 14f + 10f * amount * (k % 3), amount);
        }
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(r.x, r.y), new(r.xMax, r.y), new(r.x, r.yMax), new(r.xMax, r.yMax)])
        {
            p.FillCircle(corner, 120f * amount, Frost.WithAlpha(0.55f * amount));
        }
    }

    /// <summary>A six-armed snowflake.</summary>
    public static void Flake(IPainter p, Vector2 c, float size, float alpha)
    {
        var color = Color.White.WithAlpha(alpha);
        for (var k = 0; k < 6; k++)
        {
            var angle = k * MathF.PI / 3f;
            var arm = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            p.Line(c, c + arm * size, size * 0.14f, color);
            var twig = c + arm * size * 0.6f;
            // The arm turned by a right angle; adding or subtracting it sends the two twigs off at
            // 45 degrees to the arm.
            var side = new Vector2(-arm.Y, arm.X);
            p.Line(twig, twig + (arm + side) * size * 0.25f, size * 0.1f, color);
            p.Line(twig, twig + (arm - side) * size * 0.25f, size * 0.1f, color);
        }
    }

    /// <summary>The ice block the pet stands frozen in (world units, its bottom centre at the origin).</summary>
    public static void Block(IPainter p, float width, float height, float time)
    {
        var body = new Rect(-width / 2f, -height, width, height);
        p.FillRoundedRect(body.Inset(-0.04f), 0.2f, IceEdge.WithAlpha(0.75f));
        p.FillRoundedRect(body, 0.18f, Ice.WithAlpha(0.55f));
        // Runs from -0.3 to 1.3 in about 4.6 seconds. The clamp below turns the overshoot into a
        // rest at either side, and its 0.9 limit plus the stripe's 0.06 width keeps the stripe
        // inside the block.
        var glint = (time * 0.35f) % 1.6f - 0.3f;
        p.FillTriangle(new Vector2(body.x + width * 0.15f, body.y + height * 0.1f), new Vector2(body.x + width * 0.3f, body.y + height * 0.1f),
            new Vector2(body.x + width * 0.12f, body.y + height * 0.5f), Color.White.WithAlpha(0.6f));
        p.FillRect(new Rect(body.x + width * Math.Clamp(glint, 0f, 0.9f), body.y + height * 0.05f, width * 0.06f, height * 0.85f), Color.White.WithAlpha(0.25f));
        p.Line(new Vector2(body.xMax - width * 0.2f, body.y + height * 0.2f), new Vector2(body.xMax - width * 0.1f, body.y + height * 0.45f), 0.03f, Color.White.WithAlpha(0.7f));
    }

    /// <summary>The block breaking: a flash, then shards flying out and falling, <paramref name="t"/> seconds after the crack.</summary>
    public static void Shards(IPainter p, float width, float height, float t)
    {
        if (t > 1.5f)
        {
            return;
        }
        // Reaches zero just as the cut-off above stops the drawing, so the shards don't pop out of
        // sight.
        var fade = 1f - t / 1.5f;
        if (t < 0.25f)
        {
            var flash = t / 0.25f;
            p.FillEllipse(new Vector2(0f, -height * 0.5f), new Vector2(width * (0.5f + 0.4f * flash), height * (0.5f + 0.3f * flash)),
                Color.White.WithAlpha(0.7f * (1f - flash)));
        }
        for (var k = 0; k < 14; k++)
        {
            // Fans the shards from 9 to 171 degrees, negated because up is negative y.
            var angle = -MathF.PI * (0.05f + 0.9f * k / 13f);
            var speed = 1.8f + (k % 3) * 0.6f;
            // The 4 * t * t term pulls the shards down: number 6, thrown almost straight up at
            // 1.8, is back at its starting height after about 0.45 seconds.
            var at = new Vector2(MathF.Cos(angle) * speed * t, -height * (0.3f + 0.05f * (k % 5)) + MathF.Sin(angle) * speed * t + 4f * t * t);
            var s = 0.14f + (k % 4) * 0.05f;
            p.Push();
            p.Translate(at.X, at.Y);
            p.Rotate(t * 400f + k * 40f);
            p.FillTriangle(new Vector2(-s * 1.15f, s * 1.1f), new Vector2(s * 1.15f, s * 0.7f), new Vector2(0f, -s * 1.5f), IceEdge.WithAlpha(fade));
            p.FillTriangle(new Vector2(-s, s), new Vector2(s, s * 0.6f), new Vector2(0f, -s * 1.3f), Ice.WithAlpha(fade));
            p.FillTriangle(new Vector2(-s * 0.4f, s * 0.5f), new Vector2(0f, s * 0.4f), new Vector2(-s * 0.1f, -s * 0.7f), Color.White.WithAlpha(0.8f * fade));
            p.Pop();
        }
    }
}
