/*
 * Paints one garment, picked by number, over a pet's body in body units, where up is negative y.
 * Draw takes the centre and radii of the build's cloth ellipse and places details as shares of
 * them, so one recipe fits both the small and the grown-up build. Seven items start from Garment
 * and add details on top; dungarees, dress and scarf build their own shapes and leave fur showing.
 * Colours go through PetColors: Of fades a colour with the pet, and Dye also shifts it by ItemHue,
 * which PetColors.Dyed sets beforehand from HueItems.
 */
using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Pet;

/// <summary>
/// Clothes on the body, following the build's garment outline: 1 T-shirt, 2 striped jumper, 3 dungarees,
/// 4 party dress, 5 hoodie, 6 waistcoat and bow tie, 7 winter scarf, 8 raincoat, 9 sailor top, 10 pyjamas.
/// </summary>
public static class PetClothes
{
    /// <summary>Item names, for item 1 onwards.</summary>
    public static IReadOnlyList<string> Names { get; } = ["T-shirt", "Jumper", "Dungarees", "Party dress", "Hoodie", "Waistcoat", "Scarf", "Raincoat", "Sailor top", "Pyjamas"];

    /// <summary>The items that take the hue slider.</summary>
    public static IReadOnlySet<int> HueItems { get; } = new HashSet<int> { 1, 2, 5, 10 };

