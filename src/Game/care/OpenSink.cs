using Engine;
using Engine.Input;
using Game.Home;
using Game.State;

namespace Game.Care;

/// <summary>The WC's sink: it opens the sink room over the house, where the pet washes its face and paws.</summary>
public sealed class OpenSink : Component
{
    private const float Guard = 0.5f;

    [Required] private readonly TimeManager timeManager = null!;
    [Required] private readonly ArrangManager hud = null!;

    public bool click;

    protected override void OnPointerUp(PointerEvent e)
    {
        if (HouseFacts.PanelOpen(world) || click || HouseFacts.Issleeping)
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
