namespace Engine.Animation;

/// <summary>The kinds of value an animator parameter holds.</summary>
public enum AnimatorControllerParameterType
{
    Float,
    Int,
    Bool,

    /// <summary>A bool that a transition clears when it fires because of it.</summary>
    Trigger,
}
