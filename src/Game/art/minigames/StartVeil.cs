using System.Numerics;
using Engine.Rendering;
using Game.Art.Hud;

namespace Game.Art.Minigames;

/// <summary>
/// What lies over a game's play area behind its start panel: a plum veil that lets the game show through, washed
/// with the game's colour at the top, and slow sparkles rising.
/// </summary>
public static class StartVeil
{
    private const int Sparkles = 14;

    public static void Draw(IPainter p, Rect r, ButtonTone tone, Color tint, float time)
    {
        p.FillGradient(r, tone.Body.WithAlpha(0.55f).Multiply(tint), Palette.Ink.WithAlpha(0.6f).Multiply(tint));
        for (var i = 0; i < Sparkles; i++)
        {
            // Each sparkle keeps its own column and speed, so the field never lines up.
            var column = (i * 0.618f + 0.1f) % 1f;
            var rise = (time * (0.03f + i % 4 * 0.01f) + i * 0.37f) % 1f;
            var at = new Vector2(r.x + column * r.width, r.yMax - rise * r.height);
            var size = 5f + i % 3 * 3f;
            var glow = MathF.Sin(rise * MathF.PI);
            Shapes.Star(p, at, size, size * 0.4f, Palette.Star.WithAlpha(0.7f * glow).Multiply(tint), 4);
        }
    }
}
