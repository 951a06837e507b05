namespace Engine.Animation;

/// <summary>A named parameter of a controller with its value at start and after a rebind.</summary>
public sealed class AnimatorControllerParameter
{
    public AnimatorControllerParameter(string name, AnimatorControllerParameterType type, float defaultValue = 0f)
    {
        this.name = name;
        this.type = type;
        this.defaultValue = defaultValue;
    }

    public string name { get; }
    public AnimatorControllerParameterType type { get; }

    /// <summary>The start value: a float, an int, or 0/1 for a bool (a trigger always starts cleared).</summary>
    public float defaultValue { get; }
}
