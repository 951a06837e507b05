using Engine.Store;
using Game.State;

namespace Game.Shop;

/// <summary>
/// The desktop shop's one way to coins: a bonus clip watched to its end pays <see cref="Coins"/>, at most
/// <see cref="PerHour"/> times an hour. The hour starts with its first clip and is kept in the store, so quitting
/// and coming back does not refill it; a clock turned back past that start opens a fresh hour rather than a long wait.
/// </summary>
public static class ShopClips
{
    public const int Coins = 40;
    public const int PerHour = 5;
    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    /// <summary>Clips still paid in the hour under way at <paramref name="now"/>.</summary>
    public static int Left(IStore store, DateTime now) => HourUnderWay(store, now) ? PerHour - Math.Clamp(store.GetInt(PrefKeys.ShopClips, 0), 0, PerHour) : PerHour;

    /// <summary>Time until the next clip pays when none is left, else zero.</summary>
    public static TimeSpan Wait(IStore store, DateTime now) =>
        Left(store, now) > 0 || !StoredInstant.TryParse(store.GetString(PrefKeys.ShopClipsSince, ""), out var since) ? TimeSpan.Zero : since + Hour - now;

    /// <summary>Counts a paid clip; returns false, counting nothing, when the hour's clips are used up.</summary>
    public static bool Take(IStore store, DateTime now)
    {
        if (Left(store, now) <= 0)
        {
            return false;
        }
        if (!HourUnderWay(store, now))
        {
            store.SetString(PrefKeys.ShopClipsSince, StoredInstant.ToText(now));
            store.SetInt(PrefKeys.ShopClips, 0);
        }
        store.SetInt(PrefKeys.ShopClips, store.GetInt(PrefKeys.ShopClips, 0) + 1);
        return true;
    }

    private static bool HourUnderWay(IStore store, DateTime now) =>
        StoredInstant.TryParse(store.GetString(PrefKeys.ShopClipsSince, ""), out var since) && now >= since && now - since < Hour;
}
