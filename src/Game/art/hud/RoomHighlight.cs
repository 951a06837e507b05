using Engine.Rendering;
using Engine.UI;

namespace Game.Art.Hud;

/// <summary>The mark behind the current room's button: a breathing glow with circling twinkles, shown by the HUD.</summary>
public sealed class RoomHighlight : Graphic
{
    public RoomHighlight() => raycastTarget = false;

    public override void Draw(IPainter p, Rect rect, float alpha) => RoomButton.Highlight(p, rect, Time.time, color.WithAlpha(alpha));
}
