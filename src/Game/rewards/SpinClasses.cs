using Engine;

namespace Game.Rewards;

/// <summary>One symbol on a spinner reel: which reel it rolls on and what it pays when it stops under the window.</summary>
public sealed class SpinClasses : Component
{
    /// <summary>Pays coins.</summary>
    public const int CoinClass = 0;

    /// <summary>Pays one of a food.</summary>
    public const int FoodClass = 1;

    /// <summary>Pays nothing (any class but coins and food).</summary>
    public const int NothingClass = 2;

    /// <summary>The reel, 0 to 2.</summary>
    public int order;

    /// <summary><see cref="CoinClass"/>, <see cref="FoodClass"/> or anything else for nothing.</summary>
    public int clas;

    /// <summary>The coin amount or the food's number.</summary>
    public int what;
}
