/*
 * Paints one hat, chosen by number, into a face frame that the caller has already entered. Draw
 * enlarges that frame about the hat's resting line, then either paints the hat in its own switch
 * case or hands over to a private method for the more involved ones. Shapes go down back to front,
 * so later ones hide the joins and cut edges of earlier ones, and reordering calls changes the
 * picture. Nothing is kept between calls: position comes from the painter's transform and colour
 * from the PetColors passed in. Colours fetched with Dye belong to the items in HueItems, while
 * the other hats use Of throughout, so a newly tintable hat needs both changes.
 */
using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Pet;

/// <summary>
/// The hats, in the face frame, sitting between the ears on the top of the head (y about -0.9):
/// 1 party cone, 2 beanie, 3 cap, 4 crown, 5 flower band, 6 top hat, 7 bow, 8 chef's hat, 9 witch's hat,
/// 10 cowboy hat, 11 viking helmet, 12 pirate hat, 13 propeller cap.
/// </summary>
public static class PetHats
{
    /// <summary>Item names, for item 1 onwards.</summary>
    public static IReadOnlyList<string> Names { get; } = ["Party hat", "Beanie", "Cap", "Crown", "Flower band", "Top hat", "Bow", "Chef's hat", "Witch's hat", "Cowboy hat", "Viking helmet", "Pirate hat", "Propeller cap"];

    /// <summary>The items that take the hue slider.</summary>
    public static IReadOnlySet<int> HueItems { get; } = new HashSet<int> { 2, 3, 7, 9, 13 };
    /// <summary>
    /// The height the hats rest at. Y grows downwards, so Top - 0.5f is above this line and Top +
    /// 0.1f is below it, over the head.
    /// </summary>
    private const float Top = -0.82f;
    /// <summary>
    /// Outline width handed to the PetShapes helpers. Draw's scaling enlarges it with the hat, from
    /// 0.045 to about 0.059 face units.
    /// </summary>
    private const float O = 0.045f;

