using Engine.Rendering;
using Engine.UI;

namespace Game.Art.Hud;

/// <summary>The graphic of a text field: follows the <see cref="InputField"/> on its object, rim and caret showing focus.</summary>
public sealed class FieldGraphic : Graphic
{
    public override void Draw(IPainter p, Rect rect, float alpha)
    {
        var field = gameObject.GetComponent<InputField>();
        var label = field?.textComponent;
        var width = label is null ? 0f : p.MeasureText(label.text, label.fontSize).X;
        TextFieldArt.Paint(p, rect, field?.isFocused ?? false, width, Time.unscaledTime, color.WithAlpha(alpha));
    }
}
