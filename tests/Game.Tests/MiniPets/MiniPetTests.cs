/*
 * Plays the mini pet shop, its hour-long trial and the mini pet in the house through a Harness
 * running the game. Most tests start from OpenShop, which seeds the store before the house loads
 * and then taps through to the shop scene. From there they tap objects by name, advance frames or
 * the clock, and compare what is shown with what the store holds. World.Enter is called before a
 * test first touches the game's own static state, such as TimeManager or PetManager.
 */
using Engine.Testing;
using Game.Art.MiniPets;
using Game.Home;
using Game.MiniPets;
using Game.State;
using Game.Tests.Home;

namespace Game.Tests.MiniPets;

public sealed class MiniPetTests
{
    /// <summary>
    /// The caller's setup runs after the coins are set, so it can override the 1000. Checking the
    /// scene here makes a failed opening show up before the test's own assertions. The caller
    /// disposes the harness.
    /// </summary>
    private static Harness OpenShop(Action<Engine.Store.MemoryStore>? setup = null)
    {
        var h = HomeHouse.Open(s =>
        {
            s.SetInt(PrefKeys.Coins, 1000);
            setup?.Invoke(s);
        });
        h.Tap("PetTempButton");
        h.Step(3);
        Assert.True(h.World.Scenes.IsLoaded(SceneNames.PetTemp));
        return h;
    }

    /// <summary>
    /// Gives a name only when the case holds exactly one child. An empty case and two mini pets at
    /// once both give null, so a match also proves that the previous one has gone.
    /// </summary>
    private static string? MiniPetShown(Harness h) =>
        h.Find("CaseForPet").transform.childCount == 1 ? h.Find("CaseForPet").transform.GetChild(0).gameObject.name : null;

    private static string Counter(Harness h) => h.Find("TempPetCounter").GetComponent<Engine.UI.Text>()!.text;

    [Fact]
    public void The_trial_is_offered_once_picks_the_pet_shown_and_lasts_an_hour()
    {
        using var h = OpenShop();
        Assert.True(HomeHouse.Shown(h, "PetTryButton"));
        // One step right goes from the first mini pet to the second, hence the stored 2 and the
        // bunny below.
        h.Tap("PetRight");
        h.Tap("PetTryButton");
        h.Step(3);

        Assert.False(h.World.Scenes.IsLoaded(SceneNames.PetTemp));
        Assert.Equal(2, h.Store.GetInt(PrefKeys.SelectedPet));
        Assert.Equal("MiniPet" + MiniPetKind.Bunny, MiniPetShown(h));
        h.World.Enter();
        // The hour is 3600 seconds; the tenth below it allows for the frames run since the trial
        // began.
        Assert.InRange(TimeManager.temptimepet, 3599.9f, 3600f);
        Assert.True(HomeHouse.Shown(h, "TempPetCounter"));

        h.RunFor(0.6f);
        h.Tap("PetTempButton");
        h.Step(3);
        // The trial is used up, so buying takes the place of trying. The marker belongs to the
        // mini pet on trial, the second one, and so appears only after the step right.
        Assert.False(HomeHouse.Shown(h, "PetTryButton"));
        Assert.True(HomeHouse.Shown(h, "PetBuyButton"));
        Assert.False(HomeHouse.Shown(h, "PetTrialMarker"));
        h.Tap("PetRight");
        Assert.True(HomeHouse.Shown(h, "PetTrialMarker"));
    }

    [Fact]
    public void The_trial_survives_a_restart_with_the_time_away_counted_and_leaves_the_mini_pet_when_it_ends()
    {
        using var h = OpenShop();
        h.Tap("PetTryButton");
        h.Step(3);
        h.RunFor(100f, 0.25f);
        h.Restart();
        // The clock moves after the restart and before the house loads, so these ten minutes pass
        // with no scene running to count them.
        h.AdvanceClock(TimeSpan.FromSeconds(600));
        h.LoadScene(SceneNames.Main);
        h.Step(3);

        h.World.Enter();
        // 3600 less 100 played and 600 away leaves 2900 seconds, with half a second allowed for
        // frames. That is 48 minutes 20 seconds, hence the "48:" on the counter.
        Assert.InRange(TimeManager.temptimepet, 2899.5f, 2900f);
        Assert.StartsWith("48:", Counter(h));
        Assert.Equal("MiniPet" + MiniPetKind.Chick, MiniPetShown(h));

        h.LoseFocus();
        // 3000 seconds away is more than the 2900 left, so the time must stop at exactly 0 and not
        // go to -100. The mini pet and the stored choice stay.
        h.AdvanceClock(TimeSpan.FromSeconds(3000));
        h.RegainFocus();
        h.Step(3);
        h.World.Enter();
        Assert.Equal(0f, TimeManager.temptimepet);
        Assert.False(HomeHouse.Shown(h, "TempPetCounter"));
        Assert.Equal("MiniPet" + MiniPetKind.Chick, MiniPetShown(h));
        Assert.Equal(1, h.Store.GetInt(PrefKeys.SelectedPet));
    }

    /// <summary>A player whose trial is over.</summary>
    private static void TrialOver(Engine.Store.MemoryStore s)
    {
        s.SetInt(PrefKeys.AlreadyTempChar, 1);
        s.SetFloat(PrefKeys.TempTimeToPet, 0f);
    }

