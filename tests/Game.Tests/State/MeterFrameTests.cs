/*
 * Runs the meter scene frame by frame and checks what time does to the needs: drain and recovery,
 * the bar that trails its value, the fading dirt, and the reminder times written on leaving. A
 * test tunes the rates through the scene's constructor, seeds the store with Returning, then calls
 * Open, which loads the scene and runs its first frame. State flags are static and are set after
 * Open. Saved shows what was flushed, as opposed to what is merely in the store.
 */
using Engine.Rendering;
using Game.Care;
using Game.Home;
using Game.Pet;
using Game.State;

namespace Game.Tests.State;

public sealed class MeterFrameTests
{
    // Fast rates so one second of frames shows: 1 % down, 2 % up per second.
    private static void Fast(Scenes.MeterHudParts p)
    {
        // Happiness and hunger get a loss rate alone: the tests expect them to fall from 50 to 49
        // whatever the flags say.
        p.Happiness.RemovePerSec = 1f;
        p.Hunger.RemovePerSec = 1f;
        p.Wc.RemovePerSec = 1f;
        p.Sleep.RemovePerSec = 1f;
        p.Wc.AddPerSec = 2f;
        p.Sleep.AddPerSec = 2f;
    }

    /// <summary>
    /// Recovery replaces the drain and is not added to it: from 50, one second gives 50 + 2 = 52,
    /// where both together would give 51. The toilet and the shower each raise WC, and sleep raises
    /// the sleep meter.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, 49f, 49f)]
    [InlineData(true, false, false, 52f, 49f)]
    [InlineData(false, true, false, 52f, 49f)]
    [InlineData(false, false, true, 49f, 52f)]
    public void Each_frame_wc_and_sleep_drain_or_recover_by_the_toilet_shower_and_sleep_flags(
        bool inToilet, bool showerHeld, bool asleep, float wc, float sleep)
    {
        using var s = new MeterScene(Fast);
        s.Returning();
        // A first frame of zero length leaves the meters at exactly 50 before the 60 measured
        // frames.
        s.Open(firstFrame: 0f);
        RoomManager.isintoilet = inToilet;
        RoomManager.isinbathorsink = showerHeld;
        // Has to follow Open, because building the scene overwrites this flag from the stored
        // sleep value.
        CharacterManager.Issleeping = asleep;

        s.H.Step(60);

        Assert.Equal(49f, HappinesManager.value, 2);
        Assert.Equal(49f, KitchenHangryManager.value, 2);
        Assert.Equal(wc, WcValueManager.value, 2);
        Assert.Equal(sleep, BedroomSleepManager.value, 2);
    }

    [Fact]
    public void Recovery_stops_at_100_and_decay_at_0()
    {
        using var s = new MeterScene(Fast);
        // One second would carry these past the ends: 0.5 - 1 = -0.5, and 99.5 + 2 = 101.5.
        s.Returning(happy: 0.5f, wc: 99.5f, sleep: 99.5f);
        s.Open(firstFrame: 0f);
        RoomManager.isintoilet = true;
        CharacterManager.Issleeping = true;

        s.H.Step(60);

        Assert.Equal(0f, HappinesManager.value);
        Assert.Equal(100f, WcValueManager.value);
        Assert.Equal(100f, BedroomSleepManager.value);
        Assert.Equal("100.0%", s.Parts.Sleep.ValueText!.text);
    }

    [Fact]
    public void The_bar_follows_a_jump_from_20_to_100_in_about_2_4_seconds_and_carries_the_wave()
    {
        using var s = new MeterScene();
        s.Returning(happy: 20f);
        s.Open();
        // Gives the bar time to settle at 20 % so that the jump is timed from a known place.
        s.H.RunFor(1.5f);
        var fill = s.Parts.Happiness.ImageFill!;
        Assert.Equal(0.2f, fill.fillAmount, 1);

        s.Parts.Happiness.AddCalculate(80f);
        s.H.RunFor(2.2f);
        Assert.InRange(fill.fillAmount, 0.9f, 0.98f);
        s.H.RunFor(0.25f);

        Assert.InRange(fill.fillAmount, 0.99f, 1f);
        var wave = s.Parts.Happiness.WavePos!.anchoredPosition;
        // The wave offset is linear in the fill: WaveLow for an empty bar, WaveLow - WaveRise for
        // a full one.
        Assert.Equal(-(fill.fillAmount * NeedMeter.WaveRise - NeedMeter.WaveLow), wave.Y, 3);
        Assert.Equal(0f, wave.X);
    }

