using System.Globalization;
using Engine;
using Engine.UI;
using Game.State;

namespace Game.Home;

/// <summary>The HUD controller's daily reward: once per calendar day a panel offers 50 to 90 coins, paid twice.</summary>
public sealed partial class ArrangManager
{
    private const float CoinAnimSeconds = 3f;
    private const string DoubleBadge = "x2";

    public GameObject? DailyRewardPanel;

    /// <summary>The "x2" badge of the daily reward panel; its first child is its text.</summary>
    public GameObject? DailyX2Badge;

    public Text? CoinRewardDisplay;

    /// <summary>The coins flying in after a reward.</summary>
    public GameObject? CoinAnimGet;

    public GameObject? GiftRoulletePanel;

    /// <summary>The amount shown on the open daily reward panel.</summary>
    public int valueofcoins;

    /// <summary>Opens the daily reward when today's is still due and nothing else is going on.</summary>
    public void DailyReward(bool i)
    {
        if (world.Clock.ShortDate(world.Clock.LocalNow) == StoredRewardDate() || CheckPanels() || RoomManager.isintoilet || ISTUTORIAL)
        {
            return;
        }
        sounds.ClickPlay(PanelSound);
        EnableDisableDaily(i);
    }

    /// <summary>
    /// True opens the panel with a fresh amount; false collects it: twice the amount is paid and the day is taken.
    /// The day is taken on collecting, not on opening, so a game closed over the open panel offers it again.
    /// </summary>
    public void EnableDisableDaily(bool i)
    {
        if (i)
        {
            DailyRewardPanel?.SetActive(true);
            DailyX2Badge?.SetActive(true);
            if (DailyX2Badge is { transform.childCount: > 0 } badge && badge.transform.GetChild(0).gameObject.GetComponent<Text>() is { } label)
            {
                label.text = DoubleBadge;
            }
            valueofcoins = HudSettings.DailyStep * Random.IntInclusive(HudSettings.DailyDrawMin, HudSettings.DailyDrawMax);
            if (CoinRewardDisplay is not null)
            {
                CoinRewardDisplay.text = valueofcoins.ToString(CultureInfo.InvariantCulture);
            }
            sounds.ClickPlay(ClickSound);
            return;
        }
        world.Store.SetString(PrefKeys.RewardDate, world.Clock.ShortDate(world.Clock.LocalNow));
        world.Store.Flush();
        coinManager.AdCoins(HudSettings.DailyFactor * valueofcoins);
        DailyRewardPanel?.SetActive(false);
        sounds.ClickPlay(ClickSound);
        EnableCoinAnim();
    }

    /// <summary>Makes the daily reward due again (the test panel's control).</summary>
    public void ResetDaily()
    {
        world.Store.SetString(PrefKeys.RewardDate, PrefKeys.DefaultRewardDate);
        world.Store.Flush();
    }

    public void EnableCoinAnim()
    {
        CoinAnimGet?.SetActive(true);
        Invoke(() => CoinAnimGet?.SetActive(false), CoinAnimSeconds);
    }

    private string StoredRewardDate() => world.Store.GetString(PrefKeys.RewardDate, PrefKeys.DefaultRewardDate);
}
