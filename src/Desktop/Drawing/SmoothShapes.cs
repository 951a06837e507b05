using System.Numerics;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Desktop.Drawing;

/// <summary>
/// Emits filled shapes in window pixels through rlgl, each outline edge carrying a one-pixel fringe that fades to
/// clear: smooth edges without multisampling, which costs a software renderer more than all of the game's art.
/// </summary>
/// <remarks>
/// Colours are premultiplied (see <see cref="CommandRenderer.ToRl"/>), so the fringe fades to clear black.
/// The fringe straddles the true edge (half inside, half outside), so shapes keep their size. Pictures draw with
/// <see cref="Fringe"/> at zero: they are supersampled instead, and edges shared by two shapes then leave no seam.
/// Everything goes out as quads (a triangle is a quad with a repeated corner), the mode raylib draws textures and
/// text in, so shapes, pictures and letters share draw calls.
/// </remarks>
internal sealed class SmoothShapes
{
    private Vector2[] normals = new Vector2[64];
    private Vector2[] inside = new Vector2[64];
    private Vector2[] outside = new Vector2[64];
    private RlColor pen;
    private bool penSet;

    /// <summary>
    /// The texture and the texel there that shapes take their white from: the page of the pictures drawn around
    /// them, so shapes and pictures share a draw call.
    /// </summary>
    public (uint Texture, Vector2 Uv) White { get; set; }

    /// <summary>Width of the fading edge in pixels.</summary>
    public float Fringe { get; set; } = 1f;

    /// <summary>
    /// A polygon filled as a fan from its first point (convex, or star-shaped around that point), with the colour
    /// of each corner given or one for all. Art fits straight-edged pieces together edge to edge (the five points
    /// and the middle of a star): for those the fringe lies wholly outside, so two pieces that meet leave no seam.
    /// </summary>
    public void Fill(ReadOnlySpan<Vector2> points, ReadOnlySpan<RlColor> colors, RlColor color, bool fitted = false)
    {
        var n = points.Length;
        if (n < 3)
        {
            return;
        }
        Begin();
        if (Fringe <= 0f)
        {
            Fan(points, colors, color);
            End();
            return;
        }
        Grow(n);
        Miters(points, closed: true, Orientation(points), normals);
        var within = fitted ? 0f : Fringe * 0.5f;
        for (var i = 0; i < n; i++)
        {
            inside[i] = points[i] - normals[i] * within;
            outside[i] = points[i] + normals[i] * (Fringe - within);
        }
        Fan(inside.AsSpan(0, n), colors, color);
        for (var i = 0; i < n; i++)
        {
            var j = (i + 1) % n;
            var ci = ColorAt(colors, color, i);
            var cj = ColorAt(colors, color, j);
            Quad(inside[i], ci, inside[j], cj, outside[j], Clear(cj), outside[i], Clear(ci));
        }
        End();
    }

    /// <summary>
    /// The band between two contours of as many points (a ring, an arc, a stroked outline), faded along both sides
    /// and, when open, across its two ends.
    /// </summary>
    public void Band(ReadOnlySpan<Vector2> inner, ReadOnlySpan<Vector2> outer, bool closed, RlColor color)
    {
        var n = inner.Length;
        if (n < 2)
        {
            return;
        }
        Begin();
        var thin = Thinnest(inner, outer);
        if (Fringe <= 0f)
        {
            Strip(inner, outer, closed, color, color);
            End();
            return;
        }
        // Thinner than the fringe: one faded pixel whose strength stands for the coverage.
        var c = thin < Fringe ? Fade(color, Math.Max(thin, 0.05f) / Fringe) : color;
        Grow(n * 2);
        var half = Fringe * 0.5f;
        var coreIn = inside.AsSpan(0, n);
        var coreOut = inside.AsSpan(n, n);
        var edgeIn = outside.AsSpan(0, n);
        var edgeOut = outside.AsSpan(n, n);
        Miters(outer, closed, 1f, normals);
        for (var i = 0; i < n; i++)
        {
            var away = Vector2.Dot(normals[i], outer[i] - inner[i]) >= 0f ? normals[i] : -normals[i];
            var mid = (inner[i] + outer[i]) * 0.5f;
            coreOut[i] = thin < Fringe ? mid : outer[i] - away * half;
            edgeOut[i] = outer[i] + away * half;
        }
        Miters(inner, closed, 1f, normals);
        for (var i = 0; i < n; i++)
        {
            var away = Vector2.Dot(normals[i], inner[i] - outer[i]) >= 0f ? normals[i] : -normals[i];
            var mid = (inner[i] + outer[i]) * 0.5f;
            coreIn[i] = thin < Fringe ? mid : inner[i] - away * half;
            edgeIn[i] = inner[i] + away * half;
        }
        Strip(coreIn, coreOut, closed, c, c);
        Strip(coreOut, edgeOut, closed, c, Clear(c));
        Strip(coreIn, edgeIn, closed, c, Clear(c));
        if (!closed)
        {
            Cap(coreIn[0], coreOut[0], coreIn[0] - coreIn[1], coreOut[0] - coreOut[1], half * 2f, c);
            Cap(coreIn[n - 1], coreOut[n - 1], coreIn[n - 1] - coreIn[n - 2], coreOut[n - 1] - coreOut[n - 2], half * 2f, c);
        }
        End();
    }

