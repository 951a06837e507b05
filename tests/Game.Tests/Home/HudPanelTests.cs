/*
 * Checks how the HUD of the home scene treats panels, the back key and its buttons. Tests open the
 * house through HomeHouse, show a panel or load a scene over it, and then ask CheckPanels, press
 * Escape or tap. CheckPanels answers whether something holds the house, and several buttons and
 * the back key are expected to respect such a state. Meter values and the toilet flag are static,
 * so tests set them directly after opening the house, and saved results are read from the store's
 * committed data.
 */
using Engine;
using Engine.Input;
using Game.Home;
using Game.State;

namespace Game.Tests.Home;

public sealed class HudPanelTests
{
    /// <summary>
    /// The flag says whether showing the panel must make CheckPanels true. ArrangCanvas5 and TESTUI
    /// are the two that must not hold the house, despite the name of the test.
    /// </summary>
    [Theory]
    [InlineData("SettingsPanel", true)]
    [InlineData("ArrangCanvas0", true)]
    [InlineData("ArrangCanvas1", true)]
    [InlineData("ArrangCanvas2", true)]
    [InlineData("ArrangCanvas3", true)]
    [InlineData("ArrangCanvas5", false)]
    [InlineData("Supermarket", true)]
    [InlineData("ExitMen", true)]
    [InlineData("RatePanel", true)]
    [InlineData("PreviewPicture", true)]
    [InlineData("LevelUpPanel", true)]
    [InlineData("GiftRoulletePanel", true)]
    [InlineData("DailyRewardPanel", true)]
    [InlineData("BirthDayRoom", true)]
    [InlineData("Spinner", true)]
    [InlineData("ListenQuestionPanel", true)]
    [InlineData("TESTUI", false)]
    public void Every_panel_over_the_house_counts_as_open(string panel, bool counts)
    {
        using var h = HomeHouse.Open();
        Assert.False(HomeHouse.Shown(h, panel));
        // Establishes that nothing is open beforehand, so a true answer below can come only from
        // the panel under test.
        Assert.False(HomeHouse.Hud(h).CheckPanels());

        h.Find(panel).SetActive(true);

        Assert.Equal(counts, HomeHouse.Hud(h).CheckPanels());
    }

    [Fact]
    public void A_new_panel_that_declares_itself_holds_the_house_while_it_is_shown()
    {
        using var h = HomeHouse.Open();
        var panel = h.World.CreateObject("BrandNewPanel");
        // The component is all that marks the object as a panel: its name is in no list the test
        // touches, and it counts only while the object is active.
        panel.AddComponent<BlocksHouse>();

        h.Tap("MiniGameCollider");
        h.Step();
        // The tap on the collider must be ignored while the panel is shown; the same tap loads the
        // mini games once it is hidden.
        Assert.False(h.World.Scenes.IsLoaded(SceneNames.MiniGames));

        panel.SetActive(false);
        h.Tap("MiniGameCollider");
        h.Step();
        Assert.True(h.World.Scenes.IsLoaded(SceneNames.MiniGames));
    }

    [Fact]
    public void Another_scene_on_top_or_a_toilet_visit_count_as_open()
    {
        using var h = HomeHouse.Open();
        // Registers a scene with a single empty root, so only its being loaded on top, and no
        // panel in it, can make CheckPanels true.
        h.World.Scenes.Register("Overlay", s => s.Create("OverlayRoot"));
        h.World.Scenes.LoadScene("Overlay", LoadSceneMode.Additive);
        h.Step();
        Assert.True(HomeHouse.Hud(h).CheckPanels());
        h.World.Scenes.UnloadSceneAsync("Overlay");
        h.Step();
        Assert.False(HomeHouse.Hud(h).CheckPanels());
        // Sets only the flag, without a real visit, to show that the flag alone is enough.
        RoomManager.isintoilet = true;
        Assert.True(HomeHouse.Hud(h).CheckPanels());
    }

