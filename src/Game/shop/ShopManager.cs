using System.Globalization;
using Engine;
using Engine.Input;
using Engine.UI;
using Game.Home;
using Game.Host;
using Game.Pet;
using Game.State;

namespace Game.Shop;

/// <summary>
/// The coin shop, opened over whatever scene is short of coins. There are no payments on a desktop: its offer is
/// coins for a bonus clip watched to its end (<see cref="ShopClips"/>), so running short is never a dead end. Closing it
/// refreshes every coin display still loaded and puts the house back as it was (the clothes room, a sleeping pet).
/// </summary>
public sealed class ShopManager : Component, IShopCoinDisplay, IVideoReward
{
    /// <summary>The video name the shop asks the host for; its reward comes back as <see cref="ContinueVideo"/>.</summary>
    public const string ClipVideo = "ShopCoins";

    /// <summary>Seconds a second opening is refused after one: two stacked shops would leave one behind on close.</summary>
    public const float OpenGuardSeconds = 0.5f;

    private sealed class ClassState
    {
        public ShopManager? instance;
        public int coins;
        public float openedAt = float.NegativeInfinity;
    }

    private static ClassState State => World.Current.Shared<ClassState>();

    public static ShopManager? instance => InstanceSlot.Live(State.instance);

    /// <summary>The balance the shop shows.</summary>
    public static ref int coins => ref State.coins;

    public Text? coinstext;

    /// <summary>The stored "scene" at start: who opened the shop ("main" from the house).</summary>
    public string nameofscene = "";

    public GameObject? PrefabLoading;

    /// <summary>The way to the special offers, shown only in a game that has them.</summary>
    public GameObject? SpecialPanel;

    /// <summary>The clip offer's button and the line under it (clips left, or the wait for the next).</summary>
    public Button? ClipButton;
    public Text? ClipNote;

    private const string ClipsLeft = "shop_clips_left";
    private const string ClipsWait = "shop_clips_wait";
    private const string ClipComing = "shop_clip_coming";

    /// <summary>The clip offer's lines under its button, chosen by the shop as the hour goes.</summary>
    [TextIds]
    public static IReadOnlyList<string> ClipLines { get; } = [ClipsLeft, ClipsWait, ClipComing];

    [Required] private readonly IUiSounds sounds = null!;

    private bool closing;

    /// <summary>
    /// Opens the shop over the current scene for <paramref name="fromScene"/> (stored as "scene"). Refused while a
    /// shop is open or was opened less than <see cref="OpenGuardSeconds"/> ago; true when it opens.
    /// </summary>
    public static bool Open(string fromScene)
    {
        var world = World.Current;
        var now = world.Time.unscaledTime;
        if (world.Scenes.IsLoaded(SceneNames.Shop) || now - State.openedAt < OpenGuardSeconds)
        {
            return false;
        }
        State.openedAt = now;
        world.Store.SetString(PrefKeys.Scene, fromScene);
        world.Store.Flush();
        world.Scenes.LoadScene(SceneNames.Shop, LoadSceneMode.Additive);
        return true;
    }

    protected override void Awake() => InstanceSlot.Claim(ref State.instance, this);

    protected override void OnEnable() => RefrechCoinsShop();

    protected override void Start()
    {
        nameofscene = world.Store.GetString(PrefKeys.Scene, "");
        PrefabLoad(false);
        // The special offers are the house's: they pay into its coins, foods and catalogues.
        SpecialPanel?.SetActive(world.Scenes.IsRegistered(SceneNames.Promotion) && world.Scenes.IsLoaded(SceneNames.Main));
    }

    protected override void Update()
    {
        ShowClipOffer();
        if (Input.GetKeyDown(Key.Escape))
        {
            Close();
        }
    }

