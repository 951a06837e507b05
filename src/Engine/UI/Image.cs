using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

public enum FillMethod
{
    Horizontal,
    Vertical,
    Radial360,
}

/// <summary>
/// Shows a sprite (or a rounded panel of its colour when it has none), cut to <see cref="fillAmount"/>:
/// horizontal fills grow from the left, vertical ones from the bottom, radial ones clockwise from the top.
/// </summary>
public sealed class Image : Graphic
{
    private float fill = 1f;

    public Sprite? sprite { get; set; }
    public FillMethod fillMethod { get; set; } = FillMethod.Horizontal;
    public float cornerRadius { get; set; } = 12f;

    public float fillAmount
    {
        get => fill;
        set => fill = Math.Clamp(value, 0f, 1f);
    }

    public override void Draw(IPainter p, Rect rect, float alpha)
    {
        if (fill <= 0f)
        {
            return;
        }
        var tint = color.WithAlpha(alpha);
        if (fill >= 1f)
        {
            Paint(p, rect, tint);
            return;
        }
        if (fillMethod == FillMethod.Radial360)
        {
            Paint(p, rect, tint.WithAlpha(0.25f));
            var r = Math.Min(rect.width, rect.height) / 2f;
            p.FillArc(rect.center, 0f, r, -90f, -90f + 360f * fill, tint);
            return;
        }
        var clip = fillMethod == FillMethod.Horizontal
            ? rect with { width = rect.width * fill }
            : new Rect(rect.x, rect.yMax - rect.height * fill, rect.width, rect.height * fill);
        p.BeginClip(clip);
        Paint(p, rect, tint);
        p.EndClip();
    }

    private void Paint(IPainter p, Rect rect, Color tint)
    {
        if (sprite is null)
        {
            p.FillRoundedRect(rect, Math.Min(cornerRadius, Math.Min(rect.width, rect.height) / 2f), tint);
            return;
        }
        sprite.Paint(p, rect, tint);
    }

    /// <summary>The sprite's size, for laying out an image at its natural size.</summary>
    public Vector2 NativeSize => sprite?.size ?? rectTransform.sizeDelta;
}
