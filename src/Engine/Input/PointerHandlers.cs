/*
 * Tests by reflection whether a component type overrides a pointer method and remembers the answer
 * per type, so PointerPicker can ask about each component it climbs past.
 */
using System.Reflection;

namespace Engine.Input;

/// <summary>Which component types override one of the pointer methods (cached by type).</summary>
internal static class PointerHandlers
{
    private static readonly Dictionary<Type, bool> Cache = new();
    private static readonly string[] Methods =
        [nameof(Component.OnPointerDown), nameof(Component.OnPointerDrag), nameof(Component.OnPointerUp), nameof(Component.OnPointerClick)];

    public static bool Handles(Type type)
    {
        lock (Cache)
        {
            if (!Cache.TryGetValue(type, out var handles))
            {
                // DeclaringType names the class holding the most derived override, so one
                // inherited from an intermediate base class counts too.
                handles = Methods.Any(m => type.GetMethod(m, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public,
                    [typeof(PointerEvent)])!.DeclaringType != typeof(Component));
                Cache[type] = handles;
            }
            return handles;
        }
    }
}
