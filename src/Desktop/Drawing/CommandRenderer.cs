using System.Numerics;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Desktop.Drawing;

/// <summary>
/// Turns a shape or text command into pixels: outlines are built in local units, carried to window pixels by the
/// command's transform and filled by <see cref="SmoothShapes"/>; text goes to the font with rlgl's matrix set.
/// </summary>
/// <remarks>
/// Curves get as many segments as keep them within a quarter pixel of the true outline at their size on screen
/// (raylib would count segments from the local radius and make small art polygonal once scaled up).
/// </remarks>
internal sealed class CommandRenderer(FontText text, SmoothShapes shapes)
{
    private const int MostSegments = 200;

    private Vector2[] first = new Vector2[256];
    private Vector2[] second = new Vector2[256];
    private Vector2[] spine = new Vector2[16];
    private readonly RlColor[] corners = new RlColor[4];

    public void Draw(in DrawCommand c, ReadOnlySpan<Vector2> points)
    {
        var m = c.Transform;
        var color = ToRl(c.Color);
        switch (c.Kind)
        {
            case DrawKind.Rect:
                shapes.Fill(Corners(c.A, m), [], color, fitted: true);
                break;
            case DrawKind.Gradient:
                var top = color;
                var bottom = ToRl(c.Second);
                corners[0] = top;
                corners[1] = top;
                corners[2] = bottom;
                corners[3] = bottom;
                shapes.Fill(Corners(c.A, m), corners, color, fitted: true);
                break;
            case DrawKind.RoundedRect:
                shapes.Fill(Rounded(first, c.A, c.B.X, 0f, m), [], color);
                break;
            case DrawKind.RoundedOutline:
                // The line runs outside the rectangle, its corners rounded around the same centres.
                var inner = Rounded(first, c.A, c.B.X, 0f, m);
                var outer = Rounded(second, c.A, c.B.X, c.B.Y, m);
                shapes.Band(inner, outer, closed: true, color);
                break;
            case DrawKind.Ellipse:
                shapes.Fill(Arc(first, new Vector2(c.A.X, c.A.Y), new Vector2(c.A.Z, c.A.W), 0f, 360f, m), [], color);
                break;
            case DrawKind.Ring:
                Ring(c, m, color);
                break;
            case DrawKind.Polygon:
                shapes.Fill(Transformed(points, m), [], color, fitted: true);
                break;
            case DrawKind.Line:
                Line(new Vector2(c.A.X, c.A.Y), new Vector2(c.A.Z, c.A.W), c.B.X, m, color);
                break;
            case DrawKind.Curve:
                Curve(points, c.B.X, m, color);
                break;
            case DrawKind.Text:
                Rlgl.PushMatrix();
                Rlgl.MultMatrixf(Matrix4x4.Transpose(new Matrix4x4(m)));
                text.Draw((string)c.Item!, new Vector2(c.A.X, c.A.Y), c.A.Z, color, c.Align);
                Rlgl.PopMatrix();
                break;
        }
    }

    /// <summary>How many window pixels one local unit covers under <paramref name="m"/> (the larger axis).</summary>
    public static float PixelsPerUnit(Matrix3x2 m) =>
        MathF.Max(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());

    private void Ring(in DrawCommand c, Matrix3x2 m, RlColor color)
    {
        var center = new Vector2(c.A.X, c.A.Y);
        var (innerRadius, outerRadius) = (c.A.Z, c.A.W);
        var (start, end) = (c.B.X, c.B.Y);
        var whole = MathF.Abs(end - start) >= 360f;
        if (innerRadius <= 0f)
        {
            if (whole)
            {
                shapes.Fill(Arc(first, center, new Vector2(outerRadius), 0f, 360f, m), [], color);
                return;
            }
            // A slice: a fan from the centre.
            var rim = Arc(first.AsSpan(1), center, new Vector2(outerRadius), start, end, m, open: true);
            first[0] = Vector2.Transform(center, m);
            shapes.Fill(first.AsSpan(0, rim.Length + 1), [], color);
            return;
        }
        var outer = Arc(first, center, new Vector2(outerRadius), start, end, m, open: !whole);
        var inner = Arc(second, center, new Vector2(innerRadius), start, end, m, open: !whole, segments: outer.Length);
        shapes.Band(inner, outer, closed: whole, color);
    }

