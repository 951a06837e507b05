using System.Globalization;
using Engine;
using Engine.Animation;
using Engine.UI;
using Game.Care;
using Game.Home;
using Game.Host;
using Game.Shop;
using Game.State;

namespace Game.Promotion;

/// <summary>
/// The promotion overlay: a room item and a second offer at a special price. A visit to the living room, kitchen
/// or bedroom asks for a new pair, drawn when the overlay opens (a room item the player owns is passed over while an
/// unowned one is left); otherwise the last pair is shown again. Soap, food and potion offers may be had for a video.
/// </summary>
public sealed class PromotionMenager : Component, ICoinDisplay, IVideoReward
{
    public const string EnterPromo = "EnterPromo";
    public const float EntranceStep = 0.15f;
    public const string Video = "promotion";

    /// <summary>The food pack: one of each of these number ranges, the first twice.</summary>
    public static readonly (int Min, int Max)[] FoodPack = [(27, 34), (45, 52), (27, 34)];

    private const int ClickSound = 0;
    private const int ShopSound = 1;
    private const int TakenSound = 2;

    private sealed class ClassState
    {
        public PromotionMenager? instance;
        public int coins;
        public bool newpromotion;
    }

    private static ClassState State => World.Current.Shared<ClassState>();

    public static PromotionMenager? instance => InstanceSlot.Live(State.instance);

    /// <summary>The coin count shown.</summary>
    public static ref int coins => ref State.coins;

    /// <summary>The next opening draws new offers (set by a room visit).</summary>
    public static ref bool newpromotion => ref State.newpromotion;

    [Required] private readonly CoinManager coinManager = null!;
    [Required] private readonly FoodManager food = null!;
    [Required] private readonly IItemCatalogues catalogues = null!;
    [Required] private readonly Ads ads = null!;
    [Required] private readonly UISounds sounds = null!;

    /// <summary>Holds the offers shown.</summary>
    public Transform? CaseForAssets;

    public Text? CoinText;

    /// <summary>The offer made last.</summary>
    public GameObject? item;

    /// <summary>Room-item offers, and the second offers.</summary>
    public PromoOffer[] FirstAsset = [];
    public PromoOffer[] SecondAsset = [];

    /// <summary>The offers drawn.</summary>
    public int range;
    public int range2;

    protected override void Awake() => InstanceSlot.Claim(ref State.instance, this);

    protected override void OnEnable() => RefreshCoinDisplay();

    protected override void Start()
    {
        var store = world.Store;
        if (newpromotion && FirstAsset.Length > 0)
        {
            range = Random.IntExclusive(0, FirstAsset.Length);
            if (OwnsTemplate(FirstAsset[range]))
            {
                for (var k = 0; k < FirstAsset.Length; k++)
                {
                    if (!OwnsTemplate(FirstAsset[k]))
                    {
                        range = k;
                        store.SetInt(PrefKeys.Prefab1, k);
                    }
                }
            }
            else
            {
                store.SetInt(PrefKeys.Prefab1, range);
            }
        }
        else
        {
            range = store.GetInt(PrefKeys.Prefab1, 0);
        }
        if (newpromotion && SecondAsset.Length > 0)
        {
            range2 = Random.IntExclusive(0, SecondAsset.Length);
            store.SetInt(PrefKeys.Prefab2, range2);
        }
        else
        {
            range2 = store.GetInt(PrefKeys.Prefab2, 0);
        }
        Show(FirstAsset, range);
        Show(SecondAsset, range2);
        newpromotion = false;
        store.Flush();
    }

