/*
 * Follows the pet through the rooms of the house: which one opens at start, what is remembered,
 * and how the toilet, the clothes room and the birthday room take over and give back the screen.
 * Tests move by tapping buttons or by calling RoomManager directly, then compare its static state
 * with the room objects that are active. The stored room and the live RoomCount are checked
 * separately, because they differ while the clothes room is open.
 */
using Engine.Testing;
using Game.Home;
using Game.Pet;
using Game.State;

namespace Game.Tests.Home;

public sealed class RoomTests
{
    private static Harness House(Action<Engine.Store.MemoryStore>? setup = null) => HomeHouse.Open(setup);

    /// <summary>
    /// Stored values 0 to 3 name the rooms that can be reopened; 4 and 9 fall back to the living
    /// room.
    /// </summary>
    [Theory]
    [InlineData(0, "LivingRoom")]
    [InlineData(1, "Kitchen")]
    [InlineData(2, "Wc")]
    [InlineData(3, "Bedroom")]
    [InlineData(4, "LivingRoom")]
    [InlineData(9, "LivingRoom")]
    public void The_house_opens_in_the_room_left_last_time(int stored, string shown)
    {
        using var h = House(s => s.SetInt(PrefKeys.RoomCount, stored));
        Assert.True(h.Find(shown).activeSelf);
        // Counts the active rooms, since finding the right one active would not reveal a second
        // one left on beneath it.
        Assert.Equal(1, new[] { "LivingRoom", "Kitchen", "Wc", "Bedroom", "ClothesRoom" }.Count(r => h.Find(r).activeSelf));
    }

    [Fact]
    public void The_room_chosen_survives_a_restart()
    {
        using var h = House();
        h.Tap("BedroomButton");
        Assert.Equal(RoomManager.Bedroom, RoomManager.RoomCount);
        h.Restart();
        h.LoadScene(SceneNames.Main);
        h.Step(3);
        Assert.True(h.Find("Bedroom").activeSelf);
    }

    /// <summary>
    /// The limit is 20 and is itself refused: 19.9 lets the pet in, 20 does not.
    /// </summary>
    [Theory]
    [InlineData(19.9f, true)]
    [InlineData(20f, false)]
    public void A_toilet_visit_needs_the_pet_to_need_it_and_leaves_it_dirty(float wc, bool accepted)
    {
        using var h = House(s => s.SetFloat(PrefKeys.WcValue, wc));
        WcValueManager.value = wc;
        RoomManager.instance!.GoToToilet(true);
        Assert.Equal(accepted, RoomManager.isintoilet);
        // An accepted visit ends by itself within this time. Only then is the pet marked dirty and
        // its need filled above 90; a refused visit leaves the value near 20.
        h.RunFor(10.2f);
        Assert.False(RoomManager.isintoilet);
        Assert.Equal(accepted ? 1 : 0, h.Store.GetInt(PrefKeys.IsDirty));
        Assert.Equal(accepted, WcValueManager.value > 90f);
    }

    [Fact]
    public void Closing_the_toilet_early_leaves_the_pet_clean()
    {
        using var h = House(s => s.SetFloat(PrefKeys.WcValue, 10f));
        WcValueManager.value = 10f;
        RoomManager.instance!.GoToToilet(true);
        h.RunFor(3f);
        RoomManager.instance!.GoToToilet(false);
        // Together with the 3 seconds before, this passes the moment when a full visit would have
        // ended, so a timer left running after the early close would show up as a dirty pet.
        h.RunFor(8f);
        Assert.False(RoomManager.isintoilet);
        Assert.Equal(0, h.Store.GetInt(PrefKeys.IsDirty));
        Assert.Equal(0f, CharacterManager.instance!.CharAnim!.GetLayerWeight(PetAnimation.ToiletLayer));
    }

