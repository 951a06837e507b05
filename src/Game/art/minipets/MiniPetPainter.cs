/*
 * Draws one of five pets from circles, ellipses, curves and triangles, posed by a MiniPetMotion.
 * Draw sets up a space where the origin is the bottom centre of the box, one unit is the box's
 * height and up is negative y, then applies the pose and calls the method for the kind. Those
 * methods build the body back to front with Blob and add eyes, blush and mouth with Face. The
 * transform is shared through the painter, so each Push needs its Pop before the method returns.
 */
using System.Numerics;
using Engine.Rendering;
using Game.Art.Hud;

namespace Game.Art.MiniPets;

/// <summary>
/// Draws a mini pet in the house's style (soft outlined shapes, big eyes, a blush) standing on the bottom centre of
/// a box, moved by its <see cref="MiniPetMotion"/>. Each kind is a body of its own, not a recolour.
/// </summary>
public static class MiniPetPainter
{
    /// <summary>
    /// Outline thickness in box heights, since Draw scales the painter: a box 100 high gets an
    /// outline of 2.2.
    /// </summary>
    private const float O = 0.022f;
    private static readonly Color Ink = Color.Hex("#3b2a4f");
    private static readonly Color Cheek = Color.Hex("#ff8fa3");
    private static readonly Color White = Color.Hex("#ffffff");

    private static readonly Color ChickBody = Color.Hex("#ffd84a");
    private static readonly Color ChickWing = Color.Hex("#f5b921");
    private static readonly Color Beak = Color.Hex("#ff9a3c");
    private static readonly Color BunnyBody = Color.Hex("#f8f0ea");
    private static readonly Color BunnyInner = Color.Hex("#ffc2cf");
    private static readonly Color FrogBody = Color.Hex("#7ed67a");
    private static readonly Color FrogBelly = Color.Hex("#c9f2b4");
    private static readonly Color Spikes = Color.Hex("#8a5a3c");
    private static readonly Color HogFace = Color.Hex("#f1d2a6");
    private static readonly Color OctoBody = Color.Hex("#b79cff");
    private static readonly Color OctoSpot = Color.Hex("#9a7cf4");

    /// <summary>
    /// Only the box's height sets the pet's size; its width matters just for finding the centre.
    /// The time value reaches only the octopus, as the other kinds move through the motion alone.
    /// </summary>
    public static void Draw(IPainter p, MiniPetKind kind, MiniPetMotion m, float time, float blink, Rect box, Color tint)
    {
        p.Push();
        // Shake is a fraction of the height and is multiplied by hand because the scale is not
        // applied yet: 0.05 in a box 200 high moves the pet 10 sideways.
        p.Translate(box.center.X + m.Shake * box.height, box.yMax);
        p.Scale(box.height, box.height);
        // Painted before the hop, lean and squash are applied, so the shadow stays flat on the
        // ground. It narrows as the pet rises: a hop of 0.4 takes its half-width from 0.34 to
        // 0.204.
        p.FillEllipse(new Vector2(0f, -0.01f), new Vector2(0.34f * (1f - m.Hop), 0.05f), HudPalette.Shadow.Multiply(tint));
        p.Translate(0f, -m.Hop * 0.3f);
        p.Rotate(m.Lean);
        // With the origin at the feet, leaning and squashing pivot there instead of shifting the
        // pet off its spot. A squash of 0.1 makes it 1.1 times as wide and 0.9 times as tall, and
        // a negative one stretches it.
        p.Scale(1f + m.Squash, 1f - m.Squash);
        // Either a pose with closed eyes or a blink past its halfway point shuts them.
        var shut = m.EyesShut || blink > 0.5f;
        switch (kind)
        {
            case MiniPetKind.Chick:
                Chick(p, m, shut, tint);
                break;
            case MiniPetKind.Bunny:
                Bunny(p, m, shut, tint);
                break;
            case MiniPetKind.Frog:
                Frog(p, m, shut, tint);
                break;
            case MiniPetKind.Hedgehog:
                Hedgehog(p, m, shut, tint);
                break;
            // Takes the octopus and also a value outside the enum, so a new kind is drawn as an
            // octopus until it has its own case.
            default:
                Octopus(p, m, shut, time, tint);
                break;
        }
        // Still inside the pose's transform, so the stars hop and tilt with the pet.
        if (m.Sparkle)
        {
            Shapes.Star(p, new Vector2(-0.42f, -0.9f), 0.07f, 0.03f, HudPalette.Gold.Multiply(tint));
            Shapes.Star(p, new Vector2(0.4f, -0.78f), 0.05f, 0.02f, HudPalette.Gold.Multiply(tint));
        }
        p.Pop();
    }

