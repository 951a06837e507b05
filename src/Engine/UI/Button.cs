using Engine.Input;

namespace Engine.UI;

/// <summary>Calls its listeners when a press that began on it is released over it, while it is interactable.</summary>
public sealed class Button : Selectable
{
    public UIEvent onClick { get; } = new();

    protected internal override void OnPointerClick(PointerEvent e)
    {
        if (IsInteractable())
        {
            onClick.Invoke();
        }
    }
}
