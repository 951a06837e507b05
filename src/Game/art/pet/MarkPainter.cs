/*
 * Turns the flags in a gesture's Marks into small drawings around the pet. Draw tests the flags
 * one after another, so several marks can show at once and later ones paint over earlier ones.
 * Movement comes from the gesture's Phase, and places come from the build's face and torso
 * measures. WeatherPainter gets the same gesture at the end, whatever flags are set.
 */
using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Pet;

/// <summary>Draws a gesture's marks around the pet, in body space; positions follow the face frame so both bodies share them.</summary>
public static class MarkPainter
{
    public static void Draw(IPainter p, PetBuild b, PetGesture g, PetColors c)
    {
        var m = g.Marks;
        // Phase is the only clock here. A gesture must carry its t in it, through Breathe or by
        // setting it directly, or its marks will not move.
        var t = g.Phase;
        var face = b.FaceCenter;
        var u = b.FaceScale;
        // Negative y is up, so this anchor sits 1.3 face units above the face centre.
        var top = face + new Vector2(0, -1.3f * u);
        var water = c.Of("#7cc8ff");
        if (m.HasFlag(PetMarks.Tear))
        {
            // Two falls per loop. At t = 0.75 fall is 0.5, which puts the tear 0.9 face units
            // below the centre at 0.7 opacity.
            var fall = t * 2f % 1f;
            PetShapes.Drop(p, face + new Vector2(-b.EyeSpacing * u, (0.35f + fall * 1.1f) * u), 0.028f, water.WithAlpha(1f - fall * 0.6f));
        }
        if (m.HasFlag(PetMarks.Sweat))
        {
            PetShapes.Drop(p, face + new Vector2(0.95f * u, (-0.45f + 0.12f * Moves.Wave(t, 2)) * u), 0.036f, water);
        }
        if (m.HasFlag(PetMarks.Stars))
        {
            for (var i = 0; i < 3; i++)
            {
                // Three stars 120 degrees apart circle twice per loop; the small y radius flattens
                // the ring so it seems seen from the side.
                var at = top + PetShapes.Dir(t * 720f + i * 120f) * new Vector2(0.24f, 0.06f);
                // The darker, larger star must come first to remain visible as an outline.
                PetShapes.Star(p, at, 0.06f, t * 360f, c.Of("#c98a1a"));
                PetShapes.Star(p, at, 0.045f, t * 360f, c.Of("#ffe066"));
            }
        }
        if (m.HasFlag(PetMarks.Sparkles))
        {
            for (var i = 0; i < 6; i++)
            {
                var size = 0.03f + 0.035f * MathF.Abs(Moves.Wave(t, 2, i * 0.17f));
                PetShapes.Twinkle(p, b.TorsoCenter + PetShapes.Dir(i * 60f + t * 90f) * new Vector2(0.52f, 0.55f), size, c.Of(i % 2 == 0 ? "#ffd23f" : "#6fd0ff"));
            }
        }
        if (m.HasFlag(PetMarks.Hearts))
        {
            for (var i = 0; i < 2; i++)
            {
                // The hearts are half a rise apart: at t = 0.25 one is halfway up while the other
                // starts again. The sway is zero at both ends of a rise.
                var rise = (t * 2f + i * 0.5f) % 1f;
                PetShapes.Heart(p, top + new Vector2((i == 0 ? -0.28f : 0.3f) + 0.04f * Moves.Wave(rise, 1), -0.25f * rise), 0.055f, c.Of("#ff5d8f").WithAlpha(1f - rise * 0.7f));
            }
        }
        if (m.HasFlag(PetMarks.Rumble))
        {
            var shake = 0.01f * Moves.Wave(t, 8);
            for (var s = -1; s <= 1; s += 2)
            {
                for (var i = 0; i < 2; i++)
                {
                    // s mirrors the lines left and right, but shake is added without it, so both
                    // sides jolt the same way together.
                    var x = s * (b.TorsoRadii.X + 0.06f + i * 0.05f) + shake;
                    p.Curve([new(x - s * 0.015f, b.BellyCenter.Y - 0.06f), new(x + s * 0.01f, b.BellyCenter.Y), new(x - s * 0.015f, b.BellyCenter.Y + 0.06f)], 0.014f, c.Line);
                }
            }
        }
        if (m.HasFlag(PetMarks.Exclaim))
        {
            var at = top + new Vector2(0.36f, -0.02f);
            // The bar ends 0.05 above the anchor and the dot's top is at 0.039, which leaves a
            // thin gap between them.
            p.FillRoundedRect(new Rect(at.X - 0.022f, at.Y - 0.16f, 0.044f, 0.11f), 0.02f, c.Of("#ff5a4f"));
            p.FillCircle(at + new Vector2(0, -0.015f), 0.024f, c.Of("#ff5a4f"));
        }
        if (m.HasFlag(PetMarks.Question))
        {
            var at = top + new Vector2(0.38f, 0);
            p.Curve([at + new Vector2(-0.05f, -0.14f), at + new Vector2(0, -0.19f), at + new Vector2(0.05f, -0.14f), at + new Vector2(0, -0.08f), at + new Vector2(0, -0.05f)], 0.035f, c.Of("#8a63d2"));
            p.FillCircle(at + new Vector2(0, 0.005f), 0.022f, c.Of("#8a63d2"));
        }
        if (m.HasFlag(PetMarks.Giggle))
        {
            for (var s = -1; s <= 1; s += 2)
            {
                for (var i = 0; i < 3; i++)
                {
                    // The left angles are 180 minus the right ones: -40, -10, 20 against 220, 190,
                    // 160.
                    var d = PetShapes.Dir(s > 0 ? -40f + i * 30f : 220f - i * 30f);
                    var from = face + new Vector2(s * 1.25f * u, -0.2f * u) + d * 0.04f * (1f + Moves.Hop(t, 6));
                    p.Line(from, from + d * 0.06f, 0.015f, c.Line);
                }
            }
        }
        if (m.HasFlag(PetMarks.Bubble))
        {
            // The radius swings between 0.03 and 0.075 at a face scale of 0.3 and grows in
            // proportion to other scales.
            var r = (0.03f + 0.045f * (0.5f + 0.5f * Moves.Wave(t, 1))) * u / 0.3f;
            // Adding r to x pins the bubble's near edge at 0.2 face units, so it swells outward
            // from one point instead of over the face.
            var at = face + new Vector2(0.2f * u + r, 0.2f * u);
            p.FillCircle(at, r + 0.008f, c.Of("#7cc8ff").WithAlpha(0.9f));
            p.FillCircle(at, r, c.Of("#dff4ff").WithAlpha(0.85f));
            p.FillCircle(at + new Vector2(-r * 0.35f, -r * 0.35f), r * 0.25f, c.Of(Color.White));
        }
        if (m.HasFlag(PetMarks.Flushed))
        {
            for (var s = -1; s <= 1; s += 2)
            {
                for (var i = 0; i < 3; i++)
                {
                    var at = face + new Vector2(s * (0.62f + i * 0.12f) * u, 0.3f * u);
                    p.Line(at + new Vector2(0.02f, -0.025f), at + new Vector2(-0.02f, 0.025f), 0.012f, c.Of("#d9435a"));
                }
            }
        }
        // Comes last, so whatever it paints lies over the marks above.
        WeatherPainter.Draw(p, b, g, c);
    }
}
