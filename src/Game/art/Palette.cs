/*
 * Holds the colours the drawing code shares, parsed from hex once and then tinted, lightened or
 * darkened where they are used. A change here reaches unrelated pictures: FurShade colours the
 * pet's shaded side, the splash house's door and the stalk of the food thought's apple.
 */
using Engine.Rendering;

namespace Game.Art;

/// <summary>The game's colours: soft pastels with a deep plum for ink, so every screen feels like one house.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex("#3b2a4f");
    public static readonly Color Cream = Color.Hex("#fff6e9");
    /// <summary>
    /// The splash also covers part of its moon with a lightened copy of this.
    /// </summary>
    public static readonly Color SkyTop = Color.Hex("#9d8cf0");
    public static readonly Color SkyBottom = Color.Hex("#ffc6b3");
    public static readonly Color TallSkyTop = Color.Hex("#7f74e0");
    public static readonly Color Hill = Color.Hex("#8fd6a4");
    public static readonly Color HillDark = Color.Hex("#6cbf8a");
    public static readonly Color Fur = Color.Hex("#ffb347");
    public static readonly Color FurShade = Color.Hex("#f39a2c");
    public static readonly Color Belly = Color.Hex("#ffe2b0");
    public static readonly Color Blush = Color.Hex("#ff8fa3");
    public static readonly Color ButtonTop = Color.Hex("#ff9a62");
    public static readonly Color ButtonBottom = Color.Hex("#ff6f61");
    public static readonly Color Star = Color.Hex("#fff3a6");
}
