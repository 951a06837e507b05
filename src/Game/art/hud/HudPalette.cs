using Engine.Rendering;

namespace Game.Art.Hud;

/// <summary>The HUD's own colours, picked to sit with <see cref="Palette"/>: one hue per need, gold for money.
/// Every colour is a field here: parsing a colour while drawing would cost a string each frame.</summary>
public static class HudPalette
{
    public static readonly Color Happy = Color.Hex("#ff6f9a");
    public static readonly Color Hunger = Color.Hex("#ff9f43");
    public static readonly Color Wc = Color.Hex("#4fb8ee");
    public static readonly Color Sleep = Color.Hex("#9a7cf4");
    public static readonly Color Gold = Color.Hex("#ffc93c");
    public static readonly Color GoldDark = Color.Hex("#e8941c");
    public static readonly Color Mint = Color.Hex("#5fd3a0");
    public static readonly Color Sky = Color.Hex("#6ec6ff");
    public static readonly Color Lilac = Color.Hex("#b79cff");
    public static readonly Color Red = Color.Hex("#ff5d5d");
    public static readonly Color Wood = Color.Hex("#c98b5a");
    public static readonly Color Steel = Color.Hex("#aab4cc");
    public static readonly Color GoldDeep = Color.Hex("#c9741a");
    public static readonly Color Moon = Color.Hex("#ffd35c");
    public static readonly Color Roast = Color.Hex("#c8642e");
    public static readonly Color Bone = Color.Hex("#f6e7cf");
    public static readonly Color BoneShade = Color.Hex("#d2b48c");
    public static readonly Color Porcelain = Color.Hex("#d5def2");
    public static readonly Color Glass = Color.Hex("#e6f2ff");
    public static readonly Color PaperShade = Color.Hex("#e9dcc6");
    public static readonly Color Unlit = Color.Hex("#d9cbe8");
    public static readonly Color UnlitFace = Color.Hex("#eee4f5");
    public static readonly Color SwitchOff = Color.Hex("#cbbfdc");
    /// <summary>The meters' percentage texts while shown, and while hidden (they fade out when left alone).</summary>
    public static readonly Color PercentShown = Palette.Cream;
    public static readonly Color PercentHidden = Palette.Cream.WithAlpha(0f);
    public static readonly Color Track = Color.Hex("#3b2a4f40");
    public static readonly Color Shadow = Color.Hex("#3b2a4f38");
}