    public void RefreshCoinDisplay()
    {
        coins = world.Store.GetInt(PrefKeys.Coins, PrefKeys.DefaultCoins);
        if (CoinText is not null)
        {
            CoinText.text = coins.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Brings every offer's buttons up to date.</summary>
    public void RefreshState()
    {
        foreach (var offer in Offers())
        {
            offer.CheckButtonState();
        }
    }

    public void WatchVideo()
    {
        if (Ads.IHaveWW)
        {
            ads.ShowVideo(Video);
        }
    }

    /// <summary>
    /// The coin shop takes the promotion's place, as the shop's special offers take the shop's: the shop leads back
    /// to the offers by loading them, so a promotion left under it would be there twice.
    /// </summary>
    public void GoToShop()
    {
        if (!ShopManager.Open(SceneNames.Promotion))
        {
            return;
        }
        sounds.ClickPlay(ShopSound);
        world.Scenes.UnloadSceneAsync(SceneNames.Promotion);
    }

    public void Close()
    {
        world.Store.SetInt(PrefKeys.Coins, coins);
        world.Store.Flush();
        world.Scenes.UnloadSceneAsync(SceneNames.Promotion);
        sounds.ClickPlay(ClickSound);
    }

    /// <summary>
    /// An offer was clicked. A food or potion counts as taken from here on, whatever follows; a soap, food or potion
    /// goes to the video when one is ready; too few coins open the shop; otherwise it is paid and granted.
    /// </summary>
    public void Take(PromoPrefab offer)
    {
        var store = world.Store;
        store.SetString(PrefKeys.WhatPromotion, offer.what);
        store.SetInt(PrefKeys.WhichPromotion, offer.what == PromoPrefab.Soap ? offer.which + 1 : offer.which);
        if (offer.what == PromoPrefab.Food)
        {
            store.SetInt(PrefKeys.FoodAlreadyGot, 1);
        }
        else if (offer.what == PromoPrefab.Potion)
        {
            store.SetInt(PrefKeys.PotionAlreadyGot, 1);
        }
        store.Flush();
        if (!offer.IsRoomItem && Ads.IHaveWW)
        {
            WatchVideo();
            return;
        }
        if (world.Store.GetInt(PrefKeys.Coins, PrefKeys.DefaultCoins) - offer.price < 0)
        {
            GoToShop();
            return;
        }
        coinManager.AdCoins(-offer.price);
        Grant(offer.what, offer.what == PromoPrefab.Soap ? offer.which + 1 : offer.which);
        RefreshCoinDisplay();
        offer.CheckButtonState();
        sounds.ClickPlay(TakenSound);
    }

    /// <summary>The "promotion" video was watched: the offer clicked last is granted.</summary>
    public void ContinueVideo() => GetRewardWatchVideo();

    public void GetRewardWatchVideo()
    {
        var store = world.Store;
        var what = store.GetString(PrefKeys.WhatPromotion, "");
        if (what is PromoPrefab.Soap or PromoPrefab.Food or PromoPrefab.Potion)
        {
            Grant(what, store.GetInt(PrefKeys.WhichPromotion, 0));
        }
        RefreshState();
    }

    /// <summary>The offer is taken already: its item owned, its soap owned, or its food or potion had.</summary>
    public bool Owns(PromoPrefab offer)
    {
        var store = world.Store;
        return offer.what switch
        {
            PromoPrefab.Soap => store.GetInt(PrefKeys.Soap(offer.which + 1), 0) == 1,
            PromoPrefab.Food => store.GetInt(PrefKeys.FoodAlreadyGot, 0) == 1,
            PromoPrefab.Potion => store.GetInt(PrefKeys.PotionAlreadyGot, 0) == 1,
            _ when offer.IsRoomItem => store.GetInt(PrefKeys.Owned(PromoPrefab.RoomOf[offer.what], offer.what, offer.which), 0) == 1,
            _ => false,
        };
    }

    // "which" is the soap's own number for soaps here (the offer's number + 1).
    private void Grant(string what, int which)
    {
        switch (what)
        {
            case PromoPrefab.Soap:
                world.Store.SetInt(PrefKeys.Soap(which), 1);
                world.Store.Flush();
                break;
            case PromoPrefab.Food:
                foreach (var (min, max) in FoodPack)
                {
                    food.AddFoodDirect(Random.IntInclusive(min, max));
                }
                break;
            case PromoPrefab.Potion:
                food.AddFoodDirect(which);
                break;
            default:
                if (PromoPrefab.RoomOf.TryGetValue(what, out var room))
                {
                    catalogues.GetOnlyWithoutSet(room, what, which);
                }
                break;
        }
    }

    private void Show(PromoOffer[] templates, int index)
    {
        if (CaseForAssets is null || index < 0 || index >= templates.Length)
        {
            return;
        }
        var card = templates[index].Card;
        item = Instantiate(card, CaseForAssets);
        if (item.GetComponent<RectTransform>() is { } placed)
        {
            placed.anchoredPosition = new System.Numerics.Vector2(card.LocalPosition.X, card.LocalPosition.Y);
        }
        var offer = item.GetComponent<PromoPrefab>();
        if (offer is not null)
        {
            offer.order = (item.transform.GetSiblingIndex() + 1) * EntranceStep;
            var entrance = item.GetComponent<Animator>();
            Invoke(() => entrance?.Play(EnterPromo, 0), offer.order);
        }
    }

    private IEnumerable<PromoPrefab> Offers() =>
        CaseForAssets is null ? [] : CaseForAssets.Children.Select(c => c.gameObject.GetComponent<PromoPrefab>()).OfType<PromoPrefab>();

    // An offer not made yet: the owned test needs only its kind and number.
    private bool OwnsTemplate(PromoOffer offer) =>
        PromoPrefab.RoomOf.TryGetValue(offer.What, out var room) && world.Store.GetInt(PrefKeys.Owned(room, offer.What, offer.Which), 0) == 1;
}
