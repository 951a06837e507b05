namespace Engine.Animation;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object: one current state per layer, cross-fades, transitions,
/// parameters and events.
/// </summary>
/// <remarks>
/// The World advances it in the animation phase, after Update and timed sequences and before LateUpdate, by the
/// frame's game time times <see cref="speed"/>; a disabled or inactive animator is paused where it is.
/// Each frame every layer, base first, advances its states, finishes a cross-fade whose time is up, or else takes
/// the first transition of its current state that can fire. Only then are the events passed that frame sent, in the
/// order they were reached, through <see cref="GameObject.SendMessage"/>; events of a layer of weight 0 are sent too,
/// and a state being faded out sends its events until the fade ends.
/// A layer argument of -1 means the first layer, base first, that has a state of that name. A state, layer or
/// parameter that does not exist is reported with one log line and changes nothing.
/// </remarks>
public sealed class Animator : Component, IAnimated
{
    private readonly List<FiredEvent> fired = new();
    private AnimatorController? controller;
    private LayerPlayback[] playbacks = [];
    private AnimatorParameters? values;
    private float speedFactor = 1f;

    /// <summary>Giving a controller checks it (throwing on a bad one) and starts every layer at its default state.</summary>
    public AnimatorController? runtimeAnimatorController
    {
        get => controller;
        set
        {
            if (value == controller)
            {
                return;
            }
            value?.Validate();
            controller = value;
            playbacks = value is null ? [] : value.layers.Select(l => new LayerPlayback(l)).ToArray();
            values = value is null ? null : new AnimatorParameters(value);
        }
    }

    /// <summary>Multiplies the playback of every state and cross-fade; 0 freezes the animator, below 0 counts as 0.</summary>
    public float speed
    {
        get => speedFactor;
        set => speedFactor = Math.Max(0f, value);
    }

    public int layerCount => playbacks.Length;

    bool IAnimated.IsAnimating => controller is not null && isActiveAndEnabled;

    bool IAnimated.IsGone => IsDestroyed;

    public string GetLayerName(int layer) => Layer(layer)?.Layer.name ?? "";

    /// <summary>The index of the layer with that name, or -1.</summary>
    public int GetLayerIndex(string layerName) => Array.FindIndex(playbacks, p => p.Layer.name == layerName);

    /// <summary>Switches to the state at once, at <paramref name="normalizedTime"/>, ending any cross-fade.</summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = 0f)
    {
        if (Resolve(stateName, layer) is var (playback, state))
        {
            playback.Play(state, Math.Max(0f, normalizedTime));
        }
    }

    /// <summary>
    /// Fades into the state from its start over <paramref name="normalizedTransitionDuration"/> times the length of
    /// the state playing now (0.25 on a 2 s state fades for 0.5 s). Repeating the call while that fade runs changes nothing;
    /// asking for another state mid-fade fades out whichever of the two states shows more, and times the fade by it.
    /// </summary>
    public void CrossFade(string stateName, float normalizedTransitionDuration, int layer = -1)
    {
        if (Resolve(stateName, layer) is var (playback, state))
        {
            playback.CrossFade(state, normalizedTransitionDuration, normalized: true);
        }
    }

    /// <summary>Like <see cref="CrossFade"/>, with the fade given in seconds.</summary>
    public void CrossFadeInFixedTime(string stateName, float fixedTransitionDuration, int layer = -1)
    {
        if (Resolve(stateName, layer) is var (playback, state))
        {
            playback.CrossFade(state, fixedTransitionDuration, normalized: false);
        }
    }

    /// <summary>
    /// Every layer back to its default state at time 0 (its start events fire on the next frame) and its default weight;
    /// every parameter to its default. <see cref="speed"/> is kept.
    /// </summary>
    public void Rebind()
    {
        foreach (var p in playbacks)
        {
            p.Reset();
        }
        values?.Reset();
    }

    public void SetBool(string name, bool value) => Set(name, AnimatorControllerParameterType.Bool, value ? 1d : 0d);

    public bool GetBool(string name) => Get(name, AnimatorControllerParameterType.Bool) != 0d;

    public void SetFloat(string name, float value) => Set(name, AnimatorControllerParameterType.Float, value);

    public float GetFloat(string name) => (float)Get(name, AnimatorControllerParameterType.Float);

