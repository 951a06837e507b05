using Engine;
using Game.Host;
using Game.State;

namespace Game.Minigames;

/// <summary>
/// The sport menu: three sport tiles (<see cref="SportSelectScene"/>), each sport guarded by its stored lives, refilled
/// for 10 coins or by a bonus clip on the no-lives panel; the sleep gate and potion as on the mini-game menu, and a
/// first-visit hint.
/// </summary>
public sealed class SportManager : MenuManager, IVideoReward
{
    /// <summary>A refill's lives, and what a refill costs in coins.</summary>
    public const int FullLives = 10;

    public const int RefillPrice = 10;

    /// <summary>What the sport's name is followed by to name its refill clip.</summary>
    public const string RefillVideoSuffix = "watchvideosportscene";

    private sealed class ClassState
    {
        public SportManager? instance;
        public bool IsUiEnabled;
        public string nameofgame = "";
    }

    private static ClassState State => World.Current.Shared<ClassState>();

    public static SportManager? instance => InstanceSlot.Live(State.instance);

    /// <summary>A panel of the menu is open: the tiles ignore taps.</summary>
    public static ref bool IsUiEnabled => ref State.IsUiEnabled;

    /// <summary>The sport whose lives the no-lives panel refills.</summary>
    public static ref string nameofgame => ref State.nameofgame;

    public GameObject? LoadingPanel;
    public GameObject? Tutorial;
    public GameObject? NoLifesPanel;
    public GameObject? watchvideobutton;

    protected override string SceneName => SceneNames.SelectSport;

    protected override GameObject? Loading => LoadingPanel;

    protected override void Awake() => InstanceSlot.Claim(ref State.instance, this);

    protected override void OnEnable()
    {
        IsUiEnabled = false;
        base.OnEnable();
        Tutorial?.SetActive(world.Store.GetInt(PrefKeys.SportSelect, 0) == 0);
    }

    public override void SleepPanOC(bool i)
    {
        IsUiEnabled = i;
        base.SleepPanOC(i);
        sounds.ClickPlay(ClickSound);
    }

    /// <summary>Opens or closes the no-lives panel.</summary>
    public void NoLifesED(bool i)
    {
        IsUiEnabled = i;
        NoLifesPanel?.SetActive(i);
        sounds.ClickPlay(ClickSound);
        CheckWatchVideoButton();
    }

    public void NoLifesDisablePanel() => NoLifesED(false);

    /// <summary>The refill clip's button shows exactly when a clip is ready.</summary>
    public void CheckWatchVideoButton() => watchvideobutton?.SetActive(Ads.IHaveWW);

    /// <summary>Refills the sport's lives for <see cref="RefillPrice"/> coins; a balance short of it opens the shop.</summary>
    public void ContinueCoins()
    {
        if (coins - RefillPrice < 0)
        {
            GoToShop();
            return;
        }
        sounds.ClickPlay(ClickSound);
        coins -= RefillPrice;
        world.Store.SetInt(PrefKeys.Coins, coins);
        world.Store.SetInt(PrefKeys.Lives(nameofgame), FullLives);
        world.Store.Flush();
        RefreshCoinDisplay();
        NoLifesED(false);
    }

    /// <summary>Asks the host for the sport's refill clip, when one is ready.</summary>
    public void WatchVideo()
    {
        if (Ads.IHaveWW)
        {
            ads.ShowVideo(nameofgame + RefillVideoSuffix);
        }
    }

    /// <summary>The refill clip was watched: the sport's lives are full again.</summary>
    public void ContinueVideo()
    {
        world.Store.SetInt(PrefKeys.Lives(nameofgame), FullLives);
        world.Store.Flush();
        NoLifesED(false);
    }

    /// <summary>A sport tile was tapped: the lives come first, then the sleep gate, then the sport opens.</summary>
    public void Choose(string scenename)
    {
        if (IsUiEnabled)
        {
            return;
        }
        if (world.Store.GetInt(PrefKeys.Lives(scenename), 0) < 1)
        {
            nameofgame = scenename;
            NoLifesED(true);
            return;
        }
        if (!(world.Store.GetFloat(PrefKeys.SleepValue, 0f) > SleepGate))
        {
            SleepPanOC(true);
            return;
        }
        world.Store.SetInt(PrefKeys.SportSelect, 1);
        world.Store.Flush();
        Enter(scenename);
    }
}
