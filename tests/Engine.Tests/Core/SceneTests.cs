/*
 * Covers loading, stacking and unloading scenes by name. Each test starts from WithScenes, whose
 * scenes hold one root object named after them, so finding or missing that object shows whether
 * the scene's content is present. Loads requested straight from the scene manager need a step
 * before their result is checked.
 */
using Engine.Testing;

namespace Engine.Tests.Core;

public sealed class SceneTests
{
    private static Harness WithScenes()
    {
        var h = new Harness();
        foreach (var name in new[] { "Splash", "Intro", "Main", "Shop" })
        {
            // The root is called "SplashRoot", "MainRoot" and so on; the tests look these names
            // up.
            h.World.Scenes.Register(name, s => s.Create(name + "Root"));
        }
        return h;
    }

    [Fact]
    public void A_held_load_waits_until_released_and_then_replaces_the_scene()
    {
        using var h = WithScenes();
        h.LoadScene("Splash");
        var load = h.World.Scenes.LoadSceneAsync("Intro");
        // Has to be set before the first step, or the load could activate before the hold applies.
        load.allowSceneActivation = false;
        h.Step(30);
        Assert.Equal("Splash", h.World.Scenes.ActiveSceneName);
        Assert.False(load.isDone);
        // A held load stops at 0.9 however many frames pass; 30 have gone by here.
        Assert.Equal(0.9f, load.progress);

        load.allowSceneActivation = true;
        h.Step();
        Assert.True(load.isDone);
        Assert.Equal("Intro", h.World.Scenes.ActiveSceneName);
        Assert.Equal(1, h.World.Scenes.sceneCount);
        Assert.Null(h.World.Find("SplashRoot"));
    }

    [Fact]
    public void Overlays_load_on_top_and_unload_by_name()
    {
        using var h = WithScenes();
        h.LoadScene("Main");
        h.World.Scenes.LoadScene("Shop", LoadSceneMode.Additive);
        h.Step();
        Assert.Equal(2, h.World.Scenes.sceneCount);
        // An additive load raises the count but leaves the first scene as the active one.
        Assert.Equal("Main", h.World.Scenes.ActiveSceneName);
        Assert.NotNull(h.World.Find("ShopRoot"));

        h.World.Scenes.UnloadSceneAsync("Shop");
        h.Step();
        Assert.Equal(1, h.World.Scenes.sceneCount);
        Assert.Null(h.World.Find("ShopRoot"));
        Assert.NotNull(h.World.Find("MainRoot"));
    }

    [Fact]
    public void Objects_kept_across_loads_survive_and_an_unknown_scene_changes_nothing()
    {
        using var h = WithScenes();
        h.LoadScene("Main");
        var sound = h.World.CreateObject("SoundManager");
        // Takes the object out of its scene's fate, so loading "Shop" in place of "Main" leaves
        // this same instance alive.
        h.World.Scenes.DontDestroyOnLoad(sound);

        h.LoadScene("Shop");
        Assert.False(sound.IsDestroyed);
        Assert.Same(sound, h.World.Find("SoundManager"));

        // An unregistered name does not throw: the active scene stays, and a log line names the
        // scene that was asked for.
        h.LoadScene("NoSuchScene");
        Assert.Equal("Shop", h.World.Scenes.ActiveSceneName);
        Assert.Contains(h.Log.Lines, l => l.Contains("NoSuchScene"));
    }
}