    /// <summary>
    /// A stroke with round ends, given by its closed outline: <paramref name="sides"/> points down its left side,
    /// the end cap's <paramref name="cap"/> points, the right side back up, then the start cap's; the caps turn
    /// round <paramref name="end"/> and <paramref name="start"/>. Filled as a strip between the sides and a fan in
    /// each cap, and faded once along the whole outline, so a curve's pieces leave no seams and no doubled edges.
    /// </summary>
    public void Stroke(ReadOnlySpan<Vector2> outline, int sides, int cap, Vector2 start, Vector2 end, RlColor color)
    {
        var n = outline.Length;
        Begin();
        ReadOnlySpan<Vector2> edge = outline;
        if (Fringe > 0f)
        {
            Grow(n);
            Miters(outline, closed: true, Orientation(outline), normals);
            var within = Fringe * 0.5f;
            for (var i = 0; i < n; i++)
            {
                inside[i] = outline[i] - normals[i] * within;
                outside[i] = outline[i] + normals[i] * (Fringe - within);
            }
            edge = inside.AsSpan(0, n);
        }
        var right = 2 * sides + cap - 1;
        for (var i = 0; i + 1 < sides; i++)
        {
            Quad(edge[i], color, edge[i + 1], color, edge[right - i - 1], color, edge[right - i], color);
        }
        Fan(end, color, edge.Slice(sides - 1, cap + 2), [], color);
        Span<Vector2> startCap = stackalloc Vector2[cap + 2];
        edge.Slice(right, cap + 1).CopyTo(startCap);
        startCap[^1] = edge[0];
        Fan(start, color, startCap, [], color);
        if (Fringe > 0f)
        {
            for (var i = 0; i < n; i++)
            {
                var j = (i + 1) % n;
                Quad(inside[i], color, inside[j], color, outside[j], Clear(color), outside[i], Clear(color));
            }
        }
        End();
    }

    private void Cap(Vector2 a, Vector2 b, Vector2 awayA, Vector2 awayB, float length, RlColor c)
    {
        var ta = Unit(awayA) * length;
        var tb = Unit(awayB) * length;
        Quad(a, c, b, c, b + tb, Clear(c), a + ta, Clear(c));
    }

    private void Strip(ReadOnlySpan<Vector2> from, ReadOnlySpan<Vector2> to, bool closed, RlColor fromColor, RlColor toColor)
    {
        var edges = closed ? from.Length : from.Length - 1;
        for (var i = 0; i < edges; i++)
        {
            var j = (i + 1) % from.Length;
            Quad(from[i], fromColor, from[j], fromColor, to[j], toColor, to[i], toColor);
        }
    }

    private void Fan(ReadOnlySpan<Vector2> points, ReadOnlySpan<RlColor> colors, RlColor color) =>
        Fan(points[0], ColorAt(colors, color, 0), points[1..], colors.IsEmpty ? colors : colors[1..], color);

    /// <summary>Triangles from <paramref name="centre"/> to each edge along <paramref name="rim"/>.</summary>
    private void Fan(Vector2 centre, RlColor centreColor, ReadOnlySpan<Vector2> rim, ReadOnlySpan<RlColor> colors, RlColor color)
    {
        // Each quad of a fan covers two of its triangles.
        for (var i = 0; i + 1 < rim.Length; i += 2)
        {
            var last = Math.Min(i + 2, rim.Length - 1);
            Quad(centre, centreColor, rim[i], ColorAt(colors, color, i), rim[i + 1], ColorAt(colors, color, i + 1), rim[last], ColorAt(colors, color, last));
        }
    }

