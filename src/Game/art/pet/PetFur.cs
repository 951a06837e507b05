using Engine.Rendering;

namespace Game.Art.Pet;

/// <summary>
/// The fur catalogue: the pet's coats (item 0 is its own honey fur). Each coat gives the fur, its shaded side, the
/// belly, the inside of the ears and, for a marked coat, its markings; the outline and the lit top follow from them.
/// </summary>
public static class PetFur
{
    public enum Markings
    {
        None,

        /// <summary>Tabby stripes on the forehead and down the flanks.</summary>
        Stripes,

        /// <summary>Round patches of a second colour, as a calico has.</summary>
        Patches,
    }

    /// <summary>One coat's colours.</summary>
    public readonly record struct Coat(Color Fur, Color Shade, Color Belly, Color Ear, Markings Markings = Markings.None, Color Mark = default);

    private static Coat Of(string fur, string shade, string belly, string ear, Markings markings = Markings.None, string mark = "#000000") =>
        new(Color.Hex(fur), Color.Hex(shade), Color.Hex(belly), Color.Hex(ear), markings, Color.Hex(mark));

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
        Of("#bfa98c", "#a08c70", "#f2e8d8", "#f5a3ae", Markings.Stripes, "#6e5a44"),
        Of("#fbf7f0", "#e6ddcc", "#ffffff", "#ffb0bc", Markings.Patches, "#eb9a4a"),
    ];

    /// <summary>Item names, for item 1 onwards (item 0 is the pet's own fur).</summary>
    public static IReadOnlyList<string> Names { get; } = ["Cream", "Cocoa", "Silver", "Midnight", "Snow", "Mint", "Candy", "Tabby", "Calico"];

    /// <summary>The coats that take the hue slider: the strongly coloured ones, where a hue shift shows.</summary>
    public static IReadOnlySet<int> HueItems { get; } = new HashSet<int> { 0, 6, 7 };

    public static Coat For(int item) => Coats[Math.Clamp(item, 0, Coats.Length - 1)];
}
