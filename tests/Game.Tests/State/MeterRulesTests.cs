/*
 * Checks the arithmetic and saving rules of the four needs when care, food or the tutorial changes
 * them. Tests open the meter scene, call a manager directly and compare its value with the store.
 * H.Store holds unflushed writes as well, while Saved holds what was committed, and the difference
 * between the two shows which changes are flushed.
 */
using Game.State;

namespace Game.Tests.State;

public sealed class MeterRulesTests
{
    /// <summary>
    /// Attribute arguments must be constants, so the theories name a meter by enum and look it up
    /// once the scene is built.
    /// </summary>
    public enum Need
    {
        Happiness,
        Hunger,
        Wc,
        Sleep,
    }

    private static NeedMeter Meter(MeterScene s, Need need) => need switch
    {
        Need.Happiness => s.Parts.Happiness,
        Need.Hunger => s.Parts.Hunger,
        Need.Wc => s.Parts.Wc,
        _ => s.Parts.Sleep,
    };

    [Theory]
    // Above 100 is cut to 100; a sum of exactly 100 is in range.
    [InlineData(Need.Hunger, 95f, 10f, 100f)]
    [InlineData(Need.Happiness, 50f, 50f, 100f)]
    [InlineData(Need.Happiness, 60f, 41f, 100f)]
    [InlineData(Need.Sleep, 90f, 20f, 100f)]
    [InlineData(Need.Wc, 90f, 20f, 100f)]
    // Losses: WC stops at 0 itself, the others are brought to 0 by the refresh that follows.
    [InlineData(Need.Happiness, 10f, -30f, 0f)]
    [InlineData(Need.Sleep, 10f, -30f, 0f)]
    [InlineData(Need.Wc, 30f, -40f, 0f)]
    [InlineData(Need.Hunger, 40f, 12.5f, 52.5f)]
    public void A_care_gain_is_clamped_to_0_to_100_and_written_to_the_meters_key(Need need, float start, float gain, float expected)
    {
        using var s = new MeterScene();
        s.Returning();
        s.Open();
        var meter = Meter(s, need);
        // Set after the first frame and with no frame before the check, so drain cannot shift the
        // sum.
        meter.Value = start;

        meter.AddCalculate(gain);

        Assert.Equal(expected, meter.Value, 3);
        // Looks in the live store, because a gain is not flushed for every meter.
        Assert.Equal(expected, s.H.Store.GetFloat(meter.StoreKey), 3);
        Assert.Equal(expected.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture) + "%", meter.ValueText!.text);
    }

    [Theory]
    [InlineData(Need.Happiness, false)]
    [InlineData(Need.Hunger, false)]
    [InlineData(Need.Sleep, false)]
    [InlineData(Need.Wc, true)]
    public void Only_the_wc_meter_flushes_a_care_gain_at_once(Need need, bool flushed)
    {
        using var s = new MeterScene();
        s.Returning();
        s.Open();
        var meter = Meter(s, need);

        meter.AddCalculate(5f);

        // Returning flushed 50, so a gain of 5 that is not flushed still reads as 50 here.
        Assert.Equal(flushed ? 55f : 50f, s.Saved.GetFloat(meter.StoreKey), 3);
    }

    /// <summary>
    /// The second case would reach 30 - 40 = -10 and stops at 0. The result is also expected in the
    /// committed store.
    /// </summary>
    [Theory]
    [InlineData(50f, 20, 30f)]
    [InlineData(30f, 40, 0f)]
    public void Eating_takes_from_the_wc_meter(float start, int eaten, float expected)
    {
        using var s = new MeterScene();
        s.Returning(wc: start);
        s.Open();

        s.Parts.Wc.EatFoodRemove(eaten);

        Assert.Equal(expected, WcValueManager.value, 3);
        Assert.Equal(expected, s.Saved.GetFloat(PrefKeys.WcValue), 3);
    }

    [Fact]
    public void In_the_tutorial_the_meters_start_at_0_whatever_is_stored_and_time_does_not_drain_them()
    {
        // At this rate the two seconds run below would take happiness from 30 to 28 if the
        // tutorial let it drain.
        using var s = new MeterScene(p => p.Happiness.RemovePerSec = 1f);
        s.H.Store.SetFloat(PrefKeys.HappyValue, 80f);
        s.H.Store.SetFloat(PrefKeys.SleepValue, 80f);
        s.H.Store.SetInt(PrefKeys.FirstLaunch, 0);
        s.Open();
        s.Parts.Happiness.AddCalculate(30f);

        s.H.RunFor(2f);

        Assert.Equal(30f, HappinesManager.value, 3);
        Assert.Equal(0f, BedroomSleepManager.value);
        Assert.Equal("0.0%", s.Parts.Wc.ValueText!.text);
        Assert.Equal(0, s.H.Store.GetInt(PrefKeys.FirstTimeEnter));
        // No pet was bought: the trial time is rewritten whole on every frame.
        Assert.Equal(PrefKeys.DefaultTempTime, s.Saved.GetFloat(PrefKeys.TempTimeToPet));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_happiness_overflow_in_the_tutorial_marks_its_full_happiness_step(bool tutorial)
    {
        using var s = new MeterScene();
        s.H.Store.SetInt(PrefKeys.FirstLaunch, tutorial ? 0 : 1);
        s.Open();

        s.Parts.Happiness.AddCalculate(100f);
        // Reaching exactly 100 from the tutorial's start of 0 is no overflow. The next point, 100
        // + 1, is what sets the flag.
        Assert.False(s.Parts.Happiness.click);
        s.Parts.Happiness.AddCalculate(1f);

        Assert.Equal(tutorial, s.Parts.Happiness.click);
        Assert.Equal(100f, HappinesManager.value);
    }
}
