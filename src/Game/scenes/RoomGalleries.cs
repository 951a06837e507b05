using Engine;
using Engine.Rendering;
using Game.Art;
using Game.Art.Rooms;

namespace Game.Scenes;

/// <summary>
/// Review sheets for the rooms and their props: "GalleryRooms" (every room by day), "GalleryRoomsNight",
/// "GalleryItems" (the living room in each catalogue look), "GalleryRoom0".."GalleryRoom5" and "GalleryRoomNight0".."GalleryRoomNight5" (one room large),
/// "GalleryProps", and one sheet per furniture catalogue ("GallerySofas", "GalleryBeds", "GalleryLamps", "GalleryRugs",
/// "GalleryDecor", "GalleryFridges", "GalleryTables", "GalleryToilets", "GalleryTubs").
/// </summary>
public static class RoomGalleries
{
    private delegate void RoomDrawing(IPainter p, Rect area, RoomLook look, float time);

    private static readonly (string Name, RoomDrawing Draw, Rect? Pet)[] Rooms =
    [
        ("Living room", LivingRoom.Dressed, LivingRoom.PetSpot),
        ("Kitchen", Kitchen.Dressed, Kitchen.PetSpot),
        ("WC", WcRoom.Dressed, WcRoom.PetSpot),
        ("Bedroom", Bedroom.Dressed, Bedroom.PetSpot),
        ("Bed close-up", BedCloseUp.Dressed, null),
        ("Clothes room", ClothesRoom.Draw, ClothesRoom.PetSpot),
        ("Birthday room", BirthdayRoom.Draw, BirthdayRoom.PetSpot),
    ];

    /// <summary>Registers every room and prop sheet.</summary>
    public static void Register(World world)
    {
        world.Scenes.Register("GalleryRooms", s => Sheet(s, "Rooms by day", new RoomLook()));
        world.Scenes.Register("GalleryRoomsNight", s => Sheet(s, "Rooms at night", new RoomLook(Night: true)));
        world.Scenes.Register("GalleryItems", Items);
        world.Scenes.Register("GalleryProps", Props);
        world.Scenes.Register("GallerySofas", s => Catalogue(s, "sofa", (p, r, look, _) => Sofa.Draw(p, r, look.Seat, look)));
        world.Scenes.Register("GalleryBeds", s => Catalogue(s, "bed", (p, r, look, _) => Bed.Draw(p, r, look.Bed, look)));
        world.Scenes.Register("GalleryLamps", s => Catalogue(s, "lamp", (p, r, look, t) => Lamp.Draw(p, r, look.Lamp, true, true, look, t)));
        world.Scenes.Register("GalleryRugs", s => Catalogue(s, "rug", (p, r, look, _) => Rug.Draw(p, r, look.Rug, look)));
        world.Scenes.Register("GalleryFridges", s => Catalogue(s, "fridge", (p, r, look, t) => Fridge.Draw(p, r, look.Fridge, look, t)));
        world.Scenes.Register("GalleryTables", s => Catalogue(s, "table", (p, r, look, _) => PlateStrip.Draw(p, r, look.Table, look)));
        world.Scenes.Register("GalleryToilets", s => Catalogue(s, "toilet", (p, r, look, t) => Toilet.Draw(p, r, look.Toilet, false, 0f, look, t)));
        world.Scenes.Register("GalleryTubs", s => Catalogue(s, "tub", (p, r, look, t) => BathTub.Draw(p, r, look.Tub, 0f, look, t)));
        world.Scenes.Register("GalleryDecor", s => Catalogue(s, "decor", (p, r, look, t) => WallDecor.Draw(p, r, look.Decor, look, t)));
        for (var i = 0; i < Rooms.Length; i++)
        {
            var room = Rooms[i];
            world.Scenes.Register("GalleryRoom" + i, s => GalleryBuilder.Build(s, room.Name,
                [new GalleryBuilder.Cell("day, with the pet at its spot", (p, r, _, t) => WithPet(p, r, room, new RoomLook(), t))], 1));
            world.Scenes.Register("GalleryRoomNight" + i, s => GalleryBuilder.Build(s, room.Name,
                [new GalleryBuilder.Cell("night", (p, r, _, t) => WithPet(p, r, room, new RoomLook(Night: true), t))], 1));
        }
    }

