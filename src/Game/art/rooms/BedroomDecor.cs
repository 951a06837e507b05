namespace Game.Art.Rooms;

/// <summary>The bedroom's wall-decoration catalogue: the decorations in the bedroom's own order, starting on the sleepy moon.</summary>
public static class BedroomDecor
{
    private static readonly CatalogueOrder Order = new(WallDecor.Names, WallDecor.HueItems, [7, 5, 0, 4, 9, 6, 1, 2, 3, 8, 10, 11]);

    /// <summary>Every item's name, item 0 first; the count is the catalogue's length.</summary>
    public static IReadOnlyList<string> Names => Order.Names;

    /// <summary>The items that take the hue slider's tint.</summary>
    public static IReadOnlySet<int> HueItems => Order.HueItems;

    /// <summary>The decoration a bedroom choice shows.</summary>
    public static RoomItem Source(RoomItem item) => Order.Source(item);
}
