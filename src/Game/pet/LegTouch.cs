using Engine;
using Engine.Input;
using Game.Home;
using Game.State;

namespace Game.Pet;

/// <summary>A foot's touch zone: a tap hurts that foot, and on the toilet it makes the pet swing that leg.</summary>
public abstract class LegTouch : Component
{
    [Required] private readonly CharacterManager pet = null!;

    /// <summary>The pose of a tap on this foot in the house, and on the toilet.</summary>
    protected abstract (string Punch, string OnToilet) Poses { get; }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (HouseFacts.PanelOpen(world))
        {
            if (RoomManager.isintoilet)
            {
                pet.PlayAnim(Poses.OnToilet, 0.01f, PetAnimation.ToiletLayer);
            }
            return;
        }
        if (!CharacterManager.Issleeping)
        {
            pet.PlayAnim(Poses.Punch, 0.01f, PetAnimation.BaseLayer);
        }
    }
}

/// <summary>The left foot's touch zone.</summary>
public sealed class LegLTouch : LegTouch
{
    protected override (string Punch, string OnToilet) Poses => (PetStateNames.LegPunch_L, PetStateNames.WcGoLegL);
}

/// <summary>The right foot's touch zone.</summary>
public sealed class LegRTouch : LegTouch
{
    protected override (string Punch, string OnToilet) Poses => (PetStateNames.LegPunch_R, PetStateNames.WcGoLegR);
}
