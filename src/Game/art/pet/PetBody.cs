using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Pet;

/// <summary>The pet's body parts: tail, legs, trunk (and head), arms; ears in the face frame.</summary>
public static class PetBody
{
    public static void Tail(IPainter p, PetBuild b, PetGesture g, PetColors c)
    {
        // A fluffy plume curling up behind the right hip; it swings from its root.
        var root = b.TorsoCenter + new Vector2(b.TorsoRadii.X * 0.55f, b.TorsoRadii.Y * 0.6f);
        var length = b.TorsoRadii.Y * 0.8f;
        var a = -10f - g.Tail * 0.8f;
        var mid = root + PetShapes.Dir(a) * length * 0.6f;
        var tip = mid + PetShapes.Dir(a - 75f - g.Tail * 0.4f) * length * 0.55f;
        PetShapes.Limb(p, [root, mid, tip], 0.13f, c.Shade, c.Line);
        Rounded(p, "pet tail tip", tip, TailTip, TailTips, (0f, c));
        p.FillEllipse(mid + new Vector2(-0.01f, -0.02f), new Vector2(0.04f, 0.03f), c.Fur);
    }

    /// <summary>Both ears, drawn in the face frame before the head covers their roots.</summary>
    public static void Ears(IPainter p, PetGesture g, PetColors c)
    {
        Ear(p, -1, g.EarL, c);
        Ear(p, 1, g.EarR, c);
    }

    private static void Ear(IPainter p, int s, float droop, PetColors c)
    {
        p.Push();
        p.Translate(s * 0.72f, -0.5f);
        p.Rotate(s * (droop + 8f));
        // The ear keeps its shape and only swings: one picture, turned.
        p.Cached("pet ear", (s, c), new Rect(-0.6f, -1.2f, 1.2f, 1.6f), q =>
        {
            PetShapes.Poly(q, [new(s * -0.42f, -0.02f), new(s * 0.3f, -1.02f), new(s * 0.42f, 0.28f)], c.Shade, c.Line, 0.05f);
            q.FillTriangle(new Vector2(s * -0.2f, -0.04f), new Vector2(s * 0.26f, -0.78f), new Vector2(s * 0.3f, 0.12f), c.Ear);
            // A tuft of pale fur inside the ear.
            q.FillTriangle(new Vector2(s * -0.12f, 0.02f), new Vector2(s * 0.1f, -0.42f), new Vector2(s * 0.2f, 0.1f), c.Belly);
        });
        p.Pop();
    }

    /// <summary>The legs, behind the body; <see cref="Feet"/> go on in front of it.</summary>
    public static void Legs(IPainter p, PetBuild b, PetGesture g, PetColors c)
    {
        PetShapes.Limb(p, [new(-b.Hip, b.HipY), Foot(b, -1, g.FootL, g.LiftL)], b.Limb * 1.15f, c.Shade, c.Line);
        PetShapes.Limb(p, [new(b.Hip, b.HipY), Foot(b, 1, g.FootR, g.LiftR)], b.Limb * 1.15f, c.Shade, c.Line);
    }

    /// <summary>Both feet, the left one first so crossed legs overlap the right way.</summary>
    public static void Feet(IPainter p, PetBuild b, PetGesture g, PetColors c)
    {
        var near = g.Marks.HasFlag(PetMarks.Seated) ? 1.3f : 1f;
        FootPad(p, b, -1, Foot(b, -1, g.FootL, g.LiftL), near, c);
        FootPad(p, b, 1, Foot(b, 1, g.FootR, g.LiftR), near, c);
    }

    private static Vector2 Foot(PetBuild b, int s, float shift, float lift) => new(s * b.FootSpread + shift, -0.05f - lift);

    private static void FootPad(IPainter p, PetBuild b, int s, Vector2 foot, float size, PetColors c)
    {
        p.Push();
        p.Translate(foot.X, foot.Y);
        var r = new Vector2(b.Limb * 1.1f, b.Limb * 0.6f) * size;
        p.Cached("pet foot", (s, size, b.Limb, c), Rect.FromCenter(Vector2.Zero, (r + new Vector2(PetShapes.Line + 0.015f)) * 2.4f), q =>
        {
            PetShapes.Blob(q, new Vector2(s * 0.015f, 0), r, c.Shade, c.Line);
            q.FillEllipse(new Vector2(s * 0.01f, -0.008f), new Vector2(b.Limb * 0.7f, b.Limb * 0.3f) * size, c.Fur);
        });
        p.Pop();
    }

