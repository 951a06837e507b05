using Engine;

namespace Game.Home;

/// <summary>
/// The house's rooms: which one is shown and whether a toilet visit or a held shower is running.
/// The room flags are class-wide so the meters and the time manager can read them from any scene.
/// </summary>
public sealed partial class RoomManager : Component
{
    /// <summary>Room indices: 4 is never assigned.</summary>
    public const int LivingRoom = 0;
    public const int Kitchen = 1;
    public const int Wc = 2;
    public const int Bedroom = 3;
    public const int ClothesRoom = 5;

    private sealed class ClassState
    {
        public RoomManager? instance;
        public int RoomCount;
        public bool isintoilet;
        public bool isinbathorsink;
        public bool firstloading = true;
    }

    private static ClassState State => World.Current.Shared<ClassState>();

    public static RoomManager? instance => InstanceSlot.Live(State.instance);

    /// <summary>The room shown now (see the room constants).</summary>
    public static int RoomCount
    {
        get => State.RoomCount;
        set => State.RoomCount = value;
    }

    /// <summary>A toilet visit is running: the WC meter recovers instead of draining.</summary>
    public static bool isintoilet
    {
        get => State.isintoilet;
        set => State.isintoilet = value;
    }

    /// <summary>The shower is held in the bathroom or sink overlay: the WC meter recovers.</summary>
    public static bool isinbathorsink
    {
        get => State.isinbathorsink;
        set => State.isinbathorsink = value;
    }

    /// <summary>True from program start until the first room entry, which leaves the need texts alone.</summary>
    public static bool firstloading
    {
        get => State.firstloading;
        set => State.firstloading = value;
    }

    /// <summary>The WC door is allowed to animate.</summary>
    public static bool cananimatedoor => true;

    protected override void Awake() => InstanceSlot.Claim(ref State.instance, this);
}
