namespace Game;

/// <summary>Names of the scenes the home scene opens on top of itself or checks for.</summary>
public static class SceneNames
{
    public const string Shop = "Shop";
    public const string Promotion = "Promotion";
    public const string Level = "Level";
    public const string BathRoom = "BathRoom";
}
