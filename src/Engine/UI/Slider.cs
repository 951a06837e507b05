/*
 * Turns a press or drag into a number: both pointer handlers send the pointer's x to
 * SetFromPointer, which maps it to a share of the rectangle's screen width, and the value setter
 * then rounds, clamps and notifies.
 */
using Engine.Input;

namespace Engine.UI;

/// <summary>A value between <see cref="minValue"/> and <see cref="maxValue"/> set by pressing or dragging along its rectangle.</summary>
public sealed class Slider : Selectable
{
    private float current;

    public float minValue { get; set; }
    public float maxValue { get; set; } = 1f;
    public bool wholeNumbers { get; set; }
    public UIEvent<float> onValueChanged { get; } = new();

    public float value
    {
        get => current;
        set
        {
            var v = Math.Clamp(wholeNumbers ? MathF.Round(value) : value, minValue, maxValue);
            // A drag that stays on one rounded step is silent, and a listener may write the same
            // value back without a loop.
            if (v == current)
            {
                return;
            }
            current = v;
            onValueChanged.Invoke(v);
        }
    }

    public float normalizedValue => maxValue > minValue ? (current - minValue) / (maxValue - minValue) : 0f;

    protected internal override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        SetFromPointer(e.position.X);
    }

    protected internal override void OnPointerDrag(PointerEvent e) => SetFromPointer(e.position.X);

    private void SetFromPointer(float x)
    {
        if (!IsInteractable())
        {
            return;
        }
        var rect = GetComponent<RectTransform>()?.ScreenRect();
        if (rect is not { width: > 0 } r)
        {
            return;
        }
        // On a 0 to 10 range, 50 pixels into a 200 pixel rectangle gives 0.25, so 2.5, which
        // wholeNumbers rounds to the even 2.
        value = minValue + Math.Clamp((x - r.x) / r.width, 0f, 1f) * (maxValue - minValue);
    }
}
