namespace Engine;

/// <summary>
/// Marks a field holding a collaborator a component cannot work without. When the scene or prefab the component came
/// with has been built (hidden objects included, since others may call them before they are shown), or when it is
/// added later, the World fills the field with the first live component of its type in the loaded scenes (or kept
/// across loads), preferring one that is already awake. When there is none, the component is not woken and the World reports a
/// <see cref="MissingCollaboratorException"/> naming both types: thrown under the test harness, logged as an error
/// in a real run (the component then stays disabled instead of failing later on a null).
/// </summary>
/// <remarks>
/// Use it for managers that always share the component's scene. A manager of another scene that is loaded only
/// sometimes is no requirement: look it up where it is used and let its absence be an ordinary case.
/// </remarks>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RequiredAttribute : Attribute;

/// <summary>A component's <see cref="RequiredAttribute"/> collaborator is in none of the loaded scenes.</summary>
public sealed class MissingCollaboratorException(Component component, Type needed)
    : InvalidOperationException(
        $"{component.GetType().Name} on '{component.gameObject.name}' needs a {needed.Name}, and no loaded scene has one.")
{
    public Type Component { get; } = component.GetType();

    public Type Needed { get; } = needed;
}

/// <summary>What a World does when a component's required collaborator is missing.</summary>
public enum MissingCollaboratorPolicy
{
    /// <summary>Log an error naming both types and leave the component disabled: a player's game plays on.</summary>
    LogAndDisable,

    /// <summary>Throw the <see cref="MissingCollaboratorException"/>: a test fails on the wiring mistake.</summary>
    Throw,
}
