/*
 * Carries components through their life by flags on each one (wired, awoken, enabledCalled,
 * started), which guard against running a step twice. While buildDepth is above zero, Create only
 * queues new objects; the outermost Build then wires and wakes the batch. Wake adds a component to
 * the phase lists and, once it is enabled, to pendingStart. RunStarts sets started, and RunPhase
 * passes over a component until that has happened. Destroying sets listsDirty, and CompactLists
 * later drops the dead entries from the lists.
 */
using System.Reflection;

namespace Engine;

/// <summary>
/// Owns every object of a World: creation, waking, the update lists, activation and destruction.
/// </summary>
/// <remarks>
/// Objects made while a scene or a prefab is being built wake together once the build is finished, in creation
/// order, so a component's Awake can find its siblings. Update lists hold only components that override the
/// phase; a component joins them when it wakes and leaves them when it is destroyed. A phase runs over the
/// components present when it began, so additions start taking part at the next phase.
/// </remarks>
internal sealed partial class ObjectRegistry
{
    /// <summary>
    /// Static, so registries of different worlds share it; PhasesOf locks it for that reason.
    /// </summary>
    private static readonly Dictionary<Type, Phases> PhaseCache = new();

    private readonly World world;
    private readonly List<Component> awake = new();
    private readonly List<Component> updaters = new();
    private readonly List<Component> fixedUpdaters = new();
    private readonly List<Component> lateUpdaters = new();
    private readonly List<IAnimated> animated = new();
    /// <summary>
    /// Components that were enabled but have not had Start yet; one that is disabled meanwhile
    /// stays here until it is enabled again or destroyed.
    /// </summary>
    private readonly List<Component> pendingStart = new();
    private readonly List<GameObject> destroyQueue = new();
    private readonly List<Component> componentDestroyQueue = new();
    private readonly List<(GameObject Target, float Due)> delayedDestroys = new();
    private readonly List<GameObject> buildCreated = new();
    /// <summary>
    /// Nesting level of builds: a prefab instantiated inside a scene build raises it from 1 to 2,
    /// and waking is left to the level that brings it back to 0.
    /// </summary>
    private int buildDepth;
    private bool listsDirty;

    public ObjectRegistry(World world) => this.world = world;

    [Flags]
    private enum Phases
    {
        None = 0,
        Update = 1,
        FixedUpdate = 2,
        LateUpdate = 4,
    }

    public GameObject Create(Scene scene, string name, Transform? parent)
    {
        // A parent's scene overrides the scene argument, so a child starts in the scene of its
        // parent.
        var go = new GameObject(world, name, parent?.gameObject.scene ?? scene);
        if (parent is null)
        {
            go.scene.AddRoot(go);
            go.activeInHierarchy = true;
        }
        else
        {
            go.transform.SetParent(parent, worldPositionStays: false);
        }
        if (buildDepth > 0)
        {
            go.pendingWake = true;
            buildCreated.Add(go);
        }
        return go;
    }

    public void BuildScene(Scene scene, Action<Scene> build) => Build(() => build(scene));

    /// <summary>
    /// Called inside another build, this returns a copy that is not yet wired or awake; otherwise
    /// the copy's active components are awake on return.
    /// </summary>
    public GameObject Instantiate(Prefab prefab, Transform? parent)
    {
        GameObject? made = null;
        Build(() =>
        {
            made = Create(world.Scenes.ActiveScene, prefab.Name, parent);
            made.transform.localPosition = prefab.LocalPosition;
            made.transform.localRotation = prefab.LocalRotation;
            made.transform.localScale = prefab.LocalScale;
            prefab.Build(made);
        });
        return made!;
    }

    private void Build(Action build)
    {
        // An outermost build normally starts at 0. If an earlier build threw, its objects are
        // still in the list, and this index keeps them out of the new batch: with 3 left over,
        // waking begins at index 3.
        var first = buildCreated.Count;
        buildDepth++;
        try
        {
            build();
        }
        finally
        {
            buildDepth--;
        }
        if (buildDepth > 0)
        {
            return;
        }
        // The list is copied and emptied before any callback, because an Awake may instantiate a
        // prefab, which runs a complete build of its own on the same list.
        var created = buildCreated.ToArray();
        buildCreated.Clear();
        // The whole batch is released before any Awake. If an Awake activated an object that the
        // last loop had already passed and that was still pending, SetHierarchyActive would set
        // its flag without waking it.
        foreach (var go in created.AsSpan(first))
        {
            go.pendingWake = false;
        }
        // Hidden objects are wired too: their components may be called before they are ever shown.
        foreach (var go in created.AsSpan(first))
        {
            foreach (var c in go.components.ToArray())
            {
                Wire(c);
            }
        }
        // Wiring is finished for the whole batch by now, so an Awake can call a component that has
        // not woken yet and find its required fields filled. Objects hidden here wake later
        // through SetHierarchyActive.
        foreach (var go in created.AsSpan(first))
        {
            if (go.activeInHierarchy && !go.IsDestroyed)
            {
                foreach (var c in go.components.ToArray())
                {
                    Wake(c);
                }
            }
        }
    }

