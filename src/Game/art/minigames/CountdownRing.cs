using Engine.Rendering;
using Game.Art.Hud;

namespace Game.Art.Minigames;

/// <summary>
/// The game-over countdown: a golden ring that empties as the seconds run out, turning coral in the last three,
/// round the number the panel writes in its middle.
/// </summary>
public static class CountdownRing
{
    private static readonly Color Track = Palette.Ink.WithAlpha(0.15f);
    private static readonly Color Face = Palette.Cream;

    /// <summary><paramref name="left"/> of <paramref name="total"/> seconds remain.</summary>
    public static void Draw(IPainter p, Rect r, Color tint, float left, float total)
    {
        var c = r.center;
        var outer = MathF.Min(r.width, r.height) * 0.5f;
        var inner = outer * 0.74f;
        var share = total > 0f ? Math.Clamp(left / total, 0f, 1f) : 0f;
        var colour = left <= 3f ? HudPalette.Red : HudPalette.Gold;
        p.FillCircle(c + new System.Numerics.Vector2(0f, outer * 0.08f), outer, HudPalette.Shadow.Multiply(tint));
        p.FillCircle(c, outer, Face.Multiply(tint));
        p.FillArc(c, inner, outer * 0.94f, 0f, 360f, Track.Multiply(tint));
        // From twelve o'clock, clockwise, as much as is left.
        p.FillArc(c, inner, outer * 0.94f, -90f, -90f + 360f * share, colour.Multiply(tint));
    }
}
