/*
 * Paints one pair of glasses over the eyes, with all measures taken from the build's eye spacing
 * and eye height. Draw places a lens centre on each eye and picks the item's case, which paints
 * from back to front: usually the bridge and arms, then frames, then glass and glints. Bridge is
 * shared by the items with ordinary frames, while the monocle, cinema glasses, goggles, flowers
 * and half-moons shape their own. Since paint covers what came before, Draw has to run after the
 * face.
 */
using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Pet;

/// <summary>
/// Glasses in the face frame, over the eyes: 1 round, 2 thick square, 3 sunglasses, 4 hearts, 5 stars,
/// 6 monocle, 7 aviators, 8 red-and-blue cinema glasses, 9 cat-eye, 10 ski goggles, 11 flowers, 12 half-moons.
/// </summary>
public static class PetGlasses
{
    /// <summary>Item names, for item 1 onwards.</summary>
    public static IReadOnlyList<string> Names { get; } = ["Round", "Thick square", "Sunglasses", "Hearts", "Stars", "Monocle", "Aviators", "Cinema", "Cat-eye", "Ski goggles", "Flowers", "Half-moons"];

    /// <summary>The items that take the hue slider.</summary>
    public static IReadOnlySet<int> HueItems { get; } = new HashSet<int> { 4, 7, 9, 10 };

