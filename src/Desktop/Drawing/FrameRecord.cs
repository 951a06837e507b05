using System.Numerics;
using System.Runtime.InteropServices;

namespace Desktop.Drawing;

/// <summary>One owner's run of commands in a frame, and the window pixels they can touch.</summary>
internal record struct Part(object Owner, int First, int Count, PixelRect Bounds);

/// <summary>
/// A frame as the painter was asked to draw it: its commands in order, grouped into parts by who drew them,
/// with the points and mesh transforms they refer to.
/// </summary>
internal sealed class FrameRecord
{
    private readonly List<DrawCommand> commands = new();
    private readonly List<Vector2> points = new();
    private readonly List<Matrix4x4> meshes = new();
    private readonly List<Part> parts = new();

    public ReadOnlySpan<Part> Parts => CollectionsMarshal.AsSpan(parts);

    public ReadOnlySpan<DrawCommand> Commands(in Part part) => CollectionsMarshal.AsSpan(commands).Slice(part.First, part.Count);

    public ReadOnlySpan<Vector2> Points(in DrawCommand c) => CollectionsMarshal.AsSpan(points).Slice(c.First, c.Count);

    public Matrix4x4 Mesh(in DrawCommand c) => meshes[c.First];

    public void Clear(object firstOwner)
    {
        commands.Clear();
        points.Clear();
        meshes.Clear();
        parts.Clear();
        parts.Add(new Part(firstOwner, 0, 0, default));
    }

    /// <summary>Starts the part of <paramref name="owner"/>; a part that drew nothing gives way to it.</summary>
    public void Begin(object owner)
    {
        if (parts[^1].Count == 0)
        {
            parts[^1] = new Part(owner, commands.Count, 0, default);
            return;
        }
        parts.Add(new Part(owner, commands.Count, 0, default));
    }

    public void Add(DrawCommand c, ReadOnlySpan<Vector2> withPoints)
    {
        if (c.Kind != DrawKind.Mesh)
        {
            c.First = points.Count;
            c.Count = withPoints.Length;
            points.AddRange(withPoints);
        }
        commands.Add(c);
        var last = parts[^1];
        parts[^1] = last with { Count = last.Count + 1, Bounds = last.Bounds.Union(c.Bounds) };
    }

    public void AddMesh(DrawCommand c, Matrix4x4 transform)
    {
        c.First = meshes.Count;
        meshes.Add(transform);
        Add(c, []);
    }

    /// <summary>
    /// Adds to <paramref name="dirty"/> the pixels where a part of this frame draws differently from a part of
    /// another frame: those of each command that changed, old and new, when both drew as many commands (the
    /// others draw the same pixels in the same order), else all of both. Says whether anything changed.
    /// </summary>
    public bool AddChanges(in Part part, FrameRecord other, in Part otherPart, DirtyRegion dirty)
    {
        if (part.Count != otherPart.Count)
        {
            dirty.Add(part.Bounds);
            dirty.Add(otherPart.Bounds);
            return true;
        }
        var mine = Commands(part);
        var theirs = other.Commands(otherPart);
        var changed = false;
        for (var i = 0; i < mine.Length; i++)
        {
            if (!Same(mine[i], other, theirs[i]))
            {
                dirty.Add(mine[i].Bounds);
                dirty.Add(theirs[i].Bounds);
                changed = true;
            }
        }
        return changed;
    }

    private bool Same(in DrawCommand mine, FrameRecord other, in DrawCommand theirs)
    {
        if (!DrawCommand.Same(mine, theirs))
        {
            return false;
        }
        return mine.Kind == DrawKind.Mesh
            ? Mesh(mine) == other.Mesh(theirs)
            : Points(mine).SequenceEqual(other.Points(theirs));
    }
}
