using Engine.Rendering;
using Game.State;

namespace Game.Care;

/// <summary>One food of the catalogue; its number is its place in <see cref="FoodManager.FoodList_"/>.</summary>
public sealed class Foods
{
    public Sprite? SpiteOfFood;
    public int price = 10;

    /// <summary>How many the player owns: the live copy of the stored "Food" + <see cref="name"/>.</summary>
    public int count;

    public string name = "hrana";

    /// <summary>Kept with the catalogue; the game knows a potion by its number (<see cref="FoodCatalogue.IsPotion"/>).</summary>
    public bool itspotion;

    /// <summary>
    /// One more of this food when the coins reach; the coin manager is asked to take the price in every case, which
    /// opens the shop and takes nothing when they do not.
    /// </summary>
    public void Buythis(CoinManager coins, IUiSounds sounds)
    {
        if (CoinManager.coins - price >= 0)
        {
            sounds.ClickPlay(FoodCatalogue.BuySound);
            count += 1;
        }
        coins.RemoveCoins(price);
    }
}
