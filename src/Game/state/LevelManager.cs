using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Store;
using Engine.UI;

namespace Game.State;

/// <summary>
/// Experience and level: meter gains give experience, and every 100 points raise the level. A level-up waits
/// until the pet is awake in the living room with nothing open and no urgent WC need, so the XP may grow past 100
/// meanwhile; every room change calls <see cref="AdXp"/> with 0 to give a waiting level-up its chance.
/// </summary>
public sealed class LevelManager : Component
{
    /// <summary>XP needed for each level; it does not grow with the level.</summary>
    public const float XpPerLevel = 100f;

    /// <summary>Below this WC meter the pet needs the toilet, and a level-up waits.</summary>
    public const float UrgentNeed = 20f;

    /// <summary>Fill per second of the XP bar: empty to full in 8 s.</summary>
    public const float BarSpeed = 0.125f;

    /// <summary>The map cannot be opened again for this long after a tap.</summary>
    public const float MapGuardSeconds = 0.5f;

    private const float LevelUpSoundDelay = 0.2f;
    private const int ClickSound = 0;
    private const int LevelUpSound = 3;
    private const int CloseSound = 5;

    private sealed class ClassState
    {
        public LevelManager? instance;
        public int LevelCurrect;
        public float xp;
    }

    private static ClassState State => World.Current.Shared<ClassState>();

    public static LevelManager? instance => InstanceSlot.Live(State.instance);

    /// <summary>The level read when the manager started; level-ups do not change it.</summary>
    public static ref int LevelCurrect => ref State.LevelCurrect;

    /// <summary>XP toward the next level; 100 or more means a level-up is waiting.</summary>
    public static ref float xp => ref State.xp;

    public GameObject? LevelUpPanel;

    /// <summary>The birthday room shown over the house when the pet grows.</summary>
    public GameObject? BirthDayRoom;
    public Text? levelUPleveltext;
    public Image? LevelDisplay;
    public RectTransform? WavePos;
    public Text? LevelText;

    /// <summary>The XP bar has to catch up with <see cref="xp"/>.</summary>
    public bool addit;

    /// <summary>The level map is on its way; a second tap is ignored.</summary>
    public bool clickmap;

    [Required] private readonly IUiSounds sounds = null!;
    [Required] private readonly ILevelUpRewards rewards = null!;
    [Required] private readonly IInterstitials interstitials = null!;

    protected override void Awake() => InstanceSlot.Claim(ref State.instance, this);

    protected override void Start()
    {
        var store = world.Store;
        if (HouseFacts.ISTUTORIAL)
        {
            store.SetInt(PrefKeys.Level, PrefKeys.DefaultLevel);
            LevelCurrect = StoredLevel(store);
            store.SetFloat(PrefKeys.Xplvl, 0f);
            store.Flush();
        }
        else
        {
            LevelCurrect = StoredLevel(store);
            ShowLevel(LevelText, LevelCurrect);
        }
        xp = StoredXp(store);
    }

    protected override void Update()
    {
        if (!addit || LevelDisplay is null)
        {
            return;
        }
        var target = xp / XpPerLevel;
        if (MathF.Abs(LevelDisplay.fillAmount - target) <= 0.01f)
        {
            return;
        }
        // The bar only grows by itself; a level-up empties it at once.
        if (LevelDisplay.fillAmount < target)
        {
            LevelDisplay.fillAmount += Time.deltaTime * BarSpeed;
        }
        if (WavePos is not null)
        {
            // The wave rides on top of the filling: 60 px below the bar's centre when empty, 80 px above it when
            // full (screen y grows downward).
            WavePos.anchoredPosition = new Vector2(WavePos.anchoredPosition.X, 60f - LevelDisplay.fillAmount * 140f);
        }
    }

    /// <summary>Adds experience (negative takes it away) and raises the level when it may.</summary>
    public void AdXp(float value)
    {
        xp += value;
        if (xp >= XpPerLevel && MayLevelUp())
        {
            PanelED();
            xp = 0f;
        }
        world.Store.SetFloat(PrefKeys.Xplvl, xp);
        world.Store.Flush();
        addit = true;
    }

    /// <summary>Raises the level and opens the level-up panel with its rewards.</summary>
    public void PanelED()
    {
        LevelUp();
        rewards.EnterLevelUP();
    }

    /// <summary>Counts one level up, empties the XP bar and shows the new level on the HUD and the panel.</summary>
    public void LevelUp()
    {
        Invoke(() => sounds.ClickPlay(LevelUpSound), LevelUpSoundDelay);
        LevelUpPanel?.SetActive(true);
        var store = world.Store;
        // A store that never held a level is at the first one, as every other reader of the key assumes; the last
        // level there is stays the last.
        var level = Saturating.Add(StoredLevel(store), 1);
        store.SetInt(PrefKeys.Level, level);
        if (LevelDisplay is not null)
        {
            LevelDisplay.fillAmount = 0f;
        }
        xp = 0f;
        store.SetFloat(PrefKeys.Xplvl, 0f);
        addit = true;
        store.SetInt(PrefKeys.GiftCards, 1);
        store.Flush();
        ShowLevel(LevelText, level);
        ShowLevel(levelUPleveltext, level);
    }

    /// <summary>Closes the level-up panel.</summary>
    public void CloseLevelUp()
    {
        sounds.ClickPlay(CloseSound);
        LevelUpPanel?.SetActive(false);
    }

    /// <summary>The level-up panel's collect button: closes it, with an interstitial outside the tutorial.</summary>
    public void CollectIt()
    {
        CloseLevelUp();
        if (!HouseFacts.ISTUTORIAL)
        {
            interstitials.ShowInterstitial();
        }
    }

    /// <summary>The map button: opens the level map on top of the house when nothing else is open.</summary>
    public void OpenMap()
    {
        if (HouseFacts.ISTUTORIAL || clickmap || PanelOpen() || world.Scenes.IsLoaded(SceneNames.BathRoom))
        {
            return;
        }
        sounds.ClickPlay(ClickSound);
        world.Scenes.LoadScene(SceneNames.Level, LoadSceneMode.Additive);
        clickmap = true;
        Invoke(() => clickmap = false, MapGuardSeconds);
    }

    /// <summary>A testing control: empties the four live meters without touching the store.</summary>
    public void ResetToZero()
    {
        HappinesManager.value = 0f;
        KitchenHangryManager.value = 0f;
        WcValueManager.value = 0f;
        BedroomSleepManager.value = 0f;
    }

    /// <summary>The stored level, at least the first: a save can hold any number, and no level is below the first.</summary>
    public static int StoredLevel(IStore store) => Math.Max(PrefKeys.DefaultLevel, store.GetInt(PrefKeys.Level, PrefKeys.DefaultLevel));

    // XP that is not a number would never reach a level-up, nor fill the bar.
    private static float StoredXp(IStore store) => store.GetFloat(PrefKeys.Xplvl, 0f) is var xp && float.IsFinite(xp) ? Math.Max(xp, 0f) : 0f;

    private bool MayLevelUp() =>
        HouseFacts.RoomCount == Rooms.LivingRoom
        && !HouseFacts.Issleeping
        && !PanelOpen()
        && WcValueManager.value >= UrgentNeed;

    private bool PanelOpen() => HouseFacts.PanelOpen(world);

    private static void ShowLevel(Text? text, int level)
    {
        if (text is not null)
        {
            text.text = level.ToString(CultureInfo.InvariantCulture);
        }
    }
}
