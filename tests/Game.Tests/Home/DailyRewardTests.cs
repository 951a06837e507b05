/*
 * Checks when the daily coin reward opens in the home scene and what collecting it pays. Tests
 * open the house with no reward date stored, let it run for a second so the panel can appear, and
 * then collect, change rooms, move the clock or restart. The stored reward date ties these
 * together: it is set to today on collecting, and room changes are the moments at which the tests
 * expect the panel to come back.
 */
using Engine.Testing;
using Game.Home;
using Game.State;

namespace Game.Tests.Home;

public sealed class DailyRewardTests
{
    /// <summary>
    /// Opens a house with 200 coins and the reward not yet taken. The seed feeds the harness, so
    /// different seeds can draw different amounts.
    /// </summary>
    private static Harness Due(int seed = 1)
    {
        var h = HomeHouse.Open(s => s.SetInt(PrefKeys.Coins, 200), rewardDue: true, seed: seed);
        h.RunFor(1f);
        return h;
    }

    private static int ShownAmount(Harness h) => int.Parse(h.Find("CoinRewardDisplay").GetComponent<Engine.UI.Text>()!.text,
        System.Globalization.CultureInfo.InvariantCulture);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_reward_shows_50_to_90_with_x2_and_collecting_pays_twice_that(int seed)
    {
        using var h = Due(seed);
        Assert.True(HomeHouse.Shown(h, "DailyRewardPanel"));
        var shown = ShownAmount(h);
        Assert.InRange(shown, 50, 90);
        Assert.Equal(0, shown % 10);
        Assert.Equal("x2", h.Find("DailyX2Badge").transform.GetChild(0).gameObject.GetComponent<Engine.UI.Text>()!.text);

        h.Tap("DailyCollectButton");

        Assert.False(HomeHouse.Shown(h, "DailyRewardPanel"));
        // The panel shows the amount before doubling: with 70 on show, the purse goes from 200 to
        // 340.
        Assert.Equal(200 + 2 * shown, h.Store.GetInt(PrefKeys.Coins));
        Assert.Equal(HomeHouse.Today(h), h.Store.GetString(PrefKeys.RewardDate));
    }

    [Fact]
    public void The_reward_comes_once_a_day_and_again_the_next_day()
    {
        using var h = Due();
        h.Tap("DailyCollectButton");
        // A room change on the same day must not reopen the panel; after the clock moves on a day,
        // the same kind of change must.
        h.Tap("KitchenButton");
        h.RunFor(1f);
        Assert.False(HomeHouse.Shown(h, "DailyRewardPanel"));

        h.AdvanceClock(TimeSpan.FromDays(1));
        h.Tap("LivingRoomButton");
        h.RunFor(1f);
        Assert.True(HomeHouse.Shown(h, "DailyRewardPanel"));
    }

    [Fact]
    public void The_wc_never_brings_the_reward()
    {
        // Starts the player in the WC with the reward due, so the panel is held back only by the
        // room and appears on reaching the bedroom.
        using var h = HomeHouse.Open(s => s.SetInt(PrefKeys.RoomCount, RoomManager.Wc), rewardDue: true);
        h.RunFor(1f);
        Assert.False(HomeHouse.Shown(h, "DailyRewardPanel"));
        h.Tap("BedroomButton");
        h.RunFor(1f);
        Assert.True(HomeHouse.Shown(h, "DailyRewardPanel"));
    }

    [Fact]
    public void A_game_closed_over_the_open_reward_offers_it_again()
    {
        using var h = Due();
        // Nothing was collected, so no date was stored and the reward is still due after the
        // restart.
        h.Restart();
        h.LoadScene(SceneNames.Main);
        h.RunFor(1f);
        Assert.True(HomeHouse.Shown(h, "DailyRewardPanel"));
    }

    [Fact]
    public void Resetting_makes_the_reward_due_again()
    {
        using var h = Due();
        h.Tap("DailyCollectButton");
        HomeHouse.Hud(h).ResetDaily();
        // Reads through a new store built from the committed data, so a reset that was set but not
        // flushed would fail here.
        Assert.Equal(PrefKeys.DefaultRewardDate, new Engine.Store.MemoryStore(h.Store.Committed).GetString(PrefKeys.RewardDate));
        h.Tap("KitchenButton");
        h.RunFor(1f);
        Assert.True(HomeHouse.Shown(h, "DailyRewardPanel"));
    }

    [Fact]
    public void No_reward_in_the_tutorial()
    {
        // The reward is left due on purpose, so that only the tutorial can keep the panel shut.
        using var h = HomeHouse.Open(rewardDue: true, tutorial: true);
        h.RunFor(1f);
        Assert.False(HomeHouse.Shown(h, "DailyRewardPanel"));
    }
}
