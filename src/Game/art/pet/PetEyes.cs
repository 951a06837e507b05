/*
 * Holds the table of eye looks and paints one open eye from it, building up layers from the
 * outline through white, iris and pupil to the shines and lashes. PetFace calls Open once for each
 * eye that shows as open, and asks HasLashes when it draws a closed lid itself. An item number
 * indexes Looks directly and is clamped in both methods, so one out of range gives the first or
 * last look instead of an exception.
 */
using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Pet;

/// <summary>The eye looks the player can choose (index 0 is the pet's own), and the open eye drawn in each.</summary>
public static class PetEyes
{
    private enum Pupil
    {
        Round,
        Slit,
        Heart,
        Star,
        /// <summary>
        /// Stands apart from the other pupils: Open paints a plain button eye for it and returns
        /// early, with no white, iris or lashes.
        /// </summary>
        Dot,
        Crescent,
        Diamond,
    }

    /// <summary>
    /// Size multiplies the build's eye size. Shines counts the highlights: one is the least an eye
    /// gets, and values above 1 and above 2 add the second and third.
    /// </summary>
    private readonly record struct Look(string Iris, Pupil Pupil, bool Lashes, float Size, int Shines);

    /// <summary>
    /// Position is the item number, one ahead of Names: Looks[2] is Names[1], "Cat". An entry put
    /// in the middle would shift the names and HueItems out of step.
    /// </summary>
    private static readonly Look[] Looks =
    [
        new("#3b2a4f", Pupil.Round, false, 1f, 2),
        new("#4a9be8", Pupil.Round, false, 1f, 2),
        new("#5cc46a", Pupil.Slit, false, 1.05f, 1),
        new("#ff6f9a", Pupil.Heart, false, 1f, 1),
        new("#f2b630", Pupil.Star, false, 1f, 1),
        new("#9a6ae0", Pupil.Round, true, 1f, 2),
        new("#e0543c", Pupil.Slit, true, 0.92f, 1),
        new("#2fc4c0", Pupil.Round, false, 1.18f, 3),
        new("#3b2a4f", Pupil.Dot, false, 0.7f, 1),
        new("#2f4fa8", Pupil.Crescent, true, 1f, 1),
        new("#7fd0f5", Pupil.Diamond, false, 1.05f, 3),
    ];

    /// <summary>Item names, for item 1 onwards (item 0 is the pet's own eyes).</summary>
    public static IReadOnlyList<string> Names { get; } = ["Sky", "Cat", "Sweetheart", "Starry", "Lashes", "Ember", "Sparkle", "Button", "Moon", "Crystal"];

    /// <summary>The items that take the hue slider.</summary>
    public static IReadOnlySet<int> HueItems { get; } = new HashSet<int> { 1, 5, 7, 10 };

    public static bool HasLashes(int index) => Looks[Math.Clamp(index, 0, Looks.Length - 1)].Lashes;

    /// <summary>One open eye at <paramref name="c"/> (face units), <paramref name="open"/> 0..1 of its height.</summary>
    public static void Open(IPainter p, int index, Vector2 c, Vector2 size, float open, Vector2 look, float pupilScale, int side, PetColors k)
    {
        var e = Looks[Math.Clamp(index, 0, Looks.Length - 1)];
        // Only the height follows open, so a half-shut eye keeps its full width.
        var r = size * e.Size * new Vector2(1f, open);
        var ink = k.Of(Palette.Ink);
        // The gaze moves iris, pupil and shines while the white stays at c. It scales with size
        // rather than r, so a narrowing lid does not pull the gaze in.
        var at = c + look * size * 0.35f;
        if (e.Pupil == Pupil.Dot)
        {
            p.FillEllipse(at, r * 0.55f, ink);
            p.FillCircle(at + new Vector2(0.04f, -0.05f) * open, 0.04f, k.Of(Color.White));
            return;
        }
        // The outline is a larger ellipse underneath, of which a rim 0.035 wide stays visible.
        p.FillEllipse(c, r + new Vector2(0.035f), k.Line);
        p.FillEllipse(c, r, k.Of(Color.White));
        var iris = k.Dye(e.Iris);
        p.FillEllipse(at + new Vector2(0, 0.02f), r * 0.8f, iris);
        p.FillEllipse(at + new Vector2(0, 0.06f), r * new Vector2(0.6f, 0.45f), iris.Lighter(0.3f));
        // The pupil shapes below are sized from pr. Heart and star use its width alone, so they
        // keep their proportions as the eye narrows.
        var pr = r * 0.48f * pupilScale;
        switch (e.Pupil)
        {
            case Pupil.Slit:
                p.FillEllipse(at, pr * new Vector2(0.35f, 1.2f), ink);
                break;
            case Pupil.Heart:
                PetShapes.Heart(p, at, pr.X * 1.1f, k.Of("#c2185b"));
                break;
            case Pupil.Star:
                PetShapes.Star(p, at, pr.X * 1.3f, 0, k.Of("#fff3a6"));
                break;
            case Pupil.Crescent:
                p.FillEllipse(at, pr * 1.15f, k.Of("#ffd23f"));
                // A disc in the iris colour, offset up and to the right, bites into the yellow one
                // and leaves a crescent.
                p.FillEllipse(at + new Vector2(pr.X * 0.45f, -pr.Y * 0.25f), pr * 0.95f, iris);
                break;
            case Pupil.Diamond:
                p.FillPolygon([at + new Vector2(0, -pr.Y * 1.2f), at + new Vector2(pr.X * 0.75f, 0), at + new Vector2(0, pr.Y * 1.2f), at + new Vector2(-pr.X * 0.75f, 0)], k.Of("#23395b"));
                break;
            default:
                p.FillEllipse(at, pr, ink);
                break;
        }
        // Painted after the pupil so it shows on top, with a radius from the width so it stays
        // round in a narrowed eye.
        p.FillCircle(at + new Vector2(r.X * 0.32f, -r.Y * 0.35f), r.X * 0.3f, k.Of(Color.White));
        if (e.Shines > 1)
        {
            p.FillCircle(at + new Vector2(-r.X * 0.3f, r.Y * 0.35f), r.X * 0.13f, k.Of(Color.White));
        }
        if (e.Shines > 2)
        {
            PetShapes.Twinkle(p, at + new Vector2(-r.X * 0.25f, -r.Y * 0.3f), r.X * 0.28f, k.Of(Color.White));
        }
        if (e.Lashes)
        {
            // Starts from c, not the gaze point, so the lashes stay on the lid while the eye looks
            // around.
            Lashes(p, c, r, side, ink);
        }
    }

    /// <summary>Three lashes flicking out from the outer top of the eye.</summary>
    private static void Lashes(IPainter p, Vector2 c, Vector2 r, int side, Color ink)
    {
        for (var i = 0; i < 3; i++)
        {
            // For side 1 the angles are -55, -33 and -11 degrees, and for side -1 they mirror to
            // -125, -147 and -169. Each lash bends 10 degrees further round than its root.
            var a = -90f + side * (35f + i * 22f);
            var from = c + PetShapes.Dir(a) * r;
            p.Line(from, from + PetShapes.Dir(a + side * 10f) * 0.13f, 0.04f, ink);
        }
    }
}
