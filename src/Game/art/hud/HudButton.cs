using Engine.Rendering;
using Engine.UI;

namespace Game.Art.Hud;

/// <summary>
/// The graphic of a HUD button: the glossy ball or pill in its tone with an optional icon on its face, sunk while
/// the <see cref="Button"/> on the same object is held.
/// </summary>
public sealed class HudButton : Graphic
{
    public ButtonTone tone { get; set; } = ButtonTone.Coral;

    /// <summary>The icon on the face, or none for a pill that carries a text.</summary>
    public Action<IPainter, Rect, Color>? icon { get; set; }

    public override void Draw(IPainter p, Rect rect, float alpha)
    {
        var pressed = gameObject.GetComponent<Selectable>()?.IsPressed ?? false;
        var tint = color.WithAlpha(alpha);
        var face = Glossy.Paint(p, rect, tone, tint, pressed);
        icon?.Invoke(p, face.Inset(MathF.Min(face.width, face.height) * 0.2f), tint);
    }
}
