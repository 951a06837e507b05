using System.Reflection;

namespace Engine;

/// <summary>
/// A named thing in a scene: a tag, an active flag, a <see cref="Transform"/> and an ordered list of components.
/// </summary>
/// <remarks>
/// An object is active in the hierarchy when it and all its parents are active. Awake runs the first time
/// an object becomes active in the hierarchy (or at once for a component added to an active object);
/// deactivating sends OnDisable to its enabled components and stops their timed sequences.
/// Destroying is deferred to the end of the frame (see <see cref="World.Step"/>); <see cref="IsDestroyed"/>
/// turns true only then.
/// </remarks>
public sealed class GameObject
{
    private static readonly Dictionary<(Type, string), MethodInfo?> MessageTargets = new();
    internal readonly List<Component> components = new();

    internal GameObject(World world, string name, Scene scene)
    {
        this.world = world;
        this.name = name;
        this.scene = scene;
        transform = new Transform(this);
    }

    public World world { get; }
    public string name { get; set; }
    public string tag { get; set; } = "Untagged";

    /// <summary>Drawing layer 0..31, matched against a camera's culling mask.</summary>
    public int layer { get; set; }
    public Transform transform { get; }
    public Scene scene { get; internal set; }
    public bool activeSelf { get; private set; } = true;
    public bool activeInHierarchy { get; internal set; }
    public bool IsDestroyed { get; internal set; }
    internal bool destroyQueued;
    internal bool pendingWake;

    public IReadOnlyList<Component> Components => components;

    public bool CompareTag(string other) => tag == other;

    /// <summary>Adds a component. On an active object outside a scene build, Awake and OnEnable run before this returns.</summary>
    public T AddComponent<T>() where T : Component, new() => (T)Attach(new T());

    /// <summary>Adds an already constructed component (for components that take constructor arguments).</summary>
    public T Add<T>(T component) where T : Component => (T)Attach(component);

    private Component Attach(Component component)
    {
        if (IsDestroyed)
        {
            throw new InvalidOperationException($"Cannot add {component.GetType().Name} to '{name}': the object was destroyed.");
        }
        component.Bind(this);
        components.Add(component);
        world.Objects.OnComponentAdded(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                return t;
            }
        }
        return null;
    }

    public T RequireComponent<T>() where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"'{name}' has no {typeof(T).Name}.");

    public IEnumerable<T> GetComponents<T>() where T : class
    {
        foreach (var c in components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                yield return t;
            }
        }
    }

    /// <summary>First component of type T on this object or a descendant, depth first in child order.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        foreach (var go in transform.SelfAndDescendants())
        {
            if (!includeInactive && !go.activeInHierarchy)
            {
                continue;
            }
            var found = go.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    public IEnumerable<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        foreach (var go in transform.SelfAndDescendants())
        {
            if (!includeInactive && !go.activeInHierarchy)
            {
                continue;
            }
            foreach (var c in go.GetComponents<T>())
            {
                yield return c;
            }
        }
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = transform; t is not null; t = t.parent)
        {
            var found = t.gameObject.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    public void SetActive(bool value)
    {
        if (activeSelf == value)
        {
            return;
        }
        activeSelf = value;
        world.Objects.RefreshActive(this);
    }

    /// <summary>
    /// Calls the public or private instance method <paramref name="method"/> on every component of this object
    /// that has one (with no parameter, or one parameter matching <paramref name="argument"/>).
    /// Animation events and scene-bound controls use it; an unknown name does nothing.
    /// </summary>
    public void SendMessage(string method, object? argument = null)
    {
        foreach (var c in components.ToArray())
        {
            if (c.IsDestroyed)
            {
                continue;
            }
            var target = FindMessageTarget(c.GetType(), method);
            if (target is null)
            {
                continue;
            }
            var parameters = target.GetParameters();
            target.Invoke(c, parameters.Length == 0 ? null : [ConvertArgument(argument, parameters[0].ParameterType)]);
        }
    }

    private static object? ConvertArgument(object? argument, Type type)
    {
        if (argument is null || type.IsInstanceOfType(argument))
        {
            return argument;
        }
        return Convert.ChangeType(argument, type, System.Globalization.CultureInfo.InvariantCulture);
    }

    private static MethodInfo? FindMessageTarget(Type type, string method)
    {
        lock (MessageTargets)
        {
            if (!MessageTargets.TryGetValue((type, method), out var info))
            {
                info = type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                    .FirstOrDefault(m => m.Name == method && m.GetParameters().Length <= 1);
                MessageTargets[(type, method)] = info;
            }
            return info;
        }
    }

    public override string ToString() => $"GameObject '{name}'";
}
