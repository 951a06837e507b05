namespace Engine.Animation;

/// <summary>
/// A way out of a state into another state of the same layer.
/// </summary>
/// <remarks>
/// With an <see cref="exitTime"/> the transition may fire only once the source's normalized time passes it
/// (on every loop for a looping source; any time after it for a one-shot), and then only if all
/// <see cref="conditions"/> hold. Without one it fires as soon as the conditions hold; with neither it never fires.
/// <see cref="duration"/> is the cross-fade length as a fraction of the source state's length.
/// </remarks>
public sealed class AnimatorTransition
{
    private readonly List<AnimatorCondition> conditionList = new();

    public AnimatorTransition(string destinationState, float? exitTime = 1f, float duration = 0.25f)
    {
        if (exitTime < 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(exitTime), exitTime, "An exit time cannot be negative.");
        }
        if (duration < 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(duration), duration, "A cross-fade cannot be negative.");
        }
        this.destinationState = destinationState;
        this.exitTime = exitTime;
        this.duration = duration;
    }

    public string destinationState { get; }
    public float? exitTime { get; }
    public float duration { get; }
    public IReadOnlyList<AnimatorCondition> conditions => conditionList;

    public AnimatorTransition AddCondition(AnimatorCondition condition)
    {
        conditionList.Add(condition);
        return this;
    }
}
