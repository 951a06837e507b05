using System.Numerics;
using Engine.Rendering;
using Game.Art.Pet;
using Game.Art.Rooms;

namespace Game.Art.Intro;

/// <summary>The ground of the films and the map: hills with a sunlit rim, grass, flowers, bushes, rocks, a path and a fence.</summary>
public static class Land
{
    public static readonly Color Grass = Color.Hex("#8fd6a4");
    public static readonly Color GrassDark = Color.Hex("#5fb585");
    public static readonly Color GrassFar = Color.Hex("#b3dfc9");
    public static readonly Color Soil = Color.Hex("#f2d6a8");
    public static readonly Color Stone = Color.Hex("#c9c3d8");
    public static readonly Color Wood = Color.Hex("#d9a477");
    private static readonly Color Stem = Color.Hex("#4fa06f");
    private static readonly Color Heart = Color.Hex("#ffe066");
    private static readonly Color Petal = Color.Hex("#ffc93c");
    private static readonly Color Seeds = Color.Hex("#9a5b34");

    /// <summary>A hill: an ellipse with a thin darker outline along its crest and a streak of light near the top.</summary>
    public static void Hill(IPainter p, Vector2 c, Vector2 radii, Color color)
    {
        p.FillEllipse(c, radii, color.Darker(0.14f));
        p.FillEllipse(c + new Vector2(0, 4f), radii - new Vector2(3f, 3f), color);
        p.FillEllipse(c + new Vector2(-radii.X * 0.3f, -radii.Y * 0.8f), new Vector2(radii.X * 0.28f, radii.Y * 0.05f), color.Lighter(0.14f));
    }

    /// <summary>Three blades of grass.</summary>
    public static void Tuft(IPainter p, Vector2 at, float size, Color color)
    {
        p.FillTriangle(at + new Vector2(-size * 0.5f, 0), at + new Vector2(-size * 0.1f, 0), at + new Vector2(-size * 0.55f, -size * 0.8f), color);
        p.FillTriangle(at + new Vector2(-size * 0.2f, 0), at + new Vector2(size * 0.2f, 0), at + new Vector2(0, -size * 1.1f), color);
        p.FillTriangle(at + new Vector2(size * 0.1f, 0), at + new Vector2(size * 0.5f, 0), at + new Vector2(size * 0.6f, -size * 0.75f), color);
    }

    /// <summary>A flower on a short stem: five round petals around a golden heart.</summary>
    public static void Flower(IPainter p, Vector2 at, float size, Color petal)
    {
        var head = at + new Vector2(0, -size * 1.6f);
        p.Line(at, head, MathF.Max(1.5f, size * 0.22f), Stem);
        p.FillEllipse(at + new Vector2(size * 0.4f, -size * 0.7f), new Vector2(size * 0.35f, size * 0.16f), Stem);
        for (var i = 0; i < 5; i++)
        {
            p.FillCircle(head + PetShapes.Dir(i * 72f - 90f) * size * 0.52f, size * 0.42f, petal);
        }
        p.FillCircle(head, size * 0.34f, Heart);
    }

