namespace Engine.Animation;

/// <summary>
/// The playback of one layer: the current state, the state fading in during a cross-fade, and the layer's weight.
/// </summary>
internal sealed class LayerPlayback
{
    private double fadeSeconds;
    private double fadeElapsed;

    public LayerPlayback(AnimatorLayer layer)
    {
        Layer = layer;
        Reset();
    }

    public AnimatorLayer Layer { get; }
    public float Weight { get; set; }
    public StatePlayback? Current { get; private set; }

    /// <summary>The state fading in, or null when the layer is not in a cross-fade.</summary>
    public StatePlayback? Next { get; private set; }

    /// <summary>How far the cross-fade has come: 0 shows only the current state, 1 only the next one.</summary>
    public float Blend => Next is null ? 0f : (float)Math.Min(1d, fadeElapsed / fadeSeconds);

    public void Reset()
    {
        Weight = Layer.defaultWeight;
        Current = Layer.defaultState is { } start ? new StatePlayback(start, 0d) : null;
        Next = null;
    }

    public void Play(AnimatorState state, double normalizedTime)
    {
        Current = new StatePlayback(state, normalizedTime);
        Next = null;
    }

    /// <summary>
    /// Starts fading into <paramref name="target"/> from time 0. A <paramref name="duration"/> given as normalized is
    /// a fraction of the source's length. Asking again for the state already fading in changes nothing, so game code
    /// may repeat the call every frame. Interrupting a cross-fade fades out whichever of the two states shows more.
    /// </summary>
    public void CrossFade(AnimatorState target, double duration, bool normalized)
    {
        if (Next is not null)
        {
            if (Next.State == target)
            {
                return;
            }
            if (Blend >= 0.5f)
            {
                Current = Next;
            }
        }
        var seconds = normalized && Current is not null ? duration * Current.State.length : duration;
        if (Current is null || seconds <= 0d)
        {
            Play(target, 0d);
            return;
        }
        Next = new StatePlayback(target, 0d);
        fadeSeconds = seconds;
        fadeElapsed = 0d;
    }

    /// <summary>
    /// Advances by <paramref name="seconds"/> of animator time: both states of a cross-fade (finishing it when its time
    /// is up), otherwise the current state, which then takes the first of its transitions that can fire.
    /// </summary>
    public void Advance(double seconds, AnimatorParameters parameters, List<FiredEvent> sink)
    {
        if (Current is null)
        {
            return;
        }
        Current.Advance(seconds, sink, stillAt: 0f);
        if (Next is not null)
        {
            Next.Advance(seconds, sink, stillAt: 0f);
            fadeElapsed += seconds;
            if (fadeElapsed >= fadeSeconds)
            {
                Current = Next;
                Next = null;
            }
            return;
        }
        var transition = FindTransition(Current, parameters);
        if (transition is null)
        {
            return;
        }
        parameters.ConsumeTriggers(transition);
        CrossFade(Layer.FindState(transition.destinationState)!, transition.duration, normalized: true);
        // The new state starts at the end of this frame; its events at 0 belong to this frame, after the others.
        (Next ?? Current).Advance(0d, sink, stillAt: 1f);
    }

    private static AnimatorTransition? FindTransition(StatePlayback playing, AnimatorParameters parameters)
    {
        foreach (var t in playing.State.transitions)
        {
            var open = t.exitTime is { } exit ? playing.ReachedExit(exit) : t.conditions.Count > 0;
            if (open && parameters.Holds(t))
            {
                return t;
            }
        }
        return null;
    }
}
