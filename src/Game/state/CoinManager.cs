using System.Globalization;
using Engine;
using Engine.Store;
using Engine.UI;

namespace Game.State;

/// <summary>
/// The home scene's coin balance and its two displays. Every purchase and reward in the home scene and its
/// overlays goes through <see cref="AdCoins"/> and <see cref="RemoveCoins"/>; the stored "Coins" is the balance of
/// record, so the live value is read back after every change.
/// </summary>
public sealed class CoinManager : Component, ICoinDisplay
{
    private sealed class ClassState
    {
        public CoinManager? instance;
        public int coins;
    }

    private static ClassState State => World.Current.Shared<ClassState>();

    public static CoinManager? instance => InstanceSlot.Live(State.instance);

    /// <summary>The live balance; 0 until the first display reads the store.</summary>
    public static ref int coins => ref State.coins;

    public Text? CoinDisplay;
    public Text? CoinDisplaySuperMarket;

    [Required] private readonly IShopEntry shop = null!;

    protected override void Awake() => InstanceSlot.Claim(ref State.instance, this);

    protected override void OnEnable() => RefreshCoinDisplay();

    /// <summary>Shows the stored balance, folding the balances of an earlier store layout into it the first time.</summary>
    public void RefreshCoinDisplay()
    {
        var store = world.Store;
        if (store.GetInt(PrefKeys.CoinsMerged, 0) != 0)
        {
            coins = StoredCoins(store);
        }
        else
        {
            MergeEarlierLayout();
        }
        ShowCoins();
    }

    /// <summary>
    /// Adds <paramref name="value"/> coins (negative takes them away, unchecked) and refreshes every open coin display.
    /// The balance stops at the 32-bit limit instead of wrapping round to a debt.
    /// </summary>
    public void AdCoins(int value)
    {
        coins = Saturating.Add(coins, value);
        world.Store.SetInt(PrefKeys.Coins, coins);
        world.Store.Flush();
        RefreshCoinDisplay();
        RefreshOverlay<IShopCoinDisplay>(SceneNames.Shop, d => d.RefrechCoinsShop());
        RefreshOverlay<ICoinDisplay>(SceneNames.Promotion, d => d.RefreshCoinDisplay());
    }

    /// <summary>
    /// Pays <paramref name="value"/> coins. A balance that would go below 0 pays nothing and opens the shop instead;
    /// callers that must not open the shop check <see cref="coins"/> first.
    /// </summary>
    public void RemoveCoins(int value)
    {
        if ((long)coins - value < 0)
        {
            shop.GoToShopFromArrangment();
        }
        else
        {
            coins = Saturating.Add(coins, -(long)value);
            world.Store.SetInt(PrefKeys.Coins, coins);
            world.Store.Flush();
        }
        coins = StoredCoins(world.Store);
        ShowCoins();
    }

    // Stores of an earlier layout kept the balance as "coins" and a second currency as "Diamant"; both become
    // coins once. The old keys stay where they are and are never read again.
    private void MergeEarlierLayout()
    {
        var store = world.Store;
        var old = store.GetInt(PrefKeys.OldCoins, 0);
        if (old < 1)
        {
            coins = StoredCoins(store);
        }
        else
        {
            coins = old;
        }
        var diamant = store.GetInt(PrefKeys.Diamant, 0);
        if (diamant > 0)
        {
            coins = Saturating.Add(coins, diamant);
        }
        store.SetInt(PrefKeys.CoinsMerged, 1);
        store.SetInt(PrefKeys.Coins, coins);
        store.Flush();
    }

    // A debt is no balance the game ever makes: one found in the save is an empty purse.
    private static int StoredCoins(IStore store) => Math.Max(0, store.GetInt(PrefKeys.Coins, PrefKeys.DefaultCoins));

    private void ShowCoins()
    {
        var text = coins.ToString(CultureInfo.InvariantCulture);
        if (CoinDisplay is not null)
        {
            CoinDisplay.text = text;
        }
        if (CoinDisplaySuperMarket is not null)
        {
            CoinDisplaySuperMarket.text = text;
        }
    }

    private void RefreshOverlay<T>(string sceneName, Action<T> refresh) where T : class
    {
        var scene = world.Scenes.GetSceneByName(sceneName);
        if (scene is null)
        {
            return;
        }
        foreach (var display in scene.RootObjects.SelectMany(root => root.GetComponentsInChildren<T>()))
        {
            refresh(display);
        }
    }
}
