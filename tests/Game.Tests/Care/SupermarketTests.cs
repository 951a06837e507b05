/*
 * Shops in the supermarket panel over the running kitchen: turning pages, reading prices and
 * buying food. Shop opens the panel by its plate, Page and Flying read the panel's state, and
 * purchases are checked in the store and, once the panel is closed, on the kitchen's strip.
 */
using Game.Care;
using Game.State;
using Game.Tests.Home;
using static Game.Tests.Care.KitchenHouse;

namespace Game.Tests.Care;

public sealed class SupermarketTests
{
    private static void Shop(Engine.Testing.Harness h)
    {
        h.Tap("PlateOpenSupermarket");
        h.Step();
        Assert.True(HomeHouse.Shown(h, "Supermarket"));
    }

    /// <summary>
    /// Single throws unless exactly one of the six pages is active, so each call also proves that
    /// two pages never show together.
    /// </summary>
    private static int Page(Engine.Testing.Harness h) =>
        Enumerable.Range(0, 6).Single(k => h.Find("Page" + k).activeSelf);

    /// <summary>
    /// A bought food is a child of ItemCase while it flies, so zero means that nothing is in the
    /// air.
    /// </summary>
    private static int Flying(Engine.Testing.Harness h) => h.Find("ItemCase").transform.childCount;

    [Fact]
    public void Pages_wrap_round_at_both_ends()
    {
        using var h = Open();
        Shop(h);
        Assert.Equal(0, Page(h));

        // From page 0 this wraps to page 5, and the next tap wraps back.
        h.Tap("PagePrevious");
        Assert.Equal(5, Page(h));
        Assert.Equal(45, h.Find("Supermarket").GetComponent<SuperMarketManager>()!.classCount);
        h.Tap("PageNext");
        Assert.Equal(0, Page(h));
        h.Tap("PageNext");
        Assert.Equal(1, Page(h));
    }

    [Fact]
    public void Every_food_shows_its_price()
    {
        using var h = Open();
        Shop(h);
        Assert.Equal("25", h.Find("BuyPizza").GetComponentInChildren<Engine.UI.Text>()!.text);
        // This label needs the search to include inactive objects, unlike Pizza's on the page that
        // is open.
        Assert.Equal("95", h.Find("BuyMagicPotion").GetComponentInChildren<Engine.UI.Text>(includeInactive: true)!.text);
    }

    [Fact]
    public void Buying_two_foods_pays_for_them_and_flies_them_into_the_bag()
    {
        using var h = Open(s => s.SetInt(PrefKeys.Coins, 100));
        Shop(h);

        h.Tap("BuyPizza");
        Assert.Equal(1, Flying(h));
        // Bought while the pizza is still flying, so one flight must not block another purchase.
        h.Tap("BuyBurger");
        h.RunFor(FlyingFood.FlightSeconds + 0.2f);

        // Of 100 coins, 25 go on the pizza and 40 on the burger.
        Assert.Equal(35, h.Store.GetInt(PrefKeys.Coins, 0));
        Assert.Equal(1, Stored(h, "Pizza"));
        Assert.Equal(1, Stored(h, "Burger"));
        Assert.Equal(0, Flying(h));

        // Every panel has a "Close"; this is the supermarket's.
        h.TapAt(h.ScreenPointOf(h.Find("Supermarket").GetComponentsInChildren<Engine.UI.Button>().First(b => b.name == "Close").gameObject));
        Assert.False(HomeHouse.Shown(h, "Supermarket"));
        h.RunFor(0.2f);
        Assert.Equal(["Pizza", "Burger", "Plate"], Strip(h));
    }

    [Fact]
    public void Too_few_coins_fly_nothing_and_ask_for_the_shop()
    {
        // Five short of the pizza's 25.
        using var h = Open(s => s.SetInt(PrefKeys.Coins, 20));
        Shop(h);

        h.Tap("BuyPizza");
        h.Step(2);

        Assert.Equal(0, Flying(h));
        Assert.Equal(20, h.Store.GetInt(PrefKeys.Coins, 0));
        Assert.Equal(0, Stored(h, "Pizza"));
        Assert.True(h.World.Scenes.IsLoaded(SceneNames.Shop));
        // The supermarket waits under the shop for the coins.
        Assert.True(HomeHouse.Shown(h, "Supermarket"));
    }

    [Fact]
    public void The_basket_waits_while_a_panel_is_open()
    {
        using var h = Open();
        // The open panel alone has to block the tap; the same tap opens the supermarket in the
        // other tests.
        h.Find("SettingsPanel").SetActive(true);
        h.Tap("PlateOpenSupermarket");
        Assert.False(HomeHouse.Shown(h, "Supermarket"));
    }
}
