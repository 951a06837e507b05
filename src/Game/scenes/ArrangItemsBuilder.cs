using Engine;
using Engine.Rendering;
using Game.Art.Pet;
using Game.Art.Rooms;
using Game.Custom;
using Game.Home;
using Game.Pet;
using Game.State;

namespace Game.Scenes;

/// <summary>
/// Every item catalogue of the house and the pet, filled from the art's lists: names, the items that take a tint,
/// prices rising along the list, and the object each item puts at its catalogue's place.
/// </summary>
public static class ArrangItemsBuilder
{
    /// <summary>The cheapest bought item and the dearest, in coins; the items between rise evenly, in fives.</summary>
    public const int CheapestPrice = 20;
    public const int DearestPrice = 450;

    /// <summary>One catalogue's items as its art lists them: every name with item 0 first, and the tintable ones.</summary>
    public sealed record Content(IReadOnlyList<string> Names, IReadOnlySet<int> HueItems);

    /// <summary>The items of a room catalogue (room index, category).</summary>
    public static Content RoomContent(int room, string kind) => (room, kind) switch
    {
        (RoomManager.LivingRoom, Catalogues.Wall) => new(Wallpaper.Names, Wallpaper.HueItems),
        (RoomManager.LivingRoom, Catalogues.Box) => new(ToyBox.Names, ToyBox.HueItems),
        (RoomManager.LivingRoom, Catalogues.Chair) => new(Sofa.Names, Sofa.HueItems),
        (RoomManager.LivingRoom, Catalogues.Console) => new(GameConsole.Names, GameConsole.HueItems),
        (RoomManager.LivingRoom, Catalogues.Carpet) => new(Rug.Names, Rug.HueItems),
        (RoomManager.LivingRoom, Catalogues.WallAsset) => new(WallDecor.Names, WallDecor.HueItems),
        (RoomManager.Kitchen, Catalogues.Fridge) => new(Fridge.Names, Fridge.HueItems),
        (RoomManager.Kitchen, Catalogues.Table) => new(PlateStrip.Names, PlateStrip.HueItems),
        (RoomManager.Wc, Catalogues.Toilet) => new(Toilet.Names, Toilet.HueItems),
        (RoomManager.Wc, Catalogues.Tub) => new(BathTub.Names, BathTub.HueItems),
        (RoomManager.Bedroom, Catalogues.Wall) => new(BedroomWallpaper.Names, BedroomWallpaper.HueItems),
        (RoomManager.Bedroom, Catalogues.Bed) => new(Bed.Names, Bed.HueItems),
        (RoomManager.Bedroom, Catalogues.WallAsset) => new(BedroomDecor.Names, BedroomDecor.HueItems),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), $"room {room} has no catalogue {kind}"),
    };

    /// <summary>The items of a pet catalogue: the art names them from item 1 on; item 0 is the pet as it is.</summary>
    public static Content PetContent(int at)
    {
        var look = PetLook.All[at];
        return new([ArrangTexts.Nothing(look.Key), .. look.Names], look.HueItems);
    }

    /// <summary>The text ids of every item's name, which the item panel shows.</summary>
    [TextIds]
    public static IReadOnlyList<string> ItemTextIds =>
    [
        .. Enumerable.Range(0, RoomManager.ClothesRoom).SelectMany(room => Catalogues.ByRoom[room].Select(kind => RoomContent(room, kind)))
            .Concat(Enumerable.Range(0, PetLook.All.Count).Select(PetContent))
            .SelectMany(content => content.Names)
            .Select(ItemNames.TextId)
            .Distinct(),
    ];

    /// <summary>Item <paramref name="k"/>'s price in a list of <paramref name="count"/>: item 0 is free, then cheap to dear.</summary>
    public static int Price(int k, int count)
    {
        if (k <= 0)
        {
            return 0;
        }
        var along = count <= 2 ? 1f : (k - 1) / (float)(count - 2);
        return (int)MathF.Round((CheapestPrice + (DearestPrice - CheapestPrice) * along) / 5f) * 5;
    }

    /// <summary>
    /// The catalogues of the four house rooms, each on a place of its own, with the drawings that read them; and the
    /// pet's seven on the pet, with the wardrobe its drawing reads.
    /// </summary>
    public static void Build(Scene scene, ArrangManager hud, CharacterManager pet)
    {
        var root = scene.Create("ArrangItems");
        var dressing = root.AddComponent<RoomDressing>();
        var rooms = new InstatiateArrangItems[RoomManager.ClothesRoom + 1][];
        for (var room = 0; room < rooms.Length; room++)
        {
            var place = scene.Create("Room" + room, root.transform).transform;
            var r = room;
            rooms[room] = room == RoomManager.ClothesRoom ? [] : Catalogues.ByRoom[room]
                .Select(kind => Catalogue(place, r, kind, RoomContent(r, kind), Tint(kind)))
                .ToArray();
        }
        dressing.Rooms = rooms;
        hud.LivingAssets = rooms[RoomManager.LivingRoom];
        hud.KitchenAssets = rooms[RoomManager.Kitchen];
        hud.WcAssets = rooms[RoomManager.Wc];
        hud.BedroomAssets = rooms[RoomManager.Bedroom];

        var looks = scene.Create("Looks", pet.Character!.transform).transform;
        var eyes = new Material("eyes", Color.White);
        var clothes = Catalogues.ByRoom[RoomManager.ClothesRoom];
        hud.ClothRoomAssets = clothes
            .Select((kind, at) => Catalogue(looks, RoomManager.ClothesRoom, kind, PetContent(at), kind == Catalogues.Eyes ? eyes : Tint(kind)))
            .ToArray();
        foreach (var item in hud.ClothRoomAssets[Catalogues.EyesAt].arrangmentObjects)
        {
            item.MatForObject = [eyes];
        }
        pet.Character.AddComponent<PetWardrobe>().Catalogues = hud.ClothRoomAssets;
    }

    /// <summary>The materials the pet's meshes start with: mesh 0 fur, clothes and costume; mesh 1 fur and costume.</summary>
    public static Material[][] PetMeshes() =>
    [
        [new Material("fur", Color.White), new Material("cloth", Color.White), new Material("special", Color.White)],
        [new Material("fur small", Color.White), new Material("special small", Color.White)],
    ];

    private static Material Tint(string kind) => new(kind + " tint", Color.White);

    private static InstatiateArrangItems Catalogue(Transform parent, int room, string kind, Content content, Material tint)
    {
        var place = parent.gameObject.scene.Create(kind, parent);
        var catalogue = place.AddComponent<InstatiateArrangItems>();
        catalogue.NameSwitch = kind;
        catalogue.Room = room;
        catalogue.HueIfHave = content.HueItems.Count > 0 ? [tint] : [];
        var count = content.Names.Count;
        catalogue.arrangmentObjects = content.Names.Select((name, k) => new Elements
        {
            nameofElement = name,
            price = Price(k, count),
            tempprice = Price(k, count),
            Hue = content.HueItems.Contains(k),
            ImgOfObject = Art.Rewards.ItemPictures.Of(room, kind, k),
            AllTex = [k, k],
            Prefab = new Prefab(kind + k, go => go.AddComponent<ShownItem>().index = k),
        }).ToList();
        return catalogue;
    }
}
