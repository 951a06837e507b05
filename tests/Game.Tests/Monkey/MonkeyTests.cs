using Engine.Testing;
using Game.State;
using Game.Tests.Home;

namespace Game.Tests.Monkey;

/// <summary>
/// Half an hour of random play in every scene the game has, opened as <c>--scene</c> opens it; an overlay, which the
/// game only ever loads over the house, is opened over the house.
/// </summary>
public sealed class MonkeyTests
{
    public const float Minutes = 30f;

    /// <summary>Every registered scene for a player past the tutorial, and the first launch from the splash screen and in the house.</summary>
    public static TheoryData<string, int, bool> Runs()
    {
        using var h = new Harness(GameSetup.Install);
        var runs = new TheoryData<string, int, bool>();
        var seed = 1;
        // In a fixed order, so that a scene keeps its seed when others are added.
        foreach (var scene in h.World.Scenes.RegisteredNames.Order(StringComparer.Ordinal))
        {
            runs.Add(scene, seed++, false);
        }
        runs.Add(GameSetup.SplashScene, seed++, true);
        runs.Add(SceneNames.Main, seed, true);
        return runs;
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void Random_play_breaks_no_rule(string scene, int seed, bool firstLaunch)
    {
        using var h = new Harness(GameSetup.Install, seed: seed);
        if (!firstLaunch)
        {
            h.Store.SetInt(PrefKeys.FirstLaunch, 1);
            h.Store.SetInt(PrefKeys.FirstTimeEnter, 1);
            h.Store.SetString(PrefKeys.RewardDate, HomeHouse.Today(h));
            h.Store.Flush();
        }
        h.World.Enter();
        GameSetup.Start(h.World, scene);
        new Monkey(h, seed).Play(scene, Minutes);
    }
}
