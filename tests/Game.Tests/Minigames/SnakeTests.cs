/*
 * Plays the snake game headless and checks its turning, speed, pickups, deaths, continue and
 * payout. Each test opens its own harness through SnakeRig and disposes it at the end, and
 * StartRun or Show has to bring the game to the wanted state before anything is measured. The
 * run's state sits in static members of the game's classes, so it is read through Read, which
 * enters the harness's world first. Tests either tap the screen as a player would or set the
 * runner down just before a trigger and step until the effect shows.
 */
using System.Numerics;
using Engine.Testing;
using Game.Art.Snake;
using Game.Minigames.Snake;
using Game.State;
using static Game.Tests.Minigames.SnakeRig;

namespace Game.Tests.Minigames;

public sealed class SnakeTests
{
    /// <summary>
    /// The names serve both as object names for Find and as the cases of Show, where any name but
    /// the first two leads to the game-over branch.
    /// </summary>
    public static TheoryData<string> Panels => new() { "StartPanel", "PausePanel", "GameOverPanel" };

    /// <summary>Brings up one of the panels over the game, the start panel by doing nothing at all.</summary>
    private static void Show(Harness h, string panel)
    {
        if (panel == "StartPanel")
        {
            return;
        }
        StartRun(h);
        if (panel == "PausePanel")
        {
            h.Tap("PauseButton");
        }
        else
        {
            // Read is used here to act inside the entered world; the 0 is returned only because it
            // takes a function with a result.
            Read(h, () =>
            {
                SnakeManager.instance!.GameOver(true);
                return 0;
            });
            // The panel comes up some frames after GameOver is called, so it is waited for, not
            // asserted at once.
            h.StepUntil(() => h.Find("GameOverPanel").activeSelf, 120, "the game-over panel");
        }
        h.Step(2);
    }

    [Theory]
    [MemberData(nameof(Panels))]
    public void A_tap_while_a_panel_is_up_does_not_turn_the_runner(string panel)
    {
        using var h = Open();
        Show(h, panel);
        Assert.True(h.Find(panel).activeSelf);
        var heading = GoingRight(h);
        TapScreen(h);
        h.Tap(panel);
        h.Step(3);
        Assert.Equal(heading, GoingRight(h));
        // The flag turns 1 on the first tap of a run, so a 0 shows that neither tap reached the
        // runner.
        Assert.Equal(0, h.Store.GetInt(PrefKeys.SnakeGame, 0));
    }

    [Fact]
    public void A_tap_in_a_run_turns_the_runner_and_puts_the_hint_away_for_good()
    {
        using var h = Open();
        StartRun(h);
        Assert.True(h.Find("Tutorial").activeSelf);
        TapScreen(h);
        Assert.True(GoingRight(h));
        Assert.False(h.Find("Tutorial").activeSelf);
        // A second store built from the committed data shows that the flag was saved, not merely
        // set in memory.
        Assert.Equal(1, new Engine.Store.MemoryStore(h.Store.Committed).GetInt(PrefKeys.SnakeGame, 0));
        TapScreen(h);
        Assert.False(GoingRight(h));
    }

    [Fact]
    public void Thirteen_pickups_bring_the_speed_from_its_start_to_the_top_and_no_further()
    {
        using var h = Open();
        StartRun(h);
        Assert.Equal(0.12f, Runner(h).Speed);
        var speeds = new List<float>();
        for (var i = 0; i < 16; i++)
        {
            var score = Score(h);
            // Taking a pickup adds a tile, so the newest gate is looked up afresh on every round.
            PlaceBefore(h, NewestGate(h));
            h.StepUntil(() => Score(h) == score + 1, 60, $"pickup {i + 1}");
            speeds.Add(Runner(h).Speed);
        }
        // speeds[i] is the speed after i + 1 pickups: index 11 follows the twelfth and must still
        // be below the top, index 12 follows the thirteenth.
        Assert.True(speeds[11] < SnakeMove.TopSpeed, $"after 12 pickups: {speeds[11]}");
        Assert.Equal(SnakeMove.TopSpeed, speeds[12], 5);
        // The last four speeds must match exactly, so even a tiny gain past the cap fails.
        Assert.All(speeds.Skip(12), s => Assert.Equal(speeds[12], s));
        Assert.Equal(16, Score(h));
    }

