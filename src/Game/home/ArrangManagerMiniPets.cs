using Engine;
using Game.Pet;
using Game.State;

namespace Game.Home;

/// <summary>The HUD controller's way to the mini-pet shop and the trial's countdown on the HUD.</summary>
public sealed partial class ArrangManager
{
    /// <summary>An overlay waits this long before it may be asked for again.</summary>
    private const float OverlayGuardSeconds = 0.5f;

    /// <summary>The mini-pet shop or a promotion is on its way: a second tap waits.</summary>
    public bool overlayPending;

    /// <summary>Opens the mini-pet shop over the house while the pet stands still.</summary>
    public void GoToTempPetShop()
    {
        if (overlayPending || CheckPanels())
        {
            return;
        }
        pet.PlayAnim(PetStateNames.JustState, 0f, PetAnimation.BaseLayer);
        world.Scenes.LoadScene(SceneNames.PetTemp, LoadSceneMode.Additive);
        sounds.ClickPlay(ClickSound);
        overlayPending = true;
        Invoke(() =>
        {
            timeManager.SavePrefs();
            overlayPending = false;
        }, OverlayGuardSeconds);
    }

    /// <summary>
    /// The trial's countdown shows while a trial has time left. A mini pet bought ends the trial, and its countdown,
    /// which would otherwise stand still on the HUD for good.
    /// </summary>
    public void CheckCounterPetTemp()
    {
        var store = world.Store;
        if (timeManager.CounterText is not { } counter)
        {
            return;
        }
        counter.gameObject.SetActive(store.GetInt(PrefKeys.PetFirstBuy, 0) == 0 && store.GetInt(PrefKeys.AlreadyTempChar, 0) == 1
            && store.GetFloat(PrefKeys.TempTimeToPet, PrefKeys.DefaultTempTime) != 0f);
    }
}
