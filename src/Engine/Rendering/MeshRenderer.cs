using System.Numerics;

namespace Engine.Rendering;

/// <summary>A 3D primitive drawn by perspective cameras with its object's world transform, flat-shaded in its colour.</summary>
public sealed class MeshRenderer : Component
{
    public PrimitiveMesh mesh { get; set; } = PrimitiveMesh.Cube;
    public Color color { get; set; } = Color.White;
    public Material? material { get; set; }

    /// <summary>Offset and scale of the mesh inside its object, so one object can carry a shaped part.</summary>
    public Matrix4x4 localMesh { get; set; } = Matrix4x4.Identity;

    public Color EffectiveColor => material?.color.Multiply(color) ?? color;
}
