using Engine;
using Engine.Animation;
using Engine.UI;
using Game.State;

namespace Game.Home;

/// <summary>The HUD controller's start of the home scene: tutorial mode, the pet's name, the rating counter and the language.</summary>
public sealed partial class ArrangManager
{
    /// <summary>The hidden test panel, shown only to a pet named with the access code.</summary>
    public GameObject? TESTUI;

    /// <summary>The pet's name.</summary>
    public string NameOfChar = PrefKeys.DefaultName;

    /// <summary>The name input field of the settings panel.</summary>
    public InputField? NameField;

    /// <summary>The need panel and its slide animation ("Inside" shown, "Outside" tucked away).</summary>
    public GameObject? HudCaseHider;

    public Animator? hudcs;

    /// <summary>The skip button shown during the tutorial.</summary>
    public GameObject? SkipTutorialButton;

    /// <summary>The HUD's side buttons, which the tutorial keeps out of the way.</summary>
    public GameObject? SideButtons;

    protected override void Awake()
    {
        InstanceSlot.Claim(ref State.instance, this);
        hudcs ??= HudCaseHider?.GetComponent<Animator>();
        var store = world.Store;
        // Anything but 1 counts as not wearing the special costume; the key is written back in that form.
        var special = store.GetInt(PrefKeys.IsSpecial, 0) == 1;
        store.SetInt(PrefKeys.IsSpecial, special ? 1 : 0);
        Custom.InstatiateArrangItems.ISSPECIAL = special;
        store.Flush();
        ISTUTORIAL = store.GetInt(PrefKeys.FirstLaunch, 0) == 0;
        SkipTutorialButton?.SetActive(ISTUTORIAL);
        SideButtons?.SetActive(!ISTUTORIAL);
        if (ISTUTORIAL)
        {
            // A tutorial left at lights out starts again from the beginning, with the pet clean and awake.
            store.SetInt(PrefKeys.IsDirty, 0);
            store.SetInt(PrefKeys.IsSleep, 0);
            store.Flush();
        }
    }

    protected override void Start()
    {
        var store = world.Store;
        NameOfChar = store.GetString(PrefKeys.Name, PrefKeys.DefaultName);
        ShowTestPanel();
        HudButtons?.SetActive(true);
        CountRatingStart();
        TextManager.SetLanguage(store.GetString(PrefKeys.Language, PrefKeys.DefaultLanguage));
    }

    /// <summary>The rating prompt comes back every fourth start until the player answers it.</summary>
    private void CountRatingStart()
    {
        var store = world.Store;
        if (store.GetInt(PrefKeys.RateIt, 0) != 0)
        {
            return;
        }
        var starts = store.GetInt(PrefKeys.Rate, 0);
        if (starts == HudSettings.RateEvery)
        {
            RatePanelOC(true);
            store.SetInt(PrefKeys.Rate, 0);
        }
        else
        {
            store.SetInt(PrefKeys.Rate, starts + 1);
        }
        store.Flush();
    }

    private void ShowTestPanel() => TESTUI?.SetActive(world.Store.GetString(PrefKeys.Name, "") == HudSettings.AccessCode);
}
