/*
 * Tests how experience turns into levels and how the XP bar follows it. AdXp adds to the static
 * experience, saves it and then checks whether a level-up may happen, so a call with 0 serves as a
 * bare check. At 100 the level-up waits until the player is in the living room with nothing in the
 * way, then raises the level, clears the experience and shows the panel. ProgressScene starts the
 * scene, and its committed store shows what was really saved.
 */
using Engine;
using Engine.Testing;
using Engine.UI;
using Game.Home;
using Game.Pet;
using Game.State;

namespace Game.Tests.State;

public sealed class LevelManagerTests
{
    /// <summary>
    /// Stores level and experience before the scene starts. Experience of 100 or more does not
    /// level up on loading; it waits for the next AdXp.
    /// </summary>
    private static Harness StartAtLevel(int level, float storedXp) => ProgressScene.Start(s =>
    {
        s.SetInt(PrefKeys.Level, level);
        s.SetFloat(PrefKeys.Xplvl, storedXp);
    });

    private static string TextOf(Harness h, string name) => h.Find(name).GetComponent<Text>()!.text;

    private static bool PanelShown(Harness h) => h.Find("LevelUpPanel").activeSelf;

    [Fact]
    public void Experience_gained_outside_the_living_room_waits_for_the_next_visit_there()
    {
        using var h = StartAtLevel(3, 95f);
        RoomManager.RoomCount = RoomManager.Kitchen;

        LevelManager.instance!.AdXp(10f);
        // Experience is not capped at 100 while it waits: 95 + 10 is kept and saved as 105.
        Assert.Equal(105f, LevelManager.xp);
        Assert.Equal(105f, ProgressScene.Committed(h).GetFloat(PrefKeys.Xplvl));
        Assert.False(PanelShown(h));

        RoomManager.RoomCount = RoomManager.LivingRoom;
        LevelManager.instance!.AdXp(0f);

        Assert.True(PanelShown(h));
        Assert.Equal(4, ProgressScene.Committed(h).GetInt(PrefKeys.Level));
        // The surplus is not carried over; 105 becomes 0, not 5.
        Assert.Equal(0f, ProgressScene.Committed(h).GetFloat(PrefKeys.Xplvl));
        Assert.Equal(0f, LevelManager.xp);
        Assert.Equal("4", TextOf(h, "LevelText"));
        Assert.Equal("4", TextOf(h, "LevelUpLevelText"));
    }

    /// <summary>
    /// One obstacle for each case, so a failing row points at a single condition.
    /// </summary>
    public enum Hindrance
    {
        None,
        Asleep,
        ToiletVisit,
        OverlayOpen,
        WcUrgent,
    }

    [Theory]
    [InlineData(Hindrance.None, true)]
    [InlineData(Hindrance.Asleep, false)]
    [InlineData(Hindrance.ToiletVisit, false)]
    [InlineData(Hindrance.OverlayOpen, false)]
    [InlineData(Hindrance.WcUrgent, false)]
    public void A_waiting_level_up_needs_the_pet_awake_nothing_open_and_wc_at_least_20(Hindrance hindrance, bool levelsUp)
    {
        using var h = StartAtLevel(3, 105f);
        // The limit itself is allowed: 20 lets the level-up through, 19.9 holds it back.
        WcValueManager.value = hindrance == Hindrance.WcUrgent ? 19.9f : 20f;
        CharacterManager.Issleeping = hindrance == Hindrance.Asleep;
        RoomManager.isintoilet = hindrance == Hindrance.ToiletVisit;
        // Any scene loaded on top serves as the overlay; the step lets the load finish before the
        // check.
        if (hindrance == Hindrance.OverlayOpen)
        {
            h.World.Scenes.LoadScene(SceneNames.Shop, LoadSceneMode.Additive);
            h.Step();
        }

        LevelManager.instance!.AdXp(0f);

        Assert.Equal(levelsUp, PanelShown(h));
        Assert.Equal(levelsUp ? 4 : 3, ProgressScene.Committed(h).GetInt(PrefKeys.Level));
        // A blocked level-up loses nothing, as the 105 stays for a later check.
        Assert.Equal(levelsUp ? 0f : 105f, LevelManager.xp);
    }

