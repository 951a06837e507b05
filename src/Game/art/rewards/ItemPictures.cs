/*
 * Makes pictures of catalogue items. Of wraps an item in a Sprite whose callback is Paint, and
 * Paint splits on the room: clothes are drawn on a pet, everything else through the House table of
 * painters. The table gives room painters with differing parameters one common signature, filling
 * the extra ones with fixed values for a still picture.
 */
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

    /// <summary>
    /// One default look shared by every house item, so cards do not follow the look of the player's
    /// rooms.
    /// </summary>
    private static readonly RoomLook Day = new();

    // How each house catalogue draws an item.
    private static readonly Dictionary<(int Room, string Kind), ItemPaint> House = new()
    {
        [(Room.LivingRoom, "wall")] = (p, r, i, l) => Wallpaper.Draw(p, r, i, l),
        [(Room.LivingRoom, "box")] = ToyBox.Draw,
        [(Room.LivingRoom, "chair")] = Sofa.Draw,
        [(Room.LivingRoom, "console")] = (p, r, i, l) => GameConsole.Draw(p, r, i, l, 0f),
        [(Room.LivingRoom, "carpet")] = Rug.Draw,
        [(Room.LivingRoom, "wallasset")] = (p, r, i, l) => WallDecor.Draw(p, r, i, l, 0f),
        [(Room.Kitchen, "frence")] = (p, r, i, l) => Fridge.Draw(p, r, i, l, 0f),
        [(Room.Kitchen, "table")] = (p, r, i, l) => PlateStrip.Draw(p, r, i, l, plates: false),
        [(Room.Wc, "toilet")] = (p, r, i, l) => Toilet.Draw(p, r, i, false, 0f, l, 0f),
        [(Room.Wc, "tube")] = (p, r, i, l) => BathTub.Draw(p, r, i, 0f, l, 0f),
        [(Room.Bedroom, "wall")] = (p, r, i, l) => Wallpaper.Draw(p, r, BedroomWallpaper.Source(i), l),
        [(Room.Bedroom, "bed")] = Bed.Draw,
        [(Room.Bedroom, "wallasset")] = (p, r, i, l) => WallDecor.Draw(p, r, BedroomDecor.Source(i), l, 0f),
    };

    /// <summary>
    /// The name joins room, kind and item, so different items get different sprite names.
    /// </summary>
    public static Sprite Of(int room, string kind, int item) =>
        new("item-" + room + kind + item, new Vector2(160, 160), (p, r, tint) => Paint(p, r, room, kind, item, tint));

    public static void Paint(IPainter p, Rect r, int room, string kind, int item, Color tint)
    {
        if (room == Room.ClothesRoom)
        {
            // A new pose for each call; only the special catalogue uses the grown-up model.
            var pose = new PetPose { Model = kind == PrefKeys.CatalogueSpecial ? PetModel.GrownUp : PetModel.Small };
            // When Look finds no match, the pet is drawn in the plain pose instead.
            PetPainter.Draw(p, Look(kind)?.Wear(pose, item, 0f) ?? pose, r.Inset(r.width * 0.04f), tint);
            return;
        }
        // A room and kind missing from the table draw nothing and raise no error.
        if (House.TryGetValue((room, kind), out var paint))
        {
            paint(p, r.Inset(r.width * 0.08f), item, Day);
        }
    }

    private static PetLook? Look(string kind) => PetLook.All.FirstOrDefault(l => l.Key == kind);
}