    [Fact]
    public void Buying_charges_the_price_shown_and_leaving_the_shop_makes_the_chosen_mini_pet_afresh()
    {
        using var h = OpenShop(TrialOver);
        // Two steps right reach the third mini pet. Prices counts from zero and the stored keys
        // from one, so it is Prices[2] but Pet(3).
        h.Tap("PetRight");
        h.Tap("PetRight");
        var price = int.Parse(HomeText(h, "PetPriceText"), System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(Scenes.PetTempBuilder.Prices[2], price);
        h.Tap("PetBuyButton");
        h.Step();

        Assert.Equal(1000 - price, h.Store.GetInt(PrefKeys.Coins));
        Assert.Equal(PetTempGet.Owned, h.Store.GetInt(PrefKeys.Pet(3)));
        Assert.Equal(1, h.Store.GetInt(PrefKeys.PetLive(3)));
        Assert.Equal(1, h.Store.GetInt(PrefKeys.PetFirstBuy));
        Assert.True(HomeHouse.Shown(h, "PetSelectedButton"));
        Assert.False(HomeHouse.Shown(h, "PetBuyButton"));

        // The house's choice changes behind the shop's back; leaving shows what is stored.
        h.Store.SetInt(PrefKeys.SelectedPet, 5);
        h.Tap("PetExitButton");
        h.Step(3);
        // Octopus goes with the stored 5, while the shop last sold number 3. The mini pet is thus
        // made from the store, not from what the shop remembers.
        Assert.Equal("MiniPet" + MiniPetKind.Octopus, MiniPetShown(h));
    }

    [Fact]
    public void Buying_during_the_trial_ends_its_countdown_on_the_hud()
    {
        using var h = OpenShop();
        h.Tap("PetTryButton");
        h.RunFor(0.6f);
        h.Tap("PetTempButton");
        h.Step(3);
        // No step right was made, so the mini pet bought is the one on trial. The count must
        // become blank, not stop at some time, and the house must show no counter afterwards.
        h.Tap("PetBuyButton");
        h.Step();
        Assert.Equal("", HomeText(h, "PetTrialCount"));
        h.Tap("PetExitButton");
        h.Step(3);
        Assert.False(HomeHouse.Shown(h, "TempPetCounter"));
    }

    /// <summary>
    /// The rows are unpaid, paid and alive, and paid but not alive. The loop checks all five
    /// buttons, so the expected one must be showing and the other four hidden.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "PetBuyButton")]
    [InlineData(PetTempGet.Owned, 1, "PetSelectButton")]
    [InlineData(PetTempGet.Owned, 0, "PetReviveButton")]
    public void The_buttons_follow_what_is_owned_and_alive(int paid, int live, string shown)
    {
        using var h = OpenShop(s =>
        {
            // With a first purchase on record the trial button must stay hidden, although no trial
            // was used here.
            s.SetInt(PrefKeys.PetFirstBuy, 1);
            s.SetInt(PrefKeys.Pet(1), paid);
            s.SetInt(PrefKeys.PetLive(1), live);
        });
        foreach (var button in new[] { "PetBuyButton", "PetSelectButton", "PetReviveButton", "PetSelectedButton", "PetTryButton" })
        {
            Assert.Equal(button == shown, HomeHouse.Shown(h, button));
        }
    }

    [Fact]
    public void The_shown_price_falls_a_quarter_for_each_quarter_paid()
    {
        using var h = OpenShop(s =>
        {
            TrialOver(s);
            // One quarter is paid, so three remain: a price of 100 would show 75.
            s.SetInt(PrefKeys.Pet(1), 1);
        });
        Assert.Equal(Scenes.PetTempBuilder.Prices[0] * 3 / 4, int.Parse(HomeText(h, "PetPriceText"), System.Globalization.CultureInfo.InvariantCulture));
        // Prices must divide by four for the quarters to be whole. A price of 50 with one quarter
        // paid would come to 37 in integer arithmetic.
        Assert.All(Scenes.PetTempBuilder.Prices, p => Assert.Equal(0, p % 4));
    }

    [Fact]
    public void A_mini_pet_rides_beside_the_pet_from_room_to_room_and_idles_sadly_when_the_pet_needs_the_toilet()
    {
        using var h = HomeHouse.Open(s => s.SetInt(PrefKeys.SelectedPet, 4));
        Assert.Equal("MiniPet" + MiniPetKind.Hedgehog, MiniPetShown(h));
        h.World.Enter();
        var mini = PetManager.instance!.PetCurrect!;
        // The mini pet sits two levels below the character and so moves with it. Its place beside
        // the pet is a local position looked up per room.
        Assert.Same(h.Find("Character").transform, mini.transform.parent!.parent);

        WcValueManager.value = 10f;
        h.Tap("KitchenButton");
        h.Step(3);
        Assert.Equal(PetManager.instance.PrefsForPet[RoomManager.Kitchen].PositionChar, mini.transform.localPosition);
        h.StepUntil(() => PetManager.instance.AnimPet!.GetCurrentStateName(0) == MiniPetAnimation.SadIddle, 30, "the sad idle");
    }

    [Fact]
    public void The_eighth_tap_makes_the_mini_pet_cross_and_a_pause_forgets_fewer()
    {
        using var h = HomeHouse.Open(s => s.SetInt(PrefKeys.SelectedPet, 1));
        h.World.Enter();
        var pets = PetManager.instance!;
        for (var k = 0; k < 5; k++)
        {
            pets.CalculatePunchs(true);
        }
        // The pause has to clear the five taps, or they would count towards the next series.
        h.RunFor(1.3f);
        Assert.Equal(0, PetManager.counterforpunch);

        // A frame after each call lets the animator follow. The reaction must still be playing
        // after the ninth call and two further frames.
        for (var k = 0; k < 9; k++)
        {
            pets.CalculatePunchs(true);
            h.Step();
        }
        h.Step(2);
        Assert.Equal(MiniPetAnimation.Sad_Reaction, pets.AnimPet!.GetCurrentStateName(0));
    }

    private static string HomeText(Harness h, string name) => h.Find(name).GetComponent<Engine.UI.Text>()!.text;
}
