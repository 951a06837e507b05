using Engine;

namespace Game.State;

/// <summary>
/// The few facts about the house that every subsystem reads: tutorial mode, the room shown, a toilet visit or a
/// held shower, the sleeping pet, and whether anything is open over the house. They live here, below the home
/// scene's managers and the pet, so the meters, the clock and the level read them without reaching up; the
/// managers' own class-wide names (<c>HouseFacts.ISTUTORIAL</c>, <c>HouseFacts.RoomCount</c>,
/// <c>HouseFacts.Issleeping</c>...) forward here.
/// </summary>
public static class HouseFacts
{
    private sealed class ClassState
    {
        public bool ISTUTORIAL;
        public int RoomCount;
        public bool isintoilet;
        public bool isinbathorsink;
        public bool Issleeping;
        public readonly HashSet<BlocksHouse> shownPanels = [];
    }

    private static ClassState State => World.Current.Shared<ClassState>();

    /// <summary>The first-launch tutorial runs in this load of the home scene.</summary>
    public static ref bool ISTUTORIAL => ref State.ISTUTORIAL;

    /// <summary>The room shown now (see <see cref="Rooms"/>).</summary>
    public static ref int RoomCount => ref State.RoomCount;

    /// <summary>A toilet visit is running: the WC meter recovers instead of draining.</summary>
    public static ref bool isintoilet => ref State.isintoilet;

    /// <summary>The shower is held in the bathroom or sink overlay: the WC meter recovers.</summary>
    public static ref bool isinbathorsink => ref State.isinbathorsink;

    /// <summary>The pet sleeps (the bedroom light is off): sleep recovers and the other meters pause.</summary>
    public static ref bool Issleeping => ref State.Issleeping;

    /// <summary>
    /// The open-panel rule every tap on the house consults: a panel that declares <see cref="BlocksHouse"/> is
    /// shown, another scene is loaded on top of the home scene, or a toilet visit runs.
    /// </summary>
    public static bool PanelOpen(World world) =>
        State.shownPanels.Count > 0 || world.Scenes.sceneCount > 1 || isintoilet;

    internal static void Shown(BlocksHouse panel, bool shown)
    {
        if (shown)
        {
            State.shownPanels.Add(panel);
        }
        else
        {
            State.shownPanels.Remove(panel);
        }
    }
}
