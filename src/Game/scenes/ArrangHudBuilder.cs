/*
 * Builds the controls of the house's arrangement mode and connects them to ArrangManager, which
 * receives the buttons, texts, slider and animator in its fields. Build sets up the camera, then
 * one shared item panel, then the category buttons that lead to it: a tap on a category calls
 * AddButtonFuncAsset with its kind. The room canvases in ArrangManager and RoomManager must exist
 * beforehand, since the bars are hung on them. EnterButton is called apart from Build, with the
 * column and slot its caller chooses. The remaining methods are painters, run whenever their
 * control is drawn, which scale their shapes to the rectangle they are given.
 */
using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Rendering;
using Engine.UI;
using Game.Art;
using Game.Art.Hud;
using Game.Custom;
using Game.Home;
using static Game.Scenes.HudControls;

namespace Game.Scenes;

/// <summary>
/// Arrangement mode's controls: the way in beside the HUD, a category bar for each house room with its way out, the
/// clothes room's categories, the item panel they all open (arrows, name, the five button states, price, hue
/// slider) and the house camera's two framings.
/// </summary>
public static class ArrangHudBuilder
{
    /// <summary>
    /// The panel ends at 690 + 152 = 842, 6 above the category bar. Lowered by ClothesCaseDrop it
    /// spans 798 to 950 and would cover that bar, but the clothes room has its categories in a
    /// column at the left instead.
    /// </summary>
    private static readonly Rect CaseSlot = new(20f, 690f, 500f, 152f);
    private static readonly Rect BarSlot = new(8f, 848f, 524f, 96f);
    private static readonly Rect ExitSlot = new(444f, 24f, 76f, 76f);
    /// <summary>
    /// Button k starts at 132 + 62k and is 54 high, so 8 stays free between two. With seven
    /// categories the last one ends at 558, well above the item panel.
    /// </summary>
    private const float ClothesButtonTop = 132f;
    private const float ClothesButtonStep = 62f;

    /// <summary>How much lower the panel stands in the clothes room, under the pet's feet.</summary>
    private const float ClothesCaseDrop = 108f;

    /// <summary>
    /// Expects hud.ArrangCanvas to have an entry for each room up to the bedroom, and RoomManager's
    /// rooms and canvases to be built already.
    /// </summary>
    public static void Build(Transform canvas, ArrangManager hud, RoomManager rooms, Camera camera)
    {
        Camera(hud, camera);
        ItemPanel(canvas, hud);
        // Indexed by room number. The assignment after the loop takes bars 0 to 3 as living room,
        // kitchen, bathroom and bedroom, so renumbering the rooms would hand the manager the wrong
        // buttons.
        var bars = new Button[RoomManager.Bedroom + 1][];
        for (var room = 0; room < bars.Length; room++)
        {
            bars[room] = CategoryBar(hud.ArrangCanvas[room].transform, hud, room);
        }
        (hud.LivingButtons, hud.KitchenButtons, hud.WcButtons, hud.BedroomButtons) = (bars[0], bars[1], bars[2], bars[3]);
        // The clothes room gets no CategoryBar, and so no exit button from here; its categories
        // are hung on the first SwitchClothRoom object.
        var dressing = rooms.SwitchClothRoom[0].transform;
        hud.ClothButtons = Catalogues.ByRoom[RoomManager.ClothesRoom]
            .Select((kind, k) => Category(dressing, hud, RoomManager.ClothesRoom, kind, new Rect(12f, ClothesButtonTop + k * ClothesButtonStep, 132f, 54f), ButtonTone.Lilac))
            .ToArray();
        hud.FoodCanvas = rooms.CanvasRoom[RoomManager.Kitchen];
        // Looked up by name, so renaming that object leaves the field null without an error here.
        hud.Feather = rooms.Room[RoomManager.LivingRoom].transform.Find("Feather")?.gameObject;
    }

    /// <summary>The arrange button, in the HUD's left column.</summary>
    public static GameObject EnterButton(Transform column, Rect at, ArrangManager hud)
    {
        var button = Button(column, "ArrangEnterButton", at, ButtonTone.Lilac, ArrangeIcon);
        button.onClick.AddListener(hud.EnterArrang);
        return button.gameObject;
    }

