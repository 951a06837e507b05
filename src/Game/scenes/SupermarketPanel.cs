/*
 * Lays out the shop once and fills the arrays of a SuperMarketManager, which handles paging and
 * buying afterwards. Prices are indexed by food number, pages by food number divided by the page
 * size, and start positions by the remainder, so these three must agree. Pages, the flying
 * pictures' holder and the bag's target share the card's coordinates, which lets a bought food
 * travel from its tile to the bag without conversion.
 */
using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Rendering;
using Engine.UI;
using Game.Art;
using Game.Art.Food;
using Game.Art.Hud;
using Game.Care;
using Game.Home;
using static Game.Scenes.HudControls;

namespace Game.Scenes;

/// <summary>
/// The supermarket: a page of nine foods with their prices, arrows to turn the pages, the coins, the bag the bought
/// foods fly into, and the way to the coin shop.
/// </summary>
public static class SupermarketPanel
{
    private static readonly Rect Card = new(0, 0, 500, 780);
    private const float Tile = 124f;
    private const float Gap = 14f;

    public static GameObject Build(Transform canvas, ArrangManager hud)
    {
        var (root, card) = Panel(canvas, "Supermarket", "market_title", Card, ButtonTone.Mint);
        var market = root.AddComponent<SuperMarketManager>();
        var body = PanelFrame.BodySlot(Card);

        var coins = Place(card, "SuperMarketCoins", new Rect(body.center.X - 90f, body.y + 4f, 180f, 44f)).gameObject;
        coins.AddComponent<Image>().sprite = HudSprites.CoinPill;
        Ui.Text(coins.transform, "CoinDisplaySuperMarket", "", new Vector2(0.55f, 0.5f), Vector2.Zero, new Vector2(110, 40), 28f, Palette.Ink);

        // Three tiles and two gaps make 3 * 124 + 2 * 14 = 400, and the left edge lies half of
        // that, 186 + 14 = 200, left of the body's centre.
        var grid = new Rect(body.center.X - (Tile * 1.5f + Gap), body.y + 62f, Tile * 3f + Gap * 2f, Tile * 3f + Gap * 2f);
        var count = FoodArt.Count;
        // Rounds up so a partly filled last page still counts: at nine a page, 20 foods give 28 /
        // 9 = 3 pages.
        var pages = (count + FoodCatalogue.PageSize - 1) / FoodCatalogue.PageSize;
        market.ClassFood = new GameObject[pages];
        market.Prices = new Text[count];
        market.PositionStart = new Vector2[FoodCatalogue.PageSize];
        for (var page = 0; page < pages; page++)
        {
            // Each page covers the whole card from its origin, so tile rects can be given in card
            // coordinates.
            market.ClassFood[page] = Place(card, "Page" + page, new Rect(0, 0, Card.width, Card.height)).gameObject;
        }
        for (var k = 0; k < count; k++)
        {
            var place = k % FoodCatalogue.PageSize;
            // Fills rows from left to right. Place 5 is column 2, row 1, so its tile lies 276
            // right of and 138 below the grid's corner.
            var tile = new Rect(grid.x + place % 3 * (Tile + Gap), grid.y + place / 3 * (Tile + Gap), Tile, Tile);
            // Later pages write the same centres again, as a place does not move between pages.
            market.PositionStart[place] = tile.center;
            // The callback needs its own copy: a for loop has one shared k, which would equal
            // count by the time of a tap.
            var number = k;
            var button = Button(market.ClassFood[k / FoodCatalogue.PageSize].transform, "Buy" + FoodArt.Name(k), tile, ButtonTone.Cream, null);
            // ClickOnFood and BuyItem take the food's number, PlayAnim its place on the page; at
            // nine a page, food 13 animates from place 4. market.food is read at the tap, so it
            // must be set by then.
            button.onClick.AddListener(() =>
            {
                market.ClickOnFood(number);
                market.PlayAnim(number % FoodCatalogue.PageSize);
                market.food.BuyItem(number);
            });
            Picture(button.transform, "Picture", new Rect(16f, 6f, Tile - 32f, Tile - 32f), FoodArt.Sprite(k).Paint);
            Picture(button.transform, "Coin", new Rect(22f, Tile - 36f, 28f, 28f), MoneyIcons.Coin);
            market.Prices[k] = Text(button.transform, "Price", "", new Rect(52f, Tile - 38f, 60f, 30f), 24f, Palette.Ink, TextAlign.Left);
        }

        var arrows = grid.y + grid.height / 2f - 36f;
        Button(card, "PagePrevious", new Rect(grid.x - 44f, arrows, 50f, 72f), ButtonTone.Gold, ControlIcons.Back).onClick.AddListener(() => market.MoveClass(0));
        Button(card, "PageNext", new Rect(grid.xMax - 6f, arrows, 50f, 72f), ButtonTone.Gold, Forward).onClick.AddListener(() => market.MoveClass(1));

        var bag = new Rect(body.x + 24f, grid.yMax + 20f, 120f, 120f);
        Picture(card, "Bag", bag, PlaceIcons.Shop);
        var holder = Place(card, "ItemCase", new Rect(0, 0, Card.width, Card.height));
        market.ItemCase = holder;
        // The target lies 10 below the bag's centre.
        market.ItemPrefab = Flying(new Vector2(bag.center.X, bag.center.Y + 10f));

        Label(card, "Needs", "market_short_of_coins", new Rect(bag.xMax + 10f, bag.y + 10f, body.xMax - bag.xMax - 10f, 40f), 24f, Palette.Ink, TextAlign.Center);
        Pill(card, "CoinShopButton", "market_coin_shop", new Rect(bag.xMax + 30f, bag.y + 56f, body.xMax - bag.xMax - 60f, 64f), ButtonTone.Coral, hud.GoToShop);
        Close(card, Card, () =>
        {
            market.ExitFrom();
            hud.SuperMarketOC(false);
        });
        return root;
    }

    /// <summary>A bought food's picture: an image that flies along an arc into the bag.</summary>
    private static Prefab Flying(Vector2 bag) => new("FlyingFood", go =>
    {
        // The same 92 by 92 size as the picture on the tile, so the flying food matches the one
        // tapped.
        go.AddComponent<RectTransform>().Place(Vector2.Zero, Vector2.Zero, new Vector2(Tile - 32f, Tile - 32f));
        go.AddComponent<Image>().raycastTarget = false;
        // Built for as many places as a page holds, matching the range of places passed to
        // PlayAnim.
        go.AddComponent<Animator>().runtimeAnimatorController = FlyingFood.Controller(FoodCatalogue.PageSize);
        go.AddComponent<FlyingFood>().Bag = bag;
    });

    /// <summary>The back arrow turned round.</summary>
    public static void Forward(IPainter p, Rect r, Color tint)
    {
        // Mirrors about the rect's centre, turning x into 2 * centre - x: with a centre of 35, 10
        // becomes 60. Push and Pop keep the flip from reaching later drawing.
        p.Push();
        p.Translate(r.center.X, 0f);
        p.Scale(-1f, 1f);
        p.Translate(-r.center.X, 0f);
        ControlIcons.Back(p, r, tint);
        p.Pop();
    }
}
