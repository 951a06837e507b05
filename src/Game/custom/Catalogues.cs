using Game.State;

namespace Game.Custom;

/// <summary>
/// Names of the item catalogues. Each is the catalogue's kind, the stem of its store keys (room number + name + item
/// index) and the category string its button sends to the arrangement panel.
/// </summary>
public static class Catalogues
{
    public const string Wall = "wall";
    public const string Box = "box";
    public const string Chair = "chair";
    public const string Console = "console";
    public const string Carpet = "carpet";
    public const string WallAsset = "wallasset";
    public const string Fridge = "frence";
    public const string Table = "table";

    /// <summary>The WC's first catalogue: the toilet, whose model decides how the pet sits down.</summary>
    public const string Toilet = "toilet";

    public const string Tub = "tube";
    public const string Bed = "bed";
    public const string Hats = PrefKeys.CatalogueHats;
    public const string Glasses = "glasses";
    public const string Eyes = PrefKeys.CatalogueEyes;
    public const string Fur = PrefKeys.CatalogueFur;
    public const string FaceMakeup = PrefKeys.CatalogueFaceMakeup;
    public const string Cloth = PrefKeys.CatalogueCloth;
    public const string Special = PrefKeys.CatalogueSpecial;

    /// <summary>A kind no room offers today; it is placed like furniture but keeps its template's place when restored.</summary>
    public const string Hair = "hair";

    /// <summary>The categories of each room in the order of its catalogues (room index; 4 has none).</summary>
    public static readonly string[][] ByRoom =
    [
        [Wall, Box, Chair, Console, Carpet, WallAsset],
        [Fridge, Table],
        [Toilet, Tub],
        [Wall, Bed, WallAsset],
        [],
        [Hats, Glasses, Eyes, Fur, FaceMakeup, Cloth, Special],
    ];

    /// <summary>Positions of the clothes-room catalogues in their fixed order.</summary>
    public const int HatsAt = 0;
    public const int GlassesAt = 1;
    public const int EyesAt = 2;
    public const int FurAt = 3;
    public const int FaceMakeupAt = 4;
    public const int ClothAt = 5;
    public const int SpecialAt = 6;
}
