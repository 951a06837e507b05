/*
 * Assembles the home HUD on one canvas with fixed amounts and fills, so it can be viewed without
 * any game state behind it. Build lays down the room and the pet first, then the HUD controls, and
 * the settings panel last. RoundButton and Label cover the repeated controls, while Room is the
 * backdrop's paint callback, run from LiveDrawing. Only the first side button gets a click handler
 * here, the one that opens the settings panel.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Game.Art;
using Game.Art.Hud;

namespace Game.Scenes;

/// <summary>
/// The home HUD put together from its real controls over a plain room, to judge it as the player sees it: money and
/// level on top, the four meters, the side buttons, the potion and daily gift, and the room buttons below.
/// </summary>
public static class HomeHudGalleryBuilder
{
    private static readonly Color WallTop = Color.Hex("#ffd9c7");
    private static readonly Color WallBottom = Color.Hex("#f6bfb4");
    private static readonly Color Floor = Color.Hex("#c9956b");
    private static readonly Color Skirting = Color.Hex("#a87650");

    /// <summary>Builds the mock-up; <paramref name="settingsOpen"/> opens it with the settings panel up.</summary>
    public static void Build(Scene scene, bool settingsOpen)
    {
        var canvas = Ui.Canvas(scene, "HomeHudCanvas").transform;
        // The zero vectors are only placeholders: Fill gives the rectangle its extent, and Room
        // works from whatever rectangle it is handed.
        var room = Ui.Rect(canvas, "Room", Vector2.Zero, Vector2.Zero, Vector2.Zero).Fill().gameObject.AddComponent<LiveDrawing>();
        room.drawing = (p, r, t, _) => Room(p, r, t);
        Ui.Image(canvas, "Pet", new Vector2(0.5f, 0.56f), Vector2.Zero, new Vector2(300, 300), SplashArt.Pet).raycastTarget = false;

        var coins = Ui.Image(canvas, "Coins", Vector2.Zero, new Vector2(120, 40), new Vector2(180, 44), HudSprites.CoinPill);
        // The slot is worked out from a rectangle that repeats the pill's 180 by 44 size, so
        // change both together. The level bar below does the same with 210 by 52.
        Label(coins.transform, "1250", CoinDisplay.TextSlot(new Rect(0, 0, 180, 44)), 24f, Palette.Ink, outline: false);
        var level = Ui.Rect(canvas, "Level", new Vector2(1f, 0f), new Vector2(-125, 40), new Vector2(210, 52)).gameObject.AddComponent<LevelBar>();
        level.fill = 0.62f;
        Label(level.transform, "7", LevelDisplay.NumberSlot(new Rect(0, 0, 210, 52)), 24f, Palette.Cream, outline: true);

        (MeterStyle Style, float Fill)[] meters = [(MeterStyle.Happy, 0.82f), (MeterStyle.Hunger, 0.47f), (MeterStyle.Wc, 0.14f), (MeterStyle.Sleep, 0.66f)];
        for (var i = 0; i < meters.Length; i++)
        {
            // Bars 52 wide stand 66 apart, at x 48, 114, 180 and 246, which leaves gaps of 14.
            var bar = Ui.Rect(canvas, "Meter" + i, Vector2.Zero, new Vector2(48 + i * 66, 168), new Vector2(52, 150)).gameObject.AddComponent<MeterBar>();
            bar.style = meters[i].Style;
            bar.fill = meters[i].Fill;
            // The invariant culture keeps a decimal point on every machine: a fill of 0.47 reads
            // "47.0%".
            var percent = (meters[i].Fill * 100f).ToString("0.0", System.Globalization.CultureInfo.InvariantCulture) + "%";
            // The label is wider than its bar, so it starts at -14 to overhang by 14 on both
            // sides, and y 150 puts it just under the bar.
            Label(bar.transform, percent, new Rect(-14, 150, 80, 24), 18f, HudPalette.PercentShown, outline: true);
        }

        Action<IPainter, Rect, Color>[] side = [ControlIcons.Settings, ControlIcons.Photo, PlaceIcons.Shop, PlaceIcons.Supermarket];
        // Paired with the icons by index, so it needs at least as many entries. Index 0 must stay
        // the settings icon, because the click handler at the end of Build is attached to
        // buttons[0].
        ButtonTone[] sideTones = [ButtonTone.Lilac, ButtonTone.Sky, ButtonTone.Coral, ButtonTone.Mint];
        var buttons = new Button[side.Length];
        for (var i = 0; i < side.Length; i++)
        {
            buttons[i] = RoundButton(canvas, "Side" + i, new Vector2(1f, 0f), new Vector2(-48, 130 + i * 82), 70f, sideTones[i], side[i]);
        }
        // Anchor y 1 is the bottom edge and y grows downwards, so negative offsets move up. The
        // daily button sits 88 higher than the potion, a gap of 14 between circles of 74.
        RoundButton(canvas, "Potion", new Vector2(0f, 1f), new Vector2(50, -230), 74f, ButtonTone.Gold, RewardIcons.Potion);
        RoundButton(canvas, "Daily", new Vector2(0f, 1f), new Vector2(50, -318), 74f, ButtonTone.Coral, RewardIcons.Calendar);
        RoundButton(canvas, "Cloud", new Vector2(1f, 1f), new Vector2(-50, -230), 74f, ButtonTone.Sky, PlaceIcons.Cloud);

        var tray = Ui.Image(canvas, "RoomTray", new Vector2(0.5f, 1f), new Vector2(0, -70), new Vector2(520, 112));
        tray.color = Palette.Ink.WithAlpha(0.28f);
        tray.cornerRadius = 40f;
        tray.raycastTarget = false;
        Action<IPainter, Rect, Color>[] rooms = [RoomIcons.Living, RoomIcons.Kitchen, RoomIcons.Wc, RoomIcons.Bedroom, PlaceIcons.Sport];
        for (var i = 0; i < rooms.Length; i++)
        {
            // Subtracting 2, the middle index of five, centres the row: x runs -196, -98, 0, 98,
            // 196. Another number of rooms needs another middle.
            var at = new Vector2((i - 2) * 98, -74);
            var highlight = Ui.Rect(canvas, "HighLight" + i, new Vector2(0.5f, 1f), at, new Vector2(76, 76)).gameObject.AddComponent<RoomHighlight>();
            // Index 1, the kitchen, plays the current room: its highlight shows and its button
            // below is not interactable.
            highlight.gameObject.SetActive(i == 1);
            var graphic = Ui.Rect(canvas, "Room" + i, new Vector2(0.5f, 1f), at, new Vector2(76, 76)).gameObject.AddComponent<RoomButtonGraphic>();
            graphic.icon = rooms[i];
            var button = graphic.gameObject.AddComponent<Button>();
            // The target is the separate highlight, not the button's own icon graphic as in
            // RoundButton.
            button.targetGraphic = highlight;
            button.interactable = i != 1;
        }

        var settings = SettingsPanelBuilder.Build(canvas).Root;
        buttons[0].onClick.AddListener(() => settings.SetActive(true));
        // Runs last so the argument decides the starting state, whatever state the panel was built
        // in.
        settings.SetActive(settingsOpen);
    }

    private static Button RoundButton(Transform parent, string name, Vector2 anchor, Vector2 offset, float size, ButtonTone tone, Action<IPainter, Rect, Color> icon)
    {
        var graphic = Ui.Rect(parent, name, anchor, offset, new Vector2(size, size)).gameObject.AddComponent<HudButton>();
        graphic.tone = tone;
        graphic.icon = icon;
        var button = graphic.gameObject.AddComponent<Button>();
        button.targetGraphic = graphic;
        return button;
    }

    private static void Label(Transform parent, string text, Rect at, float size, Color color, bool outline)
    {
        // Turns a rectangle measured from the parent's top left corner into the centre and size
        // that Ui.Text takes. The meter label (-14, 150, 80, 24) becomes centre (26, 162), and 26
        // is the middle of a bar 52 wide.
        var label = Ui.Text(parent, "Label", text, Vector2.Zero, at.center, at.size, size, color);
        label.outline = outline;
        label.wrap = false;
    }

    private static void Room(IPainter p, Rect r, Color tint)
    {
        // The wall takes 72% of the height and the floor the other 28%; the two shares must add up
        // to 1 or a gap or overlap appears. Each colour is multiplied by the tint, so the whole
        // room changes together.
        p.FillGradient(r with { height = r.height * 0.72f }, WallTop.Multiply(tint), WallBottom.Multiply(tint));
        p.FillRect(new Rect(r.x, r.y + r.height * 0.72f, r.width, r.height * 0.28f), Floor.Multiply(tint));
        // Painted after the floor, because it covers the floor's top 10 units.
        p.FillRect(new Rect(r.x, r.y + r.height * 0.72f, r.width, 10f), Skirting.Multiply(tint));
        var window = new Rect(r.x + r.width * 0.3f, r.y + r.height * 0.26f, r.width * 0.4f, r.height * 0.2f);
        // The negative inset grows the window by 10 on each side. Painted before the glass, it
        // stays visible as a frame.
        p.FillRoundedRect(window.Inset(-10f), 22f, Palette.Cream.Multiply(tint));
        p.FillGradient(window, Palette.SkyTop.Lighter(0.2f).Multiply(tint), Palette.SkyBottom.Multiply(tint));
        p.FillRect(new Rect(window.center.X - 5f, window.y, 10f, window.height), Palette.Cream.Multiply(tint));
    }
}
