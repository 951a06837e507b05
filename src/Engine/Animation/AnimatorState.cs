namespace Engine.Animation;

/// <summary>
/// A named pose sequence of <see cref="length"/> seconds, played once (holding its last frame) or looped,
/// at <see cref="speed"/> times the animator's speed. Its transitions are tried in the order they were added.
/// </summary>
public sealed class AnimatorState
{
    private readonly List<AnimatorTransition> transitionList = new();
    private readonly List<AnimationEvent> eventList = new();

    public AnimatorState(string name, float length, bool loop = false, float speed = 1f)
    {
        if (!(length > 0f))
        {
            throw new ArgumentOutOfRangeException(nameof(length), length, $"State '{name}' needs a positive length.");
        }
        if (!(speed >= 0f))
        {
            throw new ArgumentOutOfRangeException(nameof(speed), speed, $"State '{name}' cannot play backwards.");
        }
        this.name = name;
        this.length = length;
        this.loop = loop;
        this.speed = speed;
    }

    public string name { get; }
    public float length { get; }
    public bool loop { get; }
    public float speed { get; }
    public IReadOnlyList<AnimatorTransition> transitions => transitionList;
    public IReadOnlyList<AnimationEvent> events => eventList;

    public AnimatorState AddTransition(AnimatorTransition transition)
    {
        transitionList.Add(transition);
        return this;
    }

    public AnimatorState AddEvent(AnimationEvent animationEvent)
    {
        eventList.Add(animationEvent);
        return this;
    }
}
