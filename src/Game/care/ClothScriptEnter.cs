using Engine;
using Engine.Input;
using Game.Home;
using Game.State;

namespace Game.Care;

/// <summary>The wardrobe, the way into the clothes room; it waits while a panel is open or the tutorial runs.</summary>
public sealed class ClothScriptEnter : Component
{
    [Required] private readonly RoomManager rooms = null!;

    /// <summary>The wardrobe would open the clothes room now.</summary>
    public bool CanEnter => !HouseFacts.ISTUTORIAL && !HouseFacts.PanelOpen(world);

    protected override void OnPointerUp(PointerEvent e)
    {
        if (CanEnter)
        {
            rooms.GoToClothRoom();
        }
    }
}
