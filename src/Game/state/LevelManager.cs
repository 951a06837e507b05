using Engine;

namespace Game.State;

/// <summary>Experience and level: meter gains give experience, and every 100 points raise the level.</summary>
public sealed class LevelManager : Component
{
    private sealed class ClassState
    {
        public LevelManager? instance;
    }

    private static ClassState State => World.Current.Shared<ClassState>();

    public static LevelManager? instance => InstanceSlot.Live(State.instance);

    /// <summary>The birthday room, shown over the house when the pet grows.</summary>
    public GameObject? BirthDayRoom;

    protected override void Awake() => InstanceSlot.Claim(ref State.instance, this);

    /// <summary>Adds experience (negative takes it away).</summary>
    public void AdXp(float value)
    {
    }
}