    /// <summary>
    /// Paints back to front, so later calls cover earlier ones and reordering them changes the
    /// picture. A number without a case, such as 0, draws nothing. The cases that call Dye are the
    /// ones listed in HueItems; a new tintable item needs both, because Dyed leaves ItemHue at 0
    /// for an unlisted one.
    /// </summary>
    public static void Draw(IPainter p, PetBuild b, int clothes, PetColors c)
    {
        var at = b.ClothCenter;
        var r = b.ClothRadii;
        var line = c.Of("#3b2a4f");
        switch (clothes)
        {
            case 1:
                Garment(p, b, c.Dye("#ff6f61"), line);
                PetShapes.Star(p, at + new Vector2(0, -r.Y * 0.05f), r.X * 0.32f, 0, c.Of("#fff6e9"));
                break;
            case 2:
                Garment(p, b, c.Dye("#5b8def"), line);
                for (var i = -1; i <= 1; i++)
                {
                    var y = i * r.Y * 0.45f;
                    // Half the ellipse's width at height y, from x²/rx² + y²/ry² = 1. For the
                    // outer stripes y is 0.45 of r.Y, so half is 0.893 of r.X, about 0.308 on the
                    // small build. The root stays real as long as the stripe offset is below r.Y.
                    var half = r.X * MathF.Sqrt(1f - y * y / (r.Y * r.Y));
                    p.FillEllipse(at + new Vector2(0, y), new Vector2(half * 0.98f, r.Y * 0.09f), c.Of("#ffffff"));
                }
                break;
            case 3:
                // The trouser part hangs low: centre 0.3 plus radius 0.7 puts its bottom exactly
                // on the cloth outline's bottom, while its top stops at -0.4 so the chest stays
                // bare.
                PetShapes.Blob(p, at + new Vector2(0, r.Y * 0.3f), r * new Vector2(0.97f, 0.7f), c.Of("#4a7bd0"), line);
                // The bib reaches from -0.5 to 0.1 of r.Y, overlapping the trousers in the same
                // blue, which hides their outline where the two join.
                p.FillRoundedRect(new Rect(at.X - r.X * 0.35f, at.Y - r.Y * 0.5f, r.X * 0.7f, r.Y * 0.6f), 0.03f, c.Of("#4a7bd0"));
                p.Line(at + new Vector2(-r.X * 0.3f, -r.Y * 0.45f), at + new Vector2(-r.X * 0.6f, -r.Y * 1.2f), 0.04f, c.Of("#3563b0"));
                p.Line(at + new Vector2(r.X * 0.3f, -r.Y * 0.45f), at + new Vector2(r.X * 0.6f, -r.Y * 1.2f), 0.04f, c.Of("#3563b0"));
                // The buttons come after the straps to cover their lower ends.
                p.FillCircle(at + new Vector2(-r.X * 0.3f, -r.Y * 0.42f), 0.025f, c.Of("#ffd23f"));
                p.FillCircle(at + new Vector2(r.X * 0.3f, -r.Y * 0.42f), 0.025f, c.Of("#ffd23f"));
                p.FillRoundedRect(new Rect(at.X - r.X * 0.2f, at.Y - r.Y * 0.2f, r.X * 0.4f, r.Y * 0.3f), 0.02f, c.Of("#6a98e6"));
                break;
            case 4:
                // Waist and hem are absolute heights, and the x values below leave out at.X. That
                // fits because both builds centre their cloth on x = 0; a build with an off-centre
                // cloth would need at.X added here.
                var waist = at.Y - r.Y * 0.35f;
                var hem = at.Y + r.Y * 1.05f;
                PetShapes.Poly(p, [new(-r.X * 0.7f, waist), new(r.X * 0.7f, waist), new(r.X * 1.2f, hem), new(-r.X * 1.2f, hem)], c.Of("#ff8fc8"), line);
                for (var i = 0; i < 6; i++)
                {
                    // Six dots in steps of 0.42 run from -1.05 to 1.05 of r.X, so the trim is
                    // symmetrical; changing the count means changing the step too.
                    p.FillCircle(new Vector2(-r.X * 1.05f + i * r.X * 0.42f, hem), 0.035f, c.Of("#ffd1ea"));
                }
                p.FillRoundedRect(new Rect(-r.X * 0.72f, waist - 0.02f, r.X * 1.44f, 0.05f), 0.02f, c.Of("#d9438a"));
                Bow(p, new Vector2(0, waist), 0.07f, c.Of("#d9438a"));
                break;
            case 5:
                Garment(p, b, c.Dye("#5fbf77"), line);
                // The pocket is dyed as well, so it turns by the same hue angle as the hoodie and
                // stays a matching green-on-green, or whatever the slider makes of it.
                p.FillRoundedRect(new Rect(at.X - r.X * 0.45f, at.Y + r.Y * 0.05f, r.X * 0.9f, r.Y * 0.45f), 0.05f, c.Dye("#4aa862"));
                p.Line(at + new Vector2(-r.X * 0.15f, -r.Y * 0.9f), at + new Vector2(-r.X * 0.18f, -r.Y * 0.4f), 0.02f, c.Of("#fff6e9"));
                p.Line(at + new Vector2(r.X * 0.15f, -r.Y * 0.9f), at + new Vector2(r.X * 0.18f, -r.Y * 0.4f), 0.02f, c.Of("#fff6e9"));
                break;
            case 6:
                Garment(p, b, c.Of("#3d3552"), line);
                p.FillTriangle(at + new Vector2(-r.X * 0.32f, -r.Y * 0.92f), at + new Vector2(r.X * 0.32f, -r.Y * 0.92f), at + new Vector2(0, r.Y * 0.35f), c.Of("#fff6e9"));
                for (var i = 0; i < 3; i++)
                {
                    // Buttons sit at 0.45, 0.65 and 0.85 of r.Y, starting just below the shirt
                    // front's point at 0.35.
                    p.FillCircle(at + new Vector2(0, r.Y * (0.45f + i * 0.2f)), 0.018f, c.Of("#ffd23f"));
                }
                Bow(p, at + new Vector2(0, -r.Y * 0.88f), 0.07f, c.Of("#d9435a"));
                break;
            case 7:
                // The top of the cloth outline serves as the neck; the scarf's other pieces are
                // measured from it.
                var neck = at + new Vector2(0, -r.Y * 0.95f);
                PetShapes.Blob(p, neck, new Vector2(r.X * 0.95f, 0.06f), c.Of("#e2474b"), line);
                for (var i = -2; i <= 2; i++)
                {
                    p.FillRect(new Rect(neck.X + i * r.X * 0.36f - 0.018f, neck.Y - 0.05f, 0.036f, 0.1f), c.Of("#fff6e9"));
                }
                PetShapes.Poly(p, [neck + new Vector2(r.X * 0.35f, 0), neck + new Vector2(r.X * 0.62f, 0), neck + new Vector2(r.X * 0.58f, r.Y * 1.1f), neck + new Vector2(r.X * 0.33f, r.Y * 1.05f)], c.Of("#e2474b"), line);
                // The stripe spans 0.36 to 0.59 of r.X, just inside the tapering tail, which is
                // about 0.34 to 0.60 wide at this depth. Reshaping the tail means refitting this.
                p.FillRect(new Rect(neck.X + r.X * 0.36f, neck.Y + r.Y * 0.6f, r.X * 0.23f, 0.035f), c.Of("#fff6e9"));
                break;
            case 8:
                Garment(p, b, c.Of("#ffd23f"), line);
                p.Line(at + new Vector2(0, -r.Y * 0.95f), at + new Vector2(0, r.Y * 0.98f), 0.02f, c.Of("#c99a10"));
                for (var i = 0; i < 3; i++)
                {
                    p.FillCircle(at + new Vector2(r.X * 0.12f, r.Y * (-0.5f + i * 0.45f)), 0.022f, c.Of("#3b2a4f"));
                }
                // The collar flaps follow the front seam because they meet on the centre line at
                // -0.9 and cover its top end.
                p.FillTriangle(at + new Vector2(-r.X * 0.45f, -r.Y * 0.95f), at + new Vector2(0, -r.Y * 0.9f), at + new Vector2(-r.X * 0.2f, -r.Y * 0.5f), c.Of("#f2b630"));
                p.FillTriangle(at + new Vector2(r.X * 0.45f, -r.Y * 0.95f), at + new Vector2(0, -r.Y * 0.9f), at + new Vector2(r.X * 0.2f, -r.Y * 0.5f), c.Of("#f2b630"));
                break;
            case 9:
                Garment(p, b, c.Of("#fbfcff"), line);
                // An offset from the cloth's centre, unlike the dress's hem, which is an absolute
                // height. The 0.62 is repeated in the width below: sqrt(1 - 0.62²) is 0.785, so
                // the band is 0.77 of r.X to each side. Change them together.
                var hemY = r.Y * 0.62f;
                p.FillEllipse(at + new Vector2(0, hemY), new Vector2(r.X * MathF.Sqrt(1f - 0.62f * 0.62f) * 0.98f, r.Y * 0.1f), c.Of("#2e4fa8"));
                p.FillPolygon([at + new Vector2(-r.X * 0.62f, -r.Y * 0.82f), at + new Vector2(r.X * 0.62f, -r.Y * 0.82f), at + new Vector2(0, r.Y * 0.05f)], c.Of("#2e4fa8"));
                p.Line(at + new Vector2(-r.X * 0.46f, -r.Y * 0.72f), at + new Vector2(0, -r.Y * 0.12f), 0.018f, c.Of("#ffffff"));
                p.Line(at + new Vector2(r.X * 0.46f, -r.Y * 0.72f), at + new Vector2(0, -r.Y * 0.12f), 0.018f, c.Of("#ffffff"));
                // A smaller triangle in the shirt's own white is laid over the blue one, leaving a
                // V-shaped collar. It must match the Garment fill above.
                p.FillPolygon([at + new Vector2(-r.X * 0.3f, -r.Y * 0.8f), at + new Vector2(r.X * 0.3f, -r.Y * 0.8f), at + new Vector2(0, -r.Y * 0.35f)], c.Of("#fbfcff"));
                // Last, so the knot covers the point where the two white collar lines meet.
                Bow(p, at + new Vector2(0, -r.Y * 0.05f), 0.06f, c.Of("#e2303f"));
                break;
            case 10:
                Garment(p, b, c.Dye("#9fc4ff"), line);
                for (var i = 0; i < 3; i++)
                {
                    p.FillCircle(at + new Vector2(0, r.Y * (-0.55f + i * 0.45f)), 0.02f, c.Of("#ffffff"));
                }
                var moon = at + new Vector2(-r.X * 0.5f, -r.Y * 0.25f);
                p.FillCircle(moon, r.X * 0.16f, c.Of("#ffe066"));
                // Bites a crescent out of the moon by painting the pyjama colour over it, so it
                // must use the same Dye call as the garment. The moon also has to stay on the
                // left: Garment's shading starts at 0.2 of r.X, and there the patch would show.
                p.FillCircle(moon + new Vector2(r.X * 0.07f, -r.X * 0.04f), r.X * 0.13f, c.Dye("#9fc4ff"));
                PetShapes.Star(p, at + new Vector2(r.X * 0.5f, -r.Y * 0.35f), r.X * 0.12f, 0, c.Of("#ffe066"));
                PetShapes.Twinkle(p, at + new Vector2(r.X * 0.42f, r.Y * 0.4f), r.X * 0.11f, c.Of("#ffffff"));
                PetShapes.Twinkle(p, at + new Vector2(-r.X * 0.35f, r.Y * 0.45f), r.X * 0.1f, c.Of("#ffffff"));
                break;
        }
    }

