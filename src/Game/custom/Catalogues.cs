namespace Game.Custom;

/// <summary>Names of the item catalogues, as they appear in the store's keys (room number + name + item index).</summary>
public static class Catalogues
{
    /// <summary>The WC's first catalogue: the toilet, whose model decides how the pet sits down.</summary>
    public const string Toilet = "toilet";
}