    /// <summary>
    /// Unit normals at each point, pushed out to meet both neighbouring edges one unit away (miters). Repeated
    /// points take the corner they sit on.
    /// </summary>
    private static void Miters(ReadOnlySpan<Vector2> points, bool closed, float side, Span<Vector2> result)
    {
        var n = points.Length;
        for (var i = 0; i < n; i++)
        {
            var p = points[i];
            var prev = Neighbour(points, i, -1, closed) is { } a ? EdgeNormal(a, p, side) : Vector2.Zero;
            var next = Neighbour(points, i, 1, closed) is { } b ? EdgeNormal(p, b, side) : Vector2.Zero;
            var m = prev == Vector2.Zero ? next : next == Vector2.Zero ? prev : (prev + next) * 0.5f;
            var lengthSquared = m.LengthSquared();
            // A sharp corner would throw its miter far out: past two widths it is cut short.
            result[i] = lengthSquared > 1e-6f ? m / Math.Max(lengthSquared, 0.25f) : Vector2.Zero;
        }
    }

    /// <summary>The nearest point in that direction that is not the same point, if any.</summary>
    private static Vector2? Neighbour(ReadOnlySpan<Vector2> points, int i, int step, bool closed)
    {
        var n = points.Length;
        for (var k = 1; k < n; k++)
        {
            var j = i + step * k;
            if (!closed && (j < 0 || j >= n))
            {
                return null;
            }
            var q = points[((j % n) + n) % n];
            if (Vector2.DistanceSquared(q, points[i]) > 1e-8f)
            {
                return q;
            }
        }
        return null;
    }

    /// <summary>Which way is out: +1 when edge normals (dy, -dx) point out of the polygon, else -1.</summary>
    private static float Orientation(ReadOnlySpan<Vector2> points)
    {
        var area = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Length];
            area += a.X * b.Y - b.X * a.Y;
        }
        return area >= 0f ? 1f : -1f;
    }

    private static Vector2 EdgeNormal(Vector2 a, Vector2 b, float side)
    {
        var d = b - a;
        var length = d.Length();
        return length > 1e-6f ? new Vector2(d.Y, -d.X) * (side / length) : Vector2.Zero;
    }

    private static Vector2 Unit(Vector2 v)
    {
        var length = v.Length();
        return length > 1e-6f ? v / length : Vector2.Zero;
    }

    private static float Thinnest(ReadOnlySpan<Vector2> inner, ReadOnlySpan<Vector2> outer)
    {
        var thin = float.MaxValue;
        for (var i = 0; i < inner.Length; i++)
        {
            thin = MathF.Min(thin, Vector2.Distance(inner[i], outer[i]));
        }
        return thin;
    }

    private static RlColor ColorAt(ReadOnlySpan<RlColor> colors, RlColor color, int i) => colors.IsEmpty ? color : colors[i];

    /// <summary>Colours are premultiplied: clear is clear black, whatever the colour.</summary>
    private static RlColor Clear(RlColor c) => default;

    /// <summary>A premultiplied colour at a share of its strength.</summary>
    public static RlColor Fade(RlColor c, float share) =>
        new((byte)(c.R * share), (byte)(c.G * share), (byte)(c.B * share), (byte)(c.A * share));

    private void Grow(int n)
    {
        if (normals.Length < n)
        {
            var size = Math.Max(n, normals.Length * 2);
            normals = new Vector2[size];
            inside = new Vector2[size];
            outside = new Vector2[size];
        }
    }

    private void Begin()
    {
        // Text and pictures set the colour too.
        penSet = false;
        Rlgl.SetTexture(White.Texture);
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.TexCoord2f(White.Uv.X, White.Uv.Y);
    }

    private static void End()
    {
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private void Quad(Vector2 a, RlColor ca, Vector2 b, RlColor cb, Vector2 c, RlColor cc, Vector2 d, RlColor cd)
    {
        Vertex(a, ca);
        Vertex(b, cb);
        Vertex(c, cc);
        Vertex(d, cd);
    }

    private void Vertex(Vector2 p, RlColor c)
    {
        // rlgl keeps the colour for the next vertices: a change costs a call, a repeat does not.
        if (!penSet || c.R != pen.R || c.G != pen.G || c.B != pen.B || c.A != pen.A)
        {
            pen = c;
            penSet = true;
            Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        }
        Rlgl.Vertex2f(p.X, p.Y);
    }
}
