using System.Numerics;
using Engine.Rendering;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Desktop.Drawing;

/// <summary>The 3D primitives, drawn by raylib in a viewport of the current framebuffer with a camera of their own.</summary>
internal static class Meshes3D
{
    /// <summary>Starts drawing through <paramref name="view"/> inside <paramref name="port"/> (window pixels, y down).</summary>
    public static void Begin(CameraView view, PixelRect port)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(port.X, Raylib.GetRenderHeight() - port.Y - port.Height, port.Width, port.Height);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        var aspect = port.Width / (float)Math.Max(1, port.Height);
        var top = 0.05f * MathF.Tan(view.FieldOfView * MathF.PI / 360f);
        Rlgl.Frustum(-top * aspect, top * aspect, -top, top, 0.05, 500.0);
        // The 2D modelview is the identity (no high-DPI scaling): it is set again at the end rather than pushed, since
        // rlgl keeps one stack for both matrices and a pushed modelview becomes a transform applied to every vertex.
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(Matrix4x4.Transpose(Matrix4x4.CreateLookAt(view.Position, view.Target, view.Up)));
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
    }

    public static void Draw(PrimitiveMesh mesh, Matrix4x4 transform, RlColor color)
    {
        Rlgl.PushMatrix();
        Rlgl.MultMatrixf(Matrix4x4.Transpose(transform));
        switch (mesh)
        {
            case PrimitiveMesh.Cube:
                Raylib.DrawCube(Vector3.Zero, 1f, 1f, 1f, color);
                break;
            case PrimitiveMesh.Sphere:
                Raylib.DrawSphereEx(Vector3.Zero, 0.5f, 16, 20, color);
                break;
            case PrimitiveMesh.Cylinder:
                Raylib.DrawCylinderEx(new Vector3(0, -0.5f, 0), new Vector3(0, 0.5f, 0), 0.5f, 0.5f, 20, color);
                break;
            case PrimitiveMesh.Cone:
                Raylib.DrawCylinderEx(new Vector3(0, -0.5f, 0), new Vector3(0, 0.5f, 0), 0.5f, 0f, 20, color);
                break;
            case PrimitiveMesh.Plane:
                Raylib.DrawPlane(Vector3.Zero, Vector2.One, color);
                break;
            case PrimitiveMesh.Capsule:
                Raylib.DrawCapsule(new Vector3(0, -0.25f, 0), new Vector3(0, 0.25f, 0), 0.25f, 12, 8, color);
                break;
            case PrimitiveMesh.Torus:
                DrawTorus(color);
                break;
        }
        Rlgl.PopMatrix();
    }

    public static void End()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    /// <summary>raylib draws no torus without a model, so a ring of short cylinders stands in.</summary>
    private static void DrawTorus(RlColor color)
    {
        const int Parts = 20;
        for (var i = 0; i < Parts; i++)
        {
            var a0 = i * MathF.Tau / Parts;
            var a1 = (i + 1) * MathF.Tau / Parts;
            var p0 = new Vector3(MathF.Cos(a0) * 0.4f, 0f, MathF.Sin(a0) * 0.4f);
            var p1 = new Vector3(MathF.Cos(a1) * 0.4f, 0f, MathF.Sin(a1) * 0.4f);
            Raylib.DrawCylinderEx(p0, p1, 0.1f, 0.1f, 10, color);
        }
    }
}
