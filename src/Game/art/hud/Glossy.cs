using Engine.Rendering;

namespace Game.Art.Hud;

/// <summary>
/// The one glossy button every HUD control is drawn with: a pill that becomes a ball when its rectangle is square,
/// standing on a darker lip that it sinks into when pressed.
/// </summary>
public static class Glossy
{
    /// <summary>Draws the button; <paramref name="pressed"/> sinks it onto its lip.</summary>
    /// <returns>The face the label or icon goes on (it moves down with the press).</returns>
    public static Rect Paint(IPainter p, Rect r, ButtonTone tone, Color tint, bool pressed = false)
    {
        var lip = r.height * 0.09f;
        var face = new Rect(r.x, r.y + (pressed ? lip : 0f), r.width, r.height - lip);
        var radius = MathF.Min(face.width, face.height) / 2f;
        p.FillRoundedRect(r with { y = r.y + lip * 0.6f, height = r.height - lip * 0.2f }, radius, HudPalette.Shadow.Multiply(tint));
        p.FillRoundedRect(face with { y = r.y + lip }, radius, tone.Body.Darker(0.28f).Multiply(tint));
        var body = pressed ? tone.Body.Darker(0.08f) : tone.Body;
        p.FillRoundedRect(face, radius, body.Multiply(tint));
        var inset = radius * 0.2f;
        var top = new Rect(face.x + inset, face.y + face.height * 0.05f, face.width - inset * 2f, face.height * 0.5f);
        p.FillRoundedRect(top, MathF.Min(top.width, top.height) / 2f, (pressed ? tone.Top.Darker(0.06f) : tone.Top).Multiply(tint));
        var shine = new Rect(face.x + face.width * 0.16f, face.y + face.height * 0.13f, face.width * 0.26f, face.height * 0.13f);
        p.FillRoundedRect(shine, shine.height / 2f, Color.White.WithAlpha(0.55f).Multiply(tint));
        return face;
    }
}
