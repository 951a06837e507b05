/*
 * Checks the two reward cards of the level-up panel and what happens when they are tapped or the
 * panel is collected. RewardHouse.LevelUp opens a house that has just gained a level, after the
 * test's setup has marked what is already owned. Rewards are granted as the panel opens, so tests
 * read the chosen room, catalogue and item from LevelControl's statics and compare them with the
 * store. Tapping an item card leads to where the item is used while the panel waits hidden, and
 * collecting may start a birthday.
 */
using System.Globalization;
using Game.Custom;
using Game.Pet;
using Game.State;
using Game.Tests.Home;

namespace Game.Tests.Rewards;

public sealed class LevelUpRewardTests
{

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_complete_catalogue_pays_a_multiple_of_10_from_50_to_240_as_the_panel_opens(int seed)
    {
        using var h = RewardHouse.LevelUp(seed: seed, setup: s =>
        {
            foreach (var (room, kind, count) in RewardHouse.Catalogues())
            {
                // Owning the last item puts the catalogue's mark at its end, which leaves nothing
                // further to grant, so both cards turn into coins.
                s.SetInt(PrefKeys.Owned(room, kind, count - 1), 1);
            }
        });

        Assert.True(HomeHouse.Shown(h, "LevelUpPanel"));
        Assert.True(LevelControl.iscoin1);
        Assert.True(LevelControl.iscoin2);
        // A coin card shows its amount in place of an item name, so the text can be parsed as the
        // sum paid.
        var paid = new[] { "CardName0", "CardName1" }.Select(n => int.Parse(RewardHouse.Text(h, n), CultureInfo.InvariantCulture)).ToArray();
        Assert.All(paid, amount =>
        {
            Assert.InRange(amount, 50, 240);
            Assert.Equal(0, amount % 10);
        });
        // The house starts with 500 coins, so cards of 50 and 240, for instance, would leave 790.
        // No card has been tapped yet: the payment comes with opening.
        Assert.Equal(500 + paid.Sum(), h.Store.GetInt(PrefKeys.Coins));
    }

    /// <summary>
    /// The grant follows the highest owned mark, not the gaps below it: 3 + 1 gives item 4, and the
    /// mark moves up to 4.
    /// </summary>
    [Fact]
    public void With_the_mark_at_3_the_card_grants_item_4_though_1_and_2_were_never_bought()
    {
        using var h = RewardHouse.LevelUp(setup: s => RewardHouse.MarkEvery(s, 3));

        var second = Catalogues.ByRoom[LevelControl.room][LevelControl.clas2];
        // The first card draws from the clothes room, while the second has a room of its own in
        // LevelControl.room.
        var first = Catalogues.ByRoom[Rooms.ClothesRoom][LevelControl.clas];
        foreach (var (room, kind, granted) in new[] { (Rooms.ClothesRoom, first, LevelControl.asset), (LevelControl.room, second, LevelControl.asset2) })
        {
            Assert.Equal(4, granted);
            Assert.Equal(1, h.Store.GetInt(PrefKeys.Owned(room, kind, 4)));
            Assert.Equal(0, h.Store.GetInt(PrefKeys.Owned(room, kind, 1)));
            Assert.Equal(0, h.Store.GetInt(PrefKeys.Owned(room, kind, 2)));
            Assert.Equal(4, h.Store.GetInt(PrefKeys.HighestOwned(room, kind)));
        }
        Assert.False(LevelControl.iscoin1);
        Assert.Equal(500, h.Store.GetInt(PrefKeys.Coins));
    }

    [Theory]
    [InlineData(0, new[] { LevelControl.Hats, LevelControl.Glasses })]
    [InlineData(1, new[] { LevelControl.Glasses, LevelControl.Special })]
    public void The_first_card_picks_the_costume_only_for_the_grown_up_pet(int bigChar, int[] catalogues)
    {
        // A set gathers the catalogues chosen over twelve seeds. Comparing it whole demands that
        // both expected ones turn up and that no other does.
        var seen = new SortedSet<int>();
        for (var seed = 1; seed <= 12; seed++)
        {
            using var h = RewardHouse.LevelUp(seed: seed, setup: s => s.SetInt(PrefKeys.BigChar, bigChar));
            Assert.True(HomeHouse.Shown(h, "LevelUpPanel"));
            seen.Add(LevelControl.clas);
        }
        Assert.Equal(catalogues.Order(), seen);
    }

    [Theory]
    [InlineData(5, PrefKeys.SmallCharBigger, false)]
    [InlineData(10, PrefKeys.BigChar, true)]
    [InlineData(15, PrefKeys.BigCharBigger, true)]
    public void Closing_at_a_growth_level_stores_the_growth_and_celebrates_in_the_birthday_room(int reached, string grown, bool grownUpModel)
    {
        // The house starts one level lower and gains one on opening, so 4 becomes 5. Only the case
        // of 15 begins with the pet already grown up.
        using var h = RewardHouse.LevelUp(level: reached - 1, setup: s => s.SetInt(PrefKeys.BigChar, reached > 10 ? 1 : 0));
        Assert.Equal(reached, h.Store.GetInt(PrefKeys.Level));

        h.Tap("CollectButton");
        h.Step();

        // Reads through a new store built from the committed data, so the growth must have been
        // saved and not merely set in memory.
        Assert.Equal(1, new Engine.Store.MemoryStore(h.Store.Committed).GetInt(grown));
        Assert.True(HomeHouse.Shown(h, "BirthDayRoom"));
        h.World.Enter();
        Assert.Equal(grownUpModel, CharacterManager.BigChar);
        // The model in use hangs as the first child here, so its name tells whether the big or the
        // small pet was put in.
        Assert.Equal(grownUpModel ? "BigPet" : "SmallPet", h.Find("CaseForRat").transform.GetChild(0).gameObject.name);
        Assert.Equal(PetStateNames.Birthday, CharacterManager.instance!.CharAnim!.GetCurrentStateName(0));

        h.RunFor(LevelControl.BirthdaySeconds + 0.2f);
        Assert.False(HomeHouse.Shown(h, "BirthDayRoom"));
    }

