namespace Game.State;

/// <summary>The names scenes are registered and loaded by. Sport games build video names and lives keys from theirs.</summary>
public static class SceneNames
{
    public const string Main = "Main";
    public const string Intro1 = "Intro1";
    public const string Intro2 = "Intro2";
    public const string Intro3 = "Intro3";
    public const string Level = "Level";
    public const string Shop = "Shop";
    public const string Promotion = "Promotion";
    public const string PetTemp = "PetTemp";
    public const string MiniGames = "MiniGames";
    public const string SelectSport = "SelectSport";
    public const string Airplane = "Airplane";
    public const string Basketball = "Basketball";
    public const string Football = "Football";
    public const string SnakeGame = "SnakeGame";
    public const string SurfGame = "SurfGame";
    public const string Jump = "Jump";
    public const string CatchRabbit = "CatchRabbit";
    public const string Donut = "Donut";
    public const string FoodGame = "FoodGame";
    public const string MotoGame = "MotoGame";
    public const string BathRoom = "BathRoom";
    public const string SinkRoom = "SinkRoom";
    public const string GameBedRoom = "GameBedRoom";

    /// <summary>The overlays, which the game only ever opens on top of the house.</summary>
    public static readonly IReadOnlyList<string> OverHouse = [Level, Shop, Promotion, PetTemp, MiniGames, BathRoom, SinkRoom, GameBedRoom];
}
