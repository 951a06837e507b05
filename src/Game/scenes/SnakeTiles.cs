using System.Numerics;
using Engine;
using Engine.Physics3D;
using Engine.Rendering;
using Game.Art.Snake;
using Game.Minigames.Snake;

namespace Game.Scenes;

/// <summary>
/// The snake's tile templates. A tile is a zig-zag of path segments from its origin to one tile step on (64 along x,
/// 56 along z), always leaving along +x and arriving along +z, so any tile follows any other. Each has two triggers:
/// a gate on its first segment that builds the next tile, and at its end (already on the next tile's ground, so a
/// run continued there stands on a path that stays) one that removes it; both carry a pickup and are checkpoints
/// heading along +x. Some corners have a rock just past them for a late turn to hit, and wide segments have crates
/// on the side a turn cannot reach.
/// </summary>
public static class SnakeTiles
{
    /// <summary>The usual width of the path.</summary>
    public const float Width = 3f;

    /// <summary>How far into the next tile the removing trigger sits.</summary>
    public const float FinishInto = 3f;

    private readonly record struct Segment(float Length, float Width = Width);

    private sealed record Layout(string Name, Segment[] Segments, int[] RockCorners, (int Segment, float At)[] Crates);

    private static readonly Layout[] Layouts =
    [
        new("TileSteps", [new(16), new(14), new(16), new(14), new(16), new(14), new(16), new(14)], [2, 5], []),
        new("TileLong", [new(24), new(20), new(20), new(16), new(20), new(20)], [1, 3], []),
        new("TileWiggle", [new(8), new(8), new(8), new(8), new(16), new(12), new(16), new(12), new(16), new(16)], [4], []),
        new("TileWide", [new(20), new(28, 6f), new(44, 6f), new(28)], [], [(1, 0.35f), (1, 0.7f), (2, 0.3f), (2, 0.65f)]),
    ];

    /// <summary>The templates the path is built from.</summary>
    public static Prefab[] Templates() => Layouts.Select(l => new Prefab(l.Name, go => Build(go, l, 0f))).ToArray();

    /// <summary>The start area: the long tile with a pad behind its origin where the runner waits.</summary>
    public static void BuildStart(GameObject tile, float pad) => Build(tile, Layouts[1], pad);

    private static Vector3 Along(int segment) => segment % 2 == 0 ? Vector3.UnitX : Vector3.UnitZ;

    private static void Build(GameObject tile, Layout layout, float pad)
    {
        var t = tile.transform;
        var corners = Corners(layout);
        var segments = layout.Segments;
        for (var i = 0; i < segments.Length; i++)
        {
            var dir = Along(i);
            var back = i == 0 ? Width / 2f + pad : segments[i - 1].Width / 2f;
            var ahead = i == segments.Length - 1 ? Width / 2f : segments[i + 1].Width / 2f;
            var from = corners[i] - dir * back;
            var to = corners[i + 1] + dir * ahead;
            Block(t, "Path" + i, (from + to) / 2f, dir, Vector3.Distance(from, to), segments[i].Width);
            if (segments[i].Length >= 14f)
            {
                var side = Along(i + 1);
                var middle = (corners[i] + corners[i + 1]) / 2f - side * (segments[i].Width / 2f + 5f);
                IslandArt.Islet(t, "Islet" + i, middle, 0.8f + 0.1f * (i % 3));
            }
        }
        foreach (var k in layout.RockCorners)
        {
            var dir = Along(k - 1);
            var reach = segments[k].Width / 2f;
            Block(t, "Pad" + k, corners[k] + dir * (reach + 1f), dir, 2f, segments[k - 1].Width);
            Obstacle(t, "Rock" + k, corners[k] + dir * (reach + 1.1f), new Vector3(segments[k - 1].Width, 2f, 1.2f), dir,
                r => IslandArt.RockRow(r, Along(k), segments[k - 1].Width));
        }
        foreach (var (segment, at) in layout.Crates)
        {
            var dir = Along(segment);
            var side = Along(segment + 1);
            var place = corners[segment] + dir * (segments[segment].Length * at) - side * (segments[segment].Width / 4f);
            Obstacle(t, "Crate" + segment + "_" + (int)(at * 100), place, new Vector3(1.6f, 2f, 1.6f), dir, c => IslandArt.Crate(c, 1.6f));
        }
        Trigger(t, "Gate", corners[0] + Vector3.UnitX * (segments[0].Length / 2f), destroyer: false);
        Trigger(t, "Finish", corners[^1] + Vector3.UnitX * FinishInto, destroyer: true);
        var flag = tile.scene.Create("Flag", t).transform;
        flag.localPosition = corners[^1] + Vector3.UnitX * FinishInto + new Vector3(0f, IslandArt.Top, Width / 2f - 0.3f);
        IslandArt.Flag(flag);
    }

