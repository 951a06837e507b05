/*
 * Paints three looping letters straight from the time passed in, with no stored state, so the same
 * time gives the same picture.
 */
using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Hud;

/// <summary>The "Zz" over the sleeping pet: three letters that rise, grow and fade one after another.</summary>
public static class SleepZs
{
    public static void Paint(IPainter p, Rect r, float time, Color tint)
    {
        var size = MathF.Min(r.width, r.height);
        for (var i = 0; i < 3; i++)
        {
            // The remainder turns time into a phase from 0 up to 1, about 2.2 seconds long, with
            // the letters a third of a cycle apart: at time 0 they stand at 0, 1/3 and 2/3.
            var t = (time * 0.45f + i / 3f) % 1f;
            var scale = size * (0.1f + 0.14f * t);
            var at = new Vector2(r.x + r.width * (0.2f + 0.45f * t) + MathF.Sin(t * 6f) * size * 0.05f, r.yMax - r.height * (0.2f + 0.75f * t));
            // Opacity rises until t = 0.2, holds, then falls from t = 2/3, giving 0.3 at t = 0.9.
            // It is zero at both ends, which hides the jump back to the start.
            var fade = MathF.Min(1f, MathF.Min(t * 5f, (1f - t) * 3f));
            Letter(p, at, scale, HudPalette.Shadow.WithAlpha(fade).Multiply(tint), scale * 0.08f);
            Letter(p, at, scale, Palette.Cream.WithAlpha(fade).Multiply(tint), 0f);
        }
    }

    /// <summary>
    /// The four points run top left, top right, bottom left, bottom right, and drop lowers them all
    /// for the shadow pass.
    /// </summary>
    private static void Letter(IPainter p, Vector2 topLeft, float size, Color color, float drop)
    {
        var o = topLeft + new Vector2(0f, drop);
        ReadOnlySpan<Vector2> z = [o, o + new Vector2(size, 0f), o + new Vector2(0f, size), o + new Vector2(size, size)];
        p.Curve(z, size * 0.2f, color);
    }
}
