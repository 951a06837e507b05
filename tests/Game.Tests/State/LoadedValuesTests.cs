/*
 * Seeds the store with extreme or broken numbers, opens a house on it and checks what the managers
 * hold and draw. Meters and the coin limit run in the full home house, while the coin merge, level
 * and experience use the smaller progress scene, which flushes the seeded store before it loads.
 * Several tests then change the loaded value once more, because a value at its limit can still
 * wrap or outgrow its text box on the next gain.
 */
using Engine.Testing;
using Engine.UI;
using Game.State;
using Game.Tests.Art;
using Game.Tests.Home;

namespace Game.Tests.State;

/// <summary>The save is the player's file: whatever number it holds, the house opens with meters, coins and level in range.</summary>
public sealed class LoadedValuesTests
{
    /// <summary>
    /// Columns are key, stored value, expected value. Infinity takes the default just as NaN does,
    /// so positive infinity gives 0 for the kitchen meter, while the finite float.MaxValue is
    /// clamped to 100. The default belongs to the meter: NaN gives 0 for the kitchen but 50 for
    /// sleep.
    /// </summary>
    public static TheoryData<string, float, float> Meters => new()
    {
        { PrefKeys.KitchenValue, float.NaN, 0f },
        { PrefKeys.KitchenValue, float.PositiveInfinity, 0f },
        { PrefKeys.KitchenValue, float.NegativeInfinity, 0f },
        { PrefKeys.KitchenValue, float.MaxValue, 100f },
        { PrefKeys.KitchenValue, -float.MaxValue, 0f },
        { PrefKeys.KitchenValue, 100.5f, 100f },
        { PrefKeys.KitchenValue, 42.5f, 42.5f },
        { PrefKeys.HappyValue, -3f, 0f },
        { PrefKeys.SleepValue, float.NaN, 50f },
        { PrefKeys.WcValue, 1e30f, 100f },
    };

    [Theory]
    [MemberData(nameof(Meters))]
    public void A_meter_outside_0_to_100_is_brought_into_range_and_not_a_number_takes_the_default(string key, float stored, float expected)
    {
        using var h = HomeHouse.Open(s => s.SetFloat(key, stored));
        var meter = Meter(h, key);
        // The meters drain a little every frame from the value loaded.
        Assert.InRange(meter.Value, expected - 0.5f, expected);
        h.RunFor(2f);
        var text = meter.ValueText!.text;
        Assert.True(text.Length <= "100.0%".Length, text);
        // For an expected 0 the earlier range reaches down to -0.5, so this check is what holds
        // the floor at 0 after two seconds of drain.
        Assert.InRange(meter.Value, 0f, 100f);
    }

    [Theory]
    [InlineData(int.MinValue, 0, "100")]
    [InlineData(-5, 0, "100")]
    [InlineData(int.MaxValue, int.MaxValue, "2147483647")]
    public void A_balance_is_never_a_debt_and_stops_at_the_limit(int stored, int expected, string shown)
    {
        using var h = HomeHouse.Open(s =>
        {
            s.SetInt(PrefKeys.CoinsMerged, 1);
            s.SetInt(PrefKeys.Coins, stored);
        });
        Assert.Equal(expected, CoinManager.coins);
        CoinManager.instance!.AdCoins(100);
        // The limit is a separate case because expected + 100 would itself wrap here, to
        // -2147483549.
        Assert.Equal(expected == int.MaxValue ? int.MaxValue : expected + 100, CoinManager.coins);
        Assert.Equal(shown, h.Find("CoinDisplay").GetComponent<Text>()!.text);
        FitsItsBox(h, "CoinDisplay");
    }

    [Fact]
    public void The_old_balances_fold_in_without_wrapping()
    {
        using var h = ProgressScene.Start(s =>
        {
            s.SetInt(PrefKeys.OldCoins, int.MaxValue);
            s.SetInt(PrefKeys.Diamant, int.MaxValue);
        });
        // Added as plain 32-bit integers, the two balances would wrap to -2.
        Assert.Equal(int.MaxValue, CoinManager.coins);
    }

    [Theory]
    [InlineData(int.MinValue, 1, 2)]
    [InlineData(0, 1, 2)]
    [InlineData(int.MaxValue - 1, int.MaxValue - 1, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)]
    public void The_level_is_at_least_the_first_and_a_level_up_at_the_last_stays_there(int stored, int loaded, int afterLevelUp)
    {
        using var h = ProgressScene.Start(s => s.SetInt(PrefKeys.Level, stored));
        Assert.Equal(loaded, LevelManager.LevelCurrect);
        LevelManager.instance!.LevelUp();
        // Reads the committed store, so the level up must have flushed its write and not just set
        // it.
        Assert.Equal(afterLevelUp, ProgressScene.Committed(h).GetInt(PrefKeys.Level));
        Assert.Equal(afterLevelUp.ToString(System.Globalization.CultureInfo.InvariantCulture), h.Find("LevelText").GetComponent<Text>()!.text);
        FitsItsBox(h, "LevelText");
        FitsItsBox(h, "LevelUpLevelText");
    }

    /// <summary>
    /// There is no cap at 100: a stored 150 loads as 150.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, 0f)]
    [InlineData(float.PositiveInfinity, 0f)]
    [InlineData(-20f, 0f)]
    [InlineData(150f, 150f)]
    public void Experience_that_is_not_a_number_or_below_zero_starts_from_zero(float stored, float expected)
    {
        using var h = ProgressScene.Start(s => s.SetFloat(PrefKeys.Xplvl, stored));
        Assert.Equal(expected, LevelManager.xp);
    }

    // Drawn as the HUD draws it, the text is no wider than its rectangle.
    private static void FitsItsBox(Harness h, string name)
    {
        var text = h.Find(name).GetComponent<Text>()!;
        var painter = new RecordingPainter();
        var box = text.rectTransform.ScreenRect();
        text.Draw(painter, box, 1f);
        // The size comes from the recorded draw call, the field at index 3 when split on spaces,
        // so the width is measured at the size really drawn. Single also fails the test if the
        // text is drawn twice or not at all.
        var size = float.Parse(painter.Calls.Single(c => c.StartsWith("text ", StringComparison.Ordinal)).Split(' ')[3], System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(painter.MeasureText(text.text, size).X, 0f, box.width + 0.01f);
    }

    private static NeedMeter Meter(Harness h, string key)
    {
        h.World.Enter();
        // Single makes the lookup fail when no meter, or more than one, uses the key.
        return h.World.FindObjectsOfType<NeedMeter>().Single(m => m.StoreKey == key);
    }
}
