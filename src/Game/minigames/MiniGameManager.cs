using Engine;
using Game.Host;
using Game.State;

namespace Game.Minigames;

/// <summary>
/// The mini-game menu over the house: an entry per game, the sport menu's entry and the maker's other game; a game
/// opens only while the pet is awake enough, else the sleep panel offers the potion.
/// </summary>
public sealed class MiniGameManager : MenuManager
{
    /// <summary>The name the menu's link to the maker's other game is called by.</summary>
    public const string OtherGameLink = "tovi2";

    private sealed class ClassState
    {
        public MiniGameManager? instance;
    }

    private static ClassState State => World.Current.Shared<ClassState>();

    public static MiniGameManager? instance => InstanceSlot.Live(State.instance);

    public GameObject? PrefabLoading;

    /// <summary>The entry that opens the maker's other game, hidden while the host names no page for it.</summary>
    public GameObject? OtherGameEntry;

    protected override string SceneName => SceneNames.MiniGames;

    protected override GameObject? Loading => PrefabLoading;

    protected override void Awake() => InstanceSlot.Claim(ref State.instance, this);

    protected override void OnEnable()
    {
        base.OnEnable();
        OtherGameEntry?.SetActive(HostPages.Address(HostPages.OtherGame).Length > 0);
    }

    /// <summary>Opens the game of scene <paramref name="Game"/>, unless the pet is too tired.</summary>
    public void GoToGame(string Game)
    {
        sounds.ClickPlay(ClickSound);
        if (valueofsleep > SleepGate)
        {
            Enter(Game);
        }
        else
        {
            SleepPanOC(true);
        }
    }

    /// <summary>Opens the page called <paramref name="name"/>; only the maker's other game has one.</summary>
    public void GoToLink(string name)
    {
        sounds.ClickPlay(ClickSound);
        var page = HostPages.Address(HostPages.OtherGame);
        if (name == OtherGameLink && page.Length > 0)
        {
            world.Platform.OpenUrl(page);
        }
    }
}
