namespace Game.Art.Snake;

/// <summary>The runner's animation states, which its drawing poses and the game cross-fades to.</summary>
public static class RunnerStates
{
    public const string Enter = "Shity_enter";
    public const string StartGame = "Shity_Start_Game";
    public const string Move = "Shity_movment";
    public const string Fall = "Shity_fall";
    public const string Hit = "Shity_hit";
}
