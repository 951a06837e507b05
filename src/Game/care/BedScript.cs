using Engine;
using Game.State;
using Engine.Input;
using Game.Home;
using Game.Home.Tutorial;

namespace Game.Care;

/// <summary>The bed in the bedroom overview: a tap brings the bed close-up, where the lamp is.</summary>
public sealed class BedScript : Component
{
    [Required] private readonly ArrangManager hud = null!;
    [Required] private readonly TutorialManager tutorial = null!;

    protected override void OnPointerUp(PointerEvent e)
    {
        if (HouseFacts.PanelOpen(world) || hud.BedRoomSwitch.Length < 2 || hud.BedRoomSwitch[1].activeSelf)
        {
            return;
        }
        hud.SwitchBedroom(true);
        if (HouseFacts.ISTUTORIAL)
        {
            tutorial.Step(9);
        }
    }
}
