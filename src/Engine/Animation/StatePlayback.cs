namespace Engine.Animation;

/// <summary>
/// One state being played: its normalized time and the events it passes. Time is a double because a looping idle
/// can run for days, and a float would lose the fraction that poses it.
/// </summary>
internal sealed class StatePlayback
{
    // A state that has just started still owes the events sitting exactly at its start time.
    private bool fresh = true;

    public StatePlayback(AnimatorState state, double normalizedTime)
    {
        State = state;
        Time = normalizedTime;
        Previous = normalizedTime;
    }

    public AnimatorState State { get; }

    /// <summary>Normalized time; keeps growing past 1, for one-shots too.</summary>
    public double Time { get; private set; }

    /// <summary>Normalized time before the last advance.</summary>
    public double Previous { get; private set; }

    /// <summary>Where to pose: the place in the current loop, or the clip clamped to its end for a one-shot.</summary>
    public float PoseTime => (float)(State.loop ? Time - Math.Floor(Time) : Math.Min(Time, 1d));

    /// <summary>
    /// Moves on by <paramref name="seconds"/> of animator time and adds the events passed to <paramref name="sink"/>.
    /// A step of no time reports its start events at <paramref name="stillAt"/> in the frame.
    /// </summary>
    public void Advance(double seconds, List<FiredEvent> sink, float stillAt)
    {
        Previous = Time;
        Time += seconds * State.speed / State.length;
        foreach (var e in State.events)
        {
            Report(e, sink, stillAt);
        }
        fresh = false;
    }

    /// <summary>
    /// Whether an exit time lets a transition out now: a looping state passed it in the last advance (in any loop);
    /// a one-shot has reached it, so a transition waiting on conditions can still leave a finished clip.
    /// </summary>
    public bool ReachedExit(double exitTime) => State.loop
        ? Math.Floor(Time - exitTime) > Math.Floor(Previous - exitTime)
        : Time >= exitTime;

    private void Report(AnimationEvent e, List<FiredEvent> sink, float stillAt)
    {
        var first = State.loop ? Math.Max(0d, Math.Ceiling(Previous - e.time)) : 0d;
        var last = State.loop ? Math.Floor(Time - e.time) : 0d;
        var span = Time - Previous;
        for (var k = first; k <= last; k++)
        {
            var mark = e.time + k;
            var reached = fresh ? Previous <= mark : Previous < mark;
            if (reached && mark <= Time)
            {
                sink.Add(new FiredEvent(span > 0d ? (float)((mark - Previous) / span) : stillAt, sink.Count, e));
            }
        }
    }
}