    [Fact]
    public void A_taken_pickup_gives_no_point_when_passed_again_but_builds_another_tile()
    {
        using var h = Open();
        StartRun(h);
        var gate = NewestGate(h);
        PlaceBefore(h, gate);
        h.StepUntil(() => Score(h) == 1, 60, "the first pickup");
        var tiles = Read(h, () => SnakeManager.instance!.LastPosition);
        Assert.Null(gate.transform.Find("Pickup"));
        PlaceBefore(h, gate);
        h.RunFor(0.5f);
        Assert.Equal(1, Score(h));
        // One more TileStep also proves that the runner crossed the gate again; without it, an
        // unchanged score could just mean a miss.
        Assert.Equal(tiles + SnakeManager.TileStep, Read(h, () => SnakeManager.instance!.LastPosition));
    }

    [Fact]
    public void Falling_off_the_path_stops_the_runner_and_the_water_ends_the_run_without_the_hit()
    {
        using var h = Open();
        StartRun(h);
        // The turn sends the runner along +z, off the side of the path.
        TapScreen(h);
        h.StepUntil(() => Read(h, () => SnakeMove.Fall), 120, "the fall");
        var fellAt = RunnerAt(h);
        Assert.True(fellAt.Y < SnakeMove.PathHeight);
        h.RunFor(0.25f);
        Assert.Equal(RunnerStates.Fall, RunnerState(h));
        h.StepUntil(() => Read(h, () => SnakeManager.Gameover), 120, "the water");
        var stopped = RunnerAt(h);
        // The height tells this death from a rock's: at or below OnPathHeight there is no hit, and
        // the rock test expects the opposite.
        Assert.True(stopped.Y <= KillChar.OnPathHeight);
        // Only X and Z are compared, since Y goes on dropping until the water.
        Assert.Equal(fellAt.X, stopped.X, 3);
        Assert.Equal(fellAt.Z, stopped.Z, 3);
        h.RunFor(1.5f);
        Assert.Equal(RunnerStates.Fall, RunnerState(h));
        Assert.True(h.Find("GameOverPanel").activeSelf);
        Assert.Equal(stopped, RunnerAt(h));
    }

    [Fact]
    public void Running_into_a_rock_ends_the_run_with_the_hit()
    {
        using var h = Open();
        StartRun(h);
        var rock = h.World.FindObjectsOfType<KillChar>().First(k => k.name.StartsWith("Rock", StringComparison.Ordinal)).gameObject;
        var corner = rock.transform.position;
        Read(h, () =>
        {
            // Just short of the corner the rock stands beyond, running the way that misses the turn.
            var alongZ = rock.GetComponent<Engine.Physics3D.BoxCollider>()!.size.Z < 2f;
            // A box thin in Z lies across a path along z, and goingRight means heading +z. For
            // such a rock at (10, y, 20) the runner starts at (10, y + 0.5, 17) and runs straight
            // into it.
            SnakeMove.goingRight = alongZ;
            SnakeMove.instance!.transform.position = corner - (alongZ ? Vector3.UnitZ : Vector3.UnitX) * 3f + Vector3.UnitY * 0.5f;
            return 0;
        });
        h.StepUntil(() => Read(h, () => SnakeManager.Gameover), 120, "the rock");
        h.Step(3);
        Assert.Equal(RunnerStates.Hit, RunnerState(h));
        Assert.True(RunnerAt(h).Y > KillChar.OnPathHeight);
    }

