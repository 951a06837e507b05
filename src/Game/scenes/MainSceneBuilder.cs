using Engine;
using Game.Home;
using Game.Host;

namespace Game.Scenes;

/// <summary>
/// The home scene: the house and its camera, the pet, the HUD with the needs, coins, level and room buttons,
/// and one of every home manager.
/// </summary>
public static class MainSceneBuilder
{
    public static void Build(Scene scene)
    {
        // The splash screen made the sound manager already when the game started there; this copy then steps
        // aside, and the house still has its sounds when it is opened directly.
        SoundObjects.AddSoundManager(scene);
        SoundObjects.AddUISounds(scene);
        var ads = scene.Create(Ads.ObjectName);
        ads.AddComponent<Ads>();
        var rooms = scene.Create("RoomManager").AddComponent<RoomManager>();
        var hud = scene.Create("ArrangManager").AddComponent<ArrangManager>();
        (var camera, rooms.Room) = HouseBuilder.Build(scene);
        var pet = PetBuilder.Build(scene, camera);
        MiniPetsBuilder.Build(scene, pet);

        var canvas = Ui.Canvas(scene, "HudCanvas").transform;
        var hudButtons = Ui.Rect(canvas, "HudButtons", new System.Numerics.Vector2(0.5f, 0.5f), System.Numerics.Vector2.Zero,
            System.Numerics.Vector2.One).Fill();
        MeterHud.Build(scene, hudButtons.transform);
        var progress = ProgressHud.Build(scene, hudButtons.transform);
        var (_, highlights) = RoomButtonsHud.Build(hudButtons.transform, rooms);
        hud.RoomButtonHighlights = highlights;
        hud.HudButtons = hudButtons.gameObject;
        ListenSetup.Build(scene, ads, hudButtons.transform);
        rooms.CanvasRoom = new GameObject[rooms.Room.Length];
        for (var k = 0; k < rooms.CanvasRoom.Length; k++)
        {
            rooms.CanvasRoom[k] = scene.Create("RoomCanvas" + k, canvas);
        }
        ClothesRoomHud.Build(rooms.CanvasRoom[RoomManager.ClothesRoom].transform, rooms);
        HomeHudBuilder.Build(scene, hudButtons.transform, hud, rooms, progress);
        HousePropsBuilder.Build(scene, rooms, hud, pet, camera);
        var food = KitchenBuilder.Build(scene, rooms, hud, pet);
        ArrangItemsBuilder.Build(scene, hud, pet);
        ArrangHudBuilder.Build(canvas, hud, rooms, camera);
        TutorialHud.Build(scene, hud, rooms, pet, food, camera);
    }
}
