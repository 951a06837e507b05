namespace Engine.Animation;

/// <summary>
/// A call made when a state's normalized time reaches <see cref="time"/> (0..1): the animator sends
/// <see cref="functionName"/> with <see cref="argument"/> to every component of its object.
/// </summary>
public sealed class AnimationEvent
{
    public AnimationEvent(float time, string functionName, object? argument = null)
    {
        if (time is < 0f or > 1f)
        {
            throw new ArgumentOutOfRangeException(nameof(time), time, "An event sits inside its state: 0 to 1.");
        }
        this.time = time;
        this.functionName = functionName;
        this.argument = argument;
    }

    public float time { get; }
    public string functionName { get; }
    public object? argument { get; }
}
