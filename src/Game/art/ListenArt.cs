/*
 * Paints a microphone on a round badge, every measure a fraction of the target rectangle.
 */
using System.Numerics;
using Engine.Rendering;

namespace Game.Art;

/// <summary>The pictures of listen and repeat: the HUD's microphone mark and the question panel's buttons.</summary>
public static class ListenArt
{
    public static readonly Sprite Microphone = new("microphone", new Vector2(48, 48), DrawMicrophone);

    private static void DrawMicrophone(IPainter p, Rect r, Color tint)
    {
        var ink = Palette.Cream.Multiply(tint);
        p.FillCircle(new Vector2(r.x + r.width / 2, r.y + r.height / 2), r.width / 2, Palette.ButtonBottom.Multiply(tint));
        var head = new Rect(r.x + r.width * 0.38f, r.y + r.height * 0.18f, r.width * 0.24f, r.height * 0.4f);
        // The corner radius is half the head's 0.24 width, so both ends are full half circles.
        p.FillRoundedRect(head, r.width * 0.12f, ink);
        p.FillArc(new Vector2(r.x + r.width / 2, r.y + r.height * 0.45f), r.width * 0.18f, r.width * 0.23f, 0, 180, ink);
        // On a square rectangle 0.68 is the arc's centre height 0.45 plus its larger radius 0.23,
        // so the stem starts at the arc's outer edge.
        p.Line(new Vector2(r.x + r.width / 2, r.y + r.height * 0.68f), new Vector2(r.x + r.width / 2, r.y + r.height * 0.8f), r.width * 0.05f, ink);
    }
}
