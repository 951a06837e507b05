/*
 * Draws the control glyphs by passing the painter, rectangle and tint to Shapes.Glyph along with a
 * private method that holds the drawing. The public methods fit the icon property of HudButton, so
 * each can be assigned there directly. The private methods build a glyph from overlapping shapes
 * in one tint, which makes the pieces read as a single form.
 */
using Engine.Rendering;

namespace Game.Art.Hud;

/// <summary>Cream glyphs for the buttons that do things: settings, back, close, photo and share.</summary>
public static class ControlIcons
{
    public static void Settings(IPainter p, Rect r, Color tint) => Shapes.Glyph(p, r, tint, Gear);

    public static void Back(IPainter p, Rect r, Color tint) => Shapes.Glyph(p, r, tint, Arrow);

    public static void Close(IPainter p, Rect r, Color tint) => Shapes.Glyph(p, r, tint, Cross);

    public static void Photo(IPainter p, Rect r, Color tint) => Shapes.Glyph(p, r, tint, Camera);

    public static void Share(IPainter p, Rect r, Color tint) => Shapes.Glyph(p, r, tint, Nodes);

    private static void Gear(IPainter p, IconBox b)
    {
        var c = b.P(0.5f, 0.5f);
        p.Push();
        p.Translate(c.X, c.Y);
        for (var i = 0; i < 8; i++)
        {
            // The same tooth is drawn each time while the turns add up: eight of 45 degrees make a
            // full circle. Teeth reach in to 0.22 and the ring out to 0.3, so they join.
            p.FillRoundedRect(new Rect(-b.S(0.08f), -b.S(0.42f), b.S(0.16f), b.S(0.2f)), b.S(0.04f), b.Tint);
            p.Rotate(45f);
        }
        p.Pop();
        p.FillArc(c, b.S(0.12f), b.S(0.3f), 0f, 360f, b.Tint);
    }

    private static void Arrow(IPainter p, IconBox b)
    {
        p.FillTriangle(b.P(0.14f, 0.5f), b.P(0.48f, 0.18f), b.P(0.48f, 0.82f), b.Tint);
        p.FillRoundedRect(b.R(0.4f, 0.39f, 0.46f, 0.22f), b.S(0.08f), b.Tint);
    }

    private static void Cross(IPainter p, IconBox b)
    {
        Shapes.Stroke(p, b.P(0.27f, 0.27f), b.P(0.73f, 0.73f), b.S(0.17f), b.Tint);
        Shapes.Stroke(p, b.P(0.73f, 0.27f), b.P(0.27f, 0.73f), b.S(0.17f), b.Tint);
    }

    private static void Camera(IPainter p, IconBox b)
    {
        p.FillRoundedRect(b.R(0.34f, 0.2f, 0.32f, 0.16f), b.S(0.05f), b.Tint);
        p.FillRoundedRect(b.R(0.1f, 0.3f, 0.8f, 0.52f), b.S(0.12f), b.Tint);
        p.FillArc(b.P(0.5f, 0.56f), b.S(0.13f), b.S(0.19f), 0f, 360f, HudPalette.Shadow);
        // Leaves a ring of body colour between 0.09 and 0.13, inside the dark one.
        p.FillCircle(b.P(0.5f, 0.56f), b.S(0.09f), b.Tint);
        p.FillCircle(b.P(0.77f, 0.41f), b.S(0.04f), HudPalette.Shadow);
    }

    private static void Nodes(IPainter p, IconBox b)
    {
        var w = b.S(0.08f);
        // Both links end at node centres, so the discs drawn afterwards cover their ends.
        Shapes.Stroke(p, b.P(0.28f, 0.5f), b.P(0.72f, 0.24f), w, b.Tint);
        Shapes.Stroke(p, b.P(0.28f, 0.5f), b.P(0.72f, 0.76f), w, b.Tint);
        p.FillCircle(b.P(0.28f, 0.5f), b.S(0.14f), b.Tint);
        p.FillCircle(b.P(0.72f, 0.24f), b.S(0.14f), b.Tint);
        p.FillCircle(b.P(0.72f, 0.76f), b.S(0.14f), b.Tint);
    }
}
