/*
 * Plays the intro films and opens the level map in a harness, then checks what a steady frame
 * costs, which sound is playing and where the current mark lands. The cost tests go through
 * SteadyFrame, which renders twice so that cached pictures are already kept when the counting
 * starts. Settings and stored progress are written before LoadScene, because the scene is expected
 * to start with them.
 */
using Engine.Audio;
using Engine.Rendering;
using Engine.Testing;
using Game.Art;
using Game.Audio;
using Game.Home;
using Game.State;

namespace Game.Tests.Art;

public sealed class IntroAndMapArtTests
{
    /// <summary>Renders the harness's frame twice and returns what the second, steady one cost.</summary>
    private static (int Shapes, int Pictures) SteadyFrame(Harness h)
    {
        var counted = new CountingPainter();
        var painter = new WarmCachePainter(counted);
        h.World.Render(painter);
        painter.NextFrame();
        h.World.Render(painter);
        // Read from the inner painter, which receives the forwarded calls of both renders, so an
        // unbalanced push or clip in either one shows here.
        Assert.Equal(0, counted.Depth);
        Assert.Equal(0, counted.Clips);
        return (painter.Shapes, painter.Pictures);
    }

    [Theory]
    [InlineData("Intro1", 1f)]
    [InlineData("Intro1", 3.8f)]
    [InlineData("Intro1", 5.5f)]
    [InlineData("Intro2", 1.5f)]
    [InlineData("Intro2", 3.9f)]
    [InlineData("Intro2", 6.5f)]
    [InlineData("Intro3", 1f)]
    [InlineData("Intro3", 2.5f)]
    [InlineData("Intro3", 4.9f)]
    [InlineData("Intro3", 6.6f)]
    [InlineData("Intro3", 8.5f)]
    public void Every_shot_of_the_films_shows_its_still_parts_as_pictures_and_draws_little_live(string film, float seconds)
    {
        using var h = new Harness(GameSetup.Install);
        h.LoadScene(film);
        h.RunFor(seconds);
        var (shapes, pictures) = SteadyFrame(h);
        Assert.InRange(pictures, 1, 8);
        Assert.InRange(shapes, 10, 420);
    }

    [Theory]
    [InlineData("Intro1", 3.6f, 5, false)]
    [InlineData("Intro2", 6.4f, 3, false)]
    [InlineData("Intro3", 3.1f, 5, false)]
    [InlineData("Intro3", 4.8f, 3, false)]
    [InlineData("Intro3", 4.8f, 3, true)]
    public void A_film_whooshes_at_its_cuts_and_pops_when_something_pops_unless_muted(string film, float seconds, int sound, bool muted)
    {
        using var h = new Harness(GameSetup.Install);
        // True is the muted case, so the flag takes the test's value unchanged.
        SoundManager.SoundBool = muted;
        h.LoadScene(film);
        h.RunFor(seconds);
        var speaker = h.Find("IntroFilm").GetComponent<AudioSource>()!;
        // 5 picks from the UI list and any other number from the Scene list, so 3 means Scene[3].
        var clip = sound == 5 ? SoundBank.Current.UI[5] : SoundBank.Current.Scene[sound];
        // Unmuted, the expected clip must be the one playing at this very moment. Muted, the case
        // passes as long as that clip is not playing.
        Assert.Equal(!muted, speaker.isPlaying && speaker.clip == clip);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(27)]
    [InlineData(64)]
    [InlineData(150)]
    public void The_map_opens_on_the_current_mark_below_its_title_in_at_most_three_pictures(int level)
    {
        using var h = new Harness(GameSetup.Install);
        h.Store.SetInt(PrefKeys.Level, level);
        h.LoadScene(SceneNames.Level);
        h.Step(2);
        var map = h.Find("LevelSceneManager").GetComponent<LevelSceneManager>()!;
        // Levels count from 1 and the array from 0. A level past the last mark is held at the last
        // one: with 100 marks, level 150 would read index 99.
        var mark = map.levels[Math.Min(level, map.levels.Length) - 1].rectTransform.ScreenRect();
        // Y grows downwards: the centre must lie below the title bar and at least half a mark
        // above the bottom edge, so the lower half is not cut off.
        Assert.InRange(mark.center.Y, LevelMapArt.TitleBar, Screen.height - mark.height / 2f);
        var (shapes, pictures) = SteadyFrame(h);
        Assert.InRange(pictures, 2, 3);
        Assert.InRange(shapes, 100, 360);
    }
}
