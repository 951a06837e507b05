namespace Engine;

/// <summary>A loaded scene: its name and its root objects, in order.</summary>
public sealed class Scene
{
    /// <summary>Name of the scene that holds objects kept across loads.</summary>
    public const string KeptAcrossLoads = "DontDestroyOnLoad";

    private readonly List<GameObject> roots = new();
    private readonly World world;

    internal Scene(World world, string name)
    {
        this.world = world;
        this.name = name;
    }

    public string name { get; }
    public bool isLoaded { get; internal set; } = true;
    public IReadOnlyList<GameObject> RootObjects => roots;

    /// <summary>Creates an empty object in this scene, under <paramref name="parent"/> or as a root.</summary>
    public GameObject Create(string objectName, Transform? parent = null) => world.Objects.Create(this, objectName, parent);

    /// <summary>Creates an object and adds one component to it.</summary>
    public T Create<T>(string objectName, Transform? parent = null) where T : Component, new() =>
        Create(objectName, parent).AddComponent<T>();

    internal void AddRoot(GameObject go) => roots.Add(go);
    internal void RemoveRoot(GameObject go) => roots.Remove(go);
    internal int IndexOfRoot(GameObject go) => roots.IndexOf(go);

    internal void MoveRoot(GameObject go, int index)
    {
        roots.Remove(go);
        roots.Insert(Math.Clamp(index, 0, roots.Count), go);
    }

    public override string ToString() => $"Scene '{name}'";
}
