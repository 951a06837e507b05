using System.Numerics;
using Engine.Rendering;
using Game.Art.Pet;
using Game.Art.Rooms;
using Game.State;
using Room = Game.State.Rooms;

namespace Game.Art.Rewards;

/// <summary>
/// Catalogue items as reward cards and offers show them: a room item drawn as its room draws it, a look worn by the
/// pet. Catalogues are named by room and kind as the store's keys name them.
/// </summary>
public static class ItemPictures
{
    private delegate void ItemPaint(IPainter p, Rect r, RoomItem item, RoomLook look);

    private static readonly RoomLook Day = new();

    // Each house catalogue's item names (item 0 first) and its drawing.
    private static readonly Dictionary<(int Room, string Kind), (IReadOnlyList<string> Names, ItemPaint Paint)> House = new()
    {
        [(Room.LivingRoom, "wall")] = (Wallpaper.Names, (p, r, i, l) => Wallpaper.Draw(p, r, i, l)),
        [(Room.LivingRoom, "box")] = (ToyBox.Names, ToyBox.Draw),
        [(Room.LivingRoom, "chair")] = (Sofa.Names, Sofa.Draw),
        [(Room.LivingRoom, "console")] = (GameConsole.Names, (p, r, i, l) => GameConsole.Draw(p, r, i, l, 0f)),
        [(Room.LivingRoom, "carpet")] = (Rug.Names, Rug.Draw),
        [(Room.LivingRoom, "wallasset")] = (WallDecor.Names, (p, r, i, l) => WallDecor.Draw(p, r, i, l, 0f)),
        [(Room.Kitchen, "frence")] = (Fridge.Names, (p, r, i, l) => Fridge.Draw(p, r, i, l, 0f)),
        [(Room.Kitchen, "table")] = (PlateStrip.Names, (p, r, i, l) => PlateStrip.Draw(p, r, i, l, plates: false)),
        [(Room.Wc, "toilet")] = (Toilet.Names, (p, r, i, l) => Toilet.Draw(p, r, i, false, 0f, l, 0f)),
        [(Room.Wc, "tube")] = (BathTub.Names, (p, r, i, l) => BathTub.Draw(p, r, i, 0f, l, 0f)),
        [(Room.Bedroom, "wall")] = (BedroomWallpaper.Names, (p, r, i, l) => Wallpaper.Draw(p, r, BedroomWallpaper.Source(i), l)),
        [(Room.Bedroom, "bed")] = (Bed.Names, Bed.Draw),
        [(Room.Bedroom, "wallasset")] = (BedroomDecor.Names, (p, r, i, l) => WallDecor.Draw(p, r, BedroomDecor.Source(i), l, 0f)),
    };

    /// <summary>Items of the catalogue, item 0 included; 0 for a catalogue the house does not have.</summary>
    public static int Count(int room, string kind) =>
        room == Room.ClothesRoom ? Look(kind)?.Count ?? 0 : House.TryGetValue((room, kind), out var c) ? c.Names.Count : 0;

    /// <summary>The item's name; a look's item 0 is wearing none of it.</summary>
    public static string Name(int room, string kind, int item)
    {
        if (room == Room.ClothesRoom)
        {
            return Look(kind) is { } look && item >= 1 && item <= look.Names.Count ? look.Names[item - 1] : "";
        }
        return House.TryGetValue((room, kind), out var c) && item >= 0 && item < c.Names.Count ? c.Names[item] : "";
    }

    public static Sprite Of(int room, string kind, int item) =>
        new("item-" + room + kind + item, new Vector2(160, 160), (p, r, tint) => Paint(p, r, room, kind, item, tint));

    public static void Paint(IPainter p, Rect r, int room, string kind, int item, Color tint)
    {
        if (room == Room.ClothesRoom)
        {
            var pose = new PetPose { Model = kind == PrefKeys.CatalogueSpecial ? PetModel.GrownUp : PetModel.Small };
            PetPainter.Draw(p, Look(kind)?.Wear(pose, item, 0f) ?? pose, r.Inset(r.width * 0.04f), tint);
            return;
        }
        if (House.TryGetValue((room, kind), out var c))
        {
            c.Paint(p, r.Inset(r.width * 0.08f), item, Day);
        }
    }

    private static PetLook? Look(string kind) => PetLook.All.FirstOrDefault(l => l.Key == kind);
}
