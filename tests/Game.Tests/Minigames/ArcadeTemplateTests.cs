/*
 * Tests the frame the arcade games share, meaning the start, pause and game over panels, paid and
 * clip continues, payout, shop and music, by playing PadGame, a small game built on it.
 * PadGame.Open sets the coins, the hint flag and the rules, and tests vary one rule at a time from
 * PadGame.Plain. Play scores a number of points and Die ends a run with them. Results are read
 * from the panels, from the committed store, and from PadGame's static state after World.Enter.
 */
using Engine.Store;
using Engine.Testing;
using Game.Minigames;
using Game.State;

namespace Game.Tests.Minigames;

public sealed class ArcadeTemplateTests
{
    /// <summary>
    /// Builds a fresh store from what was committed, so coins that were set but not flushed do not
    /// count. The -1 tells a missing key from a balance of zero.
    /// </summary>
    private static int SavedCoins(Harness h) => new MemoryStore(h.Store.Committed).GetInt(PrefKeys.Coins, -1);

    /// <summary>
    /// An object also counts as hidden when one of its parents is inactive, so a button on a closed
    /// panel is not shown.
    /// </summary>
    private static bool Shown(Harness h, string name) => h.Find(name).activeInHierarchy;

    private static string Text(Harness h, string name) => h.Find(name).GetComponent<Engine.UI.Text>()!.text;

    /// <summary>
    /// The step lets the game take in the host's message. Tests call this before the death, so that
    /// the clip is known when the game over panel appears.
    /// </summary>
    private static void VideoReady(Harness h)
    {
        h.Host.Answer("SetVideoTrue");
        h.Step();
    }

    [Fact]
    public void A_run_starts_from_the_start_panel_and_counts_its_points()
    {
        using var h = PadGame.Open();
        Assert.True(Shown(h, "StartPanel"));
        Assert.False(Shown(h, "MainUI"));
        // 50 is what Open gives when a test passes no coins.
        Assert.Equal("50", Text(h, "CoinsText"));
        Assert.Equal(1, h.Host.CountOf("ShowInterstitial"));
        PadGame.Play(h, 3);
        Assert.False(Shown(h, "StartPanel"));
        Assert.True(Shown(h, "MainUI"));
        Assert.True(Shown(h, "PlayArea"));
        Assert.Equal("3", Text(h, "ScoreText"));
        h.World.Enter();
        Assert.True(PadGame.StartGameClick);
        Assert.Equal(3, PadGame.Score);
        Assert.Equal(1, PadGame.Manager(h).starts);
    }

    /// <summary>
    /// A continue costs 20 coins, so 20 is just enough and leaves 0, while 19 is refused and stays
    /// 19.
    /// </summary>
    [Theory]
    [InlineData(19, false)]
    [InlineData(20, true)]
    public void The_continue_for_coins_shows_only_when_the_coins_reach(int coins, bool offered)
    {
        using var h = PadGame.Open(coins);
        PadGame.Die(h, 2);
        Assert.True(Shown(h, "GameOverPanel"));
        Assert.Equal(offered, Shown(h, "ContinueCoinsButton"));
        h.World.Enter();
        // Called directly because with 19 coins there is no button to tap. The method has to
        // refuse by itself, leaving the coins, the panel and the count of continues as they were.
        PadGame.Manager(h).CoinsContinue();
        h.Step();
        Assert.Equal(offered ? 0 : coins, SavedCoins(h));
        Assert.Equal(!offered, Shown(h, "GameOverPanel"));
        Assert.Equal(offered ? 1 : 0, PadGame.Manager(h).continues);
        if (offered)
        {
            // The run goes on with its score.
            h.Tap("ScorePad");
            // The two points from before the death plus this tap make 3, so the continue did not
            // reset the score.
            Assert.Equal("3", Text(h, "ScoreText"));
            Assert.Equal("0", Text(h, "CoinsText"));
        }
    }

