namespace Engine.Animation;

/// <summary>
/// What a drawing needs to pose one layer: the current state and where in it, and during a cross-fade the state
/// fading in, its time and <see cref="blend"/> (0 = only the current state, 1 = only the next). Times are 0..1:
/// the place in the current loop, or clamped to the end for a one-shot.
/// </summary>
public readonly record struct LayerPose(
    string layer,
    float weight,
    string state,
    float time,
    string? nextState,
    float nextTime,
    float blend);