    /// <summary>The balance again from the store.</summary>
    public void RefrechCoinsShop()
    {
        coins = world.Store.GetInt(PrefKeys.Coins, PrefKeys.DefaultCoins);
        if (coinstext is not null)
        {
            coinstext.text = coins.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Adds <paramref name="i"/> coins to the stored balance and refreshes every coin display.</summary>
    public void AddCoins(int i)
    {
        coins = Saturating.Add(world.Store.GetInt(PrefKeys.Coins, PrefKeys.DefaultCoins), i);
        world.Store.SetInt(PrefKeys.Coins, coins);
        world.Store.Flush();
        RefreshAll();
        RefrechCoinsShop();
    }

    public void PrefabLoad(bool i) => PrefabLoading?.SetActive(i);

    /// <summary>The special offers replace the shop.</summary>
    public void OCSpecial(bool i)
    {
        sounds.ClickPlay(0);
        if (!i)
        {
            return;
        }
        world.Scenes.LoadScene(SceneNames.Promotion, LoadSceneMode.Additive);
        world.Scenes.UnloadSceneAsync(SceneNames.Shop);
    }

    /// <summary>Asks the host for a bonus clip, while the hour still pays for one and a clip is ready.</summary>
    public void WatchClip()
    {
        sounds.ClickPlay(0);
        if (ShopClips.Left(world.Store, world.Clock.LocalNow) > 0 && Ads.IHaveWW)
        {
            Ads.instance?.ShowVideo(ClipVideo);
        }
    }

    /// <summary>The clip ran to its end: its coins, unless the hour's clips were used up meanwhile.</summary>
    public void ContinueVideo()
    {
        if (ShopClips.Take(world.Store, world.Clock.LocalNow))
        {
            sounds.ClickPlay(1);
            AddCoins(ShopClips.Coins);
        }
    }

    /// <summary>Leaves the shop (close button, back key); a second call while it goes does nothing.</summary>
    public void Close()
    {
        if (closing)
        {
            return;
        }
        closing = true;
        world.Store.SetInt(PrefKeys.Coins, coins);
        world.Store.Flush();
        PrefabLoad(true);
        world.Scenes.UnloadSceneAsync(SceneNames.Shop);
        sounds.ClickPlay(0);
        ResumeHouse();
        RefreshAll();
    }

    /// <summary>Every coin display of the scenes still loaded shows the stored balance again.</summary>
    public void RefreshAll()
    {
        foreach (var display in world.FindObjectsOfType<ICoinDisplay>())
        {
            display.RefreshCoinDisplay();
        }
    }

    // The shop may have opened over the house: the pet goes back to its idle (or its sleep), and a shop opened from
    // the clothes room returns there with the room's panel rebuilt.
    private static void ResumeHouse()
    {
        var pet = CharacterManager.instance;
        pet?.PlayAnim(CharacterManager.Issleeping ? PetStateNames.Sleep_Iddle : PetStateNames.CheckIddleState, 0f, PetAnimation.BaseLayer);
        if (RoomManager.instance is { } rooms && rooms.Room.Length > RoomManager.ClothesRoom && rooms.Room[RoomManager.ClothesRoom] is { activeSelf: true })
        {
            rooms.GoToClothRoom();
        }
    }

    private void ShowClipOffer()
    {
        var now = world.Clock.LocalNow;
        var left = ShopClips.Left(world.Store, now);
        if (ClipButton is not null)
        {
            ClipButton.interactable = left > 0 && Ads.IHaveWW;
        }
        if (ClipNote is null)
        {
            return;
        }
        var wait = ShopClips.Wait(world.Store, now);
        ClipNote.text = left <= 0
            ? string.Format(CultureInfo.InvariantCulture, TextManager.GetText(ClipsWait)!, Math.Max(1, (int)Math.Ceiling(wait.TotalMinutes)))
            : Ads.IHaveWW ? string.Format(CultureInfo.InvariantCulture, TextManager.GetText(ClipsLeft)!, left) : TextManager.GetText(ClipComing)!;
    }
}
