namespace Game.Scenes;

/// <summary>The words of the arrangement panel, the category bars and the catalogues' first items, in one place.</summary>
public static class ArrangTexts
{
    public const string Select = "Select";
    public const string Watch = "Watch";

    /// <summary>The label of each category by its catalogue name.</summary>
    public static string Category(string kind) => kind switch
    {
        Custom.Catalogues.Wall => "Walls",
        Custom.Catalogues.Box => "Toys",
        Custom.Catalogues.Chair => "Chairs",
        Custom.Catalogues.Console => "Games",
        Custom.Catalogues.Carpet => "Rugs",
        Custom.Catalogues.WallAsset => "Pictures",
        Custom.Catalogues.Fridge => "Fridges",
        Custom.Catalogues.Table => "Tables",
        Custom.Catalogues.Toilet => "Toilets",
        Custom.Catalogues.Tub => "Tubs",
        Custom.Catalogues.Bed => "Beds",
        Custom.Catalogues.Hats => "Hats",
        Custom.Catalogues.Glasses => "Glasses",
        Custom.Catalogues.Eyes => "Eyes",
        Custom.Catalogues.Fur => "Fur",
        Custom.Catalogues.FaceMakeup => "Face",
        Custom.Catalogues.Cloth => "Clothes",
        Custom.Catalogues.Special => "Costumes",
        _ => kind,
    };

    /// <summary>The name of item 0 of a catalogue whose art starts with "none".</summary>
    public static string Nothing(string kind) => kind switch
    {
        Custom.Catalogues.Hats => "No hat",
        Custom.Catalogues.Glasses => "No glasses",
        Custom.Catalogues.FaceMakeup => "Clean face",
        Custom.Catalogues.Cloth => "No clothes",
        Custom.Catalogues.Special => "No costume",
        _ => "Plain",
    };

    public const string NaturalFur = "Natural";
}
