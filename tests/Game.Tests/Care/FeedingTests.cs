/*
 * Feeds the pet in a running kitchen by dragging food from the strip to its mouth, then checks the
 * meters, the stored counts, the strip and the picture's place. KitchenHouse supplies the moves:
 * Open seeds the foods and builds the strip, Needs sets the meters, and Press or Drop handles the
 * food. Needs has to follow Open, since it works on the meters of the loaded scene and stops their
 * decay. An empty string from KitchenBlend means the pet's kitchen layer has no weight, so the pet
 * is not reacting to food.
 */
using System.Numerics;
using Game.Care;
using Game.State;
using static Game.Tests.Care.KitchenHouse;

namespace Game.Tests.Care;

public sealed class FeedingTests
{
    /// <summary>
    /// Pizza costs 25, so hunger goes from 40 to about 52 and WC from 60 to about 54. Two pieces
    /// are owned so that the slot and its count label survive the meal.
    /// </summary>
    [Fact]
    public void A_food_of_price_25_fills_hunger_by_12_and_empties_wc_by_6_and_one_piece_is_gone()
    {
        using var h = Open(s => s.Owns("Pizza", 2));
        Needs(h, hunger: 40f, wc: 60f);

        Press(h, "Pizza");
        Assert.Equal("BlendNormal", KitchenBlend(h));
        h.DragTo(Mouth(h));
        h.Step(2);
        // Taken just before the release, so the difference measured below is the meal's alone.
        var (hunger, wc) = (KitchenHangryManager.value, WcValueManager.value);
        h.Release();
        h.RunFor(0.5f);

        Assert.Equal(hunger + 12f, KitchenHangryManager.value, 0.1f);
        Assert.Equal(wc - 6f, WcValueManager.value, 0.1f);
        Assert.Equal(1, Stored(h, "Pizza"));
        Assert.Equal("1", h.Find("Pizza").GetComponentInChildren<Engine.Rendering.TextRenderer>()!.text);
        Assert.Equal("Eat_End", Game.Pet.CharacterManager.instance!.CharAnim!.GetCurrentStateName(0));
    }

    /// <summary>
    /// After the food come hunger, WC, sleep and happiness, then the pet's reaction to the press
    /// and whether the food is eaten. A potion's own need must be below 50: sleep at 49 is served,
    /// at 50 refused. Sleep and joy potions ignore a full stomach, as the rows with hunger at 99
    /// show.
    /// </summary>
    [Theory]
    // An ordinary food: a pet fed to 99 turns away and the food goes back.
    [InlineData("Pizza", 99f, 60f, 60f, 60f, "BlendNoEat", false)]
    // WC at 20: ordinary food is neither shown to the mouth nor eaten...
    [InlineData("Pizza", 40f, 20f, 60f, 60f, "", false)]
    // ...but the all-in-one potion is.
    [InlineData("MagicPotion", 40f, 20f, 60f, 60f, "BlendNormal", true)]
    // The hunger potion opens the mouth of a pet under 99 but is refused at the mouth with hunger at 50.
    [InlineData("HungerPotion", 50f, 60f, 60f, 60f, "BlendNormal", false)]
    [InlineData("HungerPotion", 49f, 60f, 60f, 60f, "BlendNormal", true)]
    [InlineData("SleepPotion", 99f, 60f, 49f, 60f, "BlendNormal", true)]
    [InlineData("SleepPotion", 99f, 60f, 50f, 60f, "BlendNoEat", false)]
    [InlineData("JoyPotion", 99f, 60f, 60f, 49f, "BlendNormal", true)]
    public void The_pet_takes_a_food_or_a_potion_only_when_the_need_it_serves_is_low(
        string food, float hunger, float wc, float sleep, float happiness, string onPress, bool eaten)
    {
        using var h = Open(s => s.Owns(food, 2));
        Needs(h, hunger, wc, sleep, happiness);

        Press(h, food);
        Assert.Equal(onPress, KitchenBlend(h));
        h.DragTo(Mouth(h));
        h.Step(2);
        h.Release();
        // Long enough for a refused food to travel back, since its position is compared with the
        // plate's below.
        h.RunFor(1.5f);

        // Starting from two, a meal leaves one and a refusal leaves both.
        Assert.Equal(eaten ? 1 : 2, Stored(h, food));
        if (!eaten)
        {
            Assert.Equal(PlatePosition(h, food), Picture(h, food).transform.position);
        }
    }

