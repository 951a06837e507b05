/*
 * Creates the home HUD's pop-up panels and one arranging overlay per room index, and hands them to
 * the ArrangManager through its fields. Each helper builds a root and a card, places controls
 * within the card's body slot, points their clicks at controller methods and stores the root.
 * Nothing here opens a panel; that is left to whoever holds those fields.
 */
using System.Numerics;
using Engine;
using Game.State;
using Engine.Rendering;
using Engine.UI;
using Game.Art;
using Game.Art.Hud;
using Game.Home;
using static Game.Scenes.HudControls;

namespace Game.Scenes;

/// <summary>The home HUD's panels, each built hidden over the house and wired to the HUD controller.</summary>
public static class HomeHudPanels
{
    /// <summary>
    /// Card sizes. A panel must use the same one for Panel, BodySlot and Close, or its controls
    /// will not line up with its card.
    /// </summary>
    private static readonly Rect Small = new(0, 0, 420, 300);
    private static readonly Rect Medium = new(0, 0, 440, 460);

    public static void Build(Transform canvas, ArrangManager hud)
    {
        Settings(canvas, hud);
        Exit(canvas, hud);
        Rate(canvas, hud);
        Daily(canvas, hud);
        Preview(canvas, hud);
        hud.Supermarket = SupermarketPanel.Build(canvas, hud);
        hud.GiftRoulletePanel = RoulettePanel.Build(canvas, hud);
        // Indexed directly by room number, hence the extra slot for ClothesRoom itself.
        hud.ArrangCanvas = new GameObject[RoomManager.ClothesRoom + 1];
        for (var room = 0; room < hud.ArrangCanvas.Length; room++)
        {
            hud.ArrangCanvas[room] = Ui.Rect(canvas, "ArrangCanvas" + room, Vector2.Zero, Vector2.Zero, Vector2.Zero).Fill().gameObject;
            if (room <= RoomManager.Bedroom)
            {
                // Arranging a house room holds the house; the clothes room's controls are the room itself.
                hud.ArrangCanvas[room].AddComponent<BlocksHouse>();
            }
            hud.ArrangCanvas[room].SetActive(false);
        }
    }

    private static void Settings(Transform canvas, ArrangManager hud)
    {
        var parts = SettingsPanelBuilder.Build(canvas, hud.ExitSettings);
        SettingsPanelBuilder.Manage(parts);
        var panel = parts.Root;
        // Inactive children are searched too, so the field is found even if the panel is already
        // hidden.
        var field = panel.GetComponentInChildren<InputField>(includeInactive: true);
        if (field is not null)
        {
            // Room for the access code, which is longer than most names.
            field.characterLimit = Math.Max(field.characterLimit, HudSettings.AccessCode.Length);
            // The handler drops the text it receives; the controller can reach the field through
            // NameField, set below. With no field, this wiring is skipped and NameField becomes
            // null.
            field.onEndEdit.AddListener(_ => hud.SaveSetName(false));
        }
        hud.SettingsPanel = panel;
        hud.NameField = field;
    }

    private static void Exit(Transform canvas, ArrangManager hud)
    {
        var (root, card) = Panel(canvas, "ExitMen", "exit_title", Small, ButtonTone.Coral);
        var body = PanelFrame.BodySlot(Small);
        Label(card, "Question", "exit_question", new Rect(body.x, body.y + 10f, body.width, 76f), 28f, Palette.Ink, TextAlign.Center).wrap = true;
        // The two buttons mirror each other: this one starts 20 in from the left, and the other
        // ends 20 in from the right, since -180 + 160 = -20.
        Pill(card, "QuitButton", "exit_quit", new Rect(body.x + 20f, body.yMax - 90f, 160f, 70f), ButtonTone.Coral, hud.QuitGame);
        Pill(card, "StayButton", "exit_stay", new Rect(body.xMax - 180f, body.yMax - 90f, 160f, 70f), ButtonTone.Mint, () => hud.ExitBool(false));
        hud.ExitMen = root;
    }

