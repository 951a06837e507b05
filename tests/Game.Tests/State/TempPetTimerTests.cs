/*
 * Checks that a countdown in seconds survives time away, stops at zero and is saved. WithTempPet
 * writes the seed values and flushes them before the scene opens, so the opening check finds a
 * trial already running. The tests then let time pass, by frames or by a simulated absence, and
 * compare the counter's text, the static TimeManager.temptimepet or the stored value.
 */
using Game.State;

namespace Game.Tests.State;

public sealed class TempPetTimerTests
{
    private static MeterScene WithTempPet(float secondsLeft)
    {
        var s = new MeterScene();
        s.Returning();
        s.H.Store.SetInt(PrefKeys.AlreadyTempChar, 1);
        s.H.Store.SetFloat(PrefKeys.TempTimeToPet, secondsLeft);
        s.H.Store.Flush();
        return s;
    }

    [Fact]
    public void The_temporary_pets_hour_counts_on_across_a_restart()
    {
        using var s = WithTempPet(3600f);
        s.Open(firstFrame: 0f);
        Assert.Equal("60:00", s.Parts.Time.CounterText!.text);
        s.H.LoseFocus();

        s.ComeBackAfter(TimeSpan.FromSeconds(1000));

        // Time away counts too: 3600 - 1000 = 2600 s, which is 43 minutes and 20 seconds. The
        // stored value is compared to one decimal place.
        Assert.Equal("43:20", s.Parts.Time.CounterText!.text);
        Assert.Equal(2600f, s.Saved.GetFloat(PrefKeys.TempTimeToPet), 1);
        s.H.RunFor(1f);
        Assert.Equal("43:19", s.Parts.Time.CounterText!.text);
    }

    [Fact]
    public void At_the_end_the_counter_stops_at_00_00_and_the_expiry_is_saved_once()
    {
        using var s = WithTempPet(0.5f);
        s.Open(firstFrame: 0f);

        s.H.RunFor(1f);
        Assert.Equal("00:00", s.Parts.Time.CounterText!.text);
        Assert.Equal(0f, TimeManager.temptimepet);
        // The default of -1 tells a saved 0 from a missing key, which would otherwise read the
        // same.
        Assert.Equal(0f, s.Saved.GetFloat(PrefKeys.TempTimeToPet, -1f));
        Assert.Equal(1, s.Saved.GetInt(PrefKeys.AlreadyTempChar));
        var flushes = s.H.Store.FlushCount;

        // The expiry was flushed during the first second, so another second at zero must leave the
        // flush count as it is.
        s.H.RunFor(1f);
        Assert.Equal(flushes, s.H.Store.FlushCount);
    }

    [Fact]
    public void A_timer_that_ran_out_stays_at_0_after_a_restart()
    {
        using var s = WithTempPet(0f);
        s.Open(firstFrame: 0f);

        s.ComeBackAfter(TimeSpan.FromSeconds(100));

        Assert.Equal(0f, TimeManager.temptimepet);
        Assert.Equal(0f, s.Saved.GetFloat(PrefKeys.TempTimeToPet, -1f));
    }

    [Theory]
    [InlineData(0, 0, 3600f)]
    [InlineData(1, 1, 0f)]
    [InlineData(0, 1, 0f)]
    public void Without_a_running_trial_the_check_writes_a_whole_hour_or_nothing_once_a_pet_was_bought(int alreadyTempChar, int petFirstBuy, float expected)
    {
        using var s = new MeterScene();
        s.Returning();
        s.H.Store.SetInt(PrefKeys.AlreadyTempChar, alreadyTempChar);
        s.H.Store.SetInt(PrefKeys.PetFirstBuy, petFirstBuy);
        // 1234 equals neither expected result, so finding 3600 or 0 afterwards proves that opening
        // the scene replaced it.
        s.H.Store.SetFloat(PrefKeys.TempTimeToPet, 1234f);
        s.H.Store.Flush();

        s.Open();

        Assert.Equal(expected, TimeManager.temptimepet);
        Assert.Equal(expected, s.Saved.GetFloat(PrefKeys.TempTimeToPet));
    }
}
