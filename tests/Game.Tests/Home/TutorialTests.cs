/*
 * Plays the first-launch tutorial in the simulated house and checks its fingers, need meters,
 * blocked panels, skip button, restart and final state. TutorialWalk supplies the walk: Open loads
 * the house on a fresh store, and Play or PlayUpTo performs the entries of Stations by index, in
 * order, since each one starts from the finger the previous one left showing.
 * AssertEndedInNormalMode is the common end point for finishing and skipping, so both must leave
 * the same store and the same reloaded house.
 */
using Engine.Store;
using Engine.Testing;
using Engine.UI;
using Game.Home;
using Game.Home.Tutorial;
using Game.Pet;
using Game.State;
using static Game.Tests.Home.TutorialWalk;

namespace Game.Tests.Home;

public sealed class TutorialTests
{
    /// <summary>
    /// The stored keys of the four needs; LiveNeeds reads the running values of the same needs in
    /// the same order.
    /// </summary>
    private static readonly string[] Needs = [PrefKeys.HappyValue, PrefKeys.KitchenValue, PrefKeys.WcValue, PrefKeys.SleepValue];

    private static float[] LiveNeeds() => [HappinesManager.value, KitchenHangryManager.value, WcValueManager.value, BedroomSleepManager.value];

    /// <summary>The room buttons a player can see (their opacity is not 0).</summary>
    private static int[] VisibleRoomButtons(Harness h)
    {
        h.World.Enter();
        var buttons = ArrangManager.instance!.RoomButtons;
        // Returns indexes into RoomButtons, which the tests compare directly with the Rooms
        // constants. Visibility is judged by alpha, so a button faded to 0 counts as hidden even
        // if its object is active.
        return Enumerable.Range(0, buttons.Length).Where(k => buttons[k].GetComponent<CanvasGroup>()!.alpha > 0f).ToArray();
    }

    /// <summary>The shown finger's hand and line lie on the screen, the line says its words and leaves the room buttons free, the tip rests on the target.</summary>
    private static void AssertFingerOnItsTarget(Harness h, int i)
    {
        var finger = Finger(h, i);
        var screen = new Engine.Rendering.Rect(0, 0, Engine.Rendering.Screen.width, Engine.Rendering.Screen.height);
        var target = ScreenRects.Of(finger.Target!()!, finger.cam);
        // The width check rules out an empty target rectangle, and the message prints both
        // positions when a finger misses.
        Assert.True(target.width > 0f && target.Contains(finger.Tip), $"finger {i} rests at {finger.Tip}, its target is {target}");
        foreach (var part in new[] { finger.Hand!, finger.Line! })
        {
            var r = part.ScreenRect();
            Assert.True(r.x >= 0f && r.y >= 0f && r.xMax <= screen.width && r.yMax <= screen.height, $"{part.gameObject.name} at {r} leaves the screen");
        }
        var id = TutorialLines.ByFinger[i];
        Assert.Equal(id, finger.Line!.gameObject.GetComponentInChildren<tx_LOC>()!.STRING);
        // Text equal to its own id would mean the line still shows the key instead of words.
        Assert.NotEqual(id, finger.Line.gameObject.GetComponentInChildren<Text>()!.text);
        // The line covers no room button, the next room's least of all.
        var line = finger.Line.ScreenRect();
        Assert.DoesNotContain(ArrangManager.instance!.RoomButtons, b => b.GetComponent<RectTransform>()!.ScreenRect().Overlaps(line));
    }

    /// <summary>What the tutorial leaves in the store as it ends, and the house it reloads in normal mode.</summary>
    private static void AssertEndedInNormalMode(Harness h)
    {
        // Reading through a new store built from the committed data means a value that was set but
        // never committed does not count.
        var saved = new MemoryStore(h.Store.Committed);
        Assert.Equal(1, saved.GetInt(PrefKeys.FirstLaunch));
        Assert.All([.. Needs, PrefKeys.BeautyValue], key => Assert.Equal(50f, saved.GetFloat(key)));
        // The default of -1 tells a stored 0 from a missing key; the room check below does the
        // same.
        Assert.Equal(0, saved.GetInt(PrefKeys.IsDirty, -1));
        Assert.Equal(101f, saved.GetFloat(PrefKeys.Xplvl));
        Assert.Equal(Rooms.LivingRoom, saved.GetInt(PrefKeys.RoomCount, -1));

        // The stored values are checked before these frames, because the house then reloads and
        // the 101 experience points turn into a level-up.
        h.Step(5);
        h.World.Enter();
        Assert.False(ArrangManager.ISTUTORIAL);
        Assert.Equal(Rooms.LivingRoom, HouseFacts.RoomCount);
        // Compared as whole numbers, because the meters are live again and may have moved slightly
        // since the reload.
        Assert.All(LiveNeeds(), v => Assert.Equal(50f, v, 0));
        // The first living-room visit after the tutorial is the first level-up.
        Assert.Equal(2, h.Store.GetInt(PrefKeys.Level));
        Assert.True(HomeHouse.Shown(h, "LevelUpPanel"));
        // FindIndex gives -1 when no finger is active.
        Assert.Equal(-1, ShownFinger(h));
        Assert.False(HomeHouse.Shown(h, "TutorialFrame"));
        Assert.Equal([0, 1, 2, 3], VisibleRoomButtons(h));
    }