    [Fact]
    public void Doing_nothing_on_the_game_over_panel_pays_the_score_after_ten_seconds_and_returns_to_the_start_panel()
    {
        using var h = PadGame.Open(coins: 30);
        PadGame.Die(h, 7);
        // 9.8 and then 0.4 seconds fall on either side of the ten-second limit. With 0.2 seconds
        // left the timer already reads 0, yet nothing is paid until the time is up; then 30 + 7
        // gives 37.
        h.RunFor(9.8f);
        Assert.True(Shown(h, "GameOverPanel"));
        Assert.Equal(30, SavedCoins(h));
        Assert.Equal("0", Text(h, "TimerValue"));
        h.RunFor(0.4f);
        Assert.False(Shown(h, "GameOverPanel"));
        Assert.True(Shown(h, "StartPanel"));
        Assert.False(Shown(h, "MainUI"));
        Assert.Equal(37, SavedCoins(h));
        Assert.Equal("37", Text(h, "CoinsText"));
        h.World.Enter();
        Assert.False(PadGame.Gameover);
        Assert.False(PadGame.StartGameClick);
        // Exactly one reset, so the end of the countdown restarts the game once.
        Assert.Equal(1, PadGame.Manager(h).resets);
        // Paid once: the panel stays down and the coins stay put.
        h.RunFor(11f);
        Assert.Equal(37, SavedCoins(h));
    }

    [Fact]
    public void Giving_up_the_continue_pays_out_at_once()
    {
        using var h = PadGame.Open(coins: 5);
        PadGame.Die(h, 4);
        // No wait is needed: 5 coins plus 4 points are committed as 9 by the tap itself.
        h.Tap("SkipButton");
        Assert.Equal(9, SavedCoins(h));
        Assert.True(Shown(h, "StartPanel"));
        Assert.False(Shown(h, "GameOverPanel"));
    }

