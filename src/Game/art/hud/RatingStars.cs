using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Hud;

/// <summary>The rating prompt's row of five stars, the chosen ones gold and a little larger.</summary>
public static class RatingStars
{
    /// <summary>Draws five stars across <paramref name="r"/> with the first <paramref name="chosen"/> lit.</summary>
    public static void Paint(IPainter p, Rect r, int chosen, Color tint)
    {
        var step = r.width / 5f;
        var size = MathF.Min(step, r.height);
        for (var i = 0; i < 5; i++)
        {
            var c = new Vector2(r.x + step * (i + 0.5f), r.center.Y);
            var lit = i < chosen;
            var outer = size * (lit ? 0.5f : 0.44f);
            Shapes.Star(p, c + new Vector2(0f, size * 0.05f), outer, outer * 0.52f, HudPalette.Shadow.Multiply(tint));
            Shapes.Star(p, c, outer, outer * 0.52f, (lit ? HudPalette.GoldDark : HudPalette.Unlit).Multiply(tint));
            Shapes.Star(p, c, outer * 0.8f, outer * 0.42f, (lit ? HudPalette.Gold : HudPalette.UnlitFace).Multiply(tint));
        }
    }
}
