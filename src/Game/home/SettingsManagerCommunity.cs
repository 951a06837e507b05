using Engine;
using Game.Host;
using Game.State;

namespace Game.Home;

/// <summary>The community panel's one-time rewards and the page links.</summary>
public sealed partial class SettingsManager
{
    [Required] private readonly CoinManager coins = null!;
    [Required] private readonly Ads ads = null!;

    /// <summary>Seconds after a reward is paid before its badge goes.</summary>
    public const float BadgeDelay = 0.5f;

    /// <summary>Index of the share button among the rewards.</summary>
    public const int ShareReward = 4;

    /// <summary>The stored keys of the five rewards, each 1 once paid, in the order Facebook, Instagram, Pinterest, YouTube, share.</summary>
    public static readonly IReadOnlyList<string> RewardKeys = [PrefKeys.Facebook, PrefKeys.Instagram, PrefKeys.Pinterest, PrefKeys.Youtube, PrefKeys.Share];

    private static readonly string[] SocialPages = [HostPages.Facebook, HostPages.Instagram, HostPages.Pinterest, HostPages.Youtube];

    /// <summary>The id of the invitation the share button sends.</summary>
    public const string InvitationId = "settings_share_invitation";

    /// <summary>The invitation is no text on screen but goes to the host in the player's language.</summary>
    [TextIds] public static IReadOnlyList<string> SentIds => [InvitationId];

    /// <summary>Coins each reward pays, in the order of <see cref="RewardKeys"/>.</summary>
    public int[] MoneyToGet = [50, 50, 50, 50, 100];

    /// <summary>The coin badges of the five rewards, shown while a reward is still to be had.</summary>
    public GameObject[] EarnMoneyCommunity = [];

    /// <summary>The four social pages' buttons, hidden when the host gives no address for their page.</summary>
    public GameObject[] SocialButtons = [];

    public GameObject? MoreGamesButton;
    public GameObject? PrivacyButton;

    public void Facebook() => Social(0);

    public void Instagram() => Social(1);

    public void Pinterest() => Social(2);

    public void Youtube() => Social(3);

    /// <summary>Pays the share reward once and asks the host to share an invitation in the player's language.</summary>
    public void Share()
    {
        sounds.ClickPlay(ClickSound);
        PayOnce(ShareReward);
        ads.Share(TextManager.GetText(InvitationId) ?? "");
    }

    /// <summary>Shows the badge of each reward not yet paid.</summary>
    public void CheckStateIsAlreadyEarned()
    {
        for (var i = 0; i < EarnMoneyCommunity.Length && i < RewardKeys.Count; i++)
        {
            EarnMoneyCommunity[i].SetActive(world.Store.GetInt(RewardKeys[i], 0) == 0);
        }
    }

    private void Social(int i)
    {
        sounds.ClickPlay(ClickSound);
        PayOnce(i);
        var address = HostPages.Address(SocialPages[i]);
        if (address.Length > 0)
        {
            world.Platform.OpenUrl(address);
        }
    }

    private void PayOnce(int i)
    {
        var store = world.Store;
        if (store.GetInt(RewardKeys[i], 0) == 0)
        {
            coins.AdCoins(MoneyToGet[i]);
        }
        store.SetInt(RewardKeys[i], 1);
        store.Flush();
        if (i < EarnMoneyCommunity.Length)
        {
            var badge = EarnMoneyCommunity[i];
            Invoke(() => badge.SetActive(false), BadgeDelay);
        }
    }

    /// <summary>A link whose page has no address is not shown.</summary>
    private void ShowLinks()
    {
        for (var i = 0; i < SocialButtons.Length && i < SocialPages.Length; i++)
        {
            SocialButtons[i].SetActive(HostPages.Address(SocialPages[i]).Length > 0);
        }
        MoreGamesButton?.SetActive(HostPages.Address(HostPages.MoreGames).Length > 0);
        PrivacyButton?.SetActive(HostPages.Address(HostPages.Privacy).Length > 0);
    }
}