    // Edged in a deeper shade of its own colour, as the house's pet is, not in ink.
    private static Color Edge(Color fill) => fill.Darker(0.32f);

    /// <summary>
    /// The outline is a larger ellipse in a darker shade, laid under the fill. A later blob hides
    /// the outline of an earlier one where they overlap, so callers order their parts from back to
    /// front.
    /// </summary>
    private static void Blob(IPainter p, Vector2 c, Vector2 r, Color fill, Color tint)
    {
        p.FillEllipse(c, r + new Vector2(O), Edge(fill).Multiply(tint));
        p.FillEllipse(c, r, fill.Multiply(tint));
    }

    /// <summary>
    /// The points are the eye centres and size is the half-height of an open eye; blush and mouth
    /// are placed in multiples of it, so one number scales the face.
    /// </summary>
    private static void Face(IPainter p, Vector2 left, Vector2 right, float size, MiniPetMotion m, bool shut, Color tint, bool mouth = true)
    {
        foreach (var eye in (Vector2[])[left, right])
        {
            if (shut)
            {
                p.Curve([eye + new Vector2(-size, 0f), eye + new Vector2(0f, size * 0.6f), eye + new Vector2(size, 0f)], O * 1.1f, Ink.Multiply(tint));
                // Skips the pupil, highlight and brow, so a pet that is both sad and shut-eyed
                // shows its sadness in the mouth only.
                continue;
            }
            p.FillEllipse(eye, new Vector2(size * 0.8f, size), Ink.Multiply(tint));
            p.FillCircle(eye + new Vector2(-size * 0.25f, -size * 0.35f), size * 0.32f, White.Multiply(tint));
            if (m.Sad)
            {
                p.Line(eye + new Vector2(-size, -size * 1.5f), eye + new Vector2(size, -size * 1.1f), O, Ink.Multiply(tint));
            }
        }
        var mid = (left + right) / 2f;
        // Each blush is pushed outward from its eye, so left must be the eye with the smaller x;
        // swapped, both would slide toward the nose.
        p.FillEllipse(left + new Vector2(-size * 0.6f, size * 1.6f), new Vector2(size * 0.7f, size * 0.4f), Cheek.WithAlpha(0.7f).Multiply(tint));
        p.FillEllipse(right + new Vector2(size * 0.6f, size * 1.6f), new Vector2(size * 0.7f, size * 0.4f), Cheek.WithAlpha(0.7f).Multiply(tint));
        if (!mouth)
        {
            return;
        }
        var at = mid + new Vector2(0f, size * 2.1f);
        // Positive values pull the middle down into a smile and negative ones lift it into a
        // frown. Sad is tested first and wins if Happy is set too.
        var curve = m.Sad ? -size * 0.6f : m.Happy ? size * 0.9f : size * 0.4f;
        p.Curve([at + new Vector2(-size * 0.7f, 0f), at + new Vector2(0f, curve), at + new Vector2(size * 0.7f, 0f)], O, Ink.Multiply(tint));
    }

