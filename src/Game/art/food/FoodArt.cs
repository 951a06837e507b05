using System.Numerics;
using Engine.Rendering;
using Game.Art.Hud;

namespace Game.Art.Food;

/// <summary>
/// The food catalogue's pictures and names, one per food number. Every food is a small drawing in a unit square
/// (<see cref="IconBox"/>) with a drop shadow under it, sized to read on a plate; 20 to 23 are the potions, bottles
/// of their own. The pages of the supermarket hold nine each, so each page is a family: meals, fruit, feasts and
/// potions, vegetables, big dishes, sweets and drinks.
/// </summary>
public static class FoodArt
{
    private static readonly (string Name, Action<IPainter, IconBox> Draw)[] Table =
    [
        ("Pizza", Meals.Pizza), ("Burger", Meals.Burger), ("HotDog", Meals.HotDog), ("Sandwich", Meals.Sandwich),
        ("Fries", Meals.Fries), ("Taco", Meals.Taco), ("Drumstick", Meals.Drumstick), ("FriedEgg", Meals.FriedEgg),
        ("Pancakes", Meals.Pancakes),
        ("Apple", Fruit.Apple), ("Banana", Fruit.Banana), ("Orange", Fruit.Orange), ("Strawberry", Fruit.Strawberry),
        ("Cherries", Fruit.Cherries), ("Grapes", Fruit.Grapes), ("Pear", Fruit.Pear), ("Watermelon", Fruit.Watermelon),
        ("Lemon", Fruit.Lemon),
        ("RoastChicken", Feasts.RoastChicken), ("Sushi", Feasts.Sushi), ("SleepPotion", Potions.Sleep), ("JoyPotion", Potions.Joy),
        ("HungerPotion", Potions.Hunger), ("MagicPotion", Potions.AllInOne), ("BirthdayCake", Feasts.BirthdayCake),
        ("Spaghetti", Feasts.Spaghetti), ("Ramen", Feasts.Ramen),
        ("Carrot", Vegetables.Carrot), ("Broccoli", Vegetables.Broccoli), ("Tomato", Vegetables.Tomato), ("Corn", Vegetables.Corn),
        ("Eggplant", Vegetables.Eggplant), ("Pepper", Vegetables.Pepper), ("Mushroom", Vegetables.Mushroom),
        ("Cucumber", Vegetables.Cucumber), ("Potato", Vegetables.Potato),
        ("Steak", Feasts.Steak), ("Fish", Feasts.Fish), ("Cheese", Feasts.Cheese), ("CherryPie", Feasts.Pie),
        ("CakeSlice", Feasts.CakeSlice), ("Salad", Feasts.Salad), ("RiceBowl", Feasts.RiceBowl), ("Ham", Feasts.Ham),
        ("Burrito", Feasts.Burrito),
        ("Cookie", Sweets.Cookie), ("Donut", Sweets.Donut), ("Cupcake", Sweets.Cupcake), ("IceCream", Sweets.IceCream),
        ("Lollipop", Sweets.Lollipop), ("Chocolate", Sweets.Chocolate), ("Candy", Sweets.Candy), ("Milk", Sweets.Milk),
        ("Juice", Sweets.Juice),
    ];

    private static readonly Sprite[] Sprites = Table.Select((entry, i) => new Sprite("food " + entry.Name, Vector2.One, (p, r, tint) => Paint(p, r, i, tint))).ToArray();

    private static readonly Color Shadow = Palette.Ink.WithAlpha(0.18f);

    /// <summary>How many foods there are.</summary>
    public static int Count => Table.Length;

    /// <summary>The food's name, which is also the key part of its stored count.</summary>
    public static string Name(int index) => Table[index].Name;

    /// <summary>The food's picture as a sprite, one per food, made once.</summary>
    public static Sprite Sprite(int index) => Sprites[index];

    /// <summary>Draws food <paramref name="index"/> in the square centred in <paramref name="r"/>.</summary>
    public static void Paint(IPainter p, Rect r, int index, Color tint)
    {
        var b = new IconBox(r, tint);
        p.FillEllipse(b.P(0.5f, 0.88f), new Vector2(b.S(0.36f), b.S(0.07f)), b.C(Shadow));
        Table[index].Draw(p, b);
    }

    /// <summary>A soft white gleam, the light catching a round food.</summary>
    internal static void Shine(IPainter p, IconBox b, float x, float y, float rx, float ry) =>
        p.FillEllipse(b.P(x, y), new Vector2(b.S(rx), b.S(ry)), b.C(Color.White.WithAlpha(0.55f)));

    /// <summary>A leaf as a pointed ellipse turned by <paramref name="degrees"/>.</summary>
    internal static void Leaf(IPainter p, IconBox b, float x, float y, float length, float degrees, Color colour)
    {
        p.Push();
        p.Translate(b.P(x, y).X, b.P(x, y).Y);
        p.Rotate(degrees);
        p.FillEllipse(new Vector2(b.S(length / 2f), 0f), new Vector2(b.S(length / 2f), b.S(length / 4.5f)), b.C(colour));
        p.Pop();
    }
}