    /// <summary>
    /// WC rises here, from 20 to 70, whereas an ordinary food lowers it. All four meters start at
    /// different values, so raising the wrong one would show.
    /// </summary>
    [Fact]
    public void The_all_in_one_potion_raises_every_need_by_50()
    {
        using var h = Open(s => s.Owns("MagicPotion", 1));
        Needs(h, hunger: 40f, wc: 20f, sleep: 30f, happiness: 10f);
        Drop(h, "MagicPotion");
        h.Step();
        Assert.Equal(90f, KitchenHangryManager.value, 0.2f);
        Assert.Equal(70f, WcValueManager.value, 0.2f);
        Assert.Equal(80f, BedroomSleepManager.value, 0.2f);
        Assert.Equal(60f, HappinesManager.value, 0.2f);
    }

    [Fact]
    public void The_last_piece_takes_its_slot_away_and_an_empty_plate_takes_its_place()
    {
        using var h = Open(s => s.Owns("Apple", 1));
        // The strip is filled up with empty plates to three places.
        Assert.Equal(["Apple", "Plate", "Plate"], Strip(h));
        Needs(h, hunger: 40f, wc: 60f);

        Drop(h, "Apple");
        h.RunFor(0.5f);

        Assert.Equal(0, Stored(h, "Apple"));
        Assert.Equal(["Plate", "Plate", "Plate"], Strip(h));
    }

    [Fact]
    public void Four_foods_show_the_arrows_and_scrolling_rotates_them_showing_only_the_first_three()
    {
        using var h = Open(s =>
        {
            s.Owns("Pizza", 1);
            s.Owns("Apple", 1);
            s.Owns("Carrot", 1);
            s.Owns("Donut", 1);
        });
        Assert.True(h.Find("FoodArrowLeft").activeSelf);
        Assert.True(h.Find("FoodArrowRight").activeSelf);
        Assert.Equal(["Pizza", "Apple", "Carrot", "Donut"], Strip(h));
        // The fourth food keeps its slot in the strip but is scaled to nothing, so order and
        // visibility have to be checked separately.
        Assert.Equal(0f, h.Find("Donut").transform.localScale.X);

        h.Tap("FoodArrowRight");
        // The right arrow moves the last slot to the front. The order changes at once, while the
        // scales need the run below to grow Donut and shrink Carrot.
        Assert.Equal(["Donut", "Pizza", "Apple", "Carrot"], Strip(h));
        h.RunFor(0.6f);
        Assert.Equal(1f, h.Find("Donut").transform.localScale.X, 0.01f);
        Assert.Equal(0f, h.Find("Carrot").transform.localScale.X);

        h.Tap("FoodArrowLeft");
        h.Tap("FoodArrowLeft");
        // Each left tap moves the first slot to the end: Donut goes first, which restores the
        // starting order, then Pizza, which leaves Apple in front.
        Assert.Equal(["Apple", "Carrot", "Donut", "Pizza"], Strip(h));
    }

    [Fact]
    public void Three_foods_need_no_arrows()
    {
        using var h = Open(s =>
        {
            s.Owns("Pizza", 1);
            s.Owns("Apple", 1);
            s.Owns("Carrot", 1);
        });
        Assert.False(h.Find("FoodArrowLeft").activeSelf);
        Assert.Equal(["Pizza", "Apple", "Carrot"], Strip(h));
    }

