using Engine;
using Engine.Rendering;
using Engine.UI;
using Game.Art;
using Game.Art.Hud;
using static Game.Scenes.HudControls;

namespace Game.Scenes;

/// <summary>
/// The settings panel made of real controls: dimmed backdrop, framed card with its title ribbon and close button,
/// the sound and microphone switches, the pet's name field, the language button and the share row.
/// </summary>
public static class SettingsPanelBuilder
{
    private static readonly Rect Card = new(0, 0, 440, 560);

    /// <summary>
    /// Builds the panel under <paramref name="canvas"/>, hidden; its close button calls <paramref name="close"/>, or
    /// just hides the panel again.
    /// </summary>
    public static GameObject Build(Transform canvas, Action? close = null)
    {
        var (root, card) = Panel(canvas, "SettingsPanel", "settings_title", Card, ButtonTone.Lilac);
        Close(card, Card, close ?? (() => root.SetActive(false)));

        var body = PanelFrame.BodySlot(Card);
        Row(card, "Sound", "settings_sound", body.y + 14f, body, ButtonTone.Sky, SwitchIcons.SoundOn, true);
        Row(card, "Listen", "settings_listen", body.y + 96f, body, ButtonTone.Coral, SwitchIcons.MicOn, false);

        var fieldRect = new Rect(body.x + 20f, body.y + 186f, body.width - 40f, 60f);
        var field = Place(card, "NameField", fieldRect).gameObject;
        field.AddComponent<FieldGraphic>();
        var input = field.AddComponent<InputField>();
        input.characterLimit = 12;
        var slot = TextFieldArt.TextSlot(new Rect(0, 0, fieldRect.width, fieldRect.height));
        input.textComponent = Text(field.transform, "NameText", "", slot, 28f, Palette.Ink, TextAlign.Left);
        input.text = "Brumsik";

        var language = Button(card, "Languages", new Rect(body.x + 30f, body.y + 272f, body.width - 60f, 64f), ButtonTone.Sky, null);
        Label(language.transform, "Label", "settings_language", new Rect(0, 0, body.width - 60f, 58f), 28f, Palette.Cream, TextAlign.Center).outline = true;

        ReadOnlySpan<ButtonTone> tones = [ButtonTone.Mint, ButtonTone.Gold, ButtonTone.Lilac];
        Action<IPainter, Rect, Color>[] icons = [ControlIcons.Share, RewardIcons.Rate, RewardIcons.Gift];
        for (var i = 0; i < icons.Length; i++)
        {
            Button(card, "Social" + i, new Rect(body.center.X - 130f + i * 95f, body.yMax - 84f, 70f, 70f), tones[i], icons[i]);
        }
        return root;
    }

    private static void Row(Transform card, string label, string id, float y, Rect body, ButtonTone tone, Action<IPainter, Rect, Color> icon, bool on)
    {
        Button(card, label + "Icon", new Rect(body.x + 20f, y, 64f, 64f), tone, icon);
        Label(card, label + "Label", id, new Rect(body.x + 100f, y, 160f, 64f), 28f, Palette.Ink, TextAlign.Left);
        var toggle = Place(card, label + "Switch", new Rect(body.xMax - 130f, y + 10f, 100f, 44f)).gameObject;
        toggle.AddComponent<SwitchGraphic>();
        toggle.AddComponent<Toggle>().SetIsOnWithoutNotify(on);
    }
}