    private static void Chick(IPainter p, MiniPetMotion m, bool shut, Color tint)
    {
        // Legs go first, so the body, whose lower edge is near -0.08, hides their tops at -0.1.
        foreach (var x in (float[])[-0.12f, 0.12f])
        {
            p.Line(new Vector2(x, -0.1f), new Vector2(x, 0f), 0.035f, Beak.Multiply(tint));
            p.Line(new Vector2(x - 0.05f, 0f), new Vector2(x + 0.05f, 0f), 0.035f, Beak.Multiply(tint));
        }
        var flap = m.Happy ? 10f : 0f;
        foreach (var side in (float[])[-1f, 1f])
        {
            p.Push();
            p.Translate(side * 0.33f, -0.42f);
            // Multiplying by side mirrors the angle, so one set of numbers serves both wings; a
            // happy chick holds them 10 degrees further.
            p.Rotate(side * (20f + flap));
            Blob(p, Vector2.Zero, new Vector2(0.09f, 0.16f), ChickWing, tint);
            p.Pop();
        }
        Blob(p, new Vector2(0f, -0.42f), new Vector2(0.36f, 0.34f), ChickBody, tint);
        foreach (var (x, a) in new[] { (-0.05f, -20f), (0.03f, 10f) })
        {
            p.Push();
            p.Translate(x, -0.78f);
            p.Rotate(a);
            Blob(p, Vector2.Zero, new Vector2(0.035f, 0.08f), ChickBody, tint);
            p.Pop();
        }
        Face(p, new Vector2(-0.13f, -0.52f), new Vector2(0.13f, -0.52f), 0.045f, m, shut, tint);
        // Follows Face because the beak covers the spot at about y = -0.43 where the mouth is
        // drawn.
        p.FillTriangle(new Vector2(-0.06f, -0.45f), new Vector2(0.06f, -0.45f), new Vector2(0f, -0.37f), Beak.Multiply(tint));
    }

    private static void Bunny(IPainter p, MiniPetMotion m, bool shut, Color tint)
    {
        // Reads the pose's EyesShut and not the shut argument, which also includes blinking;
        // otherwise the ears would drop with each blink.
        var droop = m.Sad || m.EyesShut ? 25f : 0f;
        foreach (var side in (float[])[-1f, 1f])
        {
            p.Push();
            // Moves the origin to the ear's root before rotating, so the ear swings from the head
            // and not around its own middle.
            p.Translate(side * 0.1f, -0.8f);
            p.Rotate(side * (8f + droop));
            Blob(p, new Vector2(0f, -0.17f), new Vector2(0.075f, 0.2f), BunnyBody, tint);
            p.FillEllipse(new Vector2(0f, -0.16f), new Vector2(0.035f, 0.14f), BunnyInner.Multiply(tint));
            p.Pop();
        }
        // The tail comes before the body, which covers its inner half and leaves a tuft at the
        // side. The head is the last blob, over the body's top.
        Blob(p, new Vector2(0.3f, -0.18f), new Vector2(0.08f, 0.08f), BunnyBody, tint);
        Blob(p, new Vector2(0f, -0.24f), new Vector2(0.28f, 0.24f), BunnyBody, tint);
        Blob(p, new Vector2(-0.14f, -0.03f), new Vector2(0.1f, 0.05f), BunnyBody, tint);
        Blob(p, new Vector2(0.14f, -0.03f), new Vector2(0.1f, 0.05f), BunnyBody, tint);
        Blob(p, new Vector2(0f, -0.58f), new Vector2(0.24f, 0.22f), BunnyBody, tint);
        Face(p, new Vector2(-0.09f, -0.62f), new Vector2(0.09f, -0.62f), 0.038f, m, shut, tint);
        p.FillEllipse(new Vector2(0f, -0.56f), new Vector2(0.03f, 0.02f), BunnyInner.Darker(0.2f).Multiply(tint));
    }

    private static void Frog(IPainter p, MiniPetMotion m, bool shut, Color tint)
    {
        Blob(p, new Vector2(-0.3f, -0.05f), new Vector2(0.14f, 0.06f), FrogBody, tint);
        Blob(p, new Vector2(0.3f, -0.05f), new Vector2(0.14f, 0.06f), FrogBody, tint);
        Blob(p, new Vector2(0f, -0.3f), new Vector2(0.44f, 0.27f), FrogBody, tint);
        p.FillEllipse(new Vector2(0f, -0.22f), new Vector2(0.26f, 0.15f), FrogBelly.Multiply(tint));
        foreach (var x in (float[])[-0.22f, 0.22f])
        {
            Blob(p, new Vector2(x, -0.56f), new Vector2(0.13f, 0.12f), FrogBody, tint);
            // Shares its centre with the eye that Face draws next, so the pupil, of half-height
            // 0.05, sits within a white of radius 0.085.
            p.FillCircle(new Vector2(x, -0.57f), 0.085f, White.Multiply(tint));
        }
        // The frog's own wide smile stands for the mouth.
        Face(p, new Vector2(-0.22f, -0.57f), new Vector2(0.22f, -0.57f), 0.05f, m, shut, tint, mouth: false);
        // Replaces the mouth that Face was told to skip. Only Sad changes it, so a happy frog
        // smiles just as a neutral one does.
        var smile = m.Sad ? -0.03f : 0.06f;
        p.Curve([new Vector2(-0.2f, -0.38f), new Vector2(0f, -0.38f + smile), new Vector2(0.2f, -0.38f)], O * 1.2f, Ink.Multiply(tint));
    }

