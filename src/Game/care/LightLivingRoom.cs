using Engine;
using Engine.Input;
using Game.Home;

namespace Game.Care;

/// <summary>The living room's hanging light: each tap switches it on or off.</summary>
public sealed class LightLivingRoom : Component
{
    /// <summary>The lit lamp and its glow.</summary>
    public GameObject? Light;

    protected override void OnPointerUp(PointerEvent e)
    {
        if (Light is null || ArrangManager.ISTUTORIAL || ArrangManager.instance?.CheckPanels() == true)
        {
            return;
        }
        UISounds.instance?.ClickPlay(8);
        Light.SetActive(!Light.activeSelf);
    }
}
