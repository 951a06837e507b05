using Engine;
using Game.Host;
using Game.Pet;
using Game.Shop;
using Game.State;

namespace Game.Home;

/// <summary>
/// The home scene's HUD controller. It decides tutorial mode and answers the open-panel rule that house objects,
/// the pet and most buttons consult before they react to a tap.
/// </summary>
public sealed partial class ArrangManager : Component, IShopEntry
{
    [Required] private readonly Ads ads = null!;
    [Required] private readonly BedroomSleepManager sleep = null!;
    [Required] private readonly CharacterManager pet = null!;
    [Required] private readonly CharacterControllSound petSound = null!;
    [Required] private readonly CoinManager coinManager = null!;
    [Required] private readonly Care.FoodManager food = null!;
    [Required] private readonly RoomManager rooms = null!;
    [Required] private readonly SoundManager soundManager = null!;
    [Required] private readonly TimeManager timeManager = null!;
    [Required] private readonly UISounds sounds = null!;

    private sealed class ClassState
    {
        public ArrangManager? instance;
        public bool IsPlayInside = true;
    }

    /// <summary>What the shop finds in "scene" when the home scene opened it.</summary>
    private const string ShopReturnHome = "main";

    private static ClassState State => World.Current.Shared<ClassState>();

    public static ArrangManager? instance => InstanceSlot.Live(State.instance);

    /// <summary>The first-launch tutorial runs in this load of the home scene.</summary>
    public static ref bool ISTUTORIAL => ref HouseFacts.ISTUTORIAL;

    /// <summary>
    /// True while anything is open over the house: a shown panel or overlay that declares <see cref="BlocksHouse"/>
    /// (the HUD's panels, an arrangement canvas of a house room, the level-up panel, its spinner, the birthday room,
    /// the listen question), another scene on top of the home scene, or a toilet visit.
    /// </summary>
    public bool CheckPanels() => HouseFacts.PanelOpen(world);

    private static bool Shown(GameObject? panel) => panel is { activeSelf: true };

    /// <summary>The need panel is slid in and its texts count down to hiding.</summary>
    public static ref bool IsPlayInside => ref State.IsPlayInside;

    /// <summary>
    /// Opens the shop on top of the home scene for a purchase the balance cannot pay, remembering where it returns to.
    /// A shop already open or on its way is not opened a second time: two stacked copies would leave one behind on close.
    /// </summary>
    public void GoToShopFromArrangment() => ShopManager.Open(ShopReturnHome);
}
