using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Game.Art;
using Game.Art.Hud;
using Game.Art.Intro;
using Game.Art.Minigames;
using Game.Minigames;

namespace Game.Scenes;

/// <summary>Controls the mini-game screens share: icon pills, the menus' top bar and tiles, the sleep panel and the loading overlay.</summary>
public static class GameControls
{
    /// <summary>A pill with an icon at its left and the words of the text id <paramref name="label"/> beside it.</summary>
    public static Button IconPill(Transform parent, string name, string label, Action<IPainter, Rect, Color> icon, Rect local, ButtonTone tone, Action onClick)
    {
        var button = IconButton(parent, name, icon, local, tone, onClick);
        Ui.Localise(WordSlot(button, local, tone, ""), label);
        return button;
    }

    /// <summary>A pill with an icon at its left and a number beside it.</summary>
    public static Button IconNumber(Transform parent, string name, int number, Action<IPainter, Rect, Color> icon, Rect local, ButtonTone tone, Action onClick)
    {
        var button = IconButton(parent, name, icon, local, tone, onClick);
        WordSlot(button, local, tone, number.ToString(CultureInfo.InvariantCulture));
        return button;
    }

    private static Button IconButton(Transform parent, string name, Action<IPainter, Rect, Color> icon, Rect local, ButtonTone tone, Action onClick)
    {
        var button = HudControls.Button(parent, name, local, tone, null);
        var size = local.height * 0.56f;
        HudControls.Picture(button.transform, "Icon", new Rect(local.height * 0.3f, (local.height - size) / 2f, size, size), icon);
        button.onClick.AddListener(onClick);
        return button;
    }

    private static Text WordSlot(Button button, Rect local, ButtonTone tone, string text)
    {
        var size = local.height * 0.56f;
        var label = HudControls.Text(button.transform, "Label", text, new Rect(local.height * 0.3f + size, -3, local.width - local.height * 0.6f - size, local.height),
            30f, tone.Label, TextAlign.Center);
        label.outline = !tone.IsPale;
        return label;
    }

    /// <summary>A menu's screen: its backdrop (taking every tap that misses a control), its title banner, the coins, the shop and close buttons.</summary>
    public static Transform MenuScreen(Scene scene, string name, string title, ButtonTone tone, Action<IPainter, Rect, Color, float> backdrop, MenuManager menu)
    {
        var canvas = Ui.Canvas(scene, name, sortingOrder: 20).transform;
        var back = Ui.Rect(canvas, "Backdrop", Vector2.Zero, Vector2.Zero, Vector2.Zero).Fill().gameObject.AddComponent<LiveDrawing>();
        back.drawing = backdrop;
        back.raycastTarget = true;
        var banner = new Rect(110, 96, 320, 70);
        HudControls.Picture(canvas, "Banner", banner, (p, r, tint) => Banner.Paint(p, r, tone, tint));
        HudControls.Label(canvas, "Title", title, banner with { y = banner.y - 4 }, 36f, tone.Label, TextAlign.Center).outline = !tone.IsPale;
        menu.coinstext = HudControls.CoinPill(canvas, "CoinPill", "CoinsText");
        HudControls.Button(canvas, "MenuShopButton", new Rect(206, 14, 64, 64), ButtonTone.Gold, PlaceIcons.Shop).onClick.AddListener(menu.GoToShop);
        HudControls.Button(canvas, "MenuCloseButton", new Rect(540 - 96, 16, 76, 76), ButtonTone.Coral, ControlIcons.Close).onClick.AddListener(menu.Close);
        return canvas;
    }

    /// <summary>
    /// A menu entry's tile at <paramref name="local"/>, named by the text id <paramref name="label"/>, a button calling
    /// <paramref name="onClick"/> when there is one. A game still to come (<paramref name="soon"/>) is marked so and does nothing.
    /// </summary>
    public static GameObject Tile(Transform parent, string name, string label, Rect local, ButtonTone tone, Action<IPainter, Rect, Color> picture, bool soon,
        Action? onClick)
    {
        var rect = HudControls.Place(parent, name, local);
        var drawing = rect.gameObject.AddComponent<LiveDrawing>();
        // Each tile bobs at its own moment, so a row never moves in step.
        var phase = local.x * 0.05f + local.y * 0.03f;
        drawing.drawing = (p, r, tint, time) => MenuTile.Draw(p, r, tone, picture, soon, tint, time, phase);
        drawing.raycastTarget = true;
        var size = new Rect(0, 0, local.width, local.height);
        HudControls.Label(rect.transform, "Name", label, MenuTile.Plate(size) with { y = MenuTile.Plate(size).y - 2 }, 24f, Palette.Ink, TextAlign.Center);
        if (soon)
        {
            HudControls.Label(rect.transform, "Soon", "mg_coming_soon", MenuTile.RibbonSlot(size) with { y = MenuTile.RibbonSlot(size).y - 2 }, 22f, Palette.Cream, TextAlign.Center)
                .outline = true;
        }
        if (onClick is not null)
        {
            var button = rect.gameObject.AddComponent<Button>();
            button.targetGraphic = drawing;
            button.onClick.AddListener(onClick);
        }
        return rect.gameObject;
    }

    /// <summary>The sleep panel: the pet dozing, the words saying it is too tired, and the potion for its price.</summary>
    public static GameObject SleepPanel(Transform canvas, MenuManager menu)
    {
        var card = new Rect(0, 0, 440, 480);
        var (root, frame) = HudControls.Panel(canvas, "SleepPanel", "mg_sleepy_title", card, ButtonTone.Lilac);
        var body = PanelFrame.BodySlot(card);
        HudControls.Close(frame, card, () => menu.SleepPanOC(false)).gameObject.name = "SleepClose";
        var pet = new Rect(body.center.X - 80, body.y + 6, 160, 160);
        HudControls.Place(frame, "SleepyPet", pet).gameObject.AddComponent<LiveDrawing>().drawing = (p, r, tint, time) =>
        {
            PetPortrait.Draw(p, r, tint, openEyes: 0f);
            SleepZs.Paint(p, new Rect(r.xMax - 50, r.y - 30, 100, 110), time, tint);
        };
        var words = HudControls.Label(frame, "SleepyText", "mg_sleepy_text", new Rect(body.x + 10, body.y + 176, body.width - 20, 90), 26f, Palette.Ink, TextAlign.Center);
        words.wrap = true;
        var price = new Rect(body.x + 50, body.y + 290, body.width - 100, 84);
        var potion = IconNumber(frame, "BuyPotionButton", menu.priceofpotion, RewardIcons.Potion, price, ButtonTone.Gold, menu.BuyPotion);
        // The price is in coins: a coin follows the number.
        HudControls.Picture(potion.transform, "Coin", new Rect(price.width - price.height * 0.8f, price.height * 0.24f, price.height * 0.5f, price.height * 0.5f), MoneyIcons.Coin);
        return root;
    }

    /// <summary>The loading overlay, shown as the menu leaves for another scene.</summary>
    public static GameObject Loading(Transform canvas, string name)
    {
        var root = Ui.Rect(canvas, name, Vector2.Zero, Vector2.Zero, Vector2.Zero).Fill().gameObject;
        Ui.Image(root.transform, "Backdrop", new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero, HudSprites.Backdrop).rectTransform.Fill();
        var words = HudControls.Label(root.transform, "LoadingText", "mg_loading", new Rect(120, 450, 300, 60), 34f, Palette.Cream, TextAlign.Center);
        words.outline = true;
        words.gameObject.AddComponent<LoadingDots>();
        root.SetActive(false);
        return root;
    }
}
