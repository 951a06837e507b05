/*
 * Builds the bath scene's canvas in code and hands the pieces to the two components that run them:
 * the shower gets the water effect, frost animator and slider, while the manager gets the coin
 * display, soap column, shop panel and tutorial fingers. Button taps go back to the manager's
 * methods. The manager's soap list must be filled before Build runs, since the column makes one
 * button per entry and stores that button's markers in the entry. Creation order is also layering,
 * so the frost and water lie beneath the controls and the fingers come last.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Rendering;
using Engine.UI;
using Game.Art;
using Game.Art.Bath;
using Game.Art.Hud;
using Game.Care.Bath;
using static Game.Scenes.HudControls;

namespace Game.Scenes;

/// <summary>
/// The bathroom's controls over its picture: the frost and the water on the screen, the coins, the close button, the
/// temperature slider, the column of soaps, the panel that sells one, and the tutorial's pointing fingers.
/// </summary>
public static class BathRoomHud
{
    /// <summary>
    /// The column's centre line, not its left edge: half of SoapSize is taken off to place a slot.
    /// </summary>
    private const float SoapColumnX = 52f;
    private const float SoapTop = 150f;
    /// <summary>
    /// Distance from one slot's top to the next; at 84 against a size of 74 it leaves a gap of 10.
    /// </summary>
    private const float SoapStep = 84f;
    private const float SoapSize = 74f;
    /// <summary>
    /// Passed to both the panel and its close button, so the two agree on the card's size.
    /// </summary>
    private static readonly Rect ShopCard = new(0, 0, 400, 440);

    /// <summary>The controls; the tutorial's soap finger turns to <paramref name="head"/>, the head's foam spot, once the soap is held.</summary>
    public static void Build(Scene scene, BathRoomManager manager, DragShower shower, DragSoap soap, GameObject head, Camera camera)
    {
        var canvas = Ui.Canvas(scene, "BathCanvas", sortingOrder: 20).transform;
        Frost(canvas, shower);
        var water = Ui.Rect(canvas, "WaterScreenEffect", new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.One).Fill();
        water.gameObject.AddComponent<WaterScreenView>();
        // Starts hidden; the shower holds the reference through which it can be shown.
        water.gameObject.SetActive(false);
        shower.WaterScreenEffect = water.gameObject;

        manager.coinsdispay = CoinPill(canvas, "BathCoinPill", "BathCoins");
        var close = Button(canvas, "CloseBath", new Rect(450, 22, 76, 76), ButtonTone.Coral, ControlIcons.Close);
        close.onClick.AddListener(manager.Close);

        Temperature(canvas, shower);
        manager.SoapsPanel = SoapColumn(canvas, manager);
        manager.SoapShopPanel = ShopPanel(canvas, manager);
        (string Name, Func<GameObject?> Target)[] fingers =
        [
            ("SoapFinger", () => DragSoap.Drag ? head : soap.gameObject),
            ("ShowerFinger", () => shower.gameObject),
            ("CloseFinger", () => close.gameObject),
        ];
        // Fingers pair with tutorial lines by position, so reordering one list without the other
        // puts the wrong words beside a finger. The targets are functions rather than objects,
        // which lets the soap finger read DragSoap.Drag each time it is asked and move from soap
        // to head.
        manager.TutotorialFingers = fingers
            .Select((f, k) => TutorialHud.Finger(canvas, f.Name, Home.Tutorial.TutorialLines.Bath[k], f.Target, camera)).ToArray();
    }

    private static void Frost(Transform canvas, DragShower shower)
    {
        var frost = Ui.Rect(canvas, "FrozenImg", new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.One).Fill();
        var animator = frost.gameObject.AddComponent<Animator>();
        // The state names come from DragShower.Frost, so the controller and the shower share one
        // spelling. FreezeNon is the default and loops, leaving the screen in that state until
        // another is played.
        animator.runtimeAnimatorController = new AnimatorController().Layer("Base", l => l
            .State(DragShower.Frost.FreezeNon, 1f, loop: true).Default()
            .State(DragShower.Frost.Frozen, 1.2f)
            .State(DragShower.Frost.UnFrozen, 0.8f));
        frost.gameObject.AddComponent<FrostView>();
        shower.FrozenImg = animator;
    }

    private static void Temperature(Transform canvas, DragShower shower)
    {
        var track = new Sprite("bath-temperature", new Vector2(300, 56), ThermometerArt.Track);
        var image = Ui.Image(canvas, "TemperatureSlider", new Vector2(0.5f, 0.935f), Vector2.Zero, new Vector2(300, 56), track);
        var slider = image.gameObject.AddComponent<Slider>();
        slider.value = 0.5f;
        var knob = Ui.Rect(image.transform, "TemperatureKnob", new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.One).Fill();
        // The knob's rectangle fills the whole track and never moves; the drawing places the knob
        // from the slider's current value, so no code has to keep the two in step.
        knob.gameObject.AddComponent<LiveDrawing>().drawing = (p, r, tint, _) => ThermometerArt.Knob(p, r, slider.normalizedValue, tint);
        shower.SliderTemp = slider;
    }

    private static GameObject SoapColumn(Transform canvas, BathRoomManager manager)
    {
        var column = Place(canvas, "SoapsPanel", new Rect(0, 0, 540, 960)).gameObject;
        for (var n = 0; n < manager.ListOfSoaps.Count; n++)
        {
            // A for loop shares one n between all its closures, so without this copy every tap and
            // picture would use the final value, one past the last soap.
            var index = n;
            // For n = 2 the slot starts at x = 52 - 37 = 15 and y = 150 + 2 * 84 = 318.
            var slot = new Rect(SoapColumnX - SoapSize / 2f, SoapTop + n * SoapStep, SoapSize, SoapSize);
            var button = Button(column.transform, "SoapButton" + n, slot, ButtonTone.Cream, null);
            button.onClick.AddListener(() => manager.SoapShopEnter(index));
            var picture = Place(button.transform, "SoapPicture" + n, new Rect(6, 4, SoapSize - 12, SoapSize - 12));
            picture.gameObject.AddComponent<LiveDrawing>().drawing = (p, r, _, _) => SoapArt.Draw(p, r, index);
            var price = Place(button.transform, "SoapPrice" + n, new Rect(SoapSize * 0.45f, SoapSize * 0.62f, 48, 26));
            price.gameObject.AddComponent<LiveDrawing>().drawing = (p, r, tint, _) =>
            {
                p.FillRoundedRect(r, 13, Palette.Ink.WithAlpha(0.8f).Multiply(tint));
                MoneyIcons.Coin(p, new Rect(r.x + 2, r.y + 3, 20, 20), tint);
            };
            // The cost is read once, here, so a later change to it would not reach this label. The
            // text starts at 24, just past the coin, which spans 2 to 22.
            Text(price.transform, "SoapPriceText", manager.ListOfSoaps[n].cost.ToString(CultureInfo.InvariantCulture), new Rect(24, 0, 26, 26), 18f,
                Palette.Cream, TextAlign.Center);
            var owned = Place(button.transform, "SoapOwned" + n, new Rect(SoapSize * 0.62f, SoapSize * 0.62f, 26, 26));
            owned.gameObject.AddComponent<LiveDrawing>().drawing = (p, r, tint, _) => Tick(p, r, tint);
            // Reaches 4 units beyond the button on each side, so the ring frames it instead of
            // covering its edge.
            var chosen = Place(button.transform, "SoapSelected" + n, new Rect(-4, -4, SoapSize + 8, SoapSize + 8));
            chosen.gameObject.AddComponent<LiveDrawing>().drawing = (p, r, tint, _) =>
                p.StrokeRoundedRect(r, r.width * 0.3f, 4f, Palette.Star.Multiply(tint));
            // The order is price, owned, chosen. Nothing else in the array tells the markers
            // apart, so keep it when adding one. All three are left active here; choosing which to
            // show is up to the code that reads this array.
            manager.ListOfSoaps[n].Selectedbuttons = [price.gameObject, owned.gameObject, chosen.gameObject];
        }
        return column;
    }

    private static GameObject ShopPanel(Transform canvas, BathRoomManager manager)
    {
        var (root, card) = Panel(canvas, "SoapShopPanel", "soap_shop_title", ShopCard, ButtonTone.Mint);
        Close(card, ShopCard, manager.DisablePanel);
        var icon = Ui.Image(card, "SoapIco", new Vector2(0.5f, 0.42f), Vector2.Zero, new Vector2(170, 170));
        icon.raycastTarget = false;
        icon.color = Color.White;
        // The image is made without a sprite; the manager keeps it so that the one panel can serve
        // whichever soap is opened.
        manager.SoapIco = icon;
        var tag = Place(card, "SoapPriceTag", new Rect(150, 300, 100, 40));
        tag.gameObject.AddComponent<LiveDrawing>().drawing = (p, r, tint, _) => MoneyIcons.Coin(p, new Rect(r.x, r.y + 2, 36, 36), tint);
        // Empty until the manager writes a price; the text begins at 44, leaving 8 units after the
        // 36-wide coin.
        manager.Price = Text(tag.transform, "Price", "", new Rect(44, 0, 56, 40), 30f, Palette.Ink, TextAlign.Left);
        Pill(card, "BuySoap", "soap_buy", new Rect(120, 360, 160, 62), ButtonTone.Coral, manager.BuyDirect);
        return root;
    }

    private static void Tick(IPainter p, Rect r, Color tint)
    {
        // The disc goes first so that the tick lies over it.
        p.FillCircle(r.center, r.width * 0.5f, Color.Hex("#36bf83").Multiply(tint));
        // The two strokes share the point at 45% across and 70% down, which makes the tick's
        // corner; move it in both lines or the mark breaks apart.
        p.Line(new Vector2(r.x + r.width * 0.28f, r.center.Y), new Vector2(r.x + r.width * 0.45f, r.y + r.height * 0.7f), 3.5f, Palette.Cream.Multiply(tint));
        p.Line(new Vector2(r.x + r.width * 0.45f, r.y + r.height * 0.7f), new Vector2(r.x + r.width * 0.74f, r.y + r.height * 0.3f), 3.5f, Palette.Cream.Multiply(tint));
    }
}
