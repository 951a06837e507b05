using Engine;
using Game.State;
using Engine.Input;
using Game.Home;

namespace Game.Care;

/// <summary>The living room's hanging light: each tap switches it on or off.</summary>
public sealed class LightLivingRoom : Component
{
    [Required] private readonly UISounds sounds = null!;

    /// <summary>The lit lamp and its glow.</summary>
    public GameObject? Light;

    protected override void OnPointerUp(PointerEvent e)
    {
        if (Light is null || ArrangManager.ISTUTORIAL || HouseFacts.PanelOpen(world))
        {
            return;
        }
        sounds.ClickPlay(8);
        Light.SetActive(!Light.activeSelf);
    }
}
