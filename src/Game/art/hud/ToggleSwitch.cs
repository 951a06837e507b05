using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Hud;

/// <summary>An on/off switch: a sunken pill, mint when on, with a glossy knob that slides across.</summary>
public static class ToggleSwitch
{
    /// <summary>Draws the switch; <paramref name="on"/> runs from 0 (off) to 1 (on) so the knob can slide.</summary>
    public static void Paint(IPainter p, Rect r, float on, Color tint)
    {
        on = Math.Clamp(on, 0f, 1f);
        var radius = r.height / 2f;
        p.FillRoundedRect(r, radius, Palette.Cream.Darker(0.12f).Multiply(tint));
        var well = r.Inset(r.height * 0.08f);
        var offColour = HudPalette.SwitchOff;
        p.FillRoundedRect(well, well.height / 2f, Color.Lerp(offColour, HudPalette.Mint, on).Multiply(tint));
        p.FillRoundedRect(well with { height = well.height * 0.3f }, well.height * 0.15f, HudPalette.Shadow.WithAlpha(0.5f).Multiply(tint));
        var knob = well.height * 1.02f;
        var x = well.x - knob * 0.01f + (well.width - knob) * on;
        var face = Glossy.Paint(p, new Rect(x, well.center.Y - knob / 2f, knob, knob), ButtonTone.Cream, tint);
        var mark = Color.Lerp(offColour.Darker(0.2f), HudPalette.Mint.Darker(0.2f), on).Multiply(tint);
        if (on > 0.5f)
        {
            ReadOnlySpan<Vector2> tick = [face.center + new Vector2(-face.width * 0.2f, 0f), face.center + new Vector2(-face.width * 0.04f, face.height * 0.16f),
                face.center + new Vector2(face.width * 0.22f, -face.height * 0.16f)];
            p.Curve(tick, face.height * 0.12f, mark);
        }
        else
        {
            p.StrokeCircle(face.center, face.height * 0.18f, face.height * 0.09f, mark);
        }
    }
}
