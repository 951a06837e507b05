using System.Numerics;
using Engine;
using Engine.Rendering;

namespace Game.Art.Snake;

/// <summary>Shaped parts: one primitive each, placed, turned and sized inside its object.</summary>
public static class Meshes
{
    /// <summary>A part under <paramref name="parent"/>: a primitive of <paramref name="size"/> at <paramref name="at"/>.</summary>
    public static MeshRenderer Part(Transform parent, string name, PrimitiveMesh mesh, Vector3 at, Vector3 size, Color color, Quaternion? turn = null)
    {
        var go = parent.gameObject.scene.Create(name, parent);
        go.transform.localPosition = at;
        go.transform.localRotation = turn ?? Quaternion.Identity;
        var part = go.AddComponent<MeshRenderer>();
        part.mesh = mesh;
        part.color = color;
        part.localMesh = Matrix4x4.CreateScale(size);
        return part;
    }

    public static Quaternion Yaw(float degrees) => Quaternion.CreateFromYawPitchRoll(degrees * MathF.PI / 180f, 0f, 0f);

    public static Quaternion Turn(float yaw, float pitch, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180f, pitch * MathF.PI / 180f, roll * MathF.PI / 180f);
}