    public void SetInteger(string name, int value) => Set(name, AnimatorControllerParameterType.Int, value);

    public int GetInteger(string name) => (int)Get(name, AnimatorControllerParameterType.Int);

    /// <summary>Sets a trigger; it stays set until a transition fires on it or it is reset.</summary>
    public void SetTrigger(string name) => Set(name, AnimatorControllerParameterType.Trigger, 1d);

    public void ResetTrigger(string name) => Set(name, AnimatorControllerParameterType.Trigger, 0d);

    public float GetLayerWeight(int layer) => Layer(layer)?.Weight ?? 0f;

    /// <summary>Sets how much the layer shows, clamped to 0..1. It does not change the layer's playback or events.</summary>
    public void SetLayerWeight(int layer, float weight)
    {
        if (Layer(layer) is { } playback)
        {
            playback.Weight = Math.Clamp(weight, 0f, 1f);
        }
    }

    /// <summary>The name of the layer's current state (the one fading out during a cross-fade), or empty.</summary>
    public string GetCurrentStateName(int layer) => Layer(layer)?.Current?.State.name ?? "";

    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layer) => Info(Layer(layer), p => p.Current);

    /// <summary>The state fading in; the default value when the layer is not in a cross-fade.</summary>
    public AnimatorStateInfo GetNextAnimatorStateInfo(int layer) => Info(Layer(layer), p => p.Next);

    public bool IsInTransition(int layer) => Layer(layer)?.Next is not null;

    /// <summary>How to draw the layer now; an unknown layer gives an empty pose of weight 0.</summary>
    public LayerPose GetPose(int layer)
    {
        if (Layer(layer) is not { } p)
        {
            return new LayerPose("", 0f, "", 0f, null, 0f, 0f);
        }
        return new LayerPose(p.Layer.name, p.Weight, p.Current?.State.name ?? "", p.Current?.PoseTime ?? 0f,
            p.Next?.State.name, p.Next?.PoseTime ?? 0f, p.Blend);
    }

    void IAnimated.Advance(float deltaTime)
    {
        fired.Clear();
        var seconds = (double)deltaTime * speedFactor;
        foreach (var p in playbacks)
        {
            p.Advance(seconds, values!, fired);
        }
        if (fired.Count == 0)
        {
            return;
        }
        fired.Sort(static (a, b) => a.At != b.At ? a.At.CompareTo(b.At) : a.Order.CompareTo(b.Order));
        foreach (var e in fired)
        {
            gameObject.SendMessage(e.Event.functionName, e.Event.argument);
        }
    }

    private static AnimatorStateInfo Info(LayerPlayback? playback, Func<LayerPlayback, StatePlayback?> pick) =>
        playback is not null && pick(playback) is { } playing ? new AnimatorStateInfo(playback.Layer, playing) : default;

    private (LayerPlayback, AnimatorState)? Resolve(string stateName, int layer)
    {
        if (layer == -1)
        {
            foreach (var p in playbacks)
            {
                if (p.Layer.FindState(stateName) is { } found)
                {
                    return (p, found);
                }
            }
            Report($"no state '{stateName}' in any layer");
            return null;
        }
        if (Layer(layer) is not { } playback)
        {
            return null;
        }
        if (playback.Layer.FindState(stateName) is { } state)
        {
            return (playback, state);
        }
        Report($"no state '{stateName}' in layer {layer} ('{playback.Layer.name}')");
        return null;
    }

    private LayerPlayback? Layer(int layer)
    {
        if (layer >= 0 && layer < playbacks.Length)
        {
            return playbacks[layer];
        }
        Report(controller is null ? "no controller" : $"no layer {layer}");
        return null;
    }

    private void Set(string name, AnimatorControllerParameterType type, double value)
    {
        if (values?.TrySet(name, type, value) != true)
        {
            Report($"no {type} parameter '{name}'");
        }
    }

    private double Get(string name, AnimatorControllerParameterType type)
    {
        if (values is not null && values.TryGet(name, type, out var value))
        {
            return value;
        }
        Report($"no {type} parameter '{name}'");
        return 0d;
    }

    private void Report(string problem) => world.Log.Info($"Animator on '{name}': {problem}; ignored.");
}
