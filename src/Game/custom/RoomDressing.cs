using Engine;
using Game.Art.Rooms;
using Game.State;

namespace Game.Custom;

/// <summary>
/// How each room is dressed, read from its catalogues: the item standing at each catalogue's place and its tint.
/// The house's drawings ask it for the look of the room they draw.
/// </summary>
public sealed class RoomDressing : Component
{
    private sealed class ClassState
    {
        public RoomDressing? instance;
    }

    private static ClassState State => World.Current.Shared<ClassState>();

    public static RoomDressing? instance => InstanceSlot.Live(State.instance);

    /// <summary>The catalogues of each room by room index, in the order of <see cref="Catalogues.ByRoom"/>.</summary>
    public InstatiateArrangItems[][] Rooms = [];

    protected override void Awake() => InstanceSlot.Claim(ref State.instance, this);

    /// <summary>The look of <paramref name="room"/> now, by day or night; plain when the house has no catalogues.</summary>
    public static RoomLook Look(int room)
    {
        var night = HouseFacts.Issleeping;
        return instance is { } dressing ? dressing.LookOf(room, night) : new RoomLook(Night: night);
    }

    private RoomLook LookOf(int room, bool night)
    {
        RoomItem Item(int k) => room >= 0 && room < Rooms.Length && k < Rooms[room].Length
            ? new RoomItem(Rooms[room][k].ShownIndex, Rooms[room][k].HueDegrees)
            : default;
        return room switch
        {
            Game.State.Rooms.LivingRoom => new RoomLook(night, Wallpaper: Item(0), Box: Item(1), Seat: Item(2), Console: Item(3),
                Rug: Item(4), Decor: Item(5)),
            Game.State.Rooms.Kitchen => new RoomLook(night, Fridge: Item(0), Table: Item(1)),
            Game.State.Rooms.Wc => new RoomLook(night, Toilet: Item(0), Tub: Item(1)),
            Game.State.Rooms.Bedroom => new RoomLook(night, BedroomWallpaper: Item(0), Bed: Item(1), BedroomDecor: Item(2)),
            _ => new RoomLook(Night: night),
        };
    }
}
