using Engine;
using Engine.Rendering;
using Game.Art.Rooms;

namespace Game.Scenes;

/// <summary>
/// Review sheets for the rooms and their props: "GalleryRooms" (every room by day), "GalleryRoomsNight",
/// "GalleryItems" (the living room in each catalogue look), "GalleryRoom0".."GalleryRoom5" (one room large)
/// and "GalleryProps".
/// </summary>
public static class RoomGalleries
{
    private delegate void RoomDrawing(IPainter p, Rect area, RoomLook look, float time);

    private static readonly (string Name, RoomDrawing Draw)[] Rooms =
    [
        ("Living room", LivingRoom.Dressed),
        ("Kitchen", Kitchen.Dressed),
        ("WC", WcRoom.Dressed),
        ("Bedroom", Bedroom.Dressed),
        ("Clothes room", ClothesRoom.Draw),
        ("Birthday room", BirthdayRoom.Draw),
    ];

    /// <summary>Registers every room and prop sheet.</summary>
    public static void Register(World world)
    {
        world.Scenes.Register("GalleryRooms", s => Sheet(s, "Rooms by day", new RoomLook()));
        world.Scenes.Register("GalleryRoomsNight", s => Sheet(s, "Rooms at night", new RoomLook(Night: true)));
        world.Scenes.Register("GalleryItems", Items);
        for (var i = 0; i < Rooms.Length; i++)
        {
            var room = Rooms[i];
            world.Scenes.Register("GalleryRoom" + i, s => GalleryBuilder.Build(s, room.Name,
                [new GalleryBuilder.Cell("day", (p, r, _, t) => room.Draw(p, r, new RoomLook(), t))], 1));
        }
    }

    private static void Sheet(Scene scene, string title, RoomLook look) =>
        GalleryBuilder.Build(scene, title,
            Rooms.Select(room => new GalleryBuilder.Cell(room.Name, (p, r, _, t) => room.Draw(p, r, look, t))).ToList(), 3);

    private static void Items(Scene scene)
    {
        var cells = new List<GalleryBuilder.Cell>();
        for (var i = 0; i < RoomLook.ItemCount; i++)
        {
            var look = new RoomLook(Hue: i == 5 ? 140f : 0f, Wallpaper: i, Seat: i, Rug: i, Lamp: i, Bed: i, Decor: i, Night: i == 3);
            cells.Add(new GalleryBuilder.Cell("items " + i, (p, r, _, t) => LivingRoom.Dressed(p, r, look, t)));
        }
        GalleryBuilder.Build(scene, "Catalogue looks", cells, 3);
    }
}