    /// <summary>
    /// One point lies left of the window and the other has a negative y, so both axes are covered.
    /// </summary>
    [Theory]
    [InlineData(-80f, 1200f)]
    [InlineData(700f, -50f)]
    public void A_drag_that_ends_outside_the_window_puts_the_food_back(float x, float y)
    {
        using var h = Open(s => s.Owns("Pizza", 2));
        Needs(h, hunger: 40f, wc: 60f);
        var start = PlatePosition(h, "Pizza");

        Drop(h, "Pizza", new Vector2(x, y));
        h.RunFor(6f);

        Assert.Equal(2, Stored(h, "Pizza"));
        Assert.Equal(start, Picture(h, "Pizza").transform.position);
        // The drag flag must be down as well, or the game would still think a food is held.
        Assert.False(DragFood.click);
    }

    [Fact]
    public void A_window_that_loses_focus_mid_drag_sends_the_food_home_and_the_late_release_eats_nothing()
    {
        using var h = Open(s => s.Owns("Pizza", 2));
        Needs(h, hunger: 40f, wc: 60f);
        var start = PlatePosition(h, "Pizza");
        Press(h, "Pizza");
        h.DragTo(Mouth(h));
        h.Step(2);

        h.LoseFocus();
        // Time for the food to fly home while the window is out of focus. The pet's reaction has
        // to end too, not just the drag.
        h.RunFor(3f);
        Assert.Equal(start, Picture(h, "Pizza").transform.position);
        Assert.Equal("", KitchenBlend(h));
        h.RegainFocus();
        // The button comes up only now, after the drag was cancelled, so it must not count as a
        // drop on the mouth.
        h.Release();
        h.RunFor(1f);

        Assert.Equal(2, Stored(h, "Pizza"));
        Assert.Equal(40f, KitchenHangryManager.value, 0.5f);
        Assert.Equal(start, Picture(h, "Pizza").transform.position);
    }

    [Fact]
    public void In_the_tutorial_the_one_piece_of_the_first_food_stands_in_the_middle_and_fills_the_pet()
    {
        using var h = Open(s => s.Owns("Apple", 4), tutorial: true);
        // The saved Apples are not shown; the strip holds a Pizza that the store does not contain.
        Assert.Equal(["Plate", "Pizza", "Plate"], Strip(h));

        Drop(h, "Pizza");
        h.RunFor(0.5f);

        Assert.Equal(100f, KitchenHangryManager.value, 0.1f);
        Assert.Equal(0f, WcValueManager.value);
        // The default of -1 shows that the 0 was really written to the store and not merely
        // missing.
        Assert.Equal(0f, h.Store.GetFloat(PrefKeys.WcValue, -1f));
        // The stored counts are the player's: the tutorial's piece is not one of them.
        Assert.Equal(0, Stored(h, "Pizza"));
        Assert.Equal(4, Stored(h, "Apple"));
    }

    [Fact]
    public void The_counts_are_kept_over_a_restart()
    {
        using var h = Open(s => s.Owns("Pizza", 3));
        Needs(h, hunger: 40f, wc: 60f);
        Drop(h, "Pizza");
        h.RunFor(0.5f);

        // Starts the game again, so the count and its label below must come from the store and not
        // from the earlier scene.
        h.Restart();
        h.LoadScene(SceneNames.Main);
        h.RunFor(1f);

        Assert.Equal(2, Stored(h, "Pizza"));
        Assert.Equal("2", h.Find("Pizza").GetComponentInChildren<Engine.Rendering.TextRenderer>()!.text);
    }

    /// <summary>
    /// Works out the resting place from the slot, 0.3 below it, and not from the picture, so it
    /// stays right while the food is being dragged or flying back.
    /// </summary>
    private static Vector3 PlatePosition(Engine.Testing.Harness h, string food)
    {
        var slot = h.Find(food).transform;
        return slot.position + new Vector3(0f, -0.3f, 0f);
    }
}
