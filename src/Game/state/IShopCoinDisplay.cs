namespace Game.State;

/// <summary>The shop's coin balance, re-read from the store when coins are added while the shop is open.</summary>
public interface IShopCoinDisplay
{
    void RefrechCoinsShop();
}
