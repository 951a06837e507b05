using Engine;
using Engine.Rendering;
using Game.Art.Rewards;
using Game.State;

namespace Game.Rewards;

/// <summary>
/// The item catalogues as the store keeps them: each room's catalogues by name, with the items the room art draws.
/// Equipping stores the selection and ownership with the same keys the arrangement panel reads.
/// </summary>
public sealed class HouseCatalogues : Component, IItemCatalogues
{
    [Required] private readonly Home.ArrangManager hud = null!;

    /// <summary>Each room's catalogues in the order its category bar lists them.</summary>
    public static readonly IReadOnlyDictionary<int, string[]> ByRoom = new Dictionary<int, string[]>
    {
        [Rooms.LivingRoom] = ["wall", "box", "chair", "console", "carpet", "wallasset"],
        [Rooms.Kitchen] = ["frence", "table"],
        [Rooms.Wc] = [Custom.Catalogues.Toilet, "tube"],
        [Rooms.Bedroom] = ["wall", "bed", "wallasset"],
        [Rooms.ClothesRoom] = [PrefKeys.CatalogueHats, PrefKeys.CatalogueGlasses, PrefKeys.CatalogueEyes, PrefKeys.CatalogueFur,
            PrefKeys.CatalogueFaceMakeup, PrefKeys.CatalogueCloth, PrefKeys.CatalogueSpecial],
    };

    public int ItemCount(int room, int index) => ItemPictures.Count(room, NameSwitch(room, index));

    public string NameSwitch(int room, int index) => ByRoom.GetValueOrDefault(room) is { } kinds && index >= 0 && index < kinds.Length ? kinds[index] : "";

    public string ItemName(int room, int index, int item) => ItemPictures.Name(room, NameSwitch(room, index), item);

    public Sprite? ItemPicture(int room, int index, int item) => ItemPictures.Of(room, NameSwitch(room, index), item);

    /// <summary>
    /// Equips the item. Without an arrangement panel to leave, a house room gives the HUD (and with it the waiting
    /// level-up panel) straight back; the clothes room has its own way back.
    /// </summary>
    public void ShowOnLevel(int room, int index, int item)
    {
        var store = world.Store;
        var name = NameSwitch(room, index);
        store.SetInt(PrefKeys.Selected(room, name), item);
        store.SetInt(PrefKeys.Owned(room, name, item), 1);
        store.Flush();
        if (room != Rooms.ClothesRoom)
        {
            hud.HudButtons?.SetActive(true);
        }
    }

    public void GetOnlyWithoutSet(int room, string nameSwitch, int item)
    {
        var store = world.Store;
        store.SetInt(PrefKeys.Owned(room, nameSwitch, item), 1);
        if (store.GetInt(PrefKeys.HighestOwned(room, nameSwitch), 0) < item)
        {
            store.SetInt(PrefKeys.HighestOwned(room, nameSwitch), item);
        }
        store.Flush();
    }
}