    /// <summary>
    /// Expects the face frame to be active. A number above the last case paints nothing but still
    /// leaves the painter's stack balanced. PetPainter passes 1 when the party mark is set and
    /// otherwise 0 under a costume, so the number need not be the pose's own hat.
    /// </summary>
    public static void Draw(IPainter p, int hat, PetColors c)
    {
        // Leaves before Push, so bare-headed pets need no matching Pop.
        if (hat <= 0)
        {
            return;
        }
        var line = c.Of("#3b2a4f");
        p.Push();
        // Moving to Top, scaling and moving back keeps the resting line fixed while the hat grows
        // around it: a point 1.0 above Top lands 1.3 above it. PetPainter's cached body picture
        // ends 2.5 face units above the face centre. The party hat's ball reaches 1.21 above Top,
        // so y is about -0.82 - 1.57 = -2.39, which leaves little room for a taller hat.
        p.Translate(0, Top);
        p.Scale(1.3f, 1.3f);
        p.Translate(0, -Top);
        switch (hat)
        {
            case 1:
                PetShapes.Poly(p, [new(-0.42f, Top + 0.02f), new(0.1f, Top - 1.05f), new(0.42f, Top - 0.02f)], c.Of("#5cc8ff"), line, O);
                p.FillTriangle(new Vector2(-0.2f, Top - 0.4f), new Vector2(0.0f, Top - 0.8f), new Vector2(0.25f, Top - 0.44f), c.Of("#ffd23f"));
                p.FillCircle(new Vector2(-0.12f, Top - 0.15f), 0.07f, c.Of("#ff6f9a"));
                p.FillCircle(new Vector2(0.2f, Top - 0.2f), 0.06f, c.Of("#ff6f9a"));
                // Painted after the cone so that the ball covers its sharp tip.
                PetShapes.Blob(p, new Vector2(0.1f, Top - 1.08f), new Vector2(0.13f), c.Of("#ff6f61"), line, O);
                break;
            case 2:
                Dome(p, new Vector2(0, Top + 0.1f), new Vector2(0.62f, 0.55f), c.Dye("#6c8cf5"), line);
                // The dark rectangle extends 0.04 past the coloured one at the sides and 0.03
                // above and below, which leaves an outline. Together they hide the dome's flat
                // lower edge at Top + 0.1.
                p.FillRoundedRect(new Rect(-0.66f, Top - 0.02f, 1.32f, 0.24f), 0.1f, line);
                p.FillRoundedRect(new Rect(-0.62f, Top + 0.01f, 1.24f, 0.18f), 0.08f, c.Dye("#9fb4ff"));
                PetShapes.Blob(p, new Vector2(0, Top - 0.5f), new Vector2(0.15f), c.Of("#ffffff"), line, O);
                break;
            case 3:
                Dome(p, new Vector2(0, Top + 0.12f), new Vector2(0.6f, 0.45f), c.Dye("#ff6f61"), line);
                // Centred at x 0.25 with a half-width of 0.55, the peak runs from -0.3 to 0.8 and
                // so points to one side.
                PetShapes.Blob(p, new Vector2(0.25f, Top + 0.14f), new Vector2(0.55f, 0.1f), c.Dye("#e14b44"), line, O);
                p.FillCircle(new Vector2(0, Top - 0.32f), 0.06f, c.Of("#ffd23f"));
                p.FillRect(new Rect(-0.05f, Top - 0.25f, 0.1f, 0.3f), c.Of("#ffffff").WithAlpha(0.6f));
                break;
            case 4:
                PetShapes.Poly(p, [new(-0.45f, Top + 0.1f), new(-0.5f, Top - 0.45f), new(0.5f, Top - 0.45f), new(0.45f, Top + 0.1f)], c.Of("#ffc83d"), line, O);
                for (var i = -1; i <= 1; i++)
                {
                    // The points start at Top - 0.4, just inside the body that ends at Top - 0.45,
                    // so no gap shows. Abs(i) lowers the outer two: the middle tip is at Top -
                    // 0.78, the others at Top - 0.68.
                    PetShapes.Poly(p, [new(i * 0.36f - 0.16f, Top - 0.4f), new(i * 0.36f, Top - 0.78f + MathF.Abs(i) * 0.1f), new(i * 0.36f + 0.16f, Top - 0.4f)], c.Of("#ffc83d"), line, O);
                    p.FillCircle(new Vector2(i * 0.3f, Top - 0.17f), 0.07f, c.Of(i == 0 ? "#ff4f7b" : "#4fc3ff"));
                }
                p.FillCircle(new Vector2(-0.3f, Top - 0.35f), 0.03f, c.Of("#fff6c2"));
                break;
            case 5:
                p.Curve([new(-0.7f, Top + 0.18f), new(0, Top - 0.08f), new(0.7f, Top + 0.18f)], 0.09f, c.Of("#5aa860"));
                for (var i = -1; i <= 1; i++)
                {
                    // The middle flower sits 0.08 higher than its neighbours to follow the arch of
                    // the band.
                    Flower(p, new Vector2(i * 0.45f, Top - 0.02f - (i == 0 ? 0.08f : 0)), 0.15f, c.Of(i == 0 ? "#fff3a6" : "#ff8fb8"), c);
                }
                break;
            case 6:
                p.FillRoundedRect(new Rect(-0.42f, Top - 0.95f, 0.84f, 1.0f), 0.06f, line);
                p.FillRoundedRect(new Rect(-0.37f, Top - 0.9f, 0.74f, 0.92f), 0.04f, c.Of("#3d3552"));
                p.FillRect(new Rect(-0.37f, Top - 0.25f, 0.74f, 0.16f), c.Of("#d9435a"));
                // The brim comes after the tall part because it covers that part's lower edge,
                // which ends at Top + 0.05.
                PetShapes.Blob(p, new Vector2(0, Top + 0.06f), new Vector2(0.72f, 0.1f), c.Of("#3d3552"), line, O);
                p.FillRect(new Rect(-0.3f, Top - 0.85f, 0.08f, 0.5f), c.Of("#ffffff").WithAlpha(0.2f));
                break;
            case 7:
                // The knot's centre. Both loops start from this point and the knot is painted last
                // over their meeting corners, so moving it moves the whole bow.
                var at = new Vector2(0.35f, Top - 0.02f);
                PetShapes.Poly(p, [at, at + new Vector2(-0.42f, -0.28f), at + new Vector2(-0.45f, 0.22f)], c.Dye("#ff5d8f"), line, O);
                PetShapes.Poly(p, [at, at + new Vector2(0.42f, -0.28f), at + new Vector2(0.45f, 0.22f)], c.Dye("#ff5d8f"), line, O);
                PetShapes.Blob(p, at, new Vector2(0.12f, 0.11f), c.Dye("#ff8fb0"), line, O);
                p.FillCircle(at + new Vector2(-0.25f, -0.05f), 0.04f, c.Of("#ffffff"));
                p.FillCircle(at + new Vector2(0.25f, -0.05f), 0.04f, c.Of("#ffffff"));
                break;
            case 8:
                p.FillRoundedRect(new Rect(-0.46f, Top - 0.3f, 0.92f, 0.42f), 0.06f, line);
                for (var i = -1; i <= 1; i++)
                {
                    PetShapes.Blob(p, new Vector2(i * 0.32f, Top - 0.6f - (i == 0 ? 0.14f : 0)), new Vector2(0.3f, 0.28f), c.Of("#ffffff"), line, O);
                }
                // Has no outline of its own, so it wipes out the dark lines where the three puffs
                // overlap and makes them read as one mass.
                p.FillCircle(new Vector2(0, Top - 0.55f), 0.28f, c.Of("#ffffff"));
                // The pale band waits until the puffs are down so that it lies in front of them.
                // The larger dark rectangle painted first remains visible as its edge.
                p.FillRoundedRect(new Rect(-0.42f, Top - 0.26f, 0.84f, 0.34f), 0.05f, c.Of("#f4f1ff"));
                p.Line(new Vector2(-0.2f, Top - 0.2f), new Vector2(-0.2f, Top + 0.02f), 0.03f, c.Of("#d8d2ee"));
                p.Line(new Vector2(0.2f, Top - 0.2f), new Vector2(0.2f, Top + 0.02f), 0.03f, c.Of("#d8d2ee"));
                break;
            case 9:
                Witch(p, c, line);
                break;
            case 10:
                Cowboy(p, c, line);
                break;
            case 11:
                Viking(p, c, line);
                break;
            case 12:
                Pirate(p, c, line);
                break;
            case 13:
                Propeller(p, c, line);
                break;
        }
        p.Pop();
    }