    /// <summary>
    /// With BigChar at 0 both dirt materials fade in; at 1 the small one stays transparent.
    /// </summary>
    [Theory]
    [InlineData(0, 255, 255)]
    [InlineData(1, 255, 0)]
    public void A_dirty_pet_lights_the_bath_and_fades_its_dirt_in_then_washing_fades_it_out(int bigChar, int dirtAlpha, int smallDirtAlpha)
    {
        using var s = new MeterScene();
        s.Returning();
        s.H.Store.SetInt(PrefKeys.BigChar, bigChar);
        s.Open();

        s.Parts.Wc.IsDirtyBool(true);
        Assert.True(WcValueManager.IsDirty);
        Assert.Equal(1, s.Saved.GetInt(PrefKeys.IsDirty));
        Assert.True(LightControl.instance!.TubeLit);
        Assert.Equal(1, s.Bath.GetInt(LightControl.GlowProperty));
        s.H.RunFor(2f);
        Assert.Equal(dirtAlpha, s.Dirt.color.a);
        Assert.Equal(smallDirtAlpha, s.SmallDirt.color.a);
        // Compares the whole colour, so the fade may change alpha but must leave the white
        // untouched.
        Assert.Equal(Color.White with { a = (byte)dirtAlpha }, s.Dirt.color);

        s.Parts.Wc.IsDirtyBool(false);
        s.H.RunFor(2f);
        // The default of 1 makes a missing key fail, so this proves that a 0 was written and
        // flushed.
        Assert.Equal(0, s.Saved.GetInt(PrefKeys.IsDirty, 1));
        Assert.Equal(0, s.Bath.GetInt(LightControl.GlowProperty, 1));
        Assert.Equal(0, s.Dirt.color.a);
    }

    [Fact]
    public void The_time_manager_shows_and_hides_each_need_text()
    {
        using var s = new MeterScene();
        s.Returning();
        s.Open();
        Assert.All(Texts(s), t => Assert.Equal(MeterTuning.ColorForText[0], t.color));

        // The first four arguments follow the order of the Texts helper. An argument of 0 selects
        // colour 1 and an argument of 1 selects colour 0, so 0, 1, 0, 1 reads back as colours 1,
        // 0, 1, 0.
        s.Parts.Time.TurnOnOffValueText(0, 1, 0, 1, 0);

        Assert.Equal(
            [MeterTuning.ColorForText[1], MeterTuning.ColorForText[0], MeterTuning.ColorForText[1], MeterTuning.ColorForText[0]],
            Texts(s).Select(t => t.color));
    }

    private static Engine.UI.Text[] Texts(MeterScene s) =>
        [s.Parts.Happiness.ValueText!, s.Parts.Hunger.ValueText!, s.Parts.Wc.ValueText!, s.Parts.Sleep.ValueText!];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_the_home_scene_writes_the_time_left_of_each_meter_for_reminders_but_none_for_a_sleeping_pet(bool asleep)
    {
        using var s = new MeterScene(p =>
        {
            p.Happiness.RemovePerSec = 0.01f;
            p.Sleep.RemovePerSec = 0.01f;
        });
        s.Returning(happy: 50f, sleep: 40f, asleep: asleep);
        s.Open();

        // Loading another scene is what triggers the write. The reads below default to -1, which
        // tells a reminder that was not written from one with 0 in that unit.
        s.H.LoadScene(MeterScene.Elsewhere);

        // 50 % at 0.01 % a second is 5,000 s: 1 h 23 min 20 s.
        Assert.Equal(1, s.Saved.GetInt(PrefKeys.Unlock(UnlockUnit.Hour, PrefKeys.ReminderLiving), -1));
        Assert.Equal(23, s.Saved.GetInt(PrefKeys.Unlock(UnlockUnit.Minute, PrefKeys.ReminderLiving), -1));
        Assert.Equal(20, s.Saved.GetInt(PrefKeys.Unlock(UnlockUnit.Second, PrefKeys.ReminderLiving), -1));
        // The WC rate was not tuned here, so the test checks that the key exists and not its
        // number.
        Assert.True(s.Saved.HasKey(PrefKeys.Unlock(UnlockUnit.Hour, PrefKeys.ReminderWc)));
        // 40 % at 0.01 % a second is 4,000 s: 1 h 6 min 40 s.
        Assert.Equal(asleep ? -1 : 6, s.Saved.GetInt(PrefKeys.Unlock(UnlockUnit.Minute, PrefKeys.ReminderBedroom), -1));
    }
}
