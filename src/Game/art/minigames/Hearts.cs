/*
 * Paints three hearts centred in a rectangle, each pulsing slightly out of step with its
 * neighbours, and adds a crack to the middle one. Draw computes size and position from the
 * rectangle and the pulse from time, then calls Heart twice per heart, rim first and face second.
 * Nothing is kept between calls.
 */
using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Minigames;

/// <summary>The no-lives panel's picture: three hearts, emptied, the middle one cracked, breathing softly.</summary>
public static class Hearts
{
    private static readonly Color Empty = Color.Hex("#e9dcef");
    private static readonly Color Rim = Color.Hex("#ff6f9a");

    public static void Draw(IPainter p, Rect r, Color tint, float time)
    {
        // Centres span 2.2 sizes and each outer heart reaches about 0.54 further at full beat,
        // 3.27 in total, so 3.4 keeps the row inside the width.
        var size = MathF.Min(r.width / 3.4f, r.height);
        for (var i = 0; i < 3; i++)
        {
            var beat = 1f + 0.04f * MathF.Sin(time * 3f + i);
            var c = new Vector2(r.center.X + (i - 1) * size * 1.1f, r.center.Y + (i == 1 ? -size * 0.12f : 0f));
            Heart(p, c, size * 0.5f * beat, Rim.Multiply(tint));
            // Drawn second and smaller, so a band of the rim colour stays visible around it.
            Heart(p, c, size * 0.42f * beat, Empty.Multiply(tint));
            if (i == 1)
            {
                // Leaves out the beat, so the crack holds still while its heart pulses.
                var s = size * 0.42f;
                Span<Vector2> crack = [c + new Vector2(-s * 0.05f, -s * 0.55f), c + new Vector2(s * 0.12f, -s * 0.2f), c + new Vector2(-s * 0.1f, s * 0.1f), c + new Vector2(s * 0.05f, s * 0.5f)];
                p.Curve(crack, s * 0.1f, Rim.Multiply(tint));
            }
        }
    }

    private static void Heart(IPainter p, Vector2 c, float s, Color color)
    {
        p.FillCircle(c + new Vector2(-s * 0.48f, -s * 0.3f), s * 0.55f, color);
        p.FillCircle(c + new Vector2(s * 0.48f, -s * 0.3f), s * 0.55f, color);
        p.FillTriangle(c + new Vector2(-s * 1.02f, -s * 0.14f), c + new Vector2(s * 1.02f, -s * 0.14f), c + new Vector2(0f, s * 0.95f), color);
    }
}
