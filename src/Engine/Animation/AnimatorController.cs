namespace Engine.Animation;

/// <summary>
/// The layers and parameters an <see cref="Animator"/> plays, written in code. Layer 0 is the base layer.
/// </summary>
/// <remarks>
/// One controller can drive many animators: all playback state lives in the animator. Finish writing a controller
/// before giving it away, since an animator takes its layers and parameters when it gets it. The controller is checked
/// when it is given to an animator (transition targets, parameter names and kinds), so a typo fails at once
/// instead of leaving the pet stuck in a pose.
/// </remarks>
public sealed class AnimatorController
{
    private readonly List<AnimatorLayer> layerList = new();
    private readonly List<AnimatorControllerParameter> parameterList = new();

    public IReadOnlyList<AnimatorLayer> layers => layerList;
    public IReadOnlyList<AnimatorControllerParameter> parameters => parameterList;

    /// <summary>Adds a layer written by <paramref name="build"/>, weighted <paramref name="weight"/> at start.</summary>
    public AnimatorController Layer(string name, Action<AnimatorLayerBuilder> build, float weight = 1f)
    {
        var layer = new AnimatorLayer(name, weight);
        build(new AnimatorLayerBuilder(layer));
        return AddLayer(layer);
    }

    public AnimatorController AddLayer(AnimatorLayer layer)
    {
        layerList.Add(layer);
        return this;
    }

    public AnimatorController Bool(string name, bool value = false) =>
        AddParameter(new AnimatorControllerParameter(name, AnimatorControllerParameterType.Bool, value ? 1f : 0f));

    public AnimatorController Float(string name, float value = 0f) =>
        AddParameter(new AnimatorControllerParameter(name, AnimatorControllerParameterType.Float, value));

    public AnimatorController Int(string name, int value = 0) =>
        AddParameter(new AnimatorControllerParameter(name, AnimatorControllerParameterType.Int, value));

    public AnimatorController Trigger(string name) =>
        AddParameter(new AnimatorControllerParameter(name, AnimatorControllerParameterType.Trigger));

    /// <summary>Adds a parameter; names are unique across the controller.</summary>
    public AnimatorController AddParameter(AnimatorControllerParameter parameter)
    {
        if (parameterList.Exists(p => p.name == parameter.name))
        {
            throw new ArgumentException($"The controller already has a parameter '{parameter.name}'.", nameof(parameter));
        }
        parameterList.Add(parameter);
        return this;
    }

    /// <summary>Throws on the first transition that leads nowhere or tests a parameter it cannot.</summary>
    internal void Validate()
    {
        foreach (var layer in layerList)
        {
            if (layer.defaultState is { } start && layer.FindState(start.name) != start)
            {
                throw new InvalidOperationException($"Layer '{layer.name}': the default state '{start.name}' is not one of its states.");
            }
            foreach (var state in layer.states)
            {
                foreach (var transition in state.transitions)
                {
                    Validate(layer, state, transition);
                }
            }
        }
    }

    private void Validate(AnimatorLayer layer, AnimatorState state, AnimatorTransition transition)
    {
        var where = $"Layer '{layer.name}', state '{state.name}'";
        if (layer.FindState(transition.destinationState) is null)
        {
            throw new InvalidOperationException($"{where}: no state '{transition.destinationState}' to go to.");
        }
        foreach (var condition in transition.conditions)
        {
            var parameter = parameterList.Find(p => p.name == condition.parameter)
                ?? throw new InvalidOperationException($"{where}: no parameter '{condition.parameter}'.");
            if (!Fits(parameter.type, condition.mode))
            {
                throw new InvalidOperationException(
                    $"{where}: a {parameter.type} parameter '{parameter.name}' cannot be tested with {condition.mode}.");
            }
        }
    }

    private static bool Fits(AnimatorControllerParameterType type, AnimatorConditionMode mode) => type switch
    {
        AnimatorControllerParameterType.Bool => mode is AnimatorConditionMode.If or AnimatorConditionMode.IfNot,
        AnimatorControllerParameterType.Trigger => mode is AnimatorConditionMode.If,
        AnimatorControllerParameterType.Float => mode is AnimatorConditionMode.Greater or AnimatorConditionMode.Less,
        _ => mode is not (AnimatorConditionMode.If or AnimatorConditionMode.IfNot),
    };
}
