using System.Numerics;
using Engine;
using Engine.Audio;
using Game.Art;
using Game.Scenes;

namespace Game.Pet;

/// <summary>
/// Builds listen and repeat into the home scene: the voice mixer with its pitch shift, the recorder, the player, the
/// manager, the permission and question on the "Ads" object, and the HUD's microphone mark.
/// </summary>
public static class ListenSetup
{
    /// <summary>The pet's default raise: clearly higher and cute, yet still the player's words.</summary>
    public const float DefaultPitch = 1.6f;

    // 22 kHz carries speech well and keeps the capture buffer small; a phrase is at most a minute long.
    public const int CaptureRate = 22050;
    public const int CaptureSeconds = 60;

    /// <summary>Builds it all under the scene; <paramref name="ads"/> is the object the host answers, <paramref name="hud"/> the HUD's canvas.</summary>
    public static ScenexManager Build(Scene scene, GameObject ads, Transform hud)
    {
        var mixer = new AudioMixer("mixerPlayer");
        var voice = mixer.CreateGroup("PetVoice");
        var shift = new PitchShift { factor = DefaultPitch };
        voice.effect = shift;
        shift.WarmUp();
        mixer.Expose(ScenexManager.PitchParameter, DefaultPitch, value => shift.factor = value);
        mixer.Expose(ScenexManager.WindowParameter, PitchShift.MinWindow, value => shift.window = (int)value);
        // The recorder's source plays the live microphone only so its spectrum can be read: it must never be heard.
        var monitor = mixer.CreateGroup("MicrophoneMonitor");
        monitor.volumeDecibels = AudioMixer.SilentDecibels;

        var recorderObject = scene.Create("AudioRecorder");
        var recorderSource = recorderObject.AddComponent<AudioSource>();
        recorderSource.playOnAwake = false;
        recorderSource.outputAudioMixerGroup = monitor;
        var recorder = recorderObject.AddComponent<AudioRecorder>();
        recorder.frequency = CaptureRate;
        recorder.timeForRecording = CaptureSeconds;

        var playerObject = scene.Create("AudioPlayer");
        var playerSource = playerObject.AddComponent<AudioSource>();
        playerSource.playOnAwake = false;
        playerSource.outputAudioMixerGroup = voice;
        var player = playerObject.AddComponent<AudioPlayer>();
        player.OnPlaybackStart.AddListener(() => CharacterControllSound.instance?.OnPlayingEndMic(1));

        var manager = scene.Create("ScenexManager").AddComponent<ScenexManager>();
        manager.recorder = recorder;
        manager.player = player;
        manager.mixerPlayer = mixer;

        ads.AddComponent<PremisijeZaTalkinga>();
        ads.AddComponent<ListenQuestion>().panel = QuestionPanel(hud, ads);

        var mark = Ui.Image(hud, "ListeningMark", new Vector2(0f, 0f), new Vector2(40, 130), new Vector2(48, 48), ListenArt.Microphone);
        mark.raycastTarget = false;
        mark.enabled = false;
        mark.gameObject.AddComponent<ListeningMark>().mark = mark;
        return manager;
    }

    private static GameObject QuestionPanel(Transform hud, GameObject ads)
    {
        var panel = Ui.Image(hud, "ListenQuestionPanel", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(460, 300));
        panel.color = Palette.Ink;
        var text = Ui.Text(panel.transform, "ListenQuestionText", ListenQuestion.QuestionText, new Vector2(0.5f, 0.35f), Vector2.Zero,
            new Vector2(420, 150), 30f, Palette.Cream);
        text.wrap = true;
        Ui.Button(panel.transform, "ListenYes", new Vector2(0.28f, 0.8f), Vector2.Zero, new Vector2(180, 80), ListenArt.Yes,
            () => ads.GetComponent<ListenQuestion>()?.Answer(true));
        Ui.Button(panel.transform, "ListenNo", new Vector2(0.72f, 0.8f), Vector2.Zero, new Vector2(180, 80), ListenArt.No,
            () => ads.GetComponent<ListenQuestion>()?.Answer(false));
        Ui.Text(panel.transform, "ListenYesLabel", "Yes", new Vector2(0.28f, 0.8f), Vector2.Zero, new Vector2(160, 60), 32f, Palette.Ink).raycastTarget = false;
        Ui.Text(panel.transform, "ListenNoLabel", "No", new Vector2(0.72f, 0.8f), Vector2.Zero, new Vector2(160, 60), 32f, Palette.Cream).raycastTarget = false;
        panel.gameObject.SetActive(false);
        return panel.gameObject;
    }
}
