using System.Numerics;
using Engine.Rendering;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Desktop.Drawing;

/// <summary>
/// Draws the 3D primitives: flat-lit low-poly faces, rendered at twice the viewport's size into a texture of their
/// own and shown at its size, so their edges are as smooth as the painter's 2D ones on a window that has no
/// multisampling.
/// </summary>
/// <remarks>
/// <para>
/// Each face takes one colour: its albedo under a sun from the upper left of the view and a soft sky light, so a
/// block shows a bright top, a lit side and a shaded side, and rounded shapes read by their facets in a small
/// window. The shade leans towards lilac rather than grey, in the house's palette.
/// </para>
/// The texture is cleared to clear, drawn with the frame's premultiplied blending and then laid over the frame
/// with it: the camera's background, drawn by the frame before the 3D pass, shows round the shapes, and the 2x2
/// average of the texture (one bilinear sample exactly between four texels) gives every edge pixel its share.
/// Only the squares of the viewport that a shape's bounds reach are laid over: the rest of the texture is clear,
/// and on a software renderer reading and blending it would cost about as much as drawing the shapes.
/// </remarks>
internal sealed class Meshes3D : IDisposable
{
    /// <summary>Texels per window pixel along each side of the 3D pass.</summary>
    public const int Supersample = 2;

    /// <summary>Where the sun comes from (world space, y up): high and from the view's left.</summary>
    private static readonly Vector3 Sun = Vector3.Normalize(new Vector3(-0.55f, 0.8f, -0.25f));

    private const float Ambient = 0.6f;
    private const float SunLight = 0.46f;

    /// <summary>The shade's tint: faces turned from the sun go a little lilac instead of grey.</summary>
    private static readonly Vector3 ShadeTint = new(0.9f, 0.86f, 1.04f);

    /// <summary>The side, in window pixels, of the squares the pass is laid over the frame by.</summary>
    private const int Tile = 16;

    private readonly Vector4[] frustum = new Vector4[6];

    /// <summary>Which squares of the viewport (rows top down) a shape drawn this pass may have touched.</summary>
    private bool[] touched = [];
    private int columns;
    private int rows;
    private Matrix4x4 viewProjection;
    private RenderTexture2D target;
    private PixelRect port;
    private RenderTexture2D? returnTo;