    [Fact]
    public void A_first_launch_walks_the_care_cycle_finger_by_finger_and_ends_in_normal_mode()
    {
        using var h = Open();
        h.World.Enter();
        Assert.True(ArrangManager.ISTUTORIAL);
        Assert.Equal(Rooms.LivingRoom, HouseFacts.RoomCount);
        Assert.All(LiveNeeds(), v => Assert.Equal(0f, v));
        Assert.Equal(1, LevelManager.LevelCurrect);
        // A default of -1 makes the check fail if the key was never written, so 0 here is a stored
        // value.
        Assert.Equal(0f, h.Store.GetFloat(PrefKeys.Xplvl, -1f));
        Assert.True(HomeHouse.Shown(h, "TutorialFrame"));
        var skip = h.Find("SkipTutorialButton").GetComponent<RectTransform>()!.ScreenRect();
        Assert.True(skip.x >= 0f && skip.xMax <= Engine.Rendering.Screen.width, $"the skip button at {skip} leaves the screen");
        // Only the stomach zone may react to touch at first, since stroking is the first errand.
        Assert.Equal([FeatherDrag.StomachZone], CharacterManager.instance!.colliderschar.Where(z => z.activeSelf).Select(z => z.name));

        // Each round checks the finger before and after playing. For example, "stroke" starts with
        // finger 0 and must end with finger 2, which is the finger "kitchen" expects. The last
        // station has -1 as its next finger, so its outcome is left to AssertEndedInNormalMode.
        foreach (var (station, k) in Stations.Select((s, k) => (s, k)))
        {
            Assert.Equal(station.Finger, ShownFinger(h));
            AssertFingerOnItsTarget(h, station.Finger);
            Assert.Equal([station.Button], VisibleRoomButtons(h));
            Play(h, k);
            if (station.Next >= 0)
            {
                Assert.True(ArrangManager.ISTUTORIAL, station.Name);
                Assert.Equal(station.Next, ShownFinger(h));
            }
        }
        AssertEndedInNormalMode(h);
    }

