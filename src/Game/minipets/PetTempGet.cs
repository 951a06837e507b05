using System.Globalization;
using Engine;
using Engine.Animation;
using Engine.Store;
using Engine.UI;
using Game.Care;
using Game.Home;
using Game.Shop;
using Game.State;

namespace Game.MiniPets;

/// <summary>
/// The mini-pet shop over the house: a carousel of mini pets, one of which may be tried for an hour once; any may be
/// bought for good, chosen again later, or brought back to life. Leaving puts the chosen mini pet beside the pet.
/// </summary>
public sealed class PetTempGet : Component, ICoinDisplay
{
    /// <summary>Buttons by their place in <see cref="Buttons"/>.</summary>
    public const int TryButton = 0;
    public const int TrialMarker = 1;
    public const int BuyButton = 2;
    public const int ReviveButton = 3;
    public const int SelectButton = 4;
    public const int SelectedButton = 5;

    /// <summary>"pet" + k at this value means mini pet k is owned.</summary>
    public const int Owned = 4;

    /// <summary>Coins to bring a mini pet back to life.</summary>
    public const int ReviveCoins = 150;

    private const int ClickSound = 0;
    private const int MoveSound = 1;
    private const int NoCoinsSound = 2;
    private const int PetSound = 6;
    private const float EffectSeconds = 1.5f;

    private sealed class ClassState
    {
        public int order;
    }

    private static ClassState State => World.Current.Shared<ClassState>();

    /// <summary>The carousel's place.</summary>
    public static ref int order => ref State.order;

    [Required] private readonly ArrangManager hud = null!;
    [Required] private readonly CoinManager coinManager = null!;
    [Required] private readonly PetManager pets = null!;
    [Required] private readonly TimeManager timeManager = null!;
    [Required] private readonly UISounds sounds = null!;

    public Text? CountText;
    public Text? PriceText;
    public Text? CoinText;
    public GameObject[] ParticlesBuy = [];

    /// <summary>One display per mini pet, each with its animator.</summary>
    public GameObject[] Pets = [];

    /// <summary>0 try, 1 trial marker, 2 buy, 3 revive, 4 select, 5 selected.</summary>
    public GameObject[] Buttons = [];

    public int[] PricesForChar = [];

    /// <summary>The "pet" + k value read last.</summary>
    public int countofpetsgot;

    // What the overlay switched off of the house, to switch on again when it goes.
    private List<GameObject> houseCameras = [];
    private GameObject? houseCanvas;

    private IStore Store => world.Store;

    protected override void Start()
    {
        houseCanvas = world.Find(HouseCanvas);
        houseCanvas?.SetActive(false);
        houseCameras = OverlayCameras.HideOthers(this);
        order = 0;
        RefreshCoinDisplay();
        Show(order);
        if (Store.GetInt(PrefKeys.PetFirstBuy, 0) != 0)
        {
            CheckButton(order);
            return;
        }
        if (TimeLeft() > 0f)
        {
            if (TrialTaken())
            {
                CheckButton(order);
                Button(TrialMarker, Selected() == order + 1);
            }
            else
            {
                Button(TryButton, true);
                Button(TrialMarker, false);
                ShowPrice(order);
            }
            return;
        }
        CheckButton(order);
    }

    protected override void Update()
    {
        if (CountText is not null)
        {
            // Only a running trial has a countdown; once a mini pet is bought it has none.
            CountText.text = Store.GetInt(PrefKeys.PetFirstBuy, 0) == 0 && TrialTaken() ? timeManager.CounterText?.text ?? "" : "";
        }
    }

    /// <summary>The house's HUD canvas, hidden while the shop is up.</summary>
    public const string HouseCanvas = "HudCanvas";

    /// <summary>"L" steps back, "R" forward, both round the carousel.</summary>
    public void Move(string movement)
    {
        sounds.ClickPlay(MoveSound);
        var count = Math.Max(Pets.Length, 1);
        order = ((movement == "L" ? order - 1 : order + 1) % count + count) % count;
        Show(order);
        if (TrialTaken())
        {
            CheckButton(order);
            Button(TrialMarker, TimeLeft() > 0f && Store.GetInt(PrefKeys.PetFirstBuy, 0) == 0 && Selected() == order + 1);
        }
        else
        {
            ShowPrice(order);
        }
    }

    /// <summary>The one trial: the mini pet shown goes home for an hour.</summary>
    public void TryChar()
    {
        Store.SetInt(PrefKeys.AlreadyTempChar, 1);
        Store.SetInt(PrefKeys.FirstTimeToSetPet, 1);
        Store.SetString(PrefKeys.SysString, StoredInstant.ToText(world.Clock.LocalNow));
        Store.Flush();
        sounds.ClickPlay(PetSound);
        Store.SetInt(PrefKeys.SelectedPet, order + 1);
        Store.Flush();
        pets.CheckMiniChar(true);
        Button(TryButton, false);
        Exit();
    }

