using System.Numerics;
using Engine;
using Engine.Audio;
using Engine.Rendering;
using Engine.UI;
using Game.Art;
using Game.Art.Hud;
using Game.Pet;
using Game.State;

namespace Game.Scenes;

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

    private static readonly Rect QuestionCard = new(0, 0, 460, 420);

    // The microphone mark sits in the free space between the coin counter and the level's star.
    private static readonly Vector2 MarkAt = new(236, 42);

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
        // The question has a canvas of its own above the HUD, so no HUD button shows through its dimmed backdrop.
        ads.AddComponent<ListenQuestion>().panel = QuestionPanel(Ui.Canvas(scene, "ListenCanvas", sortingOrder: 30).transform, ads);

        var mark = Ui.Image(hud, "ListeningMark", new Vector2(0f, 0f), MarkAt, new Vector2(44, 44), ListenArt.Microphone);
        mark.raycastTarget = false;
        mark.enabled = false;
        mark.gameObject.AddComponent<ListeningMark>().mark = mark;
        return manager;
    }

    /// <summary>The question over a dimmed house: a card with a microphone, the question, and yes or no.</summary>
    private static GameObject QuestionPanel(Transform canvas, GameObject ads)
    {
        var panel = Ui.Image(canvas, "ListenQuestionPanel", new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.One, HudSprites.Backdrop);
        panel.rectTransform.Fill();
        panel.gameObject.AddComponent<BlocksHouse>();
        var card = Ui.Image(panel.transform, "ListenQuestionCard", new Vector2(0.5f, 0.5f), Vector2.Zero, QuestionCard.size,
            HudSprites.Panel(ButtonTone.Sky));
        card.raycastTarget = false;
        HudControls.Title(card.transform, "ListenQuestionTitle", "listen_title", QuestionCard, ButtonTone.Sky);
        var microphone = Ui.Image(card.transform, "ListenQuestionIcon", new Vector2(0.5f, 0.3f), Vector2.Zero, new Vector2(72, 72), ListenArt.Microphone);
        microphone.raycastTarget = false;
        var text = Ui.Label(card.transform, "ListenQuestionText", "listen_question", new Vector2(0.5f, 0.55f), Vector2.Zero,
            new Vector2(400, 120), 28f, Palette.Ink);
        text.wrap = true;
        Answer(card.transform, "ListenYes", "listen_yes", 0.28f, ButtonTone.Mint, () => ads.GetComponent<ListenQuestion>()?.Answer(true));
        Answer(card.transform, "ListenNo", "listen_no", 0.72f, ButtonTone.Coral, () => ads.GetComponent<ListenQuestion>()?.Answer(false));
        panel.gameObject.SetActive(false);
        return panel.gameObject;
    }

    private static void Answer(Transform card, string name, string label, float x, ButtonTone tone, Action onClick)
    {
        var rect = Ui.Rect(card, name, new Vector2(x, 0.84f), Vector2.Zero, new Vector2(170, 76));
        var look = rect.gameObject.AddComponent<HudButton>();
        look.tone = tone;
        var button = rect.gameObject.AddComponent<Button>();
        button.targetGraphic = look;
        button.onClick.AddListener(onClick);
        Ui.Label(rect.transform, name + "Label", label, new Vector2(0.5f, 0.45f), Vector2.Zero, new Vector2(150, 56), 32f, Palette.Cream).outline = true;
    }
}