    private void Line(Vector2 from, Vector2 to, float thickness, Matrix3x2 m, RlColor color)
    {
        var d = to - from;
        var length = d.Length();
        if (length <= 1e-6f || thickness <= 0f)
        {
            return;
        }
        // A line thinner than a pixel is drawn a pixel wide and as much fainter.
        var pixels = thickness * PixelsPerUnit(m);
        if (pixels < 1f)
        {
            color = SmoothShapes.Fade(color, pixels);
            thickness /= pixels;
        }
        var side = new Vector2(-d.Y, d.X) * (thickness * 0.5f / length);
        Span<Vector2> quad = [from + side, to + side, to - side, from - side];
        for (var i = 0; i < quad.Length; i++)
        {
            quad[i] = Vector2.Transform(quad[i], m);
        }
        shapes.Fill(quad, [], color);
    }

    /// <summary>
    /// A line through the points with round ends, as one stroke: its sides meet in mitres, and a joint that turns
    /// sharply gets a round knuckle, as a round pen would leave. Under a pixel wide it is a faint hairline.
    /// </summary>
    private void Curve(ReadOnlySpan<Vector2> points, float thickness, Matrix3x2 m, RlColor color)
    {
        var line = Distinct(points);
        var half = thickness / 2f;
        if (thickness * PixelsPerUnit(m) < 1f || line.Length == 1)
        {
            for (var i = 0; i + 1 < line.Length; i++)
            {
                Line(line[i], line[i + 1], thickness, m, color);
            }
            if (line.Length == 1 && thickness * PixelsPerUnit(m) >= 1f)
            {
                shapes.Fill(Arc(first, line[0], new Vector2(half), 0f, 360f, m), [], color);
            }
            return;
        }
        var n = line.Length;
        var cap = Math.Max(1, Segments(half * PixelsPerUnit(m), 180f) - 1);
        if (second.Length < 2 * (n + cap))
        {
            second = new Vector2[4 * (n + cap)];
        }
        var outline = second.AsSpan(0, 2 * (n + cap));
        var right = 2 * n + cap - 1;
        for (var i = 0; i < n; i++)
        {
            var side = Side(line, i) * half;
            outline[i] = Vector2.Transform(line[i] + side, m);
            outline[right - i] = Vector2.Transform(line[i] - side, m);
        }
        RoundEnd(outline.Slice(n, cap), line[n - 1], Normal(line[n - 2], line[n - 1]), line[n - 1] - line[n - 2], half, m);
        RoundEnd(outline.Slice(2 * n + cap, cap), line[0], -Normal(line[0], line[1]), line[0] - line[1], half, m);
        shapes.Stroke(outline, n, cap, Vector2.Transform(line[0], m), Vector2.Transform(line[n - 1], m), color);
        for (var i = 1; i + 1 < n; i++)
        {
            if (Vector2.Dot(Normal(line[i - 1], line[i]), Normal(line[i], line[i + 1])) < SharpJoint)
            {
                shapes.Fill(Arc(first, line[i], new Vector2(half), 0f, 360f, m), [], color);
            }
        }
    }

    /// <summary>Joints turning more than this (the cosine of about 35 degrees) get a round knuckle.</summary>
    private const float SharpJoint = 0.82f;

    /// <summary>The points of a round end between its two sides, from the side <paramref name="from"/> points to.</summary>
    private static void RoundEnd(Span<Vector2> into, Vector2 centre, Vector2 from, Vector2 forward, float radius, Matrix3x2 m)
    {
        forward = Vector2.Normalize(forward);
        for (var k = 0; k < into.Length; k++)
        {
            var t = MathF.PI * (k + 1) / (into.Length + 1);
            into[k] = Vector2.Transform(centre + (from * MathF.Cos(t) + forward * MathF.Sin(t)) * radius, m);
        }
    }

    /// <summary>The unit normal to the left of the segment from <paramref name="a"/> to <paramref name="b"/>.</summary>
    private static Vector2 Normal(Vector2 a, Vector2 b)
    {
        var d = Vector2.Normalize(b - a);
        return new Vector2(-d.Y, d.X);
    }

    /// <summary>The left offset at a spine point: the segment's normal at an end, the mitre of both inside.</summary>
    private static Vector2 Side(ReadOnlySpan<Vector2> spine, int i)
    {
        if (i == 0)
        {
            return Normal(spine[0], spine[1]);
        }
        var before = Normal(spine[i - 1], spine[i]);
        if (i == spine.Length - 1)
        {
            return before;
        }
        var mitre = before + Normal(spine[i], spine[i + 1]);
        var along = Vector2.Dot(mitre, before);
        // Nearly doubling back: the mitre would fly off, so it stops at twice the half width.
        return along > 0.25f ? mitre / along : Vector2.Normalize(mitre.LengthSquared() > 1e-8f ? mitre : before) * 2f;
    }

