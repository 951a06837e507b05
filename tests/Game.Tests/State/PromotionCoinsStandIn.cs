using Engine;
using Game.State;

namespace Game.Tests.State;

/// <summary>The promotion panel's coin text: shows the stored balance when told to refresh.</summary>
internal sealed class PromotionCoinsStandIn : Component, ICoinDisplay
{
    public int? shown;

    public void RefreshCoinDisplay() => shown = world.Store.GetInt(PrefKeys.Coins, PrefKeys.DefaultCoins);
}