    [Fact]
    public void Pausing_during_the_countdown_stops_it()
    {
        using var h = PadGame.Open(coins: 30);
        PadGame.Die(h, 5);
        h.RunFor(4f);
        h.World.Enter();
        PadGame.Manager(h).PauseIt(true);
        // Four seconds of the countdown are used up before the pause. These twenty are twice the
        // whole limit, so a countdown that ran on would have paid by now.
        h.RunFor(20f);
        Assert.True(Shown(h, "GameOverPanel"));
        Assert.True(Shown(h, "PausePanel"));
        Assert.Equal("5", Text(h, "PauseScore"));
        Assert.Equal(30, SavedCoins(h));
        h.Tap("ResumeButton");
        // The countdown goes on from where it stopped: 4 + 5.8 = 9.8 seconds is still too early,
        // and 0.4 more passes ten and pays 30 + 5.
        h.RunFor(5.8f);
        Assert.Equal(30, SavedCoins(h));
        h.RunFor(0.4f);
        Assert.Equal(35, SavedCoins(h));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_bonus_clip_button_shows_only_when_a_clip_is_ready(bool ready)
    {
        using var h = PadGame.Open(coins: 40);
        if (ready)
        {
            VideoReady(h);
        }
        PadGame.Die(h, 1);
        Assert.Equal(ready, Shown(h, "WatchVideoButton"));
        h.World.Enter();
        // Called directly, since without a clip the button is hidden. The host must then get no
        // ShowVideo call; with a clip it gets one, carrying the game's name.
        PadGame.Manager(h).WatchVideo();
        Assert.Equal(ready ? 1 : 0, h.Host.Calls.Count(c => c.Method == "ShowVideo" && c.Args.SequenceEqual(["PadGame"])));
        // Asking for the clip takes the coin button away either way, so the run is not bought twice.
        Assert.False(Shown(h, "ContinueCoinsButton"));
    }

    /// <summary>
    /// With 40 coins and a clip ready both ways to continue are offered, so the button missing
    /// after the tap is the one the rule VideoHidesWatchButton picked.
    /// </summary>
    [Theory]
    [InlineData(false, "ContinueCoinsButton", "WatchVideoButton")]
    [InlineData(true, "WatchVideoButton", "ContinueCoinsButton")]
    public void Asking_for_the_clip_hides_the_button_the_game_names(bool hidesWatchButton, string hidden, string kept)
    {
        using var h = PadGame.Open(coins: 40, rules: PadGame.Plain with { VideoHidesWatchButton = hidesWatchButton });
        VideoReady(h);
        PadGame.Die(h, 1);
        h.Tap("WatchVideoButton");
        Assert.False(Shown(h, hidden));
        Assert.True(Shown(h, kept));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_game_whose_hint_follows_its_own_sequence_keeps_it_as_it_is_on_resume(bool hintOnResume, bool shownAgain)
    {
        using var h = PadGame.Open(hintSeen: false, rules: PadGame.Plain with { HintOnResume = hintOnResume });
        PadGame.Play(h, 0);
        // Pausing hides the hint and resuming decides whether it returns. With HintOnResume off,
        // the template leaves it hidden even though its flag is unset.
        h.Tap("PauseButton");
        h.Tap("ResumeButton");
        Assert.Equal(shownAgain, Shown(h, "Tutorial"));
        // Once the flag is set the hint goes on resume whatever the game does with it.
        h.Find("Tutorial").SetActive(true);
        // The hint was switched on by hand so that both rows enter this pause with it showing.
        // With the flag set, resume must leave it hidden even where HintOnResume is on.
        h.Store.SetInt(PadGame.HintFlag, 1);
        h.Tap("PauseButton");
        h.Tap("ResumeButton");
        Assert.False(Shown(h, "Tutorial"));
    }

    [Fact]
    public void A_watched_clip_continues_the_run_without_payment()
    {
        using var h = PadGame.Open(coins: 40);
        VideoReady(h);
        PadGame.Die(h, 2);
        h.Tap("WatchVideoButton");
        h.World.Enter();
        // Stands in for the host reporting that the clip was watched. The 40 coins would cover a
        // paid continue, so finding them untouched shows that this path charges nothing.
        PadGame.Manager(h).ContinueVideo();
        h.Step();
        Assert.False(Shown(h, "GameOverPanel"));
        Assert.Equal(40, SavedCoins(h));
        h.World.Enter();
        Assert.True(PadGame.StartGameClick);
        Assert.False(PadGame.Gameover);
        Assert.Equal(1, PadGame.Manager(h).continues);
    }

    /// <summary>
    /// For the 0.8 row the panel must be absent at 0.7 seconds and up by 0.85. With no delay it
    /// must be up within 0.15. The sound starts with the death in both rows, not with the panel.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.8f)]
    public void The_game_over_panel_follows_a_death_after_the_game_s_delay(float delay)
    {
        using var h = PadGame.Open(rules: PadGame.Plain with { GameOverDelay = delay, GameOverSound = new DeathSound(1, 0.8f) });
        PadGame.Play(h, 1);
        h.Tap("TrapPad");
        Assert.True(h.Find("AudioFX").GetComponent<Engine.Audio.AudioSource>()!.isPlaying);
        if (delay > 0f)
        {
            h.RunFor(delay - 0.1f);
            Assert.False(Shown(h, "GameOverPanel"));
        }
        h.RunFor(0.15f);
        Assert.True(Shown(h, "GameOverPanel"));
    }

    /// <summary>
    /// Coins are whole fives only: 14 points make 2 coins and the remaining 4 points pay nothing.
    /// ScoreText keeps the points, while the game over value and the payout use coins.
    /// </summary>
    [Fact]
    public void A_game_paying_a_coin_per_five_points_shows_the_coins_on_its_panels_and_the_points_in_play()
    {
        using var h = PadGame.Open(coins: 0, rules: PadGame.Plain with { PointsPerCoin = 5 });
        PadGame.Play(h, 14);
        Assert.Equal("14", Text(h, "ScoreText"));
        h.Tap("TrapPad");
        h.Step();
        Assert.Equal("2", Text(h, "GameOverValue"));
        h.Tap("SkipButton");
        Assert.Equal(2, SavedCoins(h));
    }

    [Fact]
    public void Ending_the_run_from_the_pause_panel_pays_once_and_starts_the_game_afresh()
    {
        using var h = PadGame.Open(coins: 10);
        PadGame.Play(h, 6);
        h.Tap("PauseButton");
        h.World.Enter();
        // The pause works by stopping game time, so each way out of it has to set the scale back
        // to 1, or the next scene or run would stand still.
        Assert.Equal(0f, h.World.Time.timeScale);
        h.Tap("EndRunButton");
        h.Step(2);
        // 10 coins plus 6 points; a second payout would make it 22.
        Assert.Equal(16, SavedCoins(h));
        Assert.Equal(1f, h.World.Time.timeScale);
        Assert.True(Shown(h, "StartPanel"));
        Assert.Equal("16", Text(h, "CoinsText"));
        h.World.Enter();
        Assert.False(PadGame.StartGameClick);
        Assert.False(PadGame.IsPaused);
    }

    [Fact]
    public void Quitting_goes_back_to_the_mini_game_menu_without_paying()
    {
        using var h = PadGame.Open(coins: 10);
        PadGame.Play(h, 6);
        h.Tap("PauseButton");
        h.World.Enter();
        // The same run as when ending from the pause panel, but leaving this way drops the 6
        // points and the coins stay at 10. The menu replaces the game's scene here.
        PadGame.Manager(h).Quit();
        h.Step(2);
        Assert.Equal(10, SavedCoins(h));
        Assert.Equal(1f, h.World.Time.timeScale);
        Assert.True(h.World.Scenes.IsLoaded(SceneNames.MiniGames));
        Assert.False(h.World.Scenes.IsLoaded(PadGame.SceneName));
        // The menu alone brings its own bridge to the host.
        h.World.Enter();
        Assert.Single(h.World.FindObjectsOfType<Game.Host.Ads>());
    }

    [Fact]
    public void The_shop_opens_once_per_guard_and_pauses_a_run_while_it_is_up()
    {
        using var h = PadGame.Open();
        PadGame.Play(h, 1);
        h.World.Enter();
        var game = PadGame.Manager(h);
        game.GoToShop();
        // The second call comes within the guard and must not stack another shop. A single Escape
        // below is then enough to leave none loaded.
        game.GoToShop();
        h.Step();
        Assert.True(Shown(h, "PausePanel"));
        Assert.True(h.World.Scenes.IsLoaded(SceneNames.Shop));
        Assert.Equal(PadGame.SceneName, h.Store.GetString(PrefKeys.Scene, ""));
        h.PressKey(Engine.Input.Key.Escape);
        h.Step(2);
        Assert.False(h.World.Scenes.IsLoaded(SceneNames.Shop));
        // The guard waits in game time, which the pause has stopped: another tap only pauses.
        h.RunFor(2f);
        h.World.Enter();
        game.GoToShop();
        h.Step();
        Assert.False(h.World.Scenes.IsLoaded(SceneNames.Shop));
        h.Tap("ResumeButton");
        // Resuming lets game time run again, and 0.6 seconds of it is enough for the guard to
        // expire.
        h.RunFor(0.6f);
        h.World.Enter();
        game.GoToShop();
        h.Step();
        Assert.True(h.World.Scenes.IsLoaded(SceneNames.Shop));
    }

    [Fact]
    public void The_shop_s_refresh_shows_the_coins_it_stored()
    {
        using var h = PadGame.Open(coins: 12);
        // Changes the store without telling the game, so the label and PadGame.Coins can only
        // become 112 through RefreshCoinDisplay. Calling it through ICoinDisplay needs no
        // knowledge of which game is open.
        h.Store.SetInt(PrefKeys.Coins, 112);
        h.World.Enter();
        foreach (var display in h.World.FindObjectsOfType<ICoinDisplay>())
        {
            display.RefreshCoinDisplay();
        }
        Assert.Equal("112", Text(h, "CoinsText"));
        h.World.Enter();
        Assert.Equal(112, PadGame.Coins);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_first_play_hint_shows_while_its_flag_is_unset_and_hides_for_the_pause(int flag, bool hinted)
    {
        using var h = PadGame.Open(hintSeen: flag == 1);
        // Starting with no points keeps the hint's state down to its flag. It must vanish for the
        // pause in both rows, and come back on resume only while the flag is unset.
        PadGame.Play(h, 0);
        Assert.Equal(hinted, Shown(h, "Tutorial"));
        h.Tap("PauseButton");
        Assert.False(Shown(h, "Tutorial"));
        h.Tap("ResumeButton");
        Assert.Equal(hinted, Shown(h, "Tutorial"));
    }

    /// <summary>
    /// A quarter second looks at the fade on its way, two seconds after it has had time to reach
    /// the cap. In the last row sound is off and the music must not play at all.
    /// </summary>
    [Theory]
    [InlineData(0, 0.25f)]
    [InlineData(0, 2f)]
    [InlineData(1, 2f)]
    public void The_music_fades_in_to_the_game_s_cap_unless_sound_is_off(int soundOff, float seconds)
    {
        using var h = PadGame.Open(setup: s => s.SetInt(PrefKeys.SoundOnOff, soundOff));
        var music = h.Find("AudioBG").GetComponent<Engine.Audio.AudioSource>()!;
        // Opening the game has already run some frames of the fade, so the volume is measured here
        // and not taken as zero. From 0.02, for instance, a quarter second would lead to 0.27 if
        // the cap allows it.
        var start = music.volume;
        h.RunFor(seconds);
        Assert.Equal(soundOff == 0, music.isPlaying);
        if (soundOff == 0)
        {
            // One unit a second from where the first frames left it, up to the cap and no further.
            Assert.Equal(MathF.Min(start + seconds, PadGame.Plain.MusicCap), music.volume, 2);
        }
    }
}
