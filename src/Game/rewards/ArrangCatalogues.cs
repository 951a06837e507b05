using Engine;
using Engine.Rendering;
using Game.Custom;
using Game.Home;
using Game.State;

namespace Game.Rewards;

/// <summary>
/// The house's item catalogues as the level-up cards and the promotions use them: the arrangement panel's lists by
/// room, each item's name in the player's words and its picture, an item shown to the player on the panel, or only
/// owned.
/// </summary>
public sealed class ArrangCatalogues : Component, IItemCatalogues
{
    [Required] private readonly ArrangManager hud = null!;

    public int ItemCount(int room, int index) => Catalogue(room, index)?.arrangmentObjects.Count ?? 0;

    public string NameSwitch(int room, int index) => Catalogue(room, index)?.NameSwitch ?? "";

    public string ItemName(int room, int index, int item)
    {
        var name = Element(room, index, item)?.nameofElement ?? "";
        var id = ItemNames.TextId(name);
        return TextManager.GetText(id) is { } words && words != id ? words : name;
    }

    public Sprite? ItemPicture(int room, int index, int item) => Element(room, index, item)?.ImgOfObject;

    /// <summary>The catalogue's panel opens on the item, equipped; a house room is arranged, the clothes room is dressed.</summary>
    public void ShowOnLevel(int room, int index, int item)
    {
        if (Catalogue(room, index) is not { } catalogue)
        {
            return;
        }
        hud.AddButtonFuncAsset(catalogue.NameSwitch);
        catalogue.GetOnLevelAsset(item);
        if (room != Rooms.ClothesRoom)
        {
            hud.EnterArrang();
        }
        hud.ArrangEnterButton?.SetActive(false);
    }

    public void GetOnlyWithoutSet(int room, string nameSwitch, int item) =>
        List(room).FirstOrDefault(c => c.NameSwitch == nameSwitch)?.GetOnlyWithoutSet(item);

    private InstatiateArrangItems? Catalogue(int room, int index) => List(room) is var list && index >= 0 && index < list.Length ? list[index] : null;

    private Elements? Element(int room, int index, int item) =>
        Catalogue(room, index)?.arrangmentObjects is { } items && item >= 0 && item < items.Count ? items[item] : null;

    private InstatiateArrangItems[] List(int room) => room switch
    {
        Rooms.LivingRoom => hud.LivingAssets,
        Rooms.Kitchen => hud.KitchenAssets,
        Rooms.Wc => hud.WcAssets,
        Rooms.Bedroom => hud.BedroomAssets,
        Rooms.ClothesRoom => hud.ClothRoomAssets,
        _ => [],
    };
}
