using System.Numerics;
using Engine.Rendering;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Desktop.Drawing;

/// <summary>
/// Draws the 3D primitives: flat-lit low-poly faces, drawn straight into the frame inside the camera's viewport,
/// their edges softened by <see cref="EdgeStrips"/> so they are as smooth as the painter's 2D ones on a window that
/// has no multisampling.
/// </summary>
/// <remarks>
/// Each face takes one colour: its albedo under a sun from the upper left of the view and a soft sky light, so a
/// block shows a bright top, a lit side and a shaded side, and rounded shapes read by their facets in a small
/// window. The shade leans towards lilac rather than grey, in the house's palette. The faces are drawn over what the
/// frame drew before the pass (the camera's background) with the frame's premultiplied blending, against a depth
/// buffer cleared under the painter's scissor at the start of the pass.
/// </remarks>
internal sealed class Meshes3D
{
    /// <summary>Where the sun comes from (world space, y up): high and from the view's left.</summary>
    private static readonly Vector3 Sun = Vector3.Normalize(new Vector3(-0.55f, 0.8f, -0.25f));

    private const float Ambient = 0.6f;
    private const float SunLight = 0.46f;

    /// <summary>The shade's tint: faces turned from the sun go a little lilac instead of grey.</summary>
    private static readonly Vector3 ShadeTint = new(0.9f, 0.86f, 1.04f);

    private readonly Vector4[] frustum = new Vector4[6];
    private readonly EdgeStrips strips = new();

    /// <summary>Each face of the primitive being drawn: its colour, and whether it faces the eye.</summary>
    private readonly (RlColor Color, bool Front)[] faceLooks = new (RlColor, bool)[LowPolyMeshes.MostFaces];

    private Vector3 eye;

    /// <summary>
    /// Starts drawing through <paramref name="view"/> into the window pixels <paramref name="viewport"/> (y down) of
    /// the frame's target, under the scissor the painter has set.
    /// </summary>
    public void Begin(CameraView view, PixelRect viewport)
    {
        Rlgl.DrawRenderBatchActive();
        // Depth only: the colour under the pass is the frame's.
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
        Rlgl.Viewport(viewport.X, Raylib.GetRenderHeight() - viewport.Bottom, viewport.Width, viewport.Height);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        var aspect = viewport.Width / (float)Math.Max(1, viewport.Height);
        var top = 0.05f * MathF.Tan(view.FieldOfView * MathF.PI / 360f);
        Rlgl.Frustum(-top * aspect, top * aspect, -top, top, 0.05, 500.0);
        // The 2D modelview is the identity (no high-DPI scaling): it is set again at the end rather than pushed, since
        // rlgl keeps one stack for both matrices and a pushed modelview becomes a transform applied to every vertex.
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        var look = Matrix4x4.CreateLookAt(view.Position, view.Target, view.Up);
        Rlgl.MultMatrixf(Matrix4x4.Transpose(look));
        var viewProjection = look * Matrix4x4.CreatePerspectiveFieldOfView(view.FieldOfView * MathF.PI / 180f, aspect, 0.05f, 500f);
        Frustum(viewProjection);
        eye = view.Position;
        strips.Begin(viewProjection, eye, new Vector2(viewport.Width, viewport.Height));
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
    }

    public void Draw(PrimitiveMesh mesh, Matrix4x4 transform, RlColor color)
    {
        var faces = LowPolyMeshes.Of(mesh);
        if (!Seen(transform) || !Matrix4x4.Invert(transform, out var inverse))
        {
            return;
        }
        var normals = Matrix4x4.Transpose(inverse);
        var albedo = new Vector3(color.R, color.G, color.B);
        Rlgl.CheckRenderBatchLimit(faces.Length * 3);
        Rlgl.Begin(DrawMode.Triangles);
        for (var i = 0; i < faces.Length; i++)
        {
            ref readonly var f = ref faces[i];
            var normal = Vector3.Normalize(Vector3.TransformNormal(f.Normal, normals));
            var a = Vector3.Transform(f.A, transform);
            var lit = Lit(albedo, normal, color.A);
            faceLooks[i] = (lit, Vector3.Dot(normal, eye - a) > 0f);
            Rlgl.Color4ub(lit.R, lit.G, lit.B, lit.A);
            Vertex(a);
            Vertex(Vector3.Transform(f.B, transform));
            Vertex(Vector3.Transform(f.C, transform));
        }
        Rlgl.End();
        Soften(mesh, faces, transform);
    }

