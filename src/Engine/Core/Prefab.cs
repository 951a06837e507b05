using System.Numerics;

namespace Engine;

/// <summary>
/// A template: a builder that fills a fresh object, with the transform the copy starts with.
/// </summary>
/// <remarks>
/// Instantiating makes the object, sets the prefab's local position, rotation and scale under the given parent,
/// runs <see cref="Build"/> (which may add children and components), and then wakes it like any runtime object.
/// </remarks>
public sealed class Prefab
{
    public Prefab(string name, Action<GameObject> build)
    {
        Name = name;
        Build = build;
    }

    public string Name { get; }
    public Action<GameObject> Build { get; }
    public Vector3 LocalPosition { get; init; }
    public Quaternion LocalRotation { get; init; } = Quaternion.Identity;
    public Vector3 LocalScale { get; init; } = Vector3.One;
}
