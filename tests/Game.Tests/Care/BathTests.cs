/*
 * Drives the bath and the sink room over a running house: a harness taps, presses, drags and steps
 * frames, and the tests then read the game's state, the saved values and the pet's pose. Bath
 * opens the house and the bathtub, while the sink test opens the house itself. The helpers that
 * touch the game's static state or singletons call World.Enter first. Saved values are read from
 * the store's committed data, so those checks also prove that the game flushed its write. Scene
 * changes need a few steps before their result can be checked.
 */
using Engine;
using Engine.Input;
using Engine.Testing;
using Game.Care;
using Game.Care.Bath;
using Game.Home;
using Game.Pet;
using Game.State;
using Game.Tests.Home;

namespace Game.Tests.Care;

public sealed class BathTests
{
    /// <summary>The house in the WC, past the tutorial and the day's gift, with the bathtub tapped.</summary>
    private static Harness Bath(float wc = 60f, Action<Engine.Store.MemoryStore>? setup = null, bool tutorial = false)
    {
        var h = HomeHouse.Open(store =>
        {
            store.SetInt(PrefKeys.RoomCount, RoomManager.Wc);
            store.SetFloat(PrefKeys.WcValue, wc);
            // Runs after the two defaults, so a test can replace the room or the WC value as well
            // as add keys.
            setup?.Invoke(store);
        }, tutorial: tutorial);
        if (tutorial)
        {
            // The tutorial opens the bath from its own step; here it is opened straight over the house.
            h.World.Scenes.LoadScene(SceneNames.BathRoom, LoadSceneMode.Additive);
            h.Step(3);
        }
        else
        {
            // With WC at 20 or lower this tap opens nothing and Bath still returns normally, so a
            // test about the limit has to ask BathOpen.
            h.Tap("BathTub");
            h.Step(3);
        }
        return h;
    }

    /// <summary>
    /// Builds a fresh store from the committed data, so a value that was set but not flushed does
    /// not count. The -1 tells a key that was never saved from a saved 0.
    /// </summary>
    private static int SavedInt(Harness h, string key) => new Engine.Store.MemoryStore(h.Store.Committed).GetInt(key, -1);

    private static string SavedString(Harness h, string key) => new Engine.Store.MemoryStore(h.Store.Committed).GetString(key, "");

    private static bool BathOpen(Harness h) => h.World.Scenes.IsLoaded(SceneNames.BathRoom);

    private static bool Frozen(Harness h)
    {
        h.World.Enter();
        return CharacterManager.FREEZE;
    }

    /// <summary>
    /// The poses of both the bath and the sink room are read from the toilet layer, not from the
    /// base layer.
    /// </summary>
    private static string BathState(Harness h)
    {
        h.World.Enter();
        return CharacterManager.instance!.CharAnim!.GetCurrentStateName(PetAnimation.ToiletLayer);
    }

    /// <summary>
    /// Writes the slider directly instead of dragging its handle. Callers do this before pressing
    /// the shower.
    /// </summary>
    private static void SetTemperature(Harness h, float value)
    {
        h.World.Enter();
        DragShower.instance!.SliderTemp!.value = value;
    }

    /// <summary>Rubs the soap over the pet's head and lets go.</summary>
    private static void Soap(Harness h)
    {
        h.Press(DragShower.SoapName);
        h.DragTo(h.ScreenPointOf(h.Find(Bubble.HeadSpot)), frames: 8);
        h.Release();
        h.RunFor(0.5f);
    }

    /// <summary>
    /// Counts the bubbles that are visible, so zero means no foam is showing, not that no Bubble
    /// objects exist.
    /// </summary>
    private static int FoamSpots(Harness h) => h.World.FindObjectsOfType<Bubble>().Count(b => b.Visible);

