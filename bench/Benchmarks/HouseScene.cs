using Engine.Platform;
using Engine.Store;
using Engine.Testing;
using Game;
using Game.State;

namespace Benchmarks;

/// <summary>
/// The house as a player sees it most of the time: past the tutorial, today's gift taken, the listening question
/// answered, every need half met, so no panel is open and the pet idles content.
/// </summary>
internal static class HouseScene
{
    /// <param name="room">The room it opens in.</param>
    /// <param name="setup">Further stored values, written before the house opens.</param>
    public static Harness Open(int room = Rooms.LivingRoom, Action<MemoryStore>? setup = null)
    {
        var h = new Harness(GameSetup.Install);
        Seed(h.Store, h.Clock, room);
        setup?.Invoke(h.Store);
        h.Store.Flush();
        h.LoadScene(SceneNames.Main);
        return h;
    }

    /// <summary>Writes that player's save into <paramref name="store"/>, dated by <paramref name="clock"/>, in <paramref name="room"/>.</summary>
    public static void Seed(IStore store, IClock clock, int room = Rooms.LivingRoom)
    {
        store.SetInt(PrefKeys.RoomCount, room);
        store.SetInt(PrefKeys.FirstLaunch, 1);
        store.SetInt(PrefKeys.FirstTimeEnter, 1);
        store.SetString(PrefKeys.RewardDate, clock.ShortDate(clock.LocalNow));
        store.SetInt(PrefKeys.ListenAgreed, 1);
        foreach (var need in new[] { PrefKeys.HappyValue, PrefKeys.KitchenValue, PrefKeys.WcValue, PrefKeys.SleepValue })
        {
            store.SetFloat(need, 60f);
        }
        store.Flush();
    }
}