    /// <summary>
    /// Zero or less means no glasses, and a number above 12 matches no case, so it also paints
    /// nothing. Dye appears only in cases 4, 7, 9 and 10, the same items as in HueItems; giving
    /// another item the hue slider means changing both.
    /// </summary>
    public static void Draw(IPainter p, PetBuild b, int glasses, PetColors c)
    {
        if (glasses <= 0)
        {
            return;
        }
        var x = b.EyeSpacing;
        // The lens radius is 1.15 times the eye's height, a little larger than the eye. Nearly
        // every size below is a multiple of it, so a change here resizes all the glasses.
        var r = b.EyeSize.Y * 1.15f;
        var l = new Vector2(-x, 0);
        var rt = new Vector2(x, 0);
        ReadOnlySpan<Vector2> lenses = [l, rt];
        switch (glasses)
        {
            case 1:
                // The bridge comes first because its ends run slightly inside the lenses, where
                // the rims then cover them.
                Bridge(p, x, r, 0.04f, c.Of("#8a5a2b"));
                p.StrokeCircle(l, r, 0.05f, c.Of("#8a5a2b"));
                p.StrokeCircle(rt, r, 0.05f, c.Of("#8a5a2b"));
                break;
            case 2:
                Bridge(p, x, r, 0.07f, c.Of("#2b2233"));
                foreach (var e in lenses)
                {
                    p.StrokeRoundedRect(Rect.FromCenter(e, new Vector2(r * 2.3f, r * 1.8f)), 0.08f, 0.08f, c.Of("#2b2233"));
                }
                break;
            case 3:
                Bridge(p, x, r, 0.05f, c.Of("#1f1a26"));
                foreach (var e in lenses)
                {
                    // Opaque, so the eyes are hidden; the short pale line after it is the glint
                    // that makes it read as glass.
                    p.FillRoundedRect(Rect.FromCenter(e + new Vector2(0, 0.02f), new Vector2(r * 2.4f, r * 1.6f)), 0.14f, c.Of("#1f1a26"));
                    p.Line(e + new Vector2(-r * 0.6f, -r * 0.2f), e + new Vector2(-r * 0.2f, -r * 0.55f), 0.05f, c.Of("#ffffff").WithAlpha(0.5f));
                }
                break;
            case 4:
                Bridge(p, x, r, 0.04f, c.Dye("#c2185b"));
                // The rim is a darker heart of 1.25 r under a lighter one of 1.05 r. The glass is
                // only 0.85 opaque, so some of the dark heart shows through it.
                PetShapes.Heart(p, l + new Vector2(0, 0.04f), r * 1.25f, c.Dye("#c2185b"));
                PetShapes.Heart(p, rt + new Vector2(0, 0.04f), r * 1.25f, c.Dye("#c2185b"));
                PetShapes.Heart(p, l + new Vector2(0, 0.03f), r * 1.05f, c.Dye("#ff6f9a").WithAlpha(0.85f));
                PetShapes.Heart(p, rt + new Vector2(0, 0.03f), r * 1.05f, c.Dye("#ff6f9a").WithAlpha(0.85f));
                break;
            case 5:
                Bridge(p, x, r, 0.04f, c.Of("#d99a00"));
                PetShapes.Star(p, l, r * 1.55f, 0, c.Of("#d99a00"));
                PetShapes.Star(p, rt, r * 1.55f, 0, c.Of("#d99a00"));
                p.FillCircle(l, r * 0.62f, c.Of("#ffe066").WithAlpha(0.8f));
                p.FillCircle(rt, r * 0.62f, c.Of("#ffe066").WithAlpha(0.8f));
                break;
            case 6:
                // Only the eye on the positive side gets a lens, and the curve hangs its cord from
                // the lower outer rim down to 3 r.
                p.FillCircle(rt, r * 1.05f, c.Of("#dff4ff").WithAlpha(0.35f));
                p.StrokeCircle(rt, r * 1.05f, 0.055f, c.Of("#d9a520"));
                p.Curve([rt + new Vector2(r * 0.6f, r * 0.9f), rt + new Vector2(r * 1.1f, r * 2f), rt + new Vector2(r * 0.7f, r * 3f)], 0.025f, c.Of("#d9a520"));
                break;
            case 7:
                Bridge(p, x, r, 0.035f, c.Of("#c9a23a"));
                foreach (var e in lenses)
                {
                    // -1 for the left lens and 1 for the right, so an offset times s points away
                    // from the nose on both.
                    var s = MathF.Sign(e.X);
                    p.FillEllipse(e + new Vector2(0, 0.04f), new Vector2(r * 1.2f, r * 1.05f), c.Of("#c9a23a"));
                    // The green lies over a full gold ellipse, not over the eye. The gold tints it
                    // from below and stays visible as a rim 0.12 r wide.
                    p.FillEllipse(e + new Vector2(0, 0.04f), new Vector2(r * 1.08f, r * 0.93f), c.Dye("#3d8a6a").WithAlpha(0.75f));
                    p.FillEllipse(e + new Vector2(s * 0.08f, 0.12f), new Vector2(r * 0.8f, r * 0.6f), c.Dye("#6fc7a0").WithAlpha(0.5f));
                }
                break;
            case 8:
                // One card spans both lenses, reaching 1.4 r beyond each centre: with x = 0.45 and
                // r = 0.3 it runs from -0.87 to 0.87. Being opaque, it lies behind the coloured
                // panes in place of the eyes.
                p.FillRoundedRect(new Rect(-x - r * 1.4f, -r * 1.0f, 2 * x + r * 2.8f, r * 2.0f), 0.08f, c.Of("#fdfdfd"));
                p.FillRoundedRect(Rect.FromCenter(l, new Vector2(r * 2f, r * 1.5f)), 0.06f, c.Of("#ff3b4f").WithAlpha(0.75f));
                p.FillRoundedRect(Rect.FromCenter(rt, new Vector2(r * 2f, r * 1.5f)), 0.06f, c.Of("#2fd2ff").WithAlpha(0.75f));
                break;
            case 9:
                Bridge(p, x, r, 0.045f, c.Dye("#e0407a"));
                foreach (var e in lenses)
                {
                    var s = MathF.Sign(e.X);
                    // The second point, 1.5 r out and 1 r up, is the swept wing, and the other
                    // points stay closer to the lens. The mirrored signs also reverse the order in
                    // which the corners run round the right and left lens.
                    PetShapes.Poly(p, [e + new Vector2(-s * r * 0.95f, -r * 0.55f), e + new Vector2(s * r * 1.5f, -r * 1.0f), e + new Vector2(s * r * 1.05f, r * 0.45f), e + new Vector2(0, r * 0.85f), e + new Vector2(-s * r * 0.95f, r * 0.45f)],
                        c.Dye("#ff5d8f"), c.Dye("#e0407a"), 0.02f);
                    p.FillEllipse(e + new Vector2(0, 0.02f), new Vector2(r * 0.88f, r * 0.72f), c.Of("#fff0f6").WithAlpha(0.55f));
                    p.FillCircle(e + new Vector2(s * r * 1.15f, -r * 0.7f), 0.04f, c.Of("#ffffff"));
                }
                break;
            case 10:
                var goggles = new Rect(-x - r * 1.35f, -r * 1.05f, 2 * x + r * 2.7f, r * 2.1f);
                // The strap runs the whole width of the face and is painted before the goggles,
                // which cover its middle.
                p.FillRect(new Rect(-1.12f, -0.07f, 2.24f, 0.14f), c.Of("#3b3f5c"));
                p.FillRoundedRect(goggles, r * 0.9f, c.Of("#3b3f5c"));
                p.FillRoundedRect(goggles.Inset(0.06f), r * 0.8f, c.Dye("#ff9a3c"));
                // A lighter band over the top 42 percent of the height, set in by the same 0.06 as
                // the orange glass so the frame stays visible around it.
                p.FillRoundedRect(new Rect(goggles.x + 0.06f, goggles.y + 0.06f, goggles.width - 0.12f, goggles.height * 0.42f), r * 0.6f, c.Dye("#ffd36b"));
                // The nose notch is a triangle in the frame's colour, reaching 0.16 up into the
                // glass. Its base lies 0.01 below the goggles so that no gap shows at the edge.
                p.FillTriangle(new Vector2(-0.12f, goggles.yMax + 0.01f), new Vector2(0.12f, goggles.yMax + 0.01f), new Vector2(0, goggles.yMax - 0.16f), c.Of("#3b3f5c"));
                p.Line(new Vector2(-x - r * 0.6f, -r * 0.45f), new Vector2(-x + r * 0.1f, -r * 0.75f), 0.05f, c.Of("#ffffff").WithAlpha(0.6f));
                break;
            case 11:
                foreach (var e in lenses)
                {
                    for (var i = 0; i < 6; i++)
                    {
                        // Six petals, 60 degrees apart, start at the top and alternate in colour.
                        // Their centres lie at 1.2 r, so the pane and green rim painted next
                        // overlap their inner parts.
                        p.FillCircle(e + PetShapes.Dir(i * 60f - 90f) * r * 1.2f, r * 0.42f, c.Of(i % 2 == 0 ? "#ff4f9a" : "#ffb300"));
                    }
                    p.FillCircle(e, r * 0.95f, c.Of("#e8fff0").WithAlpha(0.35f));
                    p.StrokeCircle(e, r * 0.95f, 0.06f, c.Of("#5aa860"));
                }
                p.Curve([new(-x + r * 0.95f, -0.02f), new(0, -0.1f), new(x - r * 0.95f, -0.02f)], 0.045f, c.Of("#5aa860"));
                break;
            case 12:
                // Moves the flat edge a little below the middle of the eye, so the pet looks over
                // the glasses.
                var low = r * 0.15f;
                var frame = c.Of("#b8324a");
                p.Curve([new(-x + r, low), new(0, low - 0.1f), new(x - r, low)], 0.05f, frame);
                foreach (var e in lenses)
                {
                    var at = e + new Vector2(0, low);
                    var s = MathF.Sign(e.X);
                    p.FillArc(at, 0f, r * 1.05f, 0f, 180f, c.Of("#dff4ff").WithAlpha(0.5f));
                    // The rim is a half-ring from 0.95 r to 1.1 r, overlapping the edge of the
                    // glass at 1.05 r so no gap shows. The straight line after it closes the top
                    // across the same 1.1 r.
                    p.FillArc(at, r * 0.95f, r * 1.1f, 0f, 180f, frame);
                    p.Line(at + new Vector2(-r * 1.1f, 0), at + new Vector2(r * 1.1f, 0), 0.06f, frame);
                    p.Line(at + new Vector2(s * r * 1.1f, 0), at + new Vector2(s * r * 1.6f, -0.12f), 0.045f, frame);
                    // A bead chain hangs from each arm, behind the cheeks.
                    p.Curve([at + new Vector2(s * r * 1.5f, -0.08f), at + new Vector2(s * r * 1.75f, r * 1.2f), at + new Vector2(s * r * 1.45f, r * 2.3f)], 0.025f, frame);
                }
                break;
        }
    }

    /// <summary>
    /// Draws the arch over the nose and a short arm on each outer side, for lenses of radius r
    /// centred at -x and x. With x = 0.45 and r = 0.3 the arch runs from -0.18 to 0.18 and the arms
    /// from 0.75 to 0.93. The arch starts at 0.9 r, inside the lens edge, so call this before
    /// painting the lenses.
    /// </summary>
    private static void Bridge(IPainter p, float x, float r, float width, Color color)
    {
        p.Curve([new(-x + r * 0.9f, -0.04f), new(0, -0.12f), new(x - r * 0.9f, -0.04f)], width, color);
        p.Line(new Vector2(-x - r, -0.05f), new Vector2(-x - r * 1.6f, -0.12f), width, color);
        p.Line(new Vector2(x + r, -0.05f), new Vector2(x + r * 1.6f, -0.12f), width, color);
    }
}
