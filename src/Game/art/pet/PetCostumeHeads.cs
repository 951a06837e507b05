/*
 * Draws the head part of a numbered costume in face units, with the face centre at the origin and
 * up negative. UnderFace has to run before the eyes are drawn and Head after the face, since each
 * paints straight over what is there. Costume 5 exists only in UnderFace and costume 8 in both;
 * the rest use Head alone. Many heads share Hood, and whether ears come before or after it decides
 * if their roots are hidden. On both builds the crown lies near y = -0.93, which is what the
 * heights here are fitted to.
 */
using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Pet;

/// <summary>The head half of each costume, in the face frame: masks under the face, hoods, ears and helmets over it.</summary>
public static class PetCostumeHeads
{
    /// <summary>
    /// Given to Blob and Poly after the line colour, in face units like everything here: 0.045
    /// comes to 0.0135 body units at the small build's face scale of 0.3.
    /// </summary>
    private const float O = 0.045f;

    /// <summary>What sits on the skin under the eyes: the hero's mask, the panda's eye patches.</summary>
    public static void UnderFace(IPainter p, PetBuild b, int costume, PetColors c)
    {
        // Distance of each eye from the middle, so the mask and patches follow the build: 0.48 on
        // the small pet, 0.44 on the grown-up.
        var x = b.EyeSpacing;
        if (costume == 5)
        {
            // Reaches 0.38 past each eye centre: from -0.86 to 0.86 on the small pet.
            p.FillRoundedRect(new Rect(-x - 0.38f, -0.3f, 2 * x + 0.76f, 0.55f), 0.25f, c.Dye("#2e3f9e"));
        }
        else if (costume == 8)
        {
            // The patches stay apart as long as the spacing exceeds their 0.34 radius; the small
            // pet keeps a gap of 0.28 between them.
            p.FillEllipse(new Vector2(-x, 0.03f), new Vector2(0.34f, 0.4f), c.Of("#2e2a33"));
            p.FillEllipse(new Vector2(x, 0.03f), new Vector2(0.34f, 0.4f), c.Of("#2e2a33"));
        }
    }

