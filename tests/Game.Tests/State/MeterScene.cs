using Engine;
using Engine.Rendering;
using Engine.Store;
using Engine.Testing;
using Game.Care;
using Game.Home;
using Game.Pet;
using Game.Scenes;
using Game.State;

namespace Game.Tests.State;

/// <summary>
/// A stand-in home scene for the needs tests: the HUD canvas with the meter bars, the time manager, the reminder
/// writer and the managers they call, until the real home scene is built. The pet's two dirt materials are here too.
/// </summary>
public sealed class MeterScene : IDisposable
{
    public const string Main = "Main";

    /// <summary>A scene that replaces the home scene, as the sport menu does.</summary>
    public const string Elsewhere = "SelectSport";

    private readonly Action<MeterHudParts>? tune;

    /// <param name="tune">Changes the scene settings of the meters before they wake, in every World built.</param>
    public MeterScene(Action<MeterHudParts>? tune = null, DateTime? start = null)
    {
        this.tune = tune;
        H = new Harness(Install, start: start);
    }

    public Harness H { get; }

    /// <summary>The managers of the last build of the scene.</summary>
    public MeterHudParts Parts { get; private set; } = null!;

    public Material Dirt { get; } = new("dirt", Color.White with { a = 0 });

    public Material SmallDirt { get; } = new("dirt-small", Color.White with { a = 0 });

    public Material Bath { get; } = new("bath", Color.White);

    /// <summary>What a restart would read: the committed store.</summary>
    public MemoryStore Saved => new(H.Store.Committed);

    /// <summary>A store of a player who has played before: first start done, the meters as given, saved now.</summary>
    public void Returning(float happy = 50, float hunger = 50, float wc = 50, float sleep = 50, bool asleep = false)
    {
        var store = H.Store;
        store.SetInt(PrefKeys.FirstTimeEnter, 1);
        store.SetInt(PrefKeys.FirstLaunch, 1);
        store.SetFloat(PrefKeys.HappyValue, happy);
        store.SetFloat(PrefKeys.KitchenValue, hunger);
        store.SetFloat(PrefKeys.WcValue, wc);
        store.SetFloat(PrefKeys.SleepValue, sleep);
        store.SetInt(PrefKeys.IsSleep, asleep ? 1 : 0);
        store.SetString(PrefKeys.SysString, StoredInstant.ToText(H.Clock.LocalNow));
        store.Flush();
    }

    /// <summary>Loads the home scene and runs its first frame, the one that checks the time away.</summary>
    /// <param name="firstFrame">Length of that frame; 0 makes the time charged exactly the time the clock was moved.</param>
    public void Open(float firstFrame = Harness.FrameSeconds)
    {
        H.World.Enter();
        H.World.Scenes.LoadScene(Main);
        H.Step(1, firstFrame);
    }

    /// <summary>Quits, moves the clock on by <paramref name="away"/> and opens the home scene again in a new World.</summary>
    public void ComeBackAfter(TimeSpan away)
    {
        H.Restart();
        H.AdvanceClock(away);
        Open(firstFrame: 0f);
    }

    private void Install(World world)
    {
        world.Scenes.Register(Main, Build);
        world.Scenes.Register(Elsewhere, scene => scene.Create("SportMenu"));
    }

    private void Build(Scene scene)
    {
        var canvas = Ui.Canvas(scene, "HudCanvas").transform;
        scene.Create<ArrangManager>("HudController");
        scene.Create<RoomManager>("Rooms");
        scene.Create<LevelManager>("Level");
        scene.Create<LightControl>("Lights").TubeMaterial = Bath;
        // The pet reads whether it sleeps from the store when it is built.
        scene.Create<CharacterManager>("Pet");
        CharacterManager.Issleeping = World.Current.Store.GetInt(PrefKeys.IsSleep) == 1;

        Parts = MeterHud.Build(scene, canvas);
        Parts.Wc.DirtMaterial = Dirt;
        Parts.Wc.SmallDirtMaterial = SmallDirt;
        tune?.Invoke(Parts);
        // The managers this stand-in house leaves out, so what it builds wakes as in the real one.
        StandIns.Complete(scene);
    }

    public void Dispose() => H.Dispose();
}
