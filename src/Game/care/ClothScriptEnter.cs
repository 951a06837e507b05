using Engine;
using Engine.Input;
using Game.Home;

namespace Game.Care;

/// <summary>The wardrobe, the way into the clothes room; it waits while a panel is open or the tutorial runs.</summary>
public sealed class ClothScriptEnter : Component
{
    /// <summary>The wardrobe would open the clothes room now.</summary>
    public static bool CanEnter => !ArrangManager.ISTUTORIAL && ArrangManager.instance?.CheckPanels() != true;

    protected override void OnPointerUp(PointerEvent e)
    {
        if (CanEnter)
        {
            RoomManager.instance?.GoToClothRoom();
        }
    }
}
