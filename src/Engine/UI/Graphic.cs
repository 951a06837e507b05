using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// A visible UI control. Graphics draw in hierarchy order (later siblings on top) inside their
/// <see cref="RectTransform"/>, faded by the canvas groups above them. With <see cref="raycastTarget"/> a graphic
/// takes pointer hits; the hit goes to the nearest object up the hierarchy that handles pointer events.
/// </summary>
public abstract class Graphic : Component
{
    private RectTransform? rect;

    public Color color { get; set; } = Color.White;
    public bool raycastTarget { get; set; } = true;

    public RectTransform rectTransform => rect ??= gameObject.GetComponent<RectTransform>()
        ?? gameObject.AddComponent<RectTransform>();

    /// <summary>Draws into <paramref name="rect"/> (screen pixels) at the given opacity.</summary>
    public abstract void Draw(IPainter p, Rect rect, float alpha);
}