    /// <summary>
    /// Starts drawing through <paramref name="view"/> for the window pixels <paramref name="viewport"/> (y down);
    /// <paramref name="frame"/> is the texture the frame is being drawn into, or null for the window itself.
    /// </summary>
    public void Begin(CameraView view, PixelRect viewport, RenderTexture2D? frame)
    {
        port = viewport;
        returnTo = frame;
        Rlgl.DrawRenderBatchActive();
        Fit(viewport.Width * Supersample, viewport.Height * Supersample);
        Rlgl.DisableScissorTest();
        Rlgl.EnableFramebuffer(target.Id);
        Rlgl.Viewport(0, 0, target.Texture.Width, target.Texture.Height);
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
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
        viewProjection = look * Matrix4x4.CreatePerspectiveFieldOfView(view.FieldOfView * MathF.PI / 180f, aspect, 0.05f, 500f);
        Frustum(viewProjection);
        columns = (viewport.Width + Tile - 1) / Tile;
        rows = (viewport.Height + Tile - 1) / Tile;
        if (touched.Length < columns * rows)
        {
            touched = new bool[columns * rows];
        }
        Array.Clear(touched);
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
        Touch(transform);
        var normals = Matrix4x4.Transpose(inverse);
        var albedo = new Vector3(color.R, color.G, color.B);
        Rlgl.CheckRenderBatchLimit(faces.Length * 3);
        Rlgl.Begin(DrawMode.Triangles);
        foreach (ref readonly var f in faces.AsSpan())
        {
            var lit = Lit(albedo, Vector3.Normalize(Vector3.TransformNormal(f.Normal, normals)), color.A);
            Rlgl.Color4ub(lit.R, lit.G, lit.B, lit.A);
            Vertex(Vector3.Transform(f.A, transform));
            Vertex(Vector3.Transform(f.B, transform));
            Vertex(Vector3.Transform(f.C, transform));
        }
        Rlgl.End();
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

    /// <summary>
    /// Marks the squares that a unit primitive under <paramref name="transform"/> may cover: those under the bounds
    /// of its cube's corners in the viewport, a pixel wider each way; all of them when a corner is behind the eye.
    /// </summary>
    private void Touch(Matrix4x4 transform)
    {
        var m = transform * viewProjection;
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < 8; i++)
        {
            var clip = Vector4.Transform(new Vector4((i & 1) - 0.5f, (i >> 1 & 1) - 0.5f, (i >> 2 & 1) - 0.5f, 1f), m);
            if (clip.W < 0.05f)
            {
                Array.Fill(touched, true);
                return;
            }
            var at = new Vector2(clip.X, clip.Y) / clip.W;
            (low, high) = (Vector2.Min(low, at), Vector2.Max(high, at));
        }
        // From the view's -1..1, y up, to the viewport's pixels, y down.
        var (x0, x1) = ((low.X + 1f) * 0.5f * port.Width - 1f, (high.X + 1f) * 0.5f * port.Width + 1f);
        var (y0, y1) = ((1f - high.Y) * 0.5f * port.Height - 1f, (1f - low.Y) * 0.5f * port.Height + 1f);
        var (c0, c1) = (Math.Max(0, (int)MathF.Floor(x0 / Tile)), Math.Min(columns - 1, (int)MathF.Floor(x1 / Tile)));
        var (r0, r1) = (Math.Max(0, (int)MathF.Floor(y0 / Tile)), Math.Min(rows - 1, (int)MathF.Floor(y1 / Tile)));
        for (var r = r0; r <= r1; r++)
        {
            for (var c = c0; c <= c1; c++)
            {
                touched[r * columns + c] = true;
            }
        }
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

    /// <summary>Ends the pass and lays it over the frame inside <paramref name="scissor"/> (window pixels, y down).</summary>
    public void End(PixelRect scissor)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        if (returnTo is { } frame)
        {
            Rlgl.EnableFramebuffer(frame.Id);
        }
        else
        {
            Rlgl.DisableFramebuffer();
        }
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Raylib.BeginScissorMode(scissor.X, scissor.Y, scissor.Width, scissor.Height);
        LayTouched();
        Rlgl.DrawRenderBatchActive();
    }

    /// <summary>
    /// Lays the touched squares of the texture over the frame, a run of them along a row at a time, each texel
    /// where the whole texture laid over the viewport would put it (the texture's rows run bottom up).
    /// </summary>
    private void LayTouched()
    {
        for (var r = 0; r < rows; r++)
        {
            for (var c = 0; c < columns; c++)
            {
                if (!touched[r * columns + c])
                {
                    continue;
                }
                var first = c;
                while (c + 1 < columns && touched[r * columns + c + 1])
                {
                    c++;
                }
                var (x, y) = (first * Tile, r * Tile);
                var (width, height) = (Math.Min((c + 1) * Tile, port.Width) - x, Math.Min(y + Tile, port.Height) - y);
                var source = new Rectangle(x * Supersample, (port.Height - y - height) * Supersample, width * Supersample, -height * Supersample);
                Raylib.DrawTexturePro(target.Texture, source, new Rectangle(port.X + x, port.Y + y, width, height), Vector2.Zero, 0f, RlColor.White);
            }
        }
    }

    /// <summary>Keeps a texture of the pass's size, with a depth buffer, sampled smoothly.</summary>
    private void Fit(int width, int height)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        if (target.Id != 0 && target.Texture.Width == width && target.Texture.Height == height)
        {
            return;
        }
        if (target.Id != 0)
        {
            Raylib.UnloadRenderTexture(target);
        }
        target = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
    }

    public void Dispose()
    {
        if (target.Id != 0)
        {
            Raylib.UnloadRenderTexture(target);
        }
    }
}
