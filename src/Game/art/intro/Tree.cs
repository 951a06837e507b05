/*
 * Paints trees from flat shapes stacked back to front: ground shadow, trunk, then leaves, with
 * highlights and shading laid over them. Each tree hangs from its foot point, and since y grows
 * downward, everything above the ground is subtracted from the foot. Sizes are mostly shares of
 * the height, so a tree scales as a whole, while outline widths are fixed numbers that stay as
 * thin on a big tree as on a small one. Nothing is kept between calls: the same arguments give the
 * same tree, and variety comes from the caller's height, colours and lean.
 */
using System.Numerics;
using Engine.Rendering;
using Game.Art.Pet;

namespace Game.Art.Intro;

/// <summary>Trees standing on a point of the ground: a round leafy one, a pine (snowy or not) and a palm.</summary>
public static class Tree
{
    public static readonly Color Leaf = Color.Hex("#6cc58f");
    public static readonly Color PineLeaf = Color.Hex("#4fa883");
    public static readonly Color Bark = Color.Hex("#b77b52");
    private static readonly Color Snow = Color.Hex("#f7f9ff");
    private static readonly Color PalmLeaf = Color.Hex("#5cc490");

    /// <summary>A round tree <paramref name="height"/> tall: a trunk under three outlined lobes of leaves, lit from the top left.</summary>
    public static void Round(IPainter p, Vector2 foot, float height, Color leaf, Color fruit)
    {
        // The outline follows from the leaf colour, so a tree in a new colour needs no second
        // colour passed in.
        var line = leaf.Darker(0.32f);
        var u = height;
        p.FillEllipse(foot, new Vector2(u * 0.3f, u * 0.05f), Palette.Ink.WithAlpha(0.14f));
        // The outline is a darker trunk laid under the real one: 2 wider on both sides, and
        // reaching 2 lower because the real trunk stops short of the foot. Its top gets no edge,
        // as the lobes painted next cover it.
        p.FillRoundedRect(new Rect(foot.X - u * 0.07f - 2f, foot.Y - u * 0.5f, u * 0.14f + 4f, u * 0.5f), u * 0.05f, Bark.Darker(0.3f));
        p.FillRoundedRect(new Rect(foot.X - u * 0.07f, foot.Y - u * 0.5f, u * 0.14f, u * 0.5f - 2f), u * 0.05f, Bark);
        PetShapes.Blob(p, foot + new Vector2(-u * 0.2f, -u * 0.55f), new Vector2(u * 0.24f, u * 0.21f), leaf, line, 2.2f);
        PetShapes.Blob(p, foot + new Vector2(u * 0.22f, -u * 0.57f), new Vector2(u * 0.22f, u * 0.2f), leaf, line, 2.2f);
        // The middle lobe comes after the two side ones so that it overlaps them and reads as the
        // front of the crown.
        PetShapes.Blob(p, foot + new Vector2(0, -u * 0.75f), new Vector2(u * 0.3f, u * 0.26f), leaf, line, 2.2f);
        p.FillEllipse(foot + new Vector2(-u * 0.1f, -u * 0.88f), new Vector2(u * 0.13f, u * 0.07f), leaf.Lighter(0.3f));
        p.FillEllipse(foot + new Vector2(u * 0.12f, -u * 0.48f), new Vector2(u * 0.22f, u * 0.08f), leaf.Darker(0.1f));
        // A fully transparent fruit colour means a tree without fruit, which is how callers ask
        // for one by passing Color.Clear.
        if (fruit.a > 0)
        {
            p.FillCircle(foot + new Vector2(-u * 0.18f, -u * 0.6f), u * 0.035f, fruit);
            p.FillCircle(foot + new Vector2(u * 0.15f, -u * 0.72f), u * 0.035f, fruit);
            p.FillCircle(foot + new Vector2(u * 0.28f, -u * 0.55f), u * 0.035f, fruit);
        }
    }

