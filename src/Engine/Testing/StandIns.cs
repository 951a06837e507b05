using System.Reflection;

namespace Engine.Testing;

/// <summary>
/// For a test scene that builds only part of a real one: adds a stand-in for every collaborator the scene's
/// components require and nobody built, so the part under test wakes as it would in the full scene. Stand-ins sit
/// on one hidden object: they answer calls but never wake, start or update, and claim no manager slot. An interface
/// is stood in for by the one component class of its assembly that implements it.
/// </summary>
public static class StandIns
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Call at the end of the scene's builder, before its objects wake.</summary>
    public static void Complete(Scene scene)
    {
        var present = new List<Component>();
        GameObject? hidden = null;
        foreach (var root in World.Current.Objects.Roots().ToArray())
        {
            foreach (var go in root.transform.SelfAndDescendants())
            {
                present.AddRange(go.components);
            }
        }
        for (var i = 0; i < present.Count; i++)
        {
            foreach (var needed in RequiredTypes(present[i].GetType()))
            {
                if (!present.Any(needed.IsInstanceOfType))
                {
                    if (hidden is null)
                    {
                        hidden = scene.Create("StandIns");
                        hidden.SetActive(false);
                    }
                    present.Add(hidden.Add((Component)Activator.CreateInstance(StandInType(needed))!));
                }
            }
        }
    }

    private static IEnumerable<Type> RequiredTypes(Type type)
    {
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
        {
            foreach (var field in t.GetFields(Fields | BindingFlags.DeclaredOnly))
            {
                if (field.IsDefined(typeof(RequiredAttribute)))
                {
                    yield return field.FieldType;
                }
            }
        }
    }

    private static Type StandInType(Type needed)
    {
        if (!needed.IsInterface)
        {
            return needed;
        }
        var candidates = needed.Assembly.GetTypes()
            .Where(t => !t.IsAbstract && typeof(Component).IsAssignableFrom(t) && needed.IsAssignableFrom(t)).ToArray();
        return candidates.Length == 1
            ? candidates[0]
            : throw new InvalidOperationException($"No single component class implements {needed.Name}; build one in the test scene.");
    }
}
