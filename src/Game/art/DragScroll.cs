using System.Numerics;
using Engine;
using Engine.Input;
using Engine.UI;

namespace Game.Art;

/// <summary>Lets the player drag a tall picture up and down, kept within <see cref="minY"/>..<see cref="maxY"/>.</summary>
public sealed class DragScroll : Component
{
    public RectTransform? content;
    public float minY;
    public float maxY;

    public void ScrollTo(float y)
    {
        if (content is not null)
        {
            content.anchoredPosition = new Vector2(content.anchoredPosition.X, Math.Clamp(y, minY, maxY));
        }
    }

    protected override void OnPointerDrag(PointerEvent e)
    {
        if (content is not null)
        {
            ScrollTo(content.anchoredPosition.Y + e.delta.Y);
        }
    }
}
