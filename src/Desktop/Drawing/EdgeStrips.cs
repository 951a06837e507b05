using System.Numerics;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Desktop.Drawing;

/// <summary>
/// Softens the edges of the 3D pass on a window without multisampling: along every edge where a face meets what
/// lies behind it (or a face of another colour) a strip runs out from the face, half a pixel across the edge's
/// steps, fading from half the face's colour to nothing, so a pixel just outside the edge takes the share of it
/// that the face would have covered.
/// </summary>
/// <remarks>
/// The strips are drawn after every face of the pass, tested against the depth the faces left but not writing it, so
/// an edge hidden behind a nearer shape stays hidden and strips never hide one another. A strip lies a little nearer
/// the eye than its edge: across a crease it lies over the neighbouring face, which would otherwise hide half of it.
/// Drawing the faces once at the window's size and these strips costs a software renderer far less than drawing the
/// pass into a larger texture of its own and reading that back: the texture's read waits for all of its drawing.
/// </remarks>
internal sealed class EdgeStrips
{
    /// <summary>How much nearer the eye a strip lies than its edge, as a share of its distance.</summary>
    private const float Nearer = 0.004f;

    /// <summary>The nearest a corner may be (in the view's w) for its strip to be drawn at all.</summary>
    private const float Near = 0.05f;

    private readonly List<(Vector3 Position, RlColor Color)> corners = [];
    private Matrix4x4 viewProjection;
    private Vector3 eye;
    private Vector2 size;

    /// <summary>Starts a pass seen from <paramref name="from"/> through <paramref name="view"/> into a viewport of <paramref name="pixels"/>.</summary>
    public void Begin(Matrix4x4 view, Vector3 from, Vector2 pixels)
    {
        viewProjection = view;
        eye = from;
        size = pixels;
        corners.Clear();
    }

    /// <summary>
    /// Adds the strip along the edge <paramref name="from"/>-<paramref name="to"/> (world space) of a face of
    /// <paramref name="color"/> (premultiplied), on the side away from <paramref name="inside"/>, a point of the face.
    /// </summary>
    public void Add(Vector3 from, Vector3 to, Vector3 inside, RlColor color)
    {
        if (!OnScreen(from, out var a) || !OnScreen(to, out var b) || !OnScreen(inside, out var c))
        {
            return;
        }
        var along = new Vector2(b.X - a.X, b.Y - a.Y);
        var length = along.Length();
        if (length < 0.25f)
        {
            return;
        }
        along /= length;
        var outward = new Vector2(-along.Y, along.X);
        if (Vector2.Dot(outward, new Vector2(c.X - a.X, c.Y - a.Y)) > 0f)
        {
            outward = -outward;
        }
        // A pixel's coverage by a straight edge falls from a half at the edge to none over half of the pixel's
        // width measured across the edge: half a pixel for a level edge, half a diagonal for a slanted one.
        var across = outward * ((MathF.Abs(along.X) + MathF.Abs(along.Y)) / 2f);
        var half = new RlColor((byte)(color.R / 2), (byte)(color.G / 2), (byte)(color.B / 2), (byte)(color.A / 2));
        var none = new RlColor(0, 0, 0, 0);
        corners.Add((a, half));
        corners.Add((b, half));
        corners.Add((b + new Vector3(across, 0f), none));
        corners.Add((a + new Vector3(across, 0f), none));
    }

    /// <summary>
    /// Draws the strips added since <see cref="Begin"/> into the viewport, whose depth the faces have just written;
    /// rlgl's matrices are left as the identity.
    /// </summary>
    public void Draw()
    {
        if (corners.Count == 0)
        {
            return;
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        Rlgl.CheckRenderBatchLimit(corners.Count);
        Rlgl.Begin(DrawMode.Quads);
        foreach (var (p, color) in corners)
        {
            Rlgl.Color4ub(color.R, color.G, color.B, color.A);
            // Back from the viewport's pixels (y down) to the view's -1..1 (y up).
            Rlgl.Vertex3f(p.X / size.X * 2f - 1f, 1f - p.Y / size.Y * 2f, p.Z);
        }
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        corners.Clear();
    }

    /// <summary>
    /// A world point in the viewport's pixels (y down), with the depth of a point a little nearer the eye; false
    /// when it lies behind or too near the eye to draw a strip to.
    /// </summary>
    private bool OnScreen(Vector3 world, out Vector3 pixel)
    {
        var clip = Vector4.Transform(new Vector4(world, 1f), viewProjection);
        var nearer = Vector4.Transform(new Vector4(eye + (world - eye) * (1f - Nearer), 1f), viewProjection);
        if (clip.W < Near || nearer.W < Near)
        {
            pixel = default;
            return false;
        }
        // The view's depth runs 0..1 in System.Numerics and -1..1 in GL.
        pixel = new Vector3((clip.X / clip.W + 1f) * 0.5f * size.X, (1f - clip.Y / clip.W) * 0.5f * size.Y, 2f * nearer.Z / nearer.W - 1f);
        return true;
    }
}