    /// <summary>A pine of three outlined tiers, each with a snow cap when <paramref name="snowy"/>.</summary>
    public static void Pine(IPainter p, Vector2 foot, float height, Color leaf, bool snowy)
    {
        var u = height;
        var line = leaf.Darker(0.32f);
        p.FillEllipse(foot, new Vector2(u * 0.22f, u * 0.04f), Palette.Ink.WithAlpha(0.14f));
        p.FillRect(new Rect(foot.X - u * 0.05f, foot.Y - u * 0.2f, u * 0.1f, u * 0.2f), Bark.Darker(0.15f));
        for (var tier = 0; tier < 3; tier++)
        {
            // Tiers go from the ground up, so each higher one hides the tip of the one below. In
            // shares of the height they span 0.15 to 0.53, 0.40 to 0.78 and 0.65 to 1.03,
            // overlapping by 0.13, with half widths of 0.30, 0.23 and 0.16. The lowest tier also
            // covers the top of the trunk, which ends at 0.2.
            var bottom = foot.Y - u * (0.15f + tier * 0.25f);
            var half = u * (0.3f - tier * 0.07f);
            var top = bottom - u * 0.38f;
            Span<Vector2> shape = [new(foot.X - half, bottom), new(foot.X, top), new(foot.X + half, bottom)];
            PetShapes.Poly(p, shape, leaf, line, 2f);
            // The shaded right side is pulled in by a few units from the tip and the base so it
            // does not paint over the outline.
            p.FillTriangle(new Vector2(foot.X, top + 4f), new Vector2(foot.X + half * 0.85f, bottom - 2f), new Vector2(foot.X + half * 0.1f, bottom - 2f), leaf.Darker(0.1f));
            if (snowy)
            {
                // The fourth point lies higher than the two corners (0.16 against 0.2 below the
                // tip), which notches the cap's lower edge and makes the polygon concave. At the
                // corners the tier is about 0.53 of its half width, so a cap of 0.45 stays inside
                // it.
                Span<Vector2> cap = [new(foot.X - half * 0.45f, top + u * 0.2f), new(foot.X, top), new(foot.X + half * 0.45f, top + u * 0.2f), new(foot.X, top + u * 0.16f)];
                p.FillPolygon(cap, Snow);
            }
        }
    }

    /// <summary>A palm leaning over, its curved trunk ringed, a crown of five fronds and two coconuts.</summary>
    public static void Palm(IPainter p, Vector2 foot, float height, int lean)
    {
        var u = height;
        // The sign of lean picks the side and its size scales the tilt: 1 puts the crown 0.22 of
        // the height to the right, -1 as far to the left, and 0 gives a straight trunk.
        var crown = foot + new Vector2(lean * u * 0.22f, -u);
        p.FillEllipse(foot, new Vector2(u * 0.25f, u * 0.04f), Palette.Ink.WithAlpha(0.14f));
        Span<Vector2> trunk = stackalloc Vector2[6];
        for (var i = 0; i < trunk.Length; i++)
        {
            var k = i / (trunk.Length - 1f);
            // The sine bows the trunk away from the lean and falls to zero at k = 0 and k = 1, so
            // the curve still starts at the foot and ends at the crown.
            trunk[i] = Vector2.Lerp(foot, crown, k) + new Vector2(-lean * u * 0.08f * MathF.Sin(k * MathF.PI), 0);
        }
        p.Curve(trunk, u * 0.1f + 4f, Bark.Darker(0.3f));
        p.Curve(trunk, u * 0.1f, Bark);
        // Rings skip the first and last points, which are the foot and the crown where the fronds
        // meet.
        for (var i = 1; i < trunk.Length - 1; i++)
        {
            p.FillEllipse(trunk[i], new Vector2(u * 0.05f, u * 0.012f), Bark.Darker(0.18f));
        }
        for (var i = 0; i < 5; i++)
        {
            // The angles run -170, -130, -90, -50 and -10, a fan even on both sides of straight
            // up. Lowering every tip by the same 0.12 makes the fronds droop.
            var angle = -170f + i * 40f;
            var tip = crown + PetShapes.Dir(angle) * u * 0.42f + new Vector2(0, u * 0.12f);
            Frond(p, crown, tip, u * 0.09f);
        }
        // The coconuts come after the fronds so they hang in front of them.
        p.FillCircle(crown + new Vector2(-u * 0.04f, u * 0.04f), u * 0.05f, Bark.Darker(0.35f));
        p.FillCircle(crown + new Vector2(u * 0.05f, u * 0.05f), u * 0.05f, Bark.Darker(0.25f));
    }

    private static void Frond(IPainter p, Vector2 from, Vector2 to, float width)
    {
        // The middle point is raised above the straight line by 1.2 widths, so the frond arches
        // before it falls to its tip.
        var mid = (from + to) / 2f + new Vector2(0, -width * 1.2f);
        PetShapes.Bend(p, from, mid, to, width + 3f, PalmLeaf.Darker(0.3f));
        PetShapes.Bend(p, from, mid, to, width, PalmLeaf);
    }
}