    [Fact]
    public void A_store_that_never_held_a_level_rises_from_the_first_to_the_second()
    {
        // Only experience is stored, so the level shown comes from the default of 1 and the rise
        // must go to 2.
        using var h = ProgressScene.Start(s => s.SetFloat(PrefKeys.Xplvl, 100f));
        Assert.Equal("1", TextOf(h, "LevelText"));

        LevelManager.instance!.AdXp(0f);

        Assert.Equal(2, ProgressScene.Committed(h).GetInt(PrefKeys.Level));
        Assert.Equal("2", TextOf(h, "LevelText"));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Collecting_closes_the_panel_with_an_interstitial_outside_the_tutorial(bool tutorial, int interstitials)
    {
        using var h = ProgressScene.Start(tutorial: tutorial);
        // Reaches 100 in one gain, which opens the panel in the tutorial as well; the two cases
        // differ only in the interstitial on collecting.
        LevelManager.instance!.AdXp(100f);
        h.Step();
        Assert.True(PanelShown(h));

        h.Tap("CollectButton");

        Assert.False(PanelShown(h));
        Assert.Equal(interstitials, h.Host.CountOf("ShowInterstitial"));
    }

    [Fact]
    public void The_tutorial_starts_at_level_1_with_no_experience()
    {
        // Level 7 and 55 experience are stored on purpose, to show that the tutorial overwrites
        // them in the store and in the static fields.
        using var h = ProgressScene.Start(s =>
        {
            s.SetInt(PrefKeys.Level, 7);
            s.SetFloat(PrefKeys.Xplvl, 55f);
        }, tutorial: true);

        Assert.Equal(1, ProgressScene.Committed(h).GetInt(PrefKeys.Level));
        Assert.Equal(0f, ProgressScene.Committed(h).GetFloat(PrefKeys.Xplvl));
        Assert.Equal(1, LevelManager.LevelCurrect);
        Assert.Equal(0f, LevelManager.xp);
    }

    [Fact]
    public void Outside_the_tutorial_the_stored_level_and_experience_are_taken_up()
    {
        using var h = StartAtLevel(7, 55f);

        Assert.Equal(7, LevelManager.LevelCurrect);
        Assert.Equal(55f, LevelManager.xp);
        Assert.Equal("7", TextOf(h, "LevelText"));
    }

    [Fact]
    public void The_xp_bar_climbs_an_eighth_a_second_with_its_wave_and_stops_at_the_experience()
    {
        using var h = StartAtLevel(2, 0f);
        var bar = h.Find("XpBar").GetComponent<Image>()!;
        var wave = h.Find("XpWave").GetComponent<RectTransform>()!;
        RoomManager.RoomCount = RoomManager.Kitchen;
        LevelManager.instance!.AdXp(50f);

        // 2 s at an eighth a second fill 0.25. The wave sits at 60 − fill × 140, which is 25 at
        // that point.
        h.RunFor(2f);
        Assert.InRange(bar.fillAmount, 0.24f, 0.26f);
        Assert.Equal(60f - bar.fillAmount * 140f, wave.anchoredPosition.Y, 3);

        // After 6 s the rate alone would give 0.75, but the bar stops at 50 / 100 = 0.5.
        h.RunFor(4f);
        Assert.InRange(bar.fillAmount, 0.49f, 0.5f);
        var settled = bar.fillAmount;
        h.RunFor(1f);
        Assert.Equal(settled, bar.fillAmount);

        // Experience drops to 20, yet the bar stays where it settled: it climbs towards a higher
        // value but does not sink to a lower one.
        LevelManager.instance!.AdXp(-30f);
        h.RunFor(1f);
        Assert.Equal(settled, bar.fillAmount);
    }

    [Fact]
    public void A_level_up_empties_the_xp_bar_at_once()
    {
        using var h = StartAtLevel(2, 90f);
        var bar = h.Find("XpBar").GetComponent<Image>()!;
        LevelManager.instance!.AdXp(0f);
        // 8 s are enough to climb the full bar, so it has settled near 0.9 before the level-up.
        h.RunFor(8f);
        Assert.True(bar.fillAmount > 0.85f);

        LevelManager.instance!.AdXp(10f);

        // Read without a step in between, so the level-up itself must empty the bar rather than a
        // later frame.
        Assert.Equal(0f, bar.fillAmount);
    }
}
