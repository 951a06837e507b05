using Engine;
using Engine.Input;
using Game.Home;
using Game.State;

namespace Game.Care;

/// <summary>The bathtub in the WC: it opens the bathroom over the house for a pet that does not need the toilet.</summary>
public sealed class OpenBath : Component
{
    /// <summary>At this WC meter or below the pet must go to the toilet first.</summary>
    public const float UrgentWc = 20f;

    private sealed class ClassState
    {
        public bool click;
    }

    private static ClassState State => World.Current.Shared<ClassState>();

    [Required] private readonly TimeManager timeManager = null!;
    [Required] private readonly ArrangManager hud = null!;

    /// <summary>The bathroom is on its way or open.</summary>
    public static ref bool click => ref State.click;

    protected override void OnPointerUp(PointerEvent e)
    {
        // The guided first bath opens from the tutorial's own step, not from a tap here.
        if (HouseFacts.PanelOpen(world) || click || HouseFacts.Issleeping || HouseFacts.ISTUTORIAL)
        {
            return;
        }
        if (WcValueManager.value > UrgentWc)
        {
            timeManager.SavePrefs();
            hud.HudButtons?.SetActive(false);
            world.Scenes.LoadScene(SceneNames.BathRoom, LoadSceneMode.Additive);
            click = true;
        }
    }
}
