using Engine;
using Engine.Input;
using Game.Home;

namespace Game.Care;

/// <summary>The shopping basket on the kitchen counter: tapped, it opens the supermarket unless a panel is up.</summary>
public sealed class PlateOpenSupermarket : Component
{
    [Required] private readonly ArrangManager hud = null!;

    protected override void OnPointerUp(PointerEvent e) => Click();

    public void Click()
    {
        if (!hud.CheckPanels())
        {
            hud.SuperMarketOC(true);
        }
    }
}