    /// <summary>A tall cone with a bent tip over a wide brim, a gold buckle on its band.</summary>
    private static void Witch(IPainter p, PetColors c, Color line)
    {
        PetShapes.Blob(p, new Vector2(0, Top + 0.06f), new Vector2(0.78f, 0.11f), c.Dye("#5a3f9e"), line, O);
        PetShapes.Poly(p, [new(-0.4f, Top + 0.04f), new(-0.05f, Top - 0.78f), new(0.12f, Top - 0.8f), new(0.4f, Top + 0.04f)], c.Dye("#7b5cd6"), line, O);
        // The bent tip is a separate shape whose base overlaps the cone's top by a few hundredths,
        // so the two join without a gap.
        PetShapes.Poly(p, [new(-0.05f, Top - 0.76f), new(0.32f, Top - 1.02f), new(0.14f, Top - 0.74f)], c.Dye("#7b5cd6"), line, O);
        // A four-cornered shape, because the cone narrows upwards: its left side is at about x
        // -0.36 at the band's bottom and -0.30 at its top. Changing the cone means recomputing
        // these corners.
        p.FillPolygon([new(-0.36f, Top - 0.06f), new(-0.31f, Top - 0.2f), new(0.33f, Top - 0.2f), new(0.37f, Top - 0.06f)], c.Of("#ff9a3c"));
        p.StrokeRoundedRect(Rect.FromCenter(new Vector2(0.02f, Top - 0.13f), new Vector2(0.15f, 0.13f)), 0.02f, 0.035f, c.Of("#ffd23f"));
        PetShapes.Star(p, new Vector2(-0.1f, Top - 0.46f), 0.09f, 0, c.Of("#ffe066"));
    }

