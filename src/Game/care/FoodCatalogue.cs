using Game.Art.Food;

namespace Game.Care;

/// <summary>
/// The foods on sale: their pictures and names come with the art, their prices are set here. Prices are five
/// coins times a whole number, by page of nine: the first page 20 to 60, the cheap pages (fruit, vegetables,
/// sweets) 5 to 20, the dear ones (feasts and potions, big dishes) 50 to 95.
/// </summary>
public static class FoodCatalogue
{
    public const int PageSize = 9;
    public const int SleepPotion = 20;
    public const int JoyPotion = 21;
    public const int HungerPotion = 22;
    public const int MagicPotion = 23;

    /// <summary>UI sound of a purchase.</summary>
    public const int BuySound = 1;

    private static readonly int[] Prices =
    [
        25, 40, 30, 35, 20, 45, 50, 20, 60,
        5, 10, 10, 15, 15, 20, 10, 20, 5,
        90, 70, 60, 60, 75, 95, 85, 65, 55,
        5, 10, 5, 15, 10, 10, 15, 5, 20,
        95, 70, 50, 65, 60, 55, 50, 80, 75,
        5, 10, 15, 15, 5, 10, 5, 10, 20,
    ];

    /// <summary>The four potions are foods 20 to 23; the rest are ordinary foods.</summary>
    public static bool IsPotion(int number) => number is >= SleepPotion and <= MagicPotion;

    public static int Price(int number) => Prices[number];

    /// <summary>A fresh catalogue, every count 0 until the strip reads the store.</summary>
    public static List<Foods> Create() => Enumerable.Range(0, FoodArt.Count).Select(k => new Foods
    {
        SpiteOfFood = FoodArt.Sprite(k),
        price = Prices[k],
        name = FoodArt.Name(k),
        itspotion = IsPotion(k),
    }).ToList();
}
