/*
 * Taps the props of the real home scene (bed, lamp, toilet, door, light switch and console) and
 * checks which objects are active, what the animators play and what is stored. House seeds the
 * store, flushes it and only then loads the scene, so values passed through setup are there at
 * startup. Meters are static, and several tests overwrite them after loading to place the pet on a
 * chosen side of a limit. The last tests register small scenes of their own to watch how overlays
 * are loaded and closed.
 */
using Engine.Animation;
using Engine.Rendering;
using Engine.Testing;
using Game.Care;
using Game.Home;
using Game.Pet;
using Game.State;

namespace Game.Tests.Care;

public sealed class PropTests
{
    /// <summary>The real home scene, past the tutorial, opened in <paramref name="room"/>.</summary>
    internal static Harness House(int room, Action<Engine.Store.MemoryStore>? setup = null)
    {
        var h = new Harness(GameSetup.Install);
        h.Store.SetInt(PrefKeys.FirstLaunch, 1);
        h.Store.SetInt(PrefKeys.FirstTimeEnter, 1);
        h.Store.SetInt(PrefKeys.RoomCount, room);
        // Comes after the defaults, so a test can override them, and before the flush and the
        // load, so the scene starts with its values.
        setup?.Invoke(h.Store);
        h.Store.Flush();
        h.LoadScene(SceneNames.Main);
        h.Step(3);
        return h;
    }

    private static bool NightOn(Harness h) => h.World.FindIncludingInactive("NightMode")!.activeSelf;

    [Fact]
    public void The_bed_opens_the_close_up_where_the_lamp_is()
    {
        using var h = House(RoomManager.Bedroom);
        // The bedroom opens in the close-up. This tap leaves it for the overview, where the lamp's
        // controls are off, so that the bed has something to open.
        h.Tap("BackToFirstRoom");
        Assert.True(h.Find("BedroomView").activeSelf);
        Assert.False(h.World.FindIncludingInactive("LampControls")!.activeSelf);
        // Beside the pet, which stands in front of the middle of the bed.
        h.TapAt(h.ScreenPointOf(h.Find("BedScript")) + new System.Numerics.Vector2(-110f, 0f));
        Assert.True(h.Find("BedCloseUp").activeSelf);
        // Checked through the hierarchy: the lamp is usable only if its parents are active too.
        Assert.True(h.Find("OnOffLamp").activeInHierarchy);
    }

    /// <summary>
    /// In order: a tired pet with WC at 25 falls asleep and this is stored; at 19 it refuses and
    /// asks for the toilet; with sleep at 99 it refuses without asking; a sleeping pet is woken and
    /// 0 is stored.
    /// </summary>
    [Theory]
    [InlineData(false, 25f, 40f, true, 1, false)]
    [InlineData(false, 19f, 40f, false, 0, true)]
    [InlineData(false, 25f, 99f, false, 0, false)]
    [InlineData(true, 25f, 40f, false, 0, false)]
    public void The_lamp_puts_to_bed_a_pet_that_has_been_to_the_toilet(bool asleep, float wc, float sleep, bool sleeps, int stored, bool asksForToilet)
    {
        using var h = House(RoomManager.Bedroom, s => s.SetInt(PrefKeys.IsSleep, asleep ? 1 : 0));
        // Set after the scene has loaded, so these values, not the ones from startup, decide what
        // the tap does.
        WcValueManager.value = wc;
        BedroomSleepManager.value = sleep;
        h.Tap("LampScript");
        Assert.Equal(sleeps, CharacterManager.Issleeping);
        Assert.Equal(sleeps, NightOn(h));
        Assert.Equal(stored, h.Store.GetInt(PrefKeys.IsSleep, -1));
        Assert.Equal(!sleeps, h.World.FindIncludingInactive("LampImage")!.activeSelf);
        Assert.Equal(asksForToilet, h.World.FindIncludingInactive("GotoWcCloud")!.activeSelf);
        // Just past the cloud's lifetime. Rows that never showed the cloud pass this check as
        // well.
        h.RunFor(LampScript.CloudSeconds + 0.1f);
        Assert.False(h.World.FindIncludingInactive("GotoWcCloud")!.activeSelf);
    }