    private static void Camera(ArrangManager hud, Camera camera)
    {
        // One animator is shared: the zoom component and the manager both hold it, and it takes
        // its states from the controller that CameraArrangZoom makes.
        var anim = camera.gameObject.AddComponent<Animator>();
        anim.runtimeAnimatorController = CameraArrangZoom.Controller();
        var zoom = camera.gameObject.AddComponent<CameraArrangZoom>();
        zoom.Cam = camera;
        zoom.Anim = anim;
        hud.CameraAnim = anim;
    }

    /// <summary>A room's categories along the bottom and the way out at the top.</summary>
    private static Button[] CategoryBar(Transform bar, ArrangManager hud, int room)
    {
        Picture(bar, "CategoryBar", BarSlot, (p, r, t) => p.FillRoundedRect(r, 28f, Palette.Ink.WithAlpha(0.45f * t.a / 255f)));
        Button(bar, "ExitArrangButton" + room, ExitSlot, ButtonTone.Coral, ControlIcons.Close).onClick.AddListener(hud.ExitArrang);
        var kinds = Catalogues.ByRoom[room];
        const float gap = 6f;
        // Shares the bar out evenly after 8 of padding at each end and a gap of 6 between
        // neighbours. Six categories get (524 - 16 - 30) / 6, about 79.7 each; two get 251.
        var width = (BarSlot.width - 16f - gap * (kinds.Length - 1)) / kinds.Length;
        return kinds
            .Select((kind, k) => Category(bar, hud, room, kind, new Rect(BarSlot.x + 8f + k * (width + gap), BarSlot.y + 12f, width, 72f), ButtonTone.Sky))
            .ToArray();
    }

    /// <summary>A category's button, named by its room and category ("Category0-chair").</summary>
    private static Button Category(Transform parent, ArrangManager hud, int room, string kind, Rect at, ButtonTone tone)
    {
        var button = Pill(parent, $"Category{room}-{kind}", "arrang_category_" + kind, at, tone, () => hud.AddButtonFuncAsset(kind));
        // Relies on Pill making a child called Label that carries a Text; without it this line
        // throws. The smaller size helps the category names fit their narrow buttons.
        button.transform.Find("Label")!.gameObject.GetComponent<Text>()!.fontSize = 22f;
        return button;
    }

