using Engine.Rendering;
using Engine.UI;

namespace Game.Art.Hud;

/// <summary>The HUD's level display as a graphic: star and experience bar; the level number is a text on the star.</summary>
public sealed class LevelBar : Graphic
{
    private float amount;

    public LevelBar() => raycastTarget = false;

    /// <summary>How full the experience bar is, 0..1.</summary>
    public float fill
    {
        get => amount;
        set => amount = Math.Clamp(value, 0f, 1f);
    }

    public override void Draw(IPainter p, Rect rect, float alpha) => LevelDisplay.Paint(p, rect, amount, Time.time, color.WithAlpha(alpha));
}