    /// <summary>A dented crown on a brim that curls up at both sides.</summary>
    private static void Cowboy(IPainter p, PetColors c, Color line)
    {
        var hat = c.Of("#c08552");
        PetShapes.Poly(p, [new(-0.88f, Top - 0.2f), new(-0.6f, Top + 0.04f), new(-0.3f, Top + 0.1f)], hat, line, O);
        PetShapes.Poly(p, [new(0.88f, Top - 0.2f), new(0.6f, Top + 0.04f), new(0.3f, Top + 0.1f)], hat, line, O);
        // Covers the inner ends of the two curled sides, so it has to follow them and precede the
        // crown.
        PetShapes.Blob(p, new Vector2(0, Top + 0.05f), new Vector2(0.66f, 0.1f), hat, line, O);
        // The middle point at Top - 0.5 is lower than its neighbours at Top - 0.6, which forms the
        // dent.
        PetShapes.Poly(p, [new(-0.36f, Top + 0.02f), new(-0.33f, Top - 0.52f), new(-0.12f, Top - 0.6f), new(0, Top - 0.5f), new(0.12f, Top - 0.6f), new(0.33f, Top - 0.52f), new(0.36f, Top + 0.02f)], hat, line, O);
        p.FillRect(new Rect(-0.35f, Top - 0.14f, 0.7f, 0.1f), c.Of("#6b3f1f"));
        p.FillEllipse(new Vector2(0.22f, Top - 0.09f), new Vector2(0.05f, 0.05f), c.Of("#ffd23f"));
        p.FillRect(new Rect(-0.26f, Top - 0.45f, 0.06f, 0.28f), c.Of("#ffffff").WithAlpha(0.25f));
    }

    /// <summary>A round steel helmet with a riveted rim and two horns curving up.</summary>
    private static void Viking(IPainter p, PetColors c, Color line)
    {
        // Takes s as -1 and then 1 to mirror the horns. They precede the dome because their roots
        // at x 0.45 lie inside it and are hidden by it.
        for (var s = -1; s <= 1; s += 2)
        {
            PetShapes.Limb(p, [new(s * 0.45f, Top - 0.12f), new(s * 0.78f, Top - 0.3f), new(s * 0.86f, Top - 0.66f)], 0.11f, c.Of("#fff3da"), line, O * 0.8f);
            p.FillCircle(new Vector2(s * 0.86f, Top - 0.7f), 0.045f, c.Of("#fff3da"));
        }
        Dome(p, new Vector2(0, Top + 0.1f), new Vector2(0.55f, 0.56f), c.Of("#b9c2d6"), line);
        p.FillEllipse(new Vector2(-0.2f, Top - 0.24f), new Vector2(0.12f, 0.16f), c.Of("#ffffff").WithAlpha(0.45f));
        p.FillRoundedRect(new Rect(-0.6f, Top - 0.02f, 1.2f, 0.16f), 0.06f, line);
        p.FillRoundedRect(new Rect(-0.57f, Top + 0.005f, 1.14f, 0.11f), 0.05f, c.Of("#d4a03a"));
        p.FillRect(new Rect(-0.05f, Top - 0.44f, 0.1f, 0.46f), c.Of("#d4a03a"));
        for (var i = -2; i <= 2; i++)
        {
            // Five rivets from x -0.44 to 0.44, on the middle line of the gold rim, which spans
            // Top + 0.005 to Top + 0.115.
            p.FillCircle(new Vector2(i * 0.22f, Top + 0.06f), 0.025f, c.Of("#fff1b8"));
        }
    }

