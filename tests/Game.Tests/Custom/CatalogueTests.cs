/*
 * Checks the item catalogues of the rooms and the pet from browsing through buying to what is
 * stored and drawn. Tests prepare coins, owned items and selections in the store before the scene
 * loads, open a category with Arrange or Dress, and move with the next and previous buttons,
 * stepping after a tap so the panel and the look are up to date. They then compare three views of
 * the same state: the catalogue's ShownIndex, the PrefKeys entries in the store and the button
 * shown on the item panel.
 */
using Game.Art.Rooms;
using Game.Custom;
using Game.Home;
using Game.Scenes;
using Game.State;
using Game.Tests.Home;
using static Game.Tests.Custom.CatalogueHouse;

namespace Game.Tests.Custom;

public sealed class CatalogueTests
{
    [Fact]
    public void A_fresh_store_shows_item_0_of_every_catalogue_and_stores_it_owned()
    {
        using var h = Open();
        var all = All(h).ToArray();
        // The sum of the five arrays that All joins, so adding or removing a catalogue means
        // changing this number.
        Assert.Equal(20, all.Length);
        foreach (var c in all)
        {
            Assert.Equal(0, c.countitem);
            Assert.Equal(0, c.ShownIndex);
            // The test stored no ownership itself: opening the house must write item 0 as owned
            // and leave item 1 alone.
            Assert.Equal(1, h.Store.GetInt(PrefKeys.Owned(c.Room, c.NameSwitch, 0)));
            Assert.Equal(0, h.Store.GetInt(PrefKeys.Owned(c.Room, c.NameSwitch, 1)));
        }
    }

