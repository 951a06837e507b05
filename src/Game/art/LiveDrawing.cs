using Engine.Rendering;
using Engine.UI;

namespace Game.Art;

/// <summary>A UI graphic whose drawing moves with game time (an animated preview, a breathing icon).</summary>
public sealed class LiveDrawing : Graphic
{
    public LiveDrawing() => raycastTarget = false;

    /// <summary>Draws into the rectangle with a tint and the game time in seconds.</summary>
    public Action<IPainter, Rect, Color, float>? drawing { get; set; }

    public override void Draw(IPainter p, Rect rect, float alpha) => drawing?.Invoke(p, rect, color.WithAlpha(alpha), Time.time);
}
