using Engine.Platform;
using Engine.Rendering;
using Engine.Store;
using Engine.Timing;

namespace Engine;

/// <summary>
/// One run of the program: its scenes, clock, store, audio, input, host and seeded random source.
/// </summary>
/// <remarks>
/// A frame (<see cref="Step"/>) runs in this order:
/// 1. time advances (scaled by <see cref="Timing.Time.timeScale"/>) and the microphone moves captured frames into its clip;
/// 2. commit point: pending scene loads and unloads take effect;
/// 3. input: pointer edges of the frame are routed in the order they happened, then keys;
/// 4. Start of components that have not started yet;
/// 5. zero or more fixed steps of 0.02 s: FixedUpdate, physics step, then trigger and collision events;
/// 6. Update; 7. timed sequences and deferred calls; 8. animation; 9. LateUpdate; 10. audio mixing;
/// 11. end of frame: end-of-frame waits, then destroys that were asked for during the frame or whose delay ran out.
/// Class-wide game state (<see cref="Shared{T}"/>) lives exactly as long as the World, so a new World
/// always starts clean and two Worlds never see each other's state.
/// </remarks>
public sealed class World : IDisposable
{
    [ThreadStatic] private static World? current;

    private readonly Dictionary<Type, object> shared = new();

    public World(WorldServices services)
    {
        Services = services;
        Time = new Time(services.Clock);
        Random = new GameRandom(services.Seed);
        Objects = new ObjectRegistry(this);
        Scenes = new SceneManager(this);
        Sequences = new Scheduler(this);
        Input = new Input.InputState();
        Enter();
    }

    /// <summary>The World running on this thread. Class-wide game state is reached through it.</summary>
    public static World Current => current ?? throw new InvalidOperationException(
        "No World is running on this thread: create one (or call Enter) before touching game state.");

    /// <summary>True while a World is entered on this thread.</summary>
    public static bool HasCurrent => current is not null;

    public WorldServices Services { get; }
    public Time Time { get; }
    public GameRandom Random { get; }
    public SceneManager Scenes { get; }
    public Scheduler Sequences { get; }
    public Input.InputState Input { get; }
    public IClock Clock => Services.Clock;
    public IStore Store => Services.Store;
    public IHost Host => Services.Host;
    public IPlatform Platform => Services.Platform;
    public Audio.AudioSystem Audio => audio ??= new Audio.AudioSystem(this);
    public Physics2D.PhysicsWorld2D Physics2D => physics2D ??= new Physics2D.PhysicsWorld2D(this);
    public Physics3D.PhysicsWorld3D Physics3D => physics3D ??= new Physics3D.PhysicsWorld3D(this);
    public ILog Log => Services.Log;

    internal ObjectRegistry Objects { get; }
    internal bool HasPhysics2D => physics2D is not null;
    internal bool HasPhysics3D => physics3D is not null;

    /// <summary>True once <see cref="Quit"/> ran; the shell closes its window.</summary>
    public bool QuitRequested { get; private set; }

    private Audio.AudioSystem? audio;
    private Physics2D.PhysicsWorld2D? physics2D;
    private Physics3D.PhysicsWorld3D? physics3D;

    /// <summary>Makes this World the current one on the calling thread.</summary>
    public void Enter() => current = this;

    /// <summary>
    /// The class-wide state block of type <typeparamref name="T"/>: created on first use,
    /// kept across scene loads, gone with the World.
    /// </summary>
    public T Shared<T>() where T : class, new()
    {
        if (!shared.TryGetValue(typeof(T), out var block))
        {
            block = new T();
            shared.Add(typeof(T), block);
        }
        return (T)block;
    }

    /// <summary>
    /// Makes <paramref name="block"/> the shared block of its type before anything asks for one (the desktop
    /// synthesises the game's sounds on a worker thread while its window opens, and hands them over here).
    /// </summary>
    public void Share<T>(T block) where T : class, new()
    {
        if (!shared.TryAdd(typeof(T), block))
        {
            throw new InvalidOperationException($"The shared {typeof(T).Name} was made already.");
        }
    }