    [Fact]
    public void The_house_has_its_sounds_even_when_opened_without_the_splash_screen()
    {
        using var h = House();
        h.Tap("KitchenButton");
        Assert.True(SoundManager.Instance!.UISource!.isPlaying);
    }

    [Fact]
    public void The_wardrobe_opens_the_clothes_room_which_is_never_remembered()
    {
        using var h = House(s => s.SetInt(PrefKeys.RoomCount, RoomManager.Bedroom));
        TapWardrobe(h);
        Assert.Equal(RoomManager.ClothesRoom, RoomManager.RoomCount);
        Assert.True(h.Find("ClothesRoom").activeSelf);
        Assert.False(h.Find("Bedroom").activeSelf);
        Assert.False(h.Find("HudButtons").activeSelf);
        Assert.True(h.Find("ClothesControls").activeSelf);
        // RoomCount already names the clothes room, while the store keeps the bedroom for the next
        // start.
        Assert.Equal(RoomManager.Bedroom, h.Store.GetInt(PrefKeys.RoomCount));

        // Done only swaps the two sets of controls; it does not leave the room.
        h.Tap("DoneButton");
        Assert.True(h.Find("ClothesRoomControls").activeSelf);
        Assert.False(h.Find("ClothesControls").activeSelf);

        h.Restart();
        h.LoadScene(SceneNames.Main);
        h.Step(3);
        Assert.True(h.Find("Bedroom").activeSelf);
        Assert.False(h.Find("ClothesRoom").activeSelf);
    }

    [Fact]
    public void Leaving_the_clothes_room_returns_to_the_room_it_was_opened_from_with_the_hud()
    {
        using var h = House(s => s.SetInt(PrefKeys.RoomCount, RoomManager.Bedroom));
        TapWardrobe(h);
        h.Tap("BackButton");
        Assert.Equal(RoomManager.Bedroom, RoomManager.RoomCount);
        Assert.True(h.Find("Bedroom").activeSelf);
        Assert.False(h.Find("ClothesRoom").activeSelf);
        Assert.False(h.Find("RoomCanvas5").activeSelf);
        Assert.True(h.Find("HudButtons").activeSelf);
    }

    [Fact]
    public void The_wardrobe_waits_during_the_tutorial()
    {
        using var h = HomeHouse.Open(s => s.SetInt(PrefKeys.RoomCount, RoomManager.Bedroom), tutorial: true);
        // The wardrobe is tapped in the bedroom, so the pet is taken there first; elsewhere the
        // tap would miss it and the test would pass for nothing.
        RoomManager.instance!.GoToBedroom();
        TapWardrobe(h);
        Assert.NotEqual(RoomManager.ClothesRoom, RoomManager.RoomCount);
    }

    [Fact]
    public void The_birthday_room_hides_the_house_and_the_hud_and_gives_them_back()
    {
        using var h = House(s => s.SetInt(PrefKeys.RoomCount, RoomManager.Kitchen));
        var hud = HomeHouse.Hud(h);
        RoomManager.instance!.GoToBirthRoom(true);
        Assert.True(h.Find("BirthDayRoom").activeSelf);
        Assert.DoesNotContain(new[] { "LivingRoom", "Kitchen", "Wc", "Bedroom", "ClothesRoom" }, r => h.Find(r).activeSelf);
        Assert.False(h.Find("HudButtons").activeSelf);
        // The birthday room counts as an open panel for the HUD, and must stop counting once it is
        // left.
        Assert.True(hud.CheckPanels());

        RoomManager.instance.GoToBirthRoom(false);
        Assert.False(h.Find("BirthDayRoom").activeSelf);
        Assert.True(h.Find("Kitchen").activeSelf);
        Assert.True(h.Find("HudButtons").activeSelf);
        Assert.False(hud.CheckPanels());
    }

    /// <summary>The wardrobe's top, clear of the side buttons that stand over its lower half.</summary>
    private static void TapWardrobe(Harness h) => h.TapAt(new System.Numerics.Vector2(110f, 300f));
}
