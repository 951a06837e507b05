/*
 * Checks the promotion opened from the house: which two offers appear, which button each one
 * shows, and what buying or watching a clip stores. Open fills the store, opens the house,
 * optionally fixes the drawn pair, and taps the button; Offers and Offer then find the cards in
 * the loaded scene. Purchases go through real taps, while a finished video is simulated by an
 * answer from the fake host. The last test covers the shop's link to the same offers.
 */
using Engine.Testing;
using Game.Host;
using Game.Promotion;
using Game.State;
using Game.Tests.Home;

namespace Game.Tests.Promotion;

public sealed class PromotionTests
{
    /// <summary>The house with the promotion open; <paramref name="drawn"/> puts the two offers the last draw left (no new draw).</summary>
    private static Harness Open(int coins = 1000, (int First, int Second)? drawn = null, Action<Engine.Store.MemoryStore>? setup = null)
    {
        var h = HomeHouse.Open(s =>
        {
            s.SetInt(PrefKeys.Coins, coins);
            setup?.Invoke(s);
        });
        h.World.Enter();
        // Starts with no clip ready, so the cards open with their coin buttons; a test that wants
        // the video button changes this afterwards.
        Ads.IHaveWW = false;
        if (drawn is var (first, second))
        {
            // Has to be lowered before the button is tapped, otherwise a new draw would replace
            // the stored pair. The two numbers index separate lists: (0, 0) gives a chair and
            // food, (0, 3) puts soap in second place.
            PromotionMenager.newpromotion = false;
            h.Store.SetInt(PrefKeys.Prefab1, first);
            h.Store.SetInt(PrefKeys.Prefab2, second);
        }
        h.Tap("PromoButton");
        // The offers come in one after the other.
        h.RunFor(0.8f);
        Assert.True(h.World.Scenes.IsLoaded(SceneNames.Promotion));
        return h;
    }

    private static PromoPrefab[] Offers(Harness h)
    {
        h.World.Enter();
        // Inactive cards are included because an offer that has been taken is switched off but may
        // still be examined.
        return h.Find("CaseForAssets").GetComponentsInChildren<PromoPrefab>(includeInactive: true).ToArray();
    }

    /// <summary>
    /// Single makes the test fail when the kind is missing or appears twice.
    /// </summary>
    private static PromoPrefab Offer(Harness h, string what) => Offers(h).Single(o => o.what == what);

    [Fact]
    public void A_room_visit_brings_the_button_and_a_promotion_reopened_without_one_shows_the_same_offers()
    {
        using var h = Open();
        var first = Offers(h).Select(o => o.gameObject.name).ToArray();
        Assert.Equal(2, first.Length);
        h.Tap("PromoClose");
        h.Step(3);
        // Waits for the promotion to finish closing before it is opened again.
        h.RunFor(0.6f);

        h.Tap("PromoButton");
        h.Step(3);
        Assert.Equal(first, Offers(h).Select(o => o.gameObject.name));
    }

