/*
 * Checks how the four pet meters catch up with time spent away, and what is saved when the game
 * loses focus, quits or starts for the first time. MeterScene sets up a returning player, opens
 * the scene and moves the clock. The catch-up is the time since the saved instant multiplied by a
 * meter's rate per second, held between 0 and 100. Most tests open with a first frame of zero
 * length, so that ordinary draining does not blur the charged amount. The meter values are static,
 * and the stored copies are read through Saved.
 */
using Game.Home;
using Game.Pet;
using Game.State;

namespace Game.Tests.State;

public sealed class CatchUpTests
{
    /// <summary>
    /// Every rate becomes 0.01 a second, so 100 s away is worth one point and the expected values
    /// can be worked out by hand. Only Wc and Sleep get a gain rate, for the toilet and for sleep.
    /// </summary>
    private static void Slow(Scenes.MeterHudParts p)
    {
        p.Happiness.RemovePerSec = 0.01f;
        p.Hunger.RemovePerSec = 0.01f;
        p.Wc.RemovePerSec = 0.01f;
        p.Sleep.RemovePerSec = 0.01f;
        p.Wc.AddPerSec = 0.01f;
        p.Sleep.AddPerSec = 0.01f;
    }

    [Fact]
    public void Ten_minutes_away_at_a_hundredth_a_second_takes_happiness_from_60_to_54()
    {
        using var s = new MeterScene(Slow);
        s.Returning(happy: 60f);
        s.Open(firstFrame: 0f);

        s.ComeBackAfter(TimeSpan.FromMinutes(10));

        // 10 minutes are 600 s, and 600 × 0.01 = 6, so 60 falls to 54. DifferenceMinutes holds
        // that span in seconds, as the 600 below shows.
        Assert.Equal(54f, HappinesManager.value, 3);
        Assert.Equal(600f, s.Parts.Time.DifferenceMinutes, 1);
        Assert.Equal("54.0%", s.Parts.Happiness.ValueText!.text);
    }

    [Fact]
    public void A_long_absence_empties_every_meter_to_exactly_0_even_if_the_toilet_was_running()
    {
        using var s = new MeterScene(Slow);
        s.Returning(happy: 60f, hunger: 30f, wc: 90f, sleep: 10f);
        s.Open(firstFrame: 0f);
        // With the toilet running, a week away must still drain Wc and not fill it.
        RoomManager.isintoilet = true;

        s.ComeBackAfter(TimeSpan.FromDays(7));

        // Seven days are 604,800 s, or 6,048 points at this rate, far more than any meter holds;
        // the result must be exactly 0, never negative.
        Assert.Equal([0f, 0f, 0f, 0f], [HappinesManager.value, KitchenHangryManager.value, WcValueManager.value, BedroomSleepManager.value]);
    }

    /// <summary>
    /// 1000 s bring 10 points: 40 rises to 50 and earns experience, while 95 would reach 105, stops
    /// at 100 and earns none. Happiness still drains meanwhile, from 60 to 50.
    /// </summary>
    [Theory]
    [InlineData(40f, 1000, 50f, true)]
    [InlineData(95f, 1000, 100f, false)]
    public void A_pet_put_to_sleep_before_closing_recovers_for_the_whole_time_away(float sleep, int secondsAway, float expected, bool earnsXp)
    {
        using var s = new MeterScene(Slow);
        s.Returning(happy: 60f, sleep: sleep, asleep: true);
        s.Open(firstFrame: 0f);

        s.ComeBackAfter(TimeSpan.FromSeconds(secondsAway));

        Assert.True(CharacterManager.Issleeping);
        Assert.Equal(expected, BedroomSleepManager.value, 3);
        Assert.Equal(50f, HappinesManager.value, 3);
        // A gain that would overflow the meter fills it without experience, as every meter's gains do.
        Assert.Equal(earnsXp, s.H.Store.GetFloat(PrefKeys.Xplvl) > 0f);
    }

