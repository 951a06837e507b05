using System.Numerics;
using Engine.Rendering;

namespace Desktop.Drawing;

/// <summary>
/// The 3D primitives as flat-faced triangle lists of unit size, each triangle with its face's normal and wound
/// counter-clockwise seen from outside: few enough faces to read as stylised low poly, each lit as one flat colour.
/// </summary>
internal static class LowPolyMeshes
{
    internal readonly record struct Face(Vector3 A, Vector3 B, Vector3 C, Vector3 Normal)
    {
        /// <summary>A point inside the face: which side of one of its edges it lies on.</summary>
        public Vector3 Centre => (A + B + C) / 3f;
    }

    /// <summary>An edge of a mesh between the faces at <see cref="Face"/> and <see cref="Other"/> (-1 for none).</summary>
    internal readonly record struct Edge(Vector3 From, Vector3 To, int Face, int Other);

    private static readonly Face[][] Meshes = BuildAll();

    private static readonly Edge[][] MeshEdges = [.. Meshes.Select(Edges)];

    /// <summary>The most faces any primitive has.</summary>
    public static readonly int MostFaces = Meshes.Max(m => m.Length);

    public static Face[] Of(PrimitiveMesh mesh) => Meshes[(int)mesh];

    public static Edge[] EdgesOf(PrimitiveMesh mesh) => MeshEdges[(int)mesh];

    /// <summary>Every edge of the faces once, with the one or two faces it borders (corners matched to 1/10000).</summary>
    private static Edge[] Edges(Face[] faces)
    {
        static (int, int, int) Key(Vector3 v) => ((int)MathF.Round(v.X * 1e4f), (int)MathF.Round(v.Y * 1e4f), (int)MathF.Round(v.Z * 1e4f));
        var edges = new List<Edge>();
        var open = new Dictionary<((int, int, int), (int, int, int)), int>();
        for (var i = 0; i < faces.Length; i++)
        {
            var f = faces[i];
            foreach (var (from, to) in new[] { (f.A, f.B), (f.B, f.C), (f.C, f.A) })
            {
                // The face beside it runs along the same edge the other way round.
                if (open.Remove((Key(to), Key(from)), out var e))
                {
                    edges[e] = edges[e] with { Other = i };
                    continue;
                }
                open[(Key(from), Key(to))] = edges.Count;
                edges.Add(new Edge(from, to, i, -1));
            }
        }
        return [.. edges];
    }

    private static Face[][] BuildAll()
    {
        var all = new Face[Enum.GetValues<PrimitiveMesh>().Length][];
        all[(int)PrimitiveMesh.Cube] = Cube();
        all[(int)PrimitiveMesh.Sphere] = Lathe(9, 5, t => new Vector2(MathF.Sin(MathF.PI * t) * 0.5f, -MathF.Cos(MathF.PI * t) * 0.5f));
        all[(int)PrimitiveMesh.Cylinder] = Lathe(9, 1, t => new Vector2(0.5f, t - 0.5f), caps: true);
        all[(int)PrimitiveMesh.Cone] = Lathe(9, 1, t => new Vector2(0.5f * (1f - t), t - 0.5f), caps: true);
        all[(int)PrimitiveMesh.Plane] = Plane();
        all[(int)PrimitiveMesh.Capsule] = Lathe(9, 6, Capsule);
        all[(int)PrimitiveMesh.Torus] = Torus(12, 5);
        return all;
    }

    /// <summary>A capsule half a unit wide and one tall: a round end, a straight middle, a round end.</summary>
    private static Vector2 Capsule(float t)
    {
        if (t < 0.375f)
        {
            var a = t / 0.375f * MathF.PI / 2f;
            return new Vector2(MathF.Sin(a) * 0.25f, -0.25f - MathF.Cos(a) * 0.25f);
        }
        if (t > 0.625f)
        {
            var a = (t - 0.625f) / 0.375f * MathF.PI / 2f;
            return new Vector2(MathF.Cos(a) * 0.25f, 0.25f + MathF.Sin(a) * 0.25f);
        }
        return new Vector2(0.25f, (t - 0.5f) * 4f * 0.25f);
    }

    private static void Add(List<Face> faces, Vector3 a, Vector3 b, Vector3 c, Vector3 outward)
    {
        var n = Vector3.Cross(b - a, c - a);
        if (n.LengthSquared() < 1e-12f)
        {
            return;
        }
        n = Vector3.Normalize(n);
        faces.Add(Vector3.Dot(n, outward) >= 0f ? new Face(a, b, c, n) : new Face(a, c, b, -n));
    }

