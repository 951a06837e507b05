/*
 * Tests the coin balance from its first load to payments, with ProgressScene supplying a home
 * scene and the committed store. Starting the scene folds older balance keys into one, after which
 * AdCoins and RemoveCoins change the balance, save it and refresh the displays. A payment the
 * balance cannot cover changes nothing and opens the shop scene over the home scene.
 */
using Engine;
using Engine.Testing;
using Engine.UI;
using Game.State;

namespace Game.Tests.State;

public sealed class CoinManagerTests
{
    /// <summary>
    /// Marks a key that the setup leaves out of the store, as opposed to one stored as 0.
    /// </summary>
    private const int Absent = -1;

    /// <summary>
    /// Setting CoinsMerged skips the folding, so the test starts from exactly this balance.
    /// </summary>
    private static Harness StartWithBalance(int balance) => ProgressScene.Start(s =>
    {
        s.SetInt(PrefKeys.CoinsMerged, 1);
        s.SetInt(PrefKeys.Coins, balance);
    });

    private static string Shown(Harness h) => h.Find("CoinDisplay").GetComponent<Text>()!.text;

    /// <summary>
    /// 120 + 30 gives 150, and 0 + 30 + 80 gives 110. With no key at all the player starts with 50.
    /// In the last row OldCoins holds 120 and the 999 under Coins is not counted.
    /// </summary>
    [Theory]
    [InlineData(120, 30, Absent, 150)]
    [InlineData(Absent, Absent, Absent, 50)]
    [InlineData(0, 30, 80, 110)]
    [InlineData(Absent, 0, 80, 80)]
    [InlineData(120, Absent, 999, 120)]
    public void The_first_display_folds_the_earlier_balances_into_coins_once(int oldCoins, int diamant, int coins, int expected)
    {
        using var h = ProgressScene.Start(s =>
        {
            foreach (var (key, value) in new[] { (PrefKeys.OldCoins, oldCoins), (PrefKeys.Diamant, diamant), (PrefKeys.Coins, coins) })
            {
                if (value != Absent)
                {
                    s.SetInt(key, value);
                }
            }
        });
        Assert.Equal(expected.ToString(), Shown(h));
        Assert.Equal(expected, ProgressScene.Committed(h).GetInt(PrefKeys.Coins));
        Assert.Equal(1, ProgressScene.Committed(h).GetInt(PrefKeys.CoinsMerged));

        // A second start must find the merged flag and leave the balance alone; folding again
        // could count the older keys twice.
        ProgressScene.Restart(h);
        Assert.Equal(expected.ToString(), Shown(h));
        Assert.Equal(expected, CoinManager.coins);
    }

    [Fact]
    public void Added_coins_are_saved_and_shown_here_and_in_the_open_shop_and_promotion()
    {
        using var h = StartWithBalance(100);
        h.World.Scenes.LoadScene(SceneNames.Shop, LoadSceneMode.Additive);
        h.World.Scenes.LoadScene(SceneNames.Promotion, LoadSceneMode.Additive);
        h.Step();

        CoinManager.instance!.AdCoins(40);

        Assert.Equal(140, ProgressScene.Committed(h).GetInt(PrefKeys.Coins));
        Assert.Equal("140", Shown(h));
        Assert.Equal(140, h.Find("ShopManager").GetComponent<ShopCoinsStandIn>()!.shown);
        Assert.Equal(140, h.Find("PromotionMenager").GetComponent<PromotionCoinsStandIn>()!.shown);
    }

    /// <summary>
    /// A price equal to the balance is still covered: 100 − 100 leaves 0 and opens no shop. Only
    /// 150 against 100 is refused.
    /// </summary>
    [Theory]
    [InlineData(100, 150, 100, true)]
    [InlineData(100, 100, 0, false)]
    [InlineData(100, 30, 70, false)]
    public void A_payment_the_balance_cannot_cover_pays_nothing_and_opens_the_shop_on_top(int balance, int price, int left, bool shop)
    {
        using var h = StartWithBalance(balance);

        CoinManager.instance!.RemoveCoins(price);
        h.Step();

        Assert.Equal(left, CoinManager.coins);
        Assert.Equal(left, ProgressScene.Committed(h).GetInt(PrefKeys.Coins));
        Assert.Equal(left.ToString(), Shown(h));
        Assert.Equal(shop, h.World.Scenes.IsLoaded(SceneNames.Shop));
        Assert.True(h.World.Scenes.IsLoaded(ProgressScene.Home));
        Assert.Equal(shop ? "main" : "", ProgressScene.Committed(h).GetString(PrefKeys.Scene));
    }

    [Fact]
    public void Two_refused_payments_open_one_shop()
    {
        using var h = StartWithBalance(10);

        CoinManager.instance!.RemoveCoins(20);
        CoinManager.instance!.RemoveCoins(20);
        h.Step();
        // The first two refusals fall in one frame, before the shop has loaded; this one comes
        // with the shop already open, and neither case may add another.
        CoinManager.instance!.RemoveCoins(20);
        h.Step();

        Assert.Equal(1, ProgressScene.LoadedCount(h, SceneNames.Shop));
    }
}
