/*
 * Checks when the energy potion is offered, how it is paid for and what it does to the pet. Each
 * test sets the static sleep value and the video flag first and then calls CheckPotionHud, which
 * picks the coin offer, the video offer or neither from them. Taps on the offer then lead to the
 * purchase, the shop or a video request to the host.
 */
using Engine.Testing;
using Game.Host;
using Game.Home;
using Game.Pet;
using Game.State;
using static Game.Tests.Care.PropTests;

namespace Game.Tests.Home;

public sealed class PotionTests
{
    /// <summary>
    /// Searches inactive objects too, because a hidden offer has to read as false instead of not
    /// being found.
    /// </summary>
    private static bool Shown(Harness h, string name) => h.World.FindIncludingInactive(name)!.activeInHierarchy;

    /// <summary>
    /// An awake pet is offered the potion below 20: 19 shows it, 20 does not. A sleeping pet still
    /// gets it at 45. A ready video replaces the coin offer, and the living room shows neither,
    /// even at 5.
    /// </summary>
    [Theory]
    [InlineData(RoomManager.Kitchen, 19f, false, false, true, false)]
    [InlineData(RoomManager.Kitchen, 20f, false, false, false, false)]
    [InlineData(RoomManager.Wc, 19f, false, true, false, true)]
    [InlineData(RoomManager.Bedroom, 45f, true, false, true, false)]
    [InlineData(RoomManager.LivingRoom, 5f, false, false, false, false)]
    [InlineData(RoomManager.LivingRoom, 5f, true, true, false, false)]
    public void The_potion_is_offered_to_a_tired_pet_in_the_care_rooms(int room, float sleep, bool asleep, bool video, bool coin, bool watch)
    {
        using var h = House(room, s => s.SetInt(PrefKeys.IsSleep, asleep ? 1 : 0));
        BedroomSleepManager.value = sleep;
        Ads.IHaveWW = video;
        ArrangManager.instance!.CheckPotionHud();
        Assert.Equal(coin, Shown(h, "PotionCoin"));
        Assert.Equal(watch, Shown(h, "PotionWatchVideo"));
    }

    [Theory]
    [InlineData(RoomManager.Bedroom)]
    [InlineData(RoomManager.Kitchen)]
    public void A_potion_bought_for_a_sleeping_pet_wakes_it_refreshed(int room)
    {
        using var h = House(room, s =>
        {
            s.SetInt(PrefKeys.IsSleep, 1);
            s.SetInt(PrefKeys.Coins, 200);
        });
        h.RunFor(0.5f);
        BedroomSleepManager.value = 45f;
        Ads.IHaveWW = false;
        ArrangManager.instance!.CheckPotionHud();
        h.Tap("PotionCoin");
        // The potion adds 50, so 45 becomes 95; the range leaves room for small changes while
        // frames run. The price is 150, which takes the 200 coins down to 50.
        Assert.InRange(BedroomSleepManager.value, 94.9f, 96f);
        Assert.Equal(50, CoinManager.coins);
        Assert.False(CharacterManager.Issleeping);
        Assert.False(Shown(h, "NightMode"));
        Assert.False(Shown(h, "NightZAnimation"));
        Assert.False(Shown(h, "PotionCoin"));
        var anim = CharacterManager.instance!.CharAnim!;
        h.StepUntil(() => anim.GetCurrentStateName(0) == "PotionReaction", 30, "the potion reaction");
    }

    [Fact]
    public void A_potion_the_balance_cannot_pay_opens_the_shop_and_changes_nothing_else()
    {
        // One coin short of the price of 150.
        using var h = House(RoomManager.Kitchen, s => s.SetInt(PrefKeys.Coins, 149));
        h.World.Scenes.Register(SceneNames.Shop, _ => { });
        BedroomSleepManager.value = 10f;
        Ads.IHaveWW = false;
        ArrangManager.instance!.CheckPotionHud();
        h.Tap("PotionCoin");
        h.Step(2);
        Assert.True(h.World.Scenes.IsLoaded(SceneNames.Shop));
        Assert.Equal(149, CoinManager.coins);
        // The value may drain a little during the frames but must not rise, as it would if the
        // potion were given unpaid.
        Assert.InRange(BedroomSleepManager.value, 9.9f, 10f);
        Assert.True(Shown(h, "PotionCoin"));
    }

    [Fact]
    public void The_video_offer_pays_the_potion_when_the_video_is_watched()
    {
        using var h = House(RoomManager.Kitchen);
        BedroomSleepManager.value = 10f;
        Ads.IHaveWW = true;
        ArrangManager.instance!.CheckPotionHud();
        h.Tap("PotionWatchVideo");
        Assert.Contains(h.Host.Calls, c => c.Method == "ShowVideo" && c.Args[0] == "PotionWatchVideo");
        Assert.False(Shown(h, "PotionWatchVideo"));
        // Reports the end of the video by hand, under the same name that the tap passed to
        // ShowVideo. The reward is the same 50 points: 10 becomes 60.
        Ads.instance!.VideoEndedGood("PotionWatchVideo");
        Assert.InRange(BedroomSleepManager.value, 59.9f, 60f);
        Assert.False(Shown(h, "PotionCoin"));
    }
}
