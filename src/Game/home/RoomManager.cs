using Engine;
using Game.Care;
using Game.Host;
using Game.Pet;
using Game.State;

namespace Game.Home;

/// <summary>
/// The house's rooms: which one is shown and whether a toilet visit or a held shower is running.
/// The room flags are class-wide so the meters and the time manager can read them from any scene.
/// </summary>
public sealed partial class RoomManager : Component
{
    [Required] private readonly Ads ads = null!;
    [Required] private readonly ArrangManager hud = null!;
    [Required] private readonly CharacterControllSound petSound = null!;
    [Required] private readonly CharacterManager pet = null!;
    [Required] private readonly FoodManager food = null!;
    [Required] private readonly KitchenHangryManager hunger = null!;
    [Required] private readonly LevelManager level = null!;
    [Required] private readonly LightControl lights = null!;
    [Required] private readonly SoundManager soundManager = null!;
    [Required] private readonly TimeManager timeManager = null!;
    [Required] private readonly Tutorial.TutorialManager tutorial = null!;
    [Required] private readonly UISounds sounds = null!;
    [Required] private readonly WcValueManager wc = null!;

    /// <summary>Room indices: 4 is never assigned.</summary>
    public const int LivingRoom = Rooms.LivingRoom;
    public const int Kitchen = Rooms.Kitchen;
    public const int Wc = Rooms.Wc;
    public const int Bedroom = Rooms.Bedroom;
    public const int ClothesRoom = Rooms.ClothesRoom;

    private sealed class ClassState
    {
        public RoomManager? instance;
        public bool firstloading = true;
    }

    private static ClassState State => World.Current.Shared<ClassState>();

    public static RoomManager? instance => InstanceSlot.Live(State.instance);

    /// <summary>The room shown now (see the room constants).</summary>
    public static ref int RoomCount => ref HouseFacts.RoomCount;

    /// <summary>A toilet visit is running: the WC meter recovers instead of draining.</summary>
    public static ref bool isintoilet => ref HouseFacts.isintoilet;

    /// <summary>The shower is held in the bathroom or sink overlay: the WC meter recovers.</summary>
    public static ref bool isinbathorsink => ref HouseFacts.isinbathorsink;

    /// <summary>True from program start until the first room entry, which leaves the need texts alone.</summary>
    public static ref bool firstloading => ref State.firstloading;

    /// <summary>The WC door is allowed to animate.</summary>
    public static bool cananimatedoor => true;

    protected override void Awake() => InstanceSlot.Claim(ref State.instance, this);
}
