/*
 * Registers gallery scenes that show rooms, props and catalogue items side by side for checking by
 * eye. Register only stores a builder per scene name; when a scene is built, that builder makes a
 * list of cells, each a label and a drawing callback, and passes it to GalleryBuilder. The
 * callbacks call the same drawing code for the rooms and items, varying only the look, the item or
 * the time. Two tables, Catalogues and Rooms, feed the loops, so a new entry in either gets its
 * sheets without further wiring.
 */
using Engine;
using Engine.Rendering;
using Game.Art;
using Game.Art.Rooms;

namespace Game.Scenes;

/// <summary>
/// Review sheets for the rooms and their props: "GalleryRooms" (every room by day), "GalleryRoomsNight",
/// "GalleryItems", "GalleryItemsKitchen", "GalleryItemsWc", "GalleryItemsBedroom" (a room in each catalogue look), "GalleryRoom0".."GalleryRoom5" and "GalleryRoomNight0".."GalleryRoomNight5" (one room large),
/// "GalleryProps", "GalleryLamps" (the lamp shades), and one sheet per room catalogue by day and one at night
/// ("GalleryWalls", "GalleryBoxes", "GallerySofas", "GalleryConsoles", "GalleryRugs", "GalleryDecor", "GalleryFridges",
/// "GalleryTables", "GalleryToilets", "GalleryTubs", "GalleryBedroomWalls", "GalleryBeds", "GalleryBedroomDecor", each
/// also with "Night" after it).
/// </summary>
public static class RoomGalleries
{
    /// <summary>
    /// The shape shared by the rooms' drawing methods, which lets the tables and the Items sheets
    /// hold them as plain method references.
    /// </summary>
    private delegate void RoomDrawing(IPainter p, Rect area, RoomLook look, float time);

    /// <summary>
    /// Draws one item alone. The catalogue entries adapt each prop's own parameters to this shape,
    /// dropping the time where the prop does not move and fixing extra states such as a toilet lid
    /// that is down.
    /// </summary>
    private delegate void ItemDrawing(IPainter p, Rect area, RoomItem item, RoomLook look, float time);

    /// <summary>A room catalogue's sheet: its scene name, title, items and how one item is drawn alone.</summary>
    private sealed record RoomCatalogue(string Sheet, string Title, IReadOnlyList<string> Names, IReadOnlySet<int> HueItems, ItemDrawing Draw);

    /// <summary>
    /// Each entry yields two scenes, Sheet and Sheet with "Night" added, so Sheet must be unique.
    /// Names sets how many items are shown, and HueItems must hold at least one index, because the
    /// tinted cell takes its smallest.
    /// </summary>
    private static readonly RoomCatalogue[] Catalogues =
    [
        new("GalleryWalls", "Living room walls", Wallpaper.Names, Wallpaper.HueItems, (p, r, item, look, _) => Swatch(p, r, item, look)),
        new("GalleryBoxes", "Toy boxes", ToyBox.Names, ToyBox.HueItems, (p, r, item, look, _) => ToyBox.Draw(p, r, item, look)),
        new("GallerySofas", "Chairs", Sofa.Names, Sofa.HueItems, (p, r, item, look, _) => Sofa.Draw(p, r, item, look)),
        new("GalleryConsoles", "Consoles", GameConsole.Names, GameConsole.HueItems, (p, r, item, look, t) =>
        {
            // The toy box in its first look goes down first, so the console is painted over it and
            // not on empty ground.
            ToyBox.Draw(p, r, 0, look);
            GameConsole.Draw(p, r, item, look, t);
        }),
        new("GalleryRugs", "Carpets", Rug.Names, Rug.HueItems, (p, r, item, look, _) => Rug.Draw(p, r, item, look)),
        new("GalleryDecor", "Living room wall decorations", WallDecor.Names, WallDecor.HueItems, WallDecor.Draw),
        new("GalleryFridges", "Fridges", Fridge.Names, Fridge.HueItems, (p, r, item, look, t) => Fridge.Draw(p, r, item, look, t)),
        new("GalleryTables", "Tables", PlateStrip.Names, PlateStrip.HueItems, (p, r, item, look, _) => PlateStrip.Draw(p, r, item, look)),
        new("GalleryToilets", "Toilets", Toilet.Names, Toilet.HueItems, (p, r, item, look, t) => Toilet.Draw(p, r, item, false, 0f, look, t)),
        new("GalleryTubs", "Tubs", BathTub.Names, BathTub.HueItems, (p, r, item, look, t) => BathTub.Draw(p, r, item, 0f, look, t)),
        new("GalleryBedroomWalls", "Bedroom walls", BedroomWallpaper.Names, BedroomWallpaper.HueItems,
            (p, r, item, look, _) => Swatch(p, r, BedroomWallpaper.Source(item), look)),
        new("GalleryBeds", "Beds", Bed.Names, Bed.HueItems, (p, r, item, look, _) => Bed.Draw(p, r, item, look)),
        new("GalleryBedroomDecor", "Bedroom wall decorations", BedroomDecor.Names, BedroomDecor.HueItems,
            (p, r, item, look, t) => WallDecor.Draw(p, r, BedroomDecor.Source(item), look, t)),
    ];

