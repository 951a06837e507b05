using Engine.Testing;
using Game.Home;
using Game.Pet;
using Game.State;

namespace Game.Tests.Home;

public sealed class RoomTests
{
    private static Harness House(Action<Engine.Store.MemoryStore>? setup = null) => HomeHouse.Open(setup);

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

    [Theory]
    [InlineData(19.9f, true)]
    [InlineData(20f, false)]
    public void A_toilet_visit_needs_the_pet_to_need_it_and_leaves_it_dirty(float wc, bool accepted)
    {
        using var h = House(s => s.SetFloat(PrefKeys.WcValue, wc));
        WcValueManager.value = wc;
        RoomManager.instance!.GoToToilet(true);
        Assert.Equal(accepted, RoomManager.isintoilet);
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
}
