using Engine;
using Game.Promotion;
using Game.State;

namespace Game.Home;

/// <summary>The HUD controller's promotion: a room visit brings a new pair of offers behind the HUD's button.</summary>
public sealed partial class ArrangManager
{
    /// <summary>The HUD button of the promotion, shown once a room visit brought offers.</summary>
    public GameObject? PromoButton;

    /// <summary>A visit to the living room, kitchen or bedroom: new offers for the next opening, and the button.</summary>
    public void CheckPromo()
    {
        if (ISTUTORIAL || CheckPanels())
        {
            PromoButton?.SetActive(false);
            return;
        }
        PromotionMenager.newpromotion = true;
        world.Store.SetInt(PrefKeys.FoodAlreadyGot, 0);
        world.Store.SetInt(PrefKeys.PotionAlreadyGot, 0);
        world.Store.Flush();
        PromoButton?.SetActive(true);
    }

    /// <summary>The HUD's promotion button opens the offers over the house.</summary>
    public void GoToPromo()
    {
        if (ISTUTORIAL || overlayPending || CheckPanels())
        {
            return;
        }
        world.Scenes.LoadScene(SceneNames.Promotion, LoadSceneMode.Additive);
        sounds.ClickPlay(ClickSound);
        overlayPending = true;
        Invoke(() => overlayPending = false, OverlayGuardSeconds);
    }
}
