using Engine;
using Engine.Input;
using Game.Home;
using Game.State;

namespace Game.Pet;

/// <summary>
/// A head touch zone: taps make the pet punch-drunk, and the fourth in a row knocks it over outside the bedroom.
/// The mini pet's head (the zone named <see cref="MiniPetZone"/>) shares the count, so taps on either pet add up
/// to the main pet's fall, though the mini pet's own taps play nothing.
/// </summary>
public sealed class HeadTouch : Component
{
    [Required] private readonly CharacterManager pet = null!;
    [Required] private readonly CharacterControllSound petSound = null!;

    /// <summary>The name of the mini pet's head zone.</summary>
    public const string MiniPetZone = "Head-ColliderPet";

    /// <summary>The taps before the one that knocks the pet over.</summary>
    public const int TapsBeforeFall = 3;

    private static readonly string[] SleepPoses = [PetStateNames.HeadPunch_Sleep, PetStateNames.Scary_Effect_Game, PetStateNames.Sleep_Start, PetStateNames.Sleep_Iddle];
    private static readonly string[] Punches = [PetStateNames.HeadPunch, "HeadPunch 1", "HeadPunch 2"];

    private sealed class ClassState
    {
        public int pounch;
        public bool isFalled;
        public bool fallcount;
    }

    private static ClassState State => World.Current.Shared<ClassState>();

    /// <summary>Taps counted towards the fall, 0 to 3.</summary>
    public static ref int pounch => ref State.pounch;

    /// <summary>The pet fell over and has not got up yet: its touch zones wait.</summary>
    public static ref bool isFalled => ref State.isFalled;

    /// <summary>Which way the next fall goes: the two falls take turns.</summary>
    public static ref bool fallcount => ref State.fallcount;

    /// <summary>This is the mini pet's head zone.</summary>
    public bool Ispet;

    protected override void Awake() => Ispet = gameObject.name == MiniPetZone;

    protected override void OnPointerUp(PointerEvent e)
    {
        if (HouseFacts.PanelOpen(world))
        {
            if (RoomManager.isintoilet)
            {
                pet.PlayAnim(Random.IntInclusive(0, 19) <= 10 ? PetStateNames.WcGoHead : "WcGoHead2", 0.01f, PetAnimation.ToiletLayer);
            }
            return;
        }
        if (CharacterManager.Issleeping)
        {
            WakeWithATap();
            return;
        }
        if (pounch < TapsBeforeFall)
        {
            if (!Ispet)
            {
                pet.PlayAnim(Punches[pounch], 0f, PetAnimation.BaseLayer);
            }
            pounch++;
            return;
        }
        if (RoomManager.RoomCount == RoomManager.Bedroom)
        {
            pet.PlayAnim(Punches[0], 0f, PetAnimation.BaseLayer);
        }
        else
        {
            petSound.EDColliders(1);
            pet.PlayAnim(fallcount ? "Fall1" : PetStateNames.Fall, 0.01f, PetAnimation.BaseLayer);
            fallcount = !fallcount;
        }
        pounch = 0;
    }

    /// <summary>A tap on the sleeping pet's head: a grumpy half-waking if it was sleeping, else a plain punch.</summary>
    private void WakeWithATap()
    {
        if (Ispet || pet.CharAnim is not { } anim)
        {
            return;
        }
        // What the pet was doing decides the reaction, so it is read before the controller starts over.
        var sleeping = SleepPoses.Contains(anim.GetCurrentStateName(0));
        anim.Rebind();
        pet.PlayAnim(sleeping ? PetStateNames.HeadPunch_Sleep : Punches[0], 0f, PetAnimation.BaseLayer);
    }
}
