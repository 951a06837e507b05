/*
 * Drives the roulette offer and the pull on its ball through the opened house, using the same HUD
 * call, taps and drags the game receives. The offer tests set the static video flag or the host's
 * answer first, then check whether the gift panel appears. The wheel test is one timeline, so each
 * RunFor adds to the time since release and the checks depend on their order.
 */
using Engine.Platform;
using Game.Home;
using Game.Host;
using Game.Rewards;
using Game.State;
using Game.Tests.Home;

namespace Game.Tests.Rewards;

public sealed class RouletteTests
{
    public enum Hindrance { None, NoVideo, SettingsOpen, Tutorial }

    [Theory]
    [InlineData(Hindrance.None, true)]
    [InlineData(Hindrance.NoVideo, false)]
    [InlineData(Hindrance.SettingsOpen, false)]
    [InlineData(Hindrance.Tutorial, false)]
    public void The_offer_comes_only_with_a_video_ready_and_no_panel_open(Hindrance hindrance, bool offered)
    {
        using var h = HomeHouse.Open(tutorial: hindrance == Hindrance.Tutorial);
        h.World.Enter();
        // Set after World.Enter and before the HUD call, so the call finds the flag already in
        // place.
        Ads.IHaveWW = hindrance != Hindrance.NoVideo;
        if (hindrance == Hindrance.SettingsOpen)
        {
            h.Find("SettingsPanel").SetActive(true);
        }
        HomeHouse.Hud(h).EDPanelRoulleteWatchVideo(true);
        Assert.Equal(offered, HomeHouse.Shown(h, "GiftRoulletePanel"));
    }

    [Fact]
    public void Coming_back_from_the_toilet_offers_the_spin_and_watching_asks_for_the_gift_video()
    {
        using var h = HomeHouse.Open(s =>
        {
            s.SetInt(PrefKeys.RoomCount, RoomManager.Wc);
            s.SetFloat(PrefKeys.WcValue, 10f);
        });
        // A host that always has a video, as the desktop's does.
        h.Host.Answers["HaveWW"] = _ => new HostCallback("SetVideoTrue", "");
        h.RunFor(0.2f);
        h.World.Enter();
        RoomManager.instance!.GoToToilet(true);
        // Lets the toilet visit run to its end; the flag checked below is down again by then, and
        // the offer comes with the return.
        h.RunFor(10.5f);
        h.World.Enter();
        Assert.False(HouseFacts.isintoilet);
        Assert.True(HomeHouse.Shown(h, "GiftRoulletePanel"));

        h.Tap("RouletteWatchButton");
        Assert.False(HomeHouse.Shown(h, "GiftRoulletePanel"));
        Assert.Contains(h.Host.Calls, c => c.Method == "ShowVideo" && c.Args.Single() == ArrangManager.GiftVideo);
    }

    [Fact]
    public void A_full_pull_spins_the_wheel_at_1_05_which_slows_after_a_second_and_stops_with_the_lights_settling()
    {
        using var h = HomeHouse.Open();
        h.World.Enter();
        Ads.IHaveWW = true;
        HomeHouse.Hud(h).EDPanelRoulleteWatchVideo(true);
        h.Step(2);
        var ball = h.Find("RouletteBall").GetComponent<DragBall>()!;
        h.Press("RouletteBall");
        h.DragTo(h.ScreenPointOf(h.Find("RouletteBall")) + new System.Numerics.Vector2(0f, 200f));
        Assert.Equal(1.05f, ball.Speedofball, 3);
        Assert.Equal(1.05f, ball.Anim!.speed, 3);
        h.Release();
        // Times from here count from the release: 0.2 s, then 0.9 s still at full speed, 1.0 s,
        // 2.2 s and finally 5.7 s.
        h.RunFor(0.2f);
        Assert.True(ball.startrotate);
        Assert.Equal(DragBall.Enter, ball.Anim.GetCurrentStateName(0));
        var rest = ball.gameObject.GetComponent<Engine.UI.RectTransform>()!.anchoredPosition;
        Assert.Equal(ball.startPos, rest);

        h.RunFor(0.7f);
        Assert.Equal(1.05f, ball.Speedofball, 3);
        var turned = ball.WheelAngle();
        // Two angles 0.1 s apart must differ, which proves that the wheel itself turns and not
        // just that a speed is set.
        h.RunFor(0.1f);
        Assert.NotEqual(turned, ball.WheelAngle());
        h.RunFor(1.2f);
        Assert.InRange(ball.Speedofball, 0.7f, 0.8f);

        h.RunFor(3.5f);
        Assert.Equal(0f, ball.Anim.speed);
        Assert.Equal(DragBall.End, ball.Lights!.GetCurrentStateName(0));
        Assert.False(ball.startrotate);
        Assert.False(ball.audioball!.isPlaying);
    }
}
