using Engine.Store;
using Engine.Testing;
using Game.Scenes;
using Game.State;
using Game.Tests.Home;

namespace Game.Tests.Rewards;

/// <summary>The real house with a level-up waiting in the living room, and what the reward tests read of it.</summary>
internal static class RewardHouse
{
    /// <summary>Opens the house at <paramref name="level"/> with 100 XP, so entering the living room levels the pet up.</summary>
    public static Harness LevelUp(int level = 1, Action<MemoryStore>? setup = null, int seed = 1) => HomeHouse.Open(s =>
    {
        s.SetInt(PrefKeys.Level, level);
        s.SetFloat(PrefKeys.Xplvl, 100f);
        s.SetInt(PrefKeys.Coins, 500);
        s.SetFloat(PrefKeys.WcValue, 80f);
        s.SetFloat(PrefKeys.SleepValue, 80f);
        setup?.Invoke(s);
    }, seed: seed);

    /// <summary>Every catalogue of the house and the pet: its room, its kind and how many items it holds.</summary>
    public static IEnumerable<(int Room, string Kind, int Count)> Catalogues() =>
        Enumerable.Range(Rooms.LivingRoom, Rooms.Bedroom + 1)
            .SelectMany(room => Game.Custom.Catalogues.ByRoom[room].Select(kind => (room, kind, ArrangItemsBuilder.RoomContent(room, kind).Names.Count)))
            .Concat(Game.Custom.Catalogues.ByRoom[Rooms.ClothesRoom].Select((kind, at) => (Rooms.ClothesRoom, kind, ArrangItemsBuilder.PetContent(at).Names.Count)));

    /// <summary>Every catalogue a card can draw from holds <paramref name="highest"/> as its high-water mark.</summary>
    public static void MarkEvery(MemoryStore s, int highest)
    {
        foreach (var (room, kind, _) in Catalogues())
        {
            s.SetInt(PrefKeys.HighestOwned(room, kind), highest);
        }
    }

    public static string Text(Harness h, string name) => h.Find(name).GetComponent<Engine.UI.Text>()!.text;
}
