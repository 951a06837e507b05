using Engine.Rendering;

namespace Game.Art.Hud;

/// <summary>The dim laid over the whole screen behind an open panel (it also catches the taps meant for the house).</summary>
public static class Backdrop
{
    public static void Paint(IPainter p, Rect r, Color tint) => p.FillRect(r, Palette.Ink.WithAlpha(0.55f).Multiply(tint));
}
