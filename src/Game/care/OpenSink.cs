using Engine;
using Engine.Input;
using Game.Home;
using Game.State;

namespace Game.Care;

/// <summary>The WC's sink: it opens the sink room over the house, where the pet washes its face and paws (not during the tutorial).</summary>
public sealed class OpenSink : Component
{
    private const float Guard = 0.5f;

    [Required] private readonly TimeManager timeManager = null!;
    [Required] private readonly ArrangManager hud = null!;

    public bool click;

    protected override void OnPointerUp(PointerEvent e)
    {
        // Closing the sink room opens the house afresh, which in the tutorial would start it over: the sink waits for its end.
        if (HouseFacts.PanelOpen(world) || click || HouseFacts.Issleeping || HouseFacts.ISTUTORIAL)
        {
            return;
        }
        hud.HudButtons?.SetActive(false);
        timeManager.SavePrefs();
        world.Scenes.LoadScene(SceneNames.SinkRoom, LoadSceneMode.Additive);
        click = true;
        Invoke(() => click = false, Guard);
    }
}