    /// <summary>
    /// Does nothing on a pending object, which Build will wake, or on an inactive one, which wakes
    /// when it is activated.
    /// </summary>
    public void OnComponentAdded(Component c)
    {
        if (!c.gameObject.pendingWake && c.gameObject.activeInHierarchy)
        {
            Wake(c);
        }
    }

    /// <summary>
    /// Serves both the first wake and every later enabling: awoken limits the first block to one
    /// run, while the second block runs after each Disable. A component that starts out disabled
    /// still gets Awake, but no OnEnable.
    /// </summary>
    private void Wake(Component c)
    {
        if (c.IsDestroyed)
        {
            return;
        }
        if (!c.awoken)
        {
            if (!Wire(c))
            {
                return;
            }
            // Set before Awake runs, so a change of enabled or active state inside Awake that
            // leads back here cannot call Awake again.
            c.awoken = true;
            awake.Add(c);
            var phases = PhasesOf(c.GetType());
            if (phases.HasFlag(Phases.Update))
            {
                updaters.Add(c);
            }
            if (phases.HasFlag(Phases.FixedUpdate))
            {
                fixedUpdaters.Add(c);
            }
            if (phases.HasFlag(Phases.LateUpdate))
            {
                lateUpdaters.Add(c);
            }
            if (c is IAnimated a)
            {
                animated.Add(a);
            }
            c.Awake();
        }
        // Tested after Awake, which may have disabled the component or already caused OnEnable
        // through a nested call.
        if (c.isActiveAndEnabled && !c.enabledCalled)
        {
            c.enabledCalled = true;
            c.OnEnable();
            // The Contains test matters when a component is disabled and enabled again before its
            // Start: it is still in the list and must not be added twice.
            if (!c.started && !pendingStart.Contains(c))
            {
                pendingStart.Add(c);
            }
        }
    }

    /// <summary>
    /// Finds the overridden phases by reflection once per type. A type overriding Update and
    /// LateUpdate gets 1 | 4 = 5 and so joins two lists.
    /// </summary>
    private static Phases PhasesOf(Type type)
    {
        lock (PhaseCache)
        {
            if (!PhaseCache.TryGetValue(type, out var phases))
            {
                phases = Phases.None;
                if (Overrides(type, nameof(Component.Update)))
                {
                    phases |= Phases.Update;
                }
                if (Overrides(type, nameof(Component.FixedUpdate)))
                {
                    phases |= Phases.FixedUpdate;
                }
                if (Overrides(type, nameof(Component.LateUpdate)))
                {
                    phases |= Phases.LateUpdate;
                }
                PhaseCache[type] = phases;
            }
            return phases;
        }
    }

