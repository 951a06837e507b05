/*
 * Draws the four switch glyphs through Shapes.Glyph, which runs each private shape once as a
 * shadow and once in cream, so the shapes paint only in b.Tint. The sound pair shares Speaker, and
 * the muted microphone is Mic with a slash added, so a change to either base shape alters both of
 * its states.
 */
using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Hud;

/// <summary>Cream glyphs for the settings switches: sound on and off, microphone on and off.</summary>
public static class SwitchIcons
{
    public static void SoundOn(IPainter p, Rect r, Color tint) => Shapes.Glyph(p, r, tint, Loud);

    public static void SoundOff(IPainter p, Rect r, Color tint) => Shapes.Glyph(p, r, tint, Muted);

    public static void MicOn(IPainter p, Rect r, Color tint) => Shapes.Glyph(p, r, tint, Mic);

    public static void MicOff(IPainter p, Rect r, Color tint) => Shapes.Glyph(p, r, tint, MicMuted);

    private static void Speaker(IPainter p, IconBox b)
    {
        p.FillRoundedRect(b.R(0.1f, 0.38f, 0.18f, 0.24f), b.S(0.04f), b.Tint);
        // The cone's narrow end matches the box's height, 0.38 to 0.62, and starts 0.04 inside it,
        // covering the box's rounded right corners.
        ReadOnlySpan<Vector2> cone = [b.P(0.24f, 0.38f), b.P(0.5f, 0.17f), b.P(0.5f, 0.83f), b.P(0.24f, 0.62f)];
        p.FillPolygon(cone, b.Tint);
    }

    private static void Loud(IPainter p, IconBox b)
    {
        Speaker(p, b);
        // Angle 0 points right, so both waves fan out 50 degrees up and down from the middle of
        // the cone's mouth.
        p.FillArc(b.P(0.5f, 0.5f), b.S(0.13f), b.S(0.2f), -50f, 50f, b.Tint);
        p.FillArc(b.P(0.5f, 0.5f), b.S(0.27f), b.S(0.34f), -50f, 50f, b.Tint);
    }

    private static void Muted(IPainter p, IconBox b)
    {
        Speaker(p, b);
        // The cross is centred on (0.74, 0.5), in the space where Loud draws its waves.
        Shapes.Stroke(p, b.P(0.62f, 0.38f), b.P(0.86f, 0.62f), b.S(0.08f), b.Tint);
        Shapes.Stroke(p, b.P(0.86f, 0.38f), b.P(0.62f, 0.62f), b.S(0.08f), b.Tint);
    }

    private static void Mic(IPainter p, IconBox b)
    {
        p.FillRoundedRect(b.R(0.37f, 0.1f, 0.26f, 0.46f), b.S(0.13f), b.Tint);
        // The cradle is the lower half of a ring. Its inner radius, 0.2, clears the capsule's half
        // width of 0.13, and its bottom at 0.66 overlaps the stand, which starts at 0.64.
        p.FillArc(b.P(0.5f, 0.4f), b.S(0.2f), b.S(0.26f), 0f, 180f, b.Tint);
        p.FillRect(b.R(0.47f, 0.64f, 0.06f, 0.16f), b.Tint);
        p.FillRoundedRect(b.R(0.32f, 0.78f, 0.36f, 0.08f), b.S(0.04f), b.Tint);
    }

    private static void MicMuted(IPainter p, IconBox b)
    {
        Mic(p, b);
        // The slash has the microphone's own colour, so it shows mainly where its ends pass beyond
        // the shape.
        Shapes.Stroke(p, b.P(0.18f, 0.16f), b.P(0.82f, 0.84f), b.S(0.08f), b.Tint);
    }
}
