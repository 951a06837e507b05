using System.Collections;
using Engine;
using Engine.Animation;
using Engine.Timing;
using Engine.UI;
using Game.Host;
using Game.Pet;
using Game.State;

namespace Game.Home;

/// <summary>
/// The settings panel: the sound and microphone switches, the language list with its check mark, the info panel,
/// the links to the maker's other games and privacy policy, and the community panel whose social pages and share
/// button each pay a coin reward once. It sits on the panel's root, so it wakes each time the panel is shown.
/// </summary>
public sealed partial class SettingsManager : Component
{
    [Required] private readonly UISounds sounds = null!;
    [Required] private readonly PremisijeZaTalkinga permission = null!;

    /// <summary>The animator's states: the sub-panels slide in over the main card and back.</summary>
    public const string SlideOut = "SlideOut";
    public const string SlideRevers = "SlideRevers";
    public const string MainState = "Main";

    /// <summary>Seconds between the mute switch's click and the mute, so the click is still heard.</summary>
    public const float MuteDelay = 0.1f;

    private const int ClickSound = 0;
    private const int ToggleSoundIndex = 2;
    private const int PanelSound = 5;

    /// <summary>Sub-panels: [0] community, [1] info, [2] languages.</summary>
    public const int CommunityPanel = 0;
    public const int InfoPanel = 1;
    public const int LanguagesPanel = 2;

    private sealed class ClassState
    {
        public SettingsManager? instance;
        public string Language = "en";
    }

    private static ClassState State => World.Current.Shared<ClassState>();

    public static SettingsManager? instance => InstanceSlot.Live(State.instance);

    /// <summary>The two-letter code of the language shown.</summary>
    public static ref string Language => ref State.Language;

    /// <summary>On means sound on.</summary>
    public Toggle? Sound;

    /// <summary>On means the pet listens.</summary>
    public Toggle? Mic;

    /// <summary>Kept from the design: a switch nothing reacts to, so the panel does not show one.</summary>
    public Toggle? Notification;

    /// <summary>The card and its slide animator (found under the card when not set).</summary>
    public GameObject? SettingsPanel;

    public Animator? SettingsAnim;

    public GameObject[] Panels = [];

    /// <summary>The text that says how sharing went, on the community panel.</summary>
    public Text? ShareNotice;

    /// <summary>Seconds the share notice stays.</summary>
    public float ShareNoticeSeconds = 3f;

    private bool muting;
    private float shareNoticeEnds;

    protected override void Awake() => InstanceSlot.Claim(ref State.instance, this);

    protected override void OnEnable()
    {
        var store = world.Store;
        var stored = store.GetString(PrefKeys.Language, PrefKeys.DefaultLanguage);
        var cut = stored.IndexOf('_', StringComparison.Ordinal);
        Language = cut < 0 ? stored : stored[(cut + 1)..];
        SettingsAnim ??= SettingsPanel?.GetComponentInChildren<Animator>(includeInactive: true);
        // A panel closed while a sub-panel was in front opens on its main card again.
        SettingsAnim?.Play(MainState);
        SettingsAnim?.GetComponent<HudCaseSlide>()?.Snap();
        SettingsPanel?.SetActive(true);
        Sound?.SetIsOnWithoutNotify(store.GetInt(PrefKeys.SoundOnOff, 0) == 0);
        if (store.GetInt(PrefKeys.FirstLaunch, 0) != 0)
        {
            Mic?.SetIsOnWithoutNotify(store.GetInt(PrefKeys.MicOnOff, 0) == 0);
        }
        else
        {
            Mic?.SetIsOnWithoutNotify(false);
            store.SetInt(PrefKeys.MicOnOff, 1);
            store.Flush();
        }
        foreach (var panel in Panels)
        {
            panel.SetActive(false);
        }
        ShowLinks();
        ShareNotice?.gameObject.SetActive(false);
    }

