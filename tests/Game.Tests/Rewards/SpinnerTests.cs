/*
 * Plays the reward spinner from the gift video that opens it to the payout that closes it.
 * GiftSpinner supplies the opened panel with 100 coins in the store, and each test then presses
 * the spin button and moves along the spinner's timeline. The reels stop 2.76 s after a press and
 * the panel closes at 8.16 s, so the RunFor lengths are chosen to land just before or after those
 * moments. The Rotate flags are static, while the target positions belong to the Spinner
 * component.
 */
using System.Numerics;
using Engine.Testing;
using Engine.UI;
using Game.Rewards;
using Game.State;
using Game.Tests.Home;

namespace Game.Tests.Rewards;

public sealed class SpinnerTests
{
    /// <summary>The house with the spinner opened by a watched gift video.</summary>
    private static Harness GiftSpinner(int seed = 1)
    {
        // The balance of 100 is the base that the payout test adds its coin symbols to.
        var h = HomeHouse.Open(s => s.SetInt(PrefKeys.Coins, 100), seed: seed);
        h.Host.Answer("VideoEndedGood", "Gift");
        h.Step(2);
        return h;
    }

    private static Spinner SpinnerOf(Harness h) => h.Find("Spinner").GetComponent<Spinner>()!;

    [Fact]
    public void The_gift_video_opens_a_fresh_spinner_and_spends_the_spin_card()
    {
        using var h = GiftSpinner();
        Assert.True(HomeHouse.Shown(h, "Spinner"));
        Assert.False(h.Find("LevelCard2").GetComponent<Button>()!.interactable);
        Assert.All(SpinnerOf(h).MoveListObj, reel => Assert.Equal(Spinner.StartPosition, reel.anchoredPosition.Y));
        Assert.True(h.Find("SpinButton").GetComponent<Button>()!.interactable);
        Assert.False(HomeHouse.Shown(h, "Result0"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_reel_rolls_a_whole_number_of_symbols_and_the_spinner_pays_and_closes_at_8_16_s(int seed)
    {
        using var h = GiftSpinner(seed);
        var spinner = SpinnerOf(h);
        h.Tap("SpinButton");
        h.RunFor(2.7f);
        h.World.Enter();
        foreach (var target in new[] { spinner.RandomPos1, spinner.RandomPos2, spinner.RandomPos3 })
        {
            // Undoes target = start + n × pitch, so a reel that lands squarely on a symbol gives a
            // whole n.
            var symbols = (target.Y - Spinner.StartPosition) / Spinner.SymbolPitch;
            Assert.InRange(symbols, Spinner.MinSymbols, Spinner.MaxSymbols);
            Assert.Equal(MathF.Round(symbols), symbols);
        }
        Assert.True(Spinner.Rotate3);

        // 2.9 s after the press, just past the stop at 2.76 s; the result of the first reel is up
        // and the second has yet to follow.
        h.RunFor(0.2f);
        Assert.False(Spinner.Rotate1 || Spinner.Rotate2 || Spinner.Rotate3);
        Assert.True(HomeHouse.Shown(h, "Result0"));
        Assert.False(HomeHouse.Shown(h, "Result1"));

        // Adds 5.36 s to the 2.9 s already run, which ends at 8.26 s, 0.1 s after the closing
        // time.
        h.RunFor(8.16f - 2.9f + 0.1f);
        Assert.False(HomeHouse.Shown(h, "Spinner"));
        Assert.True(HomeHouse.Shown(h, "LevelEffects"));
    }

    [Fact]
    public void A_window_that_touches_two_symbols_pays_both()
    {
        using var h = GiftSpinner();
        // A window reaching from the middle of the reel to the next symbol down.
        var window = h.Find("Detector0").GetComponent<Engine.UI.RectTransform>()!;
        // One pitch high and shifted by half a pitch, the window spans two neighbouring symbols
        // wherever the reel stops on a whole symbol.
        window.sizeDelta = new Vector2(window.sizeDelta.X, Spinner.SymbolPitch);
        window.anchoredPosition = new Vector2(0f, Spinner.SymbolPitch / 2f);
        h.Tap("SpinButton");
        h.StepUntil(() => h.Find("Result0").activeSelf, 400, "the first result");
        h.Step(3);

        // Works out the touched symbols from screen rectangles, independently of the payout, then
        // compares the store with what those symbols are worth.
        var area = window.ScreenRect();
        var touched = h.Find("Reel0").GetComponentsInChildren<SpinClasses>()
            .Where(s => s.gameObject.GetComponent<Engine.UI.RectTransform>()!.ScreenRect().Overlaps(area)).ToArray();
        Assert.Equal(2, touched.Length);
        var coins = touched.Where(s => s.clas == SpinClasses.CoinClass).Sum(s => s.what);
        Assert.Equal(100 + coins, h.Store.GetInt(PrefKeys.Coins));
        foreach (var food in touched.Where(s => s.clas == SpinClasses.FoodClass))
        {
            Assert.Equal(1, h.Store.GetInt(PrefKeys.Food(Game.Art.Food.FoodArt.Name(food.what))));
        }
    }

    [Fact]
    public void A_spin_started_during_another_restarts_the_timeline()
    {
        using var h = GiftSpinner();
        var spinner = SpinnerOf(h);
        h.Tap("SpinButton");
        h.RunFor(2f);
        h.World.Enter();
        var first = spinner.RandomPos1;
        // Calls the spin directly 2 s into the first one, so the new stop falls at 4.76 s and the
        // new closing at 10.16 s after the first press.
        spinner.StartRotate();
        h.RunFor(1.5f);

        // 3.5 s after the first press: the first run would have stopped the reels at 2.76 s.
        Assert.True(Spinner.Rotate1);
        Assert.False(HomeHouse.Shown(h, "Result0"));
        Assert.True(spinner.RandomPos1.Y > first.Y);
        h.RunFor(1.4f);
        Assert.False(Spinner.Rotate1);
        Assert.True(HomeHouse.Shown(h, "Result0"));
        // Reaches 7.96 s after the restart, or 9.96 s after the first press; a closing left over
        // from the first run would have come at 8.16 s.
        h.RunFor(8.16f - 2.9f - 0.2f);
        Assert.True(HomeHouse.Shown(h, "Spinner"));
        h.RunFor(0.4f);
        Assert.False(HomeHouse.Shown(h, "Spinner"));
    }

    [Fact]
    public void Symbols_ticking_past_the_marker_play_the_tick_only_while_ticks_are_allowed()
    {
        using var h = GiftSpinner();
        var tick = SpinnerOf(h).AudioSrc!;
        h.Tap("SpinButton");
        h.StepUntil(() => tick.isPlaying, 30, "a tick");
        h.RunFor(2f);
        h.World.Enter();
        Assert.False(SpinnerOf(h).issound);
        // A tick already sounding may finish; the half second after it must bring no new one.
        h.StepUntil(() => !tick.isPlaying, 60, "the last tick to end");
        h.RunFor(0.5f);
        Assert.False(tick.isPlaying);
    }
}
