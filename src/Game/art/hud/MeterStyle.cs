using Engine.Rendering;

namespace Game.Art.Hud;

/// <summary>How one need's meter looks: the colour of its liquid and the icon on its badge.</summary>
public sealed record MeterStyle(Color Liquid, Action<IPainter, Rect, Color> Icon)
{
    public static readonly MeterStyle Happy = new(HudPalette.Happy, NeedIcons.Happy);
    public static readonly MeterStyle Hunger = new(HudPalette.Hunger, NeedIcons.Hunger);
    public static readonly MeterStyle Wc = new(HudPalette.Wc, NeedIcons.Wc);
    public static readonly MeterStyle Sleep = new(HudPalette.Sleep, NeedIcons.Sleep);
}