    /// <summary>
    /// Numbers without a case, including 0 and 5, draw nothing. Only costume 2 uses t, so the other
    /// heads stay still over time.
    /// </summary>
    public static void Head(IPainter p, int costume, float t, PetColors c)
    {
        var line = c.Of("#3b2a4f");
        switch (costume)
        {
            case 1:
                Hood(p, c.Dye("#6cc46a"), line);
                for (var s = -1; s <= 1; s += 2)
                {
                    // After the hood, so the bumps sit whole on top of it.
                    PetShapes.Blob(p, new Vector2(s * 0.42f, -1.1f), new Vector2(0.24f), c.Dye("#6cc46a"), line, O);
                    p.FillCircle(new Vector2(s * 0.42f, -1.12f), 0.15f, c.Of("#ffffff"));
                    p.FillCircle(new Vector2(s * 0.42f, -1.1f), 0.08f, c.Of("#2e2a33"));
                }
                break;
            case 2:
                for (var s = -1; s <= 1; s += 2)
                {
                    p.Push();
                    p.Translate(s * 0.3f, -0.95f);
                    // Turning about a point just inside the crown makes the ear swing from its
                    // root: the blob's centre is 0.55 up with a radius of 0.55, so its lower end
                    // rests on the pivot. Multiplying by s mirrors the lean and the sway. Push and
                    // Pop keep the turn away from the other ear and the hood.
                    p.Rotate(s * (12f + 5f * Moves.Wave(t, 2)));
                    PetShapes.Blob(p, new Vector2(0, -0.55f), new Vector2(0.2f, 0.55f), c.Of("#fdfbff"), line, O);
                    p.FillEllipse(new Vector2(0, -0.55f), new Vector2(0.1f, 0.4f), c.Of("#ffc2d4"));
                    p.Pop();
                }
                // Drawn after the ears to cover their roots.
                Hood(p, c.Of("#fdfbff"), line);
                break;
            case 3:
                Hood(p, c.Of("#7fcf6f"), line);
                for (var i = -1; i <= 1; i++)
                {
                    // MathF.Abs(i) lowers the outer spikes to follow the round crown: the middle
                    // one peaks at -1.35, its neighbours at -1.23.
                    PetShapes.Poly(p, [new(i * 0.3f - 0.13f, -1.05f + MathF.Abs(i) * 0.1f), new(i * 0.3f, -1.35f + MathF.Abs(i) * 0.12f), new(i * 0.3f + 0.13f, -1.05f + MathF.Abs(i) * 0.1f)], c.Of("#f2b630"), line, O);
                }
                break;
            case 4:
                for (var s = -1; s <= 1; s += 2)
                {
                    // There is no hood here, so the feelers start at -0.85, below the crown's
                    // edge, to leave no gap above the fur.
                    p.Curve([new(s * 0.2f, -0.85f), new(s * 0.3f, -1.25f), new(s * 0.5f, -1.5f)], 0.05f, c.Of("#2e2a33"));
                    p.FillCircle(new Vector2(s * 0.5f, -1.5f), 0.1f, c.Of("#2e2a33"));
                }
                break;
            case 6:
                p.FillRoundedRect(new Rect(-0.08f, -1.3f, 0.16f, 0.42f), 0.05f, c.Of("#6a8a2f"));
                PetShapes.Blob(p, new Vector2(0.25f, -1.15f), new Vector2(0.2f, 0.09f), c.Of("#7ed957"), line, O);
                break;
            case 7:
                // Mostly see-through, because it is painted over the finished face.
                p.FillCircle(new Vector2(0, -0.15f), 1.45f, c.Of("#cfefff").WithAlpha(0.3f));
                p.StrokeCircle(new Vector2(0, -0.15f), 1.45f, 0.07f, c.Of("#e8f6ff"));
                p.FillEllipse(new Vector2(-0.7f, -0.9f), new Vector2(0.22f, 0.12f), c.Of(Color.White).WithAlpha(0.7f));
                // Starts 1.43 from the bubble's centre, just inside its 1.45 radius, so the aerial
                // joins the rim.
                p.Line(new Vector2(0.6f, -1.45f), new Vector2(0.8f, -1.85f), 0.05f, c.Of("#c9cfe0"));
                p.FillCircle(new Vector2(0.8f, -1.85f), 0.09f, c.Of("#ff5a4f"));
                break;
            case 8:
                Hood(p, c.Of("#ffffff"), line);
                // Unlike costume 9, the ears go over the hood and show as full rounds.
                PetShapes.Blob(p, new Vector2(-0.72f, -1.05f), new Vector2(0.26f), c.Of("#2e2a33"), line, O);
                PetShapes.Blob(p, new Vector2(0.72f, -1.05f), new Vector2(0.26f), c.Of("#2e2a33"), line, O);
                break;
            case 9:
                for (var s = -1; s <= 1; s += 2)
                {
                    PetShapes.Blob(p, new Vector2(s * 0.7f, -1.02f), new Vector2(0.28f), c.Of("#a8703f"), line, O);
                    p.FillCircle(new Vector2(s * 0.7f, -1.0f), 0.15f, c.Of("#f0d2a8"));
                }
                // Covers the lower inner part of the ears, so they seem to grow from behind the
                // head.
                Hood(p, c.Of("#a8703f"), line);
                break;
            case 10:
                for (var s = -1; s <= 1; s += 2)
                {
                    PetShapes.Poly(p, [new(s * 0.45f, -0.95f), new(s * 0.62f, -1.4f), new(s * 0.8f, -0.85f)], c.Of("#fdf6ff"), line, O);
                }
                Hood(p, c.Of("#fdf6ff"), line);
                ReadOnlySpan<string> mane = ["#ff8fc8", "#ffd23f", "#8fd4ff", "#b79cff"];
                for (var i = 0; i < mane.Length; i++)
                {
                    // Each circle is about 0.23 from the last, less than the 0.32 diameter, so the
                    // colours overlap into one mane down the right side.
                    p.FillCircle(new Vector2(0.35f + i * 0.2f, -1.02f + i * 0.12f), 0.16f, c.Of(mane[i]));
                }
                // The horn comes after hood and mane because its base at -1.0 lies on the hood.
                // Its stripes below are cut to its taper: half its width is 0.127 at y = -1.15 but
                // only 0.076 at -1.38.
                PetShapes.Poly(p, [new(-0.16f, -1.0f), new(0, -1.72f), new(0.16f, -1.0f)], c.Of("#ffd23f"), line, O);
                p.Line(new Vector2(-0.1f, -1.15f), new Vector2(0.09f, -1.25f), 0.03f, c.Of("#e0a020"));
                p.Line(new Vector2(-0.06f, -1.38f), new Vector2(0.06f, -1.45f), 0.025f, c.Of("#e0a020"));
                break;
            case 11:
                Hood(p, c.Of("#2e2a33"), line);
                for (var s = -1; s <= 1; s += 2)
                {
                    p.Curve([new(s * 0.25f, -1.05f), new(s * 0.32f, -1.35f), new(s * 0.55f, -1.45f)], 0.045f, c.Of("#2e2a33"));
                    // Only the tips are dyed; the hood and feelers keep their dark colour whatever
                    // the hue.
                    p.FillCircle(new Vector2(s * 0.57f, -1.45f), 0.08f, c.Dye("#e8352f"));
                    p.FillCircle(new Vector2(s * 0.55f, -0.82f), 0.07f, c.Of("#ffffff").WithAlpha(0.8f));
                }
                break;
            case 12:
                Hood(p, c.Of("#2e2a33"), line);
                // Lies across the hood's lower band, so it must follow Hood or the band would
                // cover it.
                p.FillEllipse(new Vector2(0, -0.62f), new Vector2(0.55f, 0.09f), c.Of("#fdfbff"));
                PetShapes.Poly(p, [new(-0.14f, -0.66f), new(0.14f, -0.66f), new(0, -0.48f)], c.Of("#ff9a3c"), line, O * 0.7f);
                break;
        }
    }

    /// <summary>The top of a hood, covering the crown of the head between the ears.</summary>
    private static void Hood(IPainter p, Color fill, Color line)
    {
        PetHats.Dome(p, new Vector2(0, -0.55f), new Vector2(1.05f, 0.55f), fill, line);
        // A slightly darker rim centred on the dome's own y of -0.55 and as wide as its 1.05
        // radius on each side, so changes to the dome's position or width belong here too.
        p.FillRoundedRect(new Rect(-1.05f, -0.62f, 2.1f, 0.14f), 0.07f, fill.Darker(0.08f));
    }
}
