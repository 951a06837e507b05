using System.Globalization;
using Engine;
using Engine.Animation;
using Engine.UI;
using Game.Home;
using Game.State;

namespace Game.Care;

/// <summary>
/// The supermarket panel: the catalogue in pages of nine, each food's price, and the picture of a bought food flying
/// into the bag. The purchase itself is the food manager's (<see cref="FoodManager.BuyItem"/>).
/// </summary>
public sealed class SuperMarketManager : Component
{
    private const int ClickSound = 0;
    private const int BagSound = 10;
    private const float BagDelay = 0.8f;

    private sealed class ClassState
    {
        public SuperMarketManager? instance;
        public int orderclass;
    }

    private static ClassState State => World.Current.Shared<ClassState>();

    public static SuperMarketManager? instance => InstanceSlot.Live(State.instance);

    /// <summary>The page shown.</summary>
    public static ref int orderclass => ref State.orderclass;

    [Required] private readonly UISounds sounds = null!;
    /// <summary>The food manager, which does the buying.</summary>
    [Required] public readonly FoodManager food = null!;

    /// <summary>One object per page of nine foods.</summary>
    public GameObject[] ClassFood = [];

    /// <summary>The first food of the page shown.</summary>
    public int classCount;

    /// <summary>Where the flying pictures are made.</summary>
    public RectTransform? ItemCase;

    /// <summary>The flying picture: an image with its own animation, one state per place on a page ("0" to "8").</summary>
    public Prefab? ItemPrefab;

    /// <summary>Where each place's flight starts, in the holder's local pixels.</summary>
    public System.Numerics.Vector2[] PositionStart = [];

    /// <summary>The price label of every food.</summary>
    public Text[] Prices = [];

    public GameObject? item;

    protected override void Awake() => InstanceSlot.Claim(ref State.instance, this);

    protected override void OnEnable()
    {
        ShowOnly(0);
        orderclass = 0;
        classCount = 0;
        ShowHolder(1f);
        GetPrices();
    }

    /// <summary>
    /// Closing the supermarket (its button or the back key) lays the strip again, so what was just bought is on the
    /// table at once rather than at the next visit to the kitchen.
    /// </summary>
    protected override void OnDisable()
    {
        if (food.isActiveAndEnabled)
        {
            food.CheckFood();
        }
    }

    /// <summary>The next page (any <paramref name="i"/> but 0) or the previous one (0), wrapping round at both ends.</summary>
    public void MoveClass(int i)
    {
        var pages = ClassFood.Length;
        orderclass = i != 0 ? (orderclass + 1) % pages : (orderclass + pages - 1) % pages;
        Turn(orderclass);
    }

    public void Turn(int i)
    {
        sounds.ClickPlay(ClickSound);
        ShowOnly(i);
        orderclass = i;
        classCount = i * FoodCatalogue.PageSize;
        ShowHolder(1f);
    }

    public void ExitFrom()
    {
        foreach (var page in ClassFood)
        {
            page.SetActive(false);
        }
        ShowHolder(0f);
        sounds.ClickPlay(ClickSound);
    }

    public void GetPrices()
    {
        for (var k = 0; k < Prices.Length && k < food.FoodList_.Count; k++)
        {
            Prices[k].text = food.FoodList_[k].price.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>A food the coins can pay for sets off its picture towards the bag; with too few coins nothing flies.</summary>
    public void ClickOnFood(int i)
    {
        var bought = food.FoodList_[i];
        if (CoinManager.coins - bought.price < 0 || ItemPrefab is null || ItemCase is null)
        {
            return;
        }
        item = Instantiate(ItemPrefab, ItemCase.transform);
        if (item.GetComponent<Image>() is { } picture)
        {
            picture.sprite = bought.SpiteOfFood;
        }
        Invoke(EnterBag, BagDelay);
    }

    public void EnterBag() => sounds.ClickPlay(BagSound);

    /// <summary>The picture flies from place <paramref name="i"/> of the page.</summary>
    public void PlayAnim(int i)
    {
        if (item is null || i < 0 || i >= PositionStart.Length)
        {
            return;
        }
        item.GetComponent<Animator>()?.Play(i.ToString(CultureInfo.InvariantCulture), 0);
        if (item.GetComponent<RectTransform>() is { } rect)
        {
            rect.anchoredPosition = PositionStart[i];
        }
    }

    public void DestroyFromBag()
    {
        if (ItemCase is null)
        {
            return;
        }
        foreach (var picture in ItemCase.transform.Children.ToArray())
        {
            Destroy(picture.gameObject);
        }
    }

    private void ShowOnly(int page)
    {
        for (var k = 0; k < ClassFood.Length; k++)
        {
            ClassFood[k].SetActive(k == page);
        }
    }

    private void ShowHolder(float scale)
    {
        if (ItemCase is not null)
        {
            ItemCase.transform.localScale = new System.Numerics.Vector3(scale, scale, 1f);
        }
    }
}