    [Fact]
    public void The_tutorial_shows_no_promotion_button()
    {
        using var h = HomeHouse.Open(tutorial: true);
        Assert.False(HomeHouse.Shown(h, "PromoButton"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_room_item_offer_shows_a_buy_button_only_while_the_item_is_not_owned(bool owned)
    {
        // The chair offered by index 0 is item 3, so that is the key whose ownership decides
        // whether the buy button shows.
        using var h = Open(drawn: (0, 0), setup: s => s.SetInt(PrefKeys.Owned(Rooms.LivingRoom, PromoPrefab.Chair, 3), owned ? 1 : 0));
        var chair = Offer(h, PromoPrefab.Chair);
        Assert.Equal(!owned, chair.buttons[0].activeSelf);
        // No clip is ready, so the video button stays hidden whether or not the item is owned.
        Assert.False(chair.buttons[1].activeSelf);
    }

    [Fact]
    public void A_new_draw_passes_over_an_owned_room_item_to_one_not_owned()
    {
        var kinds = new[] { PromoPrefab.Chair, PromoPrefab.Console, PromoPrefab.Tube, PromoPrefab.Bed };
        using var h = Open(setup: s =>
        {
            // Every room item on offer owned, but the bed 4 (the last of the list).
            foreach (var kind in kinds)
            {
                for (var item = 0; item < 6; item++)
                {
                    // Writes 0 for bed item 4 and 1 for the rest of the six items of each kind,
                    // which leaves the draw a single room item to land on.
                    s.SetInt(PrefKeys.Owned(PromoPrefab.RoomOf[kind], kind, item), kind == PromoPrefab.Bed && item == 4 ? 0 : 1);
                }
            }
        });
        var first = Offers(h).First(o => o.IsRoomItem);
        Assert.Equal((PromoPrefab.Bed, 4), (first.what, first.which));
        Assert.True(first.buttons[0].activeSelf);
    }

    [Fact]
    public void A_room_item_bought_for_coins_is_owned_but_not_equipped()
    {
        using var h = Open(drawn: (0, 0));
        var chair = Offer(h, PromoPrefab.Chair);
        h.Tap(chair.buttons[0].name);
        h.Step();

        Assert.Equal(1000 - chair.price, h.Store.GetInt(PrefKeys.Coins));
        Assert.Equal(1, h.Store.GetInt(PrefKeys.Owned(Rooms.LivingRoom, PromoPrefab.Chair, 3)));
        // Owning and wearing are separate keys; the purchase writes the first and leaves the
        // selection at 0.
        Assert.Equal(0, h.Store.GetInt(PrefKeys.Selected(Rooms.LivingRoom, PromoPrefab.Chair)));
        Assert.False(chair.buttons[0].activeSelf);
        Assert.Equal((1000 - chair.price).ToString(System.Globalization.CultureInfo.InvariantCulture),
            h.Find("PromoCoinText").GetComponent<Engine.UI.Text>()!.text);
    }

    /// <summary>
    /// Ten coins do not cover the price, so the coin button leads to the shop and the video button
    /// to a clip. In both cases the offer is marked as taken at the click, before anything has been
    /// paid.
    /// </summary>
    [Theory]
    [InlineData(true, "ShowVideo")]
    [InlineData(false, "shop")]
    public void A_food_offer_counts_as_taken_once_clicked_even_unpaid(bool video, string outcome)
    {
        using var h = Open(coins: 10, drawn: (0, 0));
        Ads.IHaveWW = video;
        var pack = Offer(h, PromoPrefab.Food);
        // The clip became ready after the cards were set up, so the buttons must be worked out
        // again before one is tapped.
        pack.CheckButtonState();
        h.Tap(pack.buttons[video ? 1 : 0].name);
        h.Step(2);

        Assert.Equal(1, h.Store.GetInt(PrefKeys.FoodAlreadyGot));
        Assert.Equal(PromoPrefab.Food, h.Store.GetString(PrefKeys.WhatPromotion));
        Assert.Equal(10, h.Store.GetInt(PrefKeys.Coins));
        if (outcome == "shop")
        {
            Assert.True(h.World.Scenes.IsLoaded(SceneNames.Shop));
        }
        else
        {
            Assert.Contains(h.Host.Calls, c => c.Method == "ShowVideo" && c.Args.Single() == PromotionMenager.Video);
        }
    }

    [Fact]
    public void A_soap_offer_watched_to_the_end_grants_the_soap_and_goes()
    {
        using var h = Open(coins: 0, drawn: (0, 3));
        Ads.IHaveWW = true;
        var soap = Offer(h, PromoPrefab.Soap);
        soap.CheckButtonState();
        Assert.True(soap.buttons[1].activeSelf);
        h.Tap(soap.buttons[1].name);
        // Plays the host's part and reports that the clip was watched to the end; the reward
        // depends on this message, not on the tap.
        h.Host.Answer("VideoEndedGood", PromotionMenager.Video);
        h.Step(2);

        // Soap keys are numbered one above the offer's index, so index 0 is stored under key 1.
        Assert.Equal(1, h.Store.GetInt(PrefKeys.Soap(soap.which + 1)));
        Assert.Equal(0, h.Store.GetInt(PrefKeys.Coins));
        Assert.False(soap.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_shop_leads_to_the_special_offers_from_the_house_only(bool house)
    {
        using var h = HomeHouse.Open();
        if (!house)
        {
            // The sport menu replaces the house; its shop has no house to pay the offers into.
            h.World.Scenes.LoadScene(SceneNames.SelectSport);
            h.Step(3);
        }
        h.World.Enter();
        // The same call is made in both cases, so the special panel can only depend on whether the
        // house is loaded.
        Game.Shop.ShopManager.Open(SceneNames.Main);
        h.Step(3);
        h.World.Enter();
        Assert.Equal(house, Game.Shop.ShopManager.instance!.SpecialPanel!.activeSelf);
    }
}
