/*
 * Paints the pet's face from its pose and gesture: blush, two eyes, brows, nose and mouth, in that
 * order. Draw decides how: a constantly moving face goes straight to Shapes, and any other is
 * first rounded to coarse steps and handed to the painter's cache, which calls Shapes through a
 * lambda. Shapes combines pose and gesture into final values and passes them to Eye, Brows and
 * Mouth. Open eyes are painted by PetEyes; closed, happy, squinting and dizzy ones are drawn here
 * as lines.
 */
using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Pet;

/// <summary>The face, drawn in the face frame (eyes on y = 0, about 0.45 apart each side, mouth near y = 0.42).</summary>
public static class PetFace
{
    private const float Stroke = 0.055f;

    /// <summary>Everything the face shows lies in here, in face units.</summary>
    private static readonly Rect Bounds = new(-1.05f, -0.8f, 2.1f, 1.65f);

    /// <summary>
    /// Draws the face as a picture of its expression, which changes far less often than the head moves: the gaze,
    /// mouth and blush go in small steps (under half a pixel at the pet's size) so a face comes back as the same
    /// picture. A face that moves all the time (dizzy eyes, chewing, talking) is drawn as shapes.
    /// </summary>
    public static void Draw(IPainter p, PetBuild b, PetPose pose, PetGesture g, PetColors c)
    {
        // These modes read pose.Time, pose.MouthOpen or g.Phase, none of which is in the cache key
        // below. A new mode that reads one of them must be added here, or its picture would
        // freeze.
        if (g.Eyes == EyeMode.Dizzy || g.MouthShape is MouthMode.Chew or MouthMode.Talk)
        {
            Shapes(p, b, pose, g, c);
            return;
        }
        // The pose's and gesture's gaze are summed before rounding and carried on in the gesture
        // alone. The pose's own Look is then zeroed, because Shapes adds the two again and would
        // otherwise count it twice.
        var look = Step(pose.Look + new Vector2(g.LookX, g.LookY), 0.1f);
        // Blink keeps five values from 0 to 1. A blink of 0.8 becomes 0.75, which leaves the eye a
        // quarter open, and 0.9 becomes 1, which closes it.
        var still = pose with { Look = Vector2.Zero, Blink = Step(pose.Blink, 0.25f) };
        var face = g with { LookX = look.X, LookY = look.Y, Mouth = Step(g.Mouth, 0.05f), Blush = Step(g.Blush, 0.05f) };
        // The key has to name whatever Shapes reads for a cached face. If Shapes starts to use
        // another field that is missing here, an old picture comes back when that field changes.
        var version = (b, still.Eyes, still.EyesHue, still.Blink, face.Eyes, face.Brows, face.MouthShape, look, face.Mouth, face.Blush, c);
        // The lambda draws from the rounded still and face, not pose and g, so the picture matches
        // its key exactly.
        p.Cached("pet face", version, Bounds, q => Shapes(q, b, still, face, c));
    }

    /// <summary>
    /// Rounds to the nearest multiple of step, which must not be zero: 0.4 in steps of 0.25 is 1.6,
    /// rounded to 2, giving 0.5.
    /// </summary>
    private static float Step(float v, float step) => MathF.Round(v / step) * step;

    private static Vector2 Step(Vector2 v, float step) => new(Step(v.X, step), Step(v.Y, step));

    private static void Shapes(IPainter p, PetBuild b, PetPose pose, PetGesture g, PetColors c)
    {
        p.FillEllipse(new Vector2(-0.74f, 0.3f), new Vector2(0.18f, 0.1f), c.Blush.WithAlpha(Math.Clamp(g.Blush, 0f, 1f) * 0.75f));
        p.FillEllipse(new Vector2(0.74f, 0.3f), new Vector2(0.18f, 0.1f), c.Blush.WithAlpha(Math.Clamp(g.Blush, 0f, 1f) * 0.75f));
        // The sum is clamped after adding, so pose and gesture together cannot push the gaze past
        // 1 on either axis.
        var look = Vector2.Clamp(pose.Look + new Vector2(g.LookX, g.LookY), -Vector2.One, Vector2.One);
        var open = 1f - Math.Clamp(pose.Blink, 0f, 1f);
        var eyes = c.Dyed(PetEyes.HueItems, pose.Eyes, pose.EyesHue);
        // A wink is split here: the eye on the negative side smiles shut and the other stays open.
        // Eye therefore needs no case for Wink.
        Eye(p, b, pose, g.Eyes == EyeMode.Wink ? EyeMode.Happy : g.Eyes, -1, look, open, eyes);
        Eye(p, b, pose, g.Eyes == EyeMode.Wink ? EyeMode.Open : g.Eyes, 1, look, open, eyes);
        Brows(p, b, g.Brows, c.Ink);
        p.FillEllipse(new Vector2(0, 0.24f), new Vector2(0.09f, 0.06f), c.Ink);
        // Talking takes its opening from the pose; the other mouths use the gesture's own value.
        var mouth = g.MouthShape == MouthMode.Talk ? Math.Clamp(pose.MouthOpen, 0f, 1f) : g.Mouth;
        Mouth(p, g.MouthShape, mouth, g.Phase, c);
    }

