/*
 * Paints a tapping hand whose position follows from the time argument alone. Both Draw overloads
 * end in Hand, which draws the finger pointing up; the downward version mirrors the painter around
 * the same call. Hand works on a grid of 100 units fitted to the rectangle's shorter side.
 */
using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Hud;

/// <summary>The tutorial's pointing hand: a chubby finger that taps towards the top of its rectangle (or its bottom), over and over.</summary>
public static class PointingFinger
{
    private static readonly Color Skin = Color.Hex("#ffd9b8");
    private static readonly Color Outline = Color.Hex("#3b2a4f");

    public static void Draw(IPainter p, Rect r, Color tint, float time) => Draw(p, r, tint, time, down: false);

    /// <summary>The hand upside down (<paramref name="down"/>) taps towards the bottom of its rectangle instead.</summary>
    public static void Draw(IPainter p, Rect r, Color tint, float time, bool down)
    {
        if (down)
        {
            p.Push();
            // The three steps together mirror about the centre line: with the centre at 50, a
            // point at y 10 lands at 90, while x stays.
            p.Translate(0f, r.center.Y);
            p.Scale(1f, -1f);
            p.Translate(0f, -r.center.Y);
            Hand(p, r, tint, time);
            p.Pop();
            return;
        }
        Hand(p, r, tint, time);
    }

    private static void Hand(IPainter p, Rect r, Color tint, float time)
    {
        // Abs keeps the hand on one side of its rest position: it backs off by up to 12% of the
        // height and returns, about every 0.79 seconds.
        var tap = MathF.Abs(MathF.Sin(time * 4f)) * r.height * 0.12f;
        var s = MathF.Min(r.width, r.height) / 100f;
        var c = new Vector2(r.center.X, r.center.Y + tap);
        var skin = Skin.Multiply(tint);
        var line = Outline.Multiply(tint);
        // Centred on the rectangle and not on the moving hand, so the glow stays at the tapped
        // spot. It is brightest at tap 0 and almost gone at full distance; the 0.01 prevents
        // division by zero at height 0.
        p.FillCircle(r.center - new Vector2(0, 36 * s), (14 + tap * 0.3f) * s, Color.White.WithAlpha(0.5f * (1f - tap / (r.height * 0.12f + 0.01f))).Multiply(tint));
        p.FillRoundedRect(new Rect(c.X - 14 * s, c.Y - 40 * s, 28 * s, 56 * s), 14 * s, line);
        // Three units smaller on each side than the shape before it, which leaves that much
        // outline.
        p.FillRoundedRect(new Rect(c.X - 11 * s, c.Y - 37 * s, 22 * s, 52 * s), 11 * s, skin);
        p.FillRoundedRect(new Rect(c.X - 26 * s, c.Y + 2 * s, 56 * s, 46 * s), 20 * s, line);
        p.FillRoundedRect(new Rect(c.X - 23 * s, c.Y + 5 * s, 50 * s, 40 * s), 17 * s, skin);
        p.FillEllipse(new Vector2(c.X, c.Y - 30 * s), new Vector2(6 * s, 4 * s), Color.White.WithAlpha(0.7f).Multiply(tint));
    }
}
