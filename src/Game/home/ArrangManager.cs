using Engine;
using Game.State;

namespace Game.Home;

/// <summary>
/// The home scene's HUD controller. It decides tutorial mode and answers the open-panel rule that house objects,
/// the pet and most buttons consult before they react to a tap.
/// </summary>
public sealed partial class ArrangManager : Component
{
    private sealed class ClassState
    {
        public ArrangManager? instance;
        public bool ISTUTORIAL;
    }

    /// <summary>What the shop finds in "scene" when the home scene opened it.</summary>
    private const string ShopReturnHome = "main";

    private static ClassState State => World.Current.Shared<ClassState>();

    private SceneLoad? shopLoad;

    public static ArrangManager? instance => InstanceSlot.Live(State.instance);

    /// <summary>The first-launch tutorial runs in this load of the home scene.</summary>
    public static bool ISTUTORIAL
    {
        get => State.ISTUTORIAL;
        set => State.ISTUTORIAL = value;
    }

    protected override void Awake() => InstanceSlot.Claim(ref State.instance, this);

    /// <summary>
    /// True while anything is open over the house: another scene on top of the home scene or a toilet visit.
    /// The HUD's own panels join this rule as they are built.
    /// </summary>
    public bool CheckPanels() => world.Scenes.sceneCount > 1 || RoomManager.isintoilet;

    /// <summary>
    /// Opens the shop on top of the home scene for a purchase the balance cannot pay, remembering where it returns to.
    /// A shop already open or on its way is not opened a second time: two stacked copies would leave one behind on close.
    /// </summary>
    public void GoToShopFromArrangment()
    {
        if (world.Scenes.IsLoaded(SceneNames.Shop) || shopLoad is { isDone: false })
        {
            return;
        }
        world.Store.SetString(PrefKeys.Scene, ShopReturnHome);
        world.Store.Flush();
        shopLoad = world.Scenes.LoadSceneAsync(SceneNames.Shop, LoadSceneMode.Additive);
    }
}