    /// <summary>The item panel: arrows either side of the item's name, the button of its state under it, the hue slider last.</summary>
    private static void ItemPanel(Transform canvas, ArrangManager hud)
    {
        var place = Place(canvas, "CaseCanvas", CaseSlot);
        // The panel serves both the house and the clothes room, so both positions are stored here
        // for CasePlacement. Positive y runs down the screen, so adding the drop lowers the panel.
        var placement = place.gameObject.AddComponent<CasePlacement>();
        placement.panel = place;
        placement.house = place.anchoredPosition;
        placement.clothes = place.anchoredPosition + new Vector2(0f, ClothesCaseDrop);
        var panel = place.transform;
        Picture(panel, "Card", new Rect(0f, 0f, CaseSlot.width, CaseSlot.height), Card);
        hud.PreviousClick = Button(panel, "PreviousClick", new Rect(12f, 14f, 70f, 70f), ButtonTone.Sky, ControlIcons.Back);
        hud.NextClick = Button(panel, "NextClick", new Rect(CaseSlot.width - 82f, 14f, 70f, 70f), ButtonTone.Sky, Onward);
        hud.NameOfAsset = Text(panel, "NameOfAsset", "", new Rect(90f, 6f, CaseSlot.width - 180f, 38f), 26f, Palette.Ink, TextAlign.Center);
        hud.NameOfAsset.resizeTextForBestFit = true;

        // The five state controls share this one slot, centred at 150 to 350 across the 500-wide
        // panel, so they overlap and just one should be showing at a time.
        var state = new Rect(CaseSlot.width / 2f - 100f, 44f, 200f, 56f);
        // Made without an icon because the coin and the price are added as children, side by side.
        var buy = Button(panel, "BuyClick", state, ButtonTone.Gold, null);
        Picture(buy.transform, "Coin", new Rect(18f, 9f, 38f, 38f), MoneyIcons.Coin);
        hud.PriceDisplay = Text(buy.transform, "PriceDisplay", "", new Rect(60f, 0f, 124f, 54f), 28f, Palette.Ink, TextAlign.Center);
        hud.BuyClick = buy;
        hud.buy = buy.gameObject;
        var select = Pill(panel, "SelectClick", "arrang_select", state, ButtonTone.Mint, () => { });
        // Pill has to be given an action, so an empty one is passed and then removed; SelectClick
        // reaches the manager with no listener, and what it does must be added there.
        select.onClick.RemoveAllListeners();
        hud.SelectClick = select;
        hud.select_ = select.gameObject;
        hud.selected = Badge(panel, "SelectedBadge", state, ButtonTone.Mint, Tick, lit: true);
        hud.locked = Badge(panel, "LockedBadge", state, ButtonTone.Cream, Padlock, lit: false);
        // Nothing in the house is offered for a video: the button is there for an item the scene marks so.
        hud.Watchvideo = Pill(panel, "WatchVideoButton", "arrang_watch", state, ButtonTone.Sky, () => { }).gameObject;
        // Called after the five state controls are stored in the manager, so that switching
        // between them finds each one.
        hud.Selectbutton(ArrangManager.SelectedState);

        var slider = Place(panel, "SliderHue", new Rect(40f, 104f, CaseSlot.width - 80f, 42f)).gameObject;
        var track = slider.AddComponent<LiveDrawing>();
        // The drawn track is also the area that takes the touch, so dragging the slider depends on
        // this.
        track.raycastTarget = true;
        var hue = slider.AddComponent<Slider>();
        // Reads the slider's value at each paint, so the knob moves without a separate update. The
        // slider component has to be added before this closure can refer to it.
        track.drawing = (p, r, t, _) => HueTrack(p, r, t, hue.normalizedValue);
        hud.SliderHue = hue;
        // Both the slider and the whole panel start hidden; the slider has its own switch because
        // some items take no tint.
        slider.SetActive(false);
        panel.gameObject.SetActive(false);
        hud.CaseCanvas = panel.gameObject;
    }

    /// <summary>
    /// A state shown on the panel that takes no tap: "selected" in its full colour (the item is the player's, in use),
    /// "locked" dimmed as a control that cannot be used.
    /// </summary>
    private static GameObject Badge(Transform panel, string name, Rect at, ButtonTone tone, Action<IPainter, Rect, Color> icon, bool lit)
    {
        var button = Button(panel, name, at, tone, icon);
        if (lit)
        {
            // Switching off interactable would dim the badge, so it is taken out of the tap test
            // instead and keeps its full colour.
            button.gameObject.GetComponent<HudButton>()!.raycastTarget = false;
        }
        else
        {
            button.interactable = false;
        }
        return button.gameObject;
    }

    private static void Card(IPainter p, Rect r, Color tint)
    {
        // The shadow is painted first, 6 lower, so the card covers all but its lower edge. Its
        // alpha is scaled by the tint's, which makes it fade along with the card.
        p.FillRoundedRect(new Rect(r.x, r.y + 6f, r.width, r.height), 30f, Palette.Ink.WithAlpha(0.25f * tint.a / 255f));
        p.FillRoundedRect(r, 30f, Palette.Cream.Multiply(tint));
        // Inset by 3, with the corner radius cut from 30 to 27 to keep the outline parallel to the
        // card's edge.
        p.StrokeRoundedRect(r.Inset(3f), 27f, 4f, Palette.Ink.Multiply(tint));
    }

    /// <summary>The colour wheel unrolled, with the knob at the slider's value.</summary>
    private static void HueTrack(IPainter p, Rect r, Color tint, float value)
    {
        var bar = new Rect(r.x + 12f, r.center.Y - 9f, r.width - 24f, 18f);
        p.FillRoundedRect(bar.Inset(-3f), 12f, Palette.Ink.Multiply(tint));
        const int steps = 36;
        var step = bar.width / steps;
        for (var k = 0; k < steps; k++)
        {
            // Each strip takes the hue at its middle: the first is 5 degrees, the last 355. The
            // extra 0.5 of width overlaps the next strip, so no seams show between them.
            p.FillRect(new Rect(bar.x + k * step, bar.y, step + 0.5f, bar.height), Color.FromHsl((k + 0.5f) * 360f / steps, 0.8f, 0.62f, 1f).Multiply(tint));
        }
        // A value of 0.5 puts the knob halfway along the bar and fills it with hue 180, in the
        // same saturation and lightness as the strips.
        var knob = new Vector2(bar.x + value * bar.width, bar.center.Y);
        p.FillCircle(knob + new Vector2(0f, 3f), 17f, Palette.Ink.WithAlpha(0.25f * tint.a / 255f));
        p.FillCircle(knob, 17f, Palette.Cream.Multiply(tint));
        p.FillCircle(knob, 11f, Color.FromHsl(value * 360f, 0.8f, 0.62f, 1f).Multiply(tint));
    }

