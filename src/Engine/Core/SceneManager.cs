namespace Engine;

public enum LoadSceneMode
{
    /// <summary>Every loaded scene is unloaded first (objects kept across loads stay).</summary>
    Single,

    /// <summary>The scene is added on top of those already loaded.</summary>
    Additive,
}

/// <summary>
/// Scenes registered by name with a builder, loaded in place of all others or on top of them.
/// </summary>
/// <remarks>
/// Rules:
/// - Loads and unloads asked for during a frame take effect at the commit point at the start of the next frame,
///   in the order asked.
/// - A load made with <see cref="LoadSceneAsync"/> whose <see cref="SceneLoad.allowSceneActivation"/> is false is held:
///   it waits, reporting progress 0.9, until the flag is set; it does not hold up other loads.
/// - Building a scene runs its builder, then wakes the new objects in creation order (Awake, OnEnable);
///   Start follows before their first update.
/// - Loading a name that was never registered logs one line and changes nothing.
/// - The active scene is the last one loaded in Single mode; objects made at run time go into it.
/// </remarks>
public sealed class SceneManager
{
    private readonly World world;
    private readonly Dictionary<string, Action<Scene>> builders = new();
    private readonly List<Scene> loaded = new();
    private readonly List<SceneLoad> pending = new();
    private Scene? active;
    private Scene? kept;

    internal SceneManager(World world) => this.world = world;

    /// <summary>Number of loaded scenes, not counting the holder of objects kept across loads.</summary>
    public int sceneCount => loaded.Count;

    public string ActiveSceneName => ActiveScene.name;

    /// <summary>The active scene; before any load, an empty scene named "" that runtime objects fall into.</summary>
    public Scene ActiveScene => active ??= AddScene("");

    public IReadOnlyList<Scene> LoadedScenes => loaded;

    /// <summary>The scene holding objects kept across loads (created when first needed).</summary>
    internal Scene Kept => kept ??= new Scene(world, Scene.KeptAcrossLoads);

    public void Register(string name, Action<Scene> build) => builders[name] = build;

    public bool IsRegistered(string name) => builders.ContainsKey(name);

    /// <summary>Every scene name registered, in no particular order.</summary>
    public IReadOnlyCollection<string> RegisteredNames => builders.Keys;

    public bool IsLoaded(string name) => loaded.Any(s => s.name == name);

    public Scene? GetSceneByName(string name) => loaded.FirstOrDefault(s => s.name == name);

    /// <summary>Loads a scene at the next commit point.</summary>
    public void LoadScene(string name, LoadSceneMode mode = LoadSceneMode.Single) => LoadSceneAsync(name, mode);

    /// <summary>Asks for a load; set <see cref="SceneLoad.allowSceneActivation"/> false at once to hold it.</summary>
    public SceneLoad LoadSceneAsync(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        var load = new SceneLoad(name, mode, unload: false);
        if (!builders.ContainsKey(name))
        {
            world.Log.Info($"Scene '{name}' is not registered; the load was ignored.");
            load.Finish();
            return load;
        }
        pending.Add(load);
        return load;
    }

    /// <summary>Unloads the loaded scene of that name at the next commit point.</summary>
    public SceneLoad UnloadSceneAsync(string name)
    {
        var unload = new SceneLoad(name, LoadSceneMode.Additive, unload: true);
        pending.Add(unload);
        return unload;
    }

    /// <summary>Moves a root object into the scene kept across loads.</summary>
    public void DontDestroyOnLoad(GameObject go)
    {
        var root = go.transform;
        while (root.parent is not null)
        {
            root = root.parent;
        }
        world.Objects.MoveRootToScene(root.gameObject, Kept);
    }

    internal void Commit()
    {
        if (pending.Count == 0)
        {
            return;
        }
        var ready = pending.Where(p => p.allowSceneActivation || p.IsUnload).ToList();
        foreach (var op in ready)
        {
            pending.Remove(op);
            if (op.IsUnload)
            {
                Unload(op.Name);
            }
            else
            {
                Load(op.Name, op.Mode);
            }
            op.Finish();
        }
    }

    private void Load(string name, LoadSceneMode mode)
    {
        if (mode == LoadSceneMode.Single)
        {
            foreach (var scene in loaded.ToList())
            {
                Unload(scene.name);
            }
        }
        var created = AddScene(name);
        if (mode == LoadSceneMode.Single || active is null)
        {
            active = created;
        }
        world.Objects.BuildScene(created, builders[name]);
    }

    private Scene AddScene(string name)
    {
        var scene = new Scene(world, name);
        loaded.Add(scene);
        return scene;
    }

    private void Unload(string name)
    {
        var scene = loaded.FirstOrDefault(s => s.name == name);
        if (scene is null)
        {
            return;
        }
        world.Objects.DestroyScene(scene);
        scene.isLoaded = false;
        loaded.Remove(scene);
        if (active == scene)
        {
            active = loaded.LastOrDefault();
        }
    }
}

/// <summary>A scene load or unload that has been asked for.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name, LoadSceneMode mode, bool unload)
    {
        Name = name;
        Mode = mode;
        IsUnload = unload;
    }

    public string Name { get; }
    public LoadSceneMode Mode { get; }
    public bool IsUnload { get; }

    /// <summary>False holds a load until it is set back to true.</summary>
    public bool allowSceneActivation { get; set; } = true;

    public bool isDone { get; private set; }

    /// <summary>1 when done; 0.9 while waiting (held or before the next commit point), as players of loading bars expect.</summary>
    public float progress => isDone ? 1f : 0.9f;

    internal void Finish() => isDone = true;
}
