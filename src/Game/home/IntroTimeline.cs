using System.Collections;
using Engine;
using Engine.Timing;

namespace Game.Home;

/// <summary>Plays an intro film's cues at their times (seconds from the film's start), in order.</summary>
public sealed class IntroTimeline : Component
{
    private float startedAt;

    public List<(float At, Action Cue)> Cues { get; } = new();

    /// <summary>Seconds since the film started.</summary>
    public float Elapsed => Time.time - startedAt;

    protected override void Start()
    {
        startedAt = Time.time;
        StartCoroutine(Run());
    }

    private IEnumerator Run()
    {
        foreach (var (at, cue) in Cues.OrderBy(c => c.At))
        {
            var wait = at - Elapsed;
            if (wait > 0f)
            {
                yield return new WaitForSeconds(wait);
            }
            cue();
        }
    }
}
