namespace Game.Art.Rooms;

/// <summary>The bedroom's wall catalogue: the wallpapers in the bedroom's own order, starting on the lilac diamonds.</summary>
public static class BedroomWallpaper
{
    private static readonly CatalogueOrder Order = new(Wallpaper.Names, Wallpaper.HueItems, [2, 5, 1, 4, 3, 0, 7, 6]);

    /// <summary>Every item's name, item 0 first; the count is the catalogue's length.</summary>
    public static IReadOnlyList<string> Names => Order.Names;

    /// <summary>The items that take the hue slider's tint.</summary>
    public static IReadOnlySet<int> HueItems => Order.HueItems;

    /// <summary>The wallpaper a bedroom choice shows.</summary>
    public static RoomItem Source(RoomItem item) => Order.Source(item);
}
