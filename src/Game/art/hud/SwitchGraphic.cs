using Engine.Rendering;
using Engine.UI;

namespace Game.Art.Hud;

/// <summary>The graphic of a settings switch: follows the <see cref="Toggle"/> on its object, its knob sliding over in a moment.</summary>
public sealed class SwitchGraphic : Graphic
{
    private const float SlidesPerSecond = 7f;
    private float slide = -1f;

    public override void Draw(IPainter p, Rect rect, float alpha) => ToggleSwitch.Paint(p, rect, slide < 0f ? Target() : slide, color.WithAlpha(alpha));

    protected override void Update()
    {
        var target = Target();
        // Real time: the settings panel also works while the game is paused.
        var step = Time.unscaledDeltaTime * SlidesPerSecond;
        slide = slide < 0f ? target : slide + Math.Clamp(target - slide, -step, step);
    }

    private float Target() => gameObject.GetComponent<Toggle>()?.isOn ?? false ? 1f : 0f;
}