    private static void Rate(Transform canvas, ArrangManager hud)
    {
        var (root, card) = Panel(canvas, "RatePanel", "rate_title", Medium, ButtonTone.Gold);
        var body = PanelFrame.BodySlot(Medium);
        // Closing the card gives the same answer as the later button, so dismissing it never
        // counts as a refusal.
        Close(card, Medium, () => hud.RateIt(ArrangManager.RateLater));
        Label(card, "Question", "rate_question", new Rect(body.x, body.y + 6f, body.width, 70f), 28f, Palette.Ink, TextAlign.Center).wrap = true;
        // The five stars are a painted picture, not a rating input.
        Picture(card, "Stars", new Rect(body.x + 20f, body.y + 76f, body.width - 40f, 70f), (p, r, t) => RatingStars.Paint(p, r, 5, t));
        // This button ends 240 below the body's top and the lower row starts 80 above its bottom,
        // so the body must be at least 320 high to keep them apart.
        Pill(card, "RateNowButton", "rate_now", new Rect(body.center.X - 120f, body.y + 170f, 240f, 70f), ButtonTone.Gold,
            () => hud.RateIt(ArrangManager.RateNow));
        Pill(card, "RateLaterButton", "rate_later", new Rect(body.x + 16f, body.yMax - 80f, 160f, 64f), ButtonTone.Sky,
            () => hud.RateIt(ArrangManager.RateLater));
        Pill(card, "RateNeverButton", "rate_never", new Rect(body.xMax - 176f, body.yMax - 80f, 160f, 64f), ButtonTone.Lilac,
            () => hud.RateIt(ArrangManager.RateNever));
        hud.RatePanel = root;
    }

    private static void Daily(Transform canvas, ArrangManager hud)
    {
        var (root, card) = Panel(canvas, "DailyRewardPanel", "daily_title", Medium, ButtonTone.Mint);
        var body = PanelFrame.BodySlot(Medium);
        Picture(card, "Calendar", new Rect(body.center.X - 70f, body.y + 10f, 140f, 140f), RewardIcons.Calendar);
        Picture(card, "Coin", new Rect(body.center.X - 110f, body.y + 176f, 64f, 64f), MoneyIcons.Coin);
        // Starts blank, and the controller fills it through this field. Left alignment keeps the
        // amount 6 units from the coin, however many digits it has.
        hud.CoinRewardDisplay = Text(card, "CoinRewardDisplay", "", new Rect(body.center.X - 40f, body.y + 172f, 120f, 72f), 48f, Palette.Ink, TextAlign.Left);
        // A button used only for its looks: it has no click action, and the next line stops it
        // from catching the pointer. That line relies on Button having added a HudButton, and
        // throws if there is none.
        var badge = Button(card, "DailyX2Badge", new Rect(body.xMax - 110f, body.y + 168f, 80f, 80f), ButtonTone.Coral, null);
        badge.gameObject.GetComponent<HudButton>()!.raycastTarget = false;
        // No field keeps this label; it is reached only as the badge's child.
        Text(badge.transform, "Label", "", new Rect(0, -3, 80f, 80f), 32f, Palette.Cream, TextAlign.Center).outline = true;
        hud.DailyX2Badge = badge.gameObject;
        // Collecting is the one way out wired here, as no Close is added.
        Pill(card, "DailyCollectButton", "daily_collect", new Rect(body.center.X - 120f, body.yMax - 86f, 240f, 72f), ButtonTone.Mint,
            () => hud.EnableDisableDaily(false));
        hud.DailyRewardPanel = root;
    }

    private static void Preview(Transform canvas, ArrangManager hud)
    {
        var (root, card) = Panel(canvas, "PreviewPicture", "photo_title", Medium, ButtonTone.Sky);
        var body = PanelFrame.BodySlot(Medium);
        var photo = new Rect(body.x + 20f, body.y + 12f, body.width - 40f, body.height - 24f);
        // Draws the pet's portrait afresh instead of showing a stored image. The sky goes first so
        // that the pet, inset by 20, lies over it.
        Picture(card, "Picture", photo, (p, r, t) =>
        {
            p.FillRoundedRect(r, 16f, Palette.SkyTop.Multiply(t));
            PetPortrait.Draw(p, r.Inset(20f), t);
        });
        Close(card, Medium, () => hud.ScreenshotPaneLOC(false));
        hud.PreviewPicture = root;
    }
}
