/*
 * Checks the mini-game menu, which opens over the house, and the sport menu, which replaces it:
 * the sleep gate, potions, lives, the shop and the way back. MiniGames reaches its menu through
 * the house, while Sports seeds a store and loads its scene alone. Tests then tap entries and
 * compare panels, loaded scenes and the committed store. Sport scenes are not registered in the
 * harness, so an attempt to open one is recognised by its log line.
 */
using Engine.Input;
using Engine.Store;
using Engine.Testing;
using Game.Host;
using Game.Minigames;
using Game.State;
using Game.Tests.Home;

namespace Game.Tests.Minigames;

public sealed class MenuTests
{
    /// <summary>The house with the console tapped: the mini-game menu over it.</summary>
    private static Harness MiniGames(int coins = 50, float sleep = 60f)
    {
        // The values are stored before the house loads, so the house and the menu over it start
        // from the same ones. The default sleep of 60 is well above the gate at 20, so only tests
        // that pass a lower value meet the sleep panel.
        var h = HomeHouse.Open(s =>
        {
            s.SetInt(PrefKeys.Coins, coins);
            s.SetFloat(PrefKeys.SleepValue, sleep);
        });
        h.Tap("MiniGameCollider");
        h.Step(2);
        return h;
    }

    /// <summary>The sport menu as the mini-game menu opens it, in place of the house.</summary>
    private static Harness Sports(int coins = 50, float? sleep = 60f, Action<MemoryStore>? setup = null)
    {
        var h = new Harness(GameSetup.Install);
        h.Store.SetInt(PrefKeys.Coins, coins);
        // A null sleep leaves the key out of the store altogether, which is not the same as
        // storing zero.
        if (sleep is { } value)
        {
            h.Store.SetFloat(PrefKeys.SleepValue, value);
        }
        setup?.Invoke(h.Store);
        // Commits the seeds, so that Saved finds them even when the menu writes nothing, as after
        // a refused purchase. The setup has already run and may have replaced the coins or the
        // sleep.
        h.Store.Flush();
        h.LoadScene(SceneNames.SelectSport);
        h.Step(2);
        return h;
    }

    /// <summary>
    /// Reads only what was committed, as a fresh start of the game would find it.
    /// </summary>
    private static MemoryStore Saved(Harness h) => new(h.Store.Committed);

    private static bool Shown(Harness h, string name) => h.Find(name).activeInHierarchy;

    private static string Text(Harness h, string name) => h.Find(name).GetComponent<Engine.UI.Text>()!.text;

    /// <summary>
    /// The quotes are part of the search, so a scene whose name merely ends or begins with this one
    /// does not match.
    /// </summary>
    private static bool TriedToLoad(Harness h, string scene) => h.Log.Lines.Any(l => l.Contains("'" + scene + "' is not registered"));

    private static bool Opened(Harness h, string scene) => h.World.Scenes.IsLoaded(scene);

    /// <summary>
    /// -1 means that lives were never stored for the sport, which differs from having used them up.
    /// </summary>
    private static int Lives(Harness h, string sport) => Saved(h).GetInt(PrefKeys.Lives(sport), -1);

    [Fact]
    public void The_console_opens_the_menu_over_the_house_with_the_coins()
    {
        using var h = MiniGames(coins: 73);
        Assert.True(h.World.Scenes.IsLoaded(SceneNames.MiniGames));
        // The house stays loaded underneath, which is why a potion bought here also has to reach
        // the house's own meter.
        Assert.True(h.World.Scenes.IsLoaded(SceneNames.Main));
        Assert.Equal("73", Text(h, "CoinsText"));
        Assert.Equal(1, h.Host.CountOf("ShowInterstitial"));
        // The house's bridge serves the menu: one answer per question.
        Assert.Single(h.World.FindObjectsOfType<Ads>());
    }

    /// <summary>
    /// The gate is strict: at exactly 20 the pet is too tired, at 20.5 the game opens. A refusal
    /// leaves the menu loaded with the sleep panel on it.
    /// </summary>
    [Theory]
    [InlineData(20f, false)]
    [InlineData(20.5f, true)]
    public void A_game_opens_only_above_the_sleep_gate(float sleep, bool opens)
    {
        using var h = MiniGames(sleep: sleep);
        h.Tap("SnakeGameEntry");
        h.Step(2);
        Assert.Equal(opens, Opened(h, SceneNames.SnakeGame));
        if (!opens)
        {
            Assert.True(Shown(h, "SleepPanel"));
            Assert.True(h.World.Scenes.IsLoaded(SceneNames.MiniGames));
        }
    }

