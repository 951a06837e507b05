using Engine.Input;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// A control the player can press. It takes input only while <see cref="interactable"/> and every canvas group
/// above it is interactable; its target graphic dims when it cannot be used and darkens while pressed.
/// </summary>
public abstract class Selectable : Component
{
    private bool pressed;

    public bool interactable { get; set; } = true;
    public Graphic? targetGraphic { get; set; }

    public bool IsPressed => pressed;

    /// <summary>True when this control and its canvas groups take input now.</summary>
    public bool IsInteractable()
    {
        if (!interactable || !isActiveAndEnabled)
        {
            return false;
        }
        for (var t = transform; t is not null; t = t.parent)
        {
            var group = t.gameObject.GetComponent<CanvasGroup>();
            if (group is not null && !group.interactable)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>The colour multiplier the target graphic is drawn with.</summary>
    public Color StateTint => !IsInteractable() ? new Color(200, 200, 200, 128) : pressed ? new Color(215, 215, 215) : Color.White;

    protected internal override void OnPointerDown(PointerEvent e) => pressed = IsInteractable();

    protected internal override void OnPointerUp(PointerEvent e) => pressed = false;

    protected internal override void OnDisable() => pressed = false;
}
