using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Rendering;
using Game.Art;
using Game.Art.Bath;
using Game.Art.Food;
using Game.Art.Hud;
using Game.Art.Rewards;
using Game.Custom;
using Game.Promotion;
using static Game.Scenes.HudControls;

namespace Game.Scenes;

/// <summary>
/// The promotion over the house: a card with a room item on offer and a second offer under it (a food pack, a
/// potion, a soap or another room item), each with its price and its buy or watch button, and the coin balance.
/// </summary>
public static class PromotionBuilder
{
    private static readonly Rect Card = new(0, 0, 480, 720);
    private static readonly Vector2 OfferSize = new(420, 240);

    /// <summary>Where the two offers stand on the card, from its centre.</summary>
    private static readonly Vector2 FirstSlot = new(0f, -125f);
    private static readonly Vector2 SecondSlot = new(0f, 130f);

    /// <summary>The room items on offer: kind, item and special price.</summary>
    private static readonly (string What, int Which, int Price)[] RoomItems =
    [
        (PromoPrefab.Chair, 3, 120), (PromoPrefab.Chair, 5, 160), (PromoPrefab.Console, 2, 140), (PromoPrefab.Console, 4, 180),
        (PromoPrefab.Tube, 2, 150), (PromoPrefab.Tube, 4, 200), (PromoPrefab.Bed, 2, 150), (PromoPrefab.Bed, 4, 220),
    ];

    /// <summary>The second offers: a food pack, potions, soaps (by their offer number: soap number - 1), a bed.</summary>
    private static readonly (string What, int Which, int Price)[] Seconds =
    [
        (PromoPrefab.Food, 0, 60), (PromoPrefab.Potion, 20, 40), (PromoPrefab.Potion, 22, 40),
        (PromoPrefab.Soap, 1, 30), (PromoPrefab.Soap, 3, 30), (PromoPrefab.Bed, 5, 200),
    ];

    public static void Build(Scene scene)
    {
        var promotion = scene.Create(nameof(PromotionMenager)).AddComponent<PromotionMenager>();
        (var card, promotion.CoinText) = Overlay(scene, "Promo", "promo_title", Card, ButtonTone.Coral, "PromoClose", promotion.Close);
        var body = PanelFrame.BodySlot(Card);
        Pill(card, "PromoShopButton", "promo_more_coins", new Rect(body.center.X - 110f, body.yMax - 70f, 220f, 64f), ButtonTone.Gold, promotion.GoToShop);
        promotion.CaseForAssets = Ui.Rect(card, "CaseForAssets", new Vector2(0.5f, 0.5f), Vector2.Zero, Card.size).transform;
        promotion.FirstAsset = RoomItems.Select(o => Offer(o.What, o.Which, o.Price, FirstSlot)).ToArray();
        promotion.SecondAsset = Seconds.Select(o => Offer(o.What, o.Which, o.Price, SecondSlot)).ToArray();
    }

    private static PromoOffer Offer(string what, int which, int price, Vector2 slot) =>
        new(what, which, new Prefab("Offer" + what + which, go => OfferCard(go, what, which, price)) { LocalPosition = new Vector3(slot, 0f) });

    // An offer's card: its picture, name and price, the buy button and the watch button; it springs in when told.
    private static void OfferCard(GameObject go, string what, int which, int price)
    {
        go.AddComponent<Engine.UI.RectTransform>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, OfferSize);
        var back = go.AddComponent<LiveDrawing>();
        back.drawing = (p, r, tint, _) =>
        {
            p.FillRoundedRect(r, 24f, Palette.Ink.WithAlpha(0.12f).Multiply(tint));
            p.FillRoundedRect(r.Inset(4f), 22f, Palette.Cream.Multiply(tint));
        };
        go.AddComponent<Animator>().runtimeAnimatorController = OfferEntrance.Controller();
        go.AddComponent<OfferEntrance>();
        var offer = go.AddComponent<PromoPrefab>();
        (offer.what, offer.which, offer.price) = (what, which, price);
        var t = go.transform;
        Picture(t, "OfferPicture", new Rect(16f, 20f, 190f, 190f), (p, r, tint) => Paint(p, r, what, which, tint));
        var name = Text(t, "OfferName", NameOf(what, which), new Rect(216f, 22f, 190f, 44f), 26f, Palette.Ink, TextAlign.Center);
        name.resizeTextForBestFit = true;
        if (what == PromoPrefab.Food)
        {
            Ui.Localise(name, "promo_food_pack");
        }
        else if (PromoPrefab.RoomOf.TryGetValue(what, out var room))
        {
            // A room item is named in the player's words, as the arrangement panel names it.
            Ui.Localise(name, ItemNames.TextId(ArrangItemsBuilder.RoomContent(room, what).Names[which]));
        }
        Picture(t, "OfferCoin", new Rect(236f, 76f, 44f, 44f), MoneyIcons.Coin);
        Text(t, "OfferPrice", price.ToString(CultureInfo.InvariantCulture), new Rect(286f, 72f, 110f, 52f), 36f, Palette.Ink, TextAlign.Left);
        var buy = Pill(t, "PromoBuy" + what + which, "promo_buy", new Rect(226f, 146f, 176f, 70f), ButtonTone.Mint, offer.Click);
        var watch = Pill(t, "PromoWatch" + what + which, "promo_watch", new Rect(226f, 146f, 176f, 70f), ButtonTone.Sky, offer.Click);
        offer.buttons = [buy.gameObject, watch.gameObject];
    }

    private static void Paint(IPainter p, Rect r, string what, int which, Color tint)
    {
        switch (what)
        {
            case PromoPrefab.Food:
                OfferIcons.FoodPack(p, r, tint);
                break;
            case PromoPrefab.Potion:
                FoodArt.Paint(p, r.Inset(r.width * 0.1f), which, tint);
                break;
            case PromoPrefab.Soap:
                SoapArt.Draw(p, r.Inset(r.width * 0.12f), which + 1);
                break;
            default:
                ItemPictures.Paint(p, r, PromoPrefab.RoomOf[what], what, which, tint);
                break;
        }
    }

    // The foods' and soaps' own names; the food pack and room items take their words from the language file.
    private static string NameOf(string what, int which) => what switch
    {
        PromoPrefab.Potion => FoodArt.Name(which),
        PromoPrefab.Soap => SoapArt.Names[which + 1],
        _ => "",
    };
}
