using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Hud;

/// <summary>The look of a text field: a white, slightly sunken pill with a plum rim that turns coral while typing.</summary>
public static class TextFieldArt
{
    /// <summary>Draws the field; while <paramref name="focused"/> a caret blinks after <paramref name="textWidth"/> pixels of text.</summary>
    public static void Paint(IPainter p, Rect r, bool focused, float textWidth, float time, Color tint)
    {
        var radius = MathF.Min(r.height / 2f, 18f);
        p.FillRoundedRect(r, radius, (focused ? Palette.ButtonBottom : Palette.Ink.Lighter(0.55f)).Multiply(tint));
        var inner = r.Inset(3f);
        p.FillRoundedRect(inner, radius - 3f, Color.White.Multiply(tint));
        p.FillRoundedRect(inner with { height = inner.height * 0.22f }, radius - 3f, Palette.Ink.WithAlpha(0.08f).Multiply(tint));
        if (focused && time % 1f < 0.55f)
        {
            var x = MathF.Min(TextSlot(r).x + textWidth + 3f, inner.xMax - radius);
            p.Line(new Vector2(x, r.y + r.height * 0.24f), new Vector2(x, r.yMax - r.height * 0.24f), 2.5f, Palette.ButtonBottom.Multiply(tint));
        }
    }

    /// <summary>Where the typed text goes.</summary>
    public static Rect TextSlot(Rect r) => new(r.x + MathF.Min(r.height / 2f, 18f), r.y, r.width - MathF.Min(r.height, 36f), r.height);
}
