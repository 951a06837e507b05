using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Hud;

/// <summary>Small shapes the icons share: stars, round-ended strokes, crescents and the glyph shadow.</summary>
public static class Shapes
{
    /// <summary>A star with its first point straight up, drawn as a fan from its centre.</summary>
    public static void Star(IPainter p, Vector2 c, float outer, float inner, Color color, int points = 5)
    {
        var step = MathF.PI / points;
        var prev = c + new Vector2(0f, -outer);
        for (var i = 1; i <= points * 2; i++)
        {
            var radius = i % 2 == 0 ? outer : inner;
            var a = i * step;
            var next = c + new Vector2(MathF.Sin(a) * radius, -MathF.Cos(a) * radius);
            p.FillTriangle(c, prev, next, color);
            prev = next;
        }
    }

    /// <summary>A thick line with round ends.</summary>
    public static void Stroke(IPainter p, Vector2 a, Vector2 b, float thickness, Color color)
    {
        p.Line(a, b, thickness, color);
        p.FillCircle(a, thickness / 2f, color);
        p.FillCircle(b, thickness / 2f, color);
    }

    /// <summary>
    /// A crescent: the left half of a circle less an inner half ellipse, tips up and down; <paramref name="thickness"/>
    /// is the fraction of the radius the middle keeps.
    /// </summary>
    public static void Crescent(IPainter p, Vector2 c, float radius, float thickness, Color color)
    {
        const int Segments = 12;
        var inner = 1f - thickness * 2f;
        Span<Vector2> quad = stackalloc Vector2[4];
        for (var i = 0; i < Segments; i++)
        {
            var a0 = MathF.PI * (i / (float)Segments - 0.5f);
            var a1 = MathF.PI * ((i + 1) / (float)Segments - 0.5f);
            quad[0] = c + new Vector2(-MathF.Cos(a0) * radius, MathF.Sin(a0) * radius);
            quad[1] = c + new Vector2(-MathF.Cos(a1) * radius, MathF.Sin(a1) * radius);
            quad[2] = c + new Vector2(-MathF.Cos(a1) * radius * inner, MathF.Sin(a1) * radius);
            quad[3] = c + new Vector2(-MathF.Cos(a0) * radius * inner, MathF.Sin(a0) * radius);
            p.FillPolygon(quad, color);
        }
    }

    /// <summary>A burst of light: wedges turning slowly about <paramref name="c"/>, behind a reward.</summary>
    public static void Rays(IPainter p, Vector2 c, float radius, float time, Color color, int count = 10)
    {
        var step = 360f / count;
        for (var i = 0; i < count; i++)
        {
            var a = time * 20f + i * step;
            p.FillArc(c, radius * 0.15f, radius, a, a + step * 0.45f, color);
        }
    }

    /// <summary>
    /// Draws a one-colour glyph twice: a soft plum shadow a little below, then the glyph itself in cream, so it
    /// reads on any button colour.
    /// </summary>
    public static void Glyph(IPainter p, Rect r, Color tint, Action<IPainter, IconBox> shape)
    {
        var drop = MathF.Min(r.width, r.height) * 0.05f;
        shape(p, new IconBox(r with { y = r.y + drop }, HudPalette.Shadow.Multiply(tint)));
        shape(p, new IconBox(r, Palette.Cream.Multiply(tint)));
    }
}
