/*
 * Paints sweets that stand on a foot point, with y growing downward and measures taken as shares
 * of the size. Where an outline is not left to PetShapes, it is a darker copy of the shape painted
 * first and slightly larger, so the order of calls matters throughout. Half rings and domes come
 * from arcs running from 180 to 360 degrees, which is the upper half. A seed chooses the colour
 * from a shared list and must be zero or more, because it is used as an array index.
 */
using System.Numerics;
using Engine.Rendering;
using Game.Art.Pet;

namespace Game.Art.Map;

/// <summary>Candy land: swirly lollipops, striped canes, sugared gumdrops and cupcakes with a cherry.</summary>
public static class CandyLand
{
    private static readonly Color[] Sweets = [Color.Hex("#ff6f91"), Color.Hex("#6ec6ff"), Color.Hex("#8ff0c4"), Color.Hex("#ffd166"), Color.Hex("#b79cff")];
    private static readonly Color Stick = Color.Hex("#fff6e9");
    private static readonly Color Peppermint = Color.Hex("#ff5d6c");
    /// <summary>
    /// Used here only in a darker tone, as the outline round the icing.
    /// </summary>
    private static readonly Color Cake = Color.Hex("#e6a56b");
    private static readonly Color Icing = Color.Hex("#fff0f6");

    /// <summary>
    /// The stick runs to the centre of the disc and is painted before it, so the disc hides the
    /// join.
    /// </summary>
    public static void Lollipop(IPainter p, Vector2 foot, float size, int seed)
    {
        var c = foot + new Vector2(0, -size * 0.75f);
        var sweet = Sweets[seed % Sweets.Length];
        p.FillEllipse(foot, new Vector2(size * 0.2f, size * 0.04f), Palette.Ink.WithAlpha(0.12f));
        p.Line(foot, c, size * 0.07f, Stick.Darker(0.15f));
        p.FillCircle(c, size * 0.3f + 2f, sweet.Darker(0.3f));
        for (var ring = 0; ring < 4; ring++)
        {
            // Discs of radius 0.30, 0.23, 0.16 and 0.09 alternate sweet and white, each painted
            // over the last so that only a ring of it shows. Each also moves 0.015 to the right,
            // well under the 0.07 lost in radius, so it stays inside the one before while the
            // rings look swirled.
            p.FillCircle(c + new Vector2(ring * size * 0.015f, 0), size * (0.3f - ring * 0.07f), ring % 2 == 0 ? sweet : Color.White);
        }
        p.FillEllipse(c + new Vector2(-size * 0.12f, -size * 0.14f), new Vector2(size * 0.06f, size * 0.035f), Color.White.WithAlpha(0.7f));
    }

    /// <summary>A candy cane standing upright, its hook to the left, striped red and white.</summary>
    public static void Cane(IPainter p, Vector2 foot, float size)
    {
        var top = foot + new Vector2(0, -size * 0.8f);
        var width = size * 0.12f;
        // The straight part ends at 0.8 of the size; the hook adds its radius of 0.14 and half the
        // width, 0.06, which brings the cane to the full size.
        PetShapes.Limb(p, [foot, top], width, Color.White, Peppermint.Darker(0.3f), 1.6f);
        // The arc's centre lies one hook radius to the left of the shaft, so its right end lands
        // exactly on the shaft's top. The inner and outer radii are both pushed out by 1.6,
        // matching the outline given to the shaft.
        p.FillArc(top + new Vector2(-size * 0.14f, 0), size * 0.14f - width / 2f - 1.6f, size * 0.14f + width / 2f + 1.6f, 180f, 360f, Peppermint.Darker(0.3f));
        p.FillArc(top + new Vector2(-size * 0.14f, 0), size * 0.14f - width / 2f, size * 0.14f + width / 2f, 180f, 360f, Color.White);
        for (var i = 0; i < 5; i++)
        {
            // Stripes sit at 0.08, 0.23, 0.38, 0.53 and 0.68 of the size, all below the hook, and
            // slant up to the right.
            var y = foot.Y - size * (0.08f + i * 0.15f);
            p.Line(new Vector2(foot.X - width / 2f, y + width * 0.4f), new Vector2(foot.X + width / 2f, y - width * 0.4f), width * 0.45f, Peppermint);
        }
        // On the hook the stripes are short pieces of the same ring, so they follow its bend and
        // keep within its edges.
        p.FillArc(top + new Vector2(-size * 0.14f, 0), size * 0.14f - width / 2f, size * 0.14f + width / 2f, 230f, 260f, Peppermint);
        p.FillArc(top + new Vector2(-size * 0.14f, 0), size * 0.14f - width / 2f, size * 0.14f + width / 2f, 300f, 330f, Peppermint);
    }

    public static void Gumdrop(IPainter p, Vector2 foot, float size, int seed)
    {
        // The offset of 2 here and 4 in Cupcake gives different sweets for one seed: seed 0 takes
        // colour 0 for a lollipop, 2 for a gumdrop and 4 for a cupcake.
        var sweet = Sweets[(seed + 2) % Sweets.Length];
        p.FillEllipse(foot, new Vector2(size * 0.6f, size * 0.1f), Palette.Ink.WithAlpha(0.12f));
        // An inner radius of zero turns the arc into a solid half disc whose flat side rests on
        // the foot.
        p.FillArc(foot, 0f, size * 0.55f + 2f, 180f, 360f, sweet.Darker(0.3f));
        p.FillArc(foot, 0f, size * 0.55f, 180f, 360f, sweet);
        p.FillEllipse(foot + new Vector2(-size * 0.18f, -size * 0.32f), new Vector2(size * 0.1f, size * 0.06f), Color.White.WithAlpha(0.6f));
        for (var i = 0; i < 5; i++)
        {
            // Sugar grains lie at 200, 235, 270, 305 and 340 degrees on a radius of 0.36, inside
            // the dome's 0.55.
            p.FillCircle(foot + PetShapes.Dir(200f + i * 35f) * size * 0.36f, size * 0.035f, Color.White.WithAlpha(0.8f));
        }
    }

    /// <summary>
    /// Built from the bottom up: the case is wider at its top (0.34 against 0.25 to a side), the
    /// icing is painted over its rim, and the cherry comes last, ending at about the full size.
    /// </summary>
    public static void Cupcake(IPainter p, Vector2 foot, float size, int seed)
    {
        p.FillEllipse(foot, new Vector2(size * 0.5f, size * 0.08f), Palette.Ink.WithAlpha(0.12f));
        var cup = Sweets[(seed + 4) % Sweets.Length];
        PetShapes.Poly(p, [new(foot.X - size * 0.34f, foot.Y - size * 0.45f), new(foot.X + size * 0.34f, foot.Y - size * 0.45f), new(foot.X + size * 0.25f, foot.Y), new(foot.X - size * 0.25f, foot.Y)],
            cup, cup.Darker(0.3f), 1.6f);
        PetShapes.Blob(p, foot + new Vector2(0, -size * 0.58f), new Vector2(size * 0.4f, size * 0.2f), Icing, Cake.Darker(0.2f), 1.6f);
        PetShapes.Blob(p, foot + new Vector2(0, -size * 0.72f), new Vector2(size * 0.26f, size * 0.16f), Icing, Cake.Darker(0.2f), 1.6f);
        p.FillCircle(foot + new Vector2(0, -size * 0.9f), size * 0.09f, Peppermint);
        p.FillCircle(foot + new Vector2(-size * 0.03f, -size * 0.93f), size * 0.03f, Color.White.WithAlpha(0.7f));
    }
}
