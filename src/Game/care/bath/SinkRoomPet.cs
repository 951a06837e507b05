using Engine;
using Game.Home;
using Game.Pet;
using Game.State;

namespace Game.Care.Bath;

/// <summary>Brings the pet to the sink when the sink room opens: standing behind the basin, its touch zones asleep.</summary>
public sealed class SinkRoomPet : Component
{
    [Required] private readonly CharacterManager pet = null!;
    [Required] private readonly CharacterControllSound petSound = null!;
    [Required] private readonly ArrangManager hud = null!;

    protected override void Start()
    {
        pet.EnableDisableColliders(ColliderModes.Disable);
        pet.PlayAnim(PetStateNames.NormalState, 0f, PetAnimation.ToiletLayer);
        pet.GoToRoom(CharacterManager.BathroomPlacement);
        petSound.FoodThinkDE(0);
        hud.HudButtons?.SetActive(false);
    }
}