    /// <summary>A black tricorne trimmed in gold, a skull and crossed bones on its front.</summary>
    private static void Pirate(IPainter p, PetColors c, Color line)
    {
        var felt = c.Of("#2e2a33");
        PetShapes.Poly(p, [new(-0.82f, Top - 0.28f), new(-0.5f, Top + 0.1f), new(0.5f, Top + 0.1f), new(0.82f, Top - 0.28f), new(0, Top - 0.18f)], felt, line, O);
        Dome(p, new Vector2(0, Top + 0.04f), new Vector2(0.52f, 0.6f), felt, line);
        p.Curve([new(-0.8f, Top - 0.26f), new(-0.4f, Top + 0.02f), new(0, Top + 0.06f), new(0.4f, Top + 0.02f), new(0.8f, Top - 0.26f)], 0.05f, c.Of("#e0b040"));
        // Bones and eyes are placed relative to this centre. The bones cross 0.09 below it, inside
        // the skull's 0.12 radius, so the skull painted over them hides the crossing. The eyes
        // reuse the felt colour and look like holes.
        var skull = new Vector2(0, Top - 0.3f);
        p.Line(skull + new Vector2(-0.16f, -0.02f), skull + new Vector2(0.16f, 0.2f), 0.05f, c.Of("#ffffff"));
        p.Line(skull + new Vector2(0.16f, -0.02f), skull + new Vector2(-0.16f, 0.2f), 0.05f, c.Of("#ffffff"));
        p.FillCircle(skull, 0.12f, c.Of("#ffffff"));
        p.FillCircle(skull + new Vector2(-0.045f, 0), 0.03f, felt);
        p.FillCircle(skull + new Vector2(0.045f, 0), 0.03f, felt);
    }

    /// <summary>A cap of four coloured quarters with a little propeller on a stalk.</summary>
    private static void Propeller(IPainter p, PetColors c, Color line)
    {
        var at = new Vector2(0, Top + 0.1f);
        p.Push();
        p.Translate(at.X, at.Y);
        // Repeats the steps of Dome by hand, because Dome takes a single fill and this cap needs
        // four. The uneven scale turns the circular arcs into an ellipse.
        p.Scale(0.58f, 0.5f);
        p.FillArc(Vector2.Zero, 0f, 1.07f, 180f, 360f, line);
        ReadOnlySpan<string> quarters = ["#ff5a4f", "#ffd23f", "#4fa3ff", "#5cc46a"];
        for (var i = 0; i < 4; i++)
        {
            // Each slice covers 45 degrees of the upper half, starting at the left: i = 0 gives
            // 180 to 225 and i = 3 gives 315 to 360.
            p.FillArc(Vector2.Zero, 0f, 1f, 180f + i * 45f, 225f + i * 45f, c.Dye(quarters[i]));
        }
        p.Pop();
        p.FillRoundedRect(new Rect(-0.6f, Top + 0.04f, 1.2f, 0.1f), 0.05f, c.Dye("#ff5a4f"));
        // Starts at Top - 0.38, just under the cap's peak at Top - 0.4, so the stalk appears to
        // grow out of it.
        p.Line(new Vector2(0, Top - 0.38f), new Vector2(0, Top - 0.58f), 0.05f, line);
        PetShapes.Blob(p, new Vector2(-0.2f, Top - 0.6f), new Vector2(0.2f, 0.06f), c.Dye("#4fa3ff"), line, O * 0.7f);
        PetShapes.Blob(p, new Vector2(0.2f, Top - 0.6f), new Vector2(0.2f, 0.06f), c.Dye("#ffd23f"), line, O * 0.7f);
        p.FillCircle(new Vector2(0, Top - 0.6f), 0.05f, line);
    }

    /// <summary>The top half of an ellipse with its outline: the crown of a soft hat.</summary>
    public static void Dome(IPainter p, Vector2 c, Vector2 r, Color fill, Color line)
    {
        p.Push();
        p.Translate(c.X, c.Y);
        p.Scale(r.X, r.Y);
        // The outline is a dark half-disc 7% larger, so its width follows the radii: with r.X =
        // 0.62 it is about 0.043 at the sides. The flat edge gets no outline, and a band or brim
        // can cover it.
        p.FillArc(Vector2.Zero, 0f, 1.07f, 180f, 360f, line);
        p.FillArc(Vector2.Zero, 0f, 1f, 180f, 360f, fill);
        p.Pop();
    }

    private static void Flower(IPainter p, Vector2 at, float r, Color petal, PetColors c)
    {
        for (var i = 0; i < 5; i++)
        {
            // Five petals 72 degrees apart. With r = 0.15 each has a radius of about 0.083, and
            // the heart painted afterwards covers their inner ends.
            p.FillCircle(at + PetShapes.Dir(i * 72f - 90f) * r * 0.7f, r * 0.55f, petal);
        }
        p.FillCircle(at, r * 0.45f, c.Of("#ffb347"));
    }
}
