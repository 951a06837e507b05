using Engine;
using Game.Shop;
using Game.State;

namespace Game.Home;

/// <summary>The HUD controller's ways out of the house: shop, supermarket, sport menu and the cloud game.</summary>
public sealed partial class ArrangManager
{
    private const int ShopSound = 1;
    private const float CloudHideSeconds = 1f;
    private const string CloudLeaves = "revers";

    public GameObject? Supermarket;

    /// <summary>The cloud game was started; the bedroom game clears it when it ends.</summary>
    public bool clickoncloud;

    /// <summary>Opens (true) or closes the supermarket; the HUD steps aside while it is up.</summary>
    public void SuperMarketOC(bool i)
    {
        if (ISTUTORIAL)
        {
            return;
        }
        sounds.ClickPlay(ClickSound);
        Supermarket?.SetActive(i);
        HudButtons?.SetActive(!i);
    }

    /// <summary>Opens the shop on top of the house, also from inside the supermarket; other panels keep it shut.</summary>
    public void GoToShop()
    {
        if (ISTUTORIAL || (CheckPanels() && !Shown(Supermarket)))
        {
            return;
        }
        if (ShopManager.Open(ShopReturnHome))
        {
            sounds.ClickPlay(ShopSound);
        }
    }

    /// <summary>The sport menu replaces the house; the instant is stored first so the catch-up charges no time twice.</summary>
    public void GoToPlayRoom()
    {
        if (ISTUTORIAL || CheckPanels())
        {
            return;
        }
        sounds.ClickPlay(ClickSound);
        world.Store.SetString(PrefKeys.SysString, StoredInstant.ToText(world.Clock.LocalNow));
        timeManager.SavePrefs();
        world.Scenes.LoadScene(SceneNames.SelectSport);
        world.Store.Flush();
    }

    /// <summary>The night cloud starts the bedroom game, only for a pet that does not need the toilet.</summary>
    public void CloudGameStart()
    {
        if (WcValueManager.value < LevelManager.UrgentNeed || clickoncloud)
        {
            return;
        }
        clickoncloud = true;
        CloudGame?.GetComponent<Engine.Animation.Animator>()?.Play(CloudLeaves, 0);
        world.Scenes.LoadScene(SceneNames.GameBedRoom, LoadSceneMode.Additive);
        Invoke(() => CloudGame?.SetActive(false), CloudHideSeconds);
    }
}