    /// <summary>
    /// Torso and head as one silhouette: outlines first, then fur with a darker side and a lit top, then the belly.
    /// It only ever squashes and leans with the body, so it is one picture.
    /// </summary>
    public static void Trunk(IPainter p, PetBuild b, PetColors c)
    {
        var half = MathF.Max(b.TorsoRadii.X, b.HeadRadii.X * 1.15f) + 0.05f;
        var top = b.HeadCenter is { } h ? h.Y - b.HeadRadii.Y * 1.4f : b.TorsoCenter.Y - b.TorsoRadii.Y;
        var bottom = b.TorsoCenter.Y + b.TorsoRadii.Y + 0.05f;
        var bounds = new Rect(-half, top - 0.05f, half * 2f, bottom - top + 0.05f);
        p.Cached("pet trunk", (b, c), bounds, q => TrunkShapes(q, b, c));
    }

    private static void TrunkShapes(IPainter p, PetBuild b, PetColors c)
    {
        var o = new Vector2(PetShapes.Line * 1.3f);
        p.FillEllipse(b.TorsoCenter, b.TorsoRadii + o, c.Line);
        if (b.HeadCenter is { } hc)
        {
            p.FillEllipse(hc, b.HeadRadii + o, c.Line);
        }
        Shaded(p, b.TorsoCenter, b.TorsoRadii, c);
        Markings(p, b.TorsoCenter, b.TorsoRadii, c, flanks: true);
        if (b.HeadCenter is { } head)
        {
            p.FillEllipse(head + new Vector2(0, b.HeadRadii.Y * 0.85f), new Vector2(b.HeadRadii.X * 0.65f, 0.06f), c.Shade);
            Shaded(p, head, b.HeadRadii, c);
            Markings(p, head, b.HeadRadii, c, flanks: false);
            // Cheek fluff and a tuft on top: the grown-up's face is framed by longer fur.
            PetShapes.Poly(p, [head + new Vector2(-b.HeadRadii.X * 0.9f, 0.02f), head + new Vector2(-b.HeadRadii.X * 1.1f, 0.12f), head + new Vector2(-b.HeadRadii.X * 0.8f, 0.14f)], c.Fur, c.Line, 0.01f);
            PetShapes.Poly(p, [head + new Vector2(b.HeadRadii.X * 0.9f, 0.02f), head + new Vector2(b.HeadRadii.X * 1.1f, 0.12f), head + new Vector2(b.HeadRadii.X * 0.8f, 0.14f)], c.Fur, c.Line, 0.01f);
            PetShapes.Poly(p, [head + new Vector2(-0.07f, -b.HeadRadii.Y * 0.92f), head + new Vector2(0.04f, -b.HeadRadii.Y * 1.35f), head + new Vector2(0.08f, -b.HeadRadii.Y * 0.9f)], c.Fur, c.Line, 0.01f);
        }
        p.FillEllipse(b.BellyCenter, b.BellyRadii, c.Belly);
        p.FillEllipse(b.BellyCenter + new Vector2(-0.03f, -b.BellyRadii.Y * 0.35f), b.BellyRadii * new Vector2(0.55f, 0.4f), c.Belly.Lighter(0.35f));
    }