    protected override void Update()
    {
        // The switch shows what the pet does: switched on without the permission, it turns on only once allowed.
        Mic?.SetIsOnWithoutNotify(world.Store.GetInt(PrefKeys.MicOnOff, 0) == 0);
        if (ShareNotice is { gameObject.activeSelf: true } && Time.unscaledTime >= shareNoticeEnds)
        {
            ShareNotice.gameObject.SetActive(false);
        }
    }

    protected override void OnDisable()
    {
        // A panel closed within the click's moment still mutes.
        if (muting)
        {
            Mute();
        }
    }

    /// <summary>The sound switch. Switched off, its click plays before the mute; the key is flushed later.</summary>
    public void ToggleSound()
    {
        if (Sound is { isOn: false })
        {
            sounds.ClickPlay(ToggleSoundIndex);
            muting = true;
            StartCoroutine(MuteAfterClick());
            return;
        }
        muting = false;
        world.Store.SetInt(PrefKeys.SoundOnOff, 0);
        SoundManager.SoundBool = false;
        sounds.ClickPlay(ToggleSoundIndex);
    }

    private IEnumerator MuteAfterClick()
    {
        yield return new WaitForSecondsRealtime(MuteDelay);
        if (muting)
        {
            Mute();
        }
    }

    private void Mute()
    {
        muting = false;
        world.Store.SetInt(PrefKeys.SoundOnOff, 1);
        SoundManager.SoundBool = true;
    }

    /// <summary>
    /// The microphone switch. Switched on by a player who never allowed listening, it asks first (on a desktop, the
    /// game's own question); switched off, the pet stops listening.
    /// </summary>
    public void ToggleMic()
    {
        sounds.ClickPlay(ToggleSoundIndex);
        permission.SwitchMicrophone(Mic is { isOn: true } ? 0 : 1);
    }

    public void Tutorial() => sounds.ClickPlay(ClickSound);

    public void CommunityOC(bool i)
    {
        OpenClose(CommunityPanel, i);
        CheckStateIsAlreadyEarned();
    }

    public void Info(bool i) => OpenClose(InfoPanel, i);

    public void LanguagesOC(bool i)
    {
        sounds.ClickPlay(i ? PanelSound : ClickSound);
        Show(LanguagesPanel, i);
        SetCheckMark();
        Slide(i);
    }

    private void OpenClose(int panel, bool open)
    {
        sounds.ClickPlay(open ? PanelSound : ClickSound);
        Show(panel, open);
        Slide(open);
    }

    private void Show(int panel, bool shown)
    {
        if (panel < Panels.Length)
        {
            Panels[panel].SetActive(shown);
        }
    }

    private void Slide(bool open) => SettingsAnim?.Play(open ? SlideOut : SlideRevers);

    public void MoreGames() => OpenPage(HostPages.MoreGames);

    public void PrivacyPolice() => OpenPage(HostPages.Privacy);

    private void OpenPage(string page)
    {
        sounds.ClickPlay(ClickSound);
        var address = HostPages.Address(page);
        if (address.Length > 0)
        {
            world.Platform.OpenUrl(address);
        }
    }

    /// <summary>The answer of the host's share: says on the community panel whether the invitation went out.</summary>
    public void ShowShared(bool done)
    {
        if (ShareNotice is null)
        {
            return;
        }
        ShareNotice.gameObject.SetActive(true);
        var notice = ShareNotice.GetComponent<tx_LOC>();
        if (notice is not null)
        {
            notice.STRING = ShareNoticeIds[done ? 0 : 1];
            notice.Refresh();
        }
        shareNoticeEnds = Time.unscaledTime + ShareNoticeSeconds;
    }

    /// <summary>The ids the share notice shows, chosen by the host's answer.</summary>
    [TextIds] public static IReadOnlyList<string> ShareNoticeIds => ["settings_share_done", "settings_share_failed"];
}
