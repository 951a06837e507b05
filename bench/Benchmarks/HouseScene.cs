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
    public static Harness Open(int room = Rooms.LivingRoom, Action<Engine.Store.MemoryStore>? setup = null)
    {
        var h = new Harness(GameSetup.Install);
        h.Store.SetInt(PrefKeys.RoomCount, room);
        h.Store.SetInt(PrefKeys.FirstLaunch, 1);
        h.Store.SetInt(PrefKeys.FirstTimeEnter, 1);
        h.Store.SetString(PrefKeys.RewardDate, h.Clock.ShortDate(h.Clock.LocalNow));
        h.Store.SetInt(PrefKeys.ListenAgreed, 1);
        foreach (var need in new[] { PrefKeys.HappyValue, PrefKeys.KitchenValue, PrefKeys.WcValue, PrefKeys.SleepValue })
        {
            h.Store.SetFloat(need, 60f);
        }
        setup?.Invoke(h.Store);
        h.Store.Flush();
        h.LoadScene(SceneNames.Main);
        return h;
    }
}