    private static void Eye(IPainter p, PetBuild b, PetPose pose, EyeMode mode, int s, Vector2 look, float open, PetColors c)
    {
        var at = new Vector2(s * b.EyeSpacing, 0);
        var w = b.EyeSize.X;
        var lashes = PetEyes.HasLashes(pose.Eyes);
        // Below a quarter open an eye is drawn as a closed lid. Happy, Squint and Dizzy are left
        // out because their line shapes have no opening to shrink.
        if ((mode is EyeMode.Open or EyeMode.Wide or EyeMode.Sleepy or EyeMode.Sad) && open < 0.25f)
        {
            mode = EyeMode.Closed;
        }
        switch (mode)
        {
            case EyeMode.Closed:
                PetShapes.Bend(p, at + new Vector2(-w, 0.02f), at + new Vector2(0, 0.12f), at + new Vector2(w, 0.02f), Stroke, c.Ink);
                if (lashes)
                {
                    p.Line(at + new Vector2(s * w * 0.9f, 0.03f), at + new Vector2(s * (w + 0.08f), 0.1f), 0.04f, c.Ink);
                }
                break;
            case EyeMode.Happy:
                PetShapes.Bend(p, at + new Vector2(-w, 0.06f), at + new Vector2(0, -0.12f), at + new Vector2(w, 0.06f), Stroke * 1.1f, c.Ink);
                break;
            case EyeMode.Squint:
                // s mirrors the shape, so the tips of both angles point away from the nose.
                p.Curve([at + new Vector2(-s * w, -0.13f), at + new Vector2(s * w * 0.7f, 0), at + new Vector2(-s * w, 0.13f)], Stroke * 1.1f, c.Ink);
                break;
            case EyeMode.Dizzy:
                Span<Vector2> spiral = stackalloc Vector2[14];
                for (var i = 0; i < spiral.Length; i++)
                {
                    // Fourteen points 55 degrees apart wind 715 degrees, almost two turns, while
                    // the radius grows from 0.02 to 0.228. s reverses the winding for the other
                    // eye, and the time term spins both by two turns per unit.
                    spiral[i] = at + PetShapes.Dir(i * 55f * s + pose.Time * 720f) * (0.02f + i * 0.016f);
                }
                p.Curve(spiral, 0.04f, c.Ink);
                break;
            case EyeMode.Wide:
                PetEyes.Open(p, pose.Eyes, at, b.EyeSize * 1.12f, open, look, 0.55f, s, c);
                break;
            case EyeMode.Sleepy:
                // The eye is lowered, halved in height and turned down. The lid line is drawn
                // afterwards, so it lies over the top.
                PetEyes.Open(p, pose.Eyes, at + new Vector2(0, 0.08f), b.EyeSize, 0.5f * open, look + new Vector2(0, 0.5f), 1f, s, c);
                p.Line(at + new Vector2(-w - 0.02f, 0.0f), at + new Vector2(w + 0.02f, 0.0f), Stroke, c.Line);
                break;
            case EyeMode.Sad:
                PetEyes.Open(p, pose.Eyes, at, b.EyeSize, open, look + new Vector2(0, 0.4f), 1.1f, s, c);
                // A fur-coloured triangle hides the outer top corner of the finished eye, and the
                // line after it draws the slanting lid. It has to follow Open, and match the fur
                // around it, to pass for a lid.
                PetShapes.Poly(p, [at + new Vector2(s * (w + 0.06f), -b.EyeSize.Y - 0.06f), at + new Vector2(s * (w + 0.06f), -0.02f), at + new Vector2(-s * (w + 0.06f), -b.EyeSize.Y - 0.06f)], c.Fur, c.Fur, 0.01f);
                p.Line(at + new Vector2(s * (w + 0.04f), -0.04f), at + new Vector2(-s * (w + 0.02f), -b.EyeSize.Y - 0.02f), Stroke * 0.8f, c.Line);
                break;
            default:
                PetEyes.Open(p, pose.Eyes, at, b.EyeSize, open, look, 1f, s, c);
                break;
        }
    }

    private static void Brows(IPainter p, PetBuild b, BrowMode brows, Color ink)
    {
        if (brows == BrowMode.None)
        {
            return;
        }
        // Smaller y is higher. Worried brows rise towards the nose (-0.55 inside, -0.4 outside),
        // angry ones dip there (-0.36 inside, -0.52 outside), and any other mood lifts both ends
        // almost level.
        for (var s = -1; s <= 1; s += 2)
        {
            var inner = new Vector2(s * (b.EyeSpacing - 0.17f), -0.45f);
            var outer = new Vector2(s * (b.EyeSpacing + 0.2f), -0.45f);
            (inner.Y, outer.Y) = brows switch
            {
                BrowMode.Worried => (-0.55f, -0.4f),
                BrowMode.Angry => (-0.36f, -0.52f),
                _ => (-0.58f, -0.56f),
            };
            p.Line(inner, outer, 0.05f, ink);
        }
    }