    [Fact]
    public void The_lamp_does_nothing_in_the_room_overview()
    {
        using var h = House(RoomManager.Bedroom);
        // High enough that the need for the toilet cannot be why the lamp is refused.
        WcValueManager.value = 60f;
        ArrangManager.instance!.SwitchBedroom(false);
        // Called directly because the lamp's controls are inactive in the overview, so the check
        // inside the method itself is what gets tested.
        ArrangManager.instance!.ClickLight();
        Assert.False(CharacterManager.Issleeping);
    }

    /// <summary>
    /// TurnLight does not refuse at WC 15 as a tap on the lamp would. The night and the sleeping
    /// flag come on, but the store keeps 0 and the pet does not take its sleeping pose, so a
    /// restart would not find it asleep.
    /// </summary>
    [Fact]
    public void Lights_out_with_a_pet_that_needs_the_toilet_is_night_but_not_remembered()
    {
        using var h = House(RoomManager.Bedroom);
        WcValueManager.value = 15f;
        ArrangManager.instance!.TurnLight(true);
        Assert.True(CharacterManager.Issleeping);
        Assert.True(NightOn(h));
        Assert.Equal(0, h.Store.GetInt(PrefKeys.IsSleep, -1));
        Assert.NotEqual("Sleep_Iddle", CharacterManager.instance!.CharAnim!.GetCurrentStateName(0));
    }

    /// <summary>
    /// The night itself is on in every row. The skies and the Zz are checked through the hierarchy,
    /// because each appears only with the right room.
    /// </summary>
    [Theory]
    [InlineData(RoomManager.Kitchen, true, false, true)]
    [InlineData(RoomManager.Wc, false, true, true)]
    [InlineData(RoomManager.Bedroom, false, false, false)]
    public void A_sleeping_pet_has_the_night_in_the_window_and_its_Zz_outside_the_bedroom(int room, bool kitchenSky, bool wcSky, bool zz)
    {
        using var h = House(room, s => s.SetInt(PrefKeys.IsSleep, 1));
        Assert.True(NightOn(h));
        Assert.Equal(kitchenSky, h.World.FindIncludingInactive("SkyNight")!.activeInHierarchy);
        Assert.Equal(wcSky, h.World.FindIncludingInactive("SkyNightWc")!.activeInHierarchy);
        Assert.Equal(zz, h.World.FindIncludingInactive("NightZAnimation")!.activeInHierarchy);
    }

    [Theory]
    [InlineData(25f, 1)]
    [InlineData(35f, 0)]
    public void The_toilet_glows_when_the_pet_needs_it(float wc, int glow)
    {
        using var h = House(RoomManager.LivingRoom);
        // Set before entering the WC, so the value is in place when the toilet's glow is decided.
        // The limit lies between 25 and 35.
        WcValueManager.value = wc;
        RoomManager.instance!.GoToWc();
        Assert.Equal(glow, h.Find("OpenToilet").GetComponent<Renderer>()!.material!.GetInt(LightControl.GlowProperty));
    }

    [Fact]
    public void Tapping_the_glowing_toilet_starts_the_visit_and_ends_the_glow()
    {
        using var h = House(RoomManager.Wc, s => s.SetFloat(PrefKeys.WcValue, 10f));
        WcValueManager.value = 10f;
        // Enters the room again with the meter at 10, so the toilet has a glow for the tap to end.
        RoomManager.instance!.GoToWc();
        h.Tap("OpenToilet");
        Assert.True(RoomManager.isintoilet);
        Assert.Equal(0, h.World.FindIncludingInactive("OpenToilet")!.GetComponent<Renderer>()!.material!.GetInt(LightControl.GlowProperty));
    }

