using Engine;
using Game.State;

namespace Game.Tests.State;

/// <summary>The shop's coin text: shows the stored balance when told to refresh.</summary>
internal sealed class ShopCoinsStandIn : Component, IShopCoinDisplay
{
    public int? shown;

    public void RefrechCoinsShop() => shown = world.Store.GetInt(PrefKeys.Coins, PrefKeys.DefaultCoins);
}
