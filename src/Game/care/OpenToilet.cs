using Engine;
using Engine.Input;
using Game.Home;
using Game.Pet;

namespace Game.Care;

/// <summary>The toilet: a tap takes the pet to it, which the room manager accepts only when the pet needs to go.</summary>
public sealed class OpenToilet : Component
{
    protected override void OnPointerUp(PointerEvent e)
    {
        if (ArrangManager.instance?.CheckPanels() == true || CharacterManager.Issleeping)
        {
            return;
        }
        RoomManager.instance?.GoToToilet(true);
    }
}
