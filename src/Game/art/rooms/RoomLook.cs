using Engine.Rendering;

namespace Game.Art.Rooms;

/// <summary>
/// One catalogue's choice: the item shown and the hue shift the player gave it, in degrees (0 leaves it as drawn).
/// Any index draws something: it wraps round the catalogue. A whole number is item that many, untinted.
/// </summary>
public readonly record struct RoomItem(int Index, float Hue = 0f)
{
    public static implicit operator RoomItem(int index) => new(index);

    /// <summary>
    /// This choice inside a catalogue of <paramref name="names"/>: the index wrapped into the list, and the hue kept
    /// only for an item of <paramref name="hueItems"/> (the others are drawn in their own colours).
    /// </summary>
    public RoomItem In(IReadOnlyList<string> names, IReadOnlySet<int> hueItems)
    {
        var i = RoomLook.Wrap(Index, names.Count);
        return new RoomItem(i, hueItems.Contains(i) ? Hue : 0f);
    }
}

/// <summary>
/// How the house is dressed: day or night and the chosen item of every room catalogue, each with its own hue.
/// Living room: <see cref="Wallpaper"/>, <see cref="Box"/>, <see cref="Seat"/> (the chair), <see cref="Console"/>,
/// <see cref="Rug"/> (the carpet), <see cref="Decor"/>; kitchen: <see cref="Fridge"/>, <see cref="Table"/>; WC:
/// <see cref="Toilet"/>, <see cref="Tub"/>; bedroom: <see cref="BedroomWallpaper"/>, <see cref="Bed"/>,
/// <see cref="BedroomDecor"/>. Each catalogue's art class lists its items' <c>Names</c> (item 0 first) and the
/// <c>HueItems</c> that take a hue.
/// </summary>
public readonly record struct RoomLook(
    bool Night = false,
    RoomItem Wallpaper = default,
    RoomItem Box = default,
    RoomItem Seat = default,
    RoomItem Console = default,
    RoomItem Rug = default,
    RoomItem Decor = default,
    RoomItem Fridge = default,
    RoomItem Table = default,
    RoomItem Toilet = default,
    RoomItem Tub = default,
    RoomItem BedroomWallpaper = default,
    RoomItem Bed = default,
    RoomItem BedroomDecor = default)
{
    private static readonly Color NightFilter = Color.Hex("#6f6bb0");

    /// <summary>A colour of the room itself (walls, floor, fixed furniture) under the room's light.</summary>
    public Color Paint(Color c) => Night ? Color.Lerp(c.Multiply(NightFilter), Palette.Ink with { a = c.a }, 0.18f) : c;

    /// <summary>A colour of an item: shifted by the item's <paramref name="hue"/>, then lit like the room.</summary>
    public Color Item(Color c, float hue) => Paint(hue == 0f ? c : c.ShiftHue(hue));

    /// <summary>An index brought into 0..<paramref name="count"/>-1, from either side.</summary>
    public static int Wrap(int index, int count) => (index % count + count) % count;
}
