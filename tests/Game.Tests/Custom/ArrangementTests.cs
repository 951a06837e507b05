/*
 * Runs the real home scene headless and compares what the house and the pet show during browsing
 * with what the store keeps. A test opens a harness through CatalogueHouse, enters a category with
 * Arrange or Dress, taps on, steps frames so the scene catches up, and then reads ShownIndex or
 * object visibility. The rule behind the tests is that a preview changes only the look, while the
 * stored selection decides what comes back afterwards.
 */
using Game.Art.Pet;
using Game.Custom;
using Game.Home;
using Game.State;
using Game.Tests.Home;
using static Game.Tests.Custom.CatalogueHouse;

namespace Game.Tests.Custom;

public sealed class ArrangementTests
{
    public static TheoryData<string> Drops => new() { "second category", "leaving" };

    [Theory]
    [MemberData(nameof(Drops))]
    public void A_preview_is_dropped_by_another_category_and_by_leaving(string how)
    {
        using var h = Open();
        Arrange(h, Catalogues.Chair);
        h.Tap("NextClick");
        h.Step();
        // Item 1 is only previewed, not bought, so the stored choice is still 0 and the drop below
        // must fall back to it.
        Assert.Equal(1, Living(h, Catalogues.Chair).ShownIndex);
        h.Tap(how == "leaving" ? "ExitArrangButton0" : "Category0-carpet");
        h.Step(2);
        Assert.Equal(0, Living(h, Catalogues.Chair).ShownIndex);
        // Leaving brings the HUD back, while a change of category stays in arrangement mode with
        // the HUD hidden.
        Assert.Equal(how == "leaving", HomeHouse.Shown(h, "HudButtons"));
    }

    [Fact]
    public void A_room_change_dresses_the_pet_in_what_it_owns_again()
    {
        using var h = Open();
        Dress(h, Catalogues.Glasses);
        h.Tap("NextClick");
        h.Step();
        Assert.Equal(1, PetLook(h, Catalogues.Glasses).ShownIndex);
        // Goes to another room without buying or closing anything, so the room change alone has to
        // undo the preview.
        RoomManager.instance!.GoToBedroom();
        h.Step(2);
        Assert.Equal(0, PetLook(h, Catalogues.Glasses).ShownIndex);
    }

    [Fact]
    public void Arrangement_mode_hides_the_house_for_the_editor_and_gives_it_back()
    {
        using var h = Open();
        h.Tap("ArrangEnterButton");
        // Runs a full second rather than a few steps, so the camera zoom has time to get below 0.9
        // and, further down, back to 1.
        h.RunFor(1f);
        Assert.True(HomeHouse.Shown(h, "ArrangCanvas0"));
        Assert.False(HomeHouse.Shown(h, "HudButtons"));
        Assert.False(HomeHouse.Shown(h, "Character"));
        Assert.True(h.Find("HomeCamera").GetComponent<Engine.Rendering.Camera>()!.zoom < 0.9f);
        h.Tap("ExitArrangButton0");
        h.RunFor(1f);
        Assert.False(HomeHouse.Shown(h, "ArrangCanvas0"));
        Assert.True(HomeHouse.Shown(h, "HudButtons"));
        Assert.True(HomeHouse.Shown(h, "Character"));
        Assert.Equal(1f, h.Find("HomeCamera").GetComponent<Engine.Rendering.Camera>()!.zoom, 3);
    }

    [Fact]
    public void Arrangement_mode_does_not_open_over_the_settings_panel()
    {
        using var h = Open();
        h.Tap("SettingsButton");
        h.Step(2);
        // Calls the HUD directly, so the refusal is checked in EnterArrang itself and does not
        // depend on the panel covering the button.
        HomeHouse.Hud(h).EnterArrang();
        h.Step(2);
        Assert.False(HomeHouse.Shown(h, "ArrangCanvas0"));
        Assert.True(HomeHouse.Shown(h, "Character"));
    }

    [Fact]
    public void Hats_are_chosen_on_a_pet_out_of_its_costume_which_comes_back_when_the_clothes_room_closes()
    {
        using var h = Open(s =>
        {
            Owns(s, RoomManager.ClothesRoom, Catalogues.Special, 2);
            s.SetInt(PrefKeys.Selected(RoomManager.ClothesRoom, Catalogues.Special), 2);
            s.SetInt(PrefKeys.IsSpecial, 1);
        });
        var costume = PetLook(h, Catalogues.Special);
        Assert.Equal(2, costume.ShownIndex);
        Dress(h, Catalogues.Hats);
        Assert.Equal(0, costume.ShownIndex);
        Assert.Equal("SelectClick", PanelButton(h));
        // The costume is off only on screen. Its stored index stays 2, which is what ExitClothRoom
        // puts back.
        Assert.Equal(2, h.Store.GetInt(PrefKeys.Selected(RoomManager.ClothesRoom, Catalogues.Special)));
        RoomManager.instance!.ExitClothRoom();
        h.Step(2);
        Assert.Equal(2, costume.ShownIndex);
    }

    [Fact]
    public void The_pet_takes_off_its_things_for_the_bath_and_is_drawn_in_them_again_after()
    {
        using var h = Open(s =>
        {
            Owns(s, RoomManager.ClothesRoom, Catalogues.Hats, 4);
            s.SetInt(PrefKeys.Selected(RoomManager.ClothesRoom, Catalogues.Hats), 4);
            s.SetFloat(PrefKeys.WcValue, 80f);
        });
        var wardrobe = h.Find("Character").GetComponent<PetWardrobe>()!;
        Assert.Equal(4, wardrobe.Dress(new PetPose()).Hat);
        h.World.Scenes.LoadScene(SceneNames.BathRoom, Engine.LoadSceneMode.Additive);
        h.Step(3);
        Assert.Equal(0, wardrobe.Dress(new PetPose()).Hat);
        Assert.Equal(4, h.Store.GetInt(PrefKeys.Selected(RoomManager.ClothesRoom, Catalogues.Hats)));
        // The bathroom scene is still loaded here, so this call alone makes the wardrobe draw the
        // stored hat 4 again.
        HomeHouse.Hud(h).DisableAssetChar(false);
        Assert.Equal(4, wardrobe.Dress(new PetPose()).Hat);
    }
}
