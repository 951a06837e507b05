using System.Numerics;
using Engine.Audio;
using Engine.Input;
using Engine.Rendering;
using Engine.Store;
using Engine.UI;

namespace Engine.Testing;

/// <summary>
/// Runs a World headless for behaviour tests: in-memory store, fake clock, fake host, scripted input and a fixed seed;
/// no sound device and no microphone unless the test passes fakes (<see cref="FakeAudioOutput"/>, <see cref="FakeMicrophone"/>).
/// </summary>
/// <remarks>
/// Every frame advances the clock by the frame time, so game time, real time and the wall clock agree unless a test
/// moves the clock on its own. Every wait takes a frame limit and fails the test when it runs out; nothing sleeps.
/// <see cref="Restart"/> quits like a player closing the game and starts a new World on what the store committed.
/// </remarks>
public sealed class Harness : IDisposable
{
    public const float FrameSeconds = 1f / 60f;

    private readonly Action<World>? install;
    private readonly int seed;
    private readonly IAudioOutput? audioOutput;
    private readonly IMicrophone microphone;

    public Harness(
        Action<World>? install = null,
        MemoryStore? store = null,
        DateTime? start = null,
        int seed = 1,
        IAudioOutput? audioOutput = null,
        IMicrophone? microphone = null)
    {
        this.install = install;
        this.seed = seed;
        this.audioOutput = audioOutput;
        this.microphone = microphone ?? new NoMicrophone();
        Clock = new FakeClock(start ?? new DateTime(2026, 3, 14, 9, 30, 0, DateTimeKind.Local));
        Store = store ?? new MemoryStore();
        World = Create();
    }

    public World World { get; private set; }
    public FakeClock Clock { get; }
    public MemoryStore Store { get; private set; }
    public FakeHost Host { get; } = new();
    public FakePlatform Platform { get; } = new();
    public ScriptedInput Input { get; private set; } = new();

    private World Create()
    {
        Input = new ScriptedInput();
        var world = new World(new WorldServices
        {
            Clock = Clock,
            Store = Store,
            Host = Host,
            Platform = Platform,
            InputSource = Input,
            Log = Log,
            Seed = seed,
            AudioOutput = audioOutput,
            Microphone = microphone,
            MissingCollaborators = MissingCollaboratorPolicy.Throw,
        });
        install?.Invoke(world);
        return world;
    }

    /// <summary>Every line the World logged.</summary>
    public RecordingLog Log { get; } = new();

    /// <summary>Runs <paramref name="frames"/> frames of <paramref name="frameSeconds"/> each.</summary>
    public void Step(int frames = 1, float frameSeconds = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(frameSeconds));
            World.Step(frameSeconds);
        }
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of unscaled time have passed.</summary>
    public void RunFor(float seconds, float frameSeconds = FrameSeconds) =>
        Step((int)MathF.Ceiling(seconds / frameSeconds - 1e-4f), frameSeconds);

    /// <summary>Steps until the condition holds; fails after <paramref name="maxFrames"/>.</summary>
    public int StepUntil(Func<bool> condition, int maxFrames, string? what = null)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return i;
            }
            Step();
        }
        if (condition())
        {
            return maxFrames;
        }
        throw new TimeoutException($"Still waiting for {what ?? "the condition"} after {maxFrames} frames.");
    }

    /// <summary>Loads a scene in place of all others and runs the frame that builds it.</summary>
    public void LoadScene(string name)
    {
        World.Enter();
        World.Scenes.LoadScene(name);
        Step();
    }

    public GameObject Find(string name)
    {
        World.Enter();
        return World.FindIncludingInactive(name) ?? throw new InvalidOperationException($"No object named '{name}'.");
    }

    /// <summary>Where an object is on the screen: its rectangle's centre for a control, else its position seen by a camera.</summary>
    public Vector2 ScreenPointOf(GameObject go)
    {
        World.Enter();
        var rt = go.GetComponent<RectTransform>();
        if (rt is not null)
        {
            return rt.ScreenRect().center;
        }
        var camera = World.FindObjectsOfType<Camera>().Where(c => c.isActiveAndEnabled).OrderByDescending(c => c.depth).FirstOrDefault()
            ?? throw new InvalidOperationException($"'{go.name}' is not a UI control and no camera sees it.");
        return camera.WorldToScreenPoint(go.transform.position);
    }

    /// <summary>A press and release on the object within one frame (a quick tap), then that frame.</summary>
    public void Tap(string objectName) => TapAt(ScreenPointOf(Find(objectName)));

    public void TapAt(Vector2 screen)
    {
        Input.Press(screen);
        Input.Release(screen);
        Step();
    }

    public void Press(string objectName) => PressAt(ScreenPointOf(Find(objectName)));

    public void PressAt(Vector2 screen)
    {
        Input.Press(screen);
        Step();
    }

    /// <summary>Moves the held pointer to <paramref name="to"/> over <paramref name="frames"/> frames.</summary>
    public void DragTo(Vector2 to, int frames = 6)
    {
        var from = Input.Pointer;
        for (var i = 1; i <= frames; i++)
        {
            Input.Pointer = Vector2.Lerp(from, to, i / (float)frames);
            Step();
        }
    }

    public void Release()
    {
        Input.Release(Input.Pointer);
        Step();
    }

    public void PressKey(Key key)
    {
        Input.KeyDown(key);
        Step();
        Input.KeyUp(key);
        Step();
    }

    public void LoseFocus() => World.SetFocus(false);

    public void RegainFocus() => World.SetFocus(true);

    /// <summary>Moves the wall clock and real time on without running frames (the game was away).</summary>
    public void AdvanceClock(TimeSpan span) => Clock.Advance(span);

    /// <summary>Quits (OnApplicationQuit, flush), then starts a new World on what the store committed.</summary>
    public void Restart()
    {
        World.Quit();
        World.Dispose();
        Store = new MemoryStore(Store.Committed);
        World = Create();
    }

    public void Dispose() => World.Dispose();
}

/// <summary>A log that keeps its lines for assertions.</summary>
public sealed class RecordingLog : Platform.ILog
{
    public List<string> Lines { get; } = new();

    public void Info(string line) => Lines.Add(line);

    public void Warning(string line) => Lines.Add("warning: " + line);

    public void Error(string line) => Lines.Add("error: " + line);
}
