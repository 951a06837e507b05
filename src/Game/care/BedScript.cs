using Engine;
using Engine.Input;
using Game.Home;

namespace Game.Care;

/// <summary>The bed in the bedroom overview: a tap brings the bed close-up, where the lamp is.</summary>
public sealed class BedScript : Component
{
    protected override void OnPointerUp(PointerEvent e)
    {
        var hud = ArrangManager.instance;
        if (hud is null || hud.CheckPanels() || hud.BedRoomSwitch.Length < 2 || hud.BedRoomSwitch[1].activeSelf)
        {
            return;
        }
        hud.SwitchBedroom(true);
    }
}