    [Fact]
    public void A_continue_puts_the_runner_on_the_last_checkpoint_facing_its_way_and_freezes_the_world_for_three_seconds()
    {
        using var h = Open();
        StartRun(h);
        var gate = NewestGate(h);
        PlaceBefore(h, gate);
        h.StepUntil(() => Score(h) == 1, 60, "the checkpoint");
        // Turning here makes the runner die heading +z, so the +x heading checked after the
        // continue can only come from the checkpoint.
        TapScreen(h);
        h.StepUntil(() => Read(h, () => SnakeManager.Gameover), 200, "the fall into the water");
        h.StepUntil(() => h.Find("GameOverPanel").activeSelf, 120, "the game-over panel");
        Assert.True(h.Find("ContinueCoinsButton").activeSelf);

        h.Tap("ContinueCoinsButton");
        // The game starts with 50 coins when the store holds none, and a continue costs 20.
        Assert.Equal(30, h.Store.GetInt(PrefKeys.Coins, -1));
        var checkpoint = gate.transform.position;
        // The world stops 0.05 s after the continue: the runner is a step or two on from the checkpoint by then.
        Assert.InRange(RunnerAt(h).X - checkpoint.X, 0f, 0.5f);
        Assert.Equal(checkpoint.Z, RunnerAt(h).Z, 3);
        Assert.Equal(Read(h, () => SnakeManager.movedirection), GoingRight(h));
        Assert.False(GoingRight(h));
        var counted = new List<string>();
        var frozenFrames = 0;
        Vector3? frozenAt = null;
        // The freeze sets in shortly after the continue, so the first ten frames run whatever the
        // time scale; after them the loop ends when time moves again, or at 400 frames.
        for (var frame = 0; frame < 400 && (frame < 10 || h.World.Time.timeScale == 0f); frame++)
        {
            h.Step();
            if (h.World.Time.timeScale == 0f)
            {
                frozenFrames++;
                frozenAt ??= RunnerAt(h);
                Assert.Equal(frozenAt, RunnerAt(h));
                var shown = h.Find("Countertreesec");
                // A text is added only when it differs from the last one, so a digit shown for
                // many frames counts once.
                if (shown.activeSelf && (counted.Count == 0 || counted[^1] != shown.GetComponent<Engine.UI.Text>()!.text))
                {
                    counted.Add(shown.GetComponent<Engine.UI.Text>()!.text);
                }
            }
        }
        Assert.Equal(["3", "2", "1"], counted);
        Assert.InRange(frozenFrames * Harness.FrameSeconds, 2.9f, 3.1f);
        Assert.False(h.Find("Countertreesec").activeSelf);
        h.RunFor(0.5f);
        Assert.True(RunnerAt(h).X > checkpoint.X + 1f);
        Assert.False(Read(h, () => SnakeManager.Gameover));
    }

    [Theory]
    [InlineData(19, false)]
    [InlineData(20, true)]
    public void The_coin_continue_is_offered_only_for_twenty_coins(int coins, bool offered)
    {
        // The balance is stored before the game is created, so the game starts with it.
        using var h = Open(store => store.SetInt(PrefKeys.Coins, coins));
        Show(h, "GameOverPanel");
        Assert.Equal(offered, h.Find("ContinueCoinsButton").activeSelf);
        // With 19 coins the button is inactive and the tap must change nothing; with 20 it takes
        // them all and closes the panel.
        h.Tap("ContinueCoinsButton");
        Assert.Equal(offered ? 0 : 19, h.Store.GetInt(PrefKeys.Coins, -1));
        Assert.Equal(!offered, h.Find("GameOverPanel").activeSelf);
    }

    [Fact]
    public void Left_alone_the_game_over_panel_pays_the_score_after_ten_seconds_and_the_start_panel_returns()
    {
        using var h = Open();
        StartRun(h);
        PlaceBefore(h, NewestGate(h));
        h.StepUntil(() => Score(h) == 1, 60, "a pickup");
        TapScreen(h);
        h.StepUntil(() => h.Find("GameOverPanel").activeSelf, 300, "the game-over panel");
        h.RunFor(9.5f);
        Assert.Equal(50, h.Store.GetInt(PrefKeys.Coins, 50));
        // 9.5 s and 0.7 s straddle the ten-second mark: unpaid before it, paid by 10.2 s.
        h.RunFor(0.7f);
        Assert.Equal(51, new Engine.Store.MemoryStore(h.Store.Committed).GetInt(PrefKeys.Coins, -1));
        Assert.True(h.Find("StartPanel").activeSelf);
        Assert.False(h.Find("GameOverPanel").activeSelf);
        // Another 11 s outlasts a whole countdown, so a second payout would show as 52.
        h.RunFor(11f);
        Assert.Equal(51, h.Store.GetInt(PrefKeys.Coins, -1));
    }

    [Fact]
    public void A_seeded_run_driven_by_the_same_taps_scores_the_same_twice()
    {
        List<int> taps;
        int score;
        Vector3 end;
        // The block disposes the first harness before the second opens; the taps, score and end
        // position are declared outside to outlive it.
        using (var first = Open(seed: 7))
        {
            StartRun(first);
            taps = Autopilot(first, 60 * 120);
            score = Score(first);
            end = RunnerAt(first);
        }
        // A run that died at once would replay equal without proving much, so a minimum score is
        // required.
        Assert.True(score >= 3, $"the careful player scored only {score}");
        using var second = Open(seed: 7);
        StartRun(second);
        Replay(second, taps, 60 * 120);
        Assert.Equal(score, Score(second));
        // The positions are compared without tolerance: any drift between the two runs fails.
        Assert.Equal(end, RunnerAt(second));
    }
}
