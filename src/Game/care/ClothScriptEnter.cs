using Engine;
using Engine.Input;
using Game.Home;

namespace Game.Care;

/// <summary>
/// The wardrobe, the way into the clothes room. The room manager has no clothes-room entry yet; until it has,
/// the wardrobe only keeps the rule that it waits while a panel is open or the tutorial runs.
/// </summary>
public sealed class ClothScriptEnter : Component
{
    /// <summary>The wardrobe would open the clothes room now.</summary>
    public static bool CanEnter => !ArrangManager.ISTUTORIAL && ArrangManager.instance?.CheckPanels() != true;

    protected override void OnPointerUp(PointerEvent e)
    {
        if (CanEnter)
        {
            world.Log.Info("The clothes room is not open yet");
        }
    }
}