    /// <summary>
    /// 30 coins pay exactly for the potion: the coins drop to 0 and sleep goes to 50. With 29
    /// neither value changes and the shop opens.
    /// </summary>
    [Theory]
    [InlineData(30, true)]
    [InlineData(29, false)]
    public void The_potion_sets_the_sleep_meter_to_fifty_or_opens_the_shop(int coins, bool bought)
    {
        using var h = MiniGames(coins: coins, sleep: 20f);
        h.World.Enter();
        Assert.Equal(30, MiniGameManager.instance!.priceofpotion);
        // At a sleep of 20 this tap is refused and brings up the panel with the potion button.
        // After the purchase the same entry must open the game.
        h.Tap("SnakeGameEntry");
        h.Tap("BuyPotionButton");
        h.Step();
        Assert.Equal(bought ? 50f : 20f, Saved(h).GetFloat(PrefKeys.SleepValue, -1f), 2);
        Assert.Equal(bought ? 0 : coins, Saved(h).GetInt(PrefKeys.Coins, -1));
        Assert.Equal(!bought, h.World.Scenes.IsLoaded(SceneNames.Shop));
        if (bought)
        {
            Assert.False(Shown(h, "SleepPanel"));
            Assert.Equal("0", Text(h, "CoinsText"));
            h.Tap("SnakeGameEntry");
            h.Step(2);
            Assert.True(Opened(h, SceneNames.SnakeGame));
        }
    }

    [Fact]
    public void A_potion_bought_over_the_house_survives_the_house_s_save()
    {
        // If the house still held its old meter of 10, its save would write that over the 50 just
        // bought.
        using var h = MiniGames(sleep: 10f);
        h.Tap("SnakeGameEntry");
        h.Tap("BuyPotionButton");
        // Losing focus makes the house under the menu write its meters.
        h.LoseFocus();
        h.Step();
        Assert.Equal(50f, Saved(h).GetFloat(PrefKeys.SleepValue, -1f), 1);
    }

    [Fact]
    public void An_entry_still_to_come_does_nothing()
    {
        using var h = MiniGames();
        // Counts are taken before the tap so that they can be compared after it. A failed scene
        // load would add a log line, and a click sound would add a playing source.
        var lines = h.Log.Lines.Count;
        var clicks = h.World.FindObjectsOfType<Engine.Audio.AudioSource>().Count(s => s.isPlaying);
        h.Tap("SurfGameEntry");
        h.Step();
        Assert.Equal(lines, h.Log.Lines.Count);
        Assert.False(Shown(h, "SleepPanel"));
        // The two scenes are the house and this menu, so the tap loaded nothing.
        Assert.Equal(2, h.World.Scenes.sceneCount);
        Assert.True(Shown(h, "SurfGameEntry"));
        Assert.Equal(clicks, h.World.FindObjectsOfType<Engine.Audio.AudioSource>().Count(s => s.isPlaying));
    }

    [Fact]
    public void The_sports_entry_opens_the_sport_menu_in_place_of_the_house()
    {
        using var h = MiniGames();
        h.Tap("SelectSportEntry");
        h.Step(2);
        Assert.True(h.World.Scenes.IsLoaded(SceneNames.SelectSport));
        Assert.False(h.World.Scenes.IsLoaded(SceneNames.Main));
        Assert.True(Shown(h, "BasketballTile"));
    }

    [Fact]
    public void The_maker_s_other_game_opens_its_page_and_is_hidden_without_one()
    {
        using var h = MiniGames();
        // The host sends the page's name, a space and its address. Further down the name alone
        // takes the address away again.
        h.Host.Answer("SetPage", HostPages.OtherGame + " https://example.com/other");
        h.Step(2);
        h.World.Enter();
        var menu = MiniGameManager.instance!;
        // Switching the menu off and on makes it decide afresh whether to show the entry, using
        // the page it now has.
        menu.gameObject.SetActive(false);
        menu.gameObject.SetActive(true);
        h.Tap("OtherGameEntry");
        Assert.Equal(["https://example.com/other"], h.Platform.OpenedUrls);
        h.Host.Answer("SetPage", HostPages.OtherGame);
        h.Step(2);
        h.World.Enter();
        menu.gameObject.SetActive(false);
        menu.gameObject.SetActive(true);
        Assert.False(Shown(h, "OtherGameEntry"));
        // Called directly because the entry is hidden. With no address nothing may open, so the
        // list still holds only the first visit.
        menu.GoToLink(MiniGameManager.OtherGameLink);
        Assert.Single(h.Platform.OpenedUrls);
    }

