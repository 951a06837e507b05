using Engine.Rendering;
using Engine.UI;

namespace Game.Art.Hud;

/// <summary>
/// The graphic of a room button. The HUD makes the current room's button non-interactive; this graphic shows that
/// as the gold selected look. Point the button's target graphic at its highlight mark (a <see cref="RoomHighlight"/>
/// behind it) so the engine's dimming of disabled buttons leaves this one bright.
/// </summary>
public sealed class RoomButtonGraphic : Graphic
{
    public Action<IPainter, Rect, Color> icon { get; set; } = RoomIcons.Living;

    public override void Draw(IPainter p, Rect rect, float alpha)
    {
        var button = gameObject.GetComponent<Selectable>();
        var selected = button is not null && !button.interactable;
        RoomButton.Paint(p, rect, icon, selected, color.WithAlpha(alpha), button?.IsPressed ?? false);
    }
}