    /// <summary>The first active object with that name in any loaded scene, or null.</summary>
    public GameObject? Find(string name) => Objects.All().FirstOrDefault(go => go.activeInHierarchy && go.name == name);

    /// <summary>The first object with that name, active or not, or null (for tests and tools).</summary>
    public GameObject? FindIncludingInactive(string name) => Objects.All().FirstOrDefault(go => go.name == name);

    public GameObject? FindWithTag(string tag) => Objects.All().FirstOrDefault(go => go.activeInHierarchy && go.tag == tag);

    public GameObject[] FindGameObjectsWithTag(string tag) =>
        Objects.All().Where(go => go.activeInHierarchy && go.tag == tag).ToArray();

    /// <summary>Every awake component of type T of a live object, active or not.</summary>
    public IEnumerable<T> FindObjectsOfType<T>() where T : class => Objects.Awake<T>();

    /// <summary>Every component of type T of every live object, hidden ones and those never awake included (for tests and tools).</summary>
    public IEnumerable<T> FindObjectsOfTypeIncludingInactive<T>() where T : class => Objects.All().SelectMany(go => go.GetComponents<T>());

    /// <summary>Creates an empty object in the active scene (under <paramref name="parent"/> when given).</summary>
    public GameObject CreateObject(string name, Transform? parent = null) =>
        Objects.Create(Scenes.ActiveScene, name, parent);

    public GameObject Instantiate(Prefab prefab, Transform? parent = null) => Objects.Instantiate(prefab, parent);

    /// <summary>Destroys at the end of the frame, or after <paramref name="delay"/> seconds of game time.</summary>
    public void Destroy(GameObject target, float delay = 0f) => Objects.Destroy(target, delay);

    public void DestroyImmediate(GameObject target) => Objects.DestroyImmediate(target);

    /// <summary>Runs one frame of <paramref name="frameSeconds"/> of unscaled time.</summary>
    public void Step(float frameSeconds)
    {
        Enter();
        Time.BeginFrame(frameSeconds);
        Services.Microphone.Poll(Time.unscaledDeltaTime);
        Scenes.Commit();
        Input.BeginFrame(Services.InputSource.Poll());
        Objects.RunStarts();
        Input.Route(this);
        Engine.Platform.HostBridge.Deliver(this);
        Objects.RunStarts();
        RunFixedSteps();
        Objects.RunUpdates();
        Sequences.RunFrame();
        Objects.RunAnimation(Time.deltaTime);
        Objects.RunLateUpdates();
        audio?.Advance(Time.unscaledDeltaTime);
        Sequences.RunEndOfFrame();
        Objects.CommitDestroys();
    }

    private void RunFixedSteps()
    {
        Time.inFixedTimeStep = true;
        while (Time.TakeFixedStep())
        {
            Objects.RunStarts();
            Objects.RunFixedUpdates();
            physics2D?.Step(Time.fixedDeltaTime);
            physics3D?.Step(Time.fixedDeltaTime);
        }
        Time.inFixedTimeStep = false;
    }

    /// <summary>Draws every enabled camera's view, then the UI canvases on top.</summary>
    public void Render(IPainter painter)
    {
        Enter();
        Rendering.FrameRenderer.Render(this, painter);
    }

    /// <summary>
    /// Tells every live component that the application lost or regained focus. A press held when focus goes then
    /// ends as a release: the window will not hear the button come up.
    /// </summary>
    public void SetFocus(bool hasFocus)
    {
        Enter();
        // Components hear of the lost focus first, so one that cancels its drag on it (food goes back to its plate)
        // is not beaten to it by the release that ends the press.
        Objects.Broadcast(c => c.OnApplicationFocus(hasFocus));
        if (!hasFocus)
        {
            Input.EndPress();
        }
    }

    /// <summary>Sends OnApplicationQuit to every live component and asks the shell to close.</summary>
    public void Quit()
    {
        Enter();
        if (QuitRequested)
        {
            return;
        }
        QuitRequested = true;
        Objects.Broadcast(c => c.OnApplicationQuit());
        Store.Flush();
    }

    public void Dispose()
    {
        audio?.Dispose();
        physics3D?.Dispose();
        if (current == this)
        {
            current = null;
        }
    }
}
