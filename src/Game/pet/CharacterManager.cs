using Engine;
using Engine.Animation;

namespace Game.Pet;

/// <summary>The pet character: its model, placement and animation state, and whether it sleeps or is frozen.</summary>
public sealed class CharacterManager : Component
{
    private sealed class ClassState
    {
        public CharacterManager? instance;
        public bool Issleeping;
        public bool FREEZE;
    }

    private static ClassState State => World.Current.Shared<ClassState>();

    public static CharacterManager? instance => InstanceSlot.Live(State.instance);

    /// <summary>The current pet model's animator.</summary>
    public Animator? CharAnim;

    /// <summary>The pet sleeps (the bedroom light is off): sleep recovers and the other meters pause.</summary>
    public static bool Issleeping
    {
        get => State.Issleeping;
        set => State.Issleeping = value;
    }

    /// <summary>The pet is frozen after a cold shower and ignores the player.</summary>
    public static bool FREEZE
    {
        get => State.FREEZE;
        set => State.FREEZE = value;
    }

    protected override void Awake() => InstanceSlot.Claim(ref State.instance, this);
}
