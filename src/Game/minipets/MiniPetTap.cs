using Engine;
using Engine.Input;

namespace Game.MiniPets;

/// <summary>The mini pet's touch zone counts each tap towards its patience.</summary>
public sealed class MiniPetTap : Component
{
    [Required] private readonly PetManager pets = null!;

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!Game.State.HouseFacts.PanelOpen(world))
        {
            pets.CalculatePunchs(true);
        }
    }
}
