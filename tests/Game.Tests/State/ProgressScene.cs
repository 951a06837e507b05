using Engine;
using Engine.Store;
using Engine.Testing;
using Game.Home;
using Game.Host;
using Game.Pet;
using Game.Scenes;
using Game.State;

namespace Game.Tests.State;

/// <summary>
/// A home scene cut down to what the coin and level rules consult: the HUD controller, rooms, pet, sounds, the
/// host bridge and the coins-and-level HUD; plus stand-ins for the overlays they open or check for.
/// </summary>
internal static class ProgressScene
{
    public const string Home = "Home";

    /// <summary>Starts the scene on a store prepared by <paramref name="prepare"/>, awake in the living room with WC at 50.</summary>
    public static Harness Start(Action<MemoryStore>? prepare = null, bool tutorial = false)
    {
        var h = new Harness(Install);
        h.Store.SetInt(PrefKeys.FirstLaunch, tutorial ? 0 : 1);
        prepare?.Invoke(h.Store);
        h.Store.Flush();
        WcValueManager.value = 50f;
        h.LoadScene(Home);
        return h;
    }

    /// <summary>Quits and starts the scene again on what the store committed.</summary>
    public static void Restart(Harness h)
    {
        h.Restart();
        h.LoadScene(Home);
    }

    public static void Install(World world)
    {
        world.Scenes.Register(Home, BuildHome);
        world.Scenes.Register(SceneNames.Shop, s => s.Create("ShopManager").AddComponent<ShopCoinsStandIn>());
        world.Scenes.Register(SceneNames.Promotion, s => s.Create("PromotionMenager").AddComponent<PromotionCoinsStandIn>());
        world.Scenes.Register(SceneNames.Level, s => s.Create("LevelMap"));
        world.Scenes.Register(SceneNames.BathRoom, s => s.Create("BathRoomManager"));
    }

    /// <summary>What a restart would read: only flushed writes count.</summary>
    public static MemoryStore Committed(Harness h) => new(h.Store.Committed);

    public static int LoadedCount(Harness h, string scene) => h.World.Scenes.LoadedScenes.Count(s => s.name == scene);

    private static void BuildHome(Scene scene)
    {
        scene.Create(Ads.ObjectName).AddComponent<Ads>();
        scene.Create(nameof(ArrangManager)).AddComponent<ArrangManager>();
        scene.Create(nameof(RoomManager)).AddComponent<RoomManager>();
        scene.Create(nameof(CharacterManager)).AddComponent<CharacterManager>();
        scene.Create(nameof(UISounds)).AddComponent<UISounds>();
        ProgressHud.Build(scene, Ui.Canvas(scene, "HudCanvas").transform);
        // The managers this stand-in house leaves out, so what it builds wakes as in the real one.
        StandIns.Complete(scene);
    }
}