    private static void Quad(List<Face> faces, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 outward)
    {
        // One normal for both halves, so a quad reads as one facet.
        var n = Vector3.Cross(c - a, d - b);
        if (n.LengthSquared() < 1e-12f)
        {
            Add(faces, a, b, c, outward);
            Add(faces, a, c, d, outward);
            return;
        }
        n = Vector3.Normalize(n);
        if (Vector3.Dot(n, outward) < 0f)
        {
            n = -n;
        }
        foreach (var (p, q, r) in new[] { (a, b, c), (a, c, d) })
        {
            var own = Vector3.Cross(q - p, r - p);
            if (own.LengthSquared() < 1e-12f)
            {
                continue;
            }
            faces.Add(Vector3.Dot(own, n) >= 0f ? new Face(p, q, r, n) : new Face(p, r, q, n));
        }
    }

    private static Face[] Cube()
    {
        var faces = new List<Face>();
        for (var axis = 0; axis < 3; axis++)
        {
            foreach (var sign in new[] { -1f, 1f })
            {
                var n = Unit(axis) * sign;
                var u = Unit((axis + 1) % 3) * 0.5f;
                var v = Unit((axis + 2) % 3) * 0.5f;
                var c = n * 0.5f;
                Quad(faces, c - u - v, c + u - v, c + u + v, c - u + v, n);
            }
        }
        return [.. faces];
    }

    private static Vector3 Unit(int axis) => axis switch { 0 => Vector3.UnitX, 1 => Vector3.UnitY, _ => Vector3.UnitZ };

    private static Face[] Plane()
    {
        var faces = new List<Face>();
        Quad(faces, new(-0.5f, 0f, -0.5f), new(0.5f, 0f, -0.5f), new(0.5f, 0f, 0.5f), new(-0.5f, 0f, 0.5f), Vector3.UnitY);
        return [.. faces];
    }

    /// <summary>
    /// A surface turned round the vertical: <paramref name="profile"/> gives radius and height for 0..1 from bottom to
    /// top, sampled <paramref name="rings"/> times, round <paramref name="sides"/> sides; caps close flat ends.
    /// </summary>
    private static Face[] Lathe(int sides, int rings, Func<float, Vector2> profile, bool caps = false)
    {
        var faces = new List<Face>();
        Vector3 At(int side, Vector2 p)
        {
            var a = MathF.Tau * side / sides;
            return new Vector3(MathF.Cos(a) * p.X, p.Y, MathF.Sin(a) * p.X);
        }
        for (var ring = 0; ring < rings; ring++)
        {
            var low = profile(ring / (float)rings);
            var high = profile((ring + 1) / (float)rings);
            for (var s = 0; s < sides; s++)
            {
                var mid = At(s, (low + high) / 2f) + At(s + 1, (low + high) / 2f);
                var outward = new Vector3(mid.X, 0f, mid.Z);
                // Poles face straight up or down.
                if (outward.LengthSquared() < 1e-8f || low.X < 1e-4f || high.X < 1e-4f)
                {
                    outward += new Vector3(0f, high.X < 1e-4f ? 1f : low.X < 1e-4f ? -1f : 0f, 0f);
                }
                Quad(faces, At(s, low), At(s + 1, low), At(s + 1, high), At(s, high), outward);
            }
        }
        if (caps)
        {
            foreach (var (p, up) in new[] { (profile(0f), -1f), (profile(1f), 1f) })
            {
                if (p.X < 1e-4f)
                {
                    continue;
                }
                var centre = new Vector3(0f, p.Y, 0f);
                for (var s = 0; s < sides; s++)
                {
                    Add(faces, centre, At(s, p), At(s + 1, p), Vector3.UnitY * up);
                }
            }
        }
        return [.. faces];
    }

    private static Face[] Torus(int around, int tube)
    {
        var faces = new List<Face>();
        Vector3 At(int i, int j)
        {
            var a = MathF.Tau * i / around;
            var b = MathF.Tau * j / tube;
            var r = 0.4f + 0.1f * MathF.Cos(b);
            return new Vector3(MathF.Cos(a) * r, 0.1f * MathF.Sin(b), MathF.Sin(a) * r);
        }
        for (var i = 0; i < around; i++)
        {
            for (var j = 0; j < tube; j++)
            {
                var a = MathF.Tau * (i + 0.5f) / around;
                var ring = new Vector3(MathF.Cos(a) * 0.4f, 0f, MathF.Sin(a) * 0.4f);
                var corner = (At(i, j) + At(i + 1, j + 1)) / 2f;
                Quad(faces, At(i, j), At(i + 1, j), At(i + 1, j + 1), At(i, j + 1), corner - ring);
            }
        }
        return [.. faces];
    }
}
