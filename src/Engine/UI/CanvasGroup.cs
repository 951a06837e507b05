namespace Engine.UI;

/// <summary>Fades a control and its children together, and can make them ignore the pointer.</summary>
public sealed class CanvasGroup : Component
{
    public float alpha { get; set; } = 1f;
    public bool interactable { get; set; } = true;
    public bool blocksRaycasts { get; set; } = true;
}

/// <summary>Clips the drawing of the children to this control's rectangle (scroll views).</summary>
public sealed class RectMask : Component
{
}
