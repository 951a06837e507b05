using Engine.Input;

namespace Engine.UI;

/// <summary>An on/off switch: a click flips <see cref="isOn"/> and tells the listeners.</summary>
public sealed class Toggle : Selectable
{
    private bool on;

    public UIEvent<bool> onValueChanged { get; } = new();

    /// <summary>Setting the value tells the listeners when it changes.</summary>
    public bool isOn
    {
        get => on;
        set
        {
            if (on == value)
            {
                return;
            }
            on = value;
            onValueChanged.Invoke(value);
        }
    }

    /// <summary>Sets the value without telling the listeners (when loading settings).</summary>
    public void SetIsOnWithoutNotify(bool value) => on = value;

    protected internal override void OnPointerClick(PointerEvent e)
    {
        if (IsInteractable())
        {
            isOn = !isOn;
        }
    }
}
