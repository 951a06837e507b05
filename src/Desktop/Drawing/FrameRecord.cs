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

    /// <summary>Whether a part of this frame draws exactly what a part of another frame drew.</summary>
    public bool Same(in Part part, FrameRecord other, in Part otherPart)
    {
        if (part.Count != otherPart.Count || part.Bounds != otherPart.Bounds)
        {
            return false;
        }
        var mine = Commands(part);
        var theirs = other.Commands(otherPart);
        for (var i = 0; i < mine.Length; i++)
        {
            if (!DrawCommand.Same(mine[i], theirs[i]))
            {
                return false;
            }
            var same = mine[i].Kind == DrawKind.Mesh
                ? Mesh(mine[i]) == other.Mesh(theirs[i])
                : Points(mine[i]).SequenceEqual(other.Points(theirs[i]));
            if (!same)
            {
                return false;
            }
        }
        return true;
    }
}
