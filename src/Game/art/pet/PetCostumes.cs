/*
 * Paints a whole-body costume from its item number in two passes that share no drawing state: Back
 * for shapes that lie under the pet, Suit for the garment and its markings on the torso. Later
 * paint covers earlier, so Back has to run before the body is drawn and Suit after it. Back has
 * something to draw for items 3, 4 and 5 alone, while Suit dresses items 1 to 12, laying the
 * garment in its base colour first and the details over it. Most sizes are fractions of the
 * build's radii, so the costume grows and shrinks with the pet.
 */
using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Pet;

/// <summary>
/// Whole-body costumes, worn instead of hat and clothes: 1 frog, 2 bunny, 3 dinosaur, 4 bee, 5 superhero,
/// 6 pumpkin, 7 astronaut, 8 panda, 9 bear, 10 unicorn, 11 ladybird, 12 penguin. This class draws what goes behind the pet and the suit on its body;
/// <see cref="PetCostumeHeads"/> draws the hoods and masks.
/// </summary>
public static class PetCostumes
{
    /// <summary>Item names, for item 1 onwards.</summary>
    public static IReadOnlyList<string> Names { get; } = ["Frog", "Bunny", "Dinosaur", "Bee", "Superhero", "Pumpkin", "Astronaut", "Panda", "Bear", "Unicorn", "Ladybird", "Penguin"];

    /// <summary>The items that take the hue slider.</summary>
    public static IReadOnlySet<int> HueItems { get; } = new HashSet<int> { 1, 5, 11 };

    /// <summary>Colour of each costume's suit (index 0 unused).</summary>
    private static readonly string[] Suits = ["#000000", "#6cc46a", "#fdfbff", "#7fcf6f", "#ffd23f", "#4f6fe0", "#ff9a3c", "#f4f4fa", "#ffffff", "#a8703f", "#fdf6ff", "#e8352f", "#2e2a33"];

    /// <summary>
    /// Measures from the torso, where Suit measures from the cloth. A number with no case here
    /// paints nothing, so this method needs no range check.
    /// </summary>
    public static void Back(IPainter p, PetBuild b, int costume, PetGesture g, PetColors c)
    {
        var line = c.Of("#3b2a4f");
        var t = b.TorsoCenter;
        var r = b.TorsoRadii;
        switch (costume)
        {
            case 3:
                // Four spikes stand at -40, -12, 16 and 44 degrees. Multiplying the direction by
                // the radii puts each base on the torso's ellipse, and 1.02 moves it just outside.
                for (var i = 0; i < 4; i++)
                {
                    var at = t + PetShapes.Dir(-40f + i * 28f) * r * 1.02f;
                    var d = PetShapes.Dir(-40f + i * 28f);
                    // (-d.Y, d.X) is d turned a quarter, so the base runs 0.06 to either side
                    // along the body and the tip stands 0.12 straight out from it.
                    PetShapes.Poly(p, [at - new Vector2(-d.Y, d.X) * 0.06f, at + d * 0.12f, at + new Vector2(-d.Y, d.X) * 0.06f], c.Of("#f2b630"), line);
                }
                break;
            case 4:
                var flap = 10f * Moves.Wave(g.Phase, 8);
                for (var s = -1; s <= 1; s += 2)
                {
                    // Each wing gets its own Push and Pop; without them the second would be placed
                    // from the first one's moved and turned frame.
                    p.Push();
                    p.Translate(s * r.X * 0.5f, t.Y - r.Y * 0.55f);
                    // The sign mirrors the turn, so both wings rise and fall together instead of
                    // swinging the same way round.
                    p.Rotate(s * (-30f + flap));
                    PetShapes.Blob(p, new Vector2(s * 0.16f, -0.02f), new Vector2(0.17f, 0.1f), c.Of("#e8f6ff").WithAlpha(0.85f), c.Of("#9ab8d0"), 0.012f);
                    p.Pop();
                }
                break;
            case 5:
                // The cape streams against a lean, but only so far: it stays inside the pet's picture.
                var sway = Math.Clamp(6f * Moves.Wave(g.Phase, 2) + g.Tilt * -0.3f, -12f, 12f);
                var neck = new Vector2(0, b.Shoulder.Y - 0.04f);
                // Only the two hem corners take the sway, so the cape swings from a fixed neck. At
                // the limit of 12 the hem moves 12 * 0.01 = 0.12 sideways.
                PetShapes.Poly(p, [neck + new Vector2(-r.X * 0.75f, 0), neck + new Vector2(r.X * 0.75f, 0), new(r.X * 1.2f + sway * 0.01f, -0.04f), new(-r.X * 1.2f + sway * 0.01f, -0.04f)], c.Of("#e2303f"), line);
                break;
        }
    }

