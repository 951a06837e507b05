using Engine.Rendering;

namespace Game.Art.Hud;

/// <summary>Confetti drifting down over a celebration (level-up, a big reward); the same shower every time.</summary>
public static class Confetti
{
    private const int Pieces = 18;
    private static readonly Color[] Colours = [Palette.ButtonBottom, HudPalette.Gold, HudPalette.Mint, HudPalette.Sky, HudPalette.Lilac, HudPalette.Happy];

    public static void Paint(IPainter p, Rect r, float time, Color tint)
    {
        var size = MathF.Min(r.width, r.height) * 0.035f;
        for (var i = 0; i < Pieces; i++)
        {
            // A fixed scatter: golden-ratio steps spread the pieces evenly without a random source.
            var lane = i * 0.618034f % 1f;
            var fall = (time * (0.18f + lane * 0.1f) + i * 0.37f) % 1f;
            var x = r.x + r.width * lane + MathF.Sin(time * 2f + i) * size * 2f;
            var y = r.y + r.height * fall;
            p.Push();
            p.Translate(x, y);
            p.Rotate(time * (90f + i * 17f) + i * 40f);
            var fade = MathF.Min(1f, (1f - fall) * 4f);
            p.FillRect(new Rect(-size, -size * 0.5f, size * 2f, size), Colours[i % Colours.Length].WithAlpha(fade).Multiply(tint));
            p.Pop();
        }
    }
}