    /// <summary>
    /// Adds a strip along every edge of the primitive just drawn where a face turned to the eye meets one turned
    /// away (its outline) or one of another colour (a crease between a lit and a shaded side).
    /// </summary>
    private void Soften(PrimitiveMesh mesh, LowPolyMeshes.Face[] faces, Matrix4x4 transform)
    {
        foreach (ref readonly var e in LowPolyMeshes.EdgesOf(mesh).AsSpan())
        {
            var (color, front) = faceLooks[e.Face];
            var (otherColor, otherFront) = e.Other >= 0 ? faceLooks[e.Other] : (color, false);
            // An outline is softened from the face that shows; a crease from its first face, over the other.
            var owner = (front, otherFront) switch
            {
                (true, true) => color.Equals(otherColor) ? -1 : e.Face,
                (true, false) => e.Face,
                (false, true) => e.Other,
                _ => -1,
            };
            if (owner >= 0)
            {
                strips.Add(Vector3.Transform(e.From, transform), Vector3.Transform(e.To, transform),
                    Vector3.Transform(faces[owner].Centre, transform), faceLooks[owner].Color);
            }
        }
    }

    /// <summary>The six planes of the view (inward normals, unit length) from its view-projection matrix.</summary>
    private void Frustum(Matrix4x4 m)
    {
        var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var z = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        frustum[0] = w + x;
        frustum[1] = w - x;
        frustum[2] = w + y;
        frustum[3] = w - y;
        frustum[4] = z;
        frustum[5] = w - z;
        for (var i = 0; i < frustum.Length; i++)
        {
            frustum[i] /= new Vector3(frustum[i].X, frustum[i].Y, frustum[i].Z).Length();
        }
    }

    /// <summary>
    /// Whether a unit primitive under <paramref name="transform"/> may be in view: its bounding sphere is not wholly
    /// behind any plane of the view. A path built far ahead costs nothing to draw until it comes into sight.
    /// </summary>
    private bool Seen(Matrix4x4 transform)
    {
        var centre = transform.Translation;
        // Every primitive fits in the unit cube round its centre, whose half diagonal is this long once scaled.
        var radius = 0.5f * MathF.Sqrt(new Vector3(transform.M11, transform.M12, transform.M13).LengthSquared()
            + new Vector3(transform.M21, transform.M22, transform.M23).LengthSquared()
            + new Vector3(transform.M31, transform.M32, transform.M33).LengthSquared());
        foreach (var plane in frustum)
        {
            if (plane.X * centre.X + plane.Y * centre.Y + plane.Z * centre.Z + plane.W < -radius)
            {
                return false;
            }
        }
        return true;
    }

    private static void Vertex(Vector3 v) => Rlgl.Vertex3f(v.X, v.Y, v.Z);

    /// <summary>A face's colour (premultiplied, so no channel passes its alpha) under the sun and the sky.</summary>
    private static RlColor Lit(Vector3 albedo, Vector3 normal, byte alpha)
    {
        var sun = Math.Max(0f, Vector3.Dot(normal, Sun));
        var sky = 0.08f * normal.Y;
        var light = Ambient + SunLight * sun + sky;
        var tint = Vector3.Lerp(ShadeTint, Vector3.One, Math.Clamp(sun * 1.6f, 0f, 1f));
        var c = Vector3.Min(albedo * light * tint, new Vector3(alpha));
        return new RlColor((byte)c.X, (byte)c.Y, (byte)c.Z, alpha);
    }

    /// <summary>Ends the pass: its edges are softened and drawing goes on in 2D inside <paramref name="scissor"/> (window pixels, y down).</summary>
    public void End(PixelRect scissor)
    {
        Rlgl.DrawRenderBatchActive();
        strips.Draw();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Raylib.BeginScissorMode(scissor.X, scissor.Y, scissor.Width, scissor.Height);
    }
}