    [Fact]
    public void Along_the_way_the_pet_fills_each_need_it_is_taken_to_and_no_time_drains_them()
    {
        // Expected meters after each station. Only four stations change one: stroke, feed, toilet
        // and lights out; going to a room or bathing leaves them alone. "wake" is missing because
        // it ends the tutorial and resets the needs to 50.
        using var h = Open();
        (string Station, float Happy, float Hunger, float Wc, float Sleep)[] after =
        [
            ("stroke", 100f, 0f, 0f, 0f),
            ("kitchen", 100f, 0f, 0f, 0f),
            ("feed", 100f, 100f, 0f, 0f),
            ("wc", 100f, 100f, 0f, 0f),
            ("toilet", 100f, 100f, 50f, 0f),
            ("bath", 100f, 100f, 50f, 0f),
            ("bedroom", 100f, 100f, 50f, 0f),
            ("lights out", 100f, 100f, 50f, 50f),
        ];
        for (var k = 0; k < after.Length; k++)
        {
            Play(h, k);
            // A minute of waiting changes nothing while the tutorial runs.
            h.RunFor(60f, 0.25f);
            h.World.Enter();
            Assert.Equal([after[k].Happy, after[k].Hunger, after[k].Wc, after[k].Sleep], LiveNeeds());
        }
        // The table ends with the lights out, so the pet sleeps and no touch zone may be active.
        Assert.True(CharacterManager.Issleeping);
        Assert.DoesNotContain(CharacterManager.instance!.colliderschar, z => z.activeSelf);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    public void The_skip_button_at_any_station_ends_the_tutorial_as_finishing_does(int station)
    {
        using var h = Open();
        // PlayUpTo stops before the given station: 0 skips at once, while 8 has played everything
        // but "wake".
        PlayUpTo(h, station);
        Assert.True(HomeHouse.Shown(h, "SkipTutorialButton"));
        h.Tap("SkipTutorialButton");
        AssertEndedInNormalMode(h);
    }

    [Fact]
    public void The_skip_button_during_the_toilet_visit_ends_it_too()
    {
        using var h = Open();
        // Four stations bring the player to the WC with finger 5 showing. Three seconds after the
        // tap the visit is still running, so the skip has to cut it short and clear isintoilet.
        PlayUpTo(h, 4);
        h.TapAt(Tip(h, 5));
        h.RunFor(3f);
        Assert.True(HouseFacts.isintoilet);
        h.Tap("SkipTutorialButton");
        AssertEndedInNormalMode(h);
        Assert.False(HouseFacts.isintoilet);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(8)]
    public void Quitting_mid_tutorial_plays_the_first_launch_intro_again_and_restarts_the_tutorial_with_the_meters_at_0(int station)
    {
        using var h = Open();
        PlayUpTo(h, station);
        // Nothing marks the first launch as done until the tutorial ends, so the splash must
        // choose Intro3 again and the house must start over, whatever station was reached.
        h.Restart();
        h.LoadScene(GameSetup.SplashScene);
        h.StepUntil(() => HomeHouse.Shown(h, "ContinueButton"), 60 * 6, "the continue button");
        h.Tap("ContinueButton");
        h.StepUntil(() => h.World.Scenes.ActiveSceneName == "Intro3", 60, "the first launch's intro");
        h.StepUntil(() => h.World.Scenes.ActiveSceneName == SceneNames.Main, 60 * 15, "the house");
        h.Step(3);

        h.World.Enter();
        Assert.True(ArrangManager.ISTUTORIAL);
        // The step counter is static, so it has to be set back explicitly when the tutorial starts
        // again.
        Assert.Equal(0, TutorialManager.countofsteps);
        Assert.Equal(0, ShownFinger(h));
        Assert.Equal(Rooms.LivingRoom, HouseFacts.RoomCount);
        Assert.All(LiveNeeds(), v => Assert.Equal(0f, v));
        Assert.Equal(1, LevelManager.LevelCurrect);
        Assert.Equal([Rooms.LivingRoom], VisibleRoomButtons(h));
        // The walk still plays from its start.
        PlayUpTo(h, Stations.Length);
        AssertEndedInNormalMode(h);
    }

    /// <summary>
    /// Each name here is handled by a case in the switch below; a new name needs its own case to
    /// have anything to try.
    /// </summary>
    public static TheoryData<string> Refused =>
        ["shop", "supermarket", "rating", "need panel", "daily reward", "sport menu", "mini-games", "level map", "sink room"];

    [Theory]
    [MemberData(nameof(Refused))]
    public void The_tutorial_refuses_the_houses_panels_and_other_scenes(string what)
    {
        using var h = Open();
        h.World.Enter();
        var hud = ArrangManager.instance!;
        // Taken before the attempt, so the check below shows that a refused panel did not change
        // the flag on its way out.
        var inside = ArrangManager.IsPlayInside;
        switch (what)
        {
            case "shop": hud.GoToShop(); break;
            case "supermarket": hud.SuperMarketOC(true); break;
            case "rating": hud.RatePanelOC(true); break;
            case "need panel": hud.HideUnhideHud(false); break;
            case "daily reward": hud.DailyReward(true); break;
            case "sport menu": hud.GoToPlayRoom(); break;
            case "mini-games": h.Tap("MiniGameCollider"); break;
            case "level map": LevelManager.instance!.OpenMap(); break;
            case "sink room":
                // The sink can only be tapped from the WC, so the room change comes first and gets
                // half a second to settle.
                RoomManager.instance!.GoToWc();
                h.RunFor(0.5f);
                h.Tap("Sink");
                break;
        }
        h.RunFor(1f);

        h.World.Enter();
        // One scene means that nothing was loaded on top of the house. The reward date below must
        // still be the default, so the daily reward was not claimed either.
        Assert.Equal(1, h.World.Scenes.sceneCount);
        Assert.False(HouseFacts.PanelOpen(h.World));
        Assert.Equal(inside, ArrangManager.IsPlayInside);
        Assert.Equal(PrefKeys.DefaultRewardDate, h.Store.GetString(PrefKeys.RewardDate, PrefKeys.DefaultRewardDate));
    }

    [Fact]
    public void The_toilet_and_the_bath_wait_for_their_turn()
    {
        using var h = Open();
        PlayUpTo(h, 1);
        h.World.Enter();
        // Straight to the WC before eating: the room's toilet and tub are not the next errand.
        RoomManager.instance!.GoToWc();
        h.RunFor(0.5f);
        h.Tap("OpenToilet");
        h.Tap("BathTub");
        h.Step(3);
        Assert.False(HouseFacts.isintoilet);
        Assert.False(h.World.Scenes.IsLoaded(SceneNames.BathRoom));
    }

    /// <summary>
    /// The frame shrinks below a height-to-width ratio between 869/500 (1.738) and 870/500 (1.74).
    /// The outer cases are 960/540, about 1.78, and 960/600, which is 1.6.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1f)]
    [InlineData(500, 870, 1f)]
    [InlineData(500, 869, TutorialManager.ShortScreenScale)]
    [InlineData(600, 960, TutorialManager.ShortScreenScale)]
    public void The_frame_fits_the_screens_shape(int width, int height, float scale)
    {
        var h = new Harness(GameSetup.Install);
        using var _ = h;
        // The size is set before the scene loads so that the frame is laid out for it from the
        // start.
        h.Platform.ScreenSize = (width, height);
        h.LoadScene(SceneNames.Main);
        h.Step(3);
        Assert.Equal(scale, h.Find("TutorialFrame").transform.localScale.X);
    }
}
