using Engine;
using Engine.Rendering;
using Game.Art.Food;

namespace Game.Care;

/// <summary>A food slot of the strip: the food's picture, how many are left and which food it is.</summary>
public sealed class FoodPrefab : Component
{
    private const float PlateDelay = 0.02f;
    private const float OrderDelay = 0.03f;

    [Required] private readonly FoodManager food = null!;

    public FoodPicture? img;
    public int count;
    public TextRenderer? CountDisplay;
    public int numberinlist;

    /// <summary>One piece eaten: the last one takes its slot away, and the strip fills up and reorders after it.</summary>
    public void EatIt()
    {
        food.EatObject(numberinlist);
        if (count == 1)
        {
            Destroy(gameObject);
            food.Invoke(food.CheckPlate, PlateDelay);
            food.Invoke(food.CheckOrderfood, OrderDelay);
        }
        else
        {
            SetCount(count - 1);
        }
    }

    public void SetCount(int i)
    {
        count = i;
        if (CountDisplay is not null)
        {
            CountDisplay.text = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    public void SetImg(int i)
    {
        if (img is not null)
        {
            img.sprite = food.FoodList_[i].SpiteOfFood;
        }
    }
}