    /// <summary>
    /// The position in this table is the number in the scene name: the living room is GalleryRoom0
    /// and the birthday room, the seventh entry, GalleryRoom6. Inserting an entry in the middle
    /// renumbers those after it. Pet is the pet's place in screen units, or null for a view that
    /// shows none.
    /// </summary>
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
        // The look is made inside the callback, when the scene is built, not at registration.
        world.Scenes.Register("GalleryRooms", s => Sheet(s, "Rooms by day", new RoomLook()));
        world.Scenes.Register("GalleryRoomsNight", s => Sheet(s, "Rooms at night", new RoomLook(Night: true)));
        world.Scenes.Register("GalleryItems", s => Items(s, "Living room looks", LivingRoom.Dressed));
        world.Scenes.Register("GalleryItemsKitchen", s => Items(s, "Kitchen looks", Kitchen.Dressed));
        world.Scenes.Register("GalleryItemsWc", s => Items(s, "WC looks", WcRoom.Dressed));
        world.Scenes.Register("GalleryItemsBedroom", s => Items(s, "Bedroom looks", Bedroom.Dressed));
        world.Scenes.Register("GalleryProps", Props);
        // The loop variable is fresh on each pass, so both callbacks keep their own catalogue
        // although they run long after the loop has ended.
        foreach (var catalogue in Catalogues)
        {
            world.Scenes.Register(catalogue.Sheet, s => Catalogue(s, catalogue, new RoomLook()));
            world.Scenes.Register(catalogue.Sheet + "Night", s => Catalogue(s, catalogue, new RoomLook(Night: true)));
        }
        world.Scenes.Register("GalleryLamps", s => GalleryBuilder.Build(s, "Lamp shades", Enumerable.Range(0, Lamp.ShadeCount)
            .Select(i => new GalleryBuilder.Cell("shade " + i, (p, r, _, t) => Lamp.Draw(p, r, i, true, true, new RoomLook(), t))).ToList(), 3));
        for (var i = 0; i < Rooms.Length; i++)
        {
            // Copied to a local because the callbacks run later: a for loop has a single i, which
            // by then equals Rooms.Length, so Rooms[i] inside them would be out of range. The
            // scene names are built at once and may use i directly.
            var room = Rooms[i];
            world.Scenes.Register("GalleryRoom" + i, s => GalleryBuilder.Build(s, room.Name,
                [new GalleryBuilder.Cell("day, with the pet at its spot", (p, r, _, t) => WithPet(p, r, room, new RoomLook(), t))], 1));
            world.Scenes.Register("GalleryRoomNight" + i, s => GalleryBuilder.Build(s, room.Name,
                [new GalleryBuilder.Cell("night", (p, r, _, t) => WithPet(p, r, room, new RoomLook(Night: true), t))], 1));
        }
    }

    /// <summary>A piece of a wall, a third of the room's width, so a cell shows a few repeats of the paper.</summary>
    private static void Swatch(IPainter p, Rect r, RoomItem item, RoomLook look)
    {
        var wall = new System.Numerics.Vector2(200, 240);
        // Enter fits the 200 by 240 wall into the cell, so the paper is drawn in wall units
        // whatever the cell's size. The Pop at the end must stay paired with it, or later drawing
        // would inherit the mapping.
        ArtFrame.Enter(p, r, wall);
        Wallpaper.Draw(p, new Rect(0, 0, wall.X, wall.Y), item, look);
        p.Pop();
    }

    /// <summary>
    /// Draws a room and then the pet over it. The pet's spot is given for the full screen, so it is
    /// mapped into the cell's area first, and its tint goes through the look so that the pet
    /// follows day or night with the room.
    /// </summary>
    private static void WithPet(IPainter p, Rect area, (string Name, RoomDrawing Draw, Rect? Pet) room, RoomLook look, float time)
    {
        room.Draw(p, area, look, time);
        if (room.Pet is { } spot)
        {
            PetPortrait.Draw(p, ArtFrame.Map(area, ArtFrame.Screen, spot), look.Paint(Color.White), 1f);
        }
    }

    /// <summary>
    /// One cell per prop or prop state, with item 0 wherever there is a choice. The lamps and the
    /// ceiling light use the night look; the other props that take a look use the day one.
    /// </summary>
    private static void Props(Scene scene)
    {
        var day = new RoomLook();
        var night = new RoomLook(Night: true);
        // Runs smoothly from 0 to 1 and back for the opening cells: 0 at time 0, 1 at about 2.1
        // and 0 again at about 4.2. It never leaves the range 0 to 1.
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
            new("console", (p, r, _, t) =>
            {
                // Same order as in the console catalogue: box first, console over it.
                ToyBox.Draw(p, r, 0, day);
                GameConsole.Draw(p, r, 0, day, t);
            }),
            new("gift", (p, r, _, t) => GiftBox.Draw(p, r, day, t)),
            new("day sky", (p, r, _, t) => Skies.Draw(p, r, false, t)),
            new("night sky", (p, r, _, t) => Skies.Draw(p, r, true, t)),
            new("night veil", (p, r, _, t) =>
            {
                // The room is drawn in its day look on purpose of the comparison: the darkening
                // seen in this cell comes from the overlay alone, at full strength.
                LivingRoom.Draw(p, r, day, t);
                NightOverlay.Draw(p, r, 1f);
            }),
        ];
        GalleryBuilder.Build(scene, "Room props", cells, 4);
    }

    /// <summary>
    /// Every item of a catalogue by its name (a tintable one says so), then its first tintable item tinted, so the
    /// sheet shows what the hue slider does.
    /// </summary>
    private static void Catalogue(Scene scene, RoomCatalogue catalogue, RoomLook look)
    {
        // Ends up with one cell more than the catalogue has names, the last being the tinted one.
        var cells = new List<GalleryBuilder.Cell>();
        for (var i = 0; i < catalogue.Names.Count; i++)
        {
            // Declared inside the loop, so each cell's callback keeps its own item.
            var item = new RoomItem(i);
            // Gives for example "4 " and the item's name, with " (tints)" added when index 4 is in
            // HueItems. The number is the index used in code.
            var label = i + " " + catalogue.Names[i] + (catalogue.HueItems.Contains(i) ? " (tints)" : "");
            cells.Add(new GalleryBuilder.Cell(label, (p, r, _, t) => catalogue.Draw(p, r, item, look, t)));
        }
        // Takes the lowest tintable index, whatever order the set has, and gives it a hue of 150.
        // Min throws on an empty set, so a catalogue without tintable items would fail here.
        var tinted = new RoomItem(catalogue.HueItems.Min(), 150f);
        cells.Add(new GalleryBuilder.Cell(tinted.Index + " tinted", (p, r, _, t) => catalogue.Draw(p, r, tinted, look, t)));
        GalleryBuilder.Build(scene, catalogue.Title + (look.Night ? " at night" : ""), cells, 3);
    }

    /// <summary>
    /// Shows every entry of Rooms in one shared look, without pets, unlike the single-room sheets.
    /// </summary>
    private static void Sheet(Scene scene, string title, RoomLook look) =>
        GalleryBuilder.Build(scene, title,
            Rooms.Select(room => new GalleryBuilder.Cell(room.Name, (p, r, _, t) => room.Draw(p, r, look, t))).ToList(), 3);

    /// <summary>
    /// A room dressed in item k of every one of its catalogues, for k from 0 to the longest catalogue's end (shorter
    /// ones wrap round), one of them at night and one tinted.
    /// </summary>
    private static void Items(Scene scene, string title, RoomDrawing draw)
    {
        var cells = new List<GalleryBuilder.Cell>();
        // The count is fixed and not read from the catalogues, so one that grows past twelve items
        // needs a higher bound to be shown whole.
        for (var i = 0; i < 12; i++)
        {
            // Only the sixth cell carries a hue. Every other cell passes 0.
            var item = new RoomItem(i, i == 5 ? 140f : 0f);
            // The same item fills every slot of the look, so index i is applied to all the room's
            // catalogues at once. Only i = 3 is a night look.
            var look = new RoomLook(i == 3, item, item, item, item, item, item, item, item, item, item, item, item, item);
            // Must match the two special cases above: 3 gives "items 3, night", 5 gives "items 5,
            // tinted" and 4 just "items 4".
            var label = "items " + i + (i == 3 ? ", night" : i == 5 ? ", tinted" : "");
            cells.Add(new GalleryBuilder.Cell(label, (p, r, _, t) => draw(p, r, look, t)));
        }
        GalleryBuilder.Build(scene, title, cells, 4);
    }
}