    /// <summary>
    /// Level 6 becomes 7, which is none of the growth levels 5, 10 and 15.
    /// </summary>
    [Fact]
    public void Closing_at_another_level_only_closes_the_panel()
    {
        using var h = RewardHouse.LevelUp(level: 6);
        h.Tap("CollectButton");
        h.Step();
        Assert.False(HomeHouse.Shown(h, "LevelUpPanel"));
        Assert.False(HomeHouse.Shown(h, "BirthDayRoom"));
        Assert.Equal(0, h.Store.GetInt(PrefKeys.BigChar));
    }

    [Fact]
    public void A_coin_card_only_glitters_once_and_is_then_spent()
    {
        using var h = RewardHouse.LevelUp(setup: s =>
        {
            // Completes only the clothes room's catalogues, which is enough to turn the first card
            // into coins.
            foreach (var (room, kind, count) in RewardHouse.Catalogues().Where(c => c.Room == Rooms.ClothesRoom))
            {
                s.SetInt(PrefKeys.Owned(room, kind, count - 1), 1);
            }
        });
        // Read after the panel has opened and already paid, so an equal amount later shows that
        // the tap pays nothing more.
        var coins = h.Store.GetInt(PrefKeys.Coins);
        h.Tap("LevelCard0");
        h.Step();

        Assert.True(HomeHouse.Shown(h, "CoinAnimGet"));
        Assert.False(h.Find("LevelCard0").GetComponent<Engine.UI.Button>()!.interactable);
        Assert.Equal(coins, h.Store.GetInt(PrefKeys.Coins));
        Assert.True(HomeHouse.Shown(h, "LevelUpPanel"));
        // The flag is for a panel waiting behind an item card; a coin card leaves the panel open
        // and the flag down.
        Assert.False(LevelControl.IsLevelActivate);
    }

    [Fact]
    public void The_look_card_takes_the_player_to_the_clothes_room_wearing_it_while_the_panel_waits()
    {
        using var h = RewardHouse.LevelUp();
        h.Tap("LevelCard0");
        h.RunFor(0.5f);

        Assert.True(LevelControl.IsLevelActivate);
        h.World.Enter();
        Assert.Equal(Rooms.ClothesRoom, HouseFacts.RoomCount);
        var kind = Catalogues.ByRoom[Rooms.ClothesRoom][LevelControl.clas];
        // Unlike a bought offer, the tapped card also selects the item, so the pet is wearing it
        // on arrival.
        Assert.Equal(LevelControl.asset, h.Store.GetInt(PrefKeys.Selected(Rooms.ClothesRoom, kind)));
        // The panel is hidden, not closed, and IsLevelActivate records that it has to come back.
        Assert.False(h.Find("LevelUpPanel").activeInHierarchy);

        h.World.Enter();
        // Leaving the clothes room is what brings the panel back, and it must return through its
        // Unhide state.
        Game.Home.RoomManager.instance!.ExitClothRoom();
        h.RunFor(0.5f);
        Assert.True(h.Find("LevelUpPanel").activeInHierarchy);
        Assert.Equal(LevelControl.Unhide, h.Find("LevelUpPanel").GetComponent<Engine.Animation.Animator>()!.GetCurrentStateName(0));
    }

    [Fact]
    public void The_room_card_opens_arrangement_mode_on_the_item_and_leaving_it_brings_the_panel_back()
    {
        using var h = RewardHouse.LevelUp();
        h.Tap("LevelCard1");
        h.RunFor(0.5f);

        var room = LevelControl.room;
        var kind = Catalogues.ByRoom[room][LevelControl.clas2];
        h.World.Enter();
        Assert.Equal(room, HouseFacts.RoomCount);
        // Canvas and exit button carry the room number in their names, so the test follows
        // whichever room the card drew.
        Assert.True(HomeHouse.Shown(h, "ArrangCanvas" + room));
        Assert.True(HomeHouse.Shown(h, "CaseCanvas"));
        Assert.Equal(LevelControl.asset2, h.Store.GetInt(PrefKeys.Selected(room, kind)));
        Assert.False(h.Find("LevelUpPanel").activeInHierarchy);

        // Goes out by the room's own exit button; the waiting panel returns only after arrangement
        // mode has been left.
        h.Tap("ExitArrangButton" + room);
        h.RunFor(0.5f);
        Assert.True(h.Find("LevelUpPanel").activeInHierarchy);
        Assert.Equal(LevelControl.Unhide, h.Find("LevelUpPanel").GetComponent<Engine.Animation.Animator>()!.GetCurrentStateName(0));
    }
}