    /// <summary>The plain garment shape every top starts from.</summary>
    public static void Garment(IPainter p, PetBuild b, Color fill, Color line)
    {
        PetShapes.Blob(p, b.ClothCenter, b.ClothRadii, fill, line);
        // A soft shadow on the right side. Black is not tinted by the pet's fade, so its strength
        // is scaled by the fill's own alpha: a fill at alpha 128 gets about 0.04 instead of 0.08.
        p.FillEllipse(b.ClothCenter + b.ClothRadii * new Vector2(0.55f, 0.2f), b.ClothRadii * new Vector2(0.35f, 0.6f), Color.Black.WithAlpha(0.08f * fill.a / 255f));
    }

    /// <summary>
    /// Two triangles meet at the centre, and the lighter knot is drawn last to hide the pinch. With
    /// r = 0.07 the bow is 0.224 wide and 0.14 high; r is in body units, so it does not grow with
    /// the cloth.
    /// </summary>
    private static void Bow(IPainter p, Vector2 at, float r, Color color)
    {
        p.FillTriangle(at, at + new Vector2(-r * 1.6f, -r), at + new Vector2(-r * 1.6f, r), color);
        p.FillTriangle(at, at + new Vector2(r * 1.6f, -r), at + new Vector2(r * 1.6f, r), color);
        p.FillCircle(at, r * 0.5f, color.Lighter(0.2f));
    }
}
