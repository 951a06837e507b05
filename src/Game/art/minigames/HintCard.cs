using Engine.Rendering;
using Game.Art.Hud;

namespace Game.Art.Minigames;

/// <summary>The first-play hint's card: a speech bubble of cream with a lilac edge, its tail pointing down to the finger.</summary>
public static class HintCard
{
    public static void Paint(IPainter p, Rect r, Color tint)
    {
        var radius = r.height * 0.3f;
        var tail = new System.Numerics.Vector2(r.center.X, r.yMax + r.height * 0.18f);
        p.FillRoundedRect(r with { y = r.y + 5f }, radius, HudPalette.Shadow.Multiply(tint));
        p.FillRoundedRect(r, radius, HudPalette.Lilac.Multiply(tint));
        p.FillTriangle(new(r.center.X - 16f, r.yMax - 2f), new(r.center.X + 16f, r.yMax - 2f), tail, HudPalette.Lilac.Multiply(tint));
        p.FillRoundedRect(r.Inset(5f), radius - 5f, Palette.Cream.Multiply(tint));
    }
}
