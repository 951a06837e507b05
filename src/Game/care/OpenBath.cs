using Engine;
using Engine.Input;
using Game.Home;
using Game.Home.Tutorial;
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
    [Required] private readonly TutorialManager tutorial = null!;

    /// <summary>The bathroom is on its way or open.</summary>
    public static ref bool click => ref State.click;

    protected override void OnPointerUp(PointerEvent e)
    {
        // In the tutorial the first bath comes right after the toilet, and only then.
        if (HouseFacts.PanelOpen(world) || click || HouseFacts.Issleeping || !TutorialManager.Allows(TutorialManager.BathAt))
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
        if (HouseFacts.ISTUTORIAL)
        {
            tutorial.Step(0);
        }
    }
}
