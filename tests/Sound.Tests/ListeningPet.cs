/*
 * Builds a World on real desktop audio devices and brings it to the point where the recorder waits
 * for a voice. The constructor does all of this in order: it points the process at the private
 * sound server, opens the devices, loads the scene, answers the microphone question and starts
 * listening. Tests then step the pet through Frames and watch Manager and Recorder. Dispose takes
 * down the World and then the devices.
 */
using Desktop.Audio;
using Desktop.Platform;
using Desktop.Tests.EndToEnd;
using Engine;
using Engine.Store;
using Engine.Testing;
using Game.Host;
using Game.Pet;
using Game.Scenes;
using Game.State;

namespace Sound.Tests;

/// <summary>
/// The pet listening through the desktop's own microphone and speaker on a private sound server: the player has
/// said yes to the listen question and the recorder is waiting for a voice.
/// </summary>
internal sealed class ListeningPet : IDisposable
{
    private readonly OpenAlMicrophone microphone;
    private readonly RaylibAudioOutput? speaker;

    public ListeningPet(VirtualSound sound)
    {
        // Has to come before the devices are opened, or they would be looked for on another sound
        // server.
        sound.UseInThisProcess();
        var store = new MemoryStore();
        microphone = OpenAlMicrophone.Open(Log);
        speaker = RaylibAudioOutput.TryOpen(Log);
        // TryOpen gives null when there is no output device; the log lines then become the failure
        // message.
        Assert.True(speaker is not null, string.Join('\n', Log.Lines));
        Assert.NotEmpty(microphone.Devices);
        var clock = new SystemClock();
        var platform = new DesktopPlatform(sound.Folder, Log);
        var host = new DesktopHost(clock, platform, new HostSettings(), new AnalyticsLog(sound.Folder, clock, Log), "local_en");
        World = new World(new WorldServices
        {
            Clock = clock,
            Store = store,
            Platform = platform,
            Host = new MicrophonePermissionHost(host, store, microphone),
            AudioOutput = speaker,
            Microphone = microphone,
            Log = Log,
        });
        World.Scenes.Register("Listen", Build);
        World.Scenes.LoadScene("Listen");
        // Created only after the scene is loaded, because its clock starts here and the first step
        // covers the time since.
        Frames = new FrameLoop(World);

        // The desktop asks the player before the microphone is ever opened.
        Frames.Until(() => World.FindObjectsOfType<ListenQuestion>().SingleOrDefault()?.isAsking == true, 5, "the question");
        Assert.False(microphone.IsRecording(null));
        World.FindObjectsOfType<ListenQuestion>().Single().Answer(true);
        // The answer takes effect over later frames, so the wait covers both signs of it: the
        // static permission flag and the stored microphone setting.
        Frames.Until(() => PremisijeZaTalkinga.hasRecPremission && store.GetInt(PrefKeys.MicOnOff) == 0, 5, "the permission");

        Manager = ScenexManager.Instance!;
        Recorder = Manager.recorder!;
        Manager.ClickButtonStartAnimator();
        // Sleep is the recorder's state while no voice is heard, so a test may start speaking once
        // the constructor returns.
        Frames.Until(() => Recorder.State == RecordingState.Sleep, 5, "listening");
    }

    public RecordingLog Log { get; } = new();
    public World World { get; }
    public FrameLoop Frames { get; }
    public ScenexManager Manager { get; }
    public AudioRecorder Recorder { get; }

    public bool MicrophoneOpen => microphone.IsRecording(null);

    public void Dispose()
    {
        // The World goes first because it was given the speaker and microphone and must not
        // outlive them.
        World.Dispose();
        speaker?.Dispose();
        microphone.Dispose();
    }

    private static void Build(Scene scene)
    {
        var ads = scene.Create(Ads.ObjectName);
        ads.AddComponent<Ads>();
        scene.Create("Pet").AddComponent<CharacterControllSound>();
        ListenSetup.Build(scene, ads, Ui.Canvas(scene, "Hud").transform);
        StandIns.Complete(scene);
    }
}
