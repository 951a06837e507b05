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
        InstatiateArrangItems? At(int k) => room >= 0 && room < Rooms.Length && k < Rooms[room].Length ? Rooms[room][k] : null;
        int Item(int k) => At(k)?.ShownIndex ?? 0;
        float Hue(int k) => At(k)?.HueDegrees ?? 0f;
        return room switch
        {
            Game.State.Rooms.LivingRoom => new RoomLook(night, Hue(2), Wallpaper: Item(0), Seat: Item(2), Rug: Item(4), Decor: Item(5)),
            Game.State.Rooms.Kitchen => new RoomLook(night, Hue(1), Fridge: Item(0), Table: Item(1)),
            Game.State.Rooms.Wc => new RoomLook(night, Hue(0), Toilet: Item(0), Tub: Item(1)),
            Game.State.Rooms.Bedroom => new RoomLook(night, Hue(1), Wallpaper: Item(0), Bed: Item(1), Decor: Item(2)),
            _ => new RoomLook(Night: night),
        };
    }
}