    [Theory]
    [InlineData("SettingsPanel")]
    [InlineData("ArrangCanvas0")]
    [InlineData("Supermarket")]
    [InlineData("RatePanel")]
    [InlineData("PreviewPicture")]
    public void Back_closes_the_panel_open_and_leaves_the_exit_menu_shut(string panel)
    {
        using var h = HomeHouse.Open();
        h.Find(panel).SetActive(true);

        // A single press must close the panel and stop there. If the same press were handled
        // twice, the exit menu would open behind it.
        h.PressKey(Key.Escape);

        Assert.False(HomeHouse.Shown(h, panel));
        Assert.False(HomeHouse.Shown(h, "ExitMen"));
        Assert.True(HomeHouse.Shown(h, "HudButtons"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_level_map_closes_by_back_as_by_its_close_button_and_the_house_stays_as_it_was(bool back)
    {
        using var h = HomeHouse.Open();
        h.Tap("MapButton");
        h.Step(2);
        Assert.True(h.World.Scenes.IsLoaded(SceneNames.Level));

        if (back)
        {
            h.PressKey(Key.Escape);
        }
        else
        {
            h.Tap("CloseMap");
        }
        h.Step(2);

        Assert.False(h.World.Scenes.IsLoaded(SceneNames.Level));
        Assert.False(HomeHouse.Shown(h, "ExitMen"));
        // Both ways out must also leave nothing behind that still counts as open, or the house
        // would stay blocked.
        Assert.False(HomeHouse.Hud(h).CheckPanels());
    }

    [Fact]
    public void The_side_columns_close_up_over_hidden_buttons_and_open_again_when_they_come_back()
    {
        using var h = HomeHouse.Open();
        // Measures where a button really lands on screen, so the layout is checked by its result
        // and not by its settings.
        float Y(string button) => h.ScreenPointOf(h.Find(button)).Y;
        var shop = Y("ShopButton");
        var play = Y("PlayRoomButton");
        Assert.True(HomeHouse.Shown(h, "ScreenshotButton"));
        Assert.True(Y("ScreenshotButton") < shop);

        h.Find("ScreenshotButton").SetActive(false);
        h.Find("PlayRoomButton").SetActive(false);
        h.Find("CloudGame").SetActive(true);
        h.Step();
        // The screenshot button sat between settings and shop. With it hidden, the shop moves up
        // one of two equal slots, to the midpoint: with settings at 100 and the shop at 300, it
        // lands at 200.
        Assert.Equal(Y("SettingsButton") + (shop - Y("SettingsButton")) / 2f, Y("ShopButton"), 0.5f);
        // In the other column the cloud takes over the exact place of the hidden play room button,
        // and it moves further down once that button returns.
        Assert.Equal(play, Y("CloudGame"), 0.5f);

        h.Find("ScreenshotButton").SetActive(true);
        h.Find("PlayRoomButton").SetActive(true);
        h.Step();
        Assert.Equal(shop, Y("ShopButton"), 0.5f);
        Assert.Equal(play, Y("PlayRoomButton"), 0.5f);
        Assert.True(Y("CloudGame") > play);
    }

    [Fact]
    public void A_hidden_need_text_leaves_nothing_on_screen_not_even_its_shadow()
    {
        using var h = HomeHouse.Open();
        // Called for its side effect: it enters the harness world before the static TimeManager
        // instance is used.
        HomeHouse.Hud(h);
        // Only the first of the five texts is switched on; the three drawn below are among those
        // switched off.
        TimeManager.instance!.TurnOnOffValueText(1, 0, 0, 0, 0);
        var painter = new Game.Tests.Art.RecordingPainter();
        foreach (var hidden in new[] { "HungerText", "WcText", "SleepText" })
        {
            var text = h.Find(hidden).GetComponent<Engine.UI.Text>()!;
            // Without an outline there would be no shadow to draw, and the test would prove
            // nothing about it.
            Assert.True(text.outline);
            text.Draw(painter, new Engine.Rendering.Rect(0, 0, 80, 30), 1f);
        }
        var letters = painter.Calls.Where(c => c.StartsWith("text ", StringComparison.Ordinal)).ToList();
        // Assert.All passes on an empty list, so this first makes sure that text was really drawn
        // before its alpha is checked to be 0.
        Assert.NotEmpty(letters);
        Assert.All(letters, c => Assert.EndsWith("a = 0 } Center", c));
    }

    [Fact]
    public void Back_opens_the_exit_menu_and_closes_it_again()
    {
        using var h = HomeHouse.Open();
        h.PressKey(Key.Escape);
        Assert.True(HomeHouse.Shown(h, "ExitMen"));
        h.PressKey(Key.Escape);
        Assert.False(HomeHouse.Shown(h, "ExitMen"));
    }

    [Theory]
    [InlineData("tutorial", false)]
    [InlineData("overlay", false)]
    [InlineData("daily reward", false)]
    [InlineData("toilet visit", true)]
    public void Back_in_special_moments(string moment, bool exitMenu)
    {
        using var h = HomeHouse.Open(tutorial: moment == "tutorial");
        switch (moment)
        {
            case "overlay":
                h.World.Scenes.Register("Overlay", s => s.Create("OverlayRoot"));
                h.World.Scenes.LoadScene("Overlay", LoadSceneMode.Additive);
                h.Step();
                break;
            case "daily reward":
                h.Find("DailyRewardPanel").SetActive(true);
                break;
            case "toilet visit":
                RoomManager.isintoilet = true;
                break;
        }

        h.PressKey(Key.Escape);

        Assert.Equal(exitMenu, HomeHouse.Shown(h, "ExitMen"));
    }

    [Fact]
    public void Quitting_from_the_exit_menu_saves_the_meters_and_quits()
    {
        using var h = HomeHouse.Open();
        h.PressKey(Key.Escape);
        // The values are changed after the menu opens, so only a save made on quitting can put 33
        // and 44 into the store.
        HappinesManager.value = 33f;
        KitchenHangryManager.value = 44f;

        h.Tap("QuitButton");

        Assert.True(h.World.QuitRequested);
        // Reading the committed data in a new store proves that the meters were flushed before the
        // quit, not just set in memory.
        var saved = new Engine.Store.MemoryStore(h.Store.Committed);
        Assert.Equal(33f, saved.GetFloat(PrefKeys.HappyValue), 1);
        Assert.Equal(44f, saved.GetFloat(PrefKeys.KitchenValue), 1);
    }

    [Fact]
    public void Stay_closes_the_exit_menu()
    {
        using var h = HomeHouse.Open();
        h.PressKey(Key.Escape);
        h.Tap("StayButton");
        Assert.False(HomeHouse.Shown(h, "ExitMen"));
        Assert.False(h.World.QuitRequested);
    }

    [Theory]
    [InlineData("SupermarketButton", 1)]
    [InlineData("SettingsButton", 0)]
    public void The_shop_opens_from_the_supermarket_but_not_from_other_panels(string first, int shops)
    {
        using var h = HomeHouse.Open();
        // Puts a bare scene in place of the shop, since only whether it gets loaded matters here.
        h.World.Scenes.Register(SceneNames.Shop, s => s.Create("ShopRoot"));
        h.Tap(first);
        HomeHouse.Hud(h).GoToShop();
        h.Step();
        Assert.Equal(shops, h.World.Scenes.LoadedScenes.Count(s => s.name == SceneNames.Shop));
        // The scene entry is written only when the shop really opens; a refused call must leave it
        // empty.
        Assert.Equal(shops == 1 ? "main" : "", h.Store.GetString(PrefKeys.Scene, ""));
    }

    [Fact]
    public void The_play_room_button_opens_the_sport_menu_in_place_of_the_house()
    {
        using var h = HomeHouse.Open();
        h.Tap("PlayRoomButton");
        h.Step();
        // A single loaded scene shows that the sport menu replaced the house instead of being laid
        // over it.
        Assert.Equal(1, h.World.Scenes.sceneCount);
        Assert.Equal(SceneNames.SelectSport, h.World.Scenes.ActiveSceneName);
        Assert.NotEqual("", new Engine.Store.MemoryStore(h.Store.Committed).GetString(PrefKeys.SysString, ""));
    }

    [Fact]
    public void The_cloud_starts_the_bedroom_game_once_for_a_pet_that_needs_no_toilet()
    {
        using var h = HomeHouse.Open();
        h.World.Scenes.Register(SceneNames.GameBedRoom, s => s.Create("BedGameRoot"));
        // A pet at 50 does not need the toilet, which is the condition for the cloud to start the
        // game.
        WcValueManager.value = 50f;
        var hud = HomeHouse.Hud(h);
        h.Find("CloudGame").SetActive(true);
        h.Tap("CloudGame");
        // The second tap comes before the delayed load has happened, and must not queue a second
        // copy of the scene.
        h.Tap("CloudGame");
        h.RunFor(1.1f);
        Assert.Equal(1, h.World.Scenes.LoadedScenes.Count(s => s.name == SceneNames.GameBedRoom));
        Assert.True(hud.clickoncloud);
        Assert.False(HomeHouse.Shown(h, "CloudGame"));
    }

    [Fact]
    public void The_need_panel_slides_out_and_in_and_the_texts_hide_20_seconds_after_a_room_change()
    {
        using var h = HomeHouse.Open();
        var text = h.Find("HappinessText").GetComponent<Engine.UI.Text>()!;
        h.Tap("HudCaseButton");
        Assert.False(ArrangManager.IsPlayInside);
        // Of the two text colours, entry 0 is the one used while the need texts show and entry 1
        // the one that hides them.
        Assert.Equal(MeterTuning.ColorForText[1], text.color);
        h.Tap("HudCaseButton");
        Assert.True(ArrangManager.IsPlayInside);
        Assert.Equal(MeterTuning.ColorForText[0], text.color);

        h.Tap("KitchenButton");
        h.Tap("LivingRoomButton");
        Assert.Equal(MeterTuning.ColorForText[0], text.color);
        // The texts must last 20 seconds from the room change: they still show at 19.5 and are
        // hidden by 20.5.
        h.RunFor(19.5f);
        Assert.Equal(MeterTuning.ColorForText[0], text.color);
        h.RunFor(1f);
        Assert.Equal(MeterTuning.ColorForText[1], text.color);
    }

    [Fact]
    public void The_toilet_view_keeps_only_the_wc_button_and_its_close_button_ends_the_visit()
    {
        using var h = HomeHouse.Open(s => s.SetFloat(PrefKeys.WcValue, 10f));
        // The meter is set in the running game as well as in the store, so the visit starts from
        // the low value of 10 whatever the opening steps did to it.
        WcValueManager.value = 10f;
        RoomManager.instance!.GoToToilet(true);
        h.Step();
        Assert.True(HomeHouse.Shown(h, "CloseToiletButton"));
        // The order is living room, kitchen, WC, bedroom, so the single true belongs to the WC
        // button.
        Assert.Equal([false, false, true, false], new[] { "LivingRoomButton", "KitchenButton", "WcButton", "BedroomButton" }.Select(b => HomeHouse.Shown(h, b)));

        h.Tap("CloseToiletButton");

        Assert.False(RoomManager.isintoilet);
        Assert.False(HomeHouse.Shown(h, "CloseToiletButton"));
        // Ending the visit must bring back the three hidden room buttons and not only clear the
        // flag, or the player could not leave the room by them.
        Assert.All(new[] { "LivingRoomButton", "KitchenButton", "WcButton", "BedroomButton" }, b => Assert.True(HomeHouse.Shown(h, b)));
    }
}