    /// <summary>A tall sunflower: a long stem with two leaves and a big golden head of petals around a seedy middle.</summary>
    public static void Sunflower(IPainter p, Vector2 foot, float height, float size)
    {
        var head = foot + new Vector2(size * 0.3f, -height);
        PetShapes.Bend(p, foot, (foot + head) / 2f + new Vector2(-size * 0.3f, 0), head, size * 0.16f, Stem);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var leaf = Vector2.Lerp(foot, head, side < 0 ? 0.35f : 0.55f) + new Vector2(side * size * 0.55f, 0);
            p.FillEllipse(leaf, new Vector2(size * 0.5f, size * 0.2f), Stem);
            p.FillEllipse(leaf + new Vector2(0, -size * 0.04f), new Vector2(size * 0.36f, size * 0.1f), Stem.Lighter(0.2f));
        }
        for (var i = 0; i < 12; i++)
        {
            p.FillCircle(head + PetShapes.Dir(i * 30f) * size * 0.72f, size * 0.3f, Petal.Darker(0.12f));
            p.FillCircle(head + PetShapes.Dir(i * 30f) * size * 0.68f, size * 0.26f, Petal);
        }
        p.FillCircle(head, size * 0.5f, Seeds);
        p.FillCircle(head + new Vector2(-size * 0.12f, -size * 0.12f), size * 0.28f, Seeds.Lighter(0.15f));
    }

    /// <summary>A round bush of three outlined lobes, lit from the top left, with a few berries.</summary>
    public static void Bush(IPainter p, Vector2 foot, float size, Color color, Color berry)
    {
        var line = color.Darker(0.3f);
        PetShapes.Blob(p, foot + new Vector2(-size * 0.45f, -size * 0.4f), new Vector2(size * 0.45f, size * 0.4f), color, line, 2f);
        PetShapes.Blob(p, foot + new Vector2(size * 0.45f, -size * 0.38f), new Vector2(size * 0.42f, size * 0.38f), color, line, 2f);
        PetShapes.Blob(p, foot + new Vector2(0, -size * 0.62f), new Vector2(size * 0.55f, size * 0.52f), color, line, 2f);
        p.FillEllipse(foot + new Vector2(-size * 0.2f, -size * 0.86f), new Vector2(size * 0.22f, size * 0.12f), color.Lighter(0.25f));
        for (var i = 0; i < 3; i++)
        {
            p.FillCircle(foot + new Vector2((i - 1) * size * 0.38f, -size * (0.4f + 0.12f * (i % 2))), size * 0.08f, berry);
        }
    }

    /// <summary>A rounded stone with its shadow and a highlight.</summary>
    public static void Rock(IPainter p, Vector2 foot, float size, Color color)
    {
        p.FillEllipse(foot + new Vector2(0, -size * 0.05f), new Vector2(size * 0.7f, size * 0.14f), Palette.Ink.WithAlpha(0.15f));
        PetShapes.Blob(p, foot + new Vector2(0, -size * 0.3f), new Vector2(size * 0.6f, size * 0.34f), color, color.Darker(0.3f), 2f);
        p.FillEllipse(foot + new Vector2(-size * 0.2f, -size * 0.45f), new Vector2(size * 0.2f, size * 0.09f), color.Lighter(0.4f));
    }

    /// <summary>A winding path along <paramref name="points"/>: a darker border, the sandy middle and scattered pebbles.</summary>
    public static void Path(IPainter p, ReadOnlySpan<Vector2> points, float width, Color color, int seed)
    {
        p.Curve(points, width + 6f, color.Darker(0.16f));
        p.Curve(points, width, color);
        for (var i = 0; i + 1 < points.Length; i++)
        {
            var at = Vector2.Lerp(points[i], points[i + 1], RoomShapes.Scatter(seed, i));
            var side = (RoomShapes.Scatter(seed, i + 40) - 0.5f) * width * 0.6f;
            p.FillEllipse(at + new Vector2(side, 0), new Vector2(width * 0.06f, width * 0.035f), color.Darker(0.12f));
        }
    }

    /// <summary>A white picket fence standing on <paramref name="ground"/> from x0 to x1.</summary>
    public static void Fence(IPainter p, float x0, float x1, float ground, float height, Color color)
    {
        var line = color.Darker(0.25f);
        var post = height * 0.22f;
        foreach (var rail in (ReadOnlySpan<float>)[0.35f, 0.72f])
        {
            var y = ground - height * rail;
            p.FillRoundedRect(new Rect(x0 - 2f, y - post * 0.35f - 2f, x1 - x0 + 4f, post * 0.7f + 4f), post * 0.3f, line);
            p.FillRoundedRect(new Rect(x0, y - post * 0.35f, x1 - x0, post * 0.7f), post * 0.3f, color);
        }
        for (var x = x0 + post; x < x1; x += post * 2.2f)
        {
            Span<Vector2> picket = [new(x - post / 2f, ground), new(x - post / 2f, ground - height * 0.82f), new(x, ground - height), new(x + post / 2f, ground - height * 0.82f), new(x + post / 2f, ground)];
            PetShapes.Poly(p, picket, color, line, 1.6f);
        }
    }
}