    private static Vector3[] Corners(Layout layout)
    {
        var corners = new Vector3[layout.Segments.Length + 1];
        for (var i = 0; i < layout.Segments.Length; i++)
        {
            corners[i + 1] = corners[i] + Along(i) * layout.Segments[i].Length;
        }
        return corners;
    }

    /// <summary>A piece of path: a static box whose top is the path's height.</summary>
    private static void Block(Transform tile, string name, Vector3 centre, Vector3 dir, float length, float width)
    {
        var block = tile.gameObject.scene.Create(name, tile);
        block.transform.localPosition = new Vector3(centre.X, IslandArt.Top, centre.Z);
        var footprint = dir == Vector3.UnitX ? new Vector2(length, width) : new Vector2(width, length);
        var box = block.AddComponent<BoxCollider>();
        box.size = new Vector3(footprint.X, IslandArt.Depth, footprint.Y);
        box.center = new Vector3(0f, -IslandArt.Depth / 2f, 0f);
        IslandArt.Block(block.transform, footprint);
    }

    private static void Obstacle(Transform tile, string name, Vector3 at, Vector3 size, Vector3 dir, Action<Transform> draw)
    {
        var go = tile.gameObject.scene.Create(name, tile);
        go.transform.localPosition = new Vector3(at.X, IslandArt.Top, at.Z);
        var box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = dir == Vector3.UnitX ? new Vector3(size.Z, size.Y, size.X) : size;
        box.center = new Vector3(0f, size.Y / 2f, 0f);
        go.AddComponent<KillChar>();
        draw(go.transform);
    }

    /// <summary>A trigger across the path, with its pickup, the pickup's burst and (removing ones) the checkpoint's burst.</summary>
    private static void Trigger(Transform tile, string name, Vector3 at, bool destroyer)
    {
        var go = tile.gameObject.scene.Create(name, tile);
        go.transform.localPosition = new Vector3(at.X, IslandArt.Top, at.Z);
        var box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(0.8f, 3f, Width);
        box.center = new Vector3(0f, 1.5f, 0f);
        var map = go.AddComponent<CreateNewMap>();
        map.Destroyer = destroyer;
        map.isCheckPoint = true;
        // Both sit on segments heading along +x, which is the heading the stored value negates.
        map.isRight = true;
        IslandArt.Gem(go.scene.Create("Pickup", go.transform).transform);
        Burst(go.transform, "PickupBurst", 10, PrimitiveMesh.Cube, IslandArt.GemBurst, 0.3f, 3.5f, 4f, 1f);
        Burst(go.transform, "CheckpointBurst", 12, PrimitiveMesh.Cube, IslandArt.CheckpointBurst, 0.25f, 2.5f, 7f, 2.2f);
    }

    /// <summary>A hidden burst of pieces at <paramref name="height"/> above its parent.</summary>
    public static Burst3D Burst(Transform parent, string name, int count, PrimitiveMesh mesh, Color[] colors, float size, float speed, float upward, float height)
    {
        var go = parent.gameObject.scene.Create(name, parent);
        go.transform.localPosition = new Vector3(0f, height, 0f);
        var burst = go.AddComponent<Burst3D>();
        burst.Make(count, mesh, colors, size, speed, upward, go.world.Random);
        go.SetActive(false);
        return burst;
    }
}
