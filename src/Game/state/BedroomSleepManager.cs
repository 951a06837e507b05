namespace Game.State;

/// <summary>Sleep (high = rested): drains while the pet is awake, recovers while it sleeps.</summary>
public sealed class BedroomSleepManager : NeedMeter<BedroomSleepManager>
{
    /// <summary>Recovery in percent per second while the pet sleeps.</summary>
    public float AddPerSec;

    public override string StoreKey => PrefKeys.SleepValue;

    // A pet that never slept yet starts half rested.
    protected override float StartDefault => 50f;

    // Rest earns its experience even in the tutorial.
    protected override float? Experience(float i) => LevelPerSec * i;

    /// <summary>Sleep for <paramref name="i"/> seconds: recovery up to 100; the experience comes only while below full.</summary>
    public void AddPerSecs(float i)
    {
        var gain = AddPerSec * i;
        if (Value + gain >= 100f)
        {
            Value = 100f;
        }
        else
        {
            Value += gain;
            level.AdXp(gain * LevelPerSec);
        }
        ShowValue();
    }
}
