using System.Numerics;

namespace Engine;

/// <summary>
/// Position, rotation and scale relative to the parent, and the ordered list of children.
/// </summary>
/// <remarks>
/// Child order is game logic (panels are found by index, later siblings draw on top), so it is kept exactly:
/// a new child goes last, <see cref="SetSiblingIndex"/> moves one. World values are computed from the parent chain
/// on demand; the house is shallow, so no caching is needed.
/// </remarks>
public sealed class Transform
{
    private readonly List<Transform> children = new();
    private Transform? parentTransform;

    internal Transform(GameObject owner) => gameObject = owner;

    public GameObject gameObject { get; }
    public string name => gameObject.name;
    public Transform? parent => parentTransform;
    public int childCount => children.Count;
    public IReadOnlyList<Transform> Children => children;

    public Vector3 localPosition { get; set; }
    public Quaternion localRotation { get; set; } = Quaternion.Identity;
    public Vector3 localScale { get; set; } = Vector3.One;

    /// <summary>Rotation about the z axis in degrees, the only rotation the 2D house uses.</summary>
    public float localAngle
    {
        get
        {
            var q = localRotation;
            return MathF.Atan2(2f * (q.W * q.Z + q.X * q.Y), 1f - 2f * (q.Y * q.Y + q.Z * q.Z)) * 180f / MathF.PI;
        }
        set => localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, value * MathF.PI / 180f);
    }

    /// <summary>Local-to-world matrix (scale, then rotation, then translation, then the parent's).</summary>
    public Matrix4x4 localToWorldMatrix
    {
        get
        {
            var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation)
                        * Matrix4x4.CreateTranslation(localPosition);
            return parentTransform is null ? local : local * parentTransform.localToWorldMatrix;
        }
    }

    public Vector3 position
    {
        get => parentTransform is null ? localPosition : Vector3.Transform(localPosition, parentTransform.localToWorldMatrix);
        set
        {
            if (parentTransform is null)
            {
                localPosition = value;
                return;
            }
            Matrix4x4.Invert(parentTransform.localToWorldMatrix, out var inverse);
            localPosition = Vector3.Transform(value, inverse);
        }
    }

    public Quaternion rotation
    {
        get => parentTransform is null ? localRotation : parentTransform.rotation * localRotation;
        set => localRotation = parentTransform is null ? value : Quaternion.Inverse(parentTransform.rotation) * value;
    }

    /// <summary>Scale of the whole chain, component by component (exact for the unrotated hierarchies of the house).</summary>
    public Vector3 lossyScale => parentTransform is null ? localScale : parentTransform.lossyScale * localScale;

    public Transform GetChild(int index) => children[index];

    public Transform? Find(string childName)
    {
        foreach (var c in children)
        {
            if (c.name == childName)
            {
                return c;
            }
        }
        return null;
    }

    public int GetSiblingIndex() => parentTransform?.children.IndexOf(this) ?? gameObject.scene.IndexOfRoot(gameObject);

    public void SetSiblingIndex(int index)
    {
        if (parentTransform is null)
        {
            gameObject.scene.MoveRoot(gameObject, index);
            return;
        }
        var list = parentTransform.children;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>
    /// Moves this transform under <paramref name="newParent"/> (null: a root of its scene), last among the children.
    /// With <paramref name="worldPositionStays"/> the world position is kept, otherwise the local one.
    /// </summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == parentTransform)
        {
            return;
        }
        for (var t = newParent; t is not null; t = t.parentTransform)
        {
            if (t == this)
            {
                throw new InvalidOperationException($"'{name}' cannot become a child of its own descendant '{newParent!.name}'.");
            }
        }
        var worldPosition = position;
        var worldRotation = rotation;
        if (parentTransform is null)
        {
            gameObject.scene.RemoveRoot(gameObject);
        }
        else
        {
            parentTransform.children.Remove(this);
        }
        parentTransform = newParent;
        if (newParent is null)
        {
            gameObject.scene.AddRoot(gameObject);
        }
        else
        {
            newParent.children.Add(this);
            gameObject.world.Objects.MoveToScene(gameObject, newParent.gameObject.scene);
        }
        if (worldPositionStays)
        {
            position = worldPosition;
            rotation = worldRotation;
        }
        gameObject.world.Objects.RefreshActive(gameObject);
    }

    internal void DetachForDestroy()
    {
        if (parentTransform is null)
        {
            gameObject.scene.RemoveRoot(gameObject);
        }
        else
        {
            parentTransform.children.Remove(this);
        }
        parentTransform = null;
    }

    /// <summary>This object and every descendant, depth first, in child order.</summary>
    public IEnumerable<GameObject> SelfAndDescendants()
    {
        yield return gameObject;
        for (var i = 0; i < children.Count; i++)
        {
            foreach (var d in children[i].SelfAndDescendants())
            {
                yield return d;
            }
        }
    }

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t.parentTransform)
        {
            if (t == other)
            {
                return true;
            }
        }
        return false;
    }
}
