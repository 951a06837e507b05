namespace Game.Minigames;

/// <summary>
/// The class-wide fields of one arcade game: they belong to its manager's class and keep their values when the
/// game's scene is loaded again.
/// </summary>
public class ArcadeState
{
    public ArcadeGame? instance;

    /// <summary>The run's score.</summary>
    public int score;

    /// <summary>The game's working copy of the stored coins.</summary>
    public int Coins;

    /// <summary>The game-over panel and its countdown are up.</summary>
    public bool Gameover;

    /// <summary>A run has been started and not ended (it stays set while dying and on the game-over panel).</summary>
    public bool StartGameClick;

    public bool IsPaused;
}
