/*
 * Draws the pet from plain ellipses, triangles and curves, back to front, so the order of calls
 * decides what covers what. Draw first maps the unit box onto the target rectangle, and Ear and
 * Eye use those unit coordinates, so they must run between its Push and Pop.
 */
using System.Numerics;
using Engine.Rendering;

namespace Game.Art;

/// <summary>
/// The pet drawn front-on in a unit box (its feet at y = 0.5, ears near y = -0.5): a round furry body,
/// pointed ears, big shiny eyes, blush and a small smile.
/// </summary>
public static class PetPortrait
{
    /// <param name="openEyes">1 open, 0 closed (blinks).</param>
    public static void Draw(IPainter p, Rect box, Color tint, float openEyes = 1f)
    {
        p.Push();
        // Moves the origin to the box's centre before scaling, so unit coordinates run from -0.5
        // to 0.5; a box that is not square stretches the pet.
        p.Translate(box.center.X, box.center.Y);
        p.Scale(box.width, box.height);
        var fur = Palette.Fur.Multiply(tint);
        var shade = Palette.FurShade.Multiply(tint);
        // Shadow, then ears behind the body.
        p.FillEllipse(new Vector2(0, 0.47f), new Vector2(0.3f, 0.04f), new Color(40, 20, 60, (byte)(60 * tint.a / 255)));
        Ear(p, -1, fur, shade);
        Ear(p, 1, fur, shade);
        // The fur on top is smaller and shifted up and left, so this shade shows as a rim: 0.025
        // at the right, 0.04 at the foot, none at the top.
        p.FillEllipse(new Vector2(0, 0.1f), new Vector2(0.36f, 0.37f), shade);
        p.FillEllipse(new Vector2(-0.01f, 0.08f), new Vector2(0.345f, 0.35f), fur);
        p.FillEllipse(new Vector2(0, 0.25f), new Vector2(0.2f, 0.17f), Palette.Belly.Multiply(tint));
        // Feet.
        p.FillEllipse(new Vector2(-0.15f, 0.44f), new Vector2(0.1f, 0.055f), shade);
        p.FillEllipse(new Vector2(0.15f, 0.44f), new Vector2(0.1f, 0.055f), shade);
        Eye(p, -0.13f, openEyes, tint);
        Eye(p, 0.13f, openEyes, tint);
        // The blush takes only the tint's alpha, not its colour: an alpha of 128 gives about 0.35.
        p.FillEllipse(new Vector2(-0.23f, 0.07f), new Vector2(0.05f, 0.03f), Palette.Blush.WithAlpha(0.7f * tint.a / 255f));
        p.FillEllipse(new Vector2(0.23f, 0.07f), new Vector2(0.05f, 0.03f), Palette.Blush.WithAlpha(0.7f * tint.a / 255f));
        p.FillEllipse(new Vector2(0, 0.035f), new Vector2(0.03f, 0.02f), Palette.Ink.Multiply(tint));
        Span<Vector2> smile = [new(-0.06f, 0.07f), new(-0.03f, 0.095f), new(0f, 0.085f), new(0.03f, 0.095f), new(0.06f, 0.07f)];
        p.Curve(smile, 0.014f, Palette.Ink.Multiply(tint));
        p.Pop();
    }

    private static void Ear(IPainter p, int side, Color fur, Color shade)
    {
        var s = side;
        p.FillTriangle(new Vector2(0.12f * s, -0.2f), new Vector2(0.33f * s, -0.46f), new Vector2(0.3f * s, -0.08f), shade);
        // The fur passed in is already tinted, so multiplying by it carries the tint into the
        // inner ear too.
        p.FillTriangle(new Vector2(0.16f * s, -0.18f), new Vector2(0.3f * s, -0.38f), new Vector2(0.28f * s, -0.11f), Palette.Blush.Multiply(fur));
    }

    private static void Eye(IPainter p, float x, float open, Color tint)
    {
        var ink = Palette.Ink.Multiply(tint);
        // Below 0.2 the eye becomes a single lid curve; above it only the heights of the white and
        // the pupil shrink, while the shine spots keep their size.
        if (open < 0.2f)
        {
            Span<Vector2> lid = [new(x - 0.06f, -0.04f), new(x, -0.015f), new(x + 0.06f, -0.04f)];
            p.Curve(lid, 0.018f, ink);
            return;
        }
        p.FillEllipse(new Vector2(x, -0.04f), new Vector2(0.07f, 0.085f * open), Color.White.Multiply(tint));
        p.FillEllipse(new Vector2(x + 0.01f, -0.03f), new Vector2(0.05f, 0.065f * open), ink);
        p.FillCircle(new Vector2(x + 0.03f, -0.06f), 0.018f, Color.White.Multiply(tint));
        p.FillCircle(new Vector2(x - 0.01f, -0.005f), 0.008f, Color.White.Multiply(tint));
    }
}
