/*
 * Paints the pet's condition on top of its body through an IPainter, as plain ellipses, circles,
 * triangles and twinkles. Dirt, Foam and Frost are separate entry points, and Dirt finishes by
 * calling Flies. No state is kept between calls: positions come from the PetBuild, colours pass
 * through PetColors.Of, and movement is worked out afresh from t. Fixed spot tables are scaled by
 * the build's radii, so the same spots fit bodies of different sizes.
 */
using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Pet;

/// <summary>How the pet is, drawn over its body: mud and flies when dirty, soap foam, frost when frozen.</summary>
public static class ConditionPainter
{
    // Spots in torso units (-1..1), fixed so the dirt does not crawl from frame to frame.
    private static readonly Vector2[] Smudges = [new(-0.55f, 0.35f), new(0.5f, -0.05f), new(0.1f, 0.75f), new(-0.3f, -0.45f), new(0.62f, 0.55f)];
    /// <summary>
    /// The order matters: Foam draws a prefix of this list, so the early entries near y = -1 put
    /// bubbles on top before the sides and the bottom are reached.
    /// </summary>
    private static readonly Vector2[] FoamSpots =
    [
        new(-0.2f, -0.95f), new(0.15f, -0.98f), new(0.45f, -0.85f), new(-0.5f, -0.8f), new(0f, -1.05f), new(-0.85f, -0.3f), new(0.9f, -0.2f),
        new(-0.9f, 0.25f), new(0.88f, 0.35f), new(-0.6f, 0.75f), new(0.55f, 0.8f), new(0.3f, -1.02f), new(-0.35f, -1f), new(0f, 0.95f),
    ];

    public static void Dirt(IPainter p, PetBuild b, PetColors c, float t)
    {
        var mud = c.Of("#7a5a3a").WithAlpha(0.75f);
        for (var i = 0; i < Smudges.Length; i++)
        {
            var at = b.TorsoCenter + Smudges[i] * b.TorsoRadii;
            // i % 3 varies the widths without randomness: 0.05, 0.062, 0.074, then 0.05 again.
            p.FillEllipse(at, new Vector2(0.05f + 0.012f * (i % 3), 0.032f), mud);
            p.FillCircle(at + new Vector2(0.05f, 0.025f), 0.014f, mud);
        }
        var head = b.FaceCenter + new Vector2(0, -0.55f * b.FaceScale);
        p.FillEllipse(head + new Vector2(-0.08f, 0), new Vector2(0.045f, 0.025f), mud);
        Flies(p, b, c, t);
    }

    private static void Flies(IPainter p, PetBuild b, PetColors c, float t)
    {
        for (var i = 0; i < 3; i++)
        {
            // Whole turns per loop, so the flies end where they began: flies 0 and 2 go round
            // twice, fly 1 three times the other way. The 130 degree offsets keep them apart.
            var a = t * 360f * (i % 2 == 0 ? 2f : -3f) + i * 130f;
            var at = b.FaceCenter + new Vector2(0, -0.2f) + PetShapes.Dir(a) * new Vector2(0.48f + i * 0.05f, 0.2f + i * 0.05f);
            var flap = 0.03f + 0.02f * MathF.Abs(Moves.Wave(t, 12, i * 0.3f));
            p.FillEllipse(at + new Vector2(-0.025f, -0.03f), new Vector2(0.032f, flap), c.Of("#e6f4ff").WithAlpha(0.85f));
            p.FillEllipse(at + new Vector2(0.025f, -0.03f), new Vector2(0.032f, flap), c.Of("#e6f4ff").WithAlpha(0.85f));
            p.FillCircle(at, 0.034f, c.Of("#2e2a33"));
        }
    }

    /// <summary>Soap bubbles, more of them as the foam grows, heaped on the head first.</summary>
    public static void Foam(IPainter p, PetBuild b, PetColors c, float amount, float t)
    {
        // Rounding up shows a bubble for the smallest positive amount: 0.05 * 14 = 0.7 gives 1,
        // 0.5 gives 7, and 0 gives none. The clamp keeps count within the table.
        var count = (int)MathF.Ceiling(Math.Clamp(amount, 0f, 1f) * FoamSpots.Length);
        var rim = c.Of("#b9dcf5");
        var white = c.Of(Color.White);
        // With a separate head, the foam uses the average of both radii around the midpoint of
        // head and torso, and reach stretches it vertically to cover both. Without one, it simply
        // follows the torso.
        var body = (b.HeadCenter is null ? b.TorsoRadii : (b.TorsoRadii + b.HeadRadii) * 0.5f) * 1.02f;
        var center = b.HeadCenter is { } h ? (b.TorsoCenter + h) * 0.5f : b.TorsoCenter;
        var reach = b.HeadCenter is null ? 1f : 1.55f;
        for (var i = 0; i < count; i++)
        {
            var at = center + FoamSpots[i] * body * new Vector2(1f, reach);
            var r = 0.045f + 0.02f * (i % 3) + 0.005f * Moves.Wave(t, 2, i * 0.2f);
            // The rim goes first and is 0.008 wider, so the white circle leaves it showing as an
            // outline.
            p.FillCircle(at, r + 0.008f, rim);
            p.FillCircle(at, r, white);
            p.FillCircle(at + new Vector2(-r * 0.35f, -r * 0.35f), r * 0.25f, rim.WithAlpha(0.8f));
        }
    }

    /// <summary>Frost on the head and ear tips, and a few glinting crystals.</summary>
    public static void Frost(IPainter p, PetBuild b, PetColors c, float t)
    {
        var u = b.FaceScale;
        var f = b.FaceCenter;
        var snow = c.Of("#eefaff");
        p.FillEllipse(f + new Vector2(0, -0.85f * u), new Vector2(0.7f * u, 0.18f * u), snow);
        for (var i = -2; i <= 2; i++)
        {
            // The tips alternate between -0.55 and -0.47. i & 1 is 1 for -1 as well, where i % 2
            // would give -1 and break the symmetry.
            p.FillTriangle(f + new Vector2((i * 0.28f - 0.1f) * u, -0.8f * u), f + new Vector2((i * 0.28f + 0.1f) * u, -0.8f * u), f + new Vector2(i * 0.28f * u, (-0.55f + 0.08f * (i & 1)) * u), snow);
        }
        for (var i = 0; i < 4; i++)
        {
            // The angles are -120, -50, 20 and 90 degrees, and the factor 0.7 keeps the crystals
            // inside the torso's outline.
            var at = b.TorsoCenter + PetShapes.Dir(-120f + i * 70f) * b.TorsoRadii * 0.7f;
            PetShapes.Twinkle(p, at, 0.03f + 0.015f * MathF.Abs(Moves.Wave(t, 2, i * 0.25f)), c.Of(Color.White));
        }
    }
}
