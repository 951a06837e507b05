using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Hud;

/// <summary>Ready sprites of the HUD's still pictures, for UI images: backdrop, panels, coin pill, switches, field.</summary>
public static class HudSprites
{
    public static readonly Sprite Backdrop = new("hud-backdrop", new Vector2(540, 960), Hud.Backdrop.Paint);
    public static readonly Sprite CoinPill = new("hud-coins", new Vector2(180, 44), CoinDisplay.Paint);
    public static readonly Sprite SwitchOn = new("hud-switch-on", new Vector2(100, 44), (p, r, t) => ToggleSwitch.Paint(p, r, 1f, t));
    public static readonly Sprite SwitchOff = new("hud-switch-off", new Vector2(100, 44), (p, r, t) => ToggleSwitch.Paint(p, r, 0f, t));
    public static readonly Sprite Field = new("hud-field", new Vector2(360, 60), (p, r, t) => TextFieldArt.Paint(p, r, false, 0f, 0f, t));

    /// <summary>A panel frame with its ribbon in <paramref name="ribbon"/>.</summary>
    public static Sprite Panel(ButtonTone ribbon) => new("hud-panel", new Vector2(440, 500), (p, r, t) => PanelFrame.Paint(p, r, ribbon, t));

    /// <summary>An icon as a sprite.</summary>
    public static Sprite Icon(string name, Action<IPainter, Rect, Color> icon) => new("icon-" + name, new Vector2(64, 64), icon);
}
