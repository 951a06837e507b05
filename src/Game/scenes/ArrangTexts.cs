namespace Game.Scenes;

/// <summary>The names of the pet catalogues' item 0, which the art leaves unnamed: the pet as it is.</summary>
public static class ArrangTexts
{
    public static string Nothing(string kind) => kind switch
    {
        Custom.Catalogues.Hats => "No hat",
        Custom.Catalogues.Glasses => "No glasses",
        Custom.Catalogues.Eyes => "Own eyes",
        Custom.Catalogues.Fur => "Honey",
        Custom.Catalogues.FaceMakeup => "Clean face",
        Custom.Catalogues.Cloth => "No clothes",
        Custom.Catalogues.Special => "No costume",
        _ => kind,
    };
}
