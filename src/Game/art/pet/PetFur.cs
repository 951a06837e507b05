using Engine.Rendering;

namespace Game.Art.Pet;

/// <summary>
/// The fur catalogue: the pet's coat colours (item 0 is its own honey fur). Each coat gives the fur, its shaded
/// side, the belly and the inside of the ears; the outline and the lit top follow from them.
/// </summary>
public static class PetFur
{
    /// <summary>One coat's colours.</summary>
    public readonly record struct Coat(Color Fur, Color Shade, Color Belly, Color Ear);

    private static Coat Of(string fur, string shade, string belly, string ear) => new(Color.Hex(fur), Color.Hex(shade), Color.Hex(belly), Color.Hex(ear));

    private static readonly Coat[] Coats =
    [
        new(Palette.Fur, Palette.FurShade, Palette.Belly, Palette.Blush),
        Of("#f6e3c4", "#e3c69c", "#fff8ec", "#ffb3bf"),
        Of("#a8704a", "#8a5637", "#ecccaa", "#f09aa8"),
        Of("#b9bfcc", "#99a0b2", "#eef0f5", "#ffa8b8"),
        Of("#55557a", "#42425f", "#bdb8dc", "#ff9ab4"),
        Of("#fbfbff", "#dde1ee", "#ffffff", "#ffb6c6"),
        Of("#8fdcb8", "#6cc79d", "#e4fff0", "#ff9fb2"),
        Of("#ff9fc8", "#f07fb0", "#ffe6f2", "#ff6f9a"),
    ];

    /// <summary>Item names, for item 1 onwards (item 0 is the pet's own fur).</summary>
    public static IReadOnlyList<string> Names { get; } = ["Cream", "Cocoa", "Silver", "Midnight", "Snow", "Mint", "Candy"];

    /// <summary>The coats that take the hue slider: the strongly coloured ones, where a hue shift shows.</summary>
    public static IReadOnlySet<int> HueItems { get; } = new HashSet<int> { 0, 6, 7 };

    public static Coat For(int item) => Coats[Math.Clamp(item, 0, Coats.Length - 1)];
}
