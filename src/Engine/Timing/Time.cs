using Engine.Platform;

namespace Engine.Timing;

/// <summary>
/// The World's frame time. Game time (<see cref="time"/>, <see cref="deltaTime"/>) runs at <see cref="timeScale"/>
/// and stands still at 0; unscaled time follows the frames at 1; real time is read from the clock.
/// </summary>
/// <remarks>
/// Fixed steps are 0.02 s of game time: a frame runs as many as its scaled time covers, at most
/// <see cref="MaxFixedStepsPerFrame"/> so that one long frame cannot snowball into a stall.
/// Inside a fixed step, <see cref="deltaTime"/> reads the fixed step.
/// </remarks>
public sealed class Time
{
    public const int MaxFixedStepsPerFrame = 8;

    private readonly IClock clock;
    private readonly double startReal;
    private float fixedAccumulator;
    private float frameDelta;

    internal Time(IClock clock)
    {
        this.clock = clock;
        startReal = clock.RealSeconds;
    }

    public float timeScale { get; set; } = 1f;
    public float fixedDeltaTime { get; set; } = 0.02f;
    public float deltaTime => inFixedTimeStep ? fixedDeltaTime * (timeScale > 0 ? 1 : 0) : frameDelta;
    public float unscaledDeltaTime { get; private set; }
    public float time { get; private set; }
    public float fixedTime { get; private set; }
    public float unscaledTime { get; private set; }
    public int frameCount { get; private set; }
    public bool inFixedTimeStep { get; internal set; }

    /// <summary>Seconds of real time since the World started, from the clock.</summary>
    public float realtimeSinceStartup => (float)(clock.RealSeconds - startReal);

    internal void BeginFrame(float unscaledSeconds)
    {
        unscaledDeltaTime = Math.Max(0f, unscaledSeconds);
        frameDelta = unscaledDeltaTime * timeScale;
        unscaledTime += unscaledDeltaTime;
        time += frameDelta;
        fixedAccumulator = Math.Min(fixedAccumulator + frameDelta, fixedDeltaTime * MaxFixedStepsPerFrame);
        frameCount++;
    }

    internal bool TakeFixedStep()
    {
        if (fixedAccumulator + 1e-6f < fixedDeltaTime)
        {
            return false;
        }
        fixedAccumulator -= fixedDeltaTime;
        fixedTime += fixedDeltaTime;
        return true;
    }
}