    private static void Hedgehog(IPainter p, MiniPetMotion m, bool shut, Color tint)
    {
        var bristle = m.Sad ? 1.15f : 1f;
        const int spikes = 9;
        for (var k = 0; k < spikes; k++)
        {
            // Fans nine spikes from 200 to 350 degrees in steps of 18.75. With y growing downward,
            // 270 points straight up, so the fan arches over the back.
            var a = (200f + k * 150f / (spikes - 1)) * MathF.PI / 180f;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var root = new Vector2(-0.05f, -0.34f) + dir * 0.3f;
            // A quarter turn of the spike's direction, which gives the line along which its base
            // is spread.
            var side = new Vector2(-dir.Y, dir.X) * 0.08f;
            p.FillTriangle(root - side * 1.3f, root + side * 1.3f, root + dir * 0.2f * bristle, Edge(Spikes).Multiply(tint));
            p.FillTriangle(root - side, root + side, root + dir * 0.17f * bristle, Spikes.Multiply(tint));
        }
        // Painted after the spikes so that it covers their bases and only the points stick out.
        Blob(p, new Vector2(-0.05f, -0.32f), new Vector2(0.38f, 0.3f), Spikes, tint);
        Blob(p, new Vector2(-0.14f, -0.03f), new Vector2(0.08f, 0.045f), HogFace, tint);
        Blob(p, new Vector2(0.14f, -0.03f), new Vector2(0.08f, 0.045f), HogFace, tint);
        Blob(p, new Vector2(0.08f, -0.3f), new Vector2(0.26f, 0.24f), HogFace, tint);
        // Snout and nose sit right of the face blob, and the eyes are centred on x = 0.09, so the
        // hedgehog looks to the right.
        Blob(p, new Vector2(0.3f, -0.3f), new Vector2(0.09f, 0.07f), HogFace, tint);
        p.FillCircle(new Vector2(0.38f, -0.32f), 0.035f, Ink.Multiply(tint));
        Face(p, new Vector2(0.0f, -0.38f), new Vector2(0.18f, -0.38f), 0.038f, m, shut, tint);
    }

    private static void Octopus(IPainter p, MiniPetMotion m, bool shut, float time, Color tint)
    {
        const int arms = 5;
        for (var k = 0; k < arms; k++)
        {
            var x = -0.28f + k * 0.14f;
            // Adding k sets each arm one radian apart in the swing, so they ripple instead of
            // moving together.
            var sway = MathF.Sin(time * 3f + k) * 0.05f;
            // The middle point moves with the sway and the tip against it, while the root stays
            // put, which bends the arm like an S.
            ReadOnlySpan<Vector2> arm = [new(x * 0.8f, -0.32f), new(x + sway, -0.15f), new(x * 1.15f - sway, -0.02f)];
            // The same curve drawn wider and darker first, 0.144 against 0.1, leaves an outline of
            // O on either side.
            p.Curve(arm, 0.1f + O * 2f, Edge(OctoBody).Multiply(tint));
            p.Curve(arm, 0.1f, OctoBody.Multiply(tint));
        }
        // The head reaches down to -0.25 and so hides the arms' roots at -0.32; it must follow the
        // loop.
        Blob(p, new Vector2(0f, -0.55f), new Vector2(0.34f, 0.3f), OctoBody, tint);
        p.FillCircle(new Vector2(-0.18f, -0.72f), 0.04f, OctoSpot.Multiply(tint));
        p.FillCircle(new Vector2(0.2f, -0.7f), 0.05f, OctoSpot.Multiply(tint));
        p.FillCircle(new Vector2(0.05f, -0.8f), 0.03f, OctoSpot.Multiply(tint));
        Face(p, new Vector2(-0.12f, -0.55f), new Vector2(0.12f, -0.55f), 0.055f, m, shut, tint);
    }
}
