using Engine;
using Engine.Animation;
using Engine.Rendering;
using Engine.UI;
using Game.Art;
using Game.Art.Hud;
using Game.Home;
using static Game.Scenes.HudControls;

namespace Game.Scenes;

/// <summary>
/// The settings panel made of real controls: dimmed backdrop, framed card with its title ribbon and close button,
/// the sound and microphone switches, the pet's name field, the language button, the community and info buttons and
/// the two links. The community, info and language panels are cards beside it that slide in over it.
/// </summary>
public static class SettingsPanelBuilder
{
    /// <summary>The size of the main card and of each panel that slides in over it.</summary>
    public static readonly Rect Card = new(0, 0, 440, 700);

    /// <summary>How far the sub-panels sit to the right of the main card: one screen's width.</summary>
    public const float Beside = 540f;

    /// <summary>The panel's controls, for <see cref="Manage"/> to wire to its manager.</summary>
    public sealed record Parts(GameObject Root, GameObject Track, Toggle Sound, Toggle Mic, Button Languages, Button Community,
        Button Info, Button MoreGames, Button Privacy, SettingsSubPanels.Parts Sub);

    /// <summary>
    /// Builds the panel under <paramref name="canvas"/>, hidden; its close button calls <paramref name="close"/>, or
    /// just hides the panel again. Nothing but the switches and the close button acts until <see cref="Manage"/> wires it.
    /// </summary>
    public static Parts Build(Transform canvas, Action? close = null)
    {
        var (root, card) = Panel(canvas, "SettingsPanel", "settings_title", Card, ButtonTone.Lilac);
        Close(card, Card, close ?? (() => root.SetActive(false)));
        var track = Ui.Rect(root.transform, "SettingsTrack", System.Numerics.Vector2.Zero, System.Numerics.Vector2.Zero, System.Numerics.Vector2.Zero).Fill();
        card.SetParent(track.transform, worldPositionStays: false);

        var body = PanelFrame.BodySlot(Card);
        var sound = Row(card, "Sound", "settings_sound", body.y + 10f, body, ButtonTone.Sky, SwitchIcons.SoundOn, true);
        var mic = Row(card, "Listen", "settings_listen", body.y + 84f, body, ButtonTone.Coral, SwitchIcons.MicOn, false);

        var fieldRect = new Rect(body.x + 20f, body.y + 168f, body.width - 40f, 60f);
        var field = Place(card, "NameField", fieldRect).gameObject;
        field.AddComponent<FieldGraphic>();
        var input = field.AddComponent<InputField>();
        input.characterLimit = 12;
        var slot = TextFieldArt.TextSlot(new Rect(0, 0, fieldRect.width, fieldRect.height));
        input.textComponent = Text(field.transform, "NameText", "", slot, 28f, Palette.Ink, TextAlign.Left);
        input.text = "Brumsik";

        Rect Across(float y, float height) => new(body.x + 20f, body.y + y, body.width - 40f, height);
        var languages = IconPill(card, "Languages", "settings_language", Across(244f, 64f), ButtonTone.Sky, SettingsIcons.Globe);
        var community = IconPill(card, "CommunityButton", "settings_community", Across(322f, 60f), ButtonTone.Mint, SettingsIcons.Community);
        var info = IconPill(card, "InfoButton", "settings_info", Across(394f, 60f), ButtonTone.Gold, SettingsIcons.Info);
        var games = IconPill(card, "MoreGamesButton", "settings_more_games", Across(466f, 56f), ButtonTone.Coral, SettingsIcons.Games);
        var privacy = IconPill(card, "PrivacyButton", "settings_privacy", Across(534f, 56f), ButtonTone.Lilac, SettingsIcons.Privacy);

        var sub = SettingsSubPanels.Build(track.transform);
        var slide = track.gameObject.AddComponent<Animator>();
        slide.runtimeAnimatorController = new AnimatorController().Layer("Base", l => l
            .State(SettingsManager.MainState, 1f, loop: true).Default()
            .State(SettingsManager.SlideOut, 1f, loop: true)
            .State(SettingsManager.SlideRevers, 1f, loop: true));
        var follow = track.gameObject.AddComponent<HudCaseSlide>();
        follow.OutState = SettingsManager.SlideOut;
        follow.OutsideOffset = Beside;
        return new Parts(root, track.gameObject, sound, mic, languages, community, info, games, privacy, sub);
    }

    /// <summary>Puts the settings' manager on the panel and wires every control to it.</summary>
    public static SettingsManager Manage(Parts parts)
    {
        var settings = parts.Root.AddComponent<SettingsManager>();
        settings.Sound = parts.Sound;
        settings.Mic = parts.Mic;
        settings.SettingsPanel = parts.Track;
        settings.SettingsAnim = parts.Track.GetComponent<Animator>();
        parts.Sound.onValueChanged.AddListener(_ => settings.ToggleSound());
        parts.Mic.onValueChanged.AddListener(_ => settings.ToggleMic());
        parts.Languages.onClick.AddListener(() => settings.LanguagesOC(true));
        parts.Community.onClick.AddListener(() => settings.CommunityOC(true));
        parts.Info.onClick.AddListener(() => settings.Info(true));
        parts.MoreGames.onClick.AddListener(settings.MoreGames);
        parts.Privacy.onClick.AddListener(settings.PrivacyPolice);
        settings.MoreGamesButton = parts.MoreGames.gameObject;
        settings.PrivacyButton = parts.Privacy.gameObject;
        SettingsSubPanels.Manage(parts.Sub, settings);
        return settings;
    }

    /// <summary>A pill with an icon at its left and the words of <paramref name="id"/> beside it.</summary>
    public static Button IconPill(Transform parent, string name, string id, Rect local, ButtonTone tone, Action<IPainter, Rect, Color> icon)
    {
        var button = Button(parent, name, local, tone, null);
        var side = local.height * 0.7f;
        Picture(button.transform, "Icon", new Rect(local.height * 0.25f, (local.height - side) / 2f - 2f, side, side), icon);
        // Two short lines read better than one squeezed line: "Quyền riêng tư" wraps before it shrinks.
        var words = Label(button.transform, "Label", id, new Rect(local.height * 0.9f, -3f, local.width - local.height * 1.05f, local.height), 24f,
            tone.Label, TextAlign.Center);
        words.wrap = true;
        words.outline = !tone.IsPale;
        return button;
    }

    private static Toggle Row(Transform card, string label, string id, float y, Rect body, ButtonTone tone, Action<IPainter, Rect, Color> icon, bool on)
    {
        Button(card, label + "Icon", new Rect(body.x + 20f, y, 64f, 64f), tone, icon);
        Label(card, label + "Label", id, new Rect(body.x + 100f, y, body.width - 250f, 64f), 28f, Palette.Ink, TextAlign.Left);
        var toggle = Place(card, label + "Switch", new Rect(body.xMax - 130f, y + 10f, 100f, 44f)).gameObject;
        toggle.AddComponent<SwitchGraphic>();
        var control = toggle.AddComponent<Toggle>();
        control.SetIsOnWithoutNotify(on);
        return control;
    }
}
