using System.Numerics;
using Engine;
using Engine.Animation;

namespace Game.Art.Snake;

/// <summary>
/// Poses the runner's model from its animator: a bob while it waits, a hop into the run, a springy lean while it
/// slides, a tumble when it falls and a squash when it hits something. A cross-fade blends two poses.
/// </summary>
public sealed class RunnerView : Component
{
    private Animator? animator;

    /// <summary>The body, whose squash and lean carry the face and the tuft with it.</summary>
    public Transform? Body;

    /// <summary>One bob, squash and lean of the body: height, squash (1 = round), lean forward and tumble in degrees.</summary>
    private readonly record struct Pose(float Lift, float Squash, float Lean, float Roll)
    {
        public static Pose Lerp(Pose a, Pose b, float t) => new(
            a.Lift + (b.Lift - a.Lift) * t, a.Squash + (b.Squash - a.Squash) * t,
            a.Lean + (b.Lean - a.Lean) * t, a.Roll + (b.Roll - a.Roll) * t);
    }

    protected override void Awake() => animator = GetComponent<Animator>();

    protected override void LateUpdate()
    {
        if (animator is null || Body is null)
        {
            return;
        }
        var pose = animator.GetPose(0);
        var now = Of(pose.state, pose.time);
        if (pose.nextState is { } next)
        {
            now = Pose.Lerp(now, Of(next, pose.nextTime), pose.blend);
        }
        Body.localPosition = new Vector3(0f, now.Lift, 0f);
        Body.localRotation = Meshes.Turn(0f, now.Lean, now.Roll);
        Body.localScale = new Vector3(1f / MathF.Sqrt(now.Squash), now.Squash, 1f / MathF.Sqrt(now.Squash));
    }

    private static Pose Of(string state, float t)
    {
        var wave = MathF.Sin(t * MathF.Tau);
        return state switch
        {
            RunnerStates.StartGame => new Pose(0.9f * MathF.Sin(MathF.PI * t), t < 0.15f ? 1f - t * 2f : 1f + 0.12f * MathF.Sin(MathF.PI * t), -10f * MathF.Sin(MathF.PI * t), 360f * Smooth(t)),
            RunnerStates.Move => new Pose(0.06f + 0.06f * MathF.Abs(wave), 1f + 0.06f * wave, 12f, 0f),
            RunnerStates.Fall => new Pose(0f, 1f + 0.1f * Smooth(t), 80f * Smooth(t), 25f * MathF.Sin(t * 9f)),
            RunnerStates.Hit => new Pose(0f, 1f - 0.4f * MathF.Sin(MathF.PI * Math.Min(1f, t * 2f)) * (1f - t * 0.5f), -20f, 8f * MathF.Sin(t * 20f) * (1f - t)),
            _ => new Pose(0.04f * (wave + 1f), 1f + 0.03f * wave, 0f, 0f),
        };
    }

    private static float Smooth(float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return t * t * (3f - 2f * t);
    }
}
