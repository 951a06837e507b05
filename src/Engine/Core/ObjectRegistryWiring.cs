/*
 * Resolves required fields by type, through reflection, and remembers the outcome in the
 * component's wired flag. Build calls Wire for a whole batch before waking any of it, and Wake
 * calls it again for components that arrive by other routes. FindCollaborator does the search and
 * RequiredFields caches which fields to fill.
 */
using System.Reflection;

namespace Engine;

/// <summary>Fills the <see cref="RequiredAttribute"/> fields of a component before it wakes.</summary>
internal sealed partial class ObjectRegistry
{
    private const BindingFlags DeclaredFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> RequiredCache = new();

    /// <summary>False when a collaborator is missing: the component must not wake.</summary>
    private bool Wire(Component c)
    {
        // Null means not tried yet. A stored false also blocks later wakes, so a collaborator that
        // appears afterwards does not revive the component.
        if (c.wired is { } done)
        {
            return done;
        }
        foreach (var field in RequiredFields(c.GetType()))
        {
            var found = FindCollaborator(field.FieldType, c);
            if (found is null)
            {
                var error = new MissingCollaboratorException(c, field.FieldType);
                if (world.Services.MissingCollaborators == MissingCollaboratorPolicy.Throw)
                {
                    // Leaves wired at null, so another attempt would search again.
                    throw error;
                }
                world.Log.Error(error.Message);
                c.wired = false;
                c.enabled = false;
                return false;
            }
            field.SetValue(c, found);
        }
        c.wired = true;
        return true;
    }

    /// <summary>An awake component first (the one that claimed its manager slot), else any live one not yet awake.</summary>
    private Component? FindCollaborator(Type type, Component asking)
    {
        // The asking component is excluded, so a field of its own type refers to another instance
        // or counts as missing.
        foreach (var c in awake)
        {
            if (type.IsInstanceOfType(c) && IsLive(c) && c != asking)
            {
                return c;
            }
        }
        // Needed during a build, when no component of the batch is awake yet; it also reaches
        // components on hidden objects.
        foreach (var go in All())
        {
            if (!go.IsDestroyed && !go.destroyQueued)
            {
                foreach (var c in go.components)
                {
                    if (type.IsInstanceOfType(c) && !c.IsDestroyed && c != asking)
                    {
                        return c;
                    }
                }
            }
        }
        return null;
    }

    private static bool IsLive(Component c) => !c.IsDestroyed && !c.gameObject.destroyQueued;

    private static FieldInfo[] RequiredFields(Type type)
    {
        lock (RequiredCache)
        {
            if (!RequiredCache.TryGetValue(type, out var fields))
            {
                var found = new List<FieldInfo>();
                // Walks up the base classes because reflection on a derived type does not return
                // private fields of its bases. DeclaredOnly keeps inherited fields from being
                // listed twice.
                for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
                {
                    found.AddRange(t.GetFields(DeclaredFields).Where(f => f.IsDefined(typeof(RequiredAttribute))));
                }
                fields = found.ToArray();
                RequiredCache[type] = fields;
            }
            return fields;
        }
    }
}