    private static void WithPet(IPainter p, Rect area, (string Name, RoomDrawing Draw, Rect? Pet) room, RoomLook look, float time)
    {
        room.Draw(p, area, look, time);
        if (room.Pet is { } spot)
        {
            PetPortrait.Draw(p, ArtFrame.Map(area, ArtFrame.Screen, spot), look.Paint(Color.White), 1f);
        }
    }

    private static void Props(Scene scene)
    {
        var day = new RoomLook();
        var night = new RoomLook(Night: true);
        static float Swing(float t) => 0.5f - 0.5f * MathF.Cos(t * 1.5f);
        List<GalleryBuilder.Cell> cells =
        [
            new("door shut", (p, r, _, t) => WcDoor.Draw(p, r, 0f, day)),
            new("door opening", (p, r, _, t) => WcDoor.Draw(p, r, Swing(t), day)),
            new("toilet", (p, r, _, t) => Toilet.Draw(p, r, 0, false, 0f, day, t)),
            new("toilet lid up, glow", (p, r, _, t) => Toilet.Draw(p, r, 0, true, 1f, day, t)),
            new("bath", (p, r, _, t) => BathTub.Draw(p, r, 0, 0f, day, t)),
            new("bath glow", (p, r, _, t) => BathTub.Draw(p, r, 0, 1f, day, t)),
            new("sink running", (p, r, _, t) => Sink.Draw(p, r, day, t, true)),
            new("fridge", (p, r, _, t) => Fridge.Draw(p, r, 0, day, t)),
            new("fridge opening", (p, r, _, t) => Fridge.Draw(p, r, 0, day, t, Swing(t))),
            new("plate strip", (p, r, _, t) => PlateStrip.Draw(p, r, 0, day)),
            new("ceiling light on", (p, r, _, t) => CeilingLight.Draw(p, r, true, night, t, 1f)),
            new("lamp off", (p, r, _, t) => Lamp.Draw(p, r, 0, false, false, night, t)),
            new("lamp on", (p, r, _, t) => Lamp.Draw(p, r, 0, true, false, night, t)),
            new("bed", (p, r, _, t) => Bed.Draw(p, r, 0, day)),
            new("wardrobe opening", (p, r, _, t) => Wardrobe.Draw(p, r, Swing(t), day, t)),
            new("console", (p, r, _, t) => GameConsole.Draw(p, r, day, t)),
            new("gift", (p, r, _, t) => GiftBox.Draw(p, r, day, t)),
            new("day sky", (p, r, _, t) => Skies.Draw(p, r, false, t)),
            new("night sky", (p, r, _, t) => Skies.Draw(p, r, true, t)),
            new("night veil", (p, r, _, t) =>
            {
                LivingRoom.Draw(p, r, day, t);
                NightOverlay.Draw(p, r, 1f);
            }),
        ];
        GalleryBuilder.Build(scene, "Room props", cells, 4);
    }

    private static void Catalogue(Scene scene, string title, RoomDrawing draw)
    {
        var cells = new List<GalleryBuilder.Cell>();
        for (var i = 0; i < RoomLook.ItemCount; i++)
        {
            var look = new RoomLook(Seat: i, Rug: i, Lamp: i, Bed: i, Decor: i, Wallpaper: i, Fridge: i, Table: i, Toilet: i, Tub: i);
            cells.Add(new GalleryBuilder.Cell(title + " " + i, (p, r, _, t) => draw(p, r, look, t)));
        }
        GalleryBuilder.Build(scene, title, cells, 3);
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