    /// <summary>
    /// The lookup yields the most derived version of the method, so an override inherited from an
    /// intermediate base class counts too.
    /// </summary>
    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes)!
            .DeclaringType != typeof(Component);

    public void RefreshEnabled(Component c)
    {
        // A component that has not woken is left alone here; its enabled state is read when Wake
        // first runs.
        if (!c.awoken || c.IsDestroyed)
        {
            return;
        }
        if (c.isActiveAndEnabled)
        {
            Wake(c);
        }
        else
        {
            Disable(c);
        }
    }

    /// <summary>
    /// Pairs each OnDisable with an earlier OnEnable: without enabledCalled set, nothing is sent.
    /// The flag is cleared first, so a nested call from OnDisable does not send it twice.
    /// </summary>
    private void Disable(Component c)
    {
        if (!c.enabledCalled)
        {
            return;
        }
        c.enabledCalled = false;
        world.Sequences.StopAll(c);
        c.OnDisable();
    }

    /// <summary>Recomputes activeInHierarchy below <paramref name="go"/> and sends the enable/disable calls.</summary>
    public void RefreshActive(GameObject go)
    {
        var parentActive = go.transform.parent?.gameObject.activeInHierarchy ?? true;
        SetHierarchyActive(go, parentActive && go.activeSelf);
    }

    private void SetHierarchyActive(GameObject go, bool active)
    {
        // An unchanged object ends the descent, because its descendants depend only on its state
        // and their own activeSelf. Hiding a parent thus stops at a child that was already hidden.
        if (go.activeInHierarchy == active || go.IsDestroyed)
        {
            return;
        }
        go.activeInHierarchy = active;
        // A pending object only has its flag updated; Build reads that flag when it wakes the
        // batch.
        if (!go.pendingWake)
        {
            // Iterates over a copy, since Awake, OnEnable or OnDisable may add components to the
            // object.
            foreach (var c in go.components.ToArray())
            {
                if (active)
                {
                    Wake(c);
                }
                else
                {
                    Disable(c);
                }
            }
        }
        foreach (var child in go.transform.Children.ToArray())
        {
            SetHierarchyActive(child.gameObject, active && child.gameObject.activeSelf);
        }
    }

    public void RunStarts()
    {
        if (pendingStart.Count == 0)
        {
            return;
        }
        // Works on a snapshot, so a component woken by another's Start waits for the next call.
        var batch = pendingStart.ToArray();
        foreach (var c in batch)
        {
            if (c.started || c.IsDestroyed)
            {
                pendingStart.Remove(c);
                continue;
            }
            if (!c.isActiveAndEnabled)
            {
                continue;
            }
            // Marked and removed before Start runs, so the component is not started again even if
            // Start throws.
            c.started = true;
            pendingStart.Remove(c);
            c.Start();
        }
    }

    public void RunUpdates() => RunPhase(updaters, static c => c.Update());

    public void RunFixedUpdates() => RunPhase(fixedUpdaters, static c => c.FixedUpdate());

    public void RunLateUpdates() => RunPhase(lateUpdaters, static c => c.LateUpdate());

    private void RunPhase(List<Component> list, Action<Component> call)
    {
        CompactLists();
        // Wake appends to the end of the list, so fixing the count here leaves out components
        // woken during the phase: with 5 entries at the start, a sixth waits.
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var c = list[i];
            if (c.started && c.isActiveAndEnabled)
            {
                call(c);
            }
        }
    }

    /// <summary>
    /// Unlike RunPhase, this does not look at started, so a component can be advanced before its
    /// Start; IsAnimating alone decides.
    /// </summary>
    public void RunAnimation(float deltaTime)
    {
        var count = animated.Count;
        for (var i = 0; i < count; i++)
        {
            var a = animated[i];
            if (a.IsAnimating)
            {
                a.Advance(deltaTime);
            }
        }
    }

    private void CompactLists()
    {
        if (!listsDirty)
        {
            return;
        }
        listsDirty = false;
        updaters.RemoveAll(static c => c.IsDestroyed);
        fixedUpdaters.RemoveAll(static c => c.IsDestroyed);
        lateUpdaters.RemoveAll(static c => c.IsDestroyed);
        awake.RemoveAll(static c => c.IsDestroyed);
        animated.RemoveAll(static a => a.IsGone);
    }

    /// <summary>Every awake component of a live object, in waking order.</summary>
    public IEnumerable<T> Awake<T>() where T : class
    {
        // Runs when enumeration begins, not when the method is called. The list is then read live,
        // so a caller that may wake components while looping must copy the result first.
        CompactLists();
        foreach (var c in awake)
        {
            if (c is T t && !c.IsDestroyed)
            {
                yield return t;
            }
        }
    }

    /// <summary>
    /// Reaches disabled and not yet started components too. The copy leaves out those woken by a
    /// callback, and the check skips those destroyed by one.
    /// </summary>
    public void Broadcast(Action<Component> call)
    {
        foreach (var c in awake.ToArray())
        {
            if (!c.IsDestroyed)
            {
                call(c);
            }
        }
    }

    /// <summary>
    /// Changes only the scene reference of the subtree; the scenes' root lists are the caller's
    /// concern, as in MoveRootToScene.
    /// </summary>
    public void MoveToScene(GameObject go, Scene scene)
    {
        foreach (var o in go.transform.SelfAndDescendants())
        {
            o.scene = scene;
        }
    }

    public void MoveRootToScene(GameObject root, Scene scene)
    {
        if (root.scene == scene)
        {
            return;
        }
        // Must come before MoveToScene, which overwrites root.scene, the only reference here to
        // the old scene.
        root.scene.RemoveRoot(root);
        scene.AddRoot(root);
        MoveToScene(root, scene);
    }

    /// <summary>Roots of every loaded scene, then of the scene kept across loads.</summary>
    public IEnumerable<GameObject> Roots()
    {
        foreach (var scene in world.Scenes.LoadedScenes)
        {
            foreach (var root in scene.RootObjects)
            {
                yield return root;
            }
        }
        foreach (var root in world.Scenes.Kept.RootObjects)
        {
            yield return root;
        }
    }

    /// <summary>
    /// Includes inactive objects and those queued for destruction, so callers filter. Only the
    /// roots are copied; each subtree is walked live.
    /// </summary>
    public IEnumerable<GameObject> All()
    {
        foreach (var root in Roots().ToArray())
        {
            foreach (var go in root.transform.SelfAndDescendants())
            {
                yield return go;
            }
        }
    }
}
