using Engine;
using Engine.Audio;
using Engine.Platform;
using Engine.Store;
using Engine.Testing;
using Game.Home;
using Game.Host;
using Game.Pet;
using Game.Scenes;
using Game.State;

namespace Game.Tests.Pet;

/// <summary>
/// A home scene cut down to listen and repeat: the pet's voice component, the "Ads" object with the permission, the
/// recorder, player and manager as the game builds them, a fake microphone and a host that answers the permission.
/// </summary>
internal sealed class ListenRig : IDisposable
{
    public const string Scene = "Listen";

    public ListenRig(bool permission = true, int micOnOff = 0, bool tutorial = false, MemoryStore? store = null, IAudioOutput? output = null)
    {
        Microphone = new FakeMicrophone(minFrequency: 8000, maxFrequency: 48000);
        H = new Harness(Install, store: store, audioOutput: output, microphone: Microphone);
        H.Host.Answers[PremisijeZaTalkinga.HasPermissionCall] = _ =>
            new HostCallback(PremisijeZaTalkinga.HasPermissionCall, permission ? "True" : "False");
        if (store is null)
        {
            H.Store.SetInt(PrefKeys.MicOnOff, micOnOff);
        }
        H.World.Enter();
        ArrangManager.ISTUTORIAL = tutorial;
        H.LoadScene(Scene);
        H.Step();
    }

    public Harness H { get; }
    public FakeMicrophone Microphone { get; }
    public ScenexManager Manager => Get<ScenexManager>();
    public AudioRecorder Recorder => Manager.recorder!;
    public AudioPlayer Player => Manager.player!;
    public List<string> Events { get; } = new();

    public static void Install(World world) => world.Scenes.Register(Scene, Build);

    private static void Build(Scene scene)
    {
        var ads = scene.Create(Ads.ObjectName);
        ads.AddComponent<Ads>();
        scene.Create("Pet").AddComponent<CharacterControllSound>();
        var hud = Ui.Canvas(scene, "Hud").transform;
        ListenSetup.Build(scene, ads, hud);
        // The managers this stand-in house leaves out, so what it builds wakes as in the real one.
        StandIns.Complete(scene);
    }

    /// <summary>Starts listening as the pet's idle does, recording the player's events.</summary>
    public void Listen()
    {
        H.World.Enter();
        Player.OnPlaybackStart.AddListener(() => Events.Add("start"));
        Player.OnPlaybackEnd.AddListener(b => Events.Add(b ? "end" : "stopped"));
        Manager.ClickButtonStartAnimator();
        H.StepUntil(() => Recorder.State == RecordingState.Sleep, 30, "listening");
    }

    /// <summary>A voice-like sound: a 180 Hz buzz with harmonics at a speaking level, at the capture rate.</summary>
    public float[] Voice(float seconds, float amplitude = 0.25f)
    {
        var rate = Recorder.CaptureFrequency;
        var n = (int)(seconds * rate);
        var samples = new float[n];
        for (var i = 0; i < n; i++)
        {
            var t = i / (double)rate;
            samples[i] = amplitude * (float)(0.6 * Math.Sin(2 * Math.PI * 180 * t) + 0.3 * Math.Sin(2 * Math.PI * 360 * t) + 0.1 * Math.Sin(2 * Math.PI * 540 * t));
        }
        return samples;
    }

    public T Get<T>() where T : Component
    {
        H.World.Enter();
        return H.World.FindObjectsOfType<T>().Single();
    }

    public void Dispose() => H.Dispose();
}
