using System.Globalization;
using Engine;
using Engine.Input;
using Engine.UI;
using Game.Host;
using Game.State;

namespace Game.Minigames;

/// <summary>
/// What the two mini-game menus share: the coins shown from a working copy, the sleep gate with its potion, the
/// shop button with its guard, and the way back to the house (the close button and the back key), which writes the
/// coins and the time so the house's catch-up charges nothing twice.
/// </summary>
public abstract class MenuManager : Component, ICoinDisplay
{
    /// <summary>A game needs the sleep meter above this; at it or below, the pet is too tired.</summary>
    public const float SleepGate = 20f;

    /// <summary>The sleep potion sets the meter to this (it does not add to it).</summary>
    public const float PotionSleep = 50f;

    protected const int ClickSound = 0;

    [Required] protected readonly IUiSounds sounds = null!;
    [Required] protected readonly Ads ads = null!;

    public Text? coinstext;

    /// <summary>The menu's working copy of the stored coins.</summary>
    public int coins;

    /// <summary>The stored sleep meter, read when the menu opens.</summary>
    public float valueofsleep;

    public int priceofpotion = 30;
    public GameObject? SleepPanel;
    private readonly ShopGuard shop = new();

    /// <summary>The shop button was pressed within its guard.</summary>
    public bool clickshop => shop.Shut;

    /// <summary>The menu's own scene, which the shop returns to.</summary>
    protected abstract string SceneName { get; }

    /// <summary>The loading overlay, shown as a scene is left.</summary>
    protected abstract GameObject? Loading { get; }

    protected override void OnEnable()
    {
        valueofsleep = world.Store.GetFloat(PrefKeys.SleepValue, PotionSleep);
        coins = world.Store.GetInt(PrefKeys.Coins, PrefKeys.DefaultCoins);
        ShowCoins();
        Loading?.SetActive(false);
        ads.ShowInterstitial();
    }

    protected override void Update()
    {
        // With the shop over the menu the key is the shop's: it closes the shop, not the menu under it.
        if (Input.GetKeyDown(Key.Escape) && !world.Scenes.IsLoaded(SceneNames.Shop))
        {
            Close();
        }
    }

    /// <summary>Shows or hides the panel saying the pet is too tired, with its potion offer.</summary>
    public virtual void SleepPanOC(bool i) => SleepPanel?.SetActive(i);

    /// <summary>Buys the sleep potion: the meter is set to 50; a balance short of the price opens the shop instead.</summary>
    public void BuyPotion()
    {
        if (coins - priceofpotion < 0)
        {
            GoToShop();
            return;
        }
        coins -= priceofpotion;
        ShowCoins();
        valueofsleep = PotionSleep;
        // A menu over the house: the house's meter must agree, or its next save would undo the potion.
        BedroomSleepManager.value = PotionSleep;
        world.Store.SetFloat(PrefKeys.SleepValue, PotionSleep);
        world.Store.SetInt(PrefKeys.Coins, coins);
        world.Store.Flush();
        SleepPanOC(false);
        RefreshCoinDisplay();
    }

    /// <summary>Opens the shop over the menu (the store is saved as it opens), once per guard.</summary>
    public void GoToShop() => shop.Open(this, SceneName);

    /// <summary>Re-reads the stored coins; the shop calls it as it closes.</summary>
    public void RefreshCoinDisplay()
    {
        coins = world.Store.GetInt(PrefKeys.Coins, PrefKeys.DefaultCoins);
        world.Store.Flush();
        ShowCoins();
    }

    /// <summary>Back to the house, loaded afresh, with the coins and the time written.</summary>
    public void Close()
    {
        Loading?.SetActive(true);
        world.Scenes.LoadScene(SceneNames.Main);
        world.Store.SetInt(PrefKeys.Coins, coins);
        world.Store.SetString(PrefKeys.SysString, StoredInstant.ToText(world.Clock.LocalNow));
        world.Store.Flush();
    }

    /// <summary>Leaves for <paramref name="scene"/>; the loading overlay shows only for a scene the game has.</summary>
    protected void Enter(string scene)
    {
        world.Scenes.LoadScene(scene);
        Loading?.SetActive(world.Scenes.IsRegistered(scene));
    }

    protected void ShowCoins()
    {
        if (coinstext is not null)
        {
            coinstext.text = coins.ToString(CultureInfo.InvariantCulture);
        }
    }
}