    /// <summary>
    /// The limit excludes 20 itself: at 20 the bath stays shut, at 20.5 it opens, moves the pet to
    /// its place in the tub and turns the house camera off.
    /// </summary>
    [Theory]
    [InlineData(20f, false)]
    [InlineData(20.5f, true)]
    public void The_bath_opens_only_for_a_pet_that_does_not_need_the_toilet(float wc, bool opens)
    {
        using var h = Bath(wc);
        Assert.Equal(opens, BathOpen(h));
        if (opens)
        {
            h.World.Enter();
            Assert.Equal(new System.Numerics.Vector3(0f, 2.5f, 0f), CharacterManager.instance!.Character!.transform.position);
            Assert.False(h.World.FindIncludingInactive("HomeCamera")!.activeSelf);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Pressing_the_shower_clears_the_dirt_with_or_without_soap(bool soaped)
    {
        using var h = Bath(setup: s => s.SetInt(PrefKeys.IsDirty, 1));
        if (soaped)
        {
            Soap(h);
            Assert.True(FoamSpots(h) > 0);
        }
        // Still 1 after soaping, so soap alone does not clean the pet. The next press saves 0
        // before the button is let go.
        Assert.Equal(1, SavedInt(h, PrefKeys.IsDirty));
        h.Press("Shower");
        Assert.Equal(0, SavedInt(h, PrefKeys.IsDirty));
        h.World.Enter();
        Assert.False(WcValueManager.IsDirty);
        // This flag follows the held shower: true between press and release, false straight after.
        Assert.True(RoomManager.isinbathorsink);
        h.Release();
        Assert.False(RoomManager.isinbathorsink);
    }

    /// <summary>
    /// Warm includes both its ends, 0.2 and 0.7. One hundredth beyond either end gives cold (0.19)
    /// or hot (0.71), each with its own pose.
    /// </summary>
    [Theory]
    [InlineData(0.7f, DragShower.Warm, "Bath_Start")]
    [InlineData(0.71f, DragShower.Hot, "Bath_Start_Hot")]
    [InlineData(0.2f, DragShower.Warm, "Bath_Start")]
    [InlineData(0.19f, DragShower.Cold, "Bath_Start_Cold")]
    public void The_slider_sets_the_water(float slider, int water, string pose)
    {
        using var h = Bath();
        SetTemperature(h, slider);
        h.Press("Shower");
        h.World.Enter();
        Assert.Equal(water, DragShower.instance!.valueofslider);
        Assert.Equal(pose, BathState(h));
    }

    [Fact]
    public void Cold_water_freezes_the_pet_and_a_tap_on_it_breaks_the_ice_at_once()
    {
        using var h = Bath();
        SetTemperature(h, 0.1f);
        h.Press("Shower");
        h.StepUntil(() => Frozen(h), 300, "the pet to freeze");
        h.Release();
        // Frozen, a press of the shower runs no water.
        h.Press("Shower");
        // The press is ignored because the pet is still frozen; without this rule the water would
        // run over the ice.
        Assert.False(DragShower.click);
        h.Release();
        h.Tap(Bubble.HeadSpot);
        // Only 0.2 s have passed, far less than the four seconds the ice lasts by itself, so the
        // tap must have started the break.
        h.RunFor(0.2f);
        Assert.Equal("IceBrake", BathState(h));
        h.StepUntil(() => !Frozen(h), 120, "the ice to break");
    }

    /// <summary>
    /// The wait counts from the release. At 3.8 s the ice still holds, at 4.2 s the breaking pose
    /// plays, and by 5.7 s the pet is free, so FREEZE outlasts the start of the break.
    /// </summary>
    [Fact]
    public void Letting_go_of_cold_water_breaks_the_ice_after_four_seconds()
    {
        using var h = Bath();
        SetTemperature(h, 0.1f);
        h.Press("Shower");
        h.StepUntil(() => Frozen(h), 300, "the pet to freeze");
        h.Release();
        h.RunFor(3.8f);
        Assert.True(Frozen(h));
        Assert.True(h.Find("IceShower").activeSelf);
        h.RunFor(0.4f);
        Assert.Equal("IceBrake", BathState(h));
        h.RunFor(1.5f);
        Assert.False(Frozen(h));
    }

    [Fact]
    public void Losing_focus_mid_drag_lets_go_of_the_soap_and_stops_the_water()
    {
        using var h = Bath();
        h.Press(DragShower.SoapName);
        h.DragTo(h.ScreenPointOf(h.Find(Bubble.HeadSpot)), frames: 4);
        // The pointer is still down here: losing focus alone has to end the drag, because no
        // release reaches the game before the check.
        h.LoseFocus();
        h.Step();
        Assert.False(DragSoap.Drag);
        h.RegainFocus();
        // Ends the press left over from the soap, so the shower gets a press of its own.
        h.Release();
        h.Press("Shower");
        h.LoseFocus();
        h.Step();
        Assert.False(DragShower.click);
        h.World.Enter();
        Assert.False(RoomManager.isinbathorsink);
    }

    [Fact]
    public void Soap_zero_is_free_and_an_unaffordable_soap_keeps_the_old_one_and_asks_for_the_shop()
    {
        using var h = Bath(setup: s => s.SetInt(PrefKeys.Coins, 20));
        // Soap 0 is saved as owned although the coins are still 20, so nothing was paid for it.
        Assert.Equal(1, SavedInt(h, PrefKeys.Soap(0)));
        Assert.Equal(20, SavedInt(h, PrefKeys.Coins));

        h.Tap("SoapButton3");
        Assert.True(h.Find("SoapShopPanel").activeSelf);
        h.Tap("BuySoap");
        h.Step();
        Assert.Equal(0, SavedInt(h, PrefKeys.SelectedSoap));
        // The key was never written, so the refused purchase left no trace in the save; the
        // selection also stays at soap 0.
        Assert.Equal(-1, SavedInt(h, PrefKeys.Soap(3)));
        Assert.Equal(20, BathRoomManager.coins);
        Assert.True(h.World.Scenes.IsLoaded(SceneNames.Shop));
        // The shop's card pops in before its close button can be hit.
        h.RunFor(0.5f);
        h.Tap("CloseShop");
        h.Step(3);

        h.Tap("SoapButton1");
        h.Tap("BuySoap");
        Assert.Equal(1, SavedInt(h, PrefKeys.SelectedSoap));
        Assert.Equal(1, SavedInt(h, PrefKeys.Soap(1)));
        // Soap 1 costs 15: 20 coins less 15 leave 5. The same purse that was too small for soap 3
        // is enough here.
        Assert.Equal(5, SavedInt(h, PrefKeys.Coins));
        Assert.True(h.Find("SoapSelected1").activeSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_stamps_the_time_keeps_the_coins_and_reloads_the_house(bool escape)
    {
        using var h = Bath();
        // Blanks the time stamp first, so a non-empty value afterwards can only come from closing
        // the bath.
        h.Store.SetString(PrefKeys.SysString, "");
        if (escape)
        {
            h.PressKey(Key.Escape);
        }
        else
        {
            h.Tap("CloseBath");
        }
        h.Step(3);
        Assert.False(BathOpen(h));
        Assert.NotEqual("", SavedString(h, PrefKeys.SysString));
        Assert.False(OpenBath.click);
        Assert.True(h.Find("HomeCamera").activeSelf);
    }

    [Fact]
    public void In_the_tutorial_soap_shower_and_close_work_only_at_their_steps()
    {
        using var h = Bath(tutorial: true);
        Assert.True(h.Find("SoapFinger").activeSelf);
        // At the soap step both the close button and the shower are ignored, so the bath must
        // still be open below.
        h.Tap("CloseBath");
        h.Press("Shower");
        Assert.False(DragShower.click);
        h.Release();
        Assert.True(BathOpen(h));

        Soap(h);
        Assert.Equal(BathRoomManager.ShowerStep, BathRoomManager.counteroftutsteps);
        Assert.True(h.Find("ShowerFinger").activeSelf);
        // Once the step has moved on to the shower, the soap can no longer be picked up.
        h.Press(DragShower.SoapName);
        Assert.False(DragSoap.Drag);
        h.Release();

        // Water while foam is left does not move the tutorial on; a tap on the foam washes it all off.
        h.Press("Shower");
        h.Release();
        Assert.Equal(BathRoomManager.ShowerStep, BathRoomManager.counteroftutsteps);
        h.Tap(Bubble.HeadSpot);
        h.StepUntil(() => FoamSpots(h) == 0, 300, "the foam to wash away");
        // The same press that changed nothing while foam was left now moves the tutorial to its
        // closing step, because no foam is visible.
        h.Press("Shower");
        h.Release();
        Assert.Equal(BathRoomManager.CloseStep, BathRoomManager.counteroftutsteps);

        h.Tap("CloseBath");
        h.Step(2);
        Assert.False(BathOpen(h));
        Assert.True(h.Find("HomeCamera").activeSelf);
    }

    [Theory]
    [InlineData("SinkTap", PetStateNames.TouchSoap)]
    [InlineData("Towel", "HeadTouchBath")]
    public void The_sink_rooms_tap_and_towel_pose_the_pet_and_the_back_key_returns_to_the_house(string prop, string pose)
    {
        using var h = HomeHouse.Open(store => store.SetInt(PrefKeys.RoomCount, RoomManager.Wc));
        h.Tap("Sink");
        h.Step(3);
        Assert.True(h.World.Scenes.IsLoaded(SceneNames.SinkRoom));
        h.Tap(prop);
        Assert.True(h.Find(prop).GetComponent<SinkProp>()!.SinceTap < 0.1f);
        // A short run lets the animator enter the pose before its state name is read.
        h.RunFor(0.1f);
        Assert.Equal(pose, BathState(h));

        h.Store.SetString(PrefKeys.SysString, "");
        h.PressKey(Key.Escape);
        h.Step(3);
        Assert.False(h.World.Scenes.IsLoaded(SceneNames.SinkRoom));
        Assert.NotEqual("", SavedString(h, PrefKeys.SysString));
    }
}
