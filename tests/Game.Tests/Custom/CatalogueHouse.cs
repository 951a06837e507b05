using Engine.Testing;
using Game.Custom;
using Game.Home;
using Game.State;
using Game.Tests.Home;

namespace Game.Tests.Custom;

/// <summary>The real house with its catalogues, and the short ways to them a test needs.</summary>
internal static class CatalogueHouse
{
    public static Harness Open(Action<Engine.Store.MemoryStore>? setup = null) => HomeHouse.Open(setup);

    public static InstatiateArrangItems Living(Harness h, string kind) => In(HomeHouse.Hud(h).LivingAssets, kind);

    public static InstatiateArrangItems PetLook(Harness h, string kind) => In(HomeHouse.Hud(h).ClothRoomAssets, kind);

    private static InstatiateArrangItems In(InstatiateArrangItems[] list, string kind) => list.Single(c => c.NameSwitch == kind);

    /// <summary>Every catalogue of the house and the pet.</summary>
    public static IEnumerable<InstatiateArrangItems> All(Harness h)
    {
        var hud = HomeHouse.Hud(h);
        return [.. hud.LivingAssets, .. hud.KitchenAssets, .. hud.WcAssets, .. hud.BedroomAssets, .. hud.ClothRoomAssets];
    }

    /// <summary>The one of the item panel's five buttons that is shown.</summary>
    public static string PanelButton(Harness h) =>
        new[] { "BuyClick", "SelectClick", "SelectedBadge", "LockedBadge", "WatchVideoButton" }.Single(n => h.Find(n).activeSelf);

    /// <summary>Arrangement mode of the room shown, opened on <paramref name="kind"/> by the buttons a player taps.</summary>
    public static void Arrange(Harness h, string kind)
    {
        h.Tap("ArrangEnterButton");
        h.Step(2);
        h.Tap($"Category{RoomManager.RoomCount}-{kind}");
        h.Step(2);
    }

    /// <summary>The clothes room's dressing controls, opened on <paramref name="kind"/>.</summary>
    public static void Dress(Harness h, string kind)
    {
        RoomManager.instance!.GoToClothRoom();
        h.Step(2);
        h.Tap($"Category{RoomManager.ClothesRoom}-{kind}");
        h.Step(2);
    }

    public static void Owns(Engine.Store.MemoryStore s, int room, string kind, params int[] items)
    {
        foreach (var i in items)
        {
            s.SetInt(PrefKeys.Owned(room, kind, i), 1);
        }
    }
}
