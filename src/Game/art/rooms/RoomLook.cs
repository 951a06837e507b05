using Engine.Rendering;

namespace Game.Art.Rooms;

/// <summary>
/// How a room is dressed: day or night, the chosen item of each furniture catalogue and the hue shift of the
/// tintable items. Indices wrap, so any stored value draws something.
/// </summary>
public readonly record struct RoomLook(
    bool Night = false,
    float Hue = 0f,
    int Wallpaper = 0,
    int Seat = 0,
    int Rug = 0,
    int Lamp = 0,
    int Bed = 0,
    int Decor = 0,
    int Fridge = 0,
    int Table = 0,
    int Toilet = 0,
    int Tub = 0)
{
    /// <summary>Items in every furniture catalogue.</summary>
    public const int ItemCount = 6;

    private static readonly Color NightFilter = Color.Hex("#6f6bb0");

    /// <summary>A colour of the room itself (walls, floor, fixed furniture) under the room's light.</summary>
    public Color Paint(Color c) => Night ? Color.Lerp(c.Multiply(NightFilter), Palette.Ink with { a = c.a }, 0.18f) : c;

    /// <summary>A colour of a tintable item: hue shifted, then lit like the room.</summary>
    public Color Item(Color c) => Paint(Hue == 0f ? c : c.ShiftHue(Hue));

    /// <summary>A catalogue index brought into 0..<see cref="ItemCount"/>-1.</summary>
    public static int Pick(int index) => (index % ItemCount + ItemCount) % ItemCount;
}
