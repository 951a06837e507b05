using Engine.Rendering;

namespace Game.Art.Snake;

/// <summary>
/// The runner's world in the house's pastels: mint islands with warm sand cliffs ringed with foam in a clear
/// turquoise sea, lilac rocks, pink gems, and the pet's own orange for the runner.
/// </summary>
public static class SnakePalette
{
    public static readonly Color PathTop = Color.Hex("#9fe0b0");
    public static readonly Color PathEdge = Color.Hex("#f3c98f");
    public static readonly Color Cliff = Color.Hex("#e7a774");
    public static readonly Color Sea = Color.Hex("#6fd0d8");
    public static readonly Color SeaFoam = Color.Hex("#e9fbf8");
    public static readonly Color Gem = Color.Hex("#ff7fa8");
    public static readonly Color GemLight = Color.Hex("#ffd3e2");
    public static readonly Color Star = Color.Hex("#ffe27a");
    public static readonly Color Rock = Color.Hex("#a897c4");
    public static readonly Color RockDark = Color.Hex("#7f6fa3");
    public static readonly Color Crate = Color.Hex("#d98b5b");
    public static readonly Color CrateBand = Color.Hex("#a8613f");
    public static readonly Color Trunk = Color.Hex("#b07a57");
    public static readonly Color Leaves = Color.Hex("#6cc38a");
    public static readonly Color LeavesLight = Color.Hex("#9be3a3");
    public static readonly Color Flag = Color.Hex("#ff6f61");
    public static readonly Color Shadow = Color.FromFloats(0.16f, 0.1f, 0.22f, 0.3f);
}