    private static void Mouth(IPainter p, MouthMode mode, float open, float phase, PetColors c)
    {
        var ink = c.Ink;
        var tongue = c.Of("#ff7a8f");
        var m = new Vector2(0, 0.42f);
        switch (mode)
        {
            case MouthMode.Grin or MouthMode.Laugh:
                // The opening deepens the mouth without widening it: a laugh goes from 0.16 to
                // 0.28 and a grin from 0.1 to 0.2 as open goes from 0 to 1.
                var r = mode == MouthMode.Laugh ? new Vector2(0.26f, 0.16f + 0.12f * open) : new Vector2(0.19f, 0.1f + 0.1f * open);
                HalfDisc(p, m + new Vector2(0, -0.04f), r, c.Of("#7a2e3f"));
                p.FillEllipse(m + new Vector2(0, r.Y * 0.55f), new Vector2(r.X * 0.55f, r.Y * 0.35f), tongue);
                // The lip line lies on the half-disc's flat edge and comes last, to cover the
                // seam.
                p.Line(m + new Vector2(-r.X - 0.02f, -0.04f), m + new Vector2(r.X + 0.02f, -0.04f), 0.045f, ink);
                break;
            case MouthMode.Frown:
                PetShapes.Bend(p, m + new Vector2(-0.17f, 0.08f), m + new Vector2(0, -0.02f), m + new Vector2(0.17f, 0.08f), Stroke, ink);
                break;
            case MouthMode.Oh or MouthMode.Talk:
                // Grows both ways, from 0.09 by 0.035 when shut to 0.16 by 0.225 when fully open.
                var o = new Vector2(0.09f + 0.07f * open, 0.035f + 0.19f * open);
                p.FillEllipse(m + new Vector2(0, 0.02f), o + new Vector2(0.03f), ink);
                p.FillEllipse(m + new Vector2(0, 0.02f), o, c.Of("#7a2e3f"));
                p.FillEllipse(m + new Vector2(0, 0.02f + o.Y * 0.5f), o * new Vector2(0.7f, 0.4f), tongue);
                break;
            case MouthMode.Wavy:
                p.Curve([m + new Vector2(-0.2f, 0.04f), m + new Vector2(-0.1f, -0.03f), m + new Vector2(0, 0.04f), m + new Vector2(0.1f, -0.03f), m + new Vector2(0.2f, 0.04f)], Stroke * 0.9f, ink);
                break;
            case MouthMode.Tongue:
                // The tongue goes first so that the mouth line crosses its top and it seems to
                // hang from the lip.
                PetShapes.Blob(p, m + new Vector2(0.09f, 0.06f), new Vector2(0.08f, 0.1f), tongue, ink, 0.03f);
                PetShapes.Bend(p, m + new Vector2(-0.18f, -0.03f), m + new Vector2(0, 0.05f), m + new Vector2(0.18f, -0.03f), Stroke, ink);
                break;
            case MouthMode.Chew:
                // Taking the absolute value of four sine waves gives eight bites per phase; the
                // first is widest at phase 1/16, where the sine is 1.
                var bite = MathF.Abs(MathF.Sin(phase * MathF.Tau * 4f));
                // Cheeks full of food, bulging as it chews.
                p.FillEllipse(new Vector2(-0.55f, 0.38f), new Vector2(0.3f, 0.2f + 0.03f * bite), c.Light);
                p.FillEllipse(new Vector2(0.55f, 0.38f), new Vector2(0.3f, 0.2f + 0.03f * bite), c.Light);
                p.FillEllipse(m + new Vector2(0, 0.02f), new Vector2(0.08f, 0.02f + 0.05f * bite), ink);
                break;
            case MouthMode.Flat:
                p.Line(m + new Vector2(-0.14f, 0.02f), m + new Vector2(0.14f, 0.02f), Stroke, ink);
                break;
            case MouthMode.Cat:
                PetShapes.Bend(p, m + new Vector2(-0.22f, -0.04f), m + new Vector2(-0.11f, 0.05f), m + new Vector2(0, -0.01f), Stroke, ink);
                PetShapes.Bend(p, m + new Vector2(0, -0.01f), m + new Vector2(0.11f, 0.05f), m + new Vector2(0.22f, -0.04f), Stroke, ink);
                break;
            default:
                PetShapes.Bend(p, m + new Vector2(-0.19f, -0.04f), m + new Vector2(0, 0.07f), m + new Vector2(0.19f, -0.04f), Stroke, ink);
                break;
        }
    }

    /// <summary>The lower half of an ellipse: an open smiling mouth.</summary>
    private static void HalfDisc(IPainter p, Vector2 c, Vector2 r, Color color)
    {
        // Scaling by r turns the unit half-circle into a half-ellipse, and Pop keeps that stretch
        // from reaching later shapes. Angles 0 to 180 are the lower half because y grows
        // downwards.
        p.Push();
        p.Translate(c.X, c.Y);
        p.Scale(r.X, r.Y);
        p.FillArc(Vector2.Zero, 0f, 1f, 0f, 180f, color);
        p.Pop();
    }
}
