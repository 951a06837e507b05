using Engine;
using Engine.Rendering;
using Game.Art.Rooms;
using Game.Custom;
using Game.Home;

namespace Game.Scenes;

/// <summary>
/// The house: the camera that frames it and one object per room (index 4 holds none), each drawn full screen
/// behind the pet. House units are screen pixels / 100, y down, the origin at the screen's centre.
/// </summary>
public static class HouseBuilder
{
    public const float OrthographicSize = 4.8f;

    /// <summary>The camera and the rooms by index; the camera is the one the house's pointer is seen through.</summary>
    public static (Camera Camera, GameObject[] Rooms) Build(Scene scene)
    {
        var cameraObject = scene.Create("HomeCamera");
        var camera = cameraObject.AddComponent<Camera>();
        camera.orthographicSize = OrthographicSize;
        camera.backgroundColor = Art.Palette.SkyTop;
        cameraObject.AddComponent<CameraControllAspect>().Cam = camera;

        var house = scene.Create("House");
        var rooms = new GameObject[RoomManager.ClothesRoom + 1];
        foreach (var (index, name) in new[] { (RoomManager.LivingRoom, "LivingRoom"), (RoomManager.Kitchen, "Kitchen"),
                     (RoomManager.Wc, "Wc"), (RoomManager.Bedroom, "Bedroom"), (RoomManager.ClothesRoom, "ClothesRoom") })
        {
            rooms[index] = Room(scene, house.transform, name, index);
        }
        rooms[4] = scene.Create("NoRoom", house.transform);
        return (camera, rooms);
    }

    /// <summary>
    /// The drawing behind each room, as its still part and what moves over it. The kitchen keeps its fridge painted
    /// in, its plate strip stands in front of the pet (see <see cref="KitchenBuilder"/>); the other rooms' props are
    /// objects of their own (see <see cref="HousePropsBuilder"/>) so they can be tapped and animated.
    /// </summary>
    private static (Action<IPainter, Rect, RoomLook> Still, Action<IPainter, Rect, RoomLook, float> Moving) Backdrop(int room) => room switch
    {
        RoomManager.Kitchen => (Kitchen.BackdropStill, Kitchen.Moving),
        RoomManager.Wc => (WcRoom.Still, WcRoom.Moving),
        RoomManager.Bedroom => (Bedroom.Still, Bedroom.Moving),
        RoomManager.ClothesRoom => (ClothesRoom.Still, ClothesRoom.Moving),
        _ => (LivingRoom.Still, LivingRoom.Moving),
    };

    private static GameObject Room(Scene scene, Transform house, string name, int index)
    {
        var room = scene.Create(name, house);
        var backdrop = room.AddComponent<ShapeRenderer>();
        backdrop.sortingOrder = -100;
        var (still, moving) = Backdrop(index);
        var area = new Rect(-270f, -480f, 540f, 960f);
        var key = "room" + index;
        var stills = new CachedDrawings<RoomLook>((q, look) => still(q, area, look));
        // Said to the painter as a drawing of its own, so the moving parts repaint only where they move.
        var movingPart = new object();
        // The room is a still picture until its look changes, drawn once and then shown as one image; the view, the
        // clock's hands and the plant move over it.
        backdrop.drawing = (p, r) =>
        {
            p.Scale(0.01f, 0.01f);
            var look = RoomDressing.Look(index);
            p.Cached(key, look, area, stills.For(look));
            p.DrawnBy(movingPart);
            moving(p, area, look, r.Time.time);
        };
        room.SetActive(false);
        return room;
    }
}
