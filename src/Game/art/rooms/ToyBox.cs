using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Rooms;

/// <summary>
/// The living room's box catalogue: the toy box in the corner that the game console stands on. Every box is drawn in
/// the console's frame (<see cref="GameConsole.Size"/>) with its lid at the same height, so any console sits on any box.
/// </summary>
public static class ToyBox
{
    /// <summary>Every item's name, item 0 first; the count is the catalogue's length (indices wrap).</summary>
    public static IReadOnlyList<string> Names { get; } =
        ["Star Toy Chest", "Treasure Chest", "Wicker Basket", "Striped Toy Box", "Cardboard Box", "Dotty Crate", "Bunny Box", "Rainbow Drawers"];

    /// <summary>The items that take the hue slider's tint; the others keep their own colours.</summary>
    public static IReadOnlySet<int> HueItems { get; } = new HashSet<int> { 0, 3, 5 };

    /// <summary>Where a box's lid is, in the console's frame: the console stands on it.</summary>
    public const float Lid = 84f;

    private static readonly Color Chest = Color.Hex("#8fc9f0");

    /// <summary>Draws box <paramref name="item"/> in <paramref name="r"/>, the same rectangle the console is given.</summary>
    public static void Draw(IPainter p, Rect r, RoomItem item, RoomLook look)
    {
        var (i, hue) = item.In(Names, HueItems);
        ArtFrame.Enter(p, r, GameConsole.Size);
        RoomShapes.Shadow(p, new Vector2(75, 146), new Vector2(70, 7), look);
        switch (i)
        {
            default:
                var chest = look.Item(Chest, hue);
                p.FillRoundedRect(new Rect(8, Lid, 134, 62), 10, chest.Darker(0.12f));
                p.FillRoundedRect(new Rect(8, Lid, 134, 20), 8, chest);
                RoomShapes.Star(p, new Vector2(40, 124), 6, look.Paint(Palette.Star));
                Wallpaper.Heart(p, new Vector2(108, 122), 8, look.Paint(Palette.Blush));
                p.FillRoundedRect(new Rect(66, 98, 18, 14), 4, look.Paint(Palette.Star.Darker(0.2f)));
                break;
        }
        p.Pop();
    }
}