    [Theory]
    [InlineData(SceneNames.MiniGames)]
    [InlineData(SceneNames.SelectSport)]
    public void The_back_key_returns_to_the_house_storing_the_coins_and_the_time(string menu)
    {
        // Each menu spends from its own count first: a potion (30), a refill of lives (10).
        using var h = menu == SceneNames.MiniGames ? MiniGames(coins: 40, sleep: 10f) : Sports(coins: 40);
        h.Tap(menu == SceneNames.MiniGames ? "SnakeGameEntry" : "BasketballTile");
        h.Tap(menu == SceneNames.MiniGames ? "BuyPotionButton" : "RefillCoinsButton");
        // A number neither menu could reach by itself. From 40 coins the potion leaves 10 and the
        // refill leaves 30, so finding 999 at the end would mean the menu had not written its own
        // count.
        h.Store.SetInt(PrefKeys.Coins, 999);
        h.PressKey(Key.Escape);
        h.Step(2);
        Assert.True(h.World.Scenes.IsLoaded(SceneNames.Main));
        Assert.False(h.World.Scenes.IsLoaded(menu));
        // The menu's own count wins over whatever the store was left holding.
        Assert.Equal(menu == SceneNames.MiniGames ? 10 : 30, Saved(h).GetInt(PrefKeys.Coins, -1));
        var stamped = StoredInstant.Parse(Saved(h).GetString(PrefKeys.SysString, ""));
        // The stamp is compared with local time. It may not lie ahead of the clock, and must come
        // from the leaving itself, at most a tenth of a second ago.
        Assert.InRange((h.Clock.LocalNow - stamped).TotalSeconds, 0, 0.1);
    }

    [Fact]
    public void The_back_key_with_the_shop_over_the_menu_closes_only_the_shop()
    {
        using var h = MiniGames();
        h.Tap("MenuShopButton");
        h.Step();
        Assert.True(h.World.Scenes.IsLoaded(SceneNames.Shop));
        // Both the shop and the menu answer to this key. Only the one on top may react, or a
        // single press would go all the way back to the house.
        h.PressKey(Key.Escape);
        h.Step(2);
        Assert.False(h.World.Scenes.IsLoaded(SceneNames.Shop));
        Assert.True(h.World.Scenes.IsLoaded(SceneNames.MiniGames));
    }

    [Fact]
    public void Coins_got_in_the_shop_show_on_the_sport_menu_when_it_closes_and_are_kept()
    {
        // Four coins are fewer than the ten a refill costs, so the refill tap below opens the shop
        // and grants no lives.
        using var h = Sports(coins: 4);
        h.Tap("BasketballTile");
        h.Tap("RefillCoinsButton");
        h.Step();
        Assert.Equal(SceneNames.SelectSport, h.Store.GetString(PrefKeys.Scene, ""));
        h.World.Enter();
        Game.Shop.ShopManager.instance!.AddCoins(25);
        h.PressKey(Key.Escape);
        h.Step();
        Assert.False(h.World.Scenes.IsLoaded(SceneNames.Shop));
        // 4 + 25 = 29. The menu has to take the shop's coins into its own count, since it stores
        // that count on leaving and would otherwise wipe out the 25.
        Assert.Equal("29", Text(h, "CoinsText"));
        // The refill now goes through, and the menu's count is what goes home.
        h.Tap("RefillCoinsButton");
        h.PressKey(Key.Escape);
        h.Step();
        // 29 less the 10 for the refill.
        Assert.Equal(19, Saved(h).GetInt(PrefKeys.Coins, -1));
        Assert.Equal(10, Lives(h, SceneNames.Basketball));
    }

    /// <summary>
    /// A sport with no lives stored is refused at the first tap. Ten coins are just enough and buy
    /// ten lives; with nine the lives key stays absent, the coins stay and the shop opens.
    /// </summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(9, false)]
    public void A_first_tap_on_a_sport_asks_for_lives_and_ten_coins_refill_them(int coins, bool refilled)
    {
        using var h = Sports(coins: coins);
        h.Tap("BasketballTile");
        Assert.True(Shown(h, "NoLifesPanel"));
        Assert.False(TriedToLoad(h, SceneNames.Basketball));
        h.Tap("RefillCoinsButton");
        h.Step();
        Assert.Equal(refilled ? 10 : -1, Lives(h, SceneNames.Basketball));
        Assert.Equal(refilled ? 0 : coins, Saved(h).GetInt(PrefKeys.Coins, -1));
        Assert.Equal(!refilled, h.World.Scenes.IsLoaded(SceneNames.Shop));
        if (refilled)
        {
            Assert.False(Shown(h, "NoLifesPanel"));
            Assert.Equal("0", Text(h, "CoinsText"));
            h.Tap("BasketballTile");
            h.Step();
            Assert.True(TriedToLoad(h, SceneNames.Basketball));
            // SportSelect is written once a sport has been opened; the first-visit hint depends on
            // it.
            Assert.Equal(1, Saved(h).GetInt(PrefKeys.SportSelect, 0));
        }
    }