    /// <summary>
    /// A marked coat's markings on a round of fur, kept inside it: tabby stripes on the crown (and on the flanks of
    /// a body), or calico patches.
    /// </summary>
    private static void Markings(IPainter p, Vector2 center, Vector2 radii, PetColors c, bool flanks)
    {
        switch (c.Markings)
        {
            case PetFur.Markings.Stripes:
                for (var i = -1; i <= 1; i++)
                {
                    var top = center + radii * new Vector2(i * 0.22f, -0.97f + MathF.Abs(i) * 0.04f);
                    p.FillTriangle(top + new Vector2(-radii.X * 0.06f, 0), top + new Vector2(radii.X * 0.06f, 0), top + new Vector2(0, radii.Y * (i == 0 ? 0.3f : 0.22f)), c.Mark);
                }
                for (var s = -1; flanks && s <= 1; s += 2)
                {
                    for (var i = 0; i < 3; i++)
                    {
                        var y = -0.35f + i * 0.3f;
                        var edge = center + radii * new Vector2(s * MathF.Sqrt(1f - y * y) * 0.98f, y);
                        p.FillTriangle(edge + new Vector2(0, -radii.Y * 0.06f), edge + new Vector2(0, radii.Y * 0.06f), edge + new Vector2(-s * radii.X * 0.3f, radii.Y * 0.02f), c.Mark);
                    }
                }
                break;
            case PetFur.Markings.Patches:
                p.FillEllipse(center + radii * new Vector2(-0.45f, -0.55f), radii * new Vector2(0.34f, 0.3f), c.Mark);
                if (flanks)
                {
                    p.FillEllipse(center + radii * new Vector2(0.52f, 0.28f), radii * new Vector2(0.28f, 0.3f), c.Mark.Darker(0.35f));
                }
                break;
        }
    }

    private static void Shaded(IPainter p, Vector2 center, Vector2 radii, PetColors c)
    {
        p.FillEllipse(center, radii, c.Shade);
        p.FillEllipse(center + radii * new Vector2(-0.07f, -0.05f), radii * new Vector2(0.92f, 0.94f), c.Fur);
        p.FillEllipse(center + radii * new Vector2(-0.38f, -0.55f), radii * new Vector2(0.3f, 0.18f), c.Light.WithAlpha(0.55f));
    }

    public static void Arms(IPainter p, PetBuild b, PetGesture g, PetColors c)
    {
        Arm(p, b, -1, g.ArmL, g.ElbowL, c);
        Arm(p, b, 1, g.ArmR, g.ElbowR, c);
    }

    /// <summary>Where a hand ends up, for marks and props held in it.</summary>
    public static Vector2 Hand(PetBuild b, int s, float arm, float elbow)
    {
        var shoulder = new Vector2(s * b.Shoulder.X, b.Shoulder.Y);
        return shoulder + Limb(s, arm) * b.UpperArm + Limb(s, arm + elbow) * b.Forearm;
    }

    private static void Arm(IPainter p, PetBuild b, int s, float arm, float elbow, PetColors c)
    {
        var shoulder = new Vector2(s * b.Shoulder.X, b.Shoulder.Y);
        var joint = shoulder + Limb(s, arm) * b.UpperArm;
        var hand = Hand(b, s, arm, elbow);
        PetShapes.Limb(p, [shoulder, joint, hand], b.Limb, c.Fur, c.Line);
        Rounded(p, "pet paw", hand, new Vector2(b.Limb * 0.62f), Paws, (b.Limb, c));
    }

    private static readonly Vector2 TailTip = new(0.08f, 0.09f);

    private static readonly CachedDrawings<(float Limb, PetColors C)> TailTips =
        new((q, s) => PetShapes.Blob(q, Vector2.Zero, TailTip, s.C.Light, s.C.Line));

    private static readonly CachedDrawings<(float Limb, PetColors C)> Paws = new((q, s) =>
    {
        PetShapes.Blob(q, Vector2.Zero, new Vector2(s.Limb * 0.62f), s.C.Fur, s.C.Line);
        q.FillCircle(new Vector2(-0.01f, -0.012f), s.Limb * 0.3f, s.C.Light);
    });

    /// <summary>
    /// A round part that keeps its shape wherever the limb carries it (a paw, the tail's tip): one picture of
    /// <paramref name="radii"/> and an outline, moved to <paramref name="at"/>.
    /// </summary>
    private static void Rounded(IPainter p, string key, Vector2 at, Vector2 radii, CachedDrawings<(float Limb, PetColors C)> drawings,
        (float Limb, PetColors C) state)
    {
        p.Push();
        p.Translate(at.X, at.Y);
        p.Cached(key, (radii, state), Rect.FromCenter(Vector2.Zero, (radii + new Vector2(PetShapes.Line)) * 2.4f), drawings.For(state));
        p.Pop();
    }

    private static Vector2 Limb(int s, float degrees)
    {
        var a = degrees * MathF.PI / 180f;
        return new Vector2(s * MathF.Sin(a), MathF.Cos(a));
    }
}
