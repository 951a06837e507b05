using System.Numerics;
using Engine;
using Engine.Rendering;
using static Game.Art.Snake.Meshes;

namespace Game.Art.Snake;

/// <summary>
/// The path's pieces in low poly: mint-topped blocks over sand cliffs, leafy islets in the sea, rocks, crates, the
/// spinning gems and the checkpoint's flag.
/// </summary>
public static class IslandArt
{
    /// <summary>The height of the path's top.</summary>
    public const float Top = 2.1f;

    /// <summary>How deep a path block reaches down towards the sea.</summary>
    public const float Depth = 1.6f;

    /// <summary>The height of the sea's surface.</summary>
    public const float SeaLevel = 0.6f;

    /// <summary>
    /// A path block's drawing: a grass slab with a sandy rim over its cliff, and foam where the cliff meets the sea.
    /// <paramref name="size"/> is its footprint (x, z).
    /// </summary>
    public static void Block(Transform block, Vector2 size)
    {
        Part(block, "Foam", PrimitiveMesh.Cube, new Vector3(0f, SeaLevel - Top, 0f), new Vector3(size.X + 0.5f, 0.06f, size.Y + 0.5f), SnakePalette.SeaFoam);
        Part(block, "Grass", PrimitiveMesh.Cube, new Vector3(0f, -0.15f, 0f), new Vector3(size.X, 0.3f, size.Y), SnakePalette.PathTop);
        Part(block, "Rim", PrimitiveMesh.Cube, new Vector3(0f, -0.42f, 0f), new Vector3(size.X + 0.12f, 0.24f, size.Y + 0.12f), SnakePalette.PathEdge);
        Part(block, "Cliff", PrimitiveMesh.Cube, new Vector3(0f, -0.54f - (Depth - 0.54f) / 2f, 0f), new Vector3(size.X - 0.2f, Depth - 0.54f, size.Y - 0.2f), SnakePalette.Cliff);
    }

    /// <summary>A small island with a round tree, out in the sea beside the path.</summary>
    public static void Islet(Transform parent, string name, Vector3 at, float size)
    {
        var islet = parent.gameObject.scene.Create(name, parent).transform;
        islet.localPosition = at;
        Part(islet, "Foam", PrimitiveMesh.Cylinder, new Vector3(0f, SeaLevel, 0f), new Vector3(size * 3f, 0.06f, size * 3f), SnakePalette.SeaFoam);
        Part(islet, "Sand", PrimitiveMesh.Cylinder, new Vector3(0f, 0.5f, 0f), new Vector3(size * 2.4f, 0.8f, size * 2.4f), SnakePalette.PathEdge);
        Part(islet, "Trunk", PrimitiveMesh.Cylinder, new Vector3(0f, 1.4f, 0f), new Vector3(0.35f * size, 1.4f * size, 0.35f * size), SnakePalette.Trunk);
        Part(islet, "Crown", PrimitiveMesh.Sphere, new Vector3(0f, 1.4f + 1.3f * size, 0f), new Vector3(1.7f * size), SnakePalette.Leaves);
        Part(islet, "CrownTop", PrimitiveMesh.Sphere, new Vector3(0.25f * size, 1.6f + 1.7f * size, 0.2f * size), new Vector3(1.0f * size), SnakePalette.LeavesLight);
    }

    /// <summary>A row of rocks across the path, <paramref name="width"/> wide along <paramref name="across"/>.</summary>
    public static void RockRow(Transform row, Vector3 across, float width)
    {
        var count = Math.Max(1, (int)MathF.Round(width / 1.3f));
        for (var i = 0; i < count; i++)
        {
            var at = across * ((i + 0.5f) / count - 0.5f) * width;
            var size = 1.05f + 0.2f * (i % 2);
            Part(row, "Stone" + i, PrimitiveMesh.Sphere, at + new Vector3(0f, 0.4f, 0f), new Vector3(size, size * 0.8f, size), SnakePalette.Rock, Turn(20f + 50f * i, 0f, 8f));
            Part(row, "Pebble" + i, PrimitiveMesh.Sphere, at + new Vector3(0.35f, 0.15f, -0.3f), new Vector3(0.45f, 0.35f, 0.4f), SnakePalette.RockDark, Turn(40f * i, 0f, 0f));
        }
    }

    /// <summary>A wooden crate on the path, <paramref name="size"/> on each side.</summary>
    public static void Crate(Transform crate, float size)
    {
        Part(crate, "Box", PrimitiveMesh.Cube, new Vector3(0f, size / 2f, 0f), new Vector3(size), SnakePalette.Crate);
        Part(crate, "Band", PrimitiveMesh.Cube, new Vector3(0f, size / 2f, 0f), new Vector3(size * 1.04f, size * 0.2f, size * 1.04f), SnakePalette.CrateBand);
    }

    /// <summary>The pickup: a faceted pink gem that spins and bobs.</summary>
    public static void Gem(Transform gem)
    {
        var spinner = gem.gameObject.scene.Create("Spinner", gem).transform;
        spinner.localPosition = new Vector3(0f, 0.9f, 0f);
        spinner.gameObject.AddComponent<Spin>();
        Part(spinner, "Crown", PrimitiveMesh.Cone, new Vector3(0f, 0.2f, 0f), new Vector3(0.7f, 0.4f, 0.7f), SnakePalette.GemLight);
        Part(spinner, "Point", PrimitiveMesh.Cone, new Vector3(0f, -0.25f, 0f), new Vector3(0.7f, 0.5f, 0.7f), SnakePalette.Gem, Turn(0f, 180f, 0f));
        Part(gem, "Glow", PrimitiveMesh.Cylinder, new Vector3(0f, 0.03f, 0f), new Vector3(0.9f, 0.02f, 0.9f), SnakePalette.Shadow);
    }

    /// <summary>The checkpoint's flag at the side of the path.</summary>
    public static void Flag(Transform flag)
    {
        Part(flag, "Pole", PrimitiveMesh.Cylinder, new Vector3(0f, 1.1f, 0f), new Vector3(0.12f, 2.2f, 0.12f), Palette.Cream);
        Part(flag, "Cloth", PrimitiveMesh.Cube, new Vector3(0f, 1.85f, 0.4f), new Vector3(0.06f, 0.55f, 0.8f), SnakePalette.Flag);
        Part(flag, "Knob", PrimitiveMesh.Sphere, new Vector3(0f, 2.25f, 0f), new Vector3(0.22f), SnakePalette.Star);
    }

    /// <summary>The colours a pickup bursts into.</summary>
    public static readonly Color[] GemBurst = [SnakePalette.Gem, SnakePalette.GemLight, SnakePalette.Star];

    /// <summary>The colours of a checkpoint's celebration.</summary>
    public static readonly Color[] CheckpointBurst = [SnakePalette.Star, SnakePalette.Flag, Palette.Cream];

    /// <summary>The colours of a splash.</summary>
    public static readonly Color[] Splash = [SnakePalette.SeaFoam, SnakePalette.Sea, Palette.Cream];
}
