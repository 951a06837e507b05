using Engine.Input;

namespace Engine.UI;

/// <summary>
/// A bar whose handle (<see cref="size"/> of the track) is dragged along it; <see cref="value"/> runs 0..1,
/// top to bottom when vertical, left to right otherwise.
/// </summary>
public sealed class Scrollbar : Selectable
{
    private float current;

    public bool vertical { get; set; } = true;
    public float size { get; set; } = 0.2f;
    public UIEvent<float> onValueChanged { get; } = new();

    public float value
    {
        get => current;
        set
        {
            var v = Math.Clamp(value, 0f, 1f);
            if (v == current)
            {
                return;
            }
            current = v;
            onValueChanged.Invoke(v);
        }
    }

    protected internal override void OnPointerDrag(PointerEvent e)
    {
        if (!IsInteractable())
        {
            return;
        }
        var rect = GetComponent<RectTransform>()?.ScreenRect();
        if (rect is not { } r)
        {
            return;
        }
        var travel = (vertical ? r.height : r.width) * (1f - size);
        if (travel > 0f)
        {
            value += (vertical ? e.delta.Y : e.delta.X) / travel;
        }
    }
}