    /// <summary>
    /// Football is given lives, so sleep alone decides. A meter that was never stored counts as too
    /// tired, and exactly 20 is still refused.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(20f, false)]
    [InlineData(20.5f, true)]
    public void A_sport_with_lives_opens_only_above_the_sleep_gate(float? sleep, bool opens)
    {
        using var h = Sports(sleep: sleep, setup: s => s.SetInt(PrefKeys.Lives(SceneNames.Football), 3));
        h.Tap("FootballTile");
        h.Step();
        Assert.Equal(opens, TriedToLoad(h, SceneNames.Football));
        Assert.Equal(!opens, Shown(h, "SleepPanel"));
    }

    [Fact]
    public void A_tired_pet_with_no_lives_is_told_of_the_lives_first()
    {
        // Both checks would fail here. Lives are tested before sleep, so only the lives panel may
        // appear.
        using var h = Sports(sleep: 5f);
        h.Tap("AirplaneTile");
        Assert.True(Shown(h, "NoLifesPanel"));
        Assert.False(Shown(h, "SleepPanel"));
    }

    [Fact]
    public void The_sport_menu_s_potion_sets_fifty_and_lets_the_sport_open()
    {
        // One life gets the tap past the lives check and on to the sleep gate, which 12 does not
        // pass.
        using var h = Sports(coins: 30, sleep: 12f, setup: s => s.SetInt(PrefKeys.Lives(SceneNames.Airplane), 1));
        h.Tap("AirplaneTile");
        h.Tap("BuyPotionButton");
        Assert.Equal(50f, Saved(h).GetFloat(PrefKeys.SleepValue, -1f));
        Assert.Equal(0, Saved(h).GetInt(PrefKeys.Coins, -1));
        Assert.False(Shown(h, "SleepPanel"));
        h.World.Enter();
        // The flag means that a panel is open. Buying the potion has to lower it as it closes the
        // panel, or the next tap on the tile would be ignored.
        Assert.False(SportManager.IsUiEnabled);
        h.Tap("AirplaneTile");
        h.Step();
        Assert.True(TriedToLoad(h, SceneNames.Airplane));
    }

    [Fact]
    public void The_tiles_ignore_taps_while_a_panel_is_open()
    {
        // Football has lives and the pet is rested, so only the open panel can keep the sport from
        // loading.
        using var h = Sports(setup: s => s.SetInt(PrefKeys.Lives(SceneNames.Football), 5));
        h.Tap("BasketballTile");
        h.World.Enter();
        Assert.True(SportManager.IsUiEnabled);
        // The tile's own check, even for a tap that reaches it past the panel.
        h.World.Enter();
        h.Find("FootballTile").SendMessage("OnPointerClick", null);
        h.Tap("FootballTile");
        h.Step();
        Assert.False(TriedToLoad(h, SceneNames.Football));
        h.World.Enter();
        // The chosen sport must still be the one whose panel is open. Had the football tap changed
        // it, a refill bought now would go to the wrong sport.
        Assert.Equal(SceneNames.Basketball, SportManager.nameofgame);
        h.Tap("NoLivesClose");
        h.World.Enter();
        Assert.False(SportManager.IsUiEnabled);
        h.Tap("FootballTile");
        h.Step();
        Assert.True(TriedToLoad(h, SceneNames.Football));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bonus_clip_refills_the_lives_when_one_is_ready(bool ready)
    {
        using var h = Sports();
        if (ready)
        {
            h.Host.Answer("SetVideoTrue");
            h.Step();
        }
        h.Tap("FootballTile");
        Assert.Equal(ready, Shown(h, "RefillVideoButton"));
        h.World.Enter();
        // Called directly, as the button is hidden when no clip is ready; in that case the host
        // must not be asked.
        SportManager.instance!.WatchVideo();
        Assert.Equal(ready ? 1 : 0, h.Host.Calls.Count(c => c.Method == "ShowVideo" && c.Args.SequenceEqual(["Footballwatchvideosportscene"])));
        if (ready)
        {
            // The host returns the text that went out with ShowVideo, the sport's name with a
            // suffix. That is how the ten lives find their way to football, at no cost in coins.
            h.Host.Answer("VideoEndedGood", "Footballwatchvideosportscene");
            h.Step();
            Assert.Equal(10, Lives(h, SceneNames.Football));
            Assert.False(Shown(h, "NoLifesPanel"));
            Assert.Equal(50, Saved(h).GetInt(PrefKeys.Coins, -1));
        }
    }

    /// <summary>
    /// The hint depends on the stored choice alone: 0 shows it and 1, the value written once a
    /// sport has been opened, hides it.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_first_visit_hint_shows_until_a_sport_was_chosen(int chosen, bool hinted)
    {
        using var h = Sports(setup: s => s.SetInt(PrefKeys.SportSelect, chosen));
        Assert.Equal(hinted, Shown(h, "Tutorial"));
    }
}
