using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Hud;

/// <summary>Ready sprites of the HUD's still pictures, for UI images: the backdrop, the panel frames and the coin pill.</summary>
public static class HudSprites
{
    public static readonly Sprite Backdrop = new("hud-backdrop", new Vector2(540, 960), Hud.Backdrop.Paint);
    public static readonly Sprite CoinPill = new("hud-coins", new Vector2(180, 44), CoinDisplay.Paint);

    /// <summary>A panel frame with its ribbon in <paramref name="ribbon"/>.</summary>
    public static Sprite Panel(ButtonTone ribbon) => new("hud-panel", new Vector2(440, 500), (p, r, t) => PanelFrame.Paint(p, r, ribbon, t));
}
