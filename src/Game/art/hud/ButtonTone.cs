using Engine.Rendering;

namespace Game.Art.Hud;

/// <summary>The two colours of a glossy button: the light upper half and the body below it.</summary>
public readonly record struct ButtonTone(Color Top, Color Body)
{
    public static readonly ButtonTone Coral = new(Palette.ButtonTop, Palette.ButtonBottom);
    public static readonly ButtonTone Mint = new(Color.Hex("#8ff0c4"), Color.Hex("#36bf83"));
    public static readonly ButtonTone Sky = new(Color.Hex("#9fdcff"), Color.Hex("#3d9ee6"));
    public static readonly ButtonTone Lilac = new(Color.Hex("#d2bcff"), Color.Hex("#9473ee"));
    public static readonly ButtonTone Gold = new(Color.Hex("#ffe680"), Color.Hex("#f5a623"));
    public static readonly ButtonTone Cream = new(Color.Hex("#fffbf3"), Color.Hex("#f5e5cd"));

    /// <summary>True for the pale tones, on which cream letters do not read: their labels are ink.</summary>
    public bool IsPale => this == Gold || this == Cream;

    /// <summary>The colour of a label on this tone.</summary>
    public Color Label => IsPale ? Palette.Ink : Palette.Cream;
}