    [Theory]
    [InlineData("")]
    [InlineData("not a time")]
    [InlineData("638000000000000000")]
    public void An_unusable_saved_instant_charges_nothing_and_the_meters_run_on(string saved)
    {
        using var s = new MeterScene(Slow);
        s.Returning(happy: 60f, sleep: 40f);
        // Written after Returning and flushed before Open, so this text is the instant the scene
        // finds when it starts.
        s.H.Store.SetString(PrefKeys.SysString, saved);
        s.H.Store.Flush();

        s.Open(firstFrame: 0f);

        Assert.Equal(60f, HappinesManager.value);
        Assert.Equal(40f, BedroomSleepManager.value);
        Assert.Equal("60.0%", s.Parts.Happiness.ValueText!.text);
        Assert.True(s.Parts.Time.onfocusenter);
        // Sixty one-second frames drain 0.6, which shows that the meters keep running normally
        // after the bad instant was passed over.
        s.H.Step(60, 1f);
        Assert.Equal(59.4f, HappinesManager.value, 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clock_set_back_since_the_save_charges_nothing_instead_of_lifting_the_meters(bool asleep)
    {
        using var s = new MeterScene(Slow);
        s.Returning(happy: 99f, hunger: 60f, wc: 60f, sleep: 60f, asleep: asleep);
        s.Open(firstFrame: 0f);
        // The first opening runs on the true clock; after the restart the clock stands three hours
        // earlier, which makes the time away negative. Unchecked, it would raise a draining meter,
        // and happiness at 99 would pass 100.
        s.H.Restart();
        s.H.Clock.SetLocalNow(s.H.Clock.LocalNow - TimeSpan.FromHours(3));

        s.Open(firstFrame: 0f);

        Assert.Equal([99f, 60f, 60f, 60f], [HappinesManager.value, KitchenHangryManager.value, WcValueManager.value, BedroomSleepManager.value]);
        Assert.Equal(0f, s.Parts.Time.DifferenceMinutes);
    }

    [Fact]
    public void The_first_start_after_the_tutorial_writes_the_starting_values_then_checks_again_next_frame()
    {
        using var s = new MeterScene(Slow);
        s.H.Store.SetInt(PrefKeys.FirstLaunch, 1);
        // A leftover 80 that the starting value of 50 must overwrite.
        s.H.Store.SetFloat(PrefKeys.HappyValue, 80f);
        s.H.Store.Flush();

        s.Open();

        var saved = s.Saved;
        Assert.Equal(1, saved.GetInt(PrefKeys.FirstTimeEnter));
        Assert.Equal(1, saved.GetInt(PrefKeys.FirstLaunch));
        Assert.All([PrefKeys.HappyValue, PrefKeys.KitchenValue, PrefKeys.WcValue, PrefKeys.SleepValue],
            key => Assert.Equal(50f, saved.GetFloat(key)));
        Assert.Equal([50f, 50f, 50f, 50f], [HappinesManager.value, KitchenHangryManager.value, WcValueManager.value, BedroomSleepManager.value]);
        // The default of 1 makes a missing key fail, so the 0 must really have been written.
        Assert.Equal(0, saved.GetInt(PrefKeys.IsDirty, 1));
        Assert.Equal(100f, saved.GetFloat(PrefKeys.Xplvl));
        Assert.Equal(s.H.Clock.LocalNow, StoredInstant.Parse(saved.GetString(PrefKeys.SysString)));
        Assert.Equal("50.0%", s.Parts.Sleep.ValueText!.text);
        // The flag is still down in the frame that writes the starting values and comes up one
        // step later.
        Assert.False(s.Parts.Time.onfocusenter);

        s.H.Step();
        Assert.True(s.Parts.Time.onfocusenter);
    }

    [Fact]
    public void A_fresh_store_in_the_tutorial_zeroes_the_stored_meters_and_writes_no_first_start()
    {
        using var s = new MeterScene();
        s.H.Store.SetInt(PrefKeys.FirstLaunch, 0);

        s.Open();
        s.H.Step(10);

        var saved = s.Saved;
        // Reading with -1 as the default proves the zeros were stored, not just absent.
        Assert.All([PrefKeys.HappyValue, PrefKeys.KitchenValue, PrefKeys.WcValue, PrefKeys.SleepValue],
            key => Assert.Equal(0f, saved.GetFloat(key, -1f)));
        Assert.Equal(0, saved.GetInt(PrefKeys.FirstTimeEnter));
        Assert.False(saved.HasKey(PrefKeys.SysString));
    }

    [Fact]
    public void Losing_focus_saves_and_flushes_then_the_time_in_the_background_is_charged_on_return()
    {
        using var s = new MeterScene(Slow);
        s.Returning(happy: 60f, wc: 30f);
        s.Open(firstFrame: 0f);
        s.H.World.Enter();
        // An arbitrary value set by hand, to show that the save takes the live static field.
        TimeManager.temptimepet = 1234f;

        s.H.LoseFocus();

        var saved = s.Saved;
        Assert.Equal(s.H.Clock.LocalNow, StoredInstant.Parse(saved.GetString(PrefKeys.SysString)));
        Assert.Equal(60f, saved.GetFloat(PrefKeys.HappyValue));
        Assert.Equal(30f, saved.GetFloat(PrefKeys.WcValue));
        Assert.Equal(1234f, saved.GetFloat(PrefKeys.TempTimeToPet));

        s.H.AdvanceClock(TimeSpan.FromSeconds(600));
        s.H.RegainFocus();
        // A zero-length frame lets the catch-up run without draining anything more, so the loss is
        // exactly 600 × 0.01 = 6 for both meters.
        s.H.Step(1, 0f);

        Assert.Equal(54f, HappinesManager.value, 3);
        Assert.Equal(24f, WcValueManager.value, 3);
    }

    [Fact]
    public void Quitting_saves_the_instant_and_the_meters_and_flushes()
    {
        using var s = new MeterScene(Slow);
        s.Returning(happy: 60f);
        s.Open(firstFrame: 0f);
        s.H.World.Enter();
        // Differs from the stored 60, so finding 42 afterwards proves that quitting wrote the live
        // value.
        HappinesManager.value = 42f;
        s.H.AdvanceClock(TimeSpan.FromMinutes(5));

        s.H.World.Quit();

        var saved = s.Saved;
        Assert.Equal(42f, saved.GetFloat(PrefKeys.HappyValue));
        Assert.Equal(s.H.Clock.LocalNow, StoredInstant.Parse(saved.GetString(PrefKeys.SysString)));
        // Nothing is left pending, so the save was flushed and not merely queued.
        Assert.Equal(0, s.H.Store.PendingCount);
    }
}
