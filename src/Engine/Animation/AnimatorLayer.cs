namespace Engine.Animation;

/// <summary>
/// A named layer of states. The first state added is the default one unless another is chosen;
/// <see cref="defaultWeight"/> (0..1) is the layer's weight at start and after a rebind.
/// </summary>
public sealed class AnimatorLayer
{
    private readonly List<AnimatorState> stateList = new();
    private readonly Dictionary<string, AnimatorState> byName = new();

    public AnimatorLayer(string name, float defaultWeight = 1f)
    {
        this.name = name;
        this.defaultWeight = Math.Clamp(defaultWeight, 0f, 1f);
    }

    public string name { get; }
    public float defaultWeight { get; }
    public AnimatorState? defaultState { get; set; }
    public IReadOnlyList<AnimatorState> states => stateList;

    /// <summary>Adds a state; names are unique within a layer.</summary>
    public AnimatorState AddState(AnimatorState state)
    {
        if (!byName.TryAdd(state.name, state))
        {
            throw new ArgumentException($"Layer '{name}' already has a state '{state.name}'.", nameof(state));
        }
        stateList.Add(state);
        defaultState ??= state;
        return state;
    }

    public AnimatorState? FindState(string stateName) => byName.GetValueOrDefault(stateName);
}