    /// <summary>The points without repeats of the one before.</summary>
    private ReadOnlySpan<Vector2> Distinct(ReadOnlySpan<Vector2> points)
    {
        if (spine.Length < points.Length)
        {
            spine = new Vector2[points.Length * 2];
        }
        var n = 0;
        foreach (var p in points)
        {
            if (n == 0 || Vector2.DistanceSquared(p, spine[n - 1]) > 1e-10f)
            {
                spine[n++] = p;
            }
        }
        return spine.AsSpan(0, n);
    }

    private ReadOnlySpan<Vector2> Corners(Vector4 r, Matrix3x2 m)
    {
        first[0] = Vector2.Transform(new Vector2(r.X, r.Y), m);
        first[1] = Vector2.Transform(new Vector2(r.X + r.Z, r.Y), m);
        first[2] = Vector2.Transform(new Vector2(r.X + r.Z, r.Y + r.W), m);
        first[3] = Vector2.Transform(new Vector2(r.X, r.Y + r.W), m);
        return first.AsSpan(0, 4);
    }

    /// <summary>The outline of a rounded rectangle grown by <paramref name="grow"/> on every side (radius too).</summary>
    private static ReadOnlySpan<Vector2> Rounded(Vector2[] into, Vector4 r, float radius, float grow, Matrix3x2 m)
    {
        radius = Math.Clamp(radius, 0f, MathF.Min(r.Z, r.W) / 2f);
        var corner = Math.Max(1, Segments(radius * PixelsPerUnit(m), 90f));
        var x0 = r.X + radius;
        var y0 = r.Y + radius;
        var x1 = r.X + r.Z - radius;
        var y1 = r.Y + r.W - radius;
        var arc = radius + grow;
        var n = 0;
        Span<Vector2> centres = [new(x1, y0), new(x1, y1), new(x0, y1), new(x0, y0)];
        for (var k = 0; k < 4; k++)
        {
            for (var i = 0; i <= corner; i++)
            {
                var a = (k * 90f - 90f + 90f * i / corner) * MathF.PI / 180f;
                into[n++] = Vector2.Transform(centres[k] + new Vector2(MathF.Cos(a), MathF.Sin(a)) * arc, m);
            }
        }
        return into.AsSpan(0, n);
    }

    /// <summary>Points along an elliptic arc (0 degrees right, clockwise on screen), closed unless <paramref name="open"/>.</summary>
    private static Span<Vector2> Arc(Span<Vector2> into, Vector2 center, Vector2 radii, float start, float end, Matrix3x2 m,
        bool open = false, int segments = 0)
    {
        var sweep = end - start;
        if (segments == 0)
        {
            var n = Segments(MathF.Max(radii.X, radii.Y) * PixelsPerUnit(m), MathF.Abs(sweep));
            segments = open ? n + 1 : Math.Max(n, 8);
        }
        segments = Math.Min(segments, into.Length);
        var steps = open ? segments - 1 : segments;
        for (var i = 0; i < segments; i++)
        {
            var a = (start + sweep * i / steps) * MathF.PI / 180f;
            into[i] = Vector2.Transform(center + new Vector2(MathF.Cos(a) * radii.X, MathF.Sin(a) * radii.Y), m);
        }
        return into[..segments];
    }

    /// <summary>Segments for an arc of that radius on screen to stay within a quarter pixel of the circle.</summary>
    private static int Segments(float radiusPixels, float sweepDegrees)
    {
        var step = radiusPixels > 0.25f ? 2f * MathF.Acos(1f - 0.25f / radiusPixels) : MathF.PI;
        var whole = Math.Clamp((int)MathF.Ceiling(MathF.Tau / step), 8, MostSegments);
        return Math.Max(1, (int)MathF.Ceiling(whole * Math.Min(sweepDegrees, 360f) / 360f));
    }

    private ReadOnlySpan<Vector2> Transformed(ReadOnlySpan<Vector2> points, Matrix3x2 m)
    {
        if (first.Length < points.Length)
        {
            first = new Vector2[points.Length * 2];
            second = new Vector2[points.Length * 2];
        }
        for (var i = 0; i < points.Length; i++)
        {
            first[i] = Vector2.Transform(points[i], m);
        }
        return first.AsSpan(0, points.Length);
    }

    /// <summary>A colour as the painter draws it: premultiplied, each channel already weighed by the alpha.</summary>
    internal static RlColor ToRl(Engine.Rendering.Color c) =>
        new((byte)((c.r * c.a + 127) / 255), (byte)((c.g * c.a + 127) / 255), (byte)((c.b * c.a + 127) / 255), c.a);
}
