namespace Game.Art.Rooms;

/// <summary>
/// A catalogue that offers another one's items in an order of its own, so two rooms can share the drawings while
/// each starts on the item that suits it.
/// </summary>
public sealed class CatalogueOrder
{
    private readonly int[] order;

    /// <param name="names">The drawn catalogue's names.</param>
    /// <param name="hueItems">The drawn catalogue's hue-capable items.</param>
    /// <param name="order">Which drawn item each item of this catalogue shows, item 0 first; every drawn item once.</param>
    public CatalogueOrder(IReadOnlyList<string> names, IReadOnlySet<int> hueItems, int[] order)
    {
        this.order = order;
        Names = order.Select(k => names[k]).ToArray();
        HueItems = Enumerable.Range(0, order.Length).Where(i => hueItems.Contains(order[i])).ToHashSet();
    }

    /// <summary>The names in this catalogue's order, item 0 first.</summary>
    public IReadOnlyList<string> Names { get; }

    /// <summary>This catalogue's items that take a hue.</summary>
    public IReadOnlySet<int> HueItems { get; }

    /// <summary>The drawn item a choice in this catalogue shows, with its hue.</summary>
    public RoomItem Source(RoomItem item)
    {
        var (i, hue) = item.In(Names, HueItems);
        return new RoomItem(order[i], hue);
    }
}
