using Engine.Store;
using Engine.Testing;
using Game.Home;
using Game.State;

namespace Game.Tests.Home;

/// <summary>The real home scene, headless, on a store prepared for the test.</summary>
internal static class HomeHouse
{
    /// <summary>
    /// A player past the tutorial. With <paramref name="rewardDue"/> false today's daily reward was already taken,
    /// so no panel opens by itself.
    /// </summary>
    public static Harness Open(Action<MemoryStore>? setup = null, bool rewardDue = false, int seed = 1, bool tutorial = false)
    {
        var h = new Harness(GameSetup.Install, seed: seed);
        h.Platform.ResourceFallback = LanguageFiles.Read;
        h.Store.SetInt(PrefKeys.FirstLaunch, tutorial ? 0 : 1);
        h.Store.SetInt(PrefKeys.FirstTimeEnter, tutorial ? 0 : 1);
        if (!rewardDue)
        {
            h.Store.SetString(PrefKeys.RewardDate, Today(h));
        }
        setup?.Invoke(h.Store);
        h.Store.Flush();
        h.LoadScene(SceneNames.Main);
        h.Step(3);
        return h;
    }

    public static string Today(Harness h) => h.Clock.ShortDate(h.Clock.LocalNow);

    public static ArrangManager Hud(Harness h)
    {
        h.World.Enter();
        return ArrangManager.instance!;
    }

    public static bool Shown(Harness h, string name) => h.Find(name).activeSelf;
}
