using Engine;

namespace Game.State;

/// <summary>Happiness: drains with time, filled only by care (stroking, tickling).</summary>
public sealed class HappinesManager : NeedMeter<HappinesManager>
{
    [Required] private readonly ITutorialSteps tutorial = null!;

    /// <summary>The tutorial's step for full happiness was already reached.</summary>
    public bool click;

    public override string StoreKey => PrefKeys.HappyValue;

    protected override float StartDefault => 0f;

    protected override void OnOverflow()
    {
        // The tutorial asks the player to make the pet fully happy: an overflow in it is that moment.
        if (HouseFacts.ISTUTORIAL && !click)
        {
            click = true;
            tutorial.Step(2);
        }
    }
}
