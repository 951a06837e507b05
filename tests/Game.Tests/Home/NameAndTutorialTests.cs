/*
 * Drives the settings name field, the test panel and the tutorial skip through taps and key
 * presses in a house opened by HomeHouse. Results are read from three places: the store, the
 * static values of the managers and the objects shown on screen. Where a value has to outlive the
 * session, the test calls Restart and loads the main scene again, so what it then reads comes from
 * the store. Rename is the shared path for entering a name and leaves the settings panel open.
 */
using Engine.Input;
using Engine.Testing;
using Game.Home;
using Game.State;

namespace Game.Tests.Home;

public sealed class NameAndTutorialTests
{
    private static void Rename(Harness h, string name)
    {
        h.Tap("SettingsButton");
        // The panel pops in first.
        h.RunFor(0.4f);
        // A held press, as a finger makes: a press and release in one frame would end the edit it starts.
        h.Press("NameField");
        h.Release();
        // Typing adds to what the field already holds, and an unnamed pet's field holds the
        // placeholder as real text. Twenty presses clear it; a longer text would leave its
        // beginning in front of the new name.
        for (var k = 0; k < 20; k++)
        {
            h.PressKey(Key.Backspace);
        }
        h.Input.Type(name);
        // One frame between typing and Enter, so the characters are in the field before the edit
        // is ended.
        h.Step();
        h.PressKey(Key.Enter);
    }

    [Fact]
    public void A_pet_without_a_name_shows_the_placeholder_in_the_field()
    {
        using var h = HomeHouse.Open();
        h.Tap("SettingsButton");
        Assert.True(HomeHouse.Shown(h, "SettingsPanel"));
        Assert.Equal(HudSettings.EmptyName, h.Find("NameField").GetComponent<Engine.UI.InputField>()!.text);
    }

    [Theory]
    [InlineData("Mochi", false)]
    [InlineData(HudSettings.AccessCode, true)]
    public void The_name_is_saved_and_the_access_code_shows_the_test_panel_now_and_on_every_start(string name, bool panel)
    {
        using var h = HomeHouse.Open();
        Rename(h, name);

        Assert.Equal(name, h.Store.GetString(PrefKeys.Name));
        Assert.Equal(name, HomeHouse.Hud(h).NameOfChar);
        Assert.Equal(panel, HomeHouse.Shown(h, "TESTUI"));
        // The restart shows that the panel follows the stored name: nothing is typed in the second
        // session.
        h.Restart();
        h.LoadScene(SceneNames.Main);
        Assert.Equal(panel, HomeHouse.Shown(h, "TESTUI"));
    }

    [Fact]
    public void The_test_panel_adds_coins_fills_the_needs_and_resets_the_daily_reward()
    {
        using var h = HomeHouse.Open(s =>
        {
            s.SetString(PrefKeys.Name, HudSettings.AccessCode);
            s.SetInt(PrefKeys.Coins, 10);
        });
        h.Tap("TestCoins");
        h.Tap("TestFull");
        h.Tap("TestDaily");

        Assert.Equal(10 + HudSettings.TestCoins, h.Store.GetInt(PrefKeys.Coins));
        Assert.Equal(100f, h.Store.GetFloat(PrefKeys.HappyValue), 1);
        Assert.Equal(PrefKeys.DefaultRewardDate, h.Store.GetString(PrefKeys.RewardDate));
    }

    [Fact]
    public void Skipping_the_tutorial_gives_the_starting_values_and_a_level_up_in_the_living_room()
    {
        using var h = HomeHouse.Open(s => s.SetInt(PrefKeys.IsDirty, 1), tutorial: true);
        Assert.True(ArrangManager.ISTUTORIAL);
        Assert.True(HomeHouse.Shown(h, "SkipTutorialButton"));
        // The house was opened with the dirty flag stored as 1, so reading 0 here shows that
        // entering the tutorial clears it.
        Assert.Equal(0, h.Store.GetInt(PrefKeys.IsDirty));

        h.Tap("SkipTutorialButton");
        h.Step(5);

        Assert.False(ArrangManager.ISTUTORIAL);
        Assert.False(HomeHouse.Shown(h, "SkipTutorialButton"));
        // Built from the committed data, so a value that was set but not flushed fails the checks
        // below.
        var saved = new Engine.Store.MemoryStore(h.Store.Committed);
        Assert.Equal(1, saved.GetInt(PrefKeys.FirstLaunch));
        Assert.Equal(50f, saved.GetFloat(PrefKeys.BeautyValue));
        Assert.Equal(0, saved.GetInt(PrefKeys.IsDirty));
        Assert.Equal(RoomManager.LivingRoom, saved.GetInt(PrefKeys.RoomCount));
        // Precision 0 compares whole numbers: 49.6 rounds to 50 and passes, which leaves room for
        // the needs to drift during the five frames.
        Assert.All([HappinesManager.value, KitchenHangryManager.value, WcValueManager.value, BedroomSleepManager.value], v => Assert.Equal(50f, v, 0));
        Assert.Equal(2, saved.GetInt(PrefKeys.Level));
        Assert.True(HomeHouse.Shown(h, "LevelUpPanel"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_pet_is_drawn_as_dirty_as_it_is_stored_after_the_tutorials_toilet_and_skip_and_after_a_restart(bool dirty)
    {
        using var h = HomeHouse.Open(tutorial: true);
        // The tutorial's toilet visit leaves the pet dirty.
        HomeHouse.Hud(h);
        WcValueManager.instance!.IsDirtyBool(true);
        h.Step();
        Assert.True(WcValueManager.IsDirty);

        h.Tap("SkipTutorialButton");
        h.Step(5);
        h.World.Enter();
        Assert.False(WcValueManager.IsDirty);

        // Written straight to the store and flushed before the restart, so the next session can
        // only learn the flag from there.
        h.Store.SetInt(PrefKeys.IsDirty, dirty ? 1 : 0);
        h.Store.Flush();
        h.Restart();
        h.LoadScene(SceneNames.Main);
        h.Step(3);
        h.World.Enter();
        Assert.Equal(dirty, WcValueManager.IsDirty);
    }
}
