/*
 * Covers the ways between scenes, from the intro films into the house and from the level map back
 * to it, and the camera's fit to the screen. An intro loads the house in the background and holds
 * its activation until the film or a timer lets it in. The level map is tested alone and as an
 * overlay. The camera test builds a bare world with a single object.
 */
using Engine.Rendering;
using Engine.Testing;
using Game.Home;
using Game.State;

namespace Game.Tests.Home;

public sealed class SceneFlowTests
{
    private static Harness WithMain()
    {
        var h = new Harness(world =>
        {
            GameSetup.Install(world);
            // A bare house is registered only where GameSetup has not already provided one.
            if (!world.Scenes.IsRegistered(SceneNames.Main))
            {
                world.Scenes.Register(SceneNames.Main, s => s.Create("House"));
            }
        });
        return h;
    }

    [Theory]
    [InlineData("Intro1")]
    [InlineData("Intro2")]
    [InlineData("Intro3")]
    public void An_intro_holds_the_house_and_lets_it_in_when_its_film_ends(string intro)
    {
        using var h = WithMain();
        h.LoadScene(intro);
        Assert.True(Intro1.isactivate);
        Assert.False(Intro1.asyncx!.allowSceneActivation);

        // The limit is 660 frames, eleven seconds at sixty a second. That is short of the
        // twelve-second timer, so the film itself must have released the house.
        h.StepUntil(() => h.World.Scenes.ActiveSceneName == SceneNames.Main, maxFrames: 60 * 11, what: "the house after " + intro);
        Assert.Null(h.World.Find("IntroFilm"));
    }

    [Fact]
    public void The_intro_timer_loads_the_house_at_twelve_seconds_if_the_film_never_releases_it()
    {
        using var h = WithMain();
        h.LoadScene("Intro3");
        // With the film's timeline disabled only the timer is left: at 11.9 seconds the intro is
        // still active, at 12.1 the house is.
        h.Find("IntroFilm").GetComponent<IntroTimeline>()!.enabled = false;
        h.RunFor(11.9f);
        Assert.Equal("Intro3", h.World.Scenes.ActiveSceneName);
        h.RunFor(0.2f);
        Assert.Equal(SceneNames.Main, h.World.Scenes.ActiveSceneName);
    }

    /// <summary>
    /// At level 7 six levels are passed and the pet stands on index 6, the seventh. Level 150 lies
    /// beyond the map, so 100 are passed, none is current and the pet stays on index 99.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(7, 6, 6)]
    [InlineData(150, 100, 99)]
    public void The_level_map_marks_passed_levels_and_puts_the_pet_on_the_current_one(int level, int passed, int markerOn)
    {
        using var h = WithMain();
        h.Store.SetInt(PrefKeys.Level, level);
        h.LoadScene(SceneNames.Level);
        var map = h.Find("LevelSceneManager").GetComponent<LevelSceneManager>()!;
        Assert.Equal(level, LevelSceneManager.Levelcurrect);
        Assert.Equal(passed, map.levels.Count(m => m.sprite == map.ImageForLevel[1]));
        Assert.Equal(level <= map.levels.Length ? 1 : 0, map.levels.Count(m => m.sprite == map.ImageForLevel[0]));
        Assert.Equal(map.levels[markerOn].rectTransform.anchoredPosition, map.Character!.anchoredPosition);
        Assert.Equal(level.ToString(System.Globalization.CultureInfo.InvariantCulture), map.CharacterLevel!.text);
    }

    [Fact]
    public void Closing_the_level_map_unloads_it_from_over_the_house()
    {
        using var h = WithMain();
        h.LoadScene(SceneNames.Main);
        // Loaded additively, so the house stays underneath and is the one scene left after
        // closing.
        h.World.Scenes.LoadScene(SceneNames.Level, Engine.LoadSceneMode.Additive);
        h.Step();
        h.Tap("CloseMap");
        h.Step();
        Assert.Equal(1, h.World.Scenes.sceneCount);
        Assert.Equal(SceneNames.Main, h.World.Scenes.ActiveSceneName);
    }

    /// <summary>
    /// The height is divided by the width: 870/500 is 1.74 and takes setting 0, 939/540 is about
    /// 1.739 and takes setting 1.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0)]
    [InlineData(500, 870, 0)]
    [InlineData(540, 939, 1)]
    [InlineData(600, 800, 1)]
    public void The_house_camera_fits_the_screen_ratio(int width, int height, int setting)
    {
        using var h = new Harness();
        // Set before the component is added, because the fit is checked straight after that,
        // without running a frame.
        h.Platform.ScreenSize = (width, height);
        var go = h.World.CreateObject("HomeCamera");
        var camera = go.AddComponent<Camera>();
        var fit = new CameraControllAspect();
        go.Add(fit);
        Assert.Equal(fit.FocalLenght[setting], camera.zoom);
        Assert.Equal(fit.LensShiftY[setting], camera.verticalOffset);
        Assert.Equal(height / (float)width, CameraControllAspect.aspect);
    }
}
