/*
 * Destroy only queues its target; CommitDestroys empties the queues, while DestroyImmediate and
 * DestroyScene act at once. Both ways end in Disable followed by Release, which sends OnDestroy,
 * marks the component and sets listsDirty so that CompactLists later removes it from the update
 * lists.
 */
namespace Engine;

/// <summary>
/// Destroying objects and components: deferred to the end of the frame (or a delay of game time), children with
/// their parent, OnDisable for everything before any OnDestroy.
/// </summary>
internal sealed partial class ObjectRegistry
{
    public void Destroy(GameObject target, float delay)
    {
        if (target.IsDestroyed || target.destroyQueued)
        {
            return;
        }
        if (delay > 0f)
        {
            // destroyQueued stays false here, so a plain Destroy can still take the object
            // earlier; the delayed entry then does nothing when it falls due. At time 10 a delay
            // of 2.5 is due at 12.5.
            delayedDestroys.Add((target, world.Time.time + delay));
            return;
        }
        target.destroyQueued = true;
        destroyQueue.Add(target);
    }

    public void Destroy(Component target)
    {
        if (!target.IsDestroyed && !componentDestroyQueue.Contains(target))
        {
            componentDestroyQueue.Add(target);
        }
    }

    public void CommitDestroys()
    {
        // Runs backwards so that RemoveAt does not shift entries still to be visited. Targets due
        // together are therefore queued in reverse order of request.
        for (var i = delayedDestroys.Count - 1; i >= 0; i--)
        {
            if (delayedDestroys[i].Due <= world.Time.time)
            {
                Destroy(delayedDestroys[i].Target, 0f);
                delayedDestroys.RemoveAt(i);
            }
        }
        // Repeats because OnDisable and OnDestroy may queue further targets, which are then
        // destroyed in the same commit.
        while (destroyQueue.Count > 0 || componentDestroyQueue.Count > 0)
        {
            var objects = destroyQueue.ToArray();
            destroyQueue.Clear();
            foreach (var go in objects)
            {
                DestroyImmediate(go);
            }
            var components = componentDestroyQueue.ToArray();
            componentDestroyQueue.Clear();
            foreach (var c in components)
            {
                DestroyComponent(c);
            }
        }
    }

    /// <summary>Destroys an object and its descendants now: OnDisable, then OnDestroy, children after parents.</summary>
    public void DestroyImmediate(GameObject go)
    {
        if (go.IsDestroyed)
        {
            return;
        }
        var all = go.transform.SelfAndDescendants().ToArray();
        foreach (var o in all)
        {
            foreach (var c in o.components)
            {
                Disable(c);
            }
        }
        foreach (var o in all)
        {
            foreach (var c in o.components)
            {
                Release(c);
            }
            o.IsDestroyed = true;
        }
        // Detached last, so callbacks above still find the object under its parent.
        go.transform.DetachForDestroy();
    }

    private void DestroyComponent(Component c)
    {
        if (c.IsDestroyed)
        {
            return;
        }
        Disable(c);
        Release(c);
        c.gameObject.components.Remove(c);
    }

    private void Release(Component c)
    {
        if (c.IsDestroyed)
        {
            return;
        }
        // Repeated although Disable stops sequences, since Disable returns early for a component
        // that is not enabled and OnDisable may start new ones.
        world.Sequences.StopAll(c);
        world.Sequences.CancelDeferred(c);
        // A component that never woke gets no OnDestroy.
        if (c.awoken)
        {
            c.OnDestroy();
        }
        c.IsDestroyed = true;
        listsDirty = true;
        pendingStart.Remove(c);
    }

    public void DestroyScene(Scene scene)
    {
        foreach (var root in scene.RootObjects.ToArray())
        {
            DestroyImmediate(root);
        }
    }
}
