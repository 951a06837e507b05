using Engine.Rendering;

namespace Game.Art.Pet;

/// <summary>The pet's colours for one frame: its coat tinted by the hue shift, turned icy when frozen, faded by the tint.</summary>
public readonly record struct PetColors(Color Fur, Color Shade, Color Light, Color Belly, Color Line, Color Ear, Color Blush, Color Ink, Color Tint)
{
    private static readonly Color Hot = Color.Hex("#ff5f5f");

    /// <summary>The colours for a pose; a chilly gesture turns the fur a little blue, a steaming one a little red.</summary>
    public static PetColors For(PetPose pose, PetMarks marks, Color tint)
    {
        var cold = pose.Frozen ? 1f : marks.HasFlag(PetMarks.Chill) ? 0.85f : 0f;
        var hot = marks.HasFlag(PetMarks.Steam) ? 0.3f : 0f;
        var coat = PetFur.For(pose.Fur);
        var hue = PetFur.HueItems.Contains(pose.Fur) ? pose.FurHue : 0f;
        Color Fur(Color c)
        {
            var shifted = hue == 0 ? c : c.ShiftHue(hue);
            return Color.Lerp(Color.Lerp(shifted, Frozen(shifted), cold), Hot, hot).Multiply(tint);
        }
        var fur = Fur(coat.Fur);
        return new PetColors(
            fur, Fur(coat.Shade), Fur(coat.Fur.Lighter(0.35f)), Fur(coat.Belly),
            Fur(coat.Shade.Darker(0.45f)), Fur(coat.Ear), Palette.Blush.Multiply(tint), Palette.Ink.Multiply(tint), tint)
        {
            Markings = coat.Markings, Mark = Fur(coat.Mark),
        };
    }

    /// <summary>The coat's markings and their colour.</summary>
    public PetFur.Markings Markings { get; init; }

    public Color Mark { get; init; }

    /// <summary>The hue shift, in degrees, that <see cref="Dye(string)"/> gives an item's own colour.</summary>
    public float ItemHue { get; init; }

    /// <summary>These colours for drawing <paramref name="item"/>: tinted by <paramref name="hue"/> when the item is one of <paramref name="hueItems"/>.</summary>
    public PetColors Dyed(IReadOnlySet<int> hueItems, int item, float hue) => this with { ItemHue = hueItems.Contains(item) ? hue : 0f };

    /// <summary>An item's own colour, the part the hue slider tints: shifted by <see cref="ItemHue"/>, faded with the pet.</summary>
    public Color Dye(string hex) => ItemHue == 0 ? Of(hex) : Of(Color.Hex(hex).ShiftHue(ItemHue));

    /// <summary>Ice blue at the colour's own lightness, so the fur keeps its shading when frozen.</summary>
    private static Color Frozen(Color c) => Color.FromHsl(200f, 0.75f, 0.35f + 0.6f * c.ToHsl().L, c.a / 255f);

    /// <summary>An accessory or mark colour, faded with the pet.</summary>
    public Color Of(Color c) => c.Multiply(Tint);

    public Color Of(string hex) => Color.Hex(hex).Multiply(Tint);
}
