/*
 * Tests the rating prompt, which depends on a stored start counter and a stored flag that says the
 * player has answered. The tests wait 0.3 seconds after the house opens before they look for the
 * panel.
 */
using Game.State;

namespace Game.Tests.Home;

public sealed class RatingTests
{
    /// <summary>
    /// A counter of 2 becomes 3 and nothing opens; 3 wraps to 0 and opens the prompt. Once the flag
    /// is 1 the counter stays where it is.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, false)]
    [InlineData(0, 2, 3, false)]
    [InlineData(0, 3, 0, true)]
    [InlineData(1, 3, 3, false)]
    public void The_prompt_opens_on_every_fourth_start_until_answered(int rateIt, int counter, int after, bool opens)
    {
        using var h = HomeHouse.Open(s =>
        {
            s.SetInt(PrefKeys.RateIt, rateIt);
            s.SetInt(PrefKeys.Rate, counter);
        });
        h.RunFor(0.3f);
        Assert.Equal(after, new Engine.Store.MemoryStore(h.Store.Committed).GetInt(PrefKeys.Rate));
        Assert.Equal(opens, HomeHouse.Shown(h, "RatePanel"));
    }

    [Fact]
    public void The_counter_runs_over_four_starts()
    {
        using var h = HomeHouse.Open();
        var opened = new List<bool>();
        // Eight starts cover two full rounds, so the wrap to 0 is seen to begin a new count.
        for (var start = 0; start < 8; start++)
        {
            h.RunFor(0.3f);
            opened.Add(HomeHouse.Shown(h, "RatePanel"));
            h.Restart();
            h.LoadScene(SceneNames.Main);
        }
        Assert.Equal([false, false, false, true, false, false, false, true], opened);
    }

    [Theory]
    [InlineData("RateNowButton", 1, 1)]
    [InlineData("RateNeverButton", 1, 0)]
    [InlineData("RateLaterButton", 0, 0)]
    public void The_answers(string button, int rateIt, int ratePages)
    {
        using var h = HomeHouse.Open(s => s.SetInt(PrefKeys.Rate, 3));
        h.RunFor(0.3f);

        h.Tap(button);
        h.Step();

        Assert.False(HomeHouse.Shown(h, "RatePanel"));
        Assert.Equal(rateIt, h.Store.GetInt(PrefKeys.RateIt));
        Assert.Equal(ratePages, h.Host.CountOf("Rate"));
    }
}