    [Fact]
    public void Browsing_wraps_round_both_ways_and_shows_each_item_as_it_goes()
    {
        using var h = Open();
        Arrange(h, Catalogues.Chair);
        var chair = Living(h, Catalogues.Chair);
        var last = chair.arrangmentObjects.Count - 1;
        // Browsing starts at item 0, so one step back must wrap to the last item, and the next
        // step forward must wrap to 0 again.
        h.Tap("PreviousClick");
        h.Step();
        Assert.Equal(last, chair.ShownIndex);
        Assert.Equal(chair.arrangmentObjects[last].nameofElement, h.Find("NameOfAsset").GetComponent<Engine.UI.Text>()!.text);
        h.Tap("NextClick");
        h.Step();
        Assert.Equal(0, chair.ShownIndex);
        h.Tap("NextClick");
        h.Step();
        // Reads the look the room is drawn from, not the catalogue, to show that a mere preview
        // already reaches the room.
        Assert.Equal(1, RoomDressing.Look(RoomManager.LivingRoom).Seat.Index);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Coins_equal_to_the_price_buy_and_one_short_opens_the_shop_changing_nothing(int extra, bool bought)
    {
        var price = ArrangItemsBuilder.Price(1, Sofa.Names.Count);
        // With extra 0 the purse holds price - 1, one coin short; with extra 1 it holds exactly
        // the price, which must be enough and leave 0.
        using var h = Open(s => s.SetInt(PrefKeys.Coins, price - 1 + extra));
        Arrange(h, Catalogues.Chair);
        h.Tap("NextClick");
        h.Step();
        Assert.Equal("BuyClick", PanelButton(h));
        Assert.Equal(price.ToString(System.Globalization.CultureInfo.InvariantCulture), h.Find("PriceDisplay").GetComponent<Engine.UI.Text>()!.text);
        h.Tap("BuyClick");
        h.Step(2);
        Assert.Equal(bought ? 1 : 0, h.Store.GetInt(PrefKeys.Selected(RoomManager.LivingRoom, Catalogues.Chair)));
        Assert.Equal(bought ? 1 : 0, h.Store.GetInt(PrefKeys.Owned(RoomManager.LivingRoom, Catalogues.Chair, 1)));
        Assert.Equal(bought ? 0 : price - 1, h.Store.GetInt(PrefKeys.Coins));
        // A refused purchase opens the shop scene and leaves the coins, the ownership and the buy
        // button as they were.
        Assert.Equal(!bought, h.World.Scenes.IsLoaded(SceneNames.Shop));
        Assert.Equal(bought ? "SelectedBadge" : "BuyClick", PanelButton(h));
    }

    [Fact]
    public void The_highest_item_owned_only_ever_rises()
    {
        using var h = Open(s => s.SetInt(PrefKeys.Coins, 5000));
        Arrange(h, Catalogues.Chair);
        var key = PrefKeys.HighestOwned(RoomManager.LivingRoom, Catalogues.Chair);
        // Pairs of the item to buy and the highest index expected after it. Buying 3 and then 7
        // raises the mark to 7, and going back for 2 must leave it at 7.
        foreach (var (item, highest) in new[] { (3, 3), (7, 7), (2, 7) })
        {
            var chair = Living(h, Catalogues.Chair);
            // Only the next button is used, so getting from item 7 to item 2 relies on browsing
            // wrapping past the end of the list.
            while (chair.countitem != item)
            {
                h.Tap("NextClick");
                h.Step();
            }
            h.Tap("BuyClick");
            h.Step();
            Assert.Equal(highest, h.Store.GetInt(key));
        }
    }

    [Fact]
    public void A_video_item_shows_the_watch_button_only_when_browsed_onto_forward()
    {
        using var h = Open();
        Arrange(h, Catalogues.Carpet);
        var rug = Living(h, Catalogues.Carpet);
        // Marks item 1 on the live catalogue of this house, after the category has opened on item
        // 0. The path is then 0 to 1 forward, on to 2, and back to 1, where the same item offers
        // the buy button instead.
        rug.arrangmentObjects[1].watchvideo = true;
        h.Tap("NextClick");
        h.Step();
        Assert.Equal("WatchVideoButton", PanelButton(h));
        h.Tap("NextClick");
        h.Step();
        h.Tap("PreviousClick");
        h.Step();
        Assert.Equal("BuyClick", PanelButton(h));
    }

    [Fact]
    public void Wearing_the_costume_takes_off_hat_and_clothes()
    {
        using var h = Open(s =>
        {
            s.SetInt(PrefKeys.Coins, 5000);
            Owns(s, RoomManager.ClothesRoom, Catalogues.Hats, 2);
            Owns(s, RoomManager.ClothesRoom, Catalogues.Cloth, 3);
            // The selections are stored together with the ownership, so the pet starts out wearing
            // hat 2 and clothes 3 and there is something to take off.
            s.SetInt(PrefKeys.Selected(RoomManager.ClothesRoom, Catalogues.Hats), 2);
            s.SetInt(PrefKeys.Selected(RoomManager.ClothesRoom, Catalogues.Cloth), 3);
        });
        Dress(h, Catalogues.Special);
        h.Tap("NextClick");
        h.Step();
        h.Tap("BuyClick");
        h.Step();
        Assert.Equal(1, h.Store.GetInt(PrefKeys.IsSpecial));
        Assert.Equal(0, h.Store.GetInt(PrefKeys.Selected(RoomManager.ClothesRoom, Catalogues.Hats)));
        Assert.Equal(0, h.Store.GetInt(PrefKeys.Selected(RoomManager.ClothesRoom, Catalogues.Cloth)));
        var worn = HomeHouse.Hud(h).ClothRoomAssets;
        // Here the catalogues are taken by their fixed positions in ClothRoomAssets, so the test
        // also depends on HatsAt, ClothAt and SpecialAt matching the order of that array.
        Assert.Equal((0, 0, 1), (worn[Catalogues.HatsAt].ShownIndex, worn[Catalogues.ClothAt].ShownIndex, worn[Catalogues.SpecialAt].ShownIndex));
    }

    [Fact]
    public void Wearing_a_hat_takes_off_the_costume_and_leaves_the_clothes_on()
    {
        using var h = Open(s =>
        {
            s.SetInt(PrefKeys.Coins, 5000);
            Owns(s, RoomManager.ClothesRoom, Catalogues.Special, 2);
            Owns(s, RoomManager.ClothesRoom, Catalogues.Cloth, 3);
            s.SetInt(PrefKeys.Selected(RoomManager.ClothesRoom, Catalogues.Special), 2);
            s.SetInt(PrefKeys.Selected(RoomManager.ClothesRoom, Catalogues.Cloth), 3);
            // A worn costume takes two entries, its selected index and this flag, and buying a hat
            // must clear both. Clothes 3 stay selected, so the rule is not a mirror of the one for
            // putting the costume on.
            s.SetInt(PrefKeys.IsSpecial, 1);
        });
        Dress(h, Catalogues.Hats);
        h.Tap("NextClick");
        h.Step();
        h.Tap("BuyClick");
        h.Step();
        Assert.Equal(0, h.Store.GetInt(PrefKeys.IsSpecial));
        Assert.Equal(0, h.Store.GetInt(PrefKeys.Selected(RoomManager.ClothesRoom, Catalogues.Special)));
        Assert.Equal(3, h.Store.GetInt(PrefKeys.Selected(RoomManager.ClothesRoom, Catalogues.Cloth)));
        Assert.Equal(1, h.Store.GetInt(PrefKeys.Selected(RoomManager.ClothesRoom, Catalogues.Hats)));
    }

    [Fact]
    public void What_is_bought_worn_and_tinted_is_the_same_after_a_restart()
    {
        using var h = Open(s => s.SetInt(PrefKeys.Coins, 5000));
        Arrange(h, Catalogues.Chair);
        h.Tap("NextClick");
        h.Step();
        h.Tap("NextClick");
        h.Step();
        // Guards the premise of the test: two steps forward lead to item 2, and the hue slider is
        // expected only because that sofa is among the tintable items.
        Assert.Contains(2, Sofa.HueItems);
        h.Tap("BuyClick");
        h.Step();
        Assert.True(h.Find("SliderHue").activeInHierarchy, "the sofa bought takes a tint");
        // The slider value is a fraction of the full circle, so 0.25 becomes the hue of 90 degrees
        // expected in RoomItem(2, 90f) below.
        HomeHouse.Hud(h).SetHueValue(0.25f);
        h.Step(2);
        h.Tap("ExitArrangButton0");
        h.Step(2);
        Dress(h, Catalogues.Hats);
        h.Tap("NextClick");
        h.Step();
        h.Tap("BuyClick");
        h.Step();
        var before = (RoomDressing.Look(RoomManager.LivingRoom).Seat, PetLook(h, Catalogues.Hats).ShownIndex);

        // The house has to be loaded again by hand after a restart, and the look is read afresh
        // through the new scene's catalogues rather than from objects kept from before.
        h.Restart();
        h.LoadScene(SceneNames.Main);
        h.Step(3);
        var after = (RoomDressing.Look(RoomManager.LivingRoom).Seat, PetLook(h, Catalogues.Hats).ShownIndex);
        // Pins the exact values first. Comparing only before with after would also pass if both
        // runs had lost the purchase.
        Assert.Equal((new RoomItem(2, 90f), 1), before);
        Assert.Equal(before, after);
    }

    [Fact]
    public void A_grant_owns_an_item_without_wearing_it_and_a_level_reward_wears_it_by_the_costume_rule()
    {
        using var h = Open(s =>
        {
            Owns(s, RoomManager.ClothesRoom, Catalogues.Hats, 3);
            s.SetInt(PrefKeys.Selected(RoomManager.ClothesRoom, Catalogues.Hats), 3);
        });
        var rug = Living(h, Catalogues.Carpet);
        // The grant writes ownership and raises the highest owned index to 5, but the rug on show
        // stays 0.
        rug.GetOnlyWithoutSet(5);
        Assert.Equal((1, 5, 0), (h.Store.GetInt(PrefKeys.Owned(RoomManager.LivingRoom, Catalogues.Carpet, 5)),
            h.Store.GetInt(PrefKeys.HighestOwned(RoomManager.LivingRoom, Catalogues.Carpet)), rug.ShownIndex));
        // The level reward goes further: costume 4 is selected and flagged as worn, so hat 3 from
        // the setup must disappear from the pet.
        PetLook(h, Catalogues.Special).GetOnLevelAsset(4);
        Assert.Equal((1, 4, 0), (h.Store.GetInt(PrefKeys.IsSpecial),
            h.Store.GetInt(PrefKeys.Selected(RoomManager.ClothesRoom, Catalogues.Special)), PetLook(h, Catalogues.Hats).ShownIndex));
        Assert.Equal(4, PetLook(h, Catalogues.Special).ShownIndex);
    }

    [Fact]
    public void The_tutorial_gives_its_eyes_free_and_puts_their_button_away()
    {
        using var h = HomeHouse.Open(tutorial: true);
        // Opening the house stores no coin count in this test, so both reads pass the default;
        // without it, the comparison after the free purchase could be of a missing entry.
        var coins = h.Store.GetInt(PrefKeys.Coins, PrefKeys.DefaultCoins);
        Dress(h, Catalogues.Eyes);
        h.Tap("NextClick");
        h.Step();
        Assert.Equal("0", h.Find("PriceDisplay").GetComponent<Engine.UI.Text>()!.text);
        h.Tap("BuyClick");
        h.Step();
        Assert.Equal(1, h.Store.GetInt(PrefKeys.Selected(RoomManager.ClothesRoom, Catalogues.Eyes)));
        Assert.Equal(coins, h.Store.GetInt(PrefKeys.Coins, PrefKeys.DefaultCoins));
        // This is the category button that Dress tapped to get here; the purchase must hide it.
        Assert.False(HomeHouse.Shown(h, "Category5-eyes"));
        Assert.False(HomeHouse.Shown(h, "CaseCanvas"));
    }

    [Fact]
    public void An_item_is_named_in_the_players_language()
    {
        using var h = Open();
        h.Platform.ResourceFallback = LanguageFiles.Read;
        // The world is entered before the static language call, just as HomeHouse.Hud does before
        // it reads a static instance.
        h.World.Enter();
        TextManager.SetLanguage("local_fr");
        Arrange(h, Catalogues.Chair);
        h.Tap("PreviousClick");
        h.Step();
        // The catalogue entry keeps its English name; the translation happens only in the text
        // shown on the panel.
        Assert.Equal("Rainbow Sofa", Living(h, Catalogues.Chair).arrangmentObjects[^1].nameofElement);
        Assert.Equal("Canapé arc-en-ciel", h.Find("NameOfAsset").GetComponent<Engine.UI.Text>()!.text);
    }
}
