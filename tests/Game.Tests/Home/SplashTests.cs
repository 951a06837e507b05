/*
 * Runs the splash scene in a simulated world and checks when the intro load begins, which intro is
 * picked, when the continue button appears and which picture fits the screen. Start stores the
 * launch flag before it loads the scene, because the splash chooses its intro from that flag.
 * SplashLoading.asyncx stays null until the load begins and then names the chosen scene.
 */
using Engine.Testing;
using Game.Home;
using Game.State;

namespace Game.Tests.Home;

public sealed class SplashTests
{
    private static Harness Start(int firstlaunchh, int seed = 1)
    {
        var h = new Harness(world =>
        {
            GameSetup.Install(world);
            foreach (var intro in new[] { "Intro1", "Intro2", "Intro3" })
            {
                world.Scenes.Register(intro, s => s.Create(intro + "Film"));
            }
        }, seed: seed);
        h.Store.SetInt(PrefKeys.FirstLaunch, firstlaunchh);
        h.LoadScene(GameSetup.SplashScene);
        return h;
    }

    [Fact]
    public void The_continue_button_shows_at_three_and_a_half_seconds_once_the_intro_load_has_begun()
    {
        using var h = Start(firstlaunchh: 0);
        var splash = SplashLoading.instance!;
        h.RunFor(3.4f);
        Assert.False(h.Find("ContinueButton").activeSelf);
        Assert.True(h.Find("LoadingText").activeSelf);
        Assert.NotNull(splash.asyncx);

        h.RunFor(0.15f);
        Assert.True(h.Find("ContinueButton").activeSelf);
        Assert.False(h.Find("LoadingText").activeSelf);
    }

    [Fact]
    public void A_first_launch_holds_the_first_launch_intro_until_continue()
    {
        using var h = Start(firstlaunchh: 0);
        h.RunFor(1.25f);
        Assert.Equal("Intro3", SplashLoading.instance!.asyncx!.Name);
        // This makes 4.25 s in all, past the button's 3.5 s, yet the loaded intro must wait for
        // the tap.
        h.RunFor(3f);
        Assert.Equal(GameSetup.SplashScene, h.World.Scenes.ActiveSceneName);

        h.Tap("ContinueButton");
        Assert.Equal(1, h.Host.CountOf("ShowStartInterstital"));
        h.RunFor(0.15f);
        Assert.Equal("Intro3", h.World.Scenes.ActiveSceneName);
    }

    [Fact]
    public void Returning_players_see_either_of_the_other_intros_a_second_later()
    {
        var seen = new HashSet<string>();
        // The intro depends on the seed, so twelve seeds are tried to meet both. Each load is
        // absent at 2.1 s and present at 2.25 s.
        for (var seed = 1; seed <= 12; seed++)
        {
            using var h = Start(firstlaunchh: 1, seed);
            h.RunFor(2.1f);
            Assert.Null(SplashLoading.instance!.asyncx);
            h.RunFor(0.15f);
            seen.Add(SplashLoading.instance!.asyncx!.Name);
        }
        Assert.Equal(["Intro1", "Intro2"], seen.Order());
    }

    /// <summary>
    /// The switch lies between 1074/540, about 1.989, and 995/500, which is 1.99.
    /// </summary>
    [Theory]
    [InlineData(540, 960, "splash")]
    [InlineData(540, 1074, "splash")]
    [InlineData(500, 995, "splash-tall")]
    [InlineData(500, 1000, "splash-tall")]
    public void The_splash_picture_follows_the_screen_ratio(int width, int height, string picture)
    {
        var h = new Harness(GameSetup.Install);
        using var _ = h;
        h.Platform.ScreenSize = (width, height);
        h.LoadScene(GameSetup.SplashScene);
        Assert.Equal(picture, SplashLoading.instance!.ImagesSplash!.sprite!.name);
    }
}
