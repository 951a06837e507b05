using System.Numerics;
using Engine.Rendering;
using Game.Art.Hud;

namespace Game.Art.Minigames;

/// <summary>A hint's card: a speech bubble of cream with a lilac edge, its tail pointing down (or up) to the finger.</summary>
public static class HintCard
{
    public static void Paint(IPainter p, Rect r, Color tint) => Draw(p, r, tint, up: false);

    public static void PaintUp(IPainter p, Rect r, Color tint) => Draw(p, r, tint, up: true);

    private static void Draw(IPainter p, Rect r, Color tint, bool up)
    {
        var radius = r.height * 0.3f;
        var edge = up ? r.y + 2f : r.yMax - 2f;
        var tail = new Vector2(r.center.X, up ? r.y - r.height * 0.18f : r.yMax + r.height * 0.18f);
        p.FillRoundedRect(r with { y = r.y + 5f }, radius, HudPalette.Shadow.Multiply(tint));
        p.FillRoundedRect(r, radius, HudPalette.Lilac.Multiply(tint));
        p.FillTriangle(new Vector2(r.center.X - 16f, edge), new Vector2(r.center.X + 16f, edge), tail, HudPalette.Lilac.Multiply(tint));
        p.FillRoundedRect(r.Inset(5f), radius - 5f, Palette.Cream.Multiply(tint));
    }
}
