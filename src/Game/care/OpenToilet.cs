using Engine;
using Game.State;
using Engine.Input;
using Game.Home;
using Game.Home.Tutorial;
using Game.Pet;

namespace Game.Care;

/// <summary>The toilet: a tap takes the pet to it, which the room manager accepts only when the pet needs to go.</summary>
public sealed class OpenToilet : Component
{
    [Required] private readonly RoomManager rooms = null!;

    protected override void OnPointerUp(PointerEvent e)
    {
        if (HouseFacts.PanelOpen(world) || CharacterManager.Issleeping || !TutorialManager.Allows(TutorialManager.ToiletAt))
        {
            return;
        }
        rooms.GoToToilet(true);
    }
}