    /// <summary>The back arrow turned round.</summary>
    private static void Onward(IPainter p, Rect r, Color tint)
    {
        p.Push();
        // Mirrors about the centre line, turning x into 2c - x: in a slot 70 wide, 10 becomes 60.
        // Push and Pop keep the flip from reaching whatever is painted next.
        p.Translate(r.center.X, 0f);
        p.Scale(-1f, 1f);
        p.Translate(-r.center.X, 0f);
        ControlIcons.Back(p, r, tint);
        p.Pop();
    }

    private static void Tick(IPainter p, Rect r, Color tint)
    {
        var c = r.center;
        var s = r.height * 0.22f;
        var ink = Palette.Ink.Multiply(tint);
        // The two strokes share the elbow at (-0.3s, 0.9s); moving one end means moving the other.
        Shapes.Stroke(p, c + new Vector2(-s * 1.2f, 0f), c + new Vector2(-s * 0.3f, s * 0.9f), s * 0.45f, ink);
        Shapes.Stroke(p, c + new Vector2(-s * 0.3f, s * 0.9f), c + new Vector2(s * 1.4f, -s * 0.9f), s * 0.45f, ink);
    }

    private static void Padlock(IPainter p, Rect r, Color tint)
    {
        var c = r.center;
        var s = r.height * 0.2f;
        var ink = Palette.Ink.Multiply(tint);
        // A full ring is enough for the shackle, because the body painted next starts at -0.3s and
        // covers its lower part.
        p.StrokeCircle(c + new Vector2(0f, -s * 0.5f), s * 0.8f, s * 0.3f, ink);
        p.FillRoundedRect(new Rect(c.X - s * 1.2f, c.Y - s * 0.3f, s * 2.4f, s * 1.8f), s * 0.3f, ink);
    }

    /// <summary>The arrange button's picture: a little armchair with a sparkle over it.</summary>
    private static void ArrangeIcon(IPainter p, Rect r, Color tint)
    {
        // The shapes are laid out on a grid of 100 units and scaled by the width alone, so the
        // slot should be square.
        var s = r.width / 100f;
        var o = new Vector2(r.x, r.y);
        var cream = Palette.Cream.Multiply(tint);
        var plum = Palette.Ink.WithAlpha(0.55f).Multiply(tint);
        // A darker copy of the backrest, shifted by 2 and 4 units, painted first so that it shows
        // as a shadow behind the cream one.
        p.FillRoundedRect(new Rect(o.X + 24f * s, o.Y + 42f * s, 52f * s, 30f * s), 8f * s, plum);
        p.FillRoundedRect(new Rect(o.X + 22f * s, o.Y + 38f * s, 52f * s, 30f * s), 8f * s, cream);
        p.FillRoundedRect(new Rect(o.X + 14f * s, o.Y + 48f * s, 14f * s, 26f * s), 6f * s, cream);
        p.FillRoundedRect(new Rect(o.X + 68f * s, o.Y + 48f * s, 14f * s, 26f * s), 6f * s, cream);
        p.FillRoundedRect(new Rect(o.X + 22f * s, o.Y + 72f * s, 8f * s, 10f * s), 3f * s, cream);
        p.FillRoundedRect(new Rect(o.X + 66f * s, o.Y + 72f * s, 8f * s, 10f * s), 3f * s, cream);
        Shapes.Star(p, new Vector2(o.X + 74f * s, o.Y + 24f * s), 13f * s, 5f * s, HudPalette.Gold.Multiply(tint), 4);
    }
}