    public void BuyPet()
    {
        var price = Price(order);
        if (CoinManager.coins < price)
        {
            sounds.ClickPlay(NoCoinsSound);
            GoToShop();
            return;
        }
        sounds.ClickPlay(PetSound);
        Keep(order + 1, firstBuy: true);
        CheckButton(order);
        Celebrate();
        coinManager.RemoveCoins(price);
        RefreshCoinDisplay();
        pets.CheckMiniChar(true);
    }

    public void SelectPet()
    {
        sounds.ClickPlay(PetSound);
        Keep(order + 1, firstBuy: true);
        CheckButton(order);
        pets.CheckMiniChar(true);
        Celebrate();
    }

    public void MakeAlive()
    {
        if (CoinManager.coins < ReviveCoins)
        {
            sounds.ClickPlay(NoCoinsSound);
            GoToShop();
            return;
        }
        sounds.ClickPlay(PetSound);
        Keep(order + 1, firstBuy: false);
        coinManager.RemoveCoins(ReviveCoins);
        RefreshCoinDisplay();
        CheckButton(order);
        Celebrate();
    }

    /// <summary>The coin shop over this one; the shop itself refuses a second load within its guard.</summary>
    public void GoToShop() => ShopManager.Open(SceneNames.PetTemp);

    /// <summary>Back to the house, with the chosen mini pet made afresh beside the pet.</summary>
    public void Exit()
    {
        sounds.ClickPlay(ClickSound);
        Store.SetString(PrefKeys.SysString, StoredInstant.ToText(world.Clock.LocalNow));
        Store.Flush();
        world.Scenes.UnloadSceneAsync(SceneNames.PetTemp);
        houseCanvas?.SetActive(true);
        OverlayCameras.Show(houseCameras);
        pets.CheckMiniChar(true);
        // A trial just begun shows its countdown at once, not at the next visit to the living room.
        hud.CheckCounterPetTemp();
    }

    /// <summary>Shows the buttons for carousel place <paramref name="n"/>: buy with its price, or select, selected or revive.</summary>
    public void CheckButton(int n)
    {
        foreach (var button in Buttons)
        {
            button.SetActive(false);
        }
        countofpetsgot = Store.GetInt(PrefKeys.Pet(n + 1), 0);
        if (countofpetsgot < Owned)
        {
            ShowPrice(n);
            Button(BuyButton, true);
            return;
        }
        SetPrice("");
        if (Store.GetInt(PrefKeys.PetLive(n + 1), 0) == 1)
        {
            Button(Selected() == n + 1 ? SelectedButton : SelectButton, true);
        }
        else
        {
            Button(ReviveButton, true);
        }
    }

    /// <summary>
    /// The price shown for place <paramref name="n"/>: the full price less a quarter for each quarter already paid.
    /// Prices are multiples of 4, so the quarters are whole and what is charged is what is shown.
    /// </summary>
    public int Price(int n)
    {
        var full = n < PricesForChar.Length ? PricesForChar[n] : 0;
        return full - full / 4 * Store.GetInt(PrefKeys.Pet(n + 1), 0);
    }

    public void RefreshCoinDisplay()
    {
        if (CoinText is not null)
        {
            CoinText.text = Store.GetInt(PrefKeys.Coins, PrefKeys.DefaultCoins).ToString(CultureInfo.InvariantCulture);
        }
    }

    private void Keep(int k, bool firstBuy)
    {
        Store.SetInt(PrefKeys.Pet(k), Owned);
        Store.SetInt(PrefKeys.PetLive(k), 1);
        Store.SetInt(PrefKeys.SelectedPet, k);
        if (firstBuy)
        {
            Store.SetInt(PrefKeys.PetFirstBuy, 1);
        }
        Store.SetInt(PrefKeys.FirstTimeToSetPet, 1);
        Store.Flush();
    }

    private void Celebrate()
    {
        foreach (var effect in ParticlesBuy)
        {
            effect.SetActive(true);
            Invoke(() => effect.SetActive(false), EffectSeconds);
        }
        if (order < Pets.Length)
        {
            Pets[order].GetComponent<Animator>()?.CrossFade(MiniPetAnimation.Buy, 0.02f, 0);
        }
    }

    private void Show(int n)
    {
        for (var k = 0; k < Pets.Length; k++)
        {
            Pets[k].SetActive(k == n);
        }
    }

    private void ShowPrice(int n) => SetPrice(Price(n).ToString(CultureInfo.InvariantCulture));

    // The price's row, coin and all, shows only with a price in it.
    private void SetPrice(string price)
    {
        if (PriceText is not null)
        {
            PriceText.text = price;
            PriceText.transform.parent?.gameObject.SetActive(price.Length > 0);
        }
    }

    private void Button(int k, bool on)
    {
        if (k < Buttons.Length)
        {
            Buttons[k].SetActive(on);
        }
    }

    private bool TrialTaken() => Store.GetInt(PrefKeys.AlreadyTempChar, 0) == 1;

    private float TimeLeft() => Store.GetFloat(PrefKeys.TempTimeToPet, PrefKeys.DefaultTempTime);

    private int Selected() => Store.GetInt(PrefKeys.SelectedPet, 0);
}
