/*
 * Checks when the level map may open over the home scene: through a tap on its button in different
 * situations, and through direct calls that follow each other closely. Scene loads are checked
 * after a step.
 */
using Engine;
using Game.Home;
using Game.State;

namespace Game.Tests.State;

public sealed class OpenMapTests
{
    public enum Situation
    {
        Free,
        Tutorial,
        ToiletVisit,
        BathRoomOpen,
    }

    [Theory]
    [InlineData(Situation.Free, true)]
    [InlineData(Situation.Tutorial, false)]
    [InlineData(Situation.ToiletVisit, false)]
    [InlineData(Situation.BathRoomOpen, false)]
    public void The_map_button_opens_the_level_map_on_top_only_when_nothing_else_is_going_on(Situation situation, bool opens)
    {
        using var h = ProgressScene.Start(tutorial: situation == Situation.Tutorial);
        RoomManager.isintoilet = situation == Situation.ToiletVisit;
        if (situation == Situation.BathRoomOpen)
        {
            // Loaded additively, so the home scene and its map button stay in place beneath the
            // bathroom.
            h.World.Scenes.LoadScene(SceneNames.BathRoom, LoadSceneMode.Additive);
            h.Step();
        }

        h.Tap("MapButton");
        h.Step();

        Assert.Equal(opens, h.World.Scenes.IsLoaded(SceneNames.Level));
        Assert.True(h.World.Scenes.IsLoaded(ProgressScene.Home));
    }

    [Fact]
    public void A_second_open_within_half_a_second_is_ignored()
    {
        using var h = ProgressScene.Start();
        var level = LevelManager.instance!;

        level.OpenMap();
        level.OpenMap();
        h.Step();
        // Counts the loaded copies, since a plain loaded check would also pass with two maps
        // stacked.
        Assert.Equal(1, ProgressScene.LoadedCount(h, SceneNames.Level));

        // With the first map gone, a scene still not loaded after the third call shows that the
        // call was ignored. Just two frames have passed, well within the guard time.
        h.World.Scenes.UnloadSceneAsync(SceneNames.Level);
        h.Step();
        level.OpenMap();
        h.Step();
        Assert.False(h.World.Scenes.IsLoaded(SceneNames.Level));

        h.RunFor(LevelManager.MapGuardSeconds);
        level.OpenMap();
        h.Step();
        Assert.True(h.World.Scenes.IsLoaded(SceneNames.Level));
    }
}
