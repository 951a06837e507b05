/*
 * Builds the coin shop on a canvas of its own and puts a ShopManager on the panel's root. Build
 * makes the controls from top to bottom, hands the manager the ones it has to change later, and
 * points the buttons at the manager's methods. The balance and the note under the offer start
 * empty, since their words come from the manager.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Game.Art;
using Game.Art.Hud;
using Game.Shop;
using static Game.Scenes.HudControls;

namespace Game.Scenes;

/// <summary>
/// The coin shop over any scene: the balance, the chest of coins a bonus clip pays, the special offers when the game
/// has them, and the close button. Its own canvas sits above every scene's HUD.
/// </summary>
public static class ShopBuilder
{
    /// <summary>
    /// Panel, BodySlot and Close must all be given this same rectangle, or the contents and the
    /// close button would not line up with the frame.
    /// </summary>
    private static readonly Rect Card = new(0, 0, 470, 640);

    public static void Build(Scene scene)
    {
        var canvas = Ui.Canvas(scene, "ShopCanvas", sortingOrder: 40).transform;
        var (root, card) = Panel(canvas, "ShopPanel", "shop_title", Card, ButtonTone.Gold);
        // Panel hands its root over hidden, so the shop has to be switched on to show as soon as
        // it is built.
        root.SetActive(true);
        var shop = root.AddComponent<ShopManager>();
        var body = PanelFrame.BodySlot(Card);

        var pill = Place(card, "ShopCoins", new Rect(body.center.X - 90f, body.y + 4f, 180f, 44f)).gameObject;
        pill.AddComponent<Image>().sprite = HudSprites.CoinPill;
        shop.coinstext = Ui.Text(pill.transform, "coinstext", "", new Vector2(0.55f, 0.5f), Vector2.Zero, new Vector2(110, 40), 28f, Palette.Ink);
        shop.coinstext.resizeTextForBestFit = true;

        // The offer's parts are placed from this tray's top: chest 8 to 178, amount to 222, line
        // to 254, button 262 to 324, which just fits the height of 330.
        var offer = new Rect(body.x + 10f, body.y + 66f, body.width - 20f, 330f);
        Picture(card, "ClipOffer", offer, ShopArt.Tray);
        Place(card, "Chest", new Rect(offer.center.X - 95f, offer.y + 8f, 190f, 170f)).gameObject.AddComponent<LiveDrawing>().drawing =
            (p, r, _, time) => ShopArt.Chest(p, r, time);
        Text(card, "ClipCoins", "+" + ShopClips.Coins, new Rect(offer.x, offer.y + 178f, offer.width, 44f), 38f, HudPalette.GoldDeep, TextAlign.Center);
        Label(card, "ClipLine", "shop_clip_offer", new Rect(offer.x, offer.y + 222f, offer.width, 32f), 26f, Palette.Ink, TextAlign.Center);
        var watch = Button(card, "WatchClip", new Rect(offer.center.X - 110f, offer.y + 262f, 220f, 62f), ButtonTone.Mint, null);
        Picture(watch.transform, "ClipIcon", new Rect(16f, 8f, 46f, 46f), ShopArt.Clip);
        Label(watch.transform, "Label", "shop_watch", new Rect(64f, -3f, 140f, 62f), 28f, ButtonTone.Mint.Label, TextAlign.Center).outline = true;
        watch.onClick.AddListener(shop.WatchClip);
        shop.ClipButton = watch;
        shop.ClipNote = Text(card, "ClipNote", "", new Rect(offer.x, offer.yMax + 6f, offer.width, 30f), 22f, Palette.Ink.WithAlpha(0.7f), TextAlign.Center);

        var special = Pill(card, "SpecialOffers", "shop_special_offers", new Rect(body.center.X - 150f, body.yMax - 86f, 300f, 64f), ButtonTone.Lilac, () => shop.OCSpecial(true));
        Picture(special.transform, "OffersIcon", new Rect(-30f, 4f, 56f, 56f), ShopArt.Offers);
        // The manager gets the whole pill, so hiding this object takes the button, its words and
        // its icon away together.
        shop.SpecialPanel = special.gameObject;

        Close(card, Card, shop.Close).gameObject.name = "CloseShop";
        var loading = Ui.Label(canvas, "Loading", "map_loading", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300, 60), 32f, Palette.Cream);
        loading.outline = true;
        shop.PrefabLoading = loading.gameObject;
    }
}
