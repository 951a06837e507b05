using Game.State;

namespace Game.Home;

/// <summary>The end of the first-launch tutorial, by its skip button or by waking the pet.</summary>
public sealed partial class ArrangManager
{
    private const float StartingNeed = 50f;

    // Past the 100 points of a level: the first living-room visit after the tutorial raises the pet to level 2.
    private const float StartingXp = 101f;

    /// <summary>Writes the starting values and reloads the house in normal mode.</summary>
    public void SkipTutorial()
    {
        var store = world.Store;
        store.SetInt(PrefKeys.FirstLaunch, 1);
        foreach (var need in (ReadOnlySpan<string>)[PrefKeys.HappyValue, PrefKeys.KitchenValue, PrefKeys.WcValue, PrefKeys.SleepValue, PrefKeys.BeautyValue])
        {
            store.SetFloat(need, StartingNeed);
        }
        store.SetInt(PrefKeys.IsDirty, 0);
        // Skipped at lights out, the house opens as waking would have left it: the pet up for its first level.
        store.SetInt(PrefKeys.IsSleep, 0);
        store.SetFloat(PrefKeys.Xplvl, StartingXp);
        store.Flush();
        RoomManager.RoomCount = RoomManager.LivingRoom;
        rooms.SaveRoom();
        world.Scenes.LoadScene(SceneNames.Main);
    }
}
