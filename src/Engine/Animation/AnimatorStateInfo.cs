namespace Engine.Animation;

/// <summary>
/// A snapshot of the state a layer plays. <see cref="normalizedTime"/> counts whole plays before the point:
/// it keeps growing past 1 for loops and also for a finished one-shot. The default value names no state.
/// </summary>
public readonly struct AnimatorStateInfo
{
    private readonly string? layerName;
    private readonly string? stateName;

    internal AnimatorStateInfo(AnimatorLayer layer, StatePlayback playing)
    {
        layerName = layer.name;
        stateName = playing.State.name;
        normalizedTime = (float)playing.Time;
        length = playing.State.length;
        loop = playing.State.loop;
        speed = playing.State.speed;
    }

    /// <summary>The state's name, or empty when there is none.</summary>
    public string name => stateName ?? "";
    public float normalizedTime { get; }
    public float length { get; }
    public bool loop { get; }
    public float speed { get; }

    /// <summary>True for the state's own name or for "Layer.State".</summary>
    public bool IsName(string name) =>
        stateName is not null && (name == stateName || name == $"{layerName}.{stateName}");
}