    [Fact]
    public void The_door_swings_open_and_shut_and_a_toilet_visit_leaves_it_shut()
    {
        using var h = House(RoomManager.Wc, s => s.SetFloat(PrefKeys.WcValue, 10f));
        var door = h.Find("DoorOpenWC");
        var animator = door.GetComponent<Animator>()!;
        Assert.Same(door, h.World.FindWithTag(RoomManager.DoorTag));
        // The door starts shut. State "exit" goes with open (1) and "enter" with shut (0), and the
        // three taps leave it open, so the toilet visit has something to shut.
        foreach (var (state, open) in new[] { ("exit", 1f), ("enter", 0f), ("exit", 1f) })
        {
            h.Tap("DoorOpenWC");
            h.RunFor(1f);
            Assert.Equal(state, animator.GetCurrentStateName(0));
            Assert.Equal(open, door.GetComponent<DoorOpenWC>()!.Openness(), 2);
        }
        WcValueManager.value = 10f;
        RoomManager.instance!.GoToToilet(true);
        RoomManager.instance!.GoToToilet(false);
        // Read without running a frame: the visit shuts the door at once instead of playing the
        // swing.
        Assert.Equal(0f, door.GetComponent<DoorOpenWC>()!.Openness());
        h.Tap("DoorOpenWC");
        h.RunFor(1f);
        // The next tap opens the door again. Had the visit moved only the door and not its
        // remembered side, this tap would play "enter".
        Assert.Equal("exit", animator.GetCurrentStateName(0));
    }

    [Fact]
    public void The_living_room_light_switches_on_and_off()
    {
        using var h = House(RoomManager.LivingRoom);
        var light = h.World.FindIncludingInactive("Light")!;
        foreach (var on in new[] { true, false })
        {
            h.Tap("LightLivingRoom");
            Assert.Equal(on, light.activeSelf);
        }
    }

    [Fact]
    public void A_double_tap_on_the_console_opens_the_mini_games_once()
    {
        using var h = House(RoomManager.LivingRoom);
        var loads = 0;
        // A stand-in menu that counts its loads and goes again at once, so the console is tapped on the bare house.
        h.World.Scenes.Register(SceneNames.MiniGames, s => loads++);
        // Unloads the menu right after the tap; otherwise the second tap would meet the overlay,
        // and the cooldown would not be what stops it.
        void TapAlone()
        {
            h.Tap("MiniGameCollider");
            h.World.Scenes.UnloadSceneAsync(SceneNames.MiniGames);
        }
        TapAlone();
        // No time passes between the two taps, so this one falls within the cooldown and loads
        // nothing.
        TapAlone();
        h.Step();
        Assert.Equal(1, loads);
        h.RunFor(MiniGameCollider.Cooldown + 0.1f);
        TapAlone();
        h.Step();
        Assert.Equal(2, loads);
    }

    [Fact]
    public void An_overlay_under_its_controller_hides_the_house_camera_and_returns_with_the_time_stamped()
    {
        using var h = House(RoomManager.LivingRoom);
        // A bare scene whose single object carries ToiletManager, so the camera and time-stamp
        // behaviour is tested without the real sink room.
        h.World.Scenes.Register(SceneNames.SinkRoom, s => s.Create("SinkRoomControl").AddComponent<ToiletManager>());
        h.Store.SetString(PrefKeys.SysString, "");
        h.World.Scenes.LoadScene(SceneNames.SinkRoom, Engine.LoadSceneMode.Additive);
        h.Step(2);
        Assert.False(h.World.FindIncludingInactive("HomeCamera")!.activeSelf);
        h.Find("SinkRoomControl").GetComponent<ToiletManager>()!.Close();
        h.Step(2);
        Assert.NotEqual("", h.Store.GetString(PrefKeys.SysString, ""));
        // Only the house is left, so Close really unloaded the overlay.
        Assert.Equal(1, h.World.Scenes.sceneCount);
        Assert.True(h.Find("HomeCamera").activeSelf);
    }
}
