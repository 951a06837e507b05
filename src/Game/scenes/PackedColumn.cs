using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Scenes;

/// <summary>
/// Keeps the shown buttons of a side column packed from its first place down, in their order, so a button hidden
/// for the moment (the photo button at night, a potion not on offer) leaves no gap between the others.
/// </summary>
public sealed class PackedColumn : Component
{
    /// <summary>The column's buttons, top first.</summary>
    public RectTransform[] buttons = [];

    /// <summary>Centre of the first place, and the step down to the next.</summary>
    public Vector2 first;
    public float step;

    protected override void LateUpdate()
    {
        var place = 0;
        foreach (var button in buttons)
        {
            if (!button.gameObject.activeSelf)
            {
                continue;
            }
            var at = first + new Vector2(0f, step * place++);
            if (button.anchoredPosition != at)
            {
                button.anchoredPosition = at;
            }
        }
    }
}
