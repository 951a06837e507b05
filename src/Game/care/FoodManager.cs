using Engine;
using Engine.Audio;
using Game.Home;
using Game.State;

namespace Game.Care;

/// <summary>
/// The food catalogue and the kitchen strip: what the player owns, buying and eating one, and building the strip's
/// slots and plates. Counts are stored under "Food" + the food's name.
/// </summary>
public sealed class FoodManager : Component
{
    public const string CountKeyPrefix = "Food";
    private const float PlatesDelay = 0.02f;
    private const float OrderDelay = 0.03f;

    private sealed class ClassState
    {
        public FoodManager? instance;
    }

    private static ClassState State => World.Current.Shared<ClassState>();

    public static FoodManager? instance => InstanceSlot.Live(State.instance);

    [Required] private readonly CoinManager coins = null!;
    [Required] private readonly SoundManager soundManager = null!;
    [Required] private readonly UISounds sounds = null!;

    public List<Foods> FoodList_ = new();

    /// <summary>The template of a food slot: a plate with the food on it and its count.</summary>
    public Prefab? FoodSlot;

    /// <summary>The template of an empty plate.</summary>
    public Prefab? PlatePrefab;

    /// <summary>The strip's holder, which carries the <see cref="FoodList"/>.</summary>
    public Transform? CaseForPrefab;

    /// <summary>In front of the pet's mouth: where an eaten food flies.</summary>
    public Transform? EatColl;

    /// <summary>The mouth zone (tagged <see cref="DragFood.MouthTag"/>), there only while a food is held.</summary>
    public GameObject? MouthZone;

    public Engine.Rendering.ParticleSystem? ParticlePotion;

    /// <summary>The pet chewing, and its "no thanks" when it turns away from a food.</summary>
    public AudioClip? Munch;
    public AudioClip? Refusal;

    public GameObject? foodimg;
    public GameObject? plate;
    public FoodPrefab? FoodScript;

    private FoodList Strip => CaseForPrefab!.gameObject.GetComponent<FoodList>()!;

    protected override void Awake() => InstanceSlot.Claim(ref State.instance, this);

    protected override void Start() => CheckFood();

    public static string CountKey(Foods food) => CountKeyPrefix + food.name;

    /// <summary>
    /// Rebuilds the strip from the counts: in the tutorial one piece of the first food and nothing else. The plates
    /// and the order of an earlier rebuild still to come are dropped, or they would fill this one twice.
    /// </summary>
    public void CheckFood()
    {
        CancelInvoke();
        Strip.RemoveAll();
        for (var a = 0; a < FoodList_.Count; a++)
        {
            var food = FoodList_[a];
            food.count = ArrangManager.ISTUTORIAL ? (a == 0 ? 1 : 0) : world.Store.GetInt(CountKey(food), 0);
            if (food.count > 0)
            {
                ShowItem(a);
            }
        }
        Invoke(CheckPlateOnStart, PlatesDelay);
        Invoke(CheckOrderfood, OrderDelay);
    }

    /// <summary>Buys one of food <paramref name="i"/> (a supermarket button).</summary>
    public void BuyItem(int i)
    {
        FoodList_[i].Buythis(coins, sounds);
        Save(FoodList_[i]);
    }

    /// <summary>One of food <paramref name="i"/> for nothing (rewards and promotions).</summary>
    public void AddFoodDirect(int i)
    {
        FoodList_[i].count += 1;
        Save(FoodList_[i]);
    }

    /// <summary>One of food <paramref name="i"/> was eaten.</summary>
    public void EatObject(int i)
    {
        FoodList_[i].count -= 1;
        Save(FoodList_[i]);
    }

    /// <summary>A slot for food <paramref name="i"/> at the end of the strip.</summary>
    public void ShowItem(int i)
    {
        var food = FoodList_[i];
        foodimg = Instantiate(FoodSlot!, CaseForPrefab);
        foodimg.name = food.name;
        FoodScript = foodimg.GetComponent<FoodPrefab>()!;
        FoodScript.numberinlist = i;
        FoodScript.SetCount(food.count);
        FoodScript.SetImg(i);
    }

    public void AddPlate() => plate = Instantiate(PlatePrefab!, CaseForPrefab);

    public void CheckPlate() => Strip.CheckPlateToAdd();

    public void CheckPlateOnStart() => Strip.CheckPlateOnstart();

    public void CheckOrderfood() => Strip.CheckOrderFood();

    public void PlayMunch() => Play(Munch);

    public void PlayRefusal() => Play(Refusal);

    private void Play(AudioClip? clip)
    {
        if (clip is not null)
        {
            soundManager.PLaySceneMusic(clip);
        }
    }

    private void Save(Foods food)
    {
        world.Store.SetInt(CountKey(food), food.count);
        world.Store.Flush();
    }
}