    public static void Suit(IPainter p, PetBuild b, int costume, PetColors c)
    {
        // The number indexes Suits below, so this check is what keeps a bad one from throwing.
        // Zero and negatives mean no costume; with 13 entries, 12 is the last item drawn.
        if (costume <= 0 || costume >= Suits.Length)
        {
            return;
        }
        var line = c.Of("#3b2a4f");
        var at = b.ClothCenter;
        var r = b.ClothRadii;
        PetClothes.Garment(p, b, c.Dye(Suits[costume]), line);
        switch (costume)
        {
            // The frog's belly goes through Dye like its suit, so the two shift hue together; the
            // dinosaur's belly keeps a fixed colour.
            case 1 or 3:
                p.FillEllipse(at + new Vector2(0, r.Y * 0.15f), r * new Vector2(0.55f, 0.65f), costume == 1 ? c.Dye("#c8f0a8") : c.Of("#f2e6a0"));
                break;
            case 2:
                p.FillEllipse(at + new Vector2(0, r.Y * 0.15f), r * new Vector2(0.5f, 0.6f), c.Of("#ffd6e3"));
                break;
            case 4:
                for (var i = 0; i < 2; i++)
                {
                    var y = (-0.35f + i * 0.6f) * r.Y;
                    // Half the width of the cloth ellipse at height y, which makes each stripe end
                    // at the suit's edge. The stripes sit at -0.35 and 0.25 of r.Y, giving about
                    // 0.94 and 0.97 of r.X. Keep y within r.Y, or the root is of a negative number
                    // and the width becomes NaN.
                    var half = r.X * MathF.Sqrt(1f - y * y / (r.Y * r.Y));
                    p.FillEllipse(at + new Vector2(0, y), new Vector2(half, r.Y * 0.14f), c.Of("#2e2a33"));
                }
                break;
            case 5:
                PetShapes.Poly(p, [at + new Vector2(0, -r.Y * 0.55f), at + new Vector2(r.X * 0.35f, -r.Y * 0.1f), at + new Vector2(0, r.Y * 0.35f), at + new Vector2(-r.X * 0.35f, -r.Y * 0.1f)], c.Of("#ffd23f"), line);
                p.FillRoundedRect(new Rect(at.X - r.X, at.Y + r.Y * 0.45f, r.X * 2f, 0.045f), 0.02f, c.Of("#ffd23f"));
                break;
            case 6:
                for (var i = -1; i <= 1; i += 2)
                {
                    // Each rib bows outwards, from 0.3 of the half-width at its ends to 0.45 in
                    // the middle, which makes the suit look round.
                    p.Curve([at + new Vector2(i * r.X * 0.3f, -r.Y * 0.9f), at + new Vector2(i * r.X * 0.45f, 0), at + new Vector2(i * r.X * 0.3f, r.Y * 0.9f)], 0.018f, c.Of("#d9731f"));
                }
                p.FillTriangle(at + new Vector2(-r.X * 0.45f, -r.Y * 0.1f), at + new Vector2(-r.X * 0.2f, -r.Y * 0.1f), at + new Vector2(-r.X * 0.32f, -r.Y * 0.4f), c.Of("#3b2a4f"));
                p.FillTriangle(at + new Vector2(r.X * 0.45f, -r.Y * 0.1f), at + new Vector2(r.X * 0.2f, -r.Y * 0.1f), at + new Vector2(r.X * 0.32f, -r.Y * 0.4f), c.Of("#3b2a4f"));
                p.FillPolygon([at + new Vector2(-r.X * 0.4f, r.Y * 0.15f), at + new Vector2(r.X * 0.4f, r.Y * 0.15f), at + new Vector2(0, r.Y * 0.45f)], c.Of("#3b2a4f"));
                break;
            case 7:
                p.FillRoundedRect(new Rect(at.X - r.X * 0.35f, at.Y - r.Y * 0.35f, r.X * 0.7f, r.Y * 0.55f), 0.03f, c.Of("#c9cfe0"));
                p.FillCircle(at + new Vector2(-r.X * 0.15f, -r.Y * 0.15f), 0.022f, c.Of("#ff5a4f"));
                p.FillCircle(at + new Vector2(r.X * 0.02f, -r.Y * 0.15f), 0.022f, c.Of("#7ed957"));
                p.FillCircle(at + new Vector2(r.X * 0.18f, -r.Y * 0.15f), 0.022f, c.Of("#5cc8ff"));
                break;
            case 8:
                // The dark side patches reach from 0.52 to 1.04 of the half-width, leaving the
                // middle clear for the belly.
                p.FillEllipse(at + new Vector2(-r.X * 0.78f, -r.Y * 0.1f), new Vector2(r.X * 0.26f, r.Y * 0.62f), c.Of("#2e2a33"));
                p.FillEllipse(at + new Vector2(r.X * 0.78f, -r.Y * 0.1f), new Vector2(r.X * 0.26f, r.Y * 0.62f), c.Of("#2e2a33"));
                p.FillEllipse(at + new Vector2(0, r.Y * 0.25f), r * new Vector2(0.42f, 0.5f), c.Of("#ecebf4"));
                break;
            case 9:
                p.FillEllipse(at + new Vector2(0, r.Y * 0.15f), r * new Vector2(0.55f, 0.65f), c.Of("#f0d2a8"));
                break;
            case 10:
                p.FillEllipse(at + new Vector2(0, r.Y * 0.15f), r * new Vector2(0.5f, 0.6f), c.Of("#e6dcff"));
                for (var i = 0; i < 3; i++)
                {
                    // i % 2 drops just the middle dot, so the three form a shallow V: heights
                    // 0.05, 0.25 and 0.05 of r.Y.
                    p.FillCircle(at + new Vector2(r.X * (-0.3f + i * 0.3f), r.Y * (0.05f + (i % 2) * 0.2f)), 0.02f, c.Of(i == 1 ? "#ff8fc8" : "#8fd4ff"));
                }
                break;
            case 11:
                p.Line(at + new Vector2(0, -r.Y * 0.98f), at + new Vector2(0, r.Y * 0.98f), 0.03f, c.Of("#2e2a33"));
                for (var i = 0; i < 6; i++)
                {
                    var side = i % 2 == 0 ? -1 : 1;
                    // Even i goes left and odd i right, while the integer division i / 2 gives
                    // rows 0, 1 and 2. The middle row sits further out: i = 3 is on the right in
                    // row 1, at 0.3 + 0.28 = 0.58 of r.X and -0.45 + 0.42 = -0.03 of r.Y.
                    p.FillCircle(at + new Vector2(side * r.X * (0.3f + (i / 2 % 2) * 0.28f), r.Y * (-0.45f + i / 2 * 0.42f)), r.X * 0.13f, c.Of("#2e2a33"));
                }
                break;
            case 12:
                p.FillEllipse(at + new Vector2(0, r.Y * 0.12f), r * new Vector2(0.68f, 0.82f), c.Of("#fdfbff"));
                break;
        }
    }
}
